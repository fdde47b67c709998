/*
 * Steps a scene by fixed amounts and checks the values, callbacks and lifetimes of tweens, delays
 * and sequences. Except for the pure easing check, each test builds a SceneTestKit, creates tweens
 * on its nodes or on the runtime's tween service, and advances the runtime through the two
 * stepping helpers. A tween's first frame only starts it and contributes no time, so after n
 * frames of 0.25 s it has played (n - 1) * 0.25 s. The expected numbers below all build on that
 * offset.
 */
using System.Numerics;
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Tests.SceneCore;

namespace Varnorix.Engine.Tests.Motion;

public sealed class MotionTweenTests
{
    /// <summary>
    /// A quarter is exact in binary, so summed frames land precisely on 0.5 and 1 and ends are not
    /// missed by a rounding error.
    /// </summary>
    private const float Quarter = 0.25f;

    private static void Frames(SceneTestKit kit, int count, float dt = Quarter)
    {
        for (int i = 0; i < count; i++) kit.Runtime.Step(dt);
    }

    private static List<float> Sample(SceneTestKit kit, Func<float> read, int frames, float dt = Quarter)
    {
        var values = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            kit.Runtime.Step(dt);
            // MathF.Round sends ties to the even digit: InQuad at a quarter gives 0.0625, which
            // becomes 0.062, and at three quarters 0.5625 becomes 0.562.
            values.Add(MathF.Round(read(), 3));
        }
        return values;
    }

    [Fact]
    public void A_zero_delay_tween_starts_at_the_next_update_not_inside_the_call()
    {
        using var kit = new SceneTestKit();
        Node node = kit.Add("n");
        bool started = false, called = false;
        node.TweenLocalX(10f, 1f).SetEase(Ease.Linear).OnStart(() => started = true);
        kit.Runtime.Tweens.Delay(0f, () => called = true);
        Assert.False(started);
        Assert.False(called);
        kit.Runtime.Step(Quarter);
        Assert.True(started);
        Assert.True(called);
        Assert.Equal(0f, node.LocalPosition.X); // first phase: no time has passed for it yet
    }

    /// <summary>
    /// With a delay of 0.5 s, frame 1 starts, frames 2 and 3 use up the delay, and frame 4 is 0.25
    /// s into a 0.5 s tween, hence 5. Restart shows 0 at a loop's end, not 10, because the next
    /// loop has begun by then. Two yoyo loops finish back at 0.
    /// </summary>
    public static TheoryData<Func<Node, Tween>, float[]> Timelines => new()
    {
        // samples after each 0.25 s frame; the first frame starts the tween
        { n => n.TweenLocalX(10f, 1f).SetEase(Ease.Linear), new[] { 0f, 2.5f, 5f, 7.5f, 10f, 10f } },
        { n => n.TweenLocalX(10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f), new[] { 0f, 0f, 0f, 5f, 10f, 10f } },
        { n => n.TweenLocalX(10f, 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo), new[] { 0f, 5f, 10f, 5f, 0f, 0f } },
        { n => n.TweenLocalX(10f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart), new[] { 0f, 5f, 0f, 5f, 0f, 5f } },
        { n => n.TweenLocalX(4f, 0.5f).SetEase(Ease.Linear).From(2f), new[] { 2f, 3f, 4f, 4f, 4f, 4f } },
        { n => n.TweenLocalX(1f, 1f).SetEase(Ease.InQuad), new[] { 0f, 0.062f, 0.25f, 0.562f, 1f, 1f } },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void Tweens_follow_delay_easing_and_loops(Func<Node, Tween> make, float[] expected)
    {
        using var kit = new SceneTestKit();
        Node node = kit.Add("n");
        make(node);
        Assert.Equal(expected, Sample(kit, () => node.LocalPosition.X, expected.Length));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    public void Easings_meet_their_midpoints_and_ends(Ease ease, float half)
    {
        // The midpoint gets three decimals of tolerance, but 0 and 1 must be exact so that a
        // finished tween rests on its target value.
        Assert.Equal(half, Easing.Apply(ease, 0.5f), 3);
        Assert.Equal(0f, Easing.Apply(ease, 0f));
        Assert.Equal(1f, Easing.Apply(ease, 1f));
    }

    [Fact]
    public void Completion_calls_back_once_and_yoyo_ends_where_it_began()
    {
        using var kit = new SceneTestKit();
        Node node = kit.Add("n");
        int completed = 0;
        // Six loops of 0.5 s need 13 frames with the starting one; the remaining 7 of 20 would
        // expose a second completion. An even loop count is what brings the scale back, and it
        // must be exactly One although 1 / 0.9 is not exact.
        node.TweenScale(1f / 0.9f, 0.5f).SetLoops(6, LoopType.Yoyo).OnComplete(() => completed++);
        Frames(kit, 20);
        Assert.Equal(1, completed);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_tween_whose_target_dies_never_calls_back()
    {
        using var kit = new SceneTestKit();
        Node node = kit.Add("n");
        Node other = kit.Add("other");
        var calls = new List<string>();
        node.TweenPositionY(300f, 1f).OnUpdate(() => calls.Add("update")).OnComplete(() => calls.Add("complete"));
        // A tween on a surviving node shows that the death removes just the tweens of the node
        // that died.
        other.TweenLocalX(1f, 0.5f).OnComplete(() => calls.Add("other"));
        Frames(kit, 2);
        node.Destroy();
        Frames(kit, 1); // the node lives until the end of this frame
        // Taken after the destroying frame, since an update within that frame is allowed.
        int updatesAtDeath = calls.Count(c => c == "update");
        Frames(kit, 8);
        Assert.Equal(updatesAtDeath, calls.Count(c => c == "update"));
        Assert.DoesNotContain("complete", calls);
        Assert.Contains("other", calls);
        Assert.Equal(0, kit.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void A_sequence_appends_joins_waits_and_calls_back_in_order()
    {
        using var kit = new SceneTestKit();
        Node toast = kit.Add("toast");
        // The node starts inactive and its own sequence switches it on, so the sequence has to
        // advance while its node is inactive.
        toast.SetActive(false);
        var alpha = new AlphaBox();
        toast.AddComponent(alpha);
        var journal = new List<string>();
        // The invariant culture keeps the decimal point, which the expected strings contain, on
        // machines that write a comma.
        string Now() => kit.Runtime.GameTime.Time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);

        // Play time trails the clock by the 0.25 s starting frame. The interval ends at 0.5, so
        // "show" comes at 0.75. Join starts the X move together with the Y move, so X ends at 1.0
        // and is logged at 1.25. Alpha waits for the longer Y move and runs from 1.5 to 2.0, so
        // "destroy" comes at 2.25.
        toast.TweenSequence()
            .AppendInterval(0.5f)
            .AppendCallback(() => { toast.SetActive(true); journal.Add("show@" + Now()); })
            .Append(toast.TweenPositionY(300f, 1f).SetEase(Ease.Linear))
            .Join(toast.TweenLocalX(5f, 0.5f).SetEase(Ease.Linear).OnComplete(() => journal.Add("x@" + Now())))
            .Append(alpha.TweenAlpha(0f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => { journal.Add("destroy@" + Now()); toast.Destroy(); });

        Frames(kit, 5);
        // Five frames are 1.0 s of play: Y is halfway through its second, X has just arrived, and
        // alpha has not begun.
        Assert.Equal(150f, toast.WorldPosition.Y, 3);
        Assert.Equal(5f, toast.LocalPosition.X, 3);
        Assert.Equal(1f, alpha.Alpha);
        Frames(kit, 6);
        Assert.Equal(new[] { "show@0.75", "x@1.25", "destroy@2.25" }, journal);
        Assert.False(toast.IsAlive);
    }

    [Fact]
    public void A_sequence_dies_silently_when_a_nested_tweens_owner_dies()
    {
        using var kit = new SceneTestKit();
        Node a = kit.Add("a");
        Node b = kit.Add("b");
        bool called = false;
        kit.Runtime.Tweens.Sequence()
            .Append(a.TweenLocalX(1f, 0.5f))
            .Append(b.TweenLocalX(1f, 0.5f))
            .AppendCallback(() => called = true);
        Frames(kit, 2);
        // Only 0.25 s has played, so the first tween is still running and b's has not begun. Its
        // owner's death must end the whole sequence, not just skip that step; the 6 frames that
        // follow exceed the full length of 1 s.
        b.Destroy();
        Frames(kit, 6);
        Assert.False(called);
        Assert.Equal(0, kit.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void Kill_by_target_and_kill_all_stop_without_callbacks_unless_asked()
    {
        using var kit = new SceneTestKit();
        Node a = kit.Add("a");
        Node b = kit.Add("b");
        var calls = new List<string>();
        a.TweenLocalX(1f, 1f).OnComplete(() => calls.Add("a"));
        b.TweenLocalX(1f, 1f).OnComplete(() => calls.Add("b"));
        Frames(kit, 1);
        // Kill returns how many tweens it ended.
        Assert.Equal(1, kit.Runtime.Tweens.Kill(a));
        Frames(kit, 6);
        Assert.Equal(new[] { "b" }, calls);

        a.TweenLocalX(7f, 1f).OnComplete(() => calls.Add("a2"));
        b.TweenLocalX(9f, 1f).OnComplete(() => calls.Add("b2"));
        Frames(kit, 1);
        // Completing moves each tween to its end value and runs its OnComplete, in order of
        // creation here; the plain KillAll below and the Kill above do neither.
        kit.Runtime.Tweens.KillAll(complete: true);
        Assert.Equal(new[] { "b", "a2", "b2" }, calls);
        Assert.Equal(7f, a.LocalPosition.X);
        kit.Runtime.Tweens.KillAll();
        Assert.Equal(0, kit.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void Real_time_tweens_run_while_game_time_stands_still()
    {
        using var kit = new SceneTestKit();
        Node game = kit.Add("game");
        Node real = kit.Add("real");
        game.TweenLocalX(1f, 1f).SetEase(Ease.Linear);
        real.TweenLocalX(1f, 1f).SetEase(Ease.Linear).UseRealTime();
        kit.Runtime.GameTime.TimeScale = 0f;
        Frames(kit, 3);
        Assert.Equal(0f, game.LocalPosition.X);
        // Three frames less the starting one leave 0.5 s of real time, half of the tween.
        Assert.Equal(0.5f, real.LocalPosition.X, 3);
    }

    [Fact]
    public void A_scene_unload_runs_no_pending_callback_of_the_old_scene()
    {
        var calls = new List<string>();
        using var kit = new SceneTestKit();
        kit.Runtime.Scenes.Register("Other", _ => { });
        Node host = kit.Add("host");
        Node keeper = kit.Add("keeper");
        kit.Runtime.Scenes.MakePersistent(keeper);
        // This delay belongs to no node, so it has to be dropped with the scene itself and not
        // through a dying owner.
        kit.Runtime.Tweens.Delay(1f, () => calls.Add("scene delay"));
        host.TweenLocalX(1f, 1f).OnComplete(() => calls.Add("node tween"));
        host.StartRoutine(Waits(calls, "scene routine"));
        keeper.StartRoutine(Waits(calls, "persistent routine"));
        // One frame is shorter than the shortest wait of 0.5 s, so everything is still pending at
        // the load. The 8 frames afterwards outlast the longest.
        Frames(kit, 1);

        kit.Runtime.Scenes.Load("Other");
        Frames(kit, 8);

        Assert.Equal(new[] { "persistent routine" }, calls);
    }

    private static IEnumerator<Wait> Waits(List<string> calls, string name)
    {
        yield return Wait.Realtime(0.5f);
        calls.Add(name);
    }

    /// <summary>
    /// The smallest component with an alpha, which is what TweenAlpha needs to act on; it starts
    /// opaque at 1.
    /// </summary>
    private sealed class AlphaBox : Component, IHasAlpha
    {
        public float Alpha { get; set; } = 1f;
    }
}
