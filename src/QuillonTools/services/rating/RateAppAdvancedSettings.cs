using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>The windows and timing, in seconds, of a rate prompt that asks for stars first and then for a message.</summary>
public class RateAppAdvancedSettings : SettingsScriptable<RateAppAdvancedSettings>
{
    public DoYouLikeOurGameSettings doYouLikeWindow = new();
    public MessageToDevelopersSettings messageToDevelopersWindow = new();
    public float startDelay = 300;
    public float nextDelay = 86400;
    public int attempts = 3;
}

[Serializable]
public abstract class RateAppWindowTemplateSettings<T> : WindowTemplateSettings<T>
    where T : Window
{
    public abstract string templateName { get; }
    public override string defaultPath => "RateApp/" + templateName;
}

[Serializable]
public class DoYouLikeOurGameSettings : RateAppWindowTemplateSettings<DoYouLikeOurGameWindow>
{
    public override string title => "Do you like our game?";
    public override string templateName => nameof(DoYouLikeOurGameWindow);
}

[Serializable]
public class MessageToDevelopersSettings : RateAppWindowTemplateSettings<MessageToDevelopersWindow>
{
    public override string title => "Message to the developers";
    public override string templateName => nameof(MessageToDevelopersWindow);
}
