/*
 * Covers where settings objects get their values: an asset in the catalog, a JSON file in the data
 * folder that overrides it, or the class defaults. A settings instance is loaded at first access
 * and kept, so each test prepares the assets and files before it touches the instance. An unusable
 * override must leave the shipped values whole and log one error naming the file. The last tests
 * cover build modes, defines and the start-up frame rate, which build on such settings.
 */
namespace QuillonTools.Tests;

public class SettingsTests
{
    static AssetCatalog shipped =>
        new AssetCatalog().Add(
            "settings/QLTSettings",
            () => new TextAsset("""{"simulatedInternetDelay":2.5,"appleAppId":"42"}""")
        );

    [Fact]
    public void TheDataFolderOverridesOnlyTheFieldsItNamesAndIsReadOnce()
    {
        using var rig = new ServiceRig(assets: shipped);
        rig.Override("QLTSettings", """{"appleAppId":"7"}""");
        // The file names only appleAppId, so the delay of 2.5 still comes from the shipped asset.
        Assert.Equal((2.5f, "7"), (QLTSettings.instance.simulatedInternetDelay, QLTSettings.instance.appleAppId));

        rig.Override("QLTSettings", """{"appleAppId":"8"}""");
        // The second file is written after the instance was loaded, so it has no effect.
        Assert.Equal("7", QLTSettings.instance.appleAppId);
    }

    /// <summary>
    /// In the first case a good appleAppId stands before the bad delay, and still 42 remains: an
    /// override applies as a whole or not at all. The marker hunter2 sits in each text to show that
    /// the log does not quote the contents.
    /// </summary>
    [Theory]
    [InlineData("""{"appleAppId":"7","simulatedInternetDelay":"hunter2"}""")]
    [InlineData("""{"appleAppId":truehunter2}""")]
    [InlineData("""["hunter2"]""")]
    public void ADamagedOverrideIsNamedWithoutItsValuesAndTheShippedOnesStand(string json)
    {
        using var rig = new ServiceRig(assets: shipped);
        rig.Override("QLTSettings", json);

        Assert.Equal("42", QLTSettings.instance.appleAppId);
        string error = Assert.Single(rig.host.TakeErrors());
        Assert.Contains("QLTSettings.json", error);
        Assert.DoesNotContain("hunter2", error);
    }

    /// <summary>
    /// A link to a real file works as an override, and one that leads nowhere counts as no
    /// override, without an error. The other kinds are logged once, and the shipped 42 stands.
    /// </summary>
    [Theory]
    [MemberData(nameof(Planting.kinds), MemberType = typeof(Planting))]
    public void ALinkToAFileOverridesAndAnythingElseIsNamedAndTheShippedValuesStand(Planted kind)
    {
        using var rig = new ServiceRig(assets: shipped);
        using var planting = new Planting();
        const string Outside = """{"appleAppId":"7"}""";
        planting.Plant(kind, Path.Combine(rig.device.dataFolder, "settings", "QLTSettings.json"), Outside);

        Assert.Equal(Planting.LeadsToTheVictim(kind) ? "7" : "42", QLTSettings.instance.appleAppId);
        var errors = rig.host.TakeErrors();
        if (Planting.LeadsToTheVictim(kind) || Planting.LeadsNowhere(kind))
            Assert.Empty(errors);
        else
            Assert.Contains("QLTSettings.json", Assert.Single(errors));
        planting.AssertUnharmed();
    }

    /// <summary>
    /// With a plain file where the settings folder belongs, the override cannot be reached. This is
    /// logged and not treated as a missing override.
    /// </summary>
    [Fact]
    public void AFileInThePlaceOfTheFolderIsNamed()
    {
        using var rig = new ServiceRig(assets: shipped);
        rig.device.WriteFile("settings", """{"appleAppId":"7"}""");

        Assert.Equal("42", QLTSettings.instance.appleAppId);
        Assert.Contains("QLTSettings.json", Assert.Single(rig.host.TakeErrors()));
    }

    [Fact]
    public void AnAssetOfTheClassServesAndOneOfAnotherTypeCountsAsMissing()
    {
        var assets = new AssetCatalog()
            .Add("DefinesSettings", () => new DefinesSettings { defines = ["HAPTIC"] })
            .Add("BuildModeSettings", () => new TextAsset("Release"));
        using var rig = new ServiceRig(assets: assets);

        Assert.True(DefinesSettings.Exists("HAPTIC"));
        Assert.False(DefinesSettings.Exists("haptic"));
        // The text asset says Release but is not a BuildModeSettings, so it is passed over and the
        // default mode, develop, applies.
        Assert.True(BuildMode.develop);

        BuildModeSettings.instance._mode = BuildModeType.Release;
        Assert.True(BuildMode.release);
        BuildModeSettings.instance.Destroy();
        // A destroyed settings object no longer counts, so the mode falls back from release to the
        // default.
        Assert.True(BuildMode.develop);
    }

    /// <summary>
    /// With nothing stored the rate is 60, and a stored 30 replaces it. When the feature is
    /// disabled the stored value is ignored and the target is -1.
    /// </summary>
    [Theory]
    [InlineData(true, null, 60)]
    [InlineData(true, 30, 30)]
    [InlineData(false, 30, -1)]
    public void TheStartUpFrameRatePrefersTheStoredOne(bool isEnabled, int? stored, int expected)
    {
        using var rig = new ServiceRig();
        FrameRate.config.defaultFPSEnabled = isEnabled;
        if (stored is { } rate)
            Prefs.SetInt("defaultFPSSet", rate);

        FrameRate.Init();

        Assert.Equal(expected, App.targetFrameRate);
    }
}
