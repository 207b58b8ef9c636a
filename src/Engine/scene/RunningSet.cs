using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Running components in run order. It may change while a snapshot of it is being walked.</summary>
sealed class RunningSet<T>
    where T : SceneComponent
{
    readonly HashSet<T> members = [];
    readonly List<T> ordered = [];
    readonly List<T> newcomers = [];
    readonly List<T> leavers = [];

    /// <summary>To be called whenever the component starts or stops running.</summary>
    public void Follow(T component)
    {
        if (component.isRunning && members.Add(component))
            newcomers.Add(component);
        else if (!component.isRunning && members.Contains(component))
            leavers.Add(component);
    }

    /// <summary>Valid until the next call. A member may stop running during the walk.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        foreach (var newcomer in newcomers)
            ordered.Insert(~ordered.BinarySearch(newcomer, RunOrderComparer.instance), newcomer);
        newcomers.Clear();
        foreach (var leaver in leavers)
            if (!leaver.isRunning && members.Remove(leaver))
                ordered.RemoveAt(ordered.BinarySearch(leaver, RunOrderComparer.instance));
        leavers.Clear();
        return CollectionsMarshal.AsSpan(ordered);
    }
}

sealed class RunOrderComparer : IComparer<SceneComponent>
{
    public static readonly RunOrderComparer instance = new();

    public int Compare(SceneComponent? a, SceneComponent? b) =>
        (a!.runOrder, a.creationNumber).CompareTo((b!.runOrder, b.creationNumber));
}
