using System.Globalization;
using QuillonTools.Ads;

namespace QuillonTools.Analytics;

/// <summary>Reports the player's way through the levels to the analytics service. Ads are never reported.</summary>
public class AnalyticsEventManager : BehaviourHasInstance<AnalyticsEventManager>
{
    public bool isWatchedSent;

    public bool internet => App.device.isNetworkReachable;
    public string internetStr => internet ? "available" : "not_available";

    public void LevelStart(int levelNumber) => Report(ProgressionStatus.Start, levelNumber);

    public void LevelFailed(int levelNumber) => Report(ProgressionStatus.Fail, levelNumber);

    public void LevelFinish(int levelNumber) => Report(ProgressionStatus.Complete, levelNumber);

    public void OnAdPressed(AdType type, string placement, bool available) { }

    public void OnAdShowingFinished(AdType type, string placement, string state) { }

    static void Report(ProgressionStatus status, int levelNumber) =>
        AnalyticsService.ReportProgression(status, levelNumber.ToString(CultureInfo.InvariantCulture));
}
