/*
 * Builds the win and lose windows, both returned switched off. The Dialog call runs first and sets
 * the out variables for the headline, buttons and other pieces; With then passes them to the
 * window component on the same object. Headline and InButtons give both windows the same layout,
 * while Star and Reward build small widgets with views of their own, which only the win window
 * uses.
 */
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The windows at the end of a level.</summary>
static class LevelWindows
{
    /// <summary>
    /// The stars are added from left to right, and the window gets only their parent's transform,
    /// so their order and nesting matter to code that walks its children. The middle one is larger,
    /// 128 against 104, and sits 22 higher.
    /// </summary>
    public static SceneObject Win() =>
        Dialog(
                "WinLevelWindow",
                "Well done!",
                Palette.green,
                480,
                Headline(out var headline),
                Group("Stars", Star(-122, -12, 104), Star(0, 10, 128), Star(122, -12, 104))
                    .At(Anchor.middle, 0, 20, 400, 130)
                    .As(out var stars),
                Reward(out var reward).At(Anchor.bottom, 0, 152, 220, 56),
                TextButton("Next", Icons.play, Palette.green, out var next).InButtons(out var buttons)
            )
            .With(
                new TobrinWinLevelWindow
                {
                    shownTextLabel = headline,
                    starsParent = stars.transform,
                    rewardView = reward,
                    buttonsParent = buttons,
                    nextLevelButton = next,
                    showingDelay = 0.2f,
                }
            )
            .Inactive();

    public static SceneObject Lose() =>
        Dialog(
                "LoseLevelWindow",
                "Wipeout!",
                Palette.coral,
                430,
                Headline(out var headline),
                Icon(Icons.brokenBoard).At(Anchor.middle, 0, -14, 190),
                TextButton("Restart", Icons.again, Palette.blue, out var restart).InButtons(out var buttons)
            )
            .With(
                new TobrinLoseLevelWindow
                {
                    shownTextLabel = headline,
                    buttonsParent = buttons,
                    restartLevelButton = restart,
                    showingDelay = 0.2f,
                }
            )
            .Inactive();

    public static SceneObject Headline(out Label label) =>
        Text("Headline", out label, TextStyle.value with { size = 31 }).At(Anchor.top, 0, -98, 400, 88);

    /// <summary>
    /// Wraps the button in a group that takes the footer's place and size, and the button stretches
    /// to fill it. The window can then handle the group apart from the button; the out value and
    /// the result are the same object.
    /// </summary>
    public static SceneObject InButtons(this SceneObject button, out SceneObject buttons) =>
        buttons = Group("Buttons", button).InFooter().Playing(Clips.popIn);

    /// <summary>
    /// The lit star lies over its socket and is an object of its own, so hiding it leaves the
    /// socket showing. Its stamp clip plays whenever it appears.
    /// </summary>
    static SceneObject Star(float x, float y, float size) =>
        Group("Star", Icon(Icons.starSocket), Icon(Icons.star).Playing(Clips.stamp).As(out var lit))
            .At(Anchor.middle, x, y, size)
            .With(new StarView { starParent = lit });

    static SceneObject Reward(out GainedRewardView view)
    {
        var reward = Plate(
            "Reward",
            Palette.sand,
            Round,
            IconAndText(Icon(Icons.coin), 44, Text("Amount", out var amount, TextStyle.value with { size = 32 }))
        );
        // The tween is added before the view, which needs a reference to it. It scales the whole
        // plate, coin and amount together, towards 1.1, on real time.
        var pulse = reward.Add(
            new TweenScale
            {
                tgt = reward.transform,
                tgtScale = 1.1f,
                duration = 0.5f,
                realtime = true,
            }
        );
        return reward.With(view = new GainedRewardView { rewardText = amount, tween = pulse });
    }
}
