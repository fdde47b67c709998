using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>
/// Sprites by path for drawing: the catalogue's sprite asset and its picture. A path the catalogue lacks is
/// asked again only when the catalogue has grown, so a missing picture logs once rather than every frame.
/// </summary>
public sealed class SpriteLookup
{
    private readonly ResourceCatalogue _catalogue;
    private readonly PictureLoader _pictures;
    private readonly Dictionary<string, SpriteAsset?> _assets = new(StringComparer.Ordinal);
    private int _catalogueSize = -1;

    public SpriteLookup(ResourceCatalogue catalogue, PictureLoader pictures)
    {
        _catalogue = catalogue;
        _pictures = pictures;
    }

    /// <summary>Call once a frame: paths missing before are asked again when the catalogue has grown.</summary>
    public void NextFrame()
    {
        int size = _catalogue.ResourcePaths.Count();
        if (size == _catalogueSize) return;
        _catalogueSize = size;
        foreach (string missing in _assets.Where(a => a.Value is null).Select(a => a.Key).ToList()) _assets.Remove(missing);
    }

    public SpriteAsset? Asset(string path)
    {
        if (!_assets.TryGetValue(path, out SpriteAsset? asset)) _assets[path] = asset = _catalogue.Sprite(path);
        return asset;
    }

    /// <summary>Pictures decoded one at a time so far; a change within a frame means new pictures are being drawn.</summary>
    public int Decodes => _pictures.Decodes;

    /// <summary>Loads the pictures of sprites about to be drawn at these pixel sizes, several at once.</summary>
    public void Preload(IReadOnlyList<(SpriteAsset Asset, int PixelWidth, int PixelHeight)> sprites) =>
        _pictures.Preload(sprites.Select(s => (s.Asset.Source ?? s.Asset.Path, s.PixelWidth, s.PixelHeight)).ToList());

    /// <summary>The picture of a sprite drawn <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/>, cut to the sprite's region.</summary>
    public AtlasRegion? Picture(SpriteAsset asset, int pixelWidth = 0, int pixelHeight = 0)
    {
        AtlasRegion? whole = _pictures.Get(asset.Source ?? asset.Path, pixelWidth, pixelHeight);
        if (whole is not AtlasRegion picture || asset.Region is not var (x, y, w, h)) return whole;
        float du = picture.U1 - picture.U0, dv = picture.V1 - picture.V0;
        float fw = picture.Width, fh = picture.Height;
        return picture with
        {
            U0 = picture.U0 + du * x / fw,
            U1 = picture.U0 + du * (x + w) / fw,
            V0 = picture.V0 + dv * y / fh,
            V1 = picture.V0 + dv * (y + h) / fh,
            Width = w,
            Height = h,
        };
    }
}
