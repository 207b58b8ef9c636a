namespace QuillonTools.Services;

/// <summary>Languages, texts and fonts for translators. No text is replaced at run time.</summary>
public class LocalizationSettings : SettingsScriptable<LocalizationSettings>
{
    public enum ExportFormat
    {
        CSV,
        PlainText,
    }

    public Language defaultPlayerLanguage;
    public Language _playerLanguage;
    public List<Language> activeLanguages = [Language.EN];
    public List<LocalizationKeyData> keys = [];
    public ExportFormat exportFormat = ExportFormat.PlainText;
    public List<Replacement> replaceOnImport = [new() { replaceWhat = "？", replaceToWhat = " ? " }];
    public List<LocalizationFont> fontSettings = [new() { language = Language.EN }];

    [Serializable]
    public class Replacement
    {
        public string replaceWhat = "";
        public string replaceToWhat = "";
    }
}

[Serializable]
public class LocalizationKeyData
{
    public enum Status
    {
        Normal,
        Obsolete,
    }

    public string localizationKey = "";
    public int paramsCount;
    public string context = "";
    public Status status;
    public List<TranslationData> translations = [];
}

[Serializable]
public class TranslationData
{
    public Language language;
    public string localizedText = "";
}

[Serializable]
public class LocalizationFont
{
    public Language language;
    public Font? fontAsset;
}
