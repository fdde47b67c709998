using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Target;

/// <summary>
/// An agent transfer or air reconnaissance run: paid and put on its cool-down at the confirm, which closes the
/// panel; then units leave one by one on the routine host, and a report, a letter and a map repaint follow.
/// </summary>
public sealed partial class PopupHEDEF
{
    public const float KalkisAraligi = 0.5f;
    public const float AjanRaporBekleme = 5f;
    public const float HavaRaporBekleme = 6f;

    /// <summary>What one launch did: got through (or flew the mission), the unit was lost, the facility found (or -1).</summary>
    public readonly record struct Kalkis(bool Basari, bool Kayip, int Bulgu)
    {
        /// <summary>The launch stored something in the region that the slot must keep at once.</summary>
        public bool Saklanacak => Basari;
    }

    /// <summary>
    /// Step one of the run, inside the confirm: the points are taken, the button's cool-down set, the panel
    /// closed; the rest runs on the routine host, which flushes the slot first. False when the points held now
    /// do not cover the send: nothing changes and the popup stays.
    /// </summary>
    public bool AJAN_VERI_KAYDET(string kategori, Node pan1, Node pan2, int slot_id, int istenen_adet, int hava_secilen)
    {
        int birim = slot_id + hava_secilen;
        bool ajan = kategori == Ajanlar;
        long maliyet = (long)Casus_puan_tespit(kategori, ajan ? birim + 1 : birim) * istenen_adet;
        // The points are taken now, from what is stored now: a day run may have changed them since the popup opened.
        if (istenen_adet <= 0 || HedefKayit.PuanHarca(PlayerKeys.PuanCasus, maliyet) is null) return false;
        ax_raporlar1 = [];
        ax_raporlar2 = [];
        Kamera(true);
        cas_zarar_dinamik = 0;
        if (yonetici_destek is { } y) Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(y.CerceveGENEL);
        Hedef_izin_yukselt(1, IstihbaratBirimi.Tablo.TryGetValue(birim, out var b) ? b.Slot : 0);
        var calisma = new TransferCalismasi(ajan, birim, istenen_adet, istek_bolge_kod, yonetici_destek,
            devam_nesneler, Genel, ax_raporlar1, ax_raporlar2);
        pan2.Destroy();
        pan1.Destroy();
        PaneliKapat();
        KaliciBaslat(calisma.Calis());
        return true;
    }

    /// <summary>
    /// The part of a run that outlives the panel: it keeps the target key, the folder, the canvas, the controller
    /// and its two find lists for its whole life.
    /// </summary>
    public sealed class TransferCalismasi(bool ajan, int birim, int adet, string hedef, Yonetici? yonetici, Node? klasor, Node canvas,
        List<string> ajanBulgulari, List<string> havaBulgulari)
    {
        public int Basari { get; private set; }
        public int Basarisiz { get; private set; }

        /// <summary>
        /// The slot is written on the worker thread, so a flush to disk never holds up a frame; the store lock is
        /// taken inside the flush only, never across the hop.
        /// </summary>
        public IEnumerator<Wait> Calis()
        {
            yield return Wait.ToWorker;
            KaydetSpecial.Oyuncu_flush_sirala();
            yield return Wait.ToMain;
            for (int sayac = 0; sayac < adet; sayac++)
            {
                yield return Wait.Realtime(KalkisAraligi);
                Kalkis sonuc = ajan ? AjanGonder(birim, hedef, ajanBulgulari) : HavaGonder(birim, hedef, havaBulgulari);
                if (sonuc.Basari) Basari++;
                else Basarisiz++;
                Canlandir(sonuc);
                if (!sonuc.Saklanacak) continue;
                yield return Wait.ToWorker;
                KaydetSpecial.Oyuncu_flush_sirala();
                yield return Wait.ToMain;
            }
            yield return Wait.ToWorker;
            KaydetSpecial.Oyuncu_flush_sirala();
            yield return Wait.ToMain;
            string bolgeAdi = BolgeAdi(hedef);
            string oyuncu = Fonksiyonlar.Devlet_yonetici_isim_getir(KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir), 1);
            string baslik = Fonksiyonlar.BasitTMP("#FBBC05", LangData.LangGET("hedef7461_spy_durum"), false)
                + Fonksiyonlar.BasitTMP_gelismis("#FBBC05", "\n" + bolgeAdi, 65, false, false);
            string bas = Fonksiyonlar.BasitTMP("#FBBC05", LangData.LangGET("hedef7461_spy_durum") + "   " + oyuncu + " >>> " + bolgeAdi, false);
            yield return Wait.Realtime(ajan ? AjanRaporBekleme : HavaRaporBekleme);
            (string resim, string renk, string govde, string mektup) = ajan ? AjanRaporu(bas) : HavaRaporu(bas);
            DestekFonksiyon2.MSG_RAPOR(canvas, resim, Fonksiyonlar.RenkHex(renk), baslik, govde);
            // The report's texts and the letter's page are drawn anew; a frame apart, so neither frame carries both.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            if (yonetici is { IsAlive: true })
            {
                PopupMEKTUP.HABER_EKLE(yonetici.CerceveMEKTUP, 2, mektup);
                yonetici.KATMAN_ATLAS_GUNCELLE();
            }
        }

        /// <summary>
        /// Plays one unit's animation from a random region of the player; with no region of the player left
        /// there is nowhere to start from, so the launch is resolved without it.
        /// </summary>
        private void Canlandir(Kalkis sonuc)
        {
            if (yonetici is not { IsAlive: true } || klasor is not { IsAlive: true }) return;
            string baslangic = Fonksiyonlar.ULKE_KOORDINANT_BUL(yonetici, KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir));
            if (baslangic == Yonetici.Hata) return;
            string sablon = IstihbaratBirimi.Tablo.TryGetValue(birim, out var b) ? b.Sablon : "";
            if (ajan) AnimasyonDestek.ANIMA_ADAM(sonuc.Basari, sablon, klasor, baslangic, hedef);
            else AnimasyonDestek.ANIMA_HAVA(sonuc.Basari, sonuc.Kayip, sablon, klasor, baslangic, hedef);
        }

        private (string, string, string, string) AjanRaporu(string bas)
        {
            string l1 = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("hedef7461_spy_k1"), false) + Fonksiyonlar.BasitTMP(Yesil, Yazi(Basari) + "x", false);
            string l2 = Fonksiyonlar.BasitTMP(Beyaz, LangData.LangGET("hedef7461_spy_k2"), false) + Fonksiyonlar.BasitTMP(Kirmizi, Yazi(Basarisiz) + "x", false);
            string govde = l1 + "\n\n" + l2;
            string renk = "#a02128";
            if (ajanBulgulari.Count > 0)
            {
                renk = "#f4f4f4";
                govde += Fonksiyonlar.BasitTMP_gelismis(Beyaz, "\n\n" + LangData.LangGET("hedef7461_spy_k4"), 75, false, false)
                    + Fonksiyonlar.BasitTMP_gelismis(Mavi, "\n" + Fonksiyonlar.LISTE_METIN_CEVIR(ajanBulgulari), 75, false, false);
            }
            return ("sprite_menu/beyaz/saha", renk, govde, bas + "\n" + l1 + "   " + l2);
        }

        private (string, string, string, string) HavaRaporu(string bas)
        {
            string iyi = Fonksiyonlar.BasitTMP(Yesil, LangData.LangGET("hedef7461_hava_iyi"), false);
            string kotu = Fonksiyonlar.BasitTMP(Kirmizi, LangData.LangGET("hedef7461_hava_kotu"), false);
            string k3 = Fonksiyonlar.BasitTMP_gelismis(Beyaz, "\n\n" + LangData.LangGET("hedef7461_spy_k3"), 80, false, false);
            string oran = Fonksiyonlar.BasitTMP_gelismis(Mavi, Yazi(adet) + " / " + Yazi(Basari), 80, false, false);
            string resim = "sprite_menu/beyaz/hava" + Yazi(Fonksiyonlar.RastgeleNUMARA(1, 5));
            if (Basari == 0) return (resim, "#a02128", kotu + k3 + oran, bas + "\n" + kotu);
            string govde = iyi + k3 + oran + Fonksiyonlar.BasitTMP_gelismis(Mavi, "\n" + Fonksiyonlar.LISTE_METIN_CEVIR(havaBulgulari), 80, false, false);
            return (resim, "#f4f4f4", govde, bas + "\n" + iyi + Fonksiyonlar.BasitTMP(Mavi, "   (" + Yazi(Basari) + "x)", false));
        }
    }

    /// <summary>
    /// One agent of kind <paramref name="tur"/>: leaves the stock; gets through when R(1, 100) is strictly below its
    /// drawn percent, is then stationed in the region and finds a facility on R(1, 100) above 70; otherwise lost.
    /// Each change is one step under the store lock; the run flushes the slot after it.
    /// </summary>
    public static Kalkis AjanGonder(int tur, string hedef, List<string> bulgular)
    {
        HedefKayit.Sayi(PlayerKeys.AdetCasusInsan(tur + 1), a => Math.Max(0, a - 1));
        int r = Fonksiyonlar.RastgeleNUMARA(1, 100);
        int p = Casus_basari_yuzde(tur);
        if (r >= p) return new Kalkis(false, true, -1);
        HedefKayit.AltEkle(hedef, RegionRecord.StationedAgents, tur, 1);
        int bulgu = Fonksiyonlar.RastgeleNUMARA(1, 100) > 70 ? Hedef_rapor_ekle(tur, hedef, bulgular) : -1;
        return new Kalkis(true, false, bulgu);
    }

    /// <summary>
    /// One aircraft of army slot <paramref name="birim"/>: the flight succeeds when R(1, 100) is strictly below its
    /// drawn percent and then always finds a facility; a failed flight loses the unit on R(1, 100) above 85.
    /// </summary>
    public static Kalkis HavaGonder(int birim, string hedef, List<string> bulgular)
    {
        int r = Fonksiyonlar.RastgeleNUMARA(1, 100);
        int p = Casus_basari_yuzde(birim);
        if (r < p)
        {
            int bulgu = Hedef_rapor_ekle(birim, hedef, bulgular);
            return new Kalkis(true, false, bulgu);
        }
        bool kayip = Fonksiyonlar.RastgeleNUMARA(1, 100) > 85;
        if (kayip) HedefKayit.StokAl(PlayerKeys.AdetOrdu, birim, 1, Fonksiyonlar.Sifir);
        return new Kalkis(false, kayip, -1);
    }

    /// <summary>One facility find of a unit: a kind from 0 to the unit's find maximum, counted in the region, its line listed.</summary>
    public static int Hedef_rapor_ekle(int argu_hava_id, string hedef, List<string> argu_cesit)
    {
        int tur = IstihbaratBirimi.Tablo.TryGetValue(argu_hava_id, out var b) ? Fonksiyonlar.RastgeleNUMARA(0, b.BulguEnCok) : 0;
        HedefKayit.AltEkle(hedef, RegionRecord.IntelFinds, tur, 1);
        argu_cesit.Add("(1x) " + LangData.LangGET(IstihbaratBirimi.TesisAnahtari(tur)));
        return tur;
    }
}
