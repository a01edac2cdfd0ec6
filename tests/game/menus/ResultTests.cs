/*
 * Plays the end of a run up to the result screen and checks what its exits pay, save and report.
 * Reach boots to a stage with a known purse, ends the run and waits until an exit may be pressed;
 * Hammer then presses one until the title is back, so a payment made twice would show in Save.
 * Other tests open the result directly with chosen numbers, or call its choice of comment or gift
 * skin on its own.
 */
using static Menus;

namespace Hairsplit.Tests;

/// <summary>The result and its fill box, through the real boot and the desktop's video card.</summary>
public sealed class ResultTests : EngineTest
{
    /// <summary>
    /// These are functions so that the campaign is looked up when they are called, during or after
    /// a boot, and not when the class is first touched.
    /// </summary>
    private static readonly Func<int> Normal = () => Campaign.Find(eStageType.Normal, nth: 1),
        Bonus = () => Campaign.Find(eStageType.Bonus), Boss = () => Campaign.Boss(block: 0);

    private const int Purse = 500;

    private static int[] GiftSkins =>
        [.. MasterDataManager.Require<MasterData_FillBoxReward>().fillBoxReward.Select(row => row.skin_id)];

    /// <summary>
    /// The row is picked by the number of boxes opened so far; an Index lets a test name the last
    /// row as ^1.
    /// </summary>
    private static int PaceOfBox(Index box) => MasterDataManager.Require<MasterData_FillBoxExp>().fillBoxExp[box].add_progress;

    [Theory]
    [InlineData("CoinButton", 300)]
    [InlineData("CoinRewardButton", 900)]
    public void A_win_pays_what_its_button_says_once_however_often_it_is_pressed(string exit, int paid)
    {
        // 250 coins at a rate of 1.2 make 300, and the video triples that to 900.
        Reach(Normal, isWin: true, coins: 250, bonusRate: 1.2f);
        Assert.Equal(("x3", "+900", "+300"), (Result._ads_button_text.Text, Result._ads_coin_text.Text, Result._coin_text.Text));

        Hammer(Result.ButtonNamed(exit));

        Assert.Equal((Purse + paid, Normal() + 1, PaceOfBox(0)), (Save.coin_num, Save.stage, Save.fill_box_progress));
    }

    [Fact]
    public void A_cancelled_video_pays_nothing_and_leaves_the_exits_open()
    {
        Reach(Normal, isWin: true, coins: 100);
        this.Press(Result.ButtonNamed("CoinRewardButton"));
        this.Press(Video._cancel_button);
        // The wait gives a late payment time to arrive before the purse is compared.
        StepSeconds(3);
        Assert.Equal((true, Purse), (Result.isOpen, Save.coin_num));

        Hammer(Result._coin_button);

        Assert.Equal(Purse + 100, Save.coin_num);
    }

    [Theory]
    [InlineData("RetryButton", 0)]
    [InlineData("SkipButton", 1)]
    public void A_loss_pays_nothing_and_only_a_skip_moves_on(string exit, int advance)
    {
        Reach(Normal, isWin: false, coins: 100);
        Assert.Equal("TitleFailed", Assert.Single(Result._title_logos, logo => logo.IsActive).Name);

        // The 100 coins gathered in the run are lost with either exit, and the box gains nothing.
        Hammer(Result.ButtonNamed(exit));

        Assert.Equal((Purse, Normal() + advance, 0), (Save.coin_num, Save.stage, Save.fill_box_progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_halves_of_a_word_cut_in_two_slip_along_the_cut_edge_to_edge(bool isBoss)
    {
        Reach(isBoss ? Boss : Normal, isWin: false, coins: 100);
        StepSeconds(1);

        SceneObject logo = Assert.Single(Result._title_logos, each => each.IsActive);
        Transform[] halves =
            [.. logo.GetAllInChildren<Transform>().Where(each => each.Name == "Half").OrderBy(half => half.ScreenCenter.Y)];
        Assert.Equal(2, halves.Length);
        // The distance between the two centres less one height is the gap between the facing
        // edges, so zero means that the halves touch. The sort by screen position makes the result
        // independent of the order of the children.
        float height = ((UiRect)halves[0]).Rect.Height;
        float gap = halves[1].ScreenCenter.Y - halves[0].ScreenCenter.Y - height;
        Assert.True(MathF.Abs(gap) < 0.1f, $"The halves of {logo.Name} are {gap:0.00} apart.");
        Assert.InRange(halves[1].ScreenCenter.X - halves[0].ScreenCenter.X, 5, 20);
    }

    [Fact]
    public void A_bonus_stage_that_ended_early_still_pays_and_fills_the_box()
    {
        // This boot sets no purse, so the 70 coins are the whole balance. Although isWin is false,
        // a bonus stage pays and moves the box on; 9 cuts of 20 are 45%, which falls in the band
        // from 41 to 60.
        this.BootToStage(Bonus);
        Await(Result.Open(new()
        {
            stagePosition = Bonus(),
            isWin = false,
            cutNum = 9,
            cutMax = 20,
            getCoinNum = 70,
            bonusCoinRate = 1,
        }));
        Assert.Equal("Grate", Assert.Single(Result._comment_objects, comment => comment.IsActive).Name);

        Hammer(Result._coin_button);

        Assert.Equal((70, PaceOfBox(0)), (Save.coin_num, Save.fill_box_progress));
    }

    [Fact]
    public void The_bonus_comment_goes_by_the_share_that_was_cut()
    {
        this.BootToStage(Bonus);
        // The pairs sit on both sides of each limit: 40% is still the lowest comment, 60% the
        // second, 99% the third, and the top one needs all targets. With no targets at all the top
        // comment is shown, so the share must not be worked out by a bare division.
        foreach ((int cuts, int targets, string expected) in new[]
        {
            (40, 100, "Nice"), (41, 100, "Grate"), (60, 100, "Grate"), (61, 100, "Excellent"), (99, 100, "Excellent"),
            (100, 100, "Awesome"), (0, 0, "Awesome"),
        })
        {
            Await(Result.ShowBonusComment(cuts, targets));
            Assert.Equal(expected, Assert.Single(Result._comment_objects, comment => comment.IsActiveSelf).Name);
        }
    }

    [Fact]
    public void A_lost_boss_is_reported_and_a_beaten_one_earns_the_review_mark()
    {
        this.BootToStage(Normal);
        // The recorder is made after the boot, so its lists hold only what the result itself
        // causes and can be compared whole and in order.
        var phone = new RecordingPhone();
        // isWin is left at its default of false, which makes this a loss.
        Await(Result.Open(new() { stagePosition = Boss() }));
        Assert.Equal(
            [$"Stage/fail/Level_{MasterData_StageTable.IdAt(Boss())}", "Stage/finish/all", "Ad/impression/Skip"], phone.Events);
        Assert.False(Save.isAppReview);

        Hammer(Result.ButtonNamed("RetryButton"));
        Assert.Equal(["interstitial KAVROIV"], phone.Ads);
        Await(Result.Open(new() { stagePosition = Boss(), isWin = true }));
        Assert.True(Save.isAppReview);
    }

    [Theory]
    [InlineData("RewardButton", true)]
    [InlineData("CloseButton", false)]
    public void A_full_box_gives_its_skin_for_a_video_and_the_stage_pays_either_way(string exit, bool isGranted)
    {
        // From 95 one win fills the box. The stage's own pay is 50 x 2 = 100 coins and must arrive
        // whichever way the box is left.
        Reach(Normal, isWin: true, coins: 50, bonusRate: 2, prepare: save => save.fill_box_progress = 95);
        int prize = FillBox.reward_value;
        Assert.Contains(prize, GiftSkins);

        Hammer(FillBox.ButtonNamed(exit));

        // A refused skin is still remembered as the last one offered, and the box is emptied; only
        // the video opens the skin, counts the box and equips the prize.
        Assert.Equal((Purse + 100, 0, prize), (Save.coin_num, Save.fill_box_progress, Save.prev_fill_box_skin_id));
        Assert.Equal((isGranted, isGranted ? 1 : 0), (Save.FindSkin(prize).isOpen, Save.fill_box_open_num));
        Assert.Equal(isGranted, Save.chara_skinId == prize || Save.weapon_skinId == prize);

        // The next result starts from an empty box, with the prize and its buttons out of the way.
        this.EndRun(isWin: true, coins: 10);
        Hammer(Result._coin_button);
        // The pace follows the boxes that were granted: after a refusal the first row applies
        // again, after a prize the second.
        Assert.Equal((Purse + 110, PaceOfBox(isGranted ? 1 : 0)), (Save.coin_num, Save.fill_box_progress));
    }

    [Fact]
    public void With_every_skin_owned_or_promised_the_box_holds_coins()
    {
        // The start is set so that this win reaches exactly 100. With 99 boxes opened, far past
        // the table, the last row has to serve.
        Reach(Normal, isWin: true, coins: 100, prepare: save =>
        {
            (save.fill_box_progress, save.fill_box_open_num) = (100 - PaceOfBox(^1), 99);
            // Owning all gift skins but one, and having that one promised as a world reward,
            // leaves no skin to give.
            Save.Own(GiftSkins[1..]);
            Save.world.AddReward(new(SaveData_WorldReward.eWorldRewardType.Skin, GiftSkins[0]));
        });
        int prize = int.Parse(FillBox._coin_reward_text.Text);
        // The upper setting is itself never drawn, hence the 1 taken off.
        Assert.InRange(prize, GameConstant.settings.FillBoxRewardCoinMin, GameConstant.settings.FillBoxRewardCoinMax - 1);

        Hammer(FillBox.ButtonNamed("RewardButton"));

        Assert.Equal((Purse + 100 + prize, 100), (Save.coin_num, Save.fill_box_open_num));
    }

    [Fact]
    public void The_box_repeats_its_last_skin_only_when_no_other_is_left()
    {
        this.BootToStage(Normal);
        Save.Own(GiftSkins[2..]);
        Save.prev_fill_box_skin_id = GiftSkins[0];
        // The skin is drawn by chance, so one good draw would prove little; twenty in a row must
        // avoid the last prize while another skin is free.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(GiftSkins[1], Result.GetRewardSkinID()));

        Save.FindSkin(GiftSkins[1]).isOpen = true;
        Assert.Equal(GiftSkins[0], Result.GetRewardSkinID());
    }

    private void Reach(Func<int> stage, bool isWin, int coins, float bonusRate = 1, Action<SystemSaveData>? prepare = null)
    {
        // The order matters: the purse goes in with the boot, prepare runs once Save and the
        // master data are loaded, and only then does the run end, because the result works from
        // what it finds at that point.
        this.BootToStage(stage, save => save.coin_num = Purse);
        prepare?.Invoke(Save);
        this.EndRun(isWin, coins, bonusRate);
        StepUntil(() => Result.IsAwaitingExit);
    }

    /// <summary>Presses an exit, and goes on tapping it for as long as the result is there; ends at the title.</summary>
    private void Hammer(Button exit)
    {
        this.Press(exit);
        StepUntil(() =>
        {
            // Taps go on only while the exit itself lies under the finger, so that another button
            // appearing at the same spot is not pressed by accident.
            if (Result.isOpen && UiEvents.ButtonAt(exit.Transform.ScreenCenter) == exit)
                Tap(exit.Transform.ScreenCenter);
            return !Result.isOpen && !FillBox.isOpen && GameHands.IsAtTitle;
        });
    }
}
