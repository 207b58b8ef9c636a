/*
 * Forwards the buttons and the toggle of one debug form to the debug panels' static helpers, the
 * locations controller and the shared debug and tutorial settings. It keeps no game state: the
 * toggle and the reset button are set from the current state when the form is enabled, and presses
 * act at once on the running game.
 */
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;

namespace QuillonTools.ECSGame;

/// <summary>The entity world's debug controls on one form, for a scene that has no debug panel.</summary>
public class ECSCommonDebugView : SceneComponent
{
    public required SceneObject gameRootParent;
    public required Button resetButton;
    public required SceneObject moneyParent;
    public required SceneObject levelParent;
    public required SceneObject locationsParent;
    public required SceneObject timeParent;
    public required SceneObject bonusParent;
    public Button? bonusButtonTemplate;
    public required Toggle tutorialEnabled;
    public required SceneObject tutorialParent;

    public void OnResetPressed() => GameRootDebugView.Reset();

    public void OnEmailSavePressed() => GameRootDebugView.EmailSave();

    public void OnX10Pressed() => PlayerMoneyDebugView.Multiply(10);

    public void OnDiv10Pressed() => PlayerMoneyDebugView.Multiply(0.1);

    /// <summary>
    /// Get returns null in a game without such a controller, and the press then does nothing. The
    /// next index is passed on as it is, with no range check here.
    /// </summary>
    public void OnNextLocationPressed()
    {
        if (GameRoot.instance.Get<LocationsController>() is { } locations)
            locations.DebugChangeLocation(locations.currLocationInd + 1);
    }

    public void OnXDot25TimePressed() => DebugSettings.instance.timeSpeed = 0.25f;

    public void OnXDot50TimePressed() => DebugSettings.instance.timeSpeed = 0.5f;

    public void OnX1TimePressed() => DebugSettings.instance.timeSpeed = 1;

    public void OnX2TimePressed() => DebugSettings.instance.timeSpeed = 2;

    public void OnX4TimePressed() => DebugSettings.instance.timeSpeed = 4;

    protected override void OnCreated() =>
        tutorialEnabled.onValueChanged.AddListener(isOn => TutorialSettings.instance.enabled = isOn);

    /// <summary>
    /// The level and bonus groups are hidden because no handler here serves them. Whether a reset
    /// is allowed is read at this moment, so the button keeps that state until the form is next
    /// enabled.
    /// </summary>
    protected override void OnEnabled()
    {
        gameRootParent.active = moneyParent.active = locationsParent.active = true;
        timeParent.active = tutorialParent.active = true;
        levelParent.active = bonusParent.active = false;
        resetButton.interactable = GameRootDebugView.canReset;
        tutorialEnabled.isOn = TutorialSettings.instance.enabled;
    }
}
