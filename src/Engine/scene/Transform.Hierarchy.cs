/*
 * Keeps parent links, child lists and the scene's root list in agreement as transforms move
 * through the tree. SetParent checks the move, unlinks from the old place, links into the new one,
 * and only then lets the object join the scene and refreshes its activity. Both ends of a move
 * mark their layouts and cached matrices stale.
 */
namespace Engine;

public partial class Transform
{
    internal readonly List<Transform> childList = [];

    public Transform? parent { get; private set; }
    public Transform root => parent?.root ?? this;
    public IReadOnlyList<Transform> children => childList;

    /// <summary>The place among the parent's children; later siblings are drawn over earlier ones.</summary>
    public int siblingIndex
    {
        get => parent?.childList.IndexOf(this) ?? 0;
        set
        {
            if (parent?.childList is not { } siblings)
                return;
            // Removal comes first, so the index counts the remaining siblings: with A, B, C,
            // setting A to 5 clamps to 2 and gives B, C, A.
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Layouts.MarkStale(parent);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the parent's last child, or a root. Under a live parent a new tree comes to life.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = false)
    {
        // The checks precede every change, so a refused move leaves the tree as it was.
        if (newParent is not null)
            CheckCanJoin(newParent);
        // Setting the same parent again keeps the sibling place; it doesn't move the transform to
        // the end.
        if (newParent == parent)
            return;

        // Read before unlinking, since the world pose derives from the old parent.
        var pose = keepWorldPose ? (position, rotation, worldScale) : default;
        Unlink();
        parent = newParent;
        if (newParent is not null)
        {
            newParent.childList.Add(this);
            Layouts.MarkStale(newParent);
        }
        else if (sceneObject.isInScene)
            Scenes.rootList.Add(sceneObject);
        MarkStale();
        OnParentChanged();

        // The setters convert through the new parent, so it must be linked by now. A world scale
        // of 2 under a parent of scale 4 becomes a local 0.5.
        if (keepWorldPose)
        {
            (position, rotation) = (pose.position, pose.rotation);
            localScale = pose.worldScale / (newParent?.worldScale ?? Vector3.One);
        }
        if (newParent is { sceneObject.isInScene: true } && !sceneObject.isInScene)
            sceneObject.MarkInScene();
        sceneObject.RefreshActivity();
    }

    /// <summary>The transform has another parent, or its parent another rectangle.</summary>
    internal virtual void OnParentChanged() { }

    internal void Unlink()
    {
        if (parent is not null)
        {
            parent.childList.Remove(this);
            Layouts.MarkStale(parent);
        }
        else if (sceneObject.isInScene)
            Scenes.rootList.Remove(sceneObject);
        parent = null;
        // Needed besides the revision check: a new parent's revision number may happen to equal
        // the old one's.
        MarkStale();
    }

    void CheckCanJoin(Transform newParent)
    {
        if (!this.IsAlive() || !newParent.IsAlive())
            throw new InvalidOperationException(
                $"can't put {sceneObject} under {newParent.sceneObject}: one is destroyed"
            );
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"can't put {sceneObject.path} under itself");
        if (sceneObject.isInScene && !newParent.sceneObject.isInScene)
            throw new InvalidOperationException($"can't put the live {sceneObject.path} into a template");
    }
}
