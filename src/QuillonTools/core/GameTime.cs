using QuillonTools.ECSGame;

namespace QuillonTools;

/// <summary>The game clock as every module reads it, and the only writer of the engine's time scale.</summary>
public static class GameTime
{
    /// <summary>Whether the game is easing into or out of a pause.</summary>
    public static bool IsChangingSoft { get; set; }

    public static float time => GameRoot.instance.time;
    public static float deltaTime => GameRoot.instance.deltaTime;
    public static float timeSpeed => GameRoot.instance.timeSpeed;
    public static bool paused => Clock.timeScale == 0;

    public static float GetSpeedWithPause(bool pause) => pause ? 0 : DebugSettings.instance.timeSpeed * timeSpeed;

    /// <summary>Applies a changed speed; a paused game stays paused.</summary>
    public static void UpdateEngineTimeSpeed() => Clock.timeScale = GetSpeedWithPause(paused);

    /// <summary>Takes effect at once, but a soft change that is under way goes on and has the last word.</summary>
    public static void SetPause(bool pause)
    {
        if (IsChangingSoft)
            Log.Error($"pause set to {pause} while pause was changing soft");
        Clock.timeScale = GetSpeedWithPause(pause);
    }

    public static void Pause() => SetPause(true);

    public static void Unpause() => SetPause(false);

    /// <param name="duration">Real seconds, since the scaled clock is what is being stopped.</param>
    public static async Task SetPauseSoft(bool pause, float duration = 1)
    {
        float start = Clock.timeScale;
        float target = GetSpeedWithPause(pause);
        if (start == target)
            return;

        IsChangingSoft = true;
        await AsyncUtils.SecondsWithProgress(duration, Ease, realTime: true);
        IsChangingSoft = false;

        void Ease(float progress)
        {
            float t = Math.Clamp(progress, 0, 1);
            Clock.timeScale = float.Lerp(start, target, Math.Min(1, t * t * (3 - 2 * t)));
        }
    }

    public static Task PauseSoft(float duration = 1) => SetPauseSoft(true, duration);

    public static Task UnpauseSoft(float duration = 1) => SetPauseSoft(false, duration);
}
