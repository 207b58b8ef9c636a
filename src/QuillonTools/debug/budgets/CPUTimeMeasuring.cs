namespace QuillonTools.DebugTools;

/// <summary>Starts the frame's script clock before any other script.</summary>
public class CPUTimeMeasuringFirstBehaviour : SceneComponent
{
    public override int runOrder => RunOrder.First;

    protected override void OnFrame() => PerformanceBudgetManager.instance.OnFirstScriptStartedFrame();
}

/// <summary>Stops the frame's script clock after every other script.</summary>
public class CPUTimeMeasuringLastBehaviour : SceneComponent
{
    public override int runOrder => RunOrder.Last;

    protected override void OnLateFrame() => PerformanceBudgetManager.instance.OnLastScriptFinishedFrame();
}
