/*
 * Measures the built map screen in screen coordinates to show that its windows, figures and texts
 * keep clear of each other. Language or display size is set through the before callback, because
 * the layout is made while the screen is being built. Most checks compare rectangles from the
 * Screen helper; the country name check instead measures text with a real shaper, since its width
 * depends on the glyphs.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;
using Varnorix.Game.Kit;

namespace Varnorix.Game.Tests;

/// <summary>Where the map screen's windows sit: none covers another, and the bars carry their pictures.</summary>
public sealed class MapScreenLayoutTests
{
    private static RectF Screen(Node node) => node.GetComponent<RectTransform>()!.ScreenRect;

    /// <summary>
    /// The comparisons are strict, so windows that merely touch do not overlap: spans 0 to 10 and
    /// 10 to 20 fail on 10 &lt; 10. Two rectangles overlap only if their spans meet on both axes.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Theory]
    [InlineData(0, HorizontalAlignment.Left)]
    [InlineData(9, HorizontalAlignment.Right)]
    public void Letters_window_day_bar_and_button_column_do_not_cover_each_other(int lang, HorizontalAlignment pages)
    {
        using var game = new MapScreenGame(before: () => GlobalVariables.kaydet_lang = lang);
        Node letters = PopupMEKTUP.Pencere(game.Mektup);
        // The order matters below, where index 0 is read as the letters window and index 1 as the
        // button column.
        var windows = new (string Name, RectF Rect)[]
        {
            ("letters", Screen(letters)),
            ("buttons", Screen(game.Bar.Child(ArayuzYolu.Satir))),
            ("status bar", Screen(game.Bar.Child(ArayuzYolu.Panel))),
            ("day bar", Screen(game.Yonetici.CerceveSONRA.Child(Fonksiyonlar.SonraGunCubugu))),
        };
        // Comparing names by ordinal order takes each pair once and skips a window against itself,
        // so four windows give six checks. The names must stay distinct, or a pair would be passed
        // over.
        foreach (var (a, ra) in windows)
            foreach (var (b, rb) in windows)
                if (string.CompareOrdinal(a, b) < 0) Assert.False(Overlap(ra, rb), $"{a} {ra} covers {b} {rb}");
        Assert.True(windows[0].Rect.Min.X >= windows[1].Rect.Max.X, "the letters window starts right of the button column");
        // The page texts sit under children 1 to 4 of the letters window. Language 9 expects them
        // right-aligned, language 0 left-aligned.
        for (int k = 1; k <= 4; k++)
            Assert.Equal(pages, letters.Path(k + "/0/0")!.GetComponent<RichText>()!.Alignment);
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Status_bar_figures_stay_clear_of_each_other_and_of_the_layer_and_pause_buttons(int width, int height)
    {
        using var game = new MapScreenGame(before: () => Services.Display = new HeadlessDisplay(new DisplaySize(width, height)));
        RectF[] figures = Enumerable.Range(0, 9).Select(i => Screen(ArayuzYolu.Metin.From(game.Bar, i))).ToArray();
        // The nearer of the two buttons sets the limit, so a figure that clears this edge clears
        // both.
        float buttons = Math.Min(Screen(ArayuzYolu.KatmanDugmesi.From(game.Bar)).Min.X, Screen(ArayuzYolu.DurdurDugmesi.From(game.Bar)).Min.X);
        for (int i = 0; i < figures.Length; i++)
        {
            Assert.True(figures[i].Max.X <= buttons, $"figure {i} {figures[i]} runs under the buttons from {buttons}");
            // Checking neighbours is enough: if each figure ends before the next begins, no two of
            // the nine can meet.
            if (i > 0) Assert.True(figures[i - 1].Max.X <= figures[i].Min.X, $"figure {i - 1} covers figure {i}");
        }
    }

    [Theory]
    [InlineData(0)]   // English: "Democratic Republic of the Congo"
    [InlineData(1)]   // Turkish: "Kongo Demokratik Cumhuriyeti", "Amerika Birleşik Devletleri"
    public void Every_country_name_fits_its_status_bar_box_on_one_line_by_the_real_shaper(int language)
    {
        // Declared before the game so that it is disposed after it; the game measures its text
        // with this shaper for as long as it lives.
        using var shaper = new RealTextMeasure();
        // The dictionary is refilled after the language is set, as it must hold that language's
        // texts before the screen is built.
        using var game = new MapScreenGame(before: () => { GlobalVariables.kaydet_lang = language; LangData.SozlukDoldur(); }, measurer: shaper.Measurer);
        RichText name = ArayuzYolu.Metin.Of(game.Bar, 0);
        FitText fit = name.Node.GetComponent<FitText>()!;
        var overflows = new List<string>();
        foreach (string row in WorldData.Builtin.EnglishOrder)
        {
            // Field 1 of the row is the name, which goes through the store so that Metinler builds
            // the same text the bar would show. Fit is called directly, because no frame is
            // stepped between countries.
            KaydetSpecial.Oyuncu_set(PlayerKeys.DevletIsim1, Fonksiyonlar.RegexGetirKare(row, 1));
            name.Text = PopupARAYUZ.Metinler()[0];
            fit.Fit();
            float width = shaper.Measurer.Measure(new TextMeasureRequest(name.Text, name.FontSize, name.Bold, 0, false, name.RightToLeft)).X;
            // Too wide or switched to wrapping both count as a failure. They are gathered in a
            // list, so a single run names every country that does not fit.
            if (width > name.Rect.Width || name.WordWrap) overflows.Add($"\"{name.Text}\" at {name.FontSize} needs {width} of {name.Rect.Width}");
        }
        Assert.Empty(overflows);
        Assert.InRange(name.FontSize, fit.MinSize, fit.MaxSize);
    }

    [Fact]
    public void Day_bar_buttons_show_their_faces_and_the_hide_buttons_have_no_text_over_their_pictures()
    {
        using var game = new MapScreenGame();
        Node days = game.Yonetici.CerceveSONRA.Child(Fonksiyonlar.SonraGunCubugu);
        string[] faces = ["ArayuzLogo/arayuz_gun_1x", "ArayuzLogo/arayuz_gun_2x", "ArayuzLogo/arayuz_gun_3x", "ArayuzLogo/arayuz_sonra"];
        for (int i = 0; i < faces.Length; i++)
        {
            Node face = SonraYolu.GunResmi.From(days, i);
            Assert.Equal(faces[i], face.GetComponent<Image>()!.SpritePath);
            // The centre is taken before the turn. A pivot away from the middle would swing the
            // face off this point, and 135 degrees is far enough to show it.
            Vector2 before = Screen(face).Center;
            face.LocalRotationZ = 135f; // a running day turns the picture about its centre, on its button
            Assert.True(Vector2.Distance(before, Screen(face).Center) < 0.01f, $"face {i} moves when it turns");
            Assert.True(Screen(SonraYolu.GunDugmesi.From(days, i)).Contains(before), $"face {i} is off its button");
        }
        // Text inside these buttons would be drawn over their pictures, so none may exist at any
        // depth below them.
        Assert.Empty(SonraYolu.GizleDugmesi.From(days).GetComponentsInChildren<RichText>());
        Assert.Empty(SonraYolu.MektupDugmesi.From(days).GetComponentsInChildren<RichText>());
    }
}
