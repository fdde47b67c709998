using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.UI;

/// <summary>
/// A node's placement in screen space (world position, accumulated scale and rotation), worked out once
/// per node while walking down a tree, the same way the node's own transform does it.
/// </summary>
internal readonly record struct ScreenFrame(Vector2 Position, Vector2 Scale, float RotationDegrees)
{
    public static ScreenFrame Of(Node node)
    {
        var p = node.WorldPosition;
        var s = node.LossyScale;
        return new ScreenFrame(new Vector2(p.X, p.Y), new Vector2(s.X, s.Y), node.WorldRotationZ);
    }

    public ScreenFrame Child(Node child)
    {
        var local = child.LocalPosition;
        var offset = Rotate(new Vector2(local.X, local.Y) * Scale, RotationDegrees);
        var scale = child.LocalScale;
        return new ScreenFrame(Position + offset, Scale * new Vector2(scale.X, scale.Y), RotationDegrees + child.LocalRotationZ);
    }

    public Vector2 ToLocal(Vector2 screen)
    {
        var turned = Rotate(screen - Position, -RotationDegrees);
        return new Vector2(Scale.X == 0 ? 0 : turned.X / Scale.X, Scale.Y == 0 ? 0 : turned.Y / Scale.Y);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
