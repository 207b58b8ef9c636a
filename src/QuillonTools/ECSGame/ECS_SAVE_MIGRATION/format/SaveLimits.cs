namespace QuillonTools.ECSGame;

/// <summary>
/// Bounds that keep a hostile file from taking all memory, stack or time. The writer keeps them as well, since a save
/// beyond them would be refused at the next start. A game with a hundred riders stays a thousand times below the first two.
/// </summary>
static class SaveLimits
{
    public const int FileBytes = 8 << 20;

    /// <summary>Entities, structs and fields together. A struct without fields takes no bytes, so size is no bound.</summary>
    /// <remarks>Settable, so that a world at the bound can be tried without making a million values.</remarks>
    public static int values { get; set; } = 1 << 20;
    public const int NestingDepth = 32;
    public const int NameLength = 512;

    public static void CheckFileLength(long length)
    {
        if (length > FileBytes)
            throw new InvalidDataException($"a save of {length} bytes is too large, above {FileBytes}");
    }

    public static byte[] ReadAll(Stream file)
    {
        CheckFileLength(file.Length);
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadName(this BinaryReader reader) => Checked(reader.ReadString());

    public static void WriteName(this BinaryWriter writer, string name) => writer.Write(Checked(name));

    static string Checked(string name) =>
        name.Length <= NameLength ? name : throw new InvalidDataException("the save holds an overlong name");
}
