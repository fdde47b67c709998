using System.Globalization;

namespace Varnorix.Game.Government;

/// <summary>Intelligence sales and agent training, without a panel.</summary>
public static class CasusMerkezi
{
    public const int TesisTuru = 10;
    public const string BosBulgu = "0-0-0-0-0-0-0-0-0-0";

    /// <summary>The facility counters of a region record (field 38); a missing or bad counter is 0.</summary>
    public static long[] Bulgular(string kayit)
    {
        string alan = Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.IntelFinds);
        var c = new long[TesisTuru];
        for (int i = 0; i < TesisTuru; i++) c[i] = Math.Max(0, Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(alan, i)));
        return c;
    }

    public static long Toplam(long[] c)
    {
        long toplam = 0;
        foreach (long x in c) toplam = Topla(toplam, x);
        return toplam;
    }

    /// <summary>
    /// What a sale of these finds pays: the region quality times the weighted sum of the counters,
    /// held at the 64-bit maximum.
    /// </summary>
    public static long Gelir(string kayit)
    {
        long[] c = Bulgular(kayit);
        long q = Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.Quality));
        long toplam = 0;
        for (int i = 0; i < TesisTuru; i++) toplam = Topla(toplam, Carp(Fonksiyonlar.casus_paylas_etki[i], c[i]));
        return Math.Max(0, Carp(q, toplam));
    }

    /// <summary>
    /// Sells the finds of a region: clears its counters and pays for exactly those counters, read at this
    /// moment, in one step under the store lock, then flushes. Returns what was paid (0 and nothing written
    /// when the region has no finds).
    /// </summary>
    public static long Paylas(string bolge)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            string kayit = KaydetSpecial.Veri_getir(bolge, Fonksiyonlar.Sifir);
            if (Toplam(Bulgular(kayit)) <= 0) return 0;
            if (!Fonksiyonlar.TryRegexGuncelle(kayit, "#", RegionRecord.IntelFinds, BosBulgu, out string temiz)) return 0;
            long gelir = Gelir(kayit);
            long para = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, Fonksiyonlar.Sifir));
            KaydetSpecial.Oyuncu_set(bolge, temiz);
            KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, Topla(para, gelir).ToString(CultureInfo.InvariantCulture));
            KaydetSpecial.Oyuncu_flush_sirala();
            return gelir;
        }
    }

    /// <summary>The price of training agent kind k (1 to 3): power_fiyat times the kind's price factor.</summary>
    public static long EgitimFiyati(int k) =>
        Math.Max(0, Carp(Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PowerFiyat, Fonksiyonlar.Sifir)),
            Fonksiyonlar.casus_egitim_zarar[k - 1]));

    public static bool EgitimSuruyor(int k) =>
        Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(PlayerKeys.SysCasusA(k), PlayerKeys.IdleLine), 0) == "1";

    /// <summary>Why a training did or did not start.</summary>
    public enum EgitimSonucu
    {
        Basladi,
        YetersizBakiye,
        Suruyor,
    }

    /// <summary>
    /// Starts a training of kind k at the given price: the money and the queue in one step under the store
    /// lock, then a flush. The count is the kind's base count plus a draw of 2 to 6. Refused (nothing written)
    /// while a training of that kind runs, or when the money falls short.
    /// </summary>
    public static EgitimSonucu EgitimBaslat(int k, long fiyat)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            if (EgitimSuruyor(k)) return EgitimSonucu.Suruyor;
            long para = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, Fonksiyonlar.Sifir));
            if (fiyat < 0 || para - fiyat < 0) return EgitimSonucu.YetersizBakiye;
            int adet = Fonksiyonlar.casus_egitim_adet[k - 1] + Fonksiyonlar.RastgeleNUMARA(2, 6);
            KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, (para - fiyat).ToString(CultureInfo.InvariantCulture));
            KaydetSpecial.Oyuncu_set(PlayerKeys.SysCasusA(k),
                string.Create(CultureInfo.InvariantCulture, $"1-{Fonksiyonlar.casus_egitim_gun[k - 1]}-{k - 1}-{adet}"));
            KaydetSpecial.Oyuncu_flush_sirala();
            return EgitimSonucu.Basladi;
        }
    }

    private static long Topla(long a, long b)
    {
        try { return checked(a + b); }
        catch (OverflowException) { return b > 0 ? long.MaxValue : long.MinValue; }
    }

    private static long Carp(long a, long b)
    {
        try { return checked(a * b); }
        catch (OverflowException) { return (a < 0) ^ (b < 0) ? long.MinValue : long.MaxValue; }
    }
}
