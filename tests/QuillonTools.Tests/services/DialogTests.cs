/*
 * Drives the native-style dialogs, the message window and the yes/no question as a player would,
 * by clicking buttons and letting frames pass. The factories at the end build plain versions of
 * the windows, which the catalog offers under the names the services look up. ServiceRig supplies
 * the host and waits for answers, while ShareManager reports through a callback. The question's
 * template is passed to its window directly.
 */
using QuillonTools.Services;
using QuillonTools.UI;

namespace QuillonTools.Tests;

public class DialogTests
{
    /// <summary>
    /// The factories are passed as methods, not called, so a template is built only when the
    /// catalog invokes one.
    /// </summary>
    static AssetCatalog templates =>
        new AssetCatalog()
            .Add("ShareNativeWindow", SharePreview)
            .Add("SpendMoneyNativeWindow", SpendMoney)
            .Add("AskPermissionNativeWindow", AskPermission)
            .Add("MessageWindow", Message);

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void ASharePreviewAnswersYesOnlyToOk(string dismiss)
    {
        using var rig = new ServiceRig(assets: templates);
        List<bool> answers = [];

        // Both answers are given in one host, so the second showing also proves that the first
        // left nothing in the way.
        foreach (string button in new[] { "OK", dismiss })
        {
            ShareManager.ShowEmulation("Look!", "News", answers.Add);
            rig.host.Frames(3);
            Assert.Equal(("News", "Look!"), (rig.host.TextOf("Title"), rig.host.TextOf("Body")));
            rig.host.Click(button);
            rig.host.Frame();
            Assert.False(rig.host.IsShown("Dialog"));
        }

        // Exactly two entries: each showing calls back once, whichever button ends it.
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void ThePriceAndPermissionDialogsConfirm()
    {
        using var rig = new ServiceRig(assets: templates);

        var spending = SpendMoneyNativeWindow.Show("$5");
        Assert.Equal("$5", rig.host.TextOf("Price"));
        rig.host.Click("OK");
        Assert.True(rig.Await(spending));

        var asking = AskPermissionNativeWindow.Show();
        rig.host.Click("OK");
        Assert.True(rig.Await(asking));
    }

    [Fact]
    public void AMissingTemplateFailsTheDialog()
    {
        using var rig = new ServiceRig();

        // The failure is carried by the returned task, already faulted without a frame having
        // passed, and is not thrown by Show.
        Assert.True(AskPermissionNativeWindow.Show().IsFaulted);
    }

    [Fact]
    public void AMessageWindowIsMadeOnceInTheGamesLook()
    {
        using var rig = new ServiceRig(assets: templates);
        // Set before the first Show, so the font is there when the window is made. The template's
        // label starts as regular, which makes the change visible.
        MessageWindowSettings.instance.messageFont = Font.heavy;

        MessageWindow.Show("first");
        MessageWindow.Show("second");

        // Single proves that the second message reused the first one's window.
        var label = Assert.IsType<MessageWindow>(Assert.Single(Windows.instance.windows)).message;
        Assert.Equal(("second", Font.heavy), (label.text, label.font));
    }

    [Fact]
    public void AQuestionHiddenWithoutAnAnswerMeansNoEvenAfterAYes()
    {
        using var rig = new ServiceRig(assets: templates);
        var template = Question();
        // Left open so that Ask can check that a question takes its place on the screen.
        MessageWindow.Show("in the way");

        Assert.True(Ask(() => rig.host.Click("Yes")));
        // Closed without a click straight after a Yes: the earlier answer must not be carried
        // over.
        Assert.False(Ask(Windows.CloseAll));
        Assert.False(Ask(() => rig.host.Click("No")));
        // Loading a scene takes the window away as well, and the waiting caller must still get its
        // No.
        Assert.False(Ask(() => Scenes.Load(0)));

        bool Ask(Action react)
        {
            var asking = YesNoWindow.Show("Sure?", template);
            rig.host.Frames(2);
            // The question must be visible and unanswered before react runs; otherwise the result
            // could come from something other than the reaction.
            Assert.Equal(
                ("Sure?", false, false),
                (rig.host.TextOf("Body"), rig.host.IsShown("Message"), asking.IsCompleted)
            );
            react();
            return rig.Await(asking);
        }
    }

    static SceneObject Dialog(params IEnumerable<SceneObject> rows) =>
        new SceneObject("Dialog", new UIRect()).With(new Canvas()).Containing(PlainWidgets.Column("Rows", rows));

    /// <summary>
    /// The labels and buttons are assigned by the out arguments while the rows are being built,
    /// which happens before With reads them into the window's fields.
    /// </summary>
    static SceneObject SharePreview() =>
        Dialog(
                PlainWidgets.Label("Title", out var title),
                PlainWidgets.Label("Body", out var text),
                PlainWidgets.Button("OK", out var ok),
                PlainWidgets.Button("Cancel", out var cancel),
                PlainWidgets.Button("Close", out var close)
            )
            .With(
                new ShareNativeWindow
                {
                    title = title,
                    text = text,
                    okButton = ok,
                    cancelButton = cancel,
                    close = close,
                }
            );

    static SceneObject AskPermission() =>
        Dialog(PlainWidgets.Button("OK", out var ok)).With(new AskPermissionNativeWindow { okButton = ok });

    static SpendMoneyNativeWindow SpendMoney()
    {
        var dialog = Dialog(PlainWidgets.Label("Price", out var price), PlainWidgets.Button("OK", out var ok))
            .Add(new SpendMoneyNativeWindow { priceLabel = price });
        // This window is not given its button as a field, so the click has to be bound to its
        // handler here; without that the dialog could not be confirmed.
        ok.onClick.Bind(dialog.OnOkSuccessPressed);
        return dialog;
    }

    static SceneObject Message()
    {
        var window = PlainWidgets.Column("Message", PlainWidgets.Label("Line", out var label));
        label.font = Font.regular;
        // Both components point to the same label: one writes the text, the other sets the font.
        return window.With(new MessageWindow { message = label }, new MessageWindowCustomization { message = label });
    }

    static YesNoWindow Question()
    {
        var window = PlainWidgets
            .Column(
                "Question",
                PlainWidgets.Label("Body", out var label),
                PlainWidgets.Button("Yes", out var yes),
                PlainWidgets.Button("No", out var no)
            )
            .Add(new YesNoWindow { question = label });
        // Each button reaches the window only through these bindings, so a question built without
        // them could end only by being hidden, which means No.
        yes.onClick.Bind(window.OnYesPressed);
        no.onClick.Bind(window.OnNoPressed);
        return window;
    }
}
