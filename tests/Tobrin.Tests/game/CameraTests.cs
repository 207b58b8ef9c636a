/*
 * Drives the camera through a headless game: dragging the ground, telling swipes apart and
 * shaking. The touch tests send pointer positions in screen pixels and read the outcome from the
 * scene, while the shake test reads the noise gains on the virtual camera.
 */
using HcUtils;

namespace Tobrin.Tests;

public class CameraTests
{
    /// <summary>
    /// Fails the test when the ray meets nothing on the drag mask within 100 units, so the point
    /// returned is a real hit.
    /// </summary>
    static Vector3 GroundUnder(Vector2 screen)
    {
        Assert.True(Physics.Raycast(Camera.main!.RayThrough(screen), out var hit, 100, GameSettings.instance.dragMask));
        return hit.point;
    }

    [Fact]
    public void DraggedGroundStaysUnderThePointerUpToTheBounds()
    {
        using var game = HeadlessGame.Start();
        var pan = Scenes.Find<MoveCameraOnSwipe>()!;
        var (from, to) = (new Vector2(270, 480), new Vector2(310, 440));
        var grabbed = GroundUnder(from);

        game.Press(from);
        game.MoveTo(to);
        game.Run(1);
        // After a second to settle, the grabbed point must hold for five frames running, not just
        // pass by.
        for (int i = 0; i < 5; i++, game.Frame())
            Assert.True(Vector3.Distance(grabbed, GroundUnder(to)) < 0.02f);

        game.MoveTo(new Vector2(900, 440));
        Assert.Equal(pan.bounds.xMin, pan.cameraTarget.position.X);
    }

    [Theory]
    [InlineData(15, 0, SwipeType.Right)]
    [InlineData(-15, 2, SwipeType.Left)]
    [InlineData(0, -15, SwipeType.Down)]
    [InlineData(15, 15, SwipeType.Up)]
    [InlineData(15, 7, SwipeType.None)]
    [InlineData(9, 0, SwipeType.None)]
    public void ATouchMakesOneSwipeByItsFirstFastMove(float x, float y, SwipeType expected)
    {
        using var game = HeadlessGame.Start();
        var (start, move) = (new Vector2(270, 480), new Vector2(x, y));
        game.Press(start);
        game.MoveTo(start + move);
        // The way back is a fast move in the opposite direction; it must not replace the swipe
        // already made by this touch.
        game.MoveTo(start);
        Assert.Equal(expected, InputProcessor.instance.lastSwipe);
    }

    [Fact]
    public void AShakeLastsItsTimeAndDropsAnotherThatComesMeanwhile()
    {
        using var game = HeadlessGame.Start();
        var shake = Camera.main!.sceneObject.RequireComponent<VirtualCameraShake>();
        var noise = shake.virtualCamera.sceneObject.RequireComponent<CameraNoise>();

        shake.Shake();
        Assert.Equal(shake.amplitude, noise.amplitudeGain);
        game.Run(0.2f);
        // This one comes 0.2 seconds into the first. Had it been taken, the noise would still be
        // on at 0.35 seconds, where the next check wants it at zero.
        shake.Shake();
        game.Run(0.15f);
        Assert.Equal(0, noise.amplitudeGain);

        // Had the dropped one run, it would now cut this one short.
        shake.Shake();
        game.Run(0.2f);
        Assert.Equal((1.2f, 2f), (noise.amplitudeGain, noise.frequencyGain));
        game.Run(0.15f);
        Assert.Equal(0, noise.amplitudeGain);
    }
}
