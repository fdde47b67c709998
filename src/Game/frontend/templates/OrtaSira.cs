using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>Keeps the shown children of a row side by side and centred, whichever of them are hidden.</summary>
public sealed class OrtaSira : Component
{
    public float Aralik = 30f;

    protected override void LateUpdate()
    {
        var shown = Node.Children.Where(c => c.ActiveSelf).Select(c => c.GetComponent<RectTransform>()).OfType<RectTransform>().ToList();
        float total = shown.Sum(r => r.SizeDelta.X) + Aralik * Math.Max(0, shown.Count - 1);
        float x = -total / 2;
        foreach (RectTransform r in shown)
        {
            var at = new Vector2(x + r.SizeDelta.X / 2, 0);
            if (r.AnchoredPosition != at) r.AnchoredPosition = at;
            x += r.SizeDelta.X + Aralik;
        }
    }
}
