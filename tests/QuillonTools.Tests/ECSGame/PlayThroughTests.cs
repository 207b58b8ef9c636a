/*
 * Plays the orchard game the way a user would, by clicking widgets by name and reading their
 * texts, then restarts the app to see what its save brings back. Each test starts its own host,
 * and the game itself is reached through the current root. The later tests damage, strip or mutate
 * the saved world before restarting. A save must then either load and run without errors or be set
 * aside for a new game.
 */
using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.ECSGame.Upgradable;
using QuillonTools.Tests.Orchard;

namespace QuillonTools.Tests.ECSGame;

public class PlayThroughTests
{
    /// <summary>
    /// Read again on each use, so after a restart it gives the new root and not the one the test
    /// began with.
    /// </summary>
    static OrchardRoot game => OrchardRoot.instance;

    [Fact]
    public void TheOrchardIsLearntWonImprovedLostAndFoundAgainAfterARestart()
    {
        using var host = OrchardApp.Start(tutorial: true);
        Assert.Equal("LEVEL 1", host.TextOf("Caption"));
        Assert.False(host.IsShown("Pick"));

        host.Click("Play");
        host.Run(0.5f);
        Assert.Equal(("", "Pick an apple"), (host.TextOf("Caption"), host.TextOf("Hint")));
        host.Click("Pick");
        host.Frames(2);
        Assert.False(host.IsShown("Highlighter"));

        host.Click("Tree");
        host.Click("Pick");
        host.Click("Pick");
        host.RunUntil(() => host.IsShown("Next"));
        Assert.Equal(("LEVEL 1\nCOMPLETED!", "50"), (host.TextOf("Title"), host.TextOf("Reward")));
        // Three picks paid 1 each, so the click on Tree in between bought nothing. The reward of
        // 50 is not in the purse yet; it makes the 53 seen in the menu.
        Assert.Equal(3, game.purse.amount);

        host.Click("Next");
        host.RunUntil(() => host.IsShown("Menu"));
        // The money counter runs towards the balance over several frames, so it needs this time
        // before its text can be compared.
        host.Run(1);
        Assert.Equal(("LEVEL 2", "$53"), (host.TextOf("Caption"), host.TextOf("Money")));
        Assert.True(host.IsShown("Field 1"));

        host.Click("Wardrobe");
        host.Click("Buy");
        host.Click("Close");
        host.Click("Play");
        host.Run(0.5f);
        Array.ForEach(["Gate", "Tree", "Basket", "Pick", "Give up"], host.Click);
        // The four subtractions are the hat, the gate, the tree and the basket, 43 in all. The
        // single pick now pays 2 * 2, which leaves 14, the sum expected again after the restart.
        Assert.Equal(53 - 8 - 10 - 5 - 20 + 2 * 2, game.purse.amount);

        // Kept to show that restarting rebuilds the level object even though the level index stays
        // the same.
        var lostField = host.Find("Field 1");
        host.RunUntil(() => host.IsShown("Restart"));
        Assert.Equal("LEVEL 2\nFAILED!", host.TextOf("Title"));
        host.Click("Restart");
        host.Frame();
        Assert.NotSame(lostField, host.Find("Field 1"));

        host.Click("Play");
        host.Restart();
        host.Run(1);
        Assert.Equal(("LEVEL 2", "$14"), (host.TextOf("Caption"), host.TextOf("Money")));
        Assert.Equal((2, 1), (game.trees.GetCount(Grove.entity), game.basket.GetLevel(Grove.entity)));
        // One win and one loss make two levels played. The round cut off by the restart is not
        // counted.
        Assert.Equal((2, 1, false), (game.levels.levelsPlayed, game.hats.activeSkinInd, Grove.entity.IsLocked()));
        host.Click("Play");
        host.Run(0.5f);
        Assert.False(Highlighter.shown);
    }

    [Fact]
    public void ARewardCutShortByQuittingIsPaidInFullAfterTheRestart()
    {
        using var host = OrchardApp.Start();
        game.levels.GiveWinMoney(1);
        // Stops as soon as the first part has arrived, so the restart falls in the middle of the
        // pay-out. Ending on exactly 50 rules out both a lost remainder and a second full payment.
        host.RunUntil(() => game.purse.amount > 0);

        host.Restart();
        host.Run(5);

        Assert.Equal(50, game.purse.amount);
    }

    [Theory]
    [InlineData("no player")]
    [InlineData("two players")]
    [InlineData("no locations")]
    [InlineData("no level state")]
    [InlineData("no skins")]
    [InlineData("no game time")]
    [InlineData("a balance that is not a number")]
    public void ASaveThatCannotMakeARunningWorldGivesANewGame(string fault)
    {
        using var host = OrchardApp.Start();
        var player = ECSUtils.GetSingleEntity<PlayerMoney>();
        // Picks the damage without doing it yet. The balance case has no arm of its own and is
        // reached through the discard.
        Action damage = fault switch
        {
            "no player" => () => player.RemoveEntity(),
            "two players" => () => player.Clone(),
            "no locations" => () => game.levels.e.RemoveEntity(),
            "no level state" => () => game.levels.e.RemoveComponent<Level>(),
            "no skins" => () => game.hats.entity.RemoveComponent<Skin>(),
            "no game time" => () => game.Require<Sundial>().e.RemoveEntity(),
            _ => () => game.purse.SetStartMoney(double.NaN),
        };
        damage();
        // Writes the damaged world explicitly, so that this is the state the killed app finds when
        // it starts again.
        Serialization.SaveWorld();

        host.KillAndRestart();
        Assert.Single(host.TakeErrors());
        host.Click("Play");

        Assert.True(game.firstLaunch && game.levels.isPlaying);
        Assert.NotEmpty(host.ReadFile("SaveWorld.broken.dat"));
    }

    [Fact]
    public void ASaveFromBeforeTheTutorialStillLoadsAndGetsOne()
    {
        using var host = OrchardApp.Start(tutorial: true);
        // Without this entity the save looks like one made with no tutorial. The final check wants
        // the highlighter back and also no first launch, so discarding the save would not pass.
        TutorialController.instance.e.RemoveEntity();

        host.Restart();
        host.Click("Play");
        host.Run(0.5f);

        Assert.True(!game.firstLaunch && Highlighter.shown);
    }

    [Fact]
    public void EveryMutatedSaveEitherRunsOrIsSetAsideIntact()
    {
        const int Files = 3000;
        using var host = OrchardApp.Start(tutorial: true);
        game.purse.AddMultiplier(2, duration: 100);
        game.levels.GiveWinMoney(1);
        game.levels.Play();
        // Leaves a multiplier, a reward and a level in play in the world, so the mutations have
        // varied state to hit.
        host.Run(2.5f);
        game.Save();
        byte[] sound = host.ReadFile("SaveWorld.dat");
        // Length in bytes of the encoded metadata, used as the offset from which two of every
        // three mutations start.
        int entitiesStart = Convert.FromBase64String(WorldMetaData.CreateCurrent().EncodeToString()).Length;

        // The fixed seed makes file i the same on each run, so a failure message is enough to
        // reproduce it.
        var random = new Random(1);
        int loaded = 0;
        for (int i = 0; i < Files; i++)
        {
            // Most of a file is metadata, so left to chance few mutations would reach the values.
            byte[] mutated = SaveBytes.Mutate(sound, random, from: i % 3 == 0 ? 0 : entitiesStart);
            host.RestartOn(mutated);
            // A rejected save is expected to log errors, so they are taken here. After a
            // successful load they are left for the assertion below, which then fails on them.
            if (game.firstLaunch)
                host.TakeErrors();
            else
                loaded++;

            host.Frame(0.3f);
            game.levels.Play();
            host.Frame(0.3f);
            host.Frame(0.3f);

            Assert.True(host.TakeErrors() is var errors && errors is [], $"file {i}: {errors.FirstOrDefault()}");
            if (game.firstLaunch)
                Assert.True(mutated.SequenceEqual(host.ReadFile("SaveWorld.broken.dat")), $"file {i} was not kept");
        }
        // With 3000 files this asks for 150 to 2850 loads, so the test cannot pass by rejecting or
        // accepting nearly everything.
        Assert.InRange(loaded, Files / 20, Files - Files / 20);
    }
}
