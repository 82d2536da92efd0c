namespace Palvane.UI;

// OUTLINE (results)
public class DesignCompleteScreenData
{
    public LevelData LevelData { get; set; } = default!;
    public DesignData DesignData { get; set; } = default!;
    public Shoe PaintedShoe { get; set; } = default!;
    public int Stars { get; set; } = default!;
    public bool InitiatedAsVIP { get; set; } = default!;
}
