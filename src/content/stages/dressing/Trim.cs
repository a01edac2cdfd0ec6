namespace Hairsplit.Content;

/// <summary>The colours and ornaments in which a world builds a stage's own structures.</summary>
/// <param name="Deck">What is walked on.</param>
/// <param name="Frame">Posts and beams.</param>
/// <param name="Cloth">Pennants, awnings and arrows.</param>
/// <param name="Light">What the cloth is striped with.</param>
/// <param name="Carve">Makes its ornaments, when they are first needed.</param>
/// <param name="MarkOut">Makes the ground that its bosses hold.</param>
internal sealed record Trim(Hue Deck, Hue Frame, Hue Cloth, Hue Light, Func<Ornaments> Carve, Func<Arena> MarkOut)
{
    private static readonly Trim[] ByWorld =
    [
        new(0xEFC587, 0xB9794A, 0x4FA8F0, 0xFFF8EA, Ornaments.Meadow, Arena.Meadow),
        new(0xE8C9A0, 0xE8573F, 0x5B5FA8, 0xFFF0F0, Ornaments.Japan, Arena.Japan),
        new(0xF6DFB4, 0xFFFFFF, 0x2FC8C8, 0xFFF2B0, Ornaments.Beach, Arena.Beach),
        new(0x8E86C8, 0x50488C, ((Hue)0x52E8FF).Glowing, ((Hue)0xFF7AD0).Glowing, Ornaments.City, Arena.City),
        new(0xDDA868, 0x96603E, 0x3FA8A0, 0xFFEBC8, Ornaments.Western, Arena.Western),
        new(0xF2D3A0, 0xC4D2E4, 0x5B9BE8, 0xFFFFFF, Ornaments.Kitchen, Arena.Kitchen),
        new(0xDDEEFF, 0x9A7062, 0x4FB890, 0xFFE9A0, Ornaments.Winter, Arena.Winter),
    ];

    public Ornaments Ornaments => field ??= Carve();

    public static Trim Of(int world) => ByWorld[world];
}
