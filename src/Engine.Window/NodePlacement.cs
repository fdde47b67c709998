using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>
/// A node's world place in one walk up its parents, with the same rule as <see cref="Node.TransformPoint"/>
/// (scaled by the product of the scales, turned by the sum of the turns, moved to the world position).
/// </summary>
internal static class NodePlacement
{
    /// <summary>Local x and y to world x and y.</summary>
    public static Matrix3x2 Of(Node node)
    {
        var (position, degrees, scale) = Chain(node);
        (float sin, float cos) = degrees == 0f ? (0f, 1f) : MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private static (Vector3 Position, float Degrees, Vector3 Scale) Chain(Node node)
    {
        if (node.Parent is not Node parent) return (node.LocalPosition, node.LocalRotationZ, node.LocalScale);
        var (position, degrees, scale) = Chain(parent);
        Vector3 scaled = node.LocalPosition * scale;
        Vector2 turned = Rotate(new Vector2(scaled.X, scaled.Y), degrees);
        return (position + new Vector3(turned.X, turned.Y, scaled.Z), degrees + node.LocalRotationZ, scale * node.LocalScale);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        (float sin, float cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
