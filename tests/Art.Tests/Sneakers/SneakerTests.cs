/*
 * Checks the generated shoes, their laces and their painted designs. Finished models and mixes
 * assembled from parts go through AssertSoundShoe, which adds up triangle budgets and hands each
 * section to AssertSoundSection; single fittings go straight to the latter. That method ties
 * geometry to paint: PaintedBy turns a texture coordinate into the texels it needs, which must
 * stay within the section's atlas area. The remaining tests follow a lace as it grows and count
 * colours in a rendered picture.
 */
namespace Palvane.Art.Tests;

public class SneakerTests
{
    /// <summary>
    /// Both budgets hold for a whole shoe, insides, laces and bow included: this one for the full
    /// meshes, the next for their coarse versions.
    /// </summary>
    private const int DetailedBudget = 42_000;
    private const int ShelfBudget = 3_500;

    /// <summary>How far paint is spread past the edge of an island, in texels.</summary>
    private const int Bleed = 6;

    [Fact]
    public void Every_model_mix_and_part_is_sound_within_budget_and_in_its_own_atlas_area()
    {
        IEnumerable<Sneaker> models = SneakerModels.Shelf.Ids.Select(id => SneakerModels.Shelf[id]);
        IEnumerable<Sneaker> mixes = SneakerMixes.Shelf.Ids.Select(id =>
            SneakerParts.Assemble(SneakerMixes.Shelf[id].Parts.Select(part => part.PartId))
        );
        Assert.All(models.Concat(mixes), AssertSoundShoe);
        Assert.All(SneakerParts.Fittings(), fit => AssertSoundSection(fit.Part.On(fit.Cut)));

        // Side is left out because its area lies inside the body's and would count as an overlap;
        // AssertSoundShoe checks that pair on the mesh instead. The condition first < second takes
        // each pair once and never pairs a kind with itself.
        SectionKind[] kinds = [.. Enum.GetValues<SectionKind>().Except([SectionKind.Side])];
        Assert.Empty(
            from first in kinds
            from second in kinds
            where first < second && Overlap(SneakerAtlas.AreaOf(first), SneakerAtlas.AreaOf(second))
            select (first, second)
        );
    }

    [Theory]
    [InlineData(BodyCut.Low)]
    [InlineData(BodyCut.High)]
    public void A_growing_lace_reaches_the_eyelets_in_lacing_order(BodyCut cut)
    {
        SneakerLaces laces = SneakerParts.LacesOn(cut);
        // Left eyelets come first, so the indices expected below count through the left side and
        // then on into the right.
        Vector3[] eyelets = [.. laces.LeftEyelets, .. laces.RightEyelets];
        Mesh growing = laces.CreateGrowingMesh();
        int EyeletAtTip(int step)
        {
            // Regrows the same mesh to step sevenths of its length. The vertex of its last index
            // is taken as the tip, and a tip with no eyelet within 0.07 gives -1, which matches no
            // expected value.
            laces.Grow(growing, step / 7f);
            Vector3 tip = growing.Positions[growing.Indices[growing.IndexCount - 1]];
            return Array.FindIndex(eyelets, eyelet => Vector3.Distance(eyelet, tip) < 0.07f);
        }

        Assert.Equal([1, 6, 3, 7, 2, 5, 0], Enumerable.Range(1, 7).Select(EyeletAtTip));
        // Relies on the line above having run through step 7, which leaves the mesh fully grown.
        Assert.Equal(laces.Mesh.IndexCount, growing.IndexCount);
    }

    [Fact]
    public void Every_design_uses_real_paints_and_its_picture_shows_them()
    {
        // The textures are thrown away; what is tested is that creating each one raises no
        // exception.
        Assert.All(Colourways.Shelf.Ids, id => Colourways.Shelf[id].CreateTexture());

        var picture = (Texture2D)SneakerPictures.Shelf["Design/Skylark"].Texture;
        int orange = picture.Pixels.Count(pixel => pixel is { R: > 200, G: > 100 and < 160, B: < 80, A: 255 });
        // Between 2.5% and 25% of the picture must be this opaque orange, so both a missing shoe
        // and a flooded picture fail.
        Assert.InRange(orange, picture.Pixels.Length / 40, picture.Pixels.Length / 4);
        Assert.Equal(0, picture[0, picture.Height - 1].A);
    }

    private static void AssertSoundShoe(Sneaker shoe)
    {
        Mesh?[] slots =
        [
            .. shoe.Sections.SelectMany(s => new[] { s.Mesh, s.Inside }),
            shoe.Laces?.Mesh,
            shoe.Laces?.Bow,
        ];
        // Drops the nulls left by a shoe without laces or a section without an inside.
        Mesh[] meshes = [.. slots.OfType<Mesh>()];
        Assert.All(shoe.Sections, AssertSoundSection);
        Assert.All(meshes, AssertFinite);
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, DetailedBudget);
        // The type check fails on null, so every mesh of a shoe must have a coarse version.
        Assert.InRange(meshes.Sum(mesh => Assert.IsType<Mesh>(mesh.Coarse).TriangleCount), 1, ShelfBudget);
        // The lowest point must be at height zero, give or take 0.01, so that the shoe neither
        // floats nor sinks.
        Assert.InRange(meshes.Min(mesh => mesh.Bounds.Min.Y), -0.01f, 0.01f);

        // The side panel's area lies within the body's, so it is the body's panels that must keep out of it.
        if (shoe.Sections.Any(section => section.Kind == SectionKind.Side))
        {
            Mesh body = shoe.Sections.Single(section => section.Kind == SectionKind.Body).PaintMesh;
            Assert.DoesNotContain(body.Uvs, uv => Overlap(SneakerAtlas.AreaOf(SectionKind.Side), PaintedBy(uv)));
        }
    }

    private static void AssertSoundSection(SneakerSection section)
    {
        PixelRect area = SneakerAtlas.AreaOf(section.Kind);
        foreach (Mesh mesh in new[] { section.PaintMesh, Assert.IsType<Mesh>(section.Mesh.Coarse) })
        {
            AssertFinite(mesh);
            // The union equals the area only when the painted square lies wholly inside it. A
            // coordinate at texel 100 needs texels 94 to 106, so an area starting at 95 fails.
            Assert.True(mesh.Uvs.All(uv => area.Union(PaintedBy(uv)) == area), $"{mesh.Name} leaves its atlas area.");
        }

        AssertFinite(section.Mesh);
        AssertConvex(section.Hull);
    }

    private static void AssertFinite(Mesh mesh)
    {
        Assert.NotEmpty(mesh.Indices);
        // A position that is not a number fails too, since any comparison with it is false.
        Assert.True(mesh.Positions.All(position => position.Length() < 4f), $"{mesh.Name} has a stray vertex.");
        Assert.True(
            mesh.Normals.All(normal => normal.Length() is > 0.99f and < 1.01f),
            $"{mesh.Name} has a bad normal."
        );
        Assert.True(mesh.Custom.All(light => float.IsFinite(light.Length())), $"{mesh.Name} has bad baked light.");
    }

    private static void AssertConvex(Mesh hull)
    {
        Assert.True(hull.TriangleCount >= 4, $"{hull.Name} is flat.");
        foreach (Vector3[] face in hull.Indices.Select(index => hull.Positions[index]).Chunk(3))
        {
            // The plane's normal follows the order of the three corners, so each face must wind to
            // point outwards: no hull point may lie 0.001 or more in front of it. A face wound the
            // other way fails as a dent does.
            Plane plane = Plane.CreateFromVertices(face[0], face[1], face[2]);
            Assert.True(
                hull.Positions.All(point => Plane.DotCoordinate(plane, point) < 1e-3f),
                $"{hull.Name} is dented."
            );
        }
    }

    private static PixelRect PaintedBy(Vector2 uv) =>
        new((int)(uv.X * SneakerAtlas.Size) - Bleed, (int)(uv.Y * SneakerAtlas.Size) - Bleed, 2 * Bleed, 2 * Bleed);

    /// <summary>
    /// The comparisons are strict, so areas that merely share an edge do not overlap.
    /// </summary>
    private static bool Overlap(PixelRect a, PixelRect b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}
