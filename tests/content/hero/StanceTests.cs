namespace Hairsplit.Tests;

/// <summary>The hero as the camera dives from the title framing into its eyes, and back out after the goal.</summary>
public sealed class StanceTests : EngineTest
{
    /// <summary>
    /// Metres. The hero's head seen from nearer than this fills the lower half of the picture, and from nearer still the camera
    /// is inside it.
    /// </summary>
    private const float LeastDistance = 1.4f;

    /// <summary>Metres: farther than the hero ever is from the camera in the title framing, which every run passes through.</summary>
    private const float TitleDistance = 4;

    public StanceTests() => StageRun.Prepare(this);

    private static Player Hero => Menus.InGame._stage!._player!;
    private static MasterData_Skin Skins => MasterDataManager.Require<MasterData_Skin>();

    [Fact]
    public void No_hero_comes_near_the_camera_on_its_way_into_the_eyes()
    {
        foreach (MasterData_Skin.Skin row in Skins.skin.Where(row => row.SkinType == eSkinType.Character))
        {
            Save.UnLockSkin(row.id);
            StageRun run = new StageRun(this, course => course.Run(6).Goal()).Start();
            float least = float.MaxValue;
            StepUntil(() =>
            {
                least = MathF.Min(least, DistanceToHero());
                return !Hero._model_root.Owner.IsActive;
            });

            Assert.True(least is >= LeastDistance and < TitleDistance, $"{Heroes.NameOf(row.resource_id)}: {least:0.00} m");
            run.TearDown();
        }
    }

    [Theory]
    [InlineData(eFinishGameType.Firewood)]
    [InlineData(eFinishGameType.Bamboo)]
    [InlineData(eFinishGameType.Connect)]
    public void After_a_finishing_game_the_hero_keeps_clear_of_the_camera_on_its_way_out(eFinishGameType type)
    {
        DebugMenuInGame.IsAutoPlay = true;
        StageRun run = FinishRun.SetUp(this, type).Start();
        StepUntil(() => Hero.IsClear, seconds: 40);

        float least = float.MaxValue;
        StepUntil(() =>
        {
            least = MathF.Min(least, DistanceToHero());
            return run.IsOver;
        });

        Assert.InRange(least, LeastDistance, TitleDistance);
    }

    /// <summary>
    /// From the camera to the nearest corner of the hero's figure as it is posed now; none while it is hidden. Its weapon is left
    /// out: a blade is too thin to fill the picture.
    /// </summary>
    private static float DistanceToHero()
    {
        Transform model = Hero._model_root;
        if (!model.Owner.IsActive)
            return float.MaxValue;

        Vector3 camera = CameraHolder.Main.Transform.Position;
        SkinnedRenderer figure = model.Owner.GetAllInChildren<SkinnedRenderer>().Single();
        Matrix4x4 toWorld =
            Matrix4x4.CreateFromQuaternion(figure.Transform.Rotation) * Matrix4x4.CreateTranslation(figure.Transform.Position);
        return figure.Bake().Vertices.Min(corner => Vector3.Distance(Vector3.Transform(corner, toWorld), camera));
    }
}
