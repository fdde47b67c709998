namespace Varnorix.Engine.Headless;

/// <summary>Scripted input could not do what a player would (the target is hidden, covered or missing).</summary>
public sealed class HeadlessInputException(string message) : Exception(message);
