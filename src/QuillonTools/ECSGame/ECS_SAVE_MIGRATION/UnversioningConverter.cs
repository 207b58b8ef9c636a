using StructValue = System.Collections.Generic.Dictionary<string, object?>;

namespace QuillonTools.ECSGame;

/// <summary>Turns the live world into names and values, and those back into a live world by matching the names.</summary>
public static partial class UnversioningConverter
{
    static EntityStore store => EntityStore.active;

    public static UnversionedWorldData VersionedToUnversioned()
    {
        var world = new UnversionedWorldData { meta = WorldMetaData.CreateCurrent() };
        foreach (var entity in store.entities)
        {
            var saved = new UnversionedEntity();
            foreach (var type in WorldMetaDataUtils.componentTypes)
                if (store.Has(entity, type))
                    saved.components[type.SavedName()] = FieldsOf(store.Get(entity, type));
            foreach (var type in WorldMetaDataUtils.bufferItemTypes)
                if (store.Has(entity, type))
                    saved.buffers[type.SavedName()] =
                    [
                        .. store.GetBuffer(entity, type).Cast<object>().Select(FieldsOf),
                    ];
            world.entities.Add(saved);
        }
        return world;
    }

    /// <summary>None, with an error in the log, for a value of a type that can't be saved.</summary>
    public static object? FromVersionedToUnversioned(object? value)
    {
        if (value is Enum member)
            return NameOf(member);
        if (value is not null && WorldMetaDataUtils.writePrimitive.ContainsKey(value.GetType()))
            return value;
        if (value is not null && WorldMetaDataUtils.allStructTypes.Contains(value.GetType()))
            return FieldsOf(value);
        Log.Error($"Cant unversion {value}, type = {value?.GetType().FullName}");
        return null;
    }

    /// <summary>A value of the model as indented text, for debugging.</summary>
    public static string ToString(StructValue value, int indent = 0)
    {
        string margin = new(' ', 2 * indent);
        if (value.Count == 0)
            return margin + "{ }";
        var entries = value.Select(entry =>
            $"{margin}{entry.Key}:{(entry.Value is StructValue nested ? ToString(nested, indent + 1) : entry.Value)}"
        );
        return $"{margin}{{\n{string.Join(",\n", entries)}\n{margin}}}";
    }

    static StructValue FieldsOf(object value)
    {
        StructValue fields = [];
        foreach (var field in WorldMetaDataUtils.GetFieldsToSerialize(value.GetType()))
            fields[field.Name] = FromVersionedToUnversioned(field.GetValue(value));
        return fields;
    }

    /// <summary>A value without a name would be written and then fail to load, so it fails the save instead.</summary>
    static string NameOf(Enum member) =>
        Enum.GetName(member.GetType(), member)
        ?? throw new InvalidDataException($"{member} is no member of {member.GetType().FullName}");
}
