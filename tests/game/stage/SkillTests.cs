/*
 * Plays the player's special skills, the fever slash and the legendary ones, against waves of
 * chosen shots. Each test first sets up the save, then starts a run, steps it to the moment that
 * matters and compares cuts, hit points and slow mode. The order counts where a skill is equipped,
 * since that comes before the run is made.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class SkillTests : StageTest
{
    [Fact]
    public void The_fever_slash_stops_time_and_cuts_what_is_in_play_whatever_its_gimmick()
    {
        Save.feverGaugeAmount = 1;
        StageRun run = Start(
            waves: 2, Left(Bomb), Right(Numbered(9)), HighLeft(Shielded), HighRight(Angled(0)), Centre(Spinning(Pattern.Pair)));

        // The first wave's bullets, which the hit takes out of play, must not be cut with the second's.
        StepUntil(() => run.Stage.CurrentWave == 1);
        run.ToSlowMotion();
        StepSeconds(0.5f);
        Tap(Menus.InGame._fever_button.Transform.ScreenCenter);
        Step(3);
        Vector3[] places = [.. Sight.Bullets.Select(bullet => bullet.Transform.Position)];
        Slash(Sight.Bullets[^1]);
        // The fever stroke's cuts are not counted at once: the number is still 0 here and reaches
        // 6 only later.
        Assert.Equal((eSlowMode.Fever, 0), (StageObjectBase.SlowMode, run.Stage.CutNum));
        Assert.Equal(places, Sight.Bullets.Select(bullet => bullet.Transform.Position));

        StepUntil(() => run.Stage.CurrentWave == 2, seconds: 5);
        // Four single bullets and a pair make 6 cuts. The first wave's hit took one of the two hit
        // points.
        Assert.Equal((6, 1, 0f), (run.Stage.CutNum, run.HitPoints, Save.feverGaugeAmount));
        Assert.Equal(eSlowMode.None, StageObjectBase.SlowMode);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void The_cross_stroke_also_cuts_at_right_angles(bool isUnlocked, int cuts)
    {
        Save.EquipLegend(LegendarySkin.CrossStroke, isUnlocked);
        StageRun run = Face(Centre(Still(Pattern.Column)));
        Vector2 middle = Sight.PixelOf(Sight.Bullets[1]);
        // A level stroke through the middle of the column meets one bullet, while the added
        // upright one meets all three.
        Swipe(middle - new Vector2(120, 0), middle + new Vector2(120, 0), frames: 1);
        Step();
        Assert.Equal(cuts, run.Stage.CutNum);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_legendary_shuriken_cuts_one_bullet_by_itself_and_takes_a_bomb_at_the_fuse(int framesPerSecond)
    {
        Save.EquipLegend(LegendarySkin.Shuriken);
        FrameTime = () => 1f / framesPerSecond;
        StageRun run = Start(waves: 1, Left(Bomb), Right(Bomb));
        // A rate above 1 leaves nothing to chance.
        run.Stage._player!._legendSkillTriggerRate = 1.1f;
        run.ToSlowMotion();
        StepSeconds(2);
        Assert.Equal((1, 1, 2), (run.Stage.CutNum, Save.bombDefeatNum, run.HitPoints));
        Assert.False(run.Stage._player._slasher!.Require<global::Shuriken>()._weapon.Owner.IsActive);
    }

    [Fact]
    public void A_dodged_hit_ends_the_wave_and_costs_nothing()
    {
        Save.EquipLegend(LegendarySkin.Dodge);
        StageRun run = Start(waves: 3, Left(Plain));
        run.Stage._player!._game_over._legendSkillTriggerRate = 1.1f;
        // Nobody cuts, so three hits that counted would use up the two hit points before the goal.
        StepUntil(() => run.IsOver, seconds: 60);
        Assert.Equal((true, 2, 0), (run.Stage.IsClear, run.HitPoints, run.Stage.CutNum));
    }

    [Fact]
    public void Stopped_time_waits_for_the_player()
    {
        Save.EquipLegend(LegendarySkin.TimeStop);
        StageRun run = Start(waves: 1, Left(Plain));
        run.Stage._player!._slow_field._legendSkillTriggerRate = 1.1f;
        run.ToSlowMotion();
        // Twelve seconds without a stroke cost no hit point, so the stop has no time limit within
        // them.
        StepSeconds(12);
        Assert.Equal((eSlowMode.LegendarySkill, 2), (StageObjectBase.SlowMode, run.HitPoints));

        Slash(Sight.Bullets[0]);
        StepUntil(() => run.IsOver);
        Assert.True(run.Stage.IsClear);
    }
}
