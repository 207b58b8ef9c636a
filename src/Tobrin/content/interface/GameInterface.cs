/*
 * Assembles the interface: a camera and canvas for the controls and windows, then a second camera
 * for the coins, and the event system. Build runs from back to front, so the order of children
 * decides what covers what: windows lie over the play display, the money counter over the windows,
 * and the finger markers over everything on the canvas. The coin camera draws last, above them
 * all.
 */
using QuillonTools.ECSGame.Player.Money;
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>Everything on the glass, back to front. It has a camera of its own so that coins can fly in front of it.</summary>
static class GameInterface
{
    /// <summary>
    /// The order also matters to the compiler. FlatCamera sets the camera that the markers and the
    /// canvas use, and Hud.Build sets inPlay, which ComboDisplay.Build takes.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Interface").Containing(
            FlatCamera("Interface camera", Layers.UI, drawOrder: 1, out var camera),
            Group(
                    "Canvas",
                    Group("Safe area", Hud.Build(out var inPlay), ComboDisplay.Build(inPlay), TutorialDisplay.Build())
                        .With(new SafeRect()),
                    AllWindows(),
                    Group("Over windows", MoneyCounter.Build()).With(new SafeRect()),
                    FingerMarkers.Build(camera)
                )
                .With(new Canvas { mode = CanvasMode.ScreenCamera, camera = camera }),
            FlatCamera("Coin camera", Layers.Coins, drawOrder: 2, out _),
            CoinEffect(),
            new SceneObject("Event system").With(new EventSystem())
        );

    /// <summary>
    /// The shade comes first so that it lies behind every window. It starts inactive and is given
    /// to TobrinWindows as backParent.
    /// </summary>
    static SceneObject AllWindows() =>
        Group(
                "Windows",
                Shade().Inactive().As(out var shade),
                MainMenu.Build(),
                LevelWindows.Win(),
                LevelWindows.Lose(),
                SkinsShop.Build(),
                RewardWindows.Progress(),
                RewardWindows.Unlock(),
                Dialogs.YesNo(),
                RateUs.Build()
            )
            .With(new WayBackToPlay(), new TobrinWindows { backParent = shade });

    /// <summary>
    /// Sees only the one layer it is given and keeps the picture of earlier cameras as its
    /// backdrop, so nothing beneath is wiped. The coins appear because CoinParticles puts them on
    /// Layers.Coins; on another layer this camera would miss them.
    /// </summary>
    static SceneObject FlatCamera(string name, int layer, int drawOrder, out Camera camera) =>
        new SceneObject(name, new Transform { localPosition = new Vector3(0, 0, -10) }).With(
            camera = new Camera
            {
                orthographic = true,
                visibleLayers = LayerMask.Of(layer),
                backdrop = Backdrop.EarlierCameras,
                drawOrder = drawOrder,
            },
            new HcUtils.FogDisabler()
        );

    static SceneObject CoinEffect()
    {
        // The emitter starts with the coin mesh, and the effect gets the coin as its soft look and
        // the gem as its hard one, with a single material for both. The two durations total 1.9,
        // well within the particles' lifetime of 6, so particles do not expire before the effect
        // is through with them.
        var coins = CoinParticles.Build();
        return new SceneObject("Coin effect")
            .Containing(new SceneObject("Coins").Containing(coins.sceneObject).As(out var parent))
            .With(
                new MoneySoakEffect
                {
                    parent = parent,
                    particleSystem = coins,
                    softMesh = CoinParticles.coin,
                    softMat = CoinParticles.material,
                    hardMesh = CoinParticles.gem,
                    hardMat = CoinParticles.material,
                    explosionDuration = 0.7f,
                    countingDuration = 1.2f,
                }
            );
    }
}
