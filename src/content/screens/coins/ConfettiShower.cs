namespace Hairsplit.Content;

/// <summary>
/// Scraps of paper, shot from both sides of the picture, that flutter down. They are part of the canvas rather than
/// particles, so that they also show in the gallery, which switches the canvas's camera off.
/// </summary>
public sealed class ConfettiShower : Graphic
{
    private const int ScrapCount = 110;

    /// <summary>The rate at which the shot's speed dies away, per second.</summary>
    private const float Drag = 3.4f;

    /// <summary>The scraps dwindle away between these ages, before they reach the captions and buttons below.</summary>
    private const float DwindlesAt = 1.1f, GoneAt = 1.8f;

    private static readonly Color[] Papers =
        [Palette.Danger, Palette.Coin, Palette.Go, Palette.Video, Palette.Pink, Palette.Violet];

    private static readonly Scrap[] Scraps = Scatter();

    private float _time;

    protected override void OnEnable() => _time = 0;

    protected override void OnFrame()
    {
        _time += Clock.Delta;
        MarkChanged();
    }

    protected override void Build(List<StreamVertex> vertices)
    {
        foreach (Scrap scrap in Scraps)
        {
            float age = _time - scrap.Delay;
            if (age is < 0 or >= GoneAt)
                continue;

            float spent = 1 - MathF.Exp(-Drag * age), beat = scrap.Phase + scrap.Flutter * age;
            Vector2 middle = (scrap.From + scrap.Shot * spent) * Rect.Size
                + new Vector2(MathF.Sin(beat * 0.45f) * 34 * spent, -scrap.Fall * (age - spent / Drag));
            (float sin, float cos) = MathF.SinCos(beat * 0.3f);
            float facing = MathF.Cos(beat);
            Vector2 size = scrap.Size * Maths.InverseLerp(GoneAt, DwindlesAt, age);
            Vector2 along = new Vector2(cos, sin) * size.X, across = new Vector2(-sin, cos) * size.Y * facing;
            uint color = (facing > 0 ? Palette.Lit(scrap.Paper, 0.3f * facing) : Palette.Shaded(scrap.Paper, 0.35f)).Packed;

            ReadOnlySpan<Vector2> corners = [-along - across, -along + across, along + across, along - across];
            foreach (int corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
                vertices.Add(new StreamVertex((middle + corners[corner]).WithZ(), Vector2.Zero, color));
        }
    }

    private static Scrap[] Scatter()
    {
        var random = new Random(ScrapCount);
        float Between(float min, float max) => min + (max - min) * random.NextSingle();
        return
        [
            .. Enumerable.Range(0, ScrapCount).Select(i =>
            {
                float side = i % 2 == 0 ? -1 : 1;
                return new Scrap(
                    From: new Vector2(side * 0.53f, -0.18f),
                    Shot: new Vector2(-side * (0.04f + 0.5f * Between(0, 1) * Between(0.3f, 1)), Between(0.2f, 0.75f)),
                    Delay: i % 3 * 0.16f + Between(0, 0.1f),
                    Fall: Between(300, 440),
                    Size: i % 7 == 0 ? new Vector2(30, 6) : new Vector2(Between(13, 20), Between(9, 13)),
                    Phase: Between(0, 20),
                    Flutter: Between(6, 12) * side,
                    Paper: Papers[i / 2 % Papers.Length]);
            }),
        ];
    }

    /// <summary>Its start and its shot are shares of the screen's size; its size is half its width and height.</summary>
    private readonly record struct Scrap(
        Vector2 From, Vector2 Shot, float Delay, float Fall, Vector2 Size, float Phase, float Flutter, Color Paper);
}
