using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the ground in front of one camera.</summary>
internal sealed unsafe class ShadowMap
{
    public const int TextureUnitIndex = 1;

    private const TextureTarget Target = TextureTarget.Texture2D;
    private const int SmallestSize = 256;

    // A picture this tall would show the texels of the usual sizes, and gets a map twice as large.
    private const int TallPicture = 1400;

    // The map is a square about a point ahead of the camera. These are fractions of the shadow distance.
    private const float Lead = 0.44f, StableRadius = 0.56f, CloseRadius = 0.36f;

    private readonly GL _gl;
    private readonly uint _framebuffer, _texture;

    public ShadowMap(GL gl)
    {
        (_gl, _framebuffer, _texture) = (gl, gl.GenFramebuffer(), gl.GenTexture());
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        gl.BindTexture(Target, _texture);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Resize(SmallestSize);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Size { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float TexelWidth { get; private set; }

    /// <summary>From the world into the sun's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>From the world to texture coordinates and depth.</summary>
    public Matrix4x4 ToTexture => ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Lays the map over the camera's view, clears it, and sends draws to it.</summary>
    public void Begin(Camera camera, Vector3 toSun, DisplaySettings settings, int pictureHeight)
    {
        int size = SmallestSize << (int)settings.ShadowResolution << (pictureHeight >= TallPicture ? 1 : 0);
        if (size != Size)
            Resize(size);

        bool isStable = settings.ShadowFit == ShadowFit.Stable;
        float radius = settings.ShadowDistance * (isStable ? StableRadius : CloseRadius);
        TexelWidth = 2 * radius / size;

        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(-toSun)));
        Vector3 ahead = camera.Transform.Forward * (radius * Lead / StableRadius);
        var centre = Vector3.Transform(camera.Transform.Position + ahead, toLight);
        if (isStable)
            centre = Vector3.Round(centre / TexelWidth) * TexelWidth;
        ViewProjection = toLight * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / settings.ShadowDistance);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)size, (uint)size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Resize(int size)
    {
        Size = size;
        _gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        _gl.TexImage2D(Target, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
