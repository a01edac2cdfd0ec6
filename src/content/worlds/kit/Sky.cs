using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>
/// Paints what is too far away to come closer. A painting is flat: x is the bearing from the lane in degrees, y the height
/// above the horizon in degrees, and z the layer, from -5 in front to 9 at the back.
/// </summary>
internal static class Sky
{
    /// <summary>Glare lies behind every other see-through thing.</summary>
    public const int SortOrder = -1000;

    private const float Radius = 290, LayerDepth = 10, Foot = -1.5f;

    public static Material Paint { get; } = new() { Name = "Sky", Shading = Shading.Unlit, HasFog = false };

    /// <summary>Bends a painting round the viewer, so that level lines look level along the lane.</summary>
    public static Shape Wrap(Shape painting) => painting.Warped(point =>
    {
        (float sin, float cos) = MathF.SinCos(point.X * Maths.DegreesToRadians);
        float rise = point.Y * Maths.DegreesToRadians * MathF.Max(cos, 0.7f);
        return new Vector3(sin, rise * 1.08f, cos).Normalized * (Radius + point.Z * LayerDepth);
    });

    public static Atmosphere Light(Hue zenith, Hue horizon, Hue sun, Hue shade, Hue bounce, Vector3 toSun, float fogStart = 22) =>
        new()
        {
            Zenith = zenith,
            Horizon = horizon,
            SunLight = sun,
            SkyLight = shade,
            GroundLight = bounce,
            ToSun = toSun,
            FogStart = fogStart,
            FogEnd = 175,
        };

    /// <summary>Lets a painting melt into the haze towards the horizon.</summary>
    public static Shape Hazed(this Shape painting, Atmosphere air, float height) =>
        painting.PaintPoints((point, hue) => hue.Mix(air.Horizon, 1 - (point.Y - Foot) / (height - Foot)));

    /// <summary>Bakes light from the upper left into a model, and flattens it into a layer.</summary>
    public static Shape Relief(this Shape model, Hue shade, float layer) => model
        .Without(face => face.Normal.Z > 0.05f)
        .PaintFaces((face, hue) => hue.Mix(shade, 0.3f + face.Normal.X * 0.55f - face.Normal.Y * 0.2f))
        .Scaled(1, 1, 0.04f).At(0, 0, layer);

    /// <summary>Rolling hills all round, lowest straight ahead.</summary>
    public static Shape Hills(Hue hue, float height, int seed, float layer, int waves = 11)
    {
        var dice = new Dice(seed);
        (float a, float b) = (dice.Range(0, 6), dice.Range(0, 6));
        return Skyline(hue, layer, bearing =>
            height * (0.62f + 0.26f * Wave(bearing, waves, a) + 0.12f * Wave(bearing, waves * 2 + 3, b)));

        static float Wave(float bearing, int count, float phase) => MathF.Sin(bearing * Maths.DegreesToRadians * count + phase);
    }

    /// <summary>A band all round whose height depends on the bearing. It is finest straight ahead.</summary>
    public static Shape Skyline(Hue hue, float layer, Func<float, float> heightAt)
    {
        const int Half = 45;
        return Sheet(Half * 2, 1, (column, row) =>
        {
            float along = (float)(column - Half) / Half, bearing = along * (50 + 130 * along * along);
            return new Vector3(bearing, row == 0 ? Foot : heightAt(bearing), layer);
        }).Paint(hue);
    }

    /// <summary>A craggy peak, white above the given share of its height.</summary>
    public static Shape Mountain(float width, float height, Hue rock, float snowLine, int seed)
    {
        var dice = new Dice(seed);
        float[] levels = [0, snowLine * 0.55f, snowLine, (snowLine + 1) / 2, 1];
        Shape cone = Lathe(18, [.. levels.Select(level => (width / 2 * MathF.Pow(1 - level, 1.2f), level))]).Flat()
            .Paint(rock).Band(snowLine, 1, 0xFFFFFF);
        return cone.Warped(point => new Vector3(
            point.X + dice.Spread(0.035f) * width * (1.1f - point.Y),
            Foot + (point.Y + (point.Y is > 0 and < 1 ? dice.Spread(0.11f) : 0)) * (height - Foot),
            point.Z));
    }

    /// <summary>A heap of puffs on a flat base at y = 0.</summary>
    public static Shape Cloud(float width, Hue top, Hue underside, Dice dice, float flatness = 1)
    {
        const int Puffs = 6;
        return Many(Puffs, i =>
        {
            float along = (i + 0.5f) / Puffs,
            radius = width * (0.05f + 0.13f * MathF.Sin(along * MathF.PI)) * dice.Range(0.75f, 1.2f);
            return Round(radius, 14).At((along - 0.5f) * width * 0.86f, radius * 0.62f, 0);
        }).Warped(point => point with { Y = MathF.Max(point.Y, 0) * flatness })
            .Gradient(underside, top);
    }

    /// <summary>Clouds all round, growing with their height, of which six are in view along the lane.</summary>
    public static Shape Clouds(int seed, Hue top, Hue underside, float flatness = 1)
    {
        var dice = new Dice(seed);
        (float Bearing, float Height)[] places =
            [(-14, 31), (16, 24), (-7, 18), (7, 11.5f), (-17, 10), (25, 38), (-38, 22), (48, 15), (-75, 14), (85, 26), (-120, 24),
                (150, 17)];
        float side = dice.Pick(-1, 1);
        return Many(places.Length, i => Cloud(5 + places[i].Height * 0.42f, top, underside, dice, flatness)
            .At(places[i].Bearing * side + dice.Spread(2), places[i].Height + dice.Spread(1.5f), 5 + i * 0.15f));
    }

    /// <summary>A glow that fades out to its radius; it belongs in the glare.</summary>
    public static Shape Halo(float radius, Hue hue, float strength) =>
        Lathe(20, (radius, 0), (radius * 0.45f, 0.001f), (0, 0.002f)).Without(face => face.Normal.Y < 0)
            .PaintPoints((point, _) => hue.Color.WithAlpha(strength * point.Y * point.Y / 4e-6f)).Turned(-90, 0, 0);

    public static Shape Stars(int seed, float lowest = 9)
    {
        var dice = new Dice(seed);
        Shape star = Plate((-1, 0), (0, 1.3f), (1, 0), (0, -1.3f));
        return Many(220, i => star.Scaled(dice.Chance(0.12f) ? 0.24f : dice.Range(0.08f, 0.14f))
            .Paint(Color.Hex(0xFFF6DC, dice.Range(0.45f, 1))).At(dice.Spread(i % 4 == 0 ? 180 : 40), dice.Range(lowest, 55), 9));
    }

    /// <summary>A rainbow round the origin; it belongs in the glare.</summary>
    public static Shape Rainbow(float radius)
    {
        uint[] bands = [0x000000, 0x7A30C0, 0x1060E0, 0x20C040, 0xFFE000, 0xFF7000, 0xFF1030, 0x000000];
        return Sheet(28, bands.Length - 1, (column, row) =>
            Quaternion.Euler(0, 0, 90 - column * 180f / 28) * Vector3.Up * (radius + row * 0.5f))
            .PaintPoints((point, _) =>
                Color.Hex(bands[(int)MathF.Round((point.Length() - radius) * 2)], 0.5f * point.Y / radius));
    }
}
