using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quendra.Helpers;

/// <summary>
/// Enciphers text with AES (CBC, PKCS#7 padding). The text form of a cipher is three decimal digits for each byte.
/// </summary>
public sealed class Encrypter : IDisposable
{
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;
    private const int DigitsPerByte = 3;

    private readonly ICryptoTransform _encryptor;
    private readonly ICryptoTransform _decryptor;

    public Encrypter(byte[] key, byte[] vector)
    {
        ArgumentNullException.ThrowIfNull(vector);
        using var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        _encryptor = aes.CreateEncryptor(key, vector);
        _decryptor = aes.CreateDecryptor(key, vector);
    }

    public static byte[] GenerateEncryptionKey() => RandomNumberGenerator.GetBytes(KeyBytes);

    public static byte[] GenerateEncryptionVector() => RandomNumberGenerator.GetBytes(VectorBytes);

    public byte[] Encrypt(string text) => Transform(_encryptor, Encoding.UTF8.GetBytes(text));

    public string EncryptToString(string text) => ByteArrayToString(Encrypt(text));

    /// <exception cref="CryptographicException">The cipher is damaged, or was made with another key.</exception>
    public string Decrypt(byte[] cipher) => Encoding.UTF8.GetString(Transform(_decryptor, cipher));

    public string DecryptString(string digits) => Decrypt(StrToByteArray(digits));

    public string ByteArrayToString(byte[] bytes) =>
        string.Concat(bytes.Select(value => value.ToString($"D{DigitsPerByte}", CultureInfo.InvariantCulture)));

    /// <exception cref="FormatException">The text is not a run of three-digit numbers from 000 to 255.</exception>
    public byte[] StrToByteArray(string text) => ParseDigits(text);

    /// <summary>What <see cref="StrToByteArray"/> does, for a reader that has no key yet.</summary>
    /// <exception cref="FormatException">The text is not a run of three-digit numbers from 000 to 255.</exception>
    internal static byte[] ParseDigits(string text)
    {
        if (text.Length == 0 || text.Length % DigitsPerByte != 0)
        {
            throw NotADigitText();
        }

        return [.. text.Chunk(DigitsPerByte).Select(ParseByte)];
    }

    public void Dispose()
    {
        _encryptor.Dispose();
        _decryptor.Dispose();
    }

    private static byte[] Transform(ICryptoTransform transform, byte[] input) =>
        transform.TransformFinalBlock(input, 0, input.Length);

    private static byte ParseByte(char[] digits) =>
        byte.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out byte value)
            ? value
            : throw NotADigitText();

    private static FormatException NotADigitText() => new("Invalid string value in StrToByteArray");
}
