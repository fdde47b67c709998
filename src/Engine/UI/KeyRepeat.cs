namespace Varnorix.Engine.UI;

/// <summary>
/// The repeat of a held key: it acts once when pressed, then after <see cref="Delay"/> seconds every
/// <see cref="Interval"/> seconds while it stays down. A newer key takes over from an older one.
/// </summary>
public sealed class KeyRepeat<TKey> where TKey : struct
{
    public const double Delay = 0.5;
    public const double Interval = 1.0 / 30.0;

    /// <summary>At most this many repeats in one frame, so a long stall does not delete a whole line at once.</summary>
    public const int MostPerFrame = 4;

    private TKey? _held;
    private double _next;

    /// <summary>How many times the key acts this frame.</summary>
    public int Count(TKey key, bool pressed, bool down, double now)
    {
        if (pressed)
        {
            _held = key;
            _next = now + Delay;
            return 1;
        }
        if (!_held.HasValue || !EqualityComparer<TKey>.Default.Equals(_held.Value, key)) return 0;
        if (!down)
        {
            _held = null;
            return 0;
        }
        int times = 0;
        while (now >= _next && times < MostPerFrame)
        {
            times++;
            _next += Interval;
        }
        if (now >= _next) _next = now + Interval;
        return times;
    }

    public void Clear() => _held = null;
}
