using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quendra.Extensions;

namespace Quendra.Data;

// Turning a finished or timed-out request into the caller's callback.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    private const string TimeOutText = "Time out";
    private const int FirstFailureStatus = 300;

    protected virtual void ProcessResponseHeaders(Dictionary<string, string> headers) { }

    protected virtual int GetErrorCode(WebRequest request) => request.StatusCode;

    /// <param name="specialResponseCode">Stands in for the status, as for a request that timed out.</param>
    protected virtual HttpResult<TResult> CreateErrorResult<TResult>(WebRequest request, int? specialResponseCode)
    {
        if (
            IsResultWrapper(request.Text)
            && JsonText.TryRead(request.Text, settings: null, out HttpResult<TResult>? sent)
            && sent is not null
        )
        {
            return sent;
        }

        int code = specialResponseCode ?? GetErrorCode(request);
        LogFailure(request, code);

        // The status is given as well as its table entry, so that one which the table lacks is not lost.
        var result = new HttpResult<TResult>();
        result.AddError(ErrorTextOf(request), Errors.ToResultCode(code), baseCode: code);
        return result;
    }

    private static bool HasSucceeded(WebRequest request) =>
        request is { IsDone: true, IsNetworkError: false, StatusCode: < FirstFailureStatus };

    private static string ErrorTextOf(WebRequest request) => request.Error ?? request.Text;

    private static bool IsResultWrapper(string text) =>
        JsonText.TryRead(text, settings: null, out JToken? body)
        && body is JObject members
        && members.GetValue(nameof(HttpResult.Succeeded), StringComparison.OrdinalIgnoreCase) is not null;

    private static void LogFailure(WebRequest request, int code) =>
        LogError($"Request to {Secrets.Mask(request.Url)} failed with the following error code: {code}");

    private static InvalidDataException DeserializationError<T>(string text, Exception? cause) =>
        new($"Deserialization to {typeof(T).Name} failed. Provided JSON was: {Secrets.Mask(text)}", cause);

    private static void ProcessGetResult(WebRequest request, Action<string, int>? errorCallback, Action<string> deliver)
    {
        if (!request.IsDone)
        {
            errorCallback.SafeInvoke(TimeOutText, Errors.RequestTimeout.Code);
        }
        else if (HasSucceeded(request))
        {
            deliver(request.Text);
        }
        else
        {
            errorCallback.SafeInvoke(ErrorTextOf(request), request.StatusCode);
        }
    }

    private void ProcessFormResult<T>(
        WebRequest request,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback,
        bool isTokenReply
    )
    {
        if (!request.IsDone)
        {
            errorCallback.SafeInvoke(TimeOutText, TimeOutText, Errors.RequestTimeout.Code);
        }
        else if (!HasSucceeded(request))
        {
            string error = ErrorTextOf(request);
            int code = GetErrorCode(request);
            errorCallback.SafeInvoke(error, request.Text.HasValue() ? request.Text : error, code);
            LogFailure(request, code);
        }
        else if (isTokenReply)
        {
            DeliverToken(request, callback, errorCallback);
        }
        else
        {
            Deliver(request.Text, callback);
        }
    }

    private void ProcessRequestResult<TResult>(
        WebRequest request,
        Action<HttpResult<TResult>>? callback,
        bool expectsHttpResultWrapper
    )
    {
        ProcessResponseHeaders(request.ResponseHeaders);
        if (HasSucceeded(request))
        {
            ProcessTextResult(request.Text, request.StatusCode, callback, expectsHttpResultWrapper);
        }
        else
        {
            int? specialCode = request.IsDone ? null : Errors.RequestTimeout.Code;
            callback.SafeInvoke(CreateErrorResult<TResult>(request, specialCode));
        }
    }

    /// <summary>Only the reading can fail as a deserialization: what the callback throws goes on as it is.</summary>
    private static void ProcessTextResult<TResult>(
        string text,
        int code,
        Action<HttpResult<TResult>>? callback,
        bool expectsHttpResultWrapper
    )
    {
        HttpResult<TResult> result;
        try
        {
            result = ReadResult<TResult>(text, code, expectsHttpResultWrapper);
        }
        catch (Exception exception)
        {
            throw DeserializationError<TResult>(text, exception);
        }

        callback.SafeInvoke(result);
    }

    private static HttpResult<TResult> ReadResult<TResult>(string text, int code, bool expectsHttpResultWrapper)
    {
        if (!expectsHttpResultWrapper || code == Errors.NoContent.Code)
        {
            return HttpResult<TResult>.Successful(code, JsonText.Read<TResult>(text));
        }

        return JsonText.Read<HttpResult<TResult>>(text) ?? HttpResult<TResult>.Failed("", Errors.ToResultCode(code));
    }

    private void Deliver<T>(string text, Action<T?>? callback)
    {
        T? value;
        try
        {
            value = JsonText.Read<T>(text, GetReadSerializerSettings());
        }
        catch (Exception exception)
        {
            throw DeserializationError<T>(text, exception);
        }

        callback.SafeInvoke(value);
    }

    /// <summary>Only a reply that cannot be read goes to the error callback, never what the callback throws.</summary>
    private void DeliverList<T>(string text, Action<IEnumerable<T>>? callback, Action<string, int>? errorCallback)
    {
        List<T> items;
        try
        {
            items = JsonText.Read<List<T>>(text, GetReadSerializerSettings()) ?? [];
        }
        catch (Exception exception)
        {
            if (errorCallback is null)
            {
                throw DeserializationError<T>(text, exception);
            }

            errorCallback(exception.Message, 0);
            return;
        }

        callback.SafeInvoke(items);
    }

    /// <summary>Neither the reply nor the reader's complaint, which may quote it, goes into the error.</summary>
    private void DeliverToken<T>(WebRequest request, Action<T?>? callback, Action<string, string, int>? errorCallback)
    {
        if (!JsonText.TryRead(request.Text, GetReadSerializerSettings(), out T? token))
        {
            Exception error = DeserializationError<T>(Secrets.Hidden, cause: null);
            errorCallback.SafeInvoke(error.Message, "", request.StatusCode);
            throw error;
        }

        callback.SafeInvoke(token);
    }
}
