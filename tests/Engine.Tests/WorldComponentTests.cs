/*
 * Checks scene components against hand-worked positions, orders and lifetimes. Tests that need a
 * scene get a runtime from NewRuntime, hang nodes under its active scene and query it; the others
 * work on a bare node or a simulation alone. Region builds the named areas for the overlap test,
 * and Burst is the effect that the particle tests use or vary. No state passes between tests, but
 * order within one matters: a shape is rebuilt before its versions are read, and particles are
 * read after time has been stepped.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Tests;

public class WorldComponentTests
{
    /// <summary>
    /// Loads a scene with an empty builder, so Scenes.Active is set and callers can add nodes to it
    /// at once. The caller owns the runtime and disposes it.
    /// </summary>
    private static EngineRuntime NewRuntime()
    {
        var runtime = new EngineRuntime(new MemoryLog());
        runtime.Scenes.Register("Map", _ => { });
        runtime.Scenes.Load("Map");
        return runtime;
    }

    /// <summary>
    /// Corners run counter-clockwise from (x, y), taking y as pointing up.
    /// </summary>
    private static Vector2[] Square(float x, float y, float side) =>
        new[] { new Vector2(x, y), new Vector2(x + side, y), new Vector2(x + side, y + side), new Vector2(x, y + side) };

    private static Node Region(Node parent, string name, Vector2[] path, int order)
    {
        var node = parent.AddChild(new Node(name));
        var shape = node.AddComponent(new PolygonShape { SortingOrder = order });
        shape.SetPaths(new[] { path });
        node.AddComponent(new PolygonCollider());
        return node;
    }

    /// <summary>
    /// Columns are the sorting orders of a, b and c, then the winner. With 50, 50, 50 the tie goes
    /// to c, the last in the hierarchy; with 50, 50, 10 region c drops out and b beats a as the
    /// later of the two.
    /// </summary>
    public static TheoryData<int, int, int, string> Overlaps => new()
    {
        // two overlapping regions, then a third above them; the query point lies in all three
        { 50, 50, 50, "c" },
        { 50, 100, 50, "b" },
        { 100, 50, 50, "a" },
        { 50, 50, 10, "b" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void Collider_query_picks_the_highest_sorting_order_then_the_last_in_hierarchy(int orderA, int orderB, int orderC, string expected)
    {
        using var runtime = NewRuntime();
        var map = runtime.Scenes.Active!.Add(new Node("map"));
        Region(map, "a", Square(0, 0, 10), orderA);
        // Nesting b one level deeper makes the tie-break follow the depth-first order a, b, c
        // rather than compare siblings only.
        var group = map.AddChild(new Node("group"));
        Region(group, "b", Square(5, 5, 10), orderB);
        Region(map, "c", Square(6, 6, 2), orderC);

        // Asking three times shows that a query does not change the answer of the next one.
        for (var repeat = 0; repeat < 3; repeat++)
            Assert.Equal(expected, runtime.ColliderAt(new Vector2(7, 7))!.Name);
        // Only a covers (1, 1), as b starts at 5 and c at 6, so a must win here even in rows where
        // its order is not the highest.
        Assert.Equal("a", runtime.ColliderAt(new Vector2(1, 1))!.Name);
        Assert.Null(runtime.ColliderAt(new Vector2(30, 30)));
    }

    [Fact]
    public void Collider_follows_its_node_and_skips_holes_and_inactive_regions()
    {
        using var runtime = NewRuntime();
        var map = runtime.Scenes.Active!.Add(new Node("map"));
        var ring = map.AddChild(new Node("ring"));
        var shape = ring.AddComponent(new PolygonShape());
        shape.SetPaths(new[] { Square(0, 0, 10), Square(3, 3, 4) });
        ring.AddComponent(new PolygonCollider());
        // The parent is moved and scaled after the collider was added, so the collider has to take
        // the later transform into account. The outline now spans 100 to 120 on x and the hole 106
        // to 114.
        map.LocalPosition = new Vector3(100, 0, 0);
        map.LocalScale = new Vector3(2, 2, 1);

        // World (102, 2) maps back to local (1, 1), which is solid; (110, 10) maps to (5, 5),
        // inside the hole.
        Assert.Equal("ring", runtime.ColliderAt(new Vector2(102, 2))!.Name);
        Assert.Null(runtime.ColliderAt(new Vector2(110, 10)));
        ring.SetActive(false);
        Assert.Null(runtime.ColliderAt(new Vector2(102, 2)));
    }

    [Fact]
    public void Shape_colour_changes_move_the_style_version_only_and_new_paths_the_geometry()
    {
        var node = new Node("r");
        var shape = node.AddComponent(new PolygonShape());
        shape.SetPaths(new[] { Square(0, 0, 10) });
        // Settles the first paths, so the versions read next are a clean baseline for the colour
        // changes.
        shape.Rebuild();
        var geometry = shape.GeometryVersion;
        var style = shape.StyleVersion;

        shape.FillType = FillType.Gradient;
        shape.FillColor1 = Color.Parse("#a6001aE6");
        shape.FillColor2 = Color.Parse("#d4652f99");
        shape.OutlineWidth = 0.05f;
        shape.Rebuild();

        Assert.Equal(geometry, shape.GeometryVersion);
        // Four style properties were written, and the test accepts any increase rather than fixing
        // how many steps they add.
        Assert.True(shape.StyleVersion > style);
        // The gradient runs vertically over the shape's bounds: FillColor1 at the top edge, y =
        // 10, and FillColor2 at the bottom, y = 0.
        Assert.Equal(Color.Parse("#a6001aE6"), shape.FillColorAt(new Vector2(5, 10)));
        Assert.Equal(Color.Parse("#d4652f99"), shape.FillColorAt(new Vector2(5, 0)));

        shape.SetPaths(new[] { Square(0, 0, 4) });
        shape.Rebuild();
        Assert.Equal(geometry + 1, shape.GeometryVersion);
        Assert.Equal(16f, shape.Triangulation.Area(), 3);
    }

    [Fact]
    public void Pre_triangulated_paths_are_kept_as_given()
    {
        var shape = new Node("r").AddComponent(new PolygonShape());
        // The indices cut the square along its diagonal from (0, 0) to (2, 2), giving two
        // triangles of area 2 each. They are compared in sequence, so even a reordering would
        // fail.
        shape.SetPaths(new[] { Square(0, 0, 2) }, new[] { 0, 1, 2, 0, 2, 3 });
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3 }, shape.Triangulation.Triangles);
        Assert.Equal(4f, shape.Triangulation.Area());
    }

    [Fact]
    public void Camera_component_converts_through_its_node_position()
    {
        using var runtime = NewRuntime();
        var rig = runtime.Scenes.Active!.Add(new Node("rig"));
        rig.LocalPosition = new Vector3(10, 0, 0);
        var cameraNode = rig.AddChild(new Node("Main Camera"));
        cameraNode.LocalPosition = new Vector3(0, 5, -10);
        // The override fixes the viewport for the sums below: a size of 10 is half the visible
        // height, so 500 pixels show 20 units, or 25 pixels per unit.
        var camera = cameraNode.AddComponent(new Camera2D { OrthographicSize = 10, ViewportSizeOverride = new Vector2(1000, 500) });

        Assert.Same(camera, runtime.MainCamera());
        // The centre pixel gives the summed node positions, (10, 5), with z as 0 and not the
        // camera's -10. Pixel (750, 500) lies 250 pixels right and up of it, which is 10 units
        // each way, hence (20, 15).
        Assert.Equal(new Vector3(10, 5, 0), camera.ScreenToWorld(new Vector2(500, 250)));
        Assert.Equal(new Vector3(20, 15, 0), camera.ScreenToWorld(new Vector2(750, 500)));
        Assert.Equal(new Vector2(750, 500), camera.WorldToScreen(new Vector3(20, 15, 0)));
    }

    [Fact]
    public void World_draw_list_runs_by_sorting_order_then_hierarchy_and_leaves_out_hidden_ones()
    {
        using var runtime = NewRuntime();
        var root = runtime.Scenes.Active!.Add(new Node("map"));
        // Nodes are added out of drawing order, so the expected list can't come from hierarchy
        // order alone. The shapes have no paths and the land sprite no path either, yet they are
        // still listed.
        root.AddChild(new Node("label")).AddComponent(new WorldText { SortingOrder = 200, Text = "x" });
        root.AddChild(new Node("region")).AddComponent(new PolygonShape { SortingOrder = 50 });
        root.AddChild(new Node("land")).AddComponent(new SpriteRenderer { SortingOrder = 0 });
        root.AddChild(new Node("region2")).AddComponent(new PolygonShape { SortingOrder = 50 });
        root.AddChild(new Node("hidden")).AddComponent(new SpriteRenderer { Visible = false });

        Assert.Equal(new[] { "land", "region", "region2", "label" }, runtime.WorldDrawList().Select(d => d.Drawable.Name));
    }

    /// <summary>
    /// Builds a fresh effect on each read. The longest possible life is 1 second, and size and
    /// alpha fall to zero over a particle's life.
    /// </summary>
    private static ParticleEffect Burst => new()
    {
        BurstCount = 3,
        LifetimeMin = 0.5f,
        LifetimeMax = 1f,
        SpeedMin = 1f,
        SpeedMax = 2f,
        SizeOverLife = new FloatOverLife(1f, 0f),
        ColorOverLife = ColorOverLife.FadeOut(Color.Red),
        SortingOrder = 120,
    };

    [Fact]
    public void Particle_effect_plays_its_burst_and_ends_when_the_last_particle_dies()
    {
        // Each particle takes three floats in this sequence, so three particles use up all nine.
        // Drawing them in another order would give wrong lifetimes and directions, and an extra or
        // missing draw would break the check on PendingFloats.
        var random = new ScriptedRandomSource().QueueFloats(
            0.5f, 1f, 0f,      // lifetime, speed, angle (along +x)
            1f, 2f, 90f,       // along +y
            0.75f, 1.5f, 180f);
        var simulation = new ParticleSimulation(Burst, random);

        // One step both emits the burst and moves it by the full 0.25 s. Particle 0 travels 1 ×
        // 0.25 along x and is halfway through its 0.5 s life, so size and alpha are both 0.5.
        simulation.Step(0.25f);
        Assert.Equal(3, simulation.Particles.Count);
        Assert.Equal(new Vector2(0.25f, 0), simulation.Particles[0].Position);
        Assert.Equal(0.5f, simulation.Particles[0].Size, 4);
        Assert.Equal(0.5f, simulation.Particles[0].Color.A, 4);

        // The cap of 100 steps makes an effect that never ends fail the test instead of hanging
        // it.
        var steps = 0;
        while (simulation.IsAlive && steps++ < 100) simulation.Step(0.1f);
        Assert.False(simulation.IsAlive);
        // The longest-lived particle lasts 1 s, and the clock moves in steps of 0.1, so the end
        // may be noticed up to one step late.
        Assert.InRange(simulation.Time, 1f, Burst.MaxDuration + 0.1f);
        Assert.Equal(0, random.PendingFloats);
    }

    [Fact]
    public void Steady_emission_keeps_the_effect_alive_until_its_duration_is_over()
    {
        var effect = Burst with { BurstCount = 0, EmissionRate = 10, EmissionDuration = 1f, StartDelay = 0.5f, LifetimeMin = 0.2f, LifetimeMax = 0.2f };
        var simulation = new ParticleSimulation(effect, new SystemRandomSource(7));
        var emittedAtHalf = 0;
        for (var i = 0; i < 20; i++)
        {
            simulation.Step(0.05f);
            // After the tenth step 0.5 s have passed, which is just the start delay, so no
            // particle may exist yet.
            if (i == 9) emittedAtHalf = simulation.Particles.Count;
        }
        Assert.Equal(0, emittedAtHalf);
        Assert.True(simulation.IsAlive);
        // These steps bring the time to 3 s. Delay, emission and the last particle's life add up
        // to 0.5 + 1 + 0.2 = 1.7 s, so the effect must be over.
        for (var i = 0; i < 40; i++) simulation.Step(0.05f);
        Assert.False(simulation.IsAlive);
    }

    [Fact]
    public void Emitter_on_a_node_runs_with_the_game_clock_and_reports_when_it_has_died()
    {
        using var runtime = NewRuntime();
        var node = runtime.Scenes.Active!.Add(new Node("Fuzeler/FAB_ROKET_WAVE"));
        node.LocalPosition = new Vector3(3, 4, 0);
        var emitter = node.AddComponent(new ParticleEmitter { Effect = Burst, Random = new SystemRandomSource(1) });
        // The emitter first reports the effect's own order; a value assigned to it takes over and
        // must outlast the effect.
        Assert.Equal(120, emitter.SortingOrder);
        emitter.SortingOrder = 585;

        runtime.Step(1f / 60f);
        runtime.Step(1f / 60f);
        Assert.True(emitter.IsEffectAlive);
        Assert.Equal(3, emitter.Particles.Count);
        // Two frames at the top speed of 2 cover about 0.07 units, so a particle within 0.1 of (3,
        // 4) shows that the node's position was applied.
        Assert.InRange(Vector2.Distance(emitter.WorldPositionOf(emitter.Particles[0]), new Vector2(3, 4)), 0f, 0.1f);

        // Ninety frames are 1.5 s, longer than the 1 s maximum lifetime.
        for (var i = 0; i < 90; i++) runtime.Step(1f / 60f);
        Assert.False(emitter.IsEffectAlive);
        Assert.Equal(585, emitter.SortingOrder);
    }

    [Fact]
    public void Sprite_takes_its_size_and_pivot_from_the_asset_unless_given()
    {
        var node = new Node("atlas") { LocalPosition = new Vector3(1, 2, 0), LocalScale = new Vector3(2, 2, 1) };
        var sprite = node.AddComponent(new SpriteRenderer { SpritePath = "map/atlas" });
        var asset = new SpriteAsset("map/atlas", 4000, 2000) { PixelsPerUnit = 100 };

        // 4000 × 2000 pixels at 100 per unit make 40 × 20 units, doubled by the scale to 80 × 40
        // and centred on (1, 2).
        Assert.Equal((new Vector2(-39, -18), new Vector2(41, 22)), sprite.WorldBounds(asset));
        // Explicit values replace the asset's: a unit square doubled to 2 × 2, with its lower-left
        // corner on the node.
        sprite.Size = new Vector2(1, 1);
        sprite.Pivot = Vector2.Zero;
        Assert.Equal((new Vector2(1, 2), new Vector2(3, 4)), sprite.WorldBounds(asset));
    }
}
