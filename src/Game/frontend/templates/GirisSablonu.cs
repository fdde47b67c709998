/*
 * Builds the entry screen's node tree in code, as the template registered under its path. Child
 * order is a contract with GirisYolu, which finds each part by index, while the anchors and
 * offsets alone decide where a part stands on screen. The controller component is added last, when
 * the children are in place.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>The entry screen's tree: the node carrying <see cref="Giris_kod"/> and its eight children.</summary>
public static class GirisSablonu
{
    public const string Yol = "Giris/Giris";

    [Template(Yol)]
    public static Node Build()
    {
        // Returns the node it was given, so it can wrap a builder expression; GirisYolu looks up a
        // CanvasGroup on each part wrapped here.
        static Node Grup(Node n)
        {
            n.AddComponent(new CanvasGroup());
            return n;
        }

        var logo = Grup(Ui.Text("logo", Fonksiyonlar.BasitTMP_gelismis(Palette.Gold, GameInfo.Title, 100, true, true), TextStyles.Title)
            .At(Anchor.Center, new Vector2(0, 0), new Vector2(1400, 200)));
        // Starts out of view on a canvas 1920 units wide: the left edge is 960 from the centre,
        // and this picture's right edge is at -2200 + 80 = -2120.
        var ucak1 = Ui.Image("simge_ucak_k1", "ArayuzLogo/ucak_kucuk", new Vector2(160, 160), Looks.TextDim).At(Anchor.Center, new Vector2(-2200, 600));
        var ucak2 = Ui.Image("simge_ucak_k2", "ArayuzLogo/ucak_kucuk", new Vector2(130, 130), Looks.TextDim).At(Anchor.Center, new Vector2(200, -1400));
        var ucak3 = Ui.Image("simge_ucak_buyuk", "ArayuzLogo/ucak_buyuk", new Vector2(420, 420), Looks.TextDim).At(Anchor.Center, new Vector2(-2600, -250));
        var baslat = Grup(Ui.LabelButton("btn_baslat", "", new Vector2(520, 110)).At(Anchor.Center, new Vector2(480, -330)));
        var onay = Grup(OnYuzParcalar.Toggle("toogle_durum", new Vector2(900, 70), TextStyles.Small).At(Anchor.Center, new Vector2(480, -210)));
        var dil = Grup(Ui.Panel("lang_nesne", new Vector2(900, 360), Looks.Panel,
            Ui.Text("yatay_text", "", new TextLook(40, Looks.TextLight), valign: VerticalAlignment.Top).At(Anchor.Top, new Vector2(0, -24), new Vector2(600, 330)),
            Ui.Image("yatay_foto", "Lang_kare/lang1", new Vector2(120, 120)).At(Anchor.Center, new Vector2(0, 32)),
            Ui.LabelButton("onceki", "«", new Vector2(110, 110), Looks.ButtonIcon, TextStyles.Title).At(Anchor.Left, new Vector2(40, 0)),
            Ui.LabelButton("sonraki", "»", new Vector2(110, 110), Looks.ButtonIcon, TextStyles.Title).At(Anchor.Right, new Vector2(-40, 0))).At(Anchor.Center, new Vector2(480, 180)));
        // The box is transparent, so the button reads as a plain link though its area is 600 by
        // 64.
        var site = Grup(Ui.Button("politika_site", new Vector2(600, 64), new BoxLook(Color.Clear),
            Ui.Text("text_web_adres", "", new TextLook(28, Color.Parse("#6fa8ff")))).At(Anchor.Center, new Vector2(480, -440)));
        // Argument order gives the indices: logo 0, planes 1 to 3, start 4, consent 5, language 6,
        // site 7.
        var giris = Ui.Group("Giris", logo, ucak1, ucak2, ucak3, baslat, onay, dil, site);
        giris.AddComponent(new Giris_kod());
        return giris;
    }
}
