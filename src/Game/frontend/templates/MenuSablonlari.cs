/*
 * Builds the node trees of the main menu, the load, new-game and settings panels and the
 * new-version note. Each builder is registered under one of the path constants. A child's place in
 * the argument list is its index, by which the path classes find it, while its anchor and offset
 * set its place on screen; the two often differ, so a child can be moved on screen freely but
 * reordered only together with its path class. Texts and labels created with an empty string have
 * to be filled after the tree is built.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>The menu scene's templates; children are in the order the menu controller addresses them.</summary>
public static class MenuSablonlari
{
    /// <summary>
    /// The path constants serve both the Template attributes here and the ChildPaths attributes of
    /// the matching path classes, which ties a tree to its indices.
    /// </summary>
    public const string Menu = "Menu/CanvasFAB_MENU";
    public const string Yukle = "Menu/CanvasFAB_YUKLE";
    public const string Baslat = "Menu/CanvasFAB_BASLAT";
    public const string Ayarlar = "Menu/CanvasFAB_AYARLAR";
    public const string GuncellemeVar = "Menu/CanvasFAB_GUNCELLEME_VAR";

    private static readonly Vector2 AnaButon = new(560, 96);

    [Template(Menu)]
    public static Node MenuPaneli()
    {
        // Offsets count from the middle of the left edge with y upward. The five buttons stand 120
        // apart, from 250 down to -230, which leaves 24 units between buttons 96 high.
        Node Ana(string name, float y, BoxLook look) => Ui.LabelButton(name, "", AnaButon, look).At(Anchor.Left, new Vector2(140, y));
        // The progress bar is as wide as its track, 580, and starts shifted left by that same
        // width, so it shows nothing at first; at x -290 it would cover half the track and at 0
        // the whole.
        var guncelleme = Ui.Panel("guncelleme", new Vector2(640, 190), Looks.Inset,
            Ui.Text("metin", "", TextStyles.Small, OnYuzParcalar.Baslangic).Fill(left: 20, right: 20, top: 12, bottom: 60),
            Ui.Panel("iz", new Vector2(580, 22), Looks.Track,
                Ui.Panel("cubuk", new Vector2(580, 22), Looks.TrackFill).At(Anchor.Center, new Vector2(-580, 0))).At(Anchor.Bottom, new Vector2(0, 24)));
        // Clips the bar to the track. Without the mask the bar would be visible to the left of the
        // track while it stands at -580.
        guncelleme.Child(MenuYolu.GuncellemeIzi).AddComponent(new RectMask());
        // Listed by index, not by height: kapat comes before ayarlar, though its y of -230 puts it
        // below ayarlar at -110.
        return Ui.Group("CanvasFAB_MENU",
            Ana("devam", 250, Looks.ButtonPrimary),
            Ana("yeni", 130, Looks.ButtonPrimary),
            Ana("bilgi", 10, Looks.ButtonSecondary),
            Ana("kapat", -230, Looks.ButtonDanger),
            Ana("ayarlar", -110, Looks.ButtonSecondary),
            Ui.LabelButton("site", "www", new Vector2(110, 96), Looks.ButtonIcon, TextStyles.ButtonLabelLight).At(Anchor.BottomRight, new Vector2(-260, 60)),
            Ui.LabelButton("magaza", "App", new Vector2(110, 96), Looks.ButtonPrimary).At(Anchor.BottomRight, new Vector2(-130, 60)),
            Ui.Text("surum", "", TextStyles.Small, HorizontalAlignment.Start).At(Anchor.BottomLeft, new Vector2(40, 30), new Vector2(700, 44)),
            guncelleme.At(Anchor.TopRight, new Vector2(-60, -80)),
            OnYuzParcalar.IconLabelButton("yol", new Vector2(380, 96)).At(Anchor.BottomRight, new Vector2(-400, 60)));
    }

    /// <summary>
    /// Shared by the save slots and the new-version note, whose text is black, so a darker fill
    /// would make both hard to read.
    /// </summary>
    private static readonly BoxLook AcikKutu = new(Color.Parse("#f4f4f4"), Color.Parse("#dcdcdc"), Looks.Gold, 3, 18);

    [Template(Yukle)]
    public static Node YuklePaneli()
    {
        // Light slots: the day, country and "no game" texts are written in dark colours.
        Node Kutu(int i) => Ui.Panel("slot" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(1400, 200), AcikKutu,
            Ui.Text("gun", "", TextStyles.Heading, OnYuzParcalar.Baslangic).At(Anchor.Left, new Vector2(440, 40), new Vector2(560, 60)),
            Ui.Text("ulke", "", TextStyles.Heading, OnYuzParcalar.Baslangic).At(Anchor.Left, new Vector2(440, -40), new Vector2(560, 60)).Shrinks(18),
            Ui.Image("bayrak", "", new Vector2(200, 140)).At(Anchor.Left, new Vector2(200, 0)),
            Ui.Image("simge", "", new Vector2(120, 120)).At(Anchor.Left, new Vector2(40, 0)),
            Ui.LabelButton("devam", "»", new Vector2(200, 110), Looks.ButtonPrimary, new TextLook(48, Color.Parse("#1b1406"), Bold: true)).At(Anchor.Right, new Vector2(-40, 0)))
            .At(Anchor.Top, new Vector2(0, -i * 230));
        // Slots 200 high at steps of 230 leave gaps of 30; the third ends at 2 * 230 + 200 = 660,
        // within the group's 700.
        var kutular = Ui.Group("kutular", Kutu(0), Kutu(1), Kutu(2)).At(Anchor.Center, new Vector2(0, -40), new Vector2(1400, 700));
        return Ui.Group("CanvasFAB_YUKLE", Ui.LabelButton("geri", "«", new Vector2(96, 96), Looks.ButtonIcon, TextStyles.Title).At(Anchor.TopLeft, new Vector2(60, -60)), kutular);
    }

    /// <summary>The width of the options box under the new-game lists.</summary>
    public const float SecenekGenisligi = 1060;

    [Template(Baslat)]
    public static Node BaslatPaneli()
    {
        // The picture and the text must come first, as children 0 and 1, because BaslatYolu counts
        // the toggles from child 2.
        var secenekler = new List<Node>
        {
            Ui.Image("resim", "sprite_menu/yakinda", new Vector2(120, 120)).At(Anchor.TopLeft, new Vector2(20, -20)),
            Ui.Text("metin", "", TextStyles.Body, OnYuzParcalar.Baslangic).Fill(left: 160, right: 20, top: 20, bottom: 20),
        };
        // The count must equal BaslatYolu.SecenekSayisi. Toggles fill two columns row by row, so k
        // = 3 is the second column of the second row. That column starts at 20 + 520 = 540 and
        // ends at 1040, leaving a margin of 20 in the box's width of 1060.
        for (int k = 0; k < 6; k++)
            secenekler.Add(OnYuzParcalar.Toggle("sw" + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(500, 56))
                .At(Anchor.TopLeft, new Vector2(20 + (k % 2) * 520, -160 - (k / 2) * 64)));
        // The four figures must follow the flag and the country name without a gap, since
        // BaslatYolu reads them as a run of four from child 2.
        var onizleme = Ui.Panel("onizleme", new Vector2(760, 560), Looks.Panel,
            Ui.Image("resim", "Sprite/bos_cerceve", new Vector2(360, 240)).At(Anchor.Top, new Vector2(0, -30)),
            Ui.Text("ulke", "", TextStyles.Heading).At(Anchor.Top, new Vector2(0, -290), new Vector2(720, 60)).Shrinks(18),
            Stat("cc_simge1", 0), Stat("cc_simge2", 1), Stat("cc_simge3", 2), Stat("cc_simge4", 3));
        // The four headings stay together as children 2 to 5, because one path covers them as a
        // run; their fields come later, as children 8 to 11. On screen each field starts 55 below
        // the top of its heading, for example -90 and -145, and the pairs repeat every 175.
        var panel = Ui.Group("CanvasFAB_BASLAT",
            Ui.LabelButton("geri", "«", new Vector2(96, 96), Looks.ButtonIcon, TextStyles.Title).At(Anchor.TopLeft, new Vector2(60, -60)),
            Ui.LabelButton("onay", "", new Vector2(460, 100)).At(Anchor.BottomRight, new Vector2(-90, 60)),
            OnYuzParcalar.Heading("baslik_ulke", Anchor.TopLeft, new Vector2(180, -90), new Vector2(760, 50)),
            OnYuzParcalar.Heading("baslik_zorluk", Anchor.TopLeft, new Vector2(180, -265), new Vector2(760, 50)),
            OnYuzParcalar.Heading("baslik_slot", Anchor.TopLeft, new Vector2(180, -440), new Vector2(760, 50)),
            OnYuzParcalar.Heading("baslik_lider", Anchor.TopLeft, new Vector2(180, -615), new Vector2(760, 50)),
            // Ends left of START: the canvas is never narrower than 1920 units.
            Ui.Panel("secenekler", new Vector2(SecenekGenisligi, 230), Looks.Inset, secenekler.ToArray()).At(Anchor.BottomLeft, new Vector2(180, 40)),
            onizleme.At(Anchor.TopRight, new Vector2(-90, -110)),
            Ui.Dropdown("ulke", new Vector2(760, 88)).At(Anchor.TopLeft, new Vector2(180, -145)),
            Ui.Dropdown("zorluk", new Vector2(760, 88)).At(Anchor.TopLeft, new Vector2(180, -320)),
            Ui.Dropdown("slot", new Vector2(760, 88)).At(Anchor.TopLeft, new Vector2(180, -495)),
            OnYuzParcalar.Input("lider", new Vector2(760, 88)).At(Anchor.TopLeft, new Vector2(180, -670)));
        panel.AddComponent(new Image { Color = Color.Clear });
        // One handler on the root serves the four icons: it picks the tooltip by the name of the
        // node that was hit.
        panel.AddComponent(new Toast_simge_goster());
        panel.GetComponent<RectTransform>()!.Stretch();
        return panel;
    }

    /// <summary>
    /// Builds one figure line with a transparent click area as its child, so the two move together.
    /// The icon's name must be a key of Toast_simge_goster.Metinler, or a click on it shows no
    /// tooltip.
    /// </summary>
    private static Node Stat(string ikon, int i)
    {
        var icon = new Node(ikon);
        icon.AddComponent(new RectTransform()).Place(Anchor.Left, new Vector2(30, 0), new Vector2(44, 44));
        icon.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        var text = Ui.Text("stat" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "", TextStyles.Body, HorizontalAlignment.Start)
            .At(Anchor.Top, new Vector2(0, -370 - i * 46), new Vector2(680, 44));
        text.AddChild(icon);
        return text;
    }

    [Template(Ayarlar)]
    public static Node AyarlarPaneli()
    {
        // Places a row of the left column; y is measured from the group's top edge, so rows
        // further down are more negative.
        Node Satir(Node n, float y) => n.At(Anchor.TopLeft, new Vector2(60, y));
        var basliklar = Ui.Group("basliklar",
            OnYuzParcalar.Heading("b1", Anchor.TopRight, new Vector2(-60, -40), new Vector2(700, 50)),
            OnYuzParcalar.Heading("b2", Anchor.TopRight, new Vector2(-60, -220), new Vector2(700, 50)),
            OnYuzParcalar.Heading("b3", Anchor.TopRight, new Vector2(-60, -400), new Vector2(700, 50)));
        // Each list has the same index as its heading in the group above and starts 60 below that
        // heading's top, for example -40 and -100. A list added here needs a heading there and a
        // higher AyarlarYolu.ListeSayisi.
        var listeler = Ui.Group("listeler",
            Ui.Dropdown("cozunurluk", new Vector2(700, 84)).At(Anchor.TopRight, new Vector2(-60, -100)),
            Ui.Dropdown("kalite", new Vector2(700, 84)).At(Anchor.TopRight, new Vector2(-60, -280)),
            Ui.Dropdown("dil", new Vector2(700, 84)).At(Anchor.TopRight, new Vector2(-60, -460)));
        // The full-screen toggle is the last child, number 8, yet stands between fps and bilgi:
        // the fps row ends at -240 - 110 = -350 and this one starts at -370.
        var grup = Ui.Panel("grup", new Vector2(1600, 860), Looks.Dialog,
            Ui.LabelButton("kaydet", "", new Vector2(420, 96)).At(Anchor.BottomRight, new Vector2(-60, 50)),
            Ui.LabelButton("reset", "", new Vector2(420, 96), Looks.ButtonDanger).At(Anchor.BottomLeft, new Vector2(60, 50)),
            Satir(OnYuzParcalar.Toggle("muzik", new Vector2(720, 70)), -60),
            Satir(OnYuzParcalar.Toggle("kamera", new Vector2(720, 70)), -150),
            Satir(OnYuzParcalar.Toggle("fps", new Vector2(720, 110)), -240),
            Ui.Text("bilgi", "", TextStyles.Small, HorizontalAlignment.Start).At(Anchor.TopLeft, new Vector2(60, -480), new Vector2(720, 150)),
            basliklar, listeler,
            Satir(OnYuzParcalar.Toggle("tam_ekran", new Vector2(720, 70)), -370));
        return Ui.Group("CanvasFAB_AYARLAR", Ui.LabelButton("geri", "«", new Vector2(96, 96), Looks.ButtonIcon, TextStyles.Title).At(Anchor.TopLeft, new Vector2(60, -60)),
            grup.At(Anchor.Center, new Vector2(0, -30)));
    }

    [Template(GuncellemeVar)]
    public static Node GuncellemeNotu()
    {
        // The text keeps 160 free at the bottom for the buttons, which reach up to 40 + 96 = 136.
        // Offsets of -220 and 220 with a width of 400 leave 40 between the two.
        var kutu = Ui.Panel("kutu", new Vector2(1000, 620), AcikKutu,
            Ui.Text("metin", "", new TextLook(34, Color.Black)).Fill(left: 40, right: 40, top: 40, bottom: 160),
            Ui.LabelButton("magaza", "", new Vector2(400, 96)).At(Anchor.Bottom, new Vector2(-220, 40)),
            Ui.LabelButton("kapat", "", new Vector2(400, 96), Looks.ButtonSecondary).At(Anchor.Bottom, new Vector2(220, 40)));
        // The veil is the root and the box goes under it, which is why the paths in
        // GuncellemeVarYolu begin with the box's index.
        var not = Ui.Veil("CanvasFAB_GUNCELLEME_VAR");
        not.AddChild(kutu);
        return not;
    }
}
