using System.Text;

namespace Varnorix.Game;

/// <summary>
/// Outside text (web replies, typed names) shown inside rich text: tags are neutralised with an invisible
/// word joiner after every '&lt;', control characters other than line breaks are dropped and the text is cut.
/// </summary>
public static class GuvenliMetin
{
    public const char Baglayici = '\u2060';

    public const int WebEnFazla = 32;

    public static string Duz(string? metin, int enFazla)
    {
        if (string.IsNullOrEmpty(metin)) return "";
        var sb = new StringBuilder(Math.Min(metin.Length, enFazla) + 4);
        int alinan = 0;
        foreach (Rune r in metin.EnumerateRunes())
        {
            if (alinan >= enFazla) break;
            if (Rune.IsControl(r) && r.Value != '\n') continue;
            sb.Append(r.ToString());
            alinan += r.Utf16SequenceLength;
            if (r.Value == '<') sb.Append(Baglayici);
        }
        return sb.ToString();
    }
}
