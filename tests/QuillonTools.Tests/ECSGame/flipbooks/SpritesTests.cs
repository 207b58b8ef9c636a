/*
 * Checks how progress, a start time or a shown flag is turned into a sprite index and put on an
 * image or renderer. Sprites are named by single characters, so a played animation can be
 * collected as a string and compared at a glance. Tests that depend on the clock create a headless
 * host and express times in frames of a thirtieth of a second.
 */
using QuillonTools.ECSGame;

namespace QuillonTools.Tests;

public class SpritesTests
{
    const float FrameTime = 1f / 30;

    /// <summary>
    /// Makes one 8 by 6 sprite per character, so Frames("abc") holds sprites named a, b and c.
    /// </summary>
    static Sprite[] Frames(string names) =>
        [.. names.Select(name => new Sprite("", new Vector2(8, 6)) { name = name.ToString() })];

    static Image NewImage() => new SceneObject("Picture", new UIRect()).Add(new Image());

    [Theory]
    [InlineData(4, false, 2)]
    [InlineData(6, false, 2)]
    [InlineData(4, true, 1)]
    [InlineData(6, true, 3)]
    public void HalfWayRoundsToTheEvenFrameBeforeItIsReversed(int count, bool reverse, int expected)
    {
        // Half of the last index is 1.5 for four frames and 2.5 for six, and both round to 2.
        // Reversing comes afterwards: 3 - 2 = 1 and 5 - 2 = 3.
        Assert.Equal(expected, Sprites.AnimInd(0.5f, count, reverse));
        // Both ends of the range are inclusive: 10 to 9 + count holds count frames, so the result
        // is only shifted by 10.
        Assert.Equal(10 + expected, Sprites.AnimInd(0.5f, 10, 9 + count, reverse));
    }

    [Fact]
    public void AStoryboardSpellsOutItsRangesAndAProcessPlaysIt()
    {
        // Spells out 1 2 3 1 2 3 5 4, eight frames. A range may run backwards, and a repeat count
        // of -1 plays it once.
        var storyboard = new AnimationStoryboard { items = [Range(1, 3, repeats: 2), Range(5, 4, repeats: -1)] };
        var (pic, sprites) = (NewImage(), Frames("012345"));
        var process = Sprites.CreateAnimProcess(storyboard, 1);

        string seen = "";
        for (int i = 0; i < storyboard.framesCount; i++)
        {
            Sprites.ShowAnimProcess(process.WithProgress(i / 7f), pic, sprites, storyboard, reverse: false);
            seen += pic.sprite!.name;
        }
        // Reversed index 1 is forward index 7 - 1 = 6, which holds frame 5.
        Assert.Equal(("12312354", 5), (seen, storyboard.GetFrame(1, reverse: true)));

        static AnimationStoryboard.Item Range(int from, int to, int repeats) =>
            new()
            {
                startFrame = from,
                endFrame = to,
                _repeats = repeats,
            };
    }

    [Fact]
    public void SpeedShortensAProcessMadeFromACountButNotOneMadeFromAList()
    {
        var (counted, listed) = (Sprites.CreateAnimProcess(30, 2), Sprites.CreateAnimProcess(new Sprite[30], 2));
        // Thirty frames last 1 second. The overload taking a count divides that by the speed,
        // giving 0.5, while the one taking a list keeps 1; both store speed 2.
        Assert.Equal((0.5f, 2, 1, 2), (counted.duration, counted.speed, listed.duration, listed.speed));
    }

    [Fact]
    public void ALoopShowsAPictureWithItsShadowAndARendererPutsUpWithNoFrame()
    {
        using var host = new HeadlessHost();
        var view = new ImgAndShadow { pic = NewImage(), shadow = NewImage() };
        SpriteAndShadow[] pairs =
        [
            .. Frames("abc").Zip(Frames("ABC"), (pic, shadow) => new SpriteAndShadow { pic = pic, shadow = shadow }),
        ];
        // Two frames ago at speed 2 makes four frames played, and 4 modulo 3 is index 1, so
        // picture and shadow show b and B.
        Sprites.ShowAnimProcess(view, Clock.time - 2 * FrameTime, pairs, speed: 2);
        Assert.Equal(("b", "B"), (view.pic.sprite!.name, view.shadow.sprite!.name));
        view.Show(pairs[0], setNativeSize: true);
        Assert.Equal(new Vector2(8, 6), view.shadow.uiRect.size);

        var renderer = new SpriteRenderer();
        Sprites.ShowAnimProcess(Clock.time, renderer, []);
        // A start time still ahead of the clock leaves the sprite unset, just as an empty list
        // does.
        Sprites.ShowAnimProcess(Clock.time + FrameTime, renderer, Frames("abc"));
        Assert.Null(renderer.sprite);
    }

    [Fact]
    public void AnIconAppearsWaitsAndLoopsAndDisappearsAlikeFromOneListOrThree()
    {
        using var host = new HeadlessHost { frameTime = FrameTime };
        var (one, three) = (NewImage(), NewImage());
        var (wasShown, changedAt, fromOne, fromThree) = (false, 0f, "", "");
        for (int frame = 0; frame < 14; frame++)
        {
            bool shown = frame < 10;
            // The first call sees a change, and the second falls safely in the middle of a frame.
            ShowThree();
            host.Frame(FrameTime / 2);
            ShowThree();
            // Relies on changedAt, which ShowThree has just written, so it must come after that
            // call. The counts 2, 3 and 2 cut the single list into ab, 123 and yz.
            Sprites.ShowAnimatedIco(one, Frames("ab123yz"), shown, changedAt, 2, 3, 2 * FrameTime, 2);
            (fromOne, fromThree) = (fromOne + Seen(one), fromThree + Seen(three));
            host.Frame(FrameTime / 2);

            void ShowThree() =>
                Sprites.ShowAnimatedIco(
                    three,
                    three.sceneObject,
                    shown,
                    ref wasShown,
                    ref changedAt,
                    2 * FrameTime,
                    Frames("ab"),
                    Frames("123"),
                    Frames("yz")
                );
        }
        // After ab the loop holds 1 for two frames and then plays 123, five frames a round. Eight
        // frames give 11123111, hiding at frame 10 gives yz, and then the object is inactive.
        Assert.Equal(("ab11123111yz--", "ab11123111yz--"), (fromOne, fromThree));

        static string Seen(Image pic) => pic.sceneObject.active ? pic.sprite!.name : "-";
    }
}
