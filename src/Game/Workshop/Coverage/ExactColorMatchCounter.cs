namespace Palvane.Game;

/// <summary>A texel is painted as soon as it is no longer exactly the unpainted colour.</summary>
public sealed class ExactColorMatchCounter : PaintingProgressCounter
{
    protected override bool IsFinished(Color32 texel, Color32 untouched) =>
        texel.R != untouched.R || texel.G != untouched.G || texel.B != untouched.B;
}
