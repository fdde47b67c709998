/*
 * Checks the lowest drawing layer by rendering small known scenes off to an image and reading
 * single pixels back. One test draws two coloured squares from a mesh batch, recolours one and
 * draws again; the other draws a two-tone texture in a world view and in a pixel view. Rendering
 * happens inside the window call, and the colour checks run afterwards on the returned images
 * through AssertNear.
 */
using System.Numerics;
using Raylib_cs;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class DrawingPrimitivesTests(WindowThread window)
{
    private static readonly Raylib_cs.Color Sea = new(20, 40, 90, 255);

    [WindowFact]
    public void Mesh_shapes_draw_in_their_colours_and_recolour_without_new_geometry()
    {
        var (before, after, uploads) = window.Run(() =>
        {
            using var batch = new ColorMeshBatch();
            Vector2[] square = { new(-4, -2), new(-1, -2), new(-1, 1), new(-4, 1) };
            int[] triangles = { 0, 1, 2, 0, 2, 3 };
            MeshSpan left = batch.Add(square, triangles, new Raylib_cs.Color(200, 30, 30, 255));
            // Shifted five units, this square covers x 1 to 4, which leaves a gap of sea from -1
            // to 1 between the two.
            MeshSpan right = batch.Add(square.Select(v => v + new Vector2(5, 0)).ToArray(), triangles, new Raylib_cs.Color(30, 200, 30, 255));
            var view = WorldView.Around(Vector2.Zero, 4f, 16f / 9f);
            RgbaImage first = FrameCapture.Render(640, 360, () => { Raylib.ClearBackground(Sea); ViewSetup.World(view); batch.Draw(); });
            // Only the right span is recoloured. The left one must keep its red in the second
            // render, which shows that a span's colour change stays within its own vertices.
            batch.SetColor(right, new Raylib_cs.Color(240, 240, 0, 255));
            RgbaImage second = FrameCapture.Render(640, 360, () => { Raylib.ClearBackground(Sea); ViewSetup.World(view); batch.Draw(); });
            _ = left;
            return (first, second, batch.ColorUploads);
        });
        Shots.Save(before, "mesh-before.png");
        Shots.Save(after, "mesh-after.png");
        // World x -2.5 lies in the left square, x 2.5 in the right one; the screen is 7.1 units wide each side.
        int leftX = PixelX(-2.5f), rightX = PixelX(2.5f), y = 180;
        AssertNear((200, 30, 30), before.PixelAt(leftX, y));
        AssertNear((30, 200, 30), before.PixelAt(rightX, y));
        AssertNear((240, 240, 0), after.PixelAt(rightX, y));
        AssertNear((200, 30, 30), after.PixelAt(leftX, y));
        // Pixel 320 is world x 0, in the gap between the squares, so the background must show
        // there.
        AssertNear((20, 40, 90), after.PixelAt(320, 10));
        // Two draws and one SetColor must give a count of one: neither the first draw nor an
        // unchanged batch may add to it.
        Assert.Equal(1, uploads);
    }

    [WindowFact]
    public void Quads_draw_upright_in_world_and_pixel_views()
    {
        RgbaImage shot = window.Run(() =>
        {
            // A texture whose top half is red and bottom half blue shows which way up it lands.
            var rgba = new byte[4 * 4 * 4];
            // Pixels run row by row, four to a row, so indices 0 to 7 are the upper two rows.
            // Green is left at zero.
            for (int i = 0; i < 16; i++)
            {
                bool top = i < 8;
                rgba[i * 4] = top ? (byte)255 : (byte)0;
                rgba[i * 4 + 2] = top ? (byte)0 : (byte)255;
                rgba[i * 4 + 3] = 255;
            }
            using var textures = new TextureCache();
            Texture2D texture = textures.Add("two-tone", rgba, 4, 4);
            // Point sampling keeps the border between the halves sharp when 4 pixels are stretched
            // to 100; smoothing would mix red and blue around it.
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
            var quads = new QuadDrawer();
            return FrameCapture.Render(400, 200, () =>
            {
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                // Four units across 400 pixels gives 100 pixels a unit, with y pointing up. The
                // samples at (100, 70) and (100, 130) are therefore world (1, 1.3) and (1, 0.7).
                ViewSetup.World(new WorldView(0, 4, 0, 2));
                quads.DrawWorld(texture, 0.5f, 0.5f, 1.5f, 1.5f, Raylib_cs.Color.White);
                // The view is switched in the middle of the frame, so the next quad is placed in
                // pixels with y pointing down, yet must land the same way up.
                ViewSetup.Pixels(400, 200);
                quads.DrawPixels(texture, 250, 50, 100, 100, Raylib_cs.Color.White);
            });
        });
        Shots.Save(shot, "quads.png");
        AssertNear((255, 0, 0), shot.PixelAt(100, 70));
        AssertNear((0, 0, 255), shot.PixelAt(100, 130));
        AssertNear((255, 0, 0), shot.PixelAt(300, 70));
        AssertNear((0, 0, 255), shot.PixelAt(300, 130));
    }

    /// <summary>
    /// Maps world x to a column of the 640-wide image: the half width is 4 * 16 / 9 = 7.11, so -2.5
    /// gives 4.61 / 14.22 * 640, about 207, and 2.5 gives about 432.
    /// </summary>
    private static int PixelX(float worldX) => (int)((worldX + 4f * 16f / 9f) / (8f * 16f / 9f) * 640f);

    /// <summary>
    /// Each channel may differ by the tolerance, so an expected 200 accepts 188 to 212. Alpha is
    /// not compared.
    /// </summary>
    internal static void AssertNear((int R, int G, int B) expected, (byte R, byte G, byte B, byte A) actual, int tolerance = 12)
    {
        bool near = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance;
        Assert.True(near, $"expected about {expected}, found ({actual.R}, {actual.G}, {actual.B})");
    }
}
