namespace Engine;

/// <summary>Fades, locks or lets the pointer through its object and everything below it.</summary>
public sealed class CanvasGroup : SceneComponent
{
    public float alpha { get; set; } = 1;

    /// <summary>Whether the widgets within respond.</summary>
    public bool interactable { get; set; } = true;
    public bool catchesPointer { get; set; } = true;
}
