using Silk.NET.OpenGL;
using Texture = Hairsplit.Engine.Texture;

namespace Hairsplit.Desktop;

/// <summary>The GPU's copy of a texture.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // A level is filtered well down to half its size, so staying longer with the larger one keeps sprites crisp.
    private const float SharpeningBias = -0.4f;

    private readonly GL _gl;
    private readonly Texture _texture;
    private readonly uint _handle;
    private int _version = -1;

    public GpuTexture(GL gl, Texture texture)
    {
        (_gl, _texture, _handle) = (gl, texture, gl.GenTexture());
        GLEnum wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;

        // Blending two levels costs twice as much, and only a pattern that runs into the distance shows the step.
        GLEnum shrink = !texture.HasMipmaps ? GLEnum.Linear
            : texture.Repeats ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.BindTexture(Target, _handle);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, SharpeningBias);
    }

    public long Bytes => _texture.Pixels.LongLength * (_texture.HasMipmaps ? 4 : 3) / 3;

    /// <summary>Binds it, up to date.</summary>
    public void Bind()
    {
        _gl.BindTexture(Target, _handle);
        if (_version == _texture.Version)
            return;

        _version = _texture.Version;
        _gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, (uint)_texture.Width, (uint)_texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, _texture.Pixels);
        if (_texture.HasMipmaps)
            _gl.GenerateMipmap(Target);
    }

    public void Dispose() => _gl.DeleteTexture(_handle);
}
