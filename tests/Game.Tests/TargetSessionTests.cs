/*
 * Plays one long game through the real panels and checks that the records still add up at the end.
 * Day 1 is spent clicking through tax, investment, defence, an offer and two agent missions; Days
 * then runs the calendar while logging treasury changes. After 20 days the store is flushed,
 * relaunched and compared key by key, the scene is loaded again, and 19 more days follow. Because
 * results are checked against the log of both halves, the order of these stages matters.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.TargetPanelGame;

namespace Varnorix.Game.Tests;

/// <summary>
/// Forty days of a fresh game in which the player taxes, invests, takes an offer, deploys defence and sends agents
/// and aircraft, with the slot flushed, reloaded from disk and continued halfway.
/// </summary>
public sealed class TargetSessionTests
{
    private const string Second = "turkiye_bolge2";

    private static long Money => long.Parse(Get(PlayerKeys.DevletPara));

    /// <summary>
    /// Collects the new-game keys, the region records and the country records, whose keys are built
    /// by swapping the border_ prefix for ulke_. Distinct is needed because ToDictionary throws on
    /// a repeated key.
    /// </summary>
    private static Dictionary<string, string> Snapshot(TargetPanelGame t) =>
        PlayerKeys.NewGame.Select(k => k.Key).Concat(t.Y.Dunya_dizi_bolge_text)
            .Concat(t.Y.Dunya_dizi_ulke.Select(b => "ulke_" + b["border_".Length..]))
            .Distinct().ToDictionary(k => k, Get);

    /// <summary>One-day runs; returns each day's change of the treasury with whether the offer ended that day.</summary>
    private static List<(int Day, long Change, bool OfferEnded)> Days(TargetPanelGame t, int days)
    {
        var log = new List<(int, long, bool)>();
        for (int i = 0; i < days; i++)
        {
            long before = Money;
            // The first number of the offer field is 1 while an offer runs. It is read before and
            // after the day, so OfferEnded is true only on the day it turns to 0.
            bool running = Fonksiyonlar.RegexGetirDetay(Field(Second, RegionRecord.CapitalOffer), 0) == "1";
            DayRunTests.Press(t.Game, 0);
            // Waits at most 360 frames for both the day run and its follow-up chain to stop. The
            // assertion after the loop turns a day that never finishes into a failure instead of a
            // hang.
            for (int f = 0; f < 60 * 6 && (YapayzekaManager.gun_devam_durum || t.Y.GunZinciriCalisiyor); f++) DayRunTests.Frame(t.Game);
            Assert.False(YapayzekaManager.gun_devam_durum);
            DayRunTests.Run(t.Game, 0.2f);
            bool ended = running && Fonksiyonlar.RegexGetirDetay(Field(Second, RegionRecord.CapitalOffer), 0) == "0";
            log.Add((int.Parse(Get(PlayerKeys.DunyaTarih)), Money - before, ended));
        }
        return log;
    }

    /// <summary>
    /// Sends count units of one list entry from the foreign region's intelligence page and waits
    /// for the report.
    /// </summary>
    private static void Send(TargetPanelGame t, int button, int entry, int count)
    {
        t.Open(Foreign);
        // The lower buttons are reached by scrolling the list down.
        HedefYollari.Istihbarat.ListeKaydirma.Of(t.Face).VerticalNormalizedPosition = button < 2 ? 1f : 0f;
        t.Step();
        t.Click(HedefYollari.Istihbarat.ListeIcerigi.From(t.Face).Child(button));
        Node box = t.Popup("PAZ_CASUS_HAVA");
        HedefYollari.CasusHava.SecimListesi.Of(box).Value = entry;
        HedefYollari.CasusHava.Kaydirac.Of(box).Value = count;
        Assert.True(HedefYollari.CasusHava.OnayDugmesi.Of(box).IsInteractable);
        t.Click(HedefYollari.CasusHava.OnayDugmesi.From(box));
        // The wait grows with the number sent: 8.5 seconds for three agents, 8 for two aircraft.
        t.Run(0.5f * count + 7f);
        // Exactly one report must have appeared. It is destroyed so that the next Send finds only
        // its own.
        Assert.Single(t.Game.Named("SPAN_RAPOR")).Destroy();
        t.Step();
    }

    [Fact]
    public void Forty_days_with_decisions_and_a_reload_halfway_keep_every_record_and_add_up()
    {
        // Sets the stocks that the closing assertions count down from: 40 agent points, five
        // agents of the third kind, four aircraft in slot 34 and 50 land defence units.
        using var t = new TargetPanelGame(() =>
        {
            ResearchAll(PlayerKeys.TeknoEkonomi);
            ResearchAll(PlayerKeys.TeknoCasus);
            Set(PlayerKeys.DevletPara, "5000000");
            Set(PlayerKeys.PowerFiyat, "10");
            Set(PlayerKeys.PuanCasus, "40");
            Set(PlayerKeys.PolitikaBanka, "0");
            Set(PlayerKeys.AdetCasusInsan(3), "5");
            Set(PlayerKeys.AdetOrdu, Fonksiyonlar.RegexGuncelle(Get(PlayerKeys.AdetOrdu), "-", 34, "4"));
            Set(PlayerKeys.AdetSavunmaKara, "50-0-0-0-0");
            Set(PlayerKeys.DunyaHedefKategori, "1");
        });

        // Day 1: tax, an investment, a short offer on another region, a defence transfer.
        t.Open(Own);
        Node eko(int i) => HedefYollari.Oyuncu.EkonomiDugmesi.From(t.Face, i);
        t.Click(eko(HedefYollari.Oyuncu.Vergi));
        HedefYollari.Vergi.AnahtarDugmesi.Of(t.Popup("PAZ_POPUP_VERGI")).IsOn = true;
        t.Click(HedefYollari.Vergi.UygulaDugmesi.From(t.Popup("PAZ_POPUP_VERGI"), 2));
        t.Run(5.2f);
        t.Click(eko(HedefYollari.Oyuncu.Yatirim));
        // Read after the tax step and just before the purchase, so the difference is the
        // investment's price alone.
        long before = Money;
        t.Click(HedefYollari.Yatirim.Tur.From(t.Popup("PAZ_POPUP_YATIRIM"), 0, 3));
        t.Run(0.9f);
        t.Click(HedefYollari.KabulRedKutusu.Dugme.From(Assert.Single(t.Game.Named("PANEL_KABUL_RED")), HedefYollari.KabulRedKutusu.Kabul));
        t.Step();
        Assert.Equal(before - PopupHEDEF.YatirimFiyati(10, 3), Money);
        t.Run(5.2f);
        t.Click(HedefYollari.Oyuncu.Sekme.From(t.Face, 1));
        t.Click(HedefYollari.Oyuncu.SavunmaDugmesi.From(t.Face, HedefYollari.Oyuncu.KaraSavunma));
        HedefYollari.Savunma.Kaydirac.Of(t.Popup("PAZ_SAVUNMA"), 0).Value = 20;
        t.Click(HedefYollari.Savunma.AktarDugmesi.From(t.Popup("PAZ_SAVUNMA"), 0));
        t.Step();
        t.Panel!.PaneliKapat();
        t.Step();
        // The draws are queued before the second region is opened, so they are waiting when its
        // offer is made.
        t.Draws.Queue(5, 20, 5).Queue(1000, 3000, 2000);
        t.Open(Second);
        t.Click(HedefYollari.Oyuncu.EkonomiDugmesi.From(t.Face, HedefYollari.Oyuncu.Sermaye0));
        t.Click(HedefYollari.Sermaye.KabulDugmesi.From(t.Popup("PAZ_POPUP_SERMAYE")));
        t.Step();
        // A running offer with 16 days to go that pays 3000. Accepted on day 1, it ends on day 17.
        Assert.Equal("1-16-0-3000", Field(Second, RegionRecord.CapitalOffer));
        t.Panel!.PaneliKapat();
        t.Run(5.2f);

        // Agents of the third kind, then reconnaissance aircraft: 3 x 3 and 2 x 6 points.
        Send(t, 0, 2, 3);
        Send(t, 5, 0, 2);
        // 40 - 3 x 3 - 2 x 6 = 19. The points are spent whether or not the missions succeed.
        Assert.Equal("19", Get(PlayerKeys.PuanCasus));
        Assert.Equal("2", Get(PlayerKeys.AdetCasusInsan(3)));
        int stationed = int.Parse(Fonksiyonlar.RegexGetirDetay(Field(Foreign, RegionRecord.StationedAgents), 2));
        int aircraft = int.Parse(Fonksiyonlar.RegexGetirDetay(Get(PlayerKeys.AdetOrdu), 34));
        // The mission outcomes are not fixed by the test, so only their bounds are checked: up to
        // three agents may be lost, and up to two of the four aircraft. The values found are kept
        // and must be the same on day 40.
        Assert.InRange(stationed, 0, 3);
        Assert.InRange(aircraft, 2, 4);
        var days = Days(t, 20);

        // Halfway: flushed, read back from disk and the map scene loaded again.
        KaydetSpecial.Oyuncu_flush();
        Dictionary<string, string> flushed = Snapshot(t);
        t.Game.Env.Relaunch();
        GlobalVariables.kaydet_dosya = "111";
        // Lists the keys whose reloaded value differs, so a failure names the broken records
        // rather than just reporting a mismatch.
        Assert.Equal(flushed.Where(e => Get(e.Key) != e.Value).Select(e => e.Key), []);
        // These managers are static and outlive a scene load, so they are reset by hand before the
        // map is loaded again; otherwise state of the first half would leak into the second.
        MektupManager.Reset();
        YapayzekaManager.Reset();
        CoroutineManager.Reset();
        t.Game.Runtime.Scenes.Load(Yonetici.SahneAdi);
        t.Step();
        t.Game.SkipIntro();
        days.AddRange(Days(t, 19));
        // Day 1 plus 20 and 19 runs makes 40, which also shows that the reload neither lost nor
        // repeated a day.
        Assert.Equal("40", Get(PlayerKeys.DunyaTarih));
        Assert.Empty(t.Game.Runtime.Errors);

        // The offer paid its 3000 on the day it ended (day 17, no bank collection); the investment was built.
        var ended = Assert.Single(days, d => d.OfferEnded);
        Assert.Equal(17, ended.Day);
        Assert.Equal(3000, ended.Change);
        Assert.Equal("0-0-0-0", Field(Second, RegionRecord.CapitalOffer));
        Assert.Equal("0-0-0", Field(Own, RegionRecord.InvestmentBuild));
        Assert.Equal("1", Fonksiyonlar.RegexGetirDetay(Field(Own, RegionRecord.Investments), 3));
        Assert.Equal("1-2", Field(Own, RegionRecord.Tax));
        // Outside day 17 and the collection day 30 the treasury only moves by what the pipeline pays.
        Assert.All(days.Where(d => d.Day is not 17 and not 30), d => Assert.Equal(0, d.Change));
        // The 20 units moved on day 1 are gone from the stock of 50 and stand in the region, so
        // none was lost or doubled by the reload.
        Assert.Equal("30-0-0-0-0", Get(PlayerKeys.AdetSavunmaKara));
        Assert.Equal("20", Fonksiyonlar.RegexGetirDetay(Field(Own, RegionRecord.DefenceLand), 0));
        Assert.Equal("2", Get(PlayerKeys.AdetCasusInsan(3)));
        Assert.Equal(N(stationed), Fonksiyonlar.RegexGetirDetay(Field(Foreign, RegionRecord.StationedAgents), 2));
        Assert.Equal(N(aircraft), Fonksiyonlar.RegexGetirDetay(Get(PlayerKeys.AdetOrdu), 34));
        // A write that drops a separator would shift the fields after it, so each region record
        // must still have its full field count.
        foreach (string region in t.Y.Dunya_dizi_bolge_text)
            Assert.True(Fonksiyonlar.AlanSayisi(Get(region), '#') == RegionRecord.FieldCount, region + " has lost fields");
    }
}
