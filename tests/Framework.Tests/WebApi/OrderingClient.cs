using Quendra.Data;

namespace Palvane.Framework.Tests;

/// <summary>
/// A client of the <see cref="ScriptedDesk"/> for the ordering test: it shows the tokens it holds, and which of its
/// requests in flight are on the wire, so that the test can tell when nothing more will happen without a new step.
/// </summary>
internal sealed class OrderingClient : DataHandler<ShoeData, ExpiringToken, DataHandlerBase.RefreshToken>
{
    /// <summary>Of game time, as the requests of a real client have.</summary>
    public const float RequestTimeOut = 30f;

    private readonly HeadlessHost host;

    public OrderingClient(HeadlessHost host, string url)
    {
        this.host = host;
        _serviceHosts = [new("desk", url)];
        _hostName = "desk";
        _apiVersion = "2";
        _clientSecret = "hush-client";
        _tokenRequestParameters = [new("scope", "all")];
        _encryptRefreshToken = false;
        _defaultTimeOut = RequestTimeOut;
        host.Spawn(this);
    }

    public string? HeldUser => CurrentAccessToken?.UserName;
    public string? HeldAccessToken => CurrentAccessToken?.AccessToken;
    public string CachePath => RefreshTokenFile.FullName;

    /// <summary>Requests in flight that were sent and have no answer yet, and whether any has one not yet taken.</summary>
    public (int OnTheWire, bool AnyAnswered) Traffic
    {
        get
        {
            int onTheWire = RequestsInFlight.Count(request => request.IsSent && !request.IsDone);
            return (onTheWire, RequestsInFlight.Any(request => request.IsDone));
        }
    }

    public void ExpireAccessToken()
    {
        if (CurrentAccessToken is { } token)
        {
            token.ExpiresAt = WallClock.Now;
        }
    }

    public void ComeBackAfter(double minutes)
    {
        OnApplicationFocus(hasFocus: false);
        host.Calendar.Now = host.Calendar.Now.AddMinutes(minutes);
        OnApplicationFocus(hasFocus: true);
    }

    /// <summary>Asks for the shoe with the request's number, in one of the two result styles.</summary>
    public void Request(int number, bool asRecord, Action<string> report)
    {
        Dictionary<string, object?> query = new() { ["n"] = number };
        if (asRecord)
        {
            GetDataResult<Shoe>(
                "shoe",
                query,
                result => report(result.Succeeded ? result.Data!.Name : $"{result.ResponseCode} {result.Error}")
            );
        }
        else
        {
            GetData<Shoe>("shoe", query, shoe => report(shoe!.Name), (error, code) => report($"{code} {error}"));
        }
    }

    protected override void InitializeDataSet(ShoeData dataSet, Dictionary<string, object?> parameters) { }
}
