/*
 * Plays the change from one world to the next: the rewards of the cleared world, the choice
 * between two cards and the return to the title. Most of it starts on the last stage of the first
 * world, where ClearWorld wins the run and dismisses screens until the rewards or the cards are
 * open. What a card promises is kept in Save.world and paid only when the chosen world is itself
 * cleared, so one test goes through two clears with a restart between them.
 */
using static Menus;
using static SaveData_WorldReward;

namespace Hairsplit.Tests;

/// <summary>The screens between two worlds, through the real boot.</summary>
public sealed class WorldChangeTests : EngineTest
{
    private static readonly Func<int> LastOfFirstWorld = () => Campaign.Boss(block: 0);

    private static Item_WorldSelect Free => WorldSelect._item_world_select_left;
    private static Item_WorldSelect Gorgeous => WorldSelect._item_world_select_right;

    [Fact]
    public void A_picked_worlds_rewards_are_granted_once_when_it_is_cleared()
    {
        this.BootToStage(LastOfFirstWorld);
        // The candidate is noted before the choice, because the choice makes it the current world.
        int promised = Save.world.nextCandidateWorldId;
        ClearWorld();
        // Nothing has been promised yet, so the reward screen is passed over and the cards come
        // first.
        Assert.False(WorldReward.isOpen);
        List<SaveData_WorldReward> offer = Gorgeous.GetRewardList();
        Assert.Equal([eWorldRewardType.Skin, eWorldRewardType.Coin], offer.Select(reward => reward.rewardType));
        (int skin, int coins) = (offer[0].rewardValue, offer[1].rewardValue);

        this.Press(Gorgeous.ButtonNamed("AdsButton"));
        StepUntil(() => !WorldSelect.isOpen);
        this.ReturnToTitle();
        Assert.Equal((promised, true), (Save.world.currentWorldId, Save.world.IsGorgeousReward()));
        // Picking the card only records the promise; neither coins nor skin may be handed over
        // yet.
        Assert.Equal((0, false), (Save.coin_num, Save.FindSkin(skin).isOpen));

        Restart();
        this.BootToStage(LastOfFirstWorld);
        int before = Save.coin_num;
        ClearWorld();
        Button next = WorldReward.ButtonNamed("NextButton");
        this.Press(next);
        // A second tap on the same spot must not grant the rewards again.
        Tap(next.Transform.ScreenCenter);
        this.Press(Free.ButtonNamed("NormalButton"));
        this.ReturnToTitle();

        Assert.Equal((before + coins, true), (Save.coin_num, Save.FindSkin(skin).isOpen));
        // World 1 was next in line, and so was on the gorgeous card.
        Assert.Equal((2, false), (Save.world.currentWorldId, Save.world.IsGorgeousReward()));
        Assert.InRange(Assert.Single(Save.world.worldRewardList).rewardValue, 150, 299);
    }

    [Fact]
    public void The_backdrop_of_the_world_screens_stays_whole_until_the_cover_is_over_it()
    {
        this.BootToStage(LastOfFirstWorld);
        ClearWorld();
        Image wall = Scene.Find<Menu_WorldResult>()!.FindChildSceneObject("Wallpaper")!.Require<Image>();
        Image cover = FadeManager.instance.GetFade<Fade>(FadeManager.eFadeType.Color)!._image!;
        Assert.Equal(1, Shown.Opacity(wall));

        this.Press(Free.ButtonNamed("NormalButton"));
        // The check runs at every step of the fade: until the cover is fully opaque the wallpaper
        // has to be whole, as a half-faded pair would let the stage show through.
        StepUntil(() =>
        {
            Assert.True(cover.Color.A == 1 || Shown.Opacity(wall) == 1, $"The stage shows, the cover at {cover.Color.A:0.00}.");
            return cover.Color.A == 1;
        });
    }

    [Fact]
    public void A_cancelled_video_leaves_both_cards_and_the_first_pick_stands()
    {
        this.BootToStage(LastOfFirstWorld);
        ClearWorld();
        this.Press(Gorgeous.ButtonNamed("AdsButton"));
        this.Press(Menus.Video._cancel_button);
        this.Press(Free.ButtonNamed("NormalButton"));
        // The recorder is made after the cancelled video, so a recorded request could only come
        // from the late tap on the other card.
        var phone = new RecordingPhone();
        Tap(Gorgeous.ButtonNamed("AdsButton").Transform.ScreenCenter);
        this.ReturnToTitle();

        Assert.Equal(1, Save.world.currentWorldId);
        Assert.DoesNotContain("video BackgroundUnlock", phone.Ads);
    }

    [Fact]
    public void With_everything_seen_and_owned_the_cards_offer_other_worlds_and_coins_on_reused_rows()
    {
        // All seven worlds are marked as seen, with world 2 current and world 4 next in line,
        // which leaves 0, 1, 3, 5 and 6 for the free card. Since that world is drawn by chance,
        // the cards are opened 40 times to meet them all.
        this.BootToStage(0);
        (Save.world.worldSelectFlag, Save.world.currentWorldId, Save.world.nextCandidateWorldId) = (0b111_1111, 2, 4);
        Array.ForEach(MasterDataManager.Require<MasterData_Skin>().skin, skin => Save.FindSkin(skin.id).isOpen = true);
        HashSet<int> offered = [];
        for (int i = 0; i < 40; i++)
        {
            Await(WorldSelect.Open());
            offered.Add(Free._world_id);
            // With all skins owned the card drops its skin and offers coins alone.
            Assert.Equal(eWorldRewardType.Coin, Assert.Single(Gorgeous.GetRewardList()).rewardType);
            Await(WorldSelect.Close());
        }

        Assert.Equal([0, 1, 3, 5, 6], offered.Order());
        // One spare row after 40 openings shows that closing gives the row back and the next
        // opening takes it again.
        Assert.Single(Gorgeous._rows._unuse_reward_list);
    }

    [Fact]
    public void The_bot_skips_a_lost_stage_and_goes_on_to_the_last_world_that_it_has_not_seen()
    {
        this.BootToStage(LastOfFirstWorld);
        (Save.world.worldSelectFlag, Save.world.nextCandidateWorldId) = (0b101_1111, 5);
        // The player is attached after the boot, so it acts only from the end of this run onwards.
        Stepped += new ResultPlayer(new Hand(1)) { SkipsLostStages = true }.Step;
        this.EndRun(isWin: false);
        StepUntil(() => !Menus.InGame.IsPlaying);

        Assert.Equal((LastOfFirstWorld() + 1, 5), (Save.stage, Save.world.currentWorldId));
    }

    private void ClearWorld()
    {
        this.EndRun(isWin: true);
        // The rewards open first if any were promised, otherwise the cards do, so either one ends
        // the wait.
        this.DismissUntil(() => WorldReward.isOpen || WorldSelect.isOpen);
    }
}
