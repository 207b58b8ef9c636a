/*
 * Plays a win through to the reward window and follows both outcomes: a picture that only fills
 * further, and one that becomes full and offers its skin. WonWith sets the starting percentage and
 * the gain, wins the level and opens the window, so each test begins with the count about to run.
 * The tests then click through to the next level and check skin progress and level index.
 */
namespace Tobrin.Tests;

/// <summary>No level's end opens the reward window by itself, so these open it as a game that used it would.</summary>
public class RewardPlayTests
{
    static ProgressSkinController skins => GameRoot.instance.Require<ProgressSkinController>();

    static HeadlessGame WonWith(int percents)
    {
        var game = HeadlessGame.Start();
        var config = TobrinProgressSkinConfig.instance;
        // Equal limits fix the gain at 30, so a start of 20 must end at 50 and a start of 80 must
        // fill the picture.
        config.percentsPerLevelMin = config.percentsPerLevelMax = 30;
        skins.GiveProgress(percents);
        game.GiveMoney(game.Find<LevelGoalView>("Goal").goal);
        game.Click("FINISH");
        game.RunUntil(() => game.IsShown("WinLevelWindow/Next"));
        RewardProgressWindow.Show();
        return game;
    }

    [Fact]
    public void AWinFillsThePictureAndNextLeadsToTheFollowingLevel()
    {
        using var game = WonWith(percents: 20);
        Assert.Equal(("LEVEL 1\nCOMPLETED!", "20%"), (game.TextOf("Headline"), game.TextOf("Percent")));

        // After 1.4 seconds the count has finished but the button is still hidden; ClickWhenShown
        // then waits for it.
        game.Run(1.4f);
        Assert.Equal("50%", game.TextOf("Percent"));
        Assert.False(game.IsShown("RewardProgressWindow/Next"));

        game.ClickWhenShown("RewardProgressWindow/Next");
        game.ClickWhenShown("Play");
        Assert.Equal((true, 1, 50), (game.level.isPlaying, game.level.currLocationInd, skins.percents));
    }

    [Theory]
    [InlineData("Take it", false)]
    [InlineData("Close", true)]
    public void AFullPictureIsTakenOrGivenUpForGoodAndTheNextLevelFollows(string answer, bool staysLocked)
    {
        using var game = WonWith(percents: 80);
        game.RunUntil(() => game.IsShown("UnlockProgressSkinWindow"));
        Assert.False(game.IsShown("RewardProgressWindow"));

        game.ClickWhenShown($"UnlockProgressSkinWindow/{answer}");
        game.ClickWhenShown("Play");
        game.Reopen();

        // Either answer moves the next skin from 1 to 2 and sets progress to 0; the 10 points by
        // which 80 + 30 passes 100 are not carried over. Only the lock on skin 1 differs.
        Assert.Equal((staysLocked, 2, 0), (skins.IsLocked(1), skins.skinIndToUnlock, skins.percents));
        Assert.Equal(1, game.level.currLocationInd);
    }
}
