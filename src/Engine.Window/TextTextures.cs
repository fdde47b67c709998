using System.Globalization;
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Window;

/// <summary>A rasterised text on the GPU: where it sits in its texture and where its layout box starts in it.</summary>
public readonly record struct TextPicture(AtlasRegion Region, int OriginX, int OriginY, float ContentWidth, float ContentHeight);

/// <summary>
/// Texts rasterised once through the engine's text stack and kept as textures by content, style and box;
/// small ones share atlas pages, large ones get a texture of their own.
/// </summary>
public sealed class TextTextures
{
    private readonly TextEngine _text;
    private readonly GraphicsResources _graphics;
    private readonly Dictionary<string, (int OriginX, int OriginY, float W, float H)> _origins = new(StringComparer.Ordinal);

    public TextTextures(TextEngine text, GraphicsResources graphics)
    {
        _text = text;
        _graphics = graphics;
    }

    public TextEngine Engine => _text;

    /// <summary>Texts rasterised so far (a cache hit rasterises nothing).</summary>
    public int Rasterised { get; private set; }

    /// <summary>True while the picture's texture still holds it (an atlas page may have been emptied since).</summary>
    public bool IsResident(in TextPicture picture) => _graphics.Atlas.Holds(picture.Region) || _graphics.Textures.Holds(picture.Region.Texture);

    public TextPicture? Get(string markup, TextStyle style, TextBox box)
    {
        if (markup.Length == 0) return null;
        string key = Key(markup, style, box);
        if (_origins.TryGetValue(key, out var origin))
        {
            if (_graphics.Atlas.TryGet(key, out AtlasRegion packed)) return new TextPicture(packed, origin.OriginX, origin.OriginY, origin.W, origin.H);
            if (_graphics.Textures.TryGet(key, out Raylib_cs.Texture2D own))
                return new TextPicture(new AtlasRegion(own, 0, 0, 1, 1, own.Width, own.Height), origin.OriginX, origin.OriginY, origin.W, origin.H);
        }
        TextBitmap bitmap = _text.Render(markup, style, box);
        Rasterised++;
        if (bitmap.Width <= 0 || bitmap.Height <= 0) return null;
        AtlasRegion region = bitmap.Width <= _graphics.Atlas.MaxItemSize && bitmap.Height <= _graphics.Atlas.MaxItemSize
            ? _graphics.Atlas.Add(key, bitmap.Pixels, bitmap.Width, bitmap.Height)
            : Whole(_graphics.Textures.Add(key, bitmap.Pixels, bitmap.Width, bitmap.Height));
        var entry = (bitmap.OriginX, bitmap.OriginY, bitmap.Layout.ContentWidth, bitmap.Layout.ContentHeight);
        _origins[key] = entry;
        if (_origins.Count > 20_000) _origins.Clear();
        return new TextPicture(region, entry.OriginX, entry.OriginY, entry.ContentWidth, entry.ContentHeight);
    }

    private static AtlasRegion Whole(Raylib_cs.Texture2D texture) => new(texture, 0, 0, 1, 1, texture.Width, texture.Height);

    private static string Key(string markup, TextStyle style, TextBox box) => string.Create(CultureInfo.InvariantCulture,
        $"text:{style.Size:0.##}|{style.Color.ToHex()}|{(style.Bold ? 1 : 0)}|{(int)style.Align}|{(int)style.VerticalAlign}|{(int)style.Direction}|{style.LineSpacing:0.##}|{(style.Wrap ? 1 : 0)}|{box.Width:0.#}x{box.Height:0.#}|{markup}");
}
