/*
 * Builds a scroll list from the UiParts pieces: Yap makes the column, wraps it in a scroll node,
 * places that node and then ties the bar to its view.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.Government;

/// <summary>A scrolling list of buttons: child 0 the viewport holding the list (0/0), child 1 the scroll bar.</summary>
internal static class KaydirmaListesi
{
    public static Node Yap(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, float aralik = 8)
    {
        Node icerik = UiParts.Column("icerik", aralik);
        // Rows keep their own height; the column only stacks them, aralik apart.
        icerik.GetComponent<VerticalLayoutGroup>()!.ControlChildHeight = false;
        Node kaydirma = UiParts.Scroll(ad, icerik);
        UiParts.Place(kaydirma, capa, konum, boyut);
        Node bar = kaydirma.Child(UiParts.ScrollParts.Bar);
        Node tutamac = bar.Child(UiParts.ScrollParts.Handle);
        // Added last, since it needs both the finished view and the bar's handle.
        bar.AddComponent(new ScrollbarLook { View = kaydirma.GetComponent<ScrollView>(), Handle = tutamac.GetComponent<RectTransform>() });
        tutamac.GetComponent<Image>()!.Color = Gorunum.Altin;
        return kaydirma;
    }
}
