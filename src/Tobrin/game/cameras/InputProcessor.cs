namespace HcUtils;

public enum SwipeType
{
    None = 0,
    Up = 1,
    Down = 2,
    Right = 3,
    Left = 4,
}

/// <summary>Picks the touch that steers the view, and tells swipes; one touch makes at most one.</summary>
public class InputProcessor : BehaviourHasInstance<InputProcessor>
{
    /// <summary>The pixels that a touch must cover in one frame to be a swipe.</summary>
    public const float minDistance = 10;

    Touch? usedTouch;

    public Touch? ActiveTouch { get; private set; }
    public SwipeType lastSwipe { get; private set; }

    /// <summary>The mouse, else the first finger; none while a window keeps touches from the park.</summary>
    public Touch? GetActiveTouch() =>
        Tobrin.TouchBlocker.anyStanding
            ? null
            : TouchesManager.instance.GetTouch(PointerInput.Mouse) ?? TouchesManager.instance.GetTouch(0);

    /// <summary>The direction of a movement; none for one that is too diagonal.</summary>
    public SwipeType SwipeProcessing(Vector2 delta) =>
        (slope: MathF.Abs(delta.Y / (delta.X == 0 ? 0.001f : delta.X)), delta) switch
        {
            { slope: > 0.7f, delta.Y: > 0 } => SwipeType.Up,
            { slope: > 0.7f, delta.Y: < 0 } => SwipeType.Down,
            { slope: < 0.3f, delta.X: > 0 } => SwipeType.Right,
            { slope: < 0.3f, delta.X: < 0 } => SwipeType.Left,
            _ => SwipeType.None,
        };

    /// <summary>From the middle of the screen to the touch, as fractions of the screen.</summary>
    public Vector2 GetScreenCenterOffset() =>
        ActiveTouch is null ? Vector2.Zero : ActiveTouch.currScreenCoo / Screen.size - new Vector2(0.5f);

    public Task AwaitSwipe(SwipeType type) => ForgettingSwipeOnce(() => lastSwipe == type);

    public Task AwaitNoTouch() => ForgettingSwipeOnce(() => ActiveTouch is null);

    protected override void OnFrame()
    {
        ActiveTouch = GetActiveTouch();
        if (ActiveTouch is null)
            usedTouch = null;
        else if (ActiveTouch != usedTouch && ActiveTouch.deltaScreenCoo.Length() > minDistance)
            (lastSwipe, usedTouch) = (SwipeProcessing(ActiveTouch.deltaScreenCoo), ActiveTouch);
    }

    async Task ForgettingSwipeOnce(Func<bool> condition)
    {
        await Wait.Until(condition);
        lastSwipe = SwipeType.None;
    }
}
