namespace Engine;

/// <summary>
/// Makes live copies of templates and of live objects. A copied component is newly constructed and inherits only what
/// was authored: public fields that are neither delegates nor [NonSerialized], properties with a public setter and
/// storage of their own, signal bindings, and members marked [Authored]. Lists, arrays and [Serializable] records are
/// copied too, and references into the original tree point into the copy, unless they lie inside a struct. Queues,
/// sets and dictionaries start empty, and everything else is shared.
/// </summary>
public static class Templates
{
    /// <summary>A copy under <paramref name="parent"/>, or at the scene's root, with the template's local placement.</summary>
    public static SceneObject Instantiate(this SceneObject template, Transform? parent = null) =>
        Place(new TreeCopy(template).root, parent);

    public static T Instantiate<T>(this T template, Transform? parent = null)
        where T : SceneComponent
    {
        var copy = new TreeCopy(template.sceneObject);
        Place(copy.root, parent);
        return copy.CounterpartOf(template);
    }

    /// <summary>A copy that stands at the given world pose before its creation step runs.</summary>
    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneComponent
    {
        var copy = new TreeCopy(template.sceneObject);
        copy.root.transform.localPosition = parent?.PointToLocal(position) ?? position;
        copy.root.transform.localRotation = parent is null
            ? rotation
            : Quaternion.Conjugate(parent.rotation) * rotation;
        Place(copy.root, parent);
        return copy.CounterpartOf(template);
    }

    static SceneObject Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            return Scenes.Add(copy);
        copy.transform.SetParent(parent);
        return copy;
    }
}

/// <summary>Marks a non-public field as authored data: copied with its template, and written to JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
