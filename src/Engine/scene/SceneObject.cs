using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A named node with a transform and components. A new object lies outside the scene, where none of its life-cycle
/// steps run: that is all a template is. It comes to life when it is added to the scene or put under a live object.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<SceneComponent> ownComponents = [];

    public SceneObject(string name, Transform? transform = null)
    {
        this.name = name;
        this.transform = transform ?? new Transform();
        this.transform.sceneObject = this;
        ownComponents.Add(this.transform);
    }

    public string name { get; set; }
    public string tag { get; set; } = "";
    public int layer { get; set; }
    public EditorFlags editorFlags { get; set; }
    public Transform transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public UIRect uiRect => transform as UIRect ?? throw new InvalidOperationException($"{path} has no UI rect");

    public IReadOnlyList<SceneComponent> components => ownComponents;
    public bool isInScene { get; private set; }

    /// <summary>Whether the object outlives scene loads; see <see cref="Scenes.Keep"/>.</summary>
    public bool isKept { get; internal set; }

    /// <summary>The object's own switch. Life-cycle steps run before the setter returns.</summary>
    public bool active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene and active, and so are all its parents.</summary>
    public bool activeInHierarchy { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string path => transform.parent is { } parent ? $"{parent.sceneObject.path}/{name}" : name;

    /// <summary>For walks that run every frame and call nothing that could add a component; the transform is first.</summary>
    internal ReadOnlySpan<SceneComponent> componentSpan => CollectionsMarshal.AsSpan(ownComponents);

    /// <summary>Attaches a new component. On a live, active object its creation step runs at once.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        if (component is Transform)
            throw new ArgumentException("an object gets its transform when it is made", nameof(component));
        if (component.sceneObject is not null)
            throw new ArgumentException($"{component} is already attached", nameof(component));

        component.sceneObject = this;
        ownComponents.Add(component);
        component.FollowActivity();
        return component;
    }

    /// <summary>Attaches components and returns the object, for building trees.</summary>
    public SceneObject With(params ReadOnlySpan<SceneComponent> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Appends children and returns the object, for building trees.</summary>
    public SceneObject Containing(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.transform.SetParent(transform);
        return this;
    }

    /// <summary>Hands out the object in the middle of a tree expression.</summary>
    public SceneObject As(out SceneObject self) => self = this;

    /// <summary>Switches the object off and returns it, for building trees.</summary>
    public SceneObject Inactive()
    {
        active = false;
        return this;
    }

    public override string ToString() => name;
}
