using System.Numerics;

using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// The runtime's tweens. New tweens wait for the next tween phase and start there with no time passed;
/// each later phase moves them by the frame's game (or real) time. Main thread only.
/// </summary>
public sealed class TweenManager
{
    private readonly EngineRuntime _runtime;
    private readonly List<Tween> _pending = new();
    private List<Tween> _playing = new();
    private List<Tween> _spare = new();

    internal TweenManager(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Tweens and sequences that are pending or playing (nested ones not counted).</summary>
    public int ActiveCount => _pending.Count + _playing.Count(t => t.IsActive);

    /// <summary>Makes room for this many tweens at once (the map scene asks for 100,000 and 5,000 sequences).</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        int wanted = Math.Max(0, tweens) + Math.Max(0, sequences);
        if (_playing.Capacity < wanted) _playing.Capacity = wanted;
        if (_spare.Capacity < wanted) _spare.Capacity = wanted;
    }

    // ---- making tweens ----

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float to, float duration, Node? owner = null) =>
        Track(new ValueTween<float>(getter, setter, to, duration, Lerp, (a, b) => a + b), owner);

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration, Node? owner = null) =>
        Track(new ValueTween<Vector2>(getter, setter, to, duration, Vector2.Lerp, (a, b) => a + b), owner);

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration, Node? owner = null) =>
        Track(new ValueTween<Vector3>(getter, setter, to, duration, Vector3.Lerp, (a, b) => a + b), owner);

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color to, float duration, Node? owner = null) =>
        Track(new ValueTween<Color>(getter, setter, to, duration, Color.Lerp, null), owner);

    /// <summary>An empty sequence; add steps before the next tween phase.</summary>
    public Sequence Sequence(Node? owner = null) => Track(new Sequence(), owner);

    /// <summary>Calls back after <paramref name="seconds"/> of game time (0: at the next tween phase).</summary>
    public Sequence Delay(float seconds, Action callback, Node? owner = null) =>
        Sequence(owner).AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Registers a tween built elsewhere. The owner defaults to the active scene's root.</summary>
    public T Track<T>(T tween, Node? owner = null) where T : Tween
    {
        if (!_runtime.IsMainThread) throw new InvalidOperationException("Tweens are made on the main thread");
        tween.Owner = owner ?? tween.Owner ?? _runtime.Scenes.Active?.Root;
        tween.Target ??= tween.Owner;
        tween.Manager = this;
        if (tween.Owner is { IsAlive: false }) tween.State = TweenState.Killed;
        else _pending.Add(tween);
        return tween;
    }

    // ---- killing ----

    /// <summary>Kills every tween; with <paramref name="complete"/> finite ones first jump to their end and call back.</summary>
    public int KillAll(bool complete = false)
    {
        var all = _playing.Concat(_pending).Where(t => t.IsActive).ToList();
        foreach (Tween tween in all) tween.Kill(complete);
        _pending.Clear();
        return all.Count;
    }

    /// <summary>Kills the tweens whose target or owner is <paramref name="target"/>.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var matches = _playing.Concat(_pending)
            .Where(t => t.IsActive && (ReferenceEquals(t.Target, target) || ReferenceEquals(t.Owner, target)))
            .ToList();
        foreach (Tween tween in matches) tween.Kill(complete);
        return matches.Count;
    }

    public bool IsTweening(object target) =>
        _playing.Concat(_pending).Any(t => t.IsActive && (ReferenceEquals(t.Target, target) || ReferenceEquals(t.Owner, target)));

    internal void Forget(Tween tween) => _pending.Remove(tween);

    // ---- the tween phase ----

    internal void Update(float gameDelta, float realDelta)
    {
        Tween[] starting = _pending.ToArray();
        _pending.Clear();

        int count = _playing.Count;
        bool anyOver = false;
        for (int i = 0; i < count; i++)
        {
            Tween tween = _playing[i];
            if (tween.IsActive)
            {
                if (tween.OwnerAlive) Run(tween, tween.IsRealTime ? realDelta : gameDelta);
                else tween.State = TweenState.Killed;
            }
            anyOver |= !tween.IsActive;
        }

        // New tweens start with no time passed; tweens made meanwhile wait for the next phase.
        foreach (Tween tween in starting)
        {
            if (tween.IsActive) StartOne(tween);
        }

        if (!anyOver) return;
        _spare.Clear();
        foreach (Tween tween in _playing)
            if (tween.IsActive) _spare.Add(tween);
        (_playing, _spare) = (_spare, _playing);
    }

    private void StartOne(Tween tween)
    {
        if (!tween.OwnerAlive)
        {
            tween.State = TweenState.Killed;
            return;
        }
        Run(tween, 0d);
        _playing.Add(tween);
    }

    private void Run(Tween tween, double seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception ex)
        {
            tween.State = TweenState.Killed;
            _runtime.ReportError("tween", ex);
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
