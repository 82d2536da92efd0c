namespace Orrindel.Utils;

/// <summary>Floats the object up and down about where it started, out of step with its neighbours.</summary>
public sealed class SmoothBob : Component
{
    private const float PhaseWrap = 10f * MathF.PI;

    public float amplitude = 1f;
    public float frequency = 1f;

    private float current;
    private Vector3 startVal;

    protected override void Start()
    {
        current = Rng.Range(0f, MathF.Tau);
        startVal = Transform.Position;
    }

    protected override void Update()
    {
        Transform.Position = startVal + Vector3.Up * amplitude * MathF.Sin(frequency * current);
        current = Maths.Repeat(current + Time.Delta, PhaseWrap);
    }
}
