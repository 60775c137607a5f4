/*
 * Turns the two-letter language and country codes of a locale into the engine's SystemLanguage
 * with a single switch. The match is exact and minds case, so "EN" gives Unknown just as an empty
 * or unlisted code does. Several codes may share one value, as "hr" and "sr" do. The country
 * counts for Chinese alone: "zh" without one gives Chinese, with "TW", "HK" or "MO"
 * ChineseTraditional, and with another, such as "CN", ChineseSimplified.
 */
using static Frolicade.Engine.SystemLanguage;

namespace Frolicade.Desktop;

static class LanguageCodes
{
    /// <summary>The language of a locale, from its two-letter codes.</summary>
    public static SystemLanguage Language(string language, string country) => language switch
    {
        "af" => Afrikaans,
        "ar" => Arabic,
        "be" => Belarusian,
        "bg" => Bulgarian,
        "bs" or "hr" or "sr" => SerboCroatian,
        "ca" => Catalan,
        "cs" => Czech,
        "da" => Danish,
        "de" => German,
        "el" => Greek,
        "en" => English,
        "es" => Spanish,
        "et" => Estonian,
        "eu" => Basque,
        "fi" => Finnish,
        "fo" => Faroese,
        "fr" => French,
        "he" => Hebrew,
        "hi" => Hindi,
        "hu" => Hungarian,
        "id" => Indonesian,
        "is" => Icelandic,
        "it" => Italian,
        "ja" => Japanese,
        "ko" => Korean,
        "lt" => Lithuanian,
        "lv" => Latvian,
        "nb" or "nn" or "no" => Norwegian,
        "nl" => Dutch,
        "pl" => Polish,
        "pt" => Portuguese,
        "ro" => Romanian,
        "ru" => Russian,
        "sk" => Slovak,
        "sl" => Slovenian,
        "sv" => Swedish,
        "th" => Thai,
        "tr" => Turkish,
        "uk" => Ukrainian,
        "vi" => Vietnamese,
        "zh" => country switch { "" => Chinese, "TW" or "HK" or "MO" => ChineseTraditional, _ => ChineseSimplified },
        _ => Unknown,
    };
}
