namespace Tobrin.Content;

/// <summary>
/// Fits the overview to the screen's shape, and lets it glide to the tutorial's rider and back. It follows a drag rigidly,
/// so that the ground stays under the pointer.
/// </summary>
sealed class OverviewFraming : SceneComponent
{
    const float GlideSeconds = 1.5f;

    public required Transform dragTarget;
    public float portraitDistance;
    public float landscapeDistance;

    VirtualCamera view = null!;
    CameraFraming framing = null!;

    protected override void OnCreated() =>
        (view, framing) = (
            sceneObject.RequireComponent<VirtualCamera>(),
            sceneObject.RequireComponent<CameraFraming>()
        );

    protected override void OnEnabled() => framing.targetSmoothing = 0;

    protected override void OnFrame()
    {
        framing.distance = LandscapePlace.applies ? landscapeDistance : portraitDistance;
        framing.targetSmoothing =
            view.follow == dragTarget ? MathF.Max(0, framing.targetSmoothing - Clock.realDeltaTime) : GlideSeconds;
    }

    // Last, so that it sees a change of target made in this frame before the camera does.
    public override int runOrder => RunOrder.Last;
}
