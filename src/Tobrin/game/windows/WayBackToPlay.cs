using QuillonTools.ECSGame.Player.Money;

namespace Tobrin;

/// <summary>
/// Between levels only a window leads on, so this brings that window back when it has gone: the settings close the
/// menu, and the debug panel can close anything.
/// </summary>
public class WayBackToPlay : SceneComponent
{
    /// <summary>Real seconds; longer than the win and lose windows take to come by themselves.</summary>
    const float EndWindowGrace = 1;

    /// <summary>The first level starts without a menu.</summary>
    bool hasPlayed;
    float secondsWithoutWindow;

    protected override void OnLateFrame()
    {
        var state = GameManager.instance.level.state;
        hasPlayed |= state == Level.State.playing;
        if (!hasPlayed || state == Level.State.playing || Windows.anyShown)
            secondsWithoutWindow = 0;
        else if (state == Level.State.inMenu)
            MainMenuWindow.Show();
        else
            BringBackEndWindow(state);
    }

    void BringBackEndWindow(Level.State state)
    {
        // A reward that is on its way ends in the menu, and must not be offered twice.
        secondsWithoutWindow = MoneySoakEffect.instance.isPlaying
            ? 0
            : secondsWithoutWindow + MathF.Min(Clock.realDeltaTime, Clock.MaxFrameDelta);
        if (secondsWithoutWindow <= EndWindowGrace)
            return;

        if (state == Level.State.win)
            Window.Show<WinLevelWindow>();
        else
            Window.Show<LoseLevelWindow>();
    }
}
