using Quendra.Data;

namespace Palvane.Framework.Tests;

// What the tests need of the operations that only a subclass can reach.
internal sealed partial class ShoeClient
{
    public Routine Get(
        string route,
        Action<string> report,
        Dictionary<string, object?>? query = null,
        bool isFullUrl = false
    ) => GetData<Shoe>(route, query, shoe => report(shoe!.Name), (error, code) => report($"{code} {error}"), isFullUrl);

    public Routine GetWithHeader(string value) =>
        GetData<Shoe>("shoe", null, null, additionalHeaders: new() { ["X-Note"] = value });

    public Routine GetResult(Action<HttpResult<Shoe>> report) => GetDataResult("shoe", null, report);

    public Routine Post(object data, Action<HttpResult<Shoe>> report) => PostObject("shoe", data, report);

    public Routine PostNothing() => PostQuery<Shoe>("shoe", new() { ["size"] = 9 }, null);

    public Routine Put(Shoe shoe, Action<HttpResult<Shoe>> report) => PutData("shoe", shoe, report);

    public Routine PutNothing() => PutQuery<Shoe>("shoe", new() { ["size"] = 9 }, null);

    public Routine GetPicture(Action<Sprite> report) => GetSprite($"{Server.Url}/logo", report);

    public void LoadPage(object page, Action<Shoe[]> report) =>
        LoadItems<Shoe, Shoe>(report, Data!.Shoes, new KeyValuePair<string, object?>("page", page));

    public void LoadFavourite(Action<Shoe?> report) => LoadItem<Shoe, Shoe>(report, null, Data!.Favourite);

    public void GiveUpOnRefreshToken() => HasHandledFailedTokenRefresh = true;

    public void ForgetRefreshToken() => ClearRefreshToken();

    public void ExpireAccessToken() => CurrentAccessToken!.ExpiresAt = WallClock.UtcNow;

    public void ExpireRefreshToken() => CurrentRefreshToken!.ExpiresAt = WallClock.UtcNow.AddSeconds(-1);

    public void ComeBackAfter(double minutes)
    {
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
        return Assert.Single(reports);
    }
}
