/*
 * Drives one text field through the headless host, by keys, typed text and pointer, and checks its
 * text, its caret and the edits it reports. The constructor shows the field and collects each
 * finished edit in a list, so a test can see how often an edit ended and with what text. A click
 * on the field has to come first, since typing goes nowhere without an edit in progress.
 */
namespace Engine.Tests;

public sealed class TextInputTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TextInput input;
    readonly List<string> ended = [];

    public TextInputTests()
    {
        host.Show(PlainWidgets.TextInput("Name", out input, "Your name"));
        input.onEndEdit.AddListener(ended.Add);
    }

    public void Dispose() => host.Dispose();

    /// <summary>In a script, "+Key" is shifted, "^Key" a shortcut, and what is not a key is typed.</summary>
    [Theory]
    [InlineData("abc Left Left x", "axbc")]
    [InlineData("abc Home Delete End Backspace", "b")]
    [InlineData("abc Delete Home Backspace", "abc")]
    [InlineData("abcd +Left +Left x", "abx")]
    [InlineData("abcd +Left +Left Left x", "abxcd")]
    [InlineData("ab ^A ^C End ^V", "abab")]
    [InlineData("abc +Left ^X Home ^V", "cab")]
    [InlineData("^V", "two lines")]
    [InlineData("a🛹b Left Backspace", "ab")]
    public void KeysEditTheText(string script, string expected)
    {
        // Pasting into the single-line field turns the inner line break into one space and drops
        // the last one, which gives "two lines".
        host.device.clipboard = "two\r\nlines\n";
        host.Click(input);
        foreach (string step in script.Split())
        {
            var modifiers = step[0] switch
            {
                '+' => KeyModifiers.Shift,
                '^' => KeyModifiers.Shortcut,
                _ => KeyModifiers.None,
            };
            // Matching is case-sensitive, so "x" is typed while "^X" strikes a key. A step made
            // only of digits would parse as a numeric enum value and must not be used.
            if (Enum.TryParse(step.TrimStart('+', '^'), out Key key))
                host.Strike(key, modifiers);
            else
                host.Type(step);
        }

        Assert.Equal(expected, input.text);
        Assert.Equal(expected, input.label.text);
    }

    [Theory]
    [InlineData("enter", "new")]
    [InlineData("escape", "")]
    [InlineData("press elsewhere", "new")]
    [InlineData("hide", "new")]
    public void AnEditEndsOnceAndGivesTheKeyboardBack(string how, string expected)
    {
        Assert.True(host.IsShown("Placeholder"));
        host.Click(input);
        host.Type("new");
        // A second click on the field must not end the edit, or the list below would hold two
        // entries.
        host.Click(input);
        Assert.True(Input.isTyping);
        Assert.False(host.IsShown("Placeholder"));

        if (how == "hide")
            input.sceneObject.active = false;
        else if (how == "press elsewhere")
            host.Tap(Vector2.Zero);
        else
            host.Strike(how == "enter" ? Key.Enter : Key.Escape);
        host.Type("ignored");

        Assert.Equal([expected], ended);
        Assert.Equal(expected, input.text);
        Assert.False(Input.isTyping);
    }

    [Fact]
    public void ThePointerSelectsAndTheCaretStaysInViewOfALongText()
    {
        var area = host.Find("Text area").uiRect.screenRect;
        host.TypeInto("Name", "12");
        // The drag runs from beyond the end of the text to between its two digits, so it selects
        // the "2", which the zeros then replace.
        host.Drag(area.center, area.center with { X = area.xMin + 12 });
        host.Type(new string('0', 60));

        Assert.Equal("1" + new string('0', 60), input.text);
        Assert.Equal(area.xMax, input.caret.screenRect.xMax, 0.1f);
    }

    [Fact]
    public void AListenerMayRewriteTheTextAsItIsTyped()
    {
        // The listener sets the text from inside its own change event. "1abc" becomes "1", and the
        // caret must then stand after it for "2" to give "12".
        input.onValueChanged.AddListener(text => input.text = string.Concat(text.Where(char.IsDigit)));

        host.Click(input);
        host.Type("1abc");
        host.Type("2");

        Assert.Equal("12", input.text);
    }
}
