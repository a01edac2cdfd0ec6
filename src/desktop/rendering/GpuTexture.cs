using System.Buffers;
using System.Collections.Immutable;
using Silk.NET.OpenGL;
using Texture = Hairsplit.Engine.Texture;

namespace Hairsplit.Desktop;

/// <summary>The GPU's copy of a texture.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    // A level is filtered well down to half its size, so staying longer with the larger one keeps sprites crisp.
    private const float SharpeningBias = -0.4f;

    // A new texture holds anything at all, and is cleared this many rows at a time.
    private const int ClearedRows = 64;

    private readonly GL _gl;
    private readonly Texture _texture;
    private readonly uint _handle;
    private int _patchCount = -1;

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
        AllocateClear();
    }

    public long Bytes => 4L * _texture.Width * _texture.Height * (_texture.HasMipmaps ? 4 : 3) / 3;

    /// <summary>Binds it, up to date, and answers the number of patches that it took.</summary>
    public int Bind()
    {
        int sent = Update();
        _gl.BindTexture(Target, _handle);
        return sent;
    }

    /// <summary>Sends what was painted on the texture since the last time, and answers the number of patches.</summary>
    /// <remarks>Leaves the texture bound if it had anything to send.</remarks>
    public int Update()
    {
        ImmutableList<Texture.Patch> patches = _texture.Patches;
        if (_patchCount == patches.Count)
            return 0;

        _gl.BindTexture(Target, _handle);
        int first = Math.Max(_patchCount, 0);
        for (_patchCount = first; _patchCount < patches.Count; _patchCount++)
            Upload(patches[_patchCount]);
        if (_texture.HasMipmaps)
            _gl.GenerateMipmap(Target);
        return patches.Count - first;
    }

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void AllocateClear()
    {
        (uint width, uint height) = ((uint)_texture.Width, (uint)_texture.Height);
        _gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        byte[] strip = ArrayPool<byte>.Shared.Rent(4 * _texture.Width * ClearedRows);
        Array.Clear(strip);
        for (int y = 0; y < height; y += ClearedRows)
        {
            uint rows = (uint)Math.Min(ClearedRows, height - y);
            _gl.TexSubImage2D<byte>(Target, 0, 0, y, width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, strip);
        }

        ArrayPool<byte>.Shared.Return(strip);
    }

    private void Upload(Texture.Patch patch)
    {
        byte[] pixels = ArrayPool<byte>.Shared.Rent(patch.ByteCount);
        patch.Unpack(pixels);
        _gl.TexSubImage2D<byte>(
            Target, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(pixels);
    }
}
