/*
 * Fills an object's fields from JSON in two passes. ReadFields and ReadValue first walk the whole
 * text, calling each other for nested records, and only note the assignments to the target in a
 * list of changes. Once all has been read without an exception, Overwrite runs the changes in the
 * order noted, so bad input leaves the target untouched. Each level extends the path, say to
 * Settings.items[2].size, so that an error can tell where it arose.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine;

public static partial class FieldJson
{
    /// <summary>Sets the fields that the JSON object names, also inside records; a list is replaced whole.</summary>
    /// <exception cref="FormatException">Nothing has changed. The message tells where, and never quotes a value.</exception>
    public static void Overwrite(object target, string json)
    {
        using var document = Parse(json);
        List<Action> changes = [];
        ReadFields(document.RootElement, target, target.GetType().Name, changes);
        changes.ForEach(change => change());
    }

    static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException failure)
        {
            throw new FormatException($"invalid JSON in line {failure.LineNumber + 1}");
        }
    }

    static void ReadFields(JsonElement json, object target, string path, List<Action> changes)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Expected("an object", path);
        // The walk goes over the fields, not the JSON, so a missing member leaves its field alone
        // and an unknown one is ignored.
        foreach (var field in FieldsOf(target.GetType()))
        {
            string name = AuthoredFields.NameOf(field);
            if (!json.TryGetProperty(name, out var member))
                continue;
            object? current = field.GetValue(target);
            // Code may count on a text, list, record or reference that is there, so null only ever leaves one unset.
            if (current is null && member.ValueKind == JsonValueKind.Null)
                continue;
            object? value = ReadValue(member, field.FieldType, current, $"{path}.{name}", changes);
            if (field.GetCustomAttribute<WithinAttribute>() is { } range && !range.Allows(Convert.ToSingle(value)))
                throw Expected(range.ToString(), $"{path}.{name}");
            // This is noted after the changes of a nested record, and the order matters: a struct
            // is filled in its box first and then copied into the field.
            changes.Add(() => field.SetValue(target, value));
        }
    }

    static object? ReadValue(JsonElement json, Type type, object? current, string path, List<Action> changes)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            // Null clears a nullable and empties a text; for other types it is an error.
            if (Nullable.GetUnderlyingType(type) is not null)
                return null;
            return type == typeof(string) ? "" : throw Expected($"a {type.Name}", path);
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsAssignableTo(typeof(IConvertible)))
            return ReadPlain(json, type) ?? throw Expected($"a valid {type.Name}", path);
        // A reference is written as a name. The Unnamed text keeps the current reference, and JSON
        // that is no string reads as null and so ends in the error.
        if (type.IsAssignableTo(typeof(EngineObject)))
            return ReadPlain(json, typeof(string)) switch
            {
                Unnamed => current,
                string name when Assets.Load(name, type) is { } asset => asset,
                _ => throw Expected($"the name of a {type.Name}", path),
            };
        if (ItemTypeOf(type) is { } itemType)
            return ReadList(json, type, itemType, current as IList, path);

        // An existing class instance is kept and filled, so whoever else holds it sees the new
        // values; only an unset one is constructed.
        object record = current ?? Construct(type);
        ReadFields(json, record, path, changes);
        return record;
    }

    static object ReadList(JsonElement json, Type type, Type itemType, IList? current, string path)
    {
        if (json.ValueKind != JsonValueKind.Array)
            throw Expected("a list", path);
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        for (int i = 0; i < items.Length; i++)
        {
            // A list of references may have empty entries.
            if (json[i].ValueKind == JsonValueKind.Null && itemType.IsAssignableTo(typeof(EngineObject)))
                continue;
            // The list is new, so its items can be filled at once; only unnamed references are taken from the old one.
            object? kept = i < current?.Count ? current[i] as EngineObject : null;
            // Each item has its own changes, run before it is stored: SetValue copies a struct out
            // of its box, so fields set later would not reach the array.
            List<Action> changes = [];
            object? item = ReadValue(json[i], itemType, kept, $"{path}[{i}]", changes);
            changes.ForEach(change => change());
            items.SetValue(item, i);
        }
        return type.IsArray ? items : Activator.CreateInstance(type, args: [items])!;
    }

    /// <summary>None when the JSON holds no value of that type.</summary>
    static object? ReadPlain(JsonElement json, Type type)
    {
        if (type.IsEnum && json.ValueKind == JsonValueKind.String)
            return Enum.TryParse(type, json.GetString(), out object? member) ? member : null;
        try
        {
            object? value = json.Deserialize(type);
            // A number too large for its type can come back as infinity instead of raising an
            // error, so it is turned down here.
            bool isFinite = value switch
            {
                float number => float.IsFinite(number),
                double number => double.IsFinite(number),
                _ => true,
            };
            return isFinite ? value : null;
        }
        catch (JsonException)
        {
            // Null leaves the error to ReadValue, which knows the path.
            return null;
        }
    }

    /// <summary>
    /// A public parameterless constructor runs the field initialisers. Without one, as in a struct
    /// that declares none, no constructor runs and the fields start as zero or null.
    /// </summary>
    static object Construct(Type type) =>
        type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    static FormatException Expected(string what, string path) => new($"{path} must be {what}");
}
