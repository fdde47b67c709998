using System.Globalization;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>
/// The guillemet arrows come out as written whatever was drawn before them (the reading side of every Arabic screen is
/// checked by <see cref="ReadsFromTheRight"/> in the text-fit walk).
/// </summary>
public sealed class ReadingSideTests
{
    private const int Arabic = 9;

    [Fact]
    public void The_guillemet_arrows_come_out_as_written_after_any_text()
    {
        using var fit = new TextFitWalker();
        using var game = new FrontEndGame(env =>
        {
            Services.Display = new HeadlessDisplay(new DisplaySize(1920, 1080));
            SetLanguage(Arabic);
            KaydetSpecial.Oyuncu_flush(KaydetSpecial.AYAR);
        }, measurer: fit.Measurer);
        game.Step(5.1f);
        Node giris = game.Node("Giris");
        RichText onceki = GirisYolu.OncekiDugmesi.Of(giris).Node.GetComponentInChildren<RichText>()!;
        RichText sonraki = GirisYolu.SonrakiDugmesi.Of(giris).Node.GetComponentInChildren<RichText>()!;
        var sides = new (RichText Text, char Written)[] { (onceki, '\u00AB'), (sonraki, '\u00BB') };

        // The same arrows drawn cold, after a right-to-left text, after a left-to-right one and after themselves laid
        // out right to left (where they are mirrored, as they should be), in either order.
        (string Markup, TextDirection Direction)[] before =
        [
            ("", TextDirection.Auto),
            ("\u0627\u0644\u0644\u063A\u0629 \u00AB\u0627\u0644\u0639\u0631\u0628\u064A\u0629\u00BB", TextDirection.RightToLeft),
            ("Back \u00AB", TextDirection.LeftToRight),
            ("\u00AB", TextDirection.RightToLeft),
            ("\u00BB", TextDirection.RightToLeft),
        ];
        foreach (var (first, direction) in before)
            foreach (var (text, written) in sides.Concat(sides.Reverse()))
            {
                if (first.Length > 0) fit.Engine.Layout(first, RichTextStyles.For(text) with { Direction = direction }, new TextBox(text.Rect.Width, text.Rect.Height));
                TextStyle style = RichTextStyles.For(text);
                TextLayout layout = fit.Engine.Layout(text.Text, style, new TextBox(text.Rect.Width, text.Rect.Height));
                PlacedGlyph glyph = Assert.Single(layout.Glyphs);
                Assert.True(glyph.Font.NominalGlyph(written) == glyph.Glyph,
                    $"\"{text.Text}\" after \"{first}\" is drawn as glyph {glyph.Glyph} of {glyph.Font}, not as {written}");
                fit.Engine.ClearCaches();
            }
    }

    private static void SetLanguage(int language)
    {
        GlobalVariables.kaydet_lang = language;
        LangData.SozlukDoldur();
        KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Dil, language.ToString(CultureInfo.InvariantCulture), KaydetSpecial.AYAR);
    }
}
