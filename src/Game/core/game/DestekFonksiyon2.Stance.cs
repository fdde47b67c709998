/*
 * Tallies the stance field of each listed country's stored record, then appends one coloured line
 * per stance, zero counts included, under a grey heading.
 */
using System.Globalization;

namespace Varnorix.Game;

/// <summary>The diplomatic summary of the government panel.</summary>
public static partial class DestekFonksiyon2
{
    /// <summary>How many countries (the player's own left out) stand at each stance "E1".."E5", as rich text.</summary>
    public static string OYUNCU_SIYASI_12345(IOyunSunum yone_dosya)
    {
        string oyuncu = KaydetSpecial.Veri_getir("devlet_kod", Fonksiyonlar.Sifir);
        // Indexed by the stance's digit: "E3" counts in slot 3, and slot 0 is never shown.
        var sayilar = new int[6];
        foreach (string nesne in yone_dosya.Dunya_dizi_ulke_isim)
        {
            string kayit = KaydetSpecial.Veri_getir(CountryRecord.Key(nesne.Replace("border_", "", StringComparison.Ordinal)), Fonksiyonlar.Sifir);
            if (string.Equals(Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Code), oyuncu, StringComparison.Ordinal)) continue;
            string seviye = Fonksiyonlar.RegexGetirKare(kayit, CountryRecord.Stance);
            // The table check comes first, so an unknown or empty stance is skipped before its
            // second character is read.
            if (StanceLevel.Tablo.ContainsKey(seviye)) sayilar[seviye[1] - '0']++;
        }
        string metin = Fonksiyonlar.BasitTMP("#9b9b9b", LangData.LangGET("head472_siyasi"), false);
        for (int k = 1; k <= 5; k++)
        {
            // Stance k reads entry 15 + k, so 1 to 5 use 16 to 20.
            string sayi = k.ToString(CultureInfo.InvariantCulture);
            metin += Fonksiyonlar.BasitTMP(Fonksiyonlar.TUTUM_SADECE_RENK_HEX("E" + sayi),
                "\n" + PopupARAYUZ.sp_dizi[15 + k] + sayilar[k].ToString(CultureInfo.InvariantCulture) + " " + LangData.LangGET("hedef7461_ifade_a" + sayi), false);
        }
        return metin;
    }
}
