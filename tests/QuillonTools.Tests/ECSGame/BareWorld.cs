using QuillonTools.ECSGame;

namespace QuillonTools.Tests.ECSGame;

/// <summary>An app that is a game root and nothing else, over just the types that a test names.</summary>
static class BareWorld
{
    public static HeadlessHost Start(params Type[] types) => Start(() => new BareRoot(), types);

    public static HeadlessHost Start(Func<GameRoot> root, params Type[] types) =>
        new(
            new AppDefinition
            {
                productName = "Bare",
                types = types,
                scenes = [() => [new SceneObject("Root").With(root())]],
                afterFirstScene = QLTGameRoot.InitOnStart,
            }
        );

    public static void UseBuildMode(this HeadlessHost host, BuildModeType mode) =>
        host.device.WriteFile("settings/BuildModeSettings.json", $$"""{ "_mode": "{{mode}}" }""");

    /// <summary>Kills the app and starts it on this save, with nothing left of earlier ones.</summary>
    public static void RestartOn(this HeadlessHost host, byte[] save) =>
        host.KillAndRestart(() =>
        {
            Array.ForEach(Directory.GetFiles(host.device.dataFolder, "SaveWorld*"), File.Delete);
            File.WriteAllBytes(Serialization.path, save);
        });

    public static byte[] ReadFile(this HeadlessHost host, string name) =>
        File.ReadAllBytes(Path.Combine(host.device.dataFolder, name));
}

sealed class BareRoot : GameRoot<BareRoot>;
