namespace Hairsplit.Content;

/// <summary>The fourteen bosses.</summary>
internal static partial class BossCast
{
    /// <summary>In the order of the world ids: each world's middle boss, then its boss.</summary>
    private static readonly Func<BossLook>[] Cast =
    [
        BlackKnight, BlackKnight,
        BlackKnight, BlackKnight,
        BlackKnight, BlackKnight,
        BlackKnight, BlackKnight,
        BlackKnight, BlackKnight,
        BlackKnight, BlackKnight,
        BlackKnight, BlackKnight,
    ];

    public static int Count => Cast.Length;

    public static BossLook Of(int world, eStageType type) => Cast[world * 2 + (type == eStageType.Boss ? 1 : 0)]();
}
