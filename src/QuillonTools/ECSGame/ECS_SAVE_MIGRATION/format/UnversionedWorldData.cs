namespace QuillonTools.ECSGame;

/// <summary>A save in memory: names and values only, with no tie to the types of the running build.</summary>
public sealed class UnversionedWorldData
{
    public WorldMetaData meta = new();
    public List<UnversionedEntity> entities = [];

    /// <summary>
    /// None for a file that can't be opened, is no regular file nor a link to one, or has another header; anything
    /// else that is wrong with it throws.
    /// </summary>
    public static UnversionedWorldData? LoadVersionIndependant(string path)
    {
        using var file = TryOpen(path);
        if (file is null)
            return null;
        var world = new UnversionedWorldData();
        using var reader = new BinaryReader(new MemoryStream(SaveLimits.ReadAll(file)));
        // Every number is a version, -1 too: only a check that differs makes the file no save.
        int version = reader.ReadInt32();
        if (reader.ReadInt32() != version)
            return null;
        world.meta.version = version;

        world.meta.Read(reader);
        var codec = new ValueCodec(world.meta);
        world.entities.ReadList(reader, ReadEntity);
        return world;

        UnversionedEntity ReadEntity()
        {
            var entity = new UnversionedEntity();
            entity.Read(reader, codec);
            return entity;
        }
    }

    public static int GetVersionFromSave(string path)
    {
        using var file = TryOpen(path);
        return file is { Length: >= 2 * sizeof(int) }
            ? WorldMetaData.ReadVersion(new BinaryReader(file))
            : WorldMetaData.NoVersion;
    }

    /// <summary>Replaces the file with the bytes of <see cref="ToBytes"/>, as <see cref="Write"/> does.</summary>
    public bool SaveVersionIndependant(string path) => Write(path, ToBytes());

    /// <summary>Replaces the file in one step. When the disk refuses, that is logged and the result is false.</summary>
    internal static bool Write(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.ErrorLine($"The game is not saved to {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>The whole file, made before any file is touched.</summary>
    /// <exception cref="InvalidDataException">The world is beyond the bounds that a load keeps.</exception>
    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        var codec = new ValueCodec(meta);
        meta.WriteVersion(writer);
        meta.Write(writer);
        entities.WriteList(writer, entity => entity.Write(writer, codec));
        SaveLimits.CheckFileLength(bytes.Length);
        return bytes.ToArray();
    }

    static FileStream? TryOpen(string path)
    {
        try
        {
            return RegularFile.OpenRead(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
