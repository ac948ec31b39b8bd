/*
 * Builds an OpenGL program from a shader's two stages and fills in its uniforms for each draw. The
 * constructor compiles, links and looks up the uniform places once; names that start with an
 * underscore are filled from the material, the others from the view. For each draw, Use comes
 * first, because the uniform calls write to the program in use, and SetView follows once the
 * target has been bound.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>A compiled shader, and the places of its uniforms.</summary>
sealed unsafe class GpuProgram
{
    /// <summary>
    /// Keeps the time small enough for a float: just below 3600 its steps are still about 0.00024.
    /// The shader sees the time jump back to 0 there, so only a motion whose period divides 3600
    /// passes the wrap smoothly.
    /// </summary>
    const double TimeWrap = 3600;

    readonly Shader shader;
    readonly GpuHandle handle = GpuHandle.Program();
    readonly List<(string Name, int Place, UniformType Type)> materialUniforms = [];
    readonly int objectToClip, objectToWorld, normalToWorld, eye, toLight, lightColour, viewSize, pixelsPerUnit, time;

    public GpuProgram(Shader shader)
    {
        this.shader = shader;
        Compile(ShaderType.VertexShader, ShaderSource.Vertex + shader.Vertex);
        Compile(ShaderType.FragmentShader, ShaderSource.Fragment + shader.Fragment);
        Gl.LinkProgram(handle.Id);
        if (Gl.GetProgram(handle.Id, ProgramPropertyARB.LinkStatus) == 0) throw Broken(Gl.GetProgramInfoLog(handle.Id));
        (objectToClip, objectToWorld, normalToWorld) = (Place("objectToClip"), Place("objectToWorld"), Place("normalToWorld"));
        (eye, toLight, lightColour) = (Place("eye"), Place("toLight"), Place("lightColour"));
        (viewSize, pixelsPerUnit, time) = (Place("viewSize"), Place("pixelsPerUnit"), Place("time"));
        // A uniform that the linker dropped is not active and gets no entry here. The fixed ones
        // may be missing too: their place is then -1, which OpenGL ignores when it is set.
        for (uint i = 0; i < Gl.GetProgram(handle.Id, ProgramPropertyARB.ActiveUniforms); i++)
            if (Gl.GetActiveUniform(handle.Id, i, out _, out var type) is ['_', ..] name) materialUniforms.Add((name, Place(name), type));
    }

    static GL Gl => Gpu.Gl;

    /// <summary>The names of the textures that materials give it.</summary>
    public IEnumerable<string> Samplers =>
        materialUniforms.Where(uniform => uniform.Type == UniformType.Sampler2D).Select(uniform => uniform.Name);

    /// <summary>Makes this the program in use. It may resolve render textures, so the target is bound afterwards.</summary>
    public void Use(Material material, RenderTexture target)
    {
        Gl.UseProgram(handle.Id);
        int unit = 0;
        foreach (var (name, place, type) in materialUniforms)
        {
            // Units count up from 0 over the samplers alone. They must stay below 15, the unit
            // that GpuTextures works on.
            if (type == UniformType.Sampler2D) SetTexture(place, unit++, material.GetTexture(name) ?? Blank(name), target);
            else SetNumbers(place, type, material.GetVector(name));
        }
    }

    public void SetView(in View view, Vector2 size, Matrix4x4 model)
    {
        var clip = model * view.WorldToClip;
        // Normals need the inverse transpose to stay square to a stretched surface: a scale of (2,
        // 1, 1) scales them by (0.5, 1, 1). A model flattened to no thickness has no inverse and
        // is used as it is.
        var normals = Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : model;
        Gl.UniformMatrix4(objectToClip, 1, false, (float*)&clip);
        Gl.UniformMatrix4(objectToWorld, 1, false, (float*)&model);
        Gl.UniformMatrix4(normalToWorld, 1, false, (float*)&normals);
        Gl.Uniform4(eye, view.Eye);
        Gl.Uniform3(toLight, view.ToLight);
        Gl.Uniform3(lightColour, view.Light.ToVector().AsVector3());
        Gl.Uniform2(viewSize, size);
        // Clip space is two units high, hence half the height. HalfHeights of 0.2, 1000 pixels and
        // a second model row of length 2 give 0.2 * 500 * 2 = 200.
        Gl.Uniform1(pixelsPerUnit, view.HalfHeights * size.Y / 2 * model.Y.Length());
        Gl.Uniform1(time, (float)(Clock.Time % TimeWrap));
    }

    Picture Blank(string name) => shader.ClearTextures.Contains(name) ? Picture.Clear : Picture.White;

    static void SetTexture(int place, int unit, Texture texture, RenderTexture target)
    {
        // A draw cannot sample the texture it writes, so it reads a copy. This comes before the
        // unit is chosen, since making the copy changes the active unit.
        uint id = texture == target ? target.Target.Snapshot() : texture.Prepare();
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, id);
        Gl.Uniform1(place, unit);
    }

    static void SetNumbers(int place, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float) Gl.Uniform1(place, value.X);
        else if (type == UniformType.FloatVec2) Gl.Uniform2(place, value.AsVector2());
        else if (type == UniformType.FloatVec3) Gl.Uniform3(place, value.AsVector3());
        else Gl.Uniform4(place, value);
    }

    int Place(string name) => Gl.GetUniformLocation(handle.Id, name);

    void Compile(ShaderType type, string source)
    {
        uint stage = Gl.CreateShader(type);
        Gl.ShaderSource(stage, source);
        Gl.CompileShader(stage);
        Gl.AttachShader(handle.Id, stage);
        // An attached stage is only marked for deletion, so its status and log can still be read
        // below, and it goes when the program does.
        Gl.DeleteShader(stage);
        if (Gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw Broken(Gl.GetShaderInfoLog(stage));
    }

    InvalidOperationException Broken(string why) => new($"The shader \"{shader.Name}\" does not compile: {why}");
}
