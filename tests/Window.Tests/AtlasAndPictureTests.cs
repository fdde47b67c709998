/*
 * Exercises the stores that keep pictures on the graphics card: the packed atlas, the budgeted
 * texture cache, the text pictures and the picture loader built on them. The bodies run through
 * WindowThread.Run, which is also where the graphics objects are made and disposed; they hand back
 * plain values that are asserted afterwards. Time is counted in frames, so the NextFrame calls are
 * part of what is tested: they decide what counts as drawn lately, when released pictures go and
 * when new ones move to a page. Moving or dropping one changes the expected counts.
 */
using Raylib_cs;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Text;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class AtlasAndPictureTests(WindowThread window)
{
    /// <summary>
    /// Builds opaque RGBA pixels of one colour, 4 bytes each, so 100x100 takes 40,000 bytes. The
    /// flat colour lets a test recognise the picture from a single pixel.
    /// </summary>
    private static byte[] Solid(int width, int height, byte r, byte g, byte b)
    {
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < rgba.Length; i += 4) { rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = 255; }
        return rgba;
    }

    [WindowFact]
    public void Atlas_reuses_packed_pictures_and_makes_room_by_removing_the_least_recently_drawn_one()
    {
        var (reused, pages, gone, kept, evicted) = window.Run(() =>
        {
            // One 256 page holds four 100x100 pictures.
            using var atlas = new TextureAtlas(pageSize: 256, maxPages: 1);
            // Two 100-pixel pictures fit along each 256 side with 56 left over, so a fifth picture
            // has no room.
            var pixels = new byte[100 * 100 * 4];
            foreach (string key in new[] { "a", "b", "c", "d" }) atlas.Add(key, pixels, 100, 100);
            atlas.NextFrame();
            int packedBefore = atlas.Packed;
            // The factory throws, so this passes only if the packed picture is found; the
            // unchanged Packed count confirms it.
            atlas.GetOrAdd("a", () => throw new InvalidOperationException("made again"));
            bool hit = atlas.Packed == packedBefore;
            atlas.TryGet("c", out AtlasRegion c);
            // Holds counts as a use as well as a question, so c is marked as drawn in this frame.
            atlas.Holds(c);
            atlas.TryGet("d", out _);
            atlas.NextFrame();
            atlas.TryGet("d", out _);
            // By now a and c were used one frame ago and d in this one, while b has not been
            // touched since it was added, so b is the one to go.
            AtlasRegion e = atlas.Add("e", pixels, 100, 100);
            return (hit, atlas.PageCount, !atlas.TryGet("b", out _),
                atlas.TryGet("a", out _) && atlas.Holds(c) && atlas.TryGet("d", out _) && atlas.Holds(e), atlas.Evicted);
        });
        Assert.True(reused);
        Assert.Equal(1, pages);
        Assert.True(gone);
        Assert.True(kept);
        Assert.Equal(1, evicted);
    }

    [WindowFact]
    public void Textures_stay_within_their_budget_and_go_once_they_have_not_been_drawn_for_a_while()
    {
        var (overBudget, drawnKept, idleGone, expired, used) = window.Run(() =>
        {
            // Each 64x64 texture is 16 KiB: a 40 KiB budget holds two of them.
            using var textures = new TextureCache(budgetBytes: 40 << 10, idleFrames: 5);
            // One texture is 64 * 64 * 4 = 16,384 bytes. Two take 32,768 of the 40,960 allowed and
            // a third would make 49,152.
            var pixels = new byte[64 * 64 * 4];
            textures.Add("a", pixels, 64, 64);
            textures.Add("b", pixels, 64, 64);
            textures.NextFrame();
            textures.Add("c", pixels, 64, 64);
            // Read before the frames below run, because b is still present here and expires later;
            // a went first as the older of the two.
            bool trimmed = !textures.TryGet("a", out _) && textures.Count == 2;
            // Eight frames pass the idle limit of 5. Only c is asked for in them, so b expires
            // while c stays.
            for (int frame = 0; frame < 8; frame++)
            {
                textures.NextFrame();
                textures.TryGet("c", out _);
            }
            return (trimmed, textures.TryGet("c", out _), !textures.TryGet("b", out _), textures.Expired, textures.UsedBytes);
        });
        Assert.True(overBudget, "the least recently drawn texture makes room once the budget is passed");
        Assert.True(drawnKept, "a texture drawn every frame stays");
        Assert.True(idleGone, "a texture undrawn for longer than its idle frames is freed");
        // Only b counts as expired: a was removed to meet the budget, which is not counted here.
        Assert.Equal(1, expired);
        Assert.Equal(64 * 64 * 4, used);
    }

    [WindowFact]
    public void A_full_atlas_whose_pictures_are_all_drawn_this_frame_still_draws_one_more()
    {
        var (allKept, lent, red, laterPacked) = window.Run(() =>
        {
            using var atlas = new TextureAtlas(pageSize: 256, maxPages: 2);
            var grey = Solid(100, 100, 90, 90, 90);
            var regions = new List<AtlasRegion>();
            // Eight pictures fill both pages, four on each, and all belong to the current frame,
            // so none of them may be removed for another.
            for (int i = 0; i < 8; i++) regions.Add(atlas.Add("p" + i, grey, 100, 100));
            // With no page space to take, the ninth picture gets a texture of its own for this
            // frame, which FrameTexturesMade counts.
            AtlasRegion extra = atlas.Add("extra", Solid(100, 100, 230, 20, 20), 100, 100);
            var quads = new QuadDrawer();
            RgbaImage shot = FrameCapture.Render(200, 200, () =>
            {
                Raylib.ClearBackground(Color.Black);
                quads.DrawPixels(extra, 50, 50, 100, 100, Color.White);
                // Sends the quads raylib has batched to the render target before the callback
                // returns.
                Rlgl.DrawRenderBatchActive();
            });
            // Checked before NextFrame, while the eight pictures still belong to the frame that
            // drew them.
            bool kept = regions.All(r => atlas.Holds(r));
            int made = atlas.FrameTexturesMade;
            atlas.NextFrame();
            // In a new frame the grey pictures are no longer in use, so the same key can now find
            // room on a page.
            AtlasRegion next = atlas.Add("extra", Solid(100, 100, 230, 20, 20), 100, 100);
            return (kept, made, shot.PixelAt(100, 100), atlas.Holds(next));
        });
        Assert.True(allKept);
        Assert.Equal(1, lent);
        // The sampled point is the middle of the square drawn from 50 to 150. Grey would give 90
        // in each channel and a picture that was not drawn would give black, so both fail.
        Assert.True(red.R > 200 && red.G < 60 && red.B < 60, $"the extra picture is drawn: {red}");
        Assert.True(laterPacked);
    }

    [WindowFact]
    public void A_picture_added_mid_frame_draws_at_once_and_from_its_page_once_the_next_frame_starts()
    {
        var (first, moved, samePage, later) = window.Run(() =>
        {
            using var atlas = new TextureAtlas(pageSize: 256, maxPages: 1);
            AtlasRegion grey = atlas.Add("grey", Solid(60, 60, 90, 90, 90), 60, 60);
            atlas.NextFrame();
            // Added after the frame has begun, so it has to be drawable from the region returned
            // here, before it is on its page.
            AtlasRegion red = atlas.Add("red", Solid(60, 60, 230, 20, 20), 60, 60);
            var quads = new QuadDrawer();
            RgbaImage Draw(AtlasRegion region) => FrameCapture.Render(100, 100, () =>
            {
                Raylib.ClearBackground(Color.Black);
                quads.DrawPixels(region, 20, 20, 60, 60, Color.White);
                Rlgl.DrawRenderBatchActive();
            });
            var now = Draw(red).PixelAt(50, 50);
            atlas.NextFrame();
            // The region from before the frame change is looked up again to find its new place; a
            // lost picture gives null and Value throws.
            AtlasRegion packed = atlas.Current(red)!.Value;
            // Sharing a texture id with the grey picture shows that red now lies on the same page,
            // and the second drawing shows that its pixels arrived there intact.
            return (now, packed, packed.Texture.Id == atlas.Current(grey)!.Value.Texture.Id, Draw(packed).PixelAt(50, 50));
        });
        foreach (var c in new[] { first, later }) Assert.True(c.R > 200 && c.G < 60 && c.B < 60, $"the picture is drawn: {c}");
        Assert.True(samePage, "the picture moved into the page it was packed on");
        Assert.Equal((60, 60), (moved.Width, moved.Height));
    }

    [WindowFact]
    public void A_released_picture_goes_when_the_next_frame_starts_unless_it_was_drawn_again()
    {
        var (dropped, rescued, freedRoomFor) = window.Run(() =>
        {
            using var atlas = new TextureAtlas(pageSize: 512, maxPages: 1);
            var pixels = new byte[200 * 200 * 4];
            AtlasRegion big = atlas.Add("day 1", pixels, 200, 200);
            AtlasRegion small = atlas.Add("counter", new byte[20 * 20 * 4], 20, 20);
            // Release only marks the pictures: they go at the next frame, which leaves time for
            // one of them to be used again.
            atlas.Release("day 1");
            atlas.Release("counter");
            // This use comes after the release and cancels it for the counter alone.
            atlas.Holds(small);
            atlas.NextFrame();
            // Both ways in must fail: the old region is no longer valid and its key is no longer
            // known.
            bool gone = !atlas.Holds(big) && !atlas.TryGet("day 1", out _);
            bool kept = atlas.Holds(small);
            // The freed space takes the next version at once, with nothing evicted.
            atlas.Add("day 2", pixels, 200, 200);
            return (gone, kept, atlas.Evicted == 0 && atlas.TryGet("day 2", out _));
        });
        Assert.True(dropped);
        Assert.True(rescued);
        Assert.True(freedRoomFor);
    }

    [WindowFact]
    public void Making_room_on_full_pages_allocates_nothing_large()
    {
        long allocated = window.Run(() =>
        {
            using var atlas = new TextureAtlas(pageSize: 2048, maxPages: 1);
            var pixels = new byte[1000 * 1000 * 4];
            // Taken after the 4,000,000-byte pixel array is made, so that it is not counted, and
            // inside the callback because the counter belongs to the current thread.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Four pictures fill the page; each further one makes room by removing the oldest.
            for (int i = 0; i < 20; i++)
            {
                // A new frame each time, so that the earlier pictures are no longer in use and the
                // oldest may be removed.
                atlas.NextFrame();
                atlas.Add("big" + i, pixels, 1000, 1000);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // The limit is 262,144 bytes over all 20 additions, so a single managed copy of one
        // picture or of the page would break it.
        Assert.True(allocated < 256 * 1024, $"{allocated} bytes allocated");
    }

    [WindowFact]
    public void A_changed_long_text_keeps_its_old_picture_while_a_worker_makes_the_new_one()
    {
        var (oldShownAtOnce, newAfter, madeInBackground, pictures, newFirst) = window.Run(() =>
        {
            using var graphics = new GraphicsResources(AssetIndex.ForApp());
            using var engine = TextEngine.CreateDefault(IconSheetLoader.Load(graphics.Assets));
            var texts = new TextTextures(engine, graphics);
            var owner = new object();
            var style = new TextStyle { Size = 18 };
            var box = new TextBox(500);
            string first = string.Concat(Enumerable.Range(1, 40).Select(d => $"Day {d}: a letter.\n"));
            string second = first + "Day 41: one more letter.\n";
            graphics.NextFrame();
            TextPicture before = texts.Get(owner, first, style, box)!.Value;
            graphics.NextFrame();
            // Asked for again because the picture may have moved since the last frame, and the
            // comparison below needs its present region.
            before = texts.Get(owner, first, style, box)!.Value;
            graphics.NextFrame();
            TextPicture during = texts.Get(owner, second, style, box)!.Value;
            // The region and the height must both be those of the old text: 40 lines, not 41.
            bool old = during.Region == before.Region && during.ContentHeight == before.ContentHeight;
            TextPicture after = during;
            // The extra line makes the new version taller, so a changed height shows that the
            // worker's picture has arrived. The loop gives up after 500 frames, about a second or
            // more, and the height check then fails.
            for (int frame = 0; frame < 500 && after.ContentHeight == before.ContentHeight; frame++)
            {
                Thread.Sleep(2);
                graphics.NextFrame();
                after = texts.Get(owner, second, style, box)!.Value;
            }
            float expected = engine.Layout(second, style, box).ContentHeight;
            // Lets the replaced picture leave the stores before they are counted.
            graphics.NextFrame();
            graphics.NextFrame();
            // A text seen for the first time is made at once: there is nothing to show meanwhile.
            TextPicture? fresh = texts.Get(new object(), second + "x", style, box);
            // A picture may live in the atlas or in a texture of its own, so both are counted: one
            // for the 41-line text and one for the fresh text. Only the first of these was made by
            // the worker.
            return (old, after.ContentHeight == expected, texts.MadeInBackground, graphics.Atlas.Count + graphics.Textures.Count, fresh is not null);
        });
        Assert.True(oldShownAtOnce, "the frame that changes the text still draws its old picture");
        Assert.True(newAfter, "the new version replaces it once made");
        Assert.Equal(1, madeInBackground);
        Assert.Equal(2, pictures);
        Assert.True(newFirst);
    }

    [WindowFact]
    public void A_text_that_changes_every_day_keeps_one_picture()
    {
        var (count, released) = window.Run(() =>
        {
            using var graphics = new GraphicsResources(AssetIndex.ForApp());
            using var engine = TextEngine.CreateDefault(IconSheetLoader.Load(graphics.Assets));
            // Made at once however long it grows (a changed long text is otherwise made on a worker, below).
            var texts = new TextTextures(engine, graphics, backgroundLength: int.MaxValue);
            var owner = new object();
            var style = new TextStyle { Size = 18 };
            string letter = "";
            for (int day = 1; day <= 30; day++)
            {
                graphics.NextFrame();
                letter += $"Day {day}: a new letter arrived.\n";
                // The first call replaces yesterday's picture and the second must find it again.
                // Thirty versions therefore give 29 releases, as the last one is still in use.
                texts.Get(owner, letter, style, new TextBox(500));
                texts.Get(owner, letter, style, new TextBox(500));
            }
            // The last release takes effect only when another frame starts, so the count is taken
            // after it.
            graphics.NextFrame();
            return (graphics.Atlas.Count + graphics.Textures.Count, texts.Released);
        });
        Assert.Equal(1, count);
        Assert.Equal(29, released);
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
            // The second request for the missing path must add no second log line.
            pictures.Get("devlet_foto/nowhere");
            return (found, none);
        });
        Assert.NotNull(flag);
        Assert.Equal((128, 96), (flag.Value.Width, flag.Value.Height));
        Assert.Null(missing);
        Assert.Single(log.Lines, l => l.Contains("devlet_foto/nowhere", StringComparison.Ordinal));
    }

    [WindowFact]
    public void Pictures_preloaded_together_are_held_so_drawing_them_decodes_none_and_a_missing_one_logs_once()
    {
        var log = new MemoryLog();
        string[] flags = ["devlet_foto/border_hd_abd", "devlet_foto/border_hd_cin", "devlet_foto/border_hd_kanada", "devlet_foto/border_hd_peru"];
        var (sizes, decodes) = window.Run(() =>
        {
            using var graphics = new GraphicsResources(AssetIndex.ForApp());
            var pictures = new PictureLoader(graphics.Assets, graphics.Textures, graphics.Atlas, () => log);
            // The list repeats the first flag and names a missing file, so the preload has to cope
            // with both.
            pictures.Preload([.. flags.Select(f => (f, 0, 0)), (flags[0], 0, 0), ("devlet_foto/nowhere", 0, 0)]);
            var found = flags.Select(f => pictures.Get(f)).ToList();
            pictures.Get("devlet_foto/nowhere");
            // A picture that was not found becomes (0, 0), which then fails the size check.
            // Decodes staying at 0 shows that the later requests used the preloaded pictures.
            return (found.Select(r => r is AtlasRegion a ? (a.Width, a.Height) : (0, 0)).ToList(), pictures.Decodes);
        });
        Assert.All(sizes, size => Assert.Equal((128, 96), size));
        Assert.Equal(0, decodes);
        Assert.Single(log.Lines, l => l.Contains("devlet_foto/nowhere", StringComparison.Ordinal));
    }
}
