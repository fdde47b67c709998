using System.Globalization;

namespace Varnorix.Game.FrontEnd;

/// <summary>How the two replies of the maker's web host are read.</summary>
public static class GuncellemeKurallari
{
    public const int CubukGenislik = 580;

    /// <summary>The newest build number of a reply; text that is no number reads as 0.</summary>
    public static int SurumNumarasi(string govde) => Fonksiyonlar.CEVIR_INTEGER(govde);

    public static bool YeniSurumVar(string govde) => SurumNumarasi(govde) > GlobalVariables.paket_surum_id;

    /// <summary>A progress reply split into percent and version label, or null for a reply without '#'.</summary>
    public sealed record Ilerleme(int Yuzde, string YuzdeMetni, string Surum)
    {
        /// <summary>The bar's local x: -580 at 0 %, 0 at 100 %.</summary>
        public float CubukX => Yuzde * CubukGenislik / 100 - CubukGenislik;
    }

    public static Ilerleme? IlerlemeOku(string govde)
    {
        string[] alanlar = govde.Split('#');
        if (alanlar.Length < 2) return null;
        // Kept within 0 to 100 so a bad reply cannot push the bar out of its track.
        string ham = alanlar[0].Trim();
        bool sayi = int.TryParse(ham, NumberStyles.Integer, CultureInfo.InvariantCulture, out int okunan);
        int p = Math.Clamp(sayi ? okunan : 0, 0, 100);
        string metin = sayi ? Sayi(p) : GuvenliMetin.Duz(ham, 8);
        return new Ilerleme(p, metin, GuvenliMetin.Duz(alanlar[1].Trim(), GuvenliMetin.WebEnFazla));
    }

    public static string Sayi(int n) => n.ToString(CultureInfo.InvariantCulture);
}
