/*
 * Rebuilds the live world from a save's model, finding types and fields by name in the running
 * build. The world overload empties the store, creates an entity for each saved one and passes its
 * records to RestoreComponent and RestoreBuffer. Both get their values through RestoreStruct or
 * the value overload, which call each other down through nested structs. Misfits of whole records
 * go to one shared counter so that the pass can go on, while an exception ends it and leaves a
 * partly filled store.
 */
using System.Runtime.CompilerServices;
using StructValue = System.Collections.Generic.Dictionary<string, object?>;

namespace QuillonTools.ECSGame;

public static partial class UnversioningConverter
{
    /// <summary>A file can repeat a mismatch without end; the log need not.</summary>
    const int MostMismatchesLogged = 100;

    /// <summary>Every type that a save may name, by its full name.</summary>
    public static IReadOnlyDictionary<string, Type> types =>
        field ??= WorldMetaDataUtils
            .allStructTypes.Union(WorldMetaDataUtils.enumTypes)
            .Union(WorldMetaDataUtils.allowedPrimitiveTypes)
            .ToDictionary(WorldMetaDataUtils.SavedName);

    /// <summary>
    /// Replaces the live world. A component or buffer that no longer fits is logged and makes the result false; a misfit
    /// deeper inside a value throws.
    /// </summary>
    public static bool UnversionedToVersioned(UnversionedWorldData world)
    {
        int mismatches = 0;
        Action<string> mismatch = text =>
        {
            // The count goes on past the logging bound, because the result depends on it: the
            // 101st mismatch is silent but still counted.
            if (++mismatches <= MostMismatchesLogged)
                Log.Error(text);
        };

        // Must come before the first CreateEntity, or old entities would mix with the restored
        // ones. From here on the previous world is gone, even if a later step throws.
        Serialization.ClearWorld();
        foreach (var saved in world.entities)
        {
            var entity = ECSUtils.CreateEntity();
            foreach (var (name, fields) in saved.components)
                RestoreComponent(entity, name, fields, world.meta, mismatch);
            foreach (var (name, items) in saved.buffers)
                RestoreBuffer(entity, name, items, world.meta, mismatch);
        }
        return mismatches == 0;
    }

    /// <summary>One value as the running build's type of that name. No number is converted to another kind.</summary>
    public static object? UnversionedToVersioned(object? value, string typeFullName, WorldMetaData meta)
    {
        // Only names in the types table resolve, so a save can't make the loader create a type
        // outside it.
        if (!types.TryGetValue(typeFullName, out var type))
            throw new InvalidDataException($"type {typeFullName} does not exist in current version");

        switch (value)
        {
            case null:
                Log.Error($"Cant version {value}, type = {typeFullName}");
                return null;
            // A name that doesn't parse falls through to the default case, where a string is not
            // the enum's type, and so throws.
            case string name when type.IsEnum && ReflectionUtils.TryParseEnum(name, type, out object? member):
                return member;
            case StructValue fields when type.IsStruct():
                return RestoreStruct(type, fields, meta);
            default:
                // The match is exact: a saved int for a field that is now a long throws, even
                // where the number would fit.
                return value.GetType() == type
                    ? value
                    : throw new InvalidDataException($"the saved {value.GetType().Name} {value} is no {typeFullName}");
        }
    }

    static void RestoreComponent(
        Entity entity,
        string name,
        StructValue saved,
        WorldMetaData meta,
        Action<string> mismatch
    )
    {
        if (FindType<IComponentData>(name) is not { } type)
        {
            mismatch($"componentType {name} does not exist in current version");
            return;
        }
        var fields = WorldMetaDataUtils.GetFieldsToSerialize(type);
        // Equal counts don't prove equal names. Saved fields {a, c} against current {a, b} pass
        // here, and the loop below then reports b as missing.
        if (fields.Count != saved.Count)
        {
            mismatch(
                $"componentType {name} fileds count changed ({fields.Count} in curr version, {saved.Count} in save)"
            );
            return;
        }

        // No constructor or field initializer runs, so what is not restored stays zero. The
        // variable is an object because SetValue has to write into this one box; a variable of a
        // struct type would hold a copy.
        object component = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields)
        {
            // A missing or null field is counted and the loop goes on, but a value of the wrong
            // type throws out of the whole load.
            if (!saved.TryGetValue(field.Name, out object? value))
                mismatch($"field {field.Name} does not exist in component {name}");
            else if (UnversionedToVersioned(value, field.FieldType.SavedName(), meta) is { } restored)
                field.SetValue(component, restored);
            else
                mismatch($"value {value} of field {field.Name} of component {name} cant be converted to versioned");
        }
        // Reached even after a field mismatch, with that field left at zero; the load as a whole
        // still ends in false.
        store.Add(entity, type, component);
    }

    static void RestoreBuffer(
        Entity entity,
        string name,
        List<StructValue> saved,
        WorldMetaData meta,
        Action<string> mismatch
    )
    {
        if (FindType<IBufferElement>(name) is not { } type)
        {
            mismatch($"buffer {name} does not exist in current version");
            return;
        }
        // Added before the items are looked at, so a buffer saved empty comes back as an empty
        // buffer, not as none.
        var buffer = store.AddBuffer(entity, type);
        foreach (var item in saved)
            buffer.Add(RestoreStruct(type, item, meta));
    }

    /// <summary>Saved fields that the type no longer has are ignored.</summary>
    static object RestoreStruct(Type type, StructValue saved, WorldMetaData meta)
    {
        object restored = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in WorldMetaDataUtils.GetFieldsToSerialize(type))
        {
            // There is no counter at this depth: one missing field of a nested struct or buffer
            // item ends the load.
            if (!saved.TryGetValue(field.Name, out object? value))
                throw new InvalidDataException($"field {field.Name} does not exist in the saved {type.FullName}");
            // The expected type comes from the running build's field, not from the file's
            // description of it.
            field.SetValue(restored, UnversionedToVersioned(value, field.FieldType.SavedName(), meta));
        }
        return restored;
    }

    /// <summary>
    /// The marker test refuses a known type in the wrong role, such as a buffer element listed
    /// among the components.
    /// </summary>
    static Type? FindType<TMarker>(string name) =>
        types.TryGetValue(name, out var type) && type.IsAssignableTo(typeof(TMarker)) ? type : null;
}
