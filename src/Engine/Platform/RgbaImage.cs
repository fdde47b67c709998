/*
 * Holds a picture as one flat byte array, four bytes to a pixel, with rows following each other
 * without padding. The constructor ties the array's length to the size, which lets PixelAt find a
 * pixel by arithmetic once the coordinates are checked.
 */
namespace Varnorix.Engine.Platform;

/// <summary>An 8-bit RGBA picture, straight alpha, top row first: icons, camera captures and screenshots.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"A {width}x{height} picture needs {width * height * 4} bytes, not {pixels.Length}", nameof(pixels));
        Width = width;
        Height = height;
        // The array is kept, not copied, so later writes to it by the caller change the picture.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>A picture of one colour (what a headless capture gives: the camera's background).</summary>
    public static RgbaImage Filled(int width, int height, Color color)
    {
        var pixels = new byte[width * height * 4];
        for (int at = 0; at < pixels.Length; at += 4)
        {
            pixels[at] = color.R8;
            pixels[at + 1] = color.G8;
            pixels[at + 2] = color.B8;
            pixels[at + 3] = color.A8;
        }
        return new RgbaImage(width, height, pixels);
    }

    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        // Without this check an x past the row's end would read a pixel of the next row instead of
        // failing.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        // In a picture 3 wide, x 2 and y 1 give (1 * 3 + 2) * 4 = 20, the red byte of the sixth
        // pixel.
        int at = (y * Width + x) * 4;
        return (Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
    }
}
