namespace Varnorix.Tools.AssetBuilder;

/// <summary>Pictures of the government, points, encyclopedia and tutorial screens, by resource path.</summary>
static class YonetimPictures
{
    public static readonly (string Path, string Icon, PictureStyle Style)[] All =
    [
        // encyclopedia topic headers (the others are shared with the notification icons)
        ("ArayuzLogo/arayuz_ca4", "game:coins", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_ca_nufus", "tabler:outline/users", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_u1", "game:capitol", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_ca_ajan", "game:spy", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_ca_tank", "game:tank", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_ca2", "game:flag-objective", PictureStyle.Badge),
        // government panel buttons: policy, production list, regional bank
        ("sprite_menu/yuvarlak/diger/merkez_c1", "game:scroll-unfurled", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/diger/merkez_c2", "game:factory", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/diger/merkez_c3", "game:bank", PictureStyle.Plain),
        // tutorial arrows: back, next
        ("Sprite/egitim_bolum/geri", "tabler:outline/chevron-left", PictureStyle.Plain),
        ("Sprite/egitim_bolum/ileri", "tabler:outline/chevron-right", PictureStyle.Plain),
        // toggle faces: off, on
        ("Toogle_text/toogle_foto1", "tabler:outline/toggle-left", PictureStyle.Plain),
        ("Toogle_text/toogle_foto2", "tabler:outline/toggle-right", PictureStyle.Plain),
    ];
}
