using HcUtils;
using QuillonTools.ECSGame.Tutorial;

namespace Tobrin;

/// <summary>A chapter that follows the first rider, brings the game to a standstill and waits for a tap on that rider.</summary>
public abstract class RiderTapChapter : TutorialChapter
{
    const float SlowDownSeconds = 1;

    public VelderTutorialManager? manager => TutorialManager.instance as VelderTutorialManager;

    protected static bool tapsEnabled
    {
        set => TouchesManager.instance.inputEnabled = value;
    }

    /// <summary>
    /// Whenever the tap can't come (a window is up, the level is over, the rider is frozen in a trick) the game is let
    /// run again, and the lesson starts over as soon as it can.
    /// </summary>
    /// <param name="leadIn">Scaled seconds for which the rider is only watched.</param>
    protected async Task<RiderView> AskingForTap(string hint, float leadIn)
    {
        while (true)
        {
            await Wait.Until(() => CanBeTapped(RidersView.instance.GetFirstRider()));
            var rider = RidersView.instance.GetFirstRider()!;
            rider.SetTouched(false);
            CameraSwitch.instance.SetFollowOnTutorial(rider.transform);
            if (leadIn > 0)
                await Wait.Seconds(leadIn);

            if (CanBeTapped(rider))
                await HoldingStill(rider, hint);
            CameraSwitch.instance.DisableFollowOnTutorial();
            if (rider.touched)
                return rider;
        }
    }

    protected virtual bool CanBeTapped(RiderView? rider) =>
        rider is { currentPoint: not null, isInTrick: false } && GameManager.instance.level.isPlaying && !windowShown;

    async Task HoldingStill(RiderView rider, string hint)
    {
        await GameTime.SetPauseSoft(true, SlowDownSeconds);
        manager?.SetText(hint);
        tapsEnabled = true;
        await Wait.Until(() => rider.touched || !CanBeTapped(rider));
        manager?.HideText();
        GameTime.Unpause();
    }
}
