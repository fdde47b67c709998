/*
 * Turns SVG flags and icons into the PNG pictures under the assets folder. Main runs three
 * independent steps: BuildFlags, BuildIconSheet and BuildUiPictures, each of which walks data
 * tables, renders into bitmaps and writes files. Vector drawing goes through DrawSvg, and icon
 * names are resolved to SVG text by IconSvg. The render methods return a bitmap that SavePng
 * encodes and then disposes. AssetsRoot is the one piece of shared state and must be set before
 * the UI pictures are built, because numeral pictures load their font from it.
 */
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Varnorix.Tools.AssetBuilder;

/// <summary>
/// Renders the committed pictures: country flags, language flags and the inline icon sheet.
/// Usage: AssetBuilder &lt;node_modules folder&gt; &lt;assets folder&gt;
/// </summary>
public static class Program
{
    /// <summary>
    /// Cell size and column count fix where each icon lies on the sheet; both are also written to
    /// icon_sheet.json beside it.
    /// </summary>
    public const int IconCell = 64;
    public const int IconColumns = 8;

    /// <summary>
    /// Main overwrites this with the second argument before any rendering; RenderPicture reads it
    /// to find the font.
    /// </summary>
    static string AssetsRoot = "assets";

    /// <summary>
    /// Returns 2 on a wrong argument count and 0 when all steps finish. Nothing is caught here, so
    /// a missing source file ends the run with an exception and leaves the pictures already written
    /// in place.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: AssetBuilder <node_modules> <assets>");
            return 2;
        }
        string modules = args[0], assets = args[1];
        AssetsRoot = assets;
        BuildFlags(Path.Combine(modules, "flag-icons", "flags"), assets);
        BuildIconSheet(modules, Path.Combine(assets, "icons"));
        BuildUiPictures(modules, assets);
        return 0;
    }

    /// <summary>
    /// Writes two pictures per country from the 4x3 flags and one per language from the square 1x1
    /// flags.
    /// </summary>
    static void BuildFlags(string flags, string assets)
    {
        string outDir = Path.Combine(assets, "devlet_foto");
        Directory.CreateDirectory(outDir);
        foreach (var (code, iso) in CountryFlags.ByCode)
        {
            string svg = File.ReadAllText(Path.Combine(flags, "4x3", iso + ".svg"));
            SavePng(RenderFlag(svg, 128, 96, corner: 6, border: 2), Path.Combine(outDir, $"border_hd_{code}.png"));
            SavePng(RenderCard(svg, 320, 240), Path.Combine(outDir, $"border_masa_{code}.png"));
        }
        string langDir = Path.Combine(assets, "Lang_kare");
        Directory.CreateDirectory(langDir);
        for (int i = 0; i < CountryFlags.Languages.Length; i++)
        {
            string svg = File.ReadAllText(Path.Combine(flags, "1x1", CountryFlags.Languages[i] + ".svg"));
            // File numbers start at 1, so index 0 ("gb") becomes lang1.png and index 9 ("sa")
            // becomes lang10.png.
            SavePng(RenderFlag(svg, 96, 96, corner: 14, border: 3), Path.Combine(langDir, $"lang{i + 1}.png"));
        }
        Console.WriteLine($"flags: {CountryFlags.ByCode.Count} countries, {CountryFlags.Languages.Length} languages");
    }

    static SKBitmap RenderFlag(string svgText, int w, int h, float corner, float border)
    {
        var bmp = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        var rect = new SKRect(0, 0, w, h);
        using var clip = new SKRoundRect(rect, corner);
        canvas.Save();
        canvas.ClipRoundRect(clip, antialias: true);
        DrawSvg(canvas, svgText, rect);
        // Lifts the rounded clip before the border is stroked, so the clip does not cut into the
        // line.
        canvas.Restore();
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = border, Color = new SKColor(20, 24, 32, 200) };
        // A stroke is centred on its path, so moving the path in by half the width keeps it inside
        // the bitmap: with border 2 on 128 by 96 the path runs from 1 to 127 and 1 to 95.
        var inset = new SKRect(border / 2, border / 2, w - border / 2, h - border / 2);
        canvas.DrawRoundRect(new SKRoundRect(inset, corner), edge);
        return bmp;
    }

    // The larger preview: the flag on a dark card with a gold rim and a soft sheen.
    static SKBitmap RenderCard(string svgText, int w, int h)
    {
        var bmp = new SKBitmap(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        var outer = new SKRoundRect(new SKRect(0, 0, w, h), 18);
        using (var back = new SKPaint { IsAntialias = true, Color = new SKColor(22, 28, 40) })
            canvas.DrawRoundRect(outer, back);
        // At 320 by 240 this leaves 292 by 212 for the flag, slightly wider than 4:3, and DrawSvg
        // stretches the flag to fill it.
        var inner = new SKRect(14, 14, w - 14, h - 14);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(inner, 10), antialias: true);
        DrawSvg(canvas, svgText, inner);
        // Fades from translucent white at the top to nothing at 45 percent, then to translucent
        // black at the bottom. It is drawn before Restore so that it keeps the flag's rounded
        // corners.
        using (var sheen = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
                [new SKColor(255, 255, 255, 70), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 60)],
                [0f, 0.45f, 1f], SKShaderTileMode.Clamp),
        })
            canvas.DrawRect(inner, sheen);
        canvas.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(247, 186, 11) };
        // The 4 wide stroke on the 12 inset covers 10 to 14, so its inner edge meets the flag's
        // edge at 14.
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(12, 12, w - 12, h - 12), 11), rim);
        return bmp;
    }

    /// <summary>
    /// Icons are placed by their index in IconChoices.ByIndex, so inserting or removing an entry in
    /// the middle shifts every later icon.
    /// </summary>
    static void BuildIconSheet(string modules, string outDir)
    {
        Directory.CreateDirectory(outDir);
        var game = JsonDocument.Parse(File.ReadAllText(Path.Combine(modules, "@iconify-json", "game-icons", "icons.json"))).RootElement;
        int count = IconChoices.ByIndex.Length;
        // Rounds up so a part-filled last row still gets space: 39 icons give (39 + 7) / 8 = 5
        // rows, a sheet of 512 by 320.
        int rows = (count + IconColumns - 1) / IconColumns;
        using var sheet = new SKBitmap(IconColumns * IconCell, rows * IconCell, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Transparent);
        for (int i = 0; i < count; i++)
        {
            string svg = IconSvg(IconChoices.ByIndex[i], game, modules);
            // Index 38 falls in column 6, row 4, so its cell starts at 384, 256. The 2 pixel
            // margin below keeps neighbouring icons apart.
            float x = i % IconColumns * IconCell, y = i / IconColumns * IconCell;
            DrawSvg(canvas, svg, new SKRect(x + 2, y + 2, x + IconCell - 2, y + IconCell - 2));
        }
        SavePng(sheet, Path.Combine(outDir, "icon_sheet.png"));
        File.WriteAllText(Path.Combine(outDir, "icon_sheet.json"),
            JsonSerializer.Serialize(new { cell = IconCell, columns = IconColumns, count }) + "\n");
        Console.WriteLine($"icon sheet: {count} icons");
    }

    static void BuildUiPictures(string modules, string assets)
    {
        var game = JsonDocument.Parse(File.ReadAllText(Path.Combine(modules, "@iconify-json", "game-icons", "icons.json"))).RootElement;
        foreach (var (path, icon, style) in UiPictures.All.Concat(YonetimPictures.All).Concat(CentrePictures.All).Concat(HedefPictures.All))
        {
            string file = Path.Combine(assets, path + ".png");
            // Table paths contain subfolders, and File.Create in SavePng does not create them.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            SavePng(RenderPicture(icon, style, game, modules), file);
        }
        Console.WriteLine($"ui pictures: {UiPictures.All.Length + YonetimPictures.All.Length + CentrePictures.All.Length + HedefPictures.All.Length}");
    }

    /// <summary>
    /// The meaning of icon depends on style: an icon choice for Plain and Badge, the text to draw
    /// for Numeral, a colour for Tab, and unused for Frame.
    /// </summary>
    static SKBitmap RenderPicture(string icon, PictureStyle style, JsonElement game, string modules)
    {
        const int size = 128;
        var bmp = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        switch (style)
        {
            case PictureStyle.Plain:
                DrawSvg(canvas, IconSvg(icon, game, modules), new SKRect(8, 8, size - 8, size - 8));
                break;
            case PictureStyle.Badge:
                DrawBadge(canvas, size);
                // The 68 pixel square has a half diagonal of about 48, so it stays within the
                // badge rim, whose inner edge is at radius 56.5.
                DrawSvg(canvas, IconSvg(icon, game, modules), new SKRect(30, 30, size - 30, size - 30));
                break;
            case PictureStyle.Numeral:
                DrawBadge(canvas, size);
                using (var font = new SKFont(SKTypeface.FromFile(Path.Combine(AssetsRoot, "fonts", "NotoSans-Bold.ttf")), 72))
                using (var paint = new SKPaint { IsAntialias = true, Color = new SKColor(247, 186, 11) })
                {
                    font.MeasureText(icon, out SKRect bounds);
                    // Centres the measured glyph box, not the baseline. Bounds are relative to the
                    // text origin with negative values above it, so a MidY of -26 puts the
                    // baseline at 64 + 26 = 90.
                    canvas.DrawText(icon, size / 2f - bounds.MidX, size / 2f - bounds.MidY, SKTextAlign.Left, font, paint);
                }
                break;
            case PictureStyle.Tab:
            {
                // Parse throws if the text is not a colour. The gradient runs from this colour,
                // made opaque, to 70 percent of each channel, for example 200 to 140.
                var colour = SKColor.Parse(icon);
                using var fill = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size),
                        [colour.WithAlpha(255), new SKColor((byte)(colour.Red * 0.7), (byte)(colour.Green * 0.7), (byte)(colour.Blue * 0.7))],
                        SKShaderTileMode.Clamp),
                };
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(2, 2, size - 2, size - 2), 16), fill);
                using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 255, 255, 60) };
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(3, 3, size - 3, size - 3), 15), rim);
                break;
            }
            case PictureStyle.Frame:
            {
                using var back = new SKPaint { IsAntialias = true, Color = new SKColor(13, 19, 29, 200) };
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(4, 4, size - 4, size - 4), 14), back);
                using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(93, 115, 147) };
                rim.PathEffect = SKPathEffect.CreateDash([14, 8], 0);
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(6, 6, size - 6, size - 6), 12), rim);
                break;
            }
        }
        return bmp;
    }

    /// <summary>
    /// Draws the disc and rim shared by Badge and Numeral; it must come before the icon or text,
    /// which it would otherwise cover.
    /// </summary>
    static void DrawBadge(SKCanvas canvas, int size)
    {
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size),
                [new SKColor(52, 69, 95), new SKColor(24, 32, 46)], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f - 4, fill);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(247, 186, 11) };
        canvas.DrawCircle(size / 2f, size / 2f, size / 2f - 5, rim);
    }

    /// <summary>
    /// Returns complete SVG text for a "set:name" choice. "game" looks the name up in the parsed
    /// JSON and throws if it is absent; any other prefix is read as a tabler file, so
    /// "tabler:outline/car" opens icons/outline/car.svg.
    /// </summary>
    static string IconSvg(string choice, JsonElement game, string modules)
    {
        string[] parts = choice.Split(':', 2);
        if (parts[0] == "game")
        {
            string body = game.GetProperty("icons").GetProperty(parts[1]).GetProperty("body").GetString()!;
            // The JSON holds only the inner markup, so it is wrapped in an svg element with a 512
            // viewBox. Replacing currentColor makes the icon white on the dark grounds.
            return $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 512 512\">{body.Replace("currentColor", "#FFFFFF")}</svg>";
        }
        string file = Path.Combine(modules, "@tabler", "icons", "icons", parts[1] + ".svg");
        return File.ReadAllText(file).Replace("currentColor", "#FFFFFF");
    }

    /// <summary>
    /// Stretches the picture to fill target, scaling each axis on its own, so proportions survive
    /// only if both shapes match.
    /// </summary>
    static void DrawSvg(SKCanvas canvas, string svgText, SKRect target)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText));
        var picture = svg.Load(stream) ?? throw new InvalidOperationException("svg did not load");
        var bounds = picture.CullRect;
        canvas.Save();
        // Canvas transforms apply to the drawing in reverse order: the picture's corner is first
        // moved to the origin, then scaled, then moved to the target. Reordering these calls would
        // misplace the picture.
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / bounds.Width, target.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>
    /// Takes ownership of bmp and disposes it after writing, so callers must not use the bitmap
    /// afterwards. An existing file at path is overwritten.
    /// </summary>
    static void SavePng(SKBitmap bmp, string path)
    {
        using var image = SKImage.FromBitmap(bmp);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        bmp.Dispose();
    }
}
