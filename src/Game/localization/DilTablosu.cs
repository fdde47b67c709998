/*
 * Names the language tables that LangData's fill routines pass to SozlukTablosu, which builds the
 * resource name from them, so "en" leads to "localization/en.json". KimligeGore lists the names by
 * language id, and its order has to match DilRutinleri in LangData.
 */
namespace Varnorix.Game.Localization;

/// <summary>Names of the embedded language tables ("localization/&lt;name&gt;.json").</summary>
internal static class DilTablosu
{
    public const string Ingilizce = "en";
    public const string Turkce = "tr";
    public const string Ispanyolca = "es";
    public const string Almanca = "de";
    public const string Italyanca = "it";
    public const string Fransizca = "fr";
    public const string Portekizce = "pt";
    public const string Endonezya = "id";
    public const string Hintce = "hi";
    public const string Arapca = "ar";

    /// <summary>The table of each language id, 0 to 9.</summary>
    public static readonly IReadOnlyList<string> KimligeGore =
    [
        Ingilizce, Turkce, Ispanyolca, Almanca, Italyanca,
        Fransizca, Portekizce, Endonezya, Hintce, Arapca,
    ];
}
