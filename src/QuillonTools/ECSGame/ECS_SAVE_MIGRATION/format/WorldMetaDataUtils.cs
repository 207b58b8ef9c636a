using System.Collections.Concurrent;
using System.Reflection;

namespace QuillonTools.ECSGame;

/// <summary>Which of the app's types are saved, each list in the order in which the file gives it.</summary>
public static partial class WorldMetaDataUtils
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = [];

    public static IReadOnlyList<Type> componentTypes => field ??= StructsMarked<IComponentData>();
    public static IReadOnlyList<Type> bufferItemTypes => field ??= StructsMarked<IBufferElement>();

    /// <summary>The [Serializable] structs that components and buffer elements hold, however deeply.</summary>
    public static IReadOnlyList<Type> serializedStructs => field ??= FindNestedStructs();
    public static IReadOnlyList<Type> allStructTypes =>
        field ??= [.. componentTypes, .. bufferItemTypes, .. serializedStructs];

    public static IReadOnlyList<Type> enumTypes =>
        field ??= ReflectionUtils
            .GetAllGameAssemblyTypes()
            .FindAll(type => type.IsEnum && IsHeldBy(allStructTypes, type));

    /// <summary>The instance fields of every visibility, in the order of their declaration.</summary>
    public static IReadOnlyList<FieldInfo> GetFieldsToSerialize(Type type) =>
        fieldsByType.GetOrAdd(
            type,
            static type =>
                [
                    .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                        .OrderBy(field => field.MetadataToken),
                ]
        );

    internal static string SavedName(this Type type) => type.GetName(fullName: true);

    static List<Type> StructsMarked<TMarker>() =>
        ReflectionUtils.GetAllDerivedTypes<TMarker>().FindAll(ReflectionUtils.IsStruct);

    static List<Type> FindNestedStructs()
    {
        var candidates = ReflectionUtils
            .GetAllGameAssemblyTypes()
            .FindAll(type => type.IsStruct() && type.HasAttribute<SerializableAttribute>());
        List<Type> nested = [];
        var holders = componentTypes.Concat(bufferItemTypes).Concat(nested);

        int foundBefore;
        do
        {
            foundBefore = nested.Count;
            for (int i = candidates.Count - 1; i >= 0; i--)
            {
                if (!IsHeldBy(holders, candidates[i]))
                    continue;
                nested.Add(candidates[i]);
                candidates.RemoveAt(i);
            }
        } while (nested.Count > foundBefore);
        return nested;
    }

    static bool IsHeldBy(IEnumerable<Type> holders, Type type) =>
        holders.SelectMany(GetFieldsToSerialize).Any(field => field.FieldType == type);
}
