namespace Tobrin;

/// <summary>Gives its object's mesh renderer a flat ribbon along a path, and a new one whenever the path changes.</summary>
public class SplineMesh : SceneComponent
{
    /// <summary>When not set, the one on the same object.</summary>
    public SplineDone? spline;
    public float meshWidth = 1.5f;

    /// <summary>None for a path of fewer than three samples.</summary>
    public Mesh? mesh { get; private set; }

    MeshRenderer meshFilter => field ??= sceneObject.RequireComponent<MeshRenderer>();
    SplineDone path => spline ??= sceneObject.RequireComponent<SplineDone>();

    public void UpdateMesh()
    {
        DropMesh();
        if (path.GetPointList() is not [var first, var second, _, ..] points)
            return;

        var origin = transform.position;
        mesh = MeshUtils.CreateLineMesh(first.position - origin, second.position - origin, first.normal, meshWidth);
        foreach (var point in points.Skip(2))
            MeshUtils.AddLinePoint(mesh, point.position - origin, point.forward, first.normal, meshWidth);
        meshFilter.mesh = mesh;
    }

    protected override void OnCreated()
    {
        spline ??= sceneObject.FindComponent<SplineDone>();
        transform.position = Vector3.Zero;
    }

    protected override void OnStarted()
    {
        transform.position = path.transform.position;
        UpdateMesh();
        path.OnDirty += Spline_OnDirty;
    }

    protected override void OnDestroyed()
    {
        spline?.OnDirty -= Spline_OnDirty;
        DropMesh();
    }

    void Spline_OnDirty(object? sender, EventArgs arguments) => UpdateMesh();

    void DropMesh()
    {
        mesh?.Clear();
        mesh?.Destroy();
        mesh = null;
    }
}
