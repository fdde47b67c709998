namespace Varnorix.Engine.Platform;

/// <summary>The system clipboard's text: what copy puts there and paste takes.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that lives only in this process (headless runs and tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
