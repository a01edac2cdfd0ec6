using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>
/// GPU memory for what is written anew in every frame. It is filled from start to end and then exchanged for fresh memory,
/// so that writing never waits for a draw.
/// </summary>
internal sealed unsafe class StreamBuffer(GL gl)
{
    // Filling it through this target disturbs no vertex array.
    private const BufferTargetARB Target = BufferTargetARB.CopyWriteBuffer;
    private const int LeastCapacity = 4 << 20;

    private int _capacity, _used;

    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Answers the index of the first element. What was added earlier may be gone.</summary>
    public int Add<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        if (data.IsEmpty)
            return 0;

        int first = (_used + sizeof(T) - 1) / sizeof(T), bytes = data.Length * sizeof(T);
        gl.BindBuffer(Target, Handle);
        if (first * sizeof(T) + bytes > _capacity)
        {
            (first, _capacity) = (0, Math.Max(LeastCapacity, bytes));
            gl.BufferData(Target, (nuint)_capacity, null, BufferUsageARB.StreamDraw);
        }

        void* room = gl.MapBufferRange(Target, first * sizeof(T), (nuint)bytes,
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateRangeBit | MapBufferAccessMask.UnsynchronizedBit);
        data.CopyTo(new Span<T>(room, data.Length));
        gl.UnmapBuffer(Target);
        _used = first * sizeof(T) + bytes;
        return first;
    }
}
