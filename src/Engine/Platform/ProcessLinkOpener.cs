using System.ComponentModel;
using System.Diagnostics;

namespace Varnorix.Engine.Platform;

/// <summary>
/// Opens allowed links with the system's opener (xdg-open, open or explorer), the link passed as one
/// argument of its own and never through a shell.
/// </summary>
public sealed class ProcessLinkOpener : ILinkOpener
{
    private readonly Func<ILog> _log;
    private readonly string _opener;

    public ProcessLinkOpener() : this(() => Services.Log, SystemOpener()) { }

    public ProcessLinkOpener(Func<ILog> log, string opener)
    {
        ArgumentException.ThrowIfNullOrEmpty(opener);
        _log = log;
        _opener = opener;
    }

    /// <summary>The program that opens links on this system.</summary>
    public static string SystemOpener() =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    /// <summary>The start info used for a link, without starting it (tests check it).</summary>
    public ProcessStartInfo StartInfoFor(string link)
    {
        var info = new ProcessStartInfo(_opener)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = false,
            RedirectStandardOutput = false,
            RedirectStandardError = false,
        };
        info.ArgumentList.Add(link);
        return info;
    }

    public bool Open(string link)
    {
        if (!LinkPolicy.IsAllowed(link, out string reason))
        {
            _log().Debug("link refused (" + LinkPolicy.SchemeOf(link) + "): " + reason);
            return false;
        }
        try
        {
            using Process? process = Process.Start(StartInfoFor(link));
            return process is not null;
        }
        catch (Win32Exception e)
        {
            _log().Debug("link opener failed: " + e.Message);
            return false;
        }
        catch (InvalidOperationException e)
        {
            _log().Debug("link opener failed: " + e.Message);
            return false;
        }
    }
}
