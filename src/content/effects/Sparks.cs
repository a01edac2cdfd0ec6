/*
 * Supplies the sprites, particle layers and material that effects are put together from. A sprite
 * is painted when first read and then kept, mostly in white and pale greys so that a layer's
 * colours can tint it. Layers with a single still picture build on Flash, and those that fly apart
 * build on Thrown; each recipe overrides what differs, and callers override further with copies.
 * Emitter finally wraps the layers in an object that draws over the scene.
 */
using SkiaSharp;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The sprites and particle layers that effects are mixed from. Vary a layer with a <c>with</c> expression.</summary>
internal static class Sparks
{
    /// <summary>Springs up, stays, and shrinks away.</summary>
    public static Curve Pop { get; } = Curve.Through((0, 0.4f), (0.12f, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>
    /// Opens fast and then slows: a ring has three quarters of its size after 30% of its life.
    /// </summary>
    private static readonly Curve Spread = Curve.Through((0, 0.2f), (0.3f, 0.75f), (1, 1));
    /// <summary>
    /// Ends at 0, so thrown particles vanish by shrinking and need no fade.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Through((0, 1), (0.4f, 0.8f), (1, 0));
    private static readonly Gradient Dying = new(Color.White, Color.White.WithAlpha(0));

    /// <summary>For an effect that starts inside the thing that it belongs to, and would be hidden by it.</summary>
    public static Material OnTop { get; } =
        new() { Name = "OnTop", Shading = Shading.Unlit, Blending = Blending.Alpha, IsDepthTested = false, HasFog = false };

    /// <summary>A level line that is pointed at both ends.</summary>
    public static Sprite Needle =>
        field ??= Painter.Sprite(256, 32, p => p.Fill(Svg("M2 16 Q128 -10 254 16 Q128 42 2 16Z"), Color.White));

    public static Sprite Hoop => field ??= Painter.Sprite(256, 256, p =>
    {
        // The run of clear colours keeps the middle empty, so that light gathers only towards the
        // rim.
        p.Radiate(Disc(128, 128, 122), 128, 128, 122, White(0), White(0), White(0), White(0), White(0.05f), White(0.5f));
        // The rim reaches 122 + 3 = 125 from the centre, just inside the half width of 128.
        p.Stroke(Disc(128, 128, 122), Color.White, 6);
    });

    public static Sprite Puff => field ??= Painter.Sprite(128, 128, p =>
    {
        SKPath cloud = Disc(64, 66, 42) + Disc(36, 52, 27) + Disc(68, 34, 28) + Disc(96, 58, 27)
            + Disc(84, 92, 28) + Disc(40, 88, 28);
        p.Fill(cloud, Color.Hex(0xC9C4DC));
        // The white copy is shifted up and left and clipped to the cloud, which leaves the grey
        // showing as shade at the lower right.
        p.Within(cloud, () => p.Fill(cloud.Moved(-7, -12), Color.White));
    });

    /// <summary>A drop that flies to the right.</summary>
    public static Sprite Drop => field ??= Painter.Sprite(64, 64, p =>
    {
        // The point is at the left and the round head at the right, because Drops turns the
        // sprite's x axis along the flight.
        SKPath drop = Svg("M3 32 Q22 12 42 12 A20 20 0 0 1 42 52 Q22 52 3 32Z");
        p.Fill(drop, Color.Hex(0xC4BCD4));
        p.Within(drop, () => p.Fill(drop.Moved(0, -7), Color.White));
    });

    public static Sprite Chip => field ??= Painter.Sprite(64, 64, p =>
    {
        p.Fill(Svg("M6 22 L42 5 L59 36 L26 59Z"), Color.Hex(0xB8B0CC));
        p.Fill(Svg("M6 22 L42 5 L50 32 L24 44Z"), Color.White);
    });

    public static Sprite Splat => field ??= Painter.Sprite(256, 256, p =>
    {
        // The arms draw from this one dice in turn, so an added roll changes the shape of those
        // that follow.
        var dice = new Dice(4);
        SKPath blot = Disc(128, 128, 58);
        for (int arm = 0; arm < 11; arm++)
        {
            // The tip lies at a height of 32 to 66, above the middle at 128.
            float tip = 128 - dice.Range(62, 96), radius = dice.Range(9, 17);
            // The finger's foot, from 104 to 152 at height 84, lies inside the body disc, so the
            // two join without a gap.
            SKPath finger = Svg($"M104 84 Q126 {tip + 18} 122 {tip} H134 Q130 {tip + 18} 152 84Z") + Disc(128, tip, radius);
            // Eleven steps of 33 degrees nearly fill the circle. The loose droplet reaches at most
            // about 122 from the centre, so no turn can push it out of the sprite.
            blot += (finger + Disc(146, dice.Range(14, 26), dice.Range(3, 7))).Turned(arm * 33 + dice.Spread(7), 128, 128);
        }

        p.Fill(blot, Color.Hex(0xCEC6DA));
        p.Within(blot, () => p.Fill(blot.Moved(0, -6), Color.White));
    });

    /// <summary>The jagged star of a bang.</summary>
    public static Sprite Bang => field ??= Painter.Sprite(256, 256, p =>
        p.Fill(Star(128, 128, 126, 58, 7) + Star(128, 128, 98, 58, 7).Turned(24, 128, 128), Color.White));

    /// <summary>
    /// Already gold, with an edge of its own, so Stars tints it white to leave it as it is.
    /// </summary>
    public static Sprite GoldStar => field ??= Painter.Sprite(100, 100, Motes.Star);

    /// <summary>A screenful of shade, thinnest in the middle, with lines that rush towards it.</summary>
    public static Sprite Focus => field ??= Painter.Sprite(540, 960, mayBeLate: true, draw: p =>
    {
        var dice = new Dice(2);
        Color grey = Color.Hex(0xA0A0A0);
        p.Radiate(Box(0, 0, 540, 960), 270, 480, 520, White(0.45f), grey.WithAlpha(0.75f), grey);
        for (int line = 0; line < 56; line++)
        {
            // The ray's base lies 570 from the centre, beyond the corners at about 551, so its
            // blunt end stays out of view. The tip stops 190 to 370 short of the centre.
            SKPath ray = Svg($"M270 {dice.Range(110, 290)} L{270 - dice.Range(3, 12)} -90 H276Z");
            // Rays are about 6.4 degrees apart, so a jitter of up to 3 leaves them spread around
            // the whole screen.
            p.Fill(ray.Turned(line * 360f / 56 + dice.Spread(3), 270, 480), Color.White);
        }
    });

    /// <summary>
    /// One particle without speed that fades out. Ring and Blast start from this and replace the
    /// sprite and the curves.
    /// </summary>
    public static ParticleLayer Flash(Hue hue, float size, float seconds) =>
        new() { Sprite = Lights.Glow, Burst = 1, Life = seconds, Size = size, Colors = [hue], ColorOverLife = Dying };

    public static ParticleLayer Ring(Hue hue, float size, float seconds) =>
        Flash(hue, size, seconds) with { Sprite = Hoop, SizeOverLife = Spread };

    /// <summary>
    /// Goes by shrinking to 0 under Pop, not by fading. The roll is random, so blasts stacked as
    /// outline and body need one fixed Roll, as the two in Miss have with 10.
    /// </summary>
    public static ParticleLayer Blast(Hue hue, float size, float seconds) =>
        Flash(hue, size, seconds) with { Sprite = Bang, SizeOverLife = Pop, ColorOverLife = Gradient.White, Roll = (0, 360) };

    /// <summary>
    /// Size is the thickness: the largest, 0.08, is stretched 8 times to a length of 0.64.
    /// </summary>
    public static ParticleLayer Streaks(int count, float speed, params Color[] colors) =>
        Thrown(Needle, count, speed, 0.08f, colors)
            with
        { Life = (0.18f, 0.38f), Drag = 6, Stretch = new(8, 1), Facing = ParticleFacing.Motion };

    public static ParticleLayer Drops(int count, float speed, float size, params Color[] colors) =>
        Thrown(Drop, count, speed, size, colors)
            with
        { Gravity = 8, Drag = 1.5f, Stretch = new(1.5f, 1), Facing = ParticleFacing.Motion };

    public static ParticleLayer Chips(int count, float speed, float size, params Color[] colors) =>
        Thrown(Chip, count, speed, size, colors) with { Gravity = 8, Drag = 1.5f, Roll = (0, 360), Spin = (-600, 600) };

    /// <summary>
    /// Negative gravity makes the puffs rise, while the strong drag soon stops their outward rush.
    /// </summary>
    public static ParticleLayer Puffs(int count, float speed, float size, params Color[] colors) =>
        Thrown(Puff, count, speed, size, colors)
            with
        { Gravity = -1.5f, Drag = 6, SizeOverLife = Pop, Roll = (-30, 30), Spin = (-40, 40) };

    public static ParticleLayer Stars(int count, float speed, float size) =>
        Thrown(GoldStar, count, speed, size, [Color.White])
            with
        { Gravity = 4, Drag = 3, SizeOverLife = Pop, Spin = (-300, 300) };

    public static ParticleLayer Twinkles(int count, float speed, float size, params Color[] colors) =>
        Thrown(Lights.Sparkle, count, speed, size, colors) with { Drag = 4, SizeOverLife = Pop };

    /// <summary>An object with a <see cref="ParticleEmitter"/>, drawn over the scene.</summary>
    public static SceneObject Emitter(string name, params ParticleLayer[] layers) =>
        new(name) { new ParticleEmitter(), new ParticleSystem(layers) { SharedMaterial = OnTop } };

    /// <summary>
    /// The speed and size passed in are upper limits: a speed of 9 gives 3.6 to 9, and a size of
    /// 0.3 gives 0.165 to 0.3.
    /// </summary>
    private static ParticleLayer Thrown(Sprite sprite, int count, float speed, float size, Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        Life = (0.45f, 0.8f),
        Speed = (speed * 0.4f, speed),
        Size = (size * 0.55f, size),
        SizeOverLife = Dwindle,
        Colors = colors,
        ColorOverLife = Gradient.White,
    };

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}
