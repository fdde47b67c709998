using System.Buffers.Binary;
using Varnorix.Engine.Scene;

namespace Varnorix.Engine.Window;

/// <summary>
/// Puts the shipped pictures and sounds into the engine's resource catalogue under their resource paths
/// ("devlet_foto/border_hd_abd", "Sesler/efekt_tik"), and the icon sheet as a sheet of its cells.
/// Paths the game registered itself are left alone.
/// </summary>
public static class AssetCatalogue
{
    public const string IconSheetPath = "icons/icon_sheet";

    public static int Register(ResourceCatalogue catalogue, AssetIndex assets)
    {
        int added = 0;
        foreach (string file in Directory.Exists(assets.Root)
            ? Directory.EnumerateFiles(assets.Root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : Enumerable.Empty<string>())
        {
            string relative = Path.GetRelativePath(assets.Root, file).Replace('\\', '/');
            string extension = Path.GetExtension(relative).ToLowerInvariant();
            string path = relative[..^extension.Length];
            if (catalogue.Contains(path)) continue;
            switch (extension)
            {
                case ".png" when PngSize(file) is var (w, h):
                    catalogue.Register(path, new SpriteAsset(path, w, h) { Source = path });
                    added++;
                    break;
                case ".svg":
                    catalogue.Register(path, new SpriteAsset(path, 100, 100) { Source = path });
                    added++;
                    break;
                case ".wav" or ".ogg" or ".mp3":
                    catalogue.Register(path, new SoundAsset(path) { Source = path });
                    added++;
                    break;
            }
        }
        added += RegisterIconSheet(catalogue, assets);
        return added;
    }

    private static int RegisterIconSheet(ResourceCatalogue catalogue, AssetIndex assets)
    {
        string sheetPath = IconSheetPath + "#cells";
        if (catalogue.Contains(sheetPath) || assets.Find(IconSheetPath + ".json") is not string json) return 0;
        using var grid = System.Text.Json.JsonDocument.Parse(File.ReadAllText(json));
        int cell = grid.RootElement.GetProperty("cell").GetInt32();
        int columns = grid.RootElement.GetProperty("columns").GetInt32();
        int count = grid.RootElement.GetProperty("count").GetInt32();
        // The grid file shares the sheet's bare path, so the cells name the picture with its extension.
        var sprites = Enumerable.Range(0, count).Select(i => new SpriteAsset($"{IconSheetPath}/{i}", cell, cell)
        {
            Source = IconSheetPath + ".png",
            Region = (i % columns * cell, i / columns * cell, cell, cell),
        }).ToList();
        foreach (SpriteAsset sprite in sprites) catalogue.Register(sprite.Path, sprite);
        catalogue.Register(sheetPath, new SpriteSheet(sheetPath, sprites));
        return sprites.Count + 1;
    }

    /// <summary>Width and height from a PNG's header, or null when the file is not a PNG.</summary>
    internal static (int Width, int Height)? PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using FileStream stream = File.OpenRead(file);
        if (stream.Read(header) < 24) return null;
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (!header[..8].SequenceEqual(signature)) return null;
        int width = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        return width > 0 && height > 0 ? (width, height) : null;
    }
}
