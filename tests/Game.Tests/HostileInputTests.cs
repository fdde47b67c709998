/*
 * Feeds damaged or oversized data to the save stores, key settings and stored names, and checks
 * that the game shows it as plain text or reports it while going on. Most tests start a
 * FrontEndGame whose callback prepares files and relaunches the environment, so the game reads
 * them from disk as a new process would. They then go through the entry screen or the menu to Load
 * Game, where each slot has its own box. Stores, settings and the current slot are static, so the
 * order of writing, flushing, relaunching and changing settings matters.
 */
using System.Diagnostics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.Text;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;
using Varnorix.Game.Interface;
using Varnorix.Testing;

namespace Varnorix.Game.Tests;

/// <summary>Saves, settings and texts that someone else wrote: shown inert, refused clearly, never fatal.</summary>
[Collection(TimedCollection.Name)]
public sealed class HostileInputTests
{
    private const string Markup = "<size=500>HUGE</size>";

    // The player's name and the player's country record both carry the text, as an edited save would.
    private static void RenamePlayer(string name)
    {
        SaveStore slot = SaveStores.KaydetOyun1;
        // Stored names hold two variants joined by a dash, as in Japan-Japonya, so the text goes
        // into both halves and shows whichever half is read.
        slot.SetString(PlayerKeys.DevletIsim1, name + "-" + name);
        string key = CountryRecord.Key(slot.GetString(PlayerKeys.DevletKod, ""));
        slot.SetString(key, Fonksiyonlar.RegexGuncelle(slot.GetString(key, ""), "#", CountryRecord.Name, name + "-" + name));
        // The callers relaunch next, and only flushed data is sure to be there afterwards.
        slot.Flush();
    }

    /// <summary>
    /// Presses Continue in the menu and lets one frame pass before fetching the panel.
    /// Precondition: the menu is already open.
    /// </summary>
    private static Node OpenLoadGame(FrontEndGame game)
    {
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Devam));
        game.Step();
        return game.Panel("CanvasFAB_YUKLE")!;
    }

    private static string Line(Node panel, int slot, int line) => YukleYolu.Kutu.From(panel, slot).Child(line).GetComponent<RichText>()!.Text;

    /// <summary>
    /// A word joiner after each "&lt;" keeps it from starting a tag, and a joiner already there is
    /// not doubled. Direction controls are dropped, a line break becomes a space and a tab at the
    /// end disappears.
    /// </summary>
    [Theory]
    [InlineData(Markup, "<\u2060size=500>HUGE<\u2060/size>")]
    [InlineData("<\u2060b>already safe", "<\u2060b>already safe")]
    [InlineData("\u202Eevil\u202C \u202Ax\u202B\u202D", "evil x")]
    [InlineData("\u2066iso\u2067late\u2068d\u2069", "isolated")]
    [InlineData("two\nlines\t", "two lines")]
    public void Stored_names_are_shown_inert(string stored, string shown)
    {
        using var env = new StoreTestEnv();
        Assert.Equal(shown, GuvenliMetin.Kayitli(stored));
        // A second pass must change nothing, so a text that runs through two display helpers still
        // comes out the same.
        Assert.Equal(shown, GuvenliMetin.Kayitli(GuvenliMetin.Kayitli(stored)));
        Assert.Equal(shown, Fonksiyonlar.GoruntuDilAra(stored + "-x"));
    }

    [Fact]
    public void A_long_stored_text_is_cut_and_the_cut_logged_once()
    {
        using var env = new StoreTestEnv();
        string huge = new('W', 1 << 20);
        Assert.Equal(new string('W', GuvenliMetin.KayitliEnFazla), GuvenliMetin.Kayitli(huge));
        // Bas3 groups digits, 1234 to 1.234, but a text that is no number comes back cut to the
        // same limit.
        Assert.Equal(new string('W', GuvenliMetin.KayitliEnFazla), Fonksiyonlar.Bas3(huge));
        Assert.Equal("1.234", Fonksiyonlar.Bas3("1234"));
        // Two helpers cut the same text above, yet only one line may be logged; otherwise a screen
        // redrawn often would flood the log.
        Assert.Single(env.Log.Lines, l => l.Contains("shown cut", StringComparison.Ordinal));
    }

    [Fact]
    public void Markup_and_bidi_controls_in_a_stored_country_name_are_shown_literally_on_load_game_and_the_status_bar()
    {
        string name = Markup + "\u202E\u2067";
        using var game = new FrontEndGame(env =>
        {
            NewMapGame.Seed();
            RenamePlayer(name);
            env.Relaunch();
        });
        game.EnterMenu();
        Node boxes = OpenLoadGame(game);
        using var text = TextEngine.CreateDefault();
        // After layout the tags must be visible as characters, and the two direction controls
        // added to the name must be gone.
        Assert.Equal(Markup, Visible(text, Line(boxes, 0, YukleYolu.Ulke)));

        // The status bar and the map's labels read the same stored names.
        GlobalVariables.kaydet_dosya = GlobalVariables.DefaultSlot;
        Assert.Equal(Markup, Visible(text, PopupARAYUZ.Metinler()[0]));
        Assert.Equal(Markup, Visible(text, Fonksiyonlar.Devlet_yonetici_isim_getir("turkiye", 1)));
    }

    // What the text layout shows: markup applied, invisible joiners dropped.
    private static string Visible(TextEngine text, string markup) =>
        text.Layout(markup, new TextStyle { Size = 20 }).Text.Replace("\u2060", "", StringComparison.Ordinal);

    /// <summary>
    /// Maps each relative path to its content, so a file added, removed or altered makes two
    /// snapshots differ.
    /// </summary>
    private static Dictionary<string, string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(folder, f), f => Convert.ToBase64String(File.ReadAllBytes(f)), StringComparer.Ordinal);

    /// <summary>
    /// Boxes waiting to be destroyed can still be among the children, so only those still open
    /// count.
    /// </summary>
    private static IEnumerable<string> Messages(Node parent) =>
        parent.Children.Where(c => c.IsAlive && !c.IsDestroyPending && c.Name == "SPAN_MSG")
            .Select(b => MesajYolu.GovdeMetni.Of(b).Text);

    /// <summary>
    /// The four values are empty, too short, too long, and of the right length but with a letter
    /// outside ASCII. Each case uses a different store.
    /// </summary>
    [Theory]
    [InlineData("store.key.KaydetOyun1", "")]
    [InlineData("store.key.KaydetOyun2", "abc")]
    [InlineData("store.key.KaydetOyun3", "abcde")]
    [InlineData("store.key.KaydetAyar", "äbcd")]
    public void A_bad_store_key_setting_is_named_at_launch_and_no_file_is_touched(string setting, string value)
    {
        Dictionary<string, string> before = [];
        using var game = new FrontEndGame(env =>
        {
            NewMapGame.Seed();
            SaveStores.KaydetAyar.SetString(AyarAnahtarlari.Dil, "3");
            SaveStores.KaydetAyar.Flush();
            // A damaged slot file lies there too: it must neither be repaired nor replaced while a
            // key setting is bad.
            File.WriteAllText(env.PathOf(SaveStoreFiles.Oyun2.SecureFile), "not a save");
            env.Relaunch();
            before = Files(env.Folder);
            // The bad value is set last, because the seeding, flushes and relaunch above need
            // working keys, and the snapshot must show the files as they were before it.
            Services.Settings.Set(setting, value);
        });
        Node giris = game.Node("Giris");
        string expected = AnahtarAyarDenetimi.Mesaj([setting]);
        Assert.Contains(setting, expected, StringComparison.Ordinal);
        Assert.Contains(expected, Assert.Single(Messages(giris)), StringComparison.Ordinal);
        // If the settings store's own key is bad, the stored language 3 cannot be read and the
        // language stays 0; a bad slot key leaves it readable.
        Assert.Equal(setting == SaveStoreFiles.Ayar.KeySetting ? 0 : 3, GlobalVariables.kaydet_lang);

        game.Step(5.1f);
        GirisYolu.OnaySecimi.Of(giris).IsOn = true;
        // The button can be pressed, but the game stays on the entry scene and shows a second
        // message beside the first.
        Assert.True(FrontEndGame.Press(GirisYolu.BaslatDugmesi.From(giris)));
        game.Step(1f);
        Assert.Equal(GameScenes.EntryScene, game.ActiveScene);
        Assert.Equal(2, Messages(giris).Count());
        game.Runtime.Quit();
        Assert.Empty(game.Runtime.Errors);
        // Compared after quitting, so that saving on exit is covered as well.
        Assert.Equal(before, Files(game.Env.Folder));
    }

    [Fact]
    public void Good_key_settings_pass_the_launch_check()
    {
        var settings = new EngineSettings();
        settings.Set("store.key.KaydetOyun1", "Ab1!");
        settings.Set("store.key.KaydetAyar", "");
        settings.Set("store.key.KaydetOyun3", "ключ");
        // The faulty settings come back in the order of the stores, not in the order they were
        // set. An empty value is a fault, whereas a setting that was never set is none, as the
        // next check shows.
        Assert.Equal(["store.key.KaydetOyun3", "store.key.KaydetAyar"], AnahtarAyarDenetimi.Hatalilar(settings));
        Assert.Empty(AnahtarAyarDenetimi.Hatalilar(new EngineSettings()));
    }

    [Fact]
    public void A_slot_enciphered_with_another_key_shows_as_unreadable_beside_two_good_slots()
    {
        using var game = new FrontEndGame(env =>
        {
            foreach (SaveStore slot in new[] { SaveStores.KaydetOyun1, SaveStores.KaydetOyun3 })
            {
                slot.SetString(PlayerKeys.OyunDurum, Menu_kod.OyunDevam);
                slot.SetString(PlayerKeys.DevletIsim1, "Japan-Japonya");
                slot.Flush();
            }
            // Slot 2 as another device wrote it.
            env.Relaunch(deviceId: "other-device");
            SaveStores.KaydetOyun2.SetString(PlayerKeys.OyunDurum, Menu_kod.OyunDevam);
            SaveStores.KaydetOyun2.Flush();
            // Returning to the first device id makes slots 1 and 3 readable again and leaves slot
            // 2 enciphered under the other one.
            env.Relaunch(deviceId: StoreTestEnv.TestDeviceId);
        });
        game.EnterMenu();
        Node boxes = OpenLoadGame(game);
        Assert.Equal(Fonksiyonlar.BasitTMP("#00477e", "Japan", false), Line(boxes, 0, YukleYolu.Ulke));
        Assert.Equal(Fonksiyonlar.BasitTMP("#00477e", "Japan", false), Line(boxes, 2, YukleYolu.Ulke));
        // Boxes count from 0, so box 1 is slot 2. Its continue button must also refuse the press
        // below.
        Assert.Contains(EkMetinler.Get(EkMetinler.SlotOkunamadi), Line(boxes, 1, YukleYolu.Gun), StringComparison.Ordinal);
        Assert.False(FrontEndGame.Press(YukleYolu.DevamDugmesi.From(boxes, 1)));
    }

    [Fact]
    public void A_slot_that_throws_leaves_the_other_boxes_and_the_quit_still_saves_the_play_time()
    {
        using var game = new FrontEndGame(env =>
        {
            SaveStores.KaydetOyun1.SetString(PlayerKeys.OyunDurum, Menu_kod.OyunDevam);
            SaveStores.KaydetOyun1.SetString(PlayerKeys.DevletIsim1, "Japan-Japonya");
            SaveStores.KaydetOyun1.Flush();
            env.Relaunch();
        });
        game.EnterMenu();
        // Past the launch check: slot 3 can no longer be opened at all.
        Services.Settings.Set(SaveStoreFiles.Oyun3.KeySetting, "bad");
        game.Step(3f);
        Node boxes = OpenLoadGame(game);
        Assert.Equal(Fonksiyonlar.BasitTMP("#00477e", "Japan", false), Line(boxes, 0, YukleYolu.Ulke));
        // An empty slot has its own text, different from that of a slot that cannot be read.
        Assert.Contains(LangData.LangGET("fa2622_yok"), Line(boxes, 1, YukleYolu.Gun), StringComparison.Ordinal);
        Assert.Contains(EkMetinler.Get(EkMetinler.SlotOkunamadi), Line(boxes, 2, YukleYolu.Gun), StringComparison.Ordinal);
        // Slot 3, the broken one, is now the current slot, so the flush on quit has to fail; the
        // play time is in another store and must be saved all the same.
        Assert.Equal("333", GlobalVariables.kaydet_dosya);

        game.Runtime.Quit();
        Assert.True(game.Runtime.QuitRequested);
        game.Env.Relaunch();
        // Read after a relaunch, so the seconds come from disk and not from memory.
        Assert.True(Fonksiyonlar.CEVIR_LONG(SaveStores.KaydetAyar.GetString(AyarAnahtarlari.OyunSaniye, "0")) >= 8);
        Assert.Contains(game.Env.Log.Lines, l => l.StartsWith("quit: flush of the current slot failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_name_of_a_mebibyte_opens_load_game_and_the_map_as_fast_as_a_short_one()
    {
        using var text = TextEngine.CreateDefault();
        // The same road with a short name is the reference: building the map scene takes its own time.
        LongestFrame(text, "Congo");   // warms the code paths up
        double reference = LongestFrame(text, "Congo");
        double huge = LongestFrame(text, new string('W', 1 << 20));
        Console.WriteLine($"longest frame from Load Game into the map: {huge:F0} ms with a 1 MiB name, {reference:F0} ms with a short one");
        // The limit is 1.5 times the reference but at least 100 ms, so small timing noise does not
        // count: a reference of 40 ms allows 100 ms, one of 200 ms allows 300 ms.
        Assert.True(huge < Math.Max(100, 1.5 * reference), $"a frame took {huge:F0} ms (a short name: {reference:F0} ms)");
    }

    /// <summary>
    /// Returns the slowest frame in milliseconds on the way from Load Game into the map. It uses
    /// the real map scene and a measurer that shapes text, so a long name costs here what it costs
    /// in play.
    /// </summary>
    private static double LongestFrame(TextEngine text, string name)
    {
        using var game = new FrontEndGame(env =>
        {
            NewMapGame.Seed();
            RenamePlayer(name);
            env.Relaunch();
        }, realMap: true, measurer: new ShapedTextMeasurer(text));
        game.EnterMenu();
        double longest = 0;
        void Frame()
        {
            var watch = Stopwatch.StartNew();
            game.Step();
            // The window lays out every text it draws: so does this frame.
            foreach (RichText t in VisibleTexts(game.Runtime))
                text.Layout(t.Text, RichTextStyles.For(t), new TextBox(t.Rect.Width, t.Rect.Height));
            longest = Math.Max(longest, watch.Elapsed.TotalMilliseconds);
        }

        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Devam));
        Frame();
        Node load = game.Panel("CanvasFAB_YUKLE")!;
        string shown = text.Layout(YukleYolu.UlkeMetni.Of(load, 0).Text, new TextStyle { Size = 20 }).Text;
        // Shows that the name really reached the panel: Congo gives 5 characters, the huge one
        // exactly the limit. Without this a fast run could mean that nothing was drawn.
        Assert.Equal(Math.Min(name.Length, GuvenliMetin.KayitliEnFazla), shown.Length);
        Assert.True(FrontEndGame.Press(YukleYolu.DevamDugmesi.From(load, 0)));
        // Waits up to 600 frames for the map's manager node, then times 120 more to include the
        // first frames of the map. The loop ends quietly when it runs out, hence the check after
        // it.
        for (int i = 0; i < 600 && game.Runtime.Find(Yonetici.NesneAdi) == null; i++) Frame();
        for (int i = 0; i < 120; i++) Frame();
        Assert.NotNull(game.Runtime.Find(Yonetici.NesneAdi));
        return longest;
    }

    /// <summary>
    /// Gathers from the active and the persistent scene, skipping inactive roots with everything
    /// below them, as well as disabled or empty texts.
    /// </summary>
    private static IEnumerable<RichText> VisibleTexts(EngineRuntime runtime) =>
        runtime.Scenes.Active!.RootNodes.Concat(runtime.Scenes.Persistent.RootNodes)
            .SelectMany(n => n.ActiveInHierarchy ? n.GetComponentsInChildren<RichText>() : [])
            .Where(t => t.Enabled && t.Text.Length > 0);
}
