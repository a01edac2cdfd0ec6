namespace Hairsplit.Content;

/// <summary>The figures that a formation can fly in. Those up to the grid come in every drill.</summary>
internal enum Pattern
{
    Pair,
    Stack,
    Row,
    Column,
    Diagonal,
    Triangle,
    Diamond,
    Star,
    Ring,
    Flower,
    Grid,

    /// <summary>Three plain bullets round a bomb.</summary>
    GuardedBomb,

    /// <summary>Three bombs abreast: one level stroke takes all their fuses.</summary>
    Fuses,

    /// <summary>A column of plain bullets between two bombs.</summary>
    Alley,

    /// <summary>Three arrows abreast, which all point the same way.</summary>
    Current,

    /// <summary>Four arrows that chase each other: one round stroke takes them all.</summary>
    Pinwheel,

    /// <summary>One arrow, which turns.</summary>
    Vane,

    /// <summary>Two plain bullets round a shielded one.</summary>
    Escort,
    Zigzag,
    Pyramid,
    Heart,
    Smile,
    Windmill,
    Hourglass,
}
