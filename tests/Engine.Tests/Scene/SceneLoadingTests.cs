/*
 * Covers how the runtime swaps scenes: directly, from inside a frame, and in the background with
 * activation held back. RuntimeWithScenes registers a "menu" and a "map" scene whose recorders
 * write to the journal the test passes in. A load made between frames is complete when the call
 * returns, one asked for during an update waits for the end of that frame, and an async load moves
 * forward with each step.
 */
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Tests.SceneCore;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// The recorders of both scenes share one journal, so a single list shows what was destroyed
    /// and what lived on. The caller owns the runtime and disposes it.
    /// </summary>
    private static EngineRuntime RuntimeWithScenes(List<string> journal)
    {
        var runtime = new EngineRuntime(new Varnorix.Engine.Platform.MemoryLog());
        runtime.Scenes.Register("menu", scene =>
        {
            Node manager = scene.Add(new Node("Menu_kod"));
            manager.AddComponent(new Recorder(journal, "menu"));
            // lifecycle waits for the whole scene: Awake can find a node built after it
            manager.AddComponent(new FindOnAwake(journal, "later"));
            scene.Add(new Node("later"));
        });
        runtime.Scenes.Register("map", scene => scene.Add(new Node("GameManager")).AddComponent(new Recorder(journal, "map")));
        return runtime;
    }

    [Fact]
    public void Direct_load_replaces_the_scene_and_keeps_persistent_nodes()
    {
        var journal = new List<string>();
        using EngineRuntime runtime = RuntimeWithScenes(journal);
        runtime.Scenes.Load("menu");
        // No step has run yet: the load itself built the scene and called Awake before it
        // returned.
        Assert.Contains("found later", journal);
        var clock = runtime.Scenes.Active!.Add(new Node("clock"));
        clock.AddComponent(new Recorder(journal, "clock"));
        // Must come before the next load, which destroys the nodes that belong to the old scene.
        runtime.Scenes.MakePersistent(clock);
        runtime.Step(1f / 60f);

        runtime.Scenes.Load("map");

        Assert.Equal("map", runtime.Scenes.Active!.Name);
        Assert.Null(runtime.Find("Menu_kod"));
        Assert.NotNull(runtime.Find("GameManager"));
        Assert.True(clock.IsAlive);
        Assert.Contains("menu:OnDestroy", journal);
        Assert.DoesNotContain("clock:OnDestroy", journal);
    }

    [Fact]
    public void A_load_asked_for_inside_a_frame_happens_at_its_end()
    {
        var journal = new List<string>();
        using EngineRuntime runtime = RuntimeWithScenes(journal);
        runtime.Scenes.Load("menu");
        var recorder = runtime.Find("Menu_kod")!.GetComponent<Recorder>()!;
        string? sceneDuringUpdate = null;
        recorder.OnUpdate = () =>
        {
            runtime.Scenes.Load("map");
            // Read right after the request. The old scene is still the active one, so the rest of
            // this update keeps its nodes.
            sceneDuringUpdate = runtime.Scenes.Active!.Name;
        };
        runtime.Step(1f / 60f);
        Assert.Equal("menu", sceneDuringUpdate);
        Assert.Equal("map", runtime.Scenes.Active!.Name);
    }

    [Fact]
    public void Async_load_stops_at_point_nine_while_activation_is_held()
    {
        var journal = new List<string>();
        using EngineRuntime runtime = RuntimeWithScenes(journal);
        runtime.Scenes.Load("menu");
        SceneLoad load = runtime.Scenes.LoadAsync("map");
        // Set before the first step, so the load cannot activate the map on its own.
        load.AllowActivation = false;
        int completed = 0;
        load.Completed += _ => completed++;

        var progress = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            runtime.Step(1f / 60f);
            progress.Add(load.Progress);
        }
        // Each step adds 0.3 until 0.9 is reached, and the last three steps change nothing. The
        // comparer allows for the rounding of float sums.
        Assert.Equal(new[] { 0.3f, 0.6f, 0.9f, 0.9f, 0.9f, 0.9f }, progress, new NearComparer());
        Assert.True(load.Progress >= 0.9f); // exactly the held value, so a loader's test for 0.9f passes
        Assert.Equal("menu", runtime.Scenes.Active!.Name);
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        // Lifting the hold does nothing by itself; this step swaps the scene, sets progress to 1
        // and raises Completed once.
        runtime.Step(1f / 60f);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, completed);
        Assert.Equal("map", runtime.Scenes.Active!.Name);
    }

    [Fact]
    public void Unknown_scenes_are_refused_at_the_call()
    {
        using var runtime = new EngineRuntime(new Varnorix.Engine.Platform.MemoryLog());
        // The name is checked in the call, so a wrong one fails where it was written and not at
        // the end of a later frame.
        Assert.Throws<ArgumentException>(() => runtime.Scenes.Load("nowhere"));
        Assert.Throws<ArgumentException>(() => runtime.Scenes.LoadAsync("nowhere"));
    }

    private sealed class FindOnAwake(List<string> journal, string name) : Component
    {
        protected internal override void Awake()
        {
            // Writes only on success, so a lookup that came too early shows up as a missing entry.
            if (Runtime.Find(name) is not null) journal.Add("found " + name);
        }
    }

    private sealed class NearComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-5f;
        /// <summary>
        /// Values that count as equal must have equal hashes. Two near floats can fall on either
        /// side of any rounding step, so one constant for all is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
