using QuillonTools.ECSGame.Locations;

namespace Tobrin;

/// <summary>Keeps a view on the track for every rider, writes their places back for the save, and finds the tapped ones.</summary>
public class RidersView : ItemsView<Rider, RiderView, RidersView>, ILocationPlay, ILocationLeave
{
    const float TapReach = 100;

    /// <summary>A saved position further than this from its point can't have come from riding.</summary>
    const float MaxStray = 50;

    readonly List<RayHit> hits = [];
    RiderView? riderView;

    /// <summary>Every point of the scene, those of locked ramps too.</summary>
    public List<Point> points { get; private set; } = [];
    public bool isPlay { get; private set; }

    public float radius =>
        RiderConfig.instance.radiusForDetection * UIComboBarFromHalden.instance.radiusDetectorMultiplier;
    public List<Touch> touches => TouchesManager.instance.touches;

    /// <summary>The rider that the tutorial follows.</summary>
    public RiderView? GetFirstRider() => riderView;

    public void OnLocationPlay() => isPlay = true;

    public void OnLocationLeave() => isPlay = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        points = Scenes.FindAll<Point>(includeInactive: true);
    }

    protected override void UpdateView(Entity entity, RiderView view) => SavePosition(entity, view);

    protected override void OnCreateView(Entity entity, RiderView view)
    {
        var rider = entity.GetComponentData<Rider>();
        var point = points.MinBy(each => Math.Abs((long)each.index - rider.nextPointToMoveInd))!;
        view.SetStartPositionAndIndex(point, NearestRidable(rider.position, point));
        riderView ??= view;
        base.OnCreateView(entity, view);
    }

    protected override void OnDestroyView(RiderView view)
    {
        view.LeaveTrack();
        if (riderView == view)
            riderView = null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RiderDetector();
    }

    static void SavePosition(Entity entity, RiderView view) =>
        entity.ModifyComponent(
            view,
            static (ref Rider rider, RiderView view) =>
            {
                rider.position = view.transform.position;
                rider.nextPointToMoveInd = view.nextPointInd;
            }
        );

    /// <summary>A rider that is nowhere, far away or too high to move would never reach its next point.</summary>
    Vector3 NearestRidable(Vector3 saved, Point point)
    {
        if (!saved.isFinite || Vector3.Distance(saved, point.transform.position) > MaxStray)
            return point.transform.position;
        return saved with { Y = MathF.Min(saved.Y, points.Max(each => each.transform.position.Y)) };
    }

    void RiderDetector()
    {
        if (!isPlay || TouchBlocker.anyStanding || touches.Count == 0 || Camera.main is not { } camera)
            return;

        var ray = camera.RayThrough(touches[0].currScreenCoo);
        Physics.SphereCastAll(ray, radius, TapReach, GameSettings.instance.riderMask, hits);
        foreach (var hit in hits)
            hit.collider.sceneObject.FindComponent<RiderView>()?.DoTrick();
    }
}
