using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.FrontEnd;

/// <summary>Front-end pieces whose label is child 0, as the menu screens address them.</summary>
internal static class OnYuzParcalar
{
    /// <summary>A check box: child 0 the label, child 1 the box with its mark.</summary>
    /// <summary>Below a <see cref="Toggle"/>: its label and its box.</summary>
    public const int ToggleEtiketi = 0, ToggleKutusu = 1;

    /// <summary>Below an <see cref="IconLabelButton"/>: the icon, the label beside it and the label alone.</summary>
    public const int Simge = 0, YanEtiket = 1, TekEtiket = 2;

    public static Node Toggle(string name, Vector2 size, TextLook? look = null)
    {
        float side = Math.Min(size.Y, 70f);
        var mark = Ui.Panel("mark", new Vector2(side * 0.45f, side * 0.45f), Looks.CheckMark);
        var box = Ui.Panel("box", new Vector2(side * 0.7f, side * 0.7f), Looks.Check, mark).At(Anchor.Left, new Vector2(4, 0));
        var label = Ui.Text("label", "", look ?? TextStyles.Body, HorizontalAlignment.Start).Fill(left: side + 8).Shrinks(12);
        var node = new Node(name, label, box);
        node.AddComponent(new RectTransform()).Place(Anchor.Center, Vector2.Zero, size);
        node.AddComponent(new Image { Color = Color.Clear });
        var toggle = node.AddComponent(new Toggle { Checkmark = mark });
        mark.SetActive(false);
        toggle.SetIsOnWithoutNotify(false);
        return node;
    }

    /// <summary>A name field: child 0 the text area (0 placeholder, 1 text).</summary>
    public static Node Input(string name, Vector2 size)
    {
        var hint = Ui.Text("Placeholder", "", new TextLook(28, Looks.TextDim), HorizontalAlignment.Start, wrap: false);
        var text = Ui.Text("Text", "", TextStyles.Body, HorizontalAlignment.Start, wrap: false);
        var area = Ui.Group("Text Area", hint, text).Fill(left: 16, right: 16);
        var node = Ui.Panel(name, size, Looks.Field, area);
        node.AddComponent(new InputField { TextComponent = text.GetComponent<RichText>(), Placeholder = hint.GetComponent<RichText>() });
        return node;
    }

    /// <summary>An icon-and-label button: child 0 the icon, child 1 the label beside it, child 2 the label alone.</summary>
    public static Node IconLabelButton(string name, Vector2 size)
    {
        var icon = Ui.Image("icon", "", new Vector2(size.Y * 0.6f, size.Y * 0.6f)).At(Anchor.Left, new Vector2(14, 0));
        var beside = Ui.Text("label", "", TextStyles.ButtonLabelLight, HorizontalAlignment.Start).Fill(left: size.Y + 6, right: 8);
        var alone = Ui.Text("label alone", "", TextStyles.ButtonLabelLight).Hidden();
        return Ui.Button(name, size, Looks.ButtonSecondary, icon, beside, alone);
    }

    /// <summary>Where titles and running texts start a line in the game's language: the right edge in Arabic.</summary>
    public static HorizontalAlignment Baslangic => Gorunum.SagdanSola ? HorizontalAlignment.Right : HorizontalAlignment.Left;

    /// <summary>A title over a field, starting where its language starts a line.</summary>
    public static Node Heading(string name, Vector2 anchor, Vector2 offset, Vector2 size) =>
        Ui.Text(name, "", TextStyles.Heading, Baslangic).At(anchor, offset, size);
}
