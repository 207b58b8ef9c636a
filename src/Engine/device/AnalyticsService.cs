namespace Engine;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>
/// Takes analytics events and announces them inside the app; nothing leaves the device. As a component it marks the
/// service's own object in a scene.
/// </summary>
public sealed class AnalyticsService : SceneComponent
{
    public static event Action<ProgressionStatus, string>? onProgression;

    public static bool isInitialized { get; private set; }

    /// <summary>The build that events belong to, on every platform.</summary>
    public static string buildVersion { get; set; } = "";

    public static void Initialize() => isInitialized = true;

    public static void ReportProgression(ProgressionStatus status, string name) => onProgression?.Invoke(status, name);
}
