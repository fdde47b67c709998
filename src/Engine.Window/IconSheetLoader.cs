/*
 * Builds the inline icon sheet from a picture and a JSON grid found through the asset index.
 */
using System.Text.Json;
using Varnorix.Engine.Text;

namespace Varnorix.Engine.Window;

/// <summary>The inline icon sheet shipped with the game (icons/icon_sheet.png, its grid in icon_sheet.json).</summary>
public static class IconSheetLoader
{
    public static IIconSheet? Load(AssetIndex assets)
    {
        string? png = assets.Find("icons/icon_sheet.png");
        string? json = assets.Find("icons/icon_sheet.json");
        // Either file missing means no sheet; a grid that lacks cell, columns or count throws
        // instead of giving null.
        if (png is null || json is null) return null;
        using JsonDocument grid = JsonDocument.Parse(File.ReadAllText(json));
        JsonElement root = grid.RootElement;
        return GridIconSheet.FromPng(png, root.GetProperty("cell").GetInt32(), root.GetProperty("columns").GetInt32(), root.GetProperty("count").GetInt32());
    }
}
