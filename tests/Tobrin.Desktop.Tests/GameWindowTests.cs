using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using SkiaSharp;

namespace Tobrin.Desktop.Tests;

/// <summary>The shipped program in a real window.</summary>
public class GameWindowTests
{
    /// <summary>The tutorial's camera keeps the rider in the middle of the window.</summary>
    static readonly SKPointI rider = new(270, 485);
    static readonly SKPointI emptyGround = new(20, 660);

    // The game stands still at each hint, so the test never races it, however slowly the frames come.
    [LinuxFact]
    public void ANewPlayerTapsThroughTheOpeningAndFindsTheMoneyInTheSave()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Launch("Tobrin.Desktop");
        var window = desktop.WindowOf(game, "Tobrin");

        window.WaitForPicture(
            "game-first-hint",
            picture => Assert.True(ShowsHint(picture) && picture.Pixels.Distinct().Count() > 5000)
        );
        window.Click(rider);

        // A picture taken between two frames may hold both the first hint and the bar, so the bar is waited for first.
        window.WaitForPicture("game-trick", picture => Assert.True(ShowsComboBar(picture)));
        window.WaitForPicture("game-second-hint", picture => Assert.True(ShowsHint(picture)));
        window.Click(emptyGround);
        window.WaitForPicture("game", picture => Assert.False(ShowsHint(picture)));

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.All(game.errors, line => Assert.StartsWith("Log: ", line));

        // The start money, a trick and a doubled one, and a few coins from the obstacles on the way.
        Assert.InRange(SavedMoney(Path.Combine(desktop.home, "Tobrin", "SaveWorld.dat")), 25 + 100 + 200, 424);
    }

    /// <summary>Looks for the white of the hint's bubble, which floats over the rider.</summary>
    static bool ShowsHint(SKBitmap picture) =>
        Enumerable
            .Range(200, 250)
            .Any(y =>
                Enumerable.Range(150, 250).All(x => picture.GetPixel(x, y) is { Red: > 235, Green: > 235, Blue: > 235 })
            );

    /// <summary>Looks for the orange at the left end of the bar, which drains last.</summary>
    static bool ShowsComboBar(SKBitmap picture) =>
        Enumerable
            .Range(150, 25)
            .All(x => picture.GetPixel(x, 786) is { Red: > 200, Green: > 100 and < 190, Blue: < 90 });

    static double SavedMoney(string path)
    {
        var purse = UnversionedWorldData
            .LoadVersionIndependant(path)!
            .entities.Single(entity => entity.HasComponent(nameof(PlayerMoney)));
        return (double)purse.components[typeof(PlayerMoney).FullName!][nameof(PlayerMoney.amount)]!;
    }
}
