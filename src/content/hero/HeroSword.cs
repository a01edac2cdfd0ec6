using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The weapon that is drawn and sheathed before the hero's eyes. It stands in the camera's space.</summary>
internal static class HeroSword
{
    /// <summary>The scabbard's size before it is fitted to a weapon.</summary>
    public const float Length = 0.62f, Width = 0.082f, Thickness = 0.04f;

    public const float WeaponScale = 0.42f;

    private const string Blade = "Pair/Blade", Scabbard = "Pair/Scabbard";
    private const float GripX = 0.115f;

    private static readonly Hue Cord = 0xE8384F, Lacquer = 0x2C2A5E;

    /// <summary>Where the blade goes into the scabbard.</summary>
    public static Vector3 Mouth { get; } = new(0.03f, -0.38f, 0.8f);

    // It lies along x, to the left of its mouth at the origin.
    private static Mesh ScabbardMesh => field ??= Group(
        Box(Length + 0.03f, Width, Thickness, 0.014f).Smooth().Gradient(Lacquer, 0x5A55B0).At(-Length / 2 - 0.02f, 0, 0),
        Box(0.026f, 0.092f, 0.048f, 0.012f).Paint(Tones.Gold).Row(2, Length, 0, 0).At(-Length / 2 - 0.016f, 0, 0),
        Box(0.016f, 0.09f, 0.047f, 0.008f).Paint(Cord).Row(3, 0.024f, 0, 0).At(-0.26f, 0, 0)).ToMesh();

    // The graph ignores "Speed": the fever slash draws the sword while everything else stands still.
    private static MotionGraph Motions => field ??= new MotionGraph("Base Sword Layer").Parameter("State").Parameter("Speed", 1)
        .State("Idle", Idle()).State("DrawnSword", Draw()).State("PutSword", Sheathe())
        .Transition(null, "DrawnSword", ("State", (int)SwordAnimation.eState.DrawnSword), fade: 0)
        .Transition(null, "PutSword", ("State", (int)SwordAnimation.eState.PutSword), fade: 0);

    /// <summary>An object with a <see cref="SwordAnimation"/>.</summary>
    public static SceneObject Build() => new("Sword")
    {
        new SwordAnimation(),
        new MotionPlayer(Motions),
        new SceneObject("Pair")
        {
            new SceneObject("Blade")
            {
                new SceneObject("Weapon") { new MeshRenderer { CastsShadows = false }.As(out MeshRenderer weapon) }
                    .At(GripX, 0, 0).Turned(0, 0, 90).Scaled(WeaponScale),
                HeroArm.Build(new(0.5f, -0.72f, -0.48f)).At(GripX, 0, 0),
            },
            new SceneObject("Scabbard")
            {
                new SceneObject("Case") { new MeshRenderer(ScabbardMesh, Materials.Figure) { CastsShadows = false } }
                    .As(out SceneObject scabbard),
                HeroArm.Build(new(-0.5f, -0.72f, -0.48f)).At(-0.12f, 0, 0).As(out SceneObject hand),
            },
            new WornWeapon { _weapon = weapon, _scabbard = scabbard.Transform, _hand = hand.Transform },
        }.At(Mouth).Turned(0, 0, 18),
    };

    private static MotionClip Idle() =>
        new MotionClip("Idle", loops: true).Move(Blade, (0, 0, 0, 0)).Move(Scabbard, (0, 0, 0, 0));

    /// <summary>A thumb's width, a breath, the full draw, the blade raised, and away in one stroke.</summary>
    private static MotionClip Draw() => new MotionClip("DrawnSword")
        .Move(Blade, (0, 0, 0, 0), (0.12f, 0.11f, 0, 0, Curve.EaseOut), (0.26f, 0.14f, 0, 0), (0.42f, 0.36f, 0, 0, Curve.EaseIn),
            (0.6f, 0.06f, -0.2f, 0.05f, Curve.EaseOut), (0.78f, 0.08f, -0.17f, 0.05f),
                (0.95f, -0.35f, -0.95f, 0.1f, Curve.EaseIn))
        .Turn(Blade, (0, 0, 0, 0), (0.42f, 0, 0, 0), (0.6f, 0, 0, -98, Curve.EaseOut), (0.78f, 0, 0, -106),
            (0.95f, 0, 30, 0, Curve.EaseIn))
        .Move(Scabbard, (0, 0, 0, 0), (0.12f, -0.07f, 0, 0, Curve.EaseOut), (0.26f, -0.09f, 0, 0),
            (0.42f, -0.3f, 0, 0, Curve.EaseIn),
            (0.62f, -0.75f, -0.6f, 0, Curve.EaseOut));

    /// <summary>Slowly at first, and home with a snap.</summary>
    private static MotionClip Sheathe() => new MotionClip("PutSword")
        .Move(Blade, (0, 0.4f, -0.6f, 0), (0.22f, 0.34f, 0, 0, Curve.EaseOut), (0.68f, 0.08f, 0, 0),
            (0.76f, 0, 0, 0, Curve.EaseIn))
        .Turn(Blade, (0, 0, 0, -50), (0.22f, 0, 0, 0, Curve.EaseOut))
        .Move(Scabbard, (0, -0.5f, -0.6f, 0), (0.22f, -0.28f, 0, 0, Curve.EaseOut), (0.68f, -0.05f, 0, 0),
            (0.76f, 0, 0, 0, Curve.EaseIn));
}
