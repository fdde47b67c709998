/*
 * Puts together a mailto link whose subject and body pass through Kacir, while the address goes in
 * as given.
 */
using System.Text;

namespace Varnorix.Game.FrontEnd;

/// <summary>The mail-draft link: unreserved and reserved characters stay, everything else is percent-encoded from UTF-8.</summary>
public static class MailTaslagi
{
    private const string Korunan = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-._~:/?#[]@!$&'()*+,;=";

    public static string Link(string toEmail, string emailSubject, string emailBody) =>
        "mailto:" + toEmail + "?subject=" + Kacir(emailSubject) + "&body=" + Kacir(emailBody);

    public static string Kacir(string metin)
    {
        var sb = new StringBuilder(metin.Length);
        // Encoding works per byte, not per character: "ş" is two UTF-8 bytes and becomes "%C5%9F",
        // a space becomes "%20". The percent sign is not in Korunan, so it becomes "%25".
        foreach (byte b in Encoding.UTF8.GetBytes(metin))
        {
            char c = (char)b;
            if (b < 0x80 && Korunan.Contains(c, StringComparison.Ordinal)) sb.Append(c);
            else sb.Append('%').Append(b.ToString("X2", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }
}
