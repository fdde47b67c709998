using Varnorix.Engine.Scene;

namespace Varnorix.Game.MapView;

/// <summary>One attack kind's damage chances and amounts, drawn at the moment of the damage call.</summary>
public sealed record HasarSatiri(int ParaEsigi, int NufusEsigi, int ParaEnAz, int ParaEnCok, int InsanEnAz, int InsanEnCok)
{
    public static readonly HasarSatiri Fuze = new(38, 38, 500, 11000, 100, 2000);
    public static readonly HasarSatiri Kara = new(58, 46, 100, 6000, 100, 1100);
    public static readonly HasarSatiri Hava = new(38, 52, 100, 8000, 100, 1200);

    /// <summary>The region-damage rule with this row's rolls, in the order money roll, people roll, money, people.</summary>
    public void Uygula(int guc, IOyunSunum yone, bool oyuncu, string adres1, string adres2, Node klasor, System.Numerics.Vector3 hedef)
    {
        bool para = Fonksiyonlar.RastgeleNUMARA(1, 100) > ParaEsigi;
        bool nufus = Fonksiyonlar.RastgeleNUMARA(1, 100) > NufusEsigi;
        int b1 = Fonksiyonlar.RastgeleNUMARA(ParaEnAz, ParaEnCok);
        int b2 = Fonksiyonlar.RastgeleNUMARA(InsanEnAz, InsanEnCok);
        YapayzekaFAST.BOLGE_ZARAR_VER(guc, yone, oyuncu, adres1, adres2, klasor, hedef, para, nufus, b1, b2);
    }
}
