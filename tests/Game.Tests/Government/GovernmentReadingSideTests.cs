/*
 * Measures where the panel's lines really start, in a left-to-right and a right-to-left language.
 * The map screen is built with the real text measurer, the panel is opened directly, and each text
 * is laid out again in a box of its own size. A local check collects every line that misses the
 * reading edge, so one run reports all of them together.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>The government panel's report and region rows in English and in Arabic, laid out by the real shaper.</summary>
public sealed class GovernmentReadingSideTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    public void Report_lines_and_region_rows_start_at_the_reading_edge(int language, bool rightToLeft)
    {
        using var shaper = new RealTextMeasure();
        // The language and its dictionary have to be set before the screen is built, since the
        // texts are made from them.
        using var game = new MapScreenGame(before: () => { GlobalVariables.kaydet_lang = language; LangData.SozlukDoldur(); }, measurer: shaper.Measurer);
        game.Yonetici.DESTEK_PANEL_BASLAT(game.Yonetici.CanvasFAB_YONETIM, false);
        game.Step();
        Node panel = Assert.Single(game.Named("CanvasFAB_YONETIM"));
        Node row = YonetimYeri.BolgeListesiIcerik.Of(panel).Nodes[1];
        RichText report = YonetimYeri.RaporMetni.Of(panel);
        var misplaced = new List<string>();
        // The report's figures carry no letter of either direction; the region detail opens on the Latin country name.
        Check("report", report);
        Check("country", BolgeSatiriYolu.UlkeAdi.Of(row));
        Check("region", BolgeSatiriYolu.BolgeAdi.Of(row));
        // Puts the region detail into the same report text, which is then checked a second time.
        row.GetComponent<Button>()!.OnClick.Invoke();
        Check("region detail", report);
        Assert.Empty(misplaced);

        void Check(string what, RichText text)
        {
            float width = text.Rect.Width;
            TextLayout layout = shaper.Text.Layout(text.Text, RichTextStyles.For(text), new TextBox(width, text.Rect.Height));
            foreach (TextLine line in layout.Lines.Where(l => l.Width > 0))
            {
                // Distance from the edge where reading starts. With a width of 200, a line at 150
                // that is 50 wide has a gap of 0 on the right but 150 on the left. Two units are
                // allowed either way.
                float gap = rightToLeft ? width - (line.X + line.Width) : line.X;
                if (Math.Abs(gap) > 2f)
                    misplaced.Add($"{what}: \"{layout.Text[line.Start..line.End]}\" is {gap:0} from the {(rightToLeft ? "right" : "left")} edge");
            }
        }
    }
}
