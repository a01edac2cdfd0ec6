using Silk.NET.OpenGL;

namespace Hairsplit.Desktop;

/// <summary>OpenGL calls in the forms in which the renderer uses them.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Binds the buffer and gives it new storage, so that draws still reading the old are not waited for.</summary>
    public static void Fill<T>(this GL gl, BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        fixed (T* start = data)
            gl.BufferData(target, (nuint)(data.Length * sizeof(T)), start, usage);
    }

    public static void FloatAttribute<TVertex>(this GL gl, uint index, int floats, int offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
    }

    public static void ColorAttribute<TVertex>(this GL gl, uint index, int offset) where TVertex : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(TVertex), (void*)offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
