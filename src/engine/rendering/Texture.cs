using System.Collections.Immutable;
using System.IO.Compression;

namespace Hairsplit.Engine;

/// <summary>
/// A picture of RGBA bytes with premultiplied alpha, clear until it is written to. The first row is the top one, at v = 0.
/// Only a renderer needs the pixels, and only once, so they are kept packed.
/// </summary>
public sealed class Texture(int width, int height) : Asset
{
    private ImmutableList<Patch> _patches = [];

    public int Width => width;
    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its edges stretch outward.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, for pictures that are shown much smaller than they are.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>All that has been written, in order. A renderer's copy is out of date while it lacks the last.</summary>
    public ImmutableList<Patch> Patches { get => _patches; init => _patches = value; }

    /// <summary>May be called on any thread.</summary>
    public void Write(int x, int y, int patchWidth, int patchHeight, ReadOnlySpan<byte> pixels)
    {
        using var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
            packer.Write(pixels);

        var patch = new Patch(x, y, patchWidth, patchHeight, packed.ToArray());
        ImmutableInterlocked.Update(ref _patches, patches => patches.Add(patch));
    }

    /// <summary>A rectangle of pixels, with its place from the texture's top left.</summary>
    public sealed record Patch(int X, int Y, int Width, int Height, byte[] Packed)
    {
        public int ByteCount => Width * Height * 4;

        public void Unpack(Span<byte> pixels)
        {
            using var unpacker = new DeflateStream(new MemoryStream(Packed), CompressionMode.Decompress);
            unpacker.ReadExactly(pixels[..ByteCount]);
        }
    }
}
