/*
 * Checks how routines move between the main thread and the engine's worker thread, and how posted
 * work runs on either. A body yields Wait.ToWorker or Wait.ToMain and continues on the other side;
 * the return to main happens while the test steps frames. Tests alternate kit.Step with
 * Worker.WaitIdle, so results do not hang on thread timing. Others hold the worker or join a
 * thread to fix the order of events. What bodies write is read back after the routine has returned
 * or the worker is idle.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Tests.SceneCore;

namespace Varnorix.Engine.Tests.Motion;

public sealed class MotionWorkerTests
{
    /// <summary>
    /// An upper bound for blocking waits, so that a lost wake-up fails the test instead of hanging
    /// the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Steps frames, letting the worker finish between them, until the condition holds.</summary>
    private static void StepUntil(SceneTestKit kit, Func<bool> done, int frames = 200)
    {
        for (int i = 0; i < frames && !done(); i++)
        {
            kit.Step();
            // Draining the worker after each frame means a body that hopped over has finished its
            // stretch there before the next frame picks it up, so progress is counted in frames,
            // not in elapsed time.
            Assert.True(kit.Runtime.Worker.WaitIdle(Patience), "the worker did not come back");
        }
        Assert.True(done(), "not done within the frame budget");
    }

    [Fact]
    public void Stages_hop_to_one_worker_thread_and_back_one_at_a_time()
    {
        using var kit = new SceneTestKit();
        int mainThread = Environment.CurrentManagedThreadId;
        var spans = new List<(string Who, int Thread, long Start, long End)>();
        var gate = new object();
        int inside = 0, maxInside = 0;
        int finished = 0;

        void Work(string who)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            bool onWorker = who.Contains("stage", StringComparison.Ordinal);
            // Counts the worker stages under way at this moment. Main stages pass 0 and cannot
            // raise the maximum, as they may rightly overlap a worker stage of the other routine.
            int now = onWorker ? Interlocked.Increment(ref inside) : 0;
            lock (gate) maxInside = Math.Max(maxInside, now);
            // Spinning widens the window in which two overlapping stages would meet and push the
            // maximum to 2.
            Thread.SpinWait(20_000);
            if (onWorker) Interlocked.Decrement(ref inside);
            // The list is filled from the main thread and the worker, possibly at once, so it is
            // guarded by the lock.
            lock (gate) spans.Add((who, Environment.CurrentManagedThreadId, start, System.Diagnostics.Stopwatch.GetTimestamp()));
        }

        IEnumerator<Wait> Day(string name)
        {
            for (int stage = 1; stage <= 4; stage++)
            {
                yield return Wait.ToWorker;
                Work($"{name} stage {stage}");
                yield return Wait.ToMain;
                Work($"{name} main {stage}");
            }
            // Reached after the last ToMain, so both routines increment it on the main thread and
            // it needs no lock.
            finished++;
        }

        Node host = kit.Add("GameManager");
        host.StartRoutine(Day("a"));
        host.StartRoutine(Day("b"));
        StepUntil(kit, () => finished == 2);

        Assert.Equal(1, maxInside); // worker stages run one at a time
        Assert.All(spans.Where(s => s.Who.Contains("main", StringComparison.Ordinal)), s => Assert.Equal(mainThread, s.Thread));
        var workerThreads = spans.Where(s => s.Who.Contains("stage", StringComparison.Ordinal)).Select(s => s.Thread).Distinct().ToList();
        Assert.Single(workerThreads);
        Assert.NotEqual(mainThread, workerThreads[0]);
        foreach (string day in new[] { "a", "b" })
        {
            var own = spans.Where(s => s.Who.StartsWith(day + " ", StringComparison.Ordinal)).OrderBy(s => s.Start).ToList();
            // Four rounds of one worker and one main stage give 8 spans; within one routine each
            // must end before the next starts, even across threads.
            Assert.Equal(8, own.Count);
            for (int i = 1; i < own.Count; i++) Assert.True(own[i - 1].End <= own[i].Start, $"{own[i - 1].Who} overlaps {own[i].Who}");
        }
    }

    [Fact]
    public void A_throwing_stage_ends_its_routine_and_leaves_the_worker_running()
    {
        using var kit = new SceneTestKit();
        bool secondBack = false;
        IEnumerator<Wait> Bad()
        {
            yield return Wait.ToWorker;
            throw new InvalidOperationException("worker stage failed");
        }
        IEnumerator<Wait> Good()
        {
            yield return Wait.ToWorker;
            yield return Wait.ToMain;
            secondBack = true;
        }
        Node host = kit.Add("host");
        Routine bad = host.StartRoutine(Bad());
        // Started after the throwing routine, so its return shows that the worker outlived the
        // exception.
        host.StartRoutine(Good());
        StepUntil(kit, () => secondBack);
        Assert.False(bad.IsRunning);
        Assert.True(kit.Log.Contains("worker stage failed"));

        // The same must hold for work posted directly, without a routine around it to catch the
        // exception.
        kit.Runtime.Worker.Post(() => throw new InvalidOperationException("bare work failed"));
        bool ran = false;
        kit.Runtime.Worker.Post(() => ran = true);
        Assert.True(kit.Runtime.Worker.WaitIdle(Patience));
        Assert.True(ran);
    }

    [Fact]
    public void A_host_destroyed_while_its_routine_is_on_the_worker_gets_no_main_step()
    {
        using var kit = new SceneTestKit();
        using var release = new ManualResetEventSlim();
        bool mainStep = false;
        IEnumerator<Wait> Body()
        {
            yield return Wait.ToWorker;
            // Keeps the body on the worker until the test has destroyed the host and stepped a
            // frame; without this the body could return before the destruction took effect.
            release.Wait(Patience);
            yield return Wait.ToMain;
            mainStep = true;
        }
        Node host = kit.Add("host");
        Routine routine = host.StartRoutine(Body());
        host.Destroy();
        kit.Step(); // the main loop goes on while the worker holds the routine
        release.Set();
        Assert.True(kit.Runtime.Worker.WaitIdle(Patience));
        kit.Step(3);
        Assert.False(mainStep);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Timed_waits_on_the_worker_resume_on_the_worker()
    {
        using var kit = new SceneTestKit();
        int mainThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        bool done = false;
        IEnumerator<Wait> Body()
        {
            yield return Wait.ToWorker;
            yield return Wait.Realtime(0.05f);
            // No second ToWorker comes before this line, so the timed wait itself has to remember
            // the side it was yielded on. The variable is set before done, hence never null when
            // compared.
            resumedOn = Environment.CurrentManagedThreadId;
            yield return Wait.ToMain;
            done = true;
        }
        kit.Add("host").StartRoutine(Body());
        StepUntil(kit, () => done);
        Assert.NotEqual(mainThread, resumedOn);
    }

    [Fact]
    public void Work_posted_from_other_threads_runs_on_the_main_thread_at_the_next_frame()
    {
        using var kit = new SceneTestKit();
        int mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        var poster = new Thread(() =>
        {
            kit.Runtime.Dispatcher.Post(() => ranOn.Add(Environment.CurrentManagedThreadId));
            kit.Runtime.Dispatcher.Post(() => throw new InvalidOperationException("callback failed"));
            kit.Runtime.Dispatcher.Post(() => ranOn.Add(Environment.CurrentManagedThreadId));
        });
        poster.Start();
        // Joining guarantees that all three posts are queued, so the empty list below means they
        // are waiting for a frame, not that they are late.
        Assert.True(poster.Join(Patience));
        Assert.Empty(ranOn);
        kit.Step();
        // Two entries show that the throwing callback between them did not swallow the one behind
        // it.
        Assert.Equal(new[] { mainThread, mainThread }, ranOn);
        Assert.True(kit.Log.Contains("callback failed"));
    }
}
