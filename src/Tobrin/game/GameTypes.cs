namespace Tobrin;

/// <summary>The game's own types, and the library's after them.</summary>
public static class GameTypes
{
    /// <summary>The named ones lead: their order decides that of the controllers, and of the components in a save.</summary>
    public static readonly IReadOnlyList<Type> all =
    [
        .. TypeOrder.Of(
            typeof(GameTypes).Assembly,
            typeof(Ramp),
            typeof(RampController),
            typeof(RampQualityController),
            typeof(RampUnlockController),
            typeof(Rider),
            typeof(RidersCount),
            typeof(RidersController),
            typeof(RiderSpeed),
            typeof(RiderSpeedController),
            typeof(ComboLimit),
            typeof(ComboLimitController),
            typeof(TobrinGameTime),
            typeof(SkateLevelsController),
            typeof(TobrinMoneyController),
            typeof(RateUsData),
            typeof(TobrinRateApp),
            typeof(TobrinMoneySkinController),
            typeof(TobrinProgressSkinController)
        ),
        .. ToolsTypes.all,
    ];
}
