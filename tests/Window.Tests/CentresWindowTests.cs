/*
 * Walks the army, technology and intelligence centres page by page in a map session, once per
 * language, and captures each page at both screen sizes. Inside the test, Open builds a panel,
 * Press clicks a button and lets frames pass, and Shoot changes the display size and captures.
 * Each centre is destroyed before the next one opens, so an earlier panel does not stay in later
 * pictures. Shots, missing names and errors gather in lists during the window call and are saved
 * and judged after it returns.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Engine.Window;
using Varnorix.Game;
using Varnorix.Game.Government;
using Varnorix.Testing;

namespace Varnorix.Window.Tests;

/// <summary>
/// The logistics, technology and intelligence centres in the window, every page in English and in Arabic at
/// 1920x1080 and 1280x720: no picture is missing and nothing fails while they draw.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CentresWindowTests(WindowThread window) : IDisposable
{
    private static readonly (int Width, int Height)[] Sizes = [(1920, 1080), (1280, 720)];
    /// <summary>
    /// Both language sessions get this same folder path, one after the other, and each is handed
    /// Stock to write its starting values.
    /// </summary>
    private readonly TempFolder _folder = new("centres-window");

    [WindowFact]
    public void Every_page_of_the_three_centres_draws_in_english_and_arabic_with_every_picture_shipped()
    {
        var (shots, missing, errors) = window.Run(() =>
        {
            var shots = new List<(string Name, RgbaImage Image)>();
            var missing = new List<string>();
            var errors = new List<string>();
            foreach ((int lang, string code) in new[] { (0, "en"), (9, "ar") })
            {
                using var session = new MapWindowSession(window.Window, _folder.Path, lang, Stock);
                RaylibHost host = session.Host;
                Yonetici yonetici = session.Yonetici;

                void Shoot(string page)
                {
                    // Three more frames run after the size changes and before the capture, so the
                    // picture is not taken on the frame of the change. The session's own size is
                    // put back after the loop, and the presses that follow work at that size.
                    foreach ((int w, int h) in Sizes)
                    {
                        Services.Display = new HeadlessDisplay(new DisplaySize(w, h));
                        host.Run(host.FramesShown + 3);
                        shots.Add(($"centre-{page}-{code}-{w}x{h}.png", host.Capture(w, h)));
                    }
                    Services.Display = new HeadlessDisplay(session.Size);
                }
                Node Open(SablonRef panel)
                {
                    Node node = yonetici.DESTEK_PANEL_BASLAT(panel, false)!;
                    host.Run(host.FramesShown + 2);
                    return node;
                }
                void Press(Node node)
                {
                    // A button that refuses the press fails here with its node's name, rather than
                    // later as a wrong picture.
                    Assert.True(node.GetComponent<Button>()!.Press(), node.Name + " did not take the press");
                    host.Run(host.FramesShown + 2);
                }

                Node asker = Open(yonetici.CanvasFAB_ASKER);
                Shoot("army-main");
                Press(AskerYolu.Hat.From(asker, 1));
                PopupASKER ordu = asker.GetComponent<PopupASKER>()!;
                Node sayfa = ordu.UretimSayfasi!;
                Shoot("army-line");
                // ElementAt(1) takes the second entry and throws if there are fewer, so the page
                // must list at least two models.
                Press(PanelDestek.Kalanlar(AskerUretimYolu.Modeller.From(sayfa)).ElementAt(1));
                AskerUretimYolu.Adet.Of(sayfa).Value = 13;
                Shoot("army-order");
                asker.Destroy();

                Node tekno = Open(yonetici.CanvasFAB_TEKNO);
                Shoot("tech-main");
                Node dallar = TeknoYolu.DalListesi.From(tekno);
                Press(PanelDestek.Kalanlar(dallar).ElementAt(1));
                Shoot("tech-branch");
                Node seviyeler = TeknoYolu.SeviyeListesi.From(tekno);
                Press(PanelDestek.Kalanlar(seviyeler).ElementAt(3));
                Shoot("tech-level");
                // The level list node is looked up once, but its entries are asked for again, so
                // this press uses the list as it stands after the previous one.
                Press(PanelDestek.Kalanlar(seviyeler).ElementAt(4));
                Shoot("tech-locked");
                tekno.Destroy();

                Node casus = Open(yonetici.CanvasFAB_CASUS);
                Shoot("intel-main");
                Press(CasusYolu.Liste.From(casus));
                PopupCASUS merkez = casus.GetComponent<PopupCASUS>()!;
                // Read after the press on the list button, because the page is taken as present
                // from then on. It is destroyed again before the training button is pressed, which
                // keeps it out of the training shot.
                Node liste = merkez.ListeSayfasi!;
                Press(PanelDestek.Kalanlar(CasusListeYolu.BolgeListesi.From(liste)).First());
                Shoot("intel-list");
                merkez.ListeSayfasi!.Destroy();
                Press(CasusYolu.Egitim.From(casus));
                Shoot("intel-training");
                casus.Destroy();

                // Copied inside the loop because the session is disposed at the end of each
                // language's turn.
                missing.AddRange(session.Missing);
                errors.AddRange(session.Errors);
            }
            return (shots, missing, errors);
        });
        // Saved before the assertions, so the pictures are there to look at when one of them
        // fails.
        Shots.SaveAll(shots);
        Assert.Empty(errors);
        Assert.Empty(missing);
    }

    /// <summary>A country a few weeks into the game: research done, parts, money, one running line and training, finds abroad.</summary>
    private static void Stock()
    {
        KaydetSpecial.Oyuncu_set(PlayerKeys.TeknoBirimKara, "1#1#1#0#0#0#0#0#0#0");
        KaydetSpecial.Oyuncu_set(PlayerKeys.TeknoCasus, "1#1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0");
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanTekno, "5200");
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanCasus, "340");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetSanayiParca, "40-45-90-12-0-0-0-0");
        // Ten written fields and forty repeated "-0" make fifty, with the 7 at index 6. Fields are
        // told apart by position alone, so adding or dropping one shifts the rest.
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetOrdu, "0-0-0-0-0-0-7-0-0-0" + string.Concat(Enumerable.Repeat("-0", 40)));
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysAsker(1), "1-12-0-20");
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysCasusA(2), "1-41-1-27");
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetCasusInsan(1), "33");
        // The callback rewrites just the IntelFinds field of each region's "#"-separated record
        // and leaves the saving to Veri_guncelle.
        foreach (string bolge in new[] { "abd_bolge1", "almanya_bolge2" })
            KaydetSpecial.Veri_guncelle(bolge, "0", k => Fonksiyonlar.RegexGuncelle(k, "#", RegionRecord.IntelFinds, "2-0-1-0-0-0-0-0-0-1"));
    }

    public void Dispose() => _folder.Dispose();
}
