namespace QuillonTools.DebugTools;

/// <summary>An on-screen play/pause control, which release builds never show.</summary>
public class PlayPauseView : BehaviourHasInstance<PlayPauseView>
{
    public const string key = "ShownInDebug";

    public required SceneObject parent;
    public required SceneObject playParent;
    public required SceneObject pauseParent;

    /// <summary>The developer's stored choice.</summary>
    public static bool ShownInDebug
    {
        get => Prefs.GetInt(key, 1) == 1;
        set
        {
            Prefs.SetInt(key, value ? 1 : 0);
            if (instance.IsAlive())
                instance.parent.active = shouldBeShown;
        }
    }

    public static bool shouldBeShown => ShownInDebug && !BuildMode.release;

    public void OnPlayPressed() => GameTime.Unpause();

    public void OnPausePressed() => GameTime.Pause();

    protected override void OnCreated()
    {
        base.OnCreated();
        parent.active = shouldBeShown;
    }

    protected override void OnFrame()
    {
        if (!parent.active)
            return;
        playParent.active = GameTime.paused;
        pauseParent.active = !GameTime.paused;
    }
}
