using System.Text;

namespace QuillonTools.ECSGame;

// Whether the app's own types can be saved. Each check goes on after a fault and adds a line for it to the report.
public static partial class WorldMetaDataUtils
{
    public static bool IsCurrentMetaValid(StringBuilder report) =>
        AllPass(componentTypes, report, TypeAllowed)
        & AllPass(bufferItemTypes, report, SerializedStructDataTypeAllowed);

    public static bool TypeAllowed(Type type, StringBuilder report)
    {
        if (allowedPrimitiveTypes.Contains(type))
            return true;
        if (type.IsNested && !type.IsNestedPublic)
            return Fail(report, $"type {type.FullName} is not public and nested, migration cant access it");
        if (type.IsEnum)
            return true;
        if (type.IsStruct())
            return SerializedStructDataTypeAllowed(type, report);

        string allowed = string.Join(", ", allowedPrimitiveTypes.Select(each => each.Name));
        return Fail(report, $"type {type.Name} is not serialized struct, enum or one of {allowed}");
    }

    public static bool SerializedStructDataTypeAllowed(Type type, StringBuilder report)
    {
        if (!type.IsStruct())
            return Fail(report, $"{type.Name} should be struct");
        if (!allStructTypes.Contains(type))
            return Fail(report, $"struct {type.Name} not found in executing assembly");
        if (!IsMarkedAsSaved(type))
            return Fail(report, $"struct {type.Name} should be IComponentData, IBufferElement or [Serializable]");
        return AllPass(GetFieldsToSerialize(type).Select(field => field.FieldType), report, TypeAllowed);
    }

    static bool IsMarkedAsSaved(Type type) =>
        type.IsAssignableTo(typeof(IComponentData))
        || type.IsAssignableTo(typeof(IBufferElement))
        || type.HasAttribute<SerializableAttribute>();

    static bool AllPass(IEnumerable<Type> types, StringBuilder report, Func<Type, StringBuilder, bool> check) =>
        types.Aggregate(true, (passed, type) => passed & check(type, report));

    static bool Fail(StringBuilder report, string fault)
    {
        report.Append(fault).Append('\n');
        return false;
    }
}
