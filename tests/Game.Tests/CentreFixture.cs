using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The map screen past its intro with a slot prepared for the government centres, and ways to reach them.</summary>
internal static class CentreFixture
{
    /// <summary>Status-bar buttons of the centres (child of the bar's button column).</summary>
    public const string TechButton = "1/1", IntelButton = "1/2", ArmyButton = "1/3";

    public static MapScreenGame Game(params (string Key, string Value)[] slot)
    {
        var game = new MapScreenGame(before: () =>
        {
            KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaRehber, "1");
            foreach (var (key, value) in slot) KaydetSpecial.Oyuncu_set(key, value);
        });
        game.SkipIntro();
        return game;
    }

    public static Node Open(MapScreenGame game, string button, string name)
    {
        game.Click(game.Bar.Path(button)!);
        game.Step();
        return game.Named(name).Single();
    }

    /// <summary>The buttons of a scrolling list that stay (rows on their way out are left out).</summary>
    public static List<Node> Rows(Node list) => PanelDestek.Kalanlar(list).ToList();

    /// <summary>Scrolls the row's list until the row sits in the middle of its view, then clicks it as a player would.</summary>
    public static void ClickRow(MapScreenGame game, Node row)
    {
        game.Step();
        ScrollView view = row.GetComponentInParent<ScrollView>()!;
        RectTransform rect = row.GetComponent<RectTransform>()!;
        float content = view.Content!.Height, shown = view.Viewport!.Height;
        if (content > shown)
        {
            float top = -rect.AnchoredPosition.Y + rect.Height / 2 - shown / 2;
            view.VerticalNormalizedPosition = 1 - Math.Clamp(top / (content - shown), 0, 1);
        }
        game.Click(row);
    }

    /// <summary>The whole slot as it would be written, to compare before and after a refusal.</summary>
    public static string Slot() => KaydetSpecial.Hedef(null).Serialize();

    public static string Get(string key) => KaydetSpecial.Veri_getir(key, "0");

    public static string Text(Node node) => node.GetComponent<RichText>()!.Text;

    /// <summary>The body texts of the open message boxes under <paramref name="parent"/> (the general canvas when not given), without their colour.</summary>
    public static List<string> Messages(MapScreenGame game, Node? parent = null) =>
        (parent ?? game.Genel).Children.Where(c => c.IsAlive && c.Name == "SPAN_MSG")
            .Select(m => Plain(MesajYolu.GovdeMetni.Of(m).Text)).ToList();

    /// <summary>A rich text without its markup.</summary>
    public static string Plain(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");

    /// <summary>The texts of the notifications on their way.</summary>
    public static List<string> Notes(MapScreenGame game) =>
        game.Named("TOAST_MESAJ").Select(n => BildirimYolu.Yazi.Of(n).Text).ToList();
}
