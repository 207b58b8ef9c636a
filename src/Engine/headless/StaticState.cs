using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Headless;

/// <summary>
/// Lets one process run app after app as if each were the first. A static field that can be assigned gets its first
/// value back, and a static collection that began empty is emptied. Any other read-only static is taken for a constant,
/// so an object with a run's state belongs in an assignable field: <c>static Store store => field ??= new();</c>
/// </summary>
public static class StaticState
{
    const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Type> tracked = [typeof(StaticState)];
    static readonly List<Action> restorers = [];

    /// <summary>Notes the first values in the engine and the given assemblies. Call it before any of them is used.</summary>
    public static void Track(params IEnumerable<Assembly> assemblies)
    {
        HashSet<Assembly> own = [typeof(App).Assembly, .. assemblies];
        foreach (var type in own.SelectMany(assembly => assembly.GetTypes()))
            // A generic base class has statics of its own for each subclass that closes it.
            for (var each = type; each is not null && own.Contains(each.Assembly); each = each.BaseType)
                if (HasOwnStatics(each) && tracked.Add(each))
                    TrackFields(each);
    }

    internal static void Restore()
    {
        if (restorers.Count == 0)
            throw new InvalidOperationException($"{nameof(StaticState)}.{nameof(Track)} has not been called");
        foreach (var restore in restorers)
            restore();
    }

    static bool HasOwnStatics(Type type) =>
        !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute));

    static void TrackFields(Type type)
    {
        foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral))
        {
            object? first = field.GetValue(null);
            var empty = EmptierOf(first);
            if (empty is not null)
                restorers.Add(empty);
            if (field.IsInitOnly)
                continue;
            if (empty is null && first is not (null or ValueType or string or Delegate))
                throw new InvalidOperationException($"{type}.{field.Name} must be read-only or start as null");
            restorers.Add(() => field.SetValue(null, first));
        }
    }

    static Action? EmptierOf(object? value) =>
        value is IEnumerable items
        && value.GetType().Namespace == typeof(List<>).Namespace
        && !items.GetEnumerator().MoveNext()
            ? value.GetType().GetMethod(nameof(IList.Clear), [])?.CreateDelegate<Action>(value)
            : null;
}
