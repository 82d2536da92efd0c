namespace Palvane.Art.Shoemaking;

/// <summary>A corner of an outline as it is written, before rounding.</summary>
/// <param name="Lines">The borders of the half last that it lies on. Such a corner stays sharp.</param>
/// <param name="Reach">How far along its edges the rounding may start.</param>
internal readonly record struct Corner(
    Vector2 Point,
    Corner.Borders Lines = Corner.Borders.None,
    float Reach = float.PositiveInfinity,
    bool IsPadded = false
)
{
    [Flags]
    public enum Borders
    {
        None = 0,
        Base = 1,
        Heel = 2,
        Top = 4,
    }

    public bool IsSharp => Lines != Borders.None;
    public bool IsTight => IsSharp || float.IsFinite(Reach);
    public bool IsOnCentre => (Lines & (Borders.Heel | Borders.Top)) != 0;
}
