using System.Numerics;

namespace Varnorix.Engine.World;

/// <summary>A picture in the world, centred on its node by default, tinted by <see cref="Tint"/>.</summary>
public sealed class SpriteRenderer : WorldDrawable
{
    private string _spritePath = "";
    private Color _tint = Color.White;

    /// <summary>Resource path of the sprite; empty draws nothing.</summary>
    public string SpritePath { get => _spritePath; set { value ??= ""; if (_spritePath != value) { _spritePath = value; StyleVersion++; } } }

    public Color Tint { get => _tint; set { if (_tint != value) { _tint = value; StyleVersion++; } } }

    /// <summary>Size in world units before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture at the node's position (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }
}
