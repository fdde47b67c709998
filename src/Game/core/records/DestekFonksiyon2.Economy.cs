namespace Varnorix.Game;

/// <summary>A region's income figures, the daily points and the region totals.</summary>
public static partial class DestekFonksiyon2
{
    /// <summary>Daily points per power level, by point kind 0 technology, 1 diplomacy, 2 intelligence, 3 war.</summary>
    public static readonly IReadOnlyList<int> dizi_pwr = [5, 2, 3, 3];

    /// <summary>Daily bonus while state policy kind + 2 is active.</summary>
    public static readonly IReadOnlyList<int> dizi_politika = [2, 1, 2, 3];

    // Region record fields read here.
    private const int Sahip = RegionRecord.Holder;
    private const int Nufus = RegionRecord.Population;
    private const int Kalite = RegionRecord.Quality;
    private const int Vergi = RegionRecord.Tax;
    private const int YatirimSayilari = RegionRecord.Investments;
    private const int YatirimInsaat = RegionRecord.InvestmentBuild;
    private const int BrutGelir = RegionRecord.DailyIncome;
    private const int Gider = RegionRecord.DailyExpenses;
    private const int Dogum = RegionRecord.DailyBirths;
    private const int Olum = RegionRecord.DailyDeaths;

    /// <summary>Taxable share in percent by region quality "1".."5".</summary>
    private static readonly Dictionary<string, int> VergiPayi = new(StringComparer.Ordinal) { ["1"] = 2, ["2"] = 3, ["3"] = 4, ["4"] = 5, ["5"] = 6 };

    /// <summary>The eleven figures of a region (<c>IncomeCategory</c> 1..11) from its stored record.</summary>
    private static readonly Dictionary<int, Func<string, string, long>> Kazanclar = new()
    {
        [1] = (_, k) => Long(k, BrutGelir),
        [2] = (_, k) => Long(k, Gider),
        [3] = (_, k) => Math.Max(0, Long(k, BrutGelir) - Long(k, Gider)),
        [4] = VergiGeliri,
        [5] = (_, k) => YatirimGeliri(k),
        [6] = (_, k) => Long(k, Dogum),
        [7] = (_, k) => Long(k, Olum),
        [8] = (_, k) => Math.Max(0, Long(k, Dogum) - Long(k, Olum)),
        [9] = (_, k) => VergiAcik(k) ? Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_mutluluk, VergiSeviye(k)) : 0,
        [10] = (_, k) => Fonksiyonlar.RegexGetirDetay(Fonksiyonlar.RegexGetirKare(k, YatirimInsaat), 0) == "1" ? 1 : 0,
        [11] = (b, k) => Math.Max(0, Long(k, BrutGelir) - Long(k, Gider)) + VergiGeliri(b, k) + YatirimGeliri(k),
    };

    /// <summary>One figure of the region as stored (64-bit); 0 for an unknown category.</summary>
    public static long EYALET_KAZANC_TOPLA(string argu_bolge_kod, int argu_kategori)
    {
        if (!Kazanclar.TryGetValue(argu_kategori, out var figur)) return 0;
        return figur(argu_bolge_kod, KaydetSpecial.Veri_getir(argu_bolge_kod, Fonksiyonlar.Sifir));
    }

    /// <summary>The region's population (type 1) or its taxable citizens (any other type).</summary>
    public static long VERGI_VATANDAS_ADET(int argu_tip, string argu_bolge_kod)
    {
        string kayit = KaydetSpecial.Veri_getir(argu_bolge_kod, Fonksiyonlar.Sifir);
        long nufus = Long(kayit, Nufus);
        if (argu_tip == 1) return nufus;
        int pay = VergiPayi.GetValueOrDefault(Fonksiyonlar.RegexGetirKare(kayit, Kalite));
        Int128 vatandas = (Int128)pay * nufus / 100;
        return vatandas < 0 ? 0 : (long)vatandas;
    }

    /// <summary>Daily points of one kind at a power level, with the bonus of its active policy.</summary>
    public static int PUAN_GUNLUK_DEGER(int argu_numara, string argu_pwr)
    {
        int taban = Fonksiyonlar.TabloDeger(dizi_pwr, argu_numara) * Fonksiyonlar.CEVIR_INTEGER(argu_pwr);
        return taban + (Fonksiyonlar.POLITIKA_ID_ARA(argu_numara + 2) ? Fonksiyonlar.TabloDeger(dizi_politika, argu_numara) : 0);
    }

    /// <summary>Counts the player's regions and their population, keeps both totals and refreshes the status bar.</summary>
    public static int OYUNCU_BOLGE_ADET(IOyunSunum yone_dosya)
    {
        string kod = KaydetSpecial.Veri_getir("devlet_kod", Fonksiyonlar.Sifir);
        int adet = 0;
        long nufus = 0;
        foreach (string bolge in yone_dosya.Dunya_dizi_bolge_text)
        {
            string kayit = KaydetSpecial.Veri_getir(bolge, Fonksiyonlar.Sifir);
            if (!string.Equals(Fonksiyonlar.RegexGetirKare(kayit, Sahip), kod, StringComparison.Ordinal)) continue;
            adet++;
            nufus += Long(kayit, Nufus);
        }
        YapayzekaManager.fetih_bolge_miktar = adet;
        YapayzekaManager.fetih_bolge_nufus = nufus;
        yone_dosya.OYUNCU_UST_BOLUM_GUNCELLE();
        return adet;
    }

    /// <summary>The number of regions the country holds.</summary>
    public static int YAPAYZEKA_BOLGE_ADET(IOyunSunum yone_dosya, string hedef_devlet_kod) =>
        yone_dosya.Dunya_dizi_bolge_text.Count(b =>
            string.Equals(Fonksiyonlar.HIZLI_ANAHTAR_BUL(b, Sahip), hedef_devlet_kod, StringComparison.Ordinal));

    private static long VergiGeliri(string bolge, string kayit)
    {
        if (!VergiAcik(kayit)) return 0;
        return VERGI_VATANDAS_ADET(2, bolge) * Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_etki, VergiSeviye(kayit)) / Fonksiyonlar.vergi_kes;
    }

    private static long YatirimGeliri(string kayit)
    {
        string sayilar = Fonksiyonlar.RegexGetirKare(kayit, YatirimSayilari);
        long toplam = 0;
        for (int i = 0; i < Fonksiyonlar.invest_kazan.Count; i++)
            toplam += (long)Fonksiyonlar.invest_kazan[i] * Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(sayilar, i));
        return toplam;
    }

    private static bool VergiAcik(string kayit) =>
        Fonksiyonlar.RegexGetirDetay(Fonksiyonlar.RegexGetirKare(kayit, Vergi), 0) == "1";

    private static int VergiSeviye(string kayit) =>
        Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(Fonksiyonlar.RegexGetirKare(kayit, Vergi), 1));

    private static long Long(string kayit, int alan) => Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(kayit, alan));
}
