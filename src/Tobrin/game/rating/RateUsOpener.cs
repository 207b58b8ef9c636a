namespace Tobrin;

/// <summary>Sits on the main menu, and opens the rate window over it when the time has come.</summary>
public class RateUsOpener : SceneComponent
{
    protected override void OnEnabled()
    {
        if (GameRoot.instance?.Get<TobrinRateApp>()?.IsRateUsToShowTavlin() == true)
            Window.Show<TobrinRateUsWindow>(template: null);
    }
}
