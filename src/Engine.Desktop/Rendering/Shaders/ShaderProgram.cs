/*
 * Compiles and links one shader variant, then feeds its uniforms from a draw's inputs. The
 * constructor asks the linked program for its active uniforms and sorts them into plain values and
 * samplers, while three matrices go by fixed names. Fingerprint and Use walk the same two lists
 * with the same fallbacks, so the hash follows what Use would set. The renderer's own shaders call
 * the parameterless Use instead, and then Set by name.
 */
namespace Palvane.Engine.Desktop;

/// <summary>One compiled variant of a shader, which finds its uniforms' values by name.</summary>
internal sealed unsafe class ShaderProgram
{
    private static readonly Texture2D FlatNormal = Texture2D.Solid(new Color(0.5f, 0.5f, 1f));
    private static readonly Texture2D Blank = Texture2D.Solid(Color.Clear);

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<Uniform> values = [];
    /// <summary>
    /// A sampler's index here is its texture unit; FindUniforms and Use both depend on that order.
    /// </summary>
    private readonly List<string> samplers = [];
    private readonly int modelLocation;
    private readonly int normalMatrixLocation;
    private readonly int viewProjectionLocation;

    public ShaderProgram(GL gl, ShaderSource source, string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, source.VertexStage(switches), source.Name);
        Attach(ShaderType.FragmentShader, source.FragmentStage(switches), source.Name);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException($"The shader {source.Name} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // A uniform that is not active after linking has location -1, which GL ignores when it is
        // set.
        modelLocation = gl.GetUniformLocation(handle, "uModel");
        normalMatrixLocation = gl.GetUniformLocation(handle, "uNormalMatrix");
        viewProjectionLocation = gl.GetUniformLocation(handle, "uViewProjection");
        FindUniforms();
    }

    /// <summary>Changes whenever anything that this program reads does, the model's matrix aside.</summary>
    public int Fingerprint(in ShaderInputs inputs, DeviceCopies copies)
    {
        var hash = new HashCode();
        // Each variant is a program of its own, so the handle also covers whether the draw is
        // blended and which optional textures are present.
        hash.Add(handle);
        hash.Add(inputs.View.ViewProjection);
        foreach (Uniform uniform in values)
        {
            hash.Add(inputs.ValueOf(uniform.Name));
        }

        foreach (string name in samplers)
        {
            hash.Add(copies.Fingerprint(inputs.TextureOf(name) ?? DefaultTexture(name)));
        }

        return hash.ToHashCode();
    }

    public void Use(in ShaderInputs inputs, Matrix4x4 model, DeviceCopies copies)
    {
        gl.UseProgram(handle);
        SetMatrices(model, inputs.View.ViewProjection);
        foreach (Uniform uniform in values)
        {
            Set(uniform, inputs.ValueOf(uniform.Name));
        }

        for (int unit = 0; unit < samplers.Count; unit++)
        {
            string name = samplers[unit];
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            copies.Bind(
                inputs.TextureOf(name) ?? DefaultTexture(name),
                premultiplied: inputs.IsBlended && name == Material.MainTextureProperty
            );
        }
    }

    /// <summary>For the renderer's own shaders, whose samplers take the texture units in order.</summary>
    public void Use() => gl.UseProgram(handle);

    /// <summary>Gives a uniform of one of the renderer's own shaders its value, once it is in use.</summary>
    public void Set(string name, Vector4 value)
    {
        // A name that is not among the active values matches nothing and is passed over without an
        // error.
        foreach (Uniform uniform in values)
        {
            if (uniform.Name == name)
            {
                Set(uniform, value);
            }
        }
    }

    /// <summary>
    /// Used when no source has the texture. FlatNormal's (0.5, 0.5, 1) unpacks by the usual c * 2 -
    /// 1 to (0, 0, 1), a normal straight out of the surface.
    /// </summary>
    private static Texture2D DefaultTexture(string name) =>
        name switch
        {
            Material.MainTextureProperty => Texture2D.White,
            Material.NormalTextureProperty => FlatNormal,
            _ => Blank,
        };

    private void Attach(ShaderType type, string text, string name)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, text);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"The {type} of {name} does not compile: {gl.GetShaderInfoLog(stage)}");
        }

        gl.AttachShader(handle, stage);
        gl.DeleteShader(stage);
    }

    private void FindUniforms()
    {
        // Setting a uniform affects the program in use, so this must precede the sampler units set
        // below.
        gl.UseProgram(handle);
        int count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            string name = gl.GetActiveUniform(handle, index, out _, out UniformType type);
            int location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                // Uniform values stay with the program, so the unit is set once here and Use just
                // binds textures to it.
                gl.Uniform1(location, samplers.Count);
                samplers.Add(name);
            }
            else if (type is not (UniformType.FloatMat3 or UniformType.FloatMat4))
            {
                // Matrices are kept out of this list because Set would throw on them; SetMatrices
                // handles the known ones.
                values.Add(new Uniform(name, location, type));
            }
        }
    }

    private void SetMatrices(Matrix4x4 model, Matrix4x4 viewProjection)
    {
        // System.Numerics stores rows for row vectors and GL reads columns for column vectors, so
        // the same memory fits without transposing.
        gl.UniformMatrix4(modelLocation, 1, transpose: false, (float*)&model);
        gl.UniformMatrix4(viewProjectionLocation, 1, transpose: false, (float*)&viewProjection);
        if (normalMatrixLocation < 0)
        {
            return;
        }

        // The inverse transpose but for its scale, which unlike the inverse exists for a flattened model too.
        (Vector3 x, Vector3 y, Vector3 z) = (model.X.AsVector3(), model.Y.AsVector3(), model.Z.AsVector3());
        // A model stretched by 2 along x gives (1, 0, 0), (0, 2, 0) and (0, 0, 2). Divided by the
        // longest, 2, the diagonal is 0.5, 1, 1, as in the inverse transpose.
        Vector3* rows = stackalloc[] { Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y) };
        float longest = MathF.Max(rows[0].Length(), MathF.Max(rows[1].Length(), rows[2].Length()));
        // The cross products are the inverse transpose times the determinant, so a mirrored model
        // needs the sign turned back. The lower bound avoids dividing by zero when all three
        // vanish, as for a model squashed to a line.
        float scale = (model.GetDeterminant() < 0f ? -1f : 1f) / MathF.Max(longest, 1e-30f);
        for (int row = 0; row < 3; row++)
        {
            rows[row] *= scale;
        }

        gl.UniformMatrix3(normalMatrixLocation, 1, transpose: false, (float*)rows);
    }

    /// <summary>
    /// Passes on as many leading components as the type has, so a Float takes X alone. An
    /// unsupported type throws when it is first set, not when the program is built.
    /// </summary>
    private void Set(Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                throw new NotSupportedException($"The uniform {uniform.Name} is not a float, a vector or a texture.");
        }
    }

    private readonly record struct Uniform(string Name, int Location, UniformType Type);
}
