/*
 * Builds the game's own tab, with themes and cameras, and the cards for the world, speed, money,
 * locations and tutorial. GameTab is the one that wires clicks itself, binding the camera buttons
 * to TobrinDebugPanelTab. The other builders only pass their controls to a view component. Cards
 * for features that the game lacks hold a note and a view without controls.
 */
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.Services;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

// The game's own tab and the pages of the entity world.
static partial class DebugPages
{
    static SceneObject GameTab()
    {
        // Makes one button for each theme. The result is used twice, as the children of the column
        // and as the source of skinSetButtons, so both follow the order in which Themes.Each
        // yields the themes.
        var themes = Themes.Each(ThemeButton);
        var card = Card(
            "Look",
            Note("Colour theme"),
            Column("Themes", themes),
            Note("Camera"),
            Row(
                "Cameras",
                Button("Previous", out var previous),
                Label("Camera index", out var index).Narrow(80),
                Button("Next", out var next)
            )
        );
        index.alignment = TextAlignment.Center;

        // Created after the card, since it needs the index label and the theme buttons.
        // RequireComponent gets each Button back from its object, because ThemeButton returns the
        // object and discards the component.
        var page = new TobrinDebugPanelTab
        {
            cameraIndex = index,
            skinSetButtons = [.. themes.Select(theme => theme.RequireComponent<Button>())],
        };
        // Wired only now, because the buttons were made before the page existed. The page is
        // passed as an argument and handed back to the lambda, whose parameter hides the outer
        // variable, so the lambda captures nothing. The steps are relative, and nothing here keeps
        // the index within a range.
        previous.onClick.Bind(page, page => page.ChangeCameraIndex(-1));
        next.onClick.Bind(page, page => page.ChangeCameraIndex(1));
        return card.With(page);
    }

    /// <summary>Pale, so that the page's green mark shows on it.</summary>
    static SceneObject ThemeButton(Theme theme)
    {
        var button = Button(theme.name, out _).Painted(Color.Hex(0xD5DCE8));
        // Relies on Button placing a Label beneath its object. Without one, FindInChildren would
        // yield null and this line would throw, since the exclamation mark only silences the
        // compiler.
        button.FindInChildren<Label>()!.color = ink;
        return button;
    }

    static SceneObject World() =>
        Card(
                "World",
                Row(
                    "Actions",
                    Button("Reset world", out var reset).Painted(danger),
                    Button("E-mail the save", out var email)
                )
            )
            .With(new GameRootDebugView { resetButton = reset, emailSaveButton = email });

    /// <summary>
    /// The factors here are only captions; the view decides the speed by the field a button arrives
    /// in, so the x0.25 button must go to xDot25. The note is passed as a whole object through
    /// disabledByReleaseParent.
    /// </summary>
    static SceneObject GameSpeed() =>
        Card(
                "Game speed",
                Row("Slow", Button("x0.25", out var quarter), Button("x0.5", out var half), Button("x1", out var x1)),
                Row("Fast", Button("x2", out var x2), Button("x4", out var x4), Button("x8", out var x8)),
                Toggle("Show the play/pause control", out var showPause),
                Note("Not in Release builds.").As(out var notInRelease)
            )
            .With(
                new GameTimeDebugView
                {
                    xDot25 = quarter,
                    xDot50 = half,
                    x1 = x1,
                    x2 = x2,
                    x4 = x4,
                    x8 = x8,
                    disabledByReleaseParent = notInRelease,
                    showPause = showPause,
                }
            );

    static SceneObject Purse() =>
        Card("Purse", Row("Actions", Button("Money x10", out var x10), Button("Money ÷10", out var div10)))
            .With(new PlayerMoneyDebugView { x10 = x10, div10 = div10 });

    /// <summary>
    /// The card holds a single button, which the view receives as a template and not as a control
    /// for one fixed location.
    /// </summary>
    static SceneObject Locations() =>
        Card("Locations", Button("Location", out var template))
            .With(new LocationsDebugView { buttonTemplate = template });

    /// <summary>
    /// The field shownChaprter is spelled this way in the view, so the name here has to match it.
    /// </summary>
    static SceneObject Tutorial() =>
        Card(
                "Tutorial state",
                Row("State", Toggle("Tutorial on", out var isOn), Readout("Chapter", out var chapter).Narrow(240))
            )
            .With(new TutorialDebugView { tutorialEnabled = isOn, shownChaprter = chapter });

    /// <summary>
    /// The note tells the reader why there is nothing to press; the view is attached without any
    /// fields set. PlayerLevel, HardCurrency and Rating follow the same pattern.
    /// </summary>
    static SceneObject Bonus() => Card("Bonus", Note("The game has no bonuses.")).With(new BonusDebugView());

    static SceneObject PlayerLevel() =>
        Card("Player level", Note("The game has no player level.")).With(new PlayerLevelDebugView());

    static SceneObject HardCurrency() =>
        Card("Hard currency", Note("The game has no hard currency.")).With(new HardCurrencyDebugView());

    static SceneObject Rating() =>
        Card("Rating", Note("The game asks for a rating in a window of its own.")).With(new RateAppAdvancedDebugView());
}
