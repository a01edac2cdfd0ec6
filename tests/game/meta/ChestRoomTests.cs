/*
 * Plays visits to the chest room and checks the prizes against the save. Tests change the save or
 * the loaded tables in a callback passed to Boot, so that the values are in place before the room
 * opens. Enter then starts the room directly, while one test reaches it by finishing a run.
 * OpenAll empties the room and returns the prizes in the order of opening, which shows the set of
 * keys each came from.
 */
using static Hairsplit.Playtest.CollectionHands;
using static Item_PrizeBase;
using static Menus;

namespace Hairsplit.Tests;

public sealed class ChestRoomTests : FlowTest
{
    private static MasterData_ChestRoom.ChestRoom[] Rows => MasterDataManager.Require<MasterData_ChestRoom>().chestRoom;

    private static int[] RewardSkins =>
        Array.ConvertAll(MasterDataManager.Require<MasterData_ChestRoomReward>().chestRoomReward, row => row.skin_id);

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 0)]
    public void The_skin_comes_out_once_with_the_set_of_keys_that_opens_its_gate(int refillsAsked, bool isOverdue, int keySet)
    {
        Enter(save =>
        {
            Rows[0].ads_count = refillsAsked;
            // At the full interval the skin is overdue and comes with the first three keys,
            // although the row asks for two refills. One step short of it, the row's own count
            // decides.
            save.chest_continue_step_num = GameConstant.settings.MaxChestRewardSkinInterval - (isOverdue ? 0 : 1);
        });
        List<PrizeData> prizes = OpenAll();
        PrizeData skin = Assert.Single(prizes, prize => prize.rewardType == eRewardType.Skin);
        this.Press(Chest._next_obj);
        // Dividing the place in the opening order by three gives the set of keys: places 0 to 2
        // give 0, 3 to 5 give 1, 6 to 8 give 2.
        Assert.Equal((keySet, RewardSkins[0], RewardSkins[0]), (prizes.IndexOf(skin) / 3, skin.skinId, Save.weapon_skinId));
        Assert.False(Chest._ads_button.Owner.IsActive);
        StepUntil(() => !Chest.isOpen);
        Assert.Equal(prizes.Sum(prize => prize.coinAmount), Save.coin_num);
        Assert.Equal($"{Save.coin_num}", Menus.Coin._coin_num.Text);
        Assert.Equal((1, 1, 1), (Save.current_chest_num, Save.chest_step_num, Save.chest_continue_step_num));
        Assert.Equal(2, Services.Ads.Count(ad => ad == "video KeyMore"));
    }

    [Fact]
    public void Each_visit_starts_further_down_the_skins_and_passes_over_those_owned_or_promised()
    {
        Enter(save =>
        {
            // The remainder of the visit count picks the skin. With five skins the count is 9, and
            // 9 % 5 is 4, the last one. That is owned, so the search wraps to the first, which is
            // promised, and settles on the second.
            save.current_chest_num = 2 * RewardSkins.Length - 1;
            save.FindSkin(RewardSkins[^1]).isOpen = true;
            save.world.AddReward(new SaveData_WorldReward
            {
                rewardType = SaveData_WorldReward.eWorldRewardType.Skin,
                rewardValue = RewardSkins[0],
            });
        });
        Assert.Same(SkinIcons.OfSkin(RewardSkins[1]), Chest._br_skin_icon.Sprite);
    }

    [Fact]
    public void A_visit_count_at_the_end_of_its_range_still_finds_its_row_and_stays_there()
    {
        // One more visit would overflow the count to a negative number, whose remainder is no
        // valid index.
        Enter(save => save.current_chest_num = int.MaxValue);
        Assert.Same(SkinIcons.OfSkin(RewardSkins[int.MaxValue % RewardSkins.Length]), Chest._br_skin_icon.Sprite);
        OpenAll();
        this.ReturnToTitle();
        Assert.Equal(int.MaxValue, Save.current_chest_num);
    }

    [Fact]
    public void A_table_without_chest_skins_gives_coins_alone()
    {
        Enter(_ => MasterDataManager.Require<MasterData_ChestRoomReward>().chestRoomReward = []);
        Assert.DoesNotContain(OpenAll(), prize => prize.rewardType == eRewardType.Skin);
    }

    [Fact]
    public void With_no_skin_left_the_largest_coins_are_best_and_the_last_step_loops_back()
    {
        Enter(save =>
        {
            save.Own(RewardSkins);
            Array.ForEach(Rows, row => row.coin_amount = row.id);
            save.chest_step_num = Rows.Length - 1;
        });
        List<PrizeData> prizes = OpenAll();
        this.ReturnToTitle();
        StepUntil(() => Save.coin_num == prizes.Sum(prize => prize.coinAmount));

        Assert.Distinct(prizes.Select(prize => prize.coinAmount));
        Assert.Same(prizes.MaxBy(prize => prize.coinAmount), Assert.Single(prizes, prize => prize.isBestReward));
        Assert.Equal($"{prizes.Max(prize => prize.coinAmount)}", Chest._br_coin_text.Text);
        Assert.Equal(GameConstant.settings.ChestStepLoopStartIndex, Save.chest_step_num);
    }

    [Fact]
    public void After_a_run_a_cancelled_refill_gives_no_keys_and_a_hasty_exit_still_saves_every_coin()
    {
        // Three keys and a row that asks for one refill keep the skin out of the first three
        // chests, so their coins are all that is won.
        Boot(save => (save.rare_coin, Rows[0].ads_count) = (3, 1));
        this.StartRun();
        this.EndRun(isWin: true, coins: 0);
        this.DismissUntil(() => Chest.isOpen);
        int coins = Save.coin_num;
        for (int key = 0; key < 3; key++)
            coins += this.OpenChest().coinAmount;

        Tap(Chest._prizes[^1].Transform.ScreenCenter);
        Services.VideoOutcome = RewardedVideoStatus.Cancelled;
        this.Press(Chest._ads_button);
        this.Press(Chest._no_thanks_button);
        Tap(Chest._no_thanks_button.Transform.ScreenCenter);
        StepUntil(() => GameHands.IsAtTitle);
        Assert.Equal((coins, 0, 1), (OnDisk.coin_num, OnDisk.rare_coin, OnDisk.current_chest_num));
        Assert.False(Chest._prizes[^1].IsOpen);
    }

    private void Enter(Action<SystemSaveData> prepare)
    {
        Boot(prepare);
        Co.Run(Chest.Open());
    }

    /// <summary>
    /// The chests are only counted here, as OpenChest picks the one to open. The spread runs the
    /// lambda at once, and a video is watched whenever the keys have run out.
    /// </summary>
    private List<PrizeData> OpenAll() => [.. Chest._prizes.Select(_ =>
    {
        if (Save.rare_coin == 0)
            this.Press(Chest._ads_button);
        return this.OpenChest();
    })];
}
