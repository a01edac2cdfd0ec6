using static Hairsplit.Content.Kit;
using static Hairsplit.Content.Paths;

namespace Hairsplit.Content;

/// <summary>The cut-in: a slash of red across the title, and the next boss sliding through it.</summary>
internal static class CutinScreen
{
    private const string StageName = "BossCutin";
    private const float Slant = 10;

    /// <summary>From the start of the cut-in until its canvas has closed.</summary>
    private const float Seconds = 2.3f;

    /// <summary>
    /// The interface camera's metres: how far behind the model the canvas stands, and from how far the model comes.
    /// </summary>
    private const float BackdropDistance = 20, Wings = 13;

    private const float ModelScale = 3;

    /// <summary>In with a rush, adrift while the cut-in stays, and out with another.</summary>
    private static readonly Curve Passage =
        new(new(0, 0, 12, 12), new(0.07f, 0.485f, 0.03f, 0.03f), new(0.93f, 0.51f, 0.03f, 0.03f), new(1, 1, 12, 12));

    public static IEnumerable<Pool> Pools => [Pool.Screen(StageName, Stage)];

    private static Sprite Streaks => field ??= Painter.Sprite(1500, 900, p =>
    {
        var dice = new Dice(3);
        p.Fill(Box(0, 0, 1500, 900), Palette.Coin);
        p.Fill(Box(0, 14, 1500, 872), Palette.Ink);
        p.Radiate(Box(0, 34, 1500, 832), 750, 450, 760, Color.Hex(0xFFC04A), Color.Hex(0xFF5A4A), Color.Hex(0xB0143C));
        for (int i = 0; i < 34; i++)
        {
            Color streak = (i % 3 == 0 ? Palette.Ink : Color.White).WithAlpha(0.25f);
            p.Fill(Oval(dice.Range(0, 1500), 60 + i * 23.5f, dice.Range(160, 420), dice.Range(2, 7)), streak);
        }
    }, density: 0.6f);

    internal static SceneObject Canvas()
    {
        SceneObject band = Area("Band", 0, 0, Picture(Streaks, 1500, 900))
            .With(
                Tweens.Scale("in", new Vector3(1, 0, 1), Vector3.One, 0.16f, Curve.EaseOut),
                Tweens.Scale("out", Vector3.One, new Vector3(1, 0, 1), Flourishes.OutSeconds, Curve.EaseIn));
        SceneObject name = Picture(
            Plates.Capsule(Palette.Night), 900, 150,
            Icon(Icons.Skull, 190).At(-400, 6),
            Text("", 82, 690).With(new BossNameplate { Holder = StageName }).At(55, 4));

        SceneObject screen = MenuScreen(
            new Menu_BossCutin { _allocate_to_camera_nearclip = false }, Dimmer(0.86f),
            Area(
                "Slant", 0, 0, band,
                Headline(Words.NextBoss, 170, width: 960).At(90, 690).Slides(-1300, 0, 0.05f),
                name.At(-100, -660).Slides(1300, 0, 0.12f)).Tilted(Slant));
        screen.Require<Canvas>().PlaneDistance = BackdropDistance;
        return screen;
    }

    private static SceneObject Stage()
    {
        Material look = Materials.Figure.Copy();
        look.OutlineWidth = 11;
        return new SceneObject(StageName)
            .With(new BossCutin { _cutin_material = look }, Mount("ModelRoot00", 196), Mount("ModelRoot01", 168));
    }

    private static SceneObject Mount(string name, float turn)
    {
        Vector3 wing = Quaternion.Euler(0, 0, Slant) * Vector3.Right * Wings;
        return new SceneObject(name)
        {
            Tweens.Move("", wing, -wing, Seconds, Passage),
            new SceneObject("Root").At(0.6f, -5, 0).Turned(0, turn, 0).Scaled(ModelScale),
        };
    }
}
