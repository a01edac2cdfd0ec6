using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Hairsplit.Engine.Texture;

namespace Hairsplit.Desktop;

/// <summary>Turns a draw list into a picture, with OpenGL 3.3. What it holds on the GPU ends with its context.</summary>
public sealed partial class FrameRenderer
{
    // Textures are few and slow to upload, so they are kept for longer.
    private const int MeshIdleFrames = 10 * 60, TextureIdleFrames = 30 * 60;

    private readonly GL _gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly Skinner _skinner;
    private readonly ShadowMap _shadowMap;
    private readonly RenderTarget _multisampled, _picture;
    private readonly DrawOrder _order = new();
    private readonly TriangleSieve _sieve = new();
    private readonly uint _streamArray, _streamBuffer, _emptyArray;
    private readonly int _maxSamples;
    private DrawList _list = new();
    private Vector2 _pictureSize;
    private Uploads _uploads;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        var indices = new StreamBuffer(gl);
        _meshes = new(mesh => new GpuMesh(gl, mesh, indices), MeshIdleFrames);
        _textures = new(texture => new GpuTexture(gl, texture), TextureIdleFrames);
        _skinner = new Skinner(gl);
        _shadowMap = new ShadowMap(gl);
        (_multisampled, _picture) = (new RenderTarget(gl), new RenderTarget(gl));
        (_streamArray, _streamBuffer, _emptyArray) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenVertexArray());
        _maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);

        DescribeStreamVertex();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(ShadowSlopeBias, 1);
    }

    /// <summary>The draws of the last frame, outlines included and shadows aside.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The triangles of those draws that were in view and facing it.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>The memory that they take up.</summary>
    public long ResidentBytes => _meshes.Copies.Sum(mesh => mesh.Bytes) + _textures.Copies.Sum(texture => texture.Bytes);

    /// <summary>Answers what went to the GPU since the last call, rehearsals included.</summary>
    public Uploads TakeUploads()
    {
        Uploads taken = _uploads;
        _uploads = default;
        return taken;
    }

    private int SampleCount => Math.Min(DisplaySettings.Current.SampleCount, _maxSamples);

    /// <summary>Draws the picture off the screen, at a size in real pixels.</summary>
    public void Render(DrawList list, int width, int height)
    {
        DisplaySettings settings = DisplaySettings.Current;
        (_list, _pictureSize, DrawCount, TriangleCount) = (list, new Vector2(width, height), 0, 0);
        _gl.Fill<StreamVertex>(
            BufferTargetARB.ArrayBuffer, _streamBuffer, CollectionsMarshal.AsSpan(list.Vertices), BufferUsageARB.StreamDraw);
        UpdateTextures();
        DrawShadows(settings);

        // Flat layers have soft edges of their own, and blend much faster once the samples have been merged.
        int samples = SampleCount;
        ReadOnlySpan<CameraPass> passes = list.Passes;
        int smoothed = samples > 1 ? CountUpToLastMesh(passes) : 0;
        (smoothed > 0 ? _multisampled : _picture).Bind(width, height, smoothed > 0 ? samples : 1);
        if (passes.IsEmpty || passes[0].Camera.Backdrop == Backdrop.None)
            Clear(Color.Black);

        for (int i = 0; i < passes.Length; i++)
        {
            DrawPass(passes[i]);
            if (i + 1 == smoothed)
            {
                _picture.Bind(width, height, samples: 1);
                _multisampled.CopyOut();
            }
        }

        _skinner.EndFrame();
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>Copies the last picture into the window, on black, with its bottom left corner at the given pixel.</summary>
    public void Present(int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Color.Black);
        _picture.CopyOut(x, y);
    }

    /// <summary>The last picture as RGBA bytes, bottom row first.</summary>
    public byte[] ReadPicture()
    {
        byte[] pixels = new byte[_picture.Width * _picture.Height * 4];
        _picture.BindForReading();
        _gl.ReadPixels<byte>(0, 0, (uint)_picture.Width, (uint)_picture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return pixels;
    }

    /// <summary>
    /// Sends the textures' new patches before the first draw. A software renderer lets a texture change only once it has
    /// finished every draw that uses it, so a patch sent in the middle of a frame waits for all that came before it.
    /// </summary>
    private void UpdateTextures()
    {
        Texture? last = null;
        foreach (CameraPass pass in _list.Passes)
        {
            foreach (ref readonly DrawItem item in CollectionsMarshal.AsSpan(pass.Items))
            {
                if ((item.Texture ?? item.Material.Texture) is { } texture && texture != last)
                    _uploads.Patches += _textures[last = texture].Update();
            }
        }
    }

    private static int CountUpToLastMesh(ReadOnlySpan<CameraPass> passes)
    {
        int count = passes.Length;
        while (count > 0 && !passes[count - 1].Items.Exists(static item => item.Mesh is not null))
            count--;
        return count;
    }

    private void DrawPass(CameraPass pass)
    {
        Camera camera = pass.Camera;
        BeginView(camera);
        _order.Arrange(pass, Frustum.Of(_viewProjection));
        if (camera.Backdrop == Backdrop.Color)
            Clear(camera.BackdropColor);

        // With nothing solid in it, a pass has no use for depth.
        _hasDepth = !_order.Solid.IsEmpty;
        if (_hasDepth)
            _gl.Clear(ClearBufferMask.DepthBufferBit);

        foreach (ref readonly DrawItem item in _order.Solid)
            Draw(item);
        foreach (ref readonly DrawItem item in _order.Solid)
        {
            if (item.Mesh is not null && item.Material.OutlineWidth > 0)
                DrawOutline(item);
        }

        if (camera.Backdrop == Backdrop.Sky)
            DrawSky(camera);
        foreach (ref readonly DrawItem item in _order.Layered)
            Draw(item);

        _gl.DepthMask(true);
        SetClip(null);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DescribeStreamVertex()
    {
        _gl.BindVertexArray(_streamArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _streamBuffer);
        _gl.FloatAttribute<StreamVertex>(0, 3, offset: 0);
        _gl.FloatAttribute<StreamVertex>(1, 2, offset: 12);
        _gl.ColorAttribute<StreamVertex>(2, offset: 20);
        _gl.ColorAttribute<StreamVertex>(3, offset: 24);
        _gl.FloatAttribute<StreamVertex>(4, 1, offset: 28);
    }
}
