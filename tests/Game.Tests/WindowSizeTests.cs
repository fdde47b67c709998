using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

/// <summary>The window fits the screen it opens on.</summary>
public sealed class WindowSizeTests
{
    private static readonly DisplaySize Desktop = new(1766, 993);   // a 1920x1080 monitor without its task bar and title bar

    [Theory]
    [InlineData(null, 1766, 993, false, 1600, 900)]      // first launch on a desktop
    [InlineData(null, 1920, 1080, false, 1920, 1080)]    // first launch where the whole screen is free
    [InlineData("4", 1766, 993, false, 1600, 900)]       // a stored size larger than the screen falls back
    [InlineData("1", 1766, 993, false, 1280, 720)]       // a stored size that fits stays
    [InlineData("4", 1766, 993, true, 1920, 1080)]       // full screen keeps the player's choice
    [InlineData("3", 900, 500, false, 1024, 576)]        // a tiny screen gets the smallest size
    [InlineData("9", 1766, 993, false, 1024, 576)]       // an unknown stored entry is the first one
    public void The_launch_size_fits_the_work_area(string? stored, int areaWidth, int areaHeight, bool fullScreen, int width, int height) =>
        Assert.Equal(new DisplaySize(width, height), EkranAyarlari.PencereBoyutu(stored, new DisplaySize(areaWidth, areaHeight), fullScreen));

    [Fact]
    public void The_first_launch_opens_a_window_that_fits_the_desktop()
    {
        var display = new HeadlessDisplay(new DisplaySize(1600, 900), workArea: Desktop);
        using (var game = new FrontEndGame(_ => Services.Display = display))
            game.Step();
        Assert.Contains("resolution 1600 x 900 window", display.Calls);
        Assert.DoesNotContain(display.Calls, c => c.StartsWith("resolution 1920", StringComparison.Ordinal));
    }

    [Fact]
    public void Settings_show_the_size_the_first_launch_window_has()
    {
        var display = new HeadlessDisplay(new DisplaySize(1920, 1080), workArea: Desktop);
        using var game = new FrontEndGame(_ => Services.Display = display);
        game.EnterMenu();
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Ayarlar));
        game.Step();
        Node settings = game.Panel("CanvasFAB_AYARLAR")!;
        Dropdown list = AyarlarYolu.Liste.Of(settings, AyarlarYolu.Cozunurluk);
        Assert.Equal("1600 x 900", list.Options[list.Value].Text);
        Assert.StartsWith("1600x900 Windowed", AyarlarYolu.BilgiMetni.Of(settings).Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("4", 1600, 900, false, 3)]     // windowed: the window's own size
    [InlineData("1", 1600, 900, true, 1)]      // full screen: the stored choice
    [InlineData("2", 1500, 800, false, 2)]     // a size outside the list keeps the stored choice
    [InlineData("9", 1700, 950, false, 0)]     // and an unknown stored entry is the first one
    public void The_resolution_list_shows_the_window_size_when_windowed(string stored, int width, int height, bool fullScreen, int shown) =>
        Assert.Equal(shown, EkranAyarlari.GosterilenCozunurluk(stored, new DisplaySize(width, height), fullScreen));
}
