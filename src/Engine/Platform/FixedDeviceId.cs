namespace Varnorix.Engine.Platform;

/// <summary>A device id given by the caller, for tests and tools.</summary>
public sealed class FixedDeviceId : IDeviceId
{
    public FixedDeviceId(string id)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        Id = id;
    }

    public string Id { get; }

    public override string ToString() => nameof(FixedDeviceId);
}
