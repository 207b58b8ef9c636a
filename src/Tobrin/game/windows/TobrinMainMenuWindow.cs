namespace Tobrin;

/// <summary>The main menu, which steps aside the first time so that the game opens on the park.</summary>
public class TobrinMainMenuWindow : MainMenuWindow
{
    const float FirstPlayDelay = 0.1f;

    public void Play() => GameRoot.instance.Require<SkateLevelsController>().Play();

    protected override void OnStarted()
    {
        shown = false;
        AsyncUtils.ExecuteAfter(FirstPlayDelay, Play);
    }
}
