namespace QuillonTools.DebugTools;

/// <summary>How fast this one machine is.</summary>
public class DebugPerformanceLocalSettings : SettingsScriptable<DebugPerformanceLocalSettings>
{
    /// <summary>CPU items a second; negative until measured.</summary>
    public double cpuSpeed = -1;

    public bool CPUSpeedKnown => cpuSpeed > 0;
    public double CPUSpeed => cpuSpeed;

    public override bool inRepository => false;
}
