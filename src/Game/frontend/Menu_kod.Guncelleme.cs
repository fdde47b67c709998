/*
 * Asks the web host two questions for the menu: whether a newer version exists, and how far the
 * next update has come. Each routine sends its own request, waits for it without blocking and
 * disposes it in a finally block. The first opens a notice only for a newer version and otherwise
 * just logs; the second reports waiting, failure or progress in the menu panel. That panel can be
 * destroyed during any wait, so the second routine checks that its nodes are alive before using
 * them.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The update check and the update-progress fetch, run on the controller so they outlive the menu panel.</summary>
public partial class Menu_kod
{
    public const string BaglantiHatasi = "internet_hata1";
    public const string OkumaHatasi = "internet_hata2";

    /// <summary>
    /// No result counts as failure, and so does a completed reply with a status other than 200,
    /// such as 204.
    /// </summary>
    private static bool Basarili(WebResult? sonuc) => sonuc is { Outcome: WebOutcome.Success, StatusCode: 200 };

    public IEnumerator<Wait> TH_YENI_VERSIYON_VAR()
    {
        yield return Wait.Realtime(0.1f);
        WebRequest istek = Services.Web.Get(OnYuzAdresleri.Adres(OnYuzAdresleri.SurumYolu), OnYuzAdresleri.IstekSuresi);
        // The finally block also runs on yield break, so the request is released on the failure
        // path too.
        try
        {
            yield return Wait.Until(() => istek.IsDone);
            if (!Basarili(istek.Result))
            {
                Services.Log.Debug(BaglantiHatasi);
                Services.Log.Debug("update check: " + (istek.Result?.Error ?? "no reply"));
                yield break;
            }
            // C# does not allow yield return inside a try that has a catch, so reading the reply
            // has its own block after the wait. A bad reply ends in the log and the player sees
            // nothing.
            try
            {
                string govde = istek.Result!.Body;
                if (GuncellemeKurallari.YeniSurumVar(govde)) GuncellemeNotu(govde);
            }
            catch (Exception)
            {
                Services.Log.Debug(OkumaHatasi);
            }
        }
        finally
        {
            istek.Dispose();
        }
    }

    /// <summary>
    /// Shows the installed version next to the one the host reported. The reported text comes from
    /// the web, so it passes through GuvenliMetin.Duz with a length limit before it goes into the
    /// rich text.
    /// </summary>
    private Node GuncellemeNotu(string govde)
    {
        Node not = Olustur(CanvasFAB_GUNCELLEME_VAR);
        GuncellemeVarYolu.NotMetni.Of(not).Text =
            Fonksiyonlar.BasitTMP_gelismis("#317f43", LangData.LangGET("site154_b1"), 100, false, false)
            + "\n" + Fonksiyonlar.BasitTMP_gelismis("#000000", LangData.LangGET("site154_b2"), 80, false, false)
            + Fonksiyonlar.BasitTMP("#a02128", "v" + GuncellemeKurallari.Sayi(GlobalVariables.paket_surum_id), false)
            + "\n" + Fonksiyonlar.BasitTMP_gelismis("#000000", LangData.LangGET("site154_b3"), 80, false, false)
            + Fonksiyonlar.BasitTMP("#317f43", "v" + GuvenliMetin.Duz(govde, GuvenliMetin.WebEnFazla), false)
            + "\n" + Fonksiyonlar.BasitTMP_gelismis("#154889", LangData.LangGET("site154_b4"), 90, false, false);
        GuncellemeVarYolu.MagazaEtiketi.Of(not).Text = LangData.LangGET("site154_btn1");
        GuncellemeVarYolu.KapatEtiketi.Of(not).Text = LangData.LangGET("site154_btn2");
        GuncellemeVarYolu.MagazaDugmesi.Of(not).OnClick.AddListener(() => OnYuzAdresleri.Ac(OnYuzAdresleri.Magaza));
        // Closing removes only the notice; the menu behind it stays as it was.
        GuncellemeVarYolu.KapatDugmesi.Of(not).OnClick.AddListener(not.Destroy);
        return not;
    }

    public IEnumerator<Wait> TH_GUNCELLEME_SIYAH_PANEL(RichText argu_text, Node argu_cubuk)
    {
        string bekle = Fonksiyonlar.BasitTMP("#e06000", LangData.LangGET("site154_a1"), false);
        string hata = Fonksiyonlar.BasitTMP("#EA4335", LangData.LangGET("site154_a2"), false);
        string baslik1 = Fonksiyonlar.BasitTMP("#f4f4f4", LangData.LangGET("site154_a3"), false);
        string baslik2 = Fonksiyonlar.BasitTMP("#f4f4f4", LangData.LangGET("site154_a4"), false);
        // Yaz returns false when the text is gone, which ends the routine here before any request
        // is made.
        if (!Yaz(argu_text, bekle)) yield break;
        yield return Wait.Realtime(1f);

        WebRequest istek = Services.Web.Get(OnYuzAdresleri.Adres(OnYuzAdresleri.GuncellemeYolu), OnYuzAdresleri.IstekSuresi);
        try
        {
            yield return Wait.Until(() => istek.IsDone);
            // Stays null when the request fails, so one test below covers both a failed request
            // and a reply that IlerlemeOku gives no result for.
            GuncellemeKurallari.Ilerleme? ilerleme = null;
            if (Basarili(istek.Result))
            {
                if (!Yaz(argu_text, baslik1 + "...\n" + baslik2 + "...")) yield break;
                ilerleme = GuncellemeKurallari.IlerlemeOku(istek.Result!.Body);
            }
            if (ilerleme == null || !argu_cubuk.IsAlive)
            {
                // If the routine got here because the panel is gone, this write does nothing, as
                // Yaz checks first.
                Yaz(argu_text, hata);
                yield break;
            }
            var cubuk = argu_cubuk.GetComponent<RectTransform>()!;
            // Only X moves, over 1 s; the setter reads the current Y each time and keeps it. The
            // version and percentage appear when the bar arrives, again through Yaz because the
            // panel may close within that second.
            Runtime.Tweens.To(() => cubuk.AnchoredPosition.X, x => cubuk.AnchoredPosition = new System.Numerics.Vector2(x, cubuk.AnchoredPosition.Y),
                    ilerleme.CubukX, 1f, argu_cubuk)
                .OnComplete(() => Yaz(argu_text, baslik1 + Fonksiyonlar.BasitTMP(Palette.Gold, "v" + ilerleme.Surum, false)
                    + "\n" + baslik2 + Fonksiyonlar.BasitTMP(Palette.Gold, Fonksiyonlar.Yuzde_sembol(ilerleme.YuzdeMetni), false)));
        }
        finally
        {
            istek.Dispose();
        }
    }

    /// <summary>Writes into the update box while it exists; false once the player has left the menu panel.</summary>
    private static bool Yaz(RichText kutu, string metin)
    {
        if (!kutu.IsAlive) return false;
        kutu.Text = metin;
        return true;
    }
}
