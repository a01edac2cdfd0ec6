/*
 * Ends a run on purpose, with a chosen outcome and number of coins, and pictures the screens that
 * follow. Each shot first boots to a stage, with the save prepared where the outcome depends on
 * it, then calls EndRun and lets the screen settle before it snaps. Later screens are reached by
 * pressing the buttons of the one before, so the order of the presses matters.
 */
using static Menus;

namespace Hairsplit.Playtest;

/// <summary>The screens after a run, each in every state.</summary>
internal sealed class ResultShots : ShotSet
{
    /// <summary>
    /// Held as functions so that the campaign is searched when a shot asks for a stage, not when
    /// this class is initialised.
    /// </summary>
    private static readonly Func<int> Normal = () => Campaign.Find(eStageType.Normal, nth: 1),
        Bonus = () => Campaign.Find(eStageType.Bonus), Boss = () => Campaign.Boss(block: 0);

    private const float SettlingSeconds = 3;

    public void Complete()
    {
        this.BootToStage(Normal, save => (save.fill_box_progress, save.coin_num) = (34, 420));
        this.EndRun(isWin: true, coins: 85, bonusRate: 1.6f);
        Film("result-complete", pictures: 8, framesApart: 11);
        SnapAfter(SettlingSeconds, "result-complete");
        this.Press(Result._coin_button);
        Film("result-paying", pictures: 4, framesApart: 18);
    }

    public void Failed() => Outcome("result-failed", Normal, isWin: false);

    public void BossBeaten() => Outcome("result-victory", Boss, isWin: true);

    public void BossLost() => Outcome("result-defeat", Boss, isWin: false);

    /// <summary>
    /// One run is ended, then the same result screen is filled in again for each number of cuts out
    /// of 20, from 8, or 40 percent, to all 20.
    /// </summary>
    public void BonusFinished()
    {
        this.BootToStage(Bonus);
        this.EndRun(isWin: true, coins: 1240);
        StepSeconds(3);
        foreach (int cuts in (int[])[8, 12, 17, 20])
        {
            Result.ShowTitleLogo(eStageType.Bonus, is_win: true, MasterData_StageTable.IdAt(Save.stage), cuts);
            Await(Result.ShowBonusComment(cuts, 20));
            // The remainder is always a valid index, so exactly one face is left on. This comes
            // after the awaited comment, so that the choice made here is the last.
            for (int face = 0; face < Menu_Result.EMOTION_MAX; face++)
                Result._emotion_images[face].SetActive(face == cuts % Menu_Result.EMOTION_MAX);
            SnapAfter(SettlingSeconds, $"result-bonus-{cuts:00}");
        }
    }

    public void GiftOfSkin()
    {
        // Starts the box at 90, close enough to full for this win to bring out the gift that the
        // next wait looks for.
        this.BootToStage(Normal, save => save.fill_box_progress = 90);
        this.EndRun(isWin: true, coins: 85);
        StepUntil(() => FillBox._reward_root.IsActive);
        Film("gift-skin", pictures: 6, framesApart: 8);
        SnapAfter(SettlingSeconds, "gift-skin");
    }

    public void GiftOfCoins()
    {
        this.BootToStage(Normal, save =>
        {
            save.fill_box_progress = 90;
            // With all skins of the reward table already open, the full box has no new skin to
            // give.
            foreach (var row in MasterDataManager.Require<MasterData_FillBoxReward>().fillBoxReward)
                save.FindSkin(row.skin_id).isOpen = true;
        });
        this.EndRun(isWin: true, coins: 85);
        SnapAfter(SettlingSeconds, "gift-coins");
    }

    public void Stall()
    {
        VisitShop(save => save.coin_num = 3200);
        SnapAfter(SettlingSeconds, "shop");
        this.Press(Shop._prizes[2]._preview_button!);
        SnapAfter(SettlingSeconds, "shop-video");
        this.Press(Shop._prizes[1]._preview_button!);
        this.Press(Shop._weaponStats._unlock_cost_root.Require<Button>());
        StepSeconds(1);
        Snap("shop-bought");
    }

    public void StallSoldOut()
    {
        VisitShop(save => save.OwnAll(eSkinType.Weapon));
        SnapAfter(SettlingSeconds, "shop-sold-out");
    }

    public void WorldChange()
    {
        this.BootToStage(Boss);
        // Added after the boot and before the run ends, so that the rewards are waiting when the
        // result is dismissed.
        Save.world.AddRewards(
            [new(SaveData_WorldReward.eWorldRewardType.Skin, 36), new(SaveData_WorldReward.eWorldRewardType.Coin, 1150)]);
        this.EndRun(isWin: true, coins: 285);
        this.DismissUntil(() => WorldReward.isOpen);
        SnapAfter(SettlingSeconds, "world-reward");
        this.DismissUntil(() => WorldSelect.isOpen);
        SnapAfter(SettlingSeconds, "world-select");
        this.Press(WorldSelect._item_world_select_left.ButtonNamed("NormalButton"));
        Film("world-to-title", pictures: 28, framesApart: 3);
    }

    /// <summary>
    /// Ends a won run with the shop's conditions met. They are set after the boot but before
    /// EndRun, so they hold by the time the screens after the run are chosen.
    /// </summary>
    private void VisitShop(Action<SystemSaveData> prepare)
    {
        this.BootToStage(Normal, prepare);
        (Save.arrival_max_stage, GameConstant.settings.InGameShopRate) = (Boss(), 1);
        this.EndRun(isWin: true);
    }

    private void Outcome(string name, Func<int> stage, bool isWin)
    {
        this.BootToStage(stage);
        this.EndRun(isWin, coins: 285);
        SnapAfter(SettlingSeconds, name);
    }
}
