/*
 * Plays whole runs of a stage, from the start through the waves to the goal or to defeat, and
 * checks cuts, coins, hit points and the picture on the way. A test builds a course with Start,
 * Face or a StageRun of its own, steps to a moment such as slow motion, sends strokes and reads
 * the stage, the menus and the pieces in the scene. The last tests break runs off and look for
 * what stays behind in the scene, the pools and the cutting threads.
 */
using MeshCutter;
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class StageRunTests : StageTest
{
    /// <summary>How far the main camera's grade has come in.</summary>
    private static float Grade => Sight.Eye.Grade.Amount;

    [Fact]
    public void A_stage_is_won_by_swiping()
    {
        StageRun run = Start(waves: 2, Left(Plain), HighRight(Second));
        for (int wave = 0; wave < 2; wave++)
        {
            run.ToSlowMotion();
            Assert.Equal((wave, eSlowMode.Normal), (run.Stage.CurrentWave, StageObjectBase.SlowMode));
            // Sight.Bullets is read once for the loop, so each stroke aims at a bullet that was in
            // play when the wave's cutting began.
            Array.ForEach(Sight.Bullets, bullet => Slash(bullet));
            StepSeconds(0.4f);
            Assert.Equal(eSlowMode.None, StageObjectBase.SlowMode);
        }

        StepUntil(() => run.IsOver);
        Assert.True(run.Stage.IsClear);
        // Two waves of two bullets make 4 cuts, and no hit point is lost.
        Assert.Equal((4, 4, 2), (run.Stage.CutNum, run.Stage.GetCutObjectNum(), run.HitPoints));
        Assert.Equal(1, run.Stage.GetProgress(), 0.01f);
        Assert.True(Save.feverGaugeAmount > 0);
    }

    [Fact]
    public void Slow_motion_grades_the_scenery_but_not_the_bullets_within_a_few_frames_and_eases_out_after()
    {
        StageRun run = Start(waves: 1, Left(Plain), Right(Bomb));
        StepUntil(() => Sight.Bullets.Length > 0);
        Assert.Equal(0, Grade);

        StepUntil(() => StageObjectBase.SlowMode != eSlowMode.None);
        Step(8);
        float slow = Grade;
        Assert.True(slow > 0.3f, $"The grade is only {slow}.");
        // Assert.False also fails on null, so a bullet's renderer with an empty material slot
        // fails the test too.
        Assert.All(Sight.Bullets.SelectMany(bullet => bullet.GetAllInChildren<Renderer>()).SelectMany(each => each.SharedMaterials),
            material => Assert.False(material?.IsGraded));

        run.Stage._player!.AllSlash();
        StepUntil(() => StageObjectBase.SlowMode == eSlowMode.None);
        Step(8);
        // Eight frames after slow motion the grade must lie strictly between none and its former
        // strength, which rules out both a sudden end and a fade that has not begun.
        Assert.InRange(Grade, 0.01f, slow - 0.01f);
        StepSeconds(0.5f);
        Assert.Equal(0, Grade);
    }

    [Fact]
    public void Standing_still_costs_a_hit_point_for_each_wave_and_then_the_run()
    {
        StageRun run = Start(waves: 3, Centre(Still(Pattern.Row)));
        StepUntil(() => run.Stage.CurrentWave == 1);
        // The whole row of bullets costs one hit point, not one for each bullet.
        Assert.Equal(1, run.HitPoints);
        Assert.Empty(Sight.Bullets);

        StepUntil(() => run.IsOver);
        StepSeconds(1);
        Assert.Equal((true, false), (run.Stage.IsGameOver, run.Stage.IsClear));
        Assert.InRange(Sight.Eye.Transform.Position.Y, 0.2f, 0.5f);
    }

    [Theory]
    [InlineData(0.2f, 84)]
    [InlineData(2.5f, 63)]
    [InlineData(null, 42)]
    public void A_wave_pays_its_share_magnified_by_its_speed_even_when_a_hit_ends_it(float? secondsToCut, int coins)
    {
        Row.total_get_coin = 100;
        GameConstant.settings.WaveCoinInfos =
            [new() { duration = 0.5f, magnification = 2 }, new() { duration = 1.2f, magnification = 1.5f },
                new() { duration = 1.3f, magnification = 1 }];
        // The waves differ in shape, and the first one's share of the 100 coins is 42. Magnified
        // by 2, 1.5 and 1, that gives the expected 84, 63 and 42.
        StageRun run =
            new StageRun(this, course => course.Wave(Centre(Still(Pattern.Row))).Wave(Centre(Still(Pattern.Diamond))).Goal());
        run.Start().ToSlowMotion();
        // Without a number no stroke is made, so a hit ends the wave, which still pays its share
        // at the lowest magnification.
        if (secondsToCut is { } seconds)
        {
            StepSeconds(seconds);
            Slash(Sight.PixelOf(Sight.Bullets[1]), reach: 400);
        }

        StepUntil(() => run.Stage.CurrentWave == 1);
        Assert.Equal(coins, Menus.InGame._current_gain_coin_num);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(225)]
    public void The_halves_show_within_two_frames_and_part_across_the_stroke(float degrees)
    {
        Face(Centre(Plain));
        // Degrees run clockwise from straight up: 0 gives (0, 1), 90 gives (1, 0) and 225 gives
        // about (-0.71, -0.71).
        Vector2 middle = Sight.PixelOf(Sight.Bullets[0]), along = (Quaternion.Euler(0, 0, -degrees) * Vector3.Up).XY;
        // The pointer is pressed and moved but not lifted, so the cut has to come from the
        // movement alone.
        World.Input.Press(middle - along * 150);
        Step();
        World.Input.Move(middle + along * 150);
        Step(2);
        Assert.Equal(2, Pieces.Length);

        StepSeconds(0.25f);
        Vector2 gap = (Pieces[0].Require<Renderer>().Bounds.Center - Pieces[1].Require<Renderer>().Bounds.Center).XY;
        Assert.True(gap.Length() > 0.75f, $"The halves are {gap} apart.");
        // The product of the two unit vectors is the cosine of the angle between them. At most
        // 0.35 means that the halves part within about 20 degrees of a right angle to the stroke,
        // whichever of them comes first.
        Assert.InRange(MathF.Abs(Vector2.Dot(gap.Normalized, along)), 0, 0.35f);
    }

    [Fact]
    public void At_full_speed_a_stroke_cuts_props_for_coins_but_no_bullets_and_pieces_pay_nothing()
    {
        (Row.min_deco_obj_drop_coin, Row.max_deco_obj_drop_coin) = (3, 3);
        // The least and the greatest payment are both 3, so the crate's coins don't depend on
        // chance.
        StageRun run = new StageRun(this, course => course.Run(8).Props(Prop.Crate, 1).Wave(Centre(Plain)).Goal()).Start();
        StepSeconds(0.6f);
        Slash(Sight.PixelOf(run.Stage._slashables[0].Collider!.Bounds.Center));
        StepSeconds(0.2f);
        Slash(Sight.PixelOf(Pieces[0].Require<Renderer>().Bounds.Center), degrees: 0);
        // Makes sure that the second stroke did cut a piece. Otherwise the unchanged 3 coins below
        // would prove nothing about pieces.
        Assert.True(Pieces.Length >= 4);
        Assert.Equal((3, 0), (Menus.InGame._current_gain_coin_num, run.Stage.CutNum));

        StepUntil(() => Sight.Bullets.Length > 0);
        Slash(Sight.Bullets[0]);
        Assert.Equal((eSlowMode.None, 0), (StageObjectBase.SlowMode, run.Stage.CutNum));
    }

    [Fact]
    public void The_skip_flag_carries_the_player_to_the_goal()
    {
        StageRun run = Start(waves: 3, Left(Plain)).ToSlowMotion();
        DebugMenuInGame.IsSkip = true;
        // No stroke is made, so without the flag three waves would cost more than the two hit
        // points.
        StepUntil(() => run.IsOver, seconds: 3);
        Assert.True(run.Stage.IsClear);
    }

    [Theory]
    [InlineData("aiming")]
    [InlineData("cutting")]
    [InlineData("turning")]
    public void Nothing_of_a_run_that_is_broken_off_reaches_the_next(string moment)
    {
        StageRun run = new StageRun(this, course => course.Swerve(Side.Left).Wave(Left(Plain)).Goal()).Start();
        Player player = run.Stage._player!;
        if (moment == "turning")
        {
            StepUntil(() => player._move._rot_trans.LocalRotation != Quaternion.Identity);
        }
        else if (moment == "aiming")
        {
            StageWave.WaveInfo wave = run.Stage.currentWave._wave_info;
            StepUntil(() => player.Transform.Position.Z >= wave.passingTrans!.Position.Z);
            // Stops half a longest frame before the shot is due. The next frame, set to the full
            // MaxDelta, then steps across that moment.
            StepSeconds(wave.guns[0]._shoot_delay - Clock.MaxDelta / 2);

            // The shot falls due in the frame in which the stage is destroyed.
            FrameTime = () => Clock.MaxDelta;
        }
        else
        {
            run.ToSlowMotion();
            player.AllSlash();
            // No frame is stepped between the strokes and the teardown, so the cuts are finished
            // by then but the stage has had no frame in which to show their pieces.
            CutMonitor.Current.WaitUntilIdle();
        }

        run.TearDown();
        _ = new StageRun(this);
        StepSeconds(0.3f);
        Assert.Equal((0, 0), (Scene.FindAll<BulletBase>(includeInactive: true).Count, Pieces.Length));
        Assert.Equal(Quaternion.Identity, player._move._rot_trans.LocalRotation);
    }

    [Fact]
    public void Twenty_runs_leave_no_thread_piece_or_rented_object_behind()
    {
        var bot = new WavePlayer(new Hand(1));
        // What lies in the pool is left out of the object counts, as the pool's own size is no
        // leak. The last count covers the copies that were taken from it and not given back.
        int[] Census() =>
        [
            CutMonitor.Current.ThreadCount,
            Scene.Roots.Count,
            Scene.FindAll<Transform>(includeInactive: true).Count(each => !IsPooled(each)),
            SlowObjectsHolder.instance.SlowObjectList.OfType<Component>().Count(each => !IsPooled(each.Transform)),
            Scene.FindAll<Transform>(includeInactive: true).Count(IsOut),
        ];

        int[]? first = null;
        for (int i = 0; i < 20; i++)
        {
            StageRun run = Start(waves: 1, Left(Bomb), Right(Shot.Shuriken), Centre(Spinning(Pattern.Triangle))).ToSlowMotion();

            // Runs end at all sorts of moments: before any cut, with cuts and effects under way, and after the wave.
            for (int frame = 0; frame < 15 + 5 * i; frame++)
            {
                bot.Step();
                Step();
            }

            run.TearDown();
            StepSeconds(1);
            Assert.Empty(Pieces);
            // The state after the first run is the measure, so what is made once and then kept
            // doesn't count as left behind.
            Assert.Equal(first ??= Census(), Census());
        }

        Assert.Equal(0, CutMonitor.Current.ThreadCount);

        static bool IsPooled(Transform each) => each.IsWithin(ResourcePack.instance.Transform);

        // A rented object is known by its name: the copy suffix at the end, and before it the name
        // of a pool that allows several instances. It is out while that pool's list lacks it.
        static bool IsOut(Transform each) =>
            ResourcePack.instance.FindPool(
                each.Name.Replace(SceneObject.CopySuffix, "")) is { is_enable_multi_instance: true } pool
            && each.Name.EndsWith(SceneObject.CopySuffix) && !pool.list!.Contains(each.Owner);
    }
}
