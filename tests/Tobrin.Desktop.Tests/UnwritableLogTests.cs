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
        // Taken away, so that only a save made on quitting can bring it back; a file's time may not tell two saves apart.
        File.Delete(save);
        game.Send(UnixSignal.Terminate);

        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(save), "it saved when it quit");
    }

    [LinuxFact]
    public void AMachineThatCannotRunItStillGetsItsExitCode()
    {
        using var desktop = new VirtualDesktop();
        desktop.environment["DISPLAY"] = null;
        Assert.Equal(1, desktop.Launch("Tobrin.Desktop", "2>/dev/full").WaitForExit());
    }
}
