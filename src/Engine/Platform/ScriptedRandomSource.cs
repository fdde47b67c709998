/*
 * Replays values that a test queues beforehand, in the order they were queued. The Queue methods
 * fill a queue and return the source itself, so calls can be chained; the drawing methods take
 * from the front through Next. One lock guards the three queues, and the Pending counts let a test
 * see whether every scripted value was drawn.
 */
using System.Numerics;

namespace Varnorix.Engine.Platform;

/// <summary>
/// Hands out queued values in order, for tests. Integers, floats and points have separate queues.
/// Running dry or a queued value outside the asked range throws, so a test never passes on a wrong draw.
/// </summary>
public sealed class ScriptedRandomSource : IRandomSource
{
    private readonly Queue<int> _ints = new();
    private readonly Queue<float> _floats = new();
    private readonly Queue<Vector3> _points = new();
    private readonly object _gate = new();

    public ScriptedRandomSource QueueInts(params int[] values)
    {
        // The lock is held for the whole batch, so values queued from another thread cannot land
        // in the middle of it.
        lock (_gate) foreach (int v in values) _ints.Enqueue(v);
        return this;
    }

    public ScriptedRandomSource QueueFloats(params float[] values)
    {
        lock (_gate) foreach (float v in values) _floats.Enqueue(v);
        return this;
    }

    public ScriptedRandomSource QueuePoints(params Vector3[] values)
    {
        lock (_gate) foreach (Vector3 v in values) _points.Enqueue(v);
        return this;
    }

    public int PendingInts { get { lock (_gate) return _ints.Count; } }
    public int PendingFloats { get { lock (_gate) return _floats.Count; } }
    public int PendingPoints { get { lock (_gate) return _points.Count; } }

    public int Range(int minInclusive, int maxInclusive)
    {
        // The value leaves the queue before its range is checked, so a draw that throws has still
        // used it up: with 7 then 2 queued, a draw from 1 to 6 throws on 7 and the next one
        // returns 2.
        int value = Next(_ints, "integer", minInclusive + " to " + maxInclusive);
        if (value < minInclusive || value > maxInclusive)
            throw new InvalidOperationException(
                "Scripted integer " + value + " is outside the asked range " + minInclusive + " to " + maxInclusive + ".");
        return value;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        // Built before the draw because both the empty-queue and the out-of-range messages need
        // it.
        string range = minInclusive.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + " to "
            + maxInclusive.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        float value = Next(_floats, "float", range);
        if (value < minInclusive || value > maxInclusive)
            throw new InvalidOperationException(
                "Scripted float " + value.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + " is outside the asked range " + range + ".");
        return value;
    }

    public Vector3 InsideUnitSphere() => Next(_points, "point", "inside the unit sphere");

    /// <summary>
    /// The kind and asked texts serve only the error message. Counting and dequeuing share one
    /// lock, so two threads cannot both claim the last value.
    /// </summary>
    private T Next<T>(Queue<T> queue, string kind, string asked)
    {
        lock (_gate)
        {
            if (queue.Count == 0)
                throw new InvalidOperationException("The scripted random source has no " + kind + " left (asked for " + asked + ").");
            return queue.Dequeue();
        }
    }
}
