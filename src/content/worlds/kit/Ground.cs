using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>Floors and paving, each one plot long, and ways to spread things over a plot.</summary>
internal static class Ground
{
    /// <summary>The height of the bed that paving is laid in.</summary>
    public const float Bed = -0.04f;

    /// <summary>The height of what is painted on the ground: just under whatever a stage lays on it.</summary>
    public const float Marks = -0.005f;

    public const float Level = -0.02f;

    private const float Length = Plot.Length, Edge = 300;

    /// <summary>A flat band along the lane.</summary>
    public static Shape Strip(float from, float to, Hue hue, float y = Level) =>
        Tile(to - from, Length).Paint(hue).At((from + to) / 2, y, Length / 2);

    /// <summary>Land on the right from there outward, in uneven facets of two colours.</summary>
    public static Shape Land(float from, Hue a, Hue b, float y = Level)
    {
        const int Rows = 14;
        float[] columns = [from, from + 0.7f, from + 1.6f, from + 2.8f, from + 4.5f, from + 7, from + 12, from + 22];
        Shape near = Sheet(columns.Length - 1, Rows, (column, row) =>
        {
            var dice = new Dice(column * Rows + row % Rows);
            bool isInside = column > 0 && column < columns.Length - 1;
            float z = Length * row / Rows + (isInside && row % Rows > 0 ? dice.Spread(0.45f) : 0);
            return new Vector3(columns[column] + (isInside ? dice.Spread(0.22f) : 0), y, z);
        });
        return near.PaintFaces((face, _) => a.Mix(b, face.Chance)) + Strip(columns[^1] - 0.1f, Edge, a.Mix(b, 0.5f), y - 0.01f);
    }

    /// <summary>A wavy-edged band along the lane that joins up from plot to plot.</summary>
    public static Shape Ribbon(float from, float to, Hue hue, float y, float waviness, int seed = 0)
    {
        const int Rows = 40;
        return Sheet(1, Rows, (column, row) =>
        {
            float turn = MathF.Tau * row / Rows, phase = seed + column * 2;
            float sway = (MathF.Sin(turn * 4 + phase) + 0.6f * MathF.Sin(turn * 7 + phase * 3)) * waviness;
            return new Vector3((column == 0 ? from : to) + sway, y, Length * row / Rows);
        }).Paint(hue);
    }

    /// <summary>Courses of rounded stones across the lane, every other one shifted by half a stone.</summary>
    public static Shape Stones(float halfWidth, int across, int along, float roundness, float disorder, params Hue[] hues)
    {
        const float Gap = 0.045f;
        var dice = new Dice(across * along);
        float width = halfWidth * 2 / across, depth = Length / along, cut = 0.5f - roundness;
        (float, float)[] outline = roundness > 0
            ? [(-cut, -0.5f), (cut, -0.5f), (0.5f, -cut), (0.5f, cut), (cut, 0.5f), (-cut, 0.5f), (-0.5f, cut), (-0.5f, -cut)]
            : [(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)];
        Shape slab = Extrude(-Bed, 0, outline).Turned(90, 0, 0).At(0, Bed / 2 + Marks * 2, 0)
            .Without(face => face.Normal.Y < 0.5f && face.Normal.Z > -0.5f);
        Shape[] stones = Array.ConvertAll(hues, hue => slab.Paint(hue.Darker(0.08f)).Topped(hue));
        return Many(along, row => Many(across + row % 2, column =>
        {
            float left = MathF.Max((column - row % 2 / 2f) * width, 0), right = MathF.Min((column + 1 - row % 2 / 2f) * width, halfWidth * 2);
            return dice.Pick(stones)
                .Scaled((right - left - Gap) * (1 - dice.Next() * disorder), 1, (depth - Gap) * (1 - dice.Next() * disorder))
                .Turned(0, dice.Spread(disorder * 30), 0).At((left + right) / 2 - halfWidth, 0, (row + 0.5f) * depth);
        }));
    }

    /// <summary>Flat cells across the lane, coloured by column and row.</summary>
    public static Shape Cells(float halfWidth, int across, int along, Func<int, int, Hue> colour, float y = Level) =>
        Sheet(across, along, (column, row) => new Vector3(halfWidth * (2f * column / across - 1), y, Length * row / along))
            .PaintFaces((face, _) => colour(face.Index % across, face.Index / across));

    /// <summary>Copies spaced evenly down the plot at that distance from the middle of the lane.</summary>
    public static Shape Along(this Shape shape, float x, int count) => shape.Row(count, 0, 0, Length / count).At(x, 0, Length / 2);

    /// <summary>Things of varying size, one to each equal stretch of the plot, between two distances from the middle.</summary>
    public static Shape Scatter(this Dice dice, int count, float from, float to, params Shape[] kinds) => Many(count, i =>
        dice.Pick(kinds).Scaled(dice.Range(0.8f, 1.2f)).Turned(0, dice.Spread(35), 0)
            .At(dice.Range(from, to), 0, (i + dice.Range(0.15f, 0.85f)) * Length / count));

    /// <summary>Scatters on the right and, differently, on the left.</summary>
    public static Shape ScatterBoth(this Dice dice, int count, float from, float to, params Shape[] kinds) =>
        dice.Scatter(count, from, to, kinds) + dice.Scatter(count, -to, -from, kinds);

    /// <summary>Stands a thing on the ground there, at a size and turned about y.</summary>
    public static Shape Put(this Shape shape, float x, float z, float scale = 1, float turn = 0) =>
        shape.Transformed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn * Maths.DegreesToRadians)
            * Matrix4x4.CreateTranslation(x, Level, z));

    /// <summary>A box that stands on y = 0 and has no underside.</summary>
    public static Shape Block(float width, float height, float depth, Hue hue, float bevel = 0) =>
        Box(width, height, depth, bevel).Without(face => face.Normal.Y < -0.9f).Paint(hue).At(0, height / 2, 0);

    /// <summary>A cylinder or cone that stands on y = 0 and has no underside.</summary>
    public static Shape Post(float radius, float height, Hue hue, int sides = 8, float? topRadius = null) =>
        Lathe(sides, (radius, 0), (topRadius ?? radius, height)).Without(face => face.Normal.Y < -0.99f).Paint(hue);

    public static Shape Raised(this Shape shape, float height) => shape.At(0, height, 0);
}
