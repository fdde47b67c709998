/*
 * Checks the labels and region colours of the map at two levels. LayerTableTests calls
 * MapLayerOption.Goster with made-up records and compares the look it returns, and holds the two
 * caches to the same answers as the direct calls. LayerPaintTests runs a real map screen: Repaint
 * stores the layer and diplomacy settings and calls KATMAN_ATLAS_GUNCELLE, after which the tests
 * read the label rows and region shapes. A region or country record has to be written before the
 * repaint that should show it.
 */
using Varnorix.Engine;
using Varnorix.Engine.Scene;
using Varnorix.Engine.World;
using Varnorix.Game.Interface;

namespace Varnorix.Game.Tests;

/// <summary>The label layers as a table: what a row shows for a record, per layer.</summary>
public sealed class LayerTableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each case gets its own store environment
    /// and disposes it at the end.
    /// </summary>
    private readonly StoreTestEnv _env = new();

    public void Dispose() => _env.Dispose();

    private static string Tag(int i) => PopupARAYUZ.sp_dizi[i];

    /// <summary>
    /// The rows sit where the icon changes. Zero damage and zero conquest points carry no icon,
    /// happiness moves from icon 14 to icon 10 at 50, and a single agent in the last place is
    /// enough for icon 24. A happiness that is no number, such as "bad", is shown as stored with
    /// the icon for low values.
    /// </summary>
    public static TheoryData<int, int, string, string> Texts => new()
    {
        { 4, RegionRecord.ZoneDamage, "0", "0%" },
        { 4, RegionRecord.ZoneDamage, "12", Tag(9) + "12%" },
        { 8, RegionRecord.Happiness, "49", Tag(14) + "49%" },
        { 8, RegionRecord.Happiness, "50", Tag(10) + "50%" },
        { 8, RegionRecord.Happiness, "bad", Tag(14) + "bad%" },
        { 6, RegionRecord.StationedAgents, "0-0-0", "0/0/0" },
        { 6, RegionRecord.StationedAgents, "0-0-1", Tag(24) + "0/0/1" },
        { 3, RegionRecord.ConquestPoints, "0", "448/0" },
        { 3, RegionRecord.ConquestPoints, "12", Tag(8) + "448/12" },
        { 5, RegionRecord.ConquestPoints, "12", Tag(32) + "200" },
        { 7, RegionRecord.Quality, "4", Tag(31) + "4" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Text_layers_show_the_field_as_stored_with_its_icon(int layer, int field, string value, string expected)
    {
        // Layer 3 prints the limit before the points, so the limit is fixed at 448 and 12 points
        // read "448/12". The row's own field is set beside it.
        string record = RecordsTestData.Region("abd", (RegionRecord.ConquestLimit, "448"), (field, value));
        MapLayerOption.Gorunum shown = MapLayerOption.Goster(layer, "abd", record)!.Value;
        Assert.False(shown.BayrakGoster);
        Assert.True(shown.MetinGoster);
        Assert.Equal(expected, shown.Metin);
    }

    [Fact]
    public void Turkish_puts_the_percent_sign_first()
    {
        // Zero damage on layer 4 reads "0%" in the table above, so the language alone moves the
        // sign.
        GlobalVariables.kaydet_lang = 1;
        string record = RecordsTestData.Region("abd", (RegionRecord.ZoneDamage, "0"));
        Assert.Equal("%0", MapLayerOption.Goster(4, "abd", record)!.Value.Metin);
    }

    /// <summary>
    /// Layer 0 shows neither child, layer 2 only the flag and layer 1 only the text.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2, true, false)]
    [InlineData(1, false, true)]
    public void Flag_and_name_layers_pick_the_children(int layer, bool flag, bool text)
    {
        MapLayerOption.Gorunum shown = MapLayerOption.Goster(layer, "abd", RecordsTestData.Region("abd"))!.Value;
        Assert.Equal((flag, text), (shown.BayrakGoster, shown.MetinGoster));
        if (flag) Assert.Equal("devlet_foto/border_hd_abd", shown.BayrakYolu);
    }

    [Fact]
    public void The_kept_looks_are_what_every_layer_shows_for_each_record()
    {
        var kept = new EtiketOnbellegi();
        string[] records =
        [
            RecordsTestData.Region("abd", (RegionRecord.ConquestPoints, "3"), (RegionRecord.Happiness, "40")),
            RecordsTestData.Region("abd", (RegionRecord.ConquestPoints, "0"), (RegionRecord.Happiness, "80")),
            RecordsTestData.Region("fra", (RegionRecord.ZoneDamage, "7")),
            RecordsTestData.Region("abd", (RegionRecord.Quality, "2")),
        ];
        // The first pass fills the cache and the second must get equal looks back from it. Layers
        // start at -1 so that a null answer is covered too. Three of the records share the owner
        // abd but differ in their fields, so a look kept by layer and owner alone would come back
        // wrong.
        for (int pass = 0; pass < 2; pass++)
            for (int layer = -1; layer <= MapLayerOption.Adet; layer++)
                foreach (string record in records)
                {
                    string owner = Fonksiyonlar.RegexGetirKare(record, RegionRecord.Holder);
                    Assert.Equal(MapLayerOption.Goster(layer, owner, record), kept.Goster(layer, owner, record));
                }
    }

    [Fact]
    public void Kept_colours_are_the_parsed_ones_and_a_malformed_text_fails_every_time()
    {
        // The repeated texts ask for a colour that is already kept. "#a6001a" goes through both
        // Tablo and Duz, and each must agree with its own parser, RenkHexModifiye or RenkHex.
        var kept = new RenkOnbellegi();
        foreach (string hex in new[] { "11223344", "0x112233", "#a6001a", "11223344" })
            Assert.Equal(Fonksiyonlar.RenkHexModifiye(hex), kept.Tablo(hex));
        foreach (string hex in new[] { "#a6001a", "00477e", "#a6001a" })
            Assert.Equal(Fonksiyonlar.RenkHex(hex), kept.Duz(hex));
        // The second round shows that a failed parse leaves nothing behind that a later call could
        // return as a colour.
        for (int i = 0; i < 2; i++)
        {
            Assert.Throws<FormatException>(() => kept.Tablo("#12"));
            Assert.Throws<FormatException>(() => kept.Duz("zz"));
        }
    }

    /// <summary>
    /// For a layer number out of range, Goster answers null and BaslikAnahtari an empty text, so
    /// callers have to expect both instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void Values_outside_the_layers_show_nothing_new(int layer)
    {
        Assert.Null(MapLayerOption.Goster(layer, "abd", RecordsTestData.Region("abd")));
        Assert.Equal("", MapLayerOption.BaslikAnahtari(layer));
    }
}

/// <summary>Both passes of the painter on the real map screen.</summary>
public sealed class LayerPaintTests : IDisposable
{
    private readonly MapScreenGame _game = new("turkiye");

    public void Dispose() => _game.Dispose();

    private Yonetici Yon => _game.Yonetici;

    /// <summary>
    /// Label rows carry the name of their region, which is how a row and its shape are matched.
    /// </summary>
    private Node Row(string region) => Yon.Katman_klasor_orta.FindChild(region)!;

    private PolygonShape Shape(string region) => Yon.Bolge(region)!.GetComponent<PolygonShape>()!;

    /// <summary>
    /// Both settings are stored before the update call, which takes no arguments and has to find
    /// them there. With diplomacy left at "0" the regions keep their table colours.
    /// </summary>
    private void Repaint(string layer, string diplomacy = "0")
    {
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaKatman1, layer);
        KaydetSpecial.Oyuncu_set(PlayerKeys.DunyaKatman2, diplomacy);
        Yon.KATMAN_ATLAS_GUNCELLE();
    }

    [Fact]
    public void A_new_game_shows_owner_flags_default_colours_and_white_player_texts()
    {
        Assert.Equal(285, Yon.Katman_klasor_orta.ChildCount);
        foreach (Node row in Yon.Katman_klasor_orta.Children)
        {
            Assert.True(EtiketSatiriYolu.BayrakResmi.From(row).ActiveSelf, row.Name);
            Assert.False(EtiketSatiriYolu.YaziMetni.From(row).ActiveSelf, row.Name);
            // In a new game the owner is still the part of the region name before "_bolge", so
            // "abd_bolge1" gives "abd". Once a test has changed the holder this no longer works.
            string owner = row.Name[..row.Name.IndexOf("_bolge", StringComparison.Ordinal)];
            string flag = "devlet_foto/border_hd_" + owner;
            // An owner without a picture in the resources gets an empty path, yet its flag child
            // is active like the others.
            Assert.Equal(Yon.Runtime.Resources.Contains(flag) ? flag : "", EtiketSatiriYolu.BayrakResmi.Of(row).SpritePath);
            Color expected = owner == "turkiye" ? Color.White : Color.Black;
            Assert.Equal(expected, EtiketSatiriYolu.YaziMetni.Of(row).Color);
        }
        foreach (Node region in Yon.Dunya_dizi_bolge)
        {
            var shape = region.GetComponent<PolygonShape>()!;
            // With diplomacy off, both fills come from the region's own entry in zp_renk, whoever
            // holds the region.
            Color table = Fonksiyonlar.RenkHexModifiye(Yon.zp_renk[region.Name]);
            Assert.Equal((table, table), (shape.FillColor1, shape.FillColor2));
        }
    }

    [Fact]
    public void Rows_are_placed_on_their_regions_and_scaled_by_the_table()
    {
        foreach (Node row in Yon.Katman_klasor_orta.Children)
        {
            // Positions are compared in world space, while BAYRAK_BOYUTLAMA gives a scale local to
            // the row.
            Assert.Equal(Yon.Bolge(row.Name)!.WorldPosition, row.WorldPosition);
            Assert.Equal(Yon.BAYRAK_BOYUTLAMA(row.Name), row.LocalScale);
        }
    }

    [Fact]
    public void Layer_zero_hides_both_children_and_still_sets_text_colours()
    {
        // The text is made white first, so black afterwards proves that the colour was written
        // although the layer hides the text.
        EtiketSatiriYolu.YaziMetni.Of(Row("abd_bolge1")).Color = Color.White;
        Repaint("0");
        Assert.All(Yon.Katman_klasor_orta.Children, r => Assert.False(EtiketSatiriYolu.BayrakResmi.From(r).ActiveSelf || EtiketSatiriYolu.YaziMetni.From(r).ActiveSelf));
        Assert.Equal(Color.Black, EtiketSatiriYolu.YaziMetni.Of(Row("abd_bolge1")).Color);
    }

    [Fact]
    public void A_value_outside_the_layers_changes_only_the_text_colours()
    {
        // Layer 5 first puts a known text on the rows, and then the owner changes in the store
        // alone. The call with 9 must keep that text visible and only turn it white for the new
        // owner.
        Repaint("5");
        KaydetSpecial.Oyuncu_set("abd_bolge1", RecordsTestData.Region("turkiye"));
        // The painter is added by hand so that 9 goes straight to KATMAN_FILTRE_BASLAT and not
        // through the stored setting.
        var painter = Yon.Node.AddComponent(new DunyaKatman { kutu_yonetici = Yon });
        painter.KATMAN_FILTRE_BASLAT(9);
        WorldText text = EtiketSatiriYolu.YaziMetni.Of(Row("abd_bolge1"));
        Assert.True(EtiketSatiriYolu.YaziMetni.From(Row("abd_bolge1")).ActiveSelf);
        Assert.Equal(PopupARAYUZ.sp_dizi[32] + "200", text.Text);
        Assert.Equal(Color.White, text.Color);
    }

    [Fact]
    public void Layer_one_names_the_owner_in_the_display_language()
    {
        // The region name still says abd, so a label naming turkiye must have taken the owner from
        // the record.
        KaydetSpecial.Oyuncu_set("abd_bolge1", RecordsTestData.Region("turkiye"));
        Repaint("1");
        WorldText text = EtiketSatiriYolu.YaziMetni.Of(Row("abd_bolge1"));
        Assert.Equal(Fonksiyonlar.Devlet_yonetici_isim_getir("turkiye", 1), text.Text);
        Assert.False(EtiketSatiriYolu.BayrakResmi.From(Row("abd_bolge1")).ActiveSelf);
    }

    [Fact]
    public void A_stored_owner_that_names_no_flag_picture_leaves_the_flag_empty()
    {
        // Registering this picture gives one row that does show a path, as a contrast to the empty
        // one below.
        Yon.Runtime.Resources.Register("devlet_foto/border_hd_abd", new SpriteAsset("devlet_foto/border_hd_abd", 128, 96));
        // The stored owner becomes part of the picture path, and no resource matches this one. The
        // sprite must end up empty while the flag child stays active.
        KaydetSpecial.Oyuncu_set("abd_bolge2", RecordsTestData.Region("../../../etc/passwd"));
        Repaint("2");
        Assert.Equal("devlet_foto/border_hd_abd", EtiketSatiriYolu.BayrakResmi.Of(Row("abd_bolge1")).SpritePath);
        Assert.Equal("", EtiketSatiriYolu.BayrakResmi.Of(Row("abd_bolge2")).SpritePath);
        Assert.True(EtiketSatiriYolu.BayrakResmi.From(Row("abd_bolge2")).ActiveSelf);
    }

    [Fact]
    public void Diplomacy_colours_follow_the_owner_and_its_stance_and_switch_back()
    {
        // Replaces just the stance inside the country record and writes the rest back as it was.
        KaydetSpecial.Oyuncu_set(CountryRecord.Key("abd"),
            Fonksiyonlar.RegexGuncelle(KaydetSpecial.Veri_getir(CountryRecord.Key("abd"), "0"), "#", CountryRecord.Stance, "E5"));
        Repaint("2", "1");
        // Own regions are painted at alpha 0.8 and foreign ones at 0.7. Stance E5 gives #a6001a,
        // while rusya, whose stance the test leaves alone, gets #ffab00.
        Assert.Equal(Fonksiyonlar.RenkHex("#00477e").WithAlpha(0.8f), Shape("turkiye_bolge3").FillColor1);
        Assert.Equal(Fonksiyonlar.RenkHex("#a6001a").WithAlpha(0.7f), Shape("abd_bolge1").FillColor2);
        Assert.Equal(Fonksiyonlar.RenkHex("#ffab00").WithAlpha(0.7f), Shape("rusya_bolge1").FillColor1);

        // Changing the holder alone moves the region from the stance colour to the player's colour
        // and its text from black to white.
        KaydetSpecial.Oyuncu_set("abd_bolge1", RecordsTestData.Region("turkiye"));
        Repaint("2", "1");
        Assert.Equal(Fonksiyonlar.RenkHex("#00477e").WithAlpha(0.8f), Shape("abd_bolge1").FillColor1);
        Assert.Equal(Color.White, EtiketSatiriYolu.YaziMetni.Of(Row("abd_bolge1")).Color);

        Repaint("2", "0");
        // The table colour belongs to the region, so abd_bolge1 returns to it even though turkiye
        // holds it by now.
        Color own = Fonksiyonlar.RenkHexModifiye("223A6A9D");
        Assert.Equal((own, own), (Shape("abd_bolge1").FillColor1, Shape("abd_bolge1").FillColor2));
    }

    [Fact]
    public void The_repaint_leaves_no_painter_behind()
    {
        Repaint("3");
        // A frame is allowed to pass before the check, so the painter need not be gone the moment
        // the repaint returns.
        _game.Step();
        Assert.Empty(Yon.Node.GetComponents<DunyaKatman>());
    }
}
