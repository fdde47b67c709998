/*
 * Follows the map scene from loading to the moment the player may act, and out again through
 * quitting. A normal start builds the region lists, labels and bars, then plays an intro that
 * moves the camera, fades the canvases in and finally enables input. A player who owns no region
 * gets the game-over panel instead and no intro. State that the start must read, such as stored
 * settings or region owners, is written in the before callback or with loading held back, since
 * start-up looks at it once. Time is moved by hand, so the checks in the intro depend on the
 * running total of the Run calls.
 */
using System.Numerics;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The map scene's start-up, the intro on the manual clock and the lost game found at start.</summary>
public sealed class MapScreenStartTests
{
    private static float Alpha(Node canvas) => canvas.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void Start_up_builds_the_lists_label_rows_bars_and_an_empty_letters_window()
    {
        using var game = new MapScreenGame();
        Yonetici y = game.Yonetici;
        Assert.Equal(285, y.Dunya_dizi_bolge.Count);
        // The node list and the name list must run in the same order, and the label rows follow it
        // too, so one index means the same region in all three.
        Assert.Equal(y.Dunya_dizi_bolge.Select(n => n.Name), y.Dunya_dizi_bolge_text);
        Assert.Equal(123, y.Dunya_dizi_ulke.Count);
        Assert.All(y.Dunya_dizi_ulke, n => Assert.StartsWith("border_", n, StringComparison.Ordinal));
        Assert.Equal(y.Dunya_dizi_bolge_text, y.Katman_klasor_orta.Children.Select(c => c.Name));
        Assert.Equal(y.Bolge("turkiye_bolge1")!.WorldPosition, y.Katman_klasor_orta.FindChild("turkiye_bolge1")!.WorldPosition);
        Assert.NotNull(game.Bar.GetComponent<PopupARAYUZ>());
        Assert.Equal("CanvasFAB_ARAYUZ", game.Bar.Name);
        Assert.NotNull(PopupMEKTUP.Pencere(game.Mektup).GetComponent<PopupMEKTUP>());
        Assert.Equal("", MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(game.Mektup), 0).Text);
        Assert.All(new[] { game.Genel, game.Mektup, y.CerceveSONRA }, c => Assert.True(c.ActiveSelf));
        Assert.Contains("<color=#34A853>", game.Text(ArayuzYolu.Metin.From(game.Bar, 3)), StringComparison.Ordinal);
        Assert.Equal(0, MektupManager.MEKTUP_A1);
        Assert.Empty(game.Runtime.Errors);
    }

    [Fact]
    public void Start_up_applies_the_stored_display_settings()
    {
        using var game = new MapScreenGame(before: () =>
        {
            KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Cozunurluk, "1", KaydetSpecial.AYAR);
            KaydetSpecial.Oyuncu_set(AyarAnahtarlari.Kalite, "2", KaydetSpecial.AYAR);
            KaydetSpecial.Oyuncu_set(AyarAnahtarlari.TamEkran, AyarAnahtarlari.Acik, KaydetSpecial.AYAR);
            ((HeadlessDisplay)Services.Display).SetResolution(800, 600, fullScreen: false);
        });
        var display = (HeadlessDisplay)Services.Display;
        Assert.Equal(new DisplaySize(1280, 720), display.CurrentSize);
        Assert.True(display.FullScreen);
        Assert.Equal(2, display.QualityLevel);
        Assert.Equal(60, display.TargetFrameRate);
    }

    [Fact]
    public void Intro_flies_fades_and_then_turns_map_input_on_with_the_welcome_letter()
    {
        using var game = new MapScreenGame(tutorial: true);
        Yonetici y = game.Yonetici;
        Assert.False(y.harita_oynat);
        Assert.False(y.KameraKontrolAcik);
        Assert.Equal(0f, Alpha(game.Genel));
        // The camera flies to the first region in list order whose key starts with turkiye_, the
        // player's country in this set-up.
        Vector3 target = y.Bolge(y.Dunya_dizi_bolge_text.First(k => k.StartsWith("turkiye_", StringComparison.Ordinal)))!.WorldPosition;

        game.Run(0.55f);
        Assert.Equal(new Vector3(0, 0, -10), y.KameraOYUNCU.Node.WorldPosition);
        // Total 1.6 s, about the middle of the flight. The bounds of 40 to 60 percent need a
        // positive target.X, since a negative one would put the lower bound above the upper.
        game.Run(1.05f);
        Vector3 half = y.KameraOYUNCU.Node.WorldPosition;
        Assert.InRange(half.X, target.X * 0.4f, target.X * 0.6f);
        // Total 2.7 s: the camera has arrived, keeping its depth of -10, and the fade has only
        // just begun.
        game.Run(1.1f);
        Assert.Equal(new Vector3(target.X, target.Y, -10), y.KameraOYUNCU.Node.WorldPosition);
        Assert.InRange(Alpha(game.Genel), 0.01f, 0.2f);
        Assert.False(y.harita_oynat);
        // Total 3.8 s, still before the end. Input must wait for the whole intro; the last 0.2 s
        // brings it to 4.0 s, when map, camera and canvases are released together.
        game.Run(1.1f);
        Assert.False(y.harita_oynat);
        Assert.False(game.Genel.GetComponent<CanvasGroup>()!.Interactable);
        game.Run(0.2f);
        Assert.True(y.harita_oynat);
        Assert.True(y.KameraKontrolAcik);
        Assert.All(new[] { game.Genel, game.Mektup, y.CerceveSONRA }, c =>
        {
            Assert.Equal(1f, Alpha(c));
            Assert.True(c.GetComponent<CanvasGroup>()!.Interactable);
        });
        Assert.Equal("# " + Yonetici.HosgeldinMektubu(), MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(game.Mektup), 0).Text);
        // The guide is noted as shown, so the stored value turns to 1 in the same start that opens
        // it.
        Assert.Equal("1", KaydetSpecial.Veri_getir(PlayerKeys.DunyaRehber, ""));
        Assert.Single(game.Genel.Children, c => c.Name == "OYUN_REHBER");
        Assert.Contains(y.Devam_nesneler.Children, c => c.Name == "FAB_ROKET_WAVE");
        Assert.Empty(game.Runtime.Errors);
    }

    [Fact]
    public void A_player_without_regions_gets_the_lost_panel_stored_as_reset_and_no_intro()
    {
        using var game = new MapScreenGame(tutorial: true, before: () =>
        {
            // Field 0 of a region row is its owner. Handing the player's regions to another
            // country leaves a count of zero, which start-up reads as a lost game.
            foreach (var key in WorldData.Builtin.Regions.Select(r => r.Key).Where(k => k.StartsWith("turkiye_", StringComparison.Ordinal)))
                KaydetSpecial.Oyuncu_set(key, Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir(key, "0"), "#", 0, "yunanistan"));
        });
        Yonetici y = game.Yonetici;
        Assert.Equal(PlayerKeys.Ended, KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, ""));
        SaveStores.Reset();
        // Read again after the reset, so the ended state must have reached the store and not just
        // the values in memory.
        Assert.Equal(PlayerKeys.Ended, KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, ""));
        Node panel = Assert.Single(game.Genel.Children, c => c.Name == "PANEL_GAME_OVER");
        Assert.Contains("GAME OVER", OyunSonuYolu.Yazi.Of(panel).Text, StringComparison.Ordinal);
        Assert.Contains("<color=#34A853>0</color>", game.Text(ArayuzYolu.Metin.From(game.Bar, 3)), StringComparison.Ordinal);
        // Longer than the 4 s a full intro takes, so input that is still off proves the intro
        // never ran. The canvas is already opaque, or the panel could not be seen.
        game.Run(5f);
        Assert.False(y.harita_oynat);
        Assert.Equal(1f, Alpha(game.Genel));
        Assert.Equal("", MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(game.Mektup), 0).Text);
        Assert.Equal("0", KaydetSpecial.Veri_getir(PlayerKeys.DunyaRehber, "0"));
        game.Click(OyunSonuYolu.GeriDugmesi.From(panel));
        Assert.Equal("Activity_menu", game.Runtime.Scenes.Active!.Name);
    }

    [Fact]
    public void A_day_run_left_by_the_pause_menu_does_not_carry_into_the_next_map_start()
    {
        // Loading is held back so that the static day-run values can be dirtied first. They
        // outlive a scene, so start-up itself has to clear them, or the new map would go on
        // running days.
        using var game = new MapScreenGame(load: false);
        YapayzekaManager.gun_devam_durum = true;
        YapayzekaManager.gun_reset_adet = 4;
        YapayzekaManager.gun_reset_dongu = 30;
        game.Runtime.Scenes.Load(Yonetici.SahneAdi);
        game.Step();
        Assert.False(YapayzekaManager.gun_devam_durum);
        Assert.Equal(0, YapayzekaManager.gun_reset_adet);
        Assert.Equal(0, YapayzekaManager.gun_reset_dongu);
    }

    [Fact]
    public void Quitting_flushes_the_slot_and_adds_the_play_time()
    {
        using var game = new MapScreenGame();
        // 2.05 s gives a count of 3, as the clock runs one ahead. The stored total starts empty,
        // so quitting must leave exactly 3 there, along with the probe written to the slot.
        game.Run(2.05f);
        Assert.Equal(3, SaniyeManager.gecen_saniye);
        KaydetSpecial.Oyuncu_set("probe", "1");
        game.Runtime.Quit();
        game.Step();
        SaveStores.Reset();
        Assert.Equal("1", KaydetSpecial.Veri_getir("probe", "0"));
        Assert.Equal("3", KaydetSpecial.Veri_getir(SaniyeManager.ToplamAnahtari, "0", KaydetSpecial.AYAR));
    }
}
