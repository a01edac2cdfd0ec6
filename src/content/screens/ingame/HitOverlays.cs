/*
 * Builds the overlays Damage and Paint, which InGameScreens hands to its pools as factories. Their
 * pictures carry tweens in named groups, so one name covers several effects: "OnDamage" the red
 * edge and the breaking heart, "OnDie" the blackout and the crack. Sprites are painted on first
 * use and kept. The crack and the splats get their irregular shapes from dice with fixed seeds, so
 * adding or reordering a draw changes the picture.
 */
using SkiaSharp;
using static Hairsplit.Content.Kit;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>What lands on the lens: the flashes of a hit, the crack of a fatal one, and paint.</summary>
internal static class HitOverlays
{
    private const float HurtSeconds = 0.9f;
    private const float BlackoutSeconds = 0.9f;
    private const float PaintSeconds = 3.5f;

    // Each starts clear, since an overlay at rest shows the start of all its tweens.
    private static readonly Curve Flash = Curve.Through((0, 0), (0.07f, 1), (0.3f, 0.8f), (1, 0));
    /// <summary>
    /// Over HurtSeconds this is full from 0.054 s to 0.63 s, which keeps the heart visible while
    /// its halves part.
    /// </summary>
    private static readonly Curve Linger = Curve.Through((0, 0), (0.06f, 1), (0.7f, 1), (1, 0));
    /// <summary>
    /// After 70% of PaintSeconds, 2.45 s, only 4% of the change is done; the rest happens in the
    /// last 1.05 s.
    /// </summary>
    private static readonly Curve Drying = Curve.Through((0, 0), (0.7f, 0.04f), (1, 1));

    private static Sprite Crack => field ??= Painter.Sprite(700, 700, PaintCrack);

    /// <summary>Deep enough to put any world into one colour, since a thin red over green and blue is mud.</summary>
    private static Sprite Blackout => field ??= Painter.Sprite(128, 128, density: 2, draw: p => p.Radiate(
        Box(0, 0, 128, 128), 64, 64, 88, Color.Hex(0x7A48E0).WithAlpha(0.5f), Color.Hex(0x6030C0).WithAlpha(0.64f),
        Color.Hex(0x441C8C).WithAlpha(0.8f), Color.Hex(0x481260).WithAlpha(0.94f), Color.Hex(0x8C1040)));

    private static Sprite[] Splats =>
        field ??= [.. Enumerable.Range(1, 3).Select(seed => Painter.Sprite(400, 400, p => PaintSplat(p, seed)))];

    /// <summary>
    /// Flash and Linger end at zero, so those overlays clear themselves, while the blackout's
    /// EaseOut ends at full strength. The heart's canvas group lets one fade carry both halves.
    /// </summary>
    public static SceneObject Damage() => Group(
        "Damage", new Item_DamageUI(),
        Edge(Color.Hex(0xF5142F), Tweens.Fade("OnDamage", 0, 1, HurtSeconds, Flash)),
        Picture(Blackout, 0, 0, Tweens.Fade("OnDie", 0, 1, BlackoutSeconds, Curve.EaseOut).Unscaled()).Stretched()
            .Named("Blackout"),
        Edge(Color.Hex(0xB8F4FF), Tweens.Fade("OnHighlight", 0, 1, 0.5f, Flash)),
        Area(
            "Heart", 0, 0, HeartHalf(-1), HeartHalf(1),
            new CanvasGroup(), Tweens.Fade("OnDamage", 0, 1, HurtSeconds, Linger).Unscaled()).Top(440),
        Group("Hit", Picture(Crack, 900, 900).Named("Bullet")
            .With(Tweens.Scale("OnDie", 0.5f, 1, 0.08f, Curve.EaseOut).Unscaled())));

    /// <summary>
    /// Six spots share three sprites by index, so the first and fourth have the same shape at
    /// different sizes. Their tint is not Unscaled, unlike the damage tweens.
    /// </summary>
    public static SceneObject Paint()
    {
        (float X, float Y, float Size)[] spots =
            [(-270, 330, 720), (280, 130, 760), (-230, -230, 700), (250, -420, 680), (110, 560, 600), (-20, 20, 620)];
        SceneObject[] splashes =
        [
            .. spots.Select((spot, i) => Picture(
                Splats[i % Splats.Length], spot.Size, spot.Size,
                new FilterSplash(), Tweens.Tint("", Color.White, Color.Clear, PaintSeconds, Drying)).At(spot.X, spot.Y)),
        ];
        var filter = new Item_FilterUI { _filter_splashs = Array.ConvertAll(splashes, splash => splash.Require<FilterSplash>()) };
        return Group("Filter", [filter, .. splashes]);
    }

    private static SceneObject Edge(Color color, Tween fade) =>
        Picture(Lights.Vignette, 0, 0, fade.Unscaled()).Stretched().Tinted(color).Named("Edge");

    /// <summary>
    /// The sign of side mirrors fill, drift and turn: -1 shows the left half, moves it by (-60,
    /// -50) and turns it 24 degrees anticlockwise. Both moves wait 0.15 s and last 0.75 s, ending
    /// with the heart's fade at 0.9 s.
    /// </summary>
    private static SceneObject HeartHalf(float side) => Area(
        "Half", 230, 230,
        new Image { Sprite = Icons.Heart, FillAmount = 0.5f, FillMethod = side < 0 ? FillMethod.FromLeft : FillMethod.FromRight },
        Tweens.Slide("OnDamage", Vector2.Zero, new Vector2(side * 60, -50), HurtSeconds - 0.15f, Curve.EaseOut, 0.15f).Unscaled(),
        Tweens.Turn("OnDamage", 0, side * -24, HurtSeconds - 0.15f, Curve.EaseOut, 0.15f).Unscaled());

    private static void PaintCrack(Painter p)
    {
        const int Rays = 11;
        const float Middle = 350;
        var dice = new Dice(7);
        float[] reaches = [34, 95, 175, 255, 335];
        // Each point draws its own angle near its ray's multiple of 32.7 degrees, which makes the
        // rays jagged. Reaches are only ever shortened, so the outermost points stay within 335 of
        // the middle, inside the half-width of 350.
        Vector2[][] rays =
        [
            .. Enumerable.Range(0, Rays).Select(i => reaches.Select(reach =>
            {
                (float sin, float cos) = MathF.SinCos((i + dice.Spread(0.2f)) * MathF.Tau / Rays);
                return new Vector2(Middle) + new Vector2(sin, cos) * reach * dice.Range(0.78f, 1);
            }).ToArray()),
        ];
        static SKPath Through(params Vector2[] points) =>
            Svg("M" + string.Join(' ', points.Select(each => $"{each.X:F1} {each.Y:F1}")));

        p.Radiate(Disc(Middle, Middle, 230), Middle, Middle, 230, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        for (int i = 0; i < Rays; i++)
        {
            (Vector2[] ray, Vector2[] next) = (rays[i], rays[(i + 1) % Rays]);
            // Even rays get four segments and odd ones three, thinning outwards: 8, 6.2, 4.4, 2.6.
            for (int ring = 0; ring < reaches.Length - 1 - i % 2; ring++)
            {
                p.Stroke(Through(ray[ring], ray[ring + 1]).Moved(2, 3), Palette.Ink.WithAlpha(0.5f), 8 - 1.8f * ring);
                p.Stroke(Through(ray[ring], ray[ring + 1]), Color.White, 8 - 1.8f * ring);
                // Shards fill only the two inner rings, and are left out there with a chance of
                // 0.1 and 0.4.
                if (ring > 1 || dice.Chance(0.3f * ring + 0.1f))
                    continue;

                SKPath shard = Through(ray[ring], ray[ring + 1], next[ring + 1], next[ring]);
                p.Fill(shard, Color.White.WithAlpha(dice.Range(0.1f, 0.45f)));
                p.Stroke(Through(ray[ring + 1], next[ring + 1]), Color.White, 4 - ring);
            }
        }

        // Drawn last, to cover the inner ends of the rays. The first point is repeated to close
        // the outline, and the fill hides the inner half of the white stroke.
        SKPath hole = Through([.. rays.Select(ray => ray[0]), rays[0][0]]);
        p.Stroke(hole, Color.White, 14);
        p.Fill(hole, Palette.Ink);
    }

    /// <summary>In greys, for the paint's colour to tint.</summary>
    private static void PaintSplat(Painter p, int seed)
    {
        const int Arms = 9;
        const float Middle = 200;
        var dice = new Dice(seed);
        SKPath splat = Disc(Middle, Middle, 88);
        for (int i = 0; i < Arms; i++)
        {
            // Even arms may reach 160, odd ones only 118. With the largest knob an arm ends 185
            // from the middle, inside the half-width of 200.
            float reach = dice.Range(92, i % 2 == 0 ? 160 : 118), knob = dice.Range(14, 25), tip = Middle - reach;
            // H201 runs one unit past the middle, so the mirrored halves overlap and leave no
            // seam.
            SKPath side = Svg($"M160 128 Q{Middle - knob * 0.3f:F0} 116 {Middle - knob * 0.7f:F0} {tip:F0} H201 V128Z");
            SKPath arm = side + side.Mirrored(Middle) + Disc(Middle, tip, knob);
            float degrees = (i + dice.Spread(0.22f)) * 360 / Arms;
            splat += arm.Turned(degrees, Middle, Middle);
            splat += Disc(Middle, dice.Range(18, 50), dice.Range(5, 12)).Turned(degrees + 180f / Arms, Middle, Middle);
        }

        // The dark copy shows 5 below the splat; the light one, shifted up 6 and clipped, leaves a
        // darker lower rim.
        p.Fill(splat.Moved(0, 5), new Color(0.55f, 0.55f, 0.55f));
        p.Fill(splat, new Color(0.8f, 0.8f, 0.8f));
        p.Within(splat, () => p.Fill(splat.Moved(0, -6), new Color(0.92f, 0.92f, 0.92f)));
        p.Shine(Line("M140 190 Q146 150 184 139", 14) + Disc(208, 137, 7), 1);
    }
}
