/*
 * Fixes the text of every key and the first value a new game gives it, as one static list that is
 * built once when the class initializes. BuildNewGame turns the constants, the numbered-key
 * methods and the Research table into PlayerKeySeed entries. A seed either carries its own text or
 * names a column of the chosen country's row, which PlayerKeySeed.FirstValue resolves only when it
 * is handed that row. The seeded texts also set the shape of each record: the field helpers in
 * Fonksiyonlar replace existing fields but never append one, so a list keeps the length it gets
 * here.
 */
using System.Globalization;

namespace Varnorix.Game.Records;

/// <summary>
/// The keys of a save slot that hold the player's country, and what a new game writes into them
/// (<see cref="NewGame"/>, in the order of writing).
/// </summary>
public static class PlayerKeys
{
    /// <summary>
    /// These texts are the names under which values lie in a save slot, so changing one makes
    /// existing saves fall back to the reader's default. Fonksiyonlar spells several of them out
    /// itself, among them "dunya_tarih", "devlet_para", "politika_id" and "power_seviye"; both
    /// places must change together.
    /// </summary>
    public const string OyunDurum = "oyun_durum";
    public const string DunyaRehber = "dunya_rehber";
    /// <summary>
    /// The day counter that GunModTespit divides by a period. It is seeded with 1, so a period of 7
    /// leaves remainder 1 on the first day, whereas 0 would count as a multiple of 7.
    /// </summary>
    public const string DunyaTarih = "dunya_tarih";
    public const string DunyaKatman1 = "dunya_katman1";
    public const string DunyaKatman2 = "dunya_katman2";
    public const string DunyaHedefKategori = "dunya_hedef_kategori";
    public const string DevletLiderAd = "devlet_lider_ad";
    public const string DevletKod = "devlet_kod";
    public const string DevletIsim1 = "devlet_isim1";
    public const string DevletIsim2 = "devlet_isim2";
    /// <summary>
    /// Held as a 64-bit whole number: TekLongEkle adds to it and leaves it as it was when the sum
    /// would overflow.
    /// </summary>
    public const string DevletPara = "devlet_para";
    public const string DevletBonus = "devlet_bonus";
    /// <summary>
    /// POLITIKA_ID_ARA needs both this id to match and PolitikaGun to be above 0, so the seeded
    /// pair "0" and "0" means no active policy, even when asked for id 0.
    /// </summary>
    public const string PolitikaId = "politika_id";
    public const string PolitikaGun = "politika_gun";
    public const string PolitikaBanka = "politika_banka";
    public const string PowerGuc = "power_guc";
    public const string PowerFuze = "power_fuze";
    public const string PowerHava = "power_hava";
    public const string PowerFiyat = "power_fiyat";
    public const string PowerOtorite = "power_otorite";
    public const string PowerSeviye = "power_seviye";
    public const string AdetOrdu = "adet_ordu";
    public const string AdetFuze = "adet_fuze";
    public const string AdetSavunmaKara = "adet_savunma_kara";
    public const string AdetSavunmaHava = "adet_savunma_hava";
    public const string AdetSavunmaDeniz = "adet_savunma_deniz";
    public const string AdetSavunmaCasus = "adet_savunma_casus";
    public const string AdetSebze = "adet_sebze";
    public const string AdetHayvan = "adet_hayvan";
    public const string AdetMaden = "adet_maden";
    public const string AdetSanayiAsker = "adet_sanayi_asker";
    public const string AdetSanayiSivil = "adet_sanayi_sivil";
    public const string AdetSanayiParca = "adet_sanayi_parca";
    /// <summary>
    /// Must equal what AdetCasusInsan(1) builds, since NewGame seeds the key through that method;
    /// the same holds for the other numbered constants here.
    /// </summary>
    public const string AdetCasusInsan1 = "adet_casus_insan1";
    public const string AdetCasusInsan2 = "adet_casus_insan2";
    public const string AdetCasusInsan3 = "adet_casus_insan3";
    public const string AdetCasusCihaz1 = "adet_casus_cihaz1";
    public const string AdetCasusCihaz2 = "adet_casus_cihaz2";
    public const string AdetCasusCihaz3 = "adet_casus_cihaz3";
    public const string AdetCasusCihaz4 = "adet_casus_cihaz4";
    public const string AdetCasusCihaz5 = "adet_casus_cihaz5";
    public const string PuanTekno = "puan_tekno";
    public const string PuanDiplomasi = "puan_diplomasi";
    public const string PuanCasus = "puan_casus";
    public const string PuanSavas = "puan_savas";
    public const string UyduUzay = "uydu_uzay";
    public const string Nukleer = "nukleer";
    public const string Medya = "medya";
    public const string Insanlar = "insanlar";
    /// <summary>
    /// SYS_IZIN_AZALT counts this list down when passed true, and SysHedefSavas when passed false.
    /// </summary>
    public const string SysHedefCasus = "sys_hedef_casus";
    public const string SysHedefSavas = "sys_hedef_savas";

    /// <summary>
    /// Fonksiyonlar.asker_gun_uretim holds one element per line, at index line - 1. Raising this
    /// count without extending that table leaves the new line without base days.
    /// </summary>
    public const int ProductionLines = 12;
    /// <summary>
    /// Fonksiyonlar.CasusHatlari names these same three lines, and only for them is the delivery
    /// added to a plain number. A fourth line missing from that set would be delivered as a slot of
    /// a '-' list.
    /// </summary>
    public const int TrainingLines = 3;
    /// <summary>
    /// NewGame holds no seed for the DunyaB keys, so these six are not part of its count.
    /// </summary>
    public const int WorldOptions = 6;

    /// <summary>Production line 1 to 12: "sys_asker1" to "sys_asker12".</summary>
    public static string SysAsker(int n) => "sys_asker" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Agent-training line 1 to 3: "sys_casus_a1" to "sys_casus_a3".</summary>
    public static string SysCasusA(int n) => "sys_casus_a" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Trained agents of kind 1 to 3.</summary>
    public static string AdetCasusInsan(int n) => "adet_casus_insan" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Spy devices of kind 1 to 5.</summary>
    public static string AdetCasusCihaz(int n) => "adet_casus_cihaz" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>World-option flag 1 to 6, "1" or "0"; nothing reads them.</summary>
    public static string DunyaB(int n) => "dunya_b" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Values of <see cref="OyunDurum"/>.</summary>
    public const string Running = "DEVAM";
    public const string Ended = "RESET";
    /// <summary>The default readers pass for <see cref="OyunDurum"/>: a slot never used.</summary>
    public const string NeverUsed = "YOK";

    /// <summary>Idle production or training line.</summary>
    public const string IdleLine = "0-0-0-0";
    /// <summary>Idle cool-down list (ten counters).</summary>
    public const string IdleCooldowns = "0-0-0-0-0-0-0-0-0-0";

    /// <summary>The research keys, in the order of writing, with their number of "0"/"1" flags (joined by '#').</summary>
    public static readonly IReadOnlyList<(string Key, int Flags)> Research =
    [
        ("tekno_birim_piyade", 5), ("tekno_birim_kara", 10), ("tekno_birim_hava1", 6), ("tekno_birim_hava2", 3),
        ("tekno_birim_hava3", 10), ("tekno_birim_hava4", 5), ("tekno_birim_deniz", 11), ("tekno_casus", 20),
        ("tekno_fuze", 10), ("tekno_dok1", 10), ("tekno_dok2", 10), ("tekno_dok3", 5),
        ("tekno_dok4", 5), ("tekno_operasyon", 10), ("tekno_ekonomi", 20), ("tekno_diplomasi", 20),
        ("tekno_nufus", 5), ("tekno_savunma1", 5), ("tekno_savunma2", 5), ("tekno_savunma3", 5),
        ("tekno_savunma4", 5), ("tekno_uydu", 10), ("tekno_tesis", 5), ("tekno_maden", 10),
        ("tekno_fabrika_asker", 20), ("tekno_fabrika_insan", 20), ("tekno_fabrika_destek", 10), ("tekno_nukleer", 10),
        ("tekno_uzay", 10), ("tekno_enerji", 10), ("tekno_bm", 10), ("tekno_ittifak", 10),
    ];

    /// <summary>
    /// Each text must match its entry in Research. A key spelled differently would go unseeded and
    /// read as "0", and TEKNO_DURUM would then report every level as not done.
    /// </summary>
    public const string TeknoBirimPiyade = "tekno_birim_piyade";
    public const string TeknoBirimKara = "tekno_birim_kara";
    public const string TeknoBirimHava1 = "tekno_birim_hava1";
    public const string TeknoBirimHava2 = "tekno_birim_hava2";
    public const string TeknoBirimHava3 = "tekno_birim_hava3";
    public const string TeknoBirimHava4 = "tekno_birim_hava4";
    public const string TeknoCasus = "tekno_casus";
    public const string TeknoFuze = "tekno_fuze";
    public const string TeknoDok1 = "tekno_dok1";
    public const string TeknoDok2 = "tekno_dok2";
    public const string TeknoOperasyon = "tekno_operasyon";
    public const string TeknoEkonomi = "tekno_ekonomi";
    public const string TeknoSavunma1 = "tekno_savunma1";
    public const string TeknoSavunma2 = "tekno_savunma2";

    /// <summary>The 98 keys a new game writes, in order, with their first values.</summary>
    public static readonly IReadOnlyList<PlayerKeySeed> NewGame = BuildNewGame();

    /// <summary>
    /// Runs from the initializer of NewGame. Static fields initialize in textual order, so Research
    /// has to stay declared above NewGame; otherwise it would still be null in the last loop.
    /// </summary>
    private static List<PlayerKeySeed> BuildNewGame()
    {
        // Thirty-three seeds in writing order. FromRow entries become "0" when the country's row
        // is too short for their column. The Zeros lengths decide which stock slots exist:
        // AdetSanayiParca has slots 0 to 7, so a delivery to slot 8 is refused and its production
        // line stays unchanged.
        var seeds = new List<PlayerKeySeed>
        {
            PlayerKeySeed.Text(OyunDurum, Running),
            PlayerKeySeed.Text(DunyaRehber, "0"),
            PlayerKeySeed.Text(DunyaTarih, "1"),
            PlayerKeySeed.Text(DunyaKatman1, "2"),
            PlayerKeySeed.Text(DunyaKatman2, "0"),
            PlayerKeySeed.Text(DunyaHedefKategori, "0"),
            PlayerKeySeed.Text(DevletLiderAd, "0"),
            PlayerKeySeed.FromRow(DevletKod, CountryRecord.Code),
            PlayerKeySeed.FromRow(DevletIsim1, CountryRecord.Name),
            PlayerKeySeed.FromRow(DevletIsim2, CountryRecord.Capital),
            PlayerKeySeed.FromRow(DevletPara, CountryRecord.Treasury),
            PlayerKeySeed.FromRow(DevletBonus, CountryRecord.Bonus),
            PlayerKeySeed.Text(PolitikaId, "0"),
            PlayerKeySeed.Text(PolitikaGun, "0"),
            PlayerKeySeed.Text(PolitikaBanka, "0"),
            PlayerKeySeed.FromRow(PowerGuc, CountryRecord.Strength),
            PlayerKeySeed.FromRow(PowerFuze, CountryRecord.Missile),
            PlayerKeySeed.FromRow(PowerHava, CountryRecord.Air),
            PlayerKeySeed.FromRow(PowerFiyat, CountryRecord.PriceFactor),
            PlayerKeySeed.FromRow(PowerOtorite, CountryRecord.Authority),
            PlayerKeySeed.FromRow(PowerSeviye, CountryRecord.PowerLevel),
            PlayerKeySeed.FromRow(AdetOrdu, CountryRecord.StockArmy),
            PlayerKeySeed.FromRow(AdetFuze, CountryRecord.StockMissiles),
            PlayerKeySeed.FromRow(AdetSavunmaKara, CountryRecord.StockLandDefence),
            PlayerKeySeed.FromRow(AdetSavunmaHava, CountryRecord.StockAirDefence),
            PlayerKeySeed.FromRow(AdetSavunmaDeniz, CountryRecord.StockSeaDefence),
            PlayerKeySeed.FromRow(AdetSavunmaCasus, CountryRecord.StockElectronicDefence),
            PlayerKeySeed.Text(AdetSebze, Zeros(20, '-')),
            PlayerKeySeed.Text(AdetHayvan, Zeros(10, '-')),
            PlayerKeySeed.Text(AdetMaden, Zeros(20, '-')),
            PlayerKeySeed.Text(AdetSanayiAsker, Zeros(20, '-')),
            PlayerKeySeed.Text(AdetSanayiSivil, Zeros(20, '-')),
            PlayerKeySeed.Text(AdetSanayiParca, Zeros(8, '-')),
        };
        // Plain numbers rather than lists, because a finished training line adds its agents to the
        // whole value.
        for (int k = 1; k <= 3; k++) seeds.Add(PlayerKeySeed.Text(AdetCasusInsan(k), "0"));
        for (int k = 1; k <= 5; k++) seeds.Add(PlayerKeySeed.Text(AdetCasusCihaz(k), "0"));
        seeds.Add(PlayerKeySeed.Text(PuanTekno, "0"));
        seeds.Add(PlayerKeySeed.Text(PuanDiplomasi, "0"));
        seeds.Add(PlayerKeySeed.Text(PuanCasus, "0"));
        seeds.Add(PlayerKeySeed.Text(PuanSavas, "0"));
        seeds.Add(PlayerKeySeed.FromRow(UyduUzay, CountryRecord.Satellites));
        seeds.Add(PlayerKeySeed.FromRow(Nukleer, CountryRecord.Nuclear));
        seeds.Add(PlayerKeySeed.FromRow(Medya, CountryRecord.Media));
        seeds.Add(PlayerKeySeed.FromRow(Insanlar, CountryRecord.People));
        // The fields are active flag, days left, unit slot and count. OyuncuUretim4xAzalt skips a
        // line whose first field is not "1"; "1-3-5-20" becomes "1-2-5-20" after a day, and
        // "1-1-5-20" delivers to slot 5 and returns to idle.
        for (int n = 1; n <= ProductionLines; n++) seeds.Add(PlayerKeySeed.Text(SysAsker(n), IdleLine));
        for (int n = 1; n <= TrainingLines; n++) seeds.Add(PlayerKeySeed.Text(SysCasusA(n), IdleLine));
        // All ten counters are needed: SYS_IZIN_AZALT steps through fields 0 to 9 and, if one is
        // missing, returns the idle list, which drops every running cooldown.
        seeds.Add(PlayerKeySeed.Text(SysHedefCasus, IdleCooldowns));
        seeds.Add(PlayerKeySeed.Text(SysHedefSavas, IdleCooldowns));
        // Flags are joined by '#', unlike the '-' stock lists, because TEKNO_DURUM reads them as
        // record fields. Five flags give "0#0#0#0#0", levels 0 to 4; HIZLI_ANAHTAR_DUZENLE refuses
        // to set level 5.
        foreach (var (key, flags) in Research) seeds.Add(PlayerKeySeed.Text(key, Zeros(flags, '#')));
        // The total is 33 + 8 agent and device counts + 4 points + 4 row values + 15 lines + 2
        // cooldown lists + 32 research keys = 98.
        return seeds;
    }

    /// <summary>
    /// Separators stand only between the zeros, so Zeros(3, '-') is "0-0-0" and has exactly three
    /// fields. A negative count throws, which here would make the initialization of the whole class
    /// fail.
    /// </summary>
    private static string Zeros(int count, char separator) => string.Join(separator, Enumerable.Repeat("0", count));
}
