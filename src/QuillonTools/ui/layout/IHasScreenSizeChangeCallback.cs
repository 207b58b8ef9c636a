namespace QuillonTools.UI;

/// <summary>Something that must be placed anew when the screen gets another size.</summary>
public interface IHasScreenSizeChangeCallback
{
    void OnScreenSizeChanged();
}
