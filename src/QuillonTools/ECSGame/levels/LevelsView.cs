using QuillonTools.ECSGame.Locations;

namespace QuillonTools.ECSGame;

/// <summary>Shows the current level, and opens the win or the lose window when it ends.</summary>
public abstract class LevelsView<T> : LocationsView<T, ChangeLocationsWindow>
    where T : LocationView
{
    Level.State prevState = Level.State.inMenu;

    protected override void OnFrame()
    {
        base.OnFrame();

        var state = GameRoot.instance.Require<WinnableLocationsController>().state;
        bool wasPlaying = prevState == Level.State.playing;
        prevState = state;
        if (wasPlaying && state == Level.State.lose)
            LoseLevelWindow.Show();
        else if (wasPlaying && state == Level.State.win)
            WinLevelWindow.Show();
    }
}
