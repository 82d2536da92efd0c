using Quendra.Extensions;

namespace Quendra.Data;

/// <summary>The outcome of a request. A server may also send one whole, as the response body.</summary>
public class HttpResult
{
    public bool Succeeded { get; set; }
    public string? Error { get; set; }

    /// <summary>The HTTP status, or the code that stands for it.</summary>
    public int ResponseCode { get; set; }

    public ApiErrorData? ErrorData { get; set; }
    public ResultCode? ResultCode { get; set; }

    public int MostDetailedStatusCode => ErrorData?.InternalErrorCode ?? ResultCode?.Code ?? ResponseCode;

    public string? MostDetailedErrorMessage =>
        Succeeded ? null : ErrorData?.Message ?? Error ?? Errors.ToResultCode(MostDetailedStatusCode).Identifier;

    public static HttpResult Successful(int responseCode) => new() { Succeeded = true, ResponseCode = responseCode };

    public static HttpResult Failed(string? error) => Failed(error, Errors.BadRequest);

    public static HttpResult Failed(string? error, ResultCode? responseCode, int? baseCode = null) =>
        new HttpResult().AddError(error, responseCode, baseCode);

    public static HttpResult Failed(ApiErrorData error, int? baseCode = null) =>
        new HttpResult().AddError(error, error.InternalCode, baseCode);

    /// <param name="error">Plain text, or the JSON of an <see cref="ApiErrorData"/>.</param>
    /// <param name="baseCode">The HTTP status, where it is not the number of <paramref name="responseCode"/>.</param>
    public HttpResult AddError(string? error, ResultCode? responseCode, int? baseCode = null)
    {
        Error = error;
        HandleError(responseCode, baseCode);
        if (ApiErrorData.TryReadError(error, out ApiErrorData? errorData))
        {
            ErrorData = errorData;
        }

        if (!Error.HasValue())
        {
            Error = MostDetailedErrorMessage;
        }

        return this;
    }

    public HttpResult AddError(ApiErrorData error, ResultCode? responseCode, int? baseCode = null)
    {
        HandleError(responseCode, baseCode);
        Error = error.Message;
        ErrorData = error;
        return this;
    }

    public override string ToString() =>
        Succeeded
            ? $"Success ({MostDetailedStatusCode})"
            : $"{MostDetailedErrorMessage} (error code:{MostDetailedStatusCode})";

    private void HandleError(ResultCode? responseCode, int? baseCode)
    {
        Succeeded = false;
        ResponseCode = baseCode ?? (responseCode ?? Errors.BadRequest).Code;
        ResultCode = responseCode;
    }
}
