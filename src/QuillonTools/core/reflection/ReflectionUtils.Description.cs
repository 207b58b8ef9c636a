using System.Reflection;
using System.Text;

namespace QuillonTools;

// Text dumps of assemblies, types and members, for looking into code that has no documentation.
public static partial class ReflectionUtils
{
    public static string GetAllAssembliesDescription(
        string searchInTypeNames = "",
        string searchInTypeDescriptions = ""
    )
    {
        var assemblies = loadedAssemblies;
        var text = new StringBuilder($"All assemblies({assemblies.Length}) description:\n");
        foreach (var assembly in assemblies)
            text.AppendLine(GetAssemblyDescription(assembly, searchInTypeNames, searchInTypeDescriptions));
        return text.ToString();
    }

    /// <summary>Describes the types that match both searches, which ignore case.</summary>
    public static string GetAssemblyDescription(
        Assembly assembly,
        string searchInTypeNames = "",
        string searchInTypeDescriptions = ""
    )
    {
        var types = TypesOf(assembly);
        var text = new StringBuilder($"Description of assembly {assembly.FullName} ({types.Length} types total):\n");
        types
            .Where(type => type.GetName(fullName: true).Contains(searchInTypeNames, StringComparison.OrdinalIgnoreCase))
            .Select(GetTypeDescription)
            .Where(description => description.Contains(searchInTypeDescriptions, StringComparison.OrdinalIgnoreCase))
            .ForEach(description => text.AppendLine(description));
        return text.ToString();
    }

    public static string GetTypeDescription(Type type) =>
        Desc(type.IsPublic, "public ")
        + Desc(type.IsNestedPublic, "nested public ")
        + Desc(type.IsNotPublic, "private ")
        + Desc(type.IsClass, "class ")
        + Desc(type.IsInterface, "interface ")
        + Desc(type.IsEnum, "enum ")
        + Desc(type.IsStruct(), "struct ")
        + $"{GetNameWithBaseTypes(type)}\n{GetMembersDescription(type)}";

    public static string GetNameWithBaseTypes(Type? type) =>
        type is null || type == typeof(object) ? "" : $"{type.FullName} : {GetNameWithBaseTypes(type.BaseType)}";

    public static string GetMembersDescription(Type type)
    {
        var properties = type.GetProperties(AllMembers);
        var accessors = properties.SelectMany(property => property.GetAccessors(nonPublic: true)).ToHashSet();
        var others = type.GetMembers(InstanceMembers)
            .Where(each => each is not (MethodInfo or PropertyInfo or FieldInfo));
        var methods = type.GetMethods(AllMembers)
            .Where(method => method.DeclaringType != typeof(object) && !accessors.Contains(method));

        IEnumerable<string> lines =
        [
            $"{type.FullName} members:",
            .. others.Select(member => $"member {member.Name} {member.MemberType} {member.GetType().Name}"),
            .. type.GetFields(AllMembers).Select(GetFieldDescription),
            .. properties.Select(GetPropertyDescription),
            .. methods.Select(GetMethodDescription),
            .. EnumValueLines(type),
        ];
        var text = StringUtils.InitStringBuilder();
        foreach (string line in lines)
            text.AppendLine(line);
        return text.ToString();
    }

    public static string GetFieldDescription(FieldInfo field) =>
        $"field {GetVisibilityString(field)}{Desc(field.IsStatic, "static ")}{field.FieldType.Name} {field.Name}";

    public static string GetPropertyDescription(PropertyInfo property)
    {
        bool isStatic = property.GetAccessors(nonPublic: true).Any(accessor => accessor.IsStatic);
        string getter = property.GetMethod is { } get ? GetVisibilityString(get) + "get;" : "";
        string setter = property.SetMethod is { } set ? GetVisibilityString(set) + "set;" : "";
        return $"property {Desc(isStatic, "static")} {property.PropertyType} {property.Name} {{ {getter} {setter} }}";
    }

    public static string GetMethodDescription(MethodInfo method)
    {
        var parameters = method
            .GetParameters()
            .Select(each => $"{each.ParameterType.Name.ToLowerInvariant()} {each.Name}");
        return $"method {GetVisibilityString(method)} "
            + $"{Desc(method.IsAbstract, "abstract ")}{Desc(method.IsVirtual, "virtual ")} "
            + $"{Desc(method.IsStatic, "static ")} "
            + $"{method.ReturnType.Name} {method.Name}({string.Join(',', parameters)}) "
            + Desc(method.ContainsGenericParameters, "has generic params");
    }

    public static string GetVisibilityString(MethodInfo method) =>
        Visibility(method.IsPublic, method.IsPrivate, method.IsFamily, method.IsAssembly);

    public static string GetVisibilityString(FieldInfo field) =>
        Visibility(field.IsPublic, field.IsPrivate, field.IsFamily, field.IsAssembly);

    public static string Desc(bool flag, string name) => flag ? name : "";

    static string Visibility(bool isPublic, bool isPrivate, bool isProtected, bool isInternal) =>
        Desc(isPublic, "public ")
        + Desc(isPrivate, "private ")
        + Desc(isProtected, "protected ")
        + Desc(isInternal, "internal ");

    static IEnumerable<string> EnumValueLines(Type type) =>
        !type.IsEnum ? []
        : type.ContainsGenericParameters ? ["enum is nested in generic type, getting its values not implemented"]
        : Enum.GetValues(type).Cast<object>().Select(value => $"enum value {value}");
}
