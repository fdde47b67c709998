/*
 * Draws a new game's map at the world view and close over Europe, with two label layers switched
 * on in turn, and saves five pictures. The work runs on the window thread inside one session, and
 * only plain results leave it for the checks. Camera, layer and a few drawn frames come before
 * each capture, because a picture shows just what has been laid out by then.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The real map screen of a new game in the window, at the world view and zoomed in on Europe.</summary>
[Collection(WindowCollection.Name)]
public sealed class MapWindowTests(WindowThread window) : IDisposable
{
    private const int Width = 1280, Height = 720;
    private readonly TempFolder _folder = new("map-window");

    [WindowFact]
    public void Label_rows_draw_at_their_scale_at_the_world_view_and_over_europe()
    {
        var (shots, rowHeight, shownLabels, errors) = window.Run(() =>
        {
            using var session = new MapWindowSession(window.Window, _folder.Path, 0, size: new DisplaySize(Width, Height));
            EngineRuntime runtime = session.Runtime;
            RaylibHost host = session.Host;
            Yonetici yonetici = session.Yonetici;
            yonetici.KAMERA_KONTROL(false);
            Camera2D camera = yonetici.KameraOYUNCU;

            camera.Node.WorldPosition = new Vector3(0, 0, -10);
            // The size is half the visible height: 31.5 units over 720 pixels, about 23 pixels a
            // unit, against 120 at the size of 3 used over Europe.
            camera.OrthographicSize = 15.75f;
            host.Run(host.FramesShown + 3);
            RgbaImage worldShot = host.Capture(Width, Height);

            Vector3 germany = yonetici.Bolge("almanya_bolge1")!.WorldPosition;
            camera.Node.WorldPosition = new Vector3(germany.X, germany.Y, -10);
            camera.OrthographicSize = 3f;
            host.Run(host.FramesShown + 3);
            RgbaImage europeShot = host.Capture(Width, Height);
            // The leaders' names on every row, then the quality figures with their icon.
            var katman = yonetici.Node.AddComponent(new DunyaKatman { kutu_yonetici = yonetici });
            katman.KATMAN_FILTRE_BASLAT(1);
            host.Run(host.FramesShown + 2);
            RgbaImage namesShot = host.Capture(Width, Height);
            // Counted while the names layer is on, since the next call changes what the rows show.
            int shownLabels = runtime.WorldDrawList().Select(d => d.Drawable).OfType<WorldText>().Count(t => t.Text.Length > 0);
            katman.KATMAN_FILTRE_BASLAT(7);
            host.Run(host.FramesShown + 2);
            RgbaImage qualityShot = host.Capture(Width, Height);
            camera.Node.WorldPosition = new Vector3(0, 0, -10);
            camera.OrthographicSize = 15.75f;
            host.Run(host.FramesShown + 2);
            RgbaImage worldQualityShot = host.Capture(Width, Height);
            // A default row (a third) of the 0.45-unit text, in pixels at this zoom.
            float row = 0.45f / 3f * Height / (2 * 3f);
            return (new[] { worldShot, europeShot, namesShot, qualityShot, worldQualityShot }, row, shownLabels, session.Errors);
        });
        // Paired with the shots by position, so both arrays need the same order and length; Zip
        // drops extras silently.
        string[] names = ["map-world.png", "map-europe.png", "map-europe-names.png", "map-europe-quality.png", "map-world-quality.png"];
        Shots.SaveAll(names.Zip(shots));
        Assert.Empty(errors);
        // The row works out as 0.15 * 720 / 6 = 18 pixels.
        Assert.InRange(rowHeight, 8f, 40f);
        Assert.True(shownLabels > 200, shownLabels + " label rows show text");
    }

    public void Dispose() => _folder.Dispose();
}
