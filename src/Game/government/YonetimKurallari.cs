using System.Globalization;
using System.Text;

namespace Varnorix.Game.Government;

/// <summary>
/// The government panel's rules on plain store data: experience, the held-region totals, the report and region
/// texts, the production rows, policies and the bank interval.
/// </summary>
public static class YonetimKurallari
{
    public const int BolgeDeneyimi = 3257;
    public const int PolitikaAdedi = 10;
    public const int PolitikaEnAz = 20;
    public const int PolitikaEnCok = 35;

    private const string Altin = Palette.Gold;
    private const string Beyaz = "#FFFFFF";
    private const string Yesil = "#34A853";
    private const string Turuncu = "#d4652f";

    private static string Yazi(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);

    private static string Ikon(int i) => IconTags.All[i];

    /// <summary>
    /// Researched levels of the active branches, each at its research cost, plus 3257 a held region; "0" while
    /// nothing is researched.
    /// </summary>
    public static string DENEYIM_PUAN_EXP(long argu_bolge_adet)
    {
        long toplam = 0;
        foreach (TechBranchRow satir in TechTable.Rows)
        {
            if (!satir.Active) continue;
            string[] bayraklar = KaydetSpecial.Veri_getir(satir.Key, Fonksiyonlar.Sifir).Split('#');
            for (int j = 0; j < satir.Levels && j < bayraklar.Length; j++)
                if (bayraklar[j] == "1") toplam += satir.Cost * (j + 1);
        }
        if (toplam < 1) return "0";
        return Fonksiyonlar.Bas3(Yazi(toplam + BolgeDeneyimi * argu_bolge_adet));
    }

    /// <summary>The world's land, the player's land and held regions, with their daily money and population.</summary>
    public readonly record struct Ozet(long Adet, long KendiAlan, long DunyaAlan, long GunlukPara, long GunlukNufus, IReadOnlyList<string> Bolgeler);

    public static Ozet BolgeOzeti(IEnumerable<string> bolgeler, string devlet_kod)
    {
        long adet = 0, kendi = 0, dunya = 0, para = 0, nufus = 0;
        var tutulan = new List<string>();
        // The daily figures as the day pays them, support policies included.
        (int Para, int Nufus) destek = Fonksiyonlar.PolitikaDestegi();
        foreach (string anahtar in bolgeler)
        {
            // One read per record; only a held one is split (once, for its land and both daily figures, the fields
            // past the last one they read left in one piece), another gives just its land.
            string kayit = KaydetSpecial.Veri_getir(anahtar, Fonksiyonlar.Sifir);
            if (!string.Equals(Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.Holder), devlet_kod, StringComparison.Ordinal))
            {
                dunya += Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.Area));
                continue;
            }
            string[] alanlar = kayit.Split('#', OzetAlanSiniri + 1);
            long alan = Fonksiyonlar.CEVIR_LONG(Alan(alanlar, RegionRecord.Area));
            dunya += alan;
            adet++;
            kendi += alan;
            tutulan.Add(anahtar);
            para += Fonksiyonlar.PolitikaArtisi(DestekFonksiyon2.Kazanc(11, alanlar), destek.Para);
            nufus += Fonksiyonlar.PolitikaArtisi(DestekFonksiyon2.Kazanc(8, alanlar), destek.Nufus);
        }
        return new Ozet(adet, kendi, dunya, para, nufus, tutulan);
    }

    private const int OzetAlanSiniri = DestekFonksiyon2.KazancAlanSiniri > RegionRecord.Area + 1
        ? DestekFonksiyon2.KazancAlanSiniri : RegionRecord.Area + 1;

    private static string Alan(string[] alanlar, int n) => n < alanlar.Length ? alanlar[n] : Fonksiyonlar.Sifir;

    /// <summary>The land line: the world's land in gold, then the held land in green.</summary>
    public static string AlanMetni(long dunya, long kendi) =>
        Fonksiyonlar.BasitTMP(Altin, Ikon(22) + Fonksiyonlar.Bas3(Yazi(dunya)) + " " + Ikon(23) + " / ", false)
        + Fonksiyonlar.BasitTMP(Yesil, Fonksiyonlar.Bas3(Yazi(kendi)) + " " + "<sprite index=23 color=#34A853>", false);

    /// <summary>"Select Region" with the held count out of every region.</summary>
    public static string BolgeBasligi(int toplam, long adet) =>
        Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("yonet39125_bolge_sec"), false)
        + Fonksiyonlar.BasitTMP(Altin, " " + Ikon(2) + Yazi(toplam) + " / ", false)
        + Fonksiyonlar.BasitTMP(Yesil, Yazi(adet), false);

    private static string Parca(string renk, string metin, int boyut) => Fonksiyonlar.BasitTMP_gelismis(renk, metin, boyut, true, false);

    /// <summary>The government report of the daily money and population of the held regions.</summary>
    public static string DevletRaporu(long para, long nufus)
    {
        const string yildiz = "<sprite index=15 color=" + Palette.Gold + ">";
        return Parca(Turuncu, yildiz + " " + LangData.LangGET("eko4191_en1") + " " + yildiz, 120)
            + Parca(Beyaz, "\n\n" + LangData.LangGET("eko4191_en2"), 100)
            + Parca(Altin, "\n" + Ikon(0) + (para > 0 ? "+" : "") + Fonksiyonlar.Bas3_sembol(Yazi(para)), 100)
            + Parca(Beyaz, "\n\n" + LangData.LangGET("eko4191_en3"), 100)
            + Parca(Altin, "\n" + Ikon(1) + (nufus > 0 ? "+" : "") + Fonksiyonlar.Bas3(Yazi(nufus)), 100);
    }

    /// <summary>One region's economy, population and happiness figures.</summary>
    public static string BolgeDetayi(string anahtar)
    {
        long C(int n) => DestekFonksiyon2.EYALET_KAZANC_TOPLA(anahtar, n);
        string Arti(long v) => v > 0 ? "+" : "";
        string Satir(string etiket, string deger) => Parca(Beyaz, "\n" + LangData.LangGET(etiket), 80) + Parca(Altin, deger, 80);
        var s = new StringBuilder();
        s.Append(Parca(Turuncu, Fonksiyonlar.Bolge_sadece_isim_getir(anahtar, true) + " " + Fonksiyonlar.Bolge_sadece_isim_getir(anahtar, false), 90));
        s.Append(Parca(Altin, "\n\n" + Ikon(0) + LangData.LangGET("tekno_ekonomi_isim"), 90));
        foreach (var (etiket, n) in new[] { ("eko4191_k1", 3), ("eko4191_k2", 4), ("eko4191_k3", 5) })
            s.Append(Satir(etiket, Arti(C(n)) + Fonksiyonlar.Bas3_sembol(Yazi(C(n)))));
        s.Append(Parca(Altin, "\n\n" + Ikon(1) + LangData.LangGET("tekno_nufus_isim"), 90));
        s.Append(Satir("eko4191_k4", "+" + Fonksiyonlar.Bas3(Yazi(C(6)))));
        s.Append(Satir("eko4191_k5", "-" + Fonksiyonlar.Bas3(Yazi(C(7)))));
        s.Append(Parca(Altin, "\n\n" + Ikon(10) + LangData.LangGET("eko4191_mutluluk"), 90));
        s.Append(Satir("eko4191_k6", Arti(C(9)) + Yazi(C(9))));
        s.Append(Satir("eko4191_k7", Arti(C(10)) + Yazi(C(10))));
        return s.ToString();
    }

    /// <summary>The fifteen production and training lines: queue key, caption category, unit-name prefix, base slot.</summary>
    public static readonly IReadOnlyList<(string Kuyruk, int Kategori, string Onek, int Taban)> UretimTablosu =
    [
        ("sys_asker1", 1, "tekno_birim_piyade", 0), ("sys_asker2", 2, "tekno_birim_kara", 5),
        ("sys_asker3", 2, "tekno_birim_hava1", 15), ("sys_asker4", 2, "tekno_birim_hava2", 21),
        ("sys_asker5", 2, "tekno_birim_hava3", 24), ("sys_asker6", 2, "tekno_birim_hava4", 34),
        ("sys_asker7", 2, "tekno_birim_deniz", 39), ("sys_asker8", 2, "tekno_fuze", 0),
        ("sys_asker9", 2, "tekno_savunma1", 0), ("sys_asker10", 2, "tekno_savunma2", 0),
        ("sys_asker11", 2, "tekno_savunma3", 0), ("sys_asker12", 2, "tekno_savunma4", 0),
        ("sys_casus_a1", 3, "casus712", 0), ("sys_casus_a2", 3, "casus712", 0), ("sys_casus_a3", 3, "casus712", 0),
    ];

    /// <summary>The row text of a running line, or null when the line is idle.</summary>
    public static string? UretimSatiri(int gelen_kategori, string gelen_kod, int gelen_eksi, string gelen_ceviri)
    {
        string baslik = LangData.LangGET(gelen_kategori switch { 3 => "yone3581_u3", 2 => "yone3581_u2", _ => "yone3581_u1" });
        string hat = KaydetSpecial.Veri_getir(gelen_kod, Fonksiyonlar.BosUretim);
        if (Fonksiyonlar.RegexGetirDetay(hat, 0) != "1") return null;
        string gun = Fonksiyonlar.RegexGetirDetay(hat, 1);
        int birim = Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirDetay(hat, 2));
        string adet = Fonksiyonlar.RegexGetirDetay(hat, 3);
        string ad = LangData.LangGET(gelen_ceviri + "_b" + Yazi(birim - gelen_eksi + 1));
        return Fonksiyonlar.BasitTMP(Beyaz, baslik, false)
            + Fonksiyonlar.BasitTMP(Altin, " ( " + Ikon(21) + gun + " " + LangData.LangGET("sadece_gun") + " )", false)
            + Fonksiyonlar.BasitTMP("#4285F4", "\n" + ad + " " + adet + "x", false);
    }

    /// <summary>The rows of every running line, in table order.</summary>
    public static IEnumerable<string> UretimSatirlari() =>
        UretimTablosu.Select(s => UretimSatiri(s.Kategori, s.Kuyruk, s.Taban, s.Onek)).OfType<string>();

    public static bool PolitikaCalisiyor() => Fonksiyonlar.CEVIR_INTEGER(KaydetSpecial.Veri_getir(PlayerKeys.PolitikaGun, Fonksiyonlar.Sifir)) > 0;

    /// <summary>
    /// Starts policy <paramref name="id"/> for 20 to 35 days and flushes the slot. False (nothing stored) while a
    /// policy still runs or for an id outside the ten policies.
    /// </summary>
    public static bool PolitikaUygula(int id)
    {
        if (id is < 0 or >= PolitikaAdedi || PolitikaCalisiyor()) return false;
        KaydetSpecial.Oyuncu_set(PlayerKeys.PolitikaId, Yazi(id));
        KaydetSpecial.Oyuncu_set(PlayerKeys.PolitikaGun, Yazi(Fonksiyonlar.RastgeleNUMARA(PolitikaEnAz, PolitikaEnCok)));
        KaydetSpecial.Oyuncu_flush_sirala();
        return true;
    }

    public static string PolitikaAdi(int id) => LangData.LangGET("yone3581_paz_b" + Yazi(id + 1));

    public static string PolitikaAciklamasi(int id) => LangData.LangGET("yone3581_duz_info" + Yazi(id + 1));

    /// <summary>The three bank intervals in option order: 30, 15 and 7 days.</summary>
    public static readonly IReadOnlyList<int> BankaGunleri = [30, 15, 7];

    /// <summary>
    /// Which of the three interval options can be saved: every option but the stored one. A stored value that is
    /// no interval leaves all three open, so the player can set a valid one again.
    /// </summary>
    public static bool[] BankaSecenekleri(string politika_banka)
    {
        var acik = new bool[BankaGunleri.Count];
        for (int k = 0; k < acik.Length; k++) acik[k] = politika_banka != Yazi(k);
        return acik;
    }

    public static void BankaKaydet(string argu_deger)
    {
        KaydetSpecial.Oyuncu_set(PlayerKeys.PolitikaBanka, argu_deger);
        KaydetSpecial.Oyuncu_flush_sirala();
    }
}
