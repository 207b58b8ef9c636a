/*
 * Connects six buttons to fixed values of DebugSettings.timeSpeed and a toggle to
 * PlayPauseView.ShownInDebug. AwakePlaying does all the wiring; the buttons only write the speed
 * and do not show which one is in force.
 */
using QuillonTools.DebugTools;

namespace QuillonTools.ECSGame;

/// <summary>The debug page of the game's speed and of the on-screen play/pause control.</summary>
public class GameTimeDebugView : ECSModuleDebugPanel
{
    public required Button xDot25;
    public required Button xDot50;
    public required Button x1;
    public required Button x2;
    public required Button x4;
    public required Button x8;
    public required SceneObject disabledByReleaseParent;
    public required Toggle showPause;

    public override string module => "ECS_GAME_TIME";
    public override string tab => ECSTab;

    protected override void AwakePlaying()
    {
        BindSpeed(xDot25, 0.25f);
        BindSpeed(xDot50, 0.5f);
        BindSpeed(x1, 1);
        BindSpeed(x2, 2);
        BindSpeed(x4, 4);
        BindSpeed(x8, 8);

        disabledByReleaseParent.active = false;
        // Set before the listener is added, so that filling in the current state does not write it
        // back to ShownInDebug. In a release build the toggle shows the state but can't be
        // changed.
        showPause.isOn = PlayPauseView.shouldBeShown;
        showPause.interactable = !BuildMode.release;
        showPause.onValueChanged.AddListener(isOn => PlayPauseView.ShownInDebug = isOn);
    }

    static void BindSpeed(Button button, float speed) =>
        button.onClick.AddListener(() => DebugSettings.instance.timeSpeed = speed);
}
