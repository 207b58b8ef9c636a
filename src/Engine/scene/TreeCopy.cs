/*
 * Copies a tree in two passes that share the counterparts map. CopyShape first builds every object
 * with blank components and records which copy stands for which original. CopyFields then fills
 * the authored fields, when references between any two members of the tree can already be
 * resolved.
 */
using System.Collections;

namespace Engine;

/// <summary>One copy of an object tree, made outside the scene by the rules of <see cref="Templates"/>.</summary>
sealed class TreeCopy
{
    /// <summary>
    /// Keyed by reference, so that a type's own idea of equality can't merge two originals.
    /// </summary>
    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<SceneComponent> originals = [];

    public TreeCopy(SceneObject original)
    {
        if (!original.IsAlive())
            throw new InvalidOperationException($"the template {original} is missing or destroyed");

        root = CopyShape(original);
        foreach (var component in originals)
            CopyFields(component, counterparts[component]);
        // SetParent already called this during CopyShape, but on blank transforms; now the
        // authored fields are in place.
        foreach (var each in root.SelfAndDescendants())
            each.transform.OnParentChanged();
    }

    public SceneObject root { get; }

    /// <summary>What stands for <paramref name="original"/> in the copy: itself, when it lies outside the tree.</summary>
    public T CounterpartOf<T>(T original)
        where T : class => (T)counterparts.GetValueOrDefault(original, original);

    SceneObject CopyShape(SceneObject original)
    {
        // The blank has the original transform's own type, so an interface object gets its UIRect
        // again.
        var copy = new SceneObject(original.name, Blank(original.transform))
        {
            tag = original.tag,
            layer = original.layer,
            editorFlags = original.editorFlags,
            active = original.active,
        };
        counterparts[original] = copy;
        foreach (var component in original.components)
            if (component is not Transform)
                copy.Add(Blank(component));
        // SetParent appends, so walking the children in order keeps the sibling order.
        foreach (var child in original.transform.childList)
            CopyShape(child.sceneObject).transform.SetParent(copy.transform);
        return copy;
    }

    T Blank<T>(T original)
        where T : SceneComponent
    {
        originals.Add(original);
        return (T)(counterparts[original] = Construct(original));
    }

    void CopyFields(object original, object copy)
    {
        foreach (var field in AuthoredFields.Of(original.GetType()))
        {
            object? value = field.GetValue(original);
            // The copy keeps the signal its constructor made and receives only bindings, so the
            // field must not be null there.
            if (value is SignalBase signal)
                signal.CopyBindingsTo((SignalBase)field.GetValue(copy)!, this);
            else
                field.SetValue(copy, CopyValue(value));
        }
    }

    /// <summary>
    /// The order of cases matters: an array is also an IList, but of fixed size, so Add would throw
    /// if the list case came first. Lists and records aren't entered in the map: two fields that
    /// share one list end up with a copy each.
    /// </summary>
    object? CopyValue(object? value)
    {
        switch (value)
        {
            case null or string or ValueType:
                return value;
            case EngineObject:
                return CounterpartOf(value);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                for (int i = 0; i < array.Length; i++)
                    arrayCopy.SetValue(CopyValue(array.GetValue(i)), i);
                return arrayCopy;
            case IList { IsReadOnly: false } list:
                var listCopy = (IList)Construct(list);
                foreach (object? item in list)
                    listCopy.Add(CopyValue(item));
                return listCopy;
            case IEnumerable when value.GetType().Namespace == typeof(Queue<>).Namespace:
                // Queues, sets and dictionaries only ever hold run-time state, and must not be shared.
                return Construct(value);
            case not null when value.GetType().IsDefined(typeof(SerializableAttribute), inherit: false):
                object record = Construct(value);
                CopyFields(value, record);
                return record;
            default:
                return value;
        }
    }

    /// <summary>
    /// Needs a parameterless constructor, which may be private; without one this throws.
    /// </summary>
    static object Construct(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;
}
