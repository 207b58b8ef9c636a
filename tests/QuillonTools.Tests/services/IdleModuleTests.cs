/*
 * Exercises analytics start-up, the consent choice, product ids and language lookup, each inside
 * its own ServiceRig, which supplies a headless app with fixed name, identifier and version. Every
 * test builds the rig first, then feeds settings either as JSON through Override or by assigning
 * to a settings instance, and finally calls code that reads them. Components that need a running
 * scene go in through Spawn, and behaviour that needs time is driven by running frames on the
 * rig's host.
 */
using QuillonTools.Analytics;
using QuillonTools.IAP;
using QuillonTools.Integrations;
using QuillonTools.Integrations.MaxSDK;
using QuillonTools.Services;

namespace QuillonTools.Tests;

public class IdleModuleTests
{
    [Fact]
    public void TheTwoServicesStartAndLevelsAreReported()
    {
        using var rig = new ServiceRig();
        List<(ProgressionStatus, string)> events = [];
        AnalyticsService.onProgression += (status, name) => events.Add((status, name));
        ServiceRig.Spawn(new GAManager(), new FBManager(), new AnalyticsEventManager());
        Assert.False(GAManager.instance.ready || FBManager.instance.ready);

        // Neither service is ready straight after Spawn, so the levels are reported only once two
        // frames have run.
        rig.host.Frames(2);
        AnalyticsEventManager.instance.LevelFailed(3);
        AnalyticsEventManager.instance.LevelFinish(4);

        Assert.True(GAManager.instance.ready && FBManager.instance.ready);
        Assert.Equal("1.4", AnalyticsService.buildVersion);
        Assert.Equal([(ProgressionStatus.Fail, "3"), (ProgressionStatus.Complete, "4")], events);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void WhileEditingTheAnalyticsObjectIsAddedOnce(bool isPlaying, int children)
    {
        var assets = new AssetCatalog().Add(
            "AnalyticsService",
            () => new SceneObject("Service").With(new AnalyticsService())
        );
        using var rig = new ServiceRig(assets: assets, isEditor: true, isPlaying: isPlaying);
        var manager = ServiceRig.Spawn(new GAManager());

        // Switching the object off and on gives the manager a second chance to add its child:
        // while editing the count must stay at 1, while playing at 0.
        manager.active = false;
        manager.active = true;

        Assert.Equal(children, manager.FindAllInChildren<AnalyticsService>().Count);
    }

    [Theory]
    [InlineData(true, "Release", ConscentAppliementOption.Applied)]
    [InlineData(false, "Release", ConscentAppliementOption.RealValueFromMax)]
    [InlineData(false, "Test", ConscentAppliementOption.NotApplied)]
    public void OnlyAReleaseOnADeviceUsesTheRealConsent(bool isEditor, string mode, ConscentAppliementOption expected)
    {
        using var rig = new ServiceRig(isEditor: isEditor);
        rig.Override("BuildModeSettings", $$"""{"_mode":"{{mode}}"}""");
        // This value differs from what the editor and the release rows expect, so only the "Test"
        // row can return it.
        MaxSDKSettings.instance.conscentInDevBuild = ConscentAppliementOption.NotApplied;

        Assert.Equal(expected, MaxSDKSettings.instance.conscent);
    }

    [Fact]
    public void ProductsAreListedByKindUnderTheAppsIdentifier()
    {
        using var rig = new ServiceRig();
        rig.Override(
            "IAPSettings",
            """{"subscription":{"products":[{"productIdSuffix":"vip"}]},"nonConsumables":[{"productIdSuffix":"noads"}],"consumables":[{"productIdSuffix":"gems"}]}"""
        );

        var ids = new ProductsEnumerator().Select(product => product.productId).ToList();

        // The order is consumables, non-consumables, subscription, the reverse of the JSON. The
        // subscription comes out as the bare prefix because only its inner product has a suffix,
        // and "vip" is not part of the id.
        Assert.Equal(["com.maker.sky.gems", "com.maker.sky.noads", "com.maker.sky."], ids);
        Assert.Equal(["gems", "noads", ""], ids.Select(AbstractProductSettings.GetProductSuffix));
    }

    [Theory]
    [InlineData("zh", Language.CHs)]
    [InlineData("zh-Hant", Language.CHt)]
    [InlineData("en-GB", Language.EN)]
    [InlineData("uk", Language.UA)]
    [InlineData("de", Language.ESP)]
    [InlineData("", Language.ESP)]
    public void AnUnlistedLanguageGivesTheDefault(string tag, Language expected)
    {
        using var rig = new ServiceRig();
        // The default is none of the listed matches, so "de" and the empty tag can reach it only
        // by falling back.
        LocalizationSettings.instance.defaultPlayerLanguage = Language.ESP;

        Assert.Equal(expected, LanguageUtils.ToLanguage(tag));
    }
}
