/*
 * Lets a seeded run of random input loose on a headless game and proves after each burst that the
 * game can still be played. The monkey acts, the patient player has to land a trick, and the
 * watchdog both checks the frames and counts the game seconds that end the loop. Monkey and player
 * draw from one random source, so an extra draw in either changes the rest of the run for that
 * seed.
 */
using Xunit.Abstractions;

namespace Tobrin.Tests;

public class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>At full size, sixty seeds of ten minutes make ten hours.</summary>
    static float gameSecondsEach => Endurance.isFull ? 600 : 120;

    public static TheoryData<int> seeds => [.. Endurance.Rounds(brief: 4, full: 60)];

    [Theory]
    [MemberData(nameof(seeds))]
    public void WhateverAMonkeyDoesTheGameStaysSoundAndCanBePlayedOn(int seed)
    {
        // Creep shows only in a run that goes on.
        var (isDeveloper, restarts) = (seed % 2 == 1, seed % 4 >= 2);
        // Seed 1 gives a developer in Develop mode, seed 3 a developer in Release mode who also
        // restarts.
        var mode = isDeveloper && seed % 3 > 0 ? BuildModeType.Develop : BuildModeType.Release;
        using var game = HeadlessGame.Start(skipTutorial: false, mode, seed);
        var random = new Random(seed);
        var watchdog = new Watchdog(game);
        var monkey = new Monkey(game, watchdog, random, isDeveloper, restarts);
        var player = new PatientPlayer(game, watchdog, random) { mayUnpause = isDeveloper };
        var census = new Census(game, watchdog);

        // Some are rich enough to get at every purchase, and to win.
        game.GiveMoney(seed % 5 == 4 ? 0 : Math.Pow(1000, 4 - seed % 5));
        try
        {
            while (watchdog.gameSeconds < gameSecondsEach)
            {
                monkey.Act(random.Next(5, 150));
                player.PlayOn();
                if (!restarts)
                    census.Take();
            }
        }
        catch
        {
            output.WriteLine($"The monkey's last deeds:\n{monkey}");
            game.TakeErrors();
            throw;
        }
        output.WriteLine($"{watchdog.gameSeconds:F0} s played; {Progress.Of(game)}; {census.last}");
        output.WriteLine($"Pressed: {string.Join(", ", monkey.presses.Keys.Select(Path.GetFileName).Distinct())}");
    }
}
