/*
 * Converts engine colours for Raylib and scales their opacity.
 */
namespace Varnorix.Engine.Window;

/// <summary>Engine colours as the window's byte colours.</summary>
internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(color.R8, color.G8, color.B8, color.A8);

    /// <summary>
    /// Multiplies the existing alpha: 255 at 0.5 gives 128, and results outside 0 to 255 are
    /// clamped.
    /// </summary>
    public static Raylib_cs.Color WithAlpha(this Raylib_cs.Color color, float alpha) =>
        new(color.R, color.G, color.B, (byte)Math.Clamp((int)MathF.Round(color.A * alpha), 0, 255));
}
