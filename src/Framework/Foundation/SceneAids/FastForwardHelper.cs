namespace Orrindel.Utils;

/// <summary>Settings for a tool that speeds the game up while a key is held.</summary>
public sealed class FastForwardHelper : Component
{
    public float fastForwardSpeed = 4f;
    public char inputKey = 'F';
}
