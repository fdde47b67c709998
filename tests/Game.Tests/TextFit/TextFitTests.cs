using System.Globalization;
using Varnorix.Engine.Platform;
using Xunit.Abstractions;

namespace Varnorix.Game.Tests;

/// <summary>
/// Every screen and panel in each of the ten languages, at 1920x1080, 1024x600, 1280x720 and 1024x768, every text laid out as the
/// window lays it out, checked by every <see cref="IShownTextCheck"/>: none may spill from its box, cut a word or be
/// cut by a clip, and in Arabic each right-to-left text starts at the right edge. Each language is a class of its own, so the languages run side by side.
/// </summary>
public static class TextFitTests
{
    // The reference size and the smallest window listed walked three presses deep; the size between and a 4:3 window
    // (full screen on a 4:3 monitor, or a window dragged to it) one press deep.
    private static readonly (DisplaySize Size, int Depth)[] WindowSizes =
        [(new(1920, 1080), 3), (new(1024, 600), 3), (new(1280, 720), 1), (new(1024, 768), 1)];

    public sealed class English(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 0, size);
    }

    public sealed class Turkish(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 1, size);
    }

    public sealed class Spanish(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 2, size);
    }

    public sealed class German(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 3, size);
    }

    public sealed class Italian(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 4, size);
    }

    public sealed class French(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 5, size);
    }

    public sealed class Portuguese(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 6, size);
    }

    public sealed class Indonesian(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 7, size);
    }

    public sealed class Hindi(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 8, size);
    }

    public sealed class Arabic(ITestOutputHelper output)
    {
        [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
        public void Every_text_fits_its_box(int size) => Check(output, 9, size);
    }

    private static void Check(ITestOutputHelper output, int language, int size)
    {
        using var walker = new TextFitWalker();
        var (window, depth) = WindowSizes[size];
        var tour = new TextTour(walker, language, window, depth);
        tour.Run();
        string report = string.Create(CultureInfo.InvariantCulture,
            $"language {language} at {window.Width}x{window.Height}: {walker.Screens} screens, {walker.Checked} texts laid out, {walker.Faults.Count} faults");
        output.WriteLine(report);
        foreach (string fault in walker.Faults) output.WriteLine(fault);
        if (Environment.GetEnvironmentVariable("VARNORIX_FIT_SCREENS") == "1") foreach (string screen in walker.ScreenNames) output.WriteLine("screen: " + screen);
        Console.WriteLine(report);
        Assert.True(walker.Faults.Count == 0, report + "\n" + string.Join("\n", walker.Faults));
        if (language != ReadsFromTheRight.Arabic) return;
        // The reading side and the arrows were looked at, not skipped.
        int rightToLeft = walker.Checks.OfType<ReadsFromTheRight>().Single().Checked, arrows = walker.Checks.OfType<ArrowsAsWritten>().Single().Checked;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{rightToLeft} right-to-left texts and {arrows} arrows checked"));
        Assert.True(rightToLeft > 200 && arrows > 4, string.Create(CultureInfo.InvariantCulture, $"only {rightToLeft} right-to-left texts and {arrows} arrows checked"));
    }

    public sealed class Panels
    {
        /// <summary>The tour opens every template the map controller refers to, so a new panel is walked without a word here.</summary>
        [Fact]
        public void The_tour_walks_every_panel_of_the_map_controller()
        {
            using var walker = new TextFitWalker();
            var tour = new TextTour(walker, 0, new DisplaySize(1920, 1080), depth: 0);
            tour.Run();
            Assert.NotEmpty(tour.Templates);
            var missing = tour.Templates.Where(a => !tour.PanelsWalked.Contains(a)).ToList();
            Assert.True(missing.Count == 0, "not walked: " + string.Join(", ", missing));
        }
    }
}
