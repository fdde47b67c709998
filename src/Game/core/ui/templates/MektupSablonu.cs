using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Sablon;

namespace Varnorix.Game;

/// <summary>The letters window: tab bar, four pages and the two text-size buttons.</summary>
internal static class MektupSablonu
{
    public const float Genislik = 600f;
    public const float Yukseklik = 500f;

    [Template("Panel/CanvasFAB_MEKTUP")]
    private static Node Mektup()
    {
        Node root = Kutu("CanvasFAB_MEKTUP", AltSol, new Vector2(222, 16), new Vector2(Genislik, Yukseklik), Gorunum.Pencere);
        Node sekmeler = Yer("sekmeler", UstSol, new Vector2(8, -8), new Vector2(Genislik - 16, 76));
        for (int i = 0; i < 4; i++)
            sekmeler.AddChild(Dugme("sekme" + (i + 1), UstSol, new Vector2(i * 146, 0), new Vector2(140, 76), Gorunum.Dugme,
                DoluYazi("etiket", 16, "", HorizontalAlignment.Center, kalin: true)));                  // 0/i/0
        sekmeler.Child(0).GetComponent<Image>()!.SpritePath = PopupMEKTUP.SeciliSekme;
        root.AddChild(sekmeler);                                                                          // 0
        for (int k = 1; k <= 4; k++)
        {
            Node sayfa = KaydirmaYazi("sayfa" + k, UstSol, new Vector2(8, -92), new Vector2(Genislik - 16, Yukseklik - 170),
                MektupManager.IlkBoyut);                                                                  // 1..4
            if (Gorunum.SagdanSola) sayfa.Path("0/0")!.GetComponent<RichText>()!.Alignment = HorizontalAlignment.Right;
            root.AddChild(sayfa);
        }
        root.AddChild(YaziDugme("buyut", AltSag, new Vector2(-8, 8), new Vector2(64, 56), Gorunum.Dugme, "A+", 26));   // 5
        root.AddChild(YaziDugme("kucult", AltSag, new Vector2(-80, 8), new Vector2(64, 56), Gorunum.Dugme, "A-", 26)); // 6
        root.AddComponent(new PopupMEKTUP());
        return root;
    }
}
