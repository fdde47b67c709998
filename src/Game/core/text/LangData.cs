using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.Texts;

/// <summary>
/// The text lookup: holds the texts of one language at a time (per session) and answers every lookup from them.
/// Main thread only.
/// </summary>
public static partial class LangData
{
    /// <summary>What a lookup yields for a key the current table lacks.</summary>
    public const string EksikMetin = "0x000000";

    private static Dictionary<string, string> sozlukDB => GameSession.Current.Sozluk;

    /// <summary>The key's text in the current language, or "0x000000".</summary>
    public static string LangGET(string? argu_istenen)
    {
        if (string.IsNullOrEmpty(argu_istenen))
            return EksikMetin;
        return sozlukDB.TryGetValue(argu_istenen, out var metin) ? metin : EksikMetin;
    }

    /// <summary>Empties the dictionary and fills it for <see cref="GlobalVariables.kaydet_lang"/>.</summary>
    public static void SozlukDoldur() => SozlukDoldur(GlobalVariables.kaydet_lang);

    /// <summary>Empties the dictionary and fills it for the language id (English outside 1 to 9).</summary>
    internal static void SozlukDoldur(int dilId)
    {
        sozlukDB.Clear();
        DoldurmaRutini(dilId)();
        Services.Log.Debug("Seçilen Dil ID : " + dilId.ToString(CultureInfo.InvariantCulture)
            + " >>> " + sozlukDB.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Number of texts now held.</summary>
    internal static int Adet => sozlukDB.Count;

    /// <summary>Back to the state before any fill (tests).</summary>
    internal static void Bosalt() => sozlukDB.Clear();
}
