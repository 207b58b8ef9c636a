/*
 * Turns level, skin, advert and rating moments into named events with key and value pairs, all
 * passed through Send to onEvent. Level events also read counters that persist in the preferences,
 * while the start time and the advert flag live in static fields. LevelStart has to precede
 * LevelFinish or LevelFailed, since the reported duration is measured from it. OnAdPressed
 * likewise prepares the flag that OnAdShowingFinished checks.
 */
using QuillonTools.Ads;

namespace Tobrin;

/// <summary>The members' names are the keys in the preference store.</summary>
public enum CountersType
{
    /// <summary>
    /// Renaming a member changes its key, so the count would start again from 0.
    /// </summary>
    level_count = 0,
    continue_count = 1,
}

/// <summary>The members' names are the texts that events carry.</summary>
public enum EndGameType
{
    win = 0,
    lose = 1,
}

public enum NameInAnalytics
{
    NONE = 0,
}

/// <summary>Keeps two counters in the preferences and words the game's analytics events. No service receives them.</summary>
public static class HCAnalyticsManager
{
    public static float levelStartTime;
    /// <summary>
    /// Lets one press yield at most one watch event: a press clears it and the first finish sets
    /// it.
    /// </summary>
    public static bool isWatchedSent;

    /// <summary>Where a service would be joined up; nothing in the game listens.</summary>
    internal static event Action<string, (string key, object value)[]>? onEvent;

    public static bool internet => App.device.isNetworkReachable;

    /// <summary>
    /// The counter goes up before level_start is sent, so the event includes this attempt: a stored
    /// 4 is reported as 5.
    /// </summary>
    public static void LevelStart(string levelNumber)
    {
        Send("Level started", ("level number", levelNumber));
        IncAndSaveCounters(CountersType.level_count);
        Send(
            "level_start",
            ("level_count", LoadCounters(CountersType.level_count)),
            ("level_name", levelNumber),
            ("level_random", 1)
        );
        levelStartTime = GameTime.time;
    }

    /// <summary>
    /// The continue counter is cleared only after the event that reports it.
    /// </summary>
    public static void LevelFinish(string levelNumber)
    {
        Send("Level finished", ("level number", levelNumber));
        SendLevelEnd(levelNumber, EndGameType.win);
        ResetCounters(CountersType.continue_count);
    }

    /// <summary>
    /// Leaves the continue counter alone, so it carries over failed attempts until a win.
    /// </summary>
    public static void LevelFailed(string levelNumber)
    {
        Send("Level failed", ("level number", levelNumber));
        SendLevelEnd(levelNumber, EndGameType.lose);
    }

    public static void SkinBought(string ind) => Send("Skin bought", ("skin index", ind));

    /// <summary>
    /// An unavailable advert sends only the first event, yet still clears the flag.
    /// </summary>
    public static void OnAdPressed(AdType type, string placement, bool available)
    {
        SendAdEvent("video_ads_available", type, placement, available ? "success" : "not_available");
        if (available)
            SendAdEvent("video_ads_started", type, placement, "start");
        isWatchedSent = false;
    }

    public static void OnAdShowingFinished(AdType type, string placement, string state)
    {
        if (!isWatchedSent)
            SendAdEvent("video_ads_watch", type, placement, state);
        isWatchedSent = true;
    }

    /// <param name="result">The stars given; 0 when the window was only closed.</param>
    public static void OnRateUs(int result) => Send("rate_us", ("show_reason", "new_version"), ("rate_result", result));

    /// <summary>
    /// A counter that was never stored reads as 0.
    /// </summary>
    public static int LoadCounters(CountersType type) => Prefs.GetInt(type.ToString(), 0);

    public static void IncAndSaveCounters(CountersType type) => Prefs.SetInt(type.ToString(), LoadCounters(type) + 1);

    public static void ResetCounters(CountersType type) => Prefs.SetInt(type.ToString(), 0);

    public static string GetAdType(AdType type) =>
        type switch
        {
            AdType.Interstitial => "interstitial",
            AdType.RewardedVideo => "rewarded",
            _ => "NONE",
        };

    /// <summary>
    /// The cast drops the fraction: a start at 12.5 and an end at 40.2 give 27.
    /// </summary>
    static void SendLevelEnd(string levelNumber, EndGameType result) =>
        Send(
            "level_finish",
            ("time", (int)(GameTime.time - levelStartTime)),
            ("result", result.ToString()),
            ("level_count", LoadCounters(CountersType.level_count)),
            ("continue", LoadCounters(CountersType.continue_count)),
            ("level_name", levelNumber),
            ("level_random", 1),
            ("progress", 100)
        );

    static void SendAdEvent(string name, AdType type, string placement, string result) =>
        Send(
            name,
            ("ad_type", GetAdType(type)),
            ("placement", placement),
            ("result", result),
            ("connection", internet)
        );

    /// <summary>
    /// Without a listener the event is dropped, but the counters have been saved all the same.
    /// </summary>
    static void Send(string name, params (string key, object value)[] pairs) => onEvent?.Invoke(name, pairs);
}
