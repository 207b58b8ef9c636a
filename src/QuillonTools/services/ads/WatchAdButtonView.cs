namespace QuillonTools.Ads;

/// <summary>The offer to watch an ad. None is ever shown, so no subscriber is ever called.</summary>
public class WatchAdButtonView : SceneComponent
{
    public AdType type;
    public Button? button;
    public SceneObject? availableParent;
    public SceneObject? notAvailableParent;
    public string nameInAnalytics = "";

    public void SubscribeAdWatched(Action<bool> onWatchFinished) { }

    public void SubscribeAdWatched(Action onWatchFinished) { }
}

/// <summary>The parts of a choice between a plain reward and a tripled one for an ad.</summary>
public class X1X3EarningView : SceneComponent
{
    public Label? x1Amount;
    public Label? x3Amount;
    public Label? x3Multiplier;
    public WatchAdButtonView? x3Button;
    public Button? x1Button;
    public bool dollarSign = true;
}
