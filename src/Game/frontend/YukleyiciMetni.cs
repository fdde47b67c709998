namespace Varnorix.Game.FrontEnd;

/// <summary>The loader's progress texts.</summary>
public static class YukleyiciMetni
{
    public const float HazirEsigi = 0.9f;

    /// <summary>A held load reports 0.9 computed in floats, which may land a hair below it.</summary>
    public static bool Hazir(float ilerleme) => ilerleme >= HazirEsigi - 1e-5f;

    /// <summary>"(%12) Map Loading..." while below 0.9, "(%100) Map Loaded." from then on.</summary>
    public static string Metin(float ilerleme)
    {
        if (Hazir(ilerleme)) return "(%100) " + LangData.LangGET("b55_sahne_a2");
        int yuzde = (int)Math.Round(ilerleme * 100.0, MidpointRounding.ToEven);
        return "(%" + GuncellemeKurallari.Sayi(yuzde) + ") " + LangData.LangGET("b55_sahne_a1");
    }
}
