/*
 * Drives the front-end game headlessly from its main menu and checks the load page, the about box,
 * mail links, quitting, the web requests and the drifting background aim. Slots and service
 * settings go into the callback handed to FrontEndGame, so they are in place before the menu is
 * entered. The tests then press buttons found through path helpers such as MenuYolu and YukleYolu
 * and step frames until the result shows. Where a test must prove that something reached the disk,
 * it relaunches the store environment before reading.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The caller owns the returned game and disposes it with using; without a callback the menu
    /// opens on an untouched store environment.
    /// </summary>
    private static FrontEndGame AtMenu(Action<StoreTestEnv>? before = null)
    {
        var game = new FrontEndGame(before);
        game.EnterMenu();
        return game;
    }

    /// <summary>
    /// The flush matters because the caller relaunches afterwards, and a fresh launch reads only
    /// what is in the slot's file.
    /// </summary>
    private static void Slot(SaveStore store, params (string Key, string Value)[] values)
    {
        foreach (var (k, v) in values) store.SetString(k, v);
        store.Flush();
    }

    [Fact]
    public void Load_game_shows_empty_reset_and_running_slots_and_continues_once()
    {
        using var game = AtMenu(env =>
        {
            // The finished slot keeps a country code on purpose: the row must still show as empty,
            // so the status decides and not the leftover country.
            Slot(SaveStores.KaydetOyun1, ("oyun_durum", "RESET"), ("devlet_kod", "katar"));
            // The running slot supplies a day count above 999 and a two-part country name, so
            // grouping and name splitting are both visible below. The third slot is not written at
            // all.
            Slot(SaveStores.KaydetOyun2, ("oyun_durum", "DEVAM"), ("dunya_tarih", "1234"), ("devlet_kod", "turkiye"), ("devlet_isim1", "Turkey-Türkiye"));
            env.Relaunch();
        });
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Devam));
        game.Step();
        Node panel = game.Panel("CanvasFAB_YUKLE")!;
        Assert.Null(game.Panel("CanvasFAB_MENU"));
        // Opening the page leaves "333" as the current slot; the press on row 1 further down turns
        // it into "222".
        Assert.Equal("333", GlobalVariables.kaydet_dosya);

        // Row 0 is the RESET slot and row 2 the unwritten one. Both must look the same except for
        // their icon, which counts from one: row 0 shows s1 and row 2 shows s3.
        foreach (int empty in new[] { 0, 2 })
        {
            Assert.Equal(Fonksiyonlar.BasitTMP("#a6001a", LangData.LangGET("fa2622_yok"), false), YukleYolu.GunMetni.Of(panel, empty).Text);
            Assert.Equal("---", YukleYolu.UlkeMetni.Of(panel, empty).Text);
            Assert.False(YukleYolu.BayrakResmi.From(panel, empty).ActiveSelf);
            Assert.False(FrontEndGame.Press(YukleYolu.DevamDugmesi.From(panel, empty)));
            Assert.Equal("Sprite/yeni_grup/simge/s" + (empty + 1), YukleYolu.SimgeResmi.Of(panel, empty).SpritePath);
        }
        const int running = 1;
        // 1234 days appear with a dot between the thousands, as 1.234.
        Assert.Equal(Fonksiyonlar.BasitTMP("#000000", "1.234 " + LangData.LangGET("sadece_gun"), false), YukleYolu.GunMetni.Of(panel, running).Text);
        // Of the stored "Turkey-Türkiye" the page shows the part before the dash.
        Assert.Equal(Fonksiyonlar.BasitTMP("#00477e", "Turkey", false), YukleYolu.UlkeMetni.Of(panel, running).Text);
        Assert.Equal("devlet_foto/border_hd_turkiye", YukleYolu.BayrakResmi.Of(panel, running).SpritePath);

        // The first press is accepted and the second refused, so a double click cannot start the
        // map twice; the map load count at the end confirms it.
        Assert.True(FrontEndGame.Press(YukleYolu.DevamDugmesi.From(panel, running)));
        Assert.False(FrontEndGame.Press(YukleYolu.DevamDugmesi.From(panel, running)));
        Assert.Equal("222", GlobalVariables.kaydet_dosya);
        game.Until(() => game.ActiveScene == Menu_kod.HaritaSahnesi, 2);
        // The extra half second gives a second map load time to show up before the count is taken.
        game.Step(0.5f);
        Assert.Equal(1, game.MapLoads);
    }

    [Fact]
    public void About_box_opens_the_exact_mail_draft()
    {
        using var game = AtMenu(env => Varnorix.Engine.Platform.Services.Settings.Set(OnYuzAdresleri.DestekAyari, "help@example.org"));
        Node menu = game.Panel("CanvasFAB_MENU")!;
        FrontEndGame.Press(MenuYolu.Dugme.From(menu, MenuYolu.Bilgi));
        Node box = game.Panel("PANEL_KUTULAR_3X")!;
        // The about box opens on top of the menu, whereas the load page replaces it.
        Assert.True(menu.IsAlive);
        Assert.Equal(LangData.LangGET("fa2622_haka2"), KutuYolu.Baslik.Of(box).Text);
        Assert.Equal(LangData.LangGET("fa2622_haka3"), KutuYolu.Govde.Of(box).Text);
        // The middle button is hidden here; button 2 opens the mail draft and button 0 closes the
        // box.
        Assert.False(KutuYolu.Dugme.From(box, 1).ActiveSelf);
        FrontEndGame.Press(KutuYolu.Dugme.From(box, 2));
        Assert.Equal(["mailto:help@example.org?subject=SUPPORT&body="], game.Links.Opened);
        FrontEndGame.Press(KutuYolu.Dugme.From(box, 0));
        game.Step();
        Assert.False(box.IsAlive);
    }

    /// <summary>
    /// Escaping works on UTF-8 bytes: İ becomes %C4%B0, a space %20 and a bare percent sign %25,
    /// while / ? &amp; and = pass through unchanged. An empty body still leaves "body=" at the end.
    /// </summary>
    [Theory]
    [InlineData("SUPPORT", "", "mailto:a@b.c?subject=SUPPORT&body=")]
    [InlineData("DESTEK TALEBİ", "merhaba dünya", "mailto:a@b.c?subject=DESTEK%20TALEB%C4%B0&body=merhaba%20d%C3%BCnya")]
    [InlineData("a/b?c&d=e", "100%", "mailto:a@b.c?subject=a/b?c&d=e&body=100%25")]
    public void Mail_links_escape_what_is_neither_reserved_nor_unreserved(string subject, string body, string link) =>
        Assert.Equal(link, MailTaslagi.Link("a@b.c", subject, body));

    [Fact]
    public void Quitting_from_the_menu_flushes_the_current_slot_and_adds_the_play_time()
    {
        using var game = AtMenu();
        // These 3 seconds alone stay below the 8 expected at the end, so the stored total has to
        // contain more than this step.
        game.Step(3f);
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Kapat));
        Assert.True(game.Runtime.QuitRequested);
        // After the relaunch the play time comes from disk, so the assertion holds only if
        // quitting flushed it.
        game.Env.Relaunch();
        Assert.True(Fonksiyonlar.CEVIR_LONG(SaveStores.KaydetAyar.GetString(AyarAnahtarlari.OyunSaniye, "0")) >= 8);
    }

    [Fact]
    public void Menu_texts_follow_the_language_and_each_build_sends_both_requests_again()
    {
        using var game = AtMenu(_ => Varnorix.Engine.Platform.Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "https://updates.example"));
        var web = (Varnorix.Engine.Platform.ScriptedWebClient)Varnorix.Engine.Platform.Services.Web;
        game.Step(1.5f);
        // The count is copied now because the request list keeps growing once the menu is built
        // again.
        int first = web.Requested.Count;
        FrontEndGame.Press(MenuYolu.Dugme.From(game.Panel("CanvasFAB_MENU")!, MenuYolu.Devam));
        // Going back builds a second menu, which sends its own two requests: 2 + 2 = 4.
        FrontEndGame.Press(YukleYolu.GeriDugmesi.From(game.Panel("CanvasFAB_YUKLE")!));
        game.Step(1.5f);
        Assert.Equal(2, first);
        Assert.Equal(4, web.Requested.Count);
        // The panel is looked up again because opening the load page removed the first menu.
        Node menu = game.Panel("CanvasFAB_MENU")!;
        Assert.Equal(Fonksiyonlar.BasitTMP("#EA4335", LangData.LangGET("site154_a2"), false), MenuYolu.GuncellemeYazisi.Of(menu).Text);
        Assert.Equal(LangData.LangGET("yol_harita"), MenuYolu.YolEtiketi.Of(menu).Text);
    }

    [Fact]
    public void The_background_aim_jumps_to_a_random_start_and_drifts_for_six_seconds()
    {
        var random = new Varnorix.Engine.Platform.ScriptedRandomSource();
        // The first four values are the start (-6, 2.7) and the target (6, -2.7) of the first
        // drift. The four ones make the next start and target the same point, so the aim stands
        // still there and can be compared exactly.
        random.QueueFloats(-6f, 2.7f, 6f, -2.7f, 1f, 1f, 1f, 1f);
        using var menu = new FrontEndGame(env => Varnorix.Engine.Platform.Services.Random = random, launch: false);
        menu.Runtime.Scenes.Load(GameScenes.MenuScene);
        menu.Step();
        Node aim = menu.Node("aim");
        Assert.Equal(new System.Numerics.Vector3(-6f, 2.7f, -1f), aim.WorldPosition);
        // Halfway through the six seconds the aim is midway between start and target: (-6 + 6) / 2
        // = 0, and likewise for Y.
        menu.Step(3f);
        Assert.Equal(0f, aim.WorldPosition.X, 1);
        Assert.Equal(0f, aim.WorldPosition.Y, 1);
        // 3 + 3.05 seconds pass the six-second end, so the aim has jumped to the second start.
        menu.Step(3.05f);
        Assert.Equal(new System.Numerics.Vector3(1f, 1f, -1f), aim.WorldPosition);
    }
}
