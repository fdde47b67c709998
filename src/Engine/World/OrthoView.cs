using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>
/// An orthographic view of the world: the camera's centre, its orthographic size (half the visible height
/// in world units) and the viewport in pixels. Screen points have their origin at the bottom left, y up.
/// </summary>
public readonly record struct OrthoView(Vector2 Center, float OrthographicSize, Vector2 ViewportSize)
{
    /// <summary>Screen pixels per world unit.</summary>
    /// <remarks>1 while the view has no height or size (a minimised window), so conversions stay finite.</remarks>
    public float PixelsPerUnit => OrthographicSize > 0 && ViewportSize.Y > 0 ? ViewportSize.Y / (2f * OrthographicSize) : 1f;

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => ViewportSize.Y > 0 ? OrthographicSize * ViewportSize.X / ViewportSize.Y : OrthographicSize;

    public Vector2 WorldToScreen(Vector2 world) => (world - Center) * PixelsPerUnit + ViewportSize * 0.5f;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ViewportSize * 0.5f) / PixelsPerUnit + Center;

    /// <summary>The visible world rectangle: lower-left corner and upper-right corner.</summary>
    public (Vector2 Min, Vector2 Max) VisibleBounds()
    {
        var half = new Vector2(HalfWidth, OrthographicSize);
        return (Center - half, Center + half);
    }
}
