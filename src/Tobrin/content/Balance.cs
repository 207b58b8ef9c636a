namespace Tobrin.Content;

/// <summary>The shipped tuning. Whatever isn't named here keeps its config's default.</summary>
static class Balance
{
    public const double FirstGoal = 8000;
    public const double GoalGrowth = 2;

    /// <summary>Each config's object gives its name to the config's tab on the debug panel.</summary>
    public static SceneObject Build() =>
        new SceneObject("Balance").Containing(
            new SceneObject("Ramps").With(new RampConfig()),
            new SceneObject("Riders").With(
                new RiderConfig
                {
                    baseMoveSpeed = 3.4f,
                    baseRotationSpeed = 9,
                    radiusForDetection = 0.9f,
                    // Far more than the park is wide: during a combo a tap anywhere reaches every rider.
                    radiusMultiplier = 60,
                }
            ),
            new SceneObject("Upgrades").With(new UpgradesConfig { comboCost_base = 500 }),
            new SceneObject("Money").With(new TobrinMoneyConfig { levelWinMoneyBase = 2000, levelWinMoneyCoef = 3000 }),
            new SceneObject("Skins").With(new TobrinMoneySkinConfig()),
            new SceneObject("Progress").With(new TobrinProgressSkinConfig()),
            new SceneObject("General").With(new TobrinGeneralConfig())
        );
}
