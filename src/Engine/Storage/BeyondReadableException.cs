namespace Palvane.Engine;

/// <summary>
/// A text that the game was about to store, and that its own reader would refuse: it is not written, as a file that
/// the system will not write is not, so that what stands on disk stays the last text that reads back.
/// </summary>
public sealed class BeyondReadableException(string fault) : IOException(fault)
{
    public static BeyondReadableException TooManyValues(int most) =>
        new($"it would hold more than {most:N0} values, more than the game reads back");

    public static BeyondReadableException TooLongText(int most) =>
        new($"it would hold a text of more than {most:N0} characters, longer than the game reads back");

    public static BeyondReadableException TooLarge(long size, long most) =>
        new($"it would take {size:N0} bytes, more than the {most:N0} that the game reads back");
}
