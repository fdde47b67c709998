/*
 * Builds the node trees of the region target panel, its two faces, its action popups and two small
 * shared templates. CavHedef assembles the full panel by running each builder through Sigdir and
 * attaching the results switched off, while the single-template methods run the same builders
 * alone. Small helpers make the recurring pieces, and Yan and PopupKoku wrap them as a side panel
 * or a veiled box. Other code finds the parts by child number, so the order in which children are
 * passed is a contract with the path constants. Most texts start empty; the others are read from
 * LangData or set while building.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;
using static Varnorix.Game.Interface.Sablon;

namespace Varnorix.Game.Target;

/// <summary>
/// The region target panel: a full-screen root that lets map taps through, holding ten hidden templates that
/// the panel copies on demand (the two faces and the action popups).
/// </summary>
internal static partial class HedefSablonu
{
    /// <summary>
    /// Yan gives both faces this size. Their inner blocks are 712 wide at x 24, which is 760 less a
    /// margin of 24 on each side, so a new width means adjusting those as well.
    /// </summary>
    public static readonly Vector2 YanBoyut = new(760, 780);
    /// <summary>
    /// Background with which Sekme builds a tab; its label is coloured KoyuYazi to stand out
    /// against the white.
    /// </summary>
    public static readonly Color SekmeRengi = Color.White;
    /// <summary>
    /// Dark text for light backgrounds, shared by the tab labels here and the light lists of the
    /// strike popup.
    /// </summary>
    private static readonly Color KoyuYazi = Color.Parse("#1b1406");

    /// <summary>
    /// The array position of each entry becomes its child number under the root. Inserting or
    /// moving an entry renumbers those after it and breaks paths that count on the old numbers, so
    /// a new popup belongs at the end.
    /// </summary>
    [Template(HedefYollari.Sablon)]
    private static Node CavHedef()
    {
        var root = new Node("CAV_HEDEF");
        root.AddComponent(new RectTransform()).Stretch();
        root.AddComponent(new PopupHEDEF());
        Node[] cocuklar =
        [
            SablonKaynagi.Isaretle(Sigdir(OyuncuPaneli)),       // 0 own-region overview
            SablonKaynagi.Isaretle(Sigdir(YapayzekaPaneli)),    // 1 foreign command centre
            SablonKaynagi.Isaretle(Sigdir(SavunmaPopup)),       // 2 defence deployment
            SablonKaynagi.Isaretle(Sigdir(CasusHavaPopup)),     // 3 send agents or aircraft
            SablonKaynagi.Isaretle(Sigdir(PazCasusGorev)),      // 4 field mission
            SablonKaynagi.Isaretle(Sigdir(PazPopupSavas)),      // 5 strike
            SablonKaynagi.Isaretle(Sigdir(VergiPopup)),         // 6 tax
            SablonKaynagi.Isaretle(Sigdir(YatirimPopup)),       // 7 investment
            SablonKaynagi.Isaretle(Sigdir(SermayePopup)),       // 8 capital offer
            SablonKaynagi.Isaretle(Sigdir(PazPopupParasut)),    // 9 special operation
        ];
        // Each template is switched off before it is attached, so none is ever active under the
        // root while the panel is being assembled.
        foreach (Node cocuk in cocuklar)
        {
            cocuk.SetActive(false);
            root.AddChild(cocuk);
        }
        return root;
    }

    // Each face and pop-up alone, as the panel holds it (their paths are walked from these roots).
    [Template(HedefYollari.OyuncuSablonu)]
    private static Node OyuncuSablonu() => Sigdir(OyuncuPaneli)();

    /// <summary>
    /// Runs the same wrapped builder as child 1 of CavHedef, so a change to the builder reaches
    /// both the lone template and the full panel.
    /// </summary>
    [Template(HedefYollari.YapayzekaSablonu)]
    private static Node YapayzekaSablonu() => Sigdir(YapayzekaPaneli)();

    [Template(HedefYollari.SavunmaSablonu)]
    private static Node SavunmaSablonu() => Sigdir(SavunmaPopup)();

    [Template(HedefYollari.CasusHavaSablonu)]
    private static Node CasusHavaSablonu() => Sigdir(CasusHavaPopup)();

    [Template(HedefYollari.VergiSablonu)]
    private static Node VergiSablonu() => Sigdir(VergiPopup)();

    [Template(HedefYollari.YatirimSablonu)]
    private static Node YatirimSablonu() => Sigdir(YatirimPopup)();

    [Template(HedefYollari.SermayeSablonu)]
    private static Node SermayeSablonu() => Sigdir(SermayePopup)();

    /// <summary>The built tree with every fixed-size text fitted to its box.</summary>
    private static Func<Node> Sigdir(Func<Node> kur) => () => kur().ShrinksAll();

    // Filled by the field-mission, strike and special-operation templates.
    private static partial Node PazCasusGorev();

    /// <summary>
    /// These partial methods return a value, so C# demands a body for each one; deleting an
    /// implementing method stops the build instead of leaving an empty slot.
    /// </summary>
    private static partial Node PazPopupSavas();

    private static partial Node PazPopupParasut();

    /// <summary>The battle page of the foreign command centre (child 12).</summary>
    private static partial Node SavasSayfasi();

    // ---- the two faces ----

    /// <summary>A side panel on the right, between the status bar and the day bar; it takes taps so the map does not.</summary>
    private static Node Yan(string ad, params Node[] cocuklar)
    {
        Node node = Yer(ad, Sag, new Vector2(-16, 8), YanBoyut, cocuklar);
        // The background is a component of the panel node and not a child, so the nodes passed in
        // keep the numbers 0, 1, 2 and so on.
        node.AddComponent(Ui.MakeBox(Looks.Dialog));
        return node;
    }

    /// <summary>
    /// Both faces pass this as their second child, so the title has the same path, child 1, in
    /// either of them.
    /// </summary>
    private static Node Baslik() =>
        Metin("baslik", UstOrta, new Vector2(0, -18), new Vector2(600, 70), 34, "", HorizontalAlignment.Center, kalin: true);

    /// <summary>A text with an icon on its start side; the icon (its child 0) answers taps with a tooltip.</summary>
    private static Node SimgeliYazi(string ad, string simgeAdi, Vector2 capa, Vector2 konum, Vector2 boyut, float punto, string sprite)
    {
        Node yazi = Metin(ad, capa, konum, boyut, punto, "", HorizontalAlignment.Start);
        // The icon lies outside the text box, to its left, so the text keeps its full width. For a
        // height of 76 the icon is 60.8 wide and starts at -68.4, leaving a gap of 7.6. Callers
        // must therefore leave about 0.9 times the height free on the left, as the x of 70 does
        // for that row.
        Node simge = Yer(simgeAdi, Sol, new Vector2(-boyut.Y * 0.9f, 0), new Vector2(boyut.Y * 0.8f, boyut.Y * 0.8f));
        var resim = Boya(simge, Looks.Gold, sprite);
        // The image has to be a raycast target to receive the tap; no Button is added to it here.
        resim.RaycastTarget = true;
        resim.PreserveAspect = true;
        yazi.AddChild(simge);
        return yazi;
    }

    /// <summary>
    /// Tabs are 180 wide and callers place them 212 apart, which leaves 32 between neighbours. The
    /// label stays empty here.
    /// </summary>
    private static Node Sekme(string ad, Vector2 konum) =>
        Dugme(ad, UstSol, konum, new Vector2(180, 45), SekmeRengi,
            DoluYazi("etiket", 24, "", HorizontalAlignment.Center, kalin: true, kenar: 4).Renkli(KoyuYazi));

    /// <summary>A square action button: child 0 its icon, child 1 its name under it.</summary>
    private static Node SimgeDugme(string ad, Vector2 capa, Vector2 konum, Vector2 boyut, string sprite, string etiket)
    {
        // The picture ends above the label, however wide the button is.
        float kenar = MathF.Min(boyut.X * 0.55f, boyut.Y * 0.6f - 26);
        // The second limit makes the icon end 4 units above the label at any height. At 350 x 190
        // the side is min(192.5, 88) = 88, so the icon ends at 14 + 88 = 102 and the label begins
        // at 190 - 8 - 76 = 106. At 136 x 190 the width decides and the side is 74.8. A height
        // under about 44 would make the side negative.
        Node simge = Yer("simge", UstOrta, new Vector2(0, -14), new Vector2(kenar, kenar));
        Boya(simge, Color.White, sprite).PreserveAspect = true;
        Node yazi = Metin("ad", AltOrta, new Vector2(0, 8), new Vector2(boyut.X - 4, boyut.Y * 0.4f), 20, etiket,
            HorizontalAlignment.Center, kalin: true);
        Node node = Yer(ad, capa, konum, boyut);
        node.AddChildAt(HedefYollari.SimgeliDugme.Simge, simge);
        node.AddChildAt(HedefYollari.SimgeliDugme.Ad, yazi);
        node.AddComponent(Ui.MakeBox(Looks.ButtonSecondary));
        node.AddComponent(new Button());
        return node;
    }

    /// <summary>Icons beside the statistics: conquest, damage, national power, facilities, military affairs, mercenaries.</summary>
    private static readonly string[] IstatistikSimgeleri =
        ["sprite_menu/bayrak", "sprite_menu/aim", "sprite_menu/kalkan", "sprite_menu/insan/rapor", "Sprite/yeni_grup/simge/rank1", "sprite_menu/insan/bb3"];

    /// <summary>
    /// Builds the face for the player's own region. All blocks hang from the top left corner at
    /// fixed offsets, so making one taller means moving those below it by hand.
    /// </summary>
    private static Node OyuncuPaneli()
    {
        Node durum = Yer("durum", UstSol, new Vector2(24, -100), new Vector2(712, 250),
            SimgeliYazi("mutluluk", "uu_bolge_a1", UstSol, new Vector2(70, 0), new Vector2(640, 76), 28, "sprite_menu/insan/casus_nufus"),
            SimgeliYazi("banka", "uu_bolge_a2", UstSol, new Vector2(70, -84), new Vector2(640, 86), 28, "sprite_menu/insan/casus_para"),
            SimgeliYazi("nufus", "uu_bolge_a3", UstSol, new Vector2(70, -176), new Vector2(640, 70), 28, "sprite_menu/insan/casus_nufus"));
        Node istatistik = Yer("istatistik", UstSol, new Vector2(24, -360), new Vector2(712, 124));
        // Fills a grid of three columns and two rows. For i = 4 the column is 4 % 3 = 1 and the
        // row 4 / 3 = 1 by integer division, giving x 286 and y -62. The bound of 6 must not
        // exceed the length of IstatistikSimgeleri, or the index goes out of range.
        for (int i = 0; i < 6; i++)
        {
            var konum = new Vector2(50 + i % 3 * 236, -(i / 3) * 62);
            istatistik.AddChild(SimgeliYazi("istatistik" + (i + 1), "aa_simge" + (i + 1), UstSol, konum, new Vector2(180, 54), 24,
                IstatistikSimgeleri[i]));
        }
        Node sekmeler = Yer("sekmeler", UstSol, new Vector2(24, -500), new Vector2(712, 64),
            Sekme("ekonomi", new Vector2(0, 0)),
            Sekme("savunma", new Vector2(212, 0)));
        var eko = new Vector2(136, 190);
        // The economy and defence pages have the same place and size, so they cover each other
        // unless one is hidden. Both are left active here.
        Node ekonomi = Yer("ekonomi_sayfa", UstSol, new Vector2(24, -576), new Vector2(712, 190));
        // Keys and icons are paired by position: entry 0 goes with EkonomiSimgesi(0), and so on.
        // LangGET runs during building, so the labels hold the text it returned at that moment.
        string[] ad = ["tekno_ekonomi_b2", "tekno_ekonomi_b3", "tekno_ekonomi_b4", "tekno_ekonomi_b5", "tekno_ekonomi_b6"];
        for (int i = 0; i < 5; i++)
            ekonomi.AddChild(SimgeDugme("eko" + (i + 1), UstSol, new Vector2(i * 144f, 0), eko,
                PopupHEDEF.EkonomiSimgesi(i), LangData.LangGET(ad[i])));
        Node savunma = Yer("savunma_sayfa", UstSol, new Vector2(24, -576), new Vector2(712, 190),
            SimgeDugme("kara", UstSol, new Vector2(0, 0), new Vector2(350, 190), "sprite_menu/kalkan", LangData.LangGET("tekno_savunma1_isim")),
            SimgeDugme("hava", UstSol, new Vector2(362, 0), new Vector2(350, 190), "sprite_menu/kalkan", LangData.LangGET("tekno_savunma2_isim")));
        // The child number follows the argument order and not the place on screen: the statistics
        // are child 2 although they are drawn below durum, which is child 3.
        return Yan("PAZ_OYUNCU",
            Kapat("kapat", UstSag, new Vector2(-14, -14)),   // 0
            Baslik(),                                       // 1
            istatistik,                                     // 2 six statistics
            durum,                                          // 3 happiness, bank, population
            sekmeler,                                       // 4 ECONOMY, DEFENSE
            ekonomi,                                        // 5 five economy buttons
            savunma);                                       // 6 two defence buttons
    }

    /// <summary>
    /// Builds the face for a foreign region. Its three pages are passed last, as children 10 to 12,
    /// in the same order as the tabs that name them, and all three start at the same point (24,
    /// -412).
    /// </summary>
    private static Node YapayzekaPaneli()
    {
        // The portrait has no sprite yet. PreserveAspect keeps a picture set later from being
        // stretched to the 200 x 150 frame.
        Node lider = Yer("lider", UstSol, new Vector2(24, -96), new Vector2(200, 150));
        Boya(lider, Color.White).PreserveAspect = true;
        Node sekmeler = Yer("sekmeler", UstSol, new Vector2(24, -334), new Vector2(712, 64),
            Sekme("diplomasi", new Vector2(0, 0)),
            Sekme("istihbarat", new Vector2(212, 0)),
            Sekme("savas", new Vector2(424, 0)));
        Node diplomasi = Yer("diplomasi_sayfa", UstSol, new Vector2(24, -412), new Vector2(712, 350),
            Kutu("yuz", UstOrta, new Vector2(0, -10), new Vector2(180, 180), Color.White),                     // 0 face
            Metin("etiket", UstOrta, new Vector2(0, -200), new Vector2(680, 60), 36, "", HorizontalAlignment.Center, kalin: true), // 1 stance
            Metin("gun", UstOrta, new Vector2(0, -266), new Vector2(680, 90), 26, "", HorizontalAlignment.Center));             // 2 days
        // Kutu returns the node and not its image, so the image is fetched afterwards through the
        // path constant. The constant has to lead to the face passed first above; a child without
        // an Image would throw here.
        diplomasi.Child(HedefYollari.Diplomasi.Yuz).GetComponent<Image>()!.PreserveAspect = true;
        return Yan("PAZ_YAPAYZEKA",
            Kapat("kapat", UstSag, new Vector2(-14, -14)),                                                         // 0
            Baslik(),                                                                                             // 1
            Metin("sahip", UstSol, new Vector2(240, -96), new Vector2(496, 96), 26, "", HorizontalAlignment.Start), // 2
            SimgeliYazi("fetih", "bb_simge1", UstSol, new Vector2(290, -196), new Vector2(140, 48), 24, IstatistikSimgeleri[0]), // 3
            SimgeliYazi("hasar", "bb_simge2", UstSol, new Vector2(490, -196), new Vector2(100, 48), 24, IstatistikSimgeleri[1]), // 4
            SimgeliYazi("guc", "bb_simge3", UstSol, new Vector2(650, -196), new Vector2(80, 48), 24, IstatistikSimgeleri[2]),    // 5
            lider,                                                                                                // 6
            YaziDugme("profil", UstSol, new Vector2(24, -262), new Vector2(340, 56), Gorunum.Dugme, LangData.LangGET("yonet39125_bolge_h1"), 22), // 7
            Dugme("konum", UstSol, new Vector2(396, -262), new Vector2(340, 56), Gorunum.DugmeAcik,
                Kutu("simge", Merkez, Vector2.Zero, new Vector2(44, 44), Color.White, "sprite_menu/aim")),              // 8
            sekmeler,                                                                                             // 9
            diplomasi,                                                                                            // 10
            IstihbaratSayfasi(),                                                                                  // 11
            SavasSayfasi());                                                                                      // 12
    }

    /// <summary>
    /// Splits the page into a list 460 wide and a right column of 236, with 16 between them. In
    /// that column the report buttons span 64 to 138 from the top and the agent icons 160 to 234.
    /// </summary>
    private static Node IstihbaratSayfasi()
    {
        Node liste = Ui.Scroll("liste", new Vector2(460, 290)).At(Anchor.TopLeft, new Vector2(0, -62));
        Node raporlar = Yer("raporlar", UstSag, new Vector2(0, -64), new Vector2(236, 190));
        for (int k = 0; k < 3; k++)
        {
            Node b = Dugme("rapor" + (k + 1), UstSol, new Vector2(k * 80, 0), new Vector2(74, 74), Gorunum.Dugme,
                Kutu("simge", Merkez, Vector2.Zero, new Vector2(52, 52), Color.White));
            raporlar.AddChild(b);
        }
        Node ajanlar = Yer("ajanlar", UstSag, new Vector2(0, -160), new Vector2(236, 80));
        // The step of 80 matches that of the report buttons, so the agent icon with index k sits
        // directly under report button k. Sprite names count from 1, giving bb1 to bb3.
        for (int k = 0; k < 3; k++)
            ajanlar.AddChild(Kutu("ajan" + (k + 1), UstSol, new Vector2(k * 80, 0), new Vector2(74, 74), Color.White,
                "sprite_menu/insan/bb" + (k + 1)));
        Node bilgi = Dugme("bilgi", UstSol, new Vector2(0, 0), new Vector2(56, 56), Gorunum.DugmeAcik,
            DoluYazi("i", 32, "i", HorizontalAlignment.Center, kalin: true));
        return Yer("istihbarat_sayfa", UstSol, new Vector2(24, -412), new Vector2(712, 350),
            bilgi,                                                                                            // 0 info
            Metin("metin", UstSol, new Vector2(70, 0), new Vector2(640, 56), 28, "", HorizontalAlignment.Start, kalin: true), // 1
            liste,                                                                                            // 2 list: 0/0 content, 1 scrollbar
            raporlar,                                                                                         // 3 reports by kind
            ajanlar);                                                                                         // 4 stationed agents by kind
    }

    // ---- popups: a veil that takes every tap, child 0 the box ----

    private static Node PopupKoku(string ad, Vector2 boyut, params Node[] cocuklar)
    {
        // Root and box are separate nodes: the root carries the veil, the box the dialog
        // background. The nodes passed in become children of the box, so the first of them has the
        // path 0/0 from the root. Builders that pass none receive an empty box and fill it
        // afterwards.
        Node root = PanelKoku(ad);
        root.AddComponent(Ui.MakeBox(Looks.Veil));
        Node kutu = Yer("kutu", Merkez, Vector2.Zero, boyut, cocuklar);
        kutu.AddComponent(Ui.MakeBox(Looks.Dialog));
        root.AddChild(kutu);
        return root;
    }

    /// <summary>
    /// The common green action button of the popups, with a blank label of size 26. Only its name
    /// and placement differ between callers.
    /// </summary>
    private static Node Uygula(string ad, Vector2 capa, Vector2 konum, Vector2 boyut) =>
        YaziDugme(ad, capa, konum, boyut, Gorunum.Yesil, "", 26);

    /// <summary>
    /// Five rows at a step of 126 and a height of 116 end at 4 * 126 + 116 = 620, inside the
    /// container of 630. A sixth row would need a taller container and a taller popup.
    /// </summary>
    private static Node SavunmaPopup()
    {
        Node satirlar = Yer("satirlar", UstOrta, new Vector2(0, -190), new Vector2(1240, 630));
        for (int i = 0; i < 5; i++)
        {
            // The slider runs from 760 to 1060 within the row, after the stock text that ends at
            // 750 and before the button that starts at 1074. A new one is made in each pass
            // because every row holds its own.
            Node cubuk = Ui.Slider("cubuk", new Vector2(300, 36), 0, 0, 0).At(Anchor.Left, new Vector2(760, 0));
            satirlar.AddChild(Kutu("satir" + (i + 1), UstOrta, new Vector2(0, -i * 126), new Vector2(1240, 116), Gorunum.PencereAcik, "",
                Metin("ad", Sol, new Vector2(20, 0), new Vector2(420, 110), 26, "", HorizontalAlignment.Start, kalin: true),    // 0
                Metin("stok", Sol, new Vector2(450, 0), new Vector2(300, 110), 24, "", HorizontalAlignment.Start),              // 1
                cubuk,                                                                                                          // 2
                Uygula("aktar", Sag, new Vector2(-16, 0), new Vector2(150, 80))));                                               // 3
        }
        return PopupKoku("PAZ_SAVUNMA", new Vector2(1300, 860),
            Metin("baslik", UstOrta, new Vector2(0, -30), new Vector2(1100, 140), 30, "", HorizontalAlignment.Center), // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                            // 1
            satirlar);                                                                                                // 2
    }

    /// <summary>
    /// One layout serves both sending agents and sending aircraft, so nothing in it is specific to
    /// either: title, list, slider and info text are stacked from the top, and the confirm button
    /// hangs from the bottom.
    /// </summary>
    private static Node CasusHavaPopup()
    {
        Node secim = Ui.Dropdown("secim", new Vector2(700, 72)).At(Anchor.Top, new Vector2(0, -190));
        Node cubuk = Ui.Slider("cubuk", new Vector2(700, 40), 0, 0, 0).At(Anchor.Top, new Vector2(0, -300));
        return PopupKoku("PAZ_CASUS_HAVA", new Vector2(900, 740),
            Metin("baslik", UstOrta, new Vector2(0, -10), new Vector2(760, 170), 30, "", HorizontalAlignment.Center),  // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                             // 1
            secim,                                                                                                     // 2
            cubuk,                                                                                                     // 3
            Metin("bilgi", UstOrta, new Vector2(0, -370), new Vector2(760, 170), 28, "", HorizontalAlignment.Center),  // 4
            Uygula("onay", AltOrta, new Vector2(0, 40), new Vector2(420, 90)));                                        // 5
    }

    /// <summary>
    /// Stacks five rows and, under them, a single toggle line. The rows end at 720 from the top and
    /// the toggle area starts at 746 (860 - 24 - 90).
    /// </summary>
    private static Node VergiPopup()
    {
        Node satirlar = Yer("satirlar", UstOrta, new Vector2(0, -200), new Vector2(1040, 520));
        for (int k = 0; k < 5; k++)
        {
            // The tick takes 670 to 730 inside the 740-wide group, just past the text that ends at
            // 660. It is left active here, unlike the toggle's checkmark further down.
            Node isaret = Yer("isaret", Sag, new Vector2(-10, 0), new Vector2(60, 60));
            Boya(isaret, Color.Parse("#34A853"), "sprite_menu/tik_onay").PreserveAspect = true;
            Node grup = Yer("grup", Sol, new Vector2(20, 0), new Vector2(740, 96),
                Metin("metin", Sol, Vector2.Zero, new Vector2(660, 96), 26, "", HorizontalAlignment.Start),             // 0
                isaret);                                                                                                // 1
            // The button is child 0 although it stands on the right, and the text group on the
            // left is child 1.
            satirlar.AddChild(Kutu("satir" + (k + 1), UstOrta, new Vector2(0, -k * 104), new Vector2(1040, 98), Gorunum.PencereAcik, "",
                Uygula("uygula", Sag, new Vector2(-16, 0), new Vector2(240, 76)),                                       // 0
                grup));                                                                                                 // 1
        }
        // Kept in a variable because it is needed twice: as the visible mark nested in the small
        // square, and as the reference the Toggle component holds.
        Node isaret2 = Kutu("isaret", Merkez, Vector2.Zero, new Vector2(30, 30), Gorunum.Altin);
        Node kutucuk = Kutu("kutucuk", Sag, new Vector2(-20, 0), new Vector2(52, 52), Gorunum.Dugme, "", isaret2);
        Node toggle = Yer("toggle", Merkez, Vector2.Zero, new Vector2(1000, 80),
            Metin("etiket", Sol, new Vector2(20, 0), new Vector2(860, 76), 30, "", HorizontalAlignment.Start, kalin: true), // 0
            kutucuk);
        // The clear colour shows nothing but gives the toggle node an image over its whole 1000 x
        // 80 area, not just over the small square.
        Boya(toggle, Color.Clear);
        toggle.AddComponent(new Toggle { Checkmark = isaret2 });
        // The mark starts hidden because no on state is given to the Toggle in this code.
        isaret2.SetActive(false);
        Node alan = Kutu("alan", AltOrta, new Vector2(0, 24), new Vector2(1040, 90), Color.Parse("#317f434D"), "", toggle);
        return PopupKoku("PAZ_POPUP_VERGI", new Vector2(1120, 860),
            Metin("bilgi", UstOrta, new Vector2(0, -20), new Vector2(960, 170), 28, "", HorizontalAlignment.Center), // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                          // 1
            satirlar,                                                                                               // 2
            alan);                                                                                                  // 3 toggle area, 3/0 toggle
    }

    private static Node YatirimPopup()
    {
        // Builds one row of investment types, where ilk is the index of the first type in it. Both
        // rows come from this function and differ only in name, height above the bottom edge and
        // starting index.
        Node Grup(string ad, float y, int ilk)
        {
            Node grup = Yer(ad, AltOrta, new Vector2(0, y), new Vector2(1120, 190));
            // The starts 0 and 5 are written out in the calls below, so a different GrupBasina
            // means changing the second one too; otherwise types are repeated or skipped.
            for (int i = 0; i < HedefYollari.Yatirim.GrupBasina; i++)
            {
                // k counts across both rows from 0, while names and language keys count from 1. In
                // the second row i = 0 gives k = 5, hence node "tur6", key "invest7261_k6" and
                // YatirimSimgesi(5).
                int k = ilk + i;
                Node simge = Yer("simge", UstOrta, new Vector2(0, -10), new Vector2(84, 84));
                Boya(simge, Color.White, PopupHEDEF.YatirimSimgesi(k)).PreserveAspect = true;
                Node b = Yer("tur" + (k + 1), UstSol, new Vector2(i * 226, 0), new Vector2(214, 186),
                    simge,                                                                                              // 0 icon
                    Metin("adet", UstSag, new Vector2(-8, -6), new Vector2(70, 36), 24, "", HorizontalAlignment.Right, kalin: true), // 1 count
                    Metin("ad", AltOrta, new Vector2(0, 6), new Vector2(206, 80), 20,
                        LangData.LangGET("invest7261_k" + (k + 1)), HorizontalAlignment.Center, kalin: true));                // 2 name
                b.AddComponent(Ui.MakeBox(Looks.ButtonSecondary));
                b.AddComponent(new Button());
                grup.AddChild(b);
            }
            return grup;
        }
        // The info text is aligned to the top and ends at 444, while the upper row of types starts
        // at 474 (900 - 236 - 190), so long text has room without reaching the buttons.
        return PopupKoku("PAZ_POPUP_YATIRIM", new Vector2(1200, 900),
            Metin("bilgi", UstOrta, new Vector2(0, -24), new Vector2(1060, 420), 28, "", HorizontalAlignment.Center, VerticalAlignment.Top), // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                       // 1
            Grup("grup1", 236, 0),                                                                              // 2 types 0..4
            Grup("grup2", 30, 5));                                                                              // 3 types 5..9
    }

    /// <summary>
    /// The offer text lies inside the card, so its path from the box is 2/0. The card ends at 450
    /// and the accept button starts at 550 from the top.
    /// </summary>
    private static Node SermayePopup() =>
        PopupKoku("PAZ_POPUP_SERMAYE", new Vector2(940, 680),
            Metin("bilgi", UstOrta, new Vector2(0, -24), new Vector2(800, 110), 28, "", HorizontalAlignment.Center), // 0
            Kapat("kapat", UstSag, new Vector2(-16, -16)),                                                          // 1
            Kutu("kart", UstOrta, new Vector2(0, -150), new Vector2(840, 300), Color.Parse("#a021284D"), "",
                DoluYazi("metin", 30, "", HorizontalAlignment.Start, VerticalAlignment.Middle, kenar: 24)),        // 2, text 2/0
            Uygula("kabul", AltOrta, new Vector2(0, 40), new Vector2(420, 90)));                                    // 3

    // ---- shared templates ----

    [Template(HedefYollari.KabulRed)]
    private static Node KabulRed() => KabulRedKur().ShrinksAll();

    /// <summary>
    /// Builds a question box with an accept and a reject button. It sets up the veil and box itself
    /// in the same shape as PopupKoku, so the text is again at 0/0 and the button row at 0/1.
    /// </summary>
    private static Node KabulRedKur()
    {
        // Creates one answer button at the origin of the row; the caller moves the second one
        // aside.
        Node Secenek(string ad, Color renk, string sprite)
        {
            Node simge = Yer("simge", Sol, new Vector2(18, 0), new Vector2(48, 48));
            Boya(simge, Color.White, sprite).PreserveAspect = true;
            Node b = Dugme(ad, UstSol, Vector2.Zero, new Vector2(330, 90), renk,
                simge,                                                                                          // 0 icon
                Metin("etiket", Sol, new Vector2(74, 0), new Vector2(246, 86), 28, "", HorizontalAlignment.Center, kalin: true)); // 1 label
            // Both answers start disabled, so a copy cannot be answered until other code sets
            // Interactable to true.
            b.GetComponent<Button>()!.Interactable = false;
            return b;
        }
        Node dugmeler = Yer("dugmeler", AltOrta, new Vector2(0, 34), new Vector2(700, 90));
        Node kabul = Secenek("kabul", Gorunum.Yesil, "sprite_menu/tik_onay");
        Node red = Secenek("red", Gorunum.Kirmizi, "sprite_menu/yuv_kapat");
        // An offset of 370 leaves 40 after the first button, which is 330 wide, and makes the
        // second end at 700, the full width of the row.
        red.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(370, 0);
        dugmeler.AddChild(kabul);
        dugmeler.AddChild(red);
        Node root = PanelKoku("PANEL_KABUL_RED");
        root.AddComponent(Ui.MakeBox(Looks.Veil));
        Node kutu = Yer("kutu", Merkez, Vector2.Zero, new Vector2(900, 480),
            Metin("metin", UstOrta, new Vector2(0, -30), new Vector2(820, 300), 30, "", HorizontalAlignment.Center), // 0/0
            dugmeler);                                                                                               // 0/1
        kutu.AddComponent(Ui.MakeBox(Looks.Dialog));
        root.AddChild(kutu);
        return root;
    }

    /// <summary>A list button: child 0 the icon, child 1 the label beside it, child 2 the label alone.</summary>
    [Template(HedefYollari.HedefButonu)]
    private static Node HedefButonu() => HedefButonuKur().ShrinksAll();

    /// <summary>
    /// Builds one entry for a list of targets. The two labels are alternatives that cover the same
    /// area; both are left empty and active, so whoever fills a copy decides which one carries the
    /// text.
    /// </summary>
    private static Node HedefButonuKur()
    {
        Node simge = Yer("simge", Sol, new Vector2(14, 0), new Vector2(56, 56));
        Boya(simge, Color.White).PreserveAspect = true;
        Node node = Yer("BTN_HEDEF", UstSol, Vector2.Zero, new Vector2(420, 104),
            simge,                                                                                                   // 0
                                                                                                                     // The label fills the row right of the icon, so a list narrower than the button keeps it inside.
            Metin("yanyazi", Sol, new Vector2(80, 0), new Vector2(330, 100), 22, "", HorizontalAlignment.Start, kalin: true)
                .Fill(left: 80, right: 8, top: 2, bottom: 2),                                                        // 1
            DoluYazi("yazi", 22, "", HorizontalAlignment.Center, kalin: true, kenar: 8));                            // 2
        node.AddComponent(Ui.MakeBox(Looks.ButtonSecondary));
        node.AddComponent(new Button());
        // Row gets the same 104 as the height of the node; change the two together.
        node.Row(104);
        return node;
    }

    /// <summary>
    /// Recolours the text in place and returns the same node, so the call can be chained inside an
    /// argument list. The RichText must be on the node itself and not on a child; without one the
    /// call throws.
    /// </summary>
    private static Node Renkli(this Node node, Color renk)
    {
        node.GetComponent<RichText>()!.Color = renk;
        return node;
    }
}
