using QuillonTools.DebugTools;

namespace Tobrin.Tests;

/// <summary>Counts, time after time within one run of the game, what lasts, and fails when it creeps up.</summary>
sealed class Census(HeadlessGame game, Watchdog watchdog)
{
    /// <summary>Longer than anything lives that only passes: a rising amount, a finger marker, a pay-out.</summary>
    const float GameSecondsWatched = 6;

    /// <summary>The one that lets riders in, and a lesson that waits for its tap.</summary>
    const int MostRoutines = 2;

    /// <summary>Their pool grows to the most taps that were ever fading at once.</summary>
    const int MostFingerMarkers = 40;

    /// <summary>Room for what is built at its first use: the models of the other levels and skins.</summary>
    const long SpareBytes = 3 << 20;
    const long BytesPerObject = 4 << 10;

    readonly Dictionary<string, int> firstCounts = [];
    long? firstBytes;

    public string last { get; private set; } = "";

    public void Take()
    {
        var lasting = Scenes.AllObjects().ToList();
        int routines = int.MaxValue;
        for (float end = Clock.time + GameSecondsWatched; Clock.time < end && !GameTime.paused; watchdog.Run(0.1f))
            routines = Math.Min(routines, Routines.waitingCount);
        if (GameTime.paused)
            return;
        lasting.RemoveAll(each => !each.IsAlive());
        Assert.InRange(routines, 1, MostRoutines);

        CountObjects(lasting);

        game.device.haptics.impacts.Clear();
        game.device.haptics.vibrations.Clear();
        game.device.sharing.requests.Clear();
        long bytes = GC.GetTotalMemory(forceFullCollection: true) - lasting.Count * BytesPerObject;
        Assert.InRange(bytes - (firstBytes ??= bytes), long.MinValue, SpareBytes);
        last = $"{lasting.Count} objects, {routines} routines, {(bytes - firstBytes) >> 10:+0;-0} KB";
    }

    /// <summary>Things are built at their first use, so each kind is held to the number in which it was first seen.</summary>
    void CountObjects(List<SceneObject> lasting)
    {
        var riders = RidersView.instance.transform;
        Assert.InRange(riders.children.Count, 1, watchdog.mostRiders);
        var markers = TouchesView.instance.transform;
        Assert.InRange(markers.children.Count, 0, MostFingerMarkers);

        foreach (var (path, count) in lasting.Where(each => !MayGrow(each)).CountBy(Address))
            if (!firstCounts.TryAdd(path, count))
                Assert.True(count <= firstCounts[path], $"{firstCounts[path]} of {path} have become {count}");

        // The two pools are counted above, and the two lists mirror the log and the scene.
        bool MayGrow(SceneObject each) =>
            each.transform.IsWithin(riders)
            || each.transform.IsWithin(markers)
            || each.path.Contains("Logs page/Entries/")
            || each.path.Contains("ChromaKey page/Objects/");
    }

    /// <summary>The debug panel's tabs and editors share their names, and each is filled when it is first shown.</summary>
    static string Address(SceneObject each)
    {
        string address = each.path;
        for (var above = each.transform.parent; above?.parent is not null; above = above.parent)
            if (above.sceneObject.components.Any(part => part is DebugPanelTabView or ConfigEditorFromBehaviour))
                address += $" in {above.parent.children.ToList().IndexOf(above)}";
        return address;
    }
}
