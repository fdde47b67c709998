namespace Varnorix.Engine.Platform;

/// <summary>A stable identifier of this device: the same text at every launch. Never log it.</summary>
public interface IDeviceId
{
    string Id { get; }
}
