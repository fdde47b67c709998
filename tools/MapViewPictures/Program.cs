/*
 * Renders two PNG pictures with SkiaSharp and stores them below the folder given as the single
 * argument. Main runs the jobs in sequence: Sea and ButtonSheet each return a new bitmap, and
 * ownership passes to Save, which encodes, writes and disposes it. Sizes and colours are fixed in
 * code, so the argument decides only where the pictures go.
 */
using SkiaSharp;

namespace Varnorix.Tools.MapViewPictures;

/// <summary>
/// Draws the map view's pictures: the sea under the map (map/atlas.png, 16:9 like the map bounds, with a faint
/// grid of meridians and parallels) and the sheet of twelve button faces (Sprite/yeni_grup/arayuz/butonlar.png,
/// 4 x 3 cells of 128 px: face 6 plain, face 9 highlighted). Usage: MapViewPictures &lt;assets folder&gt;
/// </summary>
public static class Program
{
    private const int Cell = 128;
    private const int Columns = 4;
    private const int Faces = 12;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: MapViewPictures <assets>");
            return 2;
        }
        Save(Sea(2048, 1152), Path.Combine(args[0], "map", "atlas.png"));
        Save(ButtonSheet(), Path.Combine(args[0], "Sprite", "yeni_grup", "arayuz", "butonlar.png"));
        return 0;
    }

    private static SKBitmap Sea(int w, int h)
    {
        var bmp = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        // The gradient radius is 0.62 * 2048, about 1270 px, while a corner lies about 1175 px
        // from the centre, so the corners stop just short of the darkest colour.
        using var water = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w * 0.62f,
                [new SKColor(0x1F, 0x4E, 0x79), new SKColor(0x12, 0x33, 0x55), new SKColor(0x0B, 0x20, 0x38)],
                [0f, 0.7f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, w, h, water);
        using var grid = new SKPaint { Color = new SKColor(255, 255, 255, 22), StrokeWidth = 2, IsAntialias = true };
        // Starting at 1 and stopping before 24 leaves the picture's edges without a line.
        for (int i = 1; i < 24; i++) canvas.DrawLine(w * i / 24f, 0, w * i / 24f, h, grid);
        // Rows are evenly spaced in pixels, 1152 / 12 = 96 apart; row 6 lands at 576, where the
        // stronger line is drawn over it.
        for (int i = 1; i < 12; i++) canvas.DrawLine(0, h * i / 12f, w, h * i / 12f, grid);
        using var equator = new SKPaint { Color = new SKColor(255, 255, 255, 40), StrokeWidth = 3, IsAntialias = true };
        canvas.DrawLine(0, h / 2f, w, h / 2f, equator);
        return bmp;
    }

    private static SKBitmap ButtonSheet()
    {
        // 512 x 384 px. The row count is an integer division, so Faces must stay a multiple of
        // Columns or the last row is cut off.
        var bmp = new SKBitmap(Columns * Cell, Faces / Columns * Cell, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        for (int i = 0; i < Faces; i++)
        {
            var (top, bottom, edge) = i == 9
                ? (new SKColor(0xF7, 0xC5, 0x33), new SKColor(0xC9, 0x8A, 0x05), new SKColor(0x7A, 0x54, 0x00))
                : i == 6
                    ? (new SKColor(0x3A, 0x50, 0x70), new SKColor(0x22, 0x30, 0x46), new SKColor(0x5D, 0x73, 0x93))
                    : (new SKColor(0x4A, 0x4A, 0x52), new SKColor(0x30, 0x30, 0x36), new SKColor(0x6A, 0x6A, 0x72));
            // Cells fill row by row with a 4 px margin: face 6 is column 2, row 1, giving x 260 to
            // 380 and y 132 to 252. The 4 px stroke is centred on this edge, so it reaches 2 px
            // into the margin without touching the neighbouring cell.
            var rect = new SKRect(i % Columns * Cell + 4, i / Columns * Cell + 4, (i % Columns + 1) * Cell - 4, (i / Columns + 1) * Cell - 4);
            using var fill = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp),
            };
            canvas.DrawRoundRect(rect, 16, 16, fill);
            using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = edge };
            canvas.DrawRoundRect(rect, 16, 16, stroke);
        }
        return bmp;
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        // File.Create does not make missing folders, so this has to come first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        Console.WriteLine($"{path}: {bitmap.Width}x{bitmap.Height}");
        // Disposed last because the message above still reads the bitmap's size.
        bitmap.Dispose();
    }
}
