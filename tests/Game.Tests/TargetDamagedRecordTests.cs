using Varnorix.Engine.Scene;

namespace Varnorix.Game.Tests;

/// <summary>
/// The foreign target panel over damaged country and holder records: it opens on every tap, before and after a
/// strike, and reading the damage adds no key to the slot.
/// </summary>
public sealed class TargetDamagedRecordTests : IDisposable
{
    private readonly TargetActionGame _t = new();

    public void Dispose() => _t.Dispose();

    private static SaveStore Slot => SaveStores.KaydetOyun1;

    private static void SetField(string key, int n, string value) =>
        Slot.SetString(key, Fonksiyonlar.RegexGuncelle(Slot.GetString(key, ""), "#", n, value));

    /// <summary>Each damage as a hand-edited save would carry it, on the target or on its holder's record.</summary>
    private void Damage(string damage)
    {
        string country = CountryRecord.Key(_t.Owner);
        switch (damage)
        {
            case "country record missing": Slot.Remove(country); break;
            case "country record cut short": Slot.SetString(country, string.Join('#', Slot.GetString(country, "").Split('#').Take(20))); break;
            case "stance E0": SetField(country, CountryRecord.Stance, "E0"); break;
            case "stance E9": SetField(country, CountryRecord.Stance, "E9"); break;
            case "stance text": SetField(country, CountryRecord.Stance, "peace"); break;
            case "holder empty": SetField(_t.Target, RegionRecord.Holder, ""); break;
            case "holder text": SetField(_t.Target, RegionRecord.Holder, "abc"); break;
            case "holder number": SetField(_t.Target, RegionRecord.Holder, "12345"); break;
            case "holder long": SetField(_t.Target, RegionRecord.Holder, new string('q', 300)); break;
            case "holder's record missing": Slot.Remove(country); SetField(_t.Target, RegionRecord.Holder, _t.Owner); break;
            default: throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    public static TheoryData<string> Damages() =>
    [
        "country record missing", "country record cut short", "stance E0", "stance E9", "stance text",
        "holder empty", "holder text", "holder number", "holder long", "holder's record missing",
    ];

    public static TheoryData<string> HolderDamages() => ["holder empty", "holder text", "holder number", "holder long"];

    /// <summary>Every tab of the command centre, the holder's card, then the panel's close.</summary>
    private void Browse()
    {
        // The test moves the camera by hand: let a glide that an earlier press started end first.
        _t.Run(0.7f);
        PopupHEDEF panel = _t.Open();
        Assert.NotNull(panel.Yuz);
        Node centre = panel.Yuz!;
        for (int tab = 0; tab < 3; tab++) _t.Game.Click(centre.Child(HedefYollari.Yapayzeka.Sekmeler).Child(tab));
        _t.Game.Click(centre.Child(HedefYollari.Yapayzeka.Profil));
        foreach (Node card in _t.Game.Genel.Children.Where(c => c.IsAlive && c.Name != "CanvasFAB_ARAYUZ" && c.Name != "CAV_HEDEF").ToList()) card.Destroy();
        _t.Game.Click(centre.Child(HedefYollari.Yapayzeka.Kapat));
        _t.Game.Step();
        Assert.Null(_t.Panel);
    }

    private void Strike()
    {
        TargetActionGame.Research("tekno_fuze", 6, 0);
        TargetActionGame.Stock("adet_fuze", 10, 0, 7);
        KaydetSpecial.Oyuncu_set("puan_savas", "30");
        _t.Attack(0, 0);
        _t.Random.Queue(4, 75, 76, 1);
        _t.Game.Click(_t.Quantity(2));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_panel_opens_on_every_tap_before_and_after_a_strike(string damage)
    {
        Damage(damage);
        Browse();
        _t.Open();
        Strike();
        Assert.Null(_t.Panel);
        // Taps while the strike flies, once it has landed, and after a day.
        for (int tap = 0; tap < 4; tap++)
        {
            PopupHEDEF panel = _t.Open();
            Assert.NotNull(panel.Yuz);
            Assert.True(panel.Yuz!.ActiveInHierarchy);
            _t.Y.HEDEF_PANEL_KAPAT();
            _t.Run(tap < 2 ? 0.5f : 5f);
        }
        DayRunTests.Press(_t.Game, 0);
        for (int frames = 0; _t.Y.GunZinciriCalisiyor && frames < 60 * 30; frames++) DayRunTests.Frame(_t.Game);
        Browse();
        Assert.NotNull(_t.Open().Yuz);
        Assert.Empty(_t.Game.Runtime.Errors);
    }

    [Theory]
    [MemberData(nameof(HolderDamages))]
    public void A_damaged_holder_adds_no_key_to_the_flushed_slot_and_is_logged_once_a_panel(string damage)
    {
        // The same round on an intact foreign region first, so every key the round stores by design is there.
        string intact = _t.Y.Dunya_dizi_bolge_text.First(r => r != _t.Target && Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, RegionRecord.Holder) != "turkiye");
        _t.Open(intact);
        _t.Y.HEDEF_PANEL_KAPAT();
        Browse();
        Damage(damage);
        KaydetSpecial.Oyuncu_flush();
        var before = Slot.Keys().ToHashSet(StringComparer.Ordinal);
        _t.Game.Env.Log.Clear();

        Browse();
        Assert.Single(_t.Game.Env.Log.Lines, l => l.Contains("names no country", StringComparison.Ordinal));
        _t.Open();
        Strike();
        _t.Run(9f);
        KaydetSpecial.Oyuncu_flush();
        _t.Game.Env.Relaunch();

        var after = SaveStores.KaydetOyun1.Keys().ToHashSet(StringComparer.Ordinal);
        Assert.Empty(after.Except(before));
        Assert.DoesNotContain(after, k => k.StartsWith(CountryRecord.KeyPrefix, StringComparison.Ordinal) && !WorldData.Builtin.IsCountry(k[CountryRecord.KeyPrefix.Length..]));
    }
}

/// <summary>A tap made while the camera still glides from an earlier press.</summary>
public sealed class TargetSecondTapTests : IDisposable
{
    private readonly TargetActionGame _t = new();

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_tap_while_the_camera_glides_opens_the_panel_of_the_region_under_the_press()
    {
        // The first tap's press starts a glide toward where that press held the camera; the camera is then
        // moved away at once, so the glide pulls it back while the second tap is pressed and released.
        string first = _t.Y.Dunya_dizi_bolge_text.First(r => r != _t.Target && Fonksiyonlar.HIZLI_ANAHTAR_BUL(r, RegionRecord.Holder) != "turkiye");
        _t.Open(first);
        _t.Y.HEDEF_PANEL_KAPAT();
        for (int tap = 0; tap < 3; tap++)
        {
            _t.Game.Tap(_t.Game.LookAt(_t.Target));
            _t.Game.Step();
            Assert.Equal(_t.Target, _t.Panel?.istek_bolge_kod);
            _t.Y.HEDEF_PANEL_KAPAT();
        }
    }
}
