using System.Globalization;
using Varnorix.Engine.Platform;
using Xunit.Abstractions;

namespace Varnorix.Game.Tests;

/// <summary>
/// Every screen and panel in each of the ten languages, at 1920x1080 and at 1024x600, every text laid out as the
/// window lays it out, checked by every <see cref="IShownTextCheck"/>: none may spill from its box, cut a word or be
/// cut by a clip. The languages come in five classes, so they run side by side.
/// </summary>
public static class TextFitTests
{
    private static readonly DisplaySize[] WindowSizes = [new(1920, 1080), new(1024, 600)];

    public sealed class English_and_Turkish(ITestOutputHelper output)
    {
        [Theory, InlineData(0, 0), InlineData(0, 1), InlineData(1, 0), InlineData(1, 1)]
        public void Every_text_fits_its_box(int language, int size) => Check(output, language, size);
    }

    public sealed class Spanish_and_German(ITestOutputHelper output)
    {
        [Theory, InlineData(2, 0), InlineData(2, 1), InlineData(3, 0), InlineData(3, 1)]
        public void Every_text_fits_its_box(int language, int size) => Check(output, language, size);
    }

    public sealed class Italian_and_French(ITestOutputHelper output)
    {
        [Theory, InlineData(4, 0), InlineData(4, 1), InlineData(5, 0), InlineData(5, 1)]
        public void Every_text_fits_its_box(int language, int size) => Check(output, language, size);
    }

    public sealed class Portuguese_and_Indonesian(ITestOutputHelper output)
    {
        [Theory, InlineData(6, 0), InlineData(6, 1), InlineData(7, 0), InlineData(7, 1)]
        public void Every_text_fits_its_box(int language, int size) => Check(output, language, size);
    }

    public sealed class Hindi_and_Arabic(ITestOutputHelper output)
    {
        [Theory, InlineData(8, 0), InlineData(8, 1), InlineData(9, 0), InlineData(9, 1)]
        public void Every_text_fits_its_box(int language, int size) => Check(output, language, size);
    }

    private static void Check(ITestOutputHelper output, int language, int size)
    {
        using var walker = new TextFitWalker();
        DisplaySize window = WindowSizes[size];
        var tour = new TextTour(walker, language, window);
        tour.Run();
        string report = string.Create(CultureInfo.InvariantCulture,
            $"language {language} at {window.Width}x{window.Height}: {walker.Screens} screens, {walker.Checked} texts laid out, {walker.Faults.Count} faults");
        output.WriteLine(report);
        foreach (string fault in walker.Faults) output.WriteLine(fault);
        Console.WriteLine(report);
        Assert.True(walker.Faults.Count == 0, report + "\n" + string.Join("\n", walker.Faults));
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
