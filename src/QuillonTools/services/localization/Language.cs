using System.Globalization;

namespace QuillonTools.Services;

public enum Language
{
    EN,
    UA,
    RU,
    CHs,
    CHt,
    HIN,
    IND,
    ESP,
}

public static class LanguageUtils
{
    /// <param name="systemLang">A tag as in <see cref="DeviceFacts.language"/>; empty when unknown.</param>
    public static Language ToLanguage(string systemLang) =>
        systemLang.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.CHt,
            ["zh", ..] => Language.CHs,
            ["en", ..] => Language.EN,
            ["id", ..] => Language.IND,
            ["ru", ..] => Language.RU,
            ["es", ..] => Language.ESP,
            ["uk", ..] => Language.UA,
            ["hi", ..] => Language.HIN,
            [""] when CultureInfo.CurrentCulture.ThreeLetterISOLanguageName == "hin" => Language.HIN,
            _ => LocalizationSettings.instance.defaultPlayerLanguage,
        };

    public static bool IsChinese(this Language lang) => lang is Language.CHs or Language.CHt;
}
