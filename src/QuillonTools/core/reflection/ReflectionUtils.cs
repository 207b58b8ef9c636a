using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace QuillonTools;

/// <summary>Finds, tests and creates types at run time. Discovery follows the order of the app's own type list.</summary>
public static partial class ReflectionUtils
{
    const BindingFlags AnyVisibility = BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags InstanceMembers = AnyVisibility | BindingFlags.Instance;
    const BindingFlags StaticMembers = AnyVisibility | BindingFlags.Static;
    const BindingFlags AllMembers = InstanceMembers | StaticMembers;
    const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    public static List<Type> GetAllGameAssemblyTypes() => [.. App.definition.types];

    public static List<Type> GetAllDerivedTypes<TBase>() => GetAllDerivedTypes(typeof(TBase));

    /// <summary>Abstract and open generic types are included; the base itself is not.</summary>
    public static List<Type> GetAllDerivedTypes(Type baseType) =>
        App.definition.types.Filter(type => type != baseType && baseType.IsAssignableFromAllowingGenerics(type));

    public static void ForEachDerivedType<TBase>(Action<Type> action) => ForEachDerivedType(typeof(TBase), action);

    public static void ForEachDerivedType(Type baseType, Action<Type> action) =>
        GetAllDerivedTypes(baseType).ForEach(action);

    /// <summary>A generic type definition counts as the base of each of its constructed forms.</summary>
    public static bool IsAssignableFromAllowingGenerics(this Type baseType, Type given)
    {
        if (!baseType.IsGenericType)
            return baseType.IsAssignableFrom(given);

        for (var each = given; each is not null; each = each.BaseType)
            if (IsBase(each) || each.GetInterfaces().Any(IsBase))
                return true;
        return false;

        bool IsBase(Type type) => type == baseType || type.IsGenericType && type.GetGenericTypeDefinition() == baseType;
    }

    public static bool CanCreateInstance(this Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false, IsInterface: false };

    public static object? CreateInstance(Type type, params object?[] arguments) =>
        Activator.CreateInstance(type, InstanceMembers | BindingFlags.DoNotWrapExceptions, null, arguments, null);

    public static T? CreateInstance<T>(Type type, params object?[] arguments) =>
        CastOrDefault<T>(CreateInstance(type, arguments));

    public static bool IsStruct(this Type type) => type.IsValueType && !type.IsEnum && !type.IsPrimitiveOrDecimal();

    public static bool IsPrimitiveOrDecimal(this Type type) => type.IsPrimitive || type == typeof(decimal);

    public static List<TAttribute> GetAllAttributeInstances<TAttribute>(this Type type)
        where TAttribute : Attribute => [.. type.GetCustomAttributes<TAttribute>(inherit: true)];

    public static bool HasAttribute<T>(this MemberInfo member)
        where T : Attribute => Attribute.IsDefined(member, typeof(T), inherit: true);

    public static bool TryGetAttribute<T>(this Type type, [NotNullWhen(true)] out T? attribute)
        where T : Attribute => (attribute = type.GetCustomAttribute<T>(inherit: true)) is not null;

    /// <summary>The public fields and then the public properties that carry the attribute.</summary>
    public static List<MemberInfo> GetMembersWithAttribute<T>(this Type type)
        where T : Attribute => type.GetFields().Concat<MemberInfo>(type.GetProperties()).Filter(HasAttribute<T>);

    /// <summary>Accepts the name of a member only, not a number or a list of flags.</summary>
    public static bool TryParseEnum(string text, Type enumType, [NotNullWhen(true)] out object? value) =>
        (value = Enum.IsDefined(enumType, text) ? Enum.Parse(enumType, text) : null) is not null;

    public static string GetName(this Type type, bool fullName) => fullName ? type.FullName ?? type.Name : type.Name;

    public static string FullNameInCode(this Type type) => type.GetName(fullName: true).Replace('+', '.');

    public static bool CanBeIdentifier(string? text) =>
        !text.IsNullOrEmpty() && !char.IsDigit(text[0]) && text.All(ch => char.IsLetterOrDigit(ch) || ch == '_');

    static T? CastOrDefault<T>(object? value) => value is null ? default : (T)value;
}
