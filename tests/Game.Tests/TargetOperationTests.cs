/*
 * Drives special operations from the popup to the result message: a test fills the army record and
 * the war points, opens the popup with Attack, moves the slider, presses start and checks what was
 * charged, flown and paid. The numbers follow 3 points per soldier and one aircraft per ten
 * soldiers begun. Draws are queued in two steps, because moving the slider uses two of them before
 * the start click takes the cool-down and one per soldier. Losses are in the army record straight
 * after the click, while the message is checked once the flight has run.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

public sealed class TargetOperationTests : IDisposable
{
    private readonly TargetActionGame _t = new();

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Replaces the whole record of 50 slots, so a second call in a test also clears what the first
    /// one set.
    /// </summary>
    private static void Army(int soldiers, int transports, int kind = 1)
    {
        var slots = Enumerable.Repeat("0", 50).ToArray();
        slots[kind] = soldiers.ToString();
        slots[OzelOperasyonKurali.NakliyeSlotu] = transports.ToString();
        KaydetSpecial.Oyuncu_set("adet_ordu", string.Join("-", slots));
        TargetActionGame.Research("tekno_operasyon", 5, 0, 1);
    }

    private static string Soldiers(int kind = 1) => Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("adet_ordu", "0"), kind);

    private static long Money => Fonksiyonlar.CEVIR_LONG(KaydetSpecial.Veri_getir("devlet_para", "0"));

    private Node Box => _t.Box("PAZ_POPUP_PARASUT");

    private Slider Slider => Box.Child(ParasutYolu.Cubuk).GetComponent<Slider>()!;

    private Button Start => Fonksiyonlar.Dugme(Box.Child(ParasutYolu.Baslat));

    private string Requirement => Fonksiyonlar.Yazi(Box.Child(ParasutYolu.Durum).Child(ParasutYolu.Gereken)).Text;

    /// <summary>
    /// Planes waiting to be destroyed may still be among the children, so they are left out of the
    /// count.
    /// </summary>
    private int Planes => _t.Y.Devam_nesneler.Children.Count(c => c.Name == "FAB_29_UCAK" && c.IsAlive && !c.IsDestroyPending);

    private string? Result => _t.Game.Named("SPAN_MSG").LastOrDefault() is { } box ? MesajYolu.GovdeMetni.Of(box).Text : null;

    [Fact]
    public void Without_soldiers_start_stays_dimmed_and_asks_for_units()
    {
        Army(soldiers: 0, transports: 3);
        _t.Attack(3, 0);
        Assert.Equal(0f, Slider.MaxValue);
        Assert.False(Start.Interactable);
        Assert.Equal("<color=#FFFFFF>Select Operation Units</color>", Requirement);
        Assert.EndsWith("<color=#f7ba0b>53%</color>", Fonksiyonlar.Yazi(Box.Child(ParasutYolu.Bilgi)).Text);
    }

    [Fact]
    public void Transports_and_points_block_start()
    {
        // 21 soldiers cost 21 x 3 = 63 points, exactly what is held, so only the third aircraft is
        // lacking. At 20 the need drops to 2 aircraft and 60 points.
        Army(soldiers: 45, transports: 2, kind: 2);
        KaydetSpecial.Oyuncu_set("puan_savas", "63");
        _t.Attack(3, 1);
        Assert.Equal(30f, Slider.MaxValue);
        Slider.Value = 21;                            // three aircraft needed, two held
        Assert.False(Start.Interactable);
        Assert.Contains(" 2 / 3", Requirement);
        Slider.Value = 20;
        Assert.True(Start.Interactable);
        Assert.Contains("63 / 60", Requirement);
    }

    /// <summary>
    /// Each row changes one holding behind the open popup. In the last one start stays usable,
    /// since 19 soldiers need 57 points and 2 aircraft.
    /// </summary>
    [Theory]
    [InlineData(20, 3, "59", 20)]  // points spent elsewhere while the popup is open: START dims
    [InlineData(20, 1, "60", 20)]  // a transport fewer than needed: START dims
    [InlineData(19, 3, "60", 19)]  // a soldier fewer than chosen: the slider comes down to what is held
    public void Start_checks_soldiers_transports_and_points_held_then(int soldiers, int transports, string points, int shown)
    {
        Army(soldiers: 20, transports: 2);
        KaydetSpecial.Oyuncu_set("puan_savas", "60");
        _t.Attack(3, 0);
        Slider.Value = 20;
        Assert.True(Start.Interactable);
        // Start was usable a moment ago, so the click itself has to check the holdings again.
        Army(soldiers, transports);
        KaydetSpecial.Oyuncu_set("puan_savas", points);
        _t.Game.Click(Box.Child(ParasutYolu.Baslat));
        Assert.NotNull(_t.Panel);
        // A refused start leaves the panel open, spends nothing and sets no cool-down.
        Assert.Equal(points, KaydetSpecial.Veri_getir("puan_savas", "x"));
        Assert.Equal(soldiers.ToString(), Soldiers());
        Assert.Equal("0-0-0-0-0-0-0-0-0-0", KaydetSpecial.Veri_getir("sys_hedef_savas", "0"));
        Assert.Equal(shown, Slider.Value);
        Assert.Equal(shown < 20, Start.Interactable);
    }

    [Fact]
    public void Twenty_five_soldiers_fly_in_waves_of_ten_ten_and_five_and_all_come_back_paid()
    {
        Army(soldiers: 25, transports: 3);
        KaydetSpecial.Oyuncu_set("puan_savas", "75");
        long money = Money;
        _t.Attack(3, 0);
        // Queued before the slider moves, or the evaluation would eat the cool-down and the first
        // soldier's draw.
        _t.Random.Queue(9, 1111);                     // the evaluation's two bonus draws (nothing for a raid)
        Slider.Value = 25;
        // 4 is the cool-down, then 25 draws of 100, one per soldier, bring everyone home.
        _t.Random.Queue([4, .. Enumerable.Repeat(100, 25)]);
        _t.Game.Click(Box.Child(ParasutYolu.Baslat));
        Assert.Null(_t.Panel);
        Assert.Equal("0", KaydetSpecial.Veri_getir("puan_savas", "x"));
        Assert.Equal("25", Soldiers());
        Assert.Equal("4", Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("sys_hedef_savas", "0"), 3));
        Assert.Equal("3", Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("adet_ordu", "0"), 24));
        int[] planes = new int[4];
        // The table holds moments since the click but Run takes a length, so the previous moment
        // is subtracted: the third run lasts 3.2 - 0.6 = 2.6 seconds.
        foreach ((float at, int i) in new[] { (0.45f, 0), (0.6f, 1), (3.2f, 2), (5.8f, 3) })
        {
            _t.Run(at - (i == 0 ? 0 : new[] { 0.45f, 0.6f, 3.2f }[i - 1]));
            planes[i] = Planes;
        }
        Assert.Equal([0, 1, 2, 3], planes);
        _t.Run(11.1f - 5.8f);
        Assert.Contains("25 / 25", Result);
        // Pay varies per soldier from 723 to 1378, so 25 survivors bring 18075 to 34450.
        Assert.InRange(Money - money, 25 * 723, 25 * 1378);
        // Runs on past the message so that late errors in the animation show up too.
        _t.Run(12f);
        Assert.Empty(_t.Game.Runtime.Errors);
    }

    [Fact]
    public void When_no_soldier_comes_back_all_are_lost_and_nothing_is_paid()
    {
        Army(soldiers: 5, transports: 1);
        KaydetSpecial.Oyuncu_set("puan_savas", "40");
        long money = Money;
        _t.Attack(3, 0);
        _t.Random.Queue(9, 1111);
        Slider.Value = 5;
        // After the cool-down of 4 come five soldier draws; the two at 68 test the edge of the
        // threshold.
        _t.Random.Queue(4, 68, 1, 2, 3, 68);          // 68 is not above the threshold: lost
        _t.Game.Click(Box.Child(ParasutYolu.Baslat));
        Assert.Equal("0", Soldiers());
        // The 15 points for 5 soldiers are gone although nobody returns: 40 - 15 = 25.
        Assert.Equal("25", KaydetSpecial.Veri_getir("puan_savas", "x"));
        _t.Run(11.2f);
        string result = Result!;
        Assert.Contains("Special Operation Failed", result);
        Assert.Contains("5 / 5", result);
        Assert.Equal(money, Money);
    }
}
