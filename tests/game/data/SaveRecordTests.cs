/*
 * Checks rules of the save record: the draw of the next world, the coin limit, shop badges,
 * gallery locks and legendary skills. The constructor loads the game for each test, and all but
 * the world test then change Save step by step and read it in between, so the order of their
 * statements matters.
 */
namespace Hairsplit.Tests;

public sealed class SaveRecordTests : EngineTest
{
    public SaveRecordTests() => LoadGameWithoutBoot();

    [Theory]
    [InlineData(0, new[] { 6 })]
    [InlineData(-1, new[] { 6 })]
    [InlineData(0b1000011, new[] { 2 })]
    [InlineData(0b1111111, new[] { 0, 1, 3, 4, 5, 6 })]
    public void The_next_world_is_the_last_then_the_lowest_unvisited_then_any_other(int visited, int[] expected)
    {
        // World 2 is the current one, yet it is drawn when it is the lowest unvisited: 0b1000011
        // has bits 0, 1 and 6 set. A mask of -1 must act like 0, not like all visited.
        var world = new SaveData_World { currentWorldId = 2, worldSelectFlag = visited };
        var drawn = new SortedSet<int>();
        // The draw can be random, so it is repeated until a missing world is very unlikely.
        for (int i = 0; i < 100; i++)
        {
            world.LotteryNextWorld();
            drawn.Add(world.nextCandidateWorldId);
        }

        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void A_shop_badge_shows_from_the_coin_at_which_something_can_be_bought()
    {
        int cheapest = Save.GetMasterSkinDatas(eSkinType.SlashEffect)
            .Where(row => row.release_count > 0).Min(row => row.release_count);
        Save.coinNum = cheapest - 1;
        Assert.False(Save.IsThereCanBuyEffectShopSkin());
        Save.coinNum = cheapest;
        Assert.True(Save.IsThereCanBuyEffectShopSkin());

        Save.coinNum = int.MaxValue;
        // The value is set through coinNum and read through coin_num, which must hold the limit.
        Assert.Equal(GameConstant.settings.MaxCoinNum, Save.coin_num);
        Assert.True(Save.IsThereCanBuyCharacterWeaponShopSkin());
    }

    [Fact]
    public void A_coin_reward_of_any_size_fills_the_purse_instead_of_emptying_it()
    {
        Save.coinNum = BadSaves.Coins;
        Save.world.AddCoinReward(int.MaxValue);
        Assert.Equal(GameConstant.settings.MaxCoinNum, Save.coin_num);
    }

    [Fact]
    public void A_gallery_head_is_locked_until_the_rest_of_its_page_is_owned()
    {
        int[] page = MasterDataManager.Require<MasterData_GalleryLineup>().galleryLineup[1].array_skin_master_id;
        foreach (int other in page[1..])
        {
            // Asked before each unlock, so the head must stay locked even with one skin left.
            Assert.Equal((true, false), (Save.IsSkinLockByGallery(page[0]), Save.IsThereCanBreakLock()));
            Save.UnLockSkin(other);
        }

        Assert.Equal((false, true), (Save.IsSkinLockByGallery(page[0]), Save.IsThereCanBreakLock()));
        // Owning the head leaves nothing on offer.
        Save.world.AddSkinReward(page[0]);
        Assert.False(Save.IsThereCanBreakLock());
    }

    [Fact]
    public void A_legendary_skill_acts_only_while_its_skin_is_worn()
    {
        Assert.False(Save.HasLegendarySkill(LegendarySkin.Dodge));
        Save.FindSkin(LegendarySkin.Dodge).OpenLegendarySkill();
        Assert.True(Save.HasLegendarySkill(LegendarySkin.Dodge));
        // The skill stays opened, so only the change of skin can end it.
        Save.UnLockSkin(24);
        Assert.False(Save.HasLegendarySkill(LegendarySkin.Dodge));
    }
}
