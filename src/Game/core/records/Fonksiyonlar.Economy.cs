using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>Daily steps of production lines, cooldowns and region projects; points; policies; field missions.</summary>
public static partial class Fonksiyonlar
{
    public const string BosUretim = "0-0-0-0";
    public const string BosIzin = "0-0-0-0-0-0-0-0-0-0";

    // Region record fields of the timed projects.
    private const int YatirimSayilari = RegionRecord.Investments;
    private const int YatirimInsaat = RegionRecord.InvestmentBuild;
    private const int SermayeTeklifi = RegionRecord.CapitalOffer;
    private const int RaporGunleri = RegionRecord.ReportDays;

    private static readonly HashSet<string> CasusHatlari = new(StringComparer.Ordinal) { "sys_casus_a1", "sys_casus_a2", "sys_casus_a3" };

    /// <summary>
    /// One day of a production or training line: counts the days down and, when they run out, adds the
    /// units to the target stock and idles the line, both in one step under the store lock. A delivery that
    /// cannot be made (a damaged stock list) leaves both the line and the stock as they were.
    /// </summary>
    public static void OyuncuUretim4xAzalt(string kod_nick, string kod_hedef)
    {
        try
        {
            using (KaydetSpecial.StoreLock.EnterScope())
            {
                string hat = KaydetSpecial.Veri_getir(kod_nick, BosUretim);
                if (!string.Equals(RegexGetirDetay(hat, 0), "1", StringComparison.Ordinal)) return;
                string gun = Math.Max(0L, CEVIR_INTEGER(RegexGetirDetay(hat, 1)) - 1L).ToString(CultureInfo.InvariantCulture);
                string birim = RegexGetirDetay(hat, 2);
                string adet = RegexGetirDetay(hat, 3);
                if (gun != "0")
                {
                    KaydetSpecial.Oyuncu_set(kod_nick, "1-" + gun + "-" + birim + "-" + adet);
                    return;
                }
                string kategori = CasusHatlari.Contains(kod_nick) ? "TEK" : "YATAY";
                if (!OyuncuUretimEkle(kod_hedef, CEVIR_INTEGER(birim), CEVIR_INTEGER(adet) + PolitikaTeslimEki(kod_nick), kategori))
                {
                    Services.Log.Debug("Oyuncu Üretim 4x Hata");
                    return;
                }
                KaydetSpecial.Oyuncu_set(kod_nick, BosUretim);
            }
        }
        catch (Exception)
        {
            Services.Log.Debug("Oyuncu Üretim 4x Hata");
        }
    }

    /// <summary>Adds a count to a stock: a plain number ("TEK") or one slot of a '-' list; false when the slot is not there.</summary>
    private static bool OyuncuUretimEkle(string peza_nick, int peza_id, int peza_adet, string peza_kategori)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            string deger = KaydetSpecial.Veri_getir(peza_nick, Sifir);
            string yeni;
            if (peza_kategori == "TEK")
            {
                yeni = (CEVIR_LONG(deger) + peza_adet).ToString(CultureInfo.InvariantCulture);
            }
            else if (!TryRegexGELISMIS(RegexOPERATOR.EKLE, deger, "-", peza_id, peza_adet.ToString(CultureInfo.InvariantCulture), false, false, 0, out yeni))
            {
                return false;
            }
            KaydetSpecial.Oyuncu_set(peza_nick, yeni);
            return true;
        }
    }

    /// <summary>
    /// Adds a signed amount to a 64-bit number key in one step under the store lock; flushes the slot when asked.
    /// An amount that is no number, or a sum past the 64-bit range, changes nothing.
    /// </summary>
    public static void TekLongEkle(string dez_nick, string dez_adet, bool dez_hemen_kaydet)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            KaydetSpecial.Veri_guncelle(dez_nick, Sifir, mevcut =>
            {
                long a = CEVIR_LONG(mevcut), d = CEVIR_LONG(dez_adet);
                long toplam = a + d;
                bool tasti = ((a ^ toplam) & (d ^ toplam)) < 0;
                if (tasti) Services.Log.Debug("TekLongEkle: the sum leaves the 64-bit range");
                return tasti ? null : toplam.ToString(CultureInfo.InvariantCulture);
            });
            if (dez_hemen_kaydet) KaydetSpecial.Oyuncu_flush_sirala();
        }
    }

    /// <summary>
    /// The intelligence (true) or war (false) cooldown list counted down by one day, no counter below 0.
    /// The caller stores it. A damaged list comes back as the idle list (every action free).
    /// </summary>
    public static string SYS_IZIN_AZALT(bool gelen_durum)
    {
        try
        {
            string liste = KaydetSpecial.Veri_getir(gelen_durum ? "sys_hedef_casus" : "sys_hedef_savas", Sifir);
            for (int i = 0; i < 10; i++)
            {
                if (!TryRegexGELISMIS(RegexOPERATOR.SIL, liste, "-", i, "1", true, false, 0, out liste))
                    return BosIzin;
            }
            return liste;
        }
        catch (Exception)
        {
            return BosIzin;
        }
    }

    /// <summary>
    /// A region record after one day of one timed project: 1 report validity, 2 investment under construction,
    /// any other kind the capital offer (whose pay-out goes to the treasury at once). The caller stores the
    /// record, holding the store lock from its read. On any failure the record comes back as passed in.
    /// </summary>
    public static string SYS_EYALET_PUX(int ed_kategori, string ed_kaynak)
    {
        if (ed_kaynak == null)
        {
            Services.Log.Debug("hata_grup");
            return ed_kaynak!;
        }
        string[] alanlar = ed_kaynak.Split('#');
        return EyaletProjeGunu(ed_kategori, alanlar) ? string.Join('#', alanlar) : ed_kaynak;
    }

    /// <summary>
    /// <see cref="SYS_EYALET_PUX"/> on the record's fields, changed in place; false (logged, fields untouched)
    /// when the project cannot take its day.
    /// </summary>
    internal static bool EyaletProjeGunu(int ed_kategori, string[] alanlar)
    {
        try
        {
            using (KaydetSpecial.StoreLock.EnterScope())
            {
                bool gecti = ed_kategori switch
                {
                    1 => RaporGunuAzalt(alanlar),
                    2 => YatirimGunu(alanlar),
                    _ => SermayeGunu(alanlar),
                };
                if (gecti) return true;
            }
        }
        catch (Exception)
        {
        }
        Services.Log.Debug("hata_grup");
        return false;
    }

    private static string Kare(string[] alanlar, int alan) => alan < alanlar.Length ? alanlar[alan] : Sifir;

    private static bool RaporGunuAzalt(string[] alanlar)
    {
        if (RaporGunleri >= alanlar.Length) return false;
        string raporlar = alanlar[RaporGunleri];
        alanlar[RaporGunleri] = GunAzaltDeger(RegexGetirDetay(raporlar, 0)) + "-" + GunAzaltDeger(RegexGetirDetay(raporlar, 1))
            + "-" + GunAzaltDeger(RegexGetirDetay(raporlar, 2));
        return true;
    }

    private static bool YatirimGunu(string[] alanlar)
    {
        string insaat = Kare(alanlar, YatirimInsaat);
        if (RegexGetirDetay(insaat, 0) != "1") return true;
        string gun = GunAzaltDeger(RegexGetirDetay(insaat, 1));
        if (gun != "0")
        {
            if (!TryRegexGuncelle(insaat, "-", 1, gun, out string yeniInsaat) || YatirimInsaat >= alanlar.Length) return false;
            alanlar[YatirimInsaat] = yeniInsaat;
            return true;
        }

        if (!TryLong(RegexGetirDetay(insaat, 2), out long tip) || tip is < 0 or > 9) return false;
        if (!TryRegexGELISMIS(RegexOPERATOR.EKLE, Kare(alanlar, YatirimSayilari), "-", (int)tip, "1", false, false, 0, out string yeniSayilar)
            || YatirimSayilari >= alanlar.Length || YatirimInsaat >= alanlar.Length) return false;
        alanlar[YatirimSayilari] = yeniSayilar;
        alanlar[YatirimInsaat] = "0-0-0";
        return true;
    }

    private static bool SermayeGunu(string[] alanlar)
    {
        string teklif = Kare(alanlar, SermayeTeklifi);
        if (RegexGetirDetay(teklif, 0) != "1") return true;
        if (SermayeTeklifi >= alanlar.Length) return false;
        string gun = GunAzaltDeger(RegexGetirDetay(teklif, 1));
        if (gun != "0")
        {
            if (!TryRegexGuncelle(teklif, "-", 1, gun, out string yeniTeklif)) return false;
            alanlar[SermayeTeklifi] = yeniTeklif;
            return true;
        }
        TekLongEkle("devlet_para", RegexGetirDetay(teklif, 3), false);
        alanlar[SermayeTeklifi] = BosUretim;
        return true;
    }

    /// <summary>State policy <paramref name="arg_istek_id"/> is chosen and has days left.</summary>
    public static bool POLITIKA_ID_ARA(int arg_istek_id) =>
        string.Equals(KaydetSpecial.Veri_getir("politika_id", Sifir), arg_istek_id.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        && CEVIR_INTEGER(KaydetSpecial.Veri_getir("politika_gun", Sifir)) > 0;

    /// <summary>
    /// Success percentage of a field mission: agents + power level + R(1,5) + the agent-kind and report-kind
    /// bonuses (a kind outside the tables adds nothing). Not capped at 100.
    /// </summary>
    public static int CASUS_OPERASYON_YUZDE(int hez_dongu_adet, int hez_insan_id, int hez_kategori)
    {
        long yuzde = (long)hez_dongu_adet
            + CEVIR_INTEGER(KaydetSpecial.Veri_getir("power_seviye", Sifir))
            + RastgeleNUMARA(1, 5)
            + TabloDeger(casus_insan_bonus, hez_insan_id)
            + TabloDeger(casus_rapor_bonus, hez_kategori);
        return (int)Math.Clamp(yuzde, int.MinValue, int.MaxValue);
    }

    /// <summary>A random region the country holds, in map order and uniform; "HATA" when it holds none.</summary>
    public static string ULKE_KOORDINANT_BUL(IOyunSunum nes_yonetici, string ulke_kod)
    {
        var bolgeler = new List<string>();
        foreach (string b in nes_yonetici.Dunya_dizi_bolge_text)
            if (AlanEsit(KaydetSpecial.Veri_getir(b, Sifir), '#', 0, ulke_kod)) bolgeler.Add(b);
        return bolgeler.Count == 0 ? "HATA" : bolgeler[RastgeleNUMARA(0, bolgeler.Count - 1)];
    }

    /// <summary>The map's regions by the code in field 0 of their records, each list in map order.</summary>
    public static Dictionary<string, List<string>> BolgeSahipleri(IOyunSunum nes_yonetici)
    {
        var sahipler = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        // Looked up by the field in place: a code's text is made once, when it is first met.
        var yerinde = sahipler.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (string b in nes_yonetici.Dunya_dizi_bolge_text)
        {
            ReadOnlySpan<char> kod = AlanYeri(KaydetSpecial.Veri_getir(b, Sifir), '#', 0);
            if (!yerinde.TryGetValue(kod, out List<string>? liste)) yerinde[kod] = liste = [];
            liste.Add(b);
        }
        return sahipler;
    }

    /// <summary>What <see cref="ULKE_KOORDINANT_BUL"/> draws, from a table of <see cref="BolgeSahipleri"/>.</summary>
    public static string BolgeSec(IReadOnlyDictionary<string, List<string>> sahipler, string ulke_kod) =>
        sahipler.TryGetValue(ulke_kod, out List<string>? bolgeler) && bolgeler.Count > 0
            ? bolgeler[RastgeleNUMARA(0, bolgeler.Count - 1)]
            : "HATA";
}
