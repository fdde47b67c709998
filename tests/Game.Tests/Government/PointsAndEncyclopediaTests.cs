/*
 * Drives the real map screen to check the points panel, the encyclopedia and the component that
 * swaps a toggle's picture. One MapScreenGame per test is built past its intro and disposed
 * afterwards; the tests click or call into it, advance frames, then find the opened panels by node
 * name. Expected texts are put together from the same PopupARAYUZ.sp_dizi pieces the game uses, so
 * what these tests pin down is the numbers and the layout.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The points panel, the encyclopedia and the toggle image on the real map screen.</summary>
public sealed class PointsAndEncyclopediaTests : IDisposable
{
    private readonly MapScreenGame _game = new();

    public PointsAndEncyclopediaTests() => _game.SkipIntro();

    public void Dispose() => _game.Dispose();

    private Node OpenPoints()
    {
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, 4));
        _game.Step();
        return Assert.Single(_game.Named("CanvasFAB_PUANLAR")).Child(PuanlarYeri.Pencere);
    }

    private string[] Row(Node window, int row) =>
        [.. Enumerable.Range(0, 4).Select(i => _game.Text(window.Child(row).Child(i)))];

    /// <summary>
    /// A policy counts only while its day count is above zero: policy 6 lifts the part range from 4
    /// ~ 10 to 14 ~ 20 with 12 days left, but leaves it at 4 ~ 10 with 0. Policy 2 adds 2 to the
    /// first value (15 to 17) and policy 5 adds 3 to the fourth (9 to 12).
    /// </summary>
    [Theory]
    [InlineData("0", "0", new[] { 15, 6, 9, 9 }, 4, 10)]
    [InlineData("6", "12", new[] { 15, 6, 9, 9 }, 14, 20)]
    [InlineData("2", "5", new[] { 17, 6, 9, 9 }, 4, 10)]
    [InlineData("5", "1", new[] { 15, 6, 9, 12 }, 4, 10)]
    [InlineData("6", "0", new[] { 15, 6, 9, 9 }, 4, 10)]
    public void Points_panel_shows_daily_points_and_part_ranges_at_power_three(string policy, string days, int[] points, int low, int high)
    {
        // The three values are stored before the panel opens, so that it is built from them.
        KaydetSpecial.Oyuncu_set("power_seviye", "3");
        KaydetSpecial.Oyuncu_set("politika_id", policy);
        KaydetSpecial.Oyuncu_set("politika_gun", days);
        Node window = OpenPoints();
        string[] values = Row(window, PuanlarYeri.Puanlar);
        for (int k = 0; k < 4; k++)
            Assert.Equal("<color=#4285F4>" + PopupARAYUZ.sp_dizi[4 + k] + "+" + points[k] + "</color>", values[k]);
        string[] parts = Row(window, PuanlarYeri.Parcalar);
        for (int p = 0; p < 4; p++)
            Assert.Equal("<color=#4285F4>" + PopupARAYUZ.sp_dizi[34 + p] + "+" + low + " ~ " + high + "</color>", parts[p]);
        Assert.Contains("GENERAL STATISTICS", _game.Text(window.Child(PuanlarYeri.Baslik)), StringComparison.Ordinal);
        // Camera control is off while the panel is open, and closing must hand it back, or the map
        // would stay frozen.
        Assert.False(_game.Yonetici.KameraKontrolAcik);
        _game.Click(window.Child(PuanlarYeri.Kapat));
        Assert.True(_game.Yonetici.KameraKontrolAcik);
    }

    [Fact]
    public void Tapping_a_value_shows_its_tooltip_and_other_places_show_none()
    {
        Node window = OpenPoints();
        _game.Click(PuanlarYeri.Parca.From(window.Parent!, 2));
        Node tip = Assert.Single(_game.Named("TOAST_K2"));
        Assert.Equal("Armor Piece", IpucuYolu.Yazi.Of(tip).Text);
        _game.Click(window.Child(PuanlarYeri.Baslik));
        // The count is still one after the click on the title, so that click left no second tip.
        Assert.Single(_game.Named("TOAST_K2"));
    }

    [Fact]
    public void Encyclopedia_lists_nine_topics_with_their_lines_and_a_blank_line_after_each_body()
    {
        _game.Yonetici.DESTEK_PANEL_BASLAT(_game.Yonetici.CanvasFAB_REHBER, false);
        _game.Step();
        Node book = Assert.Single(_game.Named("CanvasFAB_REHBER"));
        Assert.Equal("ENCYCLOPEDIA", RehberYeri.BaslikMetni.Of(book).Text);
        Node[] rows = [.. RehberYeri.Icerik.From(book).Children];
        Assert.Equal(18, rows.Length);
        // Header and body rows share one layout; an active image marks a header, which splits the
        // 18 rows into 9 and 9.
        Node[] headers = [.. rows.Where(r => RehberSatirYeri.ResimGorseli.From(r).ActiveSelf)];
        Assert.Equal(9, headers.Length);
        Assert.Equal("<color=#f7ba0b>GAME OBJECTIVE</color>", RehberSatirYeri.MetinYazisi.Of(headers[0]).Text);
        Assert.Equal("ArayuzLogo/arayuz_ca2", RehberSatirYeri.ResimGorseli.Of(headers[8]).SpritePath);
        string[] bodies = [.. rows.Where(r => !RehberSatirYeri.ResimGorseli.From(r).ActiveSelf).Select(r => RehberSatirYeri.MetinYazisi.Of(r).Text)];
        Assert.All(bodies, b => Assert.EndsWith("\n\n", b, StringComparison.Ordinal));
        // Split gives one piece more than there are marks, so Length - 1 counts them: two marks
        // make three pieces.
        Assert.Equal(33, bodies.Sum(b => b.Split(PopupARAYUZ.sp_dizi[15]).Length - 1));
        Assert.DoesNotContain(bodies, b => b.Contains("0x000000", StringComparison.Ordinal));
        _game.Run(0.1f);
        Assert.Equal(FitMode.PreferredSize, RehberYeri.Icerik.Of(book).VerticalFit);
    }

    [Fact]
    public void Toggle_image_follows_the_toggle()
    {
        var node = new Node("toggle");
        node.AddComponent(new RectTransform());
        var image = node.AddComponent(new Image());
        var toggle = node.AddComponent(new Toggle());
        node.AddComponent(new ToogleKod());
        _game.Genel.AddChild(node);
        // The component needs a frame in the scene before its first picture is checked. Later
        // changes are checked without a step, so the picture must change within the assignment to
        // IsOn.
        _game.Step();
        Assert.Equal(ToogleKod.KapaliResim, image.SpritePath);
        toggle.IsOn = true;
        Assert.Equal(ToogleKod.AcikResim, image.SpritePath);
        toggle.IsOn = false;
        Assert.Equal(ToogleKod.KapaliResim, image.SpritePath);
    }
}
