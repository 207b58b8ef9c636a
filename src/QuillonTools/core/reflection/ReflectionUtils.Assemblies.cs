using System.Reflection;

namespace QuillonTools;

// Look-ups over loaded assemblies. The game assemblies are those that the app's own types come from.
public static partial class ReflectionUtils
{
    const string LibraryAssemblyName = nameof(QuillonTools);

    static Assembly[] loadedAssemblies => AppDomain.CurrentDomain.GetAssemblies();
    static IEnumerable<Assembly> gameAssemblies => App.definition.types.Select(type => type.Assembly).Distinct();

    /// <summary>The last type of that name; none when there is none.</summary>
    public static Type? GetTypeByName(string name, bool allAsemblies, bool fullName) =>
        TypesOf(allAsemblies).LastOrDefault(type => type.GetName(fullName) == name);

    public static Type? GetTypeByName(string name, Assembly assembly, bool fullName) =>
        TypesOf(assembly).LastOrDefault(type => type.GetName(fullName) == name);

    public static void IterateTypes(Action<Type> action, bool allAsemblies) => TypesOf(allAsemblies).ForEach(action);

    public static void IterateTypes(Action<Type> action, Assembly assembly) => TypesOf(assembly).ForEach(action);

    public static void IterateNestedTypesRecursively(Type type, Action<Type> action)
    {
        action(type);
        foreach (var nested in type.GetNestedTypes())
            IterateNestedTypesRecursively(nested, action);
    }

    public static void ForEachGameAssemblies(Action<Assembly> action) => gameAssemblies.ForEach(action);

    public static bool DoesClassExist(string fullName) =>
        GetTypeByName(fullName, allAsemblies: true, fullName: true) is not null;

    public static bool DoesClassExistInGameAssembly(string? fullName) =>
        !fullName.IsNullOrEmpty() && GetTypeByName(fullName, allAsemblies: false, fullName: true) is not null;

    public static Assembly? GetAssemblyByName(string name) =>
        loadedAssemblies.SingleOrDefault(assembly => assembly.GetName().Name == name);

    public static bool DoesAssemblyExist(string name) => GetAssemblyByName(name) is not null;

    public static Assembly? GetExecutingAssembly() => GetAssemblyByName(LibraryAssemblyName);

    public static Assembly? GetEditorAssembly() => GetAssemblyByName($"{LibraryAssemblyName}.Editor");

    public static Assembly? GetFirstPassAssembly() => GetAssemblyByName($"{LibraryAssemblyName}.Plugins");

    public static Assembly? GetEditorFirstPassAssembly() => GetAssemblyByName($"{LibraryAssemblyName}.Plugins.Editor");

    /// <summary>Of the game assemblies' types, the listed ones come first and in their order.</summary>
    static IEnumerable<Type> TypesOf(bool allAssemblies) =>
        allAssemblies
            ? loadedAssemblies.SelectMany(TypesOf)
            : App.definition.types.Union(gameAssemblies.SelectMany(TypesOf));

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // A package may hold types for optional dependencies that were not shipped.
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
