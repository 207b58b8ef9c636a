namespace QuillonTools.Services;

/// <summary>A button that opens the game's store page.</summary>
public class RateAppButton : SceneComponent
{
    public Button? button;

    public event Action? onPressed;

    public virtual void OnRatePressed()
    {
        RateApp.Open();
        onPressed?.Invoke();
    }

    protected override void OnCreated() => button?.onClick.AddListener(OnRatePressed);
}
