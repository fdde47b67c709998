/*
 * Encrypts and decrypts whole byte arrays, keeping no state between calls: each call builds a DES
 * object from the key, checks the IV, runs once and disposes the object.
 */
using System.Security.Cryptography;

namespace Varnorix.Engine.Platform;

/// <summary>DES in CBC mode with PKCS#7 padding. Throws CryptographicException on bad data or keys.</summary>
public static class DesCipher
{
    public static byte[] Encrypt(byte[] plain, byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(plain);
        using DES des = Create(key);
        return des.EncryptCbc(plain, CheckIv(iv), PaddingMode.PKCS7);
    }

    public static byte[] Decrypt(byte[] cipher, byte[] key, byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(cipher);
        using DES des = Create(key);
        return des.DecryptCbc(cipher, CheckIv(iv), PaddingMode.PKCS7);
    }

    private static DES Create(byte[] key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length != 8) throw new CryptographicException("A DES key is 8 bytes, not " + key.Length + ".");
        var des = DES.Create();
        try
        {
            des.Key = key;
        }
        catch
        {
            // The key setter can throw, for example on a known weak key, before the caller's using
            // owns the object, so it is disposed here.
            des.Dispose();
            throw;
        }
        return des;
    }

    /// <summary>
    /// Hands the same array back so that the check fits inside the argument list.
    /// </summary>
    private static byte[] CheckIv(byte[] iv)
    {
        ArgumentNullException.ThrowIfNull(iv);
        if (iv.Length != 8) throw new CryptographicException("A DES IV is 8 bytes, not " + iv.Length + ".");
        return iv;
    }
}
