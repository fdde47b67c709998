namespace Varnorix.Engine.Platform;

/// <summary>Which links may leave the game: absolute https addresses with a host, and mailto links.</summary>
public static class LinkPolicy
{
    public const int MaxLength = 8192;

    /// <summary>True when the link may be opened; otherwise <paramref name="reason"/> says why not.</summary>
    public static bool IsAllowed(string? link, out string reason)
    {
        reason = "";
        if (string.IsNullOrEmpty(link)) { reason = "empty link"; return false; }
        if (link.Length > MaxLength) { reason = "link too long"; return false; }
        foreach (char c in link)
        {
            if (c <= ' ' || c == '\u007f' || char.IsWhiteSpace(c))
            {
                reason = "blank or control character in link";
                return false;
            }
        }
        if (!Uri.TryCreate(link, UriKind.Absolute, out Uri? uri)) { reason = "not an absolute address"; return false; }
        if (uri.Scheme == Uri.UriSchemeHttps)
        {
            if (!link.StartsWith("https://", StringComparison.OrdinalIgnoreCase) || string.IsNullOrEmpty(uri.Host))
            {
                reason = "https link without a host";
                return false;
            }
            return true;
        }
        if (uri.Scheme == Uri.UriSchemeMailto && link.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
            && link.Length > "mailto:".Length)
            return true;
        reason = "only https and mailto links are opened";
        return false;
    }

    /// <summary>The scheme part for log lines (never the whole link, which may hold a mail body).</summary>
    public static string SchemeOf(string? link)
    {
        if (string.IsNullOrEmpty(link)) return "(empty)";
        int colon = link.IndexOf(':');
        string scheme = colon > 0 ? link[..colon] : link;
        return scheme.Length > 20 ? scheme[..20] + "..." : scheme;
    }
}
