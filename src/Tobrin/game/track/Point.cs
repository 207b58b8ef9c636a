namespace Tobrin;

/// <summary>A waypoint of the track. It chooses where a rider goes next, and a ramp's first point holds that ramp's lock.</summary>
public class Point : SceneComponent
{
    /// <summary>The place in the scene-wide list of points; riders save it.</summary>
    public int index = -1;
    public Transform? nextPoint;

    /// <summary>A branch, taken whenever it is open.</summary>
    public Transform? nextPoint2;

    /// <summary>A rider tapped on its way here saves its trick for the jump zone.</summary>
    public bool isForTrick;
    public bool isForSmallRampTrick;
    public bool isJumpZone;
    public bool isRampStart;
    public bool isRampEnd;
    public bool isRampBusy;

    /// <summary>On a jump zone, the ramp whose money is paid there.</summary>
    public int rampInd = -1;

    public int Ind => index;
    public bool IsForTrick => isForTrick;
    public bool IsJumpZone => isJumpZone;
    public bool IsRampStart => isRampStart;
    public bool IsRampEnd => isRampEnd;
    public int RampInd => rampInd;
    public bool IsForSmallRampTrick => isForSmallRampTrick;
    public RampController ramp => GameRoot.instance.Require<RampController>();

    /// <summary>A ramp's start lies three levels below the ramp's own object.</summary>
    int ownRampInd => transform.parent!.parent!.parent!.sceneObject.RequireComponent<RampView>().ind;

    public static Point On(Transform waypoint) => waypoint.sceneObject.RequireComponent<Point>();

    /// <summary>Where to go after this point. Sending a rider into a ramp locks that ramp.</summary>
    public Transform GetNextPoint()
    {
        if (nextPoint2 is not { sceneObject.activeInHierarchy: true } || On(nextPoint2).isRampBusy)
            return nextPoint ?? throw new InvalidOperationException($"{sceneObject.path} leads nowhere");

        var branch = On(nextPoint2);
        if (branch.isRampStart)
        {
            branch.isRampBusy = true;
            ramp.OccupyRamp(branch.ownRampInd);
        }
        return nextPoint2;
    }

    public void FreeRamp()
    {
        isRampBusy = false;
        ramp.FreeRamp(ownRampInd);
    }

    /// <summary>For track authors: links the points under this one's parent, each to the one after it.</summary>
    public void SetNextPoint()
    {
        var siblings = transform.parent!.sceneObject.FindAllInChildren<Point>(includeInactive: true);
        for (int i = 0; i + 1 < siblings.Count; i++)
            siblings[i].nextPoint = siblings[i + 1].transform;
    }

    /// <summary>For track authors: numbers all points of the scene or, before it is loaded, of this point's tree.</summary>
    public void SetIndexes()
    {
        var points = sceneObject.isInScene
            ? Scenes.FindAll<Point>(includeInactive: true)
            : transform.root.sceneObject.FindAllInChildren<Point>(includeInactive: true);
        for (int i = 0; i < points.Count; i++)
            points[i].index = i;
    }

    public void InsertPoint() { }

    protected override void OnCreated()
    {
        sceneObject.FindComponent<Renderer>()?.isEnabled = false;
        // Its only per-frame work is to show its links to whoever edits the track.
        isEnabled = !App.device.facts.isPlaying;
    }

    protected override void OnFrame()
    {
        if (nextPoint is not null)
            DebugLines.Draw(transform.position, nextPoint.position, Color.red);
        if (nextPoint2 is not null)
            DebugLines.Draw(transform.position, nextPoint2.position, Color.yellow);
    }
}
