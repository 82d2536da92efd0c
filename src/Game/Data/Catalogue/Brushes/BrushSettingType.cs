namespace Palvane.Data;

/// <summary>When a brush's haptics and effects run.</summary>
public enum BrushSettingType
{
    OnlyWhileMoving = 0,
    OnWhileControlled = 1,
}
