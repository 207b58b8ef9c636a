namespace QuillonTools.ECSGame;

/// <summary>
/// Bounds that keep a hostile file from taking all memory, stack or time. A game with a hundred riders stays a
/// thousand times below the first two.
/// </summary>
static class SaveLimits
{
    public const int FileBytes = 8 << 20;

    /// <summary>Entities, structs and fields together. A struct without fields takes no bytes, so size is no bound.</summary>
    public const int Values = 1 << 20;
    public const int NestingDepth = 32;
    public const int NameLength = 512;

    public static byte[] ReadAll(Stream file)
    {
        if (file.Length > FileBytes)
            throw new InvalidDataException($"a save of {file.Length} bytes is too large");
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadName(this BinaryReader reader) =>
        reader.ReadString() is { Length: <= NameLength } name
            ? name
            : throw new InvalidDataException("the save holds an overlong name");
}
