namespace Hairsplit.Content;

// Every painter works in the shape's space as it stands, so paint a part before moving it into place.
public sealed partial class Shape
{
    /// <summary>Colours the solids that are still unpainted, so that details painted earlier keep their colours.</summary>
    public Shape Paint(Hue hue) => Select(solid => solid with { Colors = solid.Colors ?? solid.Filled(hue) });

    /// <summary>Colours everything, painted or not.</summary>
    public Shape Repaint(Hue hue) => Select(solid => solid with { Colors = solid.Filled(hue) });

    /// <summary>Colours everything, blending from its lowest point to its highest.</summary>
    public Shape Gradient(Hue bottom, Hue top)
    {
        Bounds bounds = Bounds;
        float low = bounds.Min.Y, high = bounds.Max.Y;
        return PaintPoints((point, _) => bottom.Mix(top, Maths.InverseLerp(low, high, point.Y)));
    }

    /// <summary>Gives each corner a colour, from its position and its present colour.</summary>
    public Shape PaintPoints(Func<Vector3, Hue, Hue> paint) => Select(solid =>
    {
        Vector3[] points = solid.PlacedPoints();
        Color[] colors = solid.CopyColors();
        int corner = 0;
        foreach (int[] face in solid.Surface.Faces)
        {
            foreach (int point in face)
                colors[corner] = paint(points[point], colors[corner++]);
        }

        return solid with { Colors = colors };
    });

    /// <summary>Gives each face a colour, from the face and the present colour of each of its corners.</summary>
    public Shape PaintFaces(Func<Face, Hue, Hue> paint) => Select(solid =>
    {
        Color[] colors = solid.CopyColors();
        int corner = 0;
        foreach (Face face in solid.PlacedFaces())
        {
            for (int end = corner + solid.Surface.Faces[face.Index].Length; corner < end; corner++)
                colors[corner] = paint(face, colors[corner]);
        }

        return solid with { Colors = colors };
    });

    public Shape PaintWhere(Func<Face, bool> isChosen, Hue hue) => PaintFaces((face, old) => isChosen(face) ? hue : old);

    /// <summary>Upright stripes: that many sectors round the y axis take the colours by turns.</summary>
    public Shape Stripes(int count, params Hue[] hues) => PaintFaces((face, _) => hues[(int)(face.Around * count) % hues.Length]);

    /// <summary>Colours the faces whose middles lie between two heights.</summary>
    public Shape Band(float from, float to, Hue hue) => PaintWhere(face => face.Center.Y >= from && face.Center.Y <= to, hue);

    /// <summary>Colours about that share of the faces, 0..1.</summary>
    public Shape Spots(float share, Hue hue) => PaintWhere(face => face.Chance < share, hue);

    /// <summary>Colours the faces that look up at least that steeply (1 is level), as snow or moss does.</summary>
    public Shape Topped(Hue hue, float steepness = 0.6f) => PaintWhere(face => face.Normal.Y >= steepness, hue);

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public Shape Mottled(float amount = 0.08f) => PaintFaces((face, hue) =>
        (face.Chance * 2 - 1) * amount is var shift && shift > 0 ? hue.Lighter(shift) : hue.Darker(-shift));

    /// <summary>Makes what is already painted shine by itself; at 1 no light or shade changes it.</summary>
    public Shape Glow(float amount = 1) => PaintPoints((_, hue) => hue.Color.WithAlpha(1 - amount));

    /// <summary>Darkens what is already painted towards y = 0, as the ground does to things that stand on it.</summary>
    public Shape Grounded(float height = 1, float amount = 0.25f) =>
        PaintPoints((point, hue) => hue.Darker(amount * (1 - Maths.Clamp01(point.Y / height))));
}
