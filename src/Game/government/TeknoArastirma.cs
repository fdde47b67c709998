using System.Globalization;

namespace Varnorix.Game.Government;

/// <summary>Research rules: level costs, the lock chain and paying for a level, without a panel.</summary>
public static class TeknoArastirma
{
    public enum Sonuc
    {
        Tamam,
        YetersizPuan,
        Kilitli,
        ZatenVar,
    }

    /// <summary>Level j costs the branch's base cost times j + 1; past the 64-bit range it cannot be paid.</summary>
    public static long SeviyeMaliyeti(long taban, int j)
    {
        try { return checked(taban * (j + 1L)); }
        catch (OverflowException) { return long.MaxValue; }
    }

    /// <summary>The row of the table whose store key is <paramref name="anahtar"/>, or null.</summary>
    public static TechBranchRow? Satir(string anahtar) =>
        TechTable.Rows.FirstOrDefault(r => string.Equals(r.Key, anahtar, StringComparison.Ordinal));

    /// <summary>Whether level j of a flags text is researched; a missing field counts as not.</summary>
    public static bool Yapildi(string bayraklar, int j) =>
        j >= 0 && Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirKare(bayraklar, j)) > 0;

    /// <summary>
    /// The flags with level j set: a short text is padded with "0" to the branch's width first, so every other
    /// flag keeps its place; a field that is neither "0" nor "1" becomes "0".
    /// </summary>
    public static string BayrakYaz(string? bayraklar, int genislik, int j)
    {
        string[] eski = string.IsNullOrEmpty(bayraklar) ? [] : bayraklar.Split('#');
        int n = Math.Max(Math.Max(genislik, eski.Length), j + 1);
        var alanlar = new string[n];
        for (int i = 0; i < n; i++) alanlar[i] = i < eski.Length && eski[i] == "1" ? "1" : "0";
        alanlar[j] = "1";
        return string.Join('#', alanlar);
    }

    /// <summary>
    /// Pays for level j of a branch and sets its flag, as one step under the store lock, then flushes the slot.
    /// Refused (nothing written) with too few points, when level j - 1 is not done, or when j is already done.
    /// </summary>
    public static Sonuc Arastir(string anahtar, int j, long maliyet)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            string bayraklar = KaydetSpecial.Veri_getir(anahtar, Fonksiyonlar.Sifir);
            if (Yapildi(bayraklar, j)) return Sonuc.ZatenVar;
            if (j >= 1 && !Yapildi(bayraklar, j - 1)) return Sonuc.Kilitli;
            long puan = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PuanTekno, Fonksiyonlar.Sifir));
            if (maliyet < 0 || puan - maliyet < 0) return Sonuc.YetersizPuan;
            int genislik = Satir(anahtar)?.Slots ?? 0;
            KaydetSpecial.Oyuncu_set(anahtar, BayrakYaz(bayraklar, genislik, j));
            KaydetSpecial.Oyuncu_set(PlayerKeys.PuanTekno, (puan - maliyet).ToString(CultureInfo.InvariantCulture));
            KaydetSpecial.Oyuncu_flush_sirala();
            return Sonuc.Tamam;
        }
    }
}
