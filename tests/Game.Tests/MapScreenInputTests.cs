/*
 * Drives the map screen the way a player would, with taps, drags and button clicks, and reads the
 * outcome from the controller, the region shapes and the node tree. The constructor builds a fresh
 * screen with the intro already skipped, and xUnit makes a new instance for each test, so no
 * selection or open panel leaks between them. A tap on a region sets the selection, highlights the
 * shape, places a marker and opens the target panel; closing that panel must undo this. Panels
 * opened through the bar also stop the camera, which returns once none of them is left. Destroyed
 * nodes may linger until the next step, so tests step before checking what has gone.
 */
using System.Numerics;
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>Taps and drags on the map, the target selection, panels opened by the bar and the back key.</summary>
public sealed class MapScreenInputTests : IDisposable
{
    private readonly MapScreenGame _game;

    /// <summary>
    /// The intro has to be skipped because map input stays off until it ends, and taps would then
    /// select nothing. Eight equal random values are queued for the name draws.
    /// </summary>
    public MapScreenInputTests()
    {
        _game = new MapScreenGame();
        var resources = _game.Runtime.Resources;
        _game.SkipIntro();
        // The own-region overview draws its copy's name once per build.
        _game.Env.Random.QueueInts(Enumerable.Repeat(12345, 8).ToArray());
    }

    public void Dispose() => _game.Dispose();

    private static Node Panel<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        node.AddComponent(new RectTransform()).Stretch();
        node.AddComponent(new T());
        return node;
    }

    private sealed class FakePanel : Component, IKureselYonetici
    {
        public Yonetici? kuresel_yonetici { get; set; }
    }

    private Yonetici Y => _game.Yonetici;

    private PolygonShape Shape(string region) => Y.Bolge(region)!.GetComponent<PolygonShape>()!;

    /// <summary>
    /// Counts live selection markers only; one already marked for destruction is left out, so a
    /// replaced marker is not counted beside its successor.
    /// </summary>
    private int Markers => Y.Devam_nesneler.Children.Count(c => c.Name == "KONUM_SEMBOL" && !c.IsDestroyPending && c.IsAlive);

    [Fact]
    public void A_tap_selects_highlights_and_opens_the_target_panel_with_its_fields()
    {
        // Read before the tap, because selecting overwrites FillColor1 with the highlight and the
        // resting colour is then held only in Hedef_ilk_renk.
        Color rest = Shape("turkiye_bolge1").FillColor1;
        _game.Tap(_game.LookAt("turkiye_bolge1"));
        _game.Step();
        Assert.Same(Shape("turkiye_bolge1"), Y.Hedef_Devlet);
        Assert.Equal(rest, Y.Hedef_ilk_renk);
        Assert.Equal(Yonetici.VurguRengi1, Shape("turkiye_bolge1").FillColor1);
        // A selected shape is raised to sorting order 100, above the 50 it rests at, so its
        // highlight is not drawn under its neighbours.
        Assert.Equal(100, Shape("turkiye_bolge1").SortingOrder);
        Node panel = Assert.Single(_game.Named("CAV_HEDEF"));
        var target = panel.GetComponent<PopupHEDEF>()!;
        Assert.Equal("turkiye_bolge1", target.istek_bolge_kod);
        Assert.True(target.OyuncuYuzu);
        Assert.Same(Y, target.yonetici_destek);
        Assert.Same(Y.CerceveMEKTUP, target.buyuk_mektup);
        Assert.True(Y.KameraKontrolAcik);
        Assert.Equal(1, Markers);
        Assert.Contains(Y.Devam_nesneler.Children, c => c.Name == "FAB_ROKET_WAVE");
    }

    [Fact]
    public void Tapping_the_selected_region_again_keeps_its_rest_colour()
    {
        Color rest = Shape("turkiye_bolge1").FillColor1;
        Vector2 at = _game.LookAt("turkiye_bolge1");
        _game.Tap(at);
        // The shape already wears the highlight at the second tap. If selection simply stored
        // FillColor1 again, the highlight would become the resting colour and the region would
        // never return to its own.
        _game.Tap(at);
        _game.Step();
        Assert.Equal(rest, Y.Hedef_ilk_renk);
        Assert.Single(_game.Named("CAV_HEDEF"));
        Assert.Equal(1, Markers);
    }

    [Fact]
    public void A_drag_selects_nothing_and_an_empty_tap_clears_the_selection()
    {
        Vector2 at = _game.LookAt("turkiye_bolge1");
        // Press and release lie 40 pixels apart over a region that a plain tap would select, so
        // the movement alone makes the difference.
        _game.Drag(at, at + new Vector2(40, 0));
        Assert.Null(Y.Hedef_Devlet);
        Assert.Empty(_game.Named("CAV_HEDEF"));

        Color rest = Shape("turkiye_bolge1").FillColor1;
        _game.Tap(at);
        Y.KameraOYUNCU.Node.WorldPosition = new Vector3(0, -14, -10);  // the southern sea
        // With the camera moved, the same tap point now falls on open water. Clearing the
        // selection must close the panel, remove the marker and give back both the colour and the
        // sorting order.
        _game.Tap(new Vector2(960, 540));
        _game.Step();
        Assert.Null(Y.Hedef_Devlet);
        Assert.Empty(_game.Named("CAV_HEDEF"));
        Assert.Equal(0, Markers);
        Assert.Equal(rest, Shape("turkiye_bolge1").FillColor1);
        Assert.Equal(50, Shape("turkiye_bolge1").SortingOrder);
    }

    [Fact]
    public void A_collider_that_is_no_region_shape_opens_nothing()
    {
        var stray = new Node("stray_collider");
        // The square spans -100 to 100 on both axes, so the tap near (0, -14) does hit a collider.
        // The node has no PolygonShape, and the tap must end as if nothing was selected.
        stray.AddComponent(new PolygonCollider()).SetPaths([new[] { new Vector2(-100, -100), new Vector2(100, -100), new Vector2(100, 100), new Vector2(-100, 100) }]);
        _game.Runtime.Scenes.Active!.Add(stray);
        Y.KameraOYUNCU.Node.WorldPosition = new Vector3(0, -14, -10);
        _game.Tap(new Vector2(960, 540));
        _game.Step();
        Assert.Null(Y.Hedef_Devlet);
        Assert.Empty(_game.Named("CAV_HEDEF"));
    }

    [Fact]
    public void Ui_under_the_pointer_blocks_the_tap()
    {
        // The centre of the status bar is used so that the pointer is surely over interface,
        // whatever part of the map lies behind it.
        Vector2 bar = _game.Bar.Child(ArayuzYolu.Panel).GetComponent<RectTransform>()!.ScreenCenter;
        _game.Tap(bar);
        Assert.Null(Y.Hedef_Devlet);
    }

    [Fact]
    public void Map_input_off_ignores_taps()
    {
        Y.harita_oynat = false;
        _game.Tap(_game.LookAt("turkiye_bolge1"));
        Assert.Null(Y.Hedef_Devlet);
    }

    [Fact]
    public void A_repaint_while_selected_keeps_the_highlight_and_the_rest_colour()
    {
        Color rest = Shape("turkiye_bolge1").FillColor1;
        _game.Tap(_game.LookAt("turkiye_bolge1"));
        // The repaint recolours regions while one is highlighted. It must neither paint over the
        // highlight nor store it as the resting colour; closing the panel afterwards shows that
        // the right colour was kept.
        Y.KATMAN_ATLAS_GUNCELLE();
        Assert.Equal(Yonetici.VurguRengi1, Shape("turkiye_bolge1").FillColor1);
        Assert.Equal(rest, Y.Hedef_ilk_renk);
        Y.HEDEF_PANEL_KAPAT();
        Assert.Equal(rest, Shape("turkiye_bolge1").FillColor1);
    }

    [Fact]
    public void A_bar_panel_closes_the_target_panel_turns_the_camera_off_and_gets_the_controller()
    {
        _game.Tap(_game.LookAt("turkiye_bolge1"));
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, 1));
        Assert.Null(Y.Hedef_Devlet);
        Assert.Empty(_game.Named("CAV_HEDEF"));
        Assert.False(Y.KameraKontrolAcik);
        Node panel = Assert.Single(_game.Named("CanvasFAB_TEKNO"));
        Assert.Same(Y, panel.GetComponent<PopupTEKNO>()!.kuresel_yonetici);
        // The last child is drawn on top, so a newly opened panel must be the last one under its
        // canvas.
        Assert.Same(panel, _game.Genel.Children[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_whose_template_is_missing_leaves_the_camera_as_it_was(bool cameraOn)
    {
        // Run with the camera both on and off, so a failed open can neither stop the camera nor
        // switch it on by accident.
        Y.KAMERA_KONTROL(cameraOn);
        Assert.Null(Y.DESTEK_PANEL_BASLAT(SablonRef.Panel("CanvasFAB_YOK"), false));
        _game.Step();
        Assert.Equal(cameraOn, Y.KameraKontrolAcik);
    }

    [Fact]
    public void The_camera_comes_back_when_the_last_panel_that_stopped_it_goes()
    {
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, 1));
        // Two panels now hold the camera. Destroying the first must leave it off, and only the end
        // of the second may turn it on, so the order in which they close does not matter. The
        // second template's node carries the name CAV_DURDUR.
        Y.DESTEK_PANEL_BASLAT(Y.CanvasFAB_DURDUR, false);
        _game.Step();
        Assert.False(Y.KameraKontrolAcik);
        Assert.Single(_game.Named("CanvasFAB_TEKNO")).Destroy();
        _game.Step();
        Assert.False(Y.KameraKontrolAcik);
        Assert.Single(_game.Named("CAV_DURDUR")).Destroy();
        _game.Step();
        Assert.True(Y.KameraKontrolAcik);
    }

    [Fact]
    public void A_panel_opened_after_a_message_box_lies_over_it()
    {
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, ArayuzYolu.Yakinda));
        Node box = Assert.Single(_game.Named("SPAN_MSG"));
        _game.Step(); _game.Run(1f);
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, 1));
        Node panel = Assert.Single(_game.Named("CanvasFAB_TEKNO"));
        // A higher sibling index means drawn later and hit first, so a click aimed at the box's
        // close button is reported as covered by the panel.
        Assert.True(panel.SiblingIndex > box.SiblingIndex);
        Assert.Equal(UiClickOutcome.Covered, UiClicks.ClickCentre(_game.Runtime.Ui(), MesajYolu.KapatDugmesi.From(box)).Outcome);
    }

    [Fact]
    public void A_missing_panel_template_is_logged_and_breaks_nothing()
    {
        Y.DESTEK_PANEL_BASLAT(SablonRef.Panel("CanvasFAB_YOK"), false);
        // The log line names the missing template by its path, and the runtime's error list stays
        // empty: a missing panel is reported, not thrown.
        Assert.Contains(_game.Env.Log.Lines, l => l.Contains("Panel/CanvasFAB_YOK", StringComparison.Ordinal));
        Assert.Empty(_game.Runtime.Errors);
    }

    [Fact]
    public void Under_construction_box_leaves_camera_and_selection_alone()
    {
        _game.Tap(_game.LookAt("turkiye_bolge1"));
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, ArayuzYolu.Yakinda));
        Node box = Assert.Single(_game.Named("SPAN_MSG"));
        Assert.StartsWith("<color=#f7ba0b>", MesajYolu.BaslikMetni.Of(box).Text, StringComparison.Ordinal);
        Assert.Contains("...", MesajYolu.BaslikMetni.Of(box).Text, StringComparison.Ordinal);
        Assert.StartsWith("<color=#FFFFFF><align=center><b><color=#EA4335>", MesajYolu.GovdeMetni.Of(box).Text, StringComparison.Ordinal);
        // Unlike the panel behind bar button 1, this box keeps the region selected and the camera
        // running.
        Assert.NotNull(Y.Hedef_Devlet);
        Assert.True(Y.KameraKontrolAcik);
    }

    [Fact]
    public void Hide_buttons_toggle_the_player_panel_and_the_letters_window()
    {
        Node days = Y.CerceveSONRA.Child(Fonksiyonlar.SonraGunCubugu);
        _game.Click(SonraYolu.GizleDugmesi.From(days));
        Assert.False(_game.Bar.Child(ArayuzYolu.Panel).ActiveSelf);
        Assert.Equal(Yonetici.GizleKapali, SonraYolu.GizleResmi.Of(days).SpritePath);
        _game.Click(SonraYolu.GizleDugmesi.From(days));
        Assert.True(_game.Bar.Child(ArayuzYolu.Panel).ActiveSelf);
        Assert.Equal(Yonetici.GizleAcik, SonraYolu.GizleResmi.Of(days).SpritePath);

        _game.Click(SonraYolu.MektupDugmesi.From(days));
        Assert.False(PopupMEKTUP.Pencere(_game.Mektup).ActiveSelf);
        // The letter is added while the window is inactive and must still be there when it is
        // shown again. Its number 3 lands on page index 2, so the number is one above the index.
        PopupMEKTUP.HABER_EKLE(_game.Mektup, 3, "while hidden");
        _game.Click(SonraYolu.MektupDugmesi.From(days));
        Assert.True(PopupMEKTUP.Pencere(_game.Mektup).ActiveSelf);
        Assert.Equal(Yonetici.MektupAcik, SonraYolu.MektupResmi.Of(days).SpritePath);
        Assert.Equal("# while hidden\n", MektupYolu.SayfaMetni.Of(PopupMEKTUP.Pencere(_game.Mektup), 2).Text);
    }
}
