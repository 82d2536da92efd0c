namespace Palvane.Data;

/// <summary>Special levels feed the menus' special-unlock progress bar.</summary>
public enum DisplayType
{
    Normal = 0,
    Special = 1,
    Custom = 2,
}
