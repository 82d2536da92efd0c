/*
 * Holds the identity and token from an external sign-in. The properties can be set here but are
 * read-only through IExternalLogin.
 */
using System.Buffers.Text;

namespace Quendra.Social;

public class ExternalLogin(string? token) : IExternalLogin
{
    private string? _id;
    private string? _email;
    private string? _firstName;
    private string? _lastName;
    private string? _token = token;

    /// <summary>
    /// Base64 may contain characters that have a meaning in URLs and forms, so they are escaped and
    /// the stored token is already percent-encoded. The bytes FB FF become "+/8=" and then
    /// "%2B%2F8%3D".
    /// </summary>
    public ExternalLogin(byte[] token)
        : this(Uri.EscapeDataString(Convert.ToBase64String(token))) { }

    public string? Id
    {
        get => _id;
        set => _id = value;
    }

    public string? Email
    {
        get => _email;
        set => _email = value;
    }

    public string? FirstName
    {
        get => _firstName;
        set => _firstName = value;
    }

    public string? LastName
    {
        get => _lastName;
        set => _lastName = value;
    }

    public string? Token
    {
        get => _token;
        set => _token = value;
    }

    /// <summary>Base64 in the URL-safe alphabet, without padding.</summary>
    public static string UrlEncode(byte[] bytes) => Base64Url.EncodeToString(bytes);
}
