using static Hairsplit.Content.Forms;
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The ground that a boss holds: a carpet between war banners and braziers, which leads up to the origin.</summary>
internal static class Arena
{
    private const float Length = 14.4f, Width = 2.9f, Middle = 1.5f - Length / 2;
    private const int Medallions = 9;

    private static readonly Hue Crimson = 0xD8344C, Wine = 0x962A56, Night = 0x3A3260;

    public static Shape Build(Trim trim) => Group(
        Tile(Width, Length).At(0, 0.012f, Middle).Paint(Wine),
        Box(0.14f, 0.04f, Length).At(Width / 2, 0.01f, Middle).BothSides().Paint(Tones.Gold),
        Tile(0.2f, Length).At(Width / 2 - 0.3f, 0.02f, Middle).BothSides().Paint(Crimson),
        Group(
            Diamond(0.95f, 0.02f, Tones.Brass), Diamond(0.85f, 0.028f, Crimson), Diamond(0.3f, 0.036f, Tones.Gold),
            Diamond(0.2f, 0.02f, Tones.Brass).At(0.65f, 0, 0.8f).BothSides()).Row(Medallions, 0, 0, Length / Medallions)
                .At(0, 0, Middle - 0.1f),
        Banner(trim).Row(2, 0, 0, 4.5f).At(3.4f, 0, -1).BothSides(),
        Brazier(trim).Row(2, 0, 0, 4.5f).At(2.2f, 0, -1.9f).BothSides());

    private static Shape Diamond(float size, float height, Hue hue) =>
        Tile(size, size).Turned(0, 45, 0).At(0, height, 0).Paint(hue);

    private static Shape Banner(Trim trim) => Group(
        Cylinder(0.08f, 5.4f, 6).Standing().Paint(trim.Frame),
        Cone(0.16f, 0.5f, 4).At(0, 5.6f, 0).Paint(Tones.Gold),
        Box(1.3f, 0.1f, 0.1f).At(0, 5.1f, -0.08f).Paint(Tones.Gold),
        Extrude(0.04f, 0, (-0.55f, 5.05f), (-0.55f, 2.9f), (0, 2.4f), (0.55f, 2.9f), (0.55f, 5.05f)).At(0, 0, -0.12f)
            .Paint(Night),
        Extrude(0.04f, 0, (-0.43f, 5.05f), (-0.43f, 2.97f), (0, 2.58f), (0.43f, 2.97f), (0.43f, 5.05f)).At(0, 0, -0.14f)
            .Paint(Crimson),
        Drop(new(-0.26f, 3.5f, -0.18f), new(0.3f, 4.6f, -0.18f), 0.09f, 0.02f).BothSides().Paint(Tones.Linen));

    private static Shape Brazier(Trim trim) => Group(
        Cone(0.3f, 0.9f, 6, 0.13f).Standing().Paint(trim.Frame),
        Lathe(8, (0.14f, 0.85f), (0.38f, 1.05f), (0.42f, 1.25f)).Paint(Night),
        Drop(new(0, 1.1f, 0), new(0, 2.05f, 0), 0.27f, 0.27f, 0xFFE45C, Tones.Orange).Glow(),
        Drop(new(0.15f, 1.15f, 0), new(0.33f, 1.7f, 0), 0.14f, 0.14f, Tones.Orange, Tones.Red).Glow().Ring(4));
}
