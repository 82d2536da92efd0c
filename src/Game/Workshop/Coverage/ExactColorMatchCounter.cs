namespace Palvane.Game;

/// <summary>A texel is painted as soon as it is no longer exactly the unpainted colour.</summary>
public sealed class ExactColorMatchCounter : PaintingProgressCounter
{
    /// <summary>For authoring: takes its settings from the section that it has been added to.</summary>
    public void Reset()
    {
        var section = RequireComponent<ShoeSection>();
        var colourCounter = RequireComponent<ColourCounter>();
        section.ExactColorMatchCounter = this;
        MaskMesh = colourCounter.MaskMesh;
        Layer = colourCounter.Layer;
        Color = section.DefaultGray * (Layer?.BaseColor ?? Color.White);
    }

    protected override bool IsFinished(Color32 texel, Color32 untouched) =>
        texel.R != untouched.R || texel.G != untouched.G || texel.B != untouched.B;
}
