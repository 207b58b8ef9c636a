using QuillonTools.Services;

namespace QuillonTools.UI;

/// <summary>Adds haptic feedback to the button on its object.</summary>
public class QLTButton : SceneComponent
{
    public bool haptic;

    /// <summary>Must stay empty: there is no audio.</summary>
    public Asset? sound;
    public bool initedInEditMode;

    public Button button => field ??= sceneObject.RequireComponent<Button>();

    protected override void OnCreated()
    {
        if (!App.device.facts.isPlaying && !initedInEditMode)
            InitInEditMode();
        button.onClick.AddListener(OnPressed);
    }

    protected virtual void InitInEditMode() { }

    protected virtual void OnPressed()
    {
        if (haptic)
            Haptic.Vibrate();
        if (sound.IsAlive())
            throw new NotSupportedException("audio is not enabled");
    }
}
