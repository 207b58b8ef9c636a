/*
 * Builds the scene object that holds the game's cameras: one real camera, with five virtual
 * cameras beneath it as points of view. The overview and the trick view both start out following
 * one target object, which the swipe component also holds, so a drag and a followed view share
 * that transform. The other three are fixed poses. Only the overview starts active.
 */
using HcUtils;

namespace Tobrin.Content;

/// <summary>The main camera, its five points of view, and the dragging of the overview.</summary>
public static class CameraRig
{
    const float Pitch = 50;
    const float FieldOfView = 43;
    const float OverviewDistance = 33;
    const float LandscapeDistance = 27;
    const float TrickDistance = 22;

    /// <summary>
    /// Serves as the aim of the starting pose, the overview's offset and the trick view's home, so
    /// moving it shifts all three together.
    /// </summary>
    static readonly Vector3 middleOfPark = new(0, 0, 0.6f);

    public static SceneObject Build()
    {
        // Created first because the swipe component, both following views and the overview's
        // framing must hold the very same transform.
        var target = new SceneObject("Camera target").transform;
        // The layer mask is inverted: it names UI and Coins, and the camera shows every layer but
        // those two.
        var camera = new Camera
        {
            fieldOfView = FieldOfView,
            // A drag's ray starts here, and has to reach the ground in the top corners of the overview.
            nearPlane = 4,
            farPlane = 260,
            visibleLayers = new LayerMask(~LayerMask.Of(Layers.UI, Layers.Coins).bits),
        };
        // OverviewFraming compares the view's follow target with dragTarget to tell a drag from a
        // glide. Both must be the same transform here, or the view would lag behind the pointer
        // and the menu would not cancel the drag.
        var overview = Following(
                "Overview",
                target,
                new CameraFraming { distance = OverviewDistance, offset = middleOfPark }
            )
            .With(
                new OverviewFraming
                {
                    dragTarget = target,
                    portrait = new(OverviewDistance),
                    landscape = new(LandscapeDistance),
                    portraitMenu = new(46, aimAhead: -0.7f),
                    landscapeMenu = new(40, aimAhead: -1.6f),
                }
            );
        // Kept in a variable because the shake component further down needs this view's
        // VirtualCamera, which Following has already added by then.
        var follower = Following(
            "Trick",
            target,
            new CameraFraming
            {
                distance = TrickDistance,
                offset = Vector3.UnitY,
                // The loop is the park's edge: with the rider in the very middle, half the view would be street.
                home = middleOfPark,
                homePull = new(0.42f, 0, 0.3f),
                targetSmoothing = 0.35f,
            }
        );

        return new SceneObject("Cameras")
            .With(
                new InputProcessor(),
                new MoveCameraOnSwipe
                {
                    mainCamera = camera,
                    cameraTarget = target,
                    bounds = new Rect(-4.5f, -3.5f, 9, 7),
                }
            )
            .Containing(
                target.sceneObject,
                new SceneObject("Main camera", Above(OverviewDistance)) { tag = Camera.MainTag }
                    .With(
                        camera,
                        new CameraBlender { blendSeconds = 0.8f, minAspect = 9 / 16f },
                        new CameraSwitch(),
                        new VirtualCameraShake { virtualCamera = follower.RequireComponent<VirtualCamera>() },
                        new CameraThemeSetter { colors = Themes.Each(theme => theme.fog) }
                    )
                    .Containing(
                        overview,
                        follower.With(new CameraNoise()).Inactive(),
                        Scenic("Grandstand", from: new(3, 7.5f, -17), towards: new(0, 1.5f, 2), fieldOfView: 62),
                        Scenic("Trackside", from: new(7.5f, 5, -11), towards: new(0, 1.8f, 0), fieldOfView: 66),
                        Scenic("Bird's eye", from: new(-15, 21, -20), towards: new(0, 0, 1.5f), fieldOfView: 52)
                    )
            );
    }

    /// <summary>
    /// The object starts at the pose for its framing's distance, so the two agree before the
    /// framing first runs.
    /// </summary>
    static SceneObject Following(string name, Transform target, CameraFraming framing) =>
        new SceneObject(name, Above(framing.distance)).With(
            new VirtualCamera { follow = target, fieldOfView = FieldOfView },
            framing
        );

    /// <summary>
    /// The rotation comes from the direction between the two points. Grandstand looks along (0,
    /// 1.5, 2) - (3, 7.5, -17) = (-3, -6, 19), which is forward and slightly down.
    /// </summary>
    static SceneObject Scenic(string name, Vector3 from, Vector3 towards, float fieldOfView) =>
        new SceneObject(name, new Transform { localPosition = from, localRotation = Rotations.Look(towards - from) })
            .With(new VirtualCamera { fieldOfView = fieldOfView })
            .Inactive();

    /// <summary>The pose that looks down at the middle of the park.</summary>
    static Transform Above(float distance)
    {
        // Steps back from the park's middle along the line of sight. At 50 degrees and a distance
        // of 33 the camera ends up about 25.3 high and 21.2 behind the middle, at z = -20.6.
        var rotation = Rotations.Euler(Pitch, 0, 0);
        return new Transform
        {
            localPosition = middleOfPark - rotation.Rotate(Vector3.UnitZ) * distance,
            localRotation = rotation,
        };
    }
}
