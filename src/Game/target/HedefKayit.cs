using Varnorix.Engine.Platform;

namespace Varnorix.Game.Target;

/// <summary>
/// Read-modify-writes of record fields and stock lists, each one step under the store lock, so a day run's worker
/// stage that changes the same key in between is never lost. A record too short for the field is left alone.
/// </summary>
public static class HedefKayit
{
    private static string Yazi(long sayi) => sayi.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Field <paramref name="alan"/> of the '#' record replaced by <paramref name="degistir"/>(old); null keeps it. True when stored.</summary>
    public static bool Alan(string anahtar, int alan, Func<string, string?> degistir)
    {
        bool yazildi = false;
        KaydetSpecial.Veri_guncelle(anahtar, Fonksiyonlar.Sifir, kayit =>
        {
            string eski = Fonksiyonlar.RegexGetirKare(kayit, alan);
            if (alan >= Fonksiyonlar.AlanSayisi(kayit, '#'))
            {
                Services.Log.Debug("Damaged record \"" + anahtar + "\": field " + alan + " missing, not changed");
                return null;
            }
            string? yeni = degistir(eski);
            if (yeni == null || !Fonksiyonlar.TryRegexGuncelle(kayit, "#", alan, yeni, out string sonuc)) return null;
            yazildi = true;
            return sonuc;
        });
        return yazildi;
    }

    /// <summary>Sub-field <paramref name="alt"/> of record field <paramref name="alan"/> set to a value.</summary>
    public static bool AltYaz(string anahtar, int alan, int alt, string deger) =>
        Alan(anahtar, alan, f => Fonksiyonlar.TryRegexGuncelle(f, "-", alt, deger, out string r) ? r : null);

    /// <summary>Sub-field <paramref name="alt"/> of record field <paramref name="alan"/> raised by a whole number.</summary>
    public static bool AltEkle(string anahtar, int alan, int alt, long miktar) =>
        Alan(anahtar, alan, f => Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, f, "-", alt, Yazi(miktar),
            false, false, 0, out string r) ? r : null);

    /// <summary>A whole-number key changed by <paramref name="degistir"/>(old); a value that is no number counts as 0.</summary>
    public static long Sayi(string anahtar, Func<long, long> degistir)
    {
        string sonuc = KaydetSpecial.Veri_guncelle(anahtar, Fonksiyonlar.Sifir, eski =>
        {
            Fonksiyonlar.TryLong(eski, out long a);
            return Yazi(degistir(a));
        });
        Fonksiyonlar.TryLong(sonuc, out long yeni);
        return yeni;
    }

    /// <summary>
    /// Takes a cost from a point total as one read-modify-write at this moment. Refuses (and changes nothing) when
    /// the points held now are 0 or fewer than the cost. Returns the points left, or null.
    /// </summary>
    public static long? PuanHarca(string anahtar, long maliyet)
    {
        long? kalan = null;
        KaydetSpecial.Veri_guncelle(anahtar, Fonksiyonlar.Sifir, mevcut =>
        {
            long puan = Fonksiyonlar.CEVIR_LONG(mevcut);
            if (puan <= 0 || puan - maliyet < 0) return null;
            kalan = puan - maliyet;
            return Yazi(kalan.Value);
        });
        return kalan;
    }

    /// <summary>
    /// Takes up to <paramref name="miktar"/> from slot <paramref name="alt"/> of a '-' stock list, never below 0;
    /// returns how many were taken (0 when the list is damaged).
    /// </summary>
    public static long StokAl(string anahtar, int alt, long miktar, string varsayilan)
    {
        long alinan = 0;
        KaydetSpecial.Veri_guncelle(anahtar, varsayilan, liste =>
        {
            if (alt >= Fonksiyonlar.AlanSayisi(liste, '-') || !Fonksiyonlar.TryLong(Fonksiyonlar.RegexGetirDetay(liste, alt), out long var)) return null;
            alinan = Math.Clamp(miktar, 0, Math.Max(0, var));
            return Fonksiyonlar.TryRegexGuncelle(liste, "-", alt, Yazi(Math.Max(0, var - miktar)), out string r) ? r : null;
        });
        return alinan;
    }
}
