/*
 * Shows one capital offer for the region in istek_bolge_kod and stores it when the player accepts.
 * FF_PANEL_SERMAYELER rolls term and amount once, lets SermayeKarti choose among three card
 * layouts and keeps the rolled values for the accept button. SermayeKabul then checks the region
 * afresh under the store lock before writing, since the record may have changed while the pop-up
 * was open.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The capital offer popup: a short, medium or long offer rolled anew at each opening.</summary>
public sealed partial class PopupHEDEF
{
    /// <summary>A new offer of kind <paramref name="tur"/>: term base + R(5, 20) days, amount base + R(1000, 3000).</summary>
    public static (int Gun, int Miktar) SermayeTeklifi(int tur)
    {
        // The table gives the base for this kind and the roll is added to it: a base of 30 and a
        // roll of 12 make 42 days.
        int gun = Fonksiyonlar.TabloDeger(Fonksiyonlar.sermaye_gun, tur) + Fonksiyonlar.RastgeleNUMARA(5, 20);
        int miktar = Fonksiyonlar.TabloDeger(Fonksiyonlar.sermaye_kazanc, tur) + Fonksiyonlar.RastgeleNUMARA(1000, 3000);
        return (gun, miktar);
    }

    /// <summary>
    /// The names start at entry 4 of the economy texts, so offer 0 reads "tekno_ekonomi_b4".
    /// </summary>
    public static string SermayeAdi(int tur) => LangData.LangGET("tekno_ekonomi_b" + Yazi(tur + 4));

    /// <summary>What the card of offer <paramref name="tur"/> shows: this offer runs, another runs, or none runs.</summary>
    public enum SermayeDurumu { BuSuruyor, BaskasiSuruyor, Bos }

    /// <summary>
    /// The running flag is tested first, so an offer number left in a record that is not running is
    /// ignored. The number is compared as text, in the form Yazi writes.
    /// </summary>
    public static SermayeDurumu SermayeKarti(KayitOkuyucu bolge, int tur)
    {
        if (bolge.Alt(RegionRecord.CapitalOffer, RegionRecord.RunningSub) != RegionRecord.RunningFlag) return SermayeDurumu.Bos;
        return bolge.Alt(RegionRecord.CapitalOffer, RegionRecord.OfferNumberSub) == Yazi(tur) ? SermayeDurumu.BuSuruyor : SermayeDurumu.BaskasiSuruyor;
    }

    /// <summary>
    /// The offer is rolled even when the card turns out to show a running one; in that case the
    /// roll is not used.
    /// </summary>
    public void FF_PANEL_SERMAYELER(Node fetih_canvas, int argu_numara)
    {
        (int gun, int miktar) = SermayeTeklifi(argu_numara);
        Kamera(false);
        Node popup = Kopya(PAZ_POPUP_SERMAYE);
        Node kart = HedefYollari.Sermaye.KartResmi.From(popup);
        Node kabul = HedefYollari.Sermaye.KabulDugmesi.From(popup);
        Bagla(HedefYollari.Sermaye.KapatDugmesi.From(popup), () => EkonomiPopupKapat(popup, fetih_canvas));
        HedefYollari.Sermaye.KabulEtiketi.Of(popup).Text = LangData.LangGET("sermaye4172_uygula");
        HedefYollari.Sermaye.BilgiYazisi.Of(popup).Text = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("sermaye4172_info1"), false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("sermaye4172_info2"), false);
        // One reading of the record serves the whole card, so its state and its figures agree.
        KayitOkuyucu bolge = Bolge();
        string ad = Fonksiyonlar.BasitTMP(Altin, SermayeAdi(argu_numara), true);
        RichText yazi = HedefYollari.Sermaye.KartYazisi.Of(popup);
        Image zemin = kart.GetComponent<Image>()!;
        SermayeDurumu durum = SermayeKarti(bolge, argu_numara);
        // With an offer running, the accept button is hidden, whichever offer it is.
        kabul.SetActive(durum == SermayeDurumu.Bos);
        switch (durum)
        {
            // Days and money come from the region's record here, not from the new roll.
            case SermayeDurumu.BuSuruyor:
                zemin.Color = Fonksiyonlar.RenkHexModifiye("#317f434D");
                yazi.Alignment = HorizontalAlignment.Center;
                yazi.Text = "<align=center>" + ad + "\n\n"
                    + Fonksiyonlar.BasitTMP(Altin, PopupARAYUZ.sp_dizi[21] + " " + bolge.Alt(RegionRecord.CapitalOffer, RegionRecord.DaysLeftSub) + " " + LangData.LangGET("sadece_gun"), false)
                    + "          "
                    + Fonksiyonlar.BasitTMP(Altin, PopupARAYUZ.sp_dizi[0] + "+" + Fonksiyonlar.Bas3_sembol(bolge.Alt(RegionRecord.CapitalOffer, RegionRecord.OfferMoneySub)), false)
                    + "</align>";
                break;
            case SermayeDurumu.BaskasiSuruyor:
                zemin.Color = Fonksiyonlar.RenkHexModifiye("#d4652f4D");
                yazi.Alignment = HorizontalAlignment.Start;
                yazi.Text = ad + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("sermaye4172_zaten"), false);
                break;
            // The days shown are the ones that will be stored, while the amount stays hidden as
            // question marks until the offer runs.
            default:
                zemin.Color = Fonksiyonlar.RenkHexModifiye("#a021284D");
                yazi.Alignment = HorizontalAlignment.Start;
                yazi.Text = ad + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("sermaye4172_b1"), false)
                    + Fonksiyonlar.BasitTMP(Altin, PopupARAYUZ.sp_dizi[21] + " " + Yazi(gun) + " " + LangData.LangGET("sadece_gun"), false)
                    + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("sermaye4172_b2"), false)
                    + Fonksiyonlar.BasitTMP(Altin, "?????", false);
                break;
        }
        // Shared by the clicks of this pop-up and set before any work, so a second click cannot
        // store the offer or show the message again.
        bool kabulEdildi = false;
        Bagla(kabul, () =>
        {
            if (kabulEdildi) return;
            kabulEdildi = true;
            // A refused offer shows no message; the pop-up closes either way.
            if (SermayeKabul(istek_bolge_kod, argu_numara, gun, miktar))
                Fonksiyonlar.BILDIRIM_GOSTER(Genel, EkonomiSimgesi(argu_numara + 2),
                    LangData.LangGET("sermaye4172_toast") + "\n" + SermayeAdi(argu_numara), 0f);
            EkonomiPopupKapat(popup, fetih_canvas);
        });
    }

    /// <summary>
    /// Stores an accepted offer and flushes, while the region is the player's and runs no offer; the offer costs nothing.
    /// </summary>
    public static bool SermayeKabul(string bolge, int tur, int gun, int miktar)
    {
        bool yazildi;
        // Reading, checking and writing share one lock, so no other holder of it can start an
        // offer or change the owner in between.
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            KayitOkuyucu kayit = KayitOkuyucu.Oku(bolge);
            // The && chain writes only after both checks pass, and the write's own result decides
            // the return value. The text holds flag, days, kind and amount: 42 days of kind 1 with
            // 2500 becomes "1-42-1-2500".
            yazildi = kayit.Alan(RegionRecord.Holder) == KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir)
                && kayit.Alt(RegionRecord.CapitalOffer, RegionRecord.RunningSub) != RegionRecord.RunningFlag
                && HedefKayit.Alan(bolge, RegionRecord.CapitalOffer, _ => "1-" + Yazi(gun) + "-" + Yazi(tur) + "-" + Yazi(miktar));
        }
        // Flushed after the lock is released, and skipped when nothing was written.
        if (yazildi) KaydetSpecial.Oyuncu_flush_sirala();
        return yazildi;
    }
}
