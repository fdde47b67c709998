/*
 * Checks that the tab labels of a foreign region's panel fit their boxes when measured with real
 * text layout. OpenForeign starts the map at a fixed window size and language, then taps a region
 * outside the player's country; the tests find a label in the opened panel and lay it out again at
 * the scale it is drawn with. The text measure is created first and passed in, so that the game
 * and the check use the same one.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;
using Varnorix.Game.Kit;

namespace Varnorix.Game.Tests;

/// <summary>The foreign region panel's tab labels at a 1600 x 900 window, laid out as the window draws them.</summary>
public sealed class TargetTabFitTests
{
    private const string Country = "kongo";

    private static (MapScreenGame Game, Node Panel) OpenForeign(int language, RealTextMeasure measure)
    {
        // The display size, language and dictionary are set in the before callback, so they are in
        // place when the panel is built. The language number is assigned before the dictionary is
        // filled.
        var game = new MapScreenGame(Country, before: () =>
        {
            Services.Display = new HeadlessDisplay(new DisplaySize(1600, 900));
            GlobalVariables.kaydet_lang = language;
            LangData.SozlukDoldur();
        }, measurer: measure.Measurer);
        Yonetici y = game.Yonetici;
        // Region names start with their country's name and an underscore, so the first one without
        // the player's prefix is foreign.
        string foreign = y.Dunya_dizi_bolge_text.First(b => !b.StartsWith(Country + "_", StringComparison.Ordinal));
        y.BolgeyeDokun(y.Bolge(foreign)!.WorldPosition);
        game.Run(0.3f);
        return (game, game.Named(y.CanvasFAB_HEDEF.Ad).Last());
    }

    private static RichText Label(Node panel, string tab) =>
        panel.Descendants(includeInactive: false).First(n => n.Name == tab).Descendants(includeInactive: false)
            .Select(n => n.GetComponent<RichText>()).First(t => t != null)!;

    /// <summary>
    /// Screen pixels per layout unit. Text is checked at its drawn size, because a label that fits
    /// in layout units can still break once scaled and rounded.
    /// </summary>
    private static float Scale(RichText text) => text.Rect.ScreenRect.Width / text.Rect.Width;

    private static TextFitFaults DrawnFaults(RichText text, TextEngine engine)
    {
        float scale = Scale(text);
        return TextFit.Check(engine.Layout(text.Text, RichTextStyles.Drawn(text, scale), RichTextStyles.DrawnBox(text.Rect.ScreenRect)));
    }

    [Fact]
    public void Intelligence_tab_label_fits_unbroken_when_plain_and_when_chosen()
    {
        using var measure = new RealTextMeasure();
        var (game, panel) = OpenForeign(0, measure);
        using var _ = game;
        Node tab = panel.Descendants(includeInactive: false).First(n => n.Name == "istihbarat");
        RichText label = Label(panel, "istihbarat");
        Assert.Equal("INTELLIGENCE", label.Text);
        // Plain, chosen, then plain again: the last pass catches a style that is not fully undone
        // when the tab loses its selection.
        foreach (bool chosen in new[] { false, true, false })
        {
            PopupHEDEF.SekmeGorunumu(tab, chosen);
            game.Run(0.2f);
            Assert.Equal(TextFitFaults.None, DrawnFaults(label, measure.Text));
        }
    }

    [Fact]
    public void Arabic_tab_labels_take_the_largest_size_their_box_holds()
    {
        using var measure = new RealTextMeasure();
        var (game, panel) = OpenForeign(9, measure);
        using var _ = game;
        foreach (string tab in new[] { "diplomasi", "istihbarat", "savas" })
        {
            RichText label = Label(panel, tab);
            Assert.Equal(TextFitFaults.None, DrawnFaults(label, measure.Text));
            FitText fitter = label.Node.GetComponent<FitText>()!;
            // Fitting alone would also pass for tiny text. A label below its maximum size must
            // therefore fail to fit when one size larger; at the maximum there is nothing more to
            // prove.
            if (label.FontSize < fitter.MaxSize)
                Assert.False(measure.Measurer.FitsDrawn(label, label.FontSize + 1, Scale(label)), tab + " is smaller than its box needs");
        }
    }
}
