namespace Palvane.Engine.Desktop;

/// <summary>Draws models into the bound framebuffer.</summary>
internal sealed class ModelPainter(GL gl, View view, ShaderLibrary shaders, DeviceCopies copies)
{
    public void Draw(ReadOnlySpan<Model> models)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        foreach (ref readonly Model model in models)
        {
            Draw(model);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void Draw(in Model model)
    {
        var inputs = new ShaderInputs(model.Renderer.Overrides, model.Material, view);
        shaders.ProgramFor(inputs).Use(inputs, model.LocalToWorld, copies);

        bool isMirrored = model.LocalToWorld.GetDeterminant() < 0f;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Switch(EnableCap.CullFace, !model.Material.IsTwoSided);
        gl.DepthMask(!model.IsBlended);
        gl.Blend(model.Material.Blend);
        gl.ClipTo(model.Area);
        copies.Draw(model.Mesh);
    }
}
