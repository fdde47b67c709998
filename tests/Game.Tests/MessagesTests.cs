/*
 * Runs the static message and effect helpers of Fonksiyonlar and DestekFonksiyon2 against a small
 * runtime whose "test" scene holds just a canvas and a folder node. The constructor builds that
 * runtime, and each test then calls a helper, advances time with Run or single steps, and checks
 * the nodes, texts and scene that result. Much of what is checked is timing: fades that block a
 * button, delayed appearance, and removal that shows only after a further step.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The message, notification, report, game-over, marker and effect helpers on a bare scene.</summary>
public sealed class MessagesTests : IDisposable
{
    private readonly StoreTestEnv _env = new();
    /// <summary>
    /// Made current in the constructor because helpers such as YeniSahneAc receive no runtime and
    /// have to find it themselves.
    /// </summary>
    private readonly EngineRuntime _runtime;
    private readonly Node _canvas;
    private readonly Node _folder;

    /// <summary>
    /// Order matters: the runtime is current and knows the game's templates before a helper asks
    /// for a panel, and the scenes are registered before one is loaded.
    /// </summary>
    public MessagesTests()
    {
        LangData.SozlukDoldur();
        _runtime = new EngineRuntime(_env.Log).MakeCurrent();
        _runtime.Resources.Discover(typeof(Yonetici).Assembly);
        _runtime.Scenes.Register("test", s =>
        {
            var canvas = s.Add(new Node("CanvasGENEL"));
            canvas.AddComponent(new RectTransform());
            canvas.AddComponent(new Canvas());
            s.Add(new Node("Devam_nesneler"));
        });
        // These two scenes are empty destinations: one for plain scene changes, the other for the
        // game-over button that leads to the menu.
        _runtime.Scenes.Register("other", _ => { });
        _runtime.Scenes.Register("Activity_menu", _ => { });
        _runtime.Scenes.Load("test");
        // The nodes can be looked up only after the load, since the scene's callback creates them.
        _canvas = _runtime.Find("CanvasGENEL")!;
        _folder = _runtime.Find("Devam_nesneler")!;
    }

    public void Dispose()
    {
        // The runtime goes first because it writes to the log that the environment owns.
        _runtime.Dispose();
        _env.Dispose();
    }

    /// <summary>
    /// Advances in frames of 1/60 second. The small tolerance keeps accumulated float rounding from
    /// adding a frame: 0.5 seconds gives 30 steps, not 31.
    /// </summary>
    private void Run(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += 1f / 60f) _runtime.Step(1f / 60f);
    }

    private static float Alpha(Node node) => node.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>
    /// The plain flag decides whether title and body are wrapped in their colour tags or shown as
    /// given.
    /// </summary>
    [Theory]
    [InlineData(false, "<color=#f7ba0b>Title</color>", "<color=#FFFFFF>Body</color>")]
    [InlineData(true, "Title", "Body")]
    public void Message_box_fills_its_texts_fades_in_and_closes_at_once(bool plain, string title, string body)
    {
        Node box = Fonksiyonlar.MSG_GOSTER(_canvas, "Title", "Body", plain)!;
        Assert.Equal(title, MesajYolu.BaslikMetni.Of(box).Text);
        Assert.Equal(body, MesajYolu.GovdeMetni.Of(box).Text);
        Assert.Equal(0f, Alpha(box));
        // A quarter second lands in the middle of the fade; the wide range allows for frame
        // rounding.
        Run(0.25f);
        Assert.InRange(Alpha(box), 0.3f, 0.7f);
        // The close button already works during the fade, unlike those of the report and game-over
        // panels. The step after it lets the removal take effect.
        Assert.True(MesajYolu.KapatDugmesi.Of(box).Press());
        _runtime.Step(0.01f);
        Assert.False(box.IsAlive);
    }

    [Fact]
    public void Report_and_game_over_buttons_work_only_after_their_fades()
    {
        Node report = DestekFonksiyon2.MSG_RAPOR(_canvas, "Sprite/x", Color.White, "T", "D")!;
        Assert.Equal("T", RaporYolu.BaslikMetni.Of(report).Text);
        Assert.Equal("D", RaporYolu.DetayMetni.Of(report).Text);
        Button close = RaporYolu.KapatDugmesi.Of(report);
        // At 0.3 seconds the fade still blocks the button, so this press leaves the report open;
        // the same press after about 0.6 seconds removes it.
        Run(0.3f);
        close.Press();
        _runtime.Step(0.01f);
        Assert.True(report.IsAlive);
        Run(0.3f);
        close.Press();
        _runtime.Step(0.01f);
        Assert.False(report.IsAlive);
    }

    [Theory]
    [InlineData(false, "GAME OVER !!!", "#EA4335")]
    [InlineData(true, "YOU WIN THE GAME", "#34A853")]
    public void Game_over_stores_reset_before_the_panel_and_leads_to_the_menu_after_its_fade(bool won, string title, string detailColour)
    {
        var yonetici = new Yonetici { CerceveGENEL = _canvas };
        // The slot starts as running, so the ended mark read below can only come from the call.
        KaydetSpecial.Oyuncu_set(PlayerKeys.OyunDurum, PlayerKeys.Running);
        Node panel = DestekFonksiyon2.GAME_OVER_GOSTER(yonetici, won)!;
        Assert.Equal(PlayerKeys.Ended, KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, ""));
        // Reading once more after the reset shows that the mark does not live merely in the store
        // objects in use so far.
        SaveStores.Reset();
        Assert.Equal(PlayerKeys.Ended, KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, ""));
        string text = OyunSonuYolu.Yazi.Of(panel).Text;
        Assert.Contains(title, text, StringComparison.Ordinal);
        Assert.Contains("<color=" + detailColour + ">\n", text, StringComparison.Ordinal);
        Assert.Equal("MAIN MENU", OyunSonuYolu.GeriEtiketi.Of(panel).Text);
        Button button = OyunSonuYolu.GeriDugmesi.Of(panel);
        // Half a second in, the press is ignored and the scene stays "test"; after 1.1 seconds in
        // total it opens the menu scene.
        Run(0.5f);
        button.Press();
        _runtime.Step(0.01f);
        Assert.Equal("test", _runtime.Scenes.Active!.Name);
        Run(0.6f);
        button.Press();
        _runtime.Step(0.01f);
        Assert.Equal("Activity_menu", _runtime.Scenes.Active!.Name);
    }

    [Fact]
    public void Game_over_marks_the_slot_before_the_panel_is_built()
    {
        using var runtime = new EngineRuntime(_env.Log);
        string seen = "";
        // The factory runs at the moment the panel is built, so reading the slot inside it shows
        // what had been stored by then. The nodes below supply the text, the button and the label
        // that the helper fills in.
        runtime.Resources.RegisterTemplate(DestekFonksiyon2.SablonOyunSonu, () =>
        {
            SaveStores.Reset();
            seen = KaydetSpecial.Veri_getir(PlayerKeys.OyunDurum, "");
            var label = new Node("label");
            label.AddComponent(new RichText());
            var button = new Node("button", label);
            button.AddComponent(new Button());
            var text = new Node("text");
            text.AddComponent(new RichText());
            return new Node("PANEL_GAME_OVER", new Node("box", text, button));
        });
        runtime.Scenes.Register("s", sc => sc.Add(new Node("canvas")));
        runtime.Scenes.Load("s");
        // If the mark were written after the panel was built, the factory would still see this
        // running value.
        KaydetSpecial.Oyuncu_set(PlayerKeys.OyunDurum, PlayerKeys.Running);
        DestekFonksiyon2.GAME_OVER_GOSTER(new Yonetici { CerceveGENEL = runtime.Find("canvas")! }, false);
        Assert.Equal(PlayerKeys.Ended, seen);
    }

    [Fact]
    public void Notification_waits_hidden_then_rises_fades_and_goes()
    {
        // Timeline with a delay of 1 second: hidden at 0.9, visible at 1.1, risen to a height of
        // about 300 and still alive at 4.1, gone at 6.2.
        Node toast = Fonksiyonlar.BILDIRIM_GOSTER(_canvas, "Sprite/ok", "Saved", 1f)!;
        Assert.Equal("Saved", BildirimYolu.Yazi.Of(toast).Text);
        Assert.Equal("Sprite/ok", BildirimYolu.IkonResmi.Of(toast).SpritePath);
        Run(0.9f);
        Assert.False(toast.ActiveSelf);
        Run(0.2f);
        Assert.True(toast.ActiveSelf);
        Run(3f);
        Assert.InRange(toast.WorldPosition.Y, 299f, 301f);
        Assert.True(toast.IsAlive);
        Run(2.1f);
        Assert.False(toast.IsAlive);
    }

    [Fact]
    public void Effect_starts_at_the_next_update_with_its_order_and_never_in_the_next_scene()
    {
        // Even a delay of zero waits for the next update, so the folder is still empty right after
        // the call.
        Fonksiyonlar.EFEKT_BASLAT(Yonetici.DalgaEfekti, _folder, new Vector3(1, 2, 0), 585, 0f);
        Assert.Equal(0, _folder.ChildCount);
        _runtime.Step(0.01f);
        Node effect = Assert.Single(_folder.Children);
        Assert.Equal("FAB_ROKET_WAVE", effect.Name);
        Assert.Equal(new Vector3(1, 2, 0), effect.WorldPosition);
        Assert.Equal(585, effect.GetComponent<ParticleEmitter>()!.SortingOrder);
        // The effect removes itself; nothing in the test destroys it.
        Run(1.5f);
        Assert.False(effect.IsAlive);

        // An effect due in 1 second, a notification due in 0.5 and a news banner are all left
        // pending when the scene changes.
        Fonksiyonlar.EFEKT_BASLAT(Yonetici.DalgaEfekti, _folder, Vector3.Zero, 600, 1f);
        Fonksiyonlar.BILDIRIM_GOSTER(_canvas, "", "late", 0.5f);
        var banner = new Yonetici { CerceveGENEL = _canvas, CanvasFAB_HABERLER = new SablonRef("Panel/CanvasFAB_HABERLER", "CanvasFAB_HABERLER") };
        _canvas.AddComponent(banner);
        banner.HaberEkranGoster("late", "late");
        _runtime.Scenes.Load("other");
        // Two seconds exceed both delays, so anything that outlived the old scene would have
        // appeared or raised an error by now.
        Run(2f);
        Assert.Empty(_runtime.Errors);
        // Inactive nodes are searched too, because a notification waits hidden before it shows.
        Assert.DoesNotContain(_runtime.Scenes.Active!.Root.Descendants(includeInactive: true), n => n.Name is "FAB_ROKET_WAVE" or "TOAST_MESAJ");
    }

    [Fact]
    public void Location_markers_pile_up_and_one_clear_removes_them_all()
    {
        // Each call with true adds another marker instead of moving the existing one, so callers
        // have to clear before placing a single new one.
        Fonksiyonlar.RESIM_KONUM_SEMBOL(true, _folder, new Vector3(1, 1, 0));
        Fonksiyonlar.RESIM_KONUM_SEMBOL(true, _folder, new Vector3(2, 2, 0));
        Assert.Equal(["KONUM_SEMBOL", "KONUM_SEMBOL"], _folder.Children.Select(c => c.Name));
        Fonksiyonlar.RESIM_KONUM_SEMBOL(false, _folder, Vector3.Zero);
        _runtime.Step(0.01f);
        Assert.Empty(_folder.Children);
    }

    [Fact]
    public void Status_bar_refresh_without_a_bar_logs_the_warning()
    {
        // The canvas has no status bar here, and the helper answers with a log line, not an
        // exception.
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(_canvas);
        Assert.Contains(Fonksiyonlar.ArayuzYokUyarisi, _env.Log.Lines);
    }

    [Fact]
    public void Scene_change_goes_through_the_loader_and_opens_directly_without_one()
    {
        // With the loader present the change is not immediate: the old scene stays active after
        // the call, and ten steps of 0.02 seconds are enough to reach the new one.
        Fonksiyonlar.YeniSahneAc("other");
        Assert.Equal("test", _runtime.Scenes.Active!.Name);
        for (int i = 0; i < 10; i++) _runtime.Step(0.02f);
        Assert.Equal("other", _runtime.Scenes.Active!.Name);

        // This runtime has discovered no templates, so there is no loader to show and the new
        // scene is active without a single step.
        using var bare = new EngineRuntime(_env.Log).MakeCurrent();
        bare.Scenes.Register("a", _ => { });
        bare.Scenes.Register("b", _ => { });
        bare.Scenes.Load("a");
        Fonksiyonlar.YeniSahneAc("b");
        Assert.Equal("b", bare.Scenes.Active!.Name);
    }
}
