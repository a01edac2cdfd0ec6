/*
 * Runs stage layouts, both those of the stage table and small ones written here, and checks that
 * their shots can be seen, are fair in time and can be beaten. A test first sets Row, Save and the
 * settings, then starts a StageRun, and for each wave steps to slow motion, inspects the bullets
 * and steps on until the wave is settled. AssertReadable does the inspection wherever bullets must
 * be visible. The last tests cover layouts that must be refused and the messages that name them.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class CourseTests : StageTest
{
    /// <summary>The screen between the progress bar and the fever button.</summary>
    private static readonly Rect PlayArea = Rect.FromCorners(new(0, 480), new(1080, 1640));

    /// <summary>The stage whose bullets are the fastest, and whose slow motion is the quickest among those.</summary>
    private static MasterData_StageTable.StageTable Hardest => MasterDataManager.Require<MasterData_StageTable>().stageTable
        .MaxBy(row => (row.difficultylevel, row.slow_scale))!;

    /// <summary>The numbers of the normal and bonus stages.</summary>
    public static TheoryData<int> Levels
    {
        // xUnit reads this static property without a test instance, so it loads the tables in a
        // host of its own. The ids are collected into the result before the host is disposed.
        get
        {
            using var host = new HeadlessHost();
            host.LoadGameWithoutBoot();
            return
            [
                .. MasterDataManager.Require<MasterData_StageTable>().stageTable
                    .Where(row => !Menu_InGame.IsBossStageType(row.StageType)).Select(row => row.id),
            ];
        }
    }

    [Theory]
    [InlineData(false, 60, 1)]
    [InlineData(true, 60, 1)]
    [InlineData(true, 10, 1)]
    [InlineData(false, 144, 5)]
    public void A_shot_from_any_post_is_readable_and_left_alone_reaches_the_hero(
        bool isHardest, int framesPerSecond, int reactionLevel)
    {
        // The chosen speeds are copied into Row, and the reaction level into Save, before the run
        // starts.
        var settings = isHardest ? Hardest : MasterDataManager.Require<MasterData_StageTable>().stageTable[0];
        (Row.difficultylevel, Row.slow_scale, Save.reaction_rate_level) =
            (settings.difficultylevel, settings.slow_scale, reactionLevel);
        FrameTime = () => 1f / framesPerSecond;
        // Six waves cost one hit point each, so 10 leave 4 and the hero lives to reach the goal.
        GameConstant.settings.MaxPlayerHP = 10;
        StageRun run = new StageRun(this, course => course
            .Wave(Left(Plain, MaxDelay)).Wave(HighRight(Bomb)).Swerve(Side.Left).Wave(Right(Shot.Shuriken)).Leap(7, 3)
            .Wave(HighLeft(Shielded)).Wave(Above(Numbered(2))).Climb(-3).Wave(Centre(Swaying(Pattern.Grid))).Goal()).Start();

        // The limit is the number of Wave calls in the course above and must change with them.
        // After wave 0 the hero has 9 hit points, after wave 5 he has 4.
        for (int wave = 0; wave < 6; wave++)
        {
            run.ToSlowMotion();
            AssertReadable($"wave {wave}");
            float start = Clock.Time;
            StepUntil(() => run.HitPoints == 9 - wave);
            // The lower limit is looser at 10 frames per second, where time is seen only in steps
            // of 0.1 s.
            Assert.InRange(Clock.Time - start, framesPerSecond < 30 ? 1.7f : 2, 8);
        }

        StepUntil(() => run.IsOver);
        Assert.True(run.Stage.IsClear);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_stage_fires_what_it_asks_for_in_plain_sight_and_a_quick_hand_wins_it_unhurt(int level)
    {
        Stepped += new WavePlayer(new Hand(1)).Step;
        // The saved stage counts from 0 and the table's ids from 1.
        Save.stage = level - 1;
        // The remainder spreads the stages over the worlds and stays a valid number: a level equal
        // to Max gives world 0.
        Staging.EnterWorld(level % (int)eWorldId.Max);
        StageRun run = new StageRun(this).Start();
        (float start, bool hasKey) = (Clock.Time, false);
        foreach ((int index, StageWave wave) in run.Stage._stage_waves.Index())
        {
            run.ToSlowMotion();
            // The bullets are counted before the game steps on, since the player hooked to Stepped
            // will cut them.
            Assert.Equal((index, wave.CutObjectNum), (run.Stage.CurrentWave, Sight.Bullets.Length));
            AssertReadable($"wave {index}");
            // The key can be seen only while its bullet is there, so it is noted wave by wave. The
            // comparison at the end fails for a missing key and for an unexpected one.
            hasKey |= Sight.Bullets.Any(bullet => bullet.Get<GimmickChestKey>() is not null);
            // The last wave may have no successor, so the end of the run also ends the wait.
            StepUntil(() => run.Stage.CurrentWave > index || run.IsOver);
            Assert.True(run.HitPoints == 2, $"Wave {index} hurt.");
        }

        StepUntil(() => run.IsOver);
        Assert.Equal((true, Row.is_exist_key), (run.Stage.IsClear, hasKey));
        float seconds = Clock.Time - start;
        Assert.True(
            seconds is >= 15 and <= 45,
            $"Stage {level} of stage_table.json, laid out at {Stages.PlaceOf(Row.template_id)}, lasts {seconds:0.0} s, but a stage "
            + $"lasts 15 to 45 s: {(seconds < 15 ? "lengthen its runs or add waves" : "shorten its runs or take waves out")}.");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_wave_of_a_stage_that_is_left_alone_takes_two_seconds_or_more_to_cost_one_hit_point(int level)
    {
        (Save.stage, GameConstant.settings.MaxPlayerHP) = (level - 1, 10);
        FrameTime = () => 1 / 30f;
        StageRun run = new StageRun(this).Start();
        // Each wave must cost exactly one hit point, however many bullets it has. Starting from
        // 10, a stage of up to nine waves leaves at least one.
        for (int wave = 0; wave < run.Stage._stage_waves.Length; wave++)
        {
            run.ToSlowMotion();
            float start = Clock.Time;
            StepUntil(() => !run.Stage.IsWavePlaying);
            Assert.Equal(9 - wave, run.HitPoints);
            Assert.InRange(Clock.Time - start, 2, 8);
        }

        StepUntil(() => run.IsOver);
        Assert.True(run.Stage.IsClear);
    }

    [Fact]
    public void Every_formation_fires_its_count_and_can_be_cleared_at_the_campaigns_highest_speed()
    {
        (Row.difficultylevel, Row.slow_scale) = (Hardest.difficultylevel, Hardest.slow_scale);
        // Hooked once, outside the loop, as a hook for each formation would add another player
        // swiping at the same time.
        Stepped += new WavePlayer(new Hand(2)).Step;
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
            // Pattern and drill are the same on both sides and can't differ; they are there so
            // that a failure shows which formation missed its count.
            Assert.Equal(
                (formation.Pattern, formation.Drill, formation.Count), (formation.Pattern, formation.Drill, run.Stage.CutNum));
            // Each formation gets a run of its own, so this one is cleared away before the next
            // begins.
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
        // SystemException is the base of the usual argument and operation exceptions, so the kind
        // doesn't matter. Goal is called inside the delegate, so a layout may be refused while it
        // is put together or when it is finished.
        Assert.All(
            layouts, layOut => Assert.ThrowsAny<SystemException>(() => Template.Author(() => layOut(new Course()).Goal())));
    }

    [Fact]
    public void A_layout_number_given_twice_and_a_layout_longer_than_the_scenery_are_named_with_their_places()
    {
        // The game already has a layout 5, and this one takes its place. Its 900 m also exceed the
        // scenery, so one call sets up both messages.
        Stages.Layout(5, course => course.Run(900).Goal());
        Stages.TellNumbersGivenTwice();

        // The numbers 57 and 58 follow from how many layouts the game has, so adding one means
        // changing them here.
        Assert.Matches(
            @"^The layout number 5 is given at Stages\.Early\.cs:\d+ and at CourseTests\.cs:\d+, and the last replaces the "
            + @"others: give all but one the next free number, 57 and on, and their rows in stage_table\.json the template_id 58 "
            + @"and on\.$",
            Assert.Single(TakeErrors()).Message);
        // The layout is built only when its stage is loaded, so the excess length shows up here
        // and not at the Layout call.
        var slip = Assert.Throws<InvalidOperationException>(() => ResourceStore.Load<StageBase>(Stages.PathOf(Stages.TemplateOf(5))));
        Assert.Matches(
            @"^Layout 5, at CourseTests\.cs:\d+: it runs 9\d\d m, past the 215 m that the scenery covers: a stage lasts 15 to 45 s, "
            + @"so shorten its runs or take waves out\.$",
            slip.Message);
    }

    private static void AssertReadable(string where)
    {
        foreach (BulletBase bullet in Sight.Bullets)
        {
            Bounds bounds = bullet._renderer!.Bounds;
            Vector3 centre = Sight.Eye.WorldToScreen(bounds.Center);
            // Divides the larger side in world units by the world size of a pixel at the bullet's
            // depth: 0.5 over 0.004 is 125 pixels. On a screen 1080 wide the least allowed is 108.
            float size = MathF.Max(bounds.Size.X, bounds.Size.Y) / Sight.Eye.PixelSizeAt(centre.Z);
            Assert.True(size >= Screen.Width / 10f, $"{bullet.Name} of {where} is {size} pixels across.");
            // Two opposite corners inside the area mean that the whole square around the bullet is
            // inside.
            Assert.True(
                PlayArea.Contains(centre.XY - new Vector2(size / 2)) && PlayArea.Contains(centre.XY + new Vector2(size / 2)),
                $"{bullet.Name} of {where} is at {centre}.");

            // Looks up what a touch at the bullet's pixel would hit. The collider may sit on a
            // child, so its parents are searched; touching nothing, or another bullet, fails.
            Collider? touched = Sight.TouchedAt(Sight.PixelOf(bullet));
            Assert.True(touched?.GetInParents<BulletBase>() == bullet, $"{bullet.Name} of {where} is hidden at {centre}.");
        }
    }
}
