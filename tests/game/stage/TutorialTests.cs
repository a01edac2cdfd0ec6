/*
 * Follows the tutorial pop-ups from their announcement, through the freeze of the stage, to their
 * end by a cut, by time or with the run. The tests compare State, which joins the two static flags
 * with the stage's speed, and Learnt, which reads the save. (false, false, 1) is the state of rest
 * that each way out must lead back to.
 */
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class TutorialTests : StageTest
{
    /// <summary>
    /// One false for each kind below Max: no lesson has been learnt, so all are still due.
    /// </summary>
    public TutorialTests() => Save.tutorialSuccessfulList = [.. new bool[(int)Item_Tutorial.eTutorialKind.Max]];

    /// <summary>The two flags and the stage's speed.</summary>
    private static (bool, bool, float) State =>
        (Item_Tutorial.IsWaitTutorial, Item_Tutorial.IsPlaying, StageObjectBase.WholeSlowScale);

    /// <summary>The words of the first lesson are on the screen.</summary>
    private static bool IsAskingForAStroke =>
        Menus.Tutorial.GetAllInChildren<Label>().Any(label => label.Text == Words.LessonSwipe.English);

    /// <summary>
    /// Turns the list of flags into the positions of those set, so [false, true, true] gives [1,
    /// 2].
    /// </summary>
    private static int[] Learnt => [.. Save.tutorialSuccessfulList.Index().Where(kind => kind.Item).Select(kind => kind.Index)];

    [Fact]
    public void A_pop_up_freezes_the_stage_ignores_strokes_for_a_second_and_ends_with_the_first_cut()
    {
        StageRun run = Face(Left(Plain), Right(Plain, delay: 0.1f));
        StepUntil(() => Item_Tutorial.IsPlaying, seconds: 1);
        Slash(Sight.Bullets[0]);
        // The stroke came within the first second, so it neither cuts nor ends the freeze. The
        // same stroke a second later does both.
        Assert.Equal(((true, true, 0f), 0), (State, run.Stage.CutNum));

        StepSeconds(1);
        Slash(Sight.Bullets[0]);
        Assert.Equal(((false, false, 1f), 1), (State, run.Stage.CutNum));

        // The second bullet's own entry into the slow field teaches nothing again.
        StepSeconds(2);
        Assert.Equal(((false, false, 1f), 1), (State, Save.currentTutorialIndex));
    }

    [Fact]
    public void The_pop_up_asks_for_the_stroke_only_once_a_stroke_counts()
    {
        StageRun run = Face(Centre(Plain));
        StepUntil(() => Item_Tutorial.IsPlaying, seconds: 1);
        Step();
        Assert.False(IsAskingForAStroke);

        StepUntil(() => IsAskingForAStroke, seconds: 2);
        Slash(Sight.Bullets[0]);
        Assert.Equal(1, run.Stage.CutNum);
    }

    [Theory]
    [InlineData(BulletId.Bomb, 0, Item_Tutorial.eTutorialKind.Bomb)]
    [InlineData(BulletId.Bomb, 1, Item_Tutorial.eTutorialKind.Bomb2)]
    [InlineData(BulletId.Shielded, 0, Item_Tutorial.eTutorialKind.BlockingBarrier)]
    [InlineData(BulletId.Paint, 0, Item_Tutorial.eTutorialKind.ObstacleSplash)]
    public void Each_bullet_has_its_own_pop_up_which_times_out(int bullet, int bombsDefused, Item_Tutorial.eTutorialKind kind)
    {
        Save.bombDefeatNum = bombsDefused;
        StageRun run = Face(Centre(new Shot(bullet)));
        StepSeconds(2);
        // The pop-up outlasts this stroke at the body, as the check four seconds later shows.
        if (bullet != BulletId.Shielded)
            SlashBody(Sight.Bullets[0]);
        StepSeconds(4);
        // After 6 s the stage is still frozen, but the waiting flag is down. The end comes within
        // the next 0.7 s.
        Assert.Equal(((false, true, 0f), 2), (State, run.HitPoints));

        StepSeconds(0.7f);
        Assert.Equal((false, false, 1f), State);
        Assert.Equal([(int)kind], Learnt);
    }

    [Fact]
    public void An_announced_pop_up_lapses_when_its_bullet_leaves_play()
    {
        Face(Centre(Plain));
        Assert.True(Item_Tutorial.IsWaitTutorial);
        // The bullet goes without a cut, so the lesson must stay unlearnt and come up again.
        Sight.Bullets[0].Owner.SetActive(false);
        StepSeconds(0.6f);
        Assert.Equal((false, false, 1f), State);
        Assert.Empty(Learnt);
    }

    [Fact]
    public void A_cut_that_comes_before_the_pop_up_frees_the_strokes_at_once()
    {
        StageRun run = Face(Centre(Plain));
        run.Stage._player!.AllSlash();
        Step(2);
        Assert.Equal((false, false, 1f), State);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(3)]
    public void Neither_the_flags_nor_the_freeze_outlast_the_run(float secondsIn)
    {
        StageRun run = Face(Centre(Plain));
        StepSeconds(secondsIn);
        run.TearDown();
        Assert.Equal((false, false, 1f), State);

        // Longer than a pop-up takes to time out, so a timer that survived the teardown would show
        // in the flags or in the save.
        StepSeconds(7);
        Assert.Equal((false, false, 1f), State);
        Assert.Empty(Learnt);
    }
}
