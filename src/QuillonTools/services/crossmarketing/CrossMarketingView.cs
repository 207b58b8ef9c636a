namespace QuillonTools.Services;

/// <summary>The parts of a tile that promotes another app.</summary>
public class CrossMarketingView : SceneComponent
{
    public Button? button;
    public Label? header;
    public Image? image;
}
