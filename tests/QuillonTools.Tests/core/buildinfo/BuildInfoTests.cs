/*
 * Pins the one-line build description that BuildInfoManager composes from the BuildInfo asset, an
 * optional cloud manifest, the build mode and the platform. The tests prepare those sources in a
 * ServiceRig and then read the line, either directly or through a BuildInfoView. The line is
 * composed once and kept, so whatever should appear in it has to be set before the first read. A
 * last test covers the errors that Init reports for a release.
 */
namespace QuillonTools.Tests;

public class BuildInfoTests
{
    /// <summary>
    /// A version of "0" gives way to the manifest's build number, while "3" wins over it. The
    /// commit id is cut to ten characters, and the number may be JSON text or a JSON number. A
    /// manifest that is present but unusable still marks the build as Cloud and leaves the number
    /// and commit empty; the asset's own commit and origin appear only when there is no manifest.
    /// </summary>
    [Theory]
    [InlineData(
        """{"scmCommitId":"K1L2M3N4P5Q6R7","buildNumber":27}""",
        "0",
        "(27)-1-Release-RTR-Android-K1L2M3N4P5-Cloud#27"
    )]
    [InlineData("""{"scmCommitId":null,"buildNumber":"27"}""", "3", "(3)-1-Release-RTR-Android--Cloud#27")]
    [InlineData("[1]", "0", "()-1-Release-RTR-Android--Cloud#")]
    [InlineData("{oops", "0", "()-1-Release-RTR-Android--Cloud#")]
    [InlineData(null, "0", "(0)-1-Release-RTR-Android-abc123-Desk")]
    public void TheLineTakesWhatAManifestKnows(string? manifest, string buildVersion, string middle)
    {
        var assets = new AssetCatalog().Add(
            "BuildInfo",
            () =>
                new BuildInfo
                {
                    buildVersion = buildVersion,
                    commitHash = "abc123",
                    builtFrom = "Desk",
                    readyToRelease = true,
                }
        );
        if (manifest is not null)
            assets.Add(BuildInfoManager.ManifestName, () => new TextAsset(manifest));
        using var rig = new ServiceRig(Platform.Android, assets);
        rig.device.utcNow = new DateTime(2021, 3, 5, 9, 0, 0, DateTimeKind.Utc);
        // Comes after the device clock is set, because the string is made from the current time; 5
        // March 2021 becomes the closing 05.03.21.
        BuildInfo.instance.dateString = BuildInfo.CreateDateStringNow();
        BuildModeSettings.instance._mode = BuildModeType.Release;

        Assert.Equal($"1.4{middle}-05.03.21", BuildInfoManager.buildInfo);
    }

    [Theory]
    [InlineData(false, "1.4()-1-Develop-NFR-Android---")]
    [InlineData(true, "1.4()-1-Develop-NFR-Editor---")]
    public void WithoutSettingsThePartsAreEmptyAndTheLineIsComposedOnce(bool isEditor, string expected)
    {
        using var rig = new ServiceRig(Platform.Android, isEditor: isEditor);
        var label = new Label();
        ServiceRig.Spawn(new BuildInfoView { buildInfo = label });
        // The spawned view has already caused the line to be composed, so this change of mode must
        // not show: both reads below still say Develop.
        BuildModeSettings.instance._mode = BuildModeType.Test;

        Assert.Equal(expected, label.text);
        Assert.Equal(expected, BuildInfoManager.buildInfo);
    }

    [Fact]
    public void AReleaseThatFailedItsCheckSaysWhy()
    {
        using var rig = new ServiceRig();
        rig.Override("BuildModeSettings", """{"_mode":"Release","releaseErrors":"no icon"}""");

        BuildInfoManager.Init();

        Assert.Equal(["Release check errors exist:\nno icon"], rig.host.TakeErrors());
    }
}
