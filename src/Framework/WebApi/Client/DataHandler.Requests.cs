using Newtonsoft.Json;
using Quendra.Extensions;
using EngineLog = Palvane.Engine.Log;

namespace Quendra.Data;

// The requests that a concrete client can make. Each returns its routine, which ends after the callback.
public abstract partial class DataHandler<TDataSet, TAccessToken, TRefreshToken>
{
    // Some servers refuse a POST or a PUT that has no body.
    private const string EmptyPutBody = "Placeholder";
    private static readonly Dictionary<string, string?> EmptyForm = new() { ["Void"] = "1" };

    protected virtual JsonSerializerSettings? GetReadSerializerSettings() => null;

    protected virtual JsonSerializerSettings? GetWriteSerializerSettings() => null;

    protected Routine GetData<T>(
        string route,
        Dictionary<string, object?>? parameters,
        Action<T?>? callback,
        Action<string, int>? errorCallback = null,
        bool isFullUrl = false,
        Dictionary<string, string>? additionalHeaders = null
    ) =>
        Get(
            UrlOf(route, isFullUrl, parameters),
            additionalHeaders,
            request =>
                ProcessGetResult(request, errorCallback, text => Deliver(text, callback, Unreadable(errorCallback)))
        );

    protected Routine GetArrayData<T>(
        string route,
        Dictionary<string, object?>? parameters,
        Action<IEnumerable<T>>? callback,
        Action<string, int>? errorCallback = null,
        bool isFullUrl = false,
        Dictionary<string, string>? additionalHeaders = null
    ) =>
        Get(
            UrlOf(route, isFullUrl, parameters),
            additionalHeaders,
            request =>
                ProcessGetResult(request, errorCallback, text => DeliverList(text, callback, Unreadable(errorCallback)))
        );

    protected Routine GetDataResult<TResult>(
        string route,
        Dictionary<string, object?>? parameters,
        Action<HttpResult<TResult>>? callback,
        bool isFullUrl = false,
        Dictionary<string, string>? additionalHeaders = null,
        bool expectsHttpResultWrapper = false
    ) =>
        Get(
            UrlOf(route, isFullUrl, parameters),
            additionalHeaders,
            request => ProcessRequestResult(request, callback, expectsHttpResultWrapper)
        );

    [Obsolete("This is obsolete, as its not using CreateApiUrl internally. Please move to PostObject")]
    protected Routine PostData<TResult>(
        string url,
        object? data,
        Action<HttpResult<TResult>>? callback,
        bool expectsHttpResultWrapper = false,
        Dictionary<string, string>? additionalHeaders = null
    ) => PostJson(url, data, callback, expectsHttpResultWrapper, additionalHeaders);

    protected Routine PostObject<TResult>(
        string route,
        object? data,
        Action<HttpResult<TResult>>? callback,
        bool expectsHttpResultWrapper = false,
        Dictionary<string, string>? additionalHeaders = null,
        bool isFullUrl = false
    ) => PostJson(UrlOf(route, isFullUrl), data, callback, expectsHttpResultWrapper, additionalHeaders);

    protected Routine PostQueryWithData<TResult>(
        string route,
        Dictionary<string, string?>? query,
        object? data,
        Action<HttpResult<TResult>>? callback,
        bool isFullUrl = false,
        bool expectsHttpResultWrapper = false,
        Dictionary<string, string>? additionalHeaders = null
    )
    {
        string url = Urls.WithQuery(UrlOf(route, isFullUrl), query);
        return PostJson(url, data, callback, expectsHttpResultWrapper, additionalHeaders);
    }

    /// <param name="errorCallback">Receives the error, the response body and the status.</param>
    /// <param name="isTokenRefreshCall">The request asks for a token: it waits for no renewal, and its reply is secret.</param>
    protected Routine PostData<T>(
        string route,
        Dictionary<string, string?>? formFields,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback,
        bool isFullUrl,
        Dictionary<string, string>? additionalHeaders,
        bool isTokenRefreshCall
    ) => PostForm(UrlOf(route, isFullUrl), formFields, callback, errorCallback, additionalHeaders, isTokenRefreshCall);

    protected Routine PostFormData<T>(
        string route,
        Dictionary<string, string?>? formFields,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback = null,
        bool isFullUrl = false,
        Dictionary<string, string>? additionalHeaders = null
    ) => PostData(route, formFields, callback, errorCallback, isFullUrl, additionalHeaders, isTokenRefreshCall: false);

    protected Routine PostQuery<T>(
        string route,
        Dictionary<string, object?>? query,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback = null,
        bool isFullUrl = false,
        Dictionary<string, string>? additionalHeaders = null
    ) => PostForm(UrlOf(route, isFullUrl, query), fields: null, callback, errorCallback, additionalHeaders);

    /// <summary>The reply is expected to be a whole result.</summary>
    protected Routine PutData<TResult>(
        string route,
        object? data,
        Action<HttpResult<TResult>>? callback,
        Dictionary<string, string>? additionalHeaders = null,
        bool isFullUrl = false
    ) => PutData(route, query: null, data, callback, isFullUrl, expectsHttpResultWrapper: true, additionalHeaders);

    protected Routine PutData<TResult>(
        string route,
        Dictionary<string, object?>? query,
        object? data,
        Action<HttpResult<TResult>>? callback,
        bool isFullUrl = false,
        bool expectsHttpResultWrapper = false,
        Dictionary<string, string>? additionalHeaders = null
    )
    {
        string json = JsonConvert.SerializeObject(data, GetWriteSerializerSettings());
        var request = WebRequest.Put(UrlOf(route, isFullUrl, query), data is null ? EmptyPutBody : json);
        LogDebug($"PUT to {Secrets.Mask(request.Url)}. Data: {Secrets.Mask(json)}");
        return SendJson(request, callback, expectsHttpResultWrapper, additionalHeaders);
    }

    protected Routine PutQuery<TResult>(
        string route,
        Dictionary<string, object?>? query,
        Action<HttpResult<TResult>>? callback,
        bool isFullUrl = false,
        bool expectsHttpResultWrapper = false,
        Dictionary<string, string>? additionalHeaders = null
    ) => PutData(route, query, data: null, callback, isFullUrl, expectsHttpResultWrapper, additionalHeaders);

    /// <summary>Downloads a picture from anywhere, so none of the client's headers go with it.</summary>
    protected Routine GetSprite(string url, Action<Sprite>? callback) => StartRoutine(DownloadSprite(url, callback));

    private static IEnumerator DownloadSprite(string url, Action<Sprite>? callback)
    {
        using var request = WebRequest.Get(url);
        request.Send();
        yield return Wait.Until(() => request.IsDone);

        if (HasSucceeded(request) && Png.Decode(request.Bytes) is { } texture)
        {
            callback.SafeInvoke(new Sprite(texture) { Pivot = Vector2.Zero });
        }
        else
        {
            EngineLog.Error($"Failed to download team logo: {Secrets.Mask(url)}");
        }
    }

    private string UrlOf(string route, bool isFullUrl, Dictionary<string, object?>? query = null) =>
        Urls.WithQuery(CreateApiUrl(route, isFullUrl, rootPath: null), query);

    private Routine Get(string url, Dictionary<string, string>? additionalHeaders, Action<WebRequest> process)
    {
        LogDebug($"GET to {Secrets.Mask(url)}");
        return Send(WebRequest.Get(url), additionalHeaders, contentType: null, process);
    }

    /// <param name="isTokenRefreshCall">A token grant: it waits at most <see cref="TokenGrantTimeOut"/> in real time.</param>
    private Routine PostForm<T>(
        string url,
        Dictionary<string, string?>? fields,
        Action<T?>? callback,
        Action<string, string, int>? errorCallback,
        Dictionary<string, string>? additionalHeaders,
        bool isTokenRefreshCall = false
    )
    {
        WebRequest request = FormRequest(url, fields);
        if (isTokenRefreshCall)
        {
            request.TimeLimit = TokenGrantTimeOut;
        }

        Prepare(request, additionalHeaders, WebRequest.FormContentType);
        return Start(
            request,
            answered => ProcessFormResult(answered, callback, errorCallback, isTokenRefreshCall, Always),
            isTokenRefreshCall
        );

        static bool Always() => true;
    }

    private static WebRequest FormRequest(string url, Dictionary<string, string?>? fields)
    {
        LogDebug($"POST to {Secrets.Mask(url)}.");
        return WebRequest.PostForm(url, fields is { Count: > 0 } ? fields : EmptyForm);
    }

    private Routine PostJson<TResult>(
        string url,
        object? data,
        Action<HttpResult<TResult>>? callback,
        bool expectsHttpResultWrapper,
        Dictionary<string, string>? additionalHeaders
    )
    {
        string json = JsonConvert.SerializeObject(data, GetWriteSerializerSettings());
        LogDebug($"POST to {Secrets.Mask(url)}. Data: {Secrets.Mask(json)}");
        return SendJson(WebRequest.Post(url, json), callback, expectsHttpResultWrapper, additionalHeaders);
    }

    private Routine SendJson<TResult>(
        WebRequest request,
        Action<HttpResult<TResult>>? callback,
        bool expectsHttpResultWrapper,
        Dictionary<string, string>? additionalHeaders
    ) =>
        Send(
            request,
            additionalHeaders,
            WebRequest.JsonContentType,
            answered => ProcessRequestResult(answered, callback, expectsHttpResultWrapper)
        );
}
