using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Varnorix.Engine.Platform;

namespace Varnorix.Game.Store;

/// <summary>
/// Enciphers a store text for this device: DES-CBC with PKCS#7, the 8-byte key (also the IV) made of the
/// store's four key characters and the first four characters of the device id, then Base64.
/// The key lives only in memory and is never logged.
/// </summary>
public sealed class StoreCipher
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private readonly byte[] _bytes;

    public StoreCipher(string keyText, string deviceId)
    {
        if (!IsValidKeyText(keyText))
            throw new InvalidOperationException("A store key text must be four ASCII characters.");
        string device = (deviceId ?? "").PadRight(4, '0')[..4];
        _bytes = Encoding.ASCII.GetBytes(keyText + device);
    }

    /// <summary>Whether a text can be a store's key: exactly four ASCII characters.</summary>
    public static bool IsValidKeyText(string? keyText) => keyText is { Length: 4 } && keyText.All(char.IsAscii);

    /// <summary>Base64 of the enciphered UTF-8 text, as ASCII bytes; the empty text gives no bytes.</summary>
    public byte[] EncryptToBase64Bytes(string originalString)
    {
        if (originalString.Length == 0) return [];
        byte[] cipher = DesCipher.Encrypt(Encoding.UTF8.GetBytes(originalString), _bytes, _bytes);
        byte[] base64 = new byte[Base64.GetMaxEncodedToUtf8Length(cipher.Length)];
        Base64.EncodeToUtf8(cipher, base64, out _, out int written);
        return written == base64.Length ? base64 : base64[..written];
    }

    public string Encrypt(string originalString) => Encoding.ASCII.GetString(EncryptToBase64Bytes(originalString));

    /// <summary>
    /// The store text inside an enciphered file. Throws <see cref="StoreFormatException"/> when the text is
    /// not Base64, does not decipher with this device's key, or is not UTF-8.
    /// </summary>
    public string Decrypt(string cryptedString)
    {
        if (cryptedString.Length == 0) return "";
        try
        {
            byte[] plain = DesCipher.Decrypt(Convert.FromBase64String(cryptedString), _bytes, _bytes);
            string text = StrictUtf8.GetString(plain);
            return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
        }
        catch (FormatException)
        {
            throw new StoreFormatException("the file is not Base64");
        }
        catch (CryptographicException)
        {
            throw new StoreFormatException("the file does not decipher with this device's key");
        }
        catch (DecoderFallbackException)
        {
            throw new StoreFormatException("the deciphered text is not UTF-8");
        }
    }
}
