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
            float left = MathF.Max((column - row % 2 / 2f) * width, 0),
            right = MathF.Min((column + 1 - row % 2 / 2f) * width, halfWidth * 2);
            return dice.Pick(stones)
                .Scaled((right - left - Gap) * (1 - dice.Next() * disorder), 1, (depth - Gap) * (1 - dice.Next() * disorder))
                .Turned(0, dice.Spread(disorder * 30), 0).At((left + right) / 2 - halfWidth, 0, (row + 0.5f) * depth);
        }));
    }

    /// <summary>Nailed planks across the lane, each in two lengths.</summary>
    public static Shape Planks(float halfWidth, params Hue[] hues)
    {
        const int Rows = 60;
        const float Depth = Length / Rows, Gap = 0.03f;
        var dice = new Dice(hues.Length);
        Shape board = Tile(1, Depth - Gap), nails = Disc(0.016f, 4).Paint(hues[0].Darker(0.3f)).Row(2, 0.16f, 0, 0);
        return Many(Rows, row =>
        {
            float joint = halfWidth * (row * 3 % 5 - 2) * 0.3f + dice.Spread(0.1f);
            return Group(
                nails.At(joint, Marks, 0), Board(-halfWidth + dice.Spread(0.04f), joint - Gap / 2),
                Board(joint + Gap / 2, halfWidth + dice.Spread(0.04f))).At(0, 0, (row + 0.5f) * Depth);
        });

        Shape Board(float from, float to) =>
            board.Scaled(to - from, 1, 1).Paint(dice.Pick(hues)).At((from + to) / 2, Marks * 2, 0);
    }

    /// <summary>A honeycomb of uneven plates, each shrunk by a share of its size: dried mud, ice, or light under water.</summary>
    public static Shape Cracks(float halfWidth, int across, int rows, float shrinkage, Hue a, Hue b)
    {
        Vector2 cell = new(halfWidth * 2 / across, Length / rows);
        (int X, int Y)[] outline = [(0, 0), (1, 0), (2, 0), (2, 1), (1, 1), (0, 1)];
        return Many(across * rows, index =>
        {
            (int column, int row) = (index % across * 2 + index / across % 2, index / across);
            Vector2[] corners = Array.ConvertAll(outline, step => Corner(column + step.X, row + step.Y));
            Vector2 middle = corners.Aggregate(Vector2.Add) / corners.Length;
            return Plate([.. corners.Select(corner => Vector2.Lerp(corner, middle, shrinkage)).Select(at => (at.X, at.Y))])
                .Paint(a.Mix(b, Dice.At(middle.WithZ())));
        }).Turned(90, 0, 0).Raised(Level - 0.005f);

        Vector2 Corner(int column, int row)
        {
            var dice = new Dice(column * rows + row % rows);
            float zigzag = (column + row) % 2 == 0 ? 0.17f : -0.17f;
            return cell * new Vector2((column - 0.5f - across) / 2 + dice.Spread(0.15f), row + zigzag + dice.Spread(0.15f));
        }
    }

    /// <summary>Square tiles, each centred on its origin, in a band down the middle of the lane.</summary>
    public static Shape Tiling(int across, int along, Func<int, int, Shape> tileAt) => Many(across * along, i =>
        tileAt(i % across, i / across).At(new Vector3(i % across - (across - 1) / 2f, 0, i / across + 0.5f) * Length / along));

    /// <summary>A frill down both sides of a cloth or carpet.</summary>
    public static Shape Scallops(float x, Hue hue) => Disc(0.42f, 8).Paint(hue).Raised(Level + 0.005f).Along(x, 25).BothSides();

    /// <summary>Flat cells across the lane, coloured by column and row.</summary>
    public static Shape Cells(float halfWidth, int across, int along, Func<int, int, Hue> colour, float y = Level) =>
        Sheet(across, along, (column, row) => new Vector3(halfWidth * (2f * column / across - 1), y, Length * row / along))
            .PaintFaces((face, _) => colour(face.Index % across, face.Index / across));

    /// <summary>Copies spaced evenly down the plot at that distance from the middle of the lane.</summary>
    public static Shape Along(this Shape shape, float x, int count) =>
        shape.Row(count, 0, 0, Length / count).At(x, 0, Length / 2);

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
