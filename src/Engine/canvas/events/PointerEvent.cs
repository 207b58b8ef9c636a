namespace Engine;

/// <summary>A pointer as its handlers see it. The one object follows a whole press, so copy what you want to keep.</summary>
public sealed class PointerEvent
{
    /// <summary>A finger's id, or <see cref="PointerInput.Mouse"/>.</summary>
    public int pointerId { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>The last move, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }

    /// <summary>The camera of the canvas that was pressed; none for an overlay.</summary>
    public Camera? camera { get; internal set; }

    /// <summary>The objects that are owed a pointer-up.</summary>
    internal Queue<SceneObject> pressed { get; } = [];
    internal SceneObject? clickTarget { get; set; }
    internal SceneObject? dragTarget { get; set; }
    internal bool isDragging { get; set; }

    /// <summary>Where the pointer is in a rect's local space.</summary>
    public Vector2 PositionIn(UIRect rect) => rect.ScreenToLocal(position, camera);
}
