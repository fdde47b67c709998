/*
 * Checks TextEngineMeasurer against the shared engine by proportion rather than fixed sizes: three
 * lines are three times as high as one, colour tags add no height, and wrapped text stays within
 * its width.
 */
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class UiTextMeasureTests(TextEngineFixture fixture) : IClassFixture<TextEngineFixture>
{
    [Fact]
    public void The_text_layout_measurer_grows_with_lines_and_wrapping()
    {
        var measurer = new TextEngineMeasurer(fixture.Engine);
        var one = measurer.Measure(new TextMeasureRequest("# one", 30, false, 800, true, false));
        var three = measurer.Measure(new TextMeasureRequest("# one\n# two\n<color=#EA4335>three</color>", 30, false, 800, true, false));
        var wrapped = measurer.Measure(new TextMeasureRequest(string.Join(" ", Enumerable.Repeat("word", 60)), 30, false, 300, true, false));

        Assert.InRange(one.Y, 30f, 60f);
        Assert.Equal(3 * one.Y, three.Y, 1);
        // Sixty words at size 30 cannot fit on five lines of 300 units.
        Assert.True(wrapped.Y > 5 * one.Y);
        Assert.True(wrapped.X <= 300);
    }
}
