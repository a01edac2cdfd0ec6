using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public class CourseTests : StageTest
{
    /// <summary>The screen between the progress bar and the fever button.</summary>
    private static readonly Rect PlayArea = Rect.FromCorners(new(0, 480), new(1080, 1640));

    /// <summary>The normal and bonus stages that have a layout.</summary>
    private static int[] Campaign =>
    [
        .. from row in MasterDataManager.Require<MasterData_StageTable>().stageTable
           where !Menu_InGame.IsBossStageType(row.StageType)
               && ResourceStore.Contains($"{Stages.Folder}/Stage{row.template_id:00}")
           select row.id - 1,
    ];

    [Theory]
    [InlineData(0, 60, 1)]
    [InlineData(55, 60, 1)]
    [InlineData(55, 10, 1)]
    [InlineData(0, 144, 5)]
    public void A_shot_from_any_post_is_readable_and_left_alone_reaches_the_hero(
        int stage, int framesPerSecond, int reactionLevel)
    {
        var settings = MasterDataManager.Require<MasterData_StageTable>().stageTable[stage];
        (Row.difficultylevel, Row.slow_scale, Save.reaction_rate_level) =
            (settings.difficultylevel, settings.slow_scale, reactionLevel);
        FrameTime = () => 1f / framesPerSecond;
        GameConstant.settings.MaxPlayerHP = 10;
        StageRun run = new StageRun(this, course => course
            .Wave(Left(Plain, MaxDelay)).Wave(HighRight(Bomb)).Swerve(Side.Left).Wave(Right(Shot.Shuriken)).Leap(7, 3)
            .Wave(HighLeft(Shielded)).Wave(Above(Numbered(2))).Climb(-3).Wave(Centre(Swaying(Pattern.Grid))).Goal()).Start();

        for (int wave = 0; wave < 6; wave++)
        {
            run.ToSlowMotion();
            AssertReadable($"wave {wave}");
            float start = Clock.Time;
            StepUntil(() => run.HitPoints == 9 - wave);
            Assert.InRange(Clock.Time - start, framesPerSecond < 30 ? 1.7f : 2, 8);
        }

        StepUntil(() => run.IsOver);
        Assert.True(run.Stage.IsClear);
    }

    [Fact]
    public void Every_stage_fires_what_it_asks_for_in_plain_sight_and_a_quick_hand_wins_it_unhurt()
    {
        Stepped += new WavePlayer(new Hand(1)).Step;
        foreach (int stage in Campaign)
        {
            Save.stage = stage;
            BulletResourcesHolder.instance.ResisterWorldBullet(Save.world.currentWorldId = stage % (int)eWorldId.Max);
            StageRun run = new StageRun(this).Start();
            float start = Clock.Time;
            foreach ((int index, StageWave wave) in run.Stage._stage_waves.Index())
            {
                run.ToSlowMotion();
                Assert.Equal((stage, index, wave.CutObjectNum), (stage, run.Stage.CurrentWave, StageRun.Bullets.Length));
                AssertReadable($"stage {stage}, wave {index}");
                StepUntil(() => run.Stage.CurrentWave > index || run.IsOver);
            }

            StepUntil(() => run.IsOver);
            Assert.Equal((stage, true, 2), (stage, run.Stage.IsClear, run.HitPoints));
            Assert.InRange(Clock.Time - start, 15, 45);
            run.TearDown();
        }
    }

    [Fact]
    public void Every_formation_fires_its_count_and_can_be_cleared_at_the_campaigns_highest_speed()
    {
        var last = MasterDataManager.Require<MasterData_StageTable>().stageTable[^1];
        (Row.difficultylevel, Row.slow_scale) = (last.difficultylevel, last.slow_scale);
        Stepped += new WavePlayer(new Hand(2)).Step;
        Assert.Equal(Enumerable.Range(BulletId.FirstFormation, BulletId.Shuriken - BulletId.FirstFormation),
            Formation.All.Select(each => each.Id));
        foreach (Formation formation in Formation.All)
        {
            StageRun run = Face(Centre(formation.Drill switch
            {
                Drill.Spin => Spinning(formation.Pattern),
                Drill.Sway => Swaying(formation.Pattern),
                _ => Still(formation.Pattern),
            }));
            AssertReadable($"{formation.Pattern} {formation.Drill}");
            StepUntil(() => !run.Stage.IsWavePlaying);
            Assert.Equal(
                (formation.Pattern, formation.Drill, formation.Count), (formation.Pattern, formation.Drill, run.Stage.CutNum));
            run.TearDown();
        }
    }

    [Fact]
    public void A_layout_that_could_hang_or_leave_the_lane_is_refused()
    {
        Func<Course, Course>[] layouts =
        [
            course => course.Wave(Left(Plain, delay: 0.5f)),
            course => course.Wave(HighLeft(Shot.Shuriken)),
            course => course.Wave(Left(Plain), Left(Second)),
            course => course.Climb(5),
            course => course.Run(300),
        ];
        Assert.All(
            layouts, layOut => Assert.ThrowsAny<SystemException>(() => Template.Author(() => layOut(new Course()).Goal())));
    }

    private static void AssertReadable(string where)
    {
        foreach (BulletBase bullet in StageRun.Bullets)
        {
            Bounds bounds = bullet._renderer!.Bounds;
            Vector3 centre = StageRun.Eye.WorldToScreen(bounds.Center);
            float size = MathF.Max(bounds.Size.X, bounds.Size.Y) / StageRun.Eye.PixelSizeAt(centre.Z);
            Assert.True(size >= Screen.Width / 10f, $"{bullet.Name} of {where} is {size} pixels across.");
            Assert.True(
                PlayArea.Contains(centre.XY - new Vector2(size / 2)) && PlayArea.Contains(centre.XY + new Vector2(size / 2)),
                $"{bullet.Name} of {where} is at {centre}.");
        }
    }
}
