/*
 * Checks AES encryption against a known result from openssl, and the text form in which three
 * decimal digits stand for one byte. The tests use one Encrypter with a fixed key and vector, so
 * equal text has to give equal digits.
 */
using System.Security.Cryptography;
using Quendra.Helpers;

namespace Palvane.Framework.Tests;

public class EncrypterTests
{
    private const string Plain = "Größe 42 ✓";

    // From `openssl enc -aes-256-cbc` with the key 000102..1f and the vector 000102..0f.
    private const string Digits = "048230233164174028150025118093014157239002018104";

    private readonly Encrypter cipher = new(Counting(32), Counting(16));

    [Fact]
    public void Agrees_with_openssl_on_every_use()
    {
        Assert.Equal(Digits, cipher.EncryptToString(Plain));
        // Repeated on purpose: state left over from the first call would change the second result.
        Assert.Equal(Digits, cipher.EncryptToString(Plain));
        Assert.Equal(Plain, cipher.DecryptString(Digits));
    }

    [Fact]
    public void A_damaged_cipher_fails_without_spoiling_the_next()
    {
        // 32 bytes are two whole blocks, so the length alone is not what makes this fail. The same
        // object must still decrypt afterwards.
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(new byte[32]));
        Assert.Equal(Plain, cipher.DecryptString(Digits));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0070")]
    [InlineData("256")]
    [InlineData("+12")]
    public void Malformed_digits_are_rejected(string digits) =>
        Assert.Throws<FormatException>(() => cipher.StrToByteArray(digits));

    /// <summary>
    /// Gives the bytes 0, 1, 2 and so on: 32 of them make a 256-bit key and 16 make a vector of one
    /// block.
    /// </summary>
    private static byte[] Counting(int length) => [.. Enumerable.Range(0, length).Select(value => (byte)value)];
}
