/*
 * Sorts links by LinkPolicy into an opened and a refused list without launching anything; the
 * result of Open tells which list the link joined.
 */
namespace Varnorix.Engine.Platform;

/// <summary>Applies the link rules and records what would have been opened, for tests and headless runs.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<string> _opened = new();
    private readonly List<string> _refused = new();
    private readonly Func<ILog> _log;

    public RecordingLinkOpener() : this(() => Services.Log) { }

    public RecordingLinkOpener(Func<ILog> log) => _log = log;

    public IReadOnlyList<string> Opened => _opened;

    public IReadOnlyList<string> Refused => _refused;

    public bool Open(string link)
    {
        if (!LinkPolicy.IsAllowed(link, out string reason))
        {
            // The policy refuses a null link, which is recorded here as empty text so that the
            // list holds no nulls.
            _refused.Add(link ?? "");
            _log().Debug("link refused (" + LinkPolicy.SchemeOf(link) + "): " + reason);
            return false;
        }
        _opened.Add(link);
        return true;
    }
}
