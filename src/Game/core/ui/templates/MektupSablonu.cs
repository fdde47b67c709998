/*
 * Builds the letters window at the lower left, just right of the side button column, with children
 * at the indices of MektupYolu. The tab and page loops share SekmeSayisi, so tab i and page i
 * belong together by position. PopupMEKTUP is attached to the finished tree.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Interface;

/// <summary>The letters window: tab bar, four pages and the two text-size buttons.</summary>
internal static class MektupSablonu
{
    public const float Genislik = 600f;
    public const float Yukseklik = 500f;

    public const string Yol = "Panel/CanvasFAB_MEKTUP";

    [Template(Yol)]
    private static Node Mektup()
    {
        Node root = Kutu("CanvasFAB_MEKTUP", AltSol, new Vector2(DurumCubuguSablonlari.YanSutunSonu + 16, 16), new Vector2(Genislik, Yukseklik), Gorunum.Pencere);
        Node sekmeler = Yer("sekmeler", UstSol, new Vector2(8, -8), new Vector2(Genislik - 16, 76));
        // A step of 146 leaves 6 between tabs; the fourth ends at 578 of the bar's 584, so a fifth
        // would not fit.
        for (int i = 0; i < MektupYolu.SekmeSayisi; i++)
        {
            Node sekme = sekmeler.AddChildAt(i, Dugme("sekme" + (i + 1), UstSol, new Vector2(i * 146, 0), new Vector2(140, 76), Gorunum.Dugme,
                DoluYazi("etiket", 16, "", HorizontalAlignment.Center, kalin: true)));
            // The first tab starts with the selected face.
            if (i == 0) sekme.GetComponent<Image>()!.SpritePath = PopupMEKTUP.SeciliSekme;
        }
        root.AddChildAt(MektupYolu.Sekmeler, sekmeler);
        for (int k = 0; k < MektupYolu.SekmeSayisi; k++)
        {
            // The page starts 8 below the tab bar and ends at 422 of 500, clear of the size
            // buttons, which begin at 436.
            Node sayfa = KaydirmaYazi("sayfa" + (k + 1), UstSol, new Vector2(8, -92), new Vector2(Genislik - 16, Yukseklik - 170),
                MektupManager.IlkBoyut);
            root.AddChildAt(MektupYolu.IlkSayfa + k, sayfa);
        }
        root.AddChildAt(MektupYolu.Buyut, YaziDugme("buyut", AltSag, new Vector2(-8, 8), new Vector2(64, 56), Gorunum.Dugme, "A+", 26));
        root.AddChildAt(MektupYolu.Kucult, YaziDugme("kucult", AltSag, new Vector2(-80, 8), new Vector2(64, 56), Gorunum.Dugme, "A-", 26));
        root.AddComponent(new PopupMEKTUP());
        return root;
    }
}
