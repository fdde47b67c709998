/*
 * Builds a timeline out of child tweens and callbacks and plays it as a single tween. The building
 * methods record items with a start time and stretch the total length. From then on the base
 * class's Goto computes loop and progress and calls PlayAt, which turns them into a time on the
 * timeline and hands each child its own local time. Building has to be finished before playback
 * begins.
 */
using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>
/// Tweens, intervals and callbacks on one timeline. <see cref="Append"/> puts a tween after everything so
/// far, <see cref="Join"/> starts it with the last appended one, <see cref="Insert"/> at a time. A nested
/// tween reads its start values when the sequence reaches it. When a nested tween's owner has died the
/// whole sequence dies silently. A sequence plays linearly unless eased.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = new();
    private double _length;
    /// <summary>
    /// Where Join places its tween; the Append methods move it, Insert and InsertCallback leave it.
    /// After appending 2 s and 1 s tweens it is 2 and the length is 3.
    /// </summary>
    private double _lastStart;
    /// <summary>
    /// -1 until the first PlayAt, so that call prepares the items but rewinds nothing.
    /// </summary>
    private int _loop = -1;

    internal Sequence() : base(0f) => SetEaseCore(Ease.Linear);

    public Sequence Append(Tween tween)
    {
        Adopt(tween);
        _lastStart = _length;
        Add(new Item(_length, tween, null));
        return this;
    }

    public Sequence Join(Tween tween)
    {
        Adopt(tween);
        Add(new Item(_lastStart, tween, null));
        return this;
    }

    public Sequence Insert(float atSeconds, Tween tween)
    {
        Adopt(tween);
        Add(new Item(Math.Max(0f, atSeconds), tween, null));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _length;
        _length += Math.Max(0f, seconds);
        Duration = (float)_length;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _lastStart = _length;
        Add(new Item(_length, null, callback));
        return this;
    }

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Add(new Item(Math.Max(0f, atSeconds), null, callback));
        return this;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (State != TweenState.Pending || HasBegun) throw new InvalidOperationException("A sequence cannot change once it plays");
        if (tween.Parent is not null || tween.HasBegun || tween.State != TweenState.Pending)
            throw new InvalidOperationException("Only a new tween can join a sequence");
        // Its infinite FullDuration would make the timeline's length infinite.
        if (tween.LoopCount < 0) throw new InvalidOperationException("An endless tween cannot be part of a sequence");
        // From here only the sequence moves the tween's play head, through Goto.
        tween.Manager?.Forget(tween);
        tween.Manager = null;
        tween.Parent = this;
    }

    private void Add(Item item)
    {
        _items.Add(item);
        // Measured once, so delay, loops and duration must be set before the tween is added. A
        // callback has no length, yet one inserted at 5 s stretches a 3 s timeline to 5.
        double end = item.Start + (item.Tween?.FullDuration ?? 0d);
        _length = Math.Max(_length, end);
        Duration = (float)_length;
    }

    private protected override void PlayAt(int loop, float progress, bool forward)
    {
        if (loop != _loop)
        {
            bool restart = _loop >= 0 && LoopType == LoopType.Restart;
            // Last item first: if two tweens move one value 0 to 5 and then 5 to 9, the earliest
            // start value, 0, is written last.
            for (int i = _items.Count - 1; i >= 0; i--)
            {
                Item item = _items[i];
                item.Fired = false;
                if (item.Tween is not { } nested || nested.State == TweenState.Killed) continue;
                if (restart) nested.Rewind();
                nested.State = TweenState.Pending;
            }
            _loop = loop;
        }
        double at = Easing.Apply(EaseKind, progress) * _length;
        foreach (Item item in _items)
        {
            // A tween already begun is still placed when the play head is before its start, so a
            // yoyo pass leaves it at its start value.
            if (at < item.Start && !(item.Tween?.HasBegun ?? false)) continue;
            if (item.Tween is { } tween)
            {
                if (!tween.OwnerAlive)
                {
                    State = TweenState.Killed;
                    return;
                }
                // Going forward, a finished tween no longer writes its end value over later items.
                if (tween.State == TweenState.Killed || (forward && tween.State == TweenState.Completed)) continue;
                tween.Goto(Math.Max(0d, at - item.Start), forward);
            }
            else if (forward && !item.Fired && at >= item.Start)
            {
                item.Fired = true;
                item.Callback!();
            }
            // A callback run above may have killed this sequence.
            if (!IsActive) return;
        }
    }

    private sealed class Item(double start, Tween? tween, Action? callback)
    {
        public double Start { get; } = start;
        public Tween? Tween { get; } = tween;
        public Action? Callback { get; } = callback;
        public bool Fired { get; set; }
    }
}
