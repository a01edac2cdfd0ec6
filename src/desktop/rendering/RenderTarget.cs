using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>A picture off the screen, with a depth buffer.</summary>
internal sealed class RenderTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer(), _depth = gl.GenRenderbuffer();
    private int _samples;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Draws go here from now on. A change of size or of sample count loses the picture.</summary>
    public void Bind(int width, int height, int samples)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height, samples) == (Width, Height, _samples))
            return;

        (Width, Height, _samples) = (width, height, samples);
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture into the bound framebuffer, with its bottom left corner at the given pixel.</summary>
    public void CopyOut(int x = 0, int y = 0)
    {
        BindForReading();
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void BindForReading() => gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, _samples > 1 ? (uint)_samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
