/*
 * Compares the window side's placement, gradient, outline, label-size and key helpers with the
 * engine's own answers or with figures worked out by hand. Nothing here asks for a window: each
 * test builds its nodes, shapes or point lists in memory, calls one helper and checks the result.
 * The placement and gradient tests use the engine as the reference, so a rule changed on one side
 * alone makes them fail. The outline, label and key tests fix counts, steps and pairs directly.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;

namespace Varnorix.Window.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The uneven scale above a turned leaf can shear the result, so the whole matrix is compared
    /// rather than an angle and a size. The third row also mirrors x with a scale of -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(30f, -45f, 2f, 0.5f)]
    [InlineData(90f, 10f, -1f, 3f)]
    public void A_shape_is_placed_where_its_node_puts_its_points(float parentTurn, float ownTurn, float parentScale, float ownScale)
    {
        var root = new Node("Root") { LocalPosition = new Vector3(3, -2, 0), LocalRotationZ = parentTurn, LocalScale = new Vector3(parentScale, 1.5f, 1) };
        var middle = new Node("Middle") { LocalPosition = new Vector3(-1, 4, 0), LocalScale = new Vector3(0.5f, ownScale, 1) };
        var leaf = new Node("Leaf") { LocalPosition = new Vector3(2, 1, 0), LocalRotationZ = ownTurn };
        root.AddChild(middle);
        middle.AddChild(leaf);
        Matrix3x2 place = NodePlacement.Of(leaf);
        // Three points that are not on one line fix a flat affine transform completely, so
        // agreement here means agreement everywhere.
        foreach (Vector2 local in new[] { Vector2.Zero, Vector2.UnitX, new Vector2(-3, 7) })
        {
            Vector3 expected = leaf.TransformPoint(new Vector3(local, 0));
            Vector2 actual = Vector2.Transform(local, place);
            Assert.Equal(expected.X, actual.X, 3);
            Assert.Equal(expected.Y, actual.Y, 3);
        }
    }

    /// <summary>
    /// The last row has no direction at all; the two sides must agree there too.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(0f, 0f)]
    public void Gradient_colours_match_the_shape_rule(float dx, float dy)
    {
        var node = new Node("Region");
        var shape = node.AddComponent(new PolygonShape
        {
            FillType = FillType.Gradient,
            FillColor1 = Color.Parse("#FF0000"),
            FillColor2 = Color.Parse("#0000FF80"),
            GradientDirection = new Vector2(dx, dy),
        });
        shape.SetPaths(new[] { new[] { new Vector2(-2, -1), new Vector2(3, -1), new Vector2(3, 4), new Vector2(-2, 4) } });
        var gradient = Gradient.Of(shape);
        // Two opposite corners, the exact centre of the 5 by 5 square and one point off the
        // diagonal.
        foreach (Vector2 p in new[] { new Vector2(-2, -1), new Vector2(0.5f, 1.5f), new Vector2(3, 4), new Vector2(2, -0.5f) })
        {
            Color expected = shape.FillColorAt(p), actual = gradient.At(p);
            Assert.Equal(expected.ToHex(), actual.ToHex());
        }
    }

    /// <summary>
    /// A closed path of four points has four segments, 4 * 2 * 3 = 24 indices; left open it has
    /// three, which gives 18.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 8, 24)]
    [InlineData(false, 4, 8, 18)]
    [InlineData(true, 5, 8, 24)] // a closing point equal to the first is dropped
    public void Outlines_make_two_vertices_a_point_and_two_triangles_a_segment(bool closed, int points, int vertices, int indices)
    {
        // Taking four points leaves out the repeated (0, 0), taking five keeps it.
        var square = new List<Vector2> { new(0, 0), new(2, 0), new(2, 2), new(0, 2), new(0, 0) }.Take(points).ToList();
        var v = new List<Vector2>();
        var t = new List<int>();
        Assert.True(OutlineGeometry.Build(square, 0.2f, closed, v, t));
        Assert.Equal(vertices, v.Count);
        Assert.Equal(indices, t.Count);
        Assert.All(t, i => Assert.InRange(i, 0, v.Count - 1));
        // Each corner of a square gets a mitred pair 0.1 away from both sides.
        Assert.Equal(0.1f * MathF.Sqrt(2), Vector2.Distance(v[2], square[1]), 3);
    }

    [Fact]
    public void Outlines_refuse_paths_too_short_or_without_width()
    {
        var v = new List<Vector2>();
        var t = new List<int>();
        // One point makes no segment, and a width of zero makes no area.
        Assert.False(OutlineGeometry.Build(new[] { new Vector2(1, 1) }, 0.2f, true, v, t));
        Assert.False(OutlineGeometry.Build(new[] { new Vector2(0, 0), new Vector2(1, 1) }, 0f, true, v, t));
        Assert.Empty(v);
    }

    /// <summary>
    /// Near 25 the steps are wider than a pixel, as 25 goes down to 24 and 31 up to 32; 500 comes
    /// back as 160.
    /// </summary>
    [Theory]
    [InlineData(3.4f, 3f)]
    [InlineData(17.6f, 18f)]
    [InlineData(25f, 24f)]
    [InlineData(31f, 32f)]
    [InlineData(500f, 160f)]
    public void Label_sizes_snap_to_few_steps(float wanted, float used) =>
        Assert.Equal(used, WorldRenderer.QuantiseTextPixels(wanted));
}

public sealed class KeyMapTests
{
    [Fact]
    public void Every_engine_key_has_exactly_one_window_key()
    {
        var mapped = KeyMap.Pairs.Select(p => p.Key).ToList();
        // Sorted sequences must match item by item, so a missing key and a key listed twice both
        // fail.
        Assert.Equal(Enum.GetValues<Key>().Order(), mapped.Order());
        Assert.Equal(mapped.Count, KeyMap.Pairs.Select(p => p.Window).Distinct().Count());
        // The counts would still hold if two window keys were swapped; one known pair ties the
        // table to real keys.
        Assert.Contains((Key.Escape, Raylib_cs.KeyboardKey.Escape), KeyMap.Pairs);
    }
}
