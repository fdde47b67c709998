using System.Globalization;

namespace Varnorix.Game.Government;

/// <summary>Production orders: cost, days, queue text, parts needs and booking, without a panel.</summary>
public static class AskerUretim
{
    public const string Baslik = "UYARI!";
    public const string SecimYok = "Üretim Tipi Seçmediniz.";
    public const string AdetYok = "Üretim Adedi Seçmediniz.";
    public const string Eksik = "Üretim yapmak için eksik parçaları temin ediniz.";

    /// <summary>The largest quantity of one order.</summary>
    public const int EnFazlaAdet = 100;

    public enum Sonuc
    {
        Tamam,
        SecimYok,
        AdetYok,
        Eksik,
        HatMesgul,
    }

    /// <summary>A slider position as a quantity: the nearest whole number (halves to even), never below 0.</summary>
    public static int Adet(float deger) =>
        float.IsFinite(deger) ? (int)Math.Clamp(Math.Round(deger, MidpointRounding.ToEven), 0, EnFazlaAdet) : 0;

    /// <summary>power_fiyat × quantity × the money factor of the slot; null past the 64-bit range (no treasury pays it).</summary>
    public static long? Maliyet(long fiyat, int adet, int slot)
    {
        long carpan = Fonksiyonlar.TabloDeger(Fonksiyonlar.asker_maliyet, slot);
        try { return checked(fiyat * adet * carpan); }
        catch (OverflowException) { return null; }
    }

    /// <summary>Days of an order: the slot, the line's base days and one more per six units.</summary>
    public static int Gun(int slot, int hat, int adet) => slot + Fonksiyonlar.asker_gun_uretim[hat - 1] + adet / 6;

    /// <summary>The running queue text "1-days-slot-count".</summary>
    public static string Kuyruk(int slot, int hat, int adet) =>
        string.Create(CultureInfo.InvariantCulture, $"1-{Gun(slot, hat, adet)}-{slot}-{adet}");

    /// <summary>The parts an order needs: the quantity times each field of the parts row.</summary>
    public static long[] Ihtiyac(string parcaSatiri, int adet)
    {
        var ihtiyac = new long[AskerParcalari.Alan];
        for (int k = 0; k < ihtiyac.Length; k++)
        {
            long birim = Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(parcaSatiri, k));
            try { ihtiyac[k] = checked(birim * adet); }
            catch (OverflowException) { ihtiyac[k] = long.MaxValue; }
        }
        return ihtiyac;
    }

    /// <summary>The eight fields of the parts stock.</summary>
    public static long[] Stok(string parcalar)
    {
        var stok = new long[AskerParcalari.Alan];
        for (int k = 0; k < stok.Length; k++) stok[k] = Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(parcalar, k));
        return stok;
    }

    /// <summary>Whether the line's queue is running.</summary>
    public static bool Calisiyor(int hat) =>
        Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(PlayerKeys.SysAsker(hat), PlayerKeys.IdleLine), 0) == "1";

    /// <summary>
    /// Books an order of <paramref name="adet"/> units of slot <paramref name="slot"/> on line
    /// <paramref name="hat"/>: parts, money and the queue in one step under the store lock, then a flush.
    /// Refused, with nothing written, without a quantity of at least 1, on a running line, or when parts or money fall short.
    /// </summary>
    public static Sonuc Siparis(int hat, int slot, int adet, string parcaSatiri)
    {
        if (adet < 1) return Sonuc.AdetYok;
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            if (Calisiyor(hat)) return Sonuc.HatMesgul;
            string parcalar = KaydetSpecial.Veri_getir(PlayerKeys.AdetSanayiParca, "0-0-0-0-0-0-0-0");
            long[] var_olan = Stok(parcalar);
            long[] ihtiyac = Ihtiyac(parcaSatiri, adet);
            long para = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, Fonksiyonlar.Sifir));
            long fiyat = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PowerFiyat, Fonksiyonlar.Sifir));
            if (Maliyet(fiyat, adet, slot) is not long maliyet || maliyet < 0 || para - maliyet < 0) return Sonuc.Eksik;
            for (int k = 0; k < ihtiyac.Length; k++)
                if (var_olan[k] - ihtiyac[k] < 0) return Sonuc.Eksik;
            string yeni = parcalar;
            for (int k = 0; k < ihtiyac.Length; k++)
                if (ihtiyac[k] > 0 && !Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.SIL, yeni, "-", k,
                        ihtiyac[k].ToString(CultureInfo.InvariantCulture), true, false, 0, out yeni))
                    return Sonuc.Eksik;
            KaydetSpecial.Oyuncu_set(PlayerKeys.AdetSanayiParca, yeni);
            KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, (para - maliyet).ToString(CultureInfo.InvariantCulture));
            KaydetSpecial.Oyuncu_set(PlayerKeys.SysAsker(hat), Kuyruk(slot, hat, adet));
            KaydetSpecial.Oyuncu_flush_sirala();
            return Sonuc.Tamam;
        }
    }
}
