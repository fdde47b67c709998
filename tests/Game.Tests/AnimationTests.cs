/*
 * Runs strike, reconnaissance and agent animations on a real map screen, frame by frame, and
 * checks their timing and what they leave in the scene. Most cases start an animation through
 * AnimasyonDestek, advance the game with DayRunTests, and then look at the children of
 * Devam_nesneler, the node the animations place their objects under. Damage is noticed from
 * outside, as a change in the stored record of turkiye_bolge1. Times are game seconds summed from
 * MapScreenGame.Frame steps, so the expected values are timeline lengths and not wall-clock time.
 * A last class checks that the map start-up reports a region without an object.
 */
using Varnorix.Engine.Scene;
using Varnorix.Game.Interface;
using Varnorix.Game.MapView;

namespace Varnorix.Game.Tests;

/// <summary>Strike and intelligence animations on the real map: when the damage call lands and what each leaves behind.</summary>
public sealed class AnimationTests
{
    private const float Tolerance = 0.1f;

    /// <summary>
    /// Each entry starts one strike from abd_bolge1 on turkiye_bolge1, with the hit or miss decided
    /// by the caller instead of a roll. The keys are the names used in the InlineData rows, so
    /// renaming one breaks those rows at run time, not at compile time.
    /// </summary>
    private static readonly Dictionary<string, Action<Yonetici, bool>> Strikes = new(StringComparer.Ordinal)
    {
        ["missile"] = (y, hit) => AnimasyonDestek.ANIMA_BALISTIK_FUZE_GONDER(3, y, false, hit, "Fuzeler/FAB_FUZE3", y.Devam_nesneler, "abd_bolge1", "turkiye_bolge1", false),
        ["kamikaze"] = (y, hit) => AnimasyonDestek.ANIMA_BALISTIK_FUZE_GONDER(3, y, false, hit, "Asker/FAB_19_SIHA", y.Devam_nesneler, "abd_bolge1", "turkiye_bolge1", true),
        ["topcu_a1"] = (y, hit) => AnimasyonDestek.ANIMA_TANK_BOMBA(5, y, false, hit, "abd_bolge1", "turkiye_bolge1", y.Devam_nesneler, "FAB_5_TOPCU", "FUB_BOMBA_TANK1", "topcu_a1"),
        ["topcu_a2"] = (y, hit) => AnimasyonDestek.ANIMA_TANK_BOMBA(5, y, false, hit, "abd_bolge1", "turkiye_bolge1", y.Devam_nesneler, "FAB_6_TOPCU", "FUB_BOMBA_TANK2", "topcu_a2"),
        ["roketatar_a3"] = (y, hit) => AnimasyonDestek.ANIMA_TANK_BOMBA(5, y, false, hit, "abd_bolge1", "turkiye_bolge1", y.Devam_nesneler, "FAB_9_ROKETATAR", "FUB_BOMBA_R3", "roketatar_a3"),
        ["siha_a1"] = (y, hit) => AnimasyonDestek.ANIMA_F16_BOMBA(11, y, false, hit, "abd_bolge1", "turkiye_bolge1", y.Devam_nesneler, "FAB_19_SIHA", "FUB_BOMBA_YATAY1", "siha_a1"),
        ["savas_ucak_a3"] = (y, hit) => AnimasyonDestek.ANIMA_F16_BOMBA(16, y, false, hit, "abd_bolge1", "turkiye_bolge1", y.Devam_nesneler, "FAB_28_UCAK", "FUB_BOMBA_HAVA3", "savas_ucak_a3"),
        // Paratroopers always fight for the player: here the player leads the attacking country.
        ["paratroopers"] = (y, _) => Paratroopers(y),
    };

    private static void Paratroopers(Yonetici y)
    {
        // This must be written before the animation starts, since the player's country decides
        // whose side the landing is fought for.
        KaydetSpecial.Oyuncu_set("devlet_kod", "abd");
        AnimasyonDestek.ANIMA_PARASUT(y, 3, 2, "Parasut/FAB_PARASUT1", "Asker/FAB_29_UCAK", y.Devam_nesneler, "abd_bolge1", "turkiye_bolge1");
    }

    /// <summary>Seconds from the call until the target record changed, or null when it did not within the time.</summary>
    private static float? DamageTime(MapScreenGame game, Action start, float seconds)
    {
        // The record is read before the start action runs, so a change made during that call
        // counts as well, though it is only seen after the first frame. The clock starts at one
        // frame because the check follows the frame step.
        string before = KaydetSpecial.Veri_getir("turkiye_bolge1", "0");
        start();
        for (float t = MapScreenGame.Frame; t < seconds; t += MapScreenGame.Frame)
        {
            DayRunTests.Frame(game);
            if (KaydetSpecial.Veri_getir("turkiye_bolge1", "0") != before) return t;
        }
        return null;
    }

    /// <summary>
    /// A destroyed node can stay among the children until the destroy is carried out, so nodes
    /// waiting for it are not counted.
    /// </summary>
    private static int Alive(MapScreenGame game, string name) =>
        game.Yonetici.Devam_nesneler.Children.Count(c => c.Name == name && c.IsAlive && !c.IsDestroyPending);

    [Theory]
    [InlineData("missile", 5.7f)]
    [InlineData("kamikaze", 5.7f)]
    [InlineData("topcu_a1", 9.1f)]
    [InlineData("topcu_a2", 6.6f)]
    [InlineData("roketatar_a3", 7.4f)]
    [InlineData("siha_a1", 14f)]
    [InlineData("savas_ucak_a3", 14f)]
    [InlineData("paratroopers", 20f)]
    public void A_hit_makes_its_damage_call_at_the_end_of_its_timeline(string kind, float expected)
    {
        using var game = DayRunTests.Game();
        // The extra second lets a late call be reported with its real time by the range check; a
        // call later than that gives null.
        float? at = DamageTime(game, () => Strikes[kind](game.Yonetici, true), expected + 1f);
        Assert.NotNull(at);
        Assert.InRange(at.Value, expected - Tolerance, expected + Tolerance);
        Assert.Empty(game.Runtime.Errors);
    }

    /// <summary>
    /// In the first row the hit rolls are 10, 42 and 1, and the three missiles all miss, hence 3 /
    /// 0. Its letter is due at 3 x 1 + 8 = 11 s. The air strike's roll of 39 misses too, and its
    /// letter comes at 1 + 10 = 11 s.
    /// </summary>
    public static TheoryData<int[], float, string> MissedStrikes => new()
    {
        // Missile salvo of 3 (letter 8 s after the last of three 1-s steps): kind, shots, then per shot the missile, the hit roll, two region points and the interceptor.
        { [50, 3, 1, 10, 0, 0, 7, 2, 42, 0, 0, 8, 6, 1, 0, 0, 9], 11f, "<color=#EA4335>3 / 0</color>" },
        // Air strike of one sortie (letter 10 s after its 1-s step): kind, sorties, aircraft, hit roll, two points, its layer and the interceptor.
        { [20, 1, 3, 39, 0, 0, 750, 7], 11f, "<color=#EA4335>Caught in the Air Defense System.</color>" },
    };

    [Theory]
    [MemberData(nameof(MissedStrikes))]
    public void A_strike_without_hits_writes_its_red_letter_on_time_and_changes_nothing(int[] draws, float letterAt, string ending)
    {
        using var game = DayRunTests.Game();
        // The values are queued only after the map is built, so draws made during the start-up
        // cannot use them up.
        Varnorix.Engine.Platform.Services.Random = game.Env.Random;
        game.Env.Random.QueueInts(draws);
        string before = KaydetSpecial.Veri_getir("turkiye_bolge1", "0");
        Node war = MektupYolu.Sayfa.From(PopupMEKTUP.Pencere(game.Mektup), 2);
        Yonetici y = game.Yonetici;
        y.StartRoutine(y.TH_ASKER_GONDER(y, game.Mektup, "Aland", "Bland", y.Devam_nesneler, "abd_bolge1", "turkiye_bolge1"));
        // The two runs bracket the due time: with 11 s the page must still be empty at about 10.7
        // s and written by about 11.3 s.
        DayRunTests.Run(game, letterAt - 0.3f);
        Assert.Equal("", PopupMEKTUP.SayfaYazisi(war).Text);
        DayRunTests.Run(game, 0.6f);
        string letter = PopupMEKTUP.SayfaYazisi(war).Text;
        Assert.EndsWith(ending + "\n", letter, StringComparison.Ordinal);
        Assert.Contains("Aland ---> Bland", letter, StringComparison.Ordinal);
        Assert.Equal(before, KaydetSpecial.Veri_getir("turkiye_bolge1", "0"));
        Assert.Equal(0, game.Env.Random.PendingInts);
    }

    [Fact]
    public void A_missile_hit_leaves_a_crater_and_shakes_the_camera()
    {
        using var game = DayRunTests.Game();
        Strikes["missile"](game.Yonetici, true);
        // The shake component sits on the parent of the camera's node, not on the camera itself.
        var shake = game.Yonetici.KameraOYUNCU.Node.Parent!.GetComponent<KameraRastgele>()!;
        float most = 0;
        for (float t = 0; t < 6f; t += MapScreenGame.Frame)
        {
            DayRunTests.Frame(game);
            // The peak is kept across the run because the value changes over time; a single
            // reading after the loop would show only the last frame. Six seconds are enough, as
            // the missile's damage call comes at about 5.7 s.
            most = Math.Max(most, shake.SaniyeShake);
        }
        Assert.InRange(most, 0.45f, 0.9f);
        // The three crater names are added together because any one of them may be placed; exactly
        // one crater must exist in all.
        Assert.Equal(1, Alive(game, "FAB_YER_A1") + Alive(game, "FAB_YER_A2") + Alive(game, "FAB_YER_A3"));
        Assert.Equal(1, Alive(game, "FAB_PATLAMA3"));
        Assert.Equal(0, Alive(game, "FAB_FUZE3"));
    }

    [Theory]
    [InlineData("missile", "FAB_FUZE3")]
    [InlineData("topcu_a1", "FAB_5_TOPCU")]
    [InlineData("savas_ucak_a3", "FAB_28_UCAK")]
    public void A_miss_is_intercepted_on_the_way_and_damages_nothing(string kind, string attacker)
    {
        using var game = DayRunTests.Game();
        // The interception is pinned between two moments: the attacker is still there after about
        // 4.2 s and gone 0.3 s later.
        float? at = DamageTime(game, () => Strikes[kind](game.Yonetici, false), 4.2f);
        Assert.Null(at);
        Assert.Equal(1, Alive(game, attacker));
        DayRunTests.Run(game, 0.3f);
        Assert.Equal(0, Alive(game, attacker));
        // An empty start action turns DamageTime into a plain watch. Twelve more seconds bring the
        // total to about 16.5 s, past the 14 s at which the slowest of these strikes would do its
        // damage on a hit.
        Assert.Null(DamageTime(game, () => { }, 12f));
        Assert.Equal(0, Alive(game, "FAB_YER_A1") + Alive(game, "FAB_YER_A2") + Alive(game, "FAB_YER_A3"));
    }

    [Fact]
    public void Artillery_shells_leave_on_the_salvo_rhythm()
    {
        using var game = DayRunTests.Game();
        Strikes["topcu_a1"](game.Yonetici, true);
        var fired = new List<float>();
        var seen = new HashSet<Node>();
        for (float t = MapScreenGame.Frame; t < 7.5f; t += MapScreenGame.Frame)
        {
            DayRunTests.Frame(game);
            // A shell stays in the scene for many frames, so the set lets only its first active
            // frame count as the moment of firing. Inactive shells are passed over until they are
            // switched on.
            foreach (Node shell in game.Yonetici.Devam_nesneler.Children.Where(c => c.Name == "FUB_BOMBA_TANK1" && c.ActiveSelf))
                if (seen.Add(shell)) fired.Add(t);
        }
        Assert.Equal(5, fired.Count);
        // The first shell leaves at 2.4 s and the others follow every 1.1 s, so the fifth is due
        // at 2.4 + 4 x 1.1 = 6.8 s.
        float[] expected = [2.4f, 3.5f, 4.6f, 5.7f, 6.8f];
        for (int i = 0; i < expected.Length; i++) Assert.InRange(fired[i], expected[i] - Tolerance, expected[i] + Tolerance);
    }

    [Fact]
    public void An_animation_whose_region_is_gone_ends_quietly()
    {
        using var game = DayRunTests.Game();
        // These are the object names the animations below could place; none may be present,
        // whether the start or the end region is the missing one.
        string[] placed = ["ZEP_AJAN_KARE1", "ZEMIN_DALGA", "FAB_15_DRON", "FAB_FUZE3", "aim_fab1"];
        AnimasyonDestek.ANIMA_ADAM(true, "sprite_menu/insan/ZEP_AJAN_KARE1", game.Yonetici.Devam_nesneler, "yok_bolge1", "turkiye_bolge1");
        AnimasyonDestek.ANIMA_HAVA(true, false, "Asker/FAB_15_DRON", game.Yonetici.Devam_nesneler, "turkiye_bolge1", "yok_bolge1");
        // An object named like a region that is not on the controller's lists is no end point either.
        game.Yonetici.Devam_nesneler.AddChild(new Varnorix.Engine.Scene.Node("sahte_bolge1"));
        AnimasyonDestek.ANIMA_ADAM(true, "sprite_menu/insan/ZEP_AJAN_KARE1", game.Yonetici.Devam_nesneler, "sahte_bolge1", "turkiye_bolge1");
        game.Yonetici.Bolge("abd_bolge1")!.Destroy();
        // One frame has to pass so that the destroy takes effect before the missile looks for its
        // start region.
        DayRunTests.Frame(game);
        AnimasyonDestek.ANIMA_BALISTIK_FUZE_GONDER(3, game.Yonetici, false, true, "Fuzeler/FAB_FUZE3", game.Yonetici.Devam_nesneler, "abd_bolge1", "turkiye_bolge1", false);
        DayRunTests.Frame(game);
        Assert.DoesNotContain(game.Yonetici.Devam_nesneler.Children, c => placed.Contains(c.Name));
        // Seven seconds go beyond the missile's usual 5.7 s damage call, so a step left running
        // against the missing region would show up in Errors.
        DayRunTests.Run(game, 7f);
        Assert.Empty(game.Runtime.Errors);
        Assert.Contains(game.Env.Log.Lines, l => l.Contains("yok_bolge1", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 0)]
    public void A_reconnaissance_flight_shows_its_outcome(bool success, bool shotDown, int forbiddenIcons)
    {
        using var game = DayRunTests.Game();
        AnimasyonDestek.ANIMA_HAVA(success, shotDown, "Asker/FAB_34_UCAK", game.Yonetici.Devam_nesneler, "abd_bolge1", "turkiye_bolge1");
        // Both are flags, not counts: they are set to 1 once a popup of that kind has been seen in
        // some frame. Category 1 is the text popup and other categories count as the icon. A
        // flight that is shot down must show neither, even when success is true.
        int texts = 0, icons = 0;
        for (float t = 0; t < 14f; t += MapScreenGame.Frame)
        {
            DayRunTests.Frame(game);
            foreach (Node n in game.Yonetici.Devam_nesneler.Children.Where(c => c.Name == "DamageKAPSAMA" && c.GetComponent<DamagePopup>() is { } p))
            {
                var popup = n.GetComponent<DamagePopup>()!;
                if (popup.gelen_kategori == 1) texts = 1; else icons = 1;
            }
            if (shotDown && t > 4.4f) Assert.Equal(0, Alive(game, "FAB_34_UCAK"));
        }
        Assert.Equal(forbiddenIcons, icons);
        Assert.Equal(success && !shotDown ? 1 : 0, texts);
        Assert.Equal(0, Alive(game, "FAB_34_UCAK"));
    }
}

/// <summary>The map start-up's region check.</summary>
public sealed class MapRegionCheckTests
{
    /// <summary>
    /// The clean check has to come first, because removing abd_bolge2 from the controller's list
    /// affects the second call. The removal touches the list only, which is enough for the region
    /// to be returned and logged as missing.
    /// </summary>
    [Fact]
    public void The_start_up_finds_every_region_and_names_a_missing_one()
    {
        using var game = new MapScreenGame();
        Assert.Empty(game.Yonetici.HARITA_DENETLE());
        Assert.DoesNotContain(game.Env.Log.Lines, l => l.StartsWith("The map has no object", StringComparison.Ordinal));
        game.Yonetici.Dunya_dizi_bolge_text.Remove("abd_bolge2");
        Assert.Equal(["abd_bolge2"], game.Yonetici.HARITA_DENETLE());
        Assert.Contains(game.Env.Log.Lines, l => l.StartsWith("The map has no object for 1 of 285 regions: abd_bolge2", StringComparison.Ordinal));
    }
}
