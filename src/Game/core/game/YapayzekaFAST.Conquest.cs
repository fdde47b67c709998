using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.MapScreen;

/// <summary>Region damage and conquest: what a strike's hit does to its target region.</summary>
public static partial class YapayzekaFAST
{
    public const string FisekEfekti = "Effect/Fisek";
    public const int FisekAdedi = 15;
    public const int FisekIlkSira = 522;
    public const float FisekAraligi = 0.4f;

    private const string Kirmizi = "#EA4335", Yesil = "#34A853", Mavi = "#4285F4", Bordo = "#a02128";
    private const string UcBosluk = "   ";

    /// <summary>
    /// A hit on <paramref name="taz_hedef_bolge"/> from <paramref name="taz_saldiran_bolge"/>: money and people
    /// losses, zone damage and conquest points, or the capture of the region, with its war letter, floating
    /// texts, fireworks and a repaint. The record is read, changed and stored in one step under the store lock.
    /// A hit between regions of one owner changes nothing, nor does a player's hit on a region the player holds;
    /// so does a hit on a damaged record (logged).
    /// </summary>
    public static void BOLGE_ZARAR_VER(int taz_kazanc, IOyunSunum taz_yone, bool taz_oyuncu_ch, string taz_saldiran_bolge,
        string taz_hedef_bolge, object? taz_klasor, Vector3 taz_pozisyon, bool taz_durum_para, bool taz_durum_nufus, int taz_b1, int taz_b2)
    {
        var sunum = new List<Action>();
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            string saldiran = Fonksiyonlar.HIZLI_ANAHTAR_BUL(taz_saldiran_bolge, RegionRecord.Holder);
            string kayit = KaydetSpecial.Veri_getir(taz_hedef_bolge, Fonksiyonlar.Sifir);
            string sahip = Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.Holder);
            if (string.Equals(saldiran, sahip, StringComparison.Ordinal)) return;
            // The player's own strike landing on a region the player holds by now (its start may have fallen meanwhile).
            if (taz_oyuncu_ch && sahip is not ("" or Fonksiyonlar.Sifir) && string.Equals(sahip, KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir), StringComparison.Ordinal)) return;

            string? sonuc = Vurus(taz_kazanc, taz_yone, taz_oyuncu_ch, saldiran, taz_hedef_bolge, kayit, taz_klasor, taz_pozisyon,
                taz_durum_para, taz_durum_nufus, taz_b1, taz_b2, sunum);
            if (sonuc == null)
            {
                Services.Log.Debug("BOLGE_ZARAR_VER: the record of " + taz_hedef_bolge + " or its attacker is damaged; nothing changed");
                return;
            }
            KaydetSpecial.Oyuncu_set(taz_hedef_bolge, sonuc);
        }
        foreach (Action adim in sunum) adim();
        taz_yone.KATMAN_ATLAS_GUNCELLE();
    }

    // The changed record, or null when the target or attacker record is not one the rule can change.
    private static string? Vurus(int kazanc, IOyunSunum yone, bool oyuncu, string saldiran, string hedef, string kayit, object? klasor,
        Vector3 pozisyon, bool para, bool nufus, int b1, int b2, List<Action> sunum)
    {
        if (saldiran is "" or Fonksiyonlar.Sifir || Fonksiyonlar.AlanSayisi(kayit, '#') <= RegionRecord.CapitalOffer) return null;
        string limitMetni = Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.ConquestLimit);
        if (!int.TryParse(limitMetni, NumberStyles.Integer, CultureInfo.InvariantCulture, out int limit)) return null;

        int kazanim = oyuncu ? Fonksiyonlar.RastgeleNUMARA(1, 4) + kazanc / 6 : Fonksiyonlar.RastgeleNUMARA(1, 5) + kazanc / 2;
        string baslik = Fonksiyonlar.BasitTMP(Fonksiyonlar.Beyaz,
            "[" + Fonksiyonlar.Bolge_sadece_isim_getir(hedef, true) + " " + Fonksiyonlar.Bolge_sadece_isim_getir(hedef, false) + "] ", false);
        string detay = "";

        if (para)
        {
            if (!Azalt(ref kayit, RegionRecord.Bank, b1)) return null;
            string metin = PopupARAYUZ.sp_dizi[0] + Fonksiyonlar.Bas3_eksi(Yazi(b1), true);
            sunum.Add(() => yone.DUNYA_SAYDAM_METIN(klasor, pozisyon, metin, Bordo));
            detay = "\n" + Fonksiyonlar.BasitTMP(Kirmizi, metin, false);
        }
        if (nufus)
        {
            if (!Azalt(ref kayit, RegionRecord.Population, b2)) return null;
            string metin = PopupARAYUZ.sp_dizi[1] + Fonksiyonlar.Bas3_eksi(Yazi(b2), false);
            sunum.Add(() => yone.DUNYA_SAYDAM_METIN(klasor, pozisyon, metin, Bordo));
            detay += detay.Length > 0 ? Fonksiyonlar.BasitTMP(Kirmizi, UcBosluk + metin, false) : "\n" + Fonksiyonlar.BasitTMP(Kirmizi, metin, false);
        }

        int hasar = Fonksiyonlar.RastgeleNUMARA(0, 12);
        if (!Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, kayit, "#", RegionRecord.ZoneDamage, Yazi(hasar), false, true,
                RegionRecord.MaxZoneDamage, out kayit)) return null;
        detay += detay.Length > 0 ? UcBosluk : "\n";
        detay += Fonksiyonlar.BasitTMP(Yesil, PopupARAYUZ.sp_dizi[8] + "+" + Yazi(kazanim), false);
        if (hasar > 0) detay += UcBosluk + Fonksiyonlar.BasitTMP(Yesil, PopupARAYUZ.sp_dizi[9] + "+" + Yazi(hasar), false);

        long puan = (long)Fonksiyonlar.CEVIR_INTEGER(Fonksiyonlar.RegexGetirKare(kayit, RegionRecord.ConquestPoints)) + kazanim;
        if (puan < limit)
        {
            if (!Fonksiyonlar.TryRegexGuncelle(kayit, "#", RegionRecord.ConquestPoints, Yazi(puan), out kayit)) return null;
            string mektup = Fonksiyonlar.BasitTMP(Mavi, baslik + LangData.LangGET("hedef7461_up2") + " [" + limitMetni + "/" + Yazi(puan) + "]", false) + detay;
            sunum.Add(() => yone.HABER_EKLE(3, mektup));
            return kayit;
        }

        string? fetih = Fethet(kayit, saldiran);
        if (fetih == null) return null;
        string ulke = Fonksiyonlar.Devlet_yonetici_isim_getir(saldiran, 1);
        string fetihMektubu = Fonksiyonlar.BasitTMP(Yesil, baslik + LangData.LangGET("hedef7461_up1").Replace("11111", ulke, StringComparison.Ordinal), false);
        sunum.Add(() => yone.HABER_EKLE(3, fetihMektubu));
        sunum.Add(yone.OYUNCU_UST_BOLUM_GUNCELLE);
        sunum.Add(() => yone.FISEK_GOSTER(klasor, hedef));
        return fetih;
    }

    // The region changes hands: new holder, points back to 0, tax, investment and capital offer idle.
    private static string? Fethet(string kayit, string yeniSahip)
    {
        (int Alan, string Deger)[] degisiklik =
        [
            (RegionRecord.ConquestPoints, "0"),
            (RegionRecord.Holder, yeniSahip),
            (RegionRecord.Tax, RegionRecord.IdleTax),
            (RegionRecord.InvestmentBuild, RegionRecord.IdleInvestmentBuild),
            (RegionRecord.CapitalOffer, RegionRecord.IdleCapitalOffer),
        ];
        foreach (var (alan, deger) in degisiklik)
            if (!Fonksiyonlar.TryRegexGuncelle(kayit, "#", alan, deger, out kayit)) return null;
        return kayit;
    }

    private static bool Azalt(ref string kayit, int alan, int miktar) =>
        Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.SIL, kayit, "#", alan, Yazi(miktar), true, false, 0, out kayit);

    private static string Yazi(long sayi) => sayi.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Where the fireworks of a capture go: up to 15 of the region's points in random order, each with its
    /// sorting order (522 + i) and start delay (0.4 s × i). The map screen starts "Effect/Fisek" at each.
    /// </summary>
    public static IReadOnlyList<(Vector3 Pozisyon, int Sira, float Gecikme)> FISEK_PLANI(IReadOnlyList<Vector3> noktalar)
    {
        var karisik = noktalar.ToArray();
        for (int i = karisik.Length - 1; i > 0; i--)
        {
            int j = Services.Random.Range(0, i);
            (karisik[i], karisik[j]) = (karisik[j], karisik[i]);
        }
        return karisik.Take(FisekAdedi).Select((p, i) => (p, FisekIlkSira + i, FisekAraligi * i)).ToArray();
    }
}
