namespace Engine;

/// <summary>Cuts everything below its object to the object's rectangle, for drawing and for the pointer.</summary>
public sealed class RectMask : SceneComponent
{
    /// <summary>Rounds the picture only; the pointer sees square corners.</summary>
    public float cornerRadius { get; set; }
}
