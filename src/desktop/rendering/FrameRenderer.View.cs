/*
 * Keeps the current view and hands it to shaders only as they are used. BeginView stores the
 * camera's values and raises a stamp, and Use builds a missing program, makes it current and
 * refills its view uniforms if its own stamp differs. A view value changed after BeginView
 * therefore misses the programs already used in that view.
 */
namespace Hairsplit.Desktop;

// The shaders, and the uniforms that hold for all that one camera sees.
public sealed partial class FrameRenderer
{
    // The engine's projections put depth in 0..1, OpenGL's clip space in -1..1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Dictionary<ShaderKey, ShaderProgram> _programs = [];
    private ShaderProgram? _program;
    private int _viewStamp;
    private Matrix4x4 _viewProjection;
    private Vector4 _eye;
    private Vector2 _fog;
    private ColorGrade _grade;
    private bool _isShadowed;
    private bool _hasDepth;

    private void BeginView(Camera camera)
    {
        Atmosphere air = _list.Atmosphere;
        // Fog is distance * X + Y. From 10 to 110 that is 0.01 and -0.1, so 60 metres gives 0.5.
        // The lower bound prevents division by zero when start and end coincide.
        float fogPerMetre = camera.IsOrthographic ? 0 : 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        _fog = new Vector2(fogPerMetre, -air.FogStart * fogPerMetre);
        // W tells the two apart: 0 marks a direction shared by all points, 1 a position.
        _eye = camera.IsOrthographic ? new Vector4(-camera.Transform.Forward, 0) : new Vector4(camera.Transform.Position, 1);
        _isShadowed = camera == _shadowedCamera;
        _grade = camera.Grade;
        BeginView(camera.View * camera.Projection * ToGlDepth);
    }

    private void BeginView(in Matrix4x4 viewProjection)
    {
        _viewProjection = viewProjection;
        _viewStamp++;
    }

    private ShaderProgram Use(ShaderKey key)
    {
        if (!_programs.TryGetValue(key, out ShaderProgram? program))
        {
            _programs[key] = program = new ShaderProgram(_gl, key);
            _uploads.Programs++;
        }

        // Binding is skipped when _program is already current, so a program bound without going
        // through Use would make this wrong.
        if (program != _program)
            (_program = program).Use();
        if (program.ViewStamp != _viewStamp)
            SetViewUniforms(program);
        return program;
    }

    private void SetViewUniforms(ShaderProgram program)
    {
        Atmosphere air = _list.Atmosphere;
        program.ViewStamp = _viewStamp;
        program.Set(Uniform.ViewProjection, _viewProjection);
        program.Set(Uniform.Eye, _eye);
        program.Set(Uniform.ToSun, air.ToSun.Normalized);
        program.SetRgb(Uniform.SunLight, air.SunLight);
        program.SetRgb(Uniform.SkyLight, air.SkyLight);
        program.SetRgb(Uniform.GroundLight, air.GroundLight);
        program.SetRgb(Uniform.Zenith, _grade.Apply(air.Zenith));
        program.SetRgb(Uniform.Horizon, _grade.Apply(air.Horizon));
        program.Set(Uniform.ToShadow, _shadowMap.ToTexture);
        program.Set(Uniform.ShadowOffset, _shadowMap.TexelWidth * ShadowNormalOffset);
        program.Set(Uniform.Shadow, new Vector2(1f / _shadowMap.Size, _hasSoftShadows ? 1 : 0));
    }
}
