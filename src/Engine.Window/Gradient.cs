/*
 * Precomputes a shape's gradient axis and its extent, so that At needs only a dot product and a
 * lerp for each vertex.
 */
using System.Numerics;
using Varnorix.Engine.World;

namespace Varnorix.Engine.Window;

/// <summary>
/// A shape's two-colour fill worked out once per shape: the same colours as <see cref="PolygonShape.FillColorAt"/>,
/// without its per-point work, for recolouring many vertices.
/// </summary>
internal readonly struct Gradient
{
    private readonly Color _from;
    private readonly Color _to;
    private readonly Vector2 _direction;
    private readonly float _low;
    private readonly float _span;

    private Gradient(Color from, Color to, Vector2 direction, float low, float span)
    {
        _from = from;
        _to = to;
        _direction = direction;
        _low = low;
        _span = span;
    }

    public static Gradient Of(PolygonShape shape)
    {
        // A zero vector would normalise to NaN, so it becomes (0, -1).
        Vector2 direction = shape.GradientDirection == Vector2.Zero ? new Vector2(0, -1) : Vector2.Normalize(shape.GradientDirection);
        var (min, max) = shape.Bounds;
        // A box reaches its extremes along any direction at its corners, so four projections
        // suffice. Bounds (0,0) to (10,4) with direction (0,-1) give low -4 and span 4: y = 4
        // takes the first colour, y = 0 the second.
        float a = Vector2.Dot(min, direction), b = Vector2.Dot(max, direction);
        float c = Vector2.Dot(new Vector2(min.X, max.Y), direction), d = Vector2.Dot(new Vector2(max.X, min.Y), direction);
        float low = MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
        float high = MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
        return new Gradient(shape.FillColor1, shape.FillColor2, direction, low, high - low);
    }

    public Color At(Vector2 local)
    {
        // A zero span would divide by zero, so it yields the first colour.
        float t = _span > 0 ? (Vector2.Dot(local, _direction) - _low) / _span : 0f;
        return Color.Lerp(_from, _to, Math.Clamp(t, 0f, 1f));
    }
}
