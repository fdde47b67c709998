namespace Varnorix.Engine.Platform;

/// <summary>
/// The end of a web request. <see cref="StatusCode"/> is 0 when no reply arrived;
/// <see cref="Body"/> is the reply text (cut to the client's limit), empty when none arrived.
/// </summary>
public sealed record WebResult(WebOutcome Outcome, int StatusCode, string Body, string Error)
{
    public bool IsSuccess => Outcome == WebOutcome.Success;

    /// <summary>A reply arrived, whatever its status.</summary>
    public bool Connected => Outcome is WebOutcome.Success or WebOutcome.HttpStatus;

    public static WebResult Failed(WebOutcome outcome, string error) => new(outcome, 0, "", error);
}
