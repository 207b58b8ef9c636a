using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Tells a type's authored data from its run-time state; the rule is told at <see cref="Templates"/>.</summary>
static class AuthoredFields
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> known = [];

    /// <summary>In declaration order, a base class's fields first.</summary>
    public static FieldInfo[] Of(Type type) =>
        known.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is { } baseType ? Of(baseType) : [],
                    .. type.GetFields(Own).Where(IsAuthored).OrderBy(field => field.MetadataToken),
                ]
        );

    /// <summary>The field's name or, for the storage of a property, the property's.</summary>
    public static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(NonSerializedAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            return true;
        if (!field.Name.StartsWith('<') || field.DeclaringType!.GetProperty(NameOf(field), Own) is not { } property)
            return false;
        return property.SetMethod is { IsPublic: true } || field.FieldType.IsAssignableTo(typeof(SignalBase));
    }
}
