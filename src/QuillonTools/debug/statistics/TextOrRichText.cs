namespace QuillonTools.DebugTools;

/// <summary>Whichever of two labels is set, the plain one first. One of them must be.</summary>
[Serializable]
public class TextOrRichText
{
    public Label? _text;
    public Label? _richText;

    public string text
    {
        get => label.text;
        set => label.text = value;
    }

    Label label => _text.IsAlive() ? _text : _richText ?? throw new InvalidOperationException("neither label is set");
}
