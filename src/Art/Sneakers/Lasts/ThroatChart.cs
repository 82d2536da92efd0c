namespace Palvane.Art.Shoemaking;

/// <summary>
/// The chart of the laced part of a last, measured up its top centre line and outward from that line.
/// Both measures are negated in chart points, which keeps the chart the same way round as the main one.
/// </summary>
internal sealed class ThroatChart : Chart
{
    private const float ThroatBottom = 71f;
    private const float FirstRow = -9f;
    private const float RowStep = 1.2f;
    private const int RowCount = 66;
    private const int ColumnCount = 21;
    private const int StridesPerColumn = 4;
    private const float CentreLineStride = 0.05f;

    private readonly Last last;

    /// <summary>The main chart's x, and its y as a share of the girth there.</summary>
    private readonly Vector2[,] table = new Vector2[RowCount, ColumnCount];

    public ThroatChart(Last last)
    {
        this.last = last;
        float bottom = last.DistanceAt(ThroatBottom);
        for (float at = bottom; at > last.DistanceAt(last.Shape.ThroatTop); at -= CentreLineStride)
        {
            Length += Vector3.Distance(CentreLineAt(at), CentreLineAt(at - CentreLineStride));
        }

        float distance = Climb(bottom, FirstRow);
        for (int row = 0; row < RowCount; row++)
        {
            WalkOutward(row, distance);
            distance = Climb(distance, RowStep);
        }
    }

    /// <summary>From the bottom of the throat to the collar.</summary>
    public float Length { get; }

    public static Vector2 Point(float up, float outward) => new(-up, -outward);

    public override Vector3 PositionAt(Vector2 point) => last.PositionAt(ToMainChart(point));

    public override SurfacePoint At(Vector2 point) => last.At(ToMainChart(point));

    public Vector2 ToMainChart(Vector2 point)
    {
        float row = (-point.X - FirstRow) / RowStep;
        float column = MathF.Abs(point.Y);
        int r = Maths.Clamp((int)row, 0, RowCount - 2);
        int c = Maths.Clamp((int)column, 0, ColumnCount - 2);
        Vector2 found = Vector2.Lerp(
            Vector2.Lerp(table[r, c], table[r, c + 1], column - c),
            Vector2.Lerp(table[r + 1, c], table[r + 1, c + 1], column - c),
            row - r
        );
        float share = point.Y > 0f ? 2f - found.Y : found.Y;
        return new Vector2(found.X, share * last.GirthAt(found.X));
    }

    private Vector3 CentreLineAt(float distance) => last.PositionAt(new Vector2(distance, last.GirthAt(distance)));

    private Vector3 CentreLineSlope(float distance) =>
        (CentreLineAt(distance - CentreLineStride) - CentreLineAt(distance + CentreLineStride))
        / (2f * CentreLineStride);

    /// <summary>The main chart's x after moving up the centre line by a length.</summary>
    private float Climb(float distance, float length)
    {
        const int Strides = 8;
        for (int i = 0; i < Strides; i++)
        {
            distance -= length / Strides / CentreLineSlope(distance).Length();
        }

        return distance;
    }

    private void WalkOutward(int row, float distance)
    {
        Vector3 up = CentreLineSlope(distance);
        var point = new Vector2(distance, last.GirthAt(distance));
        for (int column = 0; column < ColumnCount; column++)
        {
            table[row, column] = point with { Y = point.Y / last.GirthAt(point.X) };
            for (int stride = 0; stride < StridesPerColumn; stride++)
            {
                Vector3 outward = Vector3.Cross(last.At(point).Normal, up).Normalized();
                point += last.StepFor(point, outward / StridesPerColumn);
            }
        }
    }
}
