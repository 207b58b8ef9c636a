namespace Tobrin;

/// <summary>
/// Keeps touches from the park while its object is active, so that working a window or the debug panel neither makes
/// tricks nor drags the view. It leaves the touch manager's own switch alone, which belongs to the tutorial.
/// </summary>
public class TouchBlocker : SceneComponent
{
    public override int runOrder => RunOrder.Early + 1;

    protected override void OnFrame() => TouchesManager.instance.touches.Clear();
}
