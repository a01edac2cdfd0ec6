/*
 * Photographs slashes, fevers, bursts, waves and lessons in short runs made for the purpose. Wave
 * starts a run in a given world and brings it to slow motion with the gunners' shots in the air,
 * and Cut draws one stroke through a pixel and films it. Wear changes the skin in the shared save,
 * so it has to come before the run that shows it. Where a method goes through several cases, it
 * tears down each run before the next. Waits are written in frames times Clock.FixedDelta.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Playtest;

/// <summary>The effects of stage play and the tutorial pop-ups, through the hero's eyes.</summary>
internal sealed class EffectShots : ShotSet
{
    /// <summary>
    /// Serves as a count because Max stands after the worlds, which are numbered from 0.
    /// </summary>
    private const int WorldCount = (int)eWorldId.Max;

    public void SkinIcons()
    {
        LoadGameWithoutBoot();
        Sprite[] icons = [.. SlashStyles.All.Select(style => style.Icon), .. FeverPatterns.All.Select(pattern => pattern.Icon)];
        View(from: new(0, 0, -5), at: Vector3.Zero);
        Kit.Overlay("Canvas_InGame",
            Kit.Grid(3, 20, [.. icons.Select(icon => Kit.Tile(Palette.Common, 330, Kit.Icon(icon, 290)))]));
        Step(2);
        Snap("icons");
    }

    public void Slashes()
    {
        StageRun.Prepare(this);
        // Counts from 1 up to and including the length, because Wear looks skins up by a number
        // that starts at 1. The world uses skin - 1, so skin 1 is shown in world 0 and the worlds
        // repeat when they run out.
        for (int skin = 1; skin <= SlashStyles.All.Length; skin++)
        {
            Wear(eSkinType.SlashEffect, skin);
            StageRun run = Wave((skin - 1) % WorldCount, Left(Plain), Centre(Second), HighRight(Third));
            Cut($"slash-{skin:00}", Sight.PixelOf(Sight.Bullets[1]));
            run.TearDown();
        }
    }

    public void Fevers()
    {
        StageRun.Prepare(this);
        for (int skin = 1; skin <= FeverPatterns.All.Length; skin++)
        {
            Wear(eSkinType.SpecialSkill, skin);
            StageRun run = Wave(0, Left(Plain), Centre(Second), HighRight(Third));
            // The fever is started directly, with no need to fill the gauge. Pictures follow every
            // 12 frames until the routine ends, so their number depends on the pattern's length.
            Routine fever = Co.Run(run.Stage._player!.FeverSlash());
            for (int picture = 0; fever.IsRun(); picture++)
                SnapAfter(12 * Clock.FixedDelta, $"fever-{skin}-{picture:00}");
            run.TearDown();
        }
    }

    public void Mishaps()
    {
        StageRun.Prepare(this);
        // The last value is how far below the bullet's centre the stroke passes. The same bomb
        // appears twice: 0.7 below for the explosion, and 0, straight through the centre, for the
        // fuse.
        foreach ((string name, Shot shot, float below) in (ReadOnlySpan<(string, Shot, float)>)
            [("explosion", Bomb, 0.7f), ("fuse", Bomb, 0), ("paint", Paint(), 0.7f), ("miss", Angled(-60), 0)])
        {
            StageRun run = Wave(0, Centre(shot), HighLeft(Plain));
            Cut(name, Sight.PixelOf(Sight.Bullets[0].Collider!.Bounds.Center - Vector3.Up * below), rise: 0);
            run.TearDown();
        }
    }

    public void Bursts()
    {
        StageRun.Prepare(this);
        Wave(0, HighLeft(Plain));
        foreach (string name in (string[])["EffectBlood", "EffectSportsBall00", "EffectGalleryBright"])
        {
            Co.Run(ParticleEmitter.PlayEffect(name, Sight.Eye.Transform.TransformPoint(new Vector3(0, 0, 4))));
            // Each wait starts at the picture before, so waits of 3, 7, 11 and 15 frames put the
            // pictures at frames 3, 10, 21 and 36: close together at the burst, wider as it fades.
            for (int picture = 0; picture < 4; picture++)
                SnapAfter((3 + picture * 4) * Clock.FixedDelta, $"{name}-{picture}");
        }
    }

    public void Waves()
    {
        StageRun.Prepare(this);
        for (int world = 0; world < WorldCount; world++)
        {
            StageRun run = Wave(world, Left(Plain), Centre(Second), Right(Third), HighLeft(Angled(135)), HighRight(Shielded));
            Snap($"wave-{world}");
            run.TearDown();
        }
    }

    /// <summary>Props by the route, the wind and a shot.</summary>
    public void Route()
    {
        StageRun.Prepare(this);
        StageRun run =
            new StageRun(this, course => course.Run(6).Props(Prop.Tall, 2).Props(Prop.Round, 3).Wave(Left(Plain)).Goal());
        run.Start();
        Stepped += new WavePlayer(new Hand(1)).Step;
        for (int picture = 0; !run.IsOver; picture++)
            SnapAfter(12 * Clock.FixedDelta, $"route-{picture:00}");
    }

    public void MuzzleAndSheathe()
    {
        StageRun.Prepare(this);
        StageRun run =
            new StageRun(this, course => course.Run(3).Wave(Left(Numbered(3)), Right(new Shot(BulletId.Key))).Goal()).Start();
        StepUntil(() => Sight.Bullets.Length > 0);
        // Waits of 2, 7, 12 and 17 frames add up, so the pictures fall 2, 9, 21 and 38 frames
        // after the bullets appear.
        for (int picture = 0; picture < 4; picture++)
            SnapAfter((2 + picture * 5) * Clock.FixedDelta, $"muzzle-{picture}");

        run.Stage._player!._put_sword_effect.Play(ParticleEmitter.NoPause, is_destroy: false);
        SnapAfter(52 * Clock.FixedDelta, "sheathe");
    }

    public void Lessons()
    {
        StageRun.Prepare(this);
        // Indexed by the lesson's kind, so the order must follow the enum; a kind added before Max
        // needs its shot here, or the index runs out of range.
        Shot[] shots = [Plain, Bomb, Bomb, Third, Shielded, Paint()];
        for (var kind = Item_Tutorial.eTutorialKind.NormalBullet; kind < Item_Tutorial.eTutorialKind.Max; kind++)
        {
            StageRun run = Wave(0, (int)kind % 2 == 0 ? Left(shots[(int)kind]) : Right(shots[(int)kind]));
            var panel = Menus.Tutorial;
            // The lesson must count as not yet learned before WaitTutorial is called for it.
            Save.tutorialSuccessfulList[(int)kind] = false;
            Await(panel.WaitTutorial(0, kind));
            panel.PopUp(Sight.Bullets[0].Collider!.Bounds.Center, kind);
            SnapAfter(50 * Clock.FixedDelta, $"lesson-{kind}-0");
            SnapAfter(52 * Clock.FixedDelta, $"lesson-{kind}-1");
            panel.Success(kind, true, 1);
            run.TearDown();
        }
    }

    /// <summary>The first lesson as it comes up, with a stroke held through it from a third of a second in.</summary>
    public void LessonTiming()
    {
        StageRun.Prepare(this);
        Save.tutorialSuccessfulList[(int)Item_Tutorial.eTutorialKind.NormalBullet] = false;
        // Does not use Wave, which would go on past the moment when the lesson comes up.
        new StageRun(this, course => course.Run(3).Wave(Centre(Plain)).Run(20).Goal()).Start();
        StepUntil(() => Item_Tutorial.IsPlaying);
        // The sine carries the stroke from here to 520 by 300 pixels further and back. At half its
        // height it has moved 260 by 150, which is the bullet itself, about 6 frames after the
        // press.
        Vector2 start = Sight.PixelOf(Sight.Bullets[0]) + new Vector2(-260, -150);
        int frame = 0;
        void Stroke()
        {
            if (++frame == 20)
                World.Input.Press(start);
            else if (frame > 20)
                World.Input.Move(start + new Vector2(520 * MathF.Sin((frame - 20) * 0.09f), 300 * MathF.Sin((frame - 20) * 0.09f)));
        }

        Stepped += Stroke;
        Film("lesson-timing", pictures: 16, framesApart: 6);
        Stepped -= Stroke;
    }

    /// <summary>
    /// The save wants the id of the skin's row and not its number, so the row is found by
    /// resource_id within the type. A number without a row throws.
    /// </summary>
    private static void Wear(eSkinType type, int number) =>
        Save.SetSkinId(type, Save.GetMasterSkinDatas(type).First(row => row.resource_id == number).id);

    private StageRun Wave(int world, params Gunner[] gunners)
    {
        Staging.EnterWorld(world);
        StageRun run = new StageRun(this, course => course.Run(3).Wave(gunners).Run(20).Goal()).Start().ToSlowMotion();
        StepSeconds(0.8f);
        return run;
    }

    /// <summary>A curving stroke through a pixel, filmed from just before it gets there.</summary>
    private void Cut(string name, Vector2 middle, float rise = 42)
    {
        // A parabola that passes through the middle at frame 0 and levels out at frame 7. With a
        // rise of 42, y is -294 - 147 = -441 at frame -7 and 294 - 147 = 147 at frame 7. A rise of
        // 0 makes it a level line.
        Vector2 At(int frame) => middle + new Vector2(62, rise) * frame + new Vector2(0, -rise / 14) * frame * frame;
        World.Input.Press(At(-7));
        Step(8);
        for (int frame = -7; frame <= 26; frame++)
        {
            // The pointer stops at frame 7 but stays pressed, so the pictures at 14 and 26 show
            // what the cut leaves behind.
            World.Input.Move(At(Math.Min(frame, 7)));
            Step();
            if (frame is 0 or 3 or 7 or 14 or 26)
                Snap($"{name}-{frame:00}");
        }

        World.Input.Release(At(7));
        Step();
    }
}
