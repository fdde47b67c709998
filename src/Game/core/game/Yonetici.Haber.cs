using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.MapScreen;

/// <summary>The news banner.</summary>
public partial class Yonetici
{
    public const float HaberYaziX = 1890f;

    /// <summary>
    /// A banner with a pulsing title and a sliding detail line: it fades in over 2 s, stays 5 s, fades out in 1 s
    /// and goes. Several can show at once; a failure while it is built is logged and shows nothing.
    /// </summary>
    public void HaberEkranGoster(string arg_baslik, string arg_detay)
    {
        Node? afis = null;
        try
        {
            afis = Ornek(CanvasFAB_HABERLER, CerceveGENEL) ?? throw new InvalidOperationException("no news banner template");
            RichText baslikYazi = HaberlerYolu.BaslikMetni.Of(afis), detayYazi = HaberlerYolu.DetayMetni.Of(afis);
            Node baslik = baslikYazi.Node, detay = detayYazi.Node;
            baslikYazi.Text = arg_baslik;
            detayYazi.Text = arg_detay;
            CanvasGroup grup = Fonksiyonlar.Grup(afis);
            grup.Alpha = 0f;
            baslik.TweenScale(baslik.LocalScale / 0.9f, 0.5f).SetLoops(6, LoopType.Yoyo);
            detay.TweenLocalX(HaberYaziX, 2f);
            Node banner = afis;
            afis.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 1f, 2f).OnComplete(() =>
                banner.TweenValue(() => grup.Alpha, a => grup.Alpha = a, 0f, 1f).SetDelay(5f).OnComplete(banner.Destroy));
        }
        catch (Exception ex)
        {
            afis?.Destroy();
            YakalananHata.Bildir("news banner", ex, "Haber Hata : " + ex.Message, Node.Runtime);
        }
    }
}
