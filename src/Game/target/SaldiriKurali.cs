using System.Globalization;
using System.Numerics;

namespace Varnorix.Game.Target;

/// <summary>What a quantity button of the strike popup shows for the stock and the war points.</summary>
public enum MiktarDurumu
{
    /// <summary>Fewer units in stock than the button sends.</summary>
    Gizli,
    /// <summary>Shown, not clickable: no war points, or fewer than the cost.</summary>
    Soluk,
    Acik,
}

/// <summary>The rules of a strike: cost, quantities, range, hit rolls, units spent, stance step and repaint delay.</summary>
public static class SaldiriKurali
{
    /// <summary>Kilometres in one map unit.</summary>
    public const int KmBirim = 715;

    /// <summary>The quantities the five buttons send.</summary>
    public static readonly IReadOnlyList<int> Miktarlar = [1, 2, 3, 5, 10];

    /// <summary>War points for <paramref name="adet"/> units of an attack type.</summary>
    public static int Maliyet(int adet, int doktrin, int tur) => adet * (tur + doktrin + 2);

    public static MiktarDurumu Miktar(long stok, int adet, long puan, int maliyet)
    {
        if (stok < adet) return MiktarDurumu.Gizli;
        return puan <= 0 || puan - maliyet < 0 ? MiktarDurumu.Soluk : MiktarDurumu.Acik;
    }

    /// <summary>A roll below this hits: slot + 1 + 75 for missiles, slot + 1 + 65 for every other unit.</summary>
    public static int VurusSiniri(string stok, int slot) =>
        slot + 1 + (string.Equals(stok, PlayerKeys.AdetFuze, StringComparison.Ordinal) ? 75 : 65);

    public static bool Vurur(string stok, int slot, int zar) => zar < VurusSiniri(stok, slot);

    /// <summary>Units taken from the stock: all of them for missiles and kamikaze dives, else the ones that missed.</summary>
    public static int Harcanan(string operasyonId, string stok, int adet, int iska) =>
        string.Equals(stok, PlayerKeys.AdetFuze, StringComparison.Ordinal) || string.Equals(operasyonId, SaldiriTablosu.KamikazeId, StringComparison.Ordinal)
            ? adet
            : iska;

    /// <summary>Planar distance of two map points in map units; the third coordinate is ignored.</summary>
    public static float Mesafe(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dy = a.Y - b.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    public static bool MenzilIcinde(float mesafe, int menzil) => mesafe <= menzil;

    /// <summary>How many kilometres the start lies beyond the range, rounded up: at least 1 for any start out of range.</summary>
    public static long EksikKm(float mesafe, int menzil) => (long)Math.Ceiling(((double)mesafe - menzil) * KmBirim);

    /// <summary>
    /// How far the stance worsens and for how many more days: against a country of lower authority one step,
    /// a salvo of ten two steps, otherwise one or two (the steps drawn before the days).
    /// </summary>
    public static (int Adim, int Gun) TutumDegisimi(bool otoriteUstun, int adet)
    {
        if (otoriteUstun) return (1, adet + Fonksiyonlar.RastgeleNUMARA(18, 32));
        if (adet == 10) return (2, Fonksiyonlar.RastgeleNUMARA(11, 22) + 10);
        int adim = Fonksiyonlar.RastgeleNUMARA(1, 2);
        return (adim, adet + Fonksiyonlar.RastgeleNUMARA(9, 24));
    }

    /// <summary>Seconds after the last launch until the map is repainted.</summary>
    public static float BoyamaGecikmesi(string operasyonId, string stok)
    {
        if (string.Equals(stok, PlayerKeys.AdetFuze, StringComparison.Ordinal) || operasyonId == SaldiriTablosu.KamikazeId) return 9f;
        return operasyonId is SaldiriTablosu.TopcuId or SaldiriTablosu.RoketatarId ? 11f : 16f;
    }

    /// <summary>
    /// Takes the cost from the war points as one read-modify-write at this moment. Refuses (and changes
    /// nothing) when the points held now are 0 or fewer than the cost. Returns the points left, or null.
    /// </summary>
    public static long? PuanHarca(int maliyet) => HedefKayit.PuanHarca(PlayerKeys.PuanSavas, maliyet);

    /// <summary>Takes units from one slot of a stock list, never below 0, without a flush.</summary>
    public static void OYUNCU_ENVANTER_AZALT(string nep_ordu_cesit, int nep_slot_id, int nep_adet)
    {
        if (nep_adet <= 0) return;
        KaydetSpecial.Veri_guncelle(nep_ordu_cesit, Fonksiyonlar.Sifir, liste =>
            Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.SIL, liste, "-", nep_slot_id, Yazi(nep_adet), true, false, 0, out string yeni)
                ? yeni
                : null);
    }

    /// <summary>The count in one slot of a stock list.</summary>
    public static long Stok(string stok, int slot) =>
        Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(stok, Fonksiyonlar.Sifir), slot));

    /// <summary>
    /// The target's holder, read now, turns against the player. Nothing happens when the player already holds
    /// the target (it was taken while the panel was open).
    /// </summary>
    public static void TutumKotulestir(IOyunSunum sunum, string hedefBolge, int adet)
    {
        string sahip = Fonksiyonlar.HIZLI_ANAHTAR_BUL(hedefBolge, RegionRecord.Holder);
        string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
        if (string.Equals(sahip, oyuncu, StringComparison.Ordinal)) return;
        if (!WorldData.Builtin.IsCountry(sahip))
        {
            Engine.Platform.Services.Log.Warning("Damaged record \"" + hedefBolge + "\": the holder names no country; no stance changes");
            return;
        }
        string ulke = CountryRecord.KeyPrefix + sahip;
        var (adim, gun) = TutumDegisimi(YapayzekaFAST.OYUNCU_POWER_OTORITE(ulke), adet);
        YapayzekaFAST.Diplomasi_Seviye_Yenile(sunum, false, ulke, adim, gun);
    }

    private static string Yazi(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);
}
