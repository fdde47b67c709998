/*
 * Covers the bar at two levels. The text functions are called directly and need only a
 * StoreTestEnv and a loaded dictionary. The other tests start a MapScreenGame, write keys to the
 * open slot, and either refresh the bar with OYUNCU_UST_BOLUM_GUNCELLE or click its nodes, then
 * read the resulting texts, badges and toasts from the scene.
 */
using System.Numerics;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The status bar's texts, date, badges and tooltips.</summary>
public sealed class StatusBarTests
{
    /// <summary>
    /// The date is 1 January 2025 plus the counter, so day 1 is 2 January. Text that isn't a number
    /// is shown as it is with day 0's date. A counter of 99999999 runs past the calendar's last
    /// year, so the date is left out.
    /// </summary>
    [Theory]
    [InlineData("1", "1 DAYS / 02/01/2025")]
    [InlineData("1234", "1.234 DAYS / 19/05/2028")]
    [InlineData("abc", "abc DAYS / 01/01/2025")]
    [InlineData("99999999", "99.999.999 DAYS")]
    public void Day_text_shows_the_counter_and_the_game_date_within_the_calendar(string counter, string expected)
    {
        using var env = new StoreTestEnv();
        LangData.SozlukDoldur();
        Assert.Equal(expected, PopupARAYUZ.GunMetni(counter));
    }

    /// <summary>
    /// A null badge means hidden. The keys sys_asker7, 11 and 12 are running in the third case, yet
    /// they must not count towards the army badge.
    /// </summary>
    public static TheoryData<string[], string[], string?, string?> Lines => new()
    {
        { [], [], null, null },
        { ["sys_casus_a1", "sys_casus_a3"], [], "2x", null },
        { [], ["sys_asker7", "sys_asker11", "sys_asker12"], null, null },
        { ["sys_casus_a2"], ["sys_asker1", "sys_asker5", "sys_asker10"], "1x", "3x" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Badges_count_running_lines_and_hide_at_zero(string[] agents, string[] army, string? agentBadge, string? armyBadge)
    {
        using var game = new MapScreenGame();
        foreach (string key in agents.Concat(army)) KaydetSpecial.Oyuncu_set(key, "1-5-2-3");
        // Only lines whose first part is 1 count as running. This one starts with 2, so the army
        // badge must stay hidden or at 3x.
        KaydetSpecial.Oyuncu_set("sys_asker2", "2-5-2-3");
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(game.Genel);
        // The text is checked only when a badge is expected, since a hidden one has no meaningful
        // text.
        void Check(int badgeSlot, string? expected)
        {
            Node badge = ArayuzYolu.Rozetler.From(game.Bar, badgeSlot);
            Assert.Equal(expected != null, badge.ActiveSelf);
            if (expected != null) Assert.Equal(expected, ArayuzYolu.RozetMetni.Of(game.Bar, badgeSlot).Text);
        }
        Check(0, agentBadge);
        Check(1, armyBadge);
    }

    [Fact]
    public void Texts_follow_the_slot_and_the_last_region_count()
    {
        using var game = new MapScreenGame();
        KaydetSpecial.Oyuncu_set(PlayerKeys.DevletPara, "1234567");
        KaydetSpecial.Oyuncu_set(PlayerKeys.PuanSavas, "12000");
        // The region count and population come from these static fields and not from the slot, so
        // they are set before the refresh.
        YapayzekaManager.fetih_bolge_miktar = 12;
        YapayzekaManager.fetih_bolge_nufus = 85_000_000;
        Fonksiyonlar.OYUNCU_UST_BOLUM_GUNCELLE(game.Genel);
        string T(int i) => ArayuzYolu.Metin.Of(game.Bar, i).Text;
        Assert.Equal("<color=#f7ba0b>Turkey</color>", T(0));
        Assert.Equal(PopupARAYUZ.sp_dizi[0] + "<color=#f7ba0b>$ 1.234.567</color>", T(1));
        Assert.Equal(PopupARAYUZ.sp_dizi[1] + "<color=#f7ba0b>85.000.000</color>", T(2));
        // The total of 285 and the player's 12 regions are coloured separately, so the markup is
        // part of the expected text.
        Assert.Equal(PopupARAYUZ.sp_dizi[2] + "<color=#f7ba0b>285/</color><color=#34A853>12</color>", T(3));
        Assert.Equal(PopupARAYUZ.sp_dizi[3] + "<color=#545454>285/0</color>", T(4));
        Assert.Equal(PopupARAYUZ.sp_dizi[7] + "<color=#f7ba0b>12.000</color>", T(8));
        Assert.Equal("1 DAYS / 02/01/2025", T(9));
        Assert.Equal(LangData.LangGET("b5711_kriz_yok"), T(10));
    }

    [Fact]
    public void Tapping_bar_elements_shows_their_tooltips_with_their_own_timing()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        Node consulates = ArayuzYolu.Metin.From(game.Bar, 4);
        Assert.Equal("kelime5", consulates.Name);
        game.Click(consulates);
        game.Run(0.1f);
        // A second tap 0.1 seconds later opens another toast instead of replacing or extending the
        // first.
        game.Click(consulates);
        Node[] tips = game.Named("TOAST_K2").ToArray();
        Assert.Equal(2, tips.Length);
        Assert.Equal(LangData.LangGET("head472_kelime5") + PopupARAYUZ.YakindaSatiri(), IpucuYolu.Yazi.Of(tips[0]).Text);
        Vector2 centre = consulates.GetComponent<RectTransform>()!.ScreenCenter;
        // The tip's vertical position is the centre of the tapped text minus ToastEkran.Asagi,
        // compared to three decimals.
        Assert.Equal(centre.Y - ToastEkran.Asagi, tips[0].WorldPosition.Y, 3);
        // The first tip is now 1.3 seconds old and gone, while the second is 1.2 seconds old and
        // still there. Each runs on its own clock, and 0.2 seconds later the second is gone too.
        game.Run(1.2f);
        Assert.False(tips[0].IsAlive);
        Assert.True(tips[1].IsAlive);
        game.Run(0.2f);
        Assert.False(tips[1].IsAlive);
        Assert.Empty(game.Named("TOAST_K2"));

        Node war = ArayuzYolu.Metin.From(game.Bar, 8);
        game.Click(war);
        Node edge = Assert.Single(game.Named("TOAST_K2"));
        float right = edge.GetComponent<RectTransform>()!.ScreenRect.Max.X;
        // This element lies near the right edge, so its tip must be kept inside the 1920 wide
        // screen; the extra 0.01 allows for rounding.
        Assert.InRange(right, 1800f, 1920.01f);

        int before = game.Genel.ChildCount;
        // The bottom line has no tooltip, so clicking it must add no node.
        game.Click(ArayuzYolu.AltCizgi.From(game.Bar));
        Assert.Equal(before, game.Genel.ChildCount);
    }

    /// <summary>
    /// A known name gives its text and a template number; an unknown one gives null and template 0.
    /// </summary>
    [Theory]
    [InlineData("kelime1", 1, "Selected State")]
    [InlineData("kelime_tarih1", 3, "Game Date Status")]
    [InlineData("nothing", 0, null)]
    public void Tooltip_table(string name, int template, string? start)
    {
        using var env = new StoreTestEnv();
        LangData.SozlukDoldur();
        string? text = PopupARAYUZ.IpucuMetni(name, out int t);
        Assert.Equal(template, t);
        if (start == null) Assert.Null(text);
        else Assert.StartsWith(start, text, StringComparison.Ordinal);
    }

    [Fact]
    public void Country_card_fills_its_texts_and_closes_once()
    {
        using var game = new MapScreenGame();
        game.SkipIntro();
        // The two titles are passed first and then the two details, but the card pairs them, so
        // the expected reading order is A, a, B, b.
        Node card = ToastEkran.YAPAYZEKA_PROFIL_POPUP(game.Genel, "A", "B", "a", "b")!;
        Assert.Equal(["A", "a", "B", "b"], new[] { ProfilYolu.IlkBaslik, ProfilYolu.IlkDetay, ProfilYolu.IkinciBaslik, ProfilYolu.IkinciDetay }.Select(p => p.Of(card).Text));
        Button close = ProfilYolu.KapatDugmesi.Of(card);
        close.Press();
        game.Run(0.2f);
        // The second press comes while the card is already closing. It must neither raise an error
        // nor stop the card from disappearing.
        close.Press();
        game.Run(0.4f);
        Assert.False(card.IsAlive);
        Assert.Empty(game.Runtime.Errors);
    }
}
