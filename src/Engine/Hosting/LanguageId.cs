using System.Globalization;

namespace Emberwatch.Engine.Hosting;

/// <summary>The languages that the game tells apart. Data may hold these numbers, so they stay as they are.</summary>
public enum LanguageId
{
    Bulgarian = 4,
    English = 10,
    Romanian = 29,
    Russian = 30,
    SerboCroatian = 31,
    Slovenian = 33,
    Spanish = 34,
    Ukrainian = 38,
    Unknown = 43,
}

/// <summary>Finds the language in a culture.</summary>
public static class Languages
{
    public static LanguageId Of(CultureInfo culture) => culture.Name.Split('-')[0] switch
    {
        "bg" => LanguageId.Bulgarian,
        "en" => LanguageId.English,
        "ro" => LanguageId.Romanian,
        "ru" => LanguageId.Russian,
        "sr" or "hr" or "bs" => LanguageId.SerboCroatian,
        "sl" => LanguageId.Slovenian,
        "es" => LanguageId.Spanish,
        "uk" => LanguageId.Ukrainian,
        _ => LanguageId.Unknown,
    };
}
