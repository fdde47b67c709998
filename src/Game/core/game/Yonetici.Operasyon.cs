/*
 * Runs the computer countries' turn and plays the operations that come out of it. The turn goes to
 * GunlukTur, which also receives this controller as the starter of operations; each start call
 * launches a routine and returns without waiting for its end. A mission, strike or shipment
 * routine checks its region keys, draws its luck, starts its animations a second apart and then
 * schedules a letter. Success is drawn before the matching animation starts, so the picture and
 * the letter agree. The routines share the letters frame and the object folder, and several can
 * run side by side.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Game.MapView;

namespace Varnorix.Game.MapScreen;

/// <summary>The computer countries' turn and their animated operations: missions, strikes, shipments and incidents.</summary>
public partial class Yonetici : IOperasyonBaslatici
{
    /// <summary>
    /// A region key with this value cancels an operation: the mission, strike and shipment routines
    /// test both ends for it and leave with neither animation nor letter.
    /// </summary>
    public const string Hata = "HATA";
    private const string Yesil = "#34A853", Kirmizi = "#EA4335", Mavi = "#4285F4", Beyaz = "#FFFFFF";

    /// <summary>Aircraft of an air intelligence mission, by R(0, 6).</summary>
    public static readonly IReadOnlyList<string> CasusUcaklari =
        ["Asker/FAB_15_DRON", "Asker/FAB_16_DRON", "Asker/FAB_17_IHA", "Asker/FAB_18_IHA", "Asker/FAB_21_KOPTER", "Asker/FAB_34_UCAK", "Asker/FAB_35_UCAK"];

    /// <summary>Aircraft of an air strike, by R(1, 5): power, unit, bomb and salvo group.</summary>
    public static readonly IReadOnlyList<(int Guc, string Birim, string Bomba, string Grup)> SaldiriUcaklari =
    [
        (11, "FAB_19_SIHA", "FUB_BOMBA_YATAY1", "siha_a1"),
        (12, "FAB_22_KOPTER", "FUB_BOMBA_KOPTER", "kopter_a1"),
        (14, "FAB_26_UCAK", "FUB_BOMBA_HAVA1", "savas_ucak_a1"),
        (15, "FAB_27_UCAK", "FUB_BOMBA_HAVA2", "savas_ucak_a2"),
        (16, "FAB_28_UCAK", "FUB_BOMBA_HAVA3", "savas_ucak_a3"),
    ];

    /// <summary>The computer countries' turn of the day, with the operations it starts on this controller.</summary>
    public void YAPAYZEKA_TURU(Node buz_mektup, Node buz_klasor)
    {
        if (_turUlkeleri == null || !_turUlkeleri.Ayni(Dunya_dizi_ulke)) _turUlkeleri = new TurUlkeleri(Dunya_dizi_ulke);
        // The controller goes in twice because it fills two roles, presenting outcomes and
        // starting operations.
        GunlukTur.Oynat(this, _turUlkeleri, this);
    }

    // The country table of the turn, made again only when the map's countries change.
    private TurUlkeleri? _turUlkeleri;

    void IOperasyonBaslatici.Casus(string casus, string hedef, string bolge1, string bolge2) =>
        this.StartRoutine(TH_CASUS_GONDER(CerceveMEKTUP, casus, hedef, Devam_nesneler, bolge1, bolge2));

    /// <summary>
    /// Passes the controller itself as well, because the strike animations take it and the map
    /// repaint after the letter is called on it.
    /// </summary>
    void IOperasyonBaslatici.Asker(string saldiran, string hedef, string bolge1, string bolge2) =>
        this.StartRoutine(TH_ASKER_GONDER(this, CerceveMEKTUP, saldiran, hedef, Devam_nesneler, bolge1, bolge2));

    void IOperasyonBaslatici.Olay(int yuzde, string ulke1, string ulke2, string bolge1, string bolge2) =>
        this.StartRoutine(RAST_HIZLI_BASLAT(this, yuzde, ulke1, ulke2, CerceveMEKTUP, Devam_nesneler, bolge1, bolge2));

    /// <summary>The kind of a daily incident.</summary>
    public enum OlayTuru { Yok, Sevkiyat, Saldiri, Casus }

    /// <summary>The incident's kind by its draws: shipment, strike or intelligence mission; nothing for one side twice.</summary>
    public static OlayTuru OLAY_TURU(int kep_yuzde, string kep_fux1, string kep_fux2, string kep_adres1, string kep_adres2)
    {
        // Tested before any draw, so a rejected pair uses up no random number.
        if (kep_adres1 == kep_adres2 || kep_fux1 == kep_fux2) return OlayTuru.Yok;
        // A higher kep_yuzde means fewer shipments here: with 40, draws of 40 to 100 end as a
        // shipment and only 1 to 39 go on to the next draw.
        if (Fonksiyonlar.RastgeleNUMARA(1, 100) >= kep_yuzde) return OlayTuru.Sevkiyat;
        if (Fonksiyonlar.RastgeleNUMARA(1, 100) >= 34) return OlayTuru.Saldiri;
        // The last draw still gives a shipment for 1 to 19, so shipments can come out of two
        // branches.
        return Fonksiyonlar.RastgeleNUMARA(1, 100) < 20 ? OlayTuru.Sevkiyat : OlayTuru.Casus;
    }

    /// <summary>The daily random incident between two countries.</summary>
    public IEnumerator<Wait> RAST_HIZLI_BASLAT(Yonetici kep_yone, int kep_yuzde, string kep_fux1, string kep_fux2, Node kep_mektup,
        Node kep_klasor, string kep_adres1, string kep_adres2)
    {
        yield return Wait.ToMain;
        // Yok matches no case, so such an incident only waits and ends. A chosen operation runs as
        // its own routine, and this one does not wait for it.
        switch (OLAY_TURU(kep_yuzde, kep_fux1, kep_fux2, kep_adres1, kep_adres2))
        {
            case OlayTuru.Sevkiyat:
                kep_yone.StartRoutine(TH_KUTU_GONDER(kep_mektup, kep_fux1, kep_fux2, kep_klasor, kep_adres1, kep_adres2));
                break;
            case OlayTuru.Saldiri:
                kep_yone.StartRoutine(TH_ASKER_GONDER(kep_yone, kep_mektup, kep_fux1, kep_fux2, kep_klasor, kep_adres1, kep_adres2));
                break;
            case OlayTuru.Casus:
                kep_yone.StartRoutine(TH_CASUS_GONDER(kep_mektup, kep_fux1, kep_fux2, kep_klasor, kep_adres1, kep_adres2));
                break;
        }
        yield return saniye_uzun1;
    }

    /// <summary>An intelligence mission by field agents or by an air vehicle, with its letter.</summary>
    public IEnumerator<Wait> TH_CASUS_GONDER(Node argu_mektup, string argu_gercek1, string argu_gercek2, Node argu_klasor, string argu_e1, string argu_e2)
    {
        yield return Wait.ToMain;
        if (argu_e1 == Hata || argu_e2 == Hata)
        {
            yield return saniye_uzun1;
            yield break;
        }
        string yon = "\n" + argu_gercek1 + " ---> " + argu_gercek2;
        // Draws of 38 to 100 send field agents, lower ones an air vehicle.
        if (Fonksiyonlar.RastgeleNUMARA(1, 100) >= 38)
        {
            string sablon = "sprite_menu/insan/ZEP_AJAN_KARE" + Yazi(Fonksiyonlar.RastgeleNUMARA(1, 4));
            // Drawn once for the whole mission, like the template above, so its agents look alike
            // and share one result that also picks the letter.
            bool basari = Fonksiyonlar.RastgeleNUMARA(1, 100) > 38;
            // The upper limit is drawn again on each pass. The first agent always goes; draws of
            // 1, 2 and 2 give two agents, because the third pass needs a 3. Three agents therefore
            // come in about 2 of 9 missions.
            for (int i = 1; i <= 3 && i <= Fonksiyonlar.RastgeleNUMARA(1, 3); i++)
            {
                AnimasyonDestek.ANIMA_ADAM(basari, sablon, argu_klasor, argu_e1, argu_e2);
                yield return saniye_uzun3;
            }
            string renk = basari ? Yesil : Kirmizi;
            string metin = Renk(renk, LangData.LangGET(basari ? "chat7538_insan1" : "chat7538_insan2").Replace("11111", argu_gercek1, StringComparison.Ordinal))
                + Renk(renk, yon);
            // The delay counts from the end of the loop, which has already waited a second per
            // agent: with three agents the letter comes about 9 seconds after the first one
            // starts.
            MektupSonra(argu_mektup, 6, 2, metin);
        }
        else
        {
            string ucak = CasusUcaklari[Fonksiyonlar.RastgeleNUMARA(0, 6)];
            bool iyi = Fonksiyonlar.RastgeleNUMARA(1, 100) > 30;
            // Drawn in every case but used only when the mission failed, so a successful vehicle
            // is never shown as shot down.
            bool dusuruldu = Fonksiyonlar.RastgeleNUMARA(1, 100) > 68;
            for (int i = 1; i <= 2 && i <= Fonksiyonlar.RastgeleNUMARA(1, 2); i++)
            {
                AnimasyonDestek.ANIMA_HAVA(iyi, !iyi && dusuruldu, ucak, argu_klasor, argu_e1, argu_e2);
                yield return saniye_uzun3;
            }
            // Three outcomes: success above 30, otherwise shot down above 68, otherwise a plain
            // failure. The two failures share the colour and differ in their text.
            var (renk, anahtar) = iyi ? (Yesil, "chat7538_hava1") : dusuruldu ? (Kirmizi, "chat7538_hava2") : (Kirmizi, "chat7538_hava3");
            MektupSonra(argu_mektup, 8, 2, Renk(renk, LangData.LangGET(anahtar).Replace("11111", argu_gercek1, StringComparison.Ordinal)) + Renk(renk, yon));
        }
        yield return saniye_uzun1;
    }

    /// <summary>A missile salvo or an air strike; its hits damage the target region when they land.</summary>
    public IEnumerator<Wait> TH_ASKER_GONDER(Yonetici argu_yone, Node argu_mektup, string argu_gercek1, string argu_gercek2, Node argu_klasor,
        string argu_e1, string argu_e2)
    {
        yield return Wait.ToMain;
        if (argu_e1 == Hata || argu_e2 == Hata)
        {
            yield return saniye_uzun1;
            yield break;
        }
        string yon = "\n" + argu_gercek1 + " ---> " + argu_gercek2;
        // Counts the hits as they are drawn at launch, not as they land; the letter's colour and
        // wording rest on it.
        int vurus = 0;
        if (Fonksiyonlar.RastgeleNUMARA(1, 100) >= 34)
        {
            // Drawn once before the loop, because the letter also prints this number of shots.
            int atis = Fonksiyonlar.RastgeleNUMARA(1, 3);
            for (int i = 1; i <= atis; i++)
            {
                // Each missile draws its own type and its own hit, so one salvo can mix both. The
                // type number also completes the template path.
                int k = Fonksiyonlar.RastgeleNUMARA(1, 6);
                bool isabet = Fonksiyonlar.RastgeleNUMARA(1, 100) > 42;
                AnimasyonDestek.ANIMA_BALISTIK_FUZE_GONDER(k, argu_yone, false, isabet, "Fuzeler/FAB_FUZE" + Yazi(k), argu_klasor, argu_e1, argu_e2, false);
                if (isabet) vurus++;
                yield return saniye_uzun3;
            }
            string c = vurus > 0 ? Yesil : Kirmizi;
            // The score shows shots first and hits second: three missiles with one hit read "3 /
            // 1".
            string metin = Renk(c, LangData.LangGET("chat7538_fuze1").Replace("11111", argu_gercek1, StringComparison.Ordinal)) + Renk(c, yon)
                + Renk(Beyaz, "   " + LangData.LangGET("chat7538_fuze2")) + Renk(c, Yazi(atis) + " / " + Yazi(vurus));
            // The repaint runs right after the letter is added, whether or not a missile hit.
            MektupSonra(argu_mektup, 8, 3, metin, argu_yone.KATMAN_ATLAS_GUNCELLE);
        }
        else
        {
            int sefer = Fonksiyonlar.RastgeleNUMARA(1, 3);
            // The draw starts at 1 and the table at 0, hence the subtraction. One aircraft type
            // serves all sorties of the strike, while each sortie draws its own hit.
            var ucak = SaldiriUcaklari[Fonksiyonlar.RastgeleNUMARA(1, 5) - 1];
            for (int j = 1; j <= sefer; j++)
            {
                bool isabet = Fonksiyonlar.RastgeleNUMARA(1, 100) >= 40;
                AnimasyonDestek.ANIMA_F16_BOMBA(ucak.Guc, argu_yone, false, isabet, argu_e1, argu_e2, argu_klasor, ucak.Birim, ucak.Bomba, ucak.Grup);
                if (isabet) vurus++;
                yield return saniye_uzun3;
            }
            string c = vurus > 0 ? Yesil : Kirmizi;
            string metin = Renk(c, LangData.LangGET("chat7538_ucak1").Replace("11111", argu_gercek1, StringComparison.Ordinal))
                + Renk(c, "(" + argu_gercek1 + " ---> " + argu_gercek2 + ")") + Renk(Beyaz, "\n" + LangData.LangGET("chat7538_ucak2"))
                + Renk(c, LangData.LangGET(vurus > 0 ? "chat7538_ucak3" : "chat7538_ucak4"));
            // Without a hit there is no follow-up, so the map is not repainted.
            MektupSonra(argu_mektup, 10, 3, metin, vurus > 0 ? argu_yone.KATMAN_ATLAS_GUNCELLE : null);
        }
        yield return saniye_uzun1;
    }

    /// <summary>A shipment of one or two crates, with its letter by the crate number.</summary>
    public IEnumerator<Wait> TH_KUTU_GONDER(Node argu_mektup, string argu_gercek1, string argu_gercek2, Node argu_klasor, string argu_e1, string argu_e2)
    {
        yield return Wait.ToMain;
        if (argu_e1 == Hata || argu_e2 == Hata)
        {
            yield return saniye_uzun1;
            yield break;
        }
        // One number picks both the crate template and the letter, so the two must keep the same
        // numbering.
        int kasa = Fonksiyonlar.RastgeleNUMARA(1, 11);
        string sablon = "sprite_menu/insan/ekstra/ZEP_KUTU_KASA" + Yazi(kasa);
        for (int i = 1; i <= 2 && i <= Fonksiyonlar.RastgeleNUMARA(1, 2); i++)
        {
            // A shipment draws no failure: true stands where the agent mission passes its success.
            AnimasyonDestek.ANIMA_ADAM(true, sablon, argu_klasor, argu_e1, argu_e2);
            yield return saniye_uzun3;
        }
        // The text is made now and not when the letter appears, so a trade letter's random last
        // line is already fixed during the delay.
        MektupSonra(argu_mektup, 5, 4, SEVKIYAT_MEKTUBU(kasa, argu_gercek1, argu_gercek2));
        yield return saniye_uzun1;
    }

    /// <summary>The shipment letter of crate number 1..11 (trade letters 5 to 8 draw their last line).</summary>
    public static string SEVKIYAT_MEKTUBU(int kasa, string ulke1, string ulke2)
    {
        // Fills the sender into "11111" and the receiver into "22222"; a text without these marks
        // stays as it is.
        string T(string anahtar) => LangData.LangGET(anahtar).Replace("11111", ulke1, StringComparison.Ordinal).Replace("22222", ulke2, StringComparison.Ordinal);
        // Weapon crates add 2 because texts 1 and 2 are the shared opening lines: crate 3 ends
        // with "chat7538_silah5". Trade crates 5 and 6 close in green with text 3 or 4, crates 7
        // and 8 in red with 5 or 6. The last arm takes 11 and also any number outside the range.
        return kasa switch
        {
            >= 1 and <= 4 => Renk(Yesil, T("chat7538_silah1")) + Renk(Beyaz, "\n" + T("chat7538_silah2")) + Renk(Yesil, T("chat7538_silah" + Yazi(kasa + 2))),
            5 or 6 => Renk(Yesil, T("chat7538_tica1")) + Renk(Beyaz, "\n" + T("chat7538_tica2")) + Renk(Yesil, T("chat7538_tica" + Yazi(Fonksiyonlar.RastgeleNUMARA(3, 4)))),
            7 or 8 => Renk(Yesil, T("chat7538_tica1")) + Renk(Beyaz, "\n" + T("chat7538_tica2")) + Renk(Kirmizi, T("chat7538_tica" + Yazi(Fonksiyonlar.RastgeleNUMARA(5, 6)))),
            9 => Renk(Yesil, T("chat7538_altin")),
            10 => Renk(Mavi, T("chat7538_belge1")),
            _ => Renk(Mavi, T("chat7538_belge2")),
        };
    }

    private static string Renk(string renk, string metin) => Fonksiyonlar.BasitTMP(renk, metin, false);

    /// <summary>The letter after some real-time seconds; never once the letters frame is gone.</summary>
    private void MektupSonra(Node mektup, float saniye, int kategori, string metin, Action? sonra = null) =>
        Runtime.Tweens.Delay(saniye, () =>
        {
            // Checked when the delay ends, since the frame can go away in the meantime; leaving
            // here skips the follow-up repaint too.
            if (!mektup.IsAlive) return;
            PopupMEKTUP.HABER_EKLE(mektup, kategori, metin);
            sonra?.Invoke();
        }, mektup).UseRealTime();
}
