using Newtonsoft.Json;

namespace Quendra.Data;

/// <summary>The account server's error body.</summary>
public class ApiErrorData
{
    public string? Message { get; set; }
    public string? Data { get; set; }

    /// <summary>What is wrong with each field that was sent.</summary>
    public Dictionary<string, string[]>? ModelState { get; set; }

    public ResultCode? InternalCode { get; set; }
    public object? AdditionalErrorData { get; set; }

    [JsonProperty("code")]
    public int? InternalErrorCode => InternalCode?.Code;

    [JsonIgnore]
    public bool HasErrorCode => InternalCode is not null;

    /// <returns>True for an empty text too, which gives no record.</returns>
    public static bool TryReadError(string? errorRaw, out ApiErrorData? errorData) =>
        JsonText.TryRead(errorRaw, settings: null, out errorData);
}
