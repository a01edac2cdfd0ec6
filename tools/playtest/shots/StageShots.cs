/*
 * Stages short runs and pictures them through the hero's camera. A shot calls StageRun.Prepare,
 * builds a StageRun, from the saved stage or from a course given as a lambda, then starts it and
 * usually slows time, so that bullets can be aimed at. Strokes are either drawn by CutThrough or
 * left to a WavePlayer hooked to Stepped, which acts as the steps go by. Where a shot stages
 * several runs, each is torn down before the next is built.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Playtest;

/// <summary>Stage play through the hero's eyes.</summary>
internal sealed class StageShots : ShotSet
{
    /// <summary>The broadsword that a new player wears, the frying pan, the swordfish and the icicle.</summary>
    internal static readonly int[] ArmCoverWeapons = [41, 49, 50, 63];

    public void Cameras()
    {
        StageRun.Prepare(this, stage: 0);
        // Built but not yet started, so the first pictures show the title's view of the stage.
        // Start comes after the skin list's two cameras.
        var run = new StageRun(this);
        StepSeconds(1);
        Snap("camera-title");
        MainCameraController.instance.SkinListCamera(is_reverse: false);
        StepSeconds(1);
        Snap("camera-skin-list");
        MainCameraController.instance.SkinListCamera(is_reverse: true);
        StepSeconds(1);

        run.Start();
        Film("camera-start", pictures: 12, framesApart: 8);
        Stepped += new WavePlayer(new Hand(1)).Step;
        StepUntil(() => run.IsOver, 60);
        Snap("camera-cleared");
    }

    public void Cut()
    {
        StageRun run = Begin(Left(Second), Centre(Third), Right(Plain), Above(Second));
        StepUntil(() => Sight.Bullets.Length > 0);
        Step(3);
        Snap("wave-fired");
        run.ToSlowMotion();
        StepSeconds(0.8f);
        Snap("wave-slow");

        // Sight.Bullets is read anew for each stroke, so an index counts the bullets it holds at
        // that moment, not those of the first wave picture.
        CutThrough("cut-slanting", Sight.Bullets[1], new Vector2(90, -210));
        CutThrough("cut-level", Sight.Bullets[0], new Vector2(-170, 15));
    }

    /// <summary>The swing after a stroke in each of eight directions, at the middle and the edges of the picture.</summary>
    public void Swings()
    {
        StageRun.Prepare(this);
        Gunner[] posts = [Centre(Plain), HighRight(Plain), Left(Plain)];
        for (int degrees = 0; degrees < 360; degrees += 45)
        {
            // The posts take turns: 0, 45 and 90 degrees use the centre, high right and left, and
            // 135 begins again at the centre.
            Gunner gunner = posts[degrees / 45 % posts.Length];
            StageRun run = new StageRun(this, course => course.Run(3).Wave(gunner).Run(20).Goal()).Start().ToSlowMotion();
            StepSeconds(1.5f);
            // Turns a rightward half stroke of 150 pixels by the angle. At 0 degrees it is (150,
            // 0), so the whole stroke is 300 pixels long with the bullet at its middle.
            CutThrough($"swing-{degrees:000}", Sight.Bullets[0], (Quaternion.Euler(0, 0, degrees) * Vector3.Right).XY * 150);
            Film($"swing-{degrees:000}-after", pictures: 4, framesApart: 7);
            run.TearDown();
        }
    }

    /// <summary>The draw at the first stage's start and the swing at a cut, with a plain sword and with the bulkiest weapons.</summary>
    public void ArmCover()
    {
        StageRun.Prepare(this);
        foreach (int weapon in ArmCoverWeapons)
        {
            Save.UnLockSkin(weapon);
            // The draw is filmed on stage 0 and the cut on stage 1, so the saved stage is set
            // before each of the two runs is built.
            Save.stage = 0;
            var run = new StageRun(this);
            StepSeconds(1);
            run.Start();
            Film($"cover-{weapon}-start", pictures: 12, framesApart: 8);
            run.TearDown();

            Save.stage = 1;
            run = new StageRun(this, course => course.Run(3).Wave(Centre(Plain), HighLeft(Second)).Run(20).Goal()).Start();
            run.ToSlowMotion();
            StepSeconds(1.2f);
            CutThrough($"cover-{weapon}-cut", Sight.Bullets[0], new Vector2(110, -160));
            Film($"cover-{weapon}-cut-after", pictures: 4, framesApart: 6);
            run.TearDown();
        }
    }

    public void Gimmicks()
    {
        StageRun.Prepare(this);
        Show("gimmick-angled", Left(Angled(90)), Centre(Angled(180)), HighRight(Angled(-45)));
        Show("gimmick-numbered", Left(Numbered(3)), Right(Numbered(5)));
        Show("gimmick-bomb-paint", Left(Bomb), Right(Paint()));
        Show("gimmick-shield", Centre(Shielded), HighLeft(Shielded));
        Show("gimmick-key-shuriken", Left(new Shot(BulletId.Key)), Right(Shot.Shuriken));
        Show("formation-bomb", Centre(Spinning(Pattern.GuardedBomb)));
        Show("formation-grid", Centre(Still(Pattern.Grid)), HighLeft(Second), HighRight(Second));

        // Builds a run whose single wave is the given gunners, and tears it down so that the next
        // look starts clean.
        void Show(string name, params Gunner[] gunners)
        {
            StageRun run = new StageRun(this, course => course.Run(3).Wave(gunners).Run(20).Goal()).Start().ToSlowMotion();
            StepSeconds(0.8f);
            Snap(name);
            run.TearDown();
        }
    }

    public void ShurikenReturns()
    {
        Begin(Right(Shot.Shuriken)).ToSlowMotion();
        // Twice the usual gap, so that the eight pictures reach further past the cut.
        CutThrough("shuriken", Sight.Bullets[0], new Vector2(150, 60), framesApart: 6);
    }

    public void Sheathe()
    {
        StageRun run = Begin(Left(Plain)).ToSlowMotion();
        Co.Run(run.Stage._player!.StorageSwordReaction());
        Film("sheathe", pictures: 5, framesApart: 10);
    }

    /// <summary>
    /// Two pictures per weapon, 22 frames apart, are enough here, since Sheathe films the movement
    /// itself more closely.
    /// </summary>
    public void SheatheEveryWeapon()
    {
        StageRun.Prepare(this);
        foreach (MasterData_Skin.Skin weapon in Save.GetMasterSkinDatas(eSkinType.Weapon))
        {
            Save.UnLockSkin(weapon.id);
            StageRun run = new StageRun(this).Start().ToSlowMotion();
            Co.Run(run.Stage._player!.StorageSwordReaction());
            Film($"sheathe-{weapon.id}", pictures: 2, framesApart: 22);
            run.TearDown();
        }
    }

    /// <summary>The same stage in each world's colours.</summary>
    public void Dressing()
    {
        StageRun.Prepare(this);
        for (int world = 0; world < (int)eWorldId.Max; world++)
        {
            Staging.EnterWorld(world);
            var run = new StageRun(this, course => course.Climb(1.5f).Wave(Left(Plain), HighRight(Second), Above(Third)).Goal());
            run.Start().ToSlowMotion();
            Snap($"dressing-{world}");
            // Leaves the run to itself until it is well past the middle, where the second picture
            // is taken.
            StepUntil(() => run.Stage.GetProgress() > 0.62f);
            Snap($"goal-{world}");
            run.TearDown();
        }
    }

    /// <summary>Every wave of every normal and bonus stage, each in the world of its block.</summary>
    public void Waves()
    {
        StageRun.Prepare(this);
        // Hooked once for all stages. It clears the waves, which the wait at the end of the inner
        // loop depends on.
        Stepped += new WavePlayer(new Hand(1)).Step;
        MasterData_StageTable.StageTable[] rows = MasterDataManager.Require<MasterData_StageTable>().stageTable;
        // The save takes a stage's position in the table, while the pictures are named by the
        // row's id; the two need not be equal.
        foreach ((int position, MasterData_StageTable.StageTable row) in rows.Index())
        {
            if (Menu_InGame.IsBossStageType(row.StageType))
                continue;

            (int level, Save.stage) = (row.id, position);
            Staging.EnterWorld(row.WorldId);
            StageRun run = new StageRun(this).Start();
            for (int wave = 0; wave < run.Stage._stage_waves.Length; wave++)
            {
                run.ToSlowMotion();
                StepSeconds(0.25f);
                Snap($"level-{level:00}-wave-{wave}");
                // Holds until this wave is behind the hero, so each wave is pictured once. In a
                // stage of three, the last wait ends when CurrentWave reaches 3.
                StepUntil(() => run.Stage.CurrentWave > wave);
            }

            run.TearDown();
        }
    }

    /// <summary>One wave in several worlds: at full speed, as time slows, slow, and as it returns to speed.</summary>
    public void SlowMotion()
    {
        StageRun.Prepare(this);
        foreach (int world in (int[])[0, 1, 3, 6])
        {
            Staging.EnterWorld(world);
            StageRun run = new StageRun(this, course => course.Run(3).Wave(Left(Plain), HighRight(Second)).Run(20).Goal()).Start();
            StepUntil(() => Sight.Bullets.Length > 0);
            Step(3);
            Snap($"slow-{world}-full");
            // The game's own slowing is awaited here instead of forcing it with ToSlowMotion,
            // since the change itself is to be filmed.
            StepUntil(() => StageObjectBase.SlowMode != eSlowMode.None);
            Film($"slow-{world}-in", pictures: 6, framesApart: 2);
            SnapAfter(0.6f, $"slow-{world}-slow");
            // Slashes away the wave so that time can return to speed, which the next wait looks
            // for.
            run.Stage._player!.AllSlash();
            StepUntil(() => StageObjectBase.SlowMode == eSlowMode.None);
            Film($"slow-{world}-out", pictures: 8, framesApart: 3);
            run.TearDown();
        }
    }

    /// <summary>What stands behind the hero on the title, where a stage opens with more than a run.</summary>
    public void Openings()
    {
        StageRun.Prepare(this);
        // The index serves as the world, so layout 6 is shown in world 0 and layout 51 in world 6.
        // The runs are never started, which keeps the title's view.
        foreach ((int world, int layout) in ((int[])[6, 11, 19, 27, 31, 50, 51]).Index())
        {
            (Save.stage, Save.world.currentWorldId) = (Campaign.OfLayout(layout), world);
            var run = new StageRun(this);
            StepSeconds(1);
            Snap($"opening-{layout:00}");
            run.TearDown();
        }
    }

    /// <summary>Each way of getting along, in another world.</summary>
    public void Moves()
    {
        // Each entry adds its piece to a course that already has a lead-in, and its place in the
        // list picks the world: hurdles in world 0, the leap in world 6.
        Func<Course, Course>[] moves =
        [
            course => course.Hurdles(2), course => course.Stones(3, 1.5f), course => course.Spring(), course => course.Slide(),
            course => course.Swerve(Side.Left, 2), course => course.Arcade(3).Avenue(3), course => course.Leap(7, 2),
        ];
        StageRun.Prepare(this);
        foreach ((int world, Func<Course, Course> move) in moves.Index())
        {
            Save.world.currentWorldId = world;
            StageRun run = new StageRun(this, course => move(course.Run(7)).Run(9).Goal()).Start();
            StepUntil(() => run.Stage.GetProgress() > 0.03f);
            Film($"move-{world}", pictures: 8, framesApart: 26);
            run.TearDown();
        }
    }

    public void Death()
    {
        StageRun.Prepare(this);
        StageRun run = new StageRun(this).Start();
        // No player is hooked, so the hits come by themselves. Time is slowed once a single hit
        // point is left, and four pictures follow over 4.2 seconds.
        StepUntil(() => run.HitPoints == 1);
        run.ToSlowMotion();
        for (int second = 0; second < 4; second++)
        {
            StepSeconds(1.05f);
            Snap($"death-nearing-{second}");
        }

        StepUntil(() => run.Stage.IsGameOver);
        Film("death-fall", pictures: 4, framesApart: 18);
    }

    /// <summary>A picture a second of the stage with the most kinds of route.</summary>
    public void Route()
    {
        StageRun.Prepare(this, stage: 4);
        StageRun run = new StageRun(this).Start();
        Stepped += new WavePlayer(new Hand(1)).Step;
        // The number of pictures is set by the length of the run alone. The hooked player has to
        // bring it to an end.
        for (int second = 0; !run.IsOver; second++)
        {
            StepSeconds(1);
            Snap($"route-{second:00}");
        }
    }

    /// <summary>
    /// Prepares and starts a run with one wave after a short lead-in and a long stretch before the
    /// goal, which leaves room for filming.
    /// </summary>
    private StageRun Begin(params Gunner[] gunners)
    {
        StageRun.Prepare(this);
        return new StageRun(this, course => course.Run(3).Wave(gunners).Run(20).Goal()).Start();
    }

    /// <summary>
    /// Draws a straight stroke through a bullet and films it. The bullet's pixel is read once,
    /// before the press, so the stroke does not follow a moving target; the callers here slow time
    /// first.
    /// </summary>
    private void CutThrough(string name, BulletBase bullet, Vector2 halfStroke, int framesApart = 3)
    {
        Vector2 middle = Sight.PixelOf(bullet);
        World.Input.Press(middle - halfStroke);
        Step(8);
        using IEnumerator<int> stroke = Enumerable.Range(-2, 6).GetEnumerator();
        void Draw()
        {
            if (stroke.MoveNext())
                World.Input.Move(middle + halfStroke * stroke.Current / 3);
        }

        // Moves the pointer one point a step. Two points are drawn before the filming and the rest
        // during it; once they run out, the pointer rests at the end.
        Stepped += Draw;
        Step(2);
        Film(name, pictures: 8, framesApart);
        // Unhooked before the release, so that no move can follow it. The last step lets the game
        // take in the release.
        Stepped -= Draw;
        World.Input.Release(middle + halfStroke);
        Step();
    }
}
