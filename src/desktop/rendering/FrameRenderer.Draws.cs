/*
 * Carries out single draws, with Draw as the way in: it binds the texture, picks the shader, sets
 * blending, depth and clip, then goes on to DrawStream if the item has no mesh and to DrawSurface
 * if it has. DrawMesh serves surfaces, outlines and shadow casters alike, and sifts the triangles
 * on the CPU before it sends them. All rely on BeginView having set the camera's fields, and
 * material draws and the sky on _hasDepth as well. GL state stays as a draw leaves it, so the next
 * one must set what it depends on.
 */
using Silk.NET.OpenGL;
using Texture = Hairsplit.Engine.Texture;

namespace Hairsplit.Desktop;

// The single draws: surfaces, outlines, streams and the sky.
public sealed partial class FrameRenderer
{
    // Beyond this distance an outline shrinks with its object, which it would otherwise swallow.
    private const float OutlineFullWidthDistance = 14;
    private const int TrianglesPerBatch = 6000;

    private int _unsentTriangles;

    /// <summary>
    /// The reach is consulted only in the shadowed camera's view, since in a frame without shadows
    /// _shadowReach still holds an earlier one.
    /// </summary>
    private void Draw(in DrawItem item) => Draw(item, _isShadowed && _shadowReach.Touches(item.Bounds));

    private void Draw(in DrawItem item, bool isShadowed)
    {
        Material material = item.Material;
        Texture? texture = item.Texture ?? material.Texture;
        if (texture is not null)
            _uploads.Patches += _textures[texture].Bind();

        ShaderProgram program = Use(ShaderFor(item, isTextured: texture is not null, isShadowed));
        SetMaterial(program, material);
        SetClip(item.Clip);
        if (item.Mesh is null)
            DrawStream(item);
        else
            DrawSurface(program, item);
    }

    /// <summary>
    /// Streams are neither lit nor shadowed, and for them Glyph replaces Textured. A textured, lit
    /// mesh with a gloss of 1 within reach of the shadows gets Textured, Shiny and Shadowed
    /// together.
    /// </summary>
    private static ShaderKey ShaderFor(in DrawItem item, bool isTextured, bool isShadowed)
    {
        ShaderFeatures features = isTextured ? ShaderFeatures.Textured : ShaderFeatures.None;
        if (item.Mesh is null)
            return new ShaderKey("stream", item.Material.Shading == Shading.Glyph ? ShaderFeatures.Glyph : features);
        if (item.Material.Shading != Shading.Lit)
            return new ShaderKey("surface", features);

        if (item.Material.Gloss > 0 || item.Material.Metal > 0)
            features |= ShaderFeatures.Shiny;
        if (isShadowed)
            features |= ShaderFeatures.Shadowed;
        return new ShaderKey("surface", features);
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        bool isBlended = material.Blending != Blending.Opaque;
        _gl.Switch(EnableCap.Blend, isBlended);
        // A pass without solids does not clear the depth buffer, so testing there would compare
        // with depths left by something else.
        _gl.Switch(EnableCap.DepthTest, material.IsDepthTested && _hasDepth);
        // Blended draws leave depth alone. The mask also governs clearing, so it has to be on
        // again before the next depth clear.
        _gl.DepthMask(!isBlended);
        program.Set(Uniform.Color, material.Color.Vector);
        program.Set(Uniform.Tiling, material.TextureTiling);
        program.Set(Uniform.Fog, material.HasFog ? _fog : Vector2.Zero);
        // Additive draws get no blend function of their own, so the shader is told instead: (0, 1)
        // is opaque, (1, 1) blended and (1, 0) additive.
        program.Set(Uniform.Blend, new Vector2(isBlended ? 1 : 0, material.Blending == Blending.Additive ? 0 : 1));
    }

    private void SetClip(Rect? clip)
    {
        _gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        Vector2 scale = _pictureSize / Screen.Size;
        // Rounding the edges, not the size, lets neighbouring clips meet. At a scale of 1.25, 11
        // to 21 becomes 14 to 26, and a clip that starts at 21 also starts at 26. A reversed area
        // becomes empty, as a negative size would not survive the cast to uint.
        var min = Vector2.Round(area.Min * scale);
        var size = Vector2.Max(Vector2.Round(area.Max * scale) - min, Vector2.Zero);
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>
    /// Start and Count are vertices in the shared stream buffer here, whereas for a mesh Start is
    /// its first bone and a Count above zero means that it is posed.
    /// </summary>
    private void DrawStream(in DrawItem item)
    {
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_streamArray);
        _gl.DrawArrays(PrimitiveType.Triangles, item.Start, (uint)item.Count);
        Count(item.Count);
    }

    private void DrawSurface(ShaderProgram program, in DrawItem item)
    {
        Material material = item.Material;
        program.SetRgb(Uniform.Emission, material.Emission);
        program.Set(Uniform.Pallor, material.Pallor);
        program.Set(Uniform.Grade, material.IsGraded ? _grade.Tint.Vector with { W = _grade.Amount } : Vector4.Zero);
        program.Set(Uniform.Finish,
            new Vector4(material.Gloss, material.Metal, material.Shading == Shading.Lit ? 1 : 0, material.IsTwoSided ? 1 : 0));
        _gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        Count(DrawMesh(program, item));
    }

    private void DrawOutline(in DrawItem item)
    {
        ShaderProgram program = Use(new ShaderKey("outline"));
        SetMaterial(program, item.Material);
        // This has to follow SetMaterial, which has just put the surface's colour in the same
        // uniform.
        program.Set(Uniform.Color, item.Material.OutlineColor.Vector);
        // Clip space is 2 wide across the screen, hence the doubling: a width of 3 on a screen
        // 1200 wide gives 6 / 1200 = 0.005.
        Vector2 width = new Vector2(2 * item.Material.OutlineWidth) / Screen.Size;
        program.Set(Uniform.Outline, new Vector4(width, OutlineFullWidthDistance, item.Material.OutlineSetback));
        _gl.Enable(EnableCap.CullFace);
        Count(DrawMesh(program, item, isInsideOut: true));
    }

    /// <summary>Answers the number of corners drawn.</summary>
    private int DrawMesh(ShaderProgram program, in DrawItem item, bool isInsideOut = false)
    {
        GpuMesh mesh = _meshes[item.Mesh!];
        if (mesh.Refresh(needsHull: item.Material.OutlineWidth > 0))
            _uploads.Meshes++;

        Matrix4x4 toWorld = item.ToWorld;
        PosedShape? posed = item.Count > 0 ? _skinner.Pose(_list, item, mesh.Shape) : null;
        // A negative determinant mirrors the mesh and so turns its corners the other way round. A
        // posed mesh is judged by its first bone.
        bool isMirrored = (posed is null ? toWorld : _list.Bones[item.Start]).GetDeterminant() < 0;
        // Plain meshes wind clockwise, which is -1. Mirroring or turning inside out makes it 1,
        // and both together cancel out. The sieve and FrontFace must agree on this, or one would
        // drop what the other keeps.
        int winding = isMirrored == isInsideOut ? -1 : 1;
        ReadOnlySpan<int> corners = _sieve.Sift(
            (posed?.Vertices ?? mesh.Shape).AsSpan(0, mesh.Shape.Length), item.Mesh!.SubMeshes[item.SubMesh],
            toWorld * _viewProjection, item.Material.IsTwoSided && !isInsideOut ? 0 : winding);
        if (corners.IsEmpty)
            return 0;

        // Normals need the inverse of the scale. With a scale of 2 the squared length is 4, and a
        // normal times 1/4 and then times 2 ends up at 1/2. The lower bound keeps a flattened axis
        // from dividing by zero.
        var squaredScale = new Vector3(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared());
        program.Set(Uniform.ToWorld, toWorld);
        program.Set(Uniform.NormalScale, Vector3.One / Vector3.Max(squaredScale, new Vector3(1e-10f)));
        _gl.FrontFace(winding < 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        mesh.Draw(corners, posed?.Buffer);
        SendWhenEnough(corners.Length / 3);
        return corners.Length;
    }

    /// <summary>A software renderer's threads stand idle until they are sent work, which this thread prepares alone.</summary>
    private void SendWhenEnough(int triangles)
    {
        // The count runs on across passes and frames, shadow casters included. Three draws of 2500
        // reach 7500 and flush, after which it starts from 0, not 1500.
        _unsentTriangles += triangles;
        if (_unsentTriangles < TrianglesPerBatch)
            return;

        _unsentTriangles = 0;
        _gl.Flush();
    }

    private void DrawSky(Camera camera)
    {
        // This is half the view's height at distance 1: a field of view of 90 degrees gives 1.
        float halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegreesToRadians / 2);
        Use(new ShaderKey("sky")).Set(Uniform.ToRay, Matrix4x4.CreateScale(halfHeight * Screen.Aspect, halfHeight, 1)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        SetClip(null);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.CullFace);
        _gl.Switch(EnableCap.DepthTest, _hasDepth);
        _gl.DepthMask(false);
        // The three corners have no attributes, but a core profile still wants a vertex array
        // bound.
        _gl.BindVertexArray(_emptyArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Count(int corners) => (DrawCount, TriangleCount) = (DrawCount + 1, TriangleCount + corners / 3);
}
