/*
 * Checks how pausing and the two speed settings combine into the clock's time scale, for both a
 * hard pause and one that eases in.
 */
using QuillonTools.ECSGame;
using QuillonTools.Tests.ECSGame;

namespace QuillonTools.Tests;

public class GameTimeTests
{
    [Fact]
    public void TheTimeScaleIsTheProductOfBothSpeedsUnlessPaused()
    {
        using var host = BareWorld.Start();
        DebugSettings.instance.timeSpeed = 2;
        Assert.Equal(2, Clock.timeScale);

        GameTime.Pause();
        GameRoot.instance.timeSpeed = 1.5f;
        Assert.True(GameTime.paused);
        // The game is already paused, so there is nothing to ease and the task is complete at
        // once.
        Assert.True(GameTime.PauseSoft().IsCompleted);

        GameTime.Unpause();
        host.Frame(0.25f);
        // The speeds multiply to 2 * 1.5 = 3, so a 0.25 second frame advances game time by 0.75.
        Assert.Equal(0.75f, GameTime.time);
    }

    [Fact]
    public void ASoftPauseEasesOnRealTimeAndOutlastsAHardChange()
    {
        using var host = BareWorld.Start();
        host.frameTime = 0.25f;
        host.Frame();
        var pausing = GameTime.PauseSoft(1);
        host.Frame();
        // A quarter of the way the smooth curve gives 3 * 0.25² - 2 * 0.25³ = 0.15625, and the
        // scale is 1 minus that.
        Assert.Equal(0.84375f, Clock.timeScale);

        // The hard change is reported as an error and ignored: the easing goes on to 0.5 at half
        // time and ends paused.
        GameTime.Unpause();
        Assert.Equal(["pause set to False while pause was changing soft"], host.TakeErrors());
        host.Frame();
        Assert.Equal(0.5f, Clock.timeScale);

        host.Frames(2);
        Assert.True(pausing.IsCompleted && GameTime.paused && !GameTime.IsChangingSoft);
    }
}
