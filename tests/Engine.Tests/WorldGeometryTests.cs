/*
 * Checks the geometry beneath the scene components: camera conversion, triangulation,
 * point-in-polygon tests and draw order, with no runtime or nodes involved. Triangulation is
 * judged in two ways, by comparing its total area with a known or separately computed one and, for
 * the fixed shapes, by comparing its triangles with PolygonMath.Contains point by point. Square
 * and StarPath supply paths in either winding. Random shapes come from fixed seeds, so a failing
 * case can be repeated.
 */
using System.Numerics;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Tests;

public class WorldGeometryTests
{
    /// <summary>
    /// The cases include a portrait viewport and a point far off screen, as conversion must not
    /// clamp to the visible area. Three decimals leave room for float rounding.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 1920, 1080, 3f, -2f)]
    [InlineData(12.5f, -4f, 2f, 1280, 720, -100f, 33f)]
    [InlineData(-1f, 7f, 20f, 800, 1200, 0.25f, 0.5f)]
    public void Camera_screen_and_world_round_trip(float cx, float cy, float size, int w, int h, float wx, float wy)
    {
        var view = new OrthoView(new Vector2(cx, cy), size, new Vector2(w, h));
        var world = new Vector2(wx, wy);
        var back = view.ScreenToWorld(view.WorldToScreen(world));
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void Camera_shows_twice_its_size_in_height_around_its_centre()
    {
        // A size of 5 shows 10 units over 1080 pixels, or 108 per unit. Five units above the
        // centre therefore land on y = 540 + 540 = 1080, and pixel y = 0 is the bottom edge at 20
        // - 5 = 15.
        var view = new OrthoView(new Vector2(10, 20), 5, new Vector2(1920, 1080));
        Assert.Equal(new Vector2(960, 540), view.WorldToScreen(new Vector2(10, 20)));
        Assert.Equal(1080f, view.WorldToScreen(new Vector2(10, 25)).Y, 3);
        Assert.Equal(new Vector2(10, 15), view.ScreenToWorld(new Vector2(960, 0)));
    }

    [Fact]
    public void A_view_without_height_still_converts_to_finite_points()
    {
        // A zero viewport gives no usable pixel scale, so the result only has to be finite; its
        // value is left open.
        var view = new OrthoView(new Vector2(1, 2), 5, Vector2.Zero);
        var world = view.ScreenToWorld(new Vector2(10, 10));
        Assert.True(float.IsFinite(world.X) && float.IsFinite(world.Y));
    }

    private static Vector2[] Square(float x, float y, float side, bool clockwise = false)
    {
        var points = new[] { new Vector2(x, y), new Vector2(x + side, y), new Vector2(x + side, y + side), new Vector2(x, y + side) };
        if (clockwise) Array.Reverse(points);
        return points;
    }

    /// <summary>
    /// Areas are worked by hand. The comb is a 9 × 1 base plus three 1 × 4 teeth, 9 + 12 = 21. The
    /// concave outline is 100 less a notch of 10 × 6 / 2 = 30 and a hole of 4, which leaves 66.
    /// Holes appear in both windings, so nesting and not direction has to mark them.
    /// </summary>
    public static TheoryData<string, Vector2[][], float> Shapes => new()
    {
        { "square", new[] { Square(0, 0, 10) }, 100 },
        { "clockwise square", new[] { Square(0, 0, 10, clockwise: true) }, 100 },
        { "L shape", new[] { new Vector2[] { new(0, 0), new(10, 0), new(10, 2), new(2, 2), new(2, 10), new(0, 10) } }, 36 },
        { "comb", new[] { new Vector2[] { new(0, 0), new(9, 0), new(9, 5), new(8, 5), new(8, 1), new(5, 1), new(5, 5), new(4, 5), new(4, 1), new(1, 1), new(1, 5), new(0, 5) } }, 21 },
        { "square with a hole", new[] { Square(0, 0, 10), Square(3, 3, 4) }, 84 },
        { "square with two holes in a row", new[] { Square(0, 0, 10), Square(1, 4, 2), Square(6, 4, 2) }, 92 },
        { "two islands, one holed", new[] { Square(0, 0, 4), Square(10, 0, 6), Square(12, 2, 2, clockwise: true) }, 48 },
        { "hole in a concave outline", new[] { new Vector2[] { new(0, 0), new(10, 0), new(10, 10), new(5, 4), new(0, 10) }, Square(4, 1, 2) }, 66 },
        { "repeated and closing points", new[] { new Vector2[] { new(0, 0), new(0, 0), new(4, 0), new(4, 4), new(0, 4), new(0, 0) } }, 16 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangulation_covers_the_area_with_holes(string name, Vector2[][] paths, float area)
    {
        var result = Triangulator.Triangulate(paths);
        Assert.True(Math.Abs(result.Area() - area) < 1e-3f, $"{name}: area {result.Area()} instead of {area}");

        // A matching area could still hide an overlap that makes up for a gap, so points are
        // compared too. The offsets and steps keep samples off whole-number edges: x would first
        // reach one at 19 and y at 12, beyond the largest shapes.
        var (min, max) = PolygonMath.Bounds(paths);
        for (var x = min.X + 0.13f; x < max.X; x += 0.37f)
            for (var y = min.Y + 0.11f; y < max.Y; y += 0.41f)
            {
                var point = new Vector2(x, y);
                Assert.True(PolygonMath.Contains(paths, point) == PolygonMath.TrianglesContain(result.Vertices, result.Triangles, point),
                    $"{name}: point {point}");
            }

        // A positive cross product means a counter-clockwise triangle that is not flat, whatever
        // the winding of the input.
        for (var t = 0; t < result.Triangles.Count; t += 3)
            Assert.True(PolygonMath.Cross(result.Vertices[result.Triangles[t]], result.Vertices[result.Triangles[t + 1]], result.Vertices[result.Triangles[t + 2]]) > 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Triangulation_of_jagged_stars_with_holes_keeps_their_area(int seed)
    {
        // Stars of 40 spikes around the origin, each with a small square hole and a star-shaped hole.
        var random = new Random(seed);
        // The star and the second hole draw from the same generator, so swapping these calls
        // changes the shapes that a seed gives.
        var star = StarPath(random, 40, 6, 10, Vector2.Zero, clockwise: false);
        var holeA = Square(-1, -1, 1.5f, clockwise: true);
        var holeB = StarPath(random, 9, 0.6f, 1.3f, new Vector2(1.9f, 0.6f), clockwise: true);
        var paths = new[] { star, holeA, holeB };
        // Plain subtraction holds because the holes lie inside the star and apart. The star never
        // comes closer to the origin than 6 × 0.6 = 3.6, while the holes reach at most about 3.3;
        // the square ends at x = 0.5 and the other hole starts no lower than 0.6. Abs removes the
        // sign that winding gives an area.
        var expected = Math.Abs(PolygonMath.SignedArea(star)) - Math.Abs(PolygonMath.SignedArea(holeA)) - Math.Abs(PolygonMath.SignedArea(holeB));
        var result = Triangulator.Triangulate(paths);
        Assert.Equal(expected, result.Area(), 2);
    }

    /// <summary>
    /// Alternates outer and inner points at equal angles over one full turn, for example 80 points
    /// 4.5 degrees apart for 40 spikes. Outer radii vary from 70 to 100 percent and inner ones from
    /// 60 to 100. As the angle only moves one way, the outline can't cross itself; negating it
    /// reverses the winding.
    /// </summary>
    private static Vector2[] StarPath(Random random, int spikes, float inner, float outer, Vector2 centre, bool clockwise)
    {
        var points = new Vector2[spikes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = i * Math.PI / spikes * (clockwise ? -1 : 1);
            var radius = i % 2 == 0 ? outer * (0.7 + 0.3 * random.NextDouble()) : inner * (0.6 + 0.4 * random.NextDouble());
            points[i] = centre + new Vector2((float)(radius * Math.Cos(angle)), (float)(radius * Math.Sin(angle)));
        }
        return points;
    }

    /// <summary>
    /// The hole spans 3 to 7 on both axes. The point (3.5, 9) shares its x range but lies above it,
    /// so it counts as inside.
    /// </summary>
    [Theory]
    [InlineData(5f, 5f, false)]
    [InlineData(1f, 1f, true)]
    [InlineData(11f, 1f, false)]
    [InlineData(3.5f, 9f, true)]
    public void Point_in_polygon_treats_inner_paths_as_holes(float x, float y, bool inside)
    {
        var paths = new[] { Square(0, 0, 10), Square(3, 3, 4) };
        Assert.Equal(inside, PolygonMath.Contains(paths, new Vector2(x, y)));
    }

    [Fact]
    public void Topmost_is_highest_sorting_order_then_latest_in_hierarchy()
    {
        // b and c tie at 100 and c wins with the later position 2. d has the latest position, 9,
        // but loses on sorting order, which is compared first.
        var candidates = new[]
        {
            ("a", new DrawOrder(50, 3)),
            ("b", new DrawOrder(100, 1)),
            ("c", new DrawOrder(100, 2)),
            ("d", new DrawOrder(10, 9)),
        };
        Assert.Equal("c", DrawOrder.Topmost(candidates));
        // Reversing the input shows that the winner depends on the order values, not on which
        // candidate is seen first.
        Assert.Equal("c", DrawOrder.Topmost(candidates.Reverse()));
        Assert.Null(DrawOrder.Topmost(Array.Empty<(string, DrawOrder)>()));
    }
}
