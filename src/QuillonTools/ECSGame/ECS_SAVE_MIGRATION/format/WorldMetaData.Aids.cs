namespace QuillonTools.ECSGame;

// For looking at save formats and comparing them during development.
public sealed partial record WorldMetaData
{
    public static WorldMetaData? DecodeFromString(string? text)
    {
        if (SerializationUtils.DecodeFromString(text) is not { } bytes)
            return null;
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var meta = new WorldMetaData { version = ReadVersion(reader) };
        meta.Read(reader);
        return meta;
    }

    public string EncodeToString()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteVersion(writer);
        Write(writer);
        return SerializationUtils.EncodeToString(bytes.ToArray());
    }

    /// <summary>For each full type name an identifier, made of as few of its last parts as tell it from the others.</summary>
    public Dictionary<string, string> CreateShortNames()
    {
        var shortNames = allStructs
            .Select(each => each.fullName)
            .Union(enums.Select(each => each.fullName))
            .Union(WorldMetaDataUtils.primitiveTypesHash)
            .ToDictionary(fullName => fullName, fullName => Shorten(fullName, 1));

        int mostParts = shortNames.Keys.Max(fullName => fullName.Split('.').Length);
        for (int parts = 2; parts <= mostParts; parts++)
        {
            var colliding = shortNames.ToLookup(each => each.Value, each => each.Key).Where(same => same.Count() > 1);
            foreach (string fullName in colliding.SelectMany(same => same))
                shortNames[fullName] = Shorten(fullName, parts);
        }
        return shortNames;

        static string Shorten(string fullName, int parts) =>
            string.Concat(fullName.Split('.').TakeLast(parts)).Replace('+', '_');
    }

    public bool Equals(WorldMetaData? other) => GetHashCode() == other?.GetHashCode();

    public override int GetHashCode()
    {
        long hash = version.ToHash();
        foreach (var structs in new[] { components, serializedStructs, buffers })
            hash = Utils.ToHash(HashInAnyOrder(structs, each => each.fullName), hash);
        return (int)Utils.ToHash(HashInAnyOrder(enums, each => each.fullName), hash);

        static long HashInAnyOrder<T>(List<T> items, Func<T, string> nameOf)
            where T : notnull =>
            items.OrderBy(nameOf, StringComparer.InvariantCulture).ToHash(item => item.GetHashCode());
    }

    public override string ToString()
    {
        return $"metadata:\nversion {version}\n"
            + Section(components, nameof(components))
            + Section(serializedStructs, nameof(serializedStructs))
            + Section(buffers, nameof(buffers))
            + $"\t{enums.Count} enums\n{string.Join('\n', enums)}\n";

        static string Section(List<SerializedStructMetaData> structs, string title) =>
            $"\t{structs.Count} {title}\n" + string.Concat(structs.Select(each => $"\t\t{each}\n"));
    }
}
