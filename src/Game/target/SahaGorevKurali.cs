using System.Globalization;
using System.Numerics;

namespace Varnorix.Game.Target;

/// <summary>How a field mission ends: gathered, failed, agents captured or agents killed.</summary>
public sealed record GorevSonucu(bool Basari, int Olumsuz, int Hapis, int Olum)
{
    public const int Basarisiz = 1;
    public const int Yakalandi = 2;
    public const int Olduruldu = 3;
}

/// <summary>The rules of a field intelligence mission: caps, chance, losses and the records it changes.</summary>
public static class SahaGorevKurali
{
    /// <summary>Most agents of each kind one mission sends.</summary>
    public static readonly IReadOnlyList<int> Sinirlar = [20, 17, 15];

    /// <summary>Map points a mission uses on its region (the icons of up to 20 agents).</summary>
    public const int NoktaAdedi = 20;

    /// <summary>Toggle names of the three report kinds, in report-kind order.</summary>
    public static readonly IReadOnlyList<string> Secimler = ["Toggle1", "Toggle2", "Toggle3"];

    /// <summary>Report ids of the three report kinds.</summary>
    public static readonly IReadOnlyList<string> RaporIdleri = ["111", "222", "333"];

    /// <summary>The icons that pulse while agents gather each report kind.</summary>
    public static readonly IReadOnlyList<string> Simgeler = ["sprite_menu/insan/casus_para", "sprite_menu/insan/casus_nufus", "sprite_menu/insan/casus_plan"];

    /// <summary>Title keys of the three report kinds.</summary>
    public static readonly IReadOnlyList<string> Basliklar = ["hedef7461_spy_bb1", "hedef7461_spy_bb2", "hedef7461_spy_bb3"];

    /// <summary>The slider's top for a kind with that many agents stationed.</summary>
    public static int EnFazla(int tur, int bulunan) =>
        bulunan <= 0 || tur < 0 || tur >= Sinirlar.Count ? 0 : Math.Min(Sinirlar[tur], bulunan);

    /// <summary>The report kind of a toggle name, or -1 when no toggle is on.</summary>
    public static int RaporTuru(string simge)
    {
        for (int i = 0; i < Secimler.Count; i++)
            if (string.Equals(Secimler[i], simge, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>The chance in percent; 0 without a report kind.</summary>
    public static int Sans(int adet, int ajanTuru, int raporTuru) =>
        raporTuru < 0 ? 0 : Fonksiyonlar.CASUS_OPERASYON_YUZDE(adet, ajanTuru, raporTuru);

    /// <summary>A draw equal to the chance still succeeds.</summary>
    public static bool Basarili(int sans, int zar) => sans >= zar;

    /// <summary>
    /// The outcome: the chance against a draw of 1 to 100; after a failure, 76 in 100 lose agents, of those
    /// 71 in 100 captured and the rest killed, 1 to half the agents (at least 1).
    /// </summary>
    public static GorevSonucu Sonuc(int adet, int sans)
    {
        if (Basarili(sans, Fonksiyonlar.RastgeleNUMARA(1, 100))) return new GorevSonucu(true, GorevSonucu.Basarisiz, 0, 0);
        if (Fonksiyonlar.RastgeleNUMARA(1, 100) <= 24) return new GorevSonucu(false, GorevSonucu.Basarisiz, 0, 0);
        bool yakalandi = Fonksiyonlar.RastgeleNUMARA(1, 100) > 29;
        int kayip = Fonksiyonlar.RastgeleNUMARA(1, Math.Max(1, adet / 2));
        return yakalandi
            ? new GorevSonucu(false, GorevSonucu.Yakalandi, kayip, 0)
            : new GorevSonucu(false, GorevSonucu.Olduruldu, 0, kayip);
    }

    /// <summary>The stationed agents of each kind in a region.</summary>
    public static int[] Bulunan(string bolge)
    {
        string alan = Fonksiyonlar.HIZLI_ANAHTAR_BUL(bolge, RegionRecord.StationedAgents);
        return [.. Enumerable.Range(0, 3).Select(k => Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(alan, k)))];
    }

    /// <summary>Adds validity days to a report kind of the region (no upper limit) and flushes the slot.</summary>
    public static void RaporGunuEkle(string bolge, int raporTuru, int gun) =>
        AltAlanDegistir(bolge, RegionRecord.ReportDays, raporTuru, Fonksiyonlar.RegexOPERATOR.EKLE, gun);

    /// <summary>
    /// Removes lost agents of a kind from the region (never below 0) and flushes; captured ones are then added
    /// to the captives of the region's holder at this moment, flushed again.
    /// </summary>
    public static void GOREV_DEGER_KAYDET(string bolge, bool hapise_gonder, int slot_numara, int adet)
    {
        AltAlanDegistir(bolge, RegionRecord.StationedAgents, slot_numara, Fonksiyonlar.RegexOPERATOR.SIL, adet);
        if (!hapise_gonder) return;
        string sahip = Fonksiyonlar.HIZLI_ANAHTAR_BUL(bolge, RegionRecord.Holder);
        if (!WorldData.Builtin.IsCountry(sahip))
        {
            Engine.Platform.Services.Log.Warning("Damaged record \"" + bolge + "\": the holder names no country; the captured agents are lost");
            return;
        }
        string ulke = CountryRecord.KeyPrefix + sahip;
        AltAlanDegistir(ulke, CountryRecord.CaptiveAgents, slot_numara, Fonksiyonlar.RegexOPERATOR.EKLE, adet);
    }

    // One "-" sub-field of one "#" field of a record, changed and stored in one step under the lock, then flushed.
    private static void AltAlanDegistir(string anahtar, int alan, int alt, Fonksiyonlar.RegexOPERATOR islem, int miktar)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            KaydetSpecial.Veri_guncelle(anahtar, Fonksiyonlar.Sifir, kayit =>
            {
                if (Fonksiyonlar.AlanSayisi(kayit, '#') <= alan) return null;
                string liste = Fonksiyonlar.RegexGetirKare(kayit, alan);
                if (!Fonksiyonlar.TryRegexGELISMIS(islem, liste, "-", alt, miktar.ToString(CultureInfo.InvariantCulture), true, false, 0, out string yeni))
                    return null;
                return Fonksiyonlar.TryRegexGuncelle(kayit, "#", alan, yeni, out string sonuc) ? sonuc : null;
            });
            KaydetSpecial.Oyuncu_flush_sirala();
        }
    }

    /// <summary>
    /// The mission's map points in random order: the first 20 points of the region's shape (its outline points,
    /// then its own position). A shape with fewer points repeats them; one without any uses its own position.
    /// </summary>
    public static IReadOnlyList<Vector3> Noktalar(IEnumerable<Vector3> sekilNoktalari, Vector3 sekilKonumu)
    {
        var noktalar = sekilNoktalari.Take(NoktaAdedi).ToList();
        if (noktalar.Count == 0) noktalar.Add(sekilKonumu);
        int bulunan = noktalar.Count;
        for (int i = bulunan; i < NoktaAdedi; i++) noktalar.Add(noktalar[i % bulunan]);
        // The order only spreads the icons; it does not steer any rule, so it need not come from the game's random source.
        return noktalar.OrderBy(_ => Guid.NewGuid()).ToList();
    }
}
