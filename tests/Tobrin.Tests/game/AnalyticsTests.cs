/*
 * Checks that a started game has its analytics services ready and that play and ads reach the
 * event stream in exact wording. The second test listens only after the start, so events of the
 * start itself stay out of its list.
 */
using QuillonTools.Ads;
using QuillonTools.Integrations;

namespace Tobrin.Tests;

public class AnalyticsTests
{
    [Fact]
    public void TheGameStartsItsAnalyticsAndSocialNetworkServices()
    {
        using var game = HeadlessGame.Start();

        Assert.True(GAManager.instance.ready && FBManager.instance.ready);
        Assert.Equal(App.definition.version, AnalyticsService.buildVersion);
    }

    [Fact]
    public void LevelsAndAdsAreWordedAsEvents()
    {
        using var game = HeadlessGame.Start();
        List<string> events = [];
        HCAnalyticsManager.onEvent += (name, pairs) =>
            events.Add($"{name}: {string.Join(' ', pairs.Select(pair => $"{pair.key}={pair.value}"))}");

        game.Run(2.5f);
        GameManager.instance.DoLose();
        HCAnalyticsManager.OnAdPressed(AdType.Banner, "shop", available: false);
        HCAnalyticsManager.OnAdShowingFinished(AdType.RewardedVideo, "shop", "watched");
        HCAnalyticsManager.OnAdShowingFinished(AdType.RewardedVideo, "shop", "again");

        // Order and number count as well as wording. Losing makes two events, with the 2.5 seconds
        // played given as 2, and the second finish of the same rewarded video makes none.
        Assert.Equal(
            [
                "Level failed: level number=0",
                "level_finish: time=2 result=lose level_count=1 continue=0 level_name=0 level_random=1 progress=100",
                "video_ads_available: ad_type=NONE placement=shop result=not_available connection=True",
                "video_ads_watch: ad_type=rewarded placement=shop result=watched connection=True",
            ],
            events
        );
    }
}
