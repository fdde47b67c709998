using Raylib_cs;

namespace Varnorix.Engine.Window;

/// <summary>RGBA pixels of a captured frame, top row first.</summary>
public sealed class CapturedImage
{
    public CapturedImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    public (byte R, byte G, byte B, byte A) PixelAt(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return (Rgba[at], Rgba[at + 1], Rgba[at + 2], Rgba[at + 3]);
    }

    public unsafe bool SavePng(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        fixed (byte* data = Rgba)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }
}

/// <summary>Renders into an off-screen texture and reads the pixels back.</summary>
public static class FrameCapture
{
    /// <summary>Runs <paramref name="draw"/> into a <paramref name="width"/> x <paramref name="height"/> target and returns what it drew.</summary>
    public static CapturedImage Render(int width, int height, Action draw)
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
                return new CapturedImage(width, height, rgba);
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
    public static CapturedImage Screen()
    {
        Image image = Raylib.LoadImageFromScreen();
        try
        {
            byte[] rgba = TextureUpload.ToRgba(ref image);
            return new CapturedImage(image.Width, image.Height, rgba);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
