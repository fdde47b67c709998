/*
 * Builds the government panel: a home page and three further pages that start hidden, all children
 * of one root. Yonetim calls the page methods directly, and Politika, Uretim and Banka are also
 * templates under their own paths. For that reason the paths in YonetimYeri start at the panel
 * root, while those in PolitikaYeri, UretimListesiYeri and BankaYeri start at the page root.
 * Inside the home window children are placed by named index; inside the other pages their index is
 * simply their argument order in the call to Sayfa.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Government;

/// <summary>Child paths of the government panel: the home page (its window is child 0) and the three hidden pages.</summary>
[ChildPaths(YonetimYeri.Yol)]
public static class YonetimYeri
{
    public const string Yol = "Panel/CanvasFAB_YONETIM";
    /// <summary>
    /// The page paths are constants because attribute arguments must be known at compile time; each
    /// one marks both a template method and its path class.
    /// </summary>
    public const string PolitikaYolu = "Panel/CanvasFAB_YONETIM/POLITIKA";
    public const string UretimYolu = "Panel/CanvasFAB_YONETIM/URETIM";
    public const string BankaYolu = "Panel/CanvasFAB_YONETIM/BANKA";

    /// <summary>
    /// Positions below the panel root, also used as indexes into SayfaYollari: 2 gives UretimYolu.
    /// A new page therefore needs its number and its list entry at the same position.
    /// </summary>
    public const int AnaSayfa = 0, PolitikaSayfasi = 1, UretimSayfasi = 2, BankaSayfasi = 3;
    /// <summary>
    /// Shared by the home page and the other three, since each page holds its window as child 0.
    /// </summary>
    public const int Pencere = 0;

    /// <summary>The template each page copy is built from, by the page's child position.</summary>
    public static readonly IReadOnlyList<string> SayfaYollari = ["", PolitikaYolu, UretimYolu, BankaYolu];

    // the home page's window
    public const int Kart = 0, BolgeBasligi = 1, Rapor = 2, BolgeListesi = 3, Kapat = 4, Politika = 5, Uretim = 6, Banka = 7;
    /// <summary>
    /// The flag takes child 0 of the card, so the five texts occupy children 1 to 5.
    /// </summary>
    public const int KartBayrak = 0, KartMetinSayisi = 5;

    /// <summary>
    /// Button and image sit on the same node, so this path and the next differ only in the
    /// component they fetch.
    /// </summary>
    public static readonly ChildPath<Button> BayrakDugmesi = new(AnaSayfa, Pencere, Kart, KartBayrak);
    public static readonly ChildPath<Image> BayrakResmi = new(AnaSayfa, Pencere, Kart, KartBayrak);
    /// <summary>Card texts 0..4: country, leader, experience, relations, land (named TEXT_ABC1..5).</summary>
    public static readonly ChildPath<RichText> KartMetni = new(AnaSayfa, Pencere, Kart, ChildStep.Each(KartMetinSayisi, 1));
    public static readonly ChildPath<RichText> BolgeBasligiMetni = new(AnaSayfa, Pencere, BolgeBasligi);
    /// <summary>
    /// Follows the scroll page made by KirpilanKaydirma: first the clipped viewport, then the text
    /// in it.
    /// </summary>
    public static readonly ChildPath<RichText> RaporMetni = new(AnaSayfa, Pencere, Rapor, Sablon.KaydirmaGorunum, Sablon.KaydirmaMetin);
    /// <summary>
    /// The two zeros step through the scroll node made by Ui.RowScroll to the node that holds the
    /// recycled rows.
    /// </summary>
    public static readonly ChildPath<RecycledRows> BolgeListesiIcerik = new(AnaSayfa, Pencere, BolgeListesi, 0, 0);
    public static readonly ChildPath<Button> KapatDugmesi = new(AnaSayfa, Pencere, Kapat);
    public static readonly ChildPath<Button> PolitikaDugmesi = new(AnaSayfa, Pencere, Politika);
    /// <summary>
    /// The policy button's picture, child 0 as built by SayfaDugmesi.
    /// </summary>
    public static readonly ChildPath<Image> PolitikaResmi = new(AnaSayfa, Pencere, Politika, 0);
    public static readonly ChildPath<Button> UretimDugmesi = new(AnaSayfa, Pencere, Uretim);
    public static readonly ChildPath<Button> BankaDugmesi = new(AnaSayfa, Pencere, Banka);
}

/// <summary>Child paths of the policy page, inside its window (child 0).</summary>
[ChildPaths(YonetimYeri.PolitikaYolu)]
public static class PolitikaYeri
{
    /// <summary>
    /// These numbers must match the argument order in Politika, because no call there places a
    /// child by index.
    /// </summary>
    public const int Secim = 0, SecimYazi = 1, Aktif = 2, Uygula = 3, Kapat = 4;

    public static readonly ChildPath<Dropdown> SecimListesi = new(YonetimYeri.Pencere, Secim);
    public static readonly ChildPath<RichText> SecimMetni = new(YonetimYeri.Pencere, SecimYazi);
    public static readonly ChildPath<RichText> AktifMetni = new(YonetimYeri.Pencere, Aktif);
    public static readonly ChildPath<Button> UygulaDugmesi = new(YonetimYeri.Pencere, Uygula);
    /// <summary>
    /// The button's own label, one step below the button.
    /// </summary>
    public static readonly ChildPath<RichText> UygulaEtiketi = new(YonetimYeri.Pencere, Uygula, 0);
    public static readonly ChildPath<Button> KapatDugmesi = new(YonetimYeri.Pencere, Kapat);
}

/// <summary>Child paths of the production list page, inside its window (child 0).</summary>
[ChildPaths(YonetimYeri.UretimYolu)]
public static class UretimListesiYeri
{
    /// <summary>
    /// Matches the argument order in Uretim: title, close button, list.
    /// </summary>
    public const int Baslik = 0, Kapat = 1, Liste = 2;

    public static readonly ChildPath<RichText> BaslikMetni = new(YonetimYeri.Pencere, Baslik);
    public static readonly ChildPath<Button> KapatDugmesi = new(YonetimYeri.Pencere, Kapat);
    /// <summary>
    /// Viewport, then content, written as plain numbers; a change in the layout of Ui.Scroll has to
    /// be followed here by hand.
    /// </summary>
    public static readonly ChildPath<VerticalLayoutGroup> Icerik = new(YonetimYeri.Pencere, Liste, 0, 0);
}

/// <summary>Child paths of the regional bank page, inside its window (child 0).</summary>
[ChildPaths(YonetimYeri.BankaYolu)]
public static class BankaYeri
{
    /// <summary>
    /// The first three are the argument order in Banka; SecenekSayisi must equal the number of
    /// boxes its loop builds, which is written there as a plain 3.
    /// </summary>
    public const int Bilgi = 0, Kapat = 1, Secenekler = 2, SecenekSayisi = 3;

    public static readonly ChildPath<RichText> BilgiMetni = new(YonetimYeri.Pencere, Bilgi);
    public static readonly ChildPath<Button> KapatDugmesi = new(YonetimYeri.Pencere, Kapat);
    /// <summary>
    /// For each of the three option boxes, child 0 is the text and child 1 the save button, in the
    /// order Banka passes them to Kutu.
    /// </summary>
    public static readonly ChildPath<RichText> SecenekMetni = new(YonetimYeri.Pencere, Secenekler, ChildStep.Each(SecenekSayisi), 0);
    public static readonly ChildPath<Button> KaydetDugmesi = new(YonetimYeri.Pencere, Secenekler, ChildStep.Each(SecenekSayisi), 1);
    public static readonly ChildPath<RichText> KaydetEtiketi = new(YonetimYeri.Pencere, Secenekler, ChildStep.Each(SecenekSayisi), 1, 0);
}

/// <summary>The government panel: home page with the country card, report and region list; policy, production and bank pages.</summary>
internal static class YonetimSablonu
{
    private static readonly Color Kagit = Color.Parse("#E9E4D8FF");

    [Template(YonetimYeri.Yol)]
    private static Node Yonetim()
    {
        Node root = PanelKoku("CanvasFAB_YONETIM");
        Boya(root, Gorunum.Golge);
        root.AddComponent(new PopupYONETIM());
        // AddChildAt returns the added child, so the second call puts the window under the home
        // page and not under the root, as the path AnaSayfa, Pencere expects.
        root.AddChildAt(YonetimYeri.AnaSayfa, Dolu("ana_sayfa", 0f)).AddChildAt(YonetimYeri.Pencere, AnaPencere());
        // The same chaining hides the page just added, so the panel opens with only the home page
        // active.
        root.AddChildAt(YonetimYeri.PolitikaSayfasi, Politika()).SetActive(false);
        root.AddChildAt(YonetimYeri.UretimSayfasi, Uretim()).SetActive(false);
        root.AddChildAt(YonetimYeri.BankaSayfasi, Banka()).SetActive(false);
        return root;
    }

    private static Node AnaPencere()
    {
        HorizontalAlignment okuma = Parcalar2.Okuma;
        // Card and report share the left column from x 30 to 1030. The region list, 640 wide and
        // 30 from the right edge of the 1760 window, begins at 1090.
        Node kart = Kutu("kart", UstSol, new Vector2(30, -30), new Vector2(1000, 340), Parcalar2.Kart);
        // White leaves the colours of the flag picture untinted.
        Node bayrak = Dugme("bayrak", UstSol, new Vector2(24, -24), new Vector2(280, 210), Color.White);
        kart.AddChildAt(YonetimYeri.KartBayrak, bayrak);
        // Starts at 1 because the flag is child 0. Lines are 62 apart, so y runs from -16 to -264,
        // and the last one ends at 322 inside the 340 card. Path entry k is child k + 1: entry 0
        // is TEXT_ABC1.
        for (int i = 1; i <= YonetimYeri.KartMetinSayisi; i++)
            kart.AddChildAt(i, Metin("TEXT_ABC" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), UstSol,
                new Vector2(330, -16 - (i - 1) * 62), new Vector2(650, 58), 30, "", okuma, kalin: true));     // 0/1..5

        Node liste = Ui.RowScroll("bolgeler", new Vector2(640, 760));
        // Repeats the size given to Ui.RowScroll while setting anchor and offset, so the two sizes
        // change together.
        liste.GetComponent<RectTransform>()!.Place(UstSag, new Vector2(-30, -110), new Vector2(640, 760));
        Node pencere = Kutu("cerceve", Merkez, Vector2.Zero, new Vector2(1760, 960), Parcalar2.Pencere);
        pencere.AddChildAt(YonetimYeri.Kart, kart);
        pencere.AddChildAt(YonetimYeri.BolgeBasligi, Metin("bolge_baslik", UstSag, new Vector2(-100, -34), new Vector2(570, 60), 30, "",
            HorizontalAlignment.Center, kalin: true));
        // From y -395 the report ends at 815, just above the page buttons, whose top is at 960 -
        // 40 - 100 = 820; a taller report would run into them.
        pencere.AddChildAt(YonetimYeri.Rapor, Parcalar2.KirpilanKaydirma("rapor", UstSol, new Vector2(30, -395), new Vector2(1000, 420), 30));
        pencere.AddChildAt(YonetimYeri.BolgeListesi, liste);
        pencere.AddChildAt(YonetimYeri.Kapat, Kapat("kapat", UstSag, new Vector2(-16, -16)));
        // The second argument is the button's place in the row, counted from 0, and not its child
        // index.
        pencere.AddChildAt(YonetimYeri.Politika, SayfaDugmesi("politika", 0, "yone3581_ta1", PopupYONETIM.PolitikaBos));
        pencere.AddChildAt(YonetimYeri.Uretim, SayfaDugmesi("uretim", 1, "yone3581_ta2", PopupYONETIM.UretimSimgesi));
        pencere.AddChildAt(YonetimYeri.Banka, SayfaDugmesi("banka", 2, "yonet39125_banka_gun", PopupYONETIM.BankaSimgesi));
        return pencere;
    }

    // A page button under the report: child 0 its picture, child 1 its label.
    private static Node SayfaDugmesi(string ad, int sira, string anahtar, string simge)
    {
        // Buttons are 340 apart, at x 30, 370 and 710, so the third ends at 1030, level with the
        // card's right edge. The label text is looked up while the template is built.
        var boyut = new Vector2(320, 100);
        return Dugme(ad, AltSol, new Vector2(30 + sira * (boyut.X + 20), 40), boyut, Gorunum.DugmeAcik,
            Kutu("simge", Sol, new Vector2(16, 0), new Vector2(68, 68), Color.White, simge),
            Sigdir(Metin("etiket", Sol, new Vector2(96, 0), new Vector2(210, 90), 28, LangData.LangGET(anahtar),
                HorizontalAlignment.Center, kalin: true), 14));
    }

    /// <summary>
    /// Common shell of the three hidden pages. The children keep the order they are passed in, and
    /// that order is what the path classes count on.
    /// </summary>
    private static Node Sayfa(string ad, Vector2 boyut, params Node[] cocuklar)
    {
        Node root = PanelKoku(ad);
        Boya(root, Gorunum.Golge);
        root.AddChild(Kutu("cerceve", Merkez, Vector2.Zero, boyut, Parcalar2.Pencere, "", cocuklar));
        return root;
    }

    [Template(YonetimYeri.PolitikaYolu)]
    private static Node Politika()
    {
        Node secim = Ui.Dropdown("secim", new Vector2(860, 84));
        secim.GetComponent<RectTransform>()!.Place(UstOrta, new Vector2(0, -60), new Vector2(860, 84));
        // The aktif text starts at the same -60 as the dropdown and is 480 tall, so it covers the
        // area of both the dropdown and secim_yazi; shown together they would overlap.
        return Sayfa("POLITIKA", new Vector2(1100, 720),
            secim,                                                                                          // 0
            Metin("secim_yazi", UstOrta, new Vector2(0, -170), new Vector2(960, 260), 34, "",
                HorizontalAlignment.Center, VerticalAlignment.Top, kalin: true),                            // 1
            Metin("aktif", UstOrta, new Vector2(0, -60), new Vector2(960, 480), 34, "",
                HorizontalAlignment.Center, VerticalAlignment.Top, kalin: true),                            // 2
            YaziDugme("uygula", AltOrta, new Vector2(0, 40), new Vector2(460, 96), Gorunum.Yesil, "", 32), // 3
            Kapat("kapat", UstSag, new Vector2(-16, -16)));                                                 // 4
    }

    [Template(YonetimYeri.UretimYolu)]
    private static Node Uretim()
    {
        Node liste = Ui.Scroll("liste", new Vector2(1040, 620));
        // Starts below the title, which ends at 96, and runs from 120 to 740 in the 780 window.
        liste.GetComponent<RectTransform>()!.Place(UstOrta, new Vector2(0, -120), new Vector2(1040, 620));
        return Sayfa("URETIM", new Vector2(1120, 780),
            Metin("baslik", UstOrta, new Vector2(0, -26), new Vector2(900, 70), 42, "",
                HorizontalAlignment.Center, kalin: true),                                                   // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                  // 1
            liste);                                                                                         // 2/0/0
    }

    [Template(YonetimYeri.BankaYolu)]
    private static Node Banka()
    {
        var boyut = new Vector2(320, 300);
        // Wide enough for three boxes and the two gaps of 30 between them: 3 * 320 + 2 * 30 =
        // 1020.
        Node secenekler = Yer("secenekler", AltOrta, new Vector2(0, 40), new Vector2(3 * boyut.X + 2 * 30, boyut.Y));
        // Boxes land at x 0, 350 and 700, the last ending at 1020, the strip's full width. A
        // fourth would need a wider strip and a higher SecenekSayisi.
        for (int k = 0; k < 3; k++)
        {
            Node yazi = Metin("yazi", UstOrta, new Vector2(0, -20), new Vector2(290, 150), 32, "",
                HorizontalAlignment.Center, kalin: true);
            Node kaydet = YaziDugme("kaydet", AltOrta, new Vector2(0, 20), new Vector2(260, 84), Gorunum.Yesil, "", 30);
            // Text before button, since their order here makes them children 0 and 1 of the box.
            secenekler.AddChild(Kutu("secenek" + k, UstSol, new Vector2(k * (boyut.X + 30), 0), boyut, Kagit, "", yazi, kaydet));
        }
        return Sayfa("BANKA", new Vector2(1160, 560),
            Metin("bilgi", UstOrta, new Vector2(0, -40), new Vector2(900, 120), 34, "",
                HorizontalAlignment.Center, kalin: true),                                                   // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                  // 1
            secenekler);                                                                                    // 2
    }
}
