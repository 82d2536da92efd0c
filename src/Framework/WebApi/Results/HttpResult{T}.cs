/*
 * Adds a typed value to HttpResult, with factories for both outcomes. Failures run through the
 * inherited AddError, which also fills ErrorData when the error text is JSON.
 */
using Newtonsoft.Json;

namespace Quendra.Data;

/// <summary>The outcome of a request that brings a value.</summary>
public class HttpResult<T> : HttpResult
{
    public T? Data { get; set; }
    public bool IsFromCache { get; set; }

    /// <summary>
    /// Shares its storage with Data, and stays out of the JSON so the value is not written twice.
    /// </summary>
    [JsonIgnore]
    [Obsolete("Please use Data instead.")]
    public T? Result
    {
        get => Data;
        set => Data = value;
    }

    public static HttpResult<T> Successful(int responseCode, T? data) =>
        new()
        {
            Succeeded = true,
            ResponseCode = responseCode,
            Data = data,
        };

    public static HttpResult<T> Successful(T? data, int? successCode = null) =>
        Successful(successCode ?? Errors.OK.Code, data);

    /// <summary>
    /// Hides the base factory, so that callers get the typed result.
    /// </summary>
    public static new HttpResult<T> Failed(string? error) => Failed(error, Errors.BadRequest);

    public static HttpResult<T> Failed(string? error, ResultCode? responseCode)
    {
        // AddError returns the base type, so the typed object is kept in a local.
        var result = new HttpResult<T>();
        result.AddError(error, responseCode);
        return result;
    }
}
