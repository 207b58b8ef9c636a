namespace Engine;

/// <summary>Where an object stands: position, rotation and scale relative to its parent, and in the world.</summary>
public partial class Transform : SceneComponent
{
    [Authored]
    Vector3 offset;

    /// <summary>Changes to the place or parent of any transform so far.</summary>
    static long changeCount;

    Matrix4x4 cachedLocalToWorld;
    bool isCacheStale = true;
    long cacheRevision;
    long parentRevisionCached;

    /// <summary>The <see cref="changeCount"/> when the cache was last found to hold.</summary>
    long checkedAtChange = -1;

    public Vector3 localPosition
    {
        get => offset;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Quaternion localRotation
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Quaternion.Identity;

    public Vector3 localScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 localEulerAngles
    {
        get => localRotation.eulerAngles;
        set => localRotation = Rotations.Euler(value);
    }

    public Vector3 position
    {
        get => localToWorld.Translation;
        set => localPosition = parent?.PointToLocal(value) ?? value;
    }

    public Quaternion rotation
    {
        get => parent is null ? localRotation : parent.rotation * localRotation;
        set => localRotation = parent is null ? value : Quaternion.Conjugate(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a parent both turns and stretches.</summary>
    public Vector3 worldScale => parent is null ? localScale : parent.worldScale * localScale;

    public Vector3 forward
    {
        get => rotation.Rotate(Vector3.UnitZ);
        set => rotation = Rotations.Look(value);
    }

    public ref readonly Matrix4x4 localToWorld
    {
        get
        {
            RefreshCache();
            return ref cachedLocalToWorld;
        }
    }

    internal Matrix4x4 localToParent
    {
        get
        {
            var local = Matrix4x4.CreateFromQuaternion(localRotation);
            local.X *= localScale.X;
            local.Y *= localScale.Y;
            local.Z *= localScale.Z;
            local.W = new Vector4(offset, 1);
            return local;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, localToWorld);

    /// <summary>The origin, when a scale of zero has flattened this space.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(localToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        localRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerDegrees));

    /// <summary>The local position was set from outside.</summary>
    private protected virtual void OnMoved() { }

    private protected void Place(Vector3 local)
    {
        offset = local;
        MarkStale();
    }

    void MarkStale()
    {
        isCacheStale = true;
        changeCount++;
    }

    // A transform asks its ancestors whether they have moved. Telling descendants instead would visit every one of
    // them, the many inactive ones too, and in a crowd that is a trip to main memory for each. An answer holds until any
    // transform changes, so while the draw list is filled each ancestor is asked once, not once for every descendant.
    void RefreshCache()
    {
        if (checkedAtChange == changeCount)
            return;
        parent?.RefreshCache();
        long parentRevision = parent?.cacheRevision ?? 0;
        checkedAtChange = changeCount;
        if (!isCacheStale && parentRevision == parentRevisionCached)
            return;
        cachedLocalToWorld = parent is null ? localToParent : localToParent * parent.cachedLocalToWorld;
        (isCacheStale, parentRevisionCached) = (false, parentRevision);
        cacheRevision++;
    }
}
