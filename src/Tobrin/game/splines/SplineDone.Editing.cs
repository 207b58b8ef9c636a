namespace Tobrin;

// For whoever lays a path out. None of these samples it anew: that takes SetDirty.
public partial class SplineDone
{
    /// <summary>Adds one a diagonal step beyond the last. An empty path first gets one at its origin.</summary>
    public void AddAnchor()
    {
        var step = new Vector3(1, 1, 0);
        if (anchorList.Count == 0)
            anchorList.Add(new Anchor { handleAPosition = step, handleBPosition = step });
        anchorList.Add(anchorList[^1] with { });
        Move(anchorList[^1], place => place + step);
    }

    public void RemoveLastAnchor() => anchorList.RemoveAt(anchorList.Count - 1);

    /// <summary>Only the z of <paramref name="pos"/> is taken, by the anchor and by both its handles.</summary>
    public void SetNewAnchorPosition(int ind, Vector3 pos) => Move(anchorList[ind], place => place with { Z = pos.Z });

    public void SetAllZZero() => anchorList.ForEach(anchor => Move(anchor, place => place with { Z = 0 }));

    public void SetAllYZero() => anchorList.ForEach(anchor => Move(anchor, place => place with { Y = 0 }));

    static void Move(Anchor anchor, Func<Vector3, Vector3> moved)
    {
        anchor.position = moved(anchor.position);
        anchor.handleAPosition = moved(anchor.handleAPosition);
        anchor.handleBPosition = moved(anchor.handleBPosition);
    }
}
