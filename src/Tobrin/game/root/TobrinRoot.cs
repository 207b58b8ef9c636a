using QuillonTools.Services;

namespace Tobrin;

/// <summary>The game's root: opens the main menu on every new world and keeps the come-back reminder a day ahead.</summary>
public class TobrinRoot : GameRoot<TobrinRoot>
{
    // The root fills the fields whose type is exactly a controller's class, so the two skin fields stay empty.
    public SkateLevelsController? levels;
    public TobrinMoneyController? money;
    public MoneySkinController? moneySkin;
    public ProgressSkinController? progressSkin;

    public void SetPushNotification() =>
        PushNotificationsManager.AddNotificationConfig(
            "after_game_time",
            getExists: () => true,
            getTitle: () => "",
            getDesc: () => "We miss you! :(",
            getWhen: () => Clock.localNow.AddDays(1)
        );

    protected override void OnStarted() => SetPushNotification();

    protected override void OnWorldInited()
    {
        base.OnWorldInited();
        MainMenuWindow.Show();
    }
}
