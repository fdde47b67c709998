/*
 * Runs the entry screen on the headless FrontEndGame and checks the language picker, the
 * conditions on START, the settings read at launch and the theme music. A test that needs saved
 * settings passes a callback to Stored, which runs before the entry scene loads, so the launch
 * finds them as if left by an earlier run. Game time moves only through Step, which makes the wait
 * for the intro exact.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

public sealed class FrontEndEntryTests
{
    /// <summary>
    /// The marker tells a key that was never stored from one stored as an empty string.
    /// </summary>
    private static string Ayar(string key) => SaveStores.KaydetAyar.Contains(key) ? SaveStores.KaydetAyar.GetString(key, "") : "(none)";

    /// <summary>
    /// The flush must come before the relaunch, so that the values are written out when the stores
    /// are opened again.
    /// </summary>
    private static void Stored(StoreTestEnv env, params (string Key, string Value)[] values)
    {
        foreach (var (k, v) in values) SaveStores.KaydetAyar.SetString(k, v);
        SaveStores.KaydetAyar.Flush();
        env.Relaunch();
    }

    [Theory]
    [InlineData("0", 2, 0)]      // previous with English stays English
    [InlineData("9", 3, 9)]      // next with Arabic stays Arabic
    [InlineData("3", 3, 4)]
    [InlineData("3", 2, 2)]
    public void Language_steps_stop_at_both_ends_and_store_nothing(string stored, int button, int expected)
    {
        using var game = new FrontEndGame(env => Stored(env, (AyarAnahtarlari.Dil, stored)));
        var picker = game.Node("lang_nesne");
        FrontEndGame.Press(picker.Child(button));
        Assert.Equal(expected, GlobalVariables.kaydet_lang);
        // Picture names count from 1 while language ids count from 0: id 4 shows lang5.
        Assert.Equal("Lang_kare/lang" + (expected + 1), picker.Child(GirisYolu.DilFotografi).GetComponent<Image>()!.SpritePath);
        Assert.Contains(Giris_kod.dil_dizi_isimler[expected], picker.Child(GirisYolu.DilYazisi).GetComponent<RichText>()!.Text, StringComparison.Ordinal);
        // Stepping the picker changes only the language in use; the stored value waits for START.
        Assert.Equal(stored, Ayar(AyarAnahtarlari.Dil));
    }

    [Fact]
    public void Start_works_only_after_the_intro_and_never_without_consent()
    {
        using var game = new FrontEndGame();
        var giris = game.Node("Giris");
        // 4.9 s is 294 frames, too early for START; the 0.2 s below adds 12 more, and at 5.1 s the
        // press is accepted.
        game.Step(4.9f);
        Assert.False(FrontEndGame.Press(GirisYolu.BaslatDugmesi.From(giris)));
        game.Step(0.2f);
        Assert.True(FrontEndGame.Press(GirisYolu.BaslatDugmesi.From(giris)));
        game.Step();
        // The press was accepted but consent is missing, so the scene stays, a box gives the
        // reason and no settings file is written.
        Assert.Equal(GameScenes.EntryScene, game.ActiveScene);
        Assert.Contains(FrontEndGame.Texts(game.Node("SPAN_MSG")), t => t.Contains(LangData.LangGET("b55_gereken"), StringComparison.Ordinal));
        Assert.False(File.Exists(game.Env.PathOf(SaveStores.KaydetAyar.Files.SecureFile)));
    }

    [Fact]
    public void Start_with_consent_stores_the_language_flushes_and_opens_the_menu()
    {
        using var game = new FrontEndGame();
        game.Step(5.1f);
        FrontEndGame.Press(game.Node("lang_nesne").Child(GirisYolu.Sonraki));
        game.EnterMenu();
        Assert.Equal("1", Ayar(AyarAnahtarlari.Dil));
        // Has to come before the file check, which looks at the disk and not at the values in
        // memory.
        KaydetSpecial.Oyuncu_flush_bekle();
        Assert.True(File.Exists(game.Env.PathOf(SaveStores.KaydetAyar.Files.SecureFile)));
        Assert.Equal(LangData.LangGET("fa2622_yeni"), MenuYolu.Etiket.Of(game.Panel("CanvasFAB_MENU")!, MenuYolu.Yeni).Text);
    }

    /// <summary>
    /// Each setting falls back by itself: 12 and abc give language 0, and 7 and -1 give 1024 x 576.
    /// The last row is in range and is kept.
    /// </summary>
    [Theory]
    [InlineData("12", "7", 0, 1024, 576)]
    [InlineData("abc", "-1", 0, 1024, 576)]
    [InlineData("9", "2", 9, 1366, 768)]
    public void Stored_settings_out_of_range_fall_back_to_the_first_entry_and_English(string lang, string res, int expectedLang, int w, int h)
    {
        using var game = new FrontEndGame(env => Stored(env, (AyarAnahtarlari.Dil, lang), (AyarAnahtarlari.Cozunurluk, res)));
        Assert.Equal(expectedLang, GlobalVariables.kaydet_lang);
        Assert.Equal(new DisplaySize(w, h), game.Display.CurrentSize);
        Assert.False(game.Display.FullScreen);
        Assert.Equal(60, game.Display.TargetFrameRate);
        Assert.True(game.Display.KeepAwake);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void Theme_music_follows_the_setting_at_launch(string tema, bool plays)
    {
        using var game = new FrontEndGame(env => Stored(env, (AyarAnahtarlari.TemaSes, tema)));
        game.Step();
        Assert.Equal(plays, game.Audio.IsMusicPlaying);
        if (plays) Assert.Equal(Giris_kod.TemaYolu, game.Audio.MusicClip);
    }

    [Fact]
    public void The_second_sound_manager_removes_itself_and_the_first_plays_on()
    {
        using var game = new FrontEndGame();
        game.Step();
        var first = SoundManager.Instance;
        // Entering the menu brings the second manager; the same instance must survive as the only
        // one in all loaded scenes, with the music still on.
        game.EnterMenu();
        game.Step();
        Assert.Same(first, SoundManager.Instance);
        Assert.Single(game.Runtime.Scenes.Loaded.SelectMany(s => s.Root.GetComponentsInChildren<SoundManager>()));
        Assert.True(game.Audio.IsMusicPlaying);
    }
}
