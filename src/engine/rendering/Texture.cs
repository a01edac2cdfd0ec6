namespace Hairsplit.Engine;

/// <summary>A picture of RGBA bytes with premultiplied alpha. The first row is the top one, at v = 0.</summary>
public sealed class Texture(int width, int height) : Asset
{
    private int _version;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether the picture tiles; otherwise its edges stretch outward.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, for pictures that are shown much smaller than they are.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises with every change, so that a renderer knows when its copy is out of date.</summary>
    public int Version => _version;

    /// <summary>Call this after writing to <see cref="Pixels"/>, on any thread.</summary>
    public void MarkChanged() => Interlocked.Increment(ref _version);
}
