/*
 * Checks where a camera ends up when a blender drives it from virtual cameras. Following makes a
 * view that keeps 10 units from its target, and Rig puts the views under the object that holds the
 * camera and the blender. Tests then switch views or targets and compare the camera after a set
 * time.
 */
namespace Engine.Tests;

public class CameraBlenderTests
{
    /// <summary>
    /// The target joins the scene here, but the view does so only when Rig adopts its object.
    /// </summary>
    static VirtualCamera Following(Vector3 target) =>
        new SceneObject("View")
            .With(new CameraFraming { distance = 10, damping = new(1) })
            .Add(
                new VirtualCamera
                {
                    follow = Scenes.Add(new SceneObject("Target", new Transform { localPosition = target })).transform,
                }
            );

    static Camera Rig(params VirtualCamera[] views)
    {
        var rig = new SceneObject("Rig").With(new Camera(), new CameraBlender { minAspect = 2 });
        return Scenes.Add(rig.Containing(views.Select(view => view.sceneObject))).RequireComponent<Camera>();
    }

    [Fact]
    public void SwitchingBackMidwayGlidesOnFromWhereTheViewIs()
    {
        using var host = new HeadlessHost();
        var (home, away) = (Following(Vector3.Zero), Following(new(20, 0, 0)));
        away.sceneObject.active = false;
        var camera = Rig(home, away).transform;
        host.Frame();
        Assert.Equal(new Vector3(0, 0, -10), camera.position);

        away.sceneObject.active = true;
        host.Run(0.5f);
        Assert.Equal(10, camera.position.X, 0.01f);
        // Away is dropped at the midpoint of the blend, 10 of 20 units. One frame later the camera
        // must still be near 10, which rules out a jump to either end.
        away.sceneObject.active = false;
        host.Frame();
        Assert.Equal(10, camera.position.X, 0.1f);
        host.Run(1);
        Assert.Equal(new Vector3(0, 0, -10), camera.position);
    }

    [Fact]
    public void TheViewCatchesUpWithANewTargetWhileTheGameIsPausedButStopsShaking()
    {
        using var host = new HeadlessHost();
        var view = Following(Vector3.Zero);
        view.sceneObject.Add(new CameraNoise { amplitudeGain = 1 });
        var camera = Rig(view).transform;
        host.Frame();
        var shaken = camera.rotation;
        Assert.NotEqual(Quaternion.Identity, shaken);

        view.follow = Scenes.Add(new SceneObject("Other", new Transform { localPosition = new(100, 0, 0) })).transform;
        Clock.timeScale = 0;
        host.Run(1);
        // A damping of 1 leaves a hundredth of the way after one second, so 99 of 100 units are
        // covered. The unchanged rotation shows that the noise, unlike the damping, stops with
        // game time.
        Assert.Equal(99, camera.position.X, 0.01f);
        Assert.Equal(shaken, camera.rotation);
    }

    [Fact]
    public void ANarrowScreenKeepsTheWidthOfTheView()
    {
        using var host = new HeadlessHost();
        var camera = Rig(Following(Vector3.Zero));
        host.Frame();
        // Half the height at depth 1 is tan 30°, and the minimum aspect of 2 doubles it to about
        // 1.155, although the screen is taller than wide.
        Assert.Equal(2 * MathF.Tan(MathF.PI / 6), camera.HalfExtentsAt(1).X, 0.001f);
    }
}
