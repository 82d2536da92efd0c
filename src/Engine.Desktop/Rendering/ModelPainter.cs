/*
 * Draws depth-tested meshes and tells a change map when one would look different. Stamp hashes
 * what each model's pixels depend on, and Draw repaints the models inside one region. Both pick
 * the program from the model's inputs in the same way, so the hash covers the uniforms and
 * textures that the draw will read.
 */
namespace Palvane.Engine.Desktop;

/// <summary>Draws models into the bound framebuffer.</summary>
internal sealed class ModelPainter(GL gl, ShaderLibrary shaders, DeviceCopies copies)
{
    public void Stamp(ReadOnlySpan<Model> models, ChangeMap changes)
    {
        foreach (ref readonly Model model in models)
        {
            int fingerprint = HashCode.Combine(
                shaders.ProgramFor(model.Inputs).Fingerprint(model.Inputs, copies),
                model.Mesh,
                model.Mesh.Version,
                model.Mesh.IndexCount,
                model.LocalToWorld,
                model.Area,
                model.Material.Blend,
                model.Material.IsTwoSided
            );
            changes.Stamp(model.Area, fingerprint);
        }
    }

    /// <summary>The models hide each other by depth, and cover whatever was drawn before.</summary>
    public void Draw(ReadOnlySpan<Model> models, PixelRect region)
    {
        PixelRect covered = default;
        foreach (ref readonly Model model in models)
        {
            covered = covered.Union(model.Area.Intersection(region));
        }

        if (covered.IsEmpty)
        {
            return;
        }

        gl.ClipTo(covered);
        // A clear obeys the depth mask, which a blended model drawn last leaves off, so the mask
        // goes on first.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        foreach (ref readonly Model model in models)
        {
            Draw(model, model.Area.Intersection(region));
        }

        // QuadPainter sets neither of these, so its quads would otherwise be depth-tested and
        // culled.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void Draw(in Model model, PixelRect clip)
    {
        if (clip.IsEmpty)
        {
            return;
        }

        shaders.ProgramFor(model.Inputs).Use(model.Inputs, model.LocalToWorld, copies);
        // A negative determinant, as from a scale of -1 on one axis, reverses each triangle's
        // winding, so the front face flips with it.
        bool isMirrored = model.LocalToWorld.GetDeterminant() < 0f;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Switch(EnableCap.CullFace, !model.Material.IsTwoSided);
        // Blended models are tested against depth but write none, so they do not hide what is
        // drawn after them.
        gl.DepthMask(!model.Inputs.IsBlended);
        gl.Blend(model.Material.Blend);
        gl.ClipTo(clip);
        copies.Draw(model.Mesh);
    }
}
