/*
 * Launches the game at chosen dates and checks the two gifts that may greet the player: the login
 * bonus of the day and the coins for hours spent away. LaunchAt moves the clock and restarts on
 * the same save, so a test can string launches together and see what is paid again. Amounts are
 * mostly read through OnDisk, which shows that they were saved and not merely displayed.
 */
using static Hairsplit.Playtest.CollectionHands;
using static Menus;

namespace Hairsplit.Tests;

public sealed class DailyRewardTests : FlowTest
{
    private static readonly DateTime NewYearsEve = new(2030, 12, 31, 23, 50, 0, DateTimeKind.Local);

    private static MasterData_ParameterLoginBonus.ParameterLoginBonus[] Days =>
        MasterDataManager.Require<MasterData_ParameterLoginBonus>().loginBonus;

    private static Button TripleButton => ComeBack._button[(int)Menu_ComeBack.eBottomButton.Bonus];
    private static Button CollectButton => ComeBack._button[(int)Menu_ComeBack.eBottomButton.Next];

    [Fact]
    public void A_gift_is_due_once_on_each_later_calendar_day_until_seven_are_claimed()
    {
        (double Hours, int Claimed)[] launches =
            [(0, 1), (0.1, 1), (0.3, 2), (-30, 2), (23, 2), (25, 3), (100, 4), (124, 5), (148, 6), (172, 7), (196, 7)];
        // Hours count from 23:50 on New Year's Eve, not from the launch before. So 0.1 is 23:56 on
        // the same day, while 0.3 is 00:08 on the next and pays. Going back 30 hours pays nothing,
        // and 100 hours skips days but yields one gift. The last launch finds all seven claimed.
        foreach ((double hours, int claimed) in launches)
        {
            LaunchAt(hours);
            this.ReturnToTitle();
            Assert.Equal((hours, claimed), (hours, OnDisk.last_login_day));
        }

        Assert.Equal(Days.Sum(day => day.coin_count), Save.coin_num);
        Assert.All(Days.SelectMany(day => day.array_skin_master_id), id => Assert.True(Save.FindSkin(id).isOpen));
    }

    [Fact]
    public void Videos_triple_todays_coins_and_bring_two_more_days_forward_unless_they_are_cancelled()
    {
        this.Launch();
        StepUntil(() => ResourcePack.instance.IsAlive() && LoginBonus.isOpen);
        // Each round cancels a video, watches one, then taps again. Three rounds make six videos,
        // so the extra taps start none. The second button appears twice because it brings forward
        // one day at a time.
        foreach (SceneObject button in (SceneObject[])[LoginBonus._getX3Button, LoginBonus._getAdButton, LoginBonus._getAdButton])
        {
            Services.VideoOutcome = RewardedVideoStatus.Cancelled;
            this.Press(button);
            Services.VideoOutcome = RewardedVideoStatus.Success;
            this.Press(button);
            Tap(button.Transform.ScreenCenter);
        }

        this.Press(LoginBonus._closeButton);
        Assert.False(LoginBonus._getAdButton.IsActiveSelf);
        Assert.Equal(6, Services.Ads.Count(ad => ad == "video Login"));
        Assert.Equal((3, 3 * Days[0].coin_count + Days[1].coin_count), (OnDisk.last_login_day, OnDisk.coin_num));
        Assert.Equal(Days[2].array_skin_master_id[0], OnDisk.chara_skinId);
        Assert.StartsWith(
            EquippedSkins.PoolName("Skin", eSkinType.Character),
            Menus.InGame._stage!._player!.GetInChildren<SkinCharacterModel>()!.Owner.Name);
    }

    [Fact]
    public void A_gift_too_small_to_fly_is_counted_at_once()
    {
        this.Launch(_ => Days[0].coin_count = 7);
        this.ReturnToTitle();
        Assert.Equal((7, "7"), (OnDisk.coin_num, Menus.Coin._coin_num.Text));
    }

    /// <summary>
    /// With a rate of 12.5 at level 2, 3.2 hours count as 3 and pay 37.5, cut to 37. Thirty hours
    /// are capped at 24 and pay 300. Less than an hour, or a clock set back, pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0)]
    [InlineData(2, 0.98, 0)]
    [InlineData(2, -5, 0)]
    [InlineData(2, 3.2, 37)]
    [InlineData(2, 30, 300)]
    public void Whole_hours_away_are_paid_up_to_a_day_and_only_once(int level, double hoursAway, int coins)
    {
        void SetRate() =>
            MasterDataManager.Require<MasterData_ParameterOfflineEarning>().parameterOfflineEarning[1].value = 12.5f;

        // Day 7 means that no login gift is left to blur the sum. Saving at once puts the prepared
        // values on disk, where the assertion reads them.
        LaunchAt(hoursAway, save =>
        {
            SetRate();
            (save.offline_earning_level, save.last_login_day, save.end_game_time) = (level, 7, NewYearsEve.Ticks);
            SaveDataHolder.SystemSave();
        });
        StepUntil(() => GameHands.IsAtTitle || (ResourcePack.instance.IsAlive() && ComeBack.isOpen));
        Assert.Equal((coins, coins > 0), (OnDisk.coin_num, ComeBack.isOpen));

        // Only 36 seconds later, a second payment for the same absence would show as 74 coins
        // instead of 37.
        LaunchAt(hoursAway + 0.01, _ => SetRate());
        this.ReturnToTitle();
        Assert.Equal(coins, Save.coin_num);
    }

    [Fact]
    public void The_hours_away_are_tripled_once_and_leave_the_days_gift_due()
    {
        this.Launch(save => (save.offline_earning_level, save.end_game_time) = (2, Clock.Now.AddDays(-2).Ticks));
        StepUntil(() => ResourcePack.instance.IsAlive() && ComeBack.isOpen);
        // The coins are already credited when the menu opens, so the video has to add twice this
        // amount.
        int paid = Save.coin_num;
        Services.VideoOutcome = RewardedVideoStatus.Cancelled;
        this.Press(TripleButton);
        Services.VideoOutcome = RewardedVideoStatus.Success;
        this.Press(TripleButton);
        Tap(TripleButton.Transform.ScreenCenter);
        Tap(CollectButton.Transform.ScreenCenter);

        StepUntil(() => LoginBonus.isOpen);
        StepSeconds(1.5f);
        Assert.Equal((3 * paid, $"{3 * paid}"), (OnDisk.coin_num, Menus.Coin._coin_num.Text));
        Assert.Equal(ComeBack.GetCoinCount(2, 24), paid);
    }

    private void LaunchAt(double hours, Action<SystemSaveData>? prepare = null)
    {
        StartDate = NewYearsEve.AddHours(hours);
        Restart();
        this.Launch(prepare);
    }
}
