/*
 * Opens the layer options panel with a real click in the constructor and checks how its buttons
 * and diplomacy toggle act on the store and the map. A layer button writes DunyaKatman1 and
 * repaints the labels, while the toggle writes DunyaKatman2 and recolours the regions, and neither
 * may disturb the other's part. The camera component is disabled while the panel is open and
 * enabled again once it closes. Every test starts from a new game with the panel already open.
 */
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.World;
using Varnorix.Game.Interface;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

/// <summary>The map layer options panel, opened from the status bar's layer button.</summary>
public sealed class LayerPanelTests : IDisposable
{
    private readonly MapScreenGame _game = new("turkiye");

    public LayerPanelTests()
    {
        _game.SkipIntro();
        _game.Click(ArayuzYolu.KatmanDugmesi.From(_game.Bar)); // throws when the button does not take the click
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up afresh on each use; Single fails unless exactly one panel is open.
    /// </summary>
    private Node Panel => _game.Named("CanvasFAB_SECENEKLER").Single();

    private Node Button(int i) => SeceneklerYolu.Buton.From(Panel, i);

    /// <summary>
    /// The sprite path tells the state of a button: "/9" marks the chosen layer and "/6" the
    /// others.
    /// </summary>
    private string Face(int i) => Button(i).GetComponent<Image>()!.SpritePath;

    private Toggle Diplomacy => SeceneklerYolu.DiplomasiSecimi.Of(Panel);

    private KameraHareketZoom Camera => _game.Yonetici.KameraOYUNCU.Node.GetComponent<KameraHareketZoom>()!;

    private Color Fill(string region) => _game.Yonetici.Bolge(region)!.GetComponent<PolygonShape>()!.FillColor1;

    [Fact]
    public void Opens_on_the_stored_layer_with_the_toggle_off_and_the_camera_held()
    {
        // A new game is on layer 2, so button 2 alone has the chosen face.
        Assert.Equal(PopupSECENEKLER.ButonSayfasi + "/9", Face(2));
        Assert.All(new[] { 0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, i => Assert.Equal(PopupSECENEKLER.ButonSayfasi + "/6", Face(i)));
        Assert.Equal(PopupSECENEKLER.Baslik(LangData.LangGET("head472_fa_yone3")), SeceneklerYolu.BaslikMetni.Of(Panel).Text);
        Assert.Equal(LangData.LangGET("b5711_politika"), SeceneklerYolu.DiplomasiYazisi.Of(Panel).Text);
        Assert.False(Diplomacy.IsOn);
        Assert.False(Camera.Enabled);
        Assert.Same(_game.Yonetici, Panel.GetComponent<PopupSECENEKLER>()!.kuresel_yonetici);
    }

    [Fact]
    public void A_layer_button_stores_and_paints_that_layer_and_leaves_the_colours()
    {
        Color before = Fill("abd_bolge1");
        _game.Click(Button(5));
        Assert.Equal("5", KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman1, "0"));
        Assert.Equal(PopupSECENEKLER.ButonSayfasi + "/9", Face(5));
        Assert.Equal(PopupSECENEKLER.ButonSayfasi + "/6", Face(2));
        Assert.All(_game.Yonetici.Katman_klasor_orta.Children,
            r => Assert.Equal(PopupARAYUZ.sp_dizi[32] + "200", EtiketSatiriYolu.YaziMetni.Of(r).Text));
        Assert.Equal(before, Fill("abd_bolge1"));
        // Pressing the chosen button again must keep layer 5 and not switch it off.
        _game.Click(Button(5));
        Assert.Equal("5", KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman1, "0"));
    }

    [Fact]
    public void The_toggle_recolours_by_diplomacy_and_back_without_touching_the_labels()
    {
        _game.Click(SeceneklerYolu.DiplomasiSecimi.From(Panel));
        Assert.Equal("1", KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman2, "0"));
        Assert.Equal(Fonksiyonlar.RenkHex("#00477e").WithAlpha(0.8f), Fill("turkiye_bolge1"));
        // Layer 2 is still active, so the flag must remain visible through the recolouring.
        Assert.True(EtiketSatiriYolu.BayrakResmi.From(_game.Yonetici.Katman_klasor_orta.Children[0]).ActiveSelf);
        _game.Click(SeceneklerYolu.DiplomasiSecimi.From(Panel));
        Assert.Equal("0", KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman2, "0"));
        // Switching off brings back the region's table colour, not the colour seen just before.
        Assert.Equal(Fonksiyonlar.RenkHexModifiye(_game.Yonetici.zp_renk["turkiye_bolge1"]), Fill("turkiye_bolge1"));
    }

    [Fact]
    public void The_three_spare_buttons_are_dimmed_and_do_nothing()
    {
        // Indexes 9 to 11 have a button but no layer. Press must return false and the stored layer
        // must still be 2 after the loop.
        for (int i = 9; i < 12; i++)
        {
            Button button = Button(i).GetComponent<Button>()!;
            Assert.False(button.Interactable);
            Assert.Equal(0.4f, button.Alpha);
            Assert.False(button.Press());
        }
        Assert.Equal("2", KaydetSpecial.Veri_getir(PlayerKeys.DunyaKatman1, "0"));
    }

    [Fact]
    public void Close_frees_the_camera_and_removes_the_panel_and_its_painter()
    {
        _game.Click(SeceneklerYolu.KapatDugmesi.From(Panel));
        // The panel is looked for only after a step, which gives its removal a frame to take
        // effect.
        _game.Step();
        Assert.Empty(_game.Named("CanvasFAB_SECENEKLER"));
        Assert.True(Camera.Enabled);
    }
}
