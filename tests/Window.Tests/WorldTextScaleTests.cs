/*
 * Renders one white label on black for several pairs of parent and own scale, and measures the
 * letters in the captured pixels. Build makes the scene, the host draws it on the window's thread,
 * and Ink finds the bounding box of the bright pixels. The expected line height follows from the
 * product of both scales, and the tolerances are fractions of it, so they shrink with the label.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Engine.World;

namespace Varnorix.Window.Tests;

/// <summary>World texts take their node's scale, as the map's label rows rely on.</summary>
[Collection(WindowCollection.Name)]
public sealed class WorldTextScaleTests(WindowThread window) : IDisposable
{
    private const int Width = 640, Height = 360;

    /// <summary>
    /// The products are 1, 1/3, 1/4 and 1/12, giving lines of 216, 72, 54 and 18 pixels. For the
    /// last, the ink must be 6.3 to 16.2 pixels high.
    /// </summary>
    [WindowTheory]
    [InlineData(1f, 1f)]
    [InlineData(1f / 3, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 1f / 3)]
    public void A_label_draws_at_its_font_size_times_the_node_scale(float parentScale, float ownScale)
    {
        RgbaImage shot = window.Run(() =>
        {
            using var runtime = new EngineRuntime();
            runtime.Scenes.Register("test", scene => Build(scene, parentScale, ownScale));
            using var host = new RaylibHost(runtime, window.Window);
            host.UseSceneRenderer();
            runtime.Scenes.Load("test");
            host.Run(2);
            return host.Capture(Width, Height);
        });
        // Invariant formatting keeps the decimal point in the file name under any system culture,
        // as in 0.333 or 0.083.
        Shots.Save(shot, FormattableString.Invariant($"world-text-scale-{parentScale * ownScale:0.###}.png"));

        // 6 world units of line height over 10 visible units on 360 pixels: 216 pixels a line at scale 1.
        float line = 6f * parentScale * ownScale * Height / 10f;
        var (inkHeight, inkCentre) = Ink(shot);
        Assert.InRange(inkHeight, line * 0.35f, line * 0.9f);
        Assert.InRange(inkCentre.X, Width / 2f - line * 0.2f, Width / 2f + line * 0.2f);
        Assert.InRange(inkCentre.Y, Height / 2f - line * 0.3f, Height / 2f + line * 0.3f);
    }

    private static void Build(Scene scene, float parentScale, float ownScale)
    {
        var camera = new Node("Main Camera");
        // The size is half the visible height, so 5 shows the 10 units the test calculates with.
        camera.AddComponent(new Camera2D { OrthographicSize = 5f, Background = Color.Black });
        scene.Add(camera);
        var row = new Node("Row") { LocalScale = new Vector3(parentScale) };
        var label = new Node("Label") { LocalScale = new Vector3(ownScale) };
        // Capitals without descenders give ink that is lower than the full line, hence the range
        // of 0.35 to 0.9 lines.
        label.AddComponent(new WorldText { Text = "HEH", FontSize = 6f, Color = Color.White });
        row.AddChild(label);
        scene.Add(row);
    }

    /// <summary>Height and centre of the bright pixels, y down.</summary>
    private static (float Height, Vector2 Centre) Ink(RgbaImage shot)
    {
        // The start values are outside any picture, so the first bright pixel replaces them all; a
        // bottom still at -1 means none was found.
        int top = int.MaxValue, bottom = -1, left = int.MaxValue, right = -1;
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                // White on black makes red enough to judge brightness; the cut at 128 drops the
                // fainter half of the smoothed edges.
                if (shot.PixelAt(x, y).R < 128) continue;
                top = Math.Min(top, y); bottom = Math.Max(bottom, y);
                left = Math.Min(left, x); right = Math.Max(right, x);
            }
        Assert.True(bottom >= 0, "the label has ink");
        // Both edges are included: rows 10 to 12 are 3 pixels high.
        return (bottom - top + 1, new Vector2((left + right) / 2f, (top + bottom) / 2f));
    }

    public void Dispose()
    {
        Services.Reset();
    }
}
