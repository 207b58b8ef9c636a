/*
 * Dresses the library's window components in the game's dialogs. Each method builds the visual
 * tree first, collecting labels and buttons through out variables, then adds the window component
 * that takes them. YesNo and Notice come back switched off and without a shade; the others go
 * through Standalone, which adds a shade and a separate canvas, and are not switched off here.
 */
using QuillonTools.Services;
using static Tobrin.Content.Kit;

namespace Tobrin.Content;

/// <summary>The library's questions and messages, in the game's dress.</summary>
static class Dialogs
{
    const float Height = 310;

    public static SceneObject YesNo()
    {
        var dialog = Dialog(
            "YesNoWindow",
            "Are you sure?",
            Palette.coral,
            Height,
            Message(out var question),
            Choice(TextButton("No", Palette.blue, out var no), TextButton("Yes", Palette.coral, out var yes))
        );
        // The window has to exist before the clicks are bound, as the handlers are its own
        // methods.
        var window = dialog.Add(new YesNoWindow { question = question });
        no.onClick.Bind(window.OnNoPressed);
        yes.onClick.Bind(window.OnYesPressed);
        return dialog.Inactive();
    }

    public static SceneObject Notice()
    {
        var dialog = Dialog(
            "MessageWindow",
            "Notice",
            Palette.blue,
            Height,
            Message(out var message),
            TextButton("OK", Palette.green, out var ok).InFooter()
        );
        ok.onClick.Bind(dialog.Add(new MessageWindow { message = message }).OnClosePressed);
        // The customization gets the same label as the window, so both work on one text.
        return dialog.With(new MessageWindowCustomization { message = message }).Inactive();
    }

    public static SceneObject SharePreview() =>
        Standalone(
                nameof(ShareNativeWindow),
                Text("Title", out var title, TextStyle.title),
                Message(out var text),
                CancelOr("Share", out var cancel, out var ok)
            )
            .With(
                new ShareNativeWindow
                {
                    title = title,
                    text = text,
                    cancelButton = cancel,
                    okButton = ok,
                }
            );

    /// <summary>
    /// The price takes the place of the message, in a label that starts empty. Cancel is given to
    /// the window as its close button, while Buy is bound here to the window's own handler.
    /// </summary>
    public static SceneObject SpendMoney()
    {
        var dialog = Standalone(
            nameof(SpendMoneyNativeWindow),
            Text("Buy for", TextStyle.title),
            Message(out var price),
            CancelOr("Buy", out var cancel, out var ok)
        );
        // Overrides the body style's 25 for this label only; shrinkToFit stays on, so a long price
        // can still be made smaller.
        price.fontSize = 54;
        ok.onClick.Bind(
            dialog.Add(new SpendMoneyNativeWindow { priceLabel = price, close = cancel }).OnOkSuccessPressed
        );
        return dialog;
    }

    public static SceneObject AskPermission() =>
        Standalone(
                nameof(AskPermissionNativeWindow),
                Text("Reminders", TextStyle.title),
                Message("May the park remind you to come back?"),
                CancelOr("Allow", out var cancel, out var ok)
            )
            .With(new AskPermissionNativeWindow { cancelButton = cancel, okButton = ok });

    /// <summary>
    /// The only button here is the window's close button, so OK has no handler bound in this
    /// method.
    /// </summary>
    public static SceneObject RateApp() =>
        Standalone(
                nameof(RateAppNativeWindow),
                Text("Rate us", TextStyle.title),
                Message("Enjoying Tobrin? A rating helps others find it."),
                TextButton("OK", Palette.green, out var ok).InFooter()
            )
            .With(new RateAppNativeWindow { close = ok });

    /// <summary>A dialog that lives outside the window registry, on a canvas of its own.</summary>
    static SceneObject Standalone(string name, SceneObject title, params IEnumerable<SceneObject> children) =>
        Group(name, Shade(), Dialog("Dialog", title, Palette.teal, Height, children))
            .With(new Canvas { sortOrder = 200 });

    /// <summary>
    /// A message whose text is known when the dialog is built.
    /// </summary>
    static SceneObject Message(string text)
    {
        var message = Kit.Message(out var label);
        label.text = text;
        return message;
    }

    /// <summary>
    /// Needed because the overload above hides the imported Kit.Message from unqualified calls in
    /// this class; without it, Message(out ...) would not compile.
    /// </summary>
    static SceneObject Message(out Label label) => Kit.Message(out label);

    /// <summary>
    /// Choice puts its first button on the left, so cancel is on the left and the action on the
    /// right.
    /// </summary>
    static SceneObject CancelOr(string action, out Button cancel, out Button ok) =>
        Choice(TextButton("Cancel", Palette.steel, out cancel), TextButton(action, Palette.green, out ok));
}
