namespace QuillonTools.UI;

/// <summary>The press gate: while it is closed the whole interface ignores input. It makes its own object on first use.</summary>
public sealed class UI : SceneComponent
{
    public const int FramesDelay = 3;

    static int minPressingFrame;
    static EventSystem? eventSystem;
    static bool _pressEnabled = true;

    public static UI? instance { get; private set; }

    /// <summary>The frames that the gate has counted.</summary>
    public static int currFrame { get; private set; }

    public static bool pressEnabled
    {
        get => currFrame >= minPressingFrame && _pressEnabled;
        set
        {
            if (_pressEnabled == value)
                return;
            EnsureInited();
            _pressEnabled = value;
        }
    }

    /// <summary>Closes the gate until it has counted so many more frames.</summary>
    public static void DelayPressing(int frames = FramesDelay)
    {
        EnsureInited();
        minPressingFrame = currFrame + frames;
    }

    public static void EnsureInited()
    {
        if (!instance.IsAlive())
            Scenes.Add(new SceneObject("UI").With(new UI()));
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        currFrame++;
        if (!eventSystem.IsAlive())
            eventSystem = EventSystem.current;
        eventSystem?.isEnabled = pressEnabled;
    }
}
