namespace Varnorix.Game.MapView;

/// <summary>One memory counter of the platform; invalid when the system cannot give it.</summary>
public sealed class BellekKaydedici
{
    private readonly Func<long?> _oku;

    public BellekKaydedici(Func<long?> oku) => _oku = oku;

    /// <summary>The last sample, or null when the counter is not valid here.</summary>
    public long? SonDeger { get; private set; }

    public long? Oku() => SonDeger = _oku();
}
