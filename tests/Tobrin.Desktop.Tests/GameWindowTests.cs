namespace Tobrin.Desktop.Tests;

/// <summary>The shipped program in a real window.</summary>
public class GameWindowTests
{
    [LinuxFact]
    public void TheGameShowsItsParkLogsNoErrorAndSavesWhenClosed()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Launch("Tobrin.Desktop");
        var window = desktop.WindowOf(game, "Tobrin");
        window.WaitForPicture("game", picture => Assert.True(picture.Pixels.Distinct().Count() > 5000));

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.All(game.errors, line => Assert.StartsWith("Log: ", line));
        Assert.True(File.Exists(Path.Combine(desktop.home, "Tobrin", "SaveWorld.dat")));
    }
}
