using System.Numerics;

namespace Varnorix.Engine.Scene;

/// <summary>
/// A picture known by resource path: its size in pixels and where its pixels come from (an asset file,
/// or a region of one). The window backend loads the pixels; the engine only carries the description.
/// </summary>
public sealed record SpriteAsset(string Path, int Width, int Height)
{
    /// <summary>The asset file holding the pixels, relative to the assets folder; null for a generated picture.</summary>
    public string? Source { get; init; }

    /// <summary>The part of <see cref="Source"/> used, in pixels (x, y, width, height); null for the whole file.</summary>
    public (int X, int Y, int Width, int Height)? Region { get; init; }

    /// <summary>Pixels per world unit when the sprite is drawn in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>Pivot as a fraction of the size, (0.5, 0.5) is the centre.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
}
