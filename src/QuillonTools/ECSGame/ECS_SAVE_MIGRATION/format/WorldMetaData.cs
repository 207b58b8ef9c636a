namespace QuillonTools.ECSGame;

/// <summary>The head of a save: its version and the description of every type whose values may follow.</summary>
public sealed partial record WorldMetaData
{
    /// <summary>Stands for the version of a file whose header is not that of a save.</summary>
    public const int NoVersion = -1;

    public int version;
    public List<SerializedStructMetaData> components = [];
    public List<SerializedStructMetaData> serializedStructs = [];
    public List<SerializedStructMetaData> buffers = [];
    public List<EnumMetaData> enums = [];

    /// <summary>In the order in which a type name is looked up.</summary>
    internal IEnumerable<SerializedStructMetaData> allStructs => components.Concat(buffers).Concat(serializedStructs);

    public static WorldMetaData CreateCurrent() =>
        new()
        {
            version = DataVersion.versionInd,
            components = [.. WorldMetaDataUtils.componentTypes.Select(SerializedStructMetaData.Of)],
            serializedStructs = [.. WorldMetaDataUtils.serializedStructs.Select(SerializedStructMetaData.Of)],
            buffers = [.. WorldMetaDataUtils.bufferItemTypes.Select(SerializedStructMetaData.Of)],
            enums = [.. WorldMetaDataUtils.enumTypes.Select(EnumMetaData.Of)],
        };

    public static int ReadVersion(BinaryReader reader)
    {
        int version = reader.ReadInt32();
        return reader.ReadInt32() == version ? version : NoVersion;
    }

    /// <summary>The version is written twice, the second time as a check.</summary>
    public void WriteVersion(BinaryWriter writer)
    {
        writer.Write(version);
        writer.Write(version);
    }

    public void Write(BinaryWriter writer)
    {
        components.WriteList(writer);
        serializedStructs.WriteList(writer);
        buffers.WriteList(writer);
        enums.WriteList(writer);
    }

    public void Read(BinaryReader reader)
    {
        components.ReadList(reader);
        serializedStructs.ReadList(reader);
        buffers.ReadList(reader);
        enums.ReadList(reader);
    }

    public SerializedStructMetaData? GetAnyStructMeta(string fullName) => Find(allStructs, fullName);

    public SerializedStructMetaData? GetComponentMeta(string fullName) => Find(components, fullName);

    public SerializedStructMetaData? GetBufferMeta(string fullName) => Find(buffers, fullName);

    public SerializedStructMetaData? GetSerializedStructMeta(string fullName) => Find(serializedStructs, fullName);

    public EnumMetaData? GetEnumMeta(string fullName) => enums.Find(each => each.fullName == fullName);

    public bool IsComponent(string fullName) => GetComponentMeta(fullName) is not null;

    public bool IsBuffer(string fullName) => GetBufferMeta(fullName) is not null;

    public bool IsSerializedStruct(string fullName) => GetSerializedStructMeta(fullName) is not null;

    public bool IsEnum(string fullName) => GetEnumMeta(fullName) is not null;

    static SerializedStructMetaData? Find(IEnumerable<SerializedStructMetaData> structs, string fullName) =>
        structs.FirstOrDefault(each => each.fullName == fullName);
}
