using StructValue = System.Collections.Generic.Dictionary<string, object?>;

namespace QuillonTools.ECSGame;

/// <summary>
/// Writes and reads struct values as one file's metadata lays them out. It refuses metadata that is ambiguous or has no
/// end, and counts what it writes or reads against the <see cref="SaveLimits"/>, in the same way both ways.
/// </summary>
sealed class ValueCodec
{
    readonly Dictionary<string, SerializedStructMetaData> structs = [];
    readonly Dictionary<string, int> nestingDepths = [];
    readonly HashSet<string> enums;
    readonly int mostValues = SaveLimits.values;
    int values;

    public ValueCodec(WorldMetaData meta)
    {
        this.meta = meta;
        enums = Unique(meta.enums.Select(each => each.fullName));
        foreach (var each in meta.enums)
            Unique(each.values);
        foreach (var list in new[] { meta.components, meta.buffers, meta.serializedStructs })
            Unique(list.Select(each => each.fullName));
        foreach (var each in meta.allStructs)
        {
            Unique(each.fields.Select(field => field.name));
            structs.TryAdd(each.fullName, each);
        }
        foreach (string name in structs.Keys)
            NestingDepth(name, above: 0);
    }

    public WorldMetaData meta { get; }

    public static InvalidDataException Duplicate(string name) => new($"the save names {name} twice");

    public void Write(BinaryWriter writer, SerializedStructMetaData layout, object? value)
    {
        var fields = value as StructValue ?? throw new InvalidDataException($"a {layout.fullName} has no value");
        CountValues(1 + layout.fields.Count);
        foreach (var (typeName, name) in layout.fields)
        {
            if (structs.TryGetValue(typeName, out var nested))
                Write(writer, nested, fields[name]);
            else if (enums.Contains(typeName) && fields[name] is string member)
                writer.WriteName(member);
            else
                WorldMetaDataUtils.WritePrimitive(writer, fields[name]);
        }
    }

    public StructValue Read(BinaryReader reader, SerializedStructMetaData layout)
    {
        CountValues(1 + layout.fields.Count);
        var fields = new StructValue(layout.fields.Count);
        foreach (var (typeName, name) in layout.fields)
            fields[name] =
                structs.TryGetValue(typeName, out var nested) ? Read(reader, nested)
                : enums.Contains(typeName) ? reader.ReadName()
                : WorldMetaDataUtils.ReadPrimitive(reader, typeName);
        return fields;
    }

    public void CountValues(int count)
    {
        values += count;
        if (values > mostValues)
            throw new InvalidDataException($"the save holds too many values, above {mostValues}");
    }

    static HashSet<string> Unique(IEnumerable<string> names)
    {
        HashSet<string> seen = [];
        foreach (string name in names)
            if (!seen.Add(name))
                throw Duplicate(name);
        return seen;
    }

    int NestingDepth(string typeName, int above)
    {
        if (!structs.TryGetValue(typeName, out var layout))
            return 0;
        if (!nestingDepths.TryGetValue(typeName, out int depth) && above <= SaveLimits.NestingDepth)
        {
            foreach (var field in layout.fields)
                depth = Math.Max(depth, NestingDepth(field.typeName, above + 1));
            nestingDepths[typeName] = ++depth;
        }
        return above + depth <= SaveLimits.NestingDepth
            ? depth
            : throw new InvalidDataException($"{typeName} contains itself or is nested too deeply");
    }
}
