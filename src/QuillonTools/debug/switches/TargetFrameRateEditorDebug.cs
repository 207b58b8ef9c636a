namespace QuillonTools.DebugTools;

/// <summary>Holds the frame rate down inside an editing tool. On a device it does nothing.</summary>
public class TargetFrameRateEditorDebug : SceneComponent
{
    public enum HowToChangeFPS
    {
        ApplicationTargetFrameRate = 0,

        /// <summary>Left to the editing tool, together with <see cref="waitingCount"/>.</summary>
        Sleep = 1,
    }

    public HowToChangeFPS how;
    public int targetFrameRate = 30;
    public int waitingCount;

    protected override void OnStarted()
    {
        if (App.device.facts.isEditor && how == HowToChangeFPS.ApplicationTargetFrameRate)
            App.targetFrameRate = targetFrameRate;
    }
}
