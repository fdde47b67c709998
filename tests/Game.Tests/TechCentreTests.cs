/*
 * Tests the research rules by clicking through the real panel, with the last test calling the rule
 * directly. Open starts a game with given points and, if wanted, the land doctrine's flags; Choose
 * picks that branch and a level, and the research button then pays and sets the flag. A branch is
 * stored as ten flags joined by #, and the results are read back from the store, the panel texts
 * and the messages. Node lists are read again after each click because the panel rebuilds them.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using static Varnorix.Game.Tests.CentreFixture;

namespace Varnorix.Game.Tests;

/// <summary>The technology centre through its real panel: branches, levels, the lock chain and research.</summary>
public sealed class TechCentreTests
{
    private const int LandDoctrine = 9; // tekno_dok1, base cost 1183, three levels of ten flags

    /// <summary>
    /// With flags left null the branch key is not written to the slot at all, so the test starts
    /// from the game's own default.
    /// </summary>
    private static (MapScreenGame Game, Node Panel) Open(string points, string? flags = null)
    {
        var slot = new List<(string, string)> { (PlayerKeys.PuanTekno, points) };
        if (flags != null) slot.Add((PlayerKeys.TeknoDok1, flags));
        MapScreenGame game = CentreFixture.Game([.. slot]);
        return (game, CentreFixture.Open(game, TechButton, "CanvasFAB_TEKNO"));
    }

    private static List<Node> Branches(Node panel) => Rows(TeknoYolu.DalListesi.Of(panel).Node);

    private static List<Node> Levels(Node panel) => Rows(TeknoYolu.SeviyeListesi.Of(panel).Node);

    /// <summary>
    /// A button has two label nodes, one for plain text and one beside an icon; whichever is active
    /// holds the text the player sees.
    /// </summary>
    private static string Label(Node button) =>
        Plain(OzelDugmeYolu.Etiket.Of(button).Node.ActiveSelf ? OzelDugmeYolu.Etiket.Of(button).Text : OzelDugmeYolu.SimgeliEtiket.Of(button).Text);

    /// <summary>
    /// The order matters: the level rows exist only after the branch has been clicked, so Levels is
    /// read between the two clicks.
    /// </summary>
    private static void Choose(MapScreenGame game, Node panel, int level)
    {
        ClickRow(game, Branches(panel)[LandDoctrine]);
        ClickRow(game, Levels(panel)[level]);
    }

    [Fact]
    public void The_branch_list_has_the_fourteen_active_branches_open_and_the_rest_coming_soon()
    {
        var (game, panel) = Open("0");
        using var _ = game;
        List<Node> branches = Branches(panel);
        Assert.Equal(32, branches.Count);
        // The panel must list the branches in the order of Satirlar, since row and button are
        // matched by index.
        for (int i = 0; i < branches.Count; i++)
        {
            TechBranchRow row = PopupTEKNO.Satirlar[i];
            Assert.Equal(row.Active, branches[i].GetComponent<Button>()!.Interactable);
            Assert.Equal(row.Active ? LangData.LangGET(row.NameKey) : LangData.LangGET(row.NameKey) + "\nVery Soon", Label(branches[i]));
        }
        Assert.Equal(14, PopupTEKNO.Satirlar.Count(r => r.Active));
        Assert.Contains("Select Research", TeknoYolu.Detay.Of(panel).Text, StringComparison.Ordinal);
        Assert.False(TeknoYolu.Arastir.Of(panel).Node.ActiveSelf);
    }

    /// <summary>
    /// With a base of 1183, level 2 costs 2366 and level 3 costs 3549, shown with a dot between
    /// thousands. The first level is already done, so it shows MAX and cannot be clicked.
    /// </summary>
    [Fact]
    public void Levels_cost_their_base_times_their_number_and_researched_ones_show_max()
    {
        var (game, panel) = Open("0", "1#0#0#0#0#0#0#0#0#0");
        using var _ = game;
        ClickRow(game, Branches(panel)[LandDoctrine]);
        List<Node> levels = Levels(panel);
        Assert.Equal(["Artillery Strike\nMAX", "Rocket Launcher Strike\n-2.366", "Tank Attack\n-3.549"], levels.Select(Label).ToList());
        Assert.False(levels[0].GetComponent<Button>()!.Interactable);
        Assert.Equal(PopupTEKNO.TamamSimgesi, OzelDugmeYolu.SimgeResmi.Of(levels[0]).SpritePath);
        Assert.Equal("sprite_menu/yuvarlak/tekno/dok1", TeknoYolu.Resim.Of(panel).SpritePath);
    }

    [Fact]
    public void Research_at_exactly_the_points_sets_the_flag_spends_them_and_rebuilds()
    {
        var (game, panel) = Open("1183");
        using var _ = game;
        Choose(game, panel, 0);
        Button research = TeknoYolu.Arastir.Of(panel);
        Assert.True(research.Node.ActiveSelf);
        game.Click(research.Node);
        game.Step();

        Assert.Equal("1#0#0#0#0#0#0#0#0#0", Get(PlayerKeys.TeknoDok1));
        Assert.Equal("0", Get(PlayerKeys.PuanTekno));
        // After a purchase the panel goes back to having no branch chosen, so the level list is
        // empty.
        Assert.Empty(Levels(panel));
        Assert.EndsWith(PopupARAYUZ.sp_dizi[4] + "0</color></size>", TeknoYolu.Baslik.Of(panel).Text, StringComparison.Ordinal);
        Assert.Equal(["Research Successfully Completed.\n" + "Artillery Strike"], Notes(game));
        // Relaunching and reading again shows that the flag reached the saved slot and not just
        // memory.
        game.Env.Relaunch();
        Assert.Equal("1#0#0#0#0#0#0#0#0#0", Get(PlayerKeys.TeknoDok1));
    }

    [Fact]
    public void One_point_short_refuses_with_a_message_on_the_panel_and_writes_nothing()
    {
        var (game, panel) = Open("1182");
        using var _ = game;
        Choose(game, panel, 0);
        // The whole slot is compared, so a refusal that wrote any other key would be noticed too.
        string before = Slot();
        game.Click(TeknoYolu.Arastir.Of(panel).Node);
        Assert.Equal(before, Slot());
        Assert.Equal(["\nInsufficient Balance"], Messages(game, panel));
    }

    [Fact]
    public void A_level_whose_previous_level_is_not_done_shows_the_lock_naming_it()
    {
        var (game, panel) = Open("99999");
        using var _ = game;
        Choose(game, panel, 1);
        Assert.Equal("\n\n\nLOCKED\n\nComplete Previous Research.\n" + "Artillery Strike", Plain(TeknoYolu.Detay.Of(panel).Text));
        Assert.False(TeknoYolu.Arastir.Of(panel).Node.ActiveSelf);
        // The rule refuses by itself, not only through the hidden button: a direct call with ample
        // points returns Kilitli and leaves the 99999 untouched.
        Assert.Equal(TeknoArastirma.Sonuc.Kilitli, TeknoArastirma.Arastir(PlayerKeys.TeknoDok1, 1, 2366));
        Assert.Equal("99999", Get(PlayerKeys.PuanTekno));
    }

    [Theory]
    // stored flags, level, flags afterwards
    [InlineData("1", 1, "1#1#0#0#0#0#0#0#0#0")]                  // short text: padded to the branch's ten
    [InlineData("0", 0, "1#0#0#0#0#0#0#0#0#0")]                  // a missing key reads "0"
    [InlineData("1#0#0#0#0#0#0#0#0#1", 1, "1#1#0#0#0#0#0#0#0#1")] // every other flag kept
    public void Research_keeps_the_branch_width_and_every_other_flag(string stored, int level, string after)
    {
        var (game, panel) = Open("100000", stored);
        using var _ = game;
        Choose(game, panel, level);
        game.Click(TeknoYolu.Arastir.Of(panel).Node);
        Assert.Equal(after, Get(PlayerKeys.TeknoDok1));
        // The cost is the base times the level number: index 1 leaves 100000 - 2366 = 97634, index
        // 0 leaves 98817.
        Assert.Equal((100000 - 1183 * (level + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), Get(PlayerKeys.PuanTekno));
    }

    [Fact]
    public void A_level_already_done_is_not_paid_again()
    {
        using var env = new StoreTestEnv();
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanTekno, "5000");
        KaydetSpecial.Oyuncu_set(PlayerKeys.TeknoDok1, "1#0#0#0#0#0#0#0#0#0");
        Assert.Equal(TeknoArastirma.Sonuc.ZatenVar, TeknoArastirma.Arastir(PlayerKeys.TeknoDok1, 0, 1183));
        Assert.Equal("5000", KaydetSpecial.Veri_getir(PlayerKeys.PuanTekno, "0"));
        // A cost too large for a long stops at long.MaxValue. A wrapped product could turn
        // negative and make the level look affordable.
        Assert.Equal(long.MaxValue, TeknoArastirma.SeviyeMaliyeti(long.MaxValue / 2, 5));
    }
}
