using System.Numerics;

using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>Tweens of a node's transform and of alpha, owned by the node (they end with it).</summary>
public static class NodeTweens
{
    public static ValueTween<Vector3> TweenPosition(this Node node, Vector3 worldTo, float duration) =>
        TweensOf(node).To(() => node.WorldPosition, v => node.WorldPosition = v, worldTo, duration, node);

    public static ValueTween<float> TweenPositionX(this Node node, float worldX, float duration) =>
        TweensOf(node).To(() => node.WorldPosition.X, x => node.WorldPosition = node.WorldPosition with { X = x }, worldX, duration, node);

    public static ValueTween<float> TweenPositionY(this Node node, float worldY, float duration) =>
        TweensOf(node).To(() => node.WorldPosition.Y, y => node.WorldPosition = node.WorldPosition with { Y = y }, worldY, duration, node);

    public static ValueTween<Vector3> TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        TweensOf(node).To(() => node.LocalPosition, v => node.LocalPosition = v, to, duration, node);

    public static ValueTween<float> TweenLocalX(this Node node, float x, float duration) =>
        TweensOf(node).To(() => node.LocalPosition.X, v => node.LocalPosition = node.LocalPosition with { X = v }, x, duration, node);

    public static ValueTween<float> TweenLocalY(this Node node, float y, float duration) =>
        TweensOf(node).To(() => node.LocalPosition.Y, v => node.LocalPosition = node.LocalPosition with { Y = v }, y, duration, node);

    public static ValueTween<Vector3> TweenScale(this Node node, Vector3 to, float duration) =>
        TweensOf(node).To(() => node.LocalScale, v => node.LocalScale = v, to, duration, node);

    public static ValueTween<Vector3> TweenScale(this Node node, float uniform, float duration) =>
        node.TweenScale(new Vector3(uniform, uniform, uniform), duration);

    /// <summary>Local z rotation in degrees, straight from the start angle (-360 is a full turn).</summary>
    public static ValueTween<float> TweenRotationZ(this Node node, float degrees, float duration) =>
        TweensOf(node).To(() => node.LocalRotationZ, v => node.LocalRotationZ = v, degrees, duration, node);

    /// <summary>The alpha of a component (canvas group, image, text, sprite); the tween targets the component.</summary>
    public static ValueTween<float> TweenAlpha<T>(this T target, float to, float duration) where T : Component, IHasAlpha
    {
        ValueTween<float> tween = TweensOf(target.Node).To(() => target.Alpha, a => target.Alpha = a, to, duration, target.Node);
        tween.SetTargetCore(target);
        return tween;
    }

    /// <summary>Any value of the node's world through a getter and a setter, owned by the node.</summary>
    public static ValueTween<float> TweenValue(this Node node, Func<float> getter, Action<float> setter, float to, float duration) =>
        TweensOf(node).To(getter, setter, to, duration, node);

    public static ValueTween<Vector2> TweenValue(this Node node, Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        TweensOf(node).To(getter, setter, to, duration, node);

    public static ValueTween<Color> TweenValue(this Node node, Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        TweensOf(node).To(getter, setter, to, duration, node);

    /// <summary>A sequence owned by the node.</summary>
    public static Sequence TweenSequence(this Node node) => TweensOf(node).Sequence(node);

    /// <summary>Destroys the node after <paramref name="seconds"/> of game time.</summary>
    public static void DestroyAfter(this Node node, float seconds) => TweensOf(node).Delay(seconds, node.Destroy, node);

    /// <summary>Kills the tweens this node owns or targets.</summary>
    public static int KillTweens(this Node node, bool complete = false) => TweensOf(node).Kill(node, complete);

    private static TweenManager TweensOf(Node node) =>
        (node.Runtime ?? EngineRuntime.CurrentOrNull
            ?? throw new InvalidOperationException($"\"{node.Name}\" is in no scene and no runtime is current")).Tweens;
}
