/*
 * Builds the node trees of two list buttons and puts each child at the index that OzelDugmeYolu or
 * BolgeSatiriYolu declares, because the typed paths there find children by position. The special
 * button comes from the public OzelDugmeYap, which takes any size and font, while the region row
 * has one fixed layout. The texts ignore raycasts, so a press on a label reaches the button
 * beneath.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Interface;

/// <summary>List buttons shared by the panels: the icon-and-label button and the region row.</summary>
internal static class DugmeSablonlari
{
    [Template(OzelDugmeYolu.Yol)]
    private static Node OzelDugmeSablonu() => OzelDugmeYap("BTN_SPECIAL", new Vector2(520, OzelDugmeYolu.Yukseklik), 24);

    /// <summary>An icon-and-label button: 0 the icon, 1 the label beside it, 2 the label alone.</summary>
    public static Node OzelDugmeYap(string ad, Vector2 boyut, float punto, Vector2 capa = default, Vector2 konum = default)
    {
        // An omitted capa equals the zero vector, so passing (0, 0) explicitly also gives UstSol.
        Node root = Dugme(ad, capa == default ? UstSol : capa, konum, boyut, Color.White);
        root.GetComponent<Image>()!.SpritePath = OzelDugmeYolu.Zemin;
        // Caps the icon at 56 and keeps 24 units of height free on low buttons: height 104 gives
        // 56, height 70 gives 46.
        float simge = Math.Min(56, boyut.Y - 24);
        root.AddChildAt(OzelDugmeYolu.Simge, Kutu("simge", Sol, new Vector2(18, 0), new Vector2(simge, simge), Color.White));
        // The icon spans 18 to 18 + simge, so 34 leaves a gap of 16 before the label.
        root.AddChildAt(OzelDugmeYolu.SimgeliYazi, YanYazi("yazi_simgeli", simge + 34, punto));
        root.AddChildAt(OzelDugmeYolu.Yazi, YanYazi("yazi", 16, punto));
        return root;
    }

    private static Node YanYazi(string ad, float sol, float punto)
    {
        Node node = Dolu(ad);
        var rect = node.GetComponent<RectTransform>()!;
        // Margins are sol on the left and 16 on the right: the width loses both and the centre
        // moves by half their difference. With sol 90 on a 520-wide button, the text is 414 wide,
        // moved by 37, and spans 90 to 504.
        rect.SizeDelta = new Vector2(-sol - 16, -8);
        rect.AnchoredPosition = new Vector2((sol - 16) / 2f, 0);
        RichText yazi = YaziEkle(node, punto, "", HorizontalAlignment.Center, kalin: true);
        yazi.RaycastTarget = false;
        return Sigdir(node, 14);
    }

    private static readonly Color BolgeYaziRengi = Color.Parse("#c9d3e0");

    [Template(BolgeSatiriYolu.Yol)]
    private static Node BolgeSatiriSablonu()
    {
        Node root = Dugme("YONETIM_BOLGE_BTN", UstSol, Vector2.Zero, new Vector2(520, BolgeSatiriYolu.Yukseklik), Gorunum.Dugme);
        root.AddChildAt(BolgeSatiriYolu.Bayrak, Kutu("bayrak", Sol, new Vector2(14, 0), new Vector2(84, 63), Color.White));
        Node ulke = Sigdir(Metin("ulke", UstSol, new Vector2(112, -8), new Vector2(390, 42), 26, "", kalin: true), 16, tekSatir: true);
        Node bolge = Metin("bolge", AltSol, new Vector2(112, 8), new Vector2(390, 36), 22);
        foreach (Node n in new[] { ulke, bolge })
        {
            RichText yazi = OkumaYonunde(n.GetComponent<RichText>()!);
            yazi.RaycastTarget = false;
        }
        bolge.GetComponent<RichText>()!.Color = BolgeYaziRengi;
        root.AddChildAt(BolgeSatiriYolu.Ulke, ulke);
        root.AddChildAt(BolgeSatiriYolu.Bolge, bolge);
        return root;
    }
}
