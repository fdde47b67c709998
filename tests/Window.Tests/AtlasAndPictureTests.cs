using Raylib_cs;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class AtlasAndPictureTests(WindowThread window)
{
    [WindowFact]
    public void Atlas_reuses_packed_pictures_and_empties_the_oldest_page_when_full()
    {
        var (hits, pages, evicted, stillThere) = window.Run(() =>
        {
            using var atlas = new TextureAtlas(pageSize: 256, maxPages: 2);
            var pixels = new byte[100 * 100 * 4];
            AtlasRegion first = atlas.Add("a", pixels, 100, 100);
            atlas.NextFrame();
            bool hit = atlas.TryGet("a", out _);
            int packedBefore = atlas.Packed;
            atlas.GetOrAdd("a", () => throw new InvalidOperationException("made again"));
            bool reused = hit && atlas.Packed == packedBefore;
            // Two pages hold eight 100x100 pictures; the ninth empties the page used least recently.
            for (int i = 0; i < 8; i++) { atlas.NextFrame(); atlas.Add("b" + i, pixels, 100, 100); }
            atlas.TryGet("b7", out AtlasRegion last);
            return (reused, atlas.PageCount, !atlas.TryGet("a", out _) && !atlas.Holds(first), atlas.Holds(last));
        });
        Assert.True(hits);
        Assert.Equal(2, pages);
        Assert.True(evicted);
        Assert.True(stillThere);
    }

    [WindowFact]
    public void Pictures_load_by_resource_path_and_a_missing_one_logs_once()
    {
        var log = new MemoryLog();
        var (flag, missing) = window.Run(() =>
        {
            using var graphics = new GraphicsResources(AssetIndex.ForApp());
            var pictures = new PictureLoader(graphics.Assets, graphics.Textures, graphics.Atlas, () => log);
            AtlasRegion? found = pictures.Get("devlet_foto/border_hd_abd");
            AtlasRegion? none = pictures.Get("devlet_foto/nowhere");
            pictures.Get("devlet_foto/nowhere");
            return (found, none);
        });
        Assert.NotNull(flag);
        Assert.Equal((128, 96), (flag.Value.Width, flag.Value.Height));
        Assert.Null(missing);
        Assert.Single(log.Lines, l => l.Contains("devlet_foto/nowhere", StringComparison.Ordinal));
    }
}
