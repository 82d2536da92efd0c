namespace Palvane.Framework.Tests;

internal enum Move
{
    LogIn,
    LogInWithRefreshToken,
    LogOut,
    LogOutQuietly,
    Request,
    RequestOnExpiredToken,
    Check,
    ReturnAfterAbsence,
    Hold,
    LetThrough,
    Answer,
}

/// <param name="User">Of a login with credentials.</param>
/// <param name="Pick">Of an answer: which of the held grants, counted round.</param>
/// <param name="AsRecord">Of a request: in the result-record style rather than with callbacks.</param>
internal sealed record Step(
    Move Move,
    string? User = null,
    int Pick = 0,
    DeskReply Reply = default,
    bool AsRecord = false
)
{
    public override string ToString() =>
        Move switch
        {
            Move.LogIn => $"{Move} {User}",
            Move.Answer => $"{Move} held #{Pick} {Reply}",
            Move.Request or Move.RequestOnExpiredToken => $"{Move}{(AsRecord ? " as a record" : "")}",
            _ => Move.ToString(),
        };
}
