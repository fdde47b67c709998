using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.FrontEnd;

/// <summary>
/// Outside text (web replies, typed names, names and numbers read from a save) shown inside rich text: tags are
/// neutralised with an invisible word joiner after every '&lt;', control characters other than line breaks and
/// the bidi embedding, override and isolate controls are dropped, and the text is cut.
/// </summary>
public static class GuvenliMetin
{
    public const char Baglayici = '\u2060';

    public const int WebEnFazla = 32;

    /// <summary>The longest stored name or title a screen shows (the built-in names are at most 32 long).</summary>
    public const int KayitliEnFazla = 64;

    // One line per log: a damaged save cut on every refresh would otherwise fill it.
    private static readonly ConditionalWeakTable<ILog, object> KesimYazildi = new();

    public static string Duz(string? metin, int enFazla)
    {
        if (string.IsNullOrEmpty(metin)) return "";
        if (metin.Length <= enFazla && Temiz(metin)) return metin;
        var sb = new StringBuilder(Math.Min(metin.Length, enFazla) + 4);
        int alinan = 0;
        bool bagliAc = false;
        foreach (Rune r in metin.EnumerateRunes())
        {
            if (alinan >= enFazla) break;
            if (Atilir(r)) continue;
            if (bagliAc && r.Value == Baglayici) { bagliAc = false; continue; } // already neutralised
            sb.Append(r.ToString());
            alinan += r.Utf16SequenceLength;
            bagliAc = r.Value == '<';
            if (bagliAc) sb.Append(Baglayici);
        }
        return sb.ToString();
    }

    /// <summary>
    /// A name or title read from a save or a built-in record, as a screen shows it: one line, sanitised, at most
    /// <see cref="KayitliEnFazla"/> characters; a longer text is cut and the cut logged once.
    /// </summary>
    public static string Kayitli(string? metin)
    {
        if (string.IsNullOrEmpty(metin)) return "";
        if (metin.Length <= KayitliEnFazla && Temiz(metin) && !metin.Contains('\n')) return metin;
        if (metin.Length > KayitliEnFazla) KesimiYaz(metin.Length);
        return Duz(metin.Length > 4 * KayitliEnFazla ? metin[..(4 * KayitliEnFazla)] : metin, KayitliEnFazla)
            .Replace('\n', ' ');
    }

    private static void KesimiYaz(int uzunluk)
    {
        ILog log = Services.Log;
        if (KesimYazildi.TryGetValue(log, out _)) return;
        KesimYazildi.AddOrUpdate(log, KesimYazildi);
        log.Debug("A stored text of " + uzunluk.ToString(CultureInfo.InvariantCulture) + " characters is shown cut to "
            + KayitliEnFazla.ToString(CultureInfo.InvariantCulture) + " (further cuts are not logged)");
    }

    // Bidi embeddings, overrides and isolates (U+202A-U+202E, U+2066-U+2069): the layout does not honour them.
    private static bool BidiDenetimi(int c) => c is >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069;

    private static bool Atilir(Rune r) => (Rune.IsControl(r) && r.Value != '\n') || BidiDenetimi(r.Value);

    private static bool Temiz(string metin)
    {
        foreach (char c in metin)
            if (c == '<' || (char.IsControl(c) && c != '\n') || BidiDenetimi(c) || char.IsSurrogate(c)) return false;
        return true;
    }
}
