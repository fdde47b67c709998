/*
 * Supplies the research branch pictures that Program.BuildUiPictures joins with the other picture
 * tables and renders as 128 by 128 PNG files. Each entry goes through Branch, which fixes the
 * output folder and the badge style, so a row holds just a file name and an icon choice. The icon
 * part is resolved later by Program.IconSvg, so a misspelt icon fails when the tool runs, not when
 * it compiles.
 */
namespace Varnorix.Tools.AssetBuilder;

/// <summary>The pictures of the logistics, technology and intelligence centres: one round badge per research branch.</summary>
static class CentrePictures
{
    public static readonly (string Path, string Icon, PictureStyle Style)[] All =
    [
        Branch("birim_piyade", "game:brodie-helmet"),
        Branch("birim_kara", "game:battle-tank"),
        Branch("birim_hava1", "game:delivery-drone"),
        Branch("birim_hava2", "game:helicopter"),
        Branch("birim_hava3", "game:jet-fighter"),
        Branch("birim_hava4", "game:airplane"),
        Branch("birim_deniz", "game:battleship"),
        Branch("casus", "game:spy"),
        Branch("fuze", "game:missile-launcher"),
        Branch("dok1", "game:military-fort"),
        Branch("dok2", "game:stealth-bomber"),
        Branch("dok3", "game:anchor"),
        Branch("dok4", "game:circuitry"),
        Branch("operasyon", "game:parachute"),
        Branch("ekonomi", "game:money-stack"),
        Branch("diplomasi", "game:dove"),
        Branch("nufus", "game:family-house"),
        Branch("savunma1", "game:bunker"),
        Branch("savunma2", "game:radar-dish"),
        Branch("savunma3", "game:submarine"),
        Branch("savunma4", "game:cyber-eye"),
        Branch("uydu", "game:satellite"),
        Branch("tesis", "game:hidden"),
        Branch("maden", "game:mine-wagon"),
        Branch("fabrika_asker", "game:factory"),
        Branch("fabrika_insan", "game:gears"),
        Branch("fabrika_destek", "game:power-lightning"),
        Branch("nukleer", "game:nuclear"),
        Branch("uzay", "game:space-shuttle"),
        Branch("enerji", "game:energise"),
        Branch("bm", "game:world"),
        Branch("ittifak", "game:shaking-hands"),
    ];

    /// <summary>
    /// Branch("uydu", "game:satellite") gives the path sprite_menu/yuvarlak/tekno/uydu, to which
    /// BuildUiPictures adds the assets folder and ".png". Two rows with the same name would write
    /// the same file, and the later one would win.
    /// </summary>
    static (string, string, PictureStyle) Branch(string name, string icon) => ("sprite_menu/yuvarlak/tekno/" + name, icon, PictureStyle.Badge);
}
