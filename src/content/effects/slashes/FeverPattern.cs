using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>One special skill: strokes that cross the whole screen one after another, over a darkened world.</summary>
/// <param name="style">What the strokes are drawn in.</param>
/// <param name="night">What the world is darkened with.</param>
/// <param name="strokes">In half widths of the screen from its middle, y up. All have the first one's bow.</param>
internal sealed class FeverPattern(SlashStyle style, Hue night, Sweep[] strokes)
{
    /// <summary>Behind the sword that is drawn, and before everything else.</summary>
    private const float Distance = 1.25f;

    /// <summary>Half the width of the view at that distance.</summary>
    private const float HalfView = 0.59f;

    private const float StrokeSeconds = 0.09f, PatternSeconds = 0.42f, FinaleSeconds = 0.16f;
    private const float FlashAlpha = 0.6f, FlashSeconds = 0.22f;
    private const float BowedLength = 640, BowedWidth = 110;

    public Sprite Icon => field ??= Painter.Icon(p =>
    {
        p.Solid(Disc(50, 49, 39), night.Lighter(0.08f));
        p.Radiate(Disc(50, 49, 38), 50, 49, 38, style.Glow.Color.WithAlpha(0.7f), style.Glow.Color.WithAlpha(0));
        float reach = strokes.Max(stroke => MathF.Max(stroke.From.Length(), stroke.To.Length()));
        Vector2 scale = new Vector2(1, -1) * (IconReach / reach), middle = new(50, 49);
        foreach (Sweep stroke in strokes)
        {
            var drawn =
                new Sweep(middle + stroke.From * scale, middle + stroke.To * scale, stroke.Width * scale.X * 1.2f, -stroke.Bow);
            style.DrawInked(p, drawn, ink: 2.5f);
        }
    });

    /// <summary>How far from the icon's middle the longest stroke ends.</summary>
    public float IconReach { get; init; } = 48;

    /// <summary>A bowed stroke with its head at the left and its ends on the middle line.</summary>
    private Sprite Bowed => field ??= Painter.Sprite(BowedLength, BowedHeight, mayBeLate: true, draw: p =>
        style.Draw(p, new Sweep(new(BowedLength, BowedHeight / 2), new(0, BowedHeight / 2), BowedWidth, -strokes[0].Bow)));

    private float BowedHeight => 2 * MathF.Abs(strokes[0].Bow) * BowedLength + BowedWidth * 1.3f;

    public SceneObject Build() => new SceneObject("Fever")
    {
        new FeverSlash(),
        new HeldToCamera(),
        HeroSword.Build().Named("SwordModel"),
        new SceneObject("Screen") { Night(), Strokes() }.At(0, 0, Distance).Scaled(HalfView),
        Flash(),
    }.Hidden();

    /// <summary>The pattern alone, a metre to half the screen's width. The tween group "slash" draws it.</summary>
    public SceneObject Strokes()
    {
        var finale = new ParticleSystem(
            Sparks.Ring(style.Glow.Lighter(0.3f), 4.6f, 0.24f),
            Sparks.Streaks(26, 9, Color.White, style.Glow) with { IsFlat = true, Radius = (0.2f, 0.8f) },
            style.Motes with { Burst = 26, IsFlat = true, Radius = (0.2f, 1), Size = (0.14f, 0.3f) })
        { SharedMaterial = Sparks.OnTop, SortOrder = strokes.Length + 1 };

        return new SceneObject("Strokes")
        {
            strokes.Select(Stroke),
            new SceneObject("Cue") { Tweens.Scale("slash", 1, 1, PatternSeconds + StrokeSeconds).Then(() => finale.Play()) },
            new SceneObject("Finale") { finale, Tweens.Scale("slash", 1, 1, PatternSeconds + StrokeSeconds + FinaleSeconds) },
        };
    }

    /// <summary>The whole screen lights up in the skill's colour with the first stroke.</summary>
    private SceneObject Flash() => Kit.MenuScreen("Canvas_FeverSlash", new Menu_FeverSlash(), Kit.Group(
        "Flash",
        new Image { Color = style.Glow.Lighter(0.3f).Color.WithAlpha(0) },
        Tweens.Fade("in", FlashAlpha, 0, FlashSeconds, Curve.EaseOut)));

    private SceneObject Night()
    {
        var dusk = new ParticleLayer
        {
            Sprite = Sparks.Focus,
            Burst = 1,
            Life = 4,
            Size = 1,
            Stretch = new(2.3f, 4.1f),
            FollowsEmitter = true,
            Colors = [night],
            ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.07f, Color.White.WithAlpha(0.92f))),
        };
        return new SceneObject("Night") { new ParticleSystem(dusk) { PlaysOnEnable = true, SortOrder = -1 } };
    }

    private SceneObject Stroke(Sweep stroke, int index)
    {
        Vector2 line = stroke.To - stroke.From;
        SpriteRenderer picture = stroke.Bow == 0
            ? new() { Sprite = style.Streak, Size = new(stroke.Length, stroke.Width) }
            : new() { Sprite = Bowed, Size = new Vector2(1, BowedHeight / BowedLength) * stroke.Length };
        (picture.SharedMaterial, picture.SortOrder) = (Sparks.OnTop, index);

        var sparks = new ParticleSystem(
            Sparks.Streaks(6, 5, Color.White, style.Glow) with { Box = new(stroke.Length * 0.7f, 0, 0), IsFlat = true })
        { SharedMaterial = Sparks.OnTop, SortOrder = strokes.Length };
        float delay = PatternSeconds * index / (strokes.Length - 1);
        return new SceneObject("Stroke")
        {
            new SceneObject("Drawn")
            {
                Tweens.Scale("slash", Vector3.Zero, Vector3.One, StrokeSeconds, Curve.EaseOut, delay).Then(() => sparks.Play()),
                new SceneObject("Picture") { picture }.At(stroke.Length / 2, 0, 0).Turned(0, 0, 180),
            }.Scaled(0),
            new SceneObject("Sparks") { sparks }.At(stroke.Length / 2, 0, 0),
        }.At(stroke.From.WithZ()).Turned(0, 0, MathF.Atan2(line.Y, line.X) / Maths.DegreesToRadians);
    }
}
