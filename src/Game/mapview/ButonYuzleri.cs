using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapView;

/// <summary>
/// The sheet of button faces ("Sprite/yeni_grup/arayuz/butonlar"): cells of one picture, in sheet order.
/// Registered on first use when no sheet of that path is in the catalogue yet.
/// </summary>
public static class ButonYuzleri
{
    public const int Hucre = 128;
    public const int Sutun = 4;
    public const int Adet = 12;

    public static IReadOnlyList<SpriteAsset> Yukle(ResourceCatalogue kaynaklar)
    {
        if (!kaynaklar.Contains(PopupSECENEKLER.ButonSayfasi + "#sheet")) Kaydet(kaynaklar);
        return kaynaklar.Sheet(PopupSECENEKLER.ButonSayfasi + "#sheet")!.Sprites;
    }

    private static void Kaydet(ResourceCatalogue kaynaklar)
    {
        var yuzler = Enumerable.Range(0, Adet).Select(i => new SpriteAsset($"{PopupSECENEKLER.ButonSayfasi}/{i}", Hucre, Hucre)
        {
            Source = PopupSECENEKLER.ButonSayfasi,
            Region = (i % Sutun * Hucre, i / Sutun * Hucre, Hucre, Hucre),
        }).ToList();
        foreach (SpriteAsset yuz in yuzler)
            if (!kaynaklar.Contains(yuz.Path)) kaynaklar.Register(yuz.Path, yuz);
        kaynaklar.Register(PopupSECENEKLER.ButonSayfasi + "#sheet", new SpriteSheet(PopupSECENEKLER.ButonSayfasi + "#sheet", yuzler));
    }
}
