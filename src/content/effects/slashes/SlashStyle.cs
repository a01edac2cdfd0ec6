namespace Hairsplit.Content;

/// <summary>One slash-effect skin: the streak that it draws and what it scatters, as a trail, a flash and an icon.</summary>
internal sealed class SlashStyle : IShared
{
    private const float StreakLength = 640, StreakWidth = 100, StreakMargin = 14;
    private const float FlashLength = 4.2f, FlashSeconds = 0.3f;

    /// <summary>The flash shoots out along the line, and closes up to show the cut.</summary>
    private static readonly Curve Lunge = Curve.Through((0, 0.55f), (0.18f, 1), (1, 1.15f));
    private static readonly Curve Close = Curve.Through((0, 1.5f), (0.25f, 0.85f), (0.6f, 0.25f), (1, 0));

    /// <summary>Back to front.</summary>
    public required Strand[] Strands { get; init; }

    /// <summary>The colour of its light.</summary>
    public required Hue Glow { get; init; }

    /// <summary>Draws the thing that it scatters, on the icon grid.</summary>
    public required Action<Painter> Mote { get; init; }

    /// <summary>How the motes move; sizes and speeds are those of the flash.</summary>
    public required ParticleLayer Drift { get; init; }

    /// <summary>Scales the width of trail and flash.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>How long the trail stays, in seconds.</summary>
    public float Linger { get; init; } = 0.24f;

    /// <summary>The straight streak, with its head at the left.</summary>
    public Sprite Streak => field ??= Painter.Sprite(StreakLength, StreakWidth + 2 * StreakMargin, p =>
        Draw(p, new Sweep(new(StreakLength - 4, StreakWidth / 2 + StreakMargin), new(4, StreakWidth / 2 + StreakMargin),
            StreakWidth)));

    public ParticleLayer Motes => field ??= Drift with { Sprite = Painter.Sprite(100, 100, Mote) };

    public Sprite Icon => field ??= Painter.Icon(p =>
    {
        DrawInked(p, new Sweep(new(9, 92), new(93, 13), 33, Bow: 0.14f));
        p.Place(Mote, 74, 62, 0.38f, 14);
        p.Place(Mote, 50, 82, 0.25f, -20);
        p.Place(Mote, 17, 17, 0.22f, -12);
    });

    /// <summary>The flash of a cut, whose line is the x axis.</summary>
    public ParticleLayer[] Flash => field ??=
    [
        Sparks.Flash(Glow.Lighter(0.4f), 1.7f, 0.16f),
        Sparks.Ring(Glow.Lighter(0.65f), 2.1f, 0.26f) with { Facing = ParticleFacing.Emitter, Stretch = new(1, 0.62f) },
        Line,
        new()
        {
            Sprite = Sparks.Needle, Burst = 1, Life = FlashSeconds * 1.3f, Size = 1, Stretch = new(FlashLength * 1.6f, 0.09f),
            Facing = ParticleFacing.Emitter, SizeOverLife = Lunge, HeightOverLife = Close,
        },
        Sparks.Streaks(9, 13, Color.White, Glow) with { Direction = Vector3.Right, Spread = 24, IsFlat = true },
        Sparks.Streaks(4, 9, Color.White, Glow) with { Direction = -Vector3.Right, Spread = 24, IsFlat = true },
        Motes with { Burst = 7, Box = new(1.4f, 0.1f, 0), Radius = (0.3f, 0.6f), IsFlat = true },
    ];

    /// <summary>
    /// The flash of a cut through a boss. Fourteen freeze at once, so until they thaw each is no more than its line.
    /// </summary>
    public ParticleLayer[] Scar => field ??=
    [
        Line with { Stretch = new(FlashLength * 0.7f, 0.2f * Girth) },
        Motes with { Burst = 3, Box = new(1.7f, 0.1f, 0), IsFlat = true, Delay = Slasher.DuelPauseTime * 2 },
    ];

    private ParticleLayer Line => new()
    {
        Sprite = Streak,
        Burst = 1,
        Life = FlashSeconds,
        Size = 1,
        Stretch = new(FlashLength, 0.55f * Girth),
        Roll = 180,
        Facing = ParticleFacing.Emitter,
        SizeOverLife = Lunge,
        HeightOverLife = Close,
        ColorOverLife = Gradient.White,
    };

    /// <summary>Drawn by the interface camera, where a metre is 100 pixels.</summary>
    public SceneObject Trail()
    {
        float width = 0.95f * Girth;
        ParticleLayer motes = Motes with { RateOverDistance = 0.5f, IsFlat = true, Speed = (0.6f, 2), Radius = (0.1f, 0.25f) };
        return new SceneObject("Trail")
        {
            new TrailRenderer { Time = Linger, Sprite = Streak, StartWidth = width, EndWidth = width, MostWidthForLength = 0.3f },
            new SceneObject("Motes") { new ParticleSystem(motes) { Loops = true, PlaysOnEnable = true } }.Scaled(1.45f),
        }.OnLayer(GameSettings.eLayer.UI);
    }

    public void Draw(Painter p, Sweep sweep)
    {
        p.Fill(sweep.Outline(Strands[0]), Glow.Color.WithAlpha(0.9f), blur: sweep.Width * 0.06f);
        Fill(p, sweep);
    }

    /// <summary>With the ink line of an icon.</summary>
    public void DrawInked(Painter p, Sweep sweep, float ink = 6)
    {
        foreach (Strand strand in Strands)
            p.Stroke(sweep.Outline(strand).Simplify(), Palette.Ink, ink);
        Fill(p, sweep);
    }

    private void Fill(Painter p, Sweep sweep)
    {
        foreach (Strand strand in Strands)
            p.Fill(sweep.Outline(strand), strand.Hue.Color);
    }
}
