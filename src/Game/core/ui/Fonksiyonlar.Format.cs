using System.Globalization;
using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>Display forms: grouped numbers, money, percent, language halves, rich-text wrappers, names and stances.</summary>
public static partial class Fonksiyonlar
{
    public const string HataOlustu = "HATA OLUŞTU";
    public const string Beyaz = "#FFFFFF";

    private static readonly NumberFormatInfo NoktaGruplu = new() { NumberGroupSeparator = ".", NegativeSign = "-", NumberGroupSizes = [3] };

    private static bool Turkce => GlobalVariables.kaydet_lang == 1;

    /// <summary>A whole number grouped by thousands with dots (1.234.567); other text comes back as a stored text is shown.</summary>
    public static string Bas3(string argu_text)
    {
        if (argu_text == null) return argu_text!;
        if (!long.TryParse(argu_text, WholeNumber, CultureInfo.InvariantCulture, out long sayi)) return GuvenliMetin.Kayitli(argu_text);
        if (sayi is >= -9 and <= 9) return argu_text;
        return sayi.ToString("#,0", NoktaGruplu);
    }

    /// <summary>Money: "$ 1.234" in every language but Turkish, "1.234 $" in Turkish.</summary>
    public static string Bas3_sembol(string argu_text)
    {
        string sayi = Bas3(argu_text);
        return Turkce ? sayi + " " + GlobalVariables.nakit_sembol : GlobalVariables.nakit_sembol + " " + sayi;
    }

    /// <summary>An amount (passed without its sign) shown as negative, with the currency symbol when asked.</summary>
    public static string Bas3_eksi(string argu_text, bool para_sembol)
    {
        string sayi = Bas3(argu_text);
        if (!para_sembol) return "-" + sayi;
        return Turkce ? "-" + sayi + " " + GlobalVariables.nakit_sembol : "-" + GlobalVariables.nakit_sembol + " " + sayi;
    }

    /// <summary>The difference b1 - b2, with "+" for a gain.</summary>
    public static string Fark_kontrol(long b1, long b2)
    {
        try
        {
            long fark = checked(b1 - b2);
            string metin = Bas3(fark.ToString(CultureInfo.InvariantCulture));
            return fark > 0 ? "+" + metin : metin;
        }
        catch (OverflowException)
        {
            Services.Log.Debug("HATA_FARK_KONTROL");
            return Sifir;
        }
    }

    /// <summary>"35%" in every language but Turkish, "%35" in Turkish.</summary>
    public static string Yuzde_sembol(string argu_yuzde) => Turkce ? "%" + argu_yuzde : argu_yuzde + "%";

    /// <summary>
    /// The Turkish half of an "English-Turkish" value in Turkish, the English half otherwise, made safe to show
    /// (names come from saves, which anyone can edit).
    /// </summary>
    public static string GoruntuDilAra(string gelen_dil_kaynak) => GuvenliMetin.Kayitli(RegexGetirDetay(gelen_dil_kaynak, Turkce ? 1 : 0));

    /// <summary>The text in a colour span; centred and bold when asked.</summary>
    public static string BasitTMP(string renk, string metin, bool ortala)
    {
        string renkli = "<color=" + renk + ">" + metin + "</color>";
        return ortala ? "<align=center><b>" + renkli + "</b></align>" : renkli;
    }

    /// <summary>The text in a size (percent) and colour span, optionally bold and centred.</summary>
    public static string BasitTMP_gelismis(string renk, string metin, int boyut, bool kalinlik, bool ortala)
    {
        string s = "<size=" + boyut.ToString(CultureInfo.InvariantCulture) + "%><color=" + renk + ">" + metin + "</color></size>";
        if (kalinlik) s = "<b>" + s + "</b>";
        return ortala ? "<align=center>" + s + "</align>" : s;
    }

    /// <summary>Every line followed by a line break.</summary>
    public static string LISTE_METIN_CEVIR(IEnumerable<string> argu_liste)
    {
        ArgumentNullException.ThrowIfNull(argu_liste);
        return string.Concat(argu_liste.Select(satir => satir + "\n"));
    }

    /// <summary>A country's name (1) or capital (2) in the current language; "0" for a country without a record.</summary>
    public static string Devlet_yonetici_isim_getir(string argu_devlet_kod, int argu_isim_baskent)
    {
        try
        {
            return GoruntuDilAra(RegexGetirKare(KaydetSpecial.Veri_getir(CountryRecord.Key(argu_devlet_kod), Sifir), argu_isim_baskent));
        }
        catch (Exception)
        {
            return HataOlustu;
        }
    }

    /// <summary>
    /// A region's display name from its key: the name of the country in the key (whoever holds it now), or the
    /// region word and the number.
    /// </summary>
    public static string Bolge_sadece_isim_getir(string argu_bolge_isim, bool argu_gosterim)
    {
        try
        {
            int ek = argu_bolge_isim.IndexOf(RegionRecord.KeyInfix, StringComparison.Ordinal);
            if (ek < 0) return HataOlustu;
            return argu_gosterim
                ? Devlet_yonetici_isim_getir(argu_bolge_isim[..ek], 1)
                : LangData.LangGET("yone3581_sadece") + " " + argu_bolge_isim[(ek + RegionRecord.KeyInfix.Length)..];
        }
        catch (Exception)
        {
            return HataOlustu;
        }
    }

    /// <summary>The colour of a stance level; "#FFFFFF" for any other text.</summary>
    public static string TUTUM_SADECE_RENK_HEX(string gelen_deger) =>
        gelen_deger != null && StanceLevel.Tablo.TryGetValue(gelen_deger, out var g) ? g.Renk : Beyaz;

    /// <summary>The icon and label of a stance level; "HATA" for any other text.</summary>
    public static string TUTUM_SADECE_GORUNTU(string gelen_deger)
    {
        try
        {
            return gelen_deger != null && StanceLevel.Tablo.TryGetValue(gelen_deger, out var g)
                ? PopupARAYUZ.sp_dizi[g.Ikon] + LangData.LangGET(g.EtiketAnahtari)
                : "HATA";
        }
        catch (Exception)
        {
            return "HATA";
        }
    }

    /// <summary>The colour of a country's stance toward the player; "#FFFFFF" without a record.</summary>
    public static string YAPAYZEKA_TUTUM_RENK(string ulke_kod)
    {
        try
        {
            return TUTUM_SADECE_RENK_HEX(HIZLI_ANAHTAR_BUL(CountryRecord.Key(ulke_kod), CountryRecord.Stance));
        }
        catch (Exception)
        {
            return Beyaz;
        }
    }
}
