/*
 * Supplies the economy and investment pictures that Program.BuildUiPictures renders along with the
 * other picture tables. Every row uses the plain style, so the icon is drawn in white on a
 * transparent ground with no badge behind it.
 */
namespace Varnorix.Tools.AssetBuilder;

/// <summary>Pictures of the region target panel: the economy buttons and the ten investment types.</summary>
static class HedefPictures
{
    /// <summary>
    /// The number at the end of each path is part of the output file name, so a8 stays a8.png
    /// wherever its row stands; row order only sets the order of rendering. Icons may come from
    /// either set, as IconSvg picks the source by the prefix.
    /// </summary>
    public static readonly (string Path, string Icon, PictureStyle Style)[] All =
    [
        // economy buttons: tax, investment, short, medium and long capital offers
        ("sprite_menu/yuvarlak/ekonomi/eko_h1", "game:receive-money", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/ekonomi/eko_h2", "game:factory", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/ekonomi/eko_h3", "game:coins", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/ekonomi/eko_h4", "game:money-stack", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/ekonomi/eko_h5", "game:bank", PictureStyle.Plain),
        // investment types 1 to 10
        ("sprite_menu/yuvarlak/eko2/a1", "game:graduate-cap", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a2", "game:hospital-cross", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a3", "game:wheat", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a4", "game:heavy-lightning", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a5", "game:atom", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a6", "game:radio-tower", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a7", "game:truck", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a8", "tabler:outline/code", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a9", "game:microchip", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/eko2/a10", "tabler:outline/car", PictureStyle.Plain),
    ];
}
