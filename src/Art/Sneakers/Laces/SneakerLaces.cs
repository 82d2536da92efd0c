using Palvane.Art.Shoemaking;

namespace Palvane.Art;

/// <summary>
/// The laces of one shoe. They run right 0, left 1, right 2, left 3, through any lower rows to right 3,
/// and back up by left 2 and right 1 to left 0.
/// </summary>
public sealed class SneakerLaces
{
    public const int EyeletsPerSide = 4;

    /// <summary>How many indices are drawn when the lace has reached each eyelet of its way.</summary>
    private readonly int[] stops;

    internal SneakerLaces(Last last, Stance stance, Daylight daylight)
    {
        var fine = new Lacing(last, isCoarse: false);
        var coarse = new Lacing(last, isCoarse: true);
        Mesh Finish(string name, MeshSketch sketch)
        {
            daylight.Bake(sketch);
            return stance.AsSketched(name, sketch);
        }

        Vector3[] Eyelets(int side) =>
            [.. Enumerable.Range(0, EyeletsPerSide).Select(row => stance.Pose(fine.Eyelet(row, side)).Position)];

        Mesh = Finish("Laces", fine.SketchLace(out List<int> crossingEnds));
        Mesh.Coarse = Finish("Laces", coarse.SketchLace(out _));
        Bow = Finish("LaceLoop", fine.SketchBow());
        Bow.Coarse = Finish("LaceLoop", coarse.SketchBow());
        RightEyelets = Eyelets(1);
        LeftEyelets = Eyelets(-1);
        stops = [0, .. crossingEnds[..(EyeletsPerSide - 1)], .. crossingEnds[^EyeletsPerSide..]];
    }

    /// <summary>The lacing targets on the far side (+z), from the ankle down.</summary>
    public Vector3[] LeftEyelets { get; }

    /// <summary>The lacing targets on the near side (-z), from the ankle down.</summary>
    public Vector3[] RightEyelets { get; }

    /// <summary>Fully laced.</summary>
    public Mesh Mesh { get; }

    public Mesh Bow { get; }

    /// <summary>A mesh for one renderer to <see cref="Grow"/>. It shares its vertices with <see cref="Mesh"/>.</summary>
    public Mesh CreateGrowingMesh() =>
        new()
        {
            Name = Mesh.Name,
            Positions = Mesh.Positions,
            Normals = Mesh.Normals,
            Uvs = Mesh.Uvs,
            Colors = Mesh.Colors,
            Custom = Mesh.Custom,
            Indices = Mesh.Indices,
            Coarse = Mesh.Coarse,
        };

    /// <summary>Shows the lace as far as the progress, 0..1, in which each seventh ends at an eyelet.</summary>
    public void Grow(Mesh growing, float progress)
    {
        const int IndicesPerQuad = 6;
        float at = Maths.Clamp01(progress) * (stops.Length - 1);
        int reached = Math.Min((int)at, stops.Length - 2);
        float indices = Maths.Lerp(stops[reached], stops[reached + 1], at - reached);
        growing.IndexCount = Maths.RoundToInt(indices / IndicesPerQuad) * IndicesPerQuad;
    }
}
