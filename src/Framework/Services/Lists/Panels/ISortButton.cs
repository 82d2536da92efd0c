namespace Quendra.Panels;

public interface ISortButton
{
    /// <summary>The field of the data that the button sorts by.</summary>
    string SortingField { get; }
    Button Button { get; }
    bool LowerIsBetter { get; }

    void MakeInactive();
}
