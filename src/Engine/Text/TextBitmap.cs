using SkiaSharp;

namespace Varnorix.Engine.Text;

/// <summary>
/// A rendered text: RGBA pixels with straight alpha, rows top to bottom. The layout box's
/// top-left corner lies at (OriginX, OriginY) inside the bitmap, which also holds any text that
/// overflows the box and a margin for glyphs that reach past their line.
/// </summary>
public sealed class TextBitmap
{
    internal TextBitmap(int width, int height, byte[] pixels, int originX, int originY, TextLayout layout)
    {
        Width = width; Height = height; Pixels = pixels; OriginX = originX; OriginY = originY; Layout = layout;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    public int OriginX { get; }
    public int OriginY { get; }
    public TextLayout Layout { get; }

    public Color PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SavePng(string path)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
