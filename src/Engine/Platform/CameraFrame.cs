/*
 * Holds a picture as one flat byte array, four bytes per pixel, with the rows one after another.
 * The constructor refuses an array whose length does not fit the size, which lets PixelAt check
 * only its coordinates before indexing; Filled builds its array and goes through the same
 * constructor.
 */
namespace Varnorix.Engine.Platform;

/// <summary>A camera's picture as 8-bit RGBA pixels, top row first.</summary>
public sealed class CameraFrame
{
    public CameraFrame(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}x{height} frame needs {width * height * 4} bytes, not {rgba.Length}", nameof(rgba));
        Width = width;
        Height = height;
        // The array is kept by reference, not copied, so a later write by the caller shows in the
        // frame.
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>A frame of one colour (what a headless capture gives: the camera's background).</summary>
    public static CameraFrame Filled(int width, int height, Color color)
    {
        var rgba = new byte[width * height * 4];
        for (int at = 0; at < rgba.Length; at += 4)
        {
            rgba[at] = color.R8;
            rgba[at + 1] = color.G8;
            rgba[at + 2] = color.B8;
            rgba[at + 3] = color.A8;
        }
        return new CameraFrame(width, height, rgba);
    }

    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(x);
        ArgumentOutOfRangeException.ThrowIfNegative(y);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(x, Width);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(y, Height);
        // In a frame 4 pixels wide, (1, 2) gives (2 * 4 + 1) * 4 = 36, the red byte.
        int at = (y * Width + x) * 4;
        return (Rgba[at], Rgba[at + 1], Rgba[at + 2], Rgba[at + 3]);
    }
}
