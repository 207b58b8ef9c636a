using QuillonTools.Services;

namespace QuillonTools.ECSGame;

/// <summary>
/// Saves the world and loads it. A file that this run did not load is not written over: the first save moves it aside,
/// and nothing is saved until that has worked. Only the one copy of a save that loading skipped is kept.
/// </summary>
public static class Serialization
{
    const string FileName = "SaveWorld";
    const string Extension = ".dat";

    static Standing standing;

    /// <summary>What this run knows of the file at <see cref="path"/>.</summary>
    enum Standing
    {
        NeverRead,
        NotLoaded,

        /// <summary>Loaded or written by this run.</summary>
        Own,
    }

    public static string path => Path.Combine(App.device.dataFolder, FileName + Extension);
    public static bool saveExists => File.Exists(path);
    public static bool canLoad => false;
    public static EntityStore manager => EntityStore.active;

    /// <summary>Whether the last load found a save of this format and could not make a world of it.</summary>
    public static bool migrationFailing { get; private set; }

    /// <summary>
    /// A failure is logged and leaves the previous save as it was. A world beyond the bounds that a load keeps is such
    /// a failure.
    /// </summary>
    /// <param name="checkWorld">Throws when the next start would refuse the world, which then is not saved.</param>
    public static void SaveWorld(Action? checkWorld = null)
    {
        try
        {
            checkWorld?.Invoke();
            // In full before any file is touched: a world that the next start would refuse leaves the last save alone.
            byte[] file = UnversioningConverter.VersionedToUnversioned().ToBytes();
            SetAsideUnloadedSave();
            // Only a write proves that no file was there: in a folder that is out of reach, one merely seems absent.
            if (UnversionedWorldData.Write(path, file))
                standing = Standing.Own;
        }
        catch (Exception failure)
        {
            Log.Error($"The game is not saved to {path}: {failure.Message}");
        }
    }

    /// <summary>After a false, the store may hold part of a world.</summary>
    /// <param name="onMigratedFromTo">Never called: a save either fits by its names or is broken.</param>
    /// <param name="checkWorld">Throws when the rebuilt world could not run.</param>
    public static bool TryLoadWorld(Action<int, int>? onMigratedFromTo = null, Action? checkWorld = null)
    {
        migrationFailing = false;
        standing = Standing.NotLoaded;
        if (saveExists && TryRebuildWorld(checkWorld))
        {
            standing = Standing.Own;
            return true;
        }
        // A link can lead to any file of the player's, which is not sent without their asking.
        if (migrationFailing && BuildModeSettings.release && !RegularFile.IsLink(path))
            SendSaveToDeveloper("Broken save");
        return false;
    }

    public static void ClearWorld() => manager.DestroyAll();

    public static void DeleteSave()
    {
        if (saveExists)
            File.Delete(path);
    }

    /// <param name="text">Base64, as <see cref="SendSaveToDeveloper"/> sends it.</param>
    public static void ApplySaveFromStr(string text)
    {
        byte[] bytes =
            SerializationUtils.DecodeFromString(text) ?? throw new ArgumentException("no save", nameof(text));
        SetAsideUnloadedSave();
        AtomicFile.Write(path, bytes);
        standing = Standing.Own;
    }

    /// <summary>The file is read before this returns, so a save that follows can't get into the mail.</summary>
    public static void SendSaveToDeveloper(string reason) => MailSave(reason).WrapErrors();

    static async Task MailSave(string reason)
    {
        byte[] bytes;
        using (var file = RegularFile.OpenRead(path))
            bytes = SaveLimits.ReadAll(file);
        await EmailToDevs.Send(reason, SerializationUtils.EncodeToString(bytes));
    }

    static bool TryRebuildWorld(Action? checkWorld)
    {
        try
        {
            if (UnversionedWorldData.LoadVersionIndependant(path) is not { } world)
                return false;
            if (UnversioningConverter.UnversionedToVersioned(world))
            {
                checkWorld?.Invoke();
                return true;
            }
            Log.Error("save is invaid, UnversionedToVersioned failed");
        }
        catch (Exception failure)
        {
            Log.Error($"{failure.Message} at {failure.StackTrace}");
            if (failure.InnerException is { } inner)
                Log.Error($"Inner exception:\n{inner.Message} at {inner.StackTrace}");
        }
        migrationFailing = true;
        return false;
    }

    static void SetAsideUnloadedSave()
    {
        if (standing == Standing.Own || !Path.Exists(path))
            return;

        string reason = standing == Standing.NeverRead ? "skipped" : "broken";
        string stem = Path.Combine(App.device.dataFolder, $"{FileName}.{reason}");
        string kept = stem + Extension;
        // A build that never loads would otherwise leave a copy at every start. The first copy holds the world from
        // before loading was switched off; what came after is what such runs made, and is written over.
        if (standing == Standing.NeverRead && File.Exists(path) && Path.Exists(kept))
            return;
        for (int number = 2; Path.Exists(kept); number++)
            kept = $"{stem}.{number}{Extension}";

        // A rename needs no access to the content, and takes a file as well as a folder that stands in its place.
        Directory.Move(path, kept);
        Log.Warning($"The save that was not loaded is kept as {kept}");
    }
}
