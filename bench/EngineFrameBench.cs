/*
 * Run makes two comparisons and only reports them: it applies no limit and returns 0 unless
 * something throws. FrameMs is called twice with a new runtime, once with an empty scene and once
 * with the tree from BuildMap, so the difference is the cost of that tree. ManyTweensMs then times
 * 100,000 tweens writing to an array, and afterwards a plain loop over the same array through
 * delegates. Time advances by a fixed 1/60 s per step, whatever the step really took.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Bench;

/// <summary>
/// The headless engine's own share of a map frame: a tree shaped like the map (285 regions of 20 points,
/// a few hundred updating components) with running tweens, stepped frame by frame. Printed beside an
/// empty runtime's frame, and the tween phase beside the same number of bare lerp-and-set calls.
/// </summary>
public static class EngineFrameBench
{
    private const int Regions = 285;
    private const int PointsPerRegion = 20;
    private const int Updaters = 300;
    private const int MapTweens = 2_000;
    private const int ManyTweens = 100_000;
    private const int Frames = 300;

    public static int Run()
    {
        double empty = FrameMs(new EngineRuntime(new MemoryLog()), _ => { });
        double map = FrameMs(new EngineRuntime(new MemoryLog()), BuildMap);
        // The node figure is 285 * (20 + 1) = 5985, each region with its points. The floor of 1e-6
        // keeps the ratio finite if the empty frame measures as zero.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"engine frame, map-sized tree ({Regions * (PointsPerRegion + 1)} nodes, {Updaters} updaters, {MapTweens} tweens): {map:0.000} ms/frame, empty runtime {empty:0.000} ms/frame, ratio {map / Math.Max(empty, 1e-6):0.0}"));

        (double tweenPhase, double bare) = ManyTweensMs();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{ManyTweens} float tweens: {tweenPhase:0.000} ms/frame, bare lerp-and-set loop {bare:0.000} ms/frame, ratio {tweenPhase / Math.Max(bare, 1e-6):0.0}, share of a 60 fps frame {tweenPhase / 16.667:0.00}"));
        return 0;
    }

    private static void BuildMap(Scene scene)
    {
        Node map = scene.Add(new Node("harita_nesneler"));
        int tweens = 0;
        for (int r = 0; r < Regions; r++)
        {
            // Lays the regions out 19 to a row, which makes 15 full rows for 285: region 20 sits
            // at (1, 1).
            Node region = map.AddChild(new Node($"ulke_bolge{r}") { LocalPosition = new Vector3(r % 19, r / 19, 0) });
            for (int p = 0; p < PointsPerRegion; p++) region.AddChild(new Node(p.ToString(CultureInfo.InvariantCulture)));
            if (r < Updaters) region.AddComponent(new Spinner());
        }
        foreach (Node region in map.Children)
        {
            foreach (Node point in region.Children)
            {
                // The tweens fill regions in order, 20 each, so the first 100 regions take all
                // 2,000 and the method returns at the first point of the next one.
                if (tweens++ >= MapTweens) return;
                // Endless loops keep the number of running tweens constant through the warm-up and
                // the measured frames.
                point.TweenLocalY(1f, 2f).SetLoops(-1, LoopType.Yoyo);
            }
        }
    }

    /// <summary>Median milliseconds of one frame after a warm-up, scene built by <paramref name="build"/>.</summary>
    private static double FrameMs(EngineRuntime runtime, Action<Scene> build)
    {
        // The caller hands over a new runtime and this method disposes it, so it cannot be used
        // again afterwards.
        using (runtime)
        {
            runtime.Scenes.Register("bench", build);
            runtime.Scenes.Load("bench");
            for (int i = 0; i < 60; i++) runtime.Step(1f / 60f);
            var times = new List<double>(Frames);
            for (int i = 0; i < Frames; i++)
            {
                long start = Stopwatch.GetTimestamp();
                runtime.Step(1f / 60f);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            return Stats.Median(times);
        }
    }

    private static (double Tweens, double Bare) ManyTweensMs()
    {
        var values = new float[ManyTweens];
        double tweens;
        using (var runtime = new EngineRuntime(new MemoryLog()))
        {
            runtime.Scenes.Register("bench", _ => { });
            runtime.Scenes.Load("bench");
            Node owner = runtime.Scenes.Active!.Add(new Node("owner"));
            // Reserving room before the loop keeps growth of the tween store out of the set-up.
            runtime.Tweens.SetCapacity(ManyTweens, 0);
            for (int i = 0; i < ManyTweens; i++)
            {
                // A for variable is shared by all closures. Without this copy every tween would
                // use the final value of i, 100,000, which is past the end of the array.
                int at = i;
                runtime.Tweens.To(() => values[at], v => values[at] = v, 1f, 2f, owner).SetLoops(-1, LoopType.Yoyo);
            }
            for (int i = 0; i < 10; i++) runtime.Step(1f / 60f);
            var times = new List<double>();
            for (int i = 0; i < 60; i++)
            {
                long start = Stopwatch.GetTimestamp();
                runtime.Step(1f / 60f);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            tweens = Stats.Median(times);
        }

        // Calling through delegates gives the bare loop the same kind of indirect write as the
        // tween setters. The runtime is already disposed, so nothing else touches the array.
        var setters = new Action<float>[ManyTweens];
        for (int i = 0; i < ManyTweens; i++)
        {
            int at = i;
            setters[i] = v => values[at] = v;
        }
        var bare = new List<double>();
        for (int frame = 0; frame < 60; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            float t = (frame % 60) / 60f;
            // Moves each value towards 1 by the eased share of what is left. At frame 30, t is 0.5
            // and OutQuad gives 0.75, so 0.2 becomes 0.2 + 0.8 * 0.75 = 0.8.
            for (int i = 0; i < ManyTweens; i++) setters[i](values[i] + (1f - values[i]) * Easing.Apply(Ease.OutQuad, t));
            bare.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return (tweens, Stats.Median(bare));
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Changes the node's transform on every update, so an updater costs more than an empty
        /// call.
        /// </summary>
        protected override void Update() => Node.LocalRotationZ += 1f;
    }
}
