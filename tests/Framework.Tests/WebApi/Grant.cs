using System.Diagnostics;
using System.Net;

namespace Palvane.Framework.Tests;

/// <param name="Serial">Later tokens have larger ones.</param>
/// <param name="RefreshToken">None when the desk granted an access token alone.</param>
internal sealed record IssuedTokens(int Serial, string User, string AccessToken, string? RefreshToken);

/// <summary>One token request as the desk saw it, and what became of it.</summary>
internal sealed class Grant(int number, Dictionary<string, string> form, int arrivedAt, float gameTimeAtArrival)
{
    public int Number => number;
    public Dictionary<string, string> Form => form;

    /// <summary>The place in the schedule's events at which it arrived.</summary>
    public int ArrivedAt => arrivedAt;

    /// <summary>The game time at which it arrived, which is when it was sent: the game's clock stands still meanwhile.</summary>
    public float GameTimeAtArrival => gameTimeAtArrival;
    public Stopwatch Waited { get; } = Stopwatch.StartNew();
    public HttpListenerContext? Context { get; set; }
    public string? OfferedToken => form.GetValueOrDefault("refresh_token");

    /// <summary>A login with the refresh token sends the token request parameters; a renewal sends none.</summary>
    public bool IsRenewal => OfferedToken is not null && !form.ContainsKey("scope");
    public bool IsLogin => !IsRenewal;

    public DeskReply? Reply { get; set; }
    public int? AnsweredAt { get; set; }
    public TimeSpan AnswerAge { get; set; }
    public bool WasWritten { get; set; }
    public IssuedTokens? Issued { get; set; }
    public bool SpentOffered { get; set; }
    public bool RefusedAsNotLive { get; set; }
    public bool OfferedWasRevoked { get; set; }

    /// <summary>It offered a refresh token that the desk never gave, as one taken from a reply that was to fail.</summary>
    public bool OfferedUnknown { get; set; }

    /// <summary>The client gave up on it, by the request's time-out or the grant's bound: an answer reaches no one.</summary>
    public bool IsAbandoned { get; set; }

    public bool IsHeld => Reply is null;

    public override string ToString()
    {
        string what = OfferedToken is { } token
            ? $"{(IsRenewal ? "renewal" : "refresh-token login")} with {token}"
            : $"password grant for {form["username"]}";
        return $"grant #{number} ({what})";
    }
}
