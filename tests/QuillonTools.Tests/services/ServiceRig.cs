/*
 * Builds the headless host that the service tests run in, from an app definition with fixed names,
 * device facts picked by the caller and a scene that joins the caller's objects to a shared
 * interface. Tests then act through host and device, with helpers that spawn components, place
 * controls, write settings files and wait for tasks. The constructor replaces the thread's culture
 * and Dispose restores it, so a rig belongs in a using statement.
 */
using System.Globalization;
using QuillonTools.UI;

namespace QuillonTools.Tests;

/// <summary>A small app under a decimal-comma culture, with a canvas and a window registry, on a chosen device.</summary>
sealed class ServiceRig : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the replacement.
    /// </summary>
    readonly CultureInfo callersCulture = CultureInfo.CurrentCulture;

    public ServiceRig(
        Platform platform = Platform.LinuxPlayer,
        AssetCatalog? assets = null,
        Func<IEnumerable<SceneObject>>? scene = null,
        bool isEditor = false,
        bool isPlaying = true
    )
    {
        // Under this culture 2.5 prints as "2,5", which exposes text that should not depend on the
        // culture. It is set before the host exists, so start-up runs under it too.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The scene is a factory, so each load creates fresh objects; a null scene adds nothing to
        // the interface.
        var definition = new AppDefinition
        {
            productName = "Sky Park",
            identifier = "com.maker.sky",
            version = "1.4",
            assets = assets ?? new(),
            scenes = [() => [.. Interface(), .. scene?.Invoke() ?? []]],
        };
        var facts = new DeviceFacts
        {
            platform = platform,
            model = "Slab 9",
            isEditor = isEditor,
            isPlaying = isPlaying,
        };
        host = new HeadlessHost(definition, new HeadlessDevice { facts = facts });
    }

    public HeadlessHost host { get; }
    public HeadlessDevice device => host.device;
    public List<string> logLines => [.. device.log.Select(message => message.text)];

    public static SceneObject Spawn(params ReadOnlySpan<SceneComponent> components) =>
        Scenes.Add(new SceneObject("Spawned").With(components));

    /// <summary>Puts controls on the screen, one below the other.</summary>
    public void Place(params IEnumerable<SceneObject> controls) =>
        host.Find("Canvas").Containing(PlainWidgets.Column("Controls", controls));

    public void Override(string settings, string json) => device.WriteFile($"settings/{settings}.json", json);

    public T Await<T>(Task<T> routine)
    {
        // Frames have to run while waiting, because this thread is the one that drives them.
        // Result then throws an AggregateException if the task failed.
        host.RunUntil(() => routine.IsCompleted, within: 1);
        return routine.Result;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = callersCulture;
        host.Dispose();
    }

    static SceneObject[] Interface() =>
        [
            new SceneObject("Events").With(new EventSystem()),
            new SceneObject("Canvas", new UIRect())
                .With(new Canvas())
                .Containing(new SceneObject("Windows", new UIRect()).With(new Windows())),
        ];
}
