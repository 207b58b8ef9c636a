/*
 * Builds the play screen as one tree of objects and wires the view components that drive it. Build
 * makes the outer group and an inner one that starts inactive, and hands the inner one to both its
 * caller and the view. The helpers return finished branches, so parts needed later come out
 * through out variables, which C# fills from left to right before the closing With calls read
 * them. The buttons and the goal carry KeepsLabelsAway, so price tags and money pop-ups move out
 * from under them.
 */
using QuillonTools.Services;
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>
/// What is on screen while a level is played. The top-left corner stays free for the debug gesture. Skins are sold
/// from the main menu only, since their window leads back there when it closes.
/// </summary>
static class Hud
{
    public static SceneObject Build(out SceneObject inPlay) =>
        Group(
                "Hud",
                Group("In play", Goal(), SettingsButton(), GiveUp(), UpgradeCards.Build()).Inactive().As(out inPlay)
            )
            .With(new TobrinCoreGameView { shownParent = inPlay });

    public static SceneObject SettingsButton() =>
        RoundButton("Settings", Icons.gear, Palette.blue, out var button)
            .InSideColumn(0)
            .With(new OpenSettings { button = button });

    static SceneObject GiveUp() =>
        RoundButton("Give up", Icons.whiteFlag, Palette.coral, out var button)
            .InSideColumn(1)
            .With(
                new GiveUpButton
                {
                    button = button,
                    question = "Give up this level?\nYou keep your money, riders and ramps.",
                }
            );

    /// <summary>
    /// Rows count downwards from 0 in steps of 68, so row 0 lies at -44 and row 1 at -112; with
    /// buttons of 56 that leaves 12 between them. A further button needs a row of its own.
    /// </summary>
    static SceneObject InSideColumn(this SceneObject button, int row) =>
        button.At(Anchor.topRight, -42, -44 - 68 * row, 56).With(new KeepsLabelsAway());

    /// <summary>
    /// The bar and the finish button share one place, and LevelGoalView gets both. The button
    /// starts inactive inside a Call group that stays active, so the group's mark keeps its 200 by
    /// 46 free of labels even before the button shows. The slider only displays progress, hence not
    /// interactable.
    /// </summary>
    static SceneObject Goal() =>
        Group(
                "Goal",
                Plate(
                        "Bar",
                        Palette.ink,
                        Round,
                        Group("Track", Plate("Fill", Palette.green, Round).As(out var fill)).Inset(new Insets(4)),
                        IconAndText(Icon(Icons.finishFlag), 24, Text("GOAL", TextStyle.Outlined(18)))
                            .Containing(Text("Amount", out var amount, TextStyle.Outlined(18)))
                    )
                    .At(Anchor.middle, 0, 0, 244, 32)
                    .Playing(Clips.popIn)
                    .As(out var bar),
                Group("Call", TextButton("FINISH", Icons.finishFlag, Palette.green, out var finish).Inactive())
                    .At(Anchor.middle, 0, -9, 200, 46)
                    .With(new KeepsLabelsAway())
                    .Playing(Clips.breathe)
            )
            .At(Anchor.top, 0, -105, 244, 32)
            .InLandscape(Anchor.sidebar, 0, 258, scale: 1.1f)
            .With(new KeepsLabelsAway())
            .With(
                new LevelGoalView
                {
                    firstGoal = Balance.FirstGoal,
                    goalGrowth = Balance.GoalGrowth,
                    progress = bar.Add(
                        new Slider
                        {
                            fill = fill.uiRect,
                            interactable = false,
                            colors = new() { disabled = Palette.white },
                        }
                    ),
                    goalText = amount,
                    underWayParent = bar,
                    finishButton = finish,
                }
            );
}
