namespace Tobrin.Desktop.Tests;

/// <summary>The shipped program started with a standard error that takes nothing.</summary>
public class UnwritableLogTests
{
    [LinuxTheory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void TheGamePlaysAndSavesWhenItIsToldToQuit(string errorsTo)
    {
        using var desktop = new VirtualDesktop();
        string save = Path.Combine(desktop.home, "Tobrin", "SaveWorld.dat");
        var game = desktop.Launch("Tobrin.Desktop", errorsTo);
        var window = desktop.WindowOf(game, "Tobrin");

        // By the park's first picture the game has logged, which used to end it.
        window.WaitForPicture("unwritable-log", picture => Assert.True(picture.Pixels.Distinct().Count() > 5000));
        game.WaitUntil(() => File.Exists(save));
        // The file's own time, since the system stamps files from a coarser clock than the one a test reads.
        var savedBefore = File.GetLastWriteTimeUtc(save);
        game.Send(UnixSignal.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.GetLastWriteTimeUtc(save) > savedBefore, "it saved when it quit");
    }

    [LinuxFact]
    public void AMachineThatCannotRunItStillGetsItsExitCode()
    {
        using var desktop = new VirtualDesktop();
        desktop.environment["DISPLAY"] = null;
        Assert.Equal(1, desktop.Launch("Tobrin.Desktop", "2>/dev/full").WaitForExit());
    }
}
