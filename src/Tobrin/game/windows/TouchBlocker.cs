namespace Tobrin;

/// <summary>
/// Keeps touches from the park while its object is active, so that working a window or the debug panel neither makes
/// tricks nor drags the view. The readers of touches ask it; the touch list itself, and the touch manager's own switch
/// that belongs to the tutorial, are left alone, so a finger held under a window is still one touch.
/// </summary>
public class TouchBlocker : SceneComponent
{
    static readonly List<TouchBlocker> standing = [];

    public static bool anyStanding => standing.Count > 0;

    protected override void OnEnabled() => standing.Add(this);

    protected override void OnDisabled() => standing.Remove(this);
}
