using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quendra.Data;

/// <summary>An HTTP status or one of the server's own codes, and how to handle it. Equal numbers are equal codes.</summary>
public class ResultCode(
    int code,
    string identifier,
    bool canBeRetried = false,
    string? message = null,
    bool requiresRestart = false,
    bool handleSilently = false
)
{
    public int Code { get; } = code;
    public string Identifier { get; } = identifier;
    public string? Message { get; } = message;
    public bool CanBeRetried { get; } = canBeRetried;
    public bool RequiresRestart { get; } = requiresRestart;
    public bool HandleSilently { get; } = handleSilently;
    public Dictionary<string, string>? Metadata { get; set; }

    [JsonIgnore]
    public bool IsNoContentResponse => this == Errors.NoContent;

    /// <summary>True for OK alone; <see cref="IndicatesSuccess"/> covers the whole range.</summary>
    [JsonIgnore]
    public bool IsSuccessCode => this == Errors.OK;

    [JsonIgnore]
    public bool IsServerControlledError => Code is >= 10 and <= 99;

    [JsonIgnore]
    public bool IsConnectionError => Code is 407 or 408 or 502 or 503 or 504;

    public bool IndicatesSuccess => Code is >= 200 and <= 299;

    public static implicit operator ResultCode(int code) => Errors.ToResultCode(code);

    public static implicit operator ResultCode?(string? identifier) => Errors.ToResultCodeFromString(identifier);

    public static implicit operator int(ResultCode resultCode) => resultCode.Code;

    public static implicit operator string(ResultCode resultCode) => resultCode.Identifier;

    public static bool operator ==(ResultCode? left, ResultCode? right) => left?.Code == right?.Code;

    public static bool operator !=(ResultCode? left, ResultCode? right) => !(left == right);

    /// <returns>This record, changed in place.</returns>
    public ResultCode WithMetaData(string key, string value)
    {
        (Metadata ??= [])[key] = value;
        return this;
    }

    /// <inheritdoc cref="WithMetaData(string, string)"/>
    public ResultCode WithMetaData(params KeyValuePair<string, string>[] pairs)
    {
        foreach ((string key, string value) in pairs)
        {
            WithMetaData(key, value);
        }

        return this;
    }

    public override bool Equals(object? obj) => obj is ResultCode other && other.Code == Code;

    public override int GetHashCode() => Code.GetHashCode();

    public override string ToString() => IsSuccessCode ? "Success" : $"Error: {Identifier}";

    // The server knows its codes best: what it sends replaces our entry.
    [OnDeserialized]
    private void Register(StreamingContext context) => Errors.AddOrUpdate(this);
}
