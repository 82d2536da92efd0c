namespace Palvane.Art;

/// <param name="Hold">Where its nozzle or bristles are, from the spot that it paints.</param>
/// <param name="Roll">Degrees by which it leans.</param>
/// <param name="Paint">What it is loaded with in its icon, and until it is given a colour.</param>
/// <param name="AddEffect">Given the tool's root and <paramref name="Hold"/>.</param>
internal sealed record ToolDesign(
    Action<Modeller> Shape,
    Vector3 Hold,
    float Roll,
    Color Paint,
    Action<Easel> Mark,
    Action<Transform, Vector3> AddEffect
)
{
    /// <summary>Small enough to leave most of the shoe in view.</summary>
    private const float Scale = 0.8f;

    /// <summary>The body, and then the parts that show the paint.</summary>
    public Model BuildModel()
    {
        Model model = Model.Build(m =>
        {
            using Modeller.Scope held = m.At(Hold.X, Hold.Y, Hold.Z, roll: Roll, scale: Scale);
            Shape(m);
        });

        Material paint = ToolShapes.Paint.Copy();
        paint.Color = Paint;
        Model.Part body = model.Parts.Single(part => part.Material != ToolShapes.Paint);
        return new Model([body, model.Parts.Single(part => part != body) with { Material = paint }]);
    }
}
