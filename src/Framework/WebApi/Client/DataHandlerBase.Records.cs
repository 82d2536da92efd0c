using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Quendra.Extensions;

namespace Quendra.Data;

// The records of the settings and of the token endpoint.
public abstract partial class DataHandlerBase
{
    /// <param name="url">The base URL, without a closing slash.</param>
    public sealed class ServiceHostSetup(string name = "", string url = "")
    {
        private readonly string _name = name;
        private readonly string _url = url;

        public string Name => _name;
        public string Url => _url;
        public bool IsLocalHost => _url.Contains("localhost", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The user for HTTP basic authorisation in front of the API.</summary>
    public sealed class BasicAuthUser(string? username = null, string? password = null)
    {
        private readonly string? _username = username;
        private readonly string? _password = password;

        public string? Username => _username;
        public string? Password => _password;

        [MemberNotNullWhen(true, nameof(Username), nameof(Password))]
        public bool IsComplete => Username.HasValue() && Password.HasValue();
    }

    /// <summary>An extra form field of the token request.</summary>
    public sealed record HttpParameter(string Key, string? Value);

    /// <summary>The token endpoint's reply.</summary>
    public class AccessTokenData
    {
        [JsonProperty("access_token")]
        public string? AccessToken { get; set; }

        [JsonProperty("token_type")]
        public string? TokenType { get; set; }

        /// <summary>In seconds.</summary>
        [JsonProperty("expires_in")]
        public int? ExpiresIn { get; set; }

        [JsonProperty("userName")]
        public string? UserName { get; set; }

        [JsonProperty("display_name")]
        public virtual string? DisplayName { get; set; }

        [JsonProperty("refresh_token")]
        public string? RefreshToken { get; set; }

        [JsonProperty(".issued")]
        public DateTime? IssuedAt { get; set; }

        [JsonProperty(".expires")]
        public DateTime? ExpiresAt { get; set; }

        /// <summary>Whether the reply's expiry is that of the refresh token rather than of the access token.</summary>
        [JsonIgnore]
        public virtual bool ExpireTimeIsRefreshToken => true;
    }

    /// <summary>What is kept of a login between runs.</summary>
    public class RefreshToken
    {
        public string? Token { get; set; }
        public DateTime? IssuedAt { get; set; }
        public DateTime? ExpiresAt { get; set; }
        public string? UserName { get; set; }
    }

    /// <summary>The token endpoint's error body.</summary>
    public class ApiBaseError
    {
        [JsonProperty("error")]
        public string? Error { get; set; }

        [JsonProperty("error_description")]
        public string? ErrorDescription { get; set; }
    }
}
