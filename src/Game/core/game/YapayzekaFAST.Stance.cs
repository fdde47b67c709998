using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.MapScreen;

/// <summary>Stances of the computer countries toward the player: worsening by strikes, daily cool-down, letters.</summary>
public static partial class YapayzekaFAST
{
    private const string Beyaz = Fonksiyonlar.Beyaz;

    /// <summary>The player's authority is greater than that of the country stored under the key.</summary>
    public static bool OYUNCU_POWER_OTORITE(string argu_diger_devlet)
    {
        try
        {
            int oyuncu = Fonksiyonlar.CEVIR_INTEGER(KaydetSpecial.Veri_getir("power_otorite", Fonksiyonlar.Sifir));
            int diger = Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(argu_diger_devlet, "HATA"), CountryRecord.Authority));
            return oyuncu > diger;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Moves a country's stance by some steps toward friendship (true) or war (false), adds cool-down days,
    /// and writes the stance letter and, on a step up to "E4" or from "E4" to "E5", the news banner.
    /// A missing or damaged country record is left as it is.
    /// </summary>
    public static void Diplomasi_Seviye_Yenile(IOyunSunum gaz_yone, bool gaz_dostluk, string gaz_nick, int gaz_dd_seviye, int gaz_dd_sinirlenme)
    {
        string oyuncu, ulke, eski, yeni;
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            oyuncu = Fonksiyonlar.GoruntuDilAra(KaydetSpecial.Veri_getir("devlet_isim1", Fonksiyonlar.Sifir));
            string kayit = KaydetSpecial.Veri_getir(gaz_nick, Fonksiyonlar.Sifir);
            ulke = Fonksiyonlar.GoruntuDilAra(Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Name));
            eski = Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Stance);
            int seviye = Fonksiyonlar.CEVIR_INTEGER(eski.Replace("E", "", StringComparison.Ordinal));
            int yeniSeviye = gaz_dostluk ? Math.Max(1, seviye - gaz_dd_seviye) : Math.Min(5, seviye + gaz_dd_seviye);
            long gun = (long)Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.StanceCooldown)) + gaz_dd_sinirlenme;
            yeni = StanceLevel.Seviye(yeniSeviye);
            if (!Saklanir(gaz_nick, kayit, yeni, Math.Clamp(gun, int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture), out _)) return;
        }

        string? haber = (eski, yeni) switch
        {
            ("E1" or "E2" or "E3", "E4") => "dez372_a1",
            ("E4", "E5") => "dez372_a2",
            _ => null,
        };
        if (haber != null)
            gaz_yone.HaberEkranGoster(LangData.LangGET("dez372_haber"),
                LangData.LangGET(haber).Replace("11111", oyuncu, StringComparison.Ordinal) + "\n" + oyuncu + " >>> " + ulke);
        Span_Renk_Siyasi(gaz_yone, ulke, eski, yeni);
    }

    /// <summary>
    /// One day of a country's stance cool-down: the days count down; at the end "E5" falls to "E4" with
    /// 18 to 27 new days and "E4" to "E3"; "E1" to "E3" stay as they are.
    /// </summary>
    /// <returns>The country's record as it is stored after the day, so the turn need not read it again.</returns>
    public static string Diplomasi_Seviye_THREAD(IOyunSunum guz_kuresel, string guz_nick)
    {
        string kayit, seviye, yeniSeviye, saklanan;
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            kayit = KaydetSpecial.Veri_getir(guz_nick, Fonksiyonlar.Sifir);
            // Most days most countries have no days left and no "E4" or "E5" to fall from: read in place, nothing changes.
            if (Dinlenmis(kayit)) return kayit;
            seviye = Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Stance);
            string eskiGun = Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.StanceCooldown);
            string gun = Fonksiyonlar.GunAzaltDeger(eskiGun);
            (yeniSeviye, string yeniGun) = (gun, seviye) switch
            {
                (not "0", _) => (seviye, gun),
                (_, StanceLevel.E4) => (StanceLevel.E3, "0"),
                (_, StanceLevel.E5) => (StanceLevel.E4, Fonksiyonlar.RastgeleNUMARA(18, 27).ToString(CultureInfo.InvariantCulture)),
                _ => (seviye, eskiGun),
            };
            // A record whose stance and days stay is not split and joined again: it would come out the same.
            bool ayni = string.Equals(seviye, yeniSeviye, StringComparison.Ordinal) && string.Equals(eskiGun, yeniGun, StringComparison.Ordinal);
            if (ayni)
            {
                if (!KayitTamam(guz_nick, kayit)) return kayit;
                saklanan = kayit;
            }
            else if (!Saklanir(guz_nick, kayit, yeniSeviye, yeniGun, out saklanan)) return kayit;
        }
        if (string.Equals(seviye, yeniSeviye, StringComparison.Ordinal)) return saklanan;
        Span_Renk_Siyasi(guz_kuresel, Fonksiyonlar.GoruntuDilAra(Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Name)), seviye, yeniSeviye);
        return saklanan;
    }

    // No days left to count down (exactly "0") and a stance that does not fall; false for a record without the days.
    private static bool Dinlenmis(string kayit)
    {
        var alanlar = new Fonksiyonlar.AlanGezgini(kayit, '#');
        ReadOnlySpan<char> seviye = alanlar.Alan(CountryRecord.Stance);
        if (seviye.SequenceEqual(StanceLevel.E4) || seviye.SequenceEqual(StanceLevel.E5)) return false;
        ReadOnlySpan<char> gun = alanlar.Alan(CountryRecord.StanceCooldown);
        return alanlar.Var && gun.SequenceEqual(Fonksiyonlar.Sifir);
    }

    /// <summary>The general letter of a stance change; nothing when the level stayed.</summary>
    public static void Span_Renk_Siyasi(IOyunSunum zep_mektup, string zep_nick, string zep_eski, string zep_yeni)
    {
        if (string.Equals(zep_eski, zep_yeni, StringComparison.Ordinal)) return;
        string metin =
            Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("hedef7461_siyasi_z1").Replace("11111", zep_nick, StringComparison.Ordinal), false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("hedef7461_siyasi_z2"), false)
            + Fonksiyonlar.BasitTMP(Fonksiyonlar.TUTUM_SADECE_RENK_HEX(zep_eski), Fonksiyonlar.TUTUM_SADECE_GORUNTU(zep_eski), false)
            + Fonksiyonlar.BasitTMP(Beyaz, " >>> ", false)
            + Fonksiyonlar.BasitTMP(Fonksiyonlar.TUTUM_SADECE_RENK_HEX(zep_yeni), Fonksiyonlar.TUTUM_SADECE_GORUNTU(zep_yeni), false);
        zep_mektup.HABER_EKLE(1, metin);
    }

    // Stores the stance and its days; a record without those fields is not a country record and stays as it is.
    private static bool Saklanir(string anahtar, string kayit, string seviye, string gun, out string yeni)
    {
        yeni = kayit;
        if (!KayitTamam(anahtar, kayit)
            || !Fonksiyonlar.TryRegexGuncelle(kayit, "#", CountryRecord.Stance, seviye, out string ara)
            || !Fonksiyonlar.TryRegexGuncelle(ara, "#", CountryRecord.StanceCooldown, gun, out yeni))
        {
            yeni = kayit;
            return false;
        }
        KaydetSpecial.Oyuncu_set(anahtar, yeni);
        return true;
    }

    // Whether the record holds the stance fields; a damaged one is told in the log.
    private static bool KayitTamam(string anahtar, string kayit)
    {
        if (Fonksiyonlar.AlanSayisi(kayit, '#') > CountryRecord.StanceCooldown) return true;
        Services.Log.Debug("YapayzekaFAST: the record of " + anahtar + " is damaged; the stance stays");
        return false;
    }
}
