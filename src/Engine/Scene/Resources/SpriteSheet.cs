namespace Varnorix.Engine.Scene;

/// <summary>An ordered list of sprites known by one resource path (frames or icons addressed by index).</summary>
public sealed record SpriteSheet(string Path, IReadOnlyList<SpriteAsset> Sprites)
{
    public int Count => Sprites.Count;

    public SpriteAsset? this[int index] => index >= 0 && index < Sprites.Count ? Sprites[index] : null;
}
