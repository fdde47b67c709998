using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.MapScreen;

/// <summary>
/// The store work of the four worker stages of a day. Each read-modify-write of one key holds the store lock
/// from its read to its write, so a main-thread change to the same key lands wholly before or after it.
/// A record that cannot be changed is left as stored.
/// </summary>
public static class GunAsamalari
{
    /// <summary>Point keys by point kind 0..3.</summary>
    public static readonly IReadOnlyList<string> PuanAnahtarlari = ["puan_tekno", "puan_diplomasi", "puan_casus", "puan_savas"];

    /// <summary>The production and training lines with the stock each delivers into, in their daily order.</summary>
    public static readonly IReadOnlyList<(string Hat, string Stok)> UretimHatlari =
    [
        ("sys_asker1", "adet_ordu"), ("sys_asker2", "adet_ordu"), ("sys_asker3", "adet_ordu"), ("sys_asker4", "adet_ordu"),
        ("sys_asker5", "adet_ordu"), ("sys_asker6", "adet_ordu"), ("sys_asker7", "adet_ordu"),
        ("sys_asker8", "adet_fuze"), ("sys_asker9", "adet_savunma_kara"), ("sys_asker10", "adet_savunma_hava"),
        ("sys_asker11", "adet_savunma_deniz"), ("sys_asker12", "adet_savunma_casus"),
        ("sys_casus_a1", "adet_casus_insan1"), ("sys_casus_a2", "adet_casus_insan2"), ("sys_casus_a3", "adet_casus_insan3"),
    ];

    /// <summary>Bank interval setting → collection period in days.</summary>
    private static readonly Dictionary<string, int> BankaDonemi = new(StringComparer.Ordinal) { ["0"] = 30, ["1"] = 15, ["2"] = 7 };

    private const int DigerBankaDonemi = 30;
    private const int SanayiParcaSayisi = 4;
    private const int PolitikaSanayi = 6;
    private const int PolitikaSanayiBonus = 10;

    /// <summary>What stage 4 paid out, for its letters.</summary>
    public readonly record struct BankaSonucu(int OyuncuBolge, int OdenenBolge, bool DigerBankalar);

    /// <summary>Stage 1: the day counter plus one (a counter that is no number restarts at 1).</summary>
    public static void TARIH_EKLE() =>
        KaydetSpecial.Veri_guncelle("dunya_tarih", Fonksiyonlar.Sifir, gun => Yazi(Sayi(gun) is int g && g < int.MaxValue ? g + 1 : 1));

    /// <summary>Stage 2: the daily points and the industry parts.</summary>
    public static void OYUNCU_PUAN_EKLE()
    {
        string guc = KaydetSpecial.Veri_getir("power_seviye", Fonksiyonlar.Sifir);
        for (int tur = 0; tur < PuanAnahtarlari.Count; tur++)
            Fonksiyonlar.TekLongEkle(PuanAnahtarlari[tur], Yazi(DestekFonksiyon2.PUAN_GUNLUK_DEGER(tur, guc)), false);

        int bonus = (Fonksiyonlar.POLITIKA_ID_ARA(PolitikaSanayi) ? PolitikaSanayiBonus : 0) + Sayi(guc);
        var artislar = new int[SanayiParcaSayisi];
        for (int i = 0; i < artislar.Length; i++) artislar[i] = bonus + Fonksiyonlar.RastgeleNUMARA(1, 7);
        KaydetSpecial.Veri_guncelle("adet_sanayi_parca", Fonksiyonlar.Sifir, liste =>
        {
            for (int i = 0; i < artislar.Length; i++)
                if (!Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, liste, "-", i, Yazi(artislar[i]), false, false, 0, out liste))
                    return null;
            return liste;
        });
    }

    /// <summary>One policy day less, never below 0.</summary>
    public static void POLITIKA_GUN_AZALT() =>
        KaydetSpecial.Veri_guncelle("politika_gun", Fonksiyonlar.Sifir, Fonksiyonlar.GunAzaltDeger);

    /// <summary>Stage 3: one day of every production and training line.</summary>
    public static void OYUNCU_URETIM_KONTROL()
    {
        foreach (var (hat, stok) in UretimHatlari) Fonksiyonlar.OyuncuUretim4xAzalt(hat, stok);
    }

    /// <summary>
    /// Stage 4: the cooldown lists, every region's day in map order and the bank payouts; last, one policy day
    /// less. The policy day is taken after every stage that reads the policy, so each policy acts on exactly
    /// as many days as it was started for.
    /// </summary>
    public static BankaSonucu TUM_HAREKETLER(IReadOnlyList<string> bolgeler)
    {
        KaydetSpecial.Veri_guncelle("sys_hedef_casus", Fonksiyonlar.Sifir, _ => Fonksiyonlar.SYS_IZIN_AZALT(true));
        KaydetSpecial.Veri_guncelle("sys_hedef_savas", Fonksiyonlar.Sifir, _ => Fonksiyonlar.SYS_IZIN_AZALT(false));

        string oyuncu = KaydetSpecial.Veri_getir("devlet_kod", Fonksiyonlar.Sifir);
        int? donem = BankaDonemi.TryGetValue(KaydetSpecial.Veri_getir("politika_banka", Fonksiyonlar.Sifir), out int d) ? d : null;
        bool oyuncuTahsil = donem is int gun && Fonksiyonlar.GunModTespit(gun);
        bool digerTahsil = Fonksiyonlar.GunModTespit(DigerBankaDonemi);
        // Money and population support policies raise the player's regions only.
        (int Para, int Nufus) destek = Fonksiyonlar.PolitikaDestegi();

        int oyuncuBolge = 0, odenen = 0;
        bool digerleri = false;
        foreach (string bolge in bolgeler)
        {
            var sonuc = BolgeGunu(bolge, oyuncu, oyuncuTahsil, digerTahsil, destek);
            if (sonuc.Oyuncunun) oyuncuBolge++;
            if (sonuc.Odedi) odenen++;
            digerleri |= sonuc.DigerOdedi;
        }
        POLITIKA_GUN_AZALT();
        return new BankaSonucu(oyuncuBolge, odenen, digerleri);
    }

    private readonly record struct BolgeSonucu(bool Oyuncunun, bool Odedi, bool DigerOdedi);

    // One region's day, read to write under the store lock: written over the record text in the everyday case,
    // otherwise split once and joined once.
    private static BolgeSonucu BolgeGunu(string bolge, string oyuncu, bool oyuncuTahsil, bool digerTahsil, (int Para, int Nufus) destek)
    {
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            string kayit = KaydetSpecial.Veri_getir(bolge, Fonksiyonlar.Sifir);
            Span<int> baslar = stackalloc int[BolgeGunuYerinde.TabloBoyu];
            if (BolgeGunuYerinde.Alanlar(kayit, baslar))
            {
                bool oyuncunun = BolgeGunuYerinde.Alan(kayit, baslar, RegionRecord.Holder).SequenceEqual(oyuncu);
                if (BolgeGunuYerinde.Hesapla(kayit, baslar, oyuncunun ? destek : default, out BolgeGunuYerinde.Gun gun))
                    return BolgeGunuYaz(bolge, kayit, baslar, gun, oyuncunun, oyuncunun ? oyuncuTahsil : digerTahsil);
            }
            return BolgeGunuAlanlarla(bolge, kayit, oyuncu, oyuncuTahsil, digerTahsil, destek);
        }
    }

    // The everyday region day's bank payout and its one write.
    private static BolgeSonucu BolgeGunuYaz(string bolge, string kayit, ReadOnlySpan<int> baslar, in BolgeGunuYerinde.Gun gun,
        bool oyuncunun, bool tahsil)
    {
        bool odedi = false, digerOdedi = false;
        if (tahsil)
        {
            if (oyuncunun)
            {
                if (gun.Mutluluk >= 50)
                {
                    Fonksiyonlar.TekLongEkle("devlet_para", Yazi(gun.Banka), false);
                    odedi = true;
                }
            }
            else
            {
                // The balance goes only when the owner's treasury took it.
                string ulke = string.Concat("ulke_", BolgeGunuYerinde.Alan(kayit, baslar, RegionRecord.Holder));
                if (!BolgeGunuYerinde.HazineyeEkle(KaydetSpecial.Veri_bak(ulke, Fonksiyonlar.Sifir), gun.Banka, out string hazine))
                {
                    KaydetSpecial.Oyuncu_set(bolge, BolgeGunuYerinde.Yaz(kayit, baslar, gun, false));
                    return new BolgeSonucu(false, false, false);
                }
                KaydetSpecial.Oyuncu_set(ulke, hazine);
                digerOdedi = true;
            }
        }
        KaydetSpecial.Oyuncu_set(bolge, BolgeGunuYerinde.Yaz(kayit, baslar, gun, tahsil));
        return new BolgeSonucu(oyuncunun, odedi, digerOdedi);
    }

    // A region's day field by field, for records the everyday path does not take.
    private static BolgeSonucu BolgeGunuAlanlarla(string bolge, string kayit, string oyuncu, bool oyuncuTahsil, bool digerTahsil,
        (int Para, int Nufus) destek)
    {
        string[] alanlar = kayit.Split('#');
        string sahip = alanlar[RegionRecord.Holder];
        bool oyuncunun = string.Equals(sahip, oyuncu, StringComparison.Ordinal);
        if (!GunlukKayit(alanlar, oyuncunun ? destek : default))
        {
            Services.Log.Debug("TUM_HAREKETLER: the record of " + bolge + " is damaged; kept as stored");
            return new BolgeSonucu(oyuncunun, false, false);
        }

        bool odedi = false, digerOdedi = false;
        if (oyuncunun ? oyuncuTahsil : digerTahsil)
        {
            long banka = Fonksiyonlar.CEVIR_LONG(alanlar[RegionRecord.Bank]);
            if (oyuncunun)
            {
                if (Sayi(alanlar[RegionRecord.Happiness]) >= 50)
                {
                    Fonksiyonlar.TekLongEkle("devlet_para", Yazi(banka), false);
                    odedi = true;
                }
            }
            else
            {
                // The balance goes only when the owner's treasury took it.
                string ulke = "ulke_" + sahip;
                if (!BolgeGunuYerinde.HazineyeEkle(KaydetSpecial.Veri_bak(ulke, Fonksiyonlar.Sifir), banka, out string hazine))
                {
                    KaydetSpecial.Oyuncu_set(bolge, string.Join('#', alanlar));
                    return new BolgeSonucu(false, false, false);
                }
                KaydetSpecial.Oyuncu_set(ulke, hazine);
                digerOdedi = true;
            }
            alanlar[RegionRecord.Bank] = Fonksiyonlar.Sifir;
        }
        KaydetSpecial.Oyuncu_set(bolge, string.Join('#', alanlar));
        return new BolgeSonucu(oyuncunun, odedi, digerOdedi);
    }

    // The fields after the day's projects, damage, happiness, growth and daily money, changed in place; false
    // (the caller keeps the record as stored) when they cannot be changed.
    private static bool GunlukKayit(string[] alanlar, (int Para, int Nufus) destek)
    {
        if (alanlar.Length <= RegionRecord.CapitalOffer) return false;
        long buyume = Fonksiyonlar.PolitikaArtisi(DestekFonksiyon2.Kazanc(8, alanlar), destek.Nufus);
        long vergiMutluluk = DestekFonksiyon2.Kazanc(9, alanlar);
        long projeMutluluk = DestekFonksiyon2.Kazanc(10, alanlar);
        long gunluk = Fonksiyonlar.PolitikaArtisi(DestekFonksiyon2.Kazanc(11, alanlar), destek.Para);
        int mutluluk0 = Sayi(alanlar[RegionRecord.Happiness]);
        int hasar = Sayi(alanlar[RegionRecord.ZoneDamage]);

        for (int tur = 1; tur <= 3; tur++) Fonksiyonlar.EyaletProjeGunu(tur, alanlar);
        long mutluluk = Math.Clamp(mutluluk0 + vergiMutluluk + projeMutluluk, 0, 100);

        if (!Sigar(alanlar, RegionRecord.Population, buyume, out string nufus) || !Sigar(alanlar, RegionRecord.Bank, gunluk, out string banka)) return false;
        alanlar[RegionRecord.Population] = nufus;
        alanlar[RegionRecord.Bank] = banka;
        alanlar[RegionRecord.ZoneDamage] = Yazi(Math.Max(0, hasar - 1));
        alanlar[RegionRecord.Happiness] = Yazi(mutluluk);
        return true;
    }

    // A number field plus an amount, in 64 bits; false when the field is no number or the sum leaves the range.
    private static bool Sigar(string[] alanlar, int alan, long miktar, out string toplamMetni)
    {
        toplamMetni = "";
        if (!long.TryParse(alanlar[alan], NumberStyles.Integer, CultureInfo.InvariantCulture, out long deger)) return false;
        long toplam = unchecked(deger + miktar);
        if (((deger ^ toplam) & (miktar ^ toplam)) < 0) return false;
        toplamMetni = Yazi(toplam);
        return true;
    }

    private static int Sayi(string metin) => Fonksiyonlar.CEVIR_INTEGER(metin);

    private static string Yazi(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);
}
