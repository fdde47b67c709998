namespace Varnorix.Engine.UI;

/// <summary>A picture from the resource catalogue, tinted by its colour; without a sprite a plain rectangle.</summary>
public sealed class Image : Graphic
{
    private string _spritePath = "";

    /// <summary>Resource path of the sprite; empty draws the rect in the colour alone.</summary>
    public string SpritePath { get => _spritePath; set { value ??= ""; if (_spritePath != value) { _spritePath = value; Version++; } } }

    /// <summary>Keeps the sprite's proportions inside the rect.</summary>
    public bool PreserveAspect { get; set; }

    public bool HasSprite => _spritePath.Length > 0;
}
