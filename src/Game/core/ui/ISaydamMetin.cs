using System.Numerics;
using Varnorix.Engine;

namespace Varnorix.Game.Interface;

/// <summary>
/// The fields of the floating text and icon component on "DamageNesne/DamageKAPSAMA", which
/// <see cref="Fonksiyonlar.DUNYA_SAYDAM_METIN"/> sets before the component's first frame.
/// </summary>
public interface ISaydamMetin
{
    /// <summary>1 floating text, any other value floating icon.</summary>
    int gelen_kategori { get; set; }

    Color gelen_renk { get; set; }

    string gelen_metin { get; set; }

    /// <summary>Sprite path of the icon.</summary>
    string gelen_adres { get; set; }

    /// <summary>Final scale of the icon.</summary>
    Vector3 gelen_boyut { get; set; }
}

/// <summary>The scene loader on "SahneYukleyici/Yukleyici": the scene to open and the go signal.</summary>
public interface ISahneYukleyici
{
    string hedef_sahne { get; set; }

    bool BaslamaDurum { get; set; }
}
