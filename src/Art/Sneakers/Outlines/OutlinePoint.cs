namespace Palvane.Art.Shoemaking;

/// <summary>A sample of a rounded outline, in its chart and in space.</summary>
internal readonly record struct OutlinePoint(Vector2 Point, Vector3 Position)
{
    /// <summary>It survives any thinning.</summary>
    public bool IsCorner { get; init; }

    /// <summary>It lies on the plane between the shoe's halves.</summary>
    public bool IsOnCentre { get; init; }

    /// <summary>The edge to the next point runs under the sole or along the mirror, and needs no rim.</summary>
    public bool StartsHiddenEdge { get; init; }

    /// <summary>A roll of padding runs along it.</summary>
    public bool IsPadded { get; init; }
}
