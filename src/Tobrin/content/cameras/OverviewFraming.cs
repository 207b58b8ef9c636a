namespace Tobrin.Content;

/// <summary>
/// Fits the overview to the screen's shape, and lets it glide to the tutorial's rider and back. It follows a drag rigidly,
/// so that the ground stays under the pointer. While the menu shows, the view stands back so that the whole park fits
/// between the menu's title and its buttons, and comes back to the drag's place after.
/// </summary>
sealed class OverviewFraming : SceneComponent
{
    const float GlideSeconds = 1.5f;
    const float MenuSeconds = 0.6f;

    public required Transform dragTarget;
    public Shot portrait;
    public Shot landscape;
    public Shot portraitMenu;
    public Shot landscapeMenu;

    VirtualCamera view = null!;
    CameraFraming framing = null!;
    Vector3 aim;
    float menuShare;

    protected override void OnCreated()
    {
        (view, framing) = (
            sceneObject.RequireComponent<VirtualCamera>(),
            sceneObject.RequireComponent<CameraFraming>()
        );
        aim = framing.offset;
    }

    protected override void OnEnabled() => framing.targetSmoothing = 0;

    protected override void OnFrame()
    {
        bool isMenu = Windows.Get<MainMenuWindow>(inheritance: true) is { shown: true };
        menuShare = Maths.MoveTowards(menuShare, isMenu ? 1 : 0, Clock.realDeltaTime / MenuSeconds);
        var (play, menu) = LandscapePlace.applies ? (landscape, landscapeMenu) : (portrait, portraitMenu);
        float share = Ease.InOutSine.At(menuShare);
        framing.distance = Maths.Lerp(play.distance, menu.distance, share);
        // The menu shows the whole park wherever a drag has left the view.
        var undrag = view.follow == dragTarget ? -dragTarget.position with { Y = 0 } : Vector3.Zero;
        framing.offset = aim + Vector3.UnitZ * Maths.Lerp(play.aimAhead, menu.aimAhead, share) + undrag * share;
        framing.targetSmoothing =
            view.follow == dragTarget ? MathF.Max(0, framing.targetSmoothing - Clock.realDeltaTime) : GlideSeconds;
    }

    // Last, so that it sees a change of target made in this frame before the camera does.
    public override int runOrder => RunOrder.Last;

    /// <param name="aimAhead">How far up the park from its middle the view looks; more sets the park lower on screen.</param>
    public readonly record struct Shot(float distance, float aimAhead = 0);
}
