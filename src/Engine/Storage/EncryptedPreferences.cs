using System.Security.Cryptography;
using System.Text;

namespace Palvane.Engine;

/// <summary>
/// Strings kept in <see cref="Preferences"/> in a form that can be neither read nor edited by hand. Each
/// installation makes its own key.
/// </summary>
public static class EncryptedPreferences
{
    public const string KeyFileName = "preferences.key";

    private const string KeyPrefix = "Encrypted/";
    private const int SecretSize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private static byte[] Secret => field ??= ReadOrMakeSecret();

    public static bool HasKey(string key) => Preferences.HasKey(KeyPrefix + key);

    /// <summary>The fallback also stands in for a value that was altered or comes from another installation.</summary>
    public static string GetString(string key, string fallback = "") =>
        Decrypt(key, Preferences.GetString(KeyPrefix + key)) ?? fallback;

    /// <inheritdoc cref="Preferences.GetPreviousString"/>
    public static string? GetPreviousString(string key) =>
        Decrypt(key, Preferences.GetPreviousString(KeyPrefix + key) ?? "");

    public static void SetString(string key, string value) =>
        Preferences.SetString(KeyPrefix + key, Encrypt(key, value));

    // An entry is the nonce, the tag and the cipher text, in Base64. The tag also covers the entry's key.
    private static string Encrypt(string key, string value)
    {
        byte[] plain = Encoding.UTF8.GetBytes(value);
        Span<byte> entry = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(entry[..NonceSize]);

        using var cipher = new AesGcm(Secret, TagSize);
        byte[] name = Encoding.UTF8.GetBytes(key);
        cipher.Encrypt(entry[..NonceSize], plain, entry[HeaderSize..], entry[NonceSize..HeaderSize], name);
        return Convert.ToBase64String(entry);
    }

    private static string? Decrypt(string key, string stored)
    {
        Span<byte> entry = new byte[stored.Length];
        if (!Convert.TryFromBase64String(stored, entry, out int length) || length < HeaderSize)
        {
            return null;
        }

        try
        {
            using var cipher = new AesGcm(Secret, TagSize);
            byte[] name = Encoding.UTF8.GetBytes(key);
            byte[] plain = new byte[length - HeaderSize];
            cipher.Decrypt(entry[..NonceSize], entry[HeaderSize..length], entry[NonceSize..HeaderSize], plain, name);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static byte[] ReadOrMakeSecret()
    {
        string path = Path.Combine(Application.DataFolder, KeyFileName);
        if (File.Exists(path))
        {
            if (File.ReadAllBytes(path) is { Length: SecretSize } stored)
            {
                return stored;
            }

            Log.Warning($"{KeyFileName} is damaged. It is kept as {AtomicFile.SetAside(path)}.");
        }

        byte[] secret = RandomNumberGenerator.GetBytes(SecretSize);
        AtomicFile.Write(path, secret, ownerOnly: true);
        return secret;
    }
}
