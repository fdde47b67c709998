/*
 * Drives attacks through the real battle page and popup and checks what they write to the store. A
 * test researches a type, stocks a weapon, sets the points and calls Attack to open the popup; it
 * then queues the draws, clicks a quantity button and lets time run. The cool-down is drawn first,
 * then one roll per unit. Points go at the click, units shortly after, and the target's record
 * changes once the strike lands. Buttons 0 to 4 stand for 1, 2, 3, 5 and 10 units.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.RecordsTestData;

namespace Varnorix.Game.Tests;

public sealed class TargetStrikeTests : IDisposable
{
    private readonly TargetActionGame _t = new();

    public void Dispose() => _t.Dispose();

    private static string Points => KaydetSpecial.Veri_getir("puan_savas", "0");

    /// <summary>
    /// Researches the first of six missile types and puts the stock in slot 0 of ten, the weapon
    /// that Attack(0, 0) offers.
    /// </summary>
    private void Missiles(int stock, int points)
    {
        TargetActionGame.Research("tekno_fuze", 6, 0);
        TargetActionGame.Stock("adet_fuze", 10, 0, stock);
        KaydetSpecial.Oyuncu_set("puan_savas", points.ToString());
    }

    /// <summary>
    /// A hidden button means too few units; a visible one that cannot be clicked means too few
    /// points. Tests need both helpers to tell the cases apart.
    /// </summary>
    private bool Shown(int i) => _t.Quantity(i).ActiveSelf;

    private bool Clickable(int i) => Fonksiyonlar.Dugme(_t.Quantity(i)).Interactable;

    [Fact]
    public void Quantity_buttons_follow_the_stock_and_points_equal_to_the_cost_are_enough()
    {
        Missiles(stock: 7, points: 10);              // a cruise missile costs 2 points
        _t.Attack(0, 0);
        // Seven missiles cover the buttons up to five; the one for ten is hidden.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(Shown));
        Assert.True(Clickable(3));                    // five for exactly 10 points
        Assert.Equal("5x", Fonksiyonlar.Yazi(_t.Quantity(3).Child(SaldiriYolu.MiktarEtiket)).Text);
        Assert.Equal("<sprite index=7 color=#f7ba0b> -10", Fonksiyonlar.Yazi(_t.Quantity(3).Child(SaldiriYolu.MiktarMaliyet)).Text);

        // The popup is closed and opened again so that its buttons are worked out from the new
        // points. With none left, the four buttons the stock allows stay visible but dimmed.
        KaydetSpecial.Oyuncu_set("puan_savas", "0");
        Fonksiyonlar.Dugme(_t.Box("PAZ_POPUP_SAVAS").Child(SaldiriYolu.Kapat)).Press();
        _t.Game.Step();
        _t.Attack(0, 0);
        Assert.All(Enumerable.Range(0, 4), i => Assert.False(Clickable(i)));
        Assert.Contains("Cruise Missile (7x)", _t.Box("PAZ_POPUP_SAVAS").Child(SaldiriYolu.Silah).GetComponent<Dropdown>()!.Options[0].Text);
    }

    [Fact]
    public void A_missile_strike_spends_points_and_missiles_worsens_the_stance_and_lands_on_the_target()
    {
        Missiles(stock: 7, points: 30);
        _t.Attack(0, 0);
        string target = _t.Target, owner = _t.Owner;
        string before = KaydetSpecial.Veri_getir(target, "0");
        // Slot 0 hits below 76, so 75 is the last hit and 76 the first miss.
        _t.Random.Queue(4, 75, 76, 1);                // cool-down, then the three rolls: hit, miss, hit
        _t.Game.Click(_t.Quantity(2));
        // Three missiles at 2 points each, 30 - 6 = 24, checked before any time has run: payment
        // and cool-down do not wait for the flight.
        Assert.Equal("24", Points);
        Assert.Null(_t.Panel);
        Assert.Equal("4", Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("sys_hedef_savas", "0"), 0));
        _t.Run(0.7f);
        // 7 - 3 = 4: missiles are used up whether they hit or miss.
        Assert.Equal("4", Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("adet_fuze", "0"), 0));
        Assert.NotEqual("E3", Field("ulke_" + owner, 36));
        _t.Run(8f);
        Assert.NotEqual(before, KaydetSpecial.Veri_getir(target, "0"));
        Assert.Empty(_t.Game.Runtime.Errors);
    }

    /// <summary>
    /// Three of five units attack in each row. Slot 19 hits below 85, so the rolls 85, 84 and 1
    /// hold one miss and four units remain; the same slot used for kamikaze dives loses all three
    /// despite three hits.
    /// </summary>
    public static TheoryData<int, int, string, int, int[], int> Spends => new()
    {
        // doctrine, type, stock key, slot, rolls, units left of 5
        { 1, 0, "adet_ordu", 5, [1, 1, 1], 5 },       // artillery that hits comes back
        { 1, 0, "adet_ordu", 5, [70, 71, 100], 3 },   // slot 5 hits below 71: two misses are lost
        { 2, 4, "adet_ordu", 19, [1, 1, 1], 2 },      // kamikaze dives spend every unit
        { 2, 0, "adet_ordu", 19, [85, 84, 1], 4 },    // armed UAV: hits below 85
    };

    [Theory]
    [MemberData(nameof(Spends))]
    public void Units_spent_by_kind(int doctrine, int type, string stock, int slot, int[] rolls, int left)
    {
        TargetActionGame.Research(SaldiriTablosu.Doktrinler[doctrine].TeknoAnahtari, 10, type);
        TargetActionGame.Stock(stock, 50, slot, 5);
        KaydetSpecial.Oyuncu_set("puan_savas", "100");
        _t.Attack(doctrine, type);
        // One unit of distance is within range for these types, so the result depends only on the
        // rolls. The move has to come before RefreshStart, which makes the popup measure again.
        MoveTargetTo(distance: 1f);
        RefreshStart();
        // The leading 4 is the cool-down draw. Without it, the first roll would be taken as the
        // cool-down and the rest would shift by one unit.
        _t.Random.Queue([4, .. rolls]);
        _t.Game.Click(_t.Quantity(2));
        // Units are written off soon after the start; the longer run below lets the attack play
        // out so that late errors are caught too.
        _t.Run(0.7f);
        Assert.Equal(left.ToString(), Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir(stock, "0"), slot));
        _t.Run(20f);
        Assert.Empty(_t.Game.Runtime.Errors);
    }

    [Fact]
    public void A_start_exactly_at_the_range_is_in_and_a_hair_beyond_is_a_kilometre_short()
    {
        TargetActionGame.Research("tekno_dok1", 3, 0);
        TargetActionGame.Stock("adet_ordu", 50, 5, 5);
        KaydetSpecial.Oyuncu_set("puan_savas", "100");
        _t.Attack(1, 0);                             // towed artillery, range 4
        MoveTargetTo(distance: 4f);
        RefreshStart();
        Node box = _t.Box("PAZ_POPUP_SAVAS");
        Assert.True(Shown(0));
        Assert.False(box.Child(SaldiriYolu.Durum).ActiveSelf);

        // Only 0.0005 beyond the range of 4, yet the buttons disappear and the status shows a
        // whole kilometre, since a shortfall is never shown as 0.
        MoveTargetTo(distance: 4.0005f);
        RefreshStart();
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(Shown(i)));
        string status = Fonksiyonlar.Yazi(box.Child(SaldiriYolu.Durum)).Text;
        Assert.Contains("ATTACK RANGE IS INSUFFICIENT", status);
        Assert.Contains("-1 KM", status);
    }

    [Fact]
    public void Points_are_taken_at_the_start_from_what_is_held_then()
    {
        Missiles(stock: 7, points: 10);
        _t.Attack(0, 0);
        // The store changes behind the open popup, whose buttons still reflect 10 points. The
        // click must check again: it takes nothing, keeps the popup open, dims the button and
        // starts no cool-down.
        KaydetSpecial.Oyuncu_set("puan_savas", "4");  // spent elsewhere while the popup is open
        _t.Game.Click(_t.Quantity(3));                // five for 10 points
        Assert.Equal("4", Points);
        Assert.NotNull(_t.Popup("PAZ_POPUP_SAVAS"));
        Assert.False(Clickable(3));
        Assert.Equal("0-0-0-0-0-0-0-0-0-0", KaydetSpecial.Veri_getir("sys_hedef_savas", "0"));

        KaydetSpecial.Oyuncu_set("puan_savas", "50"); // more arrived meanwhile
        _t.Random.Queue(3);
        // One missile costs 2, so this button stayed clickable at 4 points, and its click pays
        // from the 50 held now: 50 - 2 = 48.
        _t.Game.Click(_t.Quantity(0));
        Assert.Equal("48", Points);
        _t.Run(8f);
    }

    /// <summary>
    /// The stock is checked before anything is paid: the refused strike leaves 30 points and two
    /// missiles, and the button for three disappears because only two are held.
    /// </summary>
    [Fact]
    public void Units_are_checked_at_the_start_against_the_stock_held_then()
    {
        Missiles(stock: 7, points: 30);
        _t.Attack(0, 0);
        TargetActionGame.Stock("adet_fuze", 10, 0, 2);  // fired elsewhere while the popup is open
        _t.Game.Click(_t.Quantity(2));                   // three asked, two held
        Assert.Equal("30", Points);
        Assert.Equal("2", Fonksiyonlar.RegexGetirDetay(KaydetSpecial.Veri_getir("adet_fuze", "0"), 0));
        Assert.NotNull(_t.Popup("PAZ_POPUP_SAVAS"));
        Assert.False(_t.Quantity(2).ActiveSelf);
    }

    [Fact]
    public void A_strike_on_a_region_the_player_took_meanwhile_changes_no_stance_and_no_record()
    {
        Missiles(stock: 7, points: 30);
        _t.Attack(0, 0);
        string owner = _t.Owner;
        // Field 0 of a region record is its owner. Changing it while the popup is open imitates a
        // conquest between choosing the target and firing.
        KaydetSpecial.Oyuncu_set(_t.Target, Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir(_t.Target, "0"), "#", 0, "turkiye"));
        string before = KaydetSpecial.Veri_getir(_t.Target, "0");
        string ownStance = Field("ulke_turkiye", 36), theirs = Field("ulke_" + owner, 36);
        // Both rolls hit, so the unchanged record comes from the change of owner and not from
        // misses.
        _t.Random.Queue(4, 1, 1);
        _t.Game.Click(_t.Quantity(1));
        _t.Run(9f);
        Assert.Equal(before, KaydetSpecial.Veri_getir(_t.Target, "0"));
        Assert.Equal(ownStance, Field("ulke_turkiye", 36));
        Assert.Equal(theirs, Field("ulke_" + owner, 36));
        Assert.Empty(_t.Game.Runtime.Errors);
    }

    [Fact]
    public void The_battle_tab_lists_four_doctrines_and_locks_unresearched_attack_types()
    {
        // Only the fifth of the five air types is researched, so it alone can be clicked. The
        // second number of sys_hedef_savas is the land doctrine's cool-down, and a value above 0
        // dims that doctrine.
        TargetActionGame.Research("tekno_dok2", 5, 4);
        KaydetSpecial.Oyuncu_set("sys_hedef_savas", "0-5-0-0-0-0-0-0-0-0");
        _t.Open();
        Node page = _t.Panel!.Yuz!.Child(HedefYollari.Yapayzeka.Savas);
        _t.Game.Click(HedefYollari.Yapayzeka.Sekme.From(_t.Panel.Yuz, 2));
        Node doctrines = SavasSayfasiYolu.DoktrinIcerigi.From(page);
        // Nodes already marked for destruction may still be among the children after a rebuild, so
        // they are left out of the count here and for the types below.
        Assert.Equal(4, doctrines.Children.Count(c => !c.IsDestroyPending));
        Assert.False(Fonksiyonlar.Dugme(doctrines.Child(1)).Interactable);   // land doctrine on cool-down
        Assert.Contains("USED", HedefYollari.HedefDugmesi.Etiket.Of(doctrines.Child(1)).Text);
        Fonksiyonlar.Dugme(doctrines.Child(2)).Press();
        _t.Game.Step();
        Node types = SavasSayfasiYolu.TurIcerigi.From(page);
        var live = types.Children.Where(c => !c.IsDestroyPending).ToList();
        Assert.Equal(5, live.Count);
        Assert.Equal([false, false, false, false, true], live.Select(c => Fonksiyonlar.Dugme(c).Interactable));
        Fonksiyonlar.Dugme(live[4]).Press();
        _t.Game.Step();
        Node box = _t.Box("PAZ_POPUP_SAVAS");
        Assert.StartsWith("You can make kamikaze skydives", Fonksiyonlar.Yazi(box.Child(SaldiriYolu.Baslik)).Text);
        Assert.Equal(6, box.Child(SaldiriYolu.Silah).GetComponent<Dropdown>()!.Options.Count);
    }

    // Puts the target region at a distance from the first start region in the list (the player's first region).
    private void MoveTargetTo(float distance)
    {
        Node start = _t.Y.Bolge(_t.FirstOwn)!, target = _t.Y.Bolge(_t.Target)!;
        Vector3 at = start.WorldPosition + new Vector3(distance, 0, 0);
        target.WorldPosition = at;
        // The parents' transforms round: step back one float at a time until the stored distance is the one asked for.
        for (int i = 0; i < 64 && SaldiriKurali.Mesafe(start.WorldPosition, target.WorldPosition) > distance; i++)
            target.WorldPosition = at = at with { X = MathF.BitDecrement(at.X) };
        Assert.InRange(SaldiriKurali.Mesafe(start.WorldPosition, target.WorldPosition), distance - 1e-4f, distance);
    }

    /// <summary>
    /// Moving a node does not update the open popup. Raising the weapon list's change event with
    /// its current value makes it work out start, range and buttons again without changing the
    /// choice.
    /// </summary>
    private void RefreshStart()
    {
        Dropdown weapons = _t.Box("PAZ_POPUP_SAVAS").Child(SaldiriYolu.Silah).GetComponent<Dropdown>()!;
        weapons.OnValueChanged.Invoke(weapons.Value);
        _t.Game.Step();
    }
}
