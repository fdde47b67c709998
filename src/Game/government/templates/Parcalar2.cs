using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>Pieces shared by the government, pause, points, encyclopedia and tutorial templates.</summary>
internal static class Parcalar2
{
    public static readonly Color Pencere = Color.Parse("#141B26F5");
    public static readonly Color Ic = Color.Parse("#0E131BCC");
    public static readonly Color Kart = Color.Parse("#1E2836FF");

    /// <summary>
    /// An icon-and-label button: child 0 the icon, child 1 the label beside the icon, child 2 the label alone.
    /// </summary>
    public static Node SimgeliDugme(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, Color renk, float punto)
    {
        float simge = boyut.Y * 0.7f;
        Node ikon = Kutu("simge", Sol, new Vector2(boyut.Y * 0.2f, 0), new Vector2(simge, simge), Color.White);
        Node yan = Metin("etiket", Sol, new Vector2(boyut.Y * 0.2f + simge + 16, 0),
            new Vector2(boyut.X - simge - boyut.Y * 0.4f - 24, boyut.Y - 8), punto, "", HorizontalAlignment.Center, kalin: true);
        Node tek = DoluYazi("etiket_tek", punto, "", HorizontalAlignment.Center, kalin: true, kenar: 10);
        tek.SetActive(false);
        return Dugme(ad, capa, konum, boyut, renk, ikon, yan, tek);
    }

    /// <summary>A full-screen panel root that dims the map and swallows clicks, holding one centred window.</summary>
    public static Node Kok(string ad, Node pencere)
    {
        Node root = PanelKoku(ad);
        Boya(root, Gorunum.Golge);
        root.AddChild(pencere);
        return root;
    }

    /// <summary>
    /// A scroll page whose text starts on the reading side and is cut at the page's edges, so a long text scrolls
    /// inside its box instead of running over what lies below.
    /// </summary>
    public static Node KirpilanKaydirma(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, float punto)
    {
        Node sayfa = KaydirmaYazi(ad, capa, konum, boyut, punto);
        Node gorunum = sayfa.Child(KaydirmaGorunum);
        Boya(gorunum, Color.Clear);
        gorunum.AddComponent(new RectMask());
        OkumaYonunde(gorunum.Child(KaydirmaMetin).GetComponent<RichText>()!);
        return sayfa;
    }

    /// <summary>A text that starts on the reading side of the current language.</summary>
    public static HorizontalAlignment Okuma => Gorunum.SagdanSola ? HorizontalAlignment.Right : HorizontalAlignment.Left;
}
