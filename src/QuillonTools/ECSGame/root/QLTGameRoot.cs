namespace QuillonTools;

/// <summary>The base of every root: an object that outlives scene loads and sets the start-up frame rate.</summary>
public class QLTGameRoot : SceneComponent
{
    /// <summary>The root created last.</summary>
    public static QLTGameRoot? instance { get; private set; }

    /// <summary>For <see cref="AppDefinition.afterFirstScene"/>: makes a bare root if the first scene brought none.</summary>
    public static void InitOnStart()
    {
        if (!instance.IsAlive())
            Scenes.Add(new SceneObject(nameof(QLTGameRoot)).With(new QLTGameRoot()));
    }

    protected override void OnCreated()
    {
        instance = this;
        Scenes.Keep(sceneObject);
        FrameRate.Init();
    }
}
