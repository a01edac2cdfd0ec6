namespace Hairsplit.Content;

/// <summary>Stroked capitals for signs, one unit high and facing -z. A plot on the left would show them mirrored.</summary>
internal static class SignLetters
{
    private const float Width = 0.56f, Pitch = 0.86f, Stroke = 0.17f;

    // Each stroke joins keys of a telephone's pad: 1 is the top left and 9 the bottom right.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "7139 46",
        ['B'] = "712697 46",
        ['C'] = "3179",
        ['E'] = "3179 45",
        ['F'] = "317 45",
        ['H'] = "17 39 46",
        ['I'] = "28 13 79",
        ['K'] = "17 349",
        ['L'] = "179",
        ['M'] = "71539",
        ['N'] = "7193",
        ['O'] = "13971",
        ['P'] = "71364",
        ['R'] = "713649",
        ['S'] = "314697",
        ['T'] = "13 28",
        ['U'] = "1793",
        ['Y'] = "153 58",
    };

    public static Shape Across(string word, Hue hue) =>
        Shapes.Many(word.Length, i => Letter(word[i]).At((i - (word.Length - 1) / 2f) * Pitch, 0, 0)).Paint(hue);

    public static Shape Down(string word, Hue hue) =>
        Shapes.Many(word.Length, i => Letter(word[i]).Raised(((word.Length - 1) / 2f - i) * 1.4f)).Paint(hue);

    private static Shape Letter(char letter) =>
        Shapes.Group(Strokes[letter].Split(' ').SelectMany(keys => keys.Zip(keys[1..], (from, to) => Line(Key(from), Key(to)))));

    private static Vector3 Key(char key) => new(((key - '1') % 3 - 1) * Width / 2, (1 - (key - '1') / 3) / 2f, 0);

    private static Shape Line(Vector3 from, Vector3 to) => Shapes.Pane(Vector3.Distance(from, to) + Stroke, Stroke)
        .Turned(0, 0, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Maths.RadiansToDegrees).At((from + to) / 2);
}
