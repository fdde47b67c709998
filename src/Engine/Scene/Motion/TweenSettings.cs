using Varnorix.Engine.Motion;

namespace Varnorix.Engine.Scene;

/// <summary>Tween settings that keep the tween's own type, so they chain with <c>From</c> and sequence steps.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween => Same(tween, tween.SetDelayCore(seconds));

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween => Same(tween, tween.SetEaseCore(ease));

    /// <summary>Plays <paramref name="count"/> loops (-1 forever).</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween =>
        Same(tween, tween.SetLoopsCore(count, type));

    /// <summary>Counts real time instead of game time.</summary>
    public static T UseRealTime<T>(this T tween, bool realTime = true) where T : Tween => Same(tween, tween.UseRealTimeCore(realTime));

    /// <summary>Kill-by-target will match this object.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween => Same(tween, tween.SetTargetCore(target));

    /// <summary>Once the delay is over and playing starts.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween => Same(tween, tween.OnStartCore(action));

    public static T OnUpdate<T>(this T tween, Action action) where T : Tween => Same(tween, tween.OnUpdateCore(action));

    /// <summary>When every loop has played; never when killed or when the owner died.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween => Same(tween, tween.OnCompleteCore(action));

    private static T Same<T>(T tween, Tween _) where T : Tween => tween;
}
