/*
 * Drives the map screen with real clicks and taps, sends Escape through Back(), and checks by node
 * name which panels are left. xUnit builds a new instance, and so a new game, for each case, with
 * the intro already skipped by the constructor. OpenKind brings up one panel or box and returns
 * the name to look for, and Open answers whether a node of that name exists. KameraKontrolAcik is
 * checked beside the panels, because closing one must also give back the camera control it found.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

/// <summary>Escape on the map screen: it closes whatever is on top, and opens the pause menu only over the bare map.</summary>
public sealed class EscapeKeyTests : IDisposable
{
    private readonly MapScreenGame _game = new(before: () => KaydetSpecial.Oyuncu_set(PlayerKeys.TeknoBirimKara, "1#1#1#1#1#1#1#1#1#0"));

    public EscapeKeyTests()
    {
        // Every draw taken from this queue gives 12345, and it is filled before the intro is
        // skipped so that draws made on the way are fixed too.
        _game.Env.Random.QueueInts(Enumerable.Repeat(12345, 64).ToArray());
        _game.SkipIntro();
    }

    public void Dispose() => _game.Dispose();

    private Yonetici Y => _game.Yonetici;

    /// <summary>
    /// True for one or more nodes, so a panel opened twice passes here; tests that need exactly one
    /// use Assert.Single on Named instead.
    /// </summary>
    private bool Open(string name) => _game.Named(name).Any();

    /// <summary>How each kind of panel or pop-up is opened, and the name it goes by.</summary>
    public static TheoryData<string> Kinds() =>
    [
        "pause", "government", "technology", "intelligence", "army", "points", "layers", "encyclopedia",
        "under construction box", "target", "tutorial",
    ];

    /// <summary>
    /// The routes differ on purpose: bar clicks, direct calls on the manager, a tap on a region and
    /// a plain instantiate. A new kind needs both a row in Kinds and a case here, otherwise the
    /// default branch throws.
    /// </summary>
    private string OpenKind(string kind)
    {
        Button BarButton(int i) => ArayuzYolu.Dugme.Of(_game.Bar, i);
        switch (kind)
        {
            case "pause": Y.DESTEK_PANEL_BASLAT(Y.CanvasFAB_DURDUR, false); return "CAV_DURDUR";
            case "government": _game.Click(BarButton(0).Node); return "CanvasFAB_YONETIM";
            case "technology": _game.Click(BarButton(1).Node); return "CanvasFAB_TEKNO";
            case "intelligence": _game.Click(BarButton(2).Node); return "CanvasFAB_CASUS";
            case "army": _game.Click(BarButton(3).Node); return "CanvasFAB_ASKER";
            case "points": _game.Click(BarButton(4).Node); return "CanvasFAB_PUANLAR";
            case "under construction box": _game.Click(BarButton(ArayuzYolu.Yakinda).Node); return "SPAN_MSG";
            case "layers": _game.Click(ArayuzYolu.KatmanDugmesi.Of(_game.Bar).Node); return "CanvasFAB_SECENEKLER";
            case "encyclopedia": Y.DESTEK_PANEL_BASLAT(Y.CanvasFAB_REHBER, false); return "CanvasFAB_REHBER";
            case "target": _game.Tap(_game.LookAt("fransa_bolge1")); return "CAV_HEDEF";
            case "tutorial": _game.Runtime.Resources.Instantiate(Yonetici.SablonRehber, Y.CerceveGENEL); return "OYUN_REHBER";
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Escape_closes_the_open_panel_and_the_next_escape_opens_the_pause_menu(string kind)
    {
        // Read before the panel opens, since opening may change it; the value is compared again
        // once everything is closed.
        bool cameraBefore = Y.KameraKontrolAcik;
        string name = OpenKind(kind);
        _game.Run(0.5f);
        Assert.True(Open(name), name + " did not open");

        _game.Back();
        _game.Step();
        Assert.False(Open(name), name + " is still open");
        // One Escape must do one thing only: close the panel without also opening the pause menu.
        Assert.False(Open("CAV_DURDUR"), "the pause menu opened over " + name);
        Assert.Empty(_game.Runtime.Errors);
        if (kind == "tutorial")
        {
            // Closing the tutorial opens the encyclopedia and the gift's box, as its close button does; Escape
            // closes them one at a time.
            Assert.True(Open("CanvasFAB_REHBER") && Open("SPAN_MSG"));
            _game.Back();
            // Exclusive or: exactly one of the two has gone, without fixing which one goes first.
            Assert.True(Open("CanvasFAB_REHBER") ^ Open("SPAN_MSG"));
            _game.Back();
            Assert.False(Open("CanvasFAB_REHBER") || Open("SPAN_MSG") || Open("CAV_DURDUR"));
        }
        // The tapped target is left out, so for that kind nothing is claimed about the camera
        // after closing.
        if (kind != "target") Assert.Equal(cameraBefore, Y.KameraKontrolAcik);

        // The map is bare by now, so this Escape opens the pause menu, once, and camera control
        // goes off with it.
        _game.Back();
        Assert.Single(_game.Named("CAV_DURDUR"));
        Assert.False(Y.KameraKontrolAcik);
    }

    [Fact]
    public void Escape_closes_pop_ups_from_the_top_down_and_the_pause_menu_last_as_continue()
    {
        _game.Back();
        Assert.Single(_game.Named("CAV_DURDUR"));
        _game.Click(DurdurYeri.Dugme.Of(Assert.Single(_game.Named("CAV_DURDUR")), DurdurYeri.Ansiklopedi).Node);
        _game.Step();
        Assert.True(Open("CanvasFAB_REHBER"));

        _game.Back();
        Assert.False(Open("CanvasFAB_REHBER"));
        Assert.Single(_game.Named("CAV_DURDUR"));
        // The pause menu is still up beneath the closed encyclopedia, so the camera must stay
        // locked until the next Escape.
        Assert.False(Y.KameraKontrolAcik);

        _game.Back();
        _game.Step();
        Assert.False(Open("CAV_DURDUR"));
        Assert.True(Y.KameraKontrolAcik);
    }

    [Fact]
    public void Escape_closes_the_army_production_page_before_the_army_panel()
    {
        _game.Click(ArayuzYolu.Dugme.Of(_game.Bar, 3).Node);
        Node panel = Assert.Single(_game.Named("CanvasFAB_ASKER"));
        _game.Click(AskerYolu.Hat.Of(panel, 0).Node);
        PopupASKER asker = panel.GetComponent<PopupASKER>()!;
        Assert.NotNull(asker.UretimSayfasi);

        _game.Back();
        // No frame is stepped after Back(), so the page counts as closed if its reference is
        // cleared, its node is dead, or its destruction is only pending.
        Assert.True(asker.UretimSayfasi is null || !asker.UretimSayfasi.IsAlive || asker.UretimSayfasi.IsDestroyPending);
        Assert.True(Open("CanvasFAB_ASKER"));
        _game.Back();
        Assert.False(Open("CanvasFAB_ASKER"));
    }

    [Fact]
    public void During_a_day_run_escape_still_closes_panels_but_opens_no_pause_menu()
    {
        _game.Click(ArayuzYolu.Dugme.Of(_game.Bar, 1).Node);
        // Set after the panel is open, so the first Escape has something to close and the second
        // meets a bare map.
        YapayzekaManager.gun_devam_durum = true;
        _game.Back();
        Assert.False(Open("CanvasFAB_TEKNO"));
        _game.Back();
        Assert.False(Open("CAV_DURDUR"));
    }
}
