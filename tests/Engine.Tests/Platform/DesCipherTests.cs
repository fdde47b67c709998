/*
 * Checks DesCipher, which encrypts with DES in CBC mode and pads to whole blocks. Fixed vectors
 * pin the exact bytes, round trips cover text of various lengths, and the last test shows that bad
 * input surfaces as a CryptographicException.
 */
using System.Security.Cryptography;
using System.Text;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Tests.Platform;

public sealed class DesCipherTests
{
    /// <summary>
    /// Padding is added even to a full block: the 8 plain bytes of the first case give 16 cipher
    /// bytes, and so do the 13 of the second.
    /// </summary>
    [Theory]
    // The classic DES example block; with a zero IV the first CBC block equals it, the second is the padding block.
    [InlineData("133457799BBCDFF1", "0000000000000000", "0123456789ABCDEF", "85E813540F0AB40577A2A9308F18D27B")]
    // Key used also as IV, as the save files do; computed with an independent DES implementation.
    [InlineData("4142434431323334", "4142434431323334", "C3BC6C6B65203A2035203B2061", "5AE9AEB386E3C5AD7C5F98591F42A11E")]
    public void Known_vectors(string keyHex, string ivHex, string plainHex, string cipherHex)
    {
        byte[] key = Convert.FromHexString(keyHex), iv = Convert.FromHexString(ivHex);
        byte[] cipher = DesCipher.Encrypt(Convert.FromHexString(plainHex), key, iv);
        Assert.Equal(cipherHex, Convert.ToHexString(cipher));
        Assert.Equal(plainHex, Convert.ToHexString(DesCipher.Decrypt(cipher, key, iv)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a")]
    [InlineData("exactly8")]
    [InlineData("ülke : 5 ; a \\: b")]
    public void Round_trip_through_base64(string text)
    {
        byte[] key = Encoding.ASCII.GetBytes("Kx9qab12");
        string base64 = Convert.ToBase64String(DesCipher.Encrypt(Encoding.UTF8.GetBytes(text), key, key));
        Assert.Equal(0, Convert.FromBase64String(base64).Length % 8);
        string back = Encoding.UTF8.GetString(DesCipher.Decrypt(Convert.FromBase64String(base64), key, key));
        Assert.Equal(text, back);
    }

    [Fact]
    public void Wrong_key_or_cut_data_throws_a_cryptographic_error()
    {
        byte[] key = Encoding.ASCII.GetBytes("Kx9qab12"), other = Encoding.ASCII.GetBytes("Kx9qzz99");
        byte[] cipher = DesCipher.Encrypt(Encoding.UTF8.GetBytes("some store text that is long"), key, key);
        // DES has no integrity check, so a wrong key is noticed only by the broken padding. Random
        // bytes can end in valid padding by chance, but these inputs are fixed, so the result is
        // the same on each run.
        Assert.ThrowsAny<CryptographicException>(() => DesCipher.Decrypt(cipher, other, other));
        // The 28 text bytes are padded to 32; cutting 3 leaves 29, which is not a multiple of 8.
        Assert.ThrowsAny<CryptographicException>(() => DesCipher.Decrypt(cipher[..^3], key, key));
        Assert.ThrowsAny<CryptographicException>(() => DesCipher.Encrypt(new byte[1], new byte[7], new byte[8]));
        Assert.ThrowsAny<CryptographicException>(() => DesCipher.Encrypt(new byte[1], key, new byte[9]));
    }
}
