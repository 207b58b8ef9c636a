namespace Engine;

/// <summary>
/// A text in the world that needs no canvas, aligned round its object's origin in the xy plane. A font size of 100 is
/// one world unit. It is drawn over the meshes by every camera that sees its layer.
/// </summary>
public sealed class WorldText : Label
{
    const float WorldUnitsPerCanvasUnit = 0.01f;

    /// <summary>Its place among world canvases and texts, before distance decides.</summary>
    public int sortOrder { get; set; }

    public override Rect rect => default;

    internal static RunningSet<WorldText> running => field ??= new();

    internal Matrix4x4 placement => Matrix4x4.CreateScale(WorldUnitsPerCanvasUnit) * transform.localToWorld;

    protected override void OnEnabled() => running.Follow(this);

    protected override void OnDisabled() => running.Follow(this);
}
