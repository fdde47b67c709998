using Raylib_cs;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>
/// Renders into an off-screen texture and reads the pixels back. Blending a translucent fill also lowers the
/// target's alpha, which the window never shows; a capture is made opaque unless its caller keeps the alpha.
/// </summary>
public static class FrameCapture
{
    /// <summary>Writes the picture as a PNG file, creating its folder.</summary>
    public static unsafe bool SavePng(this RgbaImage picture, string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        fixed (byte* data = picture.Pixels)
        {
            var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }

    /// <summary>
    /// Runs <paramref name="draw"/> into a <paramref name="width"/> x <paramref name="height"/> target and returns
    /// what it drew: opaque, as on screen, or with the drawn alpha when <paramref name="keepAlpha"/> is set (a
    /// transparent background).
    /// </summary>
    public static RgbaImage Render(int width, int height, Action draw, bool keepAlpha = false)
    {
        RenderTexture2D target = Raylib.LoadRenderTexture(width, height);
        try
        {
            Raylib.BeginTextureMode(target);
            draw();
            Raylib.EndTextureMode();
            Image image = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // Render textures are stored bottom row first.
                Raylib.ImageFlipVertical(ref image);
                byte[] rgba = TextureUpload.ToRgba(ref image);
                if (!keepAlpha) MakeOpaque(rgba);
                return new RgbaImage(width, height, rgba);
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>The frame last shown in the window.</summary>
    public static RgbaImage Screen()
    {
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            byte[] rgba = TextureUpload.ToRgba(ref image);
            MakeOpaque(rgba);
            return new RgbaImage(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void MakeOpaque(byte[] rgba)
    {
        for (int at = 3; at < rgba.Length; at += 4) rgba[at] = 255;
    }
}
