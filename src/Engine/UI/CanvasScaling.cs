using System.Numerics;

namespace Varnorix.Engine.UI;

/// <summary>
/// Scales a canvas designed for a reference resolution to the screen. The match blends, on a log scale,
/// between fitting the width (0) and fitting the height (1); the expanding fit keeps the whole reference in view.
/// </summary>
public static class CanvasScaling
{
    public static readonly Vector2 DefaultReference = new(1920, 1080);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor(Vector2 screenSize, Vector2 referenceSize, float matchWidthOrHeight)
    {
        if (screenSize.X <= 0 || screenSize.Y <= 0 || referenceSize.X <= 0 || referenceSize.Y <= 0)
            return 1f;
        var match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        var logWidth = Math.Log2(screenSize.X / referenceSize.X);
        var logHeight = Math.Log2(screenSize.Y / referenceSize.Y);
        return (float)Math.Pow(2, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>
    /// Screen pixels per canvas unit with the whole reference in view: the smaller of the two ratios, so the canvas is
    /// never narrower nor lower than the reference and grows the other way on a screen of another shape.
    /// </summary>
    public static float ExpandFactor(Vector2 screenSize, Vector2 referenceSize)
    {
        if (screenSize.X <= 0 || screenSize.Y <= 0 || referenceSize.X <= 0 || referenceSize.Y <= 0)
            return 1f;
        return MathF.Min(screenSize.X / referenceSize.X, screenSize.Y / referenceSize.Y);
    }

    /// <summary>The canvas's size in canvas units for that screen.</summary>
    public static Vector2 CanvasSize(Vector2 screenSize, Vector2 referenceSize, float matchWidthOrHeight) =>
        screenSize / ScaleFactor(screenSize, referenceSize, matchWidthOrHeight);
}
