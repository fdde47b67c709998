namespace Varnorix.Engine.Headless;

/// <summary>Game code threw during a headless frame (the runtime caught and logged it).</summary>
public sealed class HeadlessGameErrorException(string message) : Exception(message);
