using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>A game's own look for the message window; what is left empty keeps the template's.</summary>
public class MessageWindowSettings : SettingsScriptable<MessageWindowSettings>
{
    public Font? headerFont;
    public Font? messageFont;
    public Font? okFont;
    public Sprite? windowPic;
    public Sprite? buttonPic;
}

/// <summary>Restyles a message window from <see cref="MessageWindowSettings"/>.</summary>
public class MessageWindowCustomization : WindowCustomization
{
    public Label? header;
    public Label? message;
    public Label? okText;
    public Image? window;
    public Image? button;

    public override void Customize()
    {
        var settings = MessageWindowSettings.instance;
        SetFont(header, settings.headerFont);
        SetFont(message, settings.messageFont);
        SetFont(okText, settings.okFont);
        SetPic(window, settings.windowPic);
        SetPic(button, settings.buttonPic);
    }
}
