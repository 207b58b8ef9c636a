namespace QuillonTools.ECSGame;

public static partial class WorldMetaDataUtils
{
    static readonly Primitive[] primitives =
    [
        Primitive.Of(reader => reader.ReadBoolean(), (writer, value) => writer.Write(value)),
        Primitive.Of(reader => reader.ReadByte(), (writer, value) => writer.Write(value)),
        Primitive.Of(ReadChar, WriteChar),
        Primitive.Of(reader => reader.ReadDecimal(), (writer, value) => writer.Write(value)),
        Primitive.Of(reader => reader.ReadDouble(), (writer, value) => writer.Write(value)),
        Primitive.Of(reader => reader.ReadSingle(), (writer, value) => writer.Write(value)),
        Primitive.Of(reader => reader.ReadInt32(), (writer, value) => writer.Write(value)),
        Primitive.Of(reader => reader.ReadInt64(), (writer, value) => writer.Write(value)),
    ];

    public static IReadOnlyList<Type> allowedPrimitiveTypes { get; } = [.. primitives.Select(each => each.type)];
    public static IReadOnlySet<string> primitiveTypesHash { get; } =
        allowedPrimitiveTypes.Select(SavedName).ToHashSet();

    public static IReadOnlyDictionary<Type, Action<BinaryWriter, object>> writePrimitive { get; } =
        primitives.ToDictionary(each => each.type, each => each.write);

    public static IReadOnlyDictionary<string, Func<BinaryReader, object>> readPrimitive { get; } =
        primitives.ToDictionary(each => each.type.SavedName(), each => each.read);

    public static void WritePrimitive(BinaryWriter writer, object? value)
    {
        if (value is null || !writePrimitive.TryGetValue(value.GetType(), out var write))
            throw new InvalidDataException($"the value '{value}' is of no kind that can be saved");
        write(writer, value);
    }

    public static object ReadPrimitive(BinaryReader reader, string typeName) =>
        readPrimitive.TryGetValue(typeName, out var read)
            ? read(reader)
            : throw new InvalidDataException($"the save does not describe its type {typeName}");

    public static bool PrimitiveTypeIsAllowed(string typeName) => primitiveTypesHash.Contains(typeName);

    public static Type? GetPrimitiveType(string typeName) =>
        allowedPrimitiveTypes.FirstOrDefault(type => type.FullName == typeName);

    sealed record Primitive(Type type, Func<BinaryReader, object> read, Action<BinaryWriter, object> write)
    {
        public static Primitive Of<T>(Func<BinaryReader, T> read, Action<BinaryWriter, T> write)
            where T : struct => new(typeof(T), reader => read(reader), (writer, value) => write(writer, (T)value));
    }
}
