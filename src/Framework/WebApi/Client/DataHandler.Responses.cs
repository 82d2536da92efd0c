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

    /// <param name="isError">False for a reply that no longer counts, whatever it says.</param>
    private static void LogFailure(WebRequest request, int code, bool isError = true) =>
        Log(
            $"Request to {Secrets.Mask(request.Url)} failed with the following error code: {code}",
            isError ? LogType.Error : LogType.Log
        );

    private static InvalidDataException DeserializationError<T>(string text, Exception? cause) =>
        new($"Deserialization to {typeof(T).Name} failed. Provided JSON was: {Secrets.Mask(text)}", cause);

    /// <summary>Why a request that is not done has no answer.</summary>
    private (string Error, int Code) WhyUnanswered(WebRequest request) =>
        _requestsLeftBehind.Contains(request)
            ? (LeftBehind, Errors.Unauthorized.Code)
            : (TimeOutText, Errors.RequestTimeout.Code);

    /// <summary>What hears of a reply that cannot be read: the error callback with the reader's message.</summary>
    private static Action<string>? Unreadable(Action<string, int>? errorCallback) =>
        errorCallback is null ? null : message => errorCallback(message, Errors.UnknownStatus.Code);

    private void ProcessGetResult(WebRequest request, Action<string, int>? errorCallback, Action<string> deliver)
    {
        if (!request.IsDone)
        {
            (string error, int code) = WhyUnanswered(request);
            errorCallback.SafeInvoke(error, code);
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

    /// <param name="isStillWanted">Asked once the reply is in: a failure of one that is not is logged as no error.</param>
    private void ProcessFormResult<T>(
        WebRequest request,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback,
        bool isTokenReply,
        Func<bool> isStillWanted
    )
    {
        if (!request.IsDone)
        {
            (string error, int code) = WhyUnanswered(request);
            errorCallback.SafeInvoke(error, error, code);
        }
        else if (!HasSucceeded(request))
        {
            string error = ErrorTextOf(request);
            int code = GetErrorCode(request);
            bool isError = isStillWanted();
            errorCallback.SafeInvoke(error, request.Text.HasValue() ? request.Text : error, code);
            LogFailure(request, code, isError);
        }
        else if (isTokenReply)
        {
            DeliverToken(request, callback, errorCallback, isStillWanted());
        }
        else
        {
            Action<string>? unreadable = errorCallback is null
                ? null
                : message => errorCallback(message, request.Text, Errors.UnknownStatus.Code);
            Deliver(request.Text, callback, unreadable);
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
        else if (_requestsLeftBehind.Contains(request))
        {
            // Not logged: a logout is no error.
            callback.SafeInvoke(HttpResult<TResult>.Failed(LeftBehind, Errors.Unauthorized));
        }
        else
        {
            int? specialCode = request.IsDone ? null : Errors.RequestTimeout.Code;
            callback.SafeInvoke(CreateErrorResult<TResult>(request, specialCode));
        }
    }

    /// <summary>
    /// Only the reading can fail: what the callback throws goes on as it is. A reply that cannot be read is a failed
    /// result with the reader's message; with no callback to hear of it, it is raised as the deserialization error.
    /// </summary>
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
        catch (Exception exception) when (callback is not null)
        {
            result = HttpResult<TResult>.Failed(exception.Message, Errors.UnknownStatus);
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

    private void Deliver<T>(string text, Action<T?>? callback, Action<string>? unreadable)
    {
        if (TryReadReply<T, T>(text, unreadable, out T? value))
        {
            callback.SafeInvoke(value);
        }
    }

    private void DeliverList<T>(string text, Action<IEnumerable<T>>? callback, Action<string>? unreadable)
    {
        if (TryReadReply<List<T>, T>(text, unreadable, out List<T>? items))
        {
            callback.SafeInvoke(items ?? []);
        }
    }

    /// <summary>
    /// Only the reading is tried, never what the callback does with it. A reply that cannot be read goes to
    /// <paramref name="unreadable"/> with the reader's message; when no one would hear of it, it is raised as the
    /// deserialization error, named for <typeparamref name="TNamed"/>.
    /// </summary>
    /// <returns>Whether it could be read.</returns>
    private bool TryReadReply<T, TNamed>(string text, Action<string>? unreadable, out T? value)
    {
        try
        {
            value = JsonText.Read<T>(text, GetReadSerializerSettings());
            return true;
        }
        catch (Exception exception) when (unreadable is not null)
        {
            unreadable(exception.Message);
            value = default;
            return false;
        }
        catch (Exception exception)
        {
            throw DeserializationError<TNamed>(text, exception);
        }
    }

    /// <summary>
    /// Neither the reply nor the reader's complaint, which may quote it, goes into the error. A reply that cannot be
    /// read, or was too large to be, raises it, unless the reply no longer counts: then it is only logged.
    /// </summary>
    private void DeliverToken<T>(
        WebRequest request,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback,
        bool isStillWanted
    )
    {
        T? token = default;
        Exception? error = request.IsTooLarge
            ? new InvalidDataException($"The reply is larger than {request.ReplyLimit} bytes, and was not read.")
            : null;
        if (error is null && !JsonText.TryRead(request.Text, GetReadSerializerSettings(), out token))
        {
            error = DeserializationError<T>(Secrets.Hidden, cause: null);
        }

        if (error is not null)
        {
            errorCallback.SafeInvoke(error.Message, "", request.StatusCode);
            if (isStillWanted)
            {
                throw error;
            }

            Log(error.Message, LogType.Log);
            return;
        }

        callback.SafeInvoke(token);
    }
}
