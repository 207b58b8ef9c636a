using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>One line of text to edit. A press begins an edit; Enter or a press elsewhere ends it, and Escape undoes it.</summary>
public sealed partial class TextInput : Widget, IKeyboardHandler, IDragHandler
{
    TextSelection selection;
    string? textBeforeEdit;

    /// <summary>Raised on every change, by the keyboard or by code.</summary>
    public Signal<string> onValueChanged { get; } = new();
    public Signal<string> onEndEdit { get; } = new();

    [AllowNull]
    public string text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;
            field = value;
            selection = selection.Within(value);
            if (isRunning)
                ShowText();
            onValueChanged.Raise(value);
        }
    } = "";

    /// <summary>Whether it has the keyboard.</summary>
    public override bool isSelected => textBeforeEdit is not null;

    bool IDragHandler.dragsAtOnce => true;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!isInteractable)
            return;
        EventSystem.current?.Focus(this);
        textBeforeEdit ??= text;
        MoveCaret(IndexUnder(pointer), selecting: false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isSelected)
            MoveCaret(IndexUnder(pointer), selecting: true);
    }

    public void OnText(string typed) => ReplaceSelection(string.Concat(typed.Where(each => !char.IsControl(each))));

    public void OnKey(Key key, KeyModifiers modifiers)
    {
        bool selecting = modifiers.HasFlag(KeyModifiers.Shift);
        bool collapses = !selecting && !selection.isEmpty;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? selection.start : selection.Previous(text), selecting);
                break;
            case Key.Right:
                MoveCaret(collapses ? selection.end : selection.Next(text), selecting);
                break;
            case Key.Home or Key.Up:
                MoveCaret(0, selecting);
                break;
            case Key.End or Key.Down:
                MoveCaret(text.Length, selecting);
                break;
            case Key.Backspace or Key.Delete:
                if (selection.isEmpty)
                    MoveCaret(key == Key.Delete ? selection.Next(text) : selection.Previous(text), selecting: true);
                ReplaceSelection("");
                break;
            case Key.Escape:
                text = textBeforeEdit ?? text;
                EndEdit();
                break;
            case Key.Enter or Key.Tab:
                EndEdit();
                break;
            case var _ when modifiers.HasFlag(KeyModifiers.Shortcut):
                OnShortcut(key);
                break;
        }
    }

    public void OnFocusLost()
    {
        textBeforeEdit = null;
        onEndEdit.Raise(text);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEdit();
    }

    void OnShortcut(Key key)
    {
        if (key == Key.A)
            selection = new TextSelection(0, text.Length);
        else if (key == Key.V)
            OnText(App.device.clipboard.TrimEnd('\r', '\n').ReplaceLineEndings(" "));
        else if (key is Key.C or Key.X && !selection.isEmpty)
        {
            App.device.clipboard = text[selection.start..selection.end];
            if (key == Key.X)
                ReplaceSelection("");
        }
    }

    void EndEdit()
    {
        if (isSelected)
            EventSystem.current?.Focus(null);
    }

    void MoveCaret(int index, bool selecting) => selection = selection.MovedTo(index, selecting);

    void ReplaceSelection(string replacement)
    {
        string edited = text[..selection.start] + replacement + text[selection.end..];
        selection = TextSelection.At(selection.start + replacement.Length);
        text = edited;
    }
}
