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

    /// <summary>Every figure reads only fields below this one, so a record split this far is enough for them.</summary>
    internal const int KazancAlanSiniri = Olum + 1;

    /// <summary>Taxable share in percent by region quality "1".."5".</summary>
    private static readonly Dictionary<string, int> VergiPayi = new(StringComparer.Ordinal) { ["1"] = 2, ["2"] = 3, ["3"] = 4, ["4"] = 5, ["5"] = 6 };

    /// <summary>The eleven figures of a region (<c>IncomeCategory</c> 1..11) from the fields of its record.</summary>
    private static readonly Func<string[], long>?[] Kazanclar =
    [
        null,
        k => Long(k, BrutGelir),
        k => Long(k, Gider),
        k => Math.Max(0, Long(k, BrutGelir) - Long(k, Gider)),
        VergiGeliri,
        YatirimGeliri,
        k => Long(k, Dogum),
        k => Long(k, Olum),
        k => Math.Max(0, Long(k, Dogum) - Long(k, Olum)),
        k => VergiAcik(k) ? Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_mutluluk, VergiSeviye(k)) : 0,
        k => Fonksiyonlar.RegexGetirDetay(Alan(k, YatirimInsaat), 0) == "1" ? 1 : 0,
        k => Math.Max(0, Long(k, BrutGelir) - Long(k, Gider)) + VergiGeliri(k) + YatirimGeliri(k),
    ];

    /// <summary>One figure of the region as stored (64-bit); 0 for an unknown category.</summary>
    public static long EYALET_KAZANC_TOPLA(string argu_bolge_kod, int argu_kategori)
    {
        if (argu_kategori < 1 || argu_kategori >= Kazanclar.Length) return 0;
        return Kazanc(argu_kategori, KaydetSpecial.Veri_getir(argu_bolge_kod, Fonksiyonlar.Sifir).Split('#'));
    }

    /// <summary>One figure of a region from the fields of its record; 0 for an unknown category.</summary>
    internal static long Kazanc(int kategori, string[] alanlar) =>
        kategori >= 1 && kategori < Kazanclar.Length ? Kazanclar[kategori]!(alanlar) : 0;

    /// <summary>The region's population (type 1) or its taxable citizens (any other type).</summary>
    public static long VERGI_VATANDAS_ADET(int argu_tip, string argu_bolge_kod)
    {
        string[] alanlar = KaydetSpecial.Veri_getir(argu_bolge_kod, Fonksiyonlar.Sifir).Split('#');
        return argu_tip == 1 ? Long(alanlar, Nufus) : VergiVatandas(alanlar);
    }

    private static long VergiVatandas(string[] alanlar)
    {
        int pay = VergiPayi.GetValueOrDefault(Alan(alanlar, Kalite));
        Int128 vatandas = (Int128)pay * Long(alanlar, Nufus) / 100;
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

    private static long VergiGeliri(string[] kayit)
    {
        if (!VergiAcik(kayit)) return 0;
        return VergiVatandas(kayit) * Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_etki, VergiSeviye(kayit)) / Fonksiyonlar.vergi_kes;
    }

    private static long YatirimGeliri(string[] kayit)
    {
        // One split for the counts of every investment kind; a kind past the last count has none.
        string[] sayilar = Alan(kayit, YatirimSayilari).Split('-', Fonksiyonlar.invest_kazan.Count + 1);
        long toplam = 0;
        for (int i = 0; i < Fonksiyonlar.invest_kazan.Count && i < sayilar.Length; i++)
            toplam += (long)Fonksiyonlar.invest_kazan[i] * Fonksiyonlar.CEVIR_INTEGER(sayilar[i]);
        return toplam;
    }

    private static bool VergiAcik(string[] kayit) => Fonksiyonlar.RegexGetirDetay(Alan(kayit, Vergi), 0) == "1";

    private static int VergiSeviye(string[] kayit) => Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(Alan(kayit, Vergi), 1));

    // A field of a split record, "0" past its end (as a field read from the whole record gives).
    private static string Alan(string[] kayit, int alan) => alan < kayit.Length ? kayit[alan] : Fonksiyonlar.Sifir;

    private static long Long(string kayit, int alan) => Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(kayit, alan));

    private static long Long(string[] kayit, int alan) => Fonksiyonlar.CEVIR_LONG(Alan(kayit, alan));
}
