/*
 * Pins down when a routine, an iterator that yields Wait objects, is resumed and when it ends.
 * Each test builds its own SceneTestKit, starts a body on a node or component, steps frames and
 * checks what the body recorded. The first stretch of a body runs inside StartRoutine, before any
 * further frame, and the expected counts rely on that. The later tests cover the ways a routine
 * stops: its host or component goes, it throws, or it is stopped by hand.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Tests.SceneCore;

namespace Varnorix.Engine.Tests.Motion;

public sealed class MotionRoutineTests
{
    private const float Tenth = 0.1f;

    [Fact]
    public void Frame_waits_resume_in_their_phase()
    {
        using var kit = new SceneTestKit();
        var journal = new List<string>();
        Node node = kit.Add("n");
        var recorder = node.AddComponent(new Recorder(journal, "c"));
        IEnumerator<Wait> Body()
        {
            journal.Add("first step");
            yield return Wait.NextFrame;
            journal.Add("next frame");
            yield return Wait.EndOfFrame;
            journal.Add("end of frame");
            yield return null!;
            journal.Add("after null");
        }
        kit.Step(); // c starts
        journal.Clear();
        // The recorder has already written "c:Update" when this hook runs, so the count is 1 in
        // the first frame after Clear only. Later frames find a longer journal and do not start a
        // second routine.
        recorder.OnUpdate = () => { if (journal.Count == 1) node.StartRoutine(Body()); };
        kit.Step(3);

        Assert.Equal(
            new[]
            {
                "c:Update", "first step", "c:LateUpdate",
                "c:Update", "next frame", "c:LateUpdate", "end of frame",
                "c:Update", "after null", "c:LateUpdate",
            },
            journal);
    }

    /// <summary>
    /// At scale 0.5 a 0.1 s frame adds 0.05 s of game time, so 0.5 s takes 10 frames. Real time
    /// ignores the scale and needs 5 even at 0. A zero wait still costs one frame.
    /// </summary>
    public static TheoryData<Func<Wait>, float, int> TimedWaits => new()
    {
        // wait, time scale, frames of 0.1 s until the routine resumes
        { () => Wait.Realtime(0.5f), 1f, 5 },
        { () => Wait.Realtime(0.5f), 0f, 5 },
        { () => Wait.GameTime(0.5f), 1f, 5 },
        { () => Wait.GameTime(0.5f), 0.5f, 10 },
        { () => Wait.GameTime(0f), 1f, 1 },
    };

    [Theory]
    [MemberData(nameof(TimedWaits))]
    public void Timed_waits_follow_their_clock(Func<Wait> wait, float timeScale, int frames)
    {
        using var kit = new SceneTestKit();
        kit.Runtime.GameTime.TimeScale = timeScale;
        bool resumed = false;
        IEnumerator<Wait> Body()
        {
            yield return wait();
            resumed = true;
        }
        kit.Add("n").StartRoutine(Body());
        int taken = 0;
        // The cap turns a wait that never ends into a failed count instead of an endless loop.
        while (!resumed && taken < 100)
        {
            kit.Runtime.Step(Tenth);
            taken++;
        }
        Assert.Equal(frames, taken);
    }

    [Fact]
    public void One_wait_object_can_be_yielded_again_and_again()
    {
        using var kit = new SceneTestKit();
        // The wait is created once, so it must measure a fresh second from each yield, not from
        // its creation or its first use.
        Wait second = Wait.Realtime(1f);
        var ticks = new List<double>();
        IEnumerator<Wait> Clock()
        {
            while (true)
            {
                // Rounding hides the error that builds up from adding 0.1f, which has no exact
                // binary form.
                ticks.Add(Math.Round(kit.Runtime.RealTime.Time, 3));
                yield return second;
            }
        }
        kit.Add("clock").StartRoutine(Clock());
        for (int i = 0; i < 30; i++) kit.Runtime.Step(Tenth);
        // The tick at 0 comes from StartRoutine itself; 30 frames of 0.1 s then add one every 10
        // frames.
        Assert.Equal(new[] { 0d, 1d, 2d, 3d }, ticks);
    }

    [Fact]
    public void A_routine_whose_host_is_destroyed_never_runs_again()
    {
        using var kit = new SceneTestKit();
        Node host = kit.Add("host");
        int steps = 0;
        IEnumerator<Wait> Body()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
        Routine routine = host.StartRoutine(Body());
        kit.Step(3);
        host.Destroy();
        kit.Step();
        // Counted one frame after Destroy, because the routine may still take a step in the frame
        // in which the host goes.
        int atDeath = steps;
        kit.Step(5);
        Assert.Equal(atDeath, steps);
        Assert.False(routine.IsRunning);
        Assert.Equal(0, kit.Runtime.Routines.RunningCount);
    }

    [Fact]
    public void A_routine_on_a_component_ends_when_the_component_is_removed()
    {
        using var kit = new SceneTestKit();
        var component = kit.Add("host").AddComponent<Recorder>();
        int steps = 0;
        IEnumerator<Wait> Body()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
        Routine routine = component.StartRoutine(Body());
        kit.Step(2);
        component.Destroy();
        kit.Step(3);
        Assert.False(routine.IsRunning);
        // One step inside StartRoutine and two frames make 3; a fourth is accepted for the frame
        // in which the removal takes effect.
        Assert.InRange(steps, 3, 4);
    }

    [Fact]
    public void An_exception_ends_that_routine_only_and_is_logged()
    {
        using var kit = new SceneTestKit();
        Node host = kit.Add("host");
        int good = 0;
        IEnumerator<Wait> Bad()
        {
            // Yielding first makes the exception surface during a frame rather than inside
            // StartRoutine.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("stage failed");
        }
        IEnumerator<Wait> Good()
        {
            while (true)
            {
                good++;
                yield return Wait.NextFrame;
            }
        }
        Routine bad = host.StartRoutine(Bad());
        host.StartRoutine(Good());
        kit.Step(4);
        Assert.False(bad.IsRunning);
        // One step at the start plus one in each of the 4 frames: the neighbour missed none when
        // the other routine threw.
        Assert.Equal(5, good);
        Assert.True(kit.Log.Contains("stage failed"));
        Assert.Single(kit.Runtime.Errors);
    }

    [Fact]
    public void Waiting_for_a_task_resumes_once_it_has_finished()
    {
        using var kit = new SceneTestKit();
        var source = new TaskCompletionSource<int>();
        // Null marks a body that has not resumed, which no task result could be mistaken for.
        int? result = null;
        IEnumerator<Wait> Body()
        {
            yield return Wait.ForTask(source.Task);
            result = source.Task.Result;
        }
        kit.Add("n").StartRoutine(Body());
        kit.Step(3);
        Assert.Null(result);
        source.SetResult(7);
        kit.Step();
        Assert.Equal(7, result);
    }

    [Fact]
    public void Waiting_for_a_tween_and_for_a_stopped_routine()
    {
        using var kit = new SceneTestKit();
        Node node = kit.Add("n");
        bool after = false;
        IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.NextFrame;
        }
        Routine forever = node.StartRoutine(Forever());
        Tween slide = node.TweenLocalX(1f, 0.05f);
        IEnumerator<Wait> Watcher()
        {
            yield return slide.UntilDone();
            // The watcher gets here only after the tween ends, and by then the other routine has
            // been stopped. Waiting for something already finished must therefore resume too.
            yield return forever.UntilDone();
            after = true;
        }
        node.StartRoutine(Watcher());
        kit.Step(2);
        Assert.False(after);
        forever.Stop();
        kit.Step(2);
        Assert.False(after); // the tween still plays
        kit.Step(3);
        Assert.True(after);
    }
}
