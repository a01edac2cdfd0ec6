/*
 * Renders the current world into a bitmap and measures how long that drawing takes. Take refills
 * the shared draw list, renders it and copies the pixels out. Time renders that list again without
 * refilling it, so it measures the scene of the last Take and needs one before it.
 */
using System.Diagnostics;
using Hairsplit.Desktop;
using SkiaSharp;

namespace Hairsplit.Playtest;

/// <summary>Draws the running world through the real renderer, in a window that is never shown.</summary>
internal sealed class Photographer : IDisposable
{
    private const int TimedFrames = 41;

    private readonly GlWindow _window = new("Hairsplit shots");
    private readonly DrawList _list = new();
    private readonly int _width, _height;

    public Photographer(int width, int height) => (_width, _height, Renderer) = (width, height, new FrameRenderer(_window.Gl));

    public FrameRenderer Renderer { get; }

    public SKBitmap Take()
    {
        World.Current.Draw(_list);
        Renderer.Render(_list, _width, _height);
        byte[] pixels = Renderer.ReadPicture();

        var bitmap = new SKBitmap(_width, _height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Span<byte> rows = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        // Reverses the order of the rows: at a height of 960, bitmap row 0 comes from source row
        // 959.
        for (int y = 0; y < _height; y++)
            pixels.AsSpan((_height - 1 - y) * stride, stride).CopyTo(rows[(y * stride)..]);
        return bitmap;
    }

    /// <summary>Draws the last picture again and again, and answers the least and the median time in milliseconds.</summary>
    public (double Least, double Median) Time()
    {
        double[] times = new double[TimedFrames];
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Renderer.Render(_list, _width, _height);
            // Waits for the GPU, as the clock could otherwise stop while commands were still
            // queued.
            _window.Gl.Finish();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return (times[0], times[times.Length / 2]);
    }

    public void Dispose() => _window.Dispose();
}
