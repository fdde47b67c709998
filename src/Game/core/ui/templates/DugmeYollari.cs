using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Interface;

/// <summary>Child paths of the list button "Popup/BTN_SPECIAL": icon, label beside the icon, label alone.</summary>
[ChildPaths(OzelDugmeYolu.Yol)]
internal static class OzelDugmeYolu
{
    public const string Yol = "Popup/BTN_SPECIAL";
    public const string Zemin = "Sprite/yeni_grup/arayuz/ma_black";
    public const string Secili = "Sprite/yeni_grup/arayuz/ma_blue";
    public const string SeciliKirmizi = "Sprite/yeni_grup/arayuz/ma_red";
    public const float Yukseklik = 104f;

    public const int Simge = 0, SimgeliYazi = 1, Yazi = 2;

    public static readonly ChildPath<Image> SimgeResmi = new(Simge);
    public static readonly ChildPath<RichText> SimgeliEtiket = new(SimgeliYazi);
    public static readonly ChildPath<RichText> Etiket = new(Yazi);
}

/// <summary>Child paths of the region row "Popup/YONETIM_BOLGE_BTN": flag, country name, region label.</summary>
[ChildPaths(BolgeSatiriYolu.Yol)]
internal static class BolgeSatiriYolu
{
    public const string Yol = "Popup/YONETIM_BOLGE_BTN";
    public const float Yukseklik = 92f;

    public const int Bayrak = 0, Ulke = 1, Bolge = 2;

    public static readonly ChildPath<Image> BayrakResmi = new(Bayrak);
    public static readonly ChildPath<RichText> UlkeAdi = new(Ulke);
    public static readonly ChildPath<RichText> BolgeAdi = new(Bolge);
}
