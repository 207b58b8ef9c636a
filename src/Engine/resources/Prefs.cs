/*
 * Keeps the preferences in a dictionary that mirrors one JSON file in the data folder. The first
 * access of any kind loads the file; after that, reads are served from memory. A setter that
 * changes something updates the dictionary and then rewrites the whole file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// Small values by key that outlive the run; every change is written at once. A key holds one value, and reading it
/// as another type gives the default.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// Leaving out nulls keeps only the member that is set: SetInt("a", 3) is stored as "a": {
    /// "int": 3 }.
    /// </summary>
    static readonly JsonSerializerOptions format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    static Dictionary<string, Entry> entries => field ??= ReadFile();
    static string path => Path.Combine(App.device.dataFolder, FileName);

    public static bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Entry, whose members are all null, so it falls back just as a
    /// value of another type does.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) => entries.GetValueOrDefault(key).@int ?? defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        entries.GetValueOrDefault(key).@float ?? defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        entries.GetValueOrDefault(key).text ?? defaultValue;

    public static void SetInt(string key, int value) => Set(key, new Entry { @int = value });

    public static void SetFloat(string key, float value) => Set(key, new Entry { @float = value });

    public static void SetString(string key, string value) => Set(key, new Entry { text = value });

    static void Set(string key, Entry entry)
    {
        // Record equality compares all three members, so storing an equal value again costs no
        // disk write.
        if (entries.TryGetValue(key, out var stored) && stored == entry)
            return;
        entries[key] = entry;
        WriteFile();
    }

    static Dictionary<string, Entry> ReadFile()
    {
        if (!RegularFile.Exists(path))
            return [];
        try
        {
            // A file holding just the JSON literal null deserializes to null; throwing here sends
            // it down the same path as damaged text.
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(RegularFile.ReadAllText(path), format)
                ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.ErrorLine($"The preferences file {path} is damaged or unreadable; using the defaults.");
            return [];
        }
    }

    static void WriteFile()
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(entries, format));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The failure isn't passed on: the new value stays in memory for this run.
            Log.ErrorLine($"The preferences file {path} can't be written: {failure.Message}");
        }
    }

    readonly record struct Entry(int? @int, float? @float, string? text);
}
