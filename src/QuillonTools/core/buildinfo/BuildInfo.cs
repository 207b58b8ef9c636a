/*
 * Holds a build's facts as settings fields and joins them, together with values read live such as
 * the platform and the data version, into one line. BuildInfoManager overwrites several of these
 * fields before it calls ToString, so the line reflects the fields as they stand at that call.
 */
using System.Globalization;
using QuillonTools.ECSGame;

namespace QuillonTools;

/// <summary>What the build knows about itself. Its text form is the one line that identifies it.</summary>
public class BuildInfo : SettingsScriptable<BuildInfo>
{
    const int ShortHashLength = 10;

    public string branch = "";
    public string commitHash = "";
    public string buildVersion = "";
    public string builtFrom = "";
    public string cloudBuildTargetName = "";
    public bool isCloud;
    public string cloudBuildNumber = "";
    public bool readyToRelease;
    public string dateString = "";

    public override bool inRepository => false;

    public string platform => App.device.facts.isEditor ? "Editor" : App.device.facts.platform.ToString();
    public string commitHashShort => commitHash.WithMaxLength(ShortHashLength) ?? "";
    public string readyToReleaseString => readyToRelease ? "RTR" : "NFR";
    public string dataVersion => DataVersion.versionInd.ToString(CultureInfo.InvariantCulture);

    public static string CreateDateStringNow() => Clock.localNow.ToString("dd.MM.yy", CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty fields keep their separators: with neither a commit hash nor a builtFrom, three
    /// hyphens stand before the date.
    /// </summary>
    public override string ToString() =>
        $"{App.definition.version}({buildVersion})-{dataVersion}-{BuildMode.type}-{readyToReleaseString}-{platform}"
        + $"-{commitHashShort}-{builtFrom}-{dateString}";
}
