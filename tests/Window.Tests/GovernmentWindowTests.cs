/*
 * Opens panel after panel over one running map and takes a picture of each, in English and in
 * Arabic. The test hands Play to the shared language helper; Play starts a map session for the
 * language it gets and walks the table of shots in order. Each row opens a panel, may then press
 * something inside it, and is captured before the panels are cleared for the next row. Rows share
 * the session's save, so what one row writes is still there for the rows after it. Script errors
 * and missing resources are gathered over the whole session and checked at the end.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>The government, pause, points, encyclopedia and tutorial panels drawn over the real map at 1920x1080.</summary>
[Collection(WindowCollection.Name)]
public sealed class GovernmentWindowTests(WindowThread window) : IDisposable
{
    private readonly TempFolder _folder = new("gov-window");

    /// <summary>A shot of the map screen after <paramref name="open"/> ran, named for the language.</summary>
    private sealed record Shot(string Name, Action<Yonetici, EngineRuntime> Open, Action<Node>? Then = null);

    /// <summary>
    /// Open runs first and Then one frame later, with the newest child of CerceveGENEL as its
    /// argument. A row that needs special data writes it to the save before it opens its panel.
    /// </summary>
    private static readonly Shot[] Shots_ =
    [
        new("pause", (y, _) => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_DURDUR, false)),
        new("pause-saved", (y, _) => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_DURDUR, false), p => Press(DurdurYeri.Dugme.From(p, DurdurYeri.Kaydet))),
        new("encyclopedia", (y, _) => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_REHBER, false)),
        new("points", (y, _) => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_PUANLAR, false)),
        new("government", (y, _) => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_YONETIM, false)),
        new("tutorial-1", Egitim),
        new("tutorial-7", Egitim, t => Ileri(t, 6)),
        new("tutorial-9", Egitim, t => Ileri(t, 8)),
        new("tutorial-17", Egitim, t => Ileri(t, 16)),
        new("government-region", Yonetim, p => Press(YonetimYeri.BolgeListesiIcerik.From(p).Child(1))),
        new("government-policy", Yonetim, p => Press(YonetimYeri.PolitikaDugmesi.From(p))),
        new("government-policy-running", (y, _) =>
        {
            KaydetSpecial.Oyuncu_set(PlayerKeys.PolitikaId, "6");
            KaydetSpecial.Oyuncu_set(PlayerKeys.PolitikaGun, "27");
            // The runtime may be null here because Yonetim ignores that argument.
            Yonetim(y, null!);
        }, p => Press(YonetimYeri.PolitikaDugmesi.From(p))),
        new("government-production", (y, _) =>
        {
            KaydetSpecial.Oyuncu_set("sys_asker1", "1-4-1-30");
            KaydetSpecial.Oyuncu_set("sys_asker8", "1-12-2-3");
            KaydetSpecial.Oyuncu_set("sys_casus_a2", "1-21-1-5");
            Yonetim(y, null!);
        }, p => Press(YonetimYeri.UretimDugmesi.From(p))),
        new("government-bank", (y, _) =>
        {
            // Makes twenty fields separated by '#': a 1 followed by nineteen zeros.
            KaydetSpecial.Oyuncu_set("tekno_ekonomi", "1#" + string.Join('#', Enumerable.Repeat("0", 19)));
            Yonetim(y, null!);
        }, p => Press(YonetimYeri.BankaDugmesi.From(p))),
        // Last, as every region stays the player's: the longest list, scrolled part way down.
        new("government-every-region", (y, _) =>
        {
            foreach (string key in y.Dunya_dizi_bolge_text)
                KaydetSpecial.Oyuncu_set(key, Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir(key, "0"), "#", RegionRecord.Holder, "turkiye"));
            Yonetim(y, null!);
        }, p => YonetimYeri.BolgeListesiIcerik.From(p).GetComponentInParent<ScrollView>()!.VerticalScrollbar!.Value = 0.4f),
    ];

    /// <summary>
    /// Puts the tutorial straight under CerceveGENEL, where Play finds it as the last child.
    /// </summary>
    private static void Egitim(Yonetici y, EngineRuntime r) => r.Resources.Instantiate(Yonetici.SablonRehber, y.CerceveGENEL);

    /// <summary>
    /// The tutorial opens on its first page, so six presses lead to the shot named tutorial-7. The
    /// button is looked up again for each press.
    /// </summary>
    private static void Ileri(Node tutorial, int times)
    {
        for (int i = 0; i < times; i++) Press(EgitimYolu.Ileri.From(tutorial));
    }

    private static void Yonetim(Yonetici y, EngineRuntime _) => y.DESTEK_PANEL_BASLAT(y.CanvasFAB_YONETIM, false);

    /// <summary>A button's listeners, as a click would run them (the panel was made this frame).</summary>
    private static void Press(Node button) => button.GetComponent<Button>()!.OnClick.Invoke();

    [WindowFact]
    public void Panels_draw_over_the_map_in_english_and_arabic()
    {
        var (errors, missing) = Shots.InEnglishAndArabic(window, "gov", Play);
        Assert.Empty(errors);
        Assert.Empty(missing);
    }

    /// <summary>
    /// The pictures, errors and missing names are collected into lists before the session is
    /// disposed on return.
    /// </summary>
    private (List<(string, RgbaImage)>, List<string>, List<string>) Play(int lang)
    {
        using var session = new MapWindowSession(window.Window, _folder.Path, lang);
        Yonetici yonetici = session.Yonetici;
        EngineRuntime runtime = session.Runtime;
        var shots = new List<(string, RgbaImage)> { ("map", session.Capture()) };
        foreach (Shot shot in Shots_)
        {
            shot.Open(yonetici, runtime);
            session.Host.Frame();
            // An Open action must leave its panel as the last child, or the press goes to another
            // node.
            if (shot.Then != null) shot.Then(yonetici.CerceveGENEL.Children[^1]);
            // Long enough for the tutorial box to slide into place.
            for (int i = 0; i < 4; i++) { runtime.Step(0.25f); session.Host.Frame(); }
            // Four quarter-second steps have run by now, one second of game time besides what the
            // frames add.
            shots.Add((shot.Name, session.Capture()));
            yonetici.HEDEF_PANEL_KAPAT();
            // The first child belongs to the map screen and stays. The list is copied because
            // destroying nodes can change Children during the loop.
            foreach (Node panel in yonetici.CerceveGENEL.Children.Skip(1).ToList()) panel.Destroy();
            // Destruction is deferred, so a frame passes before the next row looks for its own
            // panel.
            session.Host.Frame();
        }
        return (shots, session.Errors, session.Missing);
    }

    public void Dispose() => _folder.Dispose();
}
