namespace Engine;

/// <summary>Cuts everything below its object to the object's rectangle, for drawing and for the pointer.</summary>
public abstract class Mask : SceneComponent
{
    /// <summary>Rounds the picture only; the pointer sees square corners.</summary>
    public float cornerRadius { get; set; }
}

/// <summary>A mask that a scene puts where it likes.</summary>
public sealed class RectMask : Mask;

/// <summary>A mask that a widget can't do without, so tools that switch rect masks off pass it by.</summary>
public sealed class WidgetMask : Mask;
