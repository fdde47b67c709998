/*
 * Builds the node trees of the military logistics centre. Asker makes the root, puts the main page
 * in its first slot and a deactivated production page in its second; AnaSayfa, UretimSayfasi and
 * their helpers fill those pages. Each slot number comes from the path classes in AskerYolu.cs or
 * from a loop index that they count, so the trees and the paths have to change together. Most
 * texts are created empty here, so the trees carry layout and styling rather than content.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>The military logistics centre: main page with twelve line buttons and the production page.</summary>
internal static class AskerSablonu
{
    private static readonly Vector2 HatBoyu = new(340, 150);
    private const float Aralik = 16;

    [Template(AskerYolu.Yol)]
    private static Node Asker()
    {
        Node root = SayfaKabugu.Kok("CanvasFAB_ASKER", new PopupASKER());
        root.AddChildAt(AskerYolu.AnaSayfa, AnaSayfa());
        Node uretim = UretimSayfasi();
        // Starts inactive so that only the main page shows when the panel is built.
        uretim.SetActive(false);
        root.AddChildAt(AskerYolu.UretimSablonu, uretim);
        return root;
    }

    private static Node AnaSayfa()
    {
        Node sayfa = Kutu("ana_sayfa", Merkez, Vector2.Zero, new Vector2(1560, 920), Gorunum.Pencere);
        Node ust = Yer("ust", UstOrta, new Vector2(0, -12), new Vector2(1530, 210));
        // The text sits one level below its holder, which is why the Baslik path ends in an extra
        // 0.
        ust.AddChildAt(AskerYolu.UstBaslik, Yer("baslik", UstOrta, Vector2.Zero, new Vector2(1320, 210),
            DoluYazi("metin", 22, "", HorizontalAlignment.Center, VerticalAlignment.Middle)));
        ust.AddChildAt(AskerYolu.UstKapat, Kapat("kapat", UstSag, new Vector2(0, -4)));
        sayfa.AddChildAt(AskerYolu.Ust, ust);
        // Four buttons and three gaps: 4 * 340 + 3 * 16 = 1408 wide. The height below follows the
        // same pattern for three rows: 3 * 150 + 2 * 16 = 482.
        float genislik = 4 * HatBoyu.X + 3 * Aralik;
        Node hatlar = Yer("hatlar", Merkez, new Vector2(0, -30), new Vector2(genislik, 3 * HatBoyu.Y + 2 * Aralik));
        foreach (UretimHatti hat in UretimHatti.Hepsi)
        {
            int i = hat.N - 1;
            var konum = new Vector2(i % 4 * (HatBoyu.X + Aralik), -(i / 4) * (HatBoyu.Y + Aralik));
            Node etiket = Dolu("etiket");
            // Narrows and shifts the label to keep it clear of the picture, which spans 12 to 96
            // from the button's left edge.
            etiket.GetComponent<RectTransform>()!.SizeDelta = new Vector2(-108, -12);
            etiket.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(50, 0);
            etiket.AddChild(Sigdir(DoluYazi("yazi", 22, "", HorizontalAlignment.Center, kalin: true), 12));
            Node dugme = Dugme("hat" + hat.N, UstSol, konum, HatBoyu, Gorunum.Dugme);
            dugme.AddChildAt(AskerYolu.HatEtiket, etiket);
            dugme.AddChildAt(AskerYolu.HatResim, Kutu("resim", Sol, new Vector2(12, 0), new Vector2(84, 84), Color.White,
                PopupTEKNO.Satirlar[hat.TechRow].Picture));
            // The slot is the line number minus one, so a button's index maps back to its line
            // through UretimHatti.Numara(index + 1).
            hatlar.AddChildAt(i, dugme);
        }
        sayfa.AddChildAt(AskerYolu.Hatlar, hatlar);
        Node parcalar = Yer("parcalar", AltOrta, new Vector2(0, 26), new Vector2(4 * 330 + 3 * 20, 70));
        Boya(parcalar, Gorunum.Serit);
        // The loop count has to equal AskerYolu.ParcaSayisi. Each step of 350 is a 330 wide
        // counter plus a 20 gap, so the last one ends at 1050 + 330 = 1380, the strip's full
        // width.
        for (int k = 0; k < 4; k++)
            parcalar.AddChildAt(k, Metin("TEXT_YAN" + (k + 1), Sol, new Vector2(k * 350, 0), new Vector2(330, 70), 30, "",
                HorizontalAlignment.Center, kalin: true));
        sayfa.AddChildAt(AskerYolu.Parcalar, parcalar);
        return sayfa;
    }

    /// <summary>
    /// Registered as a template of its own and also called directly by Asker, so a change here
    /// reaches both uses.
    /// </summary>
    [Template(AskerUretimYolu.Yol)]
    private static Node UretimSayfasi()
    {
        // Content goes into the frame handed back through the out parameter, not into the page
        // itself; the paths enter it through Cerceve.
        Node sayfa = SayfaKabugu.Sayfa("URET", new Vector2(1420, 880), out Node cerceve);
        cerceve.AddChildAt(AskerUretimYolu.Baslik, Metin("baslik", UstOrta, new Vector2(0, -22), new Vector2(1100, 60), 34, "",
            HorizontalAlignment.Center, kalin: true));
        // The info block and the summary shrink rather than spill (German, French and Portuguese run a line longer).
        cerceve.AddChildAt(AskerUretimYolu.Bilgi, Metin("bilgi", UstSag, new Vector2(-30, -100), new Vector2(700, 250), 24, "",
            HorizontalAlignment.Start, VerticalAlignment.Bottom).Shrinks(16));
        cerceve.AddChildAt(AskerUretimYolu.Kapat, Kapat("kapat", UstSag, new Vector2(-14, -14)));
        cerceve.AddChildAt(AskerUretimYolu.Baslat, YaziDugme("baslat", AltSag, new Vector2(-30, 30), new Vector2(700, 96),
            Gorunum.Yesil, "", 30));
        cerceve.AddChildAt(AskerUretimYolu.Liste, ModelListesi());
        cerceve.AddChildAt(AskerUretimYolu.Kaydirici, Kaydirici());
        // The right column is stacked by hand: info from 100 to 350, summary from 362 to 448,
        // slider from 470 to 510 and needs from 530 to 754. The start button's top edge is also at
        // 880 - 30 - 96 = 754, so making one block taller means moving those below it.
        cerceve.AddChildAt(AskerUretimYolu.Ozet, Metin("ozet", UstSag, new Vector2(-30, -362), new Vector2(700, 86), 26, "",
            HorizontalAlignment.Start).Shrinks(16));
        Node grup = Yer("grup", UstSol, Vector2.Zero, new Vector2(700, 224));
        // Rows keep their own height of 38. Five rows with gaps of 6 take 5 * 38 + 4 * 6 = 214 of
        // the 224 available; a sixth would need 258.
        grup.AddComponent(new VerticalLayoutGroup { Spacing = 6, ControlChildHeight = false });
        cerceve.AddChildAt(AskerUretimYolu.Gereken, Yer("gereken", UstSag, new Vector2(-30, -530), new Vector2(700, 224),
            Dolu("kutu", 0, grup)));
        return sayfa;
    }

    private static Node ModelListesi() =>
        KaydirmaListesi.Yap("kaydirma", UstSol, new Vector2(30, -100), new Vector2(620, 750), 10);

    private static Node Kaydirici()
    {
        Node node = UiParts.Slider("adet", 0, AskerUretim.EnFazlaAdet, true, new Vector2(640, 40));
        UiParts.Place(node, UstSag, new Vector2(-60, -470), new Vector2(640, 40));
        // The parts are looked up by the slider's own child indices, and each must carry an Image,
        // or the lookup fails here while the page is being built.
        node.Child(UiParts.SliderParts.Background).GetComponent<Image>()!.Color = Gorunum.KoyuCizgi;
        node.Child(UiParts.SliderParts.Fill).GetComponent<Image>()!.Color = Gorunum.Altin;
        node.Child(UiParts.SliderParts.Handle).GetComponent<Image>()!.Color = Color.White;
        return node;
    }

    [Template(AskerGerekenYolu.Yol)]
    private static Node Gereken()
    {
        // The icon spans 8 to 42 and the text starts at 56. The row's height of 38 is what the
        // needs group stacks.
        Node satir = Yer("ASKER_GEREKEN", UstSol, Vector2.Zero, new Vector2(700, 38));
        satir.AddChildAt(AskerGerekenYolu.Resim, Kutu("resim", Sol, new Vector2(8, 0), new Vector2(34, 34), Color.White));
        satir.AddChildAt(AskerGerekenYolu.Yazi, Metin("yazi", Sol, new Vector2(56, 0), new Vector2(640, 38), 26, "", HorizontalAlignment.Start, kalin: true));
        return satir;
    }
}
