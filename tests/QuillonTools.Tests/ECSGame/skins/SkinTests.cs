/*
 * Checks two ways of getting skins: hats bought for money in the skins window, and backdrops
 * filled by progress and then taken or given up. Each test starts an Arcade host, acts through
 * clicks or controller calls, and compares one character per skin. Saved reads those characters
 * from the controller and Shown reads them from the item views, so a test can tell whether state
 * and screen agree. Restarting the host checks what survives in the save.
 */
using QuillonTools.ECSGame;
using static QuillonTools.Tests.ECSGame.Arcade;

namespace QuillonTools.Tests.ECSGame;

public class SkinTests
{
    /// <summary>"-" for a locked skin, "o" for an unlocked one and "*" for the active one.</summary>
    static string Saved(SkinsController family) =>
        string.Concat(
            family.skins.Select(
                (skin, i) =>
                    i == family.activeSkinInd ? '*'
                    : skin.locked ? '-'
                    : 'o'
            )
        );

    /// <summary>
    /// The active mark is tested before the lock, as in Saved, so the two strings can be compared
    /// directly.
    /// </summary>
    static string Shown() =>
        string.Concat(
            Scenes
                .FindAll<SkinItemView>()
                .Select(item =>
                    item.selectionParent.active ? '*'
                    : item.lockedParent.active ? '-'
                    : 'o'
                )
        );

    /// <summary>
    /// The level must be played before it can be won, and the window is opened by hand here because
    /// the tests begin at the reward.
    /// </summary>
    static void WinWithRewardWindow()
    {
        levels.Play();
        levels.DoWin();
        RewardProgressWindow.Show();
    }

    [Fact]
    public void SkinsAreBoughtAtRisingPricesAndPickedInTheWindow()
    {
        using var host = Start(money: 299);
        MainMenuWindow.Show();
        host.Click("Hats");
        Assert.Equal(("Skins", "*---", "100"), (host.TextOf("Header"), Shown(), host.TextOf("Price")));

        host.Click("Buy");
        // The first purchase takes 100 of the 299. The second costs 200 with 199 left, so this
        // click must change nothing.
        host.Click("Buy");
        // The new skin is picked at random, so the pattern accepts it in any place after the
        // first, as long as it is the active one.
        Assert.Matches(@"^o-*\*-*$", Shown());
        Assert.Equal((199, "200", false), (purse.amount, host.TextOf("Price"), host.Find<Button>("Buy").interactable));

        purse.SetStartMoney(1000);
        host.Frame();
        host.Click("Buy");
        host.Click("Buy");
        // The two clicks paid 200 and 300, leaving 500 and no locked skin, so this call must not
        // spend anything.
        hats.BuyRandomSkin();
        host.Click(Scenes.FindAll<SkinItemView>()[2]);
        Assert.Equal(("oo*o", 500, false), (Shown(), purse.amount, host.IsShown("Buy")));

        host.Click("Close");
        Assert.True(host.IsShown("Menu"));
        host.Restart();
        Assert.Equal("oo*o", Saved(hats));
    }

    [Theory]
    [InlineData(6, 3, "o--*--", 3)]
    [InlineData(2, 3, "o*", 1)]
    [InlineData(4, -7, "*--o", 3)]
    [InlineData(0, 3, "", -1)]
    public void ASaveIsFittedToTheSkinsThatTheSceneHasNow(int countNow, int savedActive, string fitted, int target)
    {
        int count = 4;
        using var host = Start(skinCount: () => count);
        hats.UnlockSkin(3);
        hats.ActivateSkin(savedActive);
        backdrops.entity.SetComponentData(new ProgressSkin { percentsProgress = 40, skinIndToUnlock = 3 });

        // The callback changes the count for the rebuilt scene. With 2 skins, saved index 3 is
        // pulled back to 1, the last one; -7 becomes 0; with no skins the target is -1. The 40
        // percent stays in all cases.
        host.Restart(() => count = countNow);
        SkinsWindow.Show();
        host.Frame();

        Assert.Equal((fitted, fitted), (Saved(hats), Shown()));
        Assert.Equal((target, 40), (backdrops.skinIndToUnlock, backdrops.percents));
    }

    [Fact]
    public void ASkinGivenUpComesRoundAgainAndNothingIsLeftAfterTheLast()
    {
        using var host = Start();
        backdrops.GiveProgress(99);
        // At 99 percent the skin is not complete, so taking it has no effect and the progress
        // stays.
        backdrops.UnlockOrLooseSkin(true);
        Assert.Equal([1, 0.99f, 0], [backdrops.GetProgress(0), backdrops.GetProgress(1), backdrops.GetProgress(2)]);

        List<int> targets = [];
        foreach (bool take in new[] { false, true, true, false, true, true })
        {
            backdrops.GiveAdProgress();
            backdrops.UnlockOrLooseSkin(take);
            targets.Add(backdrops.skinIndToUnlock);
        }

        // Skin 1 is refused, 2 and 3 are taken, then the search wraps round to 1. Refused again,
        // it stays the target as the only one left; once taken, the target is -1.
        Assert.Equal([2, 3, 1, 1, -1, -1], targets);
        Assert.Equal(("o*oo", 0), (Saved(backdrops), backdrops.percents));
    }

    [Fact]
    public void TheRewardWindowFillsTheSkinAndThenOffersTheNextLevel()
    {
        using var host = Start();
        backdrops.GiveProgress(20);
        WinWithRewardWindow();
        Assert.Equal(("LEVEL 1\nCOMPLETED!", "20%"), (host.TextOf("Title"), host.TextOf("Percent")));

        // The label starts at the old 20% and climbs to 50%, since the win adds 30. Next is still
        // hidden at 1.4 seconds and can be clicked 0.2 seconds later.
        host.Run(1.4f);
        var fill = host.Find<Image>("Fill");
        Assert.Equal(
            ("50%", 0.5f, "1", false),
            (host.TextOf("Percent"), fill.fillAmount, fill.sprite?.svg, host.IsShown("Next"))
        );

        host.Run(0.2f);
        host.Click("Next");
        Assert.Equal((1, true), (levels.currLocationInd, host.IsShown("Menu")));
    }

    [Theory]
    [InlineData(4, "Take", "o*--")]
    [InlineData(4, "Close", "*---")]
    [InlineData(1, "Take", "*")]
    public void ACompletedSkinIsTakenOrGivenUpOnTheWayToTheNextLevel(int skinCount, string answer, string skins)
    {
        using var host = Start(skinCount: () => skinCount);
        // 80 plus the 30 of a win passes 100, so the skin is complete. The row with a single skin
        // has nothing left to unlock and must still reach the next level.
        backdrops.GiveProgress(80);
        WinWithRewardWindow();
        host.Run(2);
        Assert.False(host.IsShown("Reward"));

        host.Click($"Offer/{answer}");

        Assert.Equal((skins, 0), (Saved(backdrops), backdrops.percents));
        Assert.Equal((1, true), (levels.currLocationInd, host.IsShown("Menu")));
    }
}
