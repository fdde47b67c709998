/*
 * Books an infantry order and an agent training through the real panels on day 10, then plays day
 * runs and reads the saved records just before and on each arrival day. The second field of a
 * booking counts the days left and the last holds the quantity, so a booking reads 1 day left on
 * the eve of its arrival and the idle line once delivered.
 */
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using static Varnorix.Game.Tests.CentreFixture;

namespace Varnorix.Game.Tests;

/// <summary>An order and a training booked through the real panels arrive on the right day of the day runs that follow.</summary>
public sealed class CentreDeliveryTests
{
    private const int ThreeDays = 2, OneDay = 0;

    private static void RunDays(MapScreenGame game, int button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            DayRunTests.Press(game, button);
            // Frames are stepped until the run reports its end; the cap of 1800 makes a stuck run
            // fail instead of hanging the test.
            for (int frames = 0; game.Yonetici.GunZinciriCalisiyor && frames < 60 * 30; frames++) DayRunTests.Frame(game);
            Assert.False(game.Yonetici.GunZinciriCalisiyor, "the day run did not end");
        }
    }

    private static string Slot0(string stock) => Fonksiyonlar.RegexGetirDetay(Get(stock), 0);

    [Fact]
    public void An_order_and_a_training_booked_on_day_10_arrive_on_days_21_and_45_in_their_slots()
    {
        using var game = CentreFixture.Game(
            (PlayerKeys.DunyaTarih, "10"), (PlayerKeys.PowerFiyat, "100"), (PlayerKeys.DevletPara, "100000000"),
            (PlayerKeys.TeknoBirimPiyade, "1#0#0#0#0"), (PlayerKeys.TeknoCasus, "1#1#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0#0"));

        // Seven patrol infantry: 0 + 10 + 7 / 6 = 11 days.
        Node army = Open(game, ArmyButton, "CanvasFAB_ASKER");
        game.Click(AskerYolu.Hat.Of(army, 0).Node);
        Node page = army.GetComponent<PopupASKER>()!.UretimSayfasi!;
        game.Click(Rows(AskerUretimYolu.Modeller.Of(page).Node)[0]);
        AskerUretimYolu.Adet.Of(page).Value = 7;
        game.Click(AskerUretimYolu.BaslatDugmesi.Of(page).Node);
        Assert.Equal("1-11-0-7", Get(PlayerKeys.SysAsker(1)));
        game.Click(AskerYolu.Kapat.Of(army).Node);

        // Surveillance agents: 35 days, 29 + 3 of them.
        Node intel = Open(game, IntelButton, "CanvasFAB_CASUS");
        game.Click(CasusYolu.Egitim.Of(intel).Node);
        game.Env.Random.QueueInts(3);
        game.Click(CasusEgitimYolu.Baslat.Of(intel.GetComponent<PopupCASUS>()!.EgitimSayfasi!, 0).Node);
        Assert.Equal("1-35-0-32", Get(PlayerKeys.SysCasusA(1)));
        game.Click(CasusYolu.KapatDugmesi.Of(intel).Node);
        game.Step();
        // The whole stock line is kept, so the check on day 21 also proves that the other slots
        // did not change.
        string armyBefore = Get(PlayerKeys.AdetOrdu);
        // The queued numbers are used up by now; a seeded source serves the day runs and keeps
        // them repeatable.
        Services.Random = new SystemRandomSource(7);

        // 3 * 3 + 1 = 10 days lead to day 20, one short of the order's 11.
        RunDays(game, ThreeDays, 3);
        RunDays(game, OneDay);
        Assert.Equal("20", Get(PlayerKeys.DunyaTarih));
        Assert.Equal("1-1-0-7", Get(PlayerKeys.SysAsker(1)));
        Assert.Equal("0", Slot0(PlayerKeys.AdetOrdu));
        RunDays(game, OneDay);
        Assert.Equal(PlayerKeys.IdleLine, Get(PlayerKeys.SysAsker(1)));
        Assert.Equal(Fonksiyonlar.RegexGuncelle(armyBefore, "-", 0, "7"), Get(PlayerKeys.AdetOrdu));

        // 7 * 3 + 2 = 23 days lead from day 21 to day 44, the eve of the training's arrival.
        RunDays(game, ThreeDays, 7);
        RunDays(game, OneDay, 2);
        Assert.Equal("44", Get(PlayerKeys.DunyaTarih));
        Assert.Equal("1-1-0-32", Get(PlayerKeys.SysCasusA(1)));
        Assert.Equal("0", Get(PlayerKeys.AdetCasusInsan(1)));
        RunDays(game, OneDay);
        Assert.Equal(PlayerKeys.IdleLine, Get(PlayerKeys.SysCasusA(1)));
        Assert.Equal("32", Get(PlayerKeys.AdetCasusInsan(1)));
        Assert.Equal("0", Get(PlayerKeys.AdetCasusInsan(2)));
        Assert.Empty(game.Runtime.Errors);
    }
}
