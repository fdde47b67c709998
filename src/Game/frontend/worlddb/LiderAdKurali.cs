namespace Varnorix.Game.WorldDb;

/// <summary>The leader name check of the new-game panel: 1 to 30 UTF-16 units, taken as typed.</summary>
public static class LiderAdKurali
{
    public const int EnFazla = 30;

    public enum Sonuc { Gecerli, Bos, Uzun }

    public static Sonuc Kontrol(string ad) =>
        ad.Length == 0 ? Sonuc.Bos : ad.Length > EnFazla ? Sonuc.Uzun : Sonuc.Gecerli;
}
