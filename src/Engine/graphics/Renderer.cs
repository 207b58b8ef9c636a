namespace Engine;

/// <summary>A component that puts meshes into the view of every camera that sees its object's layer.</summary>
public abstract class Renderer : SceneComponent
{
    /// <summary>Shared with others; assign another one rather than changing it.</summary>
    public Material material { get; set; } = Material.plain;

    /// <summary>The box around what it draws, in the world.</summary>
    public abstract Bounds bounds { get; }

    internal static RunningSet<Renderer> running => field ??= new();

    protected override void OnEnabled() => running.Follow(this);

    protected override void OnDisabled() => running.Follow(this);

    internal abstract void Submit(CameraPass pass);
}
