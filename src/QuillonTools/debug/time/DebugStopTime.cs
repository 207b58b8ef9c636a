namespace QuillonTools.DebugTools;

/// <summary>A key that pauses and resumes the game, unless it is being typed into a text field.</summary>
public class DebugStopTime : SceneComponent
{
    public Key button = Key.Space;

    protected override void OnFrame()
    {
        if (Input.WasReleased(button) && !Input.isTyping)
            GameTime.SetPause(!GameTime.paused);
    }
}
