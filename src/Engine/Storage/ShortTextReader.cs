namespace Palvane.Engine;

/// <summary>
/// Passes JSON text on, and stops at a string longer than any that the game writes. A JSON reader gathers each string
/// whole before it hands it on, in a buffer that doubles as it grows, so one long string would cost several times its
/// size before anything could see how long it is. It stops, too, at half of a surrogate pair, which is no character.
/// </summary>
internal sealed class ShortTextReader(TextReader text, int mostCharacters) : TextReader
{
    private bool isInString;
    private bool isEscaped;
    private int run;

    /// <summary>The hex digits of a <c>\u</c> escape that are still to come, and the unit that those read spell.</summary>
    private int hexDigitsToCome;

    private int escapedUnit;
    private HalfPair awaitedLowHalf;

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
    /// <exception cref="IllFormedTextException">A string holds half of a surrogate pair, as it is or as an escape.</exception>
    private void Follow(char character)
    {
        if (!isInString)
        {
            isInString = character == '"';
            run = 0;
            return;
        }

        if (hexDigitsToCome > 0)
        {
            FollowEscapedUnit(character);
        }
        else if (isEscaped)
        {
            isEscaped = false;
            if (character == 'u')
            {
                hexDigitsToCome = 4;
                escapedUnit = 0;
            }
            else
            {
                FollowUnit(character, HalfPair.Escaped);
            }
        }
        else if (character == '\\')
        {
            isEscaped = true;
        }
        else if (character == '"')
        {
            ExpectNoHalfPair();
            isInString = false;
            return;
        }
        else
        {
            FollowUnit(character, HalfPair.AsItIs);
        }

        if (++run > mostCharacters)
        {
            throw JsonBeyondLimitsException.TooLongText(mostCharacters);
        }
    }

    private void FollowEscapedUnit(char digit)
    {
        int value = HexValueOf(digit);
        if (value < 0)
        {
            // Not an escape at all, which the JSON reader itself refuses.
            hexDigitsToCome = 0;
            return;
        }

        escapedUnit = (escapedUnit << 4) | value;
        if (--hexDigitsToCome == 0)
        {
            FollowUnit((char)escapedUnit, HalfPair.Escaped);
        }
    }

    /// <summary>
    /// The JSON reader makes a lone half of a pair into a stand-in character without a word, so a text that holds one
    /// would be read as another and saved back so.
    /// </summary>
    /// <param name="written">How the unit was written: the two halves of a pair must be written alike.</param>
    private void FollowUnit(char unit, HalfPair written)
    {
        if (awaitedLowHalf != HalfPair.None)
        {
            if (!char.IsLowSurrogate(unit) || written != awaitedLowHalf)
            {
                throw IllFormedTextException.NoCharacter();
            }

            awaitedLowHalf = HalfPair.None;
        }
        else if (char.IsHighSurrogate(unit))
        {
            awaitedLowHalf = written;
        }
        else if (char.IsLowSurrogate(unit))
        {
            throw IllFormedTextException.NoCharacter();
        }
    }

    private void ExpectNoHalfPair()
    {
        if (awaitedLowHalf != HalfPair.None || hexDigitsToCome > 0)
        {
            throw IllFormedTextException.NoCharacter();
        }
    }

    private static int HexValueOf(char digit) =>
        digit switch
        {
            >= '0' and <= '9' => digit - '0',
            >= 'a' and <= 'f' => digit - 'a' + 10,
            >= 'A' and <= 'F' => digit - 'A' + 10,
            _ => -1,
        };

    /// <summary>How the first half of a surrogate pair was written, whose second half must follow.</summary>
    private enum HalfPair
    {
        None,
        AsItIs,
        Escaped,
    }
}
