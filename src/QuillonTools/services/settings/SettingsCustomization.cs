using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>Restyles the settings window from <see cref="SettingsModuleSettings"/>.</summary>
public class SettingsCustomization : WindowCustomization
{
    public Label? header;
    public List<Label> captions = [];
    public Label? info;
    public Image? window;
    public Image? cross;
    public List<Image> ons = [];
    public List<Image> offs = [];
    public List<Image> stars = [];

    public override void Customize()
    {
        var settings = SettingsWindow.settings;
        SetFont(header, settings.headerFont);
        SetFont(info, settings.infoFont);
        captions.ForEach(caption => SetFont(caption, settings.captionFont));
        SetPic(window, settings.windowPic);
        SetPic(cross, settings.crossPic);
        ons.ForEach(image => SetPic(image, settings.onPic));
        offs.ForEach(image => SetPic(image, settings.offPic));
        stars.ForEach(image => SetPic(image, settings.starsPic));
    }
}
