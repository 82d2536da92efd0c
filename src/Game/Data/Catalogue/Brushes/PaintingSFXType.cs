namespace Palvane.Data;

/// <summary>What drives the volume of a brush's sound.</summary>
public enum PaintingSFXType
{
    VolumeBasedOnSpeed = 0,
    Default = 1,
}
