/*
 * Builds linear tweens for a canvas group's alpha or a rect's anchored position, using the tween
 * runner of the target's own runtime and passing the target's node along with each tween.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>Linear fades of canvas groups and moves of anchored positions, owned by the group's node.</summary>
internal static class Solma
{
    public static ValueTween<float> Alpha(CanvasGroup grup, float baslangic, float hedef, float sure)
    {
        // Written before the tween is made, so the group shows the start value at once; the
        // overload below only hands over a getter for the current alpha.
        grup.Alpha = baslangic;
        return Alpha(grup, hedef, sure);
    }

    public static ValueTween<float> Alpha(CanvasGroup grup, float hedef, float sure) =>
        grup.Runtime.Tweens.To(() => grup.Alpha, v => grup.Alpha = v, hedef, sure, grup.Node).SetEase(Ease.Linear);

    public static ValueTween<System.Numerics.Vector2> Konum(RectTransform rect, System.Numerics.Vector2 hedef, float sure) =>
        rect.Runtime.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, hedef, sure, rect.Node).SetEase(Ease.Linear);
}
