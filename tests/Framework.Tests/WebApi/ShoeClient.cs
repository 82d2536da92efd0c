using System.Diagnostics;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Quendra.Data;

namespace Palvane.Framework.Tests;

internal sealed record Shoe(string Name);

internal sealed class ShoeData : IDataSet
{
    public DataEntry<Shoe> Shoes { get; } = new("Shoes", loadOnDemand: false);
    public SingleDataEntry<Shoe> Favourite { get; } = new("Favourite", loadOnDemand: true);

    public IEnumerable<DataEntryBase> AllEntries => [Shoes, Favourite];
    public bool HasDirtyData => AllEntries.Any(entry => entry is { IsDirty: true, LoadOnDemand: false });
}

internal sealed class ExpiringToken : DataHandlerBase.AccessTokenData
{
    public override bool ExpireTimeIsRefreshToken => false;
}

/// <summary>A small concrete client with a server of its own.</summary>
internal sealed partial class ShoeClient : DataHandler<ShoeData, ExpiringToken, DataHandlerBase.RefreshToken>
{
    /// <summary>Every credential in these tests contains this, so that one search of the log finds any leak.</summary>
    public const string Hush = "hush";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly HeadlessHost host;

    public ShoeClient(HeadlessHost host, bool hasKey = true, bool enciphersCache = true)
    {
        this.host = host;
        _serviceHosts = [new("test", Server.Url), new("down", LoopbackServer.RefusingUrl)];
        _hostName = "test";
        _apiVersion = "2";
        _clientSecret = "hush-client";
        _externalLoginPassword = "hush-filler";
        _basicAuthUser = new("gate", "hush");
        _tokenRequestParameters = [new("scope", "all")];
        _encryptionKeys = hasKey ? new byte[32] : [];
        _encryptionVector = new byte[16];
        _encryptRefreshToken = enciphersCache;
        _defaultTimeOut = 30f;
        _longRequestWarning = 10f;
        GrantTokens(1);
        Server.Answer("/api/2/shoes", """[{"Name":"Runner"}]""");
        host.Spawn(this);
    }

    public LoopbackServer Server { get; } = new();
    public List<string> LongRequests { get; } = [];
    public bool LoadsOnLogin { get; set; }

    /// <summary>Thrown once, by the hook that processes the next refresh token, or by the next reader settings asked for.</summary>
    public (Exception Thrown, bool ByReader)? NextHookTrouble { get; set; }

    /// <summary>Whether a renewal that the server refused drops the refresh token that it offered.</summary>
    public bool ForgetsRefusedRefreshToken { get; set; }

    public void GrantTokens(int serial, int lifetime = 3600) =>
        Server.Answer(
            "/token",
            $$"""
            {"access_token":"hush-a{{serial}}","refresh_token":"hush-r{{serial}}","expires_in":{{lifetime}},
             "userName":"ada","display_name":"Ada"}
            """
        );

    /// <returns>The display name, or the failure as "status message".</returns>
    public string? Attempt(Action<Action<string?>, Action<string?, int>> login)
    {
        string? outcome = null;
        login(name => outcome = name, (message, code) => outcome = $"{code} {message}");
        Settle();
        return outcome;
    }

    public string? LogIn() =>
        Attempt((succeeded, failed) => TryLoginWithCredentials("ada", "hush pw", succeeded, failed));

    /// <summary>Runs frames, with the game's clock standing still, until the network is quiet.</summary>
    public void Settle()
    {
        var waited = Stopwatch.StartNew();
        do
        {
            Assert.True(waited.Elapsed < Patience, "A request never ended.");
            Thread.Sleep(1);
            host.Step(frameSeconds: 0f);
        } while (AnyRequestRunning);

        // Routines that waited for one another end a frame apart.
        host.Step(frames: 3, frameSeconds: 0f);
        Assert.DoesNotContain(host.LogEntries, entry => (entry.Message + entry.StackTrace).Contains(Hush));
    }

    /// <summary>Runs frames, with the game's clock standing still, until the condition holds.</summary>
    public void StepUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"This never came about: {description}");
            Thread.Sleep(1);
            host.Step(frameSeconds: 0f);
        }
    }

    protected override void InitializeDataSet(ShoeData dataSet, Dictionary<string, object?> parameters)
    {
        if (LoadsOnLogin)
        {
            LoadItems<Shoe, Shoe>(loaded: null, dataSet.Shoes);
        }
    }

    protected override void LongRequestDetected(string url) => LongRequests.Add(url);

    protected override void AccessTokenUpdateFailed(string error, string body, int responseCode)
    {
        if (ForgetsRefusedRefreshToken)
        {
            ClearRefreshToken();
        }
    }

    protected override void ProcessRefreshToken(RefreshToken refreshToken, ExpiringToken accessToken) =>
        ThrowIfTroubled(byReader: false);

    protected override JsonSerializerSettings? GetReadSerializerSettings()
    {
        ThrowIfTroubled(byReader: true);
        return null;
    }

    private void ThrowIfTroubled(bool byReader)
    {
        if (NextHookTrouble is { } trouble && trouble.ByReader == byReader)
        {
            NextHookTrouble = null;
            throw trouble.Thrown;
        }
    }
}
