/*
 * Loads the manifest asset, copies its values into the shared BuildInfo settings and caches the
 * text they produce. The first read of buildInfo triggers this, and Init repeats it and replaces
 * the cache. The settings must be filled before their ToString is taken, and later changes to them
 * don't show until Init runs again.
 */
using System.Text.Json;

namespace QuillonTools;

/// <summary>Composes the build's line once per run, from <see cref="BuildInfo"/> and a build server's manifest.</summary>
public static class BuildInfoManager
{
    /// <summary>The text asset that a build server adds to the builds it makes.</summary>
    public const string ManifestName = "CloudBuildManifest";

    static string? composed;

    public static BuildInfo settings => BuildInfo.instance;
    public static TextAsset? cloudManifest { get; private set; }
    public static Dictionary<string, object?>? manifestDict { get; private set; }

    public static string buildInfo
    {
        get => composed ??= Compose();
        set => composed = value;
    }

    public static void Init() => composed = Compose();

    public static string GetStringFromManifest(string key)
    {
        if (composed is null)
            Init();
        return ManifestValue(key);
    }

    static string Compose()
    {
        cloudManifest = Assets.Load<TextAsset>(ManifestName);
        settings.isCloud = cloudManifest is not null;
        if (cloudManifest is not null)
            ReadManifest(cloudManifest.text);
        else
            (settings.cloudBuildNumber, settings.cloudBuildTargetName) = ("-1", "");

        if (BuildMode.release && !settings.readyToRelease)
            Log.Error("Release check errors exist:\n" + BuildModeSettings.instance.releaseErrors);
        return settings.ToString();
    }

    static void ReadManifest(string json)
    {
        manifestDict = ParseObject(json);
        settings.commitHash = ManifestValue("scmCommitId");
        settings.branch = ManifestValue("scmBranch");
        settings.cloudBuildNumber = ManifestValue("buildNumber");
        settings.builtFrom = "Cloud#" + settings.cloudBuildNumber;
        settings.cloudBuildTargetName = ManifestValue("cloudBuildTargetName");
        // A stored version of "0" gives way to the server's number: build number 57 then shows as
        // (57), beside Cloud#57. Another version stays.
        if (settings.buildVersion == "0")
            settings.buildVersion = settings.cloudBuildNumber;
    }

    /// <summary>
    /// No dictionary, a missing key and a JSON null all give an empty string. A number and the same
    /// digits in quotes read alike.
    /// </summary>
    static string ManifestValue(string key) => manifestDict?.GetValueOrDefault(key)?.ToString() ?? "";

    /// <summary>
    /// Malformed JSON gives null instead of stopping the composition; ReadManifest then fills its
    /// fields from empty values.
    /// </summary>
    static Dictionary<string, object?>? ParseObject(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, object?>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
