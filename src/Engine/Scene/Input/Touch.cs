using System.Numerics;

namespace Varnorix.Engine.Scene;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One touch of a frame, in screen pixels (origin bottom left, y up).</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
