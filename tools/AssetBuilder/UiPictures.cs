/*
 * Lists pictures for the tool to produce as rows of resource path, icon text and style. The style
 * decides how the icon text must be read: Plain and Badge rows carry an icon name with a "game:"
 * or "tabler:" prefix, Numeral rows carry the digit to draw, and Tab rows carry a #RRGGBB colour.
 * YonetimPictures holds a second table with the same tuple shape and the same PictureStyle values,
 * so a change to the enum or to the tuple touches both. Nothing here draws or checks a row; the
 * compiler verifies the style but not the path or the icon text.
 */
namespace Varnorix.Tools.AssetBuilder;

/// <summary>How a UI picture is drawn around its icon.</summary>
enum PictureStyle
{
    /// <summary>The white icon alone, for the game to tint.</summary>
    Plain,
    /// <summary>The icon on a round dark badge with a gold rim.</summary>
    Badge,
    /// <summary>A large numeral (the icon name) on a round badge.</summary>
    Numeral,
    /// <summary>A rounded tab face in the icon name's colour (#RRGGBB).</summary>
    Tab,
    /// <summary>An empty rounded frame.</summary>
    Frame,
}

/// <summary>The pictures of the screens, by resource path: which icon ("game:" or "tabler:") and how.</summary>
static class UiPictures
{
    /// <summary>
    /// Path is the key under which a picture is known and is written without a file extension, so
    /// it has to stay unique here and in YonetimPictures.All. Icons may repeat: "game:binoculars"
    /// serves both hava5 and saha. Changing a row's style usually means changing its icon text too;
    /// ma_red pairs "#a8322a" with Tab, and that text would name no icon under Badge, while rank1
    /// pairs "game:rank-1" with Plain, which is no colour for Tab. The readonly modifier protects
    /// the array reference only, so callers must treat the elements as fixed.
    /// </summary>
    public static readonly (string Path, string Icon, PictureStyle Style)[] All =
    [
        // day bar and status bar
        ("ArayuzLogo/arayuz_gun_1x", "1", PictureStyle.Numeral),
        ("ArayuzLogo/arayuz_gun_2x", "2", PictureStyle.Numeral),
        ("ArayuzLogo/arayuz_gun_3x", "3", PictureStyle.Numeral),
        ("ArayuzLogo/arayuz_sonra", "tabler:outline/player-track-next", PictureStyle.Badge),
        ("ArayuzLogo/saydam_tek/kapan_b1", "tabler:outline/eye", PictureStyle.Plain),
        ("ArayuzLogo/saydam_tek/kapan_b2", "tabler:outline/eye-off", PictureStyle.Plain),
        ("ArayuzLogo/saydam_tek/kapan_b3", "tabler:outline/mail", PictureStyle.Plain),
        ("ArayuzLogo/saydam_tek/kapan_b4", "tabler:outline/mail-off", PictureStyle.Plain),
        ("ArayuzLogo/ucak_kucuk", "game:airplane", PictureStyle.Plain),
        ("ArayuzLogo/ucak_buyuk", "game:commercial-airplane", PictureStyle.Plain),
        // notification icons
        ("ArayuzLogo/arayuz_ca3", "game:scroll-quill", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_u2", "game:microscope", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_u3", "game:spy", PictureStyle.Badge),
        ("ArayuzLogo/arayuz_u4", "game:greek-temple", PictureStyle.Badge),
        ("sprite_menu/kalkan", "game:shield", PictureStyle.Badge),
        // general
        ("Sprite/bos_cerceve", "", PictureStyle.Frame),
        ("Sprite/tabela", "game:wooden-sign", PictureStyle.Plain),
        ("Sprite/yeni_grup/arayuz/ma_black", "#1b2230", PictureStyle.Tab),
        ("Sprite/yeni_grup/arayuz/ma_blue", "#2f5fa8", PictureStyle.Tab),
        ("Sprite/yeni_grup/arayuz/ma_green", "#2e8b4a", PictureStyle.Tab),
        ("Sprite/yeni_grup/arayuz/ma_red", "#a8322a", PictureStyle.Tab),
        ("Sprite/yeni_grup/simge/rank1", "game:rank-1", PictureStyle.Plain),
        ("Sprite/yeni_grup/simge/rank2", "game:rank-2", PictureStyle.Plain),
        ("Sprite/yeni_grup/simge/rank3", "game:rank-3", PictureStyle.Plain),
        ("Sprite/yeni_grup/simge/s1", "1", PictureStyle.Numeral),
        ("Sprite/yeni_grup/simge/s2", "2", PictureStyle.Numeral),
        ("Sprite/yeni_grup/simge/s3", "3", PictureStyle.Numeral),
        ("Sprite/yeni_grup/simge/simge_kilit", "game:padlock", PictureStyle.Plain),
        ("sprite_menu/aim", "game:crosshair", PictureStyle.Plain),
        ("sprite_menu/bayrak", "game:flying-flag", PictureStyle.Plain),
        ("sprite_menu/yuv_kapat", "tabler:outline/x", PictureStyle.Plain),
        ("sprite_menu/tik_onay", "game:check-mark", PictureStyle.Plain),
        ("sprite_menu/yakinda", "game:hourglass", PictureStyle.Plain),
        ("Sprite/kit/ok_asagi", "tabler:outline/chevron-down", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/tarih", "tabler:outline/calendar-time", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/yol_simge", "tabler:outline/road", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/web_simge", "tabler:outline/world-www", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/magaza_simge", "tabler:outline/building-store", PictureStyle.Plain),
        // intelligence
        ("sprite_menu/beyaz/hapis1", "game:prisoner", PictureStyle.Plain),
        ("sprite_menu/beyaz/hapis2", "game:handcuffs", PictureStyle.Plain),
        ("sprite_menu/beyaz/hava1", "game:jet-fighter", PictureStyle.Plain),
        ("sprite_menu/beyaz/hava2", "game:radar-dish", PictureStyle.Plain),
        ("sprite_menu/beyaz/hava3", "game:satellite", PictureStyle.Plain),
        ("sprite_menu/beyaz/hava4", "game:helicopter", PictureStyle.Plain),
        ("sprite_menu/beyaz/hava5", "game:binoculars", PictureStyle.Plain),
        ("sprite_menu/beyaz/saha", "game:binoculars", PictureStyle.Plain),
        ("sprite_menu/insan/bb1", "game:spy", PictureStyle.Badge),
        ("sprite_menu/insan/bb2", "game:hooded-figure", PictureStyle.Badge),
        ("sprite_menu/insan/bb3", "game:ninja-head", PictureStyle.Badge),
        ("sprite_menu/insan/casus_para", "game:coins", PictureStyle.Plain),
        ("sprite_menu/insan/casus_nufus", "tabler:outline/users", PictureStyle.Plain),
        ("sprite_menu/insan/casus_plan", "game:treasure-map", PictureStyle.Plain),
        ("sprite_menu/insan/kelepce", "game:handcuffs", PictureStyle.Plain),
        ("sprite_menu/insan/rapor", "game:files", PictureStyle.Plain),
        // special operations
        ("Parasut/asker_yuz_p1", "game:parachute", PictureStyle.Badge),
        ("Parasut/asker_yuz_p2", "game:gas-mask", PictureStyle.Badge),
        // stances
        ("sprite_menu/yuzler/ifade1", "tabler:outline/mood-happy", PictureStyle.Plain),
        ("sprite_menu/yuzler/ifade2", "tabler:outline/mood-smile", PictureStyle.Plain),
        ("sprite_menu/yuzler/ifade3", "tabler:outline/mood-neutral", PictureStyle.Plain),
        ("sprite_menu/yuzler/ifade4", "tabler:outline/mood-sad", PictureStyle.Plain),
        ("sprite_menu/yuzler/ifade5", "tabler:outline/mood-angry", PictureStyle.Plain),
        // pause menu
        ("sprite_menu/yuvarlak/durdur/e1", "game:play-button", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/durdur/e2", "tabler:outline/device-floppy", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/durdur/e3", "game:notebook", PictureStyle.Plain),
        ("sprite_menu/yuvarlak/durdur/e4", "tabler:outline/home", PictureStyle.Plain),
    ];
}
