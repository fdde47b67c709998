using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game;

/// <summary>
/// The pointer and the back key (Escape) of the current frame, as the map screen reads them. The host that
/// feeds the UI its pointer frame sets it before each step.
/// </summary>
public sealed class GirdiKaresi
{
    public PointerFrame Isaretci { get; private set; }

    public bool GeriBasildi { get; private set; }

    public void Ayarla(PointerFrame isaretci, bool geriBasildi)
    {
        Isaretci = isaretci;
        GeriBasildi = geriBasildi;
    }

    /// <summary>The runtime's input frame, made on first use.</summary>
    public static GirdiKaresi Of(EngineRuntime runtime)
    {
        if (runtime.Feature<GirdiKaresi>() is { } mevcut) return mevcut;
        var yeni = new GirdiKaresi();
        runtime.SetFeature(yeni);
        return yeni;
    }
}
