/*
 * Pins the text format of the stored world records: how region keys are parsed and built, what a
 * region starts with, and the order of the player keys a new game writes.
 */
namespace Varnorix.Game.Tests;

public class WorldDbRecordFormatTests
{
    [Theory]
    [InlineData("abd_bolge10", "abd", 10)]
    [InlineData("abd_bolge1", "abd", 1)]
    [InlineData("guneykore_bolge3", "guneykore", 3)]
    public void Region_key_splits_into_code_and_number(string key, string code, int n)
    {
        Assert.True(RegionRecord.TryParseKey(key, out var gotCode, out var gotN));
        Assert.Equal(code, gotCode);
        Assert.Equal(n, gotN);
        Assert.Equal(key, RegionRecord.Key(code, n));
    }

    /// <summary>
    /// "abd_bolge01" is refused because Key would write that region as "abd_bolge1"; without this,
    /// two spellings could name one region.
    /// </summary>
    [Theory]
    [InlineData("abd")]
    [InlineData("abd_bolge")]
    [InlineData("abd_bolge01")]
    [InlineData("_bolge1")]
    [InlineData("abd_bolge1x")]
    [InlineData("ulke_abd")]
    public void Other_texts_are_not_region_keys(string key) =>
        Assert.False(RegionRecord.TryParseKey(key, out _, out _));

    [Fact]
    public void Region_start_fields_are_96_with_the_idle_lists()
    {
        var f = RegionRecord.StartFields();
        Assert.Equal(RegionRecord.FieldCount, f.Length);
        Assert.Equal("100", f[RegionRecord.Happiness]);
        Assert.Equal("0-0", f[RegionRecord.Tax]);
        Assert.Equal("0-0-0-0", f[RegionRecord.CapitalOffer]);
        Assert.Equal("0-0-0", f[RegionRecord.StationedAgents]);
        Assert.Equal("CCC", f[95]);
        // Changing the returned array must not show up in the next call, so StartFields has to
        // hand out a fresh array each time.
        f[0] = "changed";
        Assert.Equal("0", RegionRecord.StartFields()[0]);
    }

    [Fact]
    public void New_game_writes_98_distinct_player_keys_in_order()
    {
        var keys = PlayerKeys.NewGame.Select(s => s.Key).ToList();
        Assert.Equal(98, keys.Count);
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(PlayerKeys.OyunDurum, keys[0]);
        Assert.Equal(PlayerKeys.SysHedefSavas, keys[65]);
        Assert.Equal("tekno_ittifak", keys[97]);
    }
}
