using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// Runs routines: the first step at once inside <see cref="Start"/>, later steps at the routine phase
/// (or the end of the frame) once their wait is over, on the main thread or, after
/// <see cref="Wait.ToWorker"/>, on the runtime's serial worker; back from the worker, a routine resumes at
/// the routine phase of a later frame than the one that sent it. The main thread never steps a routine
/// while the worker holds it, and a routine whose host died is dropped before its next step.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly EngineRuntime _runtime;
    private readonly List<Routine> _routines = new();

    internal RoutineScheduler(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Routines that have not ended.</summary>
    public int RunningCount => _routines.Count(r => r.IsRunning);

    /// <summary>Starts a routine on <paramref name="host"/>; main thread only.</summary>
    public Routine Start(Node host, IEnumerator<Wait> body, Component? hostComponent = null, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(body);
        if (!_runtime.IsMainThread) throw new InvalidOperationException("Routines are started on the main thread");
        var routine = new Routine(host, hostComponent, body, name ?? body.GetType().Name);
        if (!routine.HostAlive)
        {
            routine.State = RoutineState.Ended;
            return routine;
        }
        _routines.Add(routine);
        StepOnMain(routine);
        return routine;
    }

    /// <summary>Stops every routine hosted on <paramref name="host"/>.</summary>
    public void StopAll(Node host)
    {
        foreach (Routine routine in _routines)
            if (ReferenceEquals(routine.Host, host)) routine.Stop();
    }

    public void StopAll(Component hostComponent)
    {
        foreach (Routine routine in _routines)
            if (ReferenceEquals(routine.HostComponent, hostComponent)) routine.Stop();
    }

    /// <summary>The routine phase: every routine whose wait is over takes its next step.</summary>
    internal void RunFrame() => Visit(endOfFrame: false);

    /// <summary>The end of the frame: routines waiting for it take their next step.</summary>
    internal void RunEndOfFrame() => Visit(endOfFrame: true);

    private void Visit(bool endOfFrame)
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = _routines[i];
            RoutineState state = routine.State;
            if (state is RoutineState.Ended or RoutineState.OnWorker) continue;
            if (!routine.HostAlive)
            {
                End(routine);
                continue;
            }
            if (state == RoutineState.BackOnMain)
            {
                if (endOfFrame || _runtime.FrameCount < routine.ResumeFrame) continue;
                routine.State = RoutineState.WaitingOnMain;
                StepOnMain(routine);
                continue;
            }
            if (!WaitOver(routine, endOfFrame)) continue;
            routine.Waiting = null;
            if (state == RoutineState.WaitingOnWorker) PostToWorker(routine);
            else StepOnMain(routine);
        }

        _routines.RemoveAll(r => r.State == RoutineState.Ended);
    }

    private bool WaitOver(Routine routine, bool endOfFrame) => routine.Waiting switch
    {
        EndOfFrameWait => endOfFrame && _runtime.FrameCount >= routine.ResumeFrame,
        _ when endOfFrame => false,
        null or FrameWait => _runtime.FrameCount >= routine.ResumeFrame,
        TimeWait { RealTime: true } => _runtime.RealTime.Time >= routine.ResumeAt,
        TimeWait => _runtime.GameTime.Time >= routine.ResumeAt,
        TaskWait task => task.Task.IsCompleted,
        ConditionWait condition => Check(routine, condition),
        _ => true,
    };

    private bool Check(Routine routine, ConditionWait condition)
    {
        try { return condition.Condition(); }
        catch (Exception ex)
        {
            _runtime.ReportError(routine.ToString(), ex);
            End(routine);
            return false;
        }
    }

    private void StepOnMain(Routine routine) => Step(routine, onWorker: false);

    private void PostToWorker(Routine routine)
    {
        // Back on the main thread no earlier than the next frame, however fast the worker is.
        routine.ResumeFrame = _runtime.FrameCount + 1;
        routine.State = RoutineState.OnWorker;
        _runtime.Worker.Post(() => Step(routine, onWorker: true));
    }

    /// <summary>Steps on the thread it is on until the routine waits, hops to the other thread or ends.</summary>
    private void Step(Routine routine, bool onWorker)
    {
        while (true)
        {
            if (!routine.HostAlive || !MoveNext(routine, out Wait? wait))
            {
                End(routine);
                return;
            }
            if (wait is ThreadWait hop)
            {
                if (hop.OnWorker == onWorker) continue; // already there
                if (onWorker) routine.State = RoutineState.BackOnMain; // from here on the main thread owns it
                else PostToWorker(routine);
                return;
            }
            Park(routine, wait, onWorker ? RoutineState.WaitingOnWorker : RoutineState.WaitingOnMain);
            return;
        }
    }

    private void Park(Routine routine, Wait? wait, RoutineState state)
    {
        routine.Waiting = wait;
        switch (wait)
        {
            case TimeWait time:
                routine.ResumeAt = (time.RealTime ? _runtime.RealTime.Time : _runtime.GameTime.Time) + time.Seconds;
                break;
            case EndOfFrameWait:
                routine.ResumeFrame = _runtime.Phase is FramePhase.Idle or FramePhase.EndOfFrame
                    ? _runtime.FrameCount + 1
                    : _runtime.FrameCount;
                break;
            default:
                routine.ResumeFrame = _runtime.FrameCount + 1;
                break;
        }
        routine.State = state;
    }

    private bool MoveNext(Routine routine, out Wait? wait)
    {
        wait = null;
        try
        {
            if (!routine.Body.MoveNext()) return false;
            wait = routine.Body.Current;
            return true;
        }
        catch (Exception ex)
        {
            _runtime.ReportError(routine.ToString(), ex);
            return false;
        }
    }

    private static void End(Routine routine)
    {
        routine.Waiting = null;
        routine.State = RoutineState.Ended;
    }
}
