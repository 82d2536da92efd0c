namespace Palvane.Data;

/// <summary>A sneaker holds at most one part of each type.</summary>
public enum SneakerPartType
{
    MainBody = 0,
    Sole = 1,

    /// <summary>No longer used; its number stays reserved.</summary>
    SubHeelCounter = 2,
    HeelCounter = 3,
    HeelTab = 4,
    LaceCage = 5,
    ToeCap = 6,
    Tongue = 7,
    Logo = 8,
}
