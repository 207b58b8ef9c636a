using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Running components in run order. It may change while a snapshot of it is being walked.</summary>
sealed class RunningSet<T>
    where T : SceneComponent
{
    readonly HashSet<T> members = [];
    readonly List<T> ordered = [];
    readonly List<T> newcomers = [];
    bool hasStoppedMembers;

    /// <summary>To be called whenever the component starts or stops running.</summary>
    public void Follow(T component)
    {
        if (!component.isRunning)
            hasStoppedMembers = true;
        else if (members.Add(component))
            newcomers.Add(component);
    }

    /// <summary>Valid until the next call. A member may stop running during the walk.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        foreach (var newcomer in newcomers)
            ordered.Insert(~ordered.BinarySearch(newcomer, RunOrderComparer.instance), newcomer);
        newcomers.Clear();
        if (hasStoppedMembers)
            DropStopped();
        return CollectionsMarshal.AsSpan(ordered);
    }

    void DropStopped()
    {
        int kept = 0;
        for (int i = 0; i < ordered.Count; i++)
        {
            if (ordered[i].isRunning)
                ordered[kept++] = ordered[i];
            else
                members.Remove(ordered[i]);
        }
        ordered.RemoveRange(kept, ordered.Count - kept);
        hasStoppedMembers = false;
    }
}

sealed class RunOrderComparer : IComparer<SceneComponent>
{
    public static readonly RunOrderComparer instance = new();

    public int Compare(SceneComponent? a, SceneComponent? b) =>
        (a!.runOrder, a.creationNumber).CompareTo((b!.runOrder, b.creationNumber));
}
