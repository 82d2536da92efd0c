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

    public ShoeData? DataSet => Data;

    /// <summary>Loads the list of shoes by page, or the favourite by size, and reports the names it is given.</summary>
    public void Load(bool isList, object parameter, Action<string> report)
    {
        if (isList)
        {
            LoadItems<Shoe, Shoe>(
                shoes => report(string.Join(",", shoes.Select(shoe => shoe.Name))),
                Data!.Shoes,
                new KeyValuePair<string, object?>("page", parameter)
            );
        }
        else
        {
            LoadItem<Shoe, Shoe>(
                shoe => report(shoe?.Name ?? "none"),
                failed: null,
                Data!.Favourite,
                new KeyValuePair<string, object?>("size", parameter)
            );
        }
    }

    /// <summary>Makes a request of that kind whose callback throws, and reports what reaches its error callback.</summary>
    public void RequestThrowing(string kind, Exception thrown, Action<string> failed)
    {
        Action<string, int> failedWithCode = (error, code) => failed($"{code} {error}");
        Action<string, string, int> failedWithBody = (error, _, code) => failed($"{code} {error}");
        switch (kind)
        {
            case nameof(GetData):
                GetData<Shoe>("shoe", null, _ => throw thrown, failedWithCode);
                break;
            case nameof(GetArrayData):
                GetArrayData<Shoe>("shoes", null, _ => throw thrown, failedWithCode);
                break;
            case nameof(GetDataResult):
                GetDataResult<Shoe>("shoe", null, _ => throw thrown);
                break;
            case nameof(PostObject):
                PostObject<Shoe>("shoe", new Shoe("Runner"), _ => throw thrown);
                break;
            case nameof(PutData):
                PutData<Shoe>("shoe", query: null, new Shoe("Runner"), _ => throw thrown);
                break;
            case nameof(PostFormData):
                PostFormData<Shoe>("shoe", null, _ => throw thrown, failedWithBody);
                break;
            case nameof(LoadItems):
                LoadItems<Shoe, Shoe>(_ => throw thrown, failedWithCode, Data!.Shoes);
                break;
            case nameof(LoadItem):
                LoadItem<Shoe, Shoe>(_ => throw thrown, failedWithCode, Data!.Favourite);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such request.");
        }
    }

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
