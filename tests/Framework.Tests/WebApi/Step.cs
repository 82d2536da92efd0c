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
    SetBound,
}

/// <summary>A grant's bound that a step sets: those the timer cannot hold are to be refused.</summary>
internal enum BoundSetting
{
    TheLongestThatCanBeHeld,
    TheScheduleOwn,
    TimeSpanMaxValue,
    SixtyDays,
    MinusTwoSeconds,
}

/// <param name="User">Of a login with credentials.</param>
/// <param name="Pick">Of an answer: which of the held grants, counted round.</param>
/// <param name="AsRecord">Of a request: in the result-record style rather than with callbacks.</param>
/// <param name="Throws">Of a login or a request: its callable throws once it has noted its answer.</param>
/// <param name="CannotBeSent">Of a login with credentials: it carries a header that holds a line break.</param>
/// <param name="Bound">Of a setting of the grants' bound.</param>
internal sealed record Step(
    Move Move,
    string? User = null,
    int Pick = 0,
    DeskReply Reply = default,
    bool AsRecord = false,
    bool Throws = false,
    bool CannotBeSent = false,
    BoundSetting Bound = default
)
{
    public override string ToString()
    {
        string what = Move switch
        {
            Move.LogIn => $"{Move} {User}{(CannotBeSent ? ", which cannot be sent" : "")}",
            Move.Answer => $"{Move} held #{Pick} {Reply}",
            Move.Request or Move.RequestOnExpiredToken => $"{Move}{(AsRecord ? " as a record" : "")}",
            Move.SetBound => $"{Move} to {Bound}",
            _ => Move.ToString(),
        };
        return Throws ? $"{what}, whose callable throws" : what;
    }
}
