/*
 * Shows the investments of the target region and starts a new one after a yes/no question.
 * FF_PANEL_YATIRIM draws either the running investment or the type buttons, and a button leads to
 * Yatirim_son_onay, which fixes the price and asks. A yes goes through YatirimKabul to
 * YatirimBaslat, which checks everything again under the store lock, because the region or the
 * treasury may have changed while the box was open. The boxes live outside the panel, so the panel
 * keeps a list of them and destroys them when it goes.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Target;

/// <summary>The investment popup and its yes/no confirmation, which charges the price once.</summary>
public sealed partial class PopupHEDEF
{
    /// <summary>
    /// The same duration serves the confirmation box when it fades in and when it fades out after a
    /// no.
    /// </summary>
    public const float KutuSolma = 0.8f;

    /// <summary>Yes/no boxes this panel opened under the general canvas; they close with the panel.</summary>
    private readonly List<Node> _onayKutulari = [];

    /// <summary>The price of investment type <paramref name="tur"/> at the country's price factor.</summary>
    public static long YatirimFiyati(long fiyat, int tur) => fiyat * Fonksiyonlar.TabloDeger(Fonksiyonlar.invest_zarar, tur);

    /// <summary>The days an investment of type <paramref name="tur"/> takes: R(7, 20) + type + 1.</summary>
    public static int YatirimSuresi(int tur) => Fonksiyonlar.RastgeleNUMARA(7, 20) + tur + 1;

    /// <summary>
    /// Types count from 0 but the text keys count from 1, so type 0 reads "invest7261_k1".
    /// </summary>
    public static string YatirimAdi(int tur) => LangData.LangGET("invest7261_k" + Yazi(tur + 1));

    protected override void OnDestroy()
    {
        // The boxes hang under the general canvas and would outlive the panel, with handlers that
        // still point to it. Answered boxes stay in the list after they are destroyed, hence the
        // check.
        foreach (Node kutu in _onayKutulari)
            if (kutu.IsAlive) kutu.Destroy();
        _onayKutulari.Clear();
    }

    public void FF_PANEL_YATIRIM(Node fetih_canvas)
    {
        Kamera(false);
        Node popup = Kopya(PAZ_POPUP_YATIRIM);
        Node kutu = popup.Child(HedefYollari.Popup.Kutu);
        Bagla(kutu.Child(HedefYollari.Yatirim.Kapat), () => EkonomiPopupKapat(popup, fetih_canvas));
        KayitOkuyucu bolge = Bolge();
        // The text puts a plus before an income of 1 or more; zero stands bare and a loss has its
        // own minus.
        long gelir = DestekFonksiyon2.EYALET_KAZANC_TOPLA(istek_bolge_kod, 5);
        string metin = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("invest7261_info1"), false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("invest7261_info2"), false)
            + Fonksiyonlar.BasitTMP(Yesil, (gelir >= 1 ? "+" : "") + Fonksiyonlar.Bas3_sembol(Yazi(gelir)), false);
        // Reads the field that YatirimBaslat writes as flag, days and type. Type 2 with a draw of
        // 12 takes 12 + 2 + 1 = 15 days and is stored as "1-15-2".
        bool suruyor = bolge.Alt(RegionRecord.InvestmentBuild, RegionRecord.RunningSub) == RegionRecord.RunningFlag;
        Node grup1 = kutu.Child(HedefYollari.Yatirim.Grup1), grup2 = kutu.Child(HedefYollari.Yatirim.Grup2);
        // One investment runs per region at a time, so both button groups are hidden while one is
        // under way. YatirimBaslat enforces the same rule again when the player accepts.
        grup1.SetActive(!suruyor);
        grup2.SetActive(!suruyor);
        if (suruyor)
        {
            int tur = (int)bolge.AltSayi(RegionRecord.InvestmentBuild, RegionRecord.InvestmentTypeSub);
            string gun = bolge.Alt(RegionRecord.InvestmentBuild, RegionRecord.DaysLeftSub);
            metin += Fonksiyonlar.BasitTMP_gelismis(Altin, "\n\n\n" + LangData.LangGET("invest7261_devam1") + "...", 130, true, true)
                + Fonksiyonlar.BasitTMP_gelismis(Beyaz, "\n\n" + LangData.LangGET("invest7261_devam2"), 130, true, true)
                + Fonksiyonlar.BasitTMP_gelismis(Altin, YatirimAdi(tur), 130, true, true)
                + Fonksiyonlar.BasitTMP_gelismis(Beyaz, "\n\n" + LangData.LangGET("invest7261_devam3"), 130, true, true)
                + Fonksiyonlar.BasitTMP_gelismis(Altin, PopupARAYUZ.sp_dizi[21] + gun + " " + LangData.LangGET("sadece_gun"), 130, true, true)
                + Fonksiyonlar.BasitTMP_gelismis(Altin, "\n\n" + LangData.LangGET("invest7261_nufus_etki")
                    .Replace("11111", PopupARAYUZ.sp_dizi[10] + "+1", StringComparison.Ordinal), 100, true, true);
        }
        else
        {
            metin += Fonksiyonlar.BasitTMP(Altin, "\n\n" + LangData.LangGET("invest7261_info3"), true);
        }
        Metin(kutu.Child(HedefYollari.Yatirim.Bilgi)).Text = metin;
        for (int k = 0; k < RegionRecord.InvestmentTypes; k++)
        {
            // Each button's handler needs its own number; the shared loop variable would give all
            // of them the value after the last round.
            int tur = k;
            // The types fill the first group and then the second. If a group held 3, type 4 would
            // be child 4 % 3 = 1 of the second group.
            Node grup = k < HedefYollari.Yatirim.GrupBasina ? grup1 : grup2;
            Node dugme = grup.Child(k % HedefYollari.Yatirim.GrupBasina);
            Yatirim_renk(Metin(dugme.Child(HedefYollari.Yatirim.TurAdet)), bolge.Alt(RegionRecord.Investments, k));
            Bagla(dugme, () => Yatirim_son_onay(fetih_canvas, popup, tur));
        }
    }

    /// <summary>"2x" in green for built investments, "0x" in white for none.</summary>
    public static void Yatirim_renk(RichText yazi, string adet) =>
        yazi.Text = Fonksiyonlar.BasitTMP(Fonksiyonlar.CEVIR_LONG(adet) > 0 ? Yesil : Beyaz, adet + "x", false);

    /// <summary>The confirmation of investment type <paramref name="argu_id"/> with its price.</summary>
    public void Yatirim_son_onay(Node fetih_canvas, Node popup, int argu_id)
    {
        Node genel = Genel;
        Node? kutu = Fonksiyonlar.Calisma(genel).Resources.Instantiate(HedefYollari.KabulRed, genel);
        // Without a box there is no question, and nothing has been charged or stored yet, so the
        // method can simply stop.
        if (kutu == null) return;
        _onayKutulari.Add(kutu);
        // Worked out once and passed on to the charge, so the player pays the price shown in the
        // box even if the stored factor changes while it is open.
        long fiyat = YatirimFiyati(Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.PowerFiyat, Fonksiyonlar.Sifir)), argu_id);
        Node govde = kutu.Child(HedefYollari.Popup.Kutu);
        Node dugmeler = govde.Child(HedefYollari.KabulRedKutusu.Dugmeler);
        Button kabul = Dugme(dugmeler.Child(HedefYollari.KabulRedKutusu.Kabul));
        Button red = Dugme(dugmeler.Child(HedefYollari.KabulRedKutusu.Red));
        Metin(govde.Child(HedefYollari.KabulRedKutusu.Metin)).Text =
            Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("invest7261_devam2"), false)
            + Fonksiyonlar.BasitTMP(Altin, YatirimAdi(argu_id), false)
            + Fonksiyonlar.BasitTMP(Beyaz, "\n" + LangData.LangGET("invest7261_onay_h2"), false)
            + Fonksiyonlar.BasitTMP(Turuncu, PopupARAYUZ.sp_dizi[0] + Fonksiyonlar.Bas3_eksi(Yazi(fiyat), true), false)
            + Fonksiyonlar.BasitTMP_gelismis(Altin, "\n" + LangData.LangGET("invest7261_onay_h1"), 120, true, true);
        Metin(kabul.Node.Child(HedefYollari.KabulRedKutusu.Etiket)).Text = LangData.LangGET("invest7261_onay_h3");
        Metin(red.Node.Child(HedefYollari.KabulRedKutusu.Etiket)).Text = LangData.LangGET("invest7261_onay_h4");
        // Both buttons stay off until the fade-in has finished, so a hasty second click on the
        // type button cannot answer the question unseen.
        kabul.Interactable = false;
        red.Interactable = false;
        kabul.OnClick.RemoveAllListeners();
        red.OnClick.RemoveAllListeners();
        // Shared by the handlers below: the first answer sets it, and anything that comes later
        // returns at once.
        bool bitti = false;
        void Kapat()
        {
            bitti = true;
            kabul.Interactable = false;
            red.Interactable = false;
        }
        red.OnClick.AddListener(() =>
        {
            if (bitti) return;
            Kapat();
            CanvasGroup grup = Fonksiyonlar.Grup(kutu);
            // The box is destroyed when the fade ends; until then it is still visible, but both
            // buttons are off.
            kutu.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 0f, KutuSolma).SetEase(Ease.Linear).OnComplete(kutu.Destroy);
        });
        kabul.OnClick.AddListener(() =>
        {
            if (bitti) return;
            // Set before the charge, so that a second click cannot start the purchase again.
            Kapat();
            YatirimKabul(fetih_canvas, popup, kutu, argu_id, fiyat);
        });
        Fonksiyonlar.Belir(kutu, KutuSolma).OnComplete(() =>
        {
            // Without this test the end of the fade-in would switch the buttons on again after an
            // answer was already taken.
            if (bitti) return;
            kabul.Interactable = true;
            red.Interactable = true;
        });
    }

    /// <summary>Why an investment cannot start now, checked and charged in one step under the store lock.</summary>
    public enum YatirimSonucu { Basladi, YetersizBakiye, BolgeDegisti }

    /// <summary>
    /// Starts investment type <paramref name="tur"/> for <paramref name="fiyat"/>: only while the region is the
    /// player's, no investment runs there and the treasury covers the price (equal is enough); then the record and
    /// the treasury are written together and the slot is flushed. The duration is drawn only when it starts.
    /// </summary>
    public static YatirimSonucu YatirimBaslat(string bolge, int tur, long fiyat, Func<int> gun)
    {
        YatirimSonucu sonuc;
        // Reading, checking and writing share one lock, so no other holder of it can change the
        // treasury or the region between the check and the charge.
        using (KaydetSpecial.StoreLock.EnterScope())
        {
            KayitOkuyucu kayit = KayitOkuyucu.Oku(bolge);
            string oyuncu = KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir);
            // The balance is tested by what would remain: 500 against a price of 500 leaves 0 and
            // passes, while 499 leaves -1 and is refused.
            long para = Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir(PlayerKeys.DevletPara, Fonksiyonlar.Sifir));
            // Ownership and a running investment are tested before the money, so a lost region is
            // reported as changed even when the treasury is also too low.
            if (kayit.Alan(RegionRecord.Holder) != oyuncu
                || kayit.Alt(RegionRecord.InvestmentBuild, RegionRecord.RunningSub) == RegionRecord.RunningFlag)
                sonuc = YatirimSonucu.BolgeDegisti;
            else if (para - fiyat < 0)
                sonuc = YatirimSonucu.YetersizBakiye;
            else if (!HedefKayit.Alan(bolge, RegionRecord.InvestmentBuild, _ => "1-" + Yazi(gun()) + "-" + Yazi(tur)))
                sonuc = YatirimSonucu.BolgeDegisti;
            else
            {
                // Reached after the region record has accepted the investment; a failed write ends
                // in the branch above and costs nothing.
                KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, Yazi(para - fiyat));
                sonuc = YatirimSonucu.Basladi;
            }
        }
        // Flushed after the lock is released, and just on success, since the other results have
        // changed nothing in the treasury.
        if (sonuc == YatirimSonucu.Basladi) KaydetSpecial.Oyuncu_flush_sirala();
        return sonuc;
    }

    private void YatirimKabul(Node fetih_canvas, Node popup, Node kutu, int tur, long fiyat)
    {
        YatirimSonucu sonuc = YatirimBaslat(istek_bolge_kod, tur, fiyat, () => YatirimSuresi(tur));
        // The box goes whatever the result. With too little money the investment popup stays open,
        // so the player can choose another type.
        kutu.Destroy();
        if (sonuc == YatirimSonucu.YetersizBakiye)
        {
            Fonksiyonlar.MSG_GOSTER(Genel, PopupARAYUZ.sp_dizi[0] + LangData.LangGET("tekno_ekonomi_b3"),
                Fonksiyonlar.BasitTMP_gelismis(Kirmizi, "\n" + LangData.LangGET("yetersiz_bakiye"), 130, true, true), false);
            return;
        }
        // The panel or the popup may be gone by now. A started investment is already stored, so
        // only the drawing is skipped.
        if (!Node.IsAlive || !popup.IsAlive) return;
        if (sonuc == YatirimSonucu.Basladi)
        {
            Fonksiyonlar.BILDIRIM_GOSTER(Genel, YatirimSimgesi(tur),
                LangData.LangGET("invest7261_tamam") + "\n" + LangData.LangGET("invest7261_devam2") + YatirimAdi(tur), 0f);
            // The price has just left the treasury, so the player's top section is refreshed too.
            Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(yonetici_destek?.CerceveGENEL ?? Genel);
        }
        // Also reached when the region has changed: no success message appears then, but the
        // overview is rebuilt from the current record.
        EkonomiPopupKapat(popup, fetih_canvas);
    }
}
