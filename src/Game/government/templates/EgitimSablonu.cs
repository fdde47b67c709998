using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>
/// Child paths of the tutorial: the object itself shows the page picture; child 0 is the box, whose child 0 holds
/// the scrolling page text (0/0) and the page badge (1/0), and whose child 1 is close. The back and next arrows
/// (children 1 and 2) sit beside the box, not in it, so they keep one spot on the screen while the box moves.
/// </summary>
[ChildPaths(EgitimSablonu.Yol)]
public static class EgitimYolu
{
    public const int KutuSira = 0, Geri_ = 1, Ileri_ = 2;
    public const int Icerik = 0, Kapat_ = 1;
    public const int Kaydirma = 0, RozetYeri = 1, RozetSayisi = 0;

    public static readonly ChildPath<Image> Resim = new();
    public static readonly ChildPath<RectTransform> Kutu = new(KutuSira);
    public static readonly ChildPath<RichText> Metin = new(KutuSira, Icerik, Kaydirma, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
    public static readonly ChildPath<Scrollbar> Cubuk = new(KutuSira, Icerik, Kaydirma, Sablon.KaydirmaCubugu);
    public static readonly ChildPath<RichText> Rozet = new(KutuSira, Icerik, RozetYeri, RozetSayisi);
    public static readonly ChildPath<Button> Geri = new(Geri_);
    public static readonly ChildPath<Button> Ileri = new(Ileri_);
    public static readonly ChildPath<Button> Kapat = new(KutuSira, Kapat_);
}

/// <summary>
/// The tutorial: a full-screen page picture with the page box over it. The box moves from page to page; the
/// arrows stay put at its sides, at a height every box position covers, so a player who keeps clicking one spot
/// goes on turning pages. The badge and close sit under the text, away from both arrows' columns, so no page's
/// close lands where an arrow was.
/// </summary>
internal static class EgitimSablonu
{
    public const string Yol = Yonetici.SablonRehber;

    public static readonly Vector2 KutuBoyu = new(1180, 370);
    public static readonly Vector2 OkBoyu = new(96, 64);

    /// <summary>The next arrow's centre from the screen centre; the back arrow's mirrors it.</summary>
    public static readonly Vector2 OkYeri = new(KutuBoyu.X / 2 - 16 - OkBoyu.X / 2, -10);

    [Template(Yol)]
    private static Node Egitim()
    {
        Node root = Dolu("OYUN_REHBER");
        Boya(root, Color.White, Rehber.SayfaResmi + "1");
        root.AddComponent(new CanvasGroup());
        root.AddComponent(new Rehber());

        Node kutu = Kutu("kutu", Merkez, Vector2.Zero, KutuBoyu, Color.Parse("#141B26F8"));
        Node icerik = Dolu("icerik");
        icerik.AddChildAt(EgitimYolu.Kaydirma, Parcalar2.KirpilanKaydirma("metin", UstSol, new Vector2(130, -24), new Vector2(920, 250), 30));
        Node rozet = Kutu("rozet", AltSag, new Vector2(-210, 22), new Vector2(110, 52), Gorunum.Altin, "",
            DoluYazi("sayi", 28, "", HorizontalAlignment.Center, kalin: true));
        rozet.Child(EgitimYolu.RozetSayisi).GetComponent<RichText>()!.Color = Color.Parse("#1b1406");
        icerik.AddChildAt(EgitimYolu.RozetYeri, rozet);
        kutu.AddChildAt(EgitimYolu.Icerik, icerik);
        kutu.AddChildAt(EgitimYolu.Kapat_, Kapat("kapat", AltSag, new Vector2(-130, 16)));
        root.AddChildAt(EgitimYolu.KutuSira, kutu);
        root.AddChildAt(EgitimYolu.Geri_, Ok("geri", new Vector2(-OkYeri.X, OkYeri.Y), "Sprite/egitim_bolum/geri"));
        root.AddChildAt(EgitimYolu.Ileri_, Ok("ileri", OkYeri, "Sprite/egitim_bolum/ileri"));
        return root;
    }

    private static Node Ok(string ad, Vector2 konum, string simge) =>
        Dugme(ad, Merkez, konum, OkBoyu, Gorunum.DugmeAcik,
            Kutu("ok", Merkez, Vector2.Zero, new Vector2(56, 56), Color.White, simge));
}
