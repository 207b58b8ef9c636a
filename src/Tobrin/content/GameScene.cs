using QuillonTools.Integrations;
using QuillonTools.Services;

namespace Tobrin.Content;

/// <summary>The scene in which the whole game is played.</summary>
static class GameScene
{
    /// <summary>The root builds the world in its creation step, so it comes after everything that it needs for that.</summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            // First, so that its log capture sees whatever goes wrong while the balance file and the save are read.
            DebugOverlay.Build(),
            Services(),
            Balance.Build(),
            Atmosphere.Build(),
            CameraRig.Build(),
            ParkWithPriceTags(),
            Levels.Build(),
            Riders(),
            GameInterface.Build(),
            new SceneObject("Game").With(new GameManager(), SkinsShop.Catalogue(), RewardWindows.Catalogue()),
            new SceneObject("Root").With(new TobrinRoot()),
        ];

    static SceneObject Services()
    {
        var services = new SceneObject("Services")
            .With(new QuillonManager())
            // The two outside services that start with the game; the other integrations stay unplaced.
            .Containing(
                new SceneObject("Analytics").With(new GAManager()),
                new SceneObject("Social network").With(new FBManager())
            );
        return services.With(new PushNotificationsManager { _manager = services.Add(new NotificationScheduler()) });
    }

    static SceneObject ParkWithPriceTags()
    {
        var park = Park.Build(out var ramps);
        foreach (var ramp in ramps)
            RampTags.HangOver(ramp);
        return park;
    }

    static SceneObject Riders() =>
        new SceneObject("Riders").With(
            new RidersView { templates = [RiderTemplate.Build()] },
            new TrickTrackerManager(),
            new TobrinSelectorView()
        );
}
