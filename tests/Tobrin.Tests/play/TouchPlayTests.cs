/*
 * Drives raw touches at screen positions to check which of them reach the park, its camera and the
 * price tags over the ramps. The tests hold a finger under an open window, tap one spot while the
 * view moves, and press a tag that the view then carries away. Where a purchase must not happen,
 * the player is given ample money first, so lack of funds cannot be the reason.
 */
using HcUtils;

namespace Tobrin.Tests;

public class TouchPlayTests
{
    static readonly Vector2 emptyGround = new(20, 300);

    /// <summary>
    /// The shown check comes first, so the tag is looked up only when it is on screen.
    /// </summary>
    static bool CoversSpot(HeadlessGame game, string tag, Vector2 spot) =>
        game.IsShown(tag) && game.Find(tag).uiRect.screenRect.Contains(spot);

    [Theory]
    [InlineData("Hud/Settings")]
    [InlineData("Hud/Give up")]
    public void AFingerHeldUnderAWindowIsOneTouchThatLeavesTheParkAlone(string button)
    {
        using var game = HeadlessGame.Start();
        var view = Scenes.Find<MoveCameraOnSwipe>()!.cameraTarget;
        var viewBefore = view.position;
        game.ClickWhenShown(button);
        // Counting begins after the button click, whose own touch would otherwise be included.
        int downs = 0;
        TouchesManager.instance.onInputDown.AddListener(() => downs++);

        game.Press(emptyGround);
        for (int i = 1; i <= 10; i++)
            game.MoveTo(emptyGround + new Vector2(0, 20 * i));

        Assert.Equal(1, downs);
        Assert.Single(TouchesManager.instance.touches);
        Assert.Equal(viewBefore, view.position);
    }

    [Fact]
    public void TapsOnOneSpotThroughAComboBuyNothingWhileTagsSweepByButAStillTagSells()
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e6);
        game.Tap(game.firstRider);
        game.RunUntil(() => game.IsShown("Ramp 2/Unlock") && game.CentreOf(game.Find("Ramp 2/Unlock")).X < 150);
        var spot = game.CentreOf(game.Find("Ramp 2/Unlock"));

        int tapsOnATag = 0;
        // Through the combo, and the view's glide back to the park.
        for (float followedAt = Clock.time; Clock.time < followedAt + 1; game.Frames(3))
        {
            tapsOnATag += CoversSpot(game, "Ramp 2/Unlock", spot) || CoversSpot(game, "Ramp 0/Unlock", spot) ? 1 : 0;
            game.Tap(spot);
            if (CameraSwitch.instance.isFollowingTrick)
                followedAt = Clock.time;
        }

        // Without at least one tap landing on a tag, the empty ramps below would prove nothing.
        Assert.True(tapsOnATag > 0);
        Assert.Equal("- - -", game.RampsBought());
        game.Run(0.5f);
        Assert.Equal(-100, game.Earnings(() => game.Click("Ramp 0/Unlock")));
    }

    [Fact]
    public void APressOnAStillTagThatTheViewCarriesOffBeforeItEndsBuysNothing()
    {
        using var game = HeadlessGame.Start();
        game.GiveMoney(1e6);
        var tag = game.CentreOf(game.Find("Ramp 0/Unlock"));
        // Aims half a unit above the rider's position, and is worked out before any frame runs,
        // while the view still matches it.
        var rider = Camera.main!.WorldToScreen(game.firstRider.transform.position + Vector3.UnitY / 2).xy;

        game.Press(tag);
        // A separate pointer taps the rider while the first stays down on the tag, so the view
        // moves off between that press and its release.
        game.Press(rider, pointer: 0);
        game.Run(0.3f);
        game.Release(rider, pointer: 0);
        game.Release(tag);

        Assert.True(CameraSwitch.instance.isFollowingTrick);
        Assert.Equal("- - -", game.RampsBought());
    }
}
