namespace QuillonTools.DebugTools;

/// <summary>Counts frames a second, in real time.</summary>
public class ShowFPS : SceneComponent
{
    public float updateInterval = 1;

    /// <summary>The seconds of frames that are averaged.</summary>
    public float integrationPeriod = 3;
    public TextOrRichText? text;

    /// <summary>When set, <see cref="showFPSParent"/> is active exactly while it is on.</summary>
    public Toggle? fpsToggle;
    public SceneObject? showFPSParent;

    readonly List<float> dts = [];
    float updateTime;
    CachedText<int> fpsText;

    public int fps { get; private set; }
    public float fpsFloat { get; private set; }

    protected override void OnStarted()
    {
        if (fpsToggle is null)
            return;
        showFPSParent.SetActiveSafe(fpsToggle.isOn);
        fpsToggle.onValueChanged.AddListener(isOn => showFPSParent.SetActiveSafe(isOn));
    }

    protected override void OnFrame()
    {
        dts.Add(Clock.realDeltaTime);
        if (Clock.realTime < updateTime)
            return;
        updateTime = Clock.realTime + updateInterval;

        var (used, seconds) = (0, 0f);
        for (; used < dts.Count && seconds < integrationPeriod; used++)
            seconds += dts[dts.Count - 1 - used];
        dts.RemoveRange(0, dts.Count - used);

        fpsFloat = seconds > 0 ? used / seconds : 0;
        fps = Maths.RoundToInt(fpsFloat);
        text?.text = fpsText.For(fps, static fps => $"FPS={fps}");
    }
}
