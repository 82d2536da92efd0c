namespace Palvane.Art.Shoemaking;

/// <summary>How far a sole reaches below the upper, at its two ends.</summary>
internal readonly record struct SoleDepth(float Heel, float Fore)
{
    public float At(float x) => Maths.LerpUnclamped(Heel, Fore, x / 100f);
}
