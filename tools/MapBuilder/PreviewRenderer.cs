/*
 * Paints a rectangle of the map into a PNG, layer by layer: background, plain land, regions,
 * region edges, country borders, then points, anchors and labels. The order matters, as later
 * layers cover earlier ones. The local function P inside Render is the one conversion from map
 * units to pixels, and Fill and Ring receive it as a delegate, so all layers line up.
 */
using SkiaSharp;
using Varnorix.Engine.UI;
using Varnorix.Game.MapView;

namespace Varnorix.Tools.MapBuilder;

/// <summary>Draws a built map to a PNG for checking by eye: filled triangles, region edges, borders, anchors, points.</summary>
internal sealed class PreviewRenderer
{
    private readonly MapData _map;

    public PreviewRenderer(MapData map) => _map = map;

    /// <summary>
    /// The view is in map units and the width in pixels; the height follows from the view's
    /// proportions. An existing file at the path is overwritten.
    /// </summary>
    public void Render(RectF view, int width, string path)
    {
        var scale = width / view.Width;
        var height = (int)Math.Ceiling(view.Height * scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1E, 0x3A, 0x5F));
        // Map y grows to the north and pixel y grows downwards, so y is measured from the top of
        // the view: view.Max.Y lands on row 0.
        SKPoint P(System.Numerics.Vector2 v) => new((v.X - view.Min.X) * scale, (view.Max.Y - v.Y) * scale);

        foreach (var land in _map.Land)
            Fill(canvas, land, new SKColor(0x8A, 0x8A, 0x80), P);

        var countryIndex = _map.Countries.Select((c, i) => (c.Code, i)).ToDictionary(x => x.Code, x => x.i);
        foreach (var region in _map.Regions)
        {
            // Each country turns the hue by another 137.508 degrees, which keeps neighbours in the
            // list far apart in colour: indexes 0, 1, 2 and 3 give about 0, 137.5, 275 and 52.5.
            var hue = countryIndex[region.CountryCode] * 137.508f % 360f;
            // Lightness cycles through three steps so that consecutive regions of a country can be
            // told apart: numbers 1, 2 and 3 give 47, 56 and 38.
            var colour = SKColor.FromHsl(hue, 55, 38 + region.Number % 3 * 9);
            Fill(canvas, region.Shape, colour, P);
        }

        // Edges get their own pass after all fills, otherwise the fill of a later region would
        // cover half of an edge it shares.
        using var edge = new SKPaint { Color = new SKColor(255, 255, 255, 110), IsStroke = true, StrokeWidth = 1, IsAntialias = true };
        foreach (var region in _map.Regions)
            foreach (var p in region.Shape.Paths)
                canvas.DrawPoints(SKPointMode.Polygon, Ring(region.Shape.PathVertices(p), P), edge);

        using var border = new SKPaint { Color = SKColors.Black, IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        foreach (var country in _map.Countries)
            foreach (var ring in country.Outline)
                canvas.DrawPoints(SKPointMode.Polygon, Ring(ring, P), border);

        // Points and labels would run together on a wide view, so they appear only when the view
        // spans less than half the map's width.
        var zoomed = view.Width < _map.Bounds.Width / 2;
        using var dot = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var anchorPaint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
        const string labelFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        // Without this font file the default typeface is used, so the labels may look different
        // from one machine to another.
        using var typeface = File.Exists(labelFont) ? SKTypeface.FromFile(labelFont) : SKTypeface.Default;
        using var font = new SKFont(typeface, 13);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var region in _map.Regions)
        {
            if (zoomed)
                foreach (var point in region.Points)
                    canvas.DrawCircle(P(point), 1.6f, dot);
            canvas.DrawCircle(P(region.Anchor), zoomed ? 4 : 2.5f, anchorPaint);
            if (zoomed)
                canvas.DrawText(region.Key, P(region.Anchor).X + 5, P(region.Anchor).Y - 4, SKTextAlign.Left, font, text);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void Fill(SKCanvas canvas, MapDataShape shape, SKColor colour, Func<System.Numerics.Vector2, SKPoint> p)
    {
        var positions = new SKPoint[shape.Vertices.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = p(shape.Vertices[i]);
        var colours = Enumerable.Repeat(colour, positions.Length).ToArray();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false };
        // The Dst blend mode keeps the vertex colours and ignores the paint's white. All vertices
        // carry the same colour, so the shape comes out flat.
        canvas.DrawVertices(SKVertexMode.Triangles, positions, null, colours, SKBlendMode.Dst, shape.Triangles.ToArray(), paint);
    }

    private static SKPoint[] Ring(ReadOnlySpan<System.Numerics.Vector2> ring, Func<System.Numerics.Vector2, SKPoint> p)
    {
        // The polygon point mode joins consecutive points but does not close the line, so the
        // first point is repeated at the end: 3 points become 4.
        var points = new SKPoint[ring.Length + 1];
        for (var i = 0; i < ring.Length; i++)
            points[i] = p(ring[i]);
        points[^1] = points[0];
        return points;
    }
}
