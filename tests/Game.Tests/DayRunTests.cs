/*
 * Plays the day buttons of the map scene and checks what a run leaves behind: the stored date, the
 * letters on the general tab, the run flags and the log. A test builds its game with Game, presses
 * a button by its child index and moves time on with Run, which steps one Frame after another.
 * Every frame waits for the worker, so the results do not hang on thread timing. The thirty-day
 * class at the end uses the same helpers and checks the shape of the stored records as well.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>Day runs on the real map scene, stepped on the manual clock with the worker waited for after each frame.</summary>
public sealed class DayRunTests
{
    private const string DayDone = "Day Complete.";

    /// <summary>
    /// The date goes into the store through the before hook, not once the scene is up. The seeded
    /// random source is set after the intro, so draws made during start-up do not use up its
    /// sequence.
    /// </summary>
    internal static MapScreenGame Game(int day = 10, int seed = 5)
    {
        var game = new MapScreenGame(before: () => KaydetSpecial.Oyuncu_set("dunya_tarih", day.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        game.SkipIntro();
        Services.Random = new SystemRandomSource(seed);
        return game;
    }

    internal static void Run(MapScreenGame game, float seconds)
    {
        // The small tolerance absorbs float error in the summed frame times; without it a sum just
        // short of the limit would step one frame too many.
        for (float t = 0; t < seconds - 1e-4f; t += MapScreenGame.Frame) Frame(game);
    }

    internal static void Frame(MapScreenGame game)
    {
        // A step may hand work to the worker, so the wait comes after it; the next frame and the
        // asserts then see that work finished.
        game.Step();
        Assert.True(game.Runtime.Worker.WaitIdle(TimeSpan.FromSeconds(10)), "the worker did not go idle");
    }

    /// <summary>
    /// Buttons 0 and 2 run one and three days, and button 3 switches the automatic run on and off.
    /// The handler is invoked directly, with no pointer position involved.
    /// </summary>
    internal static void Press(MapScreenGame game, int button) =>
        Fonksiyonlar.Dugme(game.Yonetici.CerceveSONRA.Child(Fonksiyonlar.SonraGunCubugu).Child(button)).OnClick.Invoke();

    /// <summary>The general tab's entries, oldest first.</summary>
    internal static List<string> General(MapScreenGame game) =>
        PopupMEKTUP.SayfaYazisi(MektupYolu.Sayfa.From(PopupMEKTUP.Pencere(game.Mektup), 0)).Text.Split("\n# ").Select(l => l.TrimStart('#', ' ')).Reverse().ToList();

    /// <summary>
    /// Drops the other letters a day can write, so the tests compare only day ends and the start
    /// and stop of the automatic run.
    /// </summary>
    private static List<string> DayLetters(MapScreenGame game) =>
        General(game).Where(l => l.EndsWith(DayDone, StringComparison.Ordinal) || l.Contains("Automatic Day Skip", StringComparison.Ordinal)).ToList();

    [Fact]
    public void Three_day_run_from_day_10_writes_days_11_to_13_then_returns_to_idle()
    {
        using var game = Game();
        Press(game, 2);
        Assert.False(game.Yonetici.harita_oynat);
        Assert.False(Fonksiyonlar.Grup(game.Genel).Interactable);
        Assert.True(game.Yonetici.KameraKontrolAcik);

        // After 0.05 seconds the date has not moved yet; one second later day 11 is finished and
        // two days are still to come.
        Run(game, 0.05f);
        Assert.Equal("10", KaydetSpecial.Veri_getir("dunya_tarih", "0"));
        Run(game, 1f);
        Assert.Equal(["[11] " + DayDone], DayLetters(game));
        // A press in the middle of a run adds no day: the date ends at 13, not 14.
        Press(game, 0);
        Run(game, 5f);

        Assert.Equal(["[11] " + DayDone, "[12] " + DayDone, "[13] " + DayDone], DayLetters(game));
        Assert.Equal("13", KaydetSpecial.Veri_getir("dunya_tarih", "0"));
        Assert.Equal(0, YapayzekaManager.gun_reset_adet);
        Assert.False(YapayzekaManager.gun_devam_durum);
        Assert.False(game.Yonetici.GunZinciriCalisiyor);
        Assert.True(game.Yonetici.harita_oynat);
        Assert.True(Fonksiyonlar.Grup(game.Genel).Interactable);
        Assert.Empty(game.Runtime.Errors);
    }

    [Fact]
    public void A_collection_day_writes_the_bank_letters()
    {
        // Starting at 29 makes the run finish day 30, which pays out both the player's banks under
        // setting 0 and the banks of other countries.
        using var game = Game(day: 29);
        KaydetSpecial.Oyuncu_set("politika_banka", "0");
        string[] own = game.Yonetici.Dunya_dizi_bolge_text.Where(r => Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, RegionRecord.Holder) == "turkiye").ToArray();
        // Two regions at happiness 20 are too unhappy to pay. They count in the letter's first
        // number but not in its second, so ten own regions would read [10 / 8].
        for (int i = 0; i < own.Length; i++)
            KaydetSpecial.Veri_guncelle(own[i], "0", k => Fonksiyonlar.RegexGuncelle(k, "#", RegionRecord.Happiness, i < 2 ? "20" : "80"));
        Press(game, 0);
        Run(game, 1f);
        List<string> letters = General(game);
        Assert.Contains("<color=#34A853>[" + own.Length + " / " + (own.Length - 2) + "] The funds in the regional banks were transferred.</color>", letters);
        Assert.Contains("<color=#4285F4>Money in other regional banks was transferred to countries.</color>", letters);
        Assert.Equal("[30] " + DayDone, letters[^1]);
    }

    [Fact]
    public void Stopping_the_automatic_run_during_the_stages_ends_after_that_day_and_a_press_before_the_end_starts_nothing()
    {
        using var game = Game();
        Press(game, 3);
        Run(game, 0.12f);
        // A count of 1 shows that the second press falls inside the first day's stages and not in
        // the pause after them.
        Assert.Equal(1, YapayzekaManager.gun_reset_adet);
        Press(game, 3);
        // The map is released at once, although day 11 is still being worked through; until that
        // day ends, the press on button 0 is ignored.
        Assert.True(game.Yonetici.harita_oynat);
        Press(game, 0);
        Assert.False(YapayzekaManager.gun_devam_durum);
        Run(game, 6f);

        Assert.Equal(["Automatic Day Skip Started.", "[11] " + DayDone, "Automatic Day Skip Stopped."], DayLetters(game));
        Assert.Equal("11", KaydetSpecial.Veri_getir("dunya_tarih", "0"));
        Assert.False(game.Yonetici.GunZinciriCalisiyor);
        Assert.Equal(0, YapayzekaManager.gun_reset_adet);
    }

    [Fact]
    public void Stopping_during_the_pause_lets_one_more_day_run()
    {
        using var game = Game();
        Press(game, 3);
        // After one second day 11 is written and day 12 has not finished, so the stop falls
        // between two days and takes effect only after day 12.
        Run(game, 1f);
        Assert.Equal(["Automatic Day Skip Started.", "[11] " + DayDone], DayLetters(game));
        Press(game, 3);
        Run(game, 5f);
        Assert.Equal(["Automatic Day Skip Started.", "[11] " + DayDone, "[12] " + DayDone, "Automatic Day Skip Stopped."], DayLetters(game));
    }

    [Fact]
    public void A_stage_that_throws_ends_the_run_cleanly_and_a_new_run_can_start()
    {
        using var game = Game();
        string parts = KaydetSpecial.Veri_getir("adet_sanayi_parca", "0");
        // The probe receives the name of a stage; throwing from it stands for a failure in that
        // stage.
        game.Yonetici.AsamaSinamasi = asama =>
        {
            if (asama == nameof(Yonetici.OYUNCU_PUAN_EKLE)) throw new InvalidOperationException("broken stage");
        };
        Press(game, 1);
        Run(game, 1f);

        Assert.Contains(game.Env.Log.Lines, l => l.Contains("Day run stopped: OYUNCU_PUAN_EKLE", StringComparison.Ordinal));
        Assert.False(YapayzekaManager.gun_devam_durum);
        Assert.Equal(0, YapayzekaManager.gun_reset_adet);
        Assert.False(game.Yonetici.GunZinciriCalisiyor);
        Assert.True(game.Yonetici.harita_oynat);
        Assert.True(Fonksiyonlar.Grup(game.Genel).Interactable);
        // The date had moved on before the broken stage and is not rolled back, which is why the
        // next run writes day 12 and not day 11.
        Assert.Equal("11", KaydetSpecial.Veri_getir("dunya_tarih", "0"));
        Assert.Equal(parts, KaydetSpecial.Veri_getir("adet_sanayi_parca", "0"));
        Assert.Empty(DayLetters(game));

        game.Yonetici.AsamaSinamasi = null;
        Press(game, 0);
        Run(game, 1f);
        Assert.Equal(["[12] " + DayDone], DayLetters(game));
    }
}

/// <summary>A whole automatic run of thirty days on a freshly seeded game.</summary>
public sealed class DayAutomaticRunTests
{
    [Fact]
    public void Thirty_automatic_days_keep_every_record_whole()
    {
        using var game = DayRunTests.Game(day: 1, seed: 11);
        DayRunTests.Press(game, 3);
        // The automatic run has to end by itself, as button 3 is not pressed again. The limit of
        // 5400 frames keeps a run that never ends from hanging the test.
        for (int frames = 0; game.Yonetici.GunZinciriCalisiyor && frames < 60 * 90; frames++) DayRunTests.Frame(game);
        // A run still going would push the date past 31 in this extra time.
        DayRunTests.Run(game, 25f);

        Assert.False(game.Yonetici.GunZinciriCalisiyor);
        Assert.Equal("31", KaydetSpecial.Veri_getir("dunya_tarih", "0"));
        Assert.Empty(game.Runtime.Errors);
        Assert.DoesNotContain(game.Env.Log.Lines, l => l.Contains("Day run stopped", StringComparison.Ordinal) || l.Contains("damaged", StringComparison.Ordinal));
        foreach (string region in game.Yonetici.Dunya_dizi_bolge_text)
            Assert.Equal(RegionRecord.FieldCount, Fonksiyonlar.AlanSayisi(KaydetSpecial.Veri_getir(region, "0"), '#'));
        // Cutting the border_ prefix from the list entry leaves the code that the ulke_ key is
        // built with.
        foreach (string country in game.Yonetici.Dunya_dizi_ulke)
            Assert.Equal(CountryRecord.FieldCount, Fonksiyonlar.AlanSayisi(KaydetSpecial.Veri_getir("ulke_" + country["border_".Length..], "0"), '#'));
        Assert.Equal(30, DayRunTests.General(game).Count(l => l.EndsWith("Day Complete.", StringComparison.Ordinal)));
        Assert.Equal(285, game.Yonetici.Dunya_dizi_bolge_text.Count);
    }
}
