using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>The shared three-button box and the scene loader's screen.</summary>
public static class OrtakSablonlar
{
    public const string Kutu3X = Menu_kod.KutuSablonu;
    public const string Yukleyici = OnYuzYardim.YukleyiciSablonu;

    /// <summary>A modal box: child 0 holds 0 the title text, 1 the body text, 2 a row of three buttons.</summary>
    [Template(Kutu3X)]
    public static Node Kutu()
    {
        Node Dugme(int i) => Ui.LabelButton("btn" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), "", new Vector2(300, 90),
            i == 0 ? Looks.ButtonPrimary : Looks.ButtonSecondary, TextStyles.ButtonLabelLight).At(Anchor.Center, new Vector2((i - 1) * 330, 0));
        // Room for three title lines: Arabic lines stand taller than Latin ones.
        var cerceve = Ui.Panel("cerceve", new Vector2(1100, 640), Looks.Dialog,
            Ui.Text("baslik", "", TextStyles.Title).At(Anchor.Top, new Vector2(0, -30), new Vector2(1020, 290)),
            Ui.Text("govde", "", TextStyles.Body).At(Anchor.Center, new Vector2(0, -60), new Vector2(1020, 130)),
            Ui.Group("butonlar", Dugme(0), Dugme(1), Dugme(2)).At(Anchor.Bottom, new Vector2(0, 50), new Vector2(1020, 100)));
        cerceve.Child(KutuYolu.Butonlar).AddComponent(new OrtaSira());
        var kutu = Ui.Veil("PANEL_KUTULAR_3X");
        kutu.AddComponent(new CanvasGroup());
        kutu.AddChild(cerceve);
        return kutu;
    }

    /// <summary>The loader: a full-screen canvas above everything with a picture and the progress text.</summary>
    [Template(Yukleyici)]
    public static Node YukleyiciEkrani()
    {
        var poster = Ui.Image("poster", "", null, Color.Parse("#0b1322"));
        var metin = Ui.Text("metin", "", TextStyles.Title).At(Anchor.Bottom, new Vector2(0, 120), new Vector2(1400, 90));
        var node = Ui.Canvas("Yukleyici", 20000, poster, metin);
        node.AddComponent(new Box { Color = Color.Parse("#0b1322") });
        node.AddComponent(new Varnorix.Game.FrontEnd.Yukleyici { poster = poster.GetComponent<Image>(), metin = metin.GetComponent<RichText>() });
        return node;
    }
}
