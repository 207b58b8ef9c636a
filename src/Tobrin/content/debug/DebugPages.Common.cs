/*
 * Builds the debug cards for build modes, sharing, touches, windows, haptics, network delay and
 * the services the game does not use. A builder first lays out its controls and catches them in
 * out variables, then attaches a view component whose fields receive them. This works because C#
 * evaluates the object before With ahead of With's argument, so the variables are set by the time
 * the view is created. Where there is nothing to operate, the card holds a note and its view is
 * created with no fields set. What a press or a toggle does is decided in the views, not here.
 */
using QuillonTools.Ads;
using QuillonTools.DebugTools;
using QuillonTools.IAP;
using QuillonTools.Services;
using static Engine.PlainWidgets;
using static Tobrin.Content.DebugKit;

namespace Tobrin.Content;

// The pages of the library's services.
static partial class DebugPages
{
    /// <summary>
    /// The three notes reach the view as whole objects, not as labels, so it can handle each line
    /// as a unit. Button and note of one mode go to fields with the same prefix; if a pair is
    /// crossed here it still compiles, because the fields share a type.
    /// </summary>
    static SceneObject BuildModes() =>
        Card(
                "Build mode",
                Row(
                    "Modes",
                    Button("Develop", out var develop),
                    Button("Test", out var test),
                    Button("Release", out var release)
                ),
                Note("Running as Develop.").As(out var inDevelop),
                Note("Running as Test.").As(out var inTest),
                Note("Running as Release.").As(out var inRelease)
            )
            .With(
                new BuildModesDebugView
                {
                    developButton = develop,
                    testButton = test,
                    releaseButton = release,
                    developParent = inDevelop,
                    testParent = inTest,
                    releaseParent = inRelease,
                }
            );

    /// <summary>
    /// The view gets no control from this card. The note sends the reader to the Performance page,
    /// where Display builds the frame rate row around a different component, TargetFrameRateView.
    /// </summary>
    static SceneObject EditorTools() =>
        Card("Editor tools", Note("The frame rate is set on the Performance tab."))
            .With(new TargetFrameRateDebugView());

    static SceneObject Localization() =>
        Card("Localization", Note("The game is in English only.")).With(new LocalizationDebugView());

    static SceneObject Share() =>
        Card(
                "Sharing",
                Field("Text", TextInput("Shared text", out var text)),
                Field("Title", TextInput("Shared title", out var title)),
                Button("Share", out var share)
            )
            .With(
                new ShareDebugView
                {
                    sharedTextInput = text,
                    sharedTitleInput = title,
                    shareButton = share,
                }
            );

    static SceneObject Touches() =>
        Card("Touches", Toggle("Show finger markers", out var toggle))
            .With(new TouchesDebugView { debugCursorToggle = toggle });

    static SceneObject OpenWindows() =>
        Card("Open windows", Button("Close all windows", out var close))
            .With(new WindowsDebugView { closeWindows = close });

    /// <summary>
    /// The three toggles and four buttons are wired by field name alone. A swapped pair, such as
    /// light and heavy, would compile and only show when pressed.
    /// </summary>
    static SceneObject Haptics() =>
        Card(
                "Haptics",
                Row(
                    "State",
                    Toggle("Available", out var available),
                    Toggle("On", out var on),
                    Toggle("Log", out var logs)
                ),
                Row(
                    "Try",
                    Button("Default", out var byDefault),
                    Button("Light", out var light),
                    Button("Medium", out var medium),
                    Button("Heavy", out var heavy)
                )
            )
            .With(
                new HapticsDebugView
                {
                    available = available,
                    on = on,
                    logs = logs,
                    playDefault = byDefault,
                    playLight = light,
                    playMedium = medium,
                    playHeavy = heavy,
                }
            );

    /// <summary>
    /// The unit stands only in the caption: the view gets the raw text input, and nothing here
    /// parses it or limits its range.
    /// </summary>
    static SceneObject Internet() =>
        Card("Internet", Field("Delay, seconds", TextInput("Delay", out var input)))
            .With(new InternetDebugView { input = input });

    /// <summary>
    /// With is called on the result of WholeTab, so the view sits on the page object and not on the
    /// card inside it. Purchases is built the same way.
    /// </summary>
    static SceneObject Ads() =>
        WholeTab("Ads page", Card("Ads state", Note("The game shows no ads."))).With(new AdsDebugView());

    static SceneObject Purchases() =>
        WholeTab("IAP page", Card("IAP state", Note("The game sells nothing."))).With(new IAPDebugView());
}
