using Varnorix.Engine.Scene;

namespace Varnorix.Game;

/// <summary>Marks a UI element that lets taps through to the map.</summary>
public sealed class DosyaArayuzEngelle : Component;
