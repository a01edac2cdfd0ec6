/*
 * Checks the stat cards of the title screen, which sell a level for coins or offer one for a
 * video. Each test sets levels, costs and coins in the Boot callback, presses cards and compares
 * the save on disk with the texts, shop hints and offers on screen.
 */
namespace Hairsplit.Tests;

public sealed class StatUpgradeTests : FlowTest
{
    /// <summary>
    /// Built anew at each read, in the order of the buttons. Indexing by eStats works as long as
    /// that order matches the enum.
    /// </summary>
    private static Item_StatsButton[] Cards => [.. Menus.Title._item_stats._stats_buttons.OfType<Item_StatsButton>()];
    private static Item_StatsButton[] Offers => [.. Cards.Where(card => card._ads_root.IsActive)];

    [Fact]
    public void A_double_tap_buys_one_level_and_everything_follows_the_new_purse()
    {
        const int Cutlass = 43;
        Boot(save =>
        {
            // The purse of 270 pays for exactly two levels, 120 and then 150. The skin at 250 is
            // affordable before the first purchase and not after it, so its hint must go out.
            IStatTable levels = IStatTable.Of(eStats.ReactionRate);
            (save.coin_num, levels.FindLevel(1)!.cost, levels.FindLevel(2)!.cost) = (270, 120, 150);
            MasterDataManager.Require<MasterData_Skin>().Require(Cutlass).release_count = 250;
        });
        Item_StatsButton reaction = Cards[(int)eStats.ReactionRate];
        Assert.True(Menus.Title._can_effect_buy_icon.IsActive && Menus.Title._can_skin_buy_icon.IsActive);
        Assert.False(Cards[(int)eStats.Health]._button.Interactable);

        this.Press(reaction._button);
        // The second tap could pay, since 150 coins are left, so only the card itself can refuse
        // it.
        Tap(reaction.Transform.ScreenCenter);
        StepSeconds(0.5f);
        Assert.Equal((2, 150, "150"), (OnDisk.reaction_rate_level, OnDisk.coin_num, Menus.Coin._coin_num.Text));
        Assert.Equal(("Lv2", "+4%", "150"), (reaction._level_text.Text, reaction._value_text.Text, reaction._cost_text.Text));
        Assert.False(Menus.Title._can_effect_buy_icon.IsActive || Menus.Title._can_skin_buy_icon.IsActive);
        Assert.Empty(Offers);

        this.Press(reaction._button);
        StepSeconds(0.5f);
        Assert.Equal((3, 0), (OnDisk.reaction_rate_level, OnDisk.coin_num));
        // With no coins left, the one card that still reacts is the one with the offer.
        Assert.Same(Assert.Single(Offers), Assert.Single(Cards, card => card._button.Interactable));
    }

    [Fact]
    public void A_free_level_survives_a_cancelled_video_and_can_reach_the_maximum()
    {
        Boot(save =>
        {
            // Health is lowered again after the loop, which leaves it as the one card that can
            // carry an offer.
            for (eStats stat = 0; stat < eStats.Max; stat++)
                save.StatLevel(stat) = IStatTable.Of(stat).MaxLevel;
            (save.health_level, save.coin_num) = (5, 40);
        });
        Item_StatsButton offer = Assert.Single(Offers);
        Services.VideoOutcome = RewardedVideoStatus.Cancelled;
        this.Press(offer._button);
        Assert.Equal((5, offer), (Save.health_level, Assert.Single(Offers)));

        Services.VideoOutcome = RewardedVideoStatus.Success;
        this.Press(offer._button);
        // A tap on the card now at its maximum must neither add a level nor start a third video.
        Tap(offer.Transform.ScreenCenter);
        Assert.Equal((6, 40, "+5"), (OnDisk.health_level, OnDisk.coin_num, offer._value_text.Text));
        Assert.Equal(2, Services.Ads.Count(ad => ad == "video Buff"));
        Assert.All(Cards, card => Assert.True(card._max_object.IsActive && !card._button.Interactable));
    }
}
