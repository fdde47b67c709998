/*
 * Drives the government panel through real clicks on the map screen and compares what it shows
 * with the rules that compute it. A test usually writes raw save values first, then opens the
 * panel from the bar, opens a page on top of it and reads the texts back or checks the stored
 * result. Region records are fields joined by '#' and production lines are fields joined by '-'.
 * Values are written before the panel or page that shows them is opened, and a step follows the
 * clicks whose effect appears in the next frame.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The government panel on the real map screen: card, held regions, report, policies, production list and bank.</summary>
public sealed class GovernmentPanelTests : IDisposable
{
    /// <summary>
    /// A new map screen for each test, as xUnit creates the class anew per test; saved values
    /// therefore do not leak from one test to the next.
    /// </summary>
    private readonly MapScreenGame _game = new();

    public GovernmentPanelTests() => _game.SkipIntro();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Opens the panel through the first button of the bar. The step lets the panel appear, and the
    /// assertion fails if the click opened none or more than one.
    /// </summary>
    private Node Open()
    {
        _game.Click(ArayuzYolu.Dugme.From(_game.Bar, 0));
        _game.Step();
        return Assert.Single(_game.Named("CanvasFAB_YONETIM"));
    }

    /// <summary>
    /// Pages are added as the last child of the panel, so the last child is the page on top. With
    /// no page open this is one of the panel's own children.
    /// </summary>
    private static Node Top(Node panel) => panel.Children[^1];

    [Fact]
    public void Experience_is_zero_without_research_and_counts_levels_and_regions_with_it()
    {
        // Regions alone give nothing: three are held here, but no research has been done.
        Assert.Equal("0", YonetimKurallari.DENEYIM_PUAN_EXP(3));
        KaydetSpecial.Oyuncu_set("tekno_birim_piyade", "1#0#0#0#0");
        // One infantry level is worth 314 and each region 3257, so three regions give 314 + 3 *
        // 3257 = 10085, shown with a dot between the thousands.
        Assert.Equal("10.085", YonetimKurallari.DENEYIM_PUAN_EXP(3));
        // A researched level of a branch listed as coming soon counts nothing.
        KaydetSpecial.Oyuncu_set("tekno_birim_deniz", "1#1#0#0#0#0#0#0#0#0#0");
        // The first missile level adds 772 and the second twice that. With the infantry level
        // still stored and seven regions, the sum is 314 + 772 + 1544 + 22799 = 25429.
        KaydetSpecial.Oyuncu_set("tekno_fuze", "1#1#0#0#0#0#0#0#0#0");
        Assert.Equal(Fonksiyonlar.Bas3((314 + 772 + 772 * 2 + 3257 * 7).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            YonetimKurallari.DENEYIM_PUAN_EXP(7));
        Node panel = Open();
        // The card must agree with seven regions, the number the player holds at the start.
        Assert.Contains(YonetimKurallari.DENEYIM_PUAN_EXP(7), _game.Text(YonetimYeri.KartMetni.From(panel, 2)), StringComparison.Ordinal);
    }

    [Fact]
    public void Home_page_lists_held_regions_with_the_players_flag_and_the_land_of_the_world()
    {
        // A region taken from another country keeps that country's name under the player's flag.
        string greek = KaydetSpecial.Veri_getir("yunanistan_bolge1", "0");
        // Field 0 of a region record is its holder; the other fields stay as they were, so only
        // the ownership changes.
        KaydetSpecial.Oyuncu_set("yunanistan_bolge1", Fonksiyonlar.RegexGuncelle(greek, "#", 0, "turkiye"));
        Node panel = Open();
        Node[] rows = [.. YonetimYeri.BolgeListesiIcerik.From(panel).Children];
        var summary = YonetimKurallari.BolgeOzeti(_game.Yonetici.Dunya_dizi_bolge_text, "turkiye");
        Assert.Equal(summary.Adet, rows.Length);
        // The seven regions of the start and the one just taken.
        Assert.Equal(8, rows.Length);
        Assert.All(rows, r => Assert.Equal("devlet_foto/border_hd_turkiye", BolgeSatiriYolu.BayrakResmi.Of(r).SpritePath));
        // The long name form is used to find the row, and Single proves that the taken region is
        // listed exactly once.
        Node taken = Assert.Single(rows, r => BolgeSatiriYolu.UlkeAdi.Of(r).Text == Fonksiyonlar.Bolge_sadece_isim_getir("yunanistan_bolge1", true));
        Assert.Equal("Region 1", BolgeSatiriYolu.BolgeAdi.Of(taken).Text);
        // Field 9 is the region's land. Summing it over the whole world gives a total that does
        // not depend on the summary being checked.
        long world = _game.Yonetici.Dunya_dizi_bolge_text.Sum(k => Fonksiyonlar.CEVIR_LONG(Fonksiyonlar.RegexGetirKare(KaydetSpecial.Veri_getir(k, "0"), 9)));
        Assert.Equal(world, summary.DunyaAlan);
        Assert.Equal(YonetimKurallari.AlanMetni(world, summary.KendiAlan), _game.Text(YonetimYeri.KartMetni.From(panel, 4)));
        Assert.Contains("285 / </color><color=#34A853>8", _game.Text(YonetimYeri.BolgeBasligiMetni.From(panel)), StringComparison.Ordinal);
        Assert.Equal(YonetimKurallari.DevletRaporu(summary.GunlukPara, summary.GunlukNufus), _game.Text(YonetimYeri.RaporMetni.From(panel)));
        // The map camera is locked while the panel is open.
        Assert.False(_game.Yonetici.KameraKontrolAcik);
    }

    [Fact]
    public void A_region_shows_its_figures_and_takes_the_camera_there_and_the_flag_brings_the_report_back()
    {
        // Sets two figures of the region before the panel opens, so that the detail has births and
        // deaths to show with their signs.
        KaydetSpecial.Oyuncu_set("turkiye_bolge2", Fonksiyonlar.RegexGuncelle(
            Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir("turkiye_bolge2", "0"), "#", 30, "100"), "#", 31, "250"));
        Node panel = Open();
        Node row = YonetimYeri.BolgeListesiIcerik.From(panel).Children.Single(r => BolgeSatiriYolu.BolgeAdi.Of(r).Text == "Region 2");
        // One click has two effects checked below: the report text is replaced by the region's
        // detail, and the camera moves to the region.
        _game.Click(row);
        string detail = _game.Text(YonetimYeri.RaporMetni.From(panel));
        Assert.Equal(YonetimKurallari.BolgeDetayi("turkiye_bolge2"), detail);
        Assert.Contains("Raw Income : </color></size></b><b><size=80%><color=#f7ba0b>$ 0<", detail, StringComparison.Ordinal);
        Assert.Contains("Birth : </color></size></b><b><size=80%><color=#f7ba0b>+", detail, StringComparison.Ordinal);
        Assert.Contains("Death : </color></size></b><b><size=80%><color=#f7ba0b>-", detail, StringComparison.Ordinal);
        // The camera stays inside the map's bounds, so it lands over the region, not exactly on its anchor.
        var at = _game.Yonetici.Bolge("turkiye_bolge2")!.WorldPosition;
        var camera = _game.Yonetici.KameraOYUNCU.Node.WorldPosition;
        Assert.InRange(System.Numerics.Vector2.Distance(new(at.X, at.Y), new(camera.X, camera.Y)), 0f, 0.2f);
        Assert.False(_game.Yonetici.KameraKontrolAcik);
        _game.Click(YonetimYeri.BayrakDugmesi.From(panel));
        Assert.Contains("GOVERNMENT REPORT", _game.Text(YonetimYeri.RaporMetni.From(panel)), StringComparison.Ordinal);
        _game.Click(YonetimYeri.KapatDugmesi.From(panel));
        // Closing the panel is what hands the camera back; choosing a region did not.
        Assert.True(_game.Yonetici.KameraKontrolAcik);
    }

    [Fact]
    public void With_every_region_held_the_wheel_reaches_the_last_region_and_a_click_there_shows_its_figures()
    {
        IReadOnlyList<string> all = _game.Yonetici.Dunya_dizi_bolge_text;
        // Every region gets the player as holder, which makes the list as long as it can be.
        foreach (string key in all)
            KaydetSpecial.Oyuncu_set(key, Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir(key, "0"), "#", 0, "turkiye"));
        Node panel = Open();
        RecycledRows list = YonetimYeri.BolgeListesiIcerik.Of(panel);
        Assert.Equal(all.Count, list.Count);
        // Row nodes are reused while scrolling, so their number depends on the visible height and
        // not on the number of regions.
        Assert.True(list.Nodes.Count < 12, $"{list.Nodes.Count} row nodes for a list that shows about eight");

        // The list sits on the scroll content, and the scroll view is two levels above it.
        Node view = list.Node.Parent!.Parent!;
        // A negative amount scrolls down. One notch per region is more than enough, and the
        // position must stop at 0, the bottom end.
        _game.Host.Scroll(view.GetComponent<RectTransform>()!.ScreenCenter, -all.Count);
        _game.Step();
        Assert.Equal(0f, view.GetComponent<ScrollView>()!.VerticalNormalizedPosition);
        string last = all[^1];
        // Asked for only after scrolling, since a row has a node only while it is in or near the
        // visible part.
        Node row = list.NodeOf(all.Count - 1)!;
        Assert.Equal(Fonksiyonlar.Bolge_sadece_isim_getir(last, false), BolgeSatiriYolu.BolgeAdi.Of(row).Text);
        Assert.Equal(Fonksiyonlar.Bolge_sadece_isim_getir(last, true), BolgeSatiriYolu.UlkeAdi.Of(row).Text);
        _game.Click(row);
        Assert.Equal(YonetimKurallari.BolgeDetayi(last), _game.Text(YonetimYeri.RaporMetni.From(panel)));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(35)]
    public void Applying_a_policy_runs_it_for_the_drawn_days_and_blocks_another_until_it_ends(int days)
    {
        // A stored policy without running days counts as the last choice, so the page opens with
        // it selected.
        KaydetSpecial.Oyuncu_set("politika_id", "4");
        Node panel = Open();
        _game.Click(YonetimYeri.PolitikaDugmesi.From(panel));
        Node page = Top(panel);
        Dropdown choice = PolitikaYeri.SecimListesi.Of(page);
        Assert.Equal(4, choice.Value);
        Assert.Equal(10, choice.Options.Count);
        Assert.Equal("Extra Intelligence Points", choice.Options[4].Text);
        Assert.Contains("Your country gains +2 intelligence points every day.", PolitikaYeri.SecimMetni.Of(page).Text, StringComparison.Ordinal);
        // Changing the value must swap the description at once, without a step and without storing
        // anything.
        choice.Value = 7;
        Assert.Contains("Extra +2 field agents", PolitikaYeri.SecimMetni.Of(page).Text, StringComparison.Ordinal);

        // The length of the policy is drawn at random when it is applied, so the number has to be
        // queued before the click.
        _game.Env.Random.QueueInts(days);
        _game.Click(PolitikaYeri.UygulaDugmesi.From(page));
        _game.Step();
        Assert.Equal("7", KaydetSpecial.Veri_getir("politika_id", "0"));
        Assert.Equal(days.ToString(System.Globalization.CultureInfo.InvariantCulture), KaydetSpecial.Veri_getir("politika_gun", "0"));
        Assert.Equal(PopupYONETIM.PolitikaCalisan, YonetimYeri.PolitikaResmi.Of(panel).SpritePath);
        Assert.Single(_game.Named("TOAST_MESAJ"));

        // Applying replaces the page by a new one, so the top page is fetched again; the old node
        // would show nothing of the running state.
        Node running = Top(panel);
        Assert.NotSame(page, running);
        Assert.False(PolitikaYeri.SecimListesi.From(running).ActiveSelf);
        Assert.False(PolitikaYeri.UygulaDugmesi.From(running).ActiveSelf);
        string active = PolitikaYeri.AktifMetni.Of(running).Text;
        Assert.Contains("Field Agent Training Support", active, StringComparison.Ordinal);
        Assert.Contains(days + " DAYS", active, StringComparison.Ordinal);
        // The rule itself refuses too, not just the hidden button, and the stored policy stays 7.
        Assert.False(YonetimKurallari.PolitikaUygula(2));
        Assert.Equal("7", KaydetSpecial.Veri_getir("politika_id", "0"));
    }

    [Fact]
    public void When_a_policy_ends_the_choice_returns_with_the_last_policy_preselected()
    {
        KaydetSpecial.Oyuncu_set("politika_id", "8");
        KaydetSpecial.Oyuncu_set("politika_gun", "1");
        // Takes the last day away: 1 becomes 0, which ends the policy but keeps its id for the
        // preselection.
        GunAsamalari.POLITIKA_GUN_AZALT();
        Assert.Equal("0", KaydetSpecial.Veri_getir("politika_gun", "0"));
        Node panel = Open();
        Assert.Equal(PopupYONETIM.PolitikaBos, YonetimYeri.PolitikaResmi.Of(panel).SpritePath);
        _game.Click(YonetimYeri.PolitikaDugmesi.From(panel));
        Node page = Top(panel);
        Assert.True(PolitikaYeri.SecimListesi.From(page).ActiveSelf);
        Assert.Equal(8, PolitikaYeri.SecimListesi.Of(page).Value);
        _game.Click(PolitikaYeri.KapatDugmesi.From(page));
        _game.Step();
        // Four children are the bare panel, so the page is really gone.
        Assert.Equal(4, panel.ChildCount);
    }

    [Fact]
    public void Production_list_shows_each_running_line_with_its_days_unit_and_count()
    {
        Node panel = Open();
        _game.Click(YonetimYeri.UretimDugmesi.From(panel));
        Assert.Empty(UretimListesiYeri.Icerik.From(Top(panel)).Children);

        // The fields are running flag, days left, unit and count: 1-4-1-30 is a running line with
        // 4 days left for 30 of unit 1. The third entry starts with 0 and must not be listed,
        // which leaves three rows.
        KaydetSpecial.Oyuncu_set("sys_asker1", "1-4-1-30");
        KaydetSpecial.Oyuncu_set("sys_asker2", "1-9-6-2");
        KaydetSpecial.Oyuncu_set("sys_asker8", "0-5-1-3");
        KaydetSpecial.Oyuncu_set("sys_casus_a2", "1-12-1-5");
        string[] rows = [.. YonetimKurallari.UretimSatirlari()];
        Assert.Equal(3, rows.Length);
        string[] expected =
        [
            "Barracks Training Continues", "4 DAYS", LangData.LangGET("tekno_birim_piyade_b2") + " 30x",
            "Military Production Continues", "9 DAYS", LangData.LangGET("tekno_birim_kara_b2") + " 2x",
            "Spy Training Continues", "12 DAYS", "Special Detective 5x",
        ];
        // The expected texts lie flat, three per row: row 1, text 2 is entry 1 * 3 + 2 = 5, the
        // vehicle with its count.
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++) Assert.Contains(expected[i * 3 + j], rows[i], StringComparison.Ordinal);

        // The page is closed and opened again, so the rows compared come from a page built after
        // the lines were stored.
        _game.Click(UretimListesiYeri.KapatDugmesi.From(Top(panel)));
        _game.Click(YonetimYeri.UretimDugmesi.From(panel));
        Node[] shown = [.. UretimListesiYeri.Icerik.From(Top(panel)).Children];
        Assert.Equal(rows, shown.Select(r => AskerGerekenYolu.Metin.Of(r).Text));
    }

    [Theory]
    [InlineData("0", new[] { false, true, true })]
    [InlineData("2", new[] { true, true, false })]
    [InlineData("7", new[] { true, true, true })]
    public void Bank_page_dims_the_stored_interval_and_a_bad_value_leaves_every_option_to_repair_it(string stored, bool[] open)
    {
        KaydetSpecial.Oyuncu_set("politika_banka", stored);
        // The first economy level unlocks the bank button; without it the page could not be
        // opened.
        KaydetSpecial.Oyuncu_set("tekno_ekonomi", "1#" + string.Join('#', Enumerable.Repeat("0", 19)));
        Node panel = Open();
        Assert.True(YonetimYeri.BankaDugmesi.Of(panel).Interactable);
        _game.Click(YonetimYeri.BankaDugmesi.From(panel));
        Node page = Top(panel);
        for (int k = 0; k < 3; k++) Assert.Equal(open[k], BankaYeri.KaydetDugmesi.Of(page, k).Interactable);
        Assert.Contains("\n15 DAYS", BankaYeri.SecenekMetni.Of(page, 1).Text, StringComparison.Ordinal);

        // The first option that can be clicked: 1 when 0 is stored, otherwise 0. For the bad value
        // 7 this shows that the player can put it right.
        int pick = Array.IndexOf(open, true);
        byte[] before = File.ReadAllBytes(_game.Env.PathOf(SaveStoreFiles.Oyun1.SecureFile));
        _game.Click(BankaYeri.KaydetDugmesi.From(page, pick));
        _game.Step();
        Assert.Equal(pick.ToString(System.Globalization.CultureInfo.InvariantCulture), KaydetSpecial.Veri_getir("politika_banka", "0"));
        // The save is written in the background, so the file may be compared only after the flush
        // has finished.
        KaydetSpecial.Oyuncu_flush_bekle();
        Assert.NotEqual(before, File.ReadAllBytes(_game.Env.PathOf(SaveStoreFiles.Oyun1.SecureFile)));
        Assert.Equal(4, panel.ChildCount);
    }

    [Fact]
    public void Bank_button_is_locked_until_the_first_economy_level()
    {
        Node panel = Open();
        Button bank = YonetimYeri.BankaDugmesi.Of(panel);
        // No economy level is stored in this test, so the button must refuse clicks and carry the
        // lock icon.
        Assert.False(bank.Interactable);
        Assert.Equal(NesneDestek.KilitSimgesi, bank.Node.Child(NesneDestek.DugmeYuzu).GetComponent<Image>()!.SpritePath);
    }

    [Theory]
    [InlineData(0, "Selected State")]
    [InlineData(2, "Experience Points")]
    [InlineData(4, "Total Earth Territories / Conquered Lands")]
    public void Card_texts_explain_themselves_when_tapped(int text, string tip)
    {
        Node panel = Open();
        _game.Click(YonetimYeri.KartMetni.From(panel, text));
        // The tip is looked up by the start of its name among the children of the general layer,
        // and exactly one may be there.
        Node toast = Assert.Single(_game.Genel.Children, c => c.Name.StartsWith("TOAST_K", StringComparison.Ordinal));
        Assert.Equal(tip, IpucuYolu.Yazi.Of(toast).Text);
    }
}
