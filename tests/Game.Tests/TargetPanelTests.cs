/*
 * Checks what the target panel shows and stores, by tapping regions on the real map scene and
 * reading the texts, sprites and active nodes of the face that opens. The player's own region
 * opens one face with economy and defence tabs, another holder's region opens the other with
 * diplomacy and war tabs. Records are seeded either in the constructor's callback, before the map
 * is built, or later with Set and SetField, and then the panel has to be opened or a tab clicked
 * before the new values are checked. Each test creates and disposes its own game, since the save
 * data is reached through static calls.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;
using static Varnorix.Game.Tests.TargetPanelGame;

namespace Varnorix.Game.Tests;

/// <summary>The target panel's shell through the real panel: both faces, the tabs, locks, diplomacy, tooltips, the flight.</summary>
public sealed class TargetPanelTests
{
    private static Node Child(Node face, int i) => face.Child(i);

    /// <summary>
    /// Seeds four fields of the region and follows them into the texts: the bank gets dots between
    /// thousands, and the conquest figures read limit first, then points. Exactly one of the two
    /// tab views is active before and after the click.
    /// </summary>
    [Fact]
    public void Own_region_overview_shows_title_happiness_figures_and_economy_tab()
    {
        using var t = new TargetPanelGame(() =>
        {
            // 49 is the highest value that still counts as a riot; the calls at the end of the
            // test ask for 50, where the wording and the sprite change.
            SetField(Own, RegionRecord.Happiness, "49");
            SetField(Own, RegionRecord.Bank, "1234567");
            SetField(Own, RegionRecord.ConquestLimit, "90");
            SetField(Own, RegionRecord.ConquestPoints, "12");
        });
        PopupHEDEF panel = t.Open(Own);
        Assert.True(panel.OyuncuYuzu);
        Node face = t.Face;
        Assert.StartsWith("PAZ_OYUNCU_", face.Name);
        Assert.Contains("Turkey Region 1", Text(Child(face, HedefYollari.Oyuncu.Baslik)));
        string mutluluk = HedefYollari.Oyuncu.DurumYazisi.Of(face, HedefYollari.Oyuncu.Mutluluk).Text;
        Assert.Contains("Riot Continues in the Region", mutluluk);
        Assert.Contains(PopupARAYUZ.sp_dizi[14] + "49%", mutluluk);
        Assert.Contains("$ 1.234.567", HedefYollari.Oyuncu.DurumYazisi.Of(face, HedefYollari.Oyuncu.Banka).Text);
        Assert.Contains("90/12", HedefYollari.Oyuncu.IstatistikYazisi.Of(face, 0).Text);
        Assert.True(face.Child(HedefYollari.Oyuncu.Ekonomi).ActiveSelf);
        Assert.False(face.Child(HedefYollari.Oyuncu.Savunma).ActiveSelf);
        Assert.Equal(PopupHEDEF.SekmeSecili, HedefYollari.Oyuncu.Sekme.From(face, 0).GetComponent<RectTransform>()!.SizeDelta);
        t.Click(HedefYollari.Oyuncu.Sekme.From(face, 1));
        Assert.True(face.Child(HedefYollari.Oyuncu.Savunma).ActiveSelf);
        Assert.False(face.Child(HedefYollari.Oyuncu.Ekonomi).ActiveSelf);

        Assert.Equal("REGION UNDER CONTROL", LangData.LangGET("head472_fa_sun1"));
        // Asks the text builder directly, so the other side of the limit needs no second game.
        Assert.Contains(PopupARAYUZ.sp_dizi[10] + "50%", PopupHEDEF.MutlulukMetni(50));
        Assert.Contains("REGION UNDER CONTROL", PopupHEDEF.MutlulukMetni(50));
    }

    /// <summary>
    /// The days shown are the interval minus the day's remainder. Code 2 means 7 days: day 14
    /// leaves remainder 0 and shows the full 7, day 15 shows 6. The unknown codes 7 and abc fall
    /// back to 30 days, so day 59 leaves 29 and shows 1. Zero is therefore never shown.
    /// </summary>
    [Theory]
    [InlineData("2", 14, 7)]
    [InlineData("2", 15, 6)]
    [InlineData("1", 16, 14)]
    [InlineData("0", 30, 30)]
    [InlineData("0", 31, 29)]
    [InlineData("7", 31, 29)]
    [InlineData("abc", 59, 1)]
    public void Bank_countdown_follows_the_transfer_interval_and_a_bad_interval_reads_as_thirty_days(string interval, int day, int shown)
    {
        using var t = new TargetPanelGame(() =>
        {
            Set(PlayerKeys.PolitikaBanka, interval);
            Set(PlayerKeys.DunyaTarih, N(day));
        });
        t.Open(Own);
        Assert.EndsWith(">" + N(shown) + " DAYS</color></size>", HedefYollari.Oyuncu.DurumYazisi.Of(t.Face, HedefYollari.Oyuncu.Banka).Text);
    }

    /// <summary>
    /// Looks at the same five buttons twice in one open panel: first without research, with
    /// padlock, faded and not clickable, then with all of it done. The defence buttons checked in
    /// between are usable without any research.
    /// </summary>
    [Fact]
    public void Economy_buttons_are_locked_until_researched_and_a_running_offer_marks_only_its_own_button()
    {
        using var t = new TargetPanelGame();
        t.Open(Own);
        for (int i = 0; i < 5; i++)
        {
            Assert.False(HedefYollari.Oyuncu.EkonomiDugmesi.Of(t.Face, i).IsInteractable);
            Assert.Equal(NesneDestek.KilitSimgesi, HedefYollari.Oyuncu.EkonomiSimgesi.Of(t.Face, i).SpritePath);
            Assert.Equal(NesneDestek.Soluk, HedefYollari.Oyuncu.EkonomiDugmesi.From(t.Face, i).GetComponent<Graphic>()!.RendererAlpha);
        }
        t.Click(HedefYollari.Oyuncu.Sekme.From(t.Face, 1));
        Assert.True(HedefYollari.Oyuncu.SavunmaDugmesi.Of(t.Face, HedefYollari.Oyuncu.KaraSavunma).IsInteractable
            && HedefYollari.Oyuncu.SavunmaDugmesi.Of(t.Face, HedefYollari.Oyuncu.HavaSavunma).IsInteractable);

        // Both records change while the panel is open, so the economy tab is clicked afterwards to
        // make it show them.
        ResearchAll(PlayerKeys.TeknoEkonomi);
        SetField(Own, RegionRecord.CapitalOffer, "1-20-1-2500");
        t.Click(HedefYollari.Oyuncu.Sekme.From(t.Face, 0));
        var green = Fonksiyonlar.RenkHex("#34A853");
        for (int i = 0; i < 5; i++)
        {
            Assert.True(HedefYollari.Oyuncu.EkonomiDugmesi.Of(t.Face, i).IsInteractable);
            Image icon = HedefYollari.Oyuncu.EkonomiSimgesi.Of(t.Face, i);
            Assert.Equal(PopupHEDEF.EkonomiSimgesi(i), icon.SpritePath);
            // The stored offer belongs to the button at index 3; the comparison also fails if any
            // other icon turns green.
            Assert.Equal(i == 3, icon.Color == green);
        }
    }

    /// <summary>
    /// Covers two rules: the name shown comes from the holder stored in the record, not from the
    /// region's key, and the chosen tab belongs to the player, not to the region.
    /// </summary>
    [Fact]
    public void Foreign_centre_shows_the_holder_and_remembers_the_last_tab_across_regions_and_a_reload()
    {
        using var t = new TargetPanelGame(() => SetField("abd_bolge2", RegionRecord.Holder, "fransa"));
        // The slot's text is taken before the tap and compared after it, so a mere opening must
        // not change any saved value.
        string slot = SlotText;
        PopupHEDEF panel = t.Open(Foreign);
        Assert.False(panel.OyuncuYuzu);
        Assert.Equal(slot, SlotText);
        Node face = t.Face;
        Assert.Contains("Germany", Text(face.Child(HedefYollari.Yapayzeka.Sahip)));
        Assert.Equal("devlet_foto/border_masa_almanya", face.Child(HedefYollari.Yapayzeka.Lider).GetComponent<Image>()!.SpritePath);
        Assert.True(face.Child(HedefYollari.Yapayzeka.Diplomasi).ActiveSelf);

        t.Click(HedefYollari.Yapayzeka.Sekme.From(face, 2));
        Assert.Equal("2", Get(PlayerKeys.DunyaHedefKategori));
        Assert.True(face.Child(HedefYollari.Yapayzeka.Savas).ActiveSelf);
        Assert.False(face.Child(HedefYollari.Yapayzeka.Diplomasi).ActiveSelf);

        t.Click(face.Child(HedefYollari.Yapayzeka.Kapat));
        // Closing takes effect by the next frame; without this step the old panel could still be
        // found.
        t.Step();
        Assert.Null(t.Panel);
        t.Open("abd_bolge2");
        // The key says abd, but the seeded holder is fransa, so France must appear. The war tab is
        // open without a click because its index 2 was stored.
        Assert.Contains("France", Text(t.Face.Child(HedefYollari.Yapayzeka.Sahip)));
        Assert.True(t.Face.Child(HedefYollari.Yapayzeka.Savas).ActiveSelf);

        t.Game.Env.Relaunch();
        // The slot is chosen again after the relaunch and before the read, so the 2 has to come
        // from saved data.
        GlobalVariables.kaydet_dosya = "111";
        Assert.Equal("2", Get(PlayerKeys.DunyaHedefKategori));
    }

    /// <summary>
    /// The day text has three forms: 1 reads as tomorrow, larger counts are spelled out, and E2
    /// ignores its count of 9 because a friend's stance does not change. The unknown stance E9 gets
    /// a fallback picture and an error label but keeps its day count.
    /// </summary>
    [Theory]
    [InlineData("E4", "1", "sprite_menu/yuzler/ifade4", "ENEMY", "Diplomatic relations will change tomorrow.")]
    [InlineData("E5", "12", "sprite_menu/yuzler/ifade5", "WAR", "12 days left until diplomatic relations improve.")]
    [InlineData("E2", "9", "sprite_menu/yuzler/ifade2", "FRIEND", "Diplomatic relations will not change.")]
    [InlineData("E9", "3", "sprite_menu/yuv_kapat", "KRİTİK HATA!!!", "3 days left until diplomatic relations improve.")]
    public void Diplomacy_view_shows_face_stance_and_days(string stance, string days, string face, string label, string daysText)
    {
        using var t = new TargetPanelGame(() =>
        {
            SetField("ulke_almanya", CountryRecord.Stance, stance);
            SetField("ulke_almanya", CountryRecord.StanceCooldown, days);
        });
        t.Open(Foreign);
        Assert.Equal(face, HedefYollari.Diplomasi.YuzResmi.Of(t.Face).SpritePath);
        Assert.Contains(label, HedefYollari.Diplomasi.EtiketYazisi.Of(t.Face).Text);
        Assert.Contains(daysText, HedefYollari.Diplomasi.GunYazisi.Of(t.Face).Text);
    }

    [Fact]
    public void A_panel_opened_with_no_region_left_shows_the_lost_panel_above_a_built_target_panel()
    {
        using var t = new TargetPanelGame();
        // Regions are given away after the map is built, so the loss is found when the panel
        // opens. ToList settles which regions to change before the first record is rewritten.
        foreach (string region in t.Y.Dunya_dizi_bolge_text.Where(r => Field(r, 0) == "turkiye").ToList())
            SetField(region, RegionRecord.Holder, "abd");
        PopupHEDEF panel = t.Open(Own);
        // The tapped region now belongs to abd, so the foreign face is expected, fully built under
        // the lost panel.
        Assert.False(panel.OyuncuYuzu);
        Assert.NotNull(panel.Yuz);
        Node over = Assert.Single(t.Game.Named("PANEL_GAME_OVER"));
        Assert.True(over.SiblingIndex > panel.Node.SiblingIndex);
        Assert.Equal("RESET", Get(PlayerKeys.OyunDurum));
    }

    /// <summary>
    /// Opens the target panel twice with every region held. The second opening must reuse the won
    /// panel, the very same node, and still leave it above the newly opened panel.
    /// </summary>
    [Fact]
    public void Every_opening_while_the_player_holds_every_region_shows_the_one_won_panel_on_top()
    {
        using var t = new TargetPanelGame();
        foreach (string region in t.Y.Dunya_dizi_bolge_text) SetField(region, RegionRecord.Holder, "turkiye");
        t.Open(Own);
        Node over = Assert.Single(t.Game.Named("PANEL_GAME_OVER"));
        t.Y.HEDEF_PANEL_KAPAT();
        t.Step();
        // The won panel covers the map; the opener is called as the map's tap would call it.
        t.Y.Hedef_Devlet = t.Y.Bolge(Foreign)!.GetComponent<Varnorix.Engine.World.PolygonShape>();
        PopupHEDEF again = t.Y.DESTEK_PANEL_BASLAT(t.Y.CanvasFAB_HEDEF, true)!.GetComponent<PopupHEDEF>()!;
        t.Step();
        Assert.Same(over, Assert.Single(t.Game.Named("PANEL_GAME_OVER")));
        Assert.True(over.SiblingIndex > again.Node.SiblingIndex);
        Assert.Equal("RESET", Get(PlayerKeys.OyunDurum));
    }

    /// <summary>
    /// Node names count from 1 while the path takes an index from 0, so index 2 finds aa_simge3.
    /// The tooltip must be gone within 2 seconds, otherwise the last check would find it and not
    /// show that the happiness text has none.
    /// </summary>
    [Fact]
    public void Icons_show_their_tooltip_and_other_places_show_none()
    {
        using var t = new TargetPanelGame();
        t.Open(Own);
        Node icon = HedefYollari.Oyuncu.IstatistikSimgesi.From(t.Face, 2);
        Assert.Equal("aa_simge3", icon.Name);
        t.Click(icon);
        Node tip = Assert.Single(t.Game.Named("TOAST_K3"));
        Assert.Contains("National Power", IpucuYolu.Yazi.Of(tip).Text);
        Assert.Contains("Very Soon", IpucuYolu.Yazi.Of(tip).Text);
        t.Run(2f);
        Assert.Empty(t.Game.Named("TOAST_K3"));
        t.Click(HedefYollari.Oyuncu.DurumYazisi.From(t.Face, HedefYollari.Oyuncu.Mutluluk));
        Assert.Empty(t.Game.Named("TOAST_K2").Concat(t.Game.Named("TOAST_K3")));
    }

    [Fact]
    public void Locate_flies_the_camera_to_the_region_even_when_the_panel_closes_and_ignores_a_second_press()
    {
        using var t = new TargetPanelGame();
        t.Open(Foreign);
        Node locate = t.Face.Child(HedefYollari.Yapayzeka.Konum);
        Vector3 target = t.Y.Bolge(Foreign)!.WorldPosition;
        // Opening the panel has already put the camera over the region, so it is moved away first;
        // otherwise the arrival check would pass without any flight.
        t.Y.KameraOYUNCU.Node.LocalPosition = new Vector3(0, 0, -10);
        t.Click(locate);
        // The second press is ruled out by switching the button off, and the player's camera
        // control is off during the flight.
        Assert.False(Clickable(locate));
        Assert.False(t.Y.KameraKontrolAcik);
        t.Run(0.5f);
        // Closes the panel half a second into the flight. The camera must still arrive and control
        // must come back, or the map would stay locked with no panel left to release it.
        t.Click(t.Face.Child(HedefYollari.Yapayzeka.Kapat));
        t.Run(2f);
        Vector3 at = t.Y.KameraOYUNCU.Node.LocalPosition;
        Assert.Equal(target.X, at.X, 3);
        Assert.Equal(target.Y, at.Y, 3);
        Assert.True(t.Y.KameraKontrolAcik);
        Assert.Contains(t.Y.Devam_nesneler.Children, c => c.Name == "FAB_ROKET_WAVE");
    }

    /// <summary>
    /// Unreadable numbers count as 0 for display only. The record is compared before and after, so
    /// showing it must neither repair nor pad the stored text.
    /// </summary>
    [Fact]
    public void Damaged_fields_show_zero_log_one_line_each_and_are_not_written_back()
    {
        using var t = new TargetPanelGame(() =>
        {
            SetField(Own, RegionRecord.Happiness, "lots");
            SetField(Own, RegionRecord.Bank, "");
        });
        string stored = Get(Own);
        t.Open(Own);
        Assert.Contains("0%", HedefYollari.Oyuncu.DurumYazisi.Of(t.Face, HedefYollari.Oyuncu.Mutluluk).Text);
        Assert.Contains("$ 0", HedefYollari.Oyuncu.DurumYazisi.Of(t.Face, HedefYollari.Oyuncu.Banka).Text);
        Assert.Single(t.Game.Env.Log.Lines, l => l.Contains("Damaged record \"" + Own + "\": field 15", StringComparison.Ordinal));
        Assert.Equal(stored, Get(Own));

        // A record cut down to three fields lacks the conquest figures altogether, and these read
        // as 0/0 just like unreadable ones.
        Set("almanya_bolge1", "almanya#1#2");
        t.Open(Foreign);
        Assert.Contains("0/0", Text(t.Face.Child(HedefYollari.Yapayzeka.Fetih)));
        Assert.Equal("almanya#1#2", Get("almanya_bolge1"));
    }

    [Fact]
    public void Cooldown_setter_puts_one_slot_on_three_to_six_days_without_a_flush()
    {
        using var t = new TargetPanelGame();
        // Saves everything first, so the unsaved change found at the end can only come from the
        // two setter calls.
        KaydetSpecial.Oyuncu_flush();
        // The first two arguments are the range asked for, the rest are the results: 6 and then 3,
        // both ends of it. A setter asking for another range would miss this queue and get seeded
        // numbers instead.
        t.Draws.Queue(3, 6, 6, 3);
        // The first argument picks the record, 1 for sys_hedef_casus and 2 for sys_hedef_savas,
        // and the second the slot; the other nine slots must stay 0.
        PopupHEDEF.Hedef_izin_yukselt(1, 4);
        PopupHEDEF.Hedef_izin_yukselt(2, 0);
        Assert.Equal("0-0-0-0-6-0-0-0-0-0", Get(PlayerKeys.SysHedefCasus));
        Assert.Equal("3-0-0-0-0-0-0-0-0-0", Get(PlayerKeys.SysHedefSavas));
        Assert.True(Unflushed);
    }
}
