namespace Varnorix.Engine.Motion;

/// <summary>
/// What a routine yields. A wait is a description and can be kept and yielded again (a one-second
/// wait made once and reused by every step of a clock).
/// </summary>
public abstract class Wait
{
    private protected Wait() { }

    /// <summary>Resume at the routine phase of the next frame (yielding null does the same).</summary>
    public static Wait NextFrame { get; } = new FrameWait();

    /// <summary>Resume at the end of this frame, after LateUpdate and before deferred destroys.</summary>
    public static Wait EndOfFrame { get; } = new EndOfFrameWait();

    /// <summary>Continue on the one serial worker thread.</summary>
    public static Wait ToWorker { get; } = new ThreadWait(onWorker: true);

    /// <summary>Continue on the main thread (at once when already there).</summary>
    public static Wait ToMain { get; } = new ThreadWait(onWorker: false);

    /// <summary>Seconds of real time, whatever the time scale.</summary>
    public static Wait Realtime(float seconds) => new TimeWait(seconds, realTime: true);

    /// <summary>Seconds of game time.</summary>
    public static Wait GameTime(float seconds) => new TimeWait(seconds, realTime: false);

    /// <summary>Until the task has finished (in any way); the routine then reads its result itself.</summary>
    public static Wait ForTask(Task task) => new TaskWait(task ?? throw new ArgumentNullException(nameof(task)));

    /// <summary>Until the condition holds, checked once a frame on the main thread.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition ?? throw new ArgumentNullException(nameof(condition)));
}

internal sealed class FrameWait : Wait;

internal sealed class EndOfFrameWait : Wait;

internal sealed class ThreadWait(bool onWorker) : Wait
{
    public bool OnWorker { get; } = onWorker;
}

internal sealed class TimeWait(float seconds, bool realTime) : Wait
{
    public float Seconds { get; } = Math.Max(0f, seconds);
    public bool RealTime { get; } = realTime;
}

internal sealed class TaskWait(Task task) : Wait
{
    public Task Task { get; } = task;
}

internal sealed class ConditionWait(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}
