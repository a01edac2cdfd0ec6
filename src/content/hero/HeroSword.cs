using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The sword that is drawn and sheathed before the hero's eyes. It stands in the camera's space.</summary>
internal static class HeroSword
{
    private const string Blade = "Pair/Blade", Scabbard = "Pair/Scabbard";
    private const float Length = 0.62f;

    private static readonly Hue Glove = 0x3B3560, Cord = 0xE8384F, Brass = 0xFFC533, Lacquer = 0x2C2A5E;

    /// <summary>Where the blade goes into the scabbard.</summary>
    public static Vector3 Mouth { get; } = new(0.06f, -0.12f, 0.8f);

    // Both lie along x with the guard at the origin: the blade and the scabbard to the left, the hilt to the right.
    private static Mesh BladeMesh => field ??= Group(
        Extrude(0.014f, 0.007f, (0, -0.024f), (0, 0.024f), (-Length + 0.07f, 0.026f), (-Length, 0.012f),
            (-Length + 0.08f, -0.022f))
            .Gradient(0xFFFFFF, 0x9FC0F0).Glow(0.45f),
        Along(Cylinder(0.056f, 0.016f, 12, 0.005f).Paint(Brass), 0.006f),
        Along(Cylinder(0.022f, 0.22f, 8).Paint(0xFFF4E0), 0.12f),
        Along(Cylinder(0.025f, 0.018f, 8).Paint(Cord), 0).Row(6, 0.035f, 0, 0).At(0.12f, 0, 0),
        Along(Cylinder(0.028f, 0.024f, 8, 0.008f).Paint(Brass), 0.235f),
        Fist().At(0.105f, 0, 0)).ToMesh();

    private static Mesh ScabbardMesh => field ??= Group(
        Box(Length + 0.03f, 0.068f, 0.04f, 0.014f).Smooth().Gradient(Lacquer, 0x5A55B0).At(-Length / 2 - 0.02f, 0, 0),
        Box(0.026f, 0.076f, 0.048f, 0.012f).Paint(Brass).Row(2, Length, 0, 0).At(-Length / 2 - 0.016f, 0, 0),
        Box(0.016f, 0.075f, 0.047f, 0.008f).Paint(Cord).Row(3, 0.024f, 0, 0).At(-0.26f, 0, 0),
        Fist().Mirrored().At(-0.12f, 0, 0)).ToMesh();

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
        new SceneObject("Pair") { Part("Blade", BladeMesh), Part("Scabbard", ScabbardMesh) }.At(Mouth).Turned(0, 0, 18),
    };

    private static SceneObject Part(string name, Mesh mesh) =>
        new(name) { new MeshRenderer(mesh, Materials.Figure) { CastsShadows = false } };

    private static Shape Along(Shape upright, float x) => upright.Turned(0, 0, 90).At(x, 0, 0);

    /// <summary>A gloved hand round the x axis, its arm reaching down and back to the right.</summary>
    private static Shape Fist()
    {
        var arm = new Vector3(0.3f, -0.85f, -0.42f);
        return Group(
            Box(0.115f, 0.085f, 0.085f, 0.028f).Smooth().At(0, -0.016f, -0.008f).Paint(Glove),
            Ellipsoid(0.017f, 0.03f, 0.046f, 8).Row(4, 0.028f, 0, 0).At(0, 0.026f, 0).Paint(0xFFC9A0),
            Rod(new(-0.035f, -0.035f, -0.045f), new(-0.062f, 0.006f, -0.04f), 0.018f).Paint(0xFFC9A0),
            Rod(arm * 0.05f, arm * 0.13f, 0.04f, 0.046f, 10).Paint(Glove),
            Rod(arm * 0.12f, arm * 0.165f, 0.056f, 0.06f, 10).Paint(Cord),
            Rod(arm * 0.16f, arm * 0.95f, 0.058f, 0.095f, 10).Paint(0xF4F1FF));
    }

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
