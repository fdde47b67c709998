/*
 * Sends stationed agents on a mission and plays out its result on the map. POPUP_CASUS_GOREV
 * offers a slider row per agent kind, and its send button hands the iterator of
 * ARKAPLAN_GOREV_BASLAT to KaliciBaslat. That run closes the windows, rolls the outcome, waits
 * while icons appear, then books the result and ends with a report and a letter. It keeps its own
 * copy of the region key, because it goes on after the panel is closed. Changes to the records go
 * through SahaGorevKurali, and the report text comes from AjanRaporu.
 */
using System.Globalization;
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Target;

/// <summary>Field intelligence missions: the pop-up, the background run with its map icons, the report.</summary>
public sealed partial class PopupHEDEF
{
    private const string GorevSatirYesil = "#317f4340", GorevSatirKirmizi = "#a0212840";
    private const int GorevIzinSlotu = 1;

    /// <summary>Opens the mission pop-up; a started mission destroys <paramref name="buyuk_pan"/> (the command centre).</summary>
    public partial void POPUP_CASUS_GOREV(Node buyuk_pan)
    {
        // Undone by the close handler, or by KAMERA_KONTROL(true) when a mission starts.
        Kamera(false);
        Node popup = Kopya(PAZ_CASUS_GOREV);
        GorevYolu.BaslikYazisi.Of(popup).Text = LangData.LangGET("hedef7461_spy_sec");
        NesneDestek.Button_to_Alpha(GorevYolu.SolukDugme.Of(popup), NesneDestek.Soluk, false, "", false, "", false, "");
        for (int i = 0; i < GorevYolu.TurAdedi; i++)
            GorevYolu.SecenekEtiketi.Of(popup, i).Text = LangData.LangGET(SahaGorevKurali.Basliklar[i]);
        ToggleGroup grup = GorevYolu.SecimGrubu.Of(popup);

        // The agents found in the region are counted once, at opening; the row tints, slider
        // limits and texts below use this reading.
        int[] bulunan = SahaGorevKurali.Bulunan(istek_bolge_kod);
        Button kapat = GorevYolu.KapatDugmesi.Of(popup);
        kapat.OnClick.RemoveAllListeners();
        kapat.OnClick.AddListener(() =>
        {
            Kamera(true);
            popup.Destroy();
        });
        for (int k = 0; k < GorevYolu.TurAdedi; k++)
        {
            // Copies for the handlers: k is shared by the lambdas and would equal TurAdedi by the
            // time a button is clicked.
            int tur = k, fazla = bulunan[k];
            // Texts and pictures count from 1 while the rows count from 0, so row 0 uses
            // "casus712_b1" and "bb1".
            GorevYolu.SatirEtiketi.Of(popup, k).Text = LangData.LangGET("casus712_b" + (k + 1).ToString(CultureInfo.InvariantCulture));
            GorevYolu.GonderResim.Of(popup, k).SpritePath = "sprite_menu/insan/bb" + (k + 1).ToString(CultureInfo.InvariantCulture);
            GorevYolu.Satir.Of(popup, k).Color = Fonksiyonlar.RenkHexModifiye(fazla > 0 ? GorevSatirYesil : GorevSatirKirmizi);
            Slider cubuk = GorevYolu.Cubuk.Of(popup, k);
            RichText sayi = GorevYolu.SatirSayisi.Of(popup, k);
            Button gonder = GorevYolu.Gonder.Of(popup, k);
            cubuk.OnValueChanged.RemoveAllListeners();
            cubuk.SetValueWithoutNotify(0);
            cubuk.MaxValue = SahaGorevKurali.EnFazla(k, fazla);
            cubuk.OnValueChanged.AddListener(_ => GOREV_CUBUK_DEGISTIR(cubuk, sayi, gonder, fazla));
            gonder.OnClick.RemoveAllListeners();
            // The chosen toggle and the slider value are read at the click, as arguments. The
            // method is an iterator, so its body does not run until KaliciBaslat steps it.
            gonder.OnClick.AddListener(() => KaliciBaslat(
                ARKAPLAN_GOREV_BASLAT(tur, NesneDestek.Aktif_toggle_getir(grup), (int)cubuk.Value, buyuk_pan, popup)));
            cubuk.SetValueWithoutNotify(0);
            // The silent set raises no event, so the row's text and button get their first state
            // from this call.
            GOREV_CUBUK_DEGISTIR(cubuk, sayi, gonder, fazla);
        }
    }

    /// <summary>One agent row: SEND only with agents stationed and some chosen; the text shows stationed / chosen.</summary>
    public void GOREV_CUBUK_DEGISTIR(Slider argu_slider, RichText argu_text, Button argu_btn, int argu_fazla)
    {
        // A row without agents has a maximum of 0 and stays closed whatever its value.
        bool acik = argu_slider.MaxValue > 0 && argu_slider.Value > 0;
        NesneDestek.Button_to_Alpha(argu_btn, acik ? NesneDestek.Acik : NesneDestek.Soluk, false, "", false, "", false, "");
        argu_text.Text = LangData.LangGET("hedef7461_spy_mevcut") + Fonksiyonlar.Bas3(Yazi(argu_fazla)) + " / "
            + Yazi((long)argu_slider.Value);
    }

    /// <summary>The mission run: cool-down and close at once, icons while the agents work, the outcome, the report.</summary>
    public IEnumerator<Wait> ARKAPLAN_GOREV_BASLAT(int slot_id, string simge, int dongu_adet, Node pan_buyuk, Node pan_kucuk)
    {
        // Ends before anything is touched, so without the map objects the pop-up simply stays
        // open.
        if (yonetici_destek is not { } yonetici || devam_nesneler is not { } klasor || buyuk_canvas is not { } canvas) yield break;
        // Taken before the first wait: the field may name another region by the time the result is
        // booked.
        string bolge = istek_bolge_kod;
        int n = Math.Max(0, dongu_adet);

        yonetici.KAMERA_KONTROL(true);
        // The cool-down is set before the first wait, so it already holds while the agents are
        // under way.
        Hedef_izin_yukselt(1, GorevIzinSlotu);
        if (pan_kucuk.IsAlive) pan_kucuk.Destroy();
        if (pan_buyuk.IsAlive) pan_buyuk.Destroy();
        yonetici.HEDEF_PANEL_KAPAT();

        // Index of the report kind for the chosen toggle. A negative value means no kind: no
        // working icons are drawn and the run ends without report or letter.
        int rapor = SahaGorevKurali.RaporTuru(simge);
        int sans = SahaGorevKurali.Sans(n, slot_id, rapor);
        // The outcome is settled here, before any icon appears. The waits only delay its effect,
        // and the records are changed after them.
        GorevSonucu sonuc = SahaGorevKurali.Sonuc(n, sans);
        Node? sekil = yonetici.Bolge(bolge);
        IReadOnlyList<Vector3> noktalar = sekil is { IsAlive: true }
            ? SahaGorevKurali.Noktalar(sekil.Children.Select(c => c.WorldPosition), sekil.WorldPosition)
            : [];
        // Agents share points when there are more of them than the region offers: with 7 points,
        // agent 9 stands on point 2. Without points everything is drawn at the origin.
        Vector3 Nokta(int i) => noktalar.Count == 0 ? Vector3.Zero : noktalar[i % noktalar.Count];

        for (int i = 0; i < n; i++)
        {
            yield return Wait.Realtime(0.1f);
            // The folder is tested at every step, because it can disappear between two waits.
            if (rapor >= 0 && klasor.IsAlive) AnimasyonDestek.ANIMA_SIMGE_DONDUR(SahaGorevKurali.Simgeler[rapor], "#282828", klasor, Nokta(i));
        }

        // Together with the icon loop this puts the outcome at about n * 0.1 + 6 seconds, so 10
        // agents take about 7.
        yield return Wait.Realtime(6f);
        // Drawn for failures too, but only a success stores it or shows it in the report title.
        int gun = Fonksiyonlar.RastgeleNUMARA(4, 9);
        if (sonuc.Basari)
        {
            SahaGorevKurali.RaporGunuEkle(bolge, rapor, gun);
            if (sekil != null && klasor.IsAlive)
                Fonksiyonlar.DUNYA_SAYDAM_METIN(1, klasor, sekil.WorldPosition, Color.Parse("#004d33"), LangData.LangGET("sadece_iyi"), "", Vector3.One);
            for (int i = 0; i < n; i++)
            {
                yield return Wait.Realtime(0.1f);
                Isaret(klasor, Nokta(i), "sprite_menu/insan/rapor", 1f / 4.6f);
            }
        }
        else if (sonuc.Olumsuz == GorevSonucu.Olduruldu)
        {
            // Booked before the skulls are drawn, so the loss does not depend on the animation.
            // The false means the agents are only removed, not handed to the holder.
            SahaGorevKurali.GOREV_DEGER_KAYDET(bolge, false, slot_id, sonuc.Olum);
            for (int i = 0; i < sonuc.Olum; i++)
            {
                yield return Wait.Realtime(0.1f);
                if (klasor.IsAlive) Fonksiyonlar.EFEKT_BASLAT("Effect/Kurukafa", klasor, Nokta(i), 585, 0f);
            }
        }
        else if (sonuc.Olumsuz == GorevSonucu.Yakalandi)
        {
            // With true, the lost agents go to the region holder's captives. As with the killed
            // ones, this is booked before the icons.
            SahaGorevKurali.GOREV_DEGER_KAYDET(bolge, true, slot_id, sonuc.Hapis);
            for (int i = 0; i < sonuc.Hapis; i++)
            {
                yield return Wait.Realtime(0.1f);
                Isaret(klasor, Nokta(i), "sprite_menu/insan/kelepce", 1f / 3.2f);
            }
        }
        else
        {
            // A failure with neither deaths nor captures changes no record here; each agent sent
            // just gets a mark.
            for (int i = 0; i < n; i++)
            {
                yield return Wait.Realtime(0.1f);
                Isaret(klasor, Nokta(i), "sprite_menu/insan/yasak", 1f / 5.6f);
            }
        }
        yield return Wait.Realtime(1.3f);

        // Must come before the report is built, since a negative kind cannot index the title and
        // id lists. The map refresh is still done.
        if (rapor < 0)
        {
            yonetici.KATMAN_ATLAS_GUNCELLE();
            yield break;
        }
        var (baslik, mektup) = GorevRaporBasligi(rapor, sonuc.Basari, gun);
        if (canvas.IsAlive)
            DestekFonksiyon2.MSG_RAPOR(canvas, sonuc.Basari ? "sprite_menu/beyaz/hapis1" : "sprite_menu/beyaz/hapis2",
                Fonksiyonlar.RenkHex(sonuc.Basari ? "#f4f4f4" : "#616161"), baslik,
                AjanRaporu.Metin(bolge, SahaGorevKurali.RaporIdleri[rapor], sonuc.Basari, sonuc.Olumsuz, sonuc.Hapis, sonuc.Olum));
        // Independent of the canvas test above: the letter is delivered even when the report
        // window could not be shown.
        if (yonetici.IsAlive) PopupMEKTUP.HABER_EKLE(yonetici.CerceveMEKTUP, 2, mektup);
        yonetici.KATMAN_ATLAS_GUNCELLE();
    }

    /// <summary>The report window's title and the letter of a mission.</summary>
    public static (string Baslik, string Mektup) GorevRaporBasligi(int rapor, bool basari, int gun)
    {
        string bas = Fonksiyonlar.BasitTMP("#FBBC05", LangData.LangGET(SahaGorevKurali.Basliklar[rapor]), false);
        // Tail of the window title. On success the "11111" inside the language text is a
        // placeholder that is replaced by the day icon and the number of days.
        string kuyruk = basari
            ? Fonksiyonlar.BasitTMP_gelismis(Palette.Gold,
                "\n" + LangData.LangGET("casus7175_kalan_msg1").Replace("11111", PopupARAYUZ.sp_dizi[21] + Yazi(gun), StringComparison.Ordinal), 70, false, false)
            : Fonksiyonlar.BasitTMP_gelismis("#EA4335", "\n" + LangData.LangGET("casus7175_kalan_msg2"), 70, false, false);
        // The letter shares the heading but ends with the plain verdict, without the days.
        string sonuc = basari
            ? Fonksiyonlar.BasitTMP("#34A853", "\n" + LangData.LangGET("hedef7461_gaz1"), false)
            : Fonksiyonlar.BasitTMP("#EA4335", "\n" + LangData.LangGET("hedef7461_gaz2"), false);
        return (bas + kuyruk, bas + sonuc);
    }

    /// <summary>The report body of this panel's region (also shown by the intelligence tab's report buttons).</summary>
    public partial string AJAN_ORTA_RAPOR(string buz_kategori, bool buz_basari, int buz_olumsuz, int buz_hapis, int buz_olum) =>
        AjanRaporu.Metin(istek_bolge_kod, buz_kategori, buz_basari, buz_olumsuz, buz_hapis, buz_olum);

    /// <summary>Adds a production line of the report when it runs.</summary>
    public void CASUS_URETIM_LISTE_EKLE(List<string> zep_harita, string zep_butun, string zep_metin) =>
        AjanRaporu.CASUS_URETIM_LISTE_EKLE(zep_harita, zep_butun, zep_metin);

    /// <summary>Removes lost agents from this panel's region; captured ones go to its holder's captives.</summary>
    public void GOREV_DEGER_KAYDET(bool hapise_gonder, int slot_numara, int adet) =>
        SahaGorevKurali.GOREV_DEGER_KAYDET(istek_bolge_kod, hapise_gonder, slot_numara, adet);

    private static void Isaret(Node klasor, Vector3 yer, string sprite, float olcek)
    {
        // The folder is tested here so that the icon loops can go on calling after it has been
        // destroyed; such calls draw nothing.
        if (!klasor.IsAlive) return;
        Fonksiyonlar.DUNYA_SAYDAM_METIN(2, klasor, yer, Color.Parse("#000000FF"), "", sprite, new Vector3(olcek, olcek, olcek));
    }

}
