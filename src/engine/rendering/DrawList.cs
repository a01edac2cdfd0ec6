namespace Hairsplit.Engine;

/// <summary>One frame's picture, as data for a renderer. It is refilled every frame without allocating.</summary>
public sealed class DrawList
{
    private readonly List<CameraPass> _passes = [];
    private int _passCount;

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<CameraPass> Passes => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_passes)[.._passCount];

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>The triangles of all stream draws, three vertices each.</summary>
    public List<StreamVertex> Vertices { get; } = [];

    /// <summary>The bone matrices of all skinned draws, from mesh space into world space.</summary>
    public List<Matrix4x4> Bones { get; } = [];

    internal void Begin(Atmosphere atmosphere)
    {
        Atmosphere = atmosphere;
        _passCount = 0;
        Vertices.Clear();
        Bones.Clear();
    }

    internal CameraPass AddPass(Camera camera)
    {
        if (_passCount == _passes.Count)
            _passes.Add(new CameraPass(this));

        CameraPass pass = _passes[_passCount++];
        pass.Begin(camera);
        return pass;
    }
}
