/*
 * Gives the tests public ways into operations that ShoeClient inherits and that outside code
 * cannot call. The wrappers turn outcomes into plain values, often a name or "status message", so
 * that a test can collect them in one list. TryLogin and Request choose an operation by its text,
 * which lets one theory run over many of them. The small methods at the end change the client's
 * tokens, flags and clock directly, to bring about states such as an expired token without
 * waiting.
 */
using Quendra.Data;

namespace Palvane.Framework.Tests;

// What the tests need of the operations that only a subclass can reach.
internal sealed partial class ShoeClient
{
    /// <summary>
    /// Success and failure arrive through the same callback: "Runner" for a shoe, or for example
    /// "401 message" for a failure. The reply must hold a shoe, since its name is read without a
    /// check for null.
    /// </summary>
    public Routine Get(
        string route,
        Action<string> report,
        Dictionary<string, object?>? query = null,
        bool isFullUrl = false
    ) => GetData<Shoe>(route, query, shoe => report(shoe!.Name), (error, code) => report($"{code} {error}"), isFullUrl);

    /// <summary>
    /// Passes no callbacks, so a test learns the result from what the server received or from an
    /// exception.
    /// </summary>
    public Routine GetWithHeader(string value) =>
        GetData<Shoe>("shoe", null, null, additionalHeaders: new() { ["X-Note"] = value });

    public Routine GetResult(Action<HttpResult<Shoe>> report) => GetDataResult("shoe", null, report);

    public Routine Post(object data, Action<HttpResult<Shoe>> report) => PostObject("shoe", data, report);

    public Routine PostNothing() => PostQuery<Shoe>("shoe", new() { ["size"] = 9 }, null);

    public Routine Put(Shoe shoe, Action<HttpResult<Shoe>> report) => PutData("shoe", shoe, report);

    public Routine PutNothing() => PutQuery<Shoe>("shoe", new() { ["size"] = 9 }, null);

    public Routine GetPicture(Action<Sprite> report) => GetSprite($"{Server.Url}/logo", report);

    /// <summary>
    /// Without a failure callback, so a load that fails reports nothing through this method. Load
    /// below is the one to use when the failure matters.
    /// </summary>
    public void LoadPage(object page, Action<Shoe[]> report) =>
        LoadItems<Shoe, Shoe>(report, Data!.Shoes, new KeyValuePair<string, object?>("page", page));

    public void LoadFavourite(Action<Shoe?> report) => LoadItem<Shoe, Shoe>(report, null, Data!.Favourite);

    public ShoeData? DataSet => Data;

    /// <summary>
    /// Loads the list of shoes by page, or the favourite by size, and reports the names it is given, or the failure
    /// as "status message".
    /// </summary>
    public void Load(bool isList, object parameter, Action<string> report)
    {
        Action<string, int> failed = (error, code) => report($"{code} {error}");
        if (isList)
        {
            // Names are joined by commas, so two shoes come as "Runner,Walker" and an empty list
            // as an empty string, which still counts as a report.
            LoadItems<Shoe, Shoe>(
                shoes => report(string.Join(",", shoes.Select(shoe => shoe.Name))),
                failed,
                Data!.Shoes,
                new KeyValuePair<string, object?>("page", parameter)
            );
        }
        else
        {
            // A favourite that is null is reported as "none", to keep it apart from a failure and
            // from no report at all.
            LoadItem<Shoe, Shoe>(
                shoe => report(shoe?.Name ?? "none"),
                failed,
                Data!.Favourite,
                new KeyValuePair<string, object?>("size", parameter)
            );
        }
    }

    /// <summary>Starts a login of that grant, as ada.</summary>
    public void TryLogin(string grant, Action<string?> succeeded, Action<string?, int> failed)
    {
        // The texts are those in the InlineData of the session tests, so both must change
        // together. The refresh token case names no user: it logs in whoever the held token
        // belongs to, and needs an earlier login to have one.
        switch (grant)
        {
            case "credentials":
                TryLoginWithCredentials("ada", "hush pw", succeeded, failed);
                break;
            case "JWT":
                TryLoginWithJWT("hush-jwt", succeeded, failed);
                break;
            case "Facebook":
                TryLoginWithFacebook("ada", "hush-fb", null, null, succeeded, failed);
                break;
            case "external provider":
                TryLoginWithExternalProvider("Idp", "ada", "hush-x", "Ada", "L", null, null, succeeded, failed);
                break;
            case "invite":
                TryLoginFromInvite("7", "hush", succeeded, failed);
                break;
            case "refresh token":
                TryLoginWithRefreshToken(succeeded, failed);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(grant), grant, "No such grant.");
        }
    }

    /// <summary>Every kind of request that <see cref="Request"/> makes.</summary>
    public static readonly string[] RequestKinds =
    [
        nameof(GetData),
        nameof(GetArrayData),
        nameof(GetDataResult),
        "PostJson",
        nameof(PostObject),
        nameof(PostQueryWithData),
        nameof(PostData),
        nameof(PostFormData),
        nameof(PostQuery),
        nameof(PutData),
        "PutDataWrapped",
        nameof(PutQuery),
        nameof(LoadItems),
        nameof(LoadItem),
    ];

    /// <summary>
    /// Makes a request of that kind to the shoe (a list of shoes for <see cref="GetArrayData"/> and
    /// <see cref="LoadItems"/>, the favourite for <see cref="LoadItem"/>), and reports what it delivers or how it
    /// failed. A result record that failed counts as a failure.
    /// </summary>
    public void Request(string kind, Action<object?> delivered, Action<string, int> failed)
    {
        // Some operations also hand over the body of a failed reply. It is dropped here, so that
        // all kinds report a failure in the same form.
        Action<string, string, int> failedWithBody = (error, _, code) => failed(error, code);
        // For the operations that give one result record instead of two callbacks: it is split
        // into the same two, so a caller of Request need not know which style a kind uses.
        Action<HttpResult<Shoe>> result = reply =>
        {
            if (reply.Succeeded)
            {
                delivered(reply.Data);
            }
            else
            {
                failed(reply.Error!, reply.ResponseCode);
            }
        };
        var shoe = new Shoe("Runner");
        // Each text in RequestKinds needs a case here, otherwise a theory that runs over the list
        // ends in the exception of the default case.
        switch (kind)
        {
            case nameof(GetData):
                GetData<Shoe>("shoe", null, delivered, failed);
                break;
            case nameof(GetArrayData):
                GetArrayData<Shoe>("shoes", null, delivered, failed);
                break;
            case nameof(GetDataResult):
                GetDataResult("shoe", null, result);
                break;
            // A text of its own, because nameof gives "PostData" for every overload and that label
            // is taken by the form below. PutDataWrapped is named apart from PutData for the same
            // reason.
            case "PostJson":
#pragma warning disable CS0618 // The old way is still offered, so it is tested too.
                PostData($"{Server.Url}/api/2/shoe", shoe, result);
#pragma warning restore CS0618
                break;
            case nameof(PostObject):
                PostObject("shoe", shoe, result);
                break;
            case nameof(PostQueryWithData):
                PostQueryWithData("shoe", new() { ["size"] = "9" }, shoe, result);
                break;
            case nameof(PostData):
                PostData<Shoe>("shoe", null, delivered, failedWithBody, false, null, isTokenRefreshCall: false);
                break;
            case nameof(PostFormData):
                PostFormData<Shoe>("shoe", null, delivered, failedWithBody);
                break;
            case nameof(PostQuery):
                PostQuery<Shoe>("shoe", new() { ["size"] = 9 }, delivered, failedWithBody);
                break;
            case nameof(PutData):
                PutData("shoe", new() { ["size"] = 9 }, shoe, result);
                break;
            case "PutDataWrapped":
                PutData("shoe", shoe, result);
                break;
            case nameof(PutQuery):
                PutQuery("shoe", new() { ["size"] = 9 }, result);
                break;
            case nameof(LoadItems):
                LoadItems<Shoe, Shoe>(delivered, failed, Data!.Shoes);
                break;
            case nameof(LoadItem):
                LoadItem<Shoe, Shoe>(delivered, failed, Data!.Favourite);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such request.");
        }
    }

    /// <summary>Makes a request of that kind whose callback throws, and reports what reaches its error callback.</summary>
    public void RequestThrowing(string kind, Exception thrown, Action<string> failed) =>
        Request(kind, _ => throw thrown, (error, code) => failed($"{code} {error}"));

    /// <summary>In seconds of game time, which passes by a tenth of a second a frame at most.</summary>
    public void TimeOutAfter(float seconds) => _defaultTimeOut = seconds;

    /// <summary>
    /// Sets the flag alone and does not clear the refresh token, unlike ForgetRefreshToken.
    /// </summary>
    public void GiveUpOnRefreshToken() => HasHandledFailedTokenRefresh = true;

    /// <summary>Adds a field to every token request after the grant's own.</summary>
    public void AskAlsoFor(string key, string value) =>
        _tokenRequestParameters = [.. _tokenRequestParameters, new(key, value)];

    public void ForgetRefreshToken() => ClearRefreshToken();

    /// <summary>
    /// Changes the client's own record and sends nothing, so the server does not learn of it. A
    /// test calls this after a login, since there must be a current token, and the next request
    /// then finds it due for renewal.
    /// </summary>
    public void ExpireAccessToken() => CurrentAccessToken!.ExpiresAt = WallClock.UtcNow;

    public void ExpireRefreshToken() => CurrentRefreshToken!.ExpiresAt = WallClock.UtcNow.AddSeconds(-1);

    public void ComeBackAfter(double minutes)
    {
        // The calendar is moved between losing and regaining focus, so that the whole absence lies
        // between the two calls. ComeBackAfter(90) puts the clock an hour and a half ahead without
        // any real waiting, and Settle then lets the client finish what the return set off.
        OnApplicationFocus(hasFocus: false);
        host.Calendar.Now = host.Calendar.Now.AddMinutes(minutes);
        OnApplicationFocus(hasFocus: true);
        Settle();
    }

    /// <summary>Makes a request and waits for what it reports.</summary>
    public T Await<T>(Action<Action<T>> request)
    {
        List<T> reports = [];
        request(reports.Add);
        Settle();
        // Fails when nothing was reported by the time the client settled, and also when there were
        // two reports, so each use checks as well that a request answers exactly once.
        return Assert.Single(reports);
    }
}
