/*
 * Describes a struct by its saved name and its fields' type names and names, taken from a run-time
 * type by Of or from a file by Read. Equality compares hashes that ignore field order, so
 * reordering a struct's fields does not make it count as changed.
 */
namespace QuillonTools.ECSGame;

/// <summary>A saved struct as the file describes it. Two are equal when they differ only in the order of their fields.</summary>
public sealed record SerializedStructMetaData : IBinarySerializable
{
    public string fullName = "";
    public List<(string typeName, string name)> fields = [];

    public static SerializedStructMetaData Of(Type type) =>
        new()
        {
            fullName = type.SavedName(),
            fields =
            [
                .. WorldMetaDataUtils
                    .GetFieldsToSerialize(type)
                    .Select(each => (each.FieldType.SavedName(), each.Name)),
            ],
        };

    /// <summary>Empty when there is no such field.</summary>
    public string GetFieldTypeFullName(string fieldName, bool logErrors = true)
    {
        foreach (var (typeName, name) in fields)
            if (name == fieldName)
                return typeName;
        // Callers that expect the field to be absent pass false to keep the log quiet; the result
        // is empty either way.
        if (logErrors)
            Log.Error($"cant find field {fieldName} type, it does not exist in {fullName}");
        return "";
    }

    public void Write(BinaryWriter writer)
    {
        writer.WriteName(fullName);
        fields.WriteList(
            writer,
            field =>
            {
                writer.WriteName(field.typeName);
                writer.WriteName(field.name);
            }
        );
    }

    public void Read(BinaryReader reader)
    {
        fullName = reader.ReadName();
        // Tuple elements are evaluated from left to right, so the type name is read first, as
        // Write puts it.
        fields.ReadList(reader, () => (reader.ReadName(), reader.ReadName()));
    }

    public bool Equals(SerializedStructMetaData? other) => GetHashCode() == other?.GetHashCode();

    public override int GetHashCode()
    {
        // The type name goes into each field's hash too, so a field that keeps its name but turns
        // from int to float makes the structs unequal.
        long ofFields = fields
            .OrderBy(field => field.name, StringComparer.InvariantCulture)
            .ToHash(field => Utils.ToHash(field.name.ToHash(), field.typeName.ToHash()));
        return (int)Utils.ToHash(ofFields, fullName.ToHash());
    }

    public override string ToString() =>
        $"{fullName} (fields:{string.Join(", ", fields.Select(field => $"{field.typeName} {field.name}").DefaultIfEmpty("NoItems"))})";
}
