namespace QuillonTools.Services;

// Marks for what a translator would change; with no translator, none of them acts.

public abstract class WithLocalizationCallbackInRuntime : SceneComponent;

public class LocalizableView : WithLocalizationCallbackInRuntime
{
    public bool okWithoutLocalization;
    public string localizationKey = "";
    public bool localizeFont = true;

    public Signal Localized { get; } = new();
}

public class LocalizableFontView : WithLocalizationCallbackInRuntime;

public class LanguageButton : SceneComponent
{
    public Image? ico;
    public Button? button;
    public SceneObject? selectedParent;
}

public class SwitchLanguagesView : SceneComponent
{
    public LanguageButton? buttonTemplate;
}
