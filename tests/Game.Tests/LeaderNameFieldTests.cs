/*
 * Types a long mixed-script name into the leader name field and checks which characters remain and
 * where the text ends up. The real fonts are handed to the game as its measurer, because both the
 * refusal of characters and the scroll distance depend on them.
 */
using Varnorix.Engine.Headless;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

/// <summary>The leader name field of the new-game panel, measured with the shipped fonts.</summary>
public sealed class LeaderNameFieldTests
{
    [Fact]
    public void A_long_name_scrolls_inside_the_box_and_characters_no_font_draws_are_refused()
    {
        using var fonts = new RealTextMeasure();
        using var game = new FrontEndGame(measurer: fonts.Measurer);
        UiInputBridge.Connect(game.Runtime);
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni));
        game.Step();
        Node fieldNode = BaslatYolu.LiderAdi.From(game.Panel("CanvasFAB_BASLAT")!);
        var field = fieldNode.GetComponent<InputField>()!;
        // Emptied first so that the expected text holds typed characters only.
        field.Text = "";
        game.Runtime.Ui().Focus(field);

        game.Runtime.Input.AddTypedText("Ayşe 😀 Nur 名前 नमस्ते مرحبا <b>Kaan</b> Alexandria Constantinople");
        game.Step();
        // Refused characters vanish without a substitute, so the spaces around them remain and
        // stand side by side.
        Assert.Equal("Ayşe  Nur  नमस्ते مرحبا <b>Kaan</b> Alexandria Constantinople", field.Text);
        Assert.DoesNotContain("😀", field.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("名", field.Text, StringComparison.Ordinal);

        RectF box = field.TextComponent!.Node.Parent!.GetComponent<RectMask>()!.ScreenRect;
        RectF caret = field.CaretNode!.GetComponent<RectTransform>()!.ScreenRect;
        RectF text = field.TextComponent.Rect.ScreenRect;
        // The text is wider than the box and starts left of it, while the caret at the end stays
        // inside.
        Assert.True(field.ScrollOffset > 0);
        Assert.InRange(caret.Center.X, box.Min.X, box.Max.X);
        Assert.True(text.Min.X < box.Min.X && text.Width > box.Width);
        Assert.True(box.Max.X <= fieldNode.GetComponent<RectTransform>()!.ScreenRect.Max.X);
    }
}
