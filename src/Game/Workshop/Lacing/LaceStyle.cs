namespace Palvane;

/// <summary>The order in which eyelets are laced. The left ones are numbered first, each side from the ankle down.</summary>
public sealed class LaceStyle
{
    public const int NumEyelets = 8;

    public List<int> eyeletOrder = [4, 1, 6, 3, 7, 2, 5, 0];

    public IReadOnlyList<int> Eyelets => eyeletOrder;

    /// <summary>Every eyelet comes exactly once.</summary>
    public bool Valid => eyeletOrder.Order().SequenceEqual(Enumerable.Range(0, NumEyelets));
}
