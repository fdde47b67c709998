namespace Varnorix.Game.Government;

/// <summary>The research branches: one table that the rules, the production lines and the technology centre read.</summary>
public static class TechTable
{
    /// <summary>The technology table: active, slots, levels, store key, base cost, kind.</summary>
    public static readonly IReadOnlyList<string> Data =
    [
        "1#5#3#tekno_birim_piyade#314#D1",
        "1#10#8#tekno_birim_kara#668#D2",
        "1#6#5#tekno_birim_hava1#723#D2",
        "1#3#2#tekno_birim_hava2#781#D2",
        "1#10#6#tekno_birim_hava3#836#D2",
        "1#5#2#tekno_birim_hava4#873#D2",
        "0#11#0#tekno_birim_deniz#99999#D2",
        "1#20#8#tekno_casus#637#D3",
        "1#10#6#tekno_fuze#772#D2",
        "1#10#3#tekno_dok1#1183#D3",
        "1#10#5#tekno_dok2#1427#D3",
        "0#5#0#tekno_dok3#266#D3",
        "0#5#0#tekno_dok4#945#D3",
        "1#10#2#tekno_operasyon#563#D3",
        "1#20#6#tekno_ekonomi#1468#D3",
        "0#20#5#tekno_diplomasi#1827#D3",
        "0#5#2#tekno_nufus#984#D3",
        "1#5#5#tekno_savunma1#446#D2",
        "1#5#5#tekno_savunma2#528#D2",
        "0#5#0#tekno_savunma3#95361#D2",
        "0#5#0#tekno_savunma4#98745#D2",
        "0#10#0#tekno_uydu#885#D3",
        "0#5#0#tekno_tesis#573#D3",
        "0#10#0#tekno_maden#287#D3",
        "0#20#0#tekno_fabrika_asker#477#D3",
        "0#20#0#tekno_fabrika_insan#312#D3",
        "0#10#0#tekno_fabrika_destek#543#D3",
        "0#10#0#tekno_nukleer#948#D3",
        "0#10#0#tekno_uzay#671#D3",
        "0#10#0#tekno_enerji#756#D3",
        "0#10#0#tekno_bm#875#D3",
        "0#10#0#tekno_ittifak#671#D3",
    ];

    /// <summary>The table's rows, parsed once.</summary>
    public static readonly IReadOnlyList<TechBranchRow> Rows = Data.Select(TechBranchRow.Parse).ToArray();
}
