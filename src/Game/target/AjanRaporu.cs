/*
 * Turns the outcome of a spy mission into coloured rich text for a report. Metin is the entry: a
 * failed mission goes straight to the failure text, while a success reads the region's record and
 * picks figures by report id. Report "333" goes one step further, from the region's holder to that
 * country's record, and lists the production lines running there. An unknown report id or outcome
 * gives a fixed plain string instead of an exception.
 */
namespace Varnorix.Game.Target;

/// <summary>The body of an intelligence report on a region: economy, population or production plans, or why it failed.</summary>
public static class AjanRaporu
{
    private const string Beyaz = "#FFFFFF", Altin = Palette.Gold, Yesil = "#34A853", Kirmizi = "#EA4335";

    /// <summary>
    /// Order matters: entry i labels country field FirstPlan + i, so this list must stay aligned
    /// with the record's plan fields.
    /// </summary>
    private static readonly string[] UretimMetinleri =
    [
        "hedef7461_spy_u1", "hedef7461_spy_u2", "hedef7461_spy_u3", "hedef7461_spy_u4",
        "hedef7461_spy_u5", "hedef7461_spy_u6", "hedef7461_spy_u7", "hedef7461_spy_u8",
    ];

    /// <summary>
    /// The report body of <paramref name="bolge"/>: on success the figures of report id "111", "222" or "333",
    /// otherwise the failure of the outcome with the agents captured or killed.
    /// </summary>
    public static string Metin(string bolge, string buz_kategori, bool buz_basari, int buz_olumsuz, int buz_hapis, int buz_olum)
    {
        // Failure leaves before the record is read, so the region and report id have no effect on
        // it.
        if (!buz_basari) return Basarisizlik(buz_olumsuz, buz_hapis, buz_olum);
        string kayit = KaydetSpecial.Veri_getir(bolge, Fonksiyonlar.Sifir);
        string F(int n) => Fonksiyonlar.RegexGetirKare(kayit, n);
        // The plus and minus signs below are literal text set before the formatted figure, not
        // derived from the stored value.
        return buz_kategori switch
        {
            "111" => Satirlar(
                "\n" + LangData.LangGET("hedef7461_para") + " : ", PopupARAYUZ.sp_dizi[0] + Fonksiyonlar.Bas3_sembol(F(RegionRecord.Bank)),
                "\n" + LangData.LangGET("hedef7461_spy_eko1"), "+" + Fonksiyonlar.Bas3_sembol(F(RegionRecord.DailyIncome)),
                "\n" + LangData.LangGET("hedef7461_spy_eko2"), "-" + Fonksiyonlar.Bas3_sembol(F(RegionRecord.DailyExpenses))),
            "222" => Satirlar(
                "\n" + LangData.LangGET("hedef7461_nufus") + " : ", PopupARAYUZ.sp_dizi[1] + Fonksiyonlar.Bas3(F(RegionRecord.Population)),
                "\n" + LangData.LangGET("hedef7461_spy_nufus1"), "+" + Fonksiyonlar.Bas3(F(RegionRecord.DailyBirths)),
                "\n" + LangData.LangGET("hedef7461_spy_nufus2"), "-" + Fonksiyonlar.Bas3(F(RegionRecord.DailyDeaths))),
            "333" => UretimPlani(F(RegionRecord.Holder)),
            _ => "GEÇERSİZ İSTİHBARAT 1",
        };
    }

    /// <summary>
    /// Colour goes by position: first value gold, second green, third red, so callers pass the gain
    /// second and the loss third. Nothing is put between pairs; line breaks come with the labels.
    /// </summary>
    private static string Satirlar(string e1, string d1, string e2, string d2, string e3, string d3) =>
        Fonksiyonlar.BasitTMP(Beyaz, e1, false) + Fonksiyonlar.BasitTMP(Altin, d1, false)
        + Fonksiyonlar.BasitTMP(Beyaz, e2, false) + Fonksiyonlar.BasitTMP(Yesil, d2, false)
        + Fonksiyonlar.BasitTMP(Beyaz, e3, false) + Fonksiyonlar.BasitTMP(Kirmizi, d3, false);

    // The production lines running in the holder's country now, or the notice that none runs.
    private static string UretimPlani(string sahip)
    {
        string ulke = KaydetSpecial.Veri_getir(CountryRecord.KeyPrefix + sahip, Fonksiyonlar.Sifir);
        var satirlar = new List<string>();
        // For i = 2 this pairs field FirstPlan + 2 with the label "hedef7461_spy_u3".
        for (int i = 0; i < UretimMetinleri.Length; i++)
            CASUS_URETIM_LISTE_EKLE(satirlar, Fonksiyonlar.RegexGetirKare(ulke, CountryRecord.FirstPlan + i), LangData.LangGET(UretimMetinleri[i]));
        // An empty list means no line runs, and the red notice naming the country is returned
        // instead.
        if (satirlar.Count > 0)
            return Fonksiyonlar.BasitTMP_gelismis(Yesil, Fonksiyonlar.LISTE_METIN_CEVIR(satirlar), 70, false, false);
        string isim = Fonksiyonlar.GoruntuDilAra(Fonksiyonlar.RegexGetirKare(ulke, CountryRecord.Name));
        return Fonksiyonlar.BasitTMP_gelismis(Kirmizi, "\n" + LangData.LangGET("hedef7461_spy_yok1") + "\n( " + isim + " )", 80, false, false);
    }

    /// <summary>Adds one line for a production line that is running (its sub-field 0 is "1").</summary>
    public static void CASUS_URETIM_LISTE_EKLE(List<string> zep_harita, string zep_butun, string zep_metin)
    {
        // Only exactly "1" counts as running; any other text adds nothing.
        if (!string.Equals(Fonksiyonlar.RegexGetirDetay(zep_butun, CountryRecord.PlanRunningSub), "1", StringComparison.Ordinal)) return;
        // With 5 days left the line reads as the label, then "... (5 ", the word for day and ")".
        zep_harita.Add(zep_metin + "... (" + Fonksiyonlar.RegexGetirDetay(zep_butun, CountryRecord.PlanDaysLeftSub) + " "
            + LangData.LangGET("sadece_gun") + ")");
    }

    private static string Basarisizlik(int olumsuz, int hapis, int olum)
    {
        // Only capture and death show a count; null marks an outcome without a text, which the
        // return below turns into the fallback.
        string? metin = olumsuz switch
        {
            GorevSonucu.Basarisiz => "\n" + LangData.LangGET("hedef7461_spy_yok2"),
            GorevSonucu.Yakalandi => "\n" + LangData.LangGET("hedef7461_spy_yok3") + " (" + hapis + "x)",
            GorevSonucu.Olduruldu => "\n" + LangData.LangGET("hedef7461_spy_yok4") + " (" + olum + "x)",
            _ => null,
        };
        return metin == null ? "GEÇERSİZ İSTİHBARAT 2" : Fonksiyonlar.BasitTMP_gelismis(Kirmizi, metin, 80, false, false);
    }
}
