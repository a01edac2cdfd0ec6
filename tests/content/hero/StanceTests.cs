using static BossCore.eWeaponKind;

namespace Hairsplit.Tests;

/// <summary>
/// The hero as the camera dives from the title framing into its eyes, and back out after the goal or for a parry: it keeps
/// clear of the camera, and its head never fills the picture.
/// </summary>
public sealed class StanceTests : EngineTest
{
    /// <summary>
    /// Metres. The hero's head seen from nearer than this fills the lower half of the picture, and from nearer still the camera
    /// is inside it.
    /// </summary>
    private const float LeastDistance = 1.4f;

    /// <summary>Metres: farther than the hero ever is from the camera in the title framing, which every run passes through.</summary>
    private const float TitleDistance = 4;

    /// <summary>The most of the portrait picture that the rectangle round the hero's head may cover.</summary>
    private const float LargestHead = 0.1f;

    private (float Distance, float Head, string Hero) _closest;

    /// <summary>The frames since the hero was put on in which the road cut its head in sight.</summary>
    private int _cut_heads;

    public StanceTests()
    {
        StageRun.Prepare(this);
        Stepped += () =>
        {
            _closest = (MathF.Min(_closest.Distance, DistanceToHero()), MathF.Max(_closest.Head, HeadShare()), _closest.Hero);
            _cut_heads += IsHeadCutInSight() ? 1 : 0;
        };
    }

    private static Player Hero => Menus.InGame._stage!._player!;

    public static TheoryData<eFinishGameType> FinishingGames => [eFinishGameType.Firewood, eFinishGameType.Bamboo, eFinishGameType.Connect];

    [Fact]
    public void No_hero_comes_near_the_camera_on_its_way_into_the_eyes()
    {
        foreach (string hero in EachHero())
        {
            StageRun run = new StageRun(this, course => course.Run(6).Goal()).Start();
            StepUntil(() => !Hero._model_root.Owner.IsActive);
            AssertKeptClear(hero);
            run.TearDown();
        }
    }

    [Theory]
    [MemberData(nameof(FinishingGames))]
    public void After_a_finishing_game_the_hero_keeps_clear_of_the_camera_on_its_way_out(eFinishGameType type)
    {
        DebugMenuInGame.IsAutoPlay = true;
        foreach (string hero in EachHero())
        {
            StageRun run = FinishRun.SetUp(this, type).Start();
            StepUntil(() => Hero.IsClear, seconds: 40);
            (_closest, _cut_heads) = ((float.MaxValue, 0, hero), 0);
            StepUntil(() => run.IsOver);
            AssertKeptClear(hero);
            run.TearDown();
        }
    }

    [Fact]
    public void Into_a_parry_out_of_it_and_out_after_the_boss_every_hero_keeps_clear_of_the_camera()
    {
        Save.stage = Campaign.Bosses[0];
        foreach (string hero in EachHero())
        {
            StageRun run = new StageRun(this, course => course.Run(6).Boss(Duel.Parry(Hammer))).Start();
            PlayUntil([new WavePlayer(new Hand(1)), new DuelPlayer(new Hand(2))], () => run.IsOver, seconds: 70);
            Assert.True(run.Stage.IsClear, hero);
            AssertKeptClear(hero);
            run.TearDown();
        }
    }

    /// <summary>Wears each hero in turn, and watches the camera from the moment it is put on.</summary>
    private IEnumerable<string> EachHero()
    {
        foreach (MasterData_Skin.Skin row in MasterDataManager.Require<MasterData_Skin>().skin
                     .Where(row => row.SkinType == eSkinType.Character))
        {
            Save.UnLockSkin(row.id);
            (_closest, _cut_heads) = ((float.MaxValue, 0, Heroes.NameOf(row.resource_id)), 0);
            yield return _closest.Hero;
        }
    }

    private void AssertKeptClear(string hero)
    {
        Assert.True(_closest.Distance is >= LeastDistance and < TitleDistance, $"{hero}: {_closest.Distance:0.00} m");
        Assert.True(_closest.Head <= LargestHead, $"{hero}: the head covers {_closest.Head:0.000} of the picture");
        Assert.True(_cut_heads == 0, $"{hero}: the road cut the head in sight in {_cut_heads} frames");
    }

    /// <summary>Whether part of the head is under the road and part above it, in the picture: tufts of hair, or half a face.</summary>
    private static bool IsHeadCutInSight()
    {
        if (PosedFigure() is not { } figure)
            return false;

        Camera camera = CameraHolder.Main;
        float ground = Hero.Transform.Position.Y;
        Vector3[] head = [.. figure.Where(corner => corner.Bone is Bone.Head or Bone.Eyes).Select(corner => corner.World)];
        var picture = new Rect(Vector2.Zero, Screen.Size);
        return head.Any(corner => corner.Y < ground) && head.Any(corner => corner.Y >= ground
            && camera.WorldToScreen(corner) is var pixel && pixel.Z > camera.Near && picture.Contains(pixel.XY));
    }

    /// <summary>
    /// From the camera to the nearest corner of the hero's figure as it is posed now; none while it is hidden. Its weapon is left
    /// out: a blade is too thin to fill the picture.
    /// </summary>
    private static float DistanceToHero()
    {
        if (PosedFigure() is not { } corners)
            return float.MaxValue;

        Vector3 camera = CameraHolder.Main.Transform.Position;
        return corners.Min(corner => Vector3.Distance(corner.World, camera));
    }

    /// <summary>
    /// The share of the picture that the rectangle round the hero's head, hair and plume covers, counting only what is above the
    /// ground that it stands on; 1 with the camera inside it.
    /// </summary>
    private static float HeadShare()
    {
        if (PosedFigure() is not { } figure)
            return 0;

        Camera camera = CameraHolder.Main;
        float ground = Hero.Transform.Position.Y;
        Vector3[] pixels = [.. figure
            .Where(corner => corner.Bone is Bone.Head or Bone.Eyes or Bone.Plume && corner.World.Y >= ground)
            .Select(corner => camera.WorldToScreen(corner.World))];
        if (pixels.Length == 0)
            return 0;
        if (pixels.Any(pixel => pixel.Z <= camera.Near))
            return 1;

        Vector2 min = Vector2.Max(pixels.Aggregate(new Vector2(float.MaxValue), (least, pixel) => Vector2.Min(least, pixel.XY)), Vector2.Zero);
        Vector2 max = Vector2.Min(pixels.Aggregate(new Vector2(float.MinValue), (most, pixel) => Vector2.Max(most, pixel.XY)), Screen.Size);
        Vector2 size = Vector2.Max(max - min, Vector2.Zero);
        return size.X * size.Y / (Screen.Size.X * Screen.Size.Y);
    }

    /// <summary>Each corner of the hero's figure in the world and the bone that carries it; none while the figure is hidden.</summary>
    private static (Vector3 World, Bone Bone)[]? PosedFigure()
    {
        if (Menus.InGame._stage?._player?._model_root is not { Owner.IsActive: true } model)
            return null;

        SkinnedRenderer figure = model.Owner.GetAllInChildren<SkinnedRenderer>().Single();
        Matrix4x4 toWorld =
            Matrix4x4.CreateFromQuaternion(figure.Transform.Rotation) * Matrix4x4.CreateTranslation(figure.Transform.Position);
        return [.. figure.Bake().Vertices.Select((corner, i) =>
            (Vector3.Transform(corner, toWorld), (Bone)figure.Mesh!.BoneWeights[i].Bone0))];
    }
}
