/*
 * Checks the arithmetic that places and scales the UI, without a scene or a runtime. RectLayout
 * turns anchors, pivot, offset and size into a rect in the parent's units, while CanvasScaling and
 * Canvas turn a screen size into a scale factor and a size in canvas units. Expected values are
 * written out as numbers in the case tables.
 */
using System.Numerics;
using Varnorix.Engine.UI;

namespace Varnorix.Engine.Tests;

public class UiLayoutTests
{
    // parent 200x100 with its pivot in the middle; results are rects in the parent's units around its pivot.
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Rects => new()
    {
        // centred, fixed size
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(40, 20), new RectF(-20, -10, 40, 20) },
        // top-left anchor, top-left pivot, moved right and down
        { new(0, 1), new(0, 1), new(0, 1), new(10, -5), new(40, 20), new RectF(-90, 25, 40, 20) },
        // stretched over the whole parent with a 10-unit margin all round
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), new RectF(-90, -40, 180, 80) },
        // stretched horizontally along the bottom, 30 high, pivot at its bottom
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 5), new(0, 30), new RectF(-100, -45, 200, 30) },
    };

    /// <summary>
    /// In the top-left case the anchor lies at (-100, 50) from the parent's pivot. The offset moves
    /// it to (-90, 45), and a 20-high rect hanging from there has its lower corner at (-90, 25).
    /// When stretched, sizeDelta is added to the anchored span: 200 - 20 = 180.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rects))]
    public void Anchors_pivot_and_size_place_the_rect(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot,
        Vector2 anchored, Vector2 sizeDelta, RectF expected)
    {
        var rect = RectLayout.RectInParent(new Vector2(200, 100), new Vector2(0.5f, 0.5f), anchorMin, anchorMax, pivot, anchored, sizeDelta);
        Assert.Equal(expected, rect);
    }

    /// <summary>
    /// At 3840x1080 the ratios to the reference are 2 and 1. Halfway between their logarithms gives
    /// the square root of 2, about 1.4142, where a plain average would give 1.5.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(1920, 1080, 1f, 1f)]
    [InlineData(960, 540, 0.5f, 0.5f)]
    [InlineData(1280, 1080, 0f, 1280f / 1920)]
    [InlineData(1280, 1080, 1f, 1f)]
    [InlineData(3840, 1080, 0.5f, 1.4142135f)]
    public void Scaler_matches_width_or_height_on_a_log_scale(int width, int height, float match, float expected)
    {
        var scale = CanvasScaling.ScaleFactor(new Vector2(width, height), CanvasScaling.DefaultReference, match);
        Assert.Equal(expected, scale, 4);
    }

    /// <summary>
    /// The smaller of the two ratios wins, whatever the match value: 1024x768 gives 1024 / 1920, so
    /// 1920 units wide and 768 / 0.5333 = 1440 high. Mixing the ratios by half would show fewer
    /// than 1920 units across.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1280, 1024, 1920, 1536)]
    [InlineData(1024, 600, 1920, 1125)]
    [InlineData(1920, 1200, 1920, 1200)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(1920, 900, 2304, 1080)]
    public void An_expanding_canvas_keeps_the_whole_reference_in_view(int width, int height, float unitsWide, float unitsHigh)
    {
        var canvas = new Canvas { ScreenSizeOverride = new Vector2(width, height), Expand = true, MatchWidthOrHeight = 0.5f };
        Vector2 units = new Vector2(width, height) / canvas.ScaleFactor;
        Assert.Equal(unitsWide, units.X, 2);
        Assert.Equal(unitsHigh, units.Y, 2);
    }

    [Fact]
    public void Canvas_size_at_height_match_keeps_1080_units_high()
    {
        var size = CanvasScaling.CanvasSize(new Vector2(2560, 1080), CanvasScaling.DefaultReference, 1f);
        Assert.Equal(new Vector2(2560, 1080), size);
    }
}
