/*
 * Draws the casters into the shadow map as the sun sees them, before any camera's pass is drawn.
 * DrawShadows picks the camera and prepares the map, and DrawCasters fills it through the same
 * DrawMesh as the visible surfaces. What they leave behind, the chosen camera and the reach, later
 * decides which draws use a shadowed shader.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

// The sun's shadows. They fall in the view of one camera: the first perspective one that sees a caster.
public sealed partial class FrameRenderer
{
    // Both are in texels, and together keep a surface from shadowing itself under the soft filter.
    private const float ShadowSlopeBias = 1.4f, ShadowNormalOffset = 1.4f;

    private Camera? _shadowedCamera;
    private Frustum _shadowReach;
    private bool _hasSoftShadows;

    private static bool Casts(in DrawItem item) =>
        item is { Mesh: not null, CastsShadows: true, Material: { Blending: Blending.Opaque, Shading: Shading.Lit } };

    private void DrawShadows(DisplaySettings settings)
    {
        // While this is null no camera matches it in BeginView, so an early return leaves the
        // whole frame unshadowed.
        _shadowedCamera = null;
        _hasSoftShadows = settings.Shadows == ShadowQuality.Soft;
        if (settings.Shadows == ShadowQuality.None || settings.ShadowDistance <= 0)
            return;

        foreach (CameraPass pass in _list.Passes)
        {
            if (pass.Camera.IsOrthographic || !pass.Items.Exists(static item => Casts(item)))
                continue;

            _shadowedCamera = pass.Camera;
            _shadowMap.Begin(pass.Camera, _list.Atmosphere.ToSun, settings, (int)_pictureSize.Y);
            DrawCasters(pass);
            return;
        }
    }

    private void DrawCasters(CameraPass pass)
    {
        // The view comes first, as the reach, the shader's uniforms and the sifting in DrawMesh
        // are all taken from it.
        BeginView(_shadowMap.ViewProjection);
        _shadowReach = Frustum.Of(_viewProjection);
        ShaderProgram program = Use(new ShaderKey("shadow"));
        _gl.Enable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        foreach (ref readonly DrawItem item in CollectionsMarshal.AsSpan(pass.Items))
        {
            if (!Casts(item) || !_shadowReach.Touches(item.Bounds))
                continue;

            _gl.Switch(EnableCap.CullFace, !item.Material.IsTwoSided);
            DrawMesh(program, item);
        }

        // Left on, the offset would also push back the surfaces drawn afterwards.
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
