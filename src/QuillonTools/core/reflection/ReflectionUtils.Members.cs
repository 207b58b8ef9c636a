using System.Reflection;

namespace QuillonTools;

// Reading, writing and calling members. What a called member throws reaches the caller unwrapped.
public static partial class ReflectionUtils
{
    const BindingFlags InheritedStatics = StaticMembers | BindingFlags.FlattenHierarchy;

    public static object? GetValue(this MemberInfo member, object? target) =>
        member is FieldInfo field
            ? field.GetValue(target)
            : ((PropertyInfo)member).GetValue(target, BindingFlags.DoNotWrapExceptions, null, null, null);

    public static void SetValue(this MemberInfo member, object? target, object? value)
    {
        if (member is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)member).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    public static Type? GetFieldPropertyType(this MemberInfo? member) =>
        member switch
        {
            FieldInfo field => field.FieldType,
            PropertyInfo property => property.PropertyType,
            _ => null,
        };

    public static FieldInfo? GetFieldInfo(object target, string name) =>
        target.GetType().GetField(name, InstanceMembers);

    public static PropertyInfo? GetPropertyInfo(object target, string name) =>
        target.GetType().GetProperty(name, InstanceMembers);

    public static PropertyInfo? GetIndexerInfo(Type type, Type itemType) =>
        type.GetProperty("Item", itemType, [typeof(int)]);

    public static T? GetField<T>(object target, string name) =>
        CastOrDefault<T>(GetValue(Found(GetFieldInfo(target, name), target.GetType(), name), target));

    public static void SetField(object target, string name, object? value) =>
        SetValue(Found(GetFieldInfo(target, name), target.GetType(), name), target, value);

    public static object? GetProperty(object target, string name) =>
        GetValue(Found(GetPropertyInfo(target, name), target.GetType(), name), target);

    public static T? GetProperty<T>(object target, string name) => CastOrDefault<T>(GetProperty(target, name));

    public static void SetProperty(object target, string name, object? value) =>
        SetValue(Found(GetPropertyInfo(target, name), target.GetType(), name), target, value);

    public static FieldInfo? GetStaticFieldInfo(Type type, string name) =>
        FindUpwards(type, each => each.GetField(name, InheritedStatics));

    public static PropertyInfo? GetStaticPropertyInfo(Type type, string name) =>
        FindUpwards(type, each => each.GetProperty(name, InheritedStatics));

    /// <summary>The value of the static field of that name or, failing that, of the static property.</summary>
    public static object? GetStaticField(Type type, string name, bool failIfNoField)
    {
        var member = (MemberInfo?)GetStaticFieldInfo(type, name) ?? GetStaticPropertyInfo(type, name);
        if (member is null && failIfNoField)
            throw new MissingMemberException($"{type.Name} has no static field or property with name {name}");
        return member?.GetValue(null);
    }

    public static T? GetStaticField<T>(Type type, string name) =>
        CastOrDefault<T>(GetStaticField(type, name, failIfNoField: true));

    public static void SetStaticField(Type type, string name, object? value) =>
        Found(GetStaticFieldInfo(type, name), type, name).SetValue(null, value);

    /// <summary>Calls the first static method of that name on the type or on its base classes in turn.</summary>
    public static object? CallStaticMethod(Type type, string name, params object?[] arguments)
    {
        var method =
            FindUpwards(type, each => FirstNamed(each.GetMethods(StaticMembers), name))
            ?? throw new MissingMethodException($"static method {name} not found in {type.Name}");
        return Call(method, null, arguments);
    }

    public static object? CallStaticGenericMethod(
        Type type,
        string name,
        Type genericArgument,
        Type[] parameterTypes,
        params object?[] arguments
    )
    {
        var method = Found(type.GetMethod(name, 1, StaticMembers, parameterTypes), type, name);
        return Call(method.MakeGenericMethod(genericArgument), null, arguments);
    }

    /// <summary>Calls the first method of that name, as <see cref="CallStaticMethod"/> does.</summary>
    public static object? CallMethod(object target, string name, params object?[] arguments)
    {
        var type = target.GetType();
        return Call(Found(FirstNamed(type.GetMethods(AllMembers), name), type, name), target, arguments);
    }

    /// <summary>Calls the public overload whose parameter types are exactly the listed ones.</summary>
    public static void CallMethodExplicitParamTypes(
        object target,
        string name,
        params IReadOnlyList<(Type type, object? value)> parameters
    )
    {
        var method = target
            .GetType()
            .GetMethod(name, PublicMembers | BindingFlags.ExactBinding, [.. parameters.Select(each => each.type)]);
        Call(Found(method, target.GetType(), name), target, [.. parameters.Select(each => each.value)]);
    }

    static object? Call(MethodInfo method, object? target, object?[] arguments) =>
        method.Invoke(method.IsStatic ? null : target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    // Overloads don't make a name ambiguous: the first one declared answers.
    static MethodInfo? FirstNamed(MethodInfo[] methods, string name) =>
        Array.Find(methods, method => method.Name == name);

    static T Found<T>(T? member, Type owner, string name)
        where T : MemberInfo => member ?? throw new MissingMemberException(owner.Name, name);

    static T? FindUpwards<T>(Type? type, Func<Type, T?> find)
        where T : MemberInfo => type is null ? null : find(type) ?? FindUpwards(type.BaseType, find);
}
