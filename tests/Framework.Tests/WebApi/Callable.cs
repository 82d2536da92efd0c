namespace Palvane.Framework.Tests;

/// <summary>A callable that the schedule handed the client, and every answer it heard.</summary>
/// <param name="throws">Whether it throws once it has noted an answer, as a caller's faulty code would.</param>
internal sealed class Callable(int number, string label, int step, Func<int> stamp, bool throws = false)
{
    /// <summary>The message of what a callable that throws throws.</summary>
    public const string Thrown = "The schedule's callable threw.";

    public int Number => number;
    public int Step => step;
    public bool Throws => throws;
    public List<(int Order, string Text)> Answers { get; } = [];

    public void Succeeded(string? name) => Answered(name ?? "");

    public void Failed(string? message, int code) => Answered($"{code} {message}");

    public void Answered(string text)
    {
        Answers.Add((stamp(), text));
        if (throws)
        {
            throw new InvalidOperationException(Thrown);
        }
    }

    public override string ToString() => $"the callable of the {label} of step {step}";
}

/// <param name="MadeAs">The user whose access token the client held when the request was made.</param>
internal sealed record RequestMade(int Number, int Step, int MadeAt, string? MadeAs, Callable Answer);
