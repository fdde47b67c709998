using System.Numerics;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.World;

/// <summary>A picture in the world at its node, tinted by <see cref="Tint"/>.</summary>
public sealed class SpriteRenderer : WorldDrawable
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private string _spritePath = "";
    private Color _tint = Color.White;

    /// <summary>Resource path of the sprite; empty draws nothing.</summary>
    public string SpritePath { get => _spritePath; set { value ??= ""; if (_spritePath != value) { _spritePath = value; StyleVersion++; } } }

    public Color Tint { get => _tint; set { if (_tint != value) { _tint = value; StyleVersion++; } } }

    /// <summary>Size in world units before the node's scale; null takes the sprite's own (pixels / pixels per unit).</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture at the node's position; null takes the sprite's own pivot.</summary>
    public Vector2? Pivot { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Vector2 SizeFor(SpriteAsset? asset) =>
        Size ?? (asset is null || asset.PixelsPerUnit <= 0 ? Vector2.One : new Vector2(asset.Width, asset.Height) / asset.PixelsPerUnit);

    public Vector2 PivotFor(SpriteAsset? asset) => Pivot ?? asset?.Pivot ?? Centre;

    /// <summary>The picture's corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] WorldCorners(SpriteAsset? asset)
    {
        var corners = new Vector2[4];
        WorldCorners(asset, corners);
        return corners;
    }

    /// <summary>The same four corners into a span of at least four (a renderer passes one on the stack).</summary>
    public void WorldCorners(SpriteAsset? asset, Span<Vector2> into)
    {
        var size = SizeFor(asset);
        var min = -PivotFor(asset) * size;
        var max = min + size;
        into[0] = Corner(min.X, min.Y);
        into[1] = Corner(min.X, max.Y);
        into[2] = Corner(max.X, max.Y);
        into[3] = Corner(max.X, min.Y);
    }

    /// <summary>Axis-aligned world bounds of the picture (the map picture's bounds give the camera's pan limits).</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds(SpriteAsset? asset)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        WorldCorners(asset, corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return (min, max);
    }

    private Vector2 Corner(float x, float y)
    {
        var p = Node.TransformPoint(new Vector3(x, y, 0));
        return new Vector2(p.X, p.Y);
    }
}
