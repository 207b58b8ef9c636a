namespace Tobrin;

/// <summary>One star of the rate window; a click reports its index.</summary>
public class RateStar : SceneComponent, IPointerClickHandler
{
    /// <summary>The lit picture.</summary>
    public required SceneObject ActiveStar;
    public int index = -1;

    public Signal<int> eSelected { get; } = new();

    public void SetActive(bool active) => ActiveStar.active = active;

    public void OnPointerClick(PointerEvent pointer) => eSelected.Raise(index);
}
