using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// An object's authored fields as JSON, the same under every culture: numbers, flags, texts, enumerations, lists,
/// structs and [Serializable] records. A reference to an asset or a template is its name in the catalog.
/// </summary>
public static partial class FieldJson
{
    /// <summary>Stands for an object that the catalog doesn't know; reading it leaves the reference as it is.</summary>
    const string Unnamed = "";

    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        AuthoredFields.Of(type).Where(field => !IsEnginesOwn(field) && IsStorable(field.FieldType));

    static bool IsEnginesOwn(FieldInfo field) =>
        field.DeclaringType == typeof(SceneComponent) || field.DeclaringType == typeof(Asset);

    static bool IsStorable(Type type) =>
        ItemTypeOf(type) is { } itemType
            ? IsStorable(itemType)
            : type == typeof(string) || type.IsAssignableTo(typeof(EngineObject)) || type.IsValueType || IsRecord(type);

    static bool IsRecord(Type type) =>
        !type.IsAbstract
        && !type.IsAssignableTo(typeof(IEnumerable))
        && type.IsDefined(typeof(SerializableAttribute), inherit: false);

    static Type? ItemTypeOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;
}
