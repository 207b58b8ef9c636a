/*
 * Holds one entity's components and buffers by type name and moves them to and from the binary
 * save. Components come first, then buffers, and both go through the same pair of record helpers.
 * A record is stored under its type's position in the metadata list rather than its name, so
 * reading needs the list in the order used for writing. The codec handles the values inside and is
 * told of the entity and its buffers through CountValues.
 */
using StructValue = System.Collections.Generic.Dictionary<string, object?>;

namespace QuillonTools.ECSGame;

/// <summary>
/// One saved entity, by full type names. A value in it is a primitive, the name of an enumeration's member, or a struct
/// as a map from field names to values.
/// </summary>
public sealed class UnversionedEntity
{
    public Dictionary<string, StructValue> components { get; } = [];
    public Dictionary<string, List<StructValue>> buffers { get; } = [];

    /// <param name="name">The end of a full name is enough.</param>
    public bool HasComponent(string name) => components.Keys.Any(key => key.EndsWith(name, StringComparison.Ordinal));

    /// <inheritdoc cref="HasComponent"/>
    public bool HasBuffer(string name) => buffers.Keys.Any(key => key.EndsWith(name, StringComparison.Ordinal));

    /// <summary>False when the entity has no such component or field.</summary>
    public bool Change<T>(string componentFullName, string fieldName, RefAction<T> change)
    {
        // A missing field and a stored null both come out as null here, so neither reaches the
        // callback.
        if (
            !components.TryGetValue(componentFullName, out var fields)
            || fields.GetValueOrDefault(fieldName) is not { } stored
        )
            return false;
        // Unboxing needs the exact type: a stored int with T as long throws InvalidCastException.
        var value = (T)stored;
        change(ref value);
        // The callback changed an unboxed copy, which is lost unless it is put back.
        fields[fieldName] = value;
        return true;
    }

    public void Write(BinaryWriter writer, WorldMetaData meta) => Write(writer, new ValueCodec(meta));

    public void Read(BinaryReader reader, WorldMetaData meta) => Read(reader, new ValueCodec(meta));

    internal void Write(BinaryWriter writer, ValueCodec codec)
    {
        codec.CountValues(1);
        WriteRecords(writer, codec.meta.components, components, (layout, value) => codec.Write(writer, layout, value));
        WriteRecords(writer, codec.meta.buffers, buffers, WriteItems);

        void WriteItems(SerializedStructMetaData layout, List<StructValue> items)
        {
            // Counts the buffer itself apart from its items, so an empty one counts as well.
            codec.CountValues(1);
            items.WriteList(writer, item => codec.Write(writer, layout, item));
        }
    }

    internal void Read(BinaryReader reader, ValueCodec codec)
    {
        codec.CountValues(1);
        ReadRecords(reader, codec.meta.components, components, layout => codec.Read(reader, layout));
        ReadRecords(reader, codec.meta.buffers, buffers, ReadItems);

        List<StructValue> ReadItems(SerializedStructMetaData layout)
        {
            List<StructValue> items = [];
            codec.CountValues(1);
            items.ReadList(reader, () => codec.Read(reader, layout));
            return items;
        }
    }

    static void WriteRecords<T>(
        BinaryWriter writer,
        List<SerializedStructMetaData> layouts,
        Dictionary<string, T> records,
        Action<SerializedStructMetaData, T> write
    )
    {
        writer.Write(records.Count);
        // Walks the layouts, not the records, so the output follows the metadata's order. With
        // layouts A, B, C and records C and A, it writes the count 2, then 0 with A, skips B,
        // writes 2 with C and stops.
        for (int index = 0, left = records.Count; left > 0; index++)
        {
            // Getting here with records left means that no layout matches them. Without the throw,
            // the next line would index past the end of the list.
            if (index == layouts.Count)
                throw new InvalidDataException("an entity holds a type that the metadata does not describe");
            if (!records.TryGetValue(layouts[index].fullName, out var record))
                continue;
            writer.Write(index);
            write(layouts[index], record);
            left--;
        }
    }

    static void ReadRecords<T>(
        BinaryReader reader,
        List<SerializedStructMetaData> layouts,
        Dictionary<string, T> records,
        Func<SerializedStructMetaData, T> read
    )
    {
        // An instance that is read into again must drop its old records, or TryAdd would take them
        // for duplicates.
        records.Clear();
        for (int left = reader.ReadCount(); left > 0; left--)
        {
            int index = reader.ReadInt32();
            // The index comes straight from the file, so it is checked before it is used on the
            // list.
            if (index < 0 || index >= layouts.Count)
                throw new InvalidDataException($"the save describes no type number {index}");
            // The record is read in full before TryAdd runs, so a type listed twice is refused
            // only after its second record has been read.
            if (!records.TryAdd(layouts[index].fullName, read(layouts[index])))
                throw ValueCodec.Duplicate(layouts[index].fullName);
        }
    }
}
