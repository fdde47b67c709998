using System.Text.Json;
using SkiaSharp;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Text;

/// <summary>The inline icons that rich text shows with the sprite tag, by index.</summary>
public interface IIconSheet
{
    /// <summary>The icon, drawn white on transparent so that the tag's colour tints it; null when there is none.</summary>
    RgbaImage? Get(int index);
}

/// <summary>Icons cut from one picture: square cells, so many to a row, in index order.</summary>
public sealed class GridIconSheet : IIconSheet
{
    readonly RgbaImage[] icons;

    GridIconSheet(RgbaImage[] icons) => this.icons = icons;

    public int Count => icons.Length;

    public RgbaImage? Get(int index) => index >= 0 && index < icons.Length ? icons[index] : null;

    /// <summary>A sheet whose layout sits beside it in a JSON file of the same name: {"cell":64,"columns":8,"count":39}.</summary>
    public static GridIconSheet FromPngWithLayout(string pngPath)
    {
        string layoutPath = Path.ChangeExtension(pngPath, ".json");
        using var layout = JsonDocument.Parse(File.ReadAllText(layoutPath));
        var root = layout.RootElement;
        int Read(string name) => root.TryGetProperty(name, out var value) && value.TryGetInt32(out int number) && number > 0
            ? number : throw new InvalidDataException($"{layoutPath}: \"{name}\" must be a positive whole number");
        return FromPng(pngPath, Read("cell"), Read("columns"), Read("count"));
    }

    public static GridIconSheet FromPng(string path, int cell, int columns, int count)
    {
        using var decoded = SKBitmap.Decode(path) ?? throw new InvalidDataException($"icon sheet could not be read: {path}");
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var sheet = new SKBitmap(info);
        if (!decoded.CopyTo(sheet, SKColorType.Rgba8888)) throw new InvalidDataException($"icon sheet could not be converted: {path}");
        var all = sheet.GetPixelSpan();
        var icons = new List<RgbaImage>();
        for (int i = 0; i < count; i++)
        {
            int x0 = i % columns * cell, y0 = i / columns * cell;
            if (x0 + cell > sheet.Width || y0 + cell > sheet.Height) break;
            var pixels = new byte[cell * cell * 4];
            for (int y = 0; y < cell; y++)
                all.Slice(((y0 + y) * sheet.Width + x0) * 4, cell * 4).CopyTo(pixels.AsSpan(y * cell * 4));
            icons.Add(new RgbaImage(cell, cell, pixels));
        }
        return new GridIconSheet(icons.ToArray());
    }
}
