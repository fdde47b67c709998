using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The defence deployment popup: moves land or air defence systems from the national stock into the region.</summary>
public sealed partial class PopupHEDEF
{
    public const int SavunmaSistemleri = 5;
    public const int EnFazlaAktarim = 100;
    public const string SavunmaSimgesi = "sprite_menu/kalkan";

    /// <summary>Category 0 land, 1 air: the national stock key and the region field.</summary>
    public static (string Stok, int Alan) SavunmaKategorisi(int kategori) =>
        kategori == 1 ? (PlayerKeys.AdetSavunmaHava, RegionRecord.DefenceAir) : (PlayerKeys.AdetSavunmaKara, RegionRecord.DefenceLand);

    public static string SavunmaAdi(int kategori, int sistem) => LangData.LangGET("tekno_savunma" + Yazi(kategori + 1) + "_b" + Yazi(sistem + 1));

    /// <summary>The slider's maximum for a stock: at most 100 a transfer, never below 0.</summary>
    public static int SavunmaAzami(long stok) => (int)Math.Clamp(stok, 0, EnFazlaAktarim);

    public void BUYUK_PANEL_SAVUNMA(int gelen_numara)
    {
        Kamera(false);
        Node popup = Kopya(PAZ_SAVUNMA);
        Bagla(HedefYollari.Savunma.KapatDugmesi.From(popup), () =>
        {
            Kamera(true);
            popup.Destroy();
        });
        HedefYollari.Savunma.BaslikYazisi.Of(popup).Text = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("hedef7461_e1"), false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("hedef7461_e2"), false)
            + Fonksiyonlar.BasitTMP(Altin, LangData.LangGET("tekno_savunma" + Yazi(gelen_numara + 1) + "_isim"), false);
        for (int i = 0; i < SavunmaSistemleri; i++)
            EkranGUNCELLE(popup, gelen_numara, i, HedefYollari.Savunma.AktarDugmesi.From(popup, i), HedefYollari.Savunma.Kaydirac.Of(popup, i),
                HedefYollari.Savunma.AdYazisi.Of(popup, i), HedefYollari.Savunma.StokYazisi.Of(popup, i));
    }

    /// <summary>One system row: name with the deployed count, the slider up to the stock (at most 100) and the transfer button.</summary>
    public void EkranGUNCELLE(Node popup, int kategori, int sistem, Node aktar, Slider cubuk, RichText ad, RichText stok)
    {
        (string stokAnahtari, int alan) = SavunmaKategorisi(kategori);
        HedefYollari.Savunma.AktarEtiketi.Of(popup, sistem).Text = LangData.LangGET("hedef7461_e3");
        long var = Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(stokAnahtari, RegionRecord.IdleDefence), sistem));
        cubuk.OnValueChanged.RemoveAllListeners();
        cubuk.WholeNumbers = true;
        cubuk.MinValue = 0;
        cubuk.MaxValue = SavunmaAzami(var);
        cubuk.SetValueWithoutNotify(0);
        ad.Text = Fonksiyonlar.BasitTMP(Beyaz, SavunmaAdi(kategori, sistem), false)
            + Fonksiyonlar.BasitTMP(Yesil, " (" + Fonksiyonlar.Bas3(Yazi(Bolge().AltSayi(alan, sistem))) + "x)", false);
        Button dugme = Dugme(aktar);
        cubuk.OnValueChanged.AddListener(_ => CubukSavunmaDegerDegistir(cubuk, dugme, stok));
        CubukSavunmaDegerDegistir(cubuk, dugme, stok);
        Bagla(aktar, () =>
        {
            int miktar = (int)cubuk.Value;
            if (miktar < 1) return;
            long tasinan = SavunmaAktar(istek_bolge_kod, kategori, sistem, miktar);
            Fonksiyonlar.BILDIRIM_GOSTER(Genel, SavunmaSimgesi,
                LangData.LangGET("hedef7461_toast") + "\n" + SavunmaAdi(kategori, sistem) + " (" + Yazi(tasinan) + "x)", 0f);
            Kamera(true);
            popup.Destroy();
        });
    }

    /// <summary>The stock line and whether the transfer button can be pressed.</summary>
    public static void CubukSavunmaDegerDegistir(Slider cubuk, Button dugme, RichText stok)
    {
        // "100 / 0" stays on one line: the blanks around the slash do not break.
        stok.Text = LangData.LangGET("hedef7461_e4") + Yazi((long)cubuk.MaxValue) + "\u00A0/\u00A0" + Yazi((long)cubuk.Value);
        NesneDestek.Button_to_Alpha(dugme, cubuk.Value > 0 ? NesneDestek.Acik : NesneDestek.Soluk, false, "", false, "", false, "");
    }

    /// <summary>
    /// Moves up to <paramref name="miktar"/> systems from the national stock into the region, in one step under the
    /// store lock, then flushes; never more than the stock holds now. Returns how many moved.
    /// </summary>
    public static long SavunmaAktar(string bolge, int kategori, int sistem, int miktar)
    {
        (string stokAnahtari, int alan) = SavunmaKategorisi(kategori);
        long tasinan;
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            tasinan = HedefKayit.StokAl(stokAnahtari, sistem, miktar, RegionRecord.IdleDefence);
            if (tasinan > 0 && !HedefKayit.AltEkle(bolge, alan, sistem, tasinan))
            {
                // The region could not take them: they stay in stock.
                KaydetSpecial.Veri_guncelle(stokAnahtari, RegionRecord.IdleDefence, liste =>
                    Fonksiyonlar.TryRegexGELISMIS(Fonksiyonlar.RegexOPERATOR.EKLE, liste, "-", sistem, Yazi(tasinan), false, false, 0, out string r) ? r : null);
                tasinan = 0;
            }
        }
        KaydetSpecial.Oyuncu_flush_sirala();
        return tasinan;
    }
}
