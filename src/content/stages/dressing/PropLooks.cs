using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>What props look like. Each stands on y = 0, and the middle of its bounds lies inside one of its solids.</summary>
internal static class PropLooks
{
    private static readonly CutLook[] Meadow =
    [
        new(() => Box(0.9f, 0.9f, 0.9f, 0.07f).Paint(0xE0A04E).Standing(), 0xF8DDA4),
        new(() => Ellipsoid(0.5f, 0.42f, 0.5f).Stripes(12, 0xFF8A24, 0xF07414).Standing(), 0xFFD25A),
        new(() => Cylinder(0.2f, 1.7f, 8, 0.04f).Paint(0xA5622E).Standing(), 0xF8DDA4),
    ];

    public static CutLook Of(int world, Prop prop) => Meadow[(int)prop];
}

/// <summary>The three props that every world has in a look of its own.</summary>
internal enum Prop
{
    /// <summary>A box, about 0.9 m each way.</summary>
    Crate,

    /// <summary>Something round and juicy, about 1 m across.</summary>
    Round,

    /// <summary>Something slim, about 1.7 m tall.</summary>
    Tall,
}
