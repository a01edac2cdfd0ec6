using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hairsplit.Content;

/// <summary>Draws a model into a picture without a display: lit as in the game, with an ink outline, on a clear ground.</summary>
internal sealed class Portrait
{
    // Each pixel of the picture is the mean of this many samples each way.
    private const int Samples = 2;
    private const int CloseUpDensity = 2;

    // A step in depth earns a line when it is this share of the picture's width.
    private const float LineDepth = 0.035f;

    private const float Empty = float.MaxValue;

    private static readonly Vector3 ToSun = new Vector3(-0.45f, 0.7f, -0.6f).Normalized;
    private static readonly Vector3 Halfway = (ToSun - Vector3.Forward).Normalized;
    private static readonly Vector3 SunLight = new(0.46f, 0.4f, 0.28f);
    private static readonly Vector3 SkyLight = new(0.7f, 0.74f, 0.86f), GroundLight = new(0.62f, 0.58f, 0.66f);
    private static readonly uint Ink = Palette.Ink.Packed;

    private readonly int _side;
    private readonly float[] _depths;
    private readonly uint[] _colors;

    private Portrait(int side)
    {
        _side = side;
        (_depths, _colors) = (new float[side * side], new uint[side * side]);
        Array.Fill(_depths, Empty);
    }

    /// <summary>
    /// A square picture of a model, as large as fits, seen along +z. It is drawn when first shown; keep the sprite.
    /// </summary>
    /// <param name="model">Gives the mesh, with vertex colours.</param>
    /// <param name="turn">Turns the model first. A figure faces the viewer when it is turned 180 degrees about y.</param>
    /// <param name="size">The picture's width in reference pixels.</param>
    /// <param name="outline">The width of the line round the model, likewise.</param>
    /// <param name="density">Texture pixels to a reference pixel.</param>
    public static Sprite Of(Func<Mesh> model, Quaternion turn, int size = 224, float outline = 3.5f, int density = 1) =>
        SpritePainter.Paint(
            new Vector2(size), canvas => Paint(canvas, model(), turn, SKRect.Create(size, size), outline),
            density: density, mayBeLate: true);

    /// <summary>Draws a model into a square of a canvas, as finely as the canvas is scaled.</summary>
    public static void Paint(SKCanvas canvas, Mesh mesh, Quaternion turn, SKRect square, float outline)
    {
        float density = canvas.TotalMatrix.ScaleX;
        int side = (int)(square.Width * density);
        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, Pixels(mesh, turn, side, outline * density));
        canvas.DrawImage(image, square, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>A skin's entries in the atlas: its icon, and the same drawn finely enough to fill the screen.</summary>
    public static (string Name, Func<Sprite> Make)[] Entries(string name, Func<Sprite> icon, Func<int, Sprite> atDensity) =>
        [(name, icon), (name + SkinIcons.CloseUpSuffix, () => atDensity(CloseUpDensity))];

    /// <summary>The picture's RGBA bytes, premultiplied, from the top row down.</summary>
    public static byte[] Pixels(Mesh mesh, Quaternion turn, int size, float outline)
    {
        byte[] pixels = new byte[size * size * 4];
        var portrait = new Portrait(size * Samples);
        portrait.Draw(mesh, turn, margin: (outline + 1) * Samples);
        portrait.Outline(outline * Samples);
        portrait.Resolve(pixels, size);
        return pixels;
    }

    private static Vector3 Shade(Color paint, Vector3 normal)
    {
        Vector3 color = paint.Vector.AsVector3();
        Vector3 light = Vector3.Lerp(GroundLight, SkyLight, normal.Y / 2 + 0.5f)
            + SunLight * Maths.InverseLerp(-0.15f, 0.75f, Vector3.Dot(normal, ToSun));
        float highlight = 0.16f * MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 24);
        return Vector3.Lerp(color, color * light + new Vector3(highlight), paint.A);
    }

    private static uint Pack(Vector3 color) => new Color(color.X, color.Y, color.Z).Packed;

    private void Draw(Mesh mesh, Quaternion turn, float margin)
    {
        Vector3[] points = Array.ConvertAll(mesh.Vertices, vertex => turn * vertex);
        var bounds = Bounds.Around(points);
        float scale = (_side - 2 * margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var colors = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = (points[i] - bounds.Center) * new Vector3(scale, -scale, scale) + new Vector3(_side / 2f, _side / 2f, 0);
            colors[i] = Shade(mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White, turn * mesh.Normals[i]);
        }

        foreach (int[] triangles in mesh.SubMeshes)
        {
            for (int i = 0; i < triangles.Length; i += 3)
                Fill(points, colors, triangles[i], triangles[i + 1], triangles[i + 2]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vector3[] points, Vector3[] colors, int first, int second, int third)
    {
        Vector3 a = points[first], ab = points[second] - a, ac = points[third] - a;
        float area = ab.X * ac.Y - ab.Y * ac.X;
        if (area <= 0)
            return;

        Vector3 min = a + Vector3.Min(Vector3.Zero, Vector3.Min(ab, ac)),
        max = a + Vector3.Max(Vector3.Zero, Vector3.Max(ab, ac));
        Vector3 color = colors[first], toSecond = colors[second] - color, toThird = colors[third] - color;
        for (int y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            for (int x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                float u = ((x - a.X) * ac.Y - (y - a.Y) * ac.X) / area, v = ((y - a.Y) * ab.X - (x - a.X) * ab.Y) / area;
                if (u < -1e-4f || v < -1e-4f || u + v > 1 + 1e-4f)
                    continue;

                float depth = a.Z + ab.Z * u + ac.Z * v;
                if (depth < _depths[y * _side + x])
                    (_depths[y * _side + x], _colors[y * _side + x]) = (depth, Pack(color + toSecond * u + toThird * v));
            }
        }
    }

    /// <summary>Inks what lies well behind an edge: boldly round the whole model, finely where it overlaps itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Outline(float width)
    {
        float step = LineDepth * _side;
        List<(int At, float Depth, float Radius)> edges = [];
        for (int at = _side; at < _side * (_side - 1); at++)
        {
            if (_depths[at] == Empty)
                continue;

            float behind = MathF.Max(MathF.Max(_depths[at - 1], _depths[at + 1]),
                MathF.Max(_depths[at - _side], _depths[at + _side]));
            if (behind > _depths[at] + step)
                edges.Add((at, _depths[at], behind == Empty ? width : width * 0.4f));
        }

        foreach ((int at, float depth, float radius) in edges)
        {
            for (int y = -(int)radius; y <= radius; y++)
            {
                int reach = (int)MathF.Sqrt(radius * radius - y * y);
                for (int near = at + y * _side - reach; near <= at + y * _side + reach; near++)
                {
                    if (_depths[near] == Empty || (radius < width && _depths[near] > depth + step))
                        (_depths[near], _colors[near]) = (depth, Ink);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Resolve(byte[] pixels, int size)
    {
        ReadOnlySpan<byte> channels = MemoryMarshal.AsBytes(_colors.AsSpan());
        for (int at = 0; at < pixels.Length; at++)
        {
            int corner = (at / 4 / size * _side + at / 4 % size) * Samples, sum = Samples * Samples / 2;
            for (int sample = 0; sample < Samples * Samples; sample++)
                sum += channels[(corner + sample / Samples * _side + sample % Samples) * 4 + at % 4];
            pixels[at] = (byte)(sum / (Samples * Samples));
        }
    }
}
