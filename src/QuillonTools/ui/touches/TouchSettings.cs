namespace QuillonTools.UI;

/// <summary>The pictures of the finger marker.</summary>
public sealed class TouchSettings : SettingsScriptable<TouchSettings>
{
    public Sprite? picNormal;
    public Sprite? picPressed;
    public bool okIfNoPics;
}
