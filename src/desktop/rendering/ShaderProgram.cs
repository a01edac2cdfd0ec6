/*
 * Builds one shader program from embedded sources and sets its uniforms. The constructor puts a
 * shared header before both stages, compiles and links them, and throws with the driver's log if
 * either step fails. It then looks up each uniform's location once, so a setter only indexes an
 * array. Call Use before any setter, since values go to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>A linked shader. Its setters act on the program in use, and pass over uniforms that it lacks.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int[] _locations;

    public ShaderProgram(GL gl, ShaderKey key)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Textured | Shiny gives "#define TEXTURED" and "#define SHINY", a line each; None is zero
        // and never passes the test.
        string defines = string.Concat(
            from feature in Enum.GetValues<ShaderFeatures>()
            where (key.Features & feature) != 0
            select $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version first. The closing #line restarts the count, so that errors are
        // numbered as in the stage's own file.
        string header = $"#version 330 core\n{defines}{Read("common.glsl")}#line 1\n";
        Attach(ShaderType.VertexShader, header, $"{key.Name}.vert");
        Attach(ShaderType.FragmentShader, header, $"{key.Name}.frag");

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{key} does not link: {gl.GetProgramInfoLog(_handle)}");

        // Indexed by enum value, which works while the members count up from zero without gaps. An
        // absent uniform gets -1, which OpenGL ignores.
        _locations = Array.ConvertAll(Enum.GetNames<Uniform>(), name => gl.GetUniformLocation(_handle, $"u{name}"));
        Use();
        gl.Uniform1(_locations[(int)Uniform.ShadowMap], ShadowMap.TextureUnitIndex);
    }

    /// <summary>Which view's uniforms it holds.</summary>
    public int ViewStamp { get; set; }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(Uniform uniform, float value) => _gl.Uniform1(_locations[(int)uniform], value);

    public void Set(Uniform uniform, Vector2 value) => _gl.Uniform2(_locations[(int)uniform], value.X, value.Y);

    public void Set(Uniform uniform, Vector3 value) => _gl.Uniform3(_locations[(int)uniform], value.X, value.Y, value.Z);

    public void Set(Uniform uniform, Vector4 value) => _gl.Uniform4(_locations[(int)uniform], 1, (float*)&value);

    public void Set(Uniform uniform, Matrix4x4 value) => _gl.UniformMatrix4(_locations[(int)uniform], 1, false, (float*)&value);

    public void SetRgb(Uniform uniform, Color value) => Set(uniform, value.Vector.AsVector3());

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string header, string file)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks it for deletion: it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }
}
