using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Text;

/// <summary>
/// A rendered text: its picture (straight alpha, top row first) and where the layout box lies in it. The box's
/// top-left corner is at (OriginX, OriginY); the picture also holds any text that overflows the box and a margin
/// for glyphs that reach past their line.
/// </summary>
public sealed class TextBitmap
{
    internal TextBitmap(RgbaImage image, int originX, int originY, TextLayout layout)
    {
        Image = image; OriginX = originX; OriginY = originY; Layout = layout;
    }

    public RgbaImage Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;
    public byte[] Pixels => Image.Pixels;
    public int OriginX { get; }
    public int OriginY { get; }
    public TextLayout Layout { get; }

    public Color PixelAt(int x, int y)
    {
        var (r, g, b, a) = Image.PixelAt(x, y);
        return Color.FromBytes(r, g, b, a);
    }
}
