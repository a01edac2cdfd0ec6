/*
 * Drives the skin lists through simulated taps and checks what is saved, what the stage player
 * holds and which tiles and buttons respond. A test usually boots the game, with a save prepared
 * in the Boot callback where it matters, opens a list on a skin with TapSkin, presses buttons and
 * steps frames until things settle. Results are read from Save in memory, from OnDisk for what was
 * persisted, and from the weapon object on the stage. Loops that go on to another list first
 * return to the title and wait for isOpen to fall, because closing takes frames.
 */
using static Hairsplit.Playtest.CollectionHands;

namespace Hairsplit.Tests;

public sealed class SkinListTests : FlowTest
{
    /// <summary>
    /// Ids in the skin table, whose data the tests lean on: FirstWeapon is worn in a fresh save,
    /// DearWeapon costs more than a fresh purse holds, VideoWeapon is won by a video and
    /// ChestWeapon has no buy button.
    /// </summary>
    private const int FirstWeapon = 41, WoodenSword = 42, DearWeapon = 46, VideoWeapon = 44, ChestWeapon = 62;

    private static MasterData_Skin Skins => MasterDataManager.Require<MasterData_Skin>();

    /// <summary>
    /// The null-forgiving steps throw if the stage, its player or the weapon is not there yet, so
    /// read this only after a boot has built them.
    /// </summary>
    private static string HeldWeapon => Menus.InGame._stage!._player!.GetInChildren<SkinWeapon>()!.Owner.Name;

    [Fact]
    public void A_bought_skin_is_paid_once_and_is_still_owned_and_worn_after_a_relaunch()
    {
        int price = 0;
        // The price is read inside the callback and reused by the asserts. The purse covers two
        // purchases so that a double charge would show: at a price of 500 it holds 1100, and one
        // purchase leaves 600 where two would leave 100.
        Boot(save => save.coin_num = 100 + 2 * (price = Skins.Require(WoodenSword).release_count));
        Menu_SkinList list = this.TapSkin(WoodenSword);
        // Taken before the press, so that the second tap lands on the same spot even if the
        // purchase moves or hides the button.
        Vector2 buy = list.BuyButton.Transform.ScreenCenter;
        this.Press(list.BuyButton);
        Tap(buy);
        StepSeconds(1);
        Assert.Equal((100 + price, 100 + price), (Save.coin_num, Menus.Coin.disp_count));

        Restart();
        // No save callback this time, so coins and worn skin can come only from what the first
        // session stored.
        this.BootToTitle();
        Assert.Equal((100 + price, WoodenSword), (Save.coin_num, Save.weapon_skinId));
        AssertHolds(WoodenSword);

        this.TapSkin(FirstWeapon);
        Assert.Equal((FirstWeapon, true), (OnDisk.weapon_skinId, Save.FindSkin(WoodenSword).isOpen));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("tab")]
    [InlineData("arrow")]
    [InlineData("drag")]
    public void A_preview_dresses_only_the_stage_and_ends_when_the_player_moves_on(string way)
    {
        Boot();
        Menu_SkinList list = this.TapSkin(DearWeapon);
        AssertHolds(DearWeapon);
        // The stage already shows the preview while the save still names the old weapon, and the
        // price is out of reach.
        Assert.Equal((FirstWeapon, false), (Save.weapon_skinId, list.BuyButton.Interactable));

        // Measured while the list is still at rest. It is the start of the drag and, after "back",
        // the place of a late tap that must not bring the preview back.
        Vector2 tile = WayTo(Skins.Require(DearWeapon)).Transform.ScreenCenter;
        if (way == "drag")
            Swipe(tile, tile - new Vector2(620, 0), frames: 12);
        else
            this.Press(way switch { "back" => list.BackButton, "tab" => list._tab_list[0]._changebutton, _ => list._rightArrow });
        if (way == "back")
            Tap(tile);
        StepSeconds(1.5f);

        AssertHolds(FirstWeapon);
        Assert.Equal((FirstWeapon, false), (Save.weapon_skinId, Save.FindSkin(DearWeapon).isOpen));
        Assert.True(way == "back" ? GameHands.IsAtTitle : !list.IsBlockInput());
        // These two ways turn the page, so the second page must end centred. "tab" and "back" make
        // no such promise.
        if (way is "arrow" or "drag")
            Assert.Equal(Screen.Width / 2f, list.CurrentTab._page_list[1].rect.ScreenCenter.X, tolerance: 1);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_page_turn_takes_input_away_as_long_at_any_frame_rate_as_at_sixty(int framesASecond)
    {
        Boot();
        Menu_SkinList list = this.TapSkin(FirstWeapon);
        List<Item_BaseSkinPage> pages = list.CurrentTab._page_list;
        // The distance between neighbouring pages is what a turn has to travel. After n frames way
        // * (1 - power)^n of it is left, and the next statement solves that for ArrivalDistance,
        // rounded up to a whole frame. With a way of 1000, a power of 0.2 and an arrival distance
        // of 1 it would give 31 frames.
        float way = MathF.Abs(pages[1].rect.AnchoredPosition.X - pages[0].rect.AnchoredPosition.X);

        // At 60 frames a second the strip moves its share of the remaining way each frame, and lets go once it looks at rest.
        int framesAtSixty =
            (int)MathF.Ceiling(MathF.Log(Menu_SkinList.ArrivalDistance / way) / MathF.Log(1 - list._reposition_power));
        FrameTime = () => 1f / framesASecond;
        int blocked = 0;
        // Subscribed before the press, so the first blocked frame is counted too.
        Stepped += () => blocked += list.IsBlockInput() ? 1 : 0;
        this.Press(list._rightArrow);
        StepUntil(() => !list.IsBlockInput());

        // Both sides are in seconds. The tolerance is one frame of the slower rate, since blocking
        // ends on a whole frame: 1/30 at 30 frames a second, 1/60 at 144.
        Assert.Equal(framesAtSixty / 60f, blocked / (float)framesASecond, tolerance: 1f / Math.Min(framesASecond, 60));
        Assert.Equal(1, list._pageindex);
    }

    [Fact]
    public void A_tile_tapped_as_soon_as_the_turned_page_looks_at_rest_is_taken_and_the_strip_still_comes_to_its_page()
    {
        Boot();
        Menu_SkinList list = this.TapSkin(FirstWeapon);
        UiRect page = list.CurrentTab._page_list[1].rect;
        this.Press(list._rightArrow);
        StepSeconds(0.4f);

        // A pixel of a window of half the reference size: the slide looks done.
        Assert.InRange(page.ScreenCenter.X - Screen.Width / 2f, 0, 2);

        // A tile of the page that has just arrived. The tap must be accepted although the strip
        // may still be up to two pixels from its place.
        Item_SkinItem tile = list.CurrentTab._page_list[1]._item_list[0];
        Tap(tile.Transform.ScreenCenter);
        StepSeconds(0.5f);
        AssertHolds(tile.skinID);
        // Much tighter than the earlier range, so a tap that froze the strip short of its page
        // would fail here.
        Assert.Equal(Screen.Width / 2f, page.ScreenCenter.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_video_skin_is_won_only_by_a_finished_video_and_costs_no_coins()
    {
        Boot(save => save.coin_num = 5000);
        Menu_SkinList list = this.TapSkin(VideoWeapon);
        // The outcome has to be set before the press, because the video requested by the button
        // reads it.
        Services.VideoOutcome = RewardedVideoStatus.Cancelled;
        this.Press(list.BuyButton);
        Assert.False(Save.FindSkin(VideoWeapon).isOpen);

        Services.VideoOutcome = RewardedVideoStatus.Success;
        this.Press(list.BuyButton);
        Assert.Equal((VideoWeapon, 5000), (OnDisk.weapon_skinId, OnDisk.coin_num));
        // The cancelled attempt counts as well: two presses, two videos shown.
        Assert.Equal(2, Services.Ads.Count(ad => ad == "video MainShop"));
        Assert.Contains("Ad/click/MainShop", Services.Events);
    }

    [Fact]
    public void A_video_skin_tapped_on_a_page_that_is_sliding_away_still_needs_its_video()
    {
        const int OnNextPage = 50;
        Boot();
        Menu_SkinList list = this.TapSkin(FirstWeapon);
        // Calls the handler directly, as the tile lies on a page that is not the one in view. The
        // purchase must follow the skin's own terms, not those of the current page.
        list.OnClickSkinItem(OnNextPage, is_preview: true);
        Services.VideoOutcome = RewardedVideoStatus.Cancelled;
        this.Press(list.BuyButton);
        Assert.Equal(("video MainShop", false), (Services.Ads[^1], Save.FindSkin(OnNextPage).isOpen));
    }

    [Fact]
    public void A_prize_is_not_for_sale_and_once_won_is_the_only_marked_tile()
    {
        // A full purse rules out lack of money as the reason for the missing button.
        Boot(save => save.coin_num = 99999);
        Menu_SkinList list = this.TapSkin(ChestWeapon);
        Assert.False(list.BuyButton.Owner.IsActive);
        this.Press(list.BackButton);
        // The list must be fully closed before the save changes, so that the prize is picked up by
        // a fresh opening.
        StepUntil(() => GameHands.IsAtTitle && !list.isOpen);

        Save.UnLockSkin(ChestWeapon);
        this.OpenSubMenu(eSubMenuKind.CharaSkin);
        this.Press(list._tab_list[1]._changebutton);
        // Assert.Single fails on no match as well as on two, so the old weapon's tile must have
        // lost its mark when the prize gained one.
        Item_SkinItem marked =
            Assert.Single(list.GetAllInChildren<Item_SkinItem>(), tile => tile._select_skin_image.Owner.IsActive);
        Assert.Equal((ChestWeapon, false), (marked.skinID, marked._padlock.IsActive));
    }

    [Fact]
    public void Each_legend_once_owned_gets_its_skill_and_its_own_badge_from_a_video()
    {
        Boot();
        int[] legends = LegendarySkin.All.ToArray();
        // The panel is fetched once and reused for each legend, which requires that they all
        // appear in the list that shows the first.
        WeaponStats panel = this.TapSkin(legends[0])._weaponStats;
        Assert.Equal((true, false), (panel.unlockSkill.IsActive, panel.unlockSkill.Require<Button>().Interactable));

        Save.Own(legends);
        // Backwards, so that a badge picked by the number of skills unlocked so far would differ
        // from one picked by the legend's position.
        foreach (int id in Enumerable.Reverse(legends))
        {
            this.TapSkin(id);
            // Also shows that the badge of the legend visited before has been hidden again.
            Assert.DoesNotContain(panel.skills, badge => badge.IsActive);
            this.Press(panel.unlockSkill);
            Assert.True(OnDisk.HasLegendarySkill(id));
            Assert.Same(panel.skills[Array.IndexOf(legends, id)], Assert.Single(panel.skills, badge => badge.IsActive));
            Assert.Equal(Skins.Require(id).SkinType == eSkinType.Weapon, panel.power.Owner.IsActive);
        }
    }

    [Fact]
    public void The_fever_legend_doubles_what_the_weapon_charges_in_play()
    {
        // Plays the same opening twice, first without the skill and then with it. The restart
        // inside keeps the first round's gauge out of the second.
        float[] gauges = [.. ((bool[])[false, true]).Select(hasSkill =>
        {
            Restart();
            Boot(save =>
            {
                GameConstant.settings.FeverInfos = [new() { duration = 99, addAmountRate = 0 }];
                save.EquipLegend(LegendarySkin.FeverBoost, hasSkill);
            });
            // Built alike in both rounds, so that the strokes match and the gauges can be
            // compared.
            var player = new WavePlayer(new Hand(1));
            this.StartRun();
            StepUntil(() =>
            {
                player.Step();
                // Stops at the first charge. A longer run would compare sums that also depend on
                // how many hits were made.
                return Save.feverGaugeAmount > 0;
            });
            return Save.feverGaugeAmount;
        })];
        Assert.Equal(2 * gauges[0], gauges[1], tolerance: 1e-5f);
    }

    [Fact]
    public void Every_skin_has_an_icon_of_its_own_and_all_but_the_worlds_can_be_tried_from_a_list()
    {
        Boot();
        // Throws with the skin's id when an icon is missing, where a null would leave the failure
        // without a name.
        Assert.Distinct(Skins.skin.Select(skin => SkinIcons.Of(skin) ?? throw new KeyNotFoundException($"Icon of {skin.id}")));
        var shown = new HashSet<string>();
        foreach (IGrouping<eSkinType, MasterData_Skin.Skin> kind in Skins.skin.GroupBy(skin => skin.SkinType))
        {
            if (kind.Key == eSkinType.Environment)
                continue;

            Menu_SkinList list = ListOf(kind.Key);
            foreach (MasterData_Skin.Skin skin in kind.OrderBy(each => each.rare))
            {
                this.TapSkin(skin.id);
                Step();
                Assert.Same(skin, list._weaponStats.ShownSkin);
                // Relies on the order of eSkinType: kinds below Character are shown as an effect,
                // the others are worn by the stage player.
                Assert.Equal(kind.Key < eSkinType.Character, list.Require<EffectShowcase>().Effect.IsAlive());
                shown.Add(Menus.InGame._stage!._player!.GetInChildren<SkinCharacterModel>()!.Owner.Name);
                shown.Add(HeldWeapon);
            }

            this.ReturnToTitle();
            StepUntil(() => !list.isOpen);
        }

        // The set drops repeats, such as the unchanged weapon seen while characters are tried. The
        // counts therefore match only if each worn skin put a differently named object on the
        // stage.
        Assert.Equal(Skins.skin.Count(skin => skin.SkinType >= eSkinType.Character), shown.Count);
    }

    [Fact]
    public void The_bar_under_the_tiles_says_something_of_every_skin_and_after_every_purchase()
    {
        // A skin from another list than the weapons, bought last so that the loop has to change
        // lists.
        const int DearTrail = 2;
        Boot(save => save.coin_num = 5000);
        foreach ((int id, bool buys) in new[]
        {
            (WoodenSword, true), (ChestWeapon, false), (LegendarySkin.All[0], false), (FirstWeapon, false), (DearTrail, true),
        })
        {
            Menu_SkinList list = ListOf(Skins.Require(id).SkinType);
            // Leaves the weapon list before a skin of a different list is opened. Skins that share
            // the list are tapped without closing it.
            if (list != ListOf(eSkinType.Weapon) && ListOf(eSkinType.Weapon).isOpen)
            {
                this.ReturnToTitle();
                StepUntil(() => !ListOf(eSkinType.Weapon).isOpen);
            }

            this.TapSkin(id);
            // One part exactly: zero would be an empty bar, two would be overlapping messages.
            Assert.Equal((id, 1), (list._weaponStats.ShownSkin!.id, PartsShownInTheBar(list._weaponStats)));
            if (!buys)
                continue;

            this.Press(list.BuyButton);
            StepSeconds(1);
            Assert.Equal((true, 1), (Save.FindSkin(id).isOpen, PartsShownInTheBar(list._weaponStats)));
            Assert.True(list._weaponStats._worn_mark.IsActive);
        }
    }

    [Fact]
    public void A_short_page_shares_its_tiles_evenly_over_both_rows_of_its_well()
    {
        Boot();
        foreach (int id in (int[])[1, 11, 23, FirstWeapon])
        {
            Menu_SkinList list = this.TapSkin(id);
            Step();
            foreach (Item_BaseSkinPage page in list.CurrentTab._page_list)
            {
                // Tiles belong to one row when their heights on screen round to the same pixel.
                int[] rows = [.. page._item_list.GroupBy(tile => MathF.Round(tile.Transform.ScreenCenter.Y)).Select(row => row.Count())];
                // Five tiles must lie as three and two. A single tile can fill just one row, hence
                // the Math.Min.
                Assert.True(rows.Length == Math.Min(2, page._item_list.Count) && rows.Max() - rows.Min() <= 1,
                    $"A page of {page._item_list.Count} skins of kind {list.CurrentTab._skin_type} has rows of {string.Join(", ", rows)}.");
            }

            this.ReturnToTitle();
            StepUntil(() => !list.isOpen);
        }
    }

    [Fact]
    public void A_worlds_skin_is_won_by_choosing_that_world()
    {
        Boot();
        Menus.WorldSelect.SetNextWorld((int)eWorldId.City);
        // Resource 3 is the one opened by choosing the City. Resource 0 is open without being
        // chosen here.
        Assert.Equal([0, 3], Save.GetMasterSkinDatas(eSkinType.Environment)
            .Where(skin => Save.FindSkin(skin.id).isOpen).Select(skin => skin.resource_id));
    }

    [Fact]
    public void The_roulette_of_a_page_unlocks_and_equips_one_of_its_locked_skins()
    {
        Boot();
        Menu_SkinList list = this.TapSkin(FirstWeapon);
        Item_BaseSkinPage page = list.CurrentTab._page_list[0];
        Await(page.RandomUnLock(list.production_time, list.select_wait_time));
        // Compares ids in page order, so the first weapon must stand ahead of the prize. Had
        // nothing been unlocked, one id would face two; had a different skin been equipped, the
        // second id would differ.
        Assert.Equal([FirstWeapon, OnDisk.weapon_skinId],
            page._item_list.Where(tile => tile._skin_data.isOpen).Select(tile => tile.skinID));
    }

    [Fact]
    public void The_menu_bot_takes_a_launchs_rewards_and_spends_them_before_it_starts_a_run()
    {
        // Launch is used in place of Boot so that the bot itself meets whatever a launch puts
        // before the player.
        this.Launch(save => (save.offline_earning_level, save.coin_num) = (2, 1500));
        Stepped += new MenuPlayer(new Hand(1)) { Spends = true }.Step;
        StepUntil(() => Menus.InGame.IsPlaying, seconds: 60);
        // The run may begin only when no shop has anything left that the purse can pay for.
        Assert.False(Save.IsThereCanBuyEffectShopSkin() || Save.IsThereCanBuyCharacterWeaponShopSkin());
        Assert.Equal((1, true), (OnDisk.last_login_day, OnDisk.FindSkin(WoodenSword).isOpen));
    }

    /// <summary>
    /// Counts direct children by their own switch, so a part that is switched on counts even if a
    /// parent is hidden.
    /// </summary>
    private static int PartsShownInTheBar(WeaponStats panel) => ((string[])["Skill", "Price"])
        .Sum(area => panel.Transform.Find(area)!.Children.ToArray().Count(part => part.Owner.IsActiveSelf));

    /// <summary>
    /// The id is padded to two digits, so resource 3 looks for "SkinWeapon03". Comparing the start
    /// leaves room for a suffix in the object's name.
    /// </summary>
    private static void AssertHolds(int weapon) =>
        Assert.StartsWith($"SkinWeapon{Skins.Require(weapon).resource_id:00}", HeldWeapon);
}
