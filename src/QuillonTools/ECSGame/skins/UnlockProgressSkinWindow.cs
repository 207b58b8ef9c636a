using QuillonTools.Ads;
using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>Offers a completed skin. Closing the window gives the skin up; either way the next level follows.</summary>
public class UnlockProgressSkinWindow : Window
{
    public Image? ico;
    public Image? icoFilled;
    public WatchAdButtonView? unlockButton;
    public required Button unlockFreeButton;

    public bool answerReceived { get; private set; }
    public bool unlock { get; private set; }
    public ProgressSkinController progressSkin => GameRoot.instance.Require<ProgressSkinController>();
    public WinnableLocationsController levels => GameRoot.instance.Require<WinnableLocationsController>();

    public static void Show() => Show<UnlockProgressSkinWindow>();

    public void ReceiveAnswer(bool unlock) => (answerReceived, this.unlock) = (true, unlock);

    public void OnAdWatched() => ReceiveAnswer(true);

    public override void OnClosePressed() => ReceiveAnswer(false);

    protected override void OnCreated()
    {
        unlockFreeButton.onClick.AddListener(() => ReceiveAnswer(true));
        unlockFreeButton.SetActiveSafe(true);
        unlockButton.SetActiveSafe(false);
    }

    protected override void OnEnabled() => Asking().Detach();

    async Task Asking()
    {
        (answerReceived, unlock) = (false, false);
        ProgressSkinItemView.Show(ico, icoFilled, progressSkin.skinIndToUnlock, 1);
        await Wait.Until(() => answerReceived || !isRunning);
        // Replaced by another window: the skin stays completed, and is offered again after the next win.
        if (!isRunning)
            return;

        shown = false;
        progressSkin.UnlockOrLooseSkin(unlock);
        levels.ChangeLocation();
        MainMenuWindow.Show();
    }
}
