using Varnorix.Engine;

namespace Varnorix.Game;

/// <summary>
/// What the frame recorder needs of the window: the screen size and one frame of the scene drawn over a
/// plain background, as RGB bytes, top row first. The window host sets it as a runtime feature.
/// </summary>
public interface IKareYakalayici
{
    int Genislik { get; }

    int Yukseklik { get; }

    byte[] Ciz(Color arkaPlan);
}
