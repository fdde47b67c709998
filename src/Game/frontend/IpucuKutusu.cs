/*
 * Builds a tooltip box on the given canvas at a screen point and lets it remove itself. Pointer
 * pixels become canvas units first, then chained tweens fade the box in, hold it and destroy it.
 */
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game;

/// <summary>A short tooltip 30 units below the pointer: fades in in 0.3 s, stays, fades out in 0.4 s.</summary>
internal static class IpucuKutusu
{
    public static Node Goster(Node canvas, Vector2 ekranNoktasi, string metin, float sure)
    {
        var canvasRect = canvas.GetComponent<RectTransform>();
        float olcek = canvas.GetComponent<Canvas>()?.ScaleFactor ?? 1f;
        Vector2 boyut = canvasRect?.Size ?? new Vector2(1920, 1080);
        // The lower bound keeps a zero scale from dividing by zero.
        Vector2 nokta = ekranNoktasi / Math.Max(olcek, 0.0001f);
        var kutu = Ui.Panel("toast", new Vector2(520, 90), Looks.Panel, Ui.Text("metin", metin, TextStyles.Small));
        // Y runs downward from the top: height 1080 and pointer at 900 give -180 - 75 = -255.
        kutu.GetComponent<RectTransform>()!.Place(Anchor.TopLeft, new Vector2(nokta.X - 260, -(boyut.Y - nokta.Y) - 30 - 45), new Vector2(520, 90));
        var grup = kutu.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        canvas.AddChild(kutu);
        // The hold is counted from the end of the fade-in, so the box lives for sure + 0.7 s.
        Solma.Alpha(grup, 1f, 0.3f).OnComplete(() => Solma.Alpha(grup, 0f, 0.4f).SetDelay(sure).OnComplete(kutu.Destroy));
        return kutu;
    }
}
