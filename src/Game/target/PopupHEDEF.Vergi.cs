/*
 * Lets the player switch the tax of the target region on or off and pick one of its levels.
 * FF_PANEL_VERGI copies the hidden popup, counts the citizens once and wires the toggle, and
 * VERGI_GORUNTU_YENILE then draws everything from the stored record. A toggle change is stored
 * first and drawn afterwards, so the screen follows the record and not the control. Picking a
 * level goes through VERGI_AYAR_KAYDET, which stores it and leaves by EkonomiPopupKapat, the exit
 * that the investment popup uses too.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The tax popup: tax on or off, and five levels with their daily income and happiness.</summary>
public sealed partial class PopupHEDEF
{
    public const string VergiSimgesi = "sprite_menu/yuvarlak/ekonomi/eko_h1";

    /// <summary>Daily tax income of level <paramref name="seviye"/> from the taxable citizens, cut toward zero.</summary>
    public static long VergiGeliri(long vatandas, int seviye) =>
        vatandas * Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_etki, seviye) / Fonksiyonlar.vergi_kes;

    /// <summary>The happiness part of a tax row: +2, +1 in green, 0 in orange, -1, -2 in red.</summary>
    public static string VergiMutluluk(int seviye)
    {
        // The number brings its own minus sign, so only a gain needs one added: 2 gives " +2" in
        // green, 0 gives " 0" in orange and -1 gives " -1" in red.
        int etki = Fonksiyonlar.TabloDeger(Fonksiyonlar.vergi_mutluluk, seviye);
        string renk = etki > 0 ? Yesil : etki == 0 ? Turuncu : Kirmizi;
        string isaret = etki > 0 ? " +" : " ";
        return Fonksiyonlar.BasitTMP(renk, "<sprite index=10 color=" + renk + ">" + isaret + Yazi(etki), false);
    }

    /// <summary>
    /// Stops the map camera while the popup is open; EkonomiPopupKapat starts it again, so every
    /// way out of the popup has to pass through there.
    /// </summary>
    public void FF_PANEL_VERGI(Node fetih_canvas)
    {
        Kamera(false);
        Node popup = Kopya(PAZ_POPUP_VERGI);
        Node kutu = popup.Child(HedefYollari.Popup.Kutu);
        long nufus = DestekFonksiyon2.VERGI_VATANDAS_ADET(1, istek_bolge_kod);
        // Counted once per opening and captured by the toggle handler, so each redraw works out
        // the level incomes from this same number.
        long vatandas = DestekFonksiyon2.VERGI_VATANDAS_ADET(2, istek_bolge_kod);
        Metin(kutu.Child(HedefYollari.Vergi.Bilgi)).Text =
            Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("tax3251_info1"), false)
            + Fonksiyonlar.BasitTMP_gelismis(Beyaz, "\n" + LangData.LangGET("tax3251_info2"), 100, false, false)
            + Fonksiyonlar.BasitTMP_gelismis(Altin, PopupARAYUZ.sp_dizi[1] + Fonksiyonlar.Bas3(Yazi(nufus)) + " / "
                + "<sprite index=1 color=#4285F4> " + Fonksiyonlar.Bas3(Yazi(vatandas)), 100, false, false);
        Toggle anahtar = HedefYollari.Vergi.AnahtarDugmesi.Of(popup);
        anahtar.OnValueChanged.RemoveAllListeners();
        anahtar.OnValueChanged.AddListener(acik =>
        {
            // The redraw below reads the record again, so this write has to come before it;
            // otherwise the toggle would jump back to the old state.
            HedefKayit.AltYaz(istek_bolge_kod, RegionRecord.Tax, RegionRecord.TaxOnSub, acik ? "1" : "0");
            KaydetSpecial.Oyuncu_flush_sirala();
            VERGI_GORUNTU_YENILE(fetih_canvas, popup, vatandas);
        });
        Bagla(kutu.Child(HedefYollari.Vergi.Kapat), () => EkonomiPopupKapat(popup, fetih_canvas));
        VERGI_GORUNTU_YENILE(fetih_canvas, popup, vatandas);
    }

    /// <summary>Draws the toggle and the five rows from the stored tax setting.</summary>
    public void VERGI_GORUNTU_YENILE(Node fetih_canvas, Node popup, long vatandas)
    {
        Node kutu = popup.Child(HedefYollari.Popup.Kutu);
        Node satirlar = kutu.Child(HedefYollari.Vergi.Satirlar);
        Node alan = HedefYollari.Vergi.AnahtarAlani.From(popup);
        Toggle anahtar = HedefYollari.Vergi.AnahtarDugmesi.Of(popup);
        // Read afresh on each call, because the toggle handler has just changed the record when it
        // asks for a redraw.
        KayitOkuyucu bolge = Bolge();
        bool acik = bolge.Alt(RegionRecord.Tax, RegionRecord.TaxOnSub) == RegionRecord.RunningFlag;
        string seviye = bolge.Alt(RegionRecord.Tax, RegionRecord.TaxLevelSub);
        // Setting the toggle without notifying keeps its handler quiet; a normal set could store
        // the value again and call this method from within itself.
        anahtar.SetIsOnWithoutNotify(acik);
        HedefYollari.Vergi.AnahtarYazisi.Of(popup).Text = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("tax3251_c1"), false)
            + Fonksiyonlar.BasitTMP(Altin, LangData.LangGET(acik ? "tax3251_c2" : "tax3251_c3"), false);
        if (alan.GetComponent<Image>() is { } zemin) zemin.Color = Fonksiyonlar.RenkHexModifiye(acik ? "#317f434D" : "#a021284D");
        for (int k = 0; k < RegionRecord.TaxLevels; k++)
        {
            // The click handler needs its own copy: a for loop has one k for all rounds, so every
            // row would otherwise save the value k has after the last round.
            int secim = k;
            Node satir = satirlar.Child(k);
            Node uygula = satir.Child(HedefYollari.Vergi.SatirUygula);
            Node grup = satir.Child(HedefYollari.Vergi.SatirGrup);
            Button dugme = Dugme(uygula);
            // Rows are redrawn on each toggle, so old handlers go first. With the tax off none is
            // added back, which leaves the faded button without effect.
            dugme.OnClick.RemoveAllListeners();
            if (acik)
            {
                NesneDestek.Button_to_Alpha(dugme, NesneDestek.Acik, true, LangData.LangGET("tax3251_uygula"), false, "", false, "");
                dugme.OnClick.AddListener(() => VERGI_AYAR_KAYDET(fetih_canvas, secim, popup));
                // Compared as text, so the mark appears on the row whose number is written exactly
                // as stored; a stored "2" marks the third row, and a value that matches no row
                // marks none.
                grup.Child(HedefYollari.Vergi.SatirIsaret).SetActive(seviye == Yazi(k));
                Metin(grup.Child(HedefYollari.Vergi.SatirMetin)).Text =
                    Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("tax3251_h1"), false)
                    + Fonksiyonlar.BasitTMP(Yesil, "+" + Fonksiyonlar.Bas3_sembol(Yazi(VergiGeliri(vatandas, k))), false)
                    + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("tax3251_h2"), false)
                    + VergiMutluluk(k);
            }
            else
            {
                NesneDestek.Button_to_Alpha(dugme, NesneDestek.Soluk, true, LangData.LangGET("tax3251_c3"), false, "", false, "");
                grup.Child(HedefYollari.Vergi.SatirIsaret).SetActive(false);
                Metin(grup.Child(HedefYollari.Vergi.SatirMetin)).Text = Fonksiyonlar.BasitTMP(Gri, "...", false);
            }
        }
    }

    /// <summary>Stores tax level <paramref name="argu_id"/>, closes the popup and rebuilds the overview.</summary>
    public void VERGI_AYAR_KAYDET(Node fetih_canvas, int argu_id, Node popup)
    {
        HedefKayit.AltYaz(istek_bolge_kod, RegionRecord.Tax, RegionRecord.TaxLevelSub, Yazi(argu_id));
        KaydetSpecial.Oyuncu_flush_sirala();
        EkonomiPopupKapat(popup, fetih_canvas);
        // Shown under the general canvas after the popup is gone, so closing the popup does not
        // take the message with it.
        Fonksiyonlar.BILDIRIM_GOSTER(Genel, VergiSimgesi, LangData.LangGET("tax3251_msg"), 0f);
    }

    /// <summary>Closes an economy popup: the camera comes back and the overview is rebuilt on its ECONOMY tab.</summary>
    public void EkonomiPopupKapat(Node popup, Node fetih_canvas)
    {
        // The old overview is destroyed and built anew instead of being updated, so its figures
        // come from the record after the change. Callers must store their change before they call
        // this.
        Kamera(true);
        popup.Destroy();
        fetih_canvas.Destroy();
        BUYUK_PANEL_OYUNCU();
    }
}
