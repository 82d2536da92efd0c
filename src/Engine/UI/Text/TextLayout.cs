/*
 * Turns a TextRequest into placed letters, a font size and bounds. Update reads the markup into
 * source, breaks it into lines, shrinks the font until they fit, then cuts and places them. The
 * steps share the request, FontSize and lines, so their order matters: the preferred size has to
 * be taken before shrinking changes FontSize, and lines must be broken again after each change of
 * size.
 */
using System.Runtime.InteropServices;

namespace Palvane.Engine;

/// <summary>Breaks a text into lines and places its letters. The work is done again only when the request changes.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.5f;
    private const float Tolerance = 0.01f;
    private const char Ellipsis = '…';

    private readonly List<Letter> source = [];
    private readonly List<Letter> placed = [];
    private readonly List<Line> lines = [];
    private TextRequest request;

    /// <summary>
    /// A view of the list itself, to be used before the next Update refills it.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(placed);
    public int LineCount => lines.Count;

    /// <summary>After auto-sizing.</summary>
    public float FontSize { get; private set; }

    /// <summary>At the full font size: the width without wrapping, and the height at the present width.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Round the lines as they are shown.</summary>
    public Rect Bounds { get; private set; }

    private float LineHeight => FontSize * request.LineSpacing;
    private float WrapWidth => request.Wraps ? request.Area.Width : float.PositiveInfinity;
    /// <summary>
    /// At least one line is kept, however low the area: a height of 50 with lines of 18 gives 2,
    /// and a height of 10 gives 1.
    /// </summary>
    private int LinesThatFit => Math.Max(1, (int)((request.Area.Height + Tolerance) / LineHeight));

    public void Update(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        FontSize = request.FontSize;
        RichText.Read(request.Text, request.IsRichText, source);

        // This pass only measures the width without wrapping; the next one replaces its lines.
        BreakLines(float.PositiveInfinity);
        float unwrappedWidth = WidestLine();
        BreakLines(WrapWidth);
        PreferredSize = new Vector2(unwrappedWidth, lines.Count * LineHeight);

        ShrinkToFit();
        PlaceLines();
    }

    private void ShrinkToFit()
    {
        while (request.MinFontSize is { } smallest && FontSize > smallest && !Fits())
        {
            // The last step stops at the minimum itself: from 15 down to 14.2 the sizes are 14.5
            // and 14.2.
            FontSize = MathF.Max(smallest, FontSize - ShrinkStep);
            BreakLines(WrapWidth);
        }
    }

    /// <summary>
    /// A word split across lines counts as not fitting, so the font shrinks before words are left
    /// broken.
    /// </summary>
    private bool Fits() =>
        lines.Count <= LinesThatFit
        && WidestLine() <= request.Area.Width + Tolerance
        && !lines.Exists(static line => line.SplitsWord);

    private float WidestLine()
    {
        float widest = 0f;
        foreach (Line line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return widest;
    }

    private void BreakLines(float maxWidth)
    {
        lines.Clear();
        // Including the end itself gives an empty text one line, and a text ending in a line break
        // an empty last line. It terminates because Next is always past start.
        for (int start = 0; start <= source.Count; start = lines[^1].Next)
        {
            lines.Add(TakeLine(start, maxWidth));
        }
    }

    /// <summary>
    /// Takes letters until one passes the width, then goes back to the last place to break. With
    /// letters of 10, a space of 5 and a width of 35, "ab cde" overflows at d, so the line is "ab"
    /// with width 20 and the next starts at c.
    /// </summary>
    private Line TakeLine(int start, float maxWidth)
    {
        Line? lastBreak = null;
        float width = 0f;
        int end = start;
        for (; end < source.Count && source[end].Character != '\n'; end++)
        {
            char character = source[end].Character;
            float advance = AdvanceAt(end);
            if (character == ' ')
            {
                // The space is left out of the line's width and may itself hang over the edge.
                lastBreak = new Line(start, end, Next: end + 1, width);
            }
            else if (end > start && width + advance > maxWidth + Tolerance)
            {
                // With nowhere to break, the word is split here. The test that end is past start
                // keeps at least one letter on a line, however narrow the area.
                return lastBreak ?? new Line(start, end, Next: end, width, SplitsWord: true);
            }
            else if (IsBreakAfter(character) && end > start)
            {
                lastBreak = new Line(start, end + 1, Next: end + 1, width + advance);
            }

            width += advance;
        }

        return new Line(start, end, Next: end + 1, width);
    }

    /// <summary>A line may end after a hyphen, or after a separator of a path.</summary>
    private static bool IsBreakAfter(char character) => character is '-' or '/' or '\\';

    private float AdvanceAt(int index)
    {
        char character = source[index].Character;
        // The last letter is kerned as if a space followed.
        char next = index + 1 < source.Count ? source[index + 1].Character : ' ';
        return (request.Font.Advance(character) + request.Font.Kerning(character, next)) * FontSize;
    }

    private void PlaceLines()
    {
        if (request.HasEllipsis)
        {
            // Comes before measuring, so that Bounds and the alignment use the cut lines.
            Truncate();
        }

        Rect area = request.Area;
        Vector2 anchor = request.Alignment.ToAnchor();
        var size = new Vector2(WidestLine(), lines.Count * LineHeight);
        // The anchor shares out the space left over. When the text is larger than the area this is
        // negative, and a centred text overflows equally on both sides.
        Bounds = new Rect(area.Min + (area.Size - size) * anchor, size);

        // Capitals sit in the middle of their line, so that a centred label looks centred.
        float baseline = Bounds.Max.Y - (LineHeight + request.Font.CapHeight * FontSize) / 2f;
        placed.Clear();
        foreach (Line line in lines)
        {
            PlaceLine(line, new Vector2(area.X + (area.Width - line.Width) * anchor.X, baseline));
            baseline -= LineHeight;
        }
    }

    private void PlaceLine(Line line, Vector2 pen)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            placed.Add(source[i] with { Pen = pen, Width = AdvanceAt(i) });
            pen.X += placed[^1].Width;
        }

        if (line.IsCut)
        {
            placed.Add(new Letter(Ellipsis) { Pen = pen, Width = request.Font.Advance(Ellipsis) * FontSize });
        }
    }

    private void Truncate()
    {
        int hidden = Math.Max(0, lines.Count - LinesThatFit);
        lines.RemoveRange(lines.Count - hidden, hidden);
        for (int i = 0; i < lines.Count; i++)
        {
            // The last line kept is cut even when it fits, to show that more text follows.
            if (lines[i].Width > request.Area.Width + Tolerance || (hidden > 0 && i == lines.Count - 1))
            {
                lines[i] = Cut(lines[i]);
            }
        }
    }

    private Line Cut(Line line)
    {
        float width = line.Width + request.Font.Advance(Ellipsis) * FontSize;
        int end = line.End;
        // Letters go until the line fits with its ellipsis, as do spaces just before it. In an
        // area of 100, a line of 110 and an ellipsis of 12 make 122; letters of 8 bring it to 114,
        // 106 and 98. If none are left, the ellipsis stands alone.
        while (end > line.Start && (width > request.Area.Width || source[end - 1].Character == ' '))
        {
            width -= AdvanceAt(--end);
        }

        return line with
        {
            End = end,
            Width = width,
            IsCut = true,
        };
    }

    /// <param name="Next">Where the following line starts, past the space or line break that ends this one.</param>
    private readonly record struct Line(
        int Start,
        int End,
        int Next,
        float Width,
        bool SplitsWord = false,
        bool IsCut = false
    );
}
