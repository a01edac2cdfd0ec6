/*
 * Checks the weapon shop that opens between winning a stage and its result. Visit wins a stage
 * with the shop's rate at 1 and stops with the shop open, Choose previews an offer, Buy pays for
 * it by coins or video, and Leave closes the shop and waits for the result. The tests compare the
 * purse, the saved weapon and the one in the player's hand, since a preview changes only the last.
 * Some restart the game to see what was really saved.
 */
using static Menus;

namespace Hairsplit.Tests;

/// <summary>The shop before a result, through the real boot.</summary>
public sealed class InGameShopTests : EngineTest
{
    private const int Purse = 5000;
    /// <summary>
    /// The skin id that an offer carries when it sells a key instead of a weapon.
    /// </summary>
    private const int Key = -1;
    private const int FirstWeapon = 41;

    private static Button Buy => Shop._weaponStats._unlock_cost_root.Require<Button>();
    /// <summary>
    /// Reads the model on the stage, so it shows a preview as well as an owned weapon, while
    /// Save.weapon_skinId tells what is equipped.
    /// </summary>
    private static string HeldWeapon => Menus.InGame._stage!._player!.GetInChildren<SkinWeapon>()!.Name;

    [Fact]
    public void A_weapon_is_charged_once_and_kept_while_a_later_preview_is_not()
    {
        Visit();
        Item_SkinItem bought = Shop._prizes[1];
        Choose(bought);
        string held = HeldWeapon;
        this.Press(Buy);
        // A second tap on the same button must not charge again; after the relaunch the purse is
        // short of one price only.
        Tap(Buy.Transform.ScreenCenter);
        Choose(Shop._prizes[2]);
        Assert.NotEqual(held, HeldWeapon);
        Leave();
        Assert.Equal(held, HeldWeapon);

        (int id, int price) = (bought.skinID, bought.skinCost);
        Restart();
        this.BootToTitle();
        Assert.Equal((Purse - price, id), (Save.coin_num, Save.weapon_skinId));
    }

    [Fact]
    public void The_fill_box_never_holds_the_weapon_that_the_shop_has_just_sold()
    {
        const int BoxWeapon = 70;
        // One weapon alone is left to win, so the shop has to offer it. Once it is sold, the box
        // has no weapon to hold and must fall back on coins.
        Visit(save => Array.ForEach(
            MasterDataManager.Require<MasterData_Skin>().skin, skin => save.FindSkin(skin.id).isOpen = skin.id != BoxWeapon));
        Choose(Shop._prizes[1]);
        this.Press(Buy);
        Leave();

        Assert.Equal((BoxWeapon, Menu_FillBox.eFillBoxRewardType.Coin), (Save.weapon_skinId, FillBox.reward_type));
    }

    [Fact]
    public void A_cancelled_video_buys_nothing_and_a_preview_never_outlasts_the_shop()
    {
        // Without coins the second offer cannot be bought, and the third is asked for by a video
        // that is then cancelled. Both ways must leave the first weapon as the only one owned.
        Visit(save => save.coin_num = 0);
        Choose(Shop._prizes[1]);
        Tap(Buy.Transform.ScreenCenter);
        Choose(Shop._prizes[2]);
        this.Press(Buy);
        this.Press(Menus.Video._cancel_button);
        Leave();

        Assert.StartsWith("SkinWeapon01", HeldWeapon);
        Assert.Equal((FirstWeapon, 1), (Save.weapon_skinId, Save.GetSkinTypeCount(eSkinType.Weapon)));
    }

    [Fact]
    public void A_watched_video_buys_the_third_offer_for_no_coins()
    {
        Visit();
        Choose(Shop._prizes[2]);
        this.Press(Buy);
        Leave();

        Assert.Equal((Purse, Shop._prizes[2].skinID), (Save.coin_num, Save.weapon_skinId));
    }

    /// <summary>
    /// With one key the key tile is shown and costs 500; two taps on it still give one key, so the
    /// count ends at 2. With three keys there is no room, the tile is hidden and the purse stays
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(1, Purse - 500, 2)]
    [InlineData(3, Purse, 3)]
    public void With_everything_owned_only_a_key_that_fits_takes_coins(int keys, int coinsLeft, int keysThen)
    {
        Visit(save =>
        {
            save.rare_coin = keys;
            save.OwnAll(eSkinType.Weapon);
        });
        Assert.Equal(keys < 3, Shop._prizes[0].Owner.IsActive);
        foreach (Item_SkinItem offer in Shop.Offers)
        {
            Choose(offer);
            Tap(Buy.Transform.ScreenCenter);
            Tap(Buy.Transform.ScreenCenter);
        }

        Leave();
        Assert.Equal((coinsLeft, keysThen), (Save.coin_num, Save.rare_coin));
    }

    [Fact]
    public void The_offers_never_repeat_and_leave_out_legends_and_promised_skins()
    {
        this.BootToStage(1);
        MasterData_Skin table = MasterDataManager.Require<MasterData_Skin>();
        int[] rareWeapons =
            [.. table.skin.Where(skin => skin is { SkinType: eSkinType.Weapon, Rarity: eSkinRare.Rare }).Select(skin => skin.id)];
        int promised = rareWeapons[0];
        Save.world.AddReward(new(SaveData_WorldReward.eWorldRewardType.Skin, promised));
        // One set for each tile, because each tile draws from its own choice of skins.
        HashSet<int>[] seen = [[], [], []];
        for (int visit = 0; visit < 150; visit++)
        {
            Await(Shop.Open());
            Assert.Equal(3, Shop.Offers.DistinctBy(tile => tile.skinID).Count());
            for (int i = 0; i < seen.Length; i++)
                seen[i].Add(Shop._prizes[i].skinID);
            Await(Shop.Close());
        }

        // Remove returns true only if the key was there. It thus proves that both tiles offered a
        // key at some visit, and leaves just weapons for the checks below.
        Assert.True(seen[0].Remove(Key) && seen[2].Remove(Key));
        Assert.All(seen[0], id => Assert.Equal(eSkinBuyType.Coin, table.Require(id).BuyType));
        // Skips the promised weapon, which is the first of the list. The match is exact, so the
        // visits have to be many enough for each of the others to turn up.
        Assert.Equal(rareWeapons.Skip(1).Order(), seen[1].Order());
        Assert.Empty(seen[2].Intersect([FirstWeapon, promised, .. LegendarySkin.All]));
    }

    [Theory]
    [InlineData("in the shop", 1)]
    [InlineData("after a purchase", 1)]
    [InlineData("at the exits", 1)]
    [InlineData("once the coins are paid", 1)]
    [InlineData("back at the title", 2)]
    public void A_quit_at_any_moment_after_a_run_pays_its_keys_and_coins_once(string moment, int stageOnRelaunch)
    {
        const int Keys = 1, Haul = 100;
        this.BootToStage(1, save => (save.arrival_max_stage, save.coin_num) = (6, Purse));
        // Puts the purse on disk before the run, so that a quit in the shop has it to come back
        // to.
        SaveDataHolder.SystemSave();
        GameConstant.settings.InGameShopRate = 1;
        this.EndRun(isWin: true, Haul, keys: Keys);
        int spent = 0, firstPay = 0;
        foreach (string step in (string[])["in the shop", "after a purchase", "at the exits", "once the coins are paid"])
        {
            // Plays the steps that come before the chosen moment and quits there. "in the shop"
            // plays none, and "back at the title" matches no step, so all four are played.
            if (step == moment)
                break;

            if (step == "in the shop")
            {
                Choose(Shop._prizes[1]);
                this.Press(Buy);
                spent = Shop._prizes[1].skinCost;
            }
            else if (step == "after a purchase")
            {
                Leave();
            }
            else if (step == "at the exits")
            {
                firstPay = Result._gain_coin_num;
                this.DismissUntil(() => !Result.isOpen);
            }
            else
            {
                this.ReturnToTitle();
            }
        }

        Restart();
        // Reads the stage from the save file, since the relaunch must go on from what was written.
        // The run is won again without the shop, so that nothing more is spent.
        this.BootToStage(FieldJson.Read<SystemSaveData>(File.ReadAllText(Path.Combine(SaveFolder, "system.json"))).stage);
        Assert.Equal(stageOnRelaunch, Save.stage);
        GameConstant.settings.InGameShopRate = 0;
        this.EndRun(isWin: true, Haul, keys: Keys);
        int secondPay = Result._gain_coin_num;
        this.ReturnToTitle();

        Restart();
        this.BootToTitle();
        // Quitting before the title loses the first run's pay but keeps the purchase, so only the
        // replay counts: stage 2 and one key. From the title both runs count: stage 3, two keys
        // and both payments.
        Assert.Equal((stageOnRelaunch + 1, Keys * stageOnRelaunch), (Save.stage, Save.rare_coin));
        Assert.Equal(Purse - spent + secondPay + (stageOnRelaunch == 2 ? firstPay : 0), Save.coin_num);
    }

    /// <summary>Wins a stage that the shop follows. By default the keys are full, so that only weapons are offered.</summary>
    private void Visit(Action<SystemSaveData>? prepare = null)
    {
        this.BootToStage(1, save => (save.arrival_max_stage, save.coin_num, save.rare_coin) = (6, Purse, 3));
        GameConstant.settings.InGameShopRate = 1;
        // Runs on the live save after the defaults, so a test can override the purse or the keys,
        // and before the win that opens the shop.
        prepare?.Invoke(Save);
        this.EndRun(isWin: true);
        Assert.False(Result.isOpen);
    }

    private void Choose(Item_SkinItem offer) => this.Press(offer._preview_button!);

    private void Leave()
    {
        this.Press(Shop.ButtonNamed("CloseButton"));
        // Waiting for the result gives the shop time to take back a preview before the held weapon
        // is read.
        StepUntil(() => Result.IsAwaitingExit);
    }
}
