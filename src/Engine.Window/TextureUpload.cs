/*
 * Carries pixels across the managed and native boundary both ways. FromRgba pins the array while
 * raylib uploads it, and ToRgba copies an image's native pixels into a new array.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>Moves RGBA pixels from managed memory to a GPU texture with smooth filtering.</summary>
internal static unsafe class TextureUpload
{
    public static Texture2D FromRgba(byte[] rgba, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        // A longer buffer is accepted and its tail ignored; 2x3 pixels need 24 bytes. Checked
        // before pinning, since native code reads through a bare pointer without bounds.
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException($"Pixel buffer does not hold {width}x{height} RGBA pixels");
        fixed (byte* data = rgba)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>Copies an image's pixels out as RGBA bytes.</summary>
    public static byte[] ToRgba(ref Image image)
    {
        // Converted in place, so the caller's image changes format too; the copy below counts on
        // four bytes a pixel.
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var bytes = new byte[image.Width * image.Height * 4];
        Marshal.Copy((IntPtr)image.Data, bytes, 0, bytes.Length);
        return bytes;
    }
}
