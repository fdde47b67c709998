using System.Runtime.CompilerServices;

namespace Varnorix.Engine.Window;

/// <summary>
/// The size to rasterise a drawable at whose scale moves (a number rising and growing, a missile shrinking as it
/// lands): it keeps the picture it has while that is at most <see cref="Headroom"/> times too large, and when it
/// outgrows it gets one with that headroom, so a growing picture is made a few times rather than at every step.
/// Once the scale has rested for <see cref="RestFrames"/> frames the drawable gets its sharp size again.
/// </summary>
internal sealed class MovingRaster
{
    public const float Headroom = 1.5f;
    public const int RestFrames = 10;

    private sealed class State
    {
        public bool Seen;
        public float Scale;
        public float Size;
        public int Rest;
    }

    private readonly ConditionalWeakTable<object, State> _states = new();

    /// <summary>The size <see cref="Size"/> gave last while the owner is moving, else <paramref name="wanted"/>; changes nothing.</summary>
    public float Peek(object owner, float wanted) =>
        _states.TryGetValue(owner, out State? state) && state.Size > 0 && state.Size >= wanted && state.Size <= wanted * Headroom ? state.Size : wanted;

    /// <summary>The size to rasterise <paramref name="owner"/> at, drawn <paramref name="wanted"/> big at this scale.</summary>
    public float Size(object owner, float scale, float wanted)
    {
        State state = _states.GetOrCreateValue(owner);
        bool moving = state.Seen && state.Scale != scale;
        state.Seen = true;
        state.Scale = scale;
        if (!moving)
        {
            if (state.Size > 0 && state.Rest++ < RestFrames) return state.Size;
            state.Size = 0;
            return wanted;
        }
        state.Rest = 0;
        if (state.Size >= wanted && state.Size <= wanted * Headroom) return state.Size;
        // Shrinking past the headroom starts again at the size drawn; growing past the picture leaves room to grow.
        state.Size = state.Size > wanted ? wanted : wanted * Headroom;
        return state.Size;
    }
}
