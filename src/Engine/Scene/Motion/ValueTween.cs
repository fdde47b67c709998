using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>Drives one value from its value at start (or a given start) to an end value through a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T, T, T>? _add;
    private T _to;
    private T _from = default!;
    private bool _hasFrom;
    private bool _relative;

    internal ValueTween(Func<T> getter, Action<T> setter, T to, float duration, Func<T, T, float, T> lerp, Func<T, T, T>? add)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
        _lerp = lerp;
        _add = add;
    }

    /// <summary>Starts from this value instead of the value read when playing starts.</summary>
    public ValueTween<T> From(T from)
    {
        _from = from;
        _hasFrom = true;
        return this;
    }

    /// <summary>The end value is added to the start value.</summary>
    public ValueTween<T> Relative()
    {
        if (_add is null) throw new InvalidOperationException($"{typeof(T).Name} tweens cannot be relative");
        _relative = true;
        return this;
    }

    protected override void Begin()
    {
        if (!_hasFrom) _from = _getter();
        if (_relative) _to = _add!(_from, _to);
    }

    private protected override void PlayAt(int loop, float progress, bool forward) =>
        _setter(_lerp(_from, _to, Easing.Apply(EaseKind, progress)));

    internal override void Rewind()
    {
        if (HasBegun) _setter(_from);
    }
}
