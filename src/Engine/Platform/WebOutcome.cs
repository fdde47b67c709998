namespace Varnorix.Engine.Platform;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    /// <summary>A reply with status 200 to 299 arrived.</summary>
    Success,
    /// <summary>A reply arrived with another status code.</summary>
    HttpStatus,
    /// <summary>No complete reply within the timeout.</summary>
    Timeout,
    /// <summary>No connection, a broken connection or an unreadable reply.</summary>
    Network,
    /// <summary>The caller cancelled or released the request.</summary>
    Cancelled,
    /// <summary>The address was refused before anything was sent (not https, or not an absolute address).</summary>
    Refused,
}
