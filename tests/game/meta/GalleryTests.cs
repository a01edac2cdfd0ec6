/*
 * Walks through the gallery by touch and checks what each exhibit offers, how it looks and what is
 * saved. Boot hides the base method and hangs a few chosen skins on pages 1, 2 and 4, so that the
 * tests know which exhibit stands where; two tests call base.Boot to see the gallery as the tables
 * have it. The usual path is Boot, OpenGallery, TurnTo, Focus, a button, then LeaveExhibit before
 * the next exhibit. Offered and LookOf turn the buttons and the material into short words that the
 * assertions compare.
 */
using static Hairsplit.Playtest.GalleryHands;
using static Menus;

namespace Hairsplit.Tests;

public sealed class GalleryTests : FlowTest
{
    // The skins of the test's own pages. The first: the head, whom a new player wears, and a character for coins. The second:
    // a caged legend over a weapon and a character for coins and a weapon for a video. The fourth shows a prize.
    private static int Hero => Pick(eSkinType.Character, _ => true);
    private static int Ninja => Pick(eSkinType.Character, IsForCoins);
    /// <summary>
    /// Skipping one gives the second character for coins in sort order, so that it differs from
    /// Ninja.
    /// </summary>
    private static int Pirate => Pick(eSkinType.Character, IsForCoins, 1);
    private static int CrossBlades => Pick(eSkinType.Weapon, skin => skin.Rarity == eSkinRare.Legend);
    private static int Cutlass => Pick(eSkinType.Weapon, IsForCoins);
    private static int Swordfish => Pick(eSkinType.Weapon, skin => skin.BuyType == eSkinBuyType.Ads);
    /// <summary>
    /// Neither coins nor a video buys this one, so its exhibit can only point to where the skin is
    /// won.
    /// </summary>
    private static int Thunderbolt => Pick(eSkinType.Weapon, skin => skin is { Rarity: eSkinRare.Rare, BuyType: eSkinBuyType.None });

    /// <summary>The share of a model's vertices that fall inside the gallery's picture.</summary>
    private static float ShareInView(SkinBase model)
    {
        Camera lens = Model._gallery_camera._gallery_camera;
        // Gathers the vertices of the enabled renderers in world space. A skinned mesh is baked
        // first, because its stored vertices ignore the current pose; the result is then rotated
        // and moved but not scaled. Other kinds of renderer add nothing.
        Vector3[] vertices = [.. model.GetAllInChildren<Renderer>().Where(part => part.Enabled).SelectMany(part => part switch
        {
            SkinnedRenderer { Mesh: not null } skinned => skinned.Bake().Vertices
                .Select(at => skinned.Transform.Position + Vector3.Transform(at, skinned.Transform.Rotation)),
            MeshRenderer { Mesh: { } mesh } rigid => mesh.Vertices.Select(rigid.Transform.TransformPoint),
            _ => [],
        })];
        // Clamping leaves a pixel unchanged only if it lies on the screen, edges included. A pixel
        // at x = -5 becomes 0, differs and is not counted.
        return vertices.Select(vertex => lens.WorldToScreen(vertex).XY)
            .Count(pixel => pixel == Vector2.Clamp(pixel, Vector2.Zero, Screen.Size)) / (float)vertices.Length;
    }

    private static int PiratePrice => MasterDataManager.Require<MasterData_Skin>().Require(Pirate).release_count;
    /// <summary>
    /// Exists only while the gallery has its exhibits out, since GetSkin gives null before it is
    /// opened.
    /// </summary>
    private static Pedestal Cage => Model.GetSkin(CrossBlades)!._pedestal;

    /// <summary>
    /// The names keep the order of this list whatever the screen shows, so a gilded exhibit reads
    /// "gold regular". An unexpected extra button changes the string and fails the comparison.
    /// </summary>
    private static string Offered => string.Join(' ', new (string Name, Transform Part)[]
    {
        ("coins", Buttons._unlockCoinButton), ("video", Buttons._unlockAdsButton), ("upgrade", Buttons._upgradeButton),
        ("gold", Buttons._changeGoldButton), ("regular", Buttons._changeRegularButton), ("caged", Buttons._topLockText),
        ("guide", Buttons._unlockGuideToSkin),
    }.Where(each => each.Part.Owner.IsActive).Select(each => each.Name));

    [Fact]
    public void Each_exhibit_offers_what_can_be_done_with_it()
    {
        // One coin short of the price, so the offer must appear while the purchase at the end must
        // not go through.
        Boot(save => save.coin_num = PiratePrice - 1);
        this.OpenGallery();
        foreach ((int page, int skin, string offer) in new[]
        {
            (1, Hero, "upgrade"), (2, CrossBlades, "caged"), (2, Swordfish, "video"), (4, Thunderbolt, "guide"),
            (2, Pirate, "coins"),
        })
        {
            // No exhibit is in focus on the first round, when the id is -1, and there is nothing
            // to leave. Pirate comes last in the list so that it is still in focus for the tap
            // below.
            if (Gallery._current_skin_id > 0)
                this.LeaveExhibit();
            this.TurnTo(page);
            this.Focus(skin);
            Assert.Equal(offer, Offered);
        }

        StepSeconds(0.5f);
        Tap(Buttons._buy_button.Transform.ScreenCenter);
        Assert.Equal((PiratePrice - 1, false), (Save.coin_num, Save.FindSkin(Pirate).isOpen));
    }

    [Fact]
    public void A_full_page_opens_its_cage_and_a_relaunch_finds_what_was_unlocked_and_gilded()
    {
        // With Cutlass owned, Pirate and Swordfish are all that keep the cage shut. The 400 coins
        // above the price must survive the purchase, the videos and the relaunch.
        Boot(save => { save.coin_num = PiratePrice + 400; save.Own(Cutlass); });
        this.OpenGallery(page: 2);
        Assert.Equal("gray", LookOf(Pirate));
        this.Focus(Pirate);
        this.PressInGallery(Buttons._unlockCoinButton);
        Assert.Equal(("upgrade", "colour", 400, 400), (Offered, LookOf(Pirate), OnDisk.coin_num, Menus.Coin.disp_count));
        Assert.All([Menus.Coin._canvas!, Menus.Confetti._canvas!],
            canvas => Assert.True(canvas.IsRunning && canvas.ViewCamera!.IsRunning));
        // Swordfish is still locked, so the cage keeps still. It starts to shake once that last
        // neighbour is unlocked.
        Assert.False(Cage._shaker.Enabled);
        this.PressInGallery(Buttons._upgradeButton);
        this.LeaveExhibit();

        this.Focus(Swordfish);
        this.PressInGallery(Buttons._unlockAdsButton);
        Assert.True(Cage._shaker.IsRunning);
        this.PressInGallery(Buttons._upgradeButton);
        // Gilding also puts the gold on. Going back to the regular look checks that owning the
        // gold and wearing it are saved apart: after the relaunch Swordfish is in colour, yet
        // offers both.
        this.PressInGallery(Buttons._changeRegularButton);
        this.LeaveExhibit();

        this.Focus(CrossBlades);
        this.PressInGallery(Buttons._unlockAdsButton);
        // The bars are still there just after the unlock and go a moment later, so both states are
        // checked in turn.
        Assert.True(Cage._lockObjectRoot.IsActive);
        StepUntil(() => !Cage._lockObjectRoot.IsActive, 1);
        // Pirate was bought with coins and shows up only with its upgrade. The two after it belong
        // to Swordfish and the last to CrossBlades.
        Assert.Equal(["video Upgrade", "video MainShop", "video Upgrade", "video MainShop"],
            Services.Ads.Where(ad => ad != "banner"));

        Restart();
        Boot();
        this.OpenGallery(page: 2);
        Assert.Equal((400, Pirate, CrossBlades), (Save.coin_num, Save.chara_skinId, Save.weapon_skinId));
        Assert.Equal(["gold", "colour", "colour"], new[] { Pirate, Swordfish, CrossBlades }.Select(LookOf));
        Assert.False(Cage._lockObjectRoot.IsActive);
        this.Focus(Swordfish);
        Assert.Equal("gold regular", Offered);
    }

    [Fact]
    public void A_late_reward_goes_to_the_exhibit_that_it_was_asked_for()
    {
        var videos = new SlowVideos();
        // Set before the boot, so that the game runs with these videos from its start.
        Phone.Current.Ads = videos;
        Boot(save => save.Own(Cutlass, Pirate));
        this.OpenGallery(page: 2);
        (int, Transform)[] requests = [(Swordfish, Buttons._unlockAdsButton), (Pirate, Buttons._upgradeButton)];
        // Leaves each exhibit while its video is still pending, which parts the request from
        // whatever is in focus when the reward arrives.
        foreach ((int skin, Transform button) in requests)
        {
            this.Focus(skin);
            this.PressInGallery(button);
            this.LeaveExhibit();
        }

        this.TurnTo(1);
        this.Focus(Ninja);
        // Both rewards arrive with Ninja in focus on another page. A handler that went by the
        // current exhibit would unlock or gild Ninja instead.
        videos.Pending.ForEach(report => report(RewardedVideoStatus.Success));

        Assert.Equal(("coins", "gray", "colour", "gold"), (Offered, LookOf(Ninja), LookOf(Swordfish), LookOf(Pirate)));
        Assert.True(OnDisk.FindSkin(Swordfish).isOpen && OnDisk.FindSkin(Pirate).isUpgrade);
        this.LeaveExhibit();
        this.TurnTo(2);
        // Swordfish was the last one missing, but it was unlocked while page 2 was out of view.
        // The cage has to catch up when the page is shown again.
        Assert.True(Cage._shaker.IsRunning);
    }

    [Fact]
    public void A_cancelled_video_gives_nothing_and_a_double_tap_pays_once()
    {
        Boot(save => save.coin_num = 3 * PiratePrice);
        this.OpenGallery(page: 2);
        Services.VideoOutcome = RewardedVideoStatus.Cancelled;
        this.Focus(Swordfish);
        this.PressInGallery(Buttons._unlockAdsButton);
        Assert.Equal(("video", "gray"), (Offered, LookOf(Swordfish)));
        this.LeaveExhibit();

        Services.VideoOutcome = RewardedVideoStatus.Success;
        this.Focus(Pirate);
        StepSeconds(0.5f);
        // Taken once, so that the second tap lands on the same spot even if the buttons have
        // changed by then. The purse holds three times the price, so a second charge would go
        // through and show as one price left instead of two.
        Vector2 pixel = Buttons._buy_button.Transform.ScreenCenter;
        Tap(pixel);
        StepSeconds(0.15f);
        Tap(pixel);
        Assert.Equal((2 * PiratePrice, "upgrade"), (Save.coin_num, Offered));
    }

    [Fact]
    public void During_a_page_turn_neither_page_buttons_nor_exhibits_answer()
    {
        Boot();
        this.OpenGallery(page: 2);
        this.Press(ButtonOf(Buttons._nextButton));
        // These three taps fall within the turn from page 2 to 3. An answer to the first would
        // lead on to page 4, to the second would focus Pirate, and to the last would go back to
        // page 2.
        Tap(ButtonOf(Buttons._nextButton).Transform.ScreenCenter);
        Tap(PixelOf(Model.GetSkin(Pirate)!));
        Tap(ButtonOf(Buttons._prevButton).Transform.ScreenCenter);
        StepSeconds(1);

        Assert.Equal((3, -1, true), (Gallery._current_page, Gallery._current_skin_id, IsAtRest));
        AssertShows(page: 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Leaving_in_mid_turn_and_coming_back_shows_the_first_pages_whole(int leftAt)
    {
        Boot();
        this.OpenGallery(leftAt);
        StepSeconds(0.4f);
        this.Press(ButtonOf(Buttons._nextButton));
        // Goes home while the page is still turning. The walk after reopening goes forwards and
        // backwards, so that a hall or exhibit left over from the broken turn shows up on one of
        // the pages.
        Tap(ButtonOf(Buttons._homeButtonRoot).Transform.ScreenCenter);
        StepUntil(() => GameHands.IsAtTitle, 2);

        this.OpenGallery();
        foreach (int page in new[] { 1, 2, 3, 2, 1 })
        {
            this.TurnTo(page);
            AssertShows(page);
        }
    }

    [Fact]
    public void Going_home_brings_back_the_cameras_and_a_hero_in_his_new_gold()
    {
        Boot();
        Camera main = CameraHolder.Main;
        Vector3 before = main.Transform.Position;
        Assert.Null(Model.GetSkin(Hero));
        this.OpenGallery();
        Assert.False(main.IsRunning);
        this.Focus(Hero);
        this.PressInGallery(Buttons._upgradeButton);
        this.LeaveExhibit();
        this.PressInGallery(Buttons._homeButtonRoot);
        StepSeconds(1);

        Assert.True(main.IsRunning && CameraHolder.instance.RequireCamera(CameraHolder.SystemCamera).IsRunning);
        Assert.False(Gallery.Owner.IsActive);
        Assert.InRange(Vector3.Distance(before, main.Transform.Position), 0, 0.25f);
        // The gold was put on the exhibit, which is a different model. The player at the title has
        // to wear it too.
        Assert.Equal("gold", LookOf(Pooled.Rent<Player>("Player")._model_root.GetInChildren<SkinCharacterModel>()!));
        this.StartRun();
    }

    [Fact]
    public void A_close_up_shows_each_figure_in_it_whole_or_not_at_all()
    {
        // The gallery as it is hung, with every skin out of its cage.
        base.Boot(save => save.Own(Rows.SelectMany(row => row.array_skin_master_id)));
        this.OpenGallery();
        // Collects every cut figure before asserting, so that one failure lists them all with the
        // exhibit in focus and the share in view.
        var cut = new List<string>();
        for (int page = 1; page <= Rows.Length; page++)
        {
            this.TurnTo(page);
            foreach (int skin in Rows[page - 1].array_skin_master_id)
            {
                this.Focus(skin);
                StepUntil(() => IsAtRest);
                // Not only the focused exhibit is measured: a neighbour that is cut by the edge
                // counts as well.
                foreach (GallerySkin exhibit in Scene.FindAll<GallerySkin>().Where(each => each.Owner.IsActive))
                {
                    float shown = ShareInView(exhibit._skin);
                    // A sliver may peep over the edge from behind the scenery.
                    if (shown is > 0.025f and < 0.975f)
                        cut.Add($"{exhibit.master_id} in the close-up of {skin}: {shown:P0} in view");
                }

                this.LeaveExhibit();
            }
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void The_store_button_leads_to_the_skin_list()
    {
        Boot();
        this.OpenGallery();
        this.PressInGallery(Buttons._storeButtonRoot);
        this.Press(CollectionHands.ListOf(eSkinType.Character).BackButton);
        StepUntil(() => GameHands.IsAtTitle, 2);
        Assert.False(Gallery.Owner.IsActive);
    }

    [Fact]
    public void Opened_over_the_title_as_the_debug_menu_does_it_still_works_and_can_be_left()
    {
        Boot();
        // Opens the gallery without the way that OpenGallery takes from the title, so the title
        // has not been left in the usual manner.
        Await(Gallery.Open());
        this.Focus(Ninja);
        this.LeaveExhibit();
        this.PressInGallery(Buttons._homeButtonRoot);
        StepSeconds(1);
        Assert.False(Gallery.Owner.IsActive);
        this.StartRun();
    }

    [Fact]
    public void A_rich_visitor_reaches_every_exhibit_and_unlocks_all_that_is_for_sale()
    {
        MasterData_Skin.Skin[] Skins() => MasterDataManager.Require<MasterData_Skin>().skin;
        // The designers' own gallery, whole.
        base.Boot(save =>
        {
            // The rare skins are owned from the start, because coins and videos do not reach those
            // that are prizes. Skins is a local function so that the table is read when the
            // callback runs.
            save.coin_num = 90_000;
            save.Own(Skins().Where(skin => skin.Rarity == eSkinRare.Rare).Select(skin => skin.id));
        });
        var visitor = new GalleryVisitor(new Hand(1)) { Upgrades = 1 };
        // The visitor acts from the step event, so it has to be attached before the stepping
        // starts. Its one allowed upgrade is why a single gold skin is expected.
        Stepped += visitor.Step;
        StepUntil(() => visitor.IsDone, 200);

        Assert.All(Rows.SelectMany(row => row.array_skin_master_id), id => Assert.True(OnDisk.FindSkin(id).isOpen, $"skin {id}"));
        Assert.Single(Save.skinList, skin => skin.isGold);
        Assert.True(GameHands.IsAtTitle);
    }

    /// <summary>
    /// Takes the skins in the order of their sort value, not of their ids, and fails if fewer than
    /// skip + 1 of them fit.
    /// </summary>
    private static int Pick(eSkinType kind, Func<MasterData_Skin.Skin, bool> fits, int skip = 0) =>
        MasterDataManager.Require<MasterData_Skin>().skin.Where(skin => skin.SkinType == kind && fits(skin))
            .OrderBy(skin => skin.sort).ElementAt(skip).id;

    private static bool IsForCoins(MasterData_Skin.Skin skin) => skin is { BuyType: eSkinBuyType.Coin, release_count: > 0 };

    /// <summary>Boots to the title with the test's own pages in the gallery.</summary>
    private new void Boot(Action<SystemSaveData>? prepare = null) => base.Boot(save =>
    {
        // The pages are hung before the test's own callback, which may therefore rely on them.
        // Page 3 keeps its row from the table.
        TableEdits.HangInGallery(1, Hero, Ninja);
        TableEdits.HangInGallery(2, CrossBlades, Cutlass, Pirate, Swordfish);
        TableEdits.HangInGallery(4, Pick(eSkinType.Weapon, skin => skin.Rarity == eSkinRare.Legend, 1), Thunderbolt);
        prepare?.Invoke(save);
    });

    private static string LookOf(int skin) => LookOf(Model.GetSkin(skin)!._skin);

    /// <summary>
    /// Gold is recognised by the material itself and is tested first. The colour then parts locked
    /// from unlocked, so "colour" means neither gold nor gray.
    /// </summary>
    private static string LookOf(SkinBase model) =>
        model._renderer!.SharedMaterial is var material && material == Materials.Gold ? "gold"
        : material!.Color == SkinBase.GRAY ? "gray"
        : "colour";

    private static void AssertShows(int page)
    {
        // Only the horizontal place matters, since neighbouring pages may be running too but stand
        // to the side of the picture.
        static bool IsInView(Transform each) =>
            Model._gallery_camera._gallery_camera.WorldToScreen(each.Position).X is > 0 and < 1080;

        // Pages count from 1 and rows from 0. Both lists are sorted because the scene's order says
        // nothing about the row's.
        Assert.Equal(
            Rows[page - 1].array_skin_master_id.Order(),
            Scene.FindAll<GallerySkin>().Where(each => each.IsRunning && IsInView(each.Transform)).Select(each => each.master_id)
                .Order());
        SceneObject hall = Pooled.Rent<SceneObject>(Gallery_Model.HallName(page));
        Assert.True(hall.IsActive && IsInView(hall.Transform));
    }

    /// <summary>Videos that cover nothing, and end when the test says so.</summary>
    private sealed class SlowVideos : IAdProvider
    {
        /// <summary>
        /// Keeps the callbacks in the order of the requests. Nothing is paid until a test calls
        /// them.
        /// </summary>
        public List<Action<RewardedVideoStatus>> Pending { get; } = [];

        public void ShowBanner()
        {
        }

        public void ShowInterstitial(string placement, Action<InterstitialStatus> report) => report(InterstitialStatus.Closed);

        public void ShowRewardedVideo(string position, bool showPopup, Action<RewardedVideoStatus> report) => Pending.Add(report);
    }
}
