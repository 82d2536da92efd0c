namespace Palvane.Data;

/// <summary>A row of the table in which levels are planned. The properties are its columns.</summary>
public class RawShoeData
{
    public int Position { get; set; }
    public string Class { get; set; } = "";
    public string ShoeName { get; set; } = "";
    public int? DesignsToUnlock { get; set; }
    public int Level1 { get; set; }
    public int Level2 { get; set; }
    public int Level3 { get; set; }
    public int Level4 { get; set; }
    public int Level5 { get; set; }
    public int CashFrequency { get; set; }
    public string HighPolyFBX { get; set; } = "";
    public string LowPolyFBX { get; set; } = "";
}
