/*
 * Plays the real game through taps and checks what a trick outside the ramps pays, how long its
 * combo lasts, and what it does to speed and camera. Money is measured with Earnings around a tap,
 * so the tests first silence the income that riders make by themselves. The last tests check that
 * open windows and the menu keep taps from riders.
 */
using HcUtils;

namespace Tobrin.Tests;

public class ComboPlayTests
{
    static readonly Vector2 emptyGround = new(20, 300);

    /// <summary>
    /// Riders also earn by passing small obstacles, which would blur the exact sums below. The
    /// caller disposes the game.
    /// </summary>
    static HeadlessGame WithoutObstacleMoney()
    {
        var game = HeadlessGame.Start();
        TobrinMoneyConfig.instance.Rider_IncomeForSmallObstaclePassing = 0;
        return game;
    }

    static double TapWhenFree(HeadlessGame game)
    {
        game.RunUntil(() => !game.firstRider.isInTrick);
        return game.Earnings(() => game.Tap(game.firstRider));
    }

    [Fact]
    public void AComboPaysUpToItsLimitAndEndsWhenItsBarHasDrained()
    {
        using var game = WithoutObstacleMoney();
        Assert.Equal(0, game.Earnings(() => game.Tap(emptyGround)));

        // Each tap within the combo adds 100 to the pay, up to the third. The fourth pays 0 and
        // the badge reads MAX.
        Assert.Equal([100, 200, 300], [TapWhenFree(game), TapWhenFree(game), TapWhenFree(game)]);
        Assert.Equal(("Combo x3!", "+300"), (game.TextOf("Cheer/Multiplier"), game.TextOf("Cheer/Income")));
        float lastPaid = Clock.time;
        Assert.Equal(0, TapWhenFree(game));
        Assert.Equal("MAX", game.TextOf("Badge/Multiplier"));

        game.RunUntil(() => !game.IsShown("Combo display/Bar"));
        // The three seconds run from the last paid tap, although an unpaid one came later, so a
        // tap at the limit must not refill the bar.
        Assert.Equal(3, Clock.time - lastPaid, 0.05f);
        Assert.Equal(100, TapWhenFree(game));
    }

    [Fact]
    public void ATrickBoostsTheRiderAndBorrowsTheCameraForAWhile()
    {
        using var game = WithoutObstacleMoney();
        float cruising = game.firstRider.moveSpeed;
        var trickCamera = CameraSwitch.instance.cameras[1];

        game.Tap(game.firstRider);
        game.Run(0.2f);
        Assert.Equal(1.5f * cruising, game.firstRider.moveSpeed, 0.001f);
        Assert.True(trickCamera.isRunning);

        game.Run(3);
        Assert.Equal(cruising, game.firstRider.moveSpeed, 0.001f);
        Assert.False(trickCamera.isRunning);
    }

    [Fact]
    public void AFingerHeldAtMaxKeepsTheFooterPulsingEvenly()
    {
        using var game = WithoutObstacleMoney();
        game.Tap(game.firstRider);
        game.Press(emptyGround);
        game.RunUntil(() => game.IsShown("Limit"));

        var footer = game.Find("Limit").transform;
        // The finger stays down throughout. The footer must swell and shrink again, each within
        // 0.35 s, so a hold that kept restarting the pulse would fail.
        game.RunUntil(() => footer.localScale.X > 1.19f, within: 0.35f);
        game.RunUntil(() => footer.localScale.X < 1.01f, within: 0.35f);
    }

    [Theory]
    [InlineData("Hud/Settings")]
    [InlineData("Hud/Give up")]
    public void TapsDoNotReachRidersBehindAWindow(string button)
    {
        using var game = WithoutObstacleMoney();
        // With so wide a radius a tap on empty ground would find a rider, so earning 0 shows that
        // the window stopped it.
        RiderConfig.instance.radiusForDetection = 100;
        game.ClickWhenShown(button);
        game.Run(4);
        Assert.Equal(0, game.Earnings(() => game.Tap(emptyGround)));
    }

    [Fact]
    public void TapsInTheMenuDoNothing()
    {
        using var game = WithoutObstacleMoney();
        MainMenuWindow.Show();
        Assert.Equal(0, TapWhenFree(game));
    }
}
