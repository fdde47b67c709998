using Varnorix.Engine;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;

namespace Varnorix.Game.Tests;

public sealed class FrontEndRecorderTests
{
    private sealed class FakeCapture : IKareYakalayici
    {
        public int Genislik => 2;
        public int Yukseklik => 1;

        // Pixel 0 is opaque red; pixel 1 is the background itself (fully transparent).
        public byte[] Ciz(Color arkaPlan)
        {
            byte bg = arkaPlan.R > 0.5f ? (byte)255 : (byte)0;
            return [255, 0, 0, bg, bg, bg];
        }
    }

    [Theory]
    [InlineData(new string[0], "Screenshots")]
    [InlineData(new[] { "Screenshots" }, "Screenshots1")]
    [InlineData(new[] { "Screenshots", "Screenshots1" }, "Screenshots2")]
    public void Frames_go_to_the_first_free_folder(string[] existing, string expected)
    {
        using var env = new StoreTestEnv();
        foreach (string e in existing) Directory.CreateDirectory(env.PathOf(e));
        Assert.Equal(expected, Sade3B.BosKlasor(env.Folder, "Screenshots"));
    }

    [Theory]
    [InlineData(0, 0, 0, 255, 255, 255, 0, 0, 0, 0)]              // white over white, black over black
    [InlineData(10, 200, 30, 10, 200, 30, 10, 200, 30, 255)]        // the same over both
    [InlineData(64, 64, 64, 191, 191, 191, 128, 128, 128, 128)]     // half transparent grey
    public void Two_backgrounds_give_colour_and_alpha(byte br, byte bg, byte bb, byte wr, byte wg, byte wb, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new[] { r, g, b, a }, SeffafKare.Birlestir([br, bg, bb], [wr, wg, wb], 1, 1));

    [Fact]
    public void The_recorder_writes_its_frames_then_reports_completion()
    {
        using var env = new StoreTestEnv();
        using var runtime = new EngineRuntime(env.Log).MakeCurrent();
        runtime.SetFeature<IKareYakalayici>(new FakeCapture());
        runtime.Scenes.Register("kayit", s => s.Add(new Node("kamera")).AddComponent(new Sade3B { framesToCapture = 3 }));
        runtime.Scenes.Load("kayit");
        for (int i = 0; i < 6; i++) runtime.Step(1f / 24f);
        string folder = env.PathOf("Screenshots");
        Assert.Equal(["0000 shot.png", "0001 shot.png", "0002 shot.png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        byte[] png = File.ReadAllBytes(Path.Combine(folder, "0000 shot.png"));
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, png[..4]);
        Assert.Equal("Rendered frame 1", env.Log.Lines.First(l => l.StartsWith("Rendered", StringComparison.Ordinal)));
        Assert.Contains("Complete! 3 videoframes rendered. File names are 0 indexed)", env.Log.Lines);
    }

    [Fact]
    public void The_recorder_is_off_unless_switched_on()
    {
        using var env = new StoreTestEnv();
        Assert.False(Sade3B.Acik);
        Services.Settings.Set(Sade3B.Anahtar, "1");
        Assert.True(Sade3B.Acik);
    }
}
