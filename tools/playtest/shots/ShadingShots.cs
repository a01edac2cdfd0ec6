using static Hairsplit.Content.Shapes;

namespace Hairsplit.Playtest;

/// <summary>Every kind of surface side by side, what each quality setting does to them, and a bare scene to time.</summary>
internal sealed class ShadingShots : ShotSet
{
    public const uint GroundColor = 0x8FD460;

    private static readonly Vector3 Eye = new(0, 3.4f, -4.2f);

    public void Surfaces()
    {
        BuildSamples();
        Snap("shading-surfaces");
        View(Eye, Eye + new Atmosphere().ToSun with { Y = 0.4f }, fieldOfView: 80);
        Snap("shading-sun");
    }

    public void Quality()
    {
        BuildSamples();
        DisplaySettings settings = DisplaySettings.Current;
        (string Name, Action Change)[] steps =
        [
            ("default", () => { }),
            ("one-sample", () => settings.SampleCount = 1),
            ("close-fit", () => settings.ShadowFit = ShadowFit.Close),
            ("short-shadows", () => settings.ShadowDistance = 10),
            ("low-resolution", () => settings.ShadowResolution = ShadowResolution.Low),
            ("hard-shadows", () => settings.Shadows = ShadowQuality.Hard),
            ("no-shadows", () => settings.Shadows = ShadowQuality.None),
        ];
        foreach ((string name, Action change) in steps)
        {
            change();
            Snap($"quality-{name}");
        }
    }

    /// <summary>
    /// What the renderer costs at the least, for comparison with the game's frames (time it with <c>--time</c>): 300 lit balls
    /// of about 170 triangles, each a draw of its own, casting shadows at the default quality.
    /// </summary>
    public void Bare()
    {
        const int Across = 10, Deep = 30;
        BuildGround();
        Mesh ball = Ball(0.25f, 13).Paint(0xFF4D5E).ToMesh();
        for (int row = 0; row < Deep; row++)
        {
            for (int column = 0; column < Across; column++)
            {
                new SceneObject("Ball").With(new MeshRenderer(ball, Materials.Scenery))
                    .At((column - (Across - 1) / 2f) * 0.55f, 0.25f, row * 0.6f);
            }
        }

        Snap("shading-bare");
    }

    /// <summary>One block in one place, got there in three ways that must all look the same.</summary>
    public void Placements()
    {
        BuildGround();
        Mesh mesh = Box(1.6f, 1.6f, 1.6f, 0.2f).Paint(0xFF4D5E).Bone(0).ToMesh();
        mesh.BindPoses = [Matrix4x4.Identity];
        SceneObject block = new SceneObject("Block").At(0, 1.2f, 1).Turned(20, 30, 0);
        var rigid = block.Add(new MeshRenderer(mesh, Materials.Cuttable));
        Snap("placement-plain");

        block.Scaled(new Vector3(-1, 1, 1));
        Snap("placement-mirrored");

        rigid.Enabled = false;
        new SceneObject("Skin").Add(
            new SkinnedRenderer { Mesh = mesh, Bones = [block.Transform], SharedMaterial = Materials.Cuttable });
        Snap("placement-skinned");
    }

    /// <summary>The plain block of <see cref="Placements"/>, under a grade that reaches the ground alone.</summary>
    public void Grade()
    {
        BuildGround();
        new SceneObject("Block").At(0, 1.2f, 1).Turned(20, 30, 0)
            .With(new MeshRenderer(Box(1.6f, 1.6f, 1.6f, 0.2f).Paint(0xFF4D5E).ToMesh(), Materials.Cuttable));
        View(Eye, at: new Vector3(0, 0.9f, 2)).Grade = new ColorGrade(Color.Hex(0x7080FF), 1);
        Snap("grade-blue");
    }

    private void BuildGround()
    {
        new SceneObject("Ground").With(Tile(400, 400).Paint(GroundColor).ToRenderer(Materials.Scenery));
        View(Eye, at: new Vector3(0, 0.9f, 2));
    }

    private void BuildSamples()
    {
        BuildGround();
        Shape pair = Ball(0.4f, 20).At(-0.3f, 0.4f, 0) + Box(0.5f, 0.9f, 0.5f, 0.08f).Turned(0, 25, 0).At(0.4f, 0.45f, 0.2f);
        (Shape Shape, Material Material)[] samples =
        [
            (pair.Paint(0xFFFFFF), Materials.Scenery),
            (pair.Paint(0xFF4D5E), Materials.Cuttable),
            (pair.Paint(0xFFFFFF), Materials.Gold),
            (pair.Paint(0xFFFFFF), new Material { Color = Color.Hex(0xC9D3E3), Metal = 1 }),
            (pair.Paint(0xFFE070).Glow(1), Materials.Scenery),
            (pair.Paint(0xFFFFFF), new Material { Color = Color.Hex(0x3FA9FF, 0.6f), Blending = Blending.Alpha, Gloss = 1 }),
        ];
        foreach ((int i, (Shape shape, Material material)) in samples.Index())
            new SceneObject("Sample").With(shape.ToRenderer(material)).At(i % 2 * 1.7f - 0.85f, 0, i / 2 * 2);
    }
}
