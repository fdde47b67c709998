/*
 * Ends the game for a player without regions, or plays an intro that runs on tween callbacks
 * rather than in one call. Kamera_Bolgeye_Git locks the three canvases, the map taps and the
 * camera, then starts the flight. Its completion starts the fades through Belir, and the general
 * canvas's fade calls GirisBitti, which undoes every lock. A broken link in that chain would leave
 * the map locked.
 */
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapScreen;

/// <summary>The game-over test and the intro of the map screen.</summary>
public partial class Yonetici
{
    /// <summary>
    /// The three times run back to back: 0.6 + 2 + 1.3 = 3.9 from the start of the flight until
    /// input returns.
    /// </summary>
    public const float UcusGecikmesi = 0.6f;
    public const float UcusSuresi = 2f;
    public const float BelirmeSuresi = 1.3f;

    /// <summary>
    /// Counts the player's regions: none ends the game at once; otherwise the camera flies from the map centre to
    /// one of them, the panels fade in and map input comes on.
    /// </summary>
    private void Kamera_Bolgeye_Git()
    {
        // Tested before anything is locked, because the game-over path never reaches GirisBitti to
        // unlock it.
        if (DestekFonksiyon2.OYUNCU_BOLGE_ADET(this) <= 0)
        {
            DestekFonksiyon2.GAME_OVER_GOSTER(this, false);
            return;
        }
        harita_oynat = false;
        CanvasGroup genel = Fonksiyonlar.Grup(CerceveGENEL);
        CanvasGroup mektup = Fonksiyonlar.Grup(CerceveMEKTUP);
        CanvasGroup sonra = Fonksiyonlar.Grup(CerceveSONRA);
        foreach (CanvasGroup grup in new[] { genel, mektup, sonra })
        {
            grup.Interactable = false;
            grup.Alpha = 0f;
        }
        KAMERA_KONTROL(false);

        string anahtar = Fonksiyonlar.ULKE_KOORDINANT_BUL(this, KaydetSpecial.Veri_getir(PlayerKeys.DevletKod, Fonksiyonlar.Sifir));
        // "HATA" means no region key was found, so the default region stands in; if that has no
        // node either, the target is the map centre.
        if (anahtar == "HATA") anahtar = VarsayilanBolge;
        Node? bolge = Bolge(anahtar) ?? Runtime.Find(anahtar);
        Vector3 hedef = bolge?.WorldPosition ?? Vector3.Zero;

        Node kamera = KameraOYUNCU.Node;
        kamera.WorldPosition = new Vector3(0f, 0f, -10f);
        // Only X and Y come from the region; Z stays at -10 throughout.
        kamera.TweenPosition(new Vector3(hedef.X, hedef.Y, -10f), UcusSuresi)
            .SetDelay(UcusGecikmesi)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                Belir(CerceveMEKTUP, mektup);
                Belir(CerceveSONRA, sonra);
                // All three fades last equally long, so one completion callback serves for all.
                Belir(CerceveGENEL, genel).OnComplete(() => GirisBitti(genel, mektup, sonra, hedef));
            });
    }

    private static Tween Belir(Node node, CanvasGroup grup) =>
        node.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 1f, BelirmeSuresi).SetEase(Ease.Linear);

    private void GirisBitti(CanvasGroup genel, CanvasGroup mektup, CanvasGroup sonra, Vector3 hedef)
    {
        if (KaydetSpecial.Veri_getir(PlayerKeys.DunyaRehber, "0") == "0")
        {
            Runtime.Resources.Instantiate(SablonRehber, CerceveGENEL);
            // Stored at once, so the guide appears only on the first intro.
            KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
        }
        KAMERA_KONTROL(true);
        foreach (CanvasGroup grup in new[] { mektup, sonra, genel })
        {
            grup.Interactable = true;
            grup.Alpha = 1f;
        }
        harita_oynat = true;
        Fonksiyonlar.EFEKT_BASLAT(DalgaEfekti, Devam_nesneler, hedef, 585, 0f);
        PopupMEKTUP.HABER_EKLE(CerceveMEKTUP, 1, HosgeldinMektubu());
    }

    /// <summary>The welcome letter: the game's title and build number in red.</summary>
    public static string HosgeldinMektubu() =>
        Fonksiyonlar.BasitTMP("#EA4335", "Varnorix Zidaraz v" + GlobalVariables.paket_surum_id.ToString(CultureInfo.InvariantCulture), false);
}
