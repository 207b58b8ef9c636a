/*
 * Plays the two-part tutorial: a first hint that stops time until a rider is tapped, and a second
 * that comes during the combo and accepts a tap anywhere. AtFirstHint brings a new game to the
 * first hint, and every test departs from there. The tests interrupt the lessons by quitting,
 * opening a window, resetting, winning or starting a trick, then check that play goes on or the
 * right hint returns.
 */
using QuillonTools.ECSGame.Tutorial;

namespace Tobrin.Tests;

public class TutorialPlayTests
{
    const string FirstHint = "Tap a rider to do a trick";
    const string SecondHint = "TAP ANYWHERE …";

    static readonly Vector2 emptyGround = new(20, 300);

    static HeadlessGame AtFirstHint()
    {
        var game = HeadlessGame.Start(skipTutorial: false);
        game.RunUntil(() => game.hint == FirstHint);
        return game;
    }

    /// <summary>
    /// A lesson may hold both time and touches, so both must be released; checking one alone would
    /// miss a game that runs but ignores taps.
    /// </summary>
    static void AssertPlaysOn()
    {
        Assert.False(GameTime.paused);
        Assert.True(TouchesManager.instance.inputEnabled);
    }

    [Fact]
    public void ANewPlayerIsTaughtATrickAndThenACombo()
    {
        using var game = AtFirstHint();
        Assert.True(GameTime.paused);

        // This tap misses the rider, so the first hint must stay; the same spot is accepted in the
        // second lesson.
        game.Tap(emptyGround);
        Assert.Equal(FirstHint, game.hint);
        Assert.Equal(100, game.Earnings(() => game.Tap(game.firstRider)));

        game.RunUntil(() => game.hint == SecondHint, within: 3);
        Assert.Equal(200, game.Earnings(() => game.Tap(emptyGround)));
        Assert.True(TutorialManager.instance.completed);
        AssertPlaysOn();

        game.Reopen();
        game.Run(5);
        Assert.Equal("", game.hint);
        AssertPlaysOn();
    }

    [Fact]
    public void QuittingBetweenTheChaptersLeavesTapsOnAndOnlyTheSecondToCome()
    {
        using var game = AtFirstHint();
        game.Tap(game.firstRider);
        game.Reopen();
        AssertPlaysOn();

        // The second lesson needs a combo, and the one under way at the quit is not relied on, so
        // a new trick starts another.
        game.Tap(game.firstRider);
        game.RunUntil(() => game.hint != "", within: 3);
        Assert.Equal(SecondHint, game.hint);
    }

    [Fact]
    public void ATapThatOnlyArmsABigAirDoesNotLeaveTapsOff()
    {
        using var game = AtFirstHint();
        // Marking the rider's next point changes what the tap does: it only arms the big air
        // instead of starting a trick at once.
        Point.On(game.firstRider.nextPointTransform!).isForTrick = true;
        game.Tap(game.firstRider);
        game.Run(3);
        AssertPlaysOn();
    }

    [Fact]
    public void ASecondLessonWhoseComboRanOutBehindAWindowWaitsForTheNextCombo()
    {
        using var game = AtFirstHint();
        game.Tap(game.firstRider);
        game.Click("Settings");
        // Four seconds behind the open window let the combo run out, so no second hint may hold
        // the game after closing.
        game.Run(4);
        game.Click("SettingsWindow/Close");
        game.Run(2);
        AssertPlaysOn();

        game.Tap(game.firstRider);
        game.RunUntil(() => game.hint == SecondHint, within: 3);
        Assert.Equal(200, game.Earnings(() => game.Tap(emptyGround)));
    }

    [Fact]
    public void AWorldResetDuringALessonLetsItStartOverWithTheNewRider()
    {
        using var game = AtFirstHint();
        GameRoot.instance.ResetWorld();
        game.ClickWhenShown("Play");
        game.RunUntil(() => game.hint == FirstHint, within: 5);
        Assert.Equal(100, game.Earnings(() => game.Tap(game.firstRider)));
    }

    [Fact]
    public void WinningDuringALessonLetsTheWinRunAndTheLessonComeBack()
    {
        using var game = AtFirstHint();
        game.WinLevel();
        // The win must clear the hint; the unfinished lesson then returns once the next level is
        // played.
        Assert.Equal("", game.hint);

        game.Click("Play");
        game.RunUntil(() => game.hint == FirstHint, within: 5);
    }

    [Fact]
    public void ARiderThatIsInATrickWhenTheGameStopsIsLetFinishIt()
    {
        using var game = AtFirstHint();
        game.Tap(game.firstRider);
        // Catches the short span in which time is still easing to a stop, so the trick begins just
        // before the game halts for the second lesson.
        game.RunUntil(() => GameTime.IsChangingSoft && Clock.timeScale < 0.1f);
        game.firstRider.DoTrick();
        game.firstRider.SetTouched(false);

        // Waits for the hint and the end of the trick together, since a trick frozen along with
        // the game would never finish.
        game.RunUntil(() => game.hint == SecondHint && !game.firstRider.isInTrick, within: 5);
        game.Tap(game.firstRider);
        AssertPlaysOn();
    }
}
