using System.Security.Cryptography;
using System.Text;

namespace Varnorix.Engine.Platform;

/// <summary>
/// The device id: derived from the machine's own id where the system has one, otherwise from a
/// random id generated once and kept in the data folder. The machine id itself is never exposed:
/// the result is an HMAC of it keyed with this game's name, as 40 lowercase hex digits.
/// </summary>
public sealed class MachineDeviceId : IDeviceId
{
    public const string FallbackFileName = "device-id.txt";

    private static readonly string[] DefaultMachineIdFiles = { "/etc/machine-id", "/var/lib/dbus/machine-id" };
    private static readonly byte[] AppKey = Encoding.ASCII.GetBytes("Varnorix device id v1");

    private readonly DataFolder _data;
    private readonly IReadOnlyList<string> _machineIdFiles;
    private readonly Func<ILog> _log;
    private readonly object _gate = new();
    private string? _id;

    public MachineDeviceId(DataFolder data) : this(data, DefaultMachineIdFiles) { }

    /// <summary>Tests pass their own machine-id files (or none).</summary>
    public MachineDeviceId(DataFolder data, IReadOnlyList<string> machineIdFiles, Func<ILog>? log = null)
    {
        _data = data;
        _machineIdFiles = machineIdFiles;
        _log = log ?? (() => Services.Log);
    }

    public string Id
    {
        get
        {
            lock (_gate) return _id ??= Derive(ReadMachineId() ?? ReadOrCreateFallback());
        }
    }

    public override string ToString() => nameof(MachineDeviceId);

    private string? ReadMachineId()
    {
        foreach (string file in _machineIdFiles)
        {
            try
            {
                if (!File.Exists(file)) continue;
                string text = File.ReadAllText(file).Trim();
                if (IsUsableId(text)) return text;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return null;
    }

    private string ReadOrCreateFallback()
    {
        if (_data.Exists(FallbackFileName))
        {
            string kept = _data.ReadAllText(FallbackFileName).Trim();
            if (IsUsableId(kept)) return kept;
        }
        string fresh = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        try
        {
            _data.WriteAllText(FallbackFileName, fresh);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without a writable data folder nothing can be saved anyway; the id still holds for this run.
            _log().Debug("device id could not be kept in the data folder: " + e.GetType().Name);
        }
        return fresh;
    }

    // An empty or all-zero id ("uninitialized" machine-id files) identifies nothing.
    private static bool IsUsableId(string text) =>
        text.Length >= 8 && text.Any(c => c != '0') && !text.Contains("uninitialized", StringComparison.Ordinal);

    private static string Derive(string source)
    {
        byte[] mac = HMACSHA256.HashData(AppKey, Encoding.UTF8.GetBytes(source));
        return Convert.ToHexStringLower(mac, 0, 20);
    }
}
