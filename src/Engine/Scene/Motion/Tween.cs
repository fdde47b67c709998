using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// A timed change. A tween starts at the tween phase of the frame it was made in (never inside the call
/// that made it), waits its delay, plays its loops and then calls back. It dies silently, without any
/// callback, when its owner node (or its target component) is destroyed or when it is killed.
/// Settings return the tween so they chain: <c>node.TweenLocalX(1890, 2).SetEase(Ease.Linear).OnComplete(...)</c>.
/// </summary>
public abstract class Tween
{
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private bool _playStarted;

    protected Tween(float duration) => Duration = Math.Max(0f, duration);

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; protected set; }

    public float DelaySeconds { get; private set; }

    /// <summary>Loop count; -1 plays forever.</summary>
    public int LoopCount { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public Ease EaseKind { get; private set; } = Ease.OutQuad;

    /// <summary>True when the tween counts real time instead of game time.</summary>
    public bool IsRealTime { get; private set; }

    /// <summary>The node whose life bounds the tween.</summary>
    public Node? Owner { get; internal set; }

    /// <summary>What kill-by-target matches (the node, or the component driven).</summary>
    public object? Target { get; internal set; }

    public TweenState State { get; internal set; } = TweenState.Pending;

    public bool IsActive => State is TweenState.Pending or TweenState.Playing or TweenState.Paused;

    /// <summary>A wait for a routine: until this tween has completed or died.</summary>
    public Wait UntilDone() => Wait.Until(() => !IsActive);

    public bool IsComplete => State == TweenState.Completed;

    /// <summary>Seconds played so far, delay included.</summary>
    public double Elapsed { get; private set; }

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public double FullDuration => LoopCount < 0 ? double.PositiveInfinity : DelaySeconds + (double)Duration * LoopCount;

    internal TweenManager? Manager { get; set; }

    internal Sequence? Parent { get; set; }

    internal Tween SetDelayCore(float seconds)
    {
        DelaySeconds = Math.Max(0f, seconds);
        return this;
    }

    internal Tween SetEaseCore(Ease ease)
    {
        EaseKind = ease;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> loops (-1 forever).</summary>
    internal Tween SetLoopsCore(int count, LoopType type = LoopType.Restart)
    {
        LoopCount = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    internal Tween UseRealTimeCore(bool realTime = true)
    {
        IsRealTime = realTime;
        return this;
    }

    /// <summary>Kill-by-target will match this object.</summary>
    internal Tween SetTargetCore(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Once the delay is over and playing starts.</summary>
    internal Tween OnStartCore(Action action)
    {
        _onStart += action;
        return this;
    }

    internal Tween OnUpdateCore(Action action)
    {
        _onUpdate += action;
        return this;
    }

    /// <summary>When every loop has played; never when killed or when the owner died.</summary>
    internal Tween OnCompleteCore(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and calls back.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && LoopCount >= 0 && OwnerAlive)
        {
            Goto(FullDuration, forward: true);
            if (State == TweenState.Completed) return;
        }
        State = TweenState.Killed;
    }

    /// <summary>Jumps to the end (finite tweens) and calls back.</summary>
    public void Complete() => Kill(complete: true);

    public void Pause()
    {
        if (State is TweenState.Playing or TweenState.Pending) State = TweenState.Paused;
    }

    public void Play()
    {
        if (State == TweenState.Paused) State = TweenState.Playing;
    }

    internal bool OwnerAlive =>
        (Owner is null || Owner.IsAlive)
        && (ReferenceEquals(Target, Owner) || Target is not Component component || component.IsAlive);

    /// <summary>Moves the play head by <paramref name="seconds"/>; false once the tween is over.</summary>
    internal bool Advance(double seconds)
    {
        if (State == TweenState.Paused) return true;
        if (!IsActive) return false;
        State = TweenState.Playing;
        Goto(Elapsed + seconds, forward: true);
        return IsActive;
    }

    /// <summary>Puts the play head at <paramref name="time"/> (delay included) and applies the value there.</summary>
    internal void Goto(double time, bool forward)
    {
        Elapsed = time;
        if (time < DelaySeconds && !_playStarted) return;
        if (!_playStarted)
        {
            _playStarted = true;
            Begin();
            _onStart?.Invoke();
            if (!IsActive) return;
        }

        double local = Math.Max(0d, time - DelaySeconds);
        bool done;
        int loop;
        double within;
        if (Duration <= 0f)
        {
            done = LoopCount >= 0;
            loop = done ? LoopCount - 1 : 0;
            within = 1d;
        }
        else if (LoopCount >= 0 && local >= (double)Duration * LoopCount)
        {
            done = true;
            loop = LoopCount - 1;
            within = 1d;
        }
        else
        {
            done = false;
            loop = (int)Math.Floor(local / Duration);
            within = (local - (double)loop * Duration) / Duration;
        }
        bool backwards = LoopType == LoopType.Yoyo && loop % 2 == 1;
        float progress = (float)(backwards ? 1d - within : within);
        PlayAt(loop, progress, forward && !backwards);
        if (State == TweenState.Killed) return;
        _onUpdate?.Invoke();
        if (!done || State == TweenState.Completed) return;
        State = TweenState.Completed;
        _onComplete?.Invoke();
    }

    /// <summary>Reads start values; called once, when playing starts after the delay.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the tween at loop <paramref name="loop"/>, linear progress <paramref name="progress"/> (0..1).</summary>
    private protected abstract void PlayAt(int loop, float progress, bool forward);

    /// <summary>Back to the start values, for a parent sequence that restarts a loop.</summary>
    internal virtual void Rewind() { }

    internal bool HasBegun => _playStarted;
}

public enum TweenState
{
    Pending,
    Playing,
    Paused,
    Completed,
    Killed,
}
