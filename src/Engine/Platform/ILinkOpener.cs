namespace Varnorix.Engine.Platform;

/// <summary>Opens a web page or a mail draft in another app. Only https and mailto links; others are refused and logged.</summary>
public interface ILinkOpener
{
    /// <summary>True when the link was handed to the system; false when refused or the opener failed.</summary>
    bool Open(string link);
}
