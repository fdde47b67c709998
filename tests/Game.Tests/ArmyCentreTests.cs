/*
 * Orders military production through the real centre panel and checks the cost rows, the refusals
 * and the stored result. Order opens a line, picks a model and sets the quantity; the test then
 * reads the rows, presses start and looks at the money, the parts and the line's record in the
 * store. A booked line is stored as 1-days-slot-quantity. Other cases call AskerUretim directly
 * for rounding, day counts and costs too large to hold. Lines are numbered from 1 in the store
 * keys and in Order, but from 0 in the panel's controls.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.CentreFixture;

namespace Varnorix.Game.Tests;

/// <summary>The military logistics centre through its real panel: lines, models, the cost rows and the booking.</summary>
public sealed class ArmyCentreTests
{
    /// <summary>
    /// Research flags joined by '#', one per model, where 1 opens the model and 0 leaves it locked.
    /// </summary>
    private const string LandResearch = "1#1#1#1#1#1#1#1#1#0";

    /// <summary>
    /// The price factor is fixed at 100, so an expected cost is 100 x quantity x the model's
    /// factor. The extra pairs come after the defaults, which lets a test give a key again with
    /// another value, as the locked-model test does.
    /// </summary>
    private static MapScreenGame Game(string money, string parts, params (string, string)[] more) =>
        CentreFixture.Game([
            (PlayerKeys.PowerFiyat, "100"), (PlayerKeys.DevletPara, money), (PlayerKeys.AdetSanayiParca, parts),
            (PlayerKeys.TeknoBirimKara, LandResearch), .. more]);

    /// <summary>Opens line <paramref name="line"/>, selects its model <paramref name="model"/> and sets the quantity.</summary>
    private static (Node Panel, PopupASKER Asker, Node Page) Order(MapScreenGame game, int line, int model, float quantity)
    {
        // The steps depend on each other: the production page exists only after the line is
        // clicked, and its model rows can be reached only through that page. The model is a row
        // index from 0, while the line counts from 1.
        Node panel = Open(game, ArmyButton, "CanvasFAB_ASKER");
        game.Click(AskerYolu.Hat.Of(panel, line - 1).Node);
        PopupASKER asker = panel.GetComponent<PopupASKER>()!;
        Node page = asker.UretimSayfasi!;
        game.Click(Rows(AskerUretimYolu.Modeller.Of(page).Node)[model]);
        AskerUretimYolu.Adet.Of(page).Value = quantity;
        return (panel, asker, page);
    }

    /// <summary>
    /// The first row is the money and the rest are parts, so a model that needs no parts gives a
    /// single row.
    /// </summary>
    private static List<string> NeedRows(Node page) =>
        Rows(AskerUretimYolu.GerekenGrubu.Of(page).Node).Select(r => AskerGerekenYolu.Metin.Of(r).Text).ToList();

    [Fact]
    public void An_order_at_exactly_the_money_and_the_parts_books_the_line_and_empties_both()
    {
        // 13 self-propelled guns: 26 engine, 52 weapon, 65 armour parts and 100 x 13 x 71 money.
        using var game = Game("92300", "26-52-65-0-0-0-0-0");
        var (panel, asker, page) = Order(game, 2, 1, 13);
        // Cuts out what lies between the first '>' and the last '<', which drops the colour tags
        // and leaves the needed and owned amounts.
        Assert.Equal(["( $ 92.300 / $ 92.300 )", "( 26 / 26 )", "( 52 / 52 )", "( 65 / 65 )"],
            NeedRows(page).Select(t => t[(t.IndexOf('>') + 1)..t.LastIndexOf('<')]).ToList());
        Button start = AskerUretimYolu.BaslatDugmesi.Of(page);
        Assert.True(start.Interactable);

        game.Click(start.Node);
        game.Step();

        Assert.Equal("0", Get(PlayerKeys.DevletPara));
        Assert.Equal("0-0-0-0-0-0-0-0", Get(PlayerKeys.AdetSanayiParca));
        Assert.Equal("1-27-6-13", Get(PlayerKeys.SysAsker(2)));
        Assert.False(page.IsAlive);
        Assert.Null(asker.UretimSayfasi);
        Button line = AskerYolu.Hat.Of(panel, 1);
        Assert.False(line.Interactable);
        Assert.Contains("27 DAYS", AskerYolu.HatYazisi.Of(panel, 1).Text, StringComparison.Ordinal);
        Assert.Equal(["Military Production Continues...\nSelf-Propelled Artillery"], Notes(game));
        // The slot reached the file with the order.
        game.Env.Relaunch();
        Assert.Equal("1-27-6-13", Get(PlayerKeys.SysAsker(2)));
    }

    /// <summary>
    /// The first row lacks one unit of money (92299 of 92300) and the second one weapon part (51 of
    /// 52); everything else would be enough.
    /// </summary>
    [Theory]
    [InlineData("92299", "26-52-65-0-0-0-0-0")]
    [InlineData("92300", "26-51-65-0-0-0-0-0")]
    public void One_short_of_money_or_of_a_part_refuses_and_leaves_the_slot_as_it_was(string money, string parts)
    {
        using var game = Game(money, parts);
        var (_, _, page) = Order(game, 2, 1, 13);
        Button start = AskerUretimYolu.BaslatDugmesi.Of(page);
        Assert.False(start.Interactable);
        Assert.Contains(NeedRows(page), t => t.StartsWith("<color=#EA4335>", StringComparison.Ordinal));
        string before = Slot();

        start.OnClick.Invoke(); // the rule refuses even when the dimmed button is bypassed
        game.Step();

        Assert.Equal(before, Slot());
        Assert.Equal(["Üretim yapmak için eksik parçaları temin ediniz."], Messages(game));
        Assert.True(page.IsAlive);
    }

    [Fact]
    public void The_slider_back_at_zero_removes_the_cost_rows_and_books_nothing()
    {
        // Money and parts are plentiful, so the quantity of zero is the only thing left that can
        // refuse the order.
        using var game = Game("999999999", "999-999-999-999-0-0-0-0");
        var (_, asker, page) = Order(game, 2, 1, 3);
        Assert.Equal(4, NeedRows(page).Count);
        AskerUretimYolu.Adet.Of(page).Value = 0;
        Button start = AskerUretimYolu.BaslatDugmesi.Of(page);
        Assert.False(start.Interactable);
        Assert.False(asker.Asker_kez_durum2);
        Assert.Empty(NeedRows(page));
        string before = Slot();
        start.OnClick.Invoke();
        Assert.Equal(before, Slot());
        Assert.Equal(["Üretim Adedi Seçmediniz."], Messages(game));
    }

    /// <summary>
    /// Rounding goes to the nearest whole number, with 1.5 and 2.5 both giving 2. Negative
    /// positions and NaN become 0, and very large ones stop at EnFazlaAdet.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.5f, 0)] // halves go to even
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-3f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(1e9f, AskerUretim.EnFazlaAdet)]
    public void A_quantity_is_a_whole_number_and_none_books_nothing(float position, int quantity)
    {
        Assert.Equal(quantity, AskerUretim.Adet(position));
        Assert.Equal(AskerUretim.Sonuc.AdetYok, AskerUretim.Siparis(2, 6, 0, AskerParcalari.Satir(7)));
    }

    [Theory]
    // line, model, quantity, first-slot-relative money factor entry
    [InlineData(8, 0, 2, 15)]   // missile model 0 uses the same entry as infantry model 0
    [InlineData(8, 3, 4, 46)]
    [InlineData(9, 4, 1, 58)]   // land defence model 4
    [InlineData(1, 2, 7, 26)]
    public void Missile_and_defence_models_cost_by_their_slot_in_their_own_stock_list(int line, int model, int quantity, int factor)
    {
        // The research lists open the models used here: missile models 0 and 3, defence model 4
        // and infantry model 2 all have a 1 at their index.
        using var game = Game("1000000000", "999-999-999-999-0-0-0-0",
            (PlayerKeys.TeknoFuze, "1#1#1#1#1#1#0#0#0#0"), (PlayerKeys.TeknoSavunma1, "1#1#1#1#1"), (PlayerKeys.TeknoBirimPiyade, "1#1#1#0#0"));
        var (_, _, page) = Order(game, line, model, quantity);
        string money = NeedRows(page)[0];
        Assert.Contains("/ $ " + Fonksiyonlar.Bas3((100L * quantity * factor).ToString(System.Globalization.CultureInfo.InvariantCulture)) + " )", money, StringComparison.Ordinal);
        if (line == 1) Assert.Single(NeedRows(page)); // infantry needs money only
    }

    [Fact]
    public void Locked_models_cannot_be_chosen_and_a_busy_line_cannot_be_opened()
    {
        using var game = Game("1000", "0-0-0-0-0-0-0-0", (PlayerKeys.SysAsker(8), "1-5-0-3"), (PlayerKeys.TeknoBirimKara, "1#1#0#0#0#0#0#0#0#0"));
        Node panel = Open(game, ArmyButton, "CanvasFAB_ASKER");
        Assert.False(AskerYolu.Hat.Of(panel, 7).Interactable);
        Assert.Contains("5 DAYS", AskerYolu.HatYazisi.Of(panel, 7).Text, StringComparison.Ordinal);
        // These three lines are closed without any stored record and show a notice instead of a
        // day count.
        foreach (int closed in new[] { 7, 11, 12 })
        {
            Assert.False(AskerYolu.Hat.Of(panel, closed - 1).Interactable);
            Assert.Contains("Very Soon", AskerYolu.HatYazisi.Of(panel, closed - 1).Text, StringComparison.Ordinal);
        }
        game.Click(AskerYolu.Hat.Of(panel, 1).Node);
        Node page = panel.GetComponent<PopupASKER>()!.UretimSayfasi!;
        List<Node> models = Rows(AskerUretimYolu.Modeller.Of(page).Node);
        Assert.Equal(8, models.Count);
        Button locked = models[^1].GetComponent<Button>()!;
        Assert.False(locked.Interactable);
        Assert.Contains("LOCKED", OzelDugmeYolu.SimgeliEtiket.Of(models[^1]).Text, StringComparison.Ordinal);
        Assert.False(locked.Press());
    }

    [Theory]
    // slot, line, quantity, days
    [InlineData(6, 2, 5, 25)]
    [InlineData(6, 2, 6, 26)]
    [InlineData(6, 2, 11, 26)]
    [InlineData(6, 2, 12, 27)]
    [InlineData(12, 2, 1, 31)]  // heavy tank: 12 + 19
    [InlineData(3, 8, 4, 21)]
    public void Days_are_the_slot_the_line_and_one_per_six_units(int slot, int line, int quantity, int days)
    {
        Assert.Equal(days, AskerUretim.Gun(slot, line, quantity));
        Assert.Equal($"1-{days}-{slot}-{quantity}", AskerUretim.Kuyruk(slot, line, quantity));
    }

    [Fact]
    public void A_cost_past_the_64_bit_range_cannot_be_paid()
    {
        Assert.Null(AskerUretim.Maliyet(long.MaxValue / 2, 100, 49));
        using var env = new StoreTestEnv();
        KaydetSpecial.Oyuncu_set(PlayerKeys.PowerFiyat, (long.MaxValue / 10).ToString(System.Globalization.CultureInfo.InvariantCulture));
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, long.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        KaydetSpecial.Oyuncu_set(PlayerKeys.AdetSanayiParca, "0-0-0-0-0-0-0-0");
        // The line is set idle first, so the last check can show that the refused order left it
        // untouched.
        KaydetSpecial.Oyuncu_set(PlayerKeys.SysAsker(1), PlayerKeys.IdleLine);
        Assert.Equal(AskerUretim.Sonuc.Eksik, AskerUretim.Siparis(1, 2, 100, AskerParcalari.Satir(3)));
        Assert.Equal(PlayerKeys.IdleLine, KaydetSpecial.Veri_getir(PlayerKeys.SysAsker(1), "0"));
    }

    [Fact]
    public void Part_counters_and_cost_rows_tell_their_part_on_a_click()
    {
        using var game = Game("1000000", "3-4-5-6-0-0-0-0");
        Node panel = Open(game, ArmyButton, "CanvasFAB_ASKER");
        // Index 3 shows the fourth number of the stored stock, 6, so the counters follow the order
        // of the stored list.
        Assert.Equal(Fonksiyonlar.BasitTMP("#f7ba0b", PopupARAYUZ.sp_dizi[37] + "6", false), AskerYolu.Parca.Of(panel, 3).Text);
        game.Click(AskerYolu.Parca.Of(panel, 1).Node);
        Node tip = game.Named("TOAST_K2").Single();
        Assert.Equal("Weapon Piece", IpucuYolu.Yazi.Of(tip).Text);
    }
}
