using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>
/// Child paths of the tutorial: the object itself shows the page picture; child 0 is the box, whose child 0 holds
/// the scrolling page text (0/0) and the page badge (1/0), and whose children 1 to 3 are back, next and close.
/// </summary>
[ChildPaths(EgitimSablonu.Yol)]
public static class EgitimYolu
{
    public const int KutuSira = 0;
    public const int Icerik = 0, Geri_ = 1, Ileri_ = 2, Kapat_ = 3;
    public const int Kaydirma = 0, RozetYeri = 1;

    public static readonly ChildPath<Image> Resim = new();
    public static readonly ChildPath<RectTransform> Kutu = new(KutuSira);
    public static readonly ChildPath<RichText> Metin = new(KutuSira, Icerik, Kaydirma, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
    public static readonly ChildPath<Scrollbar> Cubuk = new(KutuSira, Icerik, Kaydirma, Sablon.KaydirmaCubugu);
    public static readonly ChildPath<RichText> Rozet = new(KutuSira, Icerik, RozetYeri, 0);
    public static readonly ChildPath<Button> Geri = new(KutuSira, Geri_);
    public static readonly ChildPath<Button> Ileri = new(KutuSira, Ileri_);
    public static readonly ChildPath<Button> Kapat = new(KutuSira, Kapat_);
}

/// <summary>The tutorial: a full-screen page picture with the page box over it.</summary>
internal static class EgitimSablonu
{
    public const string Yol = Yonetici.SablonRehber;

    [Template(Yol)]
    private static Node Egitim()
    {
        Node root = Dolu("OYUN_REHBER");
        Boya(root, Color.White, Rehber.SayfaResmi + "1");
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Rehber());

        Node kutu = Kutu("kutu", Merkez, Vector2.Zero, new Vector2(1180, 370), Color.Parse("#141B26F8"));
        Node icerik = Dolu("icerik");
        icerik.AddChildAt(EgitimYolu.Kaydirma, Parcalar2.KirpilanKaydirma("metin", UstSol, new Vector2(130, -24), new Vector2(920, 322), 30));
        Node rozet = Kutu("rozet", UstSag, new Vector2(-16, -16), new Vector2(110, 52), Gorunum.Altin, "",
            DoluYazi("sayi", 28, "", HorizontalAlignment.Center, kalin: true));
        rozet.Child(0).GetComponent<RichText>()!.Color = Color.Parse("#1b1406");
        icerik.AddChildAt(EgitimYolu.RozetYeri, rozet);
        kutu.AddChildAt(EgitimYolu.Icerik, icerik);
        kutu.AddChildAt(EgitimYolu.Geri_, Ok("geri", Sol, new Vector2(16, 0), "Sprite/egitim_bolum/geri"));
        kutu.AddChildAt(EgitimYolu.Ileri_, Ok("ileri", Sag, new Vector2(-16, 30), "Sprite/egitim_bolum/ileri"));
        kutu.AddChildAt(EgitimYolu.Kapat_, Kapat("kapat", AltSag, new Vector2(-16, 16)));
        root.AddChildAt(EgitimYolu.KutuSira, kutu);
        return root;
    }

    private static Node Ok(string ad, Vector2 capa, Vector2 konum, string simge) =>
        Dugme(ad, capa, konum, new Vector2(96, 120), Gorunum.DugmeAcik,
            Kutu("ok", Merkez, Vector2.Zero, new Vector2(72, 72), Color.White, simge));
}
