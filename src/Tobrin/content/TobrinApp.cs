/*
 * Describes the game to its host: identity, scenes, assets by name, and the hook to run after the
 * first scene. The scenes and most assets are handed over as functions, so reading the definition
 * builds no scene.
 */
using QuillonTools.Services;

namespace Tobrin.Content;

/// <summary>The game, as a host is given it.</summary>
public static class TobrinApp
{
    public static AppDefinition definition { get; } =
        new()
        {
            productName = "Tobrin",
            identifier = "games.quillon.tobrin",
            version = typeof(TobrinApp).Assembly.GetName().Version!.ToString(fieldCount: 3),
            scenes = [BootScene, GameScene.Build],
            assets = Resources(),
            types = GameTypes.all,
            afterFirstScene = QLTGameRoot.InitOnStart,
        };

    static IEnumerable<SceneObject> BootScene() => [new SceneObject("Loader").With(new Loader())];

    /// <summary>
    /// Window templates are filed under their class names through nameof, so renaming a window
    /// class renames its asset key too.
    /// </summary>
    static AssetCatalog Resources() =>
        ShippedSettings
            .AddTo(new AssetCatalog())
            .AddDebugPages()
            .AddSimulatedTemplates()
            .Add(
                GameAssets.ResourceName,
                () =>
                    new SceneObject(GameAssets.ResourceName).With(
                        new GameAssets { pfMoneyPopup = MoneyPopupTemplate.Build() }
                    )
            )
            .Add(nameof(SettingsWindow), SettingsDialog.Build)
            .Add(nameof(MessageWindow), Dialogs.Notice)
            .Add(nameof(ShareNativeWindow), Dialogs.SharePreview)
            .Add(nameof(SpendMoneyNativeWindow), Dialogs.SpendMoney)
            .Add(nameof(AskPermissionNativeWindow), Dialogs.AskPermission)
            .Add(nameof(RateAppNativeWindow), Dialogs.RateApp)
            .Add("Hand", () => Icons.hand)
            .Add("Ripple", () => Icons.ripple);
}
