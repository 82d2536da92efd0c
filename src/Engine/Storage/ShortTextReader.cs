namespace Palvane.Engine;

/// <summary>
/// Passes JSON text on, and stops at a string longer than any that the game writes. A JSON reader gathers each string
/// whole before it hands it on, in a buffer that doubles as it grows, so one long string would cost several times its
/// size before anything could see how long it is.
/// </summary>
internal sealed class ShortTextReader(TextReader text, int mostCharacters) : TextReader
{
    private bool isInString;
    private bool isEscaped;
    private int run;

    public override int Peek() => text.Peek();

    public override int Read()
    {
        int read = text.Read();
        if (read >= 0)
        {
            Follow((char)read);
        }

        return read;
    }

    public override int Read(char[] buffer, int index, int count)
    {
        int read = text.Read(buffer, index, count);
        foreach (char character in buffer.AsSpan(index, read))
        {
            Follow(character);
        }

        return read;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            text.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <exception cref="JsonBeyondLimitsException">A string runs on past the most characters.</exception>
    private void Follow(char character)
    {
        if (!isInString)
        {
            isInString = character == '"';
            run = 0;
            return;
        }

        if (isEscaped)
        {
            isEscaped = false;
        }
        else if (character == '\\')
        {
            isEscaped = true;
        }
        else if (character == '"')
        {
            isInString = false;
            return;
        }

        if (++run > mostCharacters)
        {
            throw JsonBeyondLimitsException.TooLongText(mostCharacters);
        }
    }
}
