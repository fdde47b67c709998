using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Varnorix.Engine.Window;

namespace Varnorix.Bench;

/// <summary>
/// A synthetic world frame at 1920x1080: 285 polygon shapes of 200 triangles with outlines, 285 labels
/// with a flag, 30 UI elements. Prints the CPU time to build and submit a frame beside an empty frame,
/// and the cost of recolouring every shape.
/// </summary>
public static class WorldFrameBench
{
    private const int Shapes = 285;
    private const int RingVertices = 200;
    private const int Columns = 19;
    private const int Frames = 300;

    public static int Run()
    {
        if (!RaylibWindow.DisplayAvailable)
        {
            Console.WriteLine("world frame: skipped, no display (run under xvfb-run)");
            return 0;
        }
        using RaylibWindow window = RaylibWindow.Open(new WindowOptions { Width = 1920, Height = 1080, TargetFrameRate = 0, Msaa = false });
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        using var world = new SyntheticWorld(AssetIndex.ForApp());

        double empty = Measure(() => { }, out double emptyWhole);
        double full = Measure(world.Draw, out double fullWhole);
        var recolour = Stopwatch.StartNew();
        const int recolours = 50;
        for (int i = 0; i < recolours; i++) world.Recolour(i);
        double recolourMs = recolour.Elapsed.TotalMilliseconds / recolours;

        Console.WriteLine(Line("world frame (CPU, build + submit)", full, empty));
        Console.WriteLine(Line("world frame (with swap; software GL rasterises on the CPU here)", fullWhole, emptyWhole));
        double driver = Median(world.DriverMs.Skip(world.DriverMs.Count - Frames).ToList());
        Console.WriteLine(Line("world frame, engine CPU (submit minus GL driver)", full - driver, empty));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  GL driver inside the frame: {driver:0.000} ms (Mesa's software rasteriser under Xvfb: GPU work done on the CPU)"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  draw calls a frame: {world.DrawCalls}, shapes: {Shapes}, triangles: {world.Triangles}, meshes: {world.Meshes}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"recolour all {Shapes} shapes: {recolourMs:0.000} ms (frame budget at 60 fps: 16.667 ms, ratio {recolourMs / 16.667:0.000})"));
        return 0;
    }

    private static string Line(string what, double ms, double reference) => string.Create(CultureInfo.InvariantCulture,
        $"{what}: {ms:0.000} ms/frame, empty frame {reference:0.000} ms/frame, difference {ms - reference:0.000} ms");

    /// <summary>Median milliseconds of drawing a frame, without and with the buffer swap.</summary>
    private static double Measure(Action draw, out double whole)
    {
        var submit = new List<double>();
        var total = new List<double>();
        for (int i = 0; i < Frames + 30; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(16, 32, 56, 255));
            draw();
            Rlgl.DrawRenderBatchActive();
            long drawn = Stopwatch.GetTimestamp();
            Raylib.EndDrawing();
            long end = Stopwatch.GetTimestamp();
            if (i < 30) continue;
            submit.Add(Stopwatch.GetElapsedTime(start, drawn).TotalMilliseconds);
            total.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
        }
        whole = Median(total);
        return Median(submit);
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private sealed class SyntheticWorld : IDisposable
    {
        private readonly ColorMeshBatch _fills = new();
        private readonly ColorMeshBatch _outlines = new();
        private readonly MeshSpan[] _shapes = new MeshSpan[Shapes];
        private readonly Vector2[] _centres = new Vector2[Shapes];
        private readonly TextureCache _textures = new();
        private readonly TextureAtlas _atlas = new();
        private readonly PictureLoader _pictures;
        private readonly QuadDrawer _quads = new();
        private readonly string[] _flags;
        private readonly Raylib_cs.Color[] _gradient = new Raylib_cs.Color[RingVertices + 1];

        public SyntheticWorld(AssetIndex assets)
        {
            _pictures = new PictureLoader(assets, _textures, _atlas);
            _flags = assets.In("devlet_foto").Where(p => p.Contains("border_hd_", StringComparison.Ordinal)).ToArray();
            var ring = new Vector2[RingVertices + 1];
            var fan = new int[RingVertices * 3];
            var band = new Vector2[RingVertices * 2];
            var strip = new int[RingVertices * 6];
            for (int i = 0; i < Shapes; i++)
            {
                Vector2 centre = new(i % Columns - Columns / 2f + 0.5f, i / Columns - 7f);
                _centres[i] = centre;
                ring[0] = centre;
                for (int k = 0; k < RingVertices; k++)
                {
                    float angle = MathF.Tau * k / RingVertices;
                    float radius = 0.45f * (1f + 0.08f * MathF.Sin(5 * angle + i));
                    Vector2 dir = new(MathF.Cos(angle), MathF.Sin(angle));
                    ring[k + 1] = centre + dir * radius;
                    band[k * 2] = centre + dir * (radius - 0.015f);
                    band[k * 2 + 1] = centre + dir * (radius + 0.015f);
                    int next = (k + 1) % RingVertices;
                    fan[k * 3] = 0; fan[k * 3 + 1] = k + 1; fan[k * 3 + 2] = next + 1;
                    strip[k * 6] = k * 2; strip[k * 6 + 1] = k * 2 + 1; strip[k * 6 + 2] = next * 2 + 1;
                    strip[k * 6 + 3] = k * 2; strip[k * 6 + 4] = next * 2 + 1; strip[k * 6 + 5] = next * 2;
                }
                _shapes[i] = _fills.Add(ring, fan, Raylib_cs.Color.White);
                _outlines.Add(band, strip, new Raylib_cs.Color(20, 20, 20, 255));
            }
            Recolour(0);
        }

        public int DrawCalls { get; private set; }

        /// <summary>Milliseconds a frame spent inside the GL driver (draws and batch flushes).</summary>
        public List<double> DriverMs { get; } = new();

        public int Triangles => _fills.TriangleCount + _outlines.TriangleCount;

        public int Meshes => _fills.MeshCount + _outlines.MeshCount;

        /// <summary>Every shape gets a new two-colour gradient, as when a map mode changes.</summary>
        public void Recolour(int seed)
        {
            for (int i = 0; i < Shapes; i++)
            {
                var top = new Raylib_cs.Color((byte)((i * 37 + seed * 11) % 200 + 40), (byte)((i * 91 + seed) % 200 + 40), (byte)((i * 53) % 200 + 40), (byte)255);
                var bottom = new Raylib_cs.Color((byte)(top.R / 2), (byte)(top.G / 2), (byte)(top.B / 2), (byte)255);
                for (int k = 0; k <= RingVertices; k++)
                {
                    float t = Math.Clamp((_fills.VertexAt(_shapes[i], k).Y - _centres[i].Y + 0.5f), 0f, 1f);
                    _gradient[k] = Lerp(bottom, top, t);
                }
                _fills.SetColors(_shapes[i], _gradient);
            }
            _fills.Upload();
        }

        public void Draw()
        {
            _atlas.NextFrame();
            _textures.NextFrame();
            _quads.ResetCounters();
            var view = WorldView.Around(Vector2.Zero, 8f, 1920f / 1080f);
            ViewSetup.World(view);
            long start = Stopwatch.GetTimestamp();
            int calls = _fills.Draw() + _outlines.Draw();
            Rlgl.DrawRenderBatchActive();
            double driver = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            float ppu = view.PixelsPerUnit(1080);
            // Flags first, then the names: each kind comes from one atlas page.
            for (int i = 0; i < Shapes; i++)
            {
                AtlasRegion? flag = _pictures.Get(_flags[i % _flags.Length]);
                if (flag is not AtlasRegion f) continue;
                Vector2 c = _centres[i];
                _quads.DrawWorld(f, c.X - 0.16f, c.Y + 0.02f, c.X + 0.16f, c.Y + 0.26f, Raylib_cs.Color.White);
            }
            for (int i = 0; i < Shapes; i++)
            {
                AtlasRegion label = _atlas.GetOrAdd("label:" + i.ToString(CultureInfo.InvariantCulture), () => LabelPixels(i));
                Vector2 c = _centres[i];
                float w = label.Width / ppu, h = label.Height / ppu;
                _quads.DrawWorld(label, c.X - w / 2, c.Y - 0.05f - h, c.X + w / 2, c.Y - 0.05f, Raylib_cs.Color.White);
            }
            start = Stopwatch.GetTimestamp();
            Rlgl.DrawRenderBatchActive();
            driver += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            ViewSetup.Pixels(1920, 1080);
            var panel = new Raylib_cs.Color(30, 30, 40, 220);
            for (int i = 0; i < 30; i++)
            {
                float x = 20 + (i % 10) * 188, y = 900 + (i / 10) * 58;
                _quads.Quad(0, new(x, y), new(x, y + 50), new(x + 180, y + 50), new(x + 180, y), panel);
            }
            start = Stopwatch.GetTimestamp();
            Rlgl.DrawRenderBatchActive();
            driver += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            DriverMs.Add(driver);
            DrawCalls = calls + _quads.TextureSwitches;
        }

        public void Dispose()
        {
            _fills.Dispose();
            _outlines.Dispose();
            _atlas.Dispose();
            _textures.Dispose();
        }

        private static (byte[], int, int) LabelPixels(int i)
        {
            int w = 60 + i % 5 * 12, h = 18;
            var rgba = new byte[w * h * 4];
            for (int y = 3; y < h - 3; y++)
                for (int x = 2; x < w - 2; x++)
                {
                    if ((x / 3 + i) % 4 == 0) continue;
                    int at = (y * w + x) * 4;
                    rgba[at] = rgba[at + 1] = rgba[at + 2] = 255;
                    rgba[at + 3] = 230;
                }
            return (rgba, w, h);
        }

        private static Raylib_cs.Color Lerp(Raylib_cs.Color a, Raylib_cs.Color b, float t) => new(
            (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)255);
    }
}
