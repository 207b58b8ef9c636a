namespace QuillonTools.DebugTools;

/// <summary>Makes every frame longer by a fixed sleep, as on a slower device.</summary>
public class DebugSleeps : BehaviourHasInstance<DebugSleeps>
{
    /// <summary>Setting it above 0 puts a sleeper into the scene, unless one is there.</summary>
    public static int sleepMS
    {
        get;
        set
        {
            field = value;
            if (value > 0 && !instance.IsAlive())
                Scenes.Add(new SceneObject(nameof(DebugSleeps)).With(new DebugSleeps()));
        }
    }

    protected override void OnFrame()
    {
        if (sleepMS > 0)
            App.device.Sleep(sleepMS);
    }
}
