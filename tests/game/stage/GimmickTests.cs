/*
 * Checks how special bullets answer a stroke: angled, numbered, paint, bomb, shield and shuriken,
 * and the key that some waves carry. Face sets up the shots, Slash and SlashBody strike them, and
 * the results come from the stage's counters, hit points and effects in the scene. Sight.Bullets
 * shrinks as bullets are defeated, so index 0 means the next one after a successful cut.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class GimmickTests : StageTest
{
    private static bool IsMissShowing => Scene.FindAll<ParticleEmitter>().Any(effect => effect.Name.StartsWith("EffectMiss00"));
    private static int Splashes => Scene.FindAll<FilterSplash>().Count(splash => splash.IsActive);

    /// <summary>
    /// With the arrow at 90, a stroke 25 degrees off still cuts, while 60 degrees off or the
    /// opposite direction does not. The case at -45 and 45 shows that the sign matters.
    /// </summary>
    [Theory]
    [InlineData(90, 90, true)]
    [InlineData(90, 115, true)]
    [InlineData(90, 150, false)]
    [InlineData(90, 270, false)]
    [InlineData(-45, -45, true)]
    [InlineData(-45, 45, false)]
    public void An_angled_bullet_gives_way_only_to_a_stroke_along_its_arrow(float arrow, float stroke, bool isCut)
    {
        StageRun run = Face(HighLeft(Angled(arrow)));
        Slash(Sight.Bullets[0], stroke);
        Assert.Equal((isCut ? 1 : 0, !isCut), (run.Stage.CutNum, IsMissShowing));
    }

    [Theory]
    [InlineData(1, "3 2 1")]
    [InlineData(2, "3 1")]
    public void A_numbered_block_counts_each_pass_once_at_the_weapons_power(int power, string shown)
    {
        // Set before the stage is built, so that the run starts with this power.
        Save.GetEquippedSkin(eSkinType.Weapon).power = power;
        StageRun run = Face(Right(Numbered(3)));
        BulletBase block = Sight.Bullets[0];
        foreach (string number in shown.Split(' '))
        {
            // Checked before each stroke: the number still stands and nothing counts as cut yet.
            // At power 2 the block shows 3, then 1, and the second stroke ends it.
            Assert.Equal((number, 0), (block.Require<GimmickNumberSlash>()._number_text.Text, run.Stage.CutNum));
            Slash(block);
        }

        Assert.Equal(1, run.Stage.CutNum);
    }

    [Fact]
    public void A_paint_bag_is_cut_clean_at_the_neck_and_splashes_without_hurting_from_the_body()
    {
        StageRun run = Face(Left(Paint(splashes: 3)), Right(Paint(splashes: 3)));
        // Aims at the neck, where SlashBody below hits the bag itself. The count of splashes tells
        // the two apart, while hit points stay at 2 for both.
        Slash(Sight.Bullets[0]);
        Assert.Equal((1, 0), (run.Stage.CutNum, Splashes));

        SlashBody(Sight.Bullets[0]);
        Assert.Equal((2, 3, 2), (run.Stage.CutNum, Splashes, run.HitPoints));
    }

    [Fact]
    public void A_bomb_is_defused_at_the_fuse_and_goes_off_from_the_body()
    {
        StageRun run = Face(Left(Bomb), Right(Bomb), Above(Plain));
        Slash(Sight.Bullets[0]);
        Assert.Equal((1, 1, 2), (run.Stage.CutNum, Save.bombDefeatNum, run.HitPoints));

        // The explosion costs one hit point and raises neither counter. It also clears the plain
        // bullet, so the wave can still end.
        SlashBody(Sight.Bullets[0]);
        Assert.Equal((1, 1, 1), (run.Stage.CutNum, Save.bombDefeatNum, run.HitPoints));
        Assert.Contains(Scene.FindAll<ParticleEmitter>(), effect => effect.Name.StartsWith("EffectExplosion00"));
        Assert.Empty(Sight.Bullets);
        StepUntil(() => run.Stage.CurrentWave == 1, seconds: 0.5f);
    }

    [Fact]
    public void A_shield_spends_a_stroke_that_comes_in_over_it_and_lets_one_through_from_its_open_side()
    {
        StageRun run = Face(Centre(Shielded));
        BulletBase bullet = Sight.Bullets[0];
        Transform shield = bullet.GetInChildren<GimmickBlocingBarrier>()!.Transform;
        // The angle of the shield's up direction, measured from straight up towards the right: up
        // (0, 1) gives 0 and (1, 0) gives 90. Reading it from the shield keeps the strokes right
        // however the shield is turned.
        float Bearing() => MathF.Atan2(shield.Up.X, shield.Up.Y) * Maths.RadiansToDegrees;

        Slash(Sight.PixelOf(bullet), Bearing() + 180, reach: 220);
        Assert.Equal((0, true), (run.Stage.CutNum, IsMissShowing));

        Slash(Sight.PixelOf(bullet), Bearing(), reach: 220);
        Assert.Equal((1, false), (run.Stage.CutNum, shield.Owner.IsActive));
    }

    [Fact]
    public void A_struck_shuriken_flies_back_and_cuts_its_thrower_even_at_ten_frames_a_second()
    {
        StageRun run = Face(Left(Shot.Shuriken), Right(Plain));
        Slash(Sight.Bullets[0]);
        Assert.Equal(1, run.Stage.CutNum);
        // The star counts as cut but is not split, so no pieces may lie about yet.
        Assert.Empty(Pieces);

        // Eight long frames, in which the star covers much ground at a time and must still hit its
        // thrower.
        FrameTime = () => 0.1f;
        StepSeconds(0.8f);
        // The left gunner threw the star. The right one must come through unharmed.
        Assert.Equal([true, false], run.Stage._slashables.Select(gunner => gunner.IsDefeated));
        Assert.Equal(2, Pieces.Length);
    }

    [Fact]
    public void A_struck_shuriken_vanishes_when_its_thrower_is_gone()
    {
        StageRun run = Face(Left(Shot.Shuriken), Right(Plain));
        BulletBase star = Sight.Bullets[0];
        Slash(star);
        Assert.True(star.GetInChildren<Renderer>()!.Enabled);

        run.Stage._slashables[0].Owner.Destroy();
        // The star has lost its target and must hide its renderer instead of flying on.
        Step(2);
        Assert.False(star.GetInChildren<Renderer>()!.Enabled);
    }

    [Fact]
    public void The_wave_player_beats_every_gimmick_through_its_pop_up()
    {
        // A new array holds false for each tutorial, so the pop-ups are still due and the player
        // has to get through them.
        Save.tutorialSuccessfulList = [.. new bool[(int)Item_Tutorial.eTutorialKind.Max]];
        Stepped += new WavePlayer(new Hand(1)).Step;
        int splashes = 0;
        // Sums over the frames, so a splash that shows for just one frame is noticed.
        Stepped += () => splashes += Splashes;
        StageRun run = new StageRun(this, course => course
            .Wave(Left(Angled(90)), HighRight(Angled(200)), Right(Numbered(4)))
            .Wave(Left(Paint()), Right(Paint()))
            .Wave(Left(Shielded), HighRight(Shielded))
            .Wave(Centre(Bomb), HighLeft(Shielded), Right(Shot.Shuriken), HighRight(Paint())).Goal()).Start();

        StepUntil(() => run.IsOver, seconds: 60);
        // The 11 cuts are the shots of the four waves: 3 + 2 + 2 + 4.
        Assert.Equal((true, 11, 2, 0), (run.Stage.IsClear, run.Stage.CutNum, run.HitPoints, splashes));
    }

    [Fact]
    public void One_bullet_of_a_later_wave_is_the_key_and_no_other_copy_of_its_formation_carries_one()
    {
        GameConstant.settings.MaxPlayerHP = 9;
        Stepped += new WavePlayer(new Hand(1)).Step;
        foreach (bool hasKey in (bool[])[true, false])
        {
            // Switched before the run is started. The second round, without a key, must find none
            // in any wave.
            Row.is_exist_key = hasKey;
            StageRun run = Start(waves: 4, Centre(Still(Pattern.Pair)));
            var keys = new List<int>();
            for (int wave = 0; wave < 4; wave++)
            {
                run.ToSlowMotion();
                keys.Add(Scene.FindAll<GimmickChestKey>().Count(key => key.Require<BulletBase>().IsInPlay));
                StepUntil(() => run.Stage.CurrentWave > wave);
            }

            // The waves are added in pairs: none in the first two, and one key in total over the
            // last two, whichever of them carries it.
            Assert.Equal((0, hasKey ? 1 : 0), (keys[0] + keys[1], keys[2] + keys[3]));
            Assert.Equal(keys.Sum(), Menus.InGame._current_gain_rare_coin_num);
            // Clears this run, so that its keys are not found in the next round.
            run.TearDown();
        }
    }
}
