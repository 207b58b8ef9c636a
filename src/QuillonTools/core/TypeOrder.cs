using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuillonTools;

/// <summary>Lists an assembly's types in an order that depends neither on the compiler nor on the file system.</summary>
public static class TypeOrder
{
    /// <summary>The leading types as given, then the rest by full name. What the compiler generated is left out.</summary>
    public static IReadOnlyList<Type> Of(Assembly assembly, params Type[] leading) =>
        [
            .. leading.Union(
                assembly.GetTypes().Where(IsHandWritten).OrderBy(type => type.FullName, StringComparer.Ordinal)
            ),
        ];

    static bool IsHandWritten(Type type) =>
        !type.Name.StartsWith('<')
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && (type.DeclaringType is not { } outer || IsHandWritten(outer));
}
