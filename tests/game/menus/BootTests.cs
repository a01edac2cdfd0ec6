/*
 * Walks the game from its start to the title and a run, and tries what can go wrong on the way:
 * broken tables, screens and saves, a locked or unwritable save folder, a missing network. The
 * larger tests start the game with GameContent.Start, Launch or Boot and step it until a screen or
 * notice appears. The smaller ones load the game without the boot, mostly through LoadScreen,
 * which brings up one screen of the loading bundle. Notice looks the error dialog up afresh at
 * each use, since it can be null until that screen is loaded.
 */
namespace Hairsplit.Tests;

public sealed class BootTests : FlowTest
{
    [Fact]
    public void A_first_launch_fills_the_bar_and_opens_the_title_over_the_first_stage()
    {
        GameContent.Start();
        // The condition is evaluated again as frames pass, so its assertion covers the time up to
        // the curtain's removal and not just the last frame.
        StepUntil(() =>
        {
            Assert.True(Scene.Find<BootCurtain>() is not null || Scene.Find<Menu_Loading>() is not null, "The bare sky shows.");
            return Scene.Find<BootCurtain>() is null;
        });
        // Kept in a variable because the title's arrival destroys the screen, and the check below
        // asks whether that happened.
        Menu_Loading loading = Scene.Find<Menu_Loading>()!;
        StepUntil(() => FadeManager.instance.IsFade());
        Assert.Equal(1, loading._progress_ber.Value);

        this.ReturnToTitle();
        Step();
        Assert.False(loading.IsAlive() || FadeManager.instance.IsFade() || PartManager.instance.isTransiting || Input.MultiTouch);
        Assert.StartsWith("Stage02", Menus.InGame._stage!.Name);
        Assert.Equal((0, 6), (Save.world.currentWorldId, Save.world.nextCandidateWorldId));
        Assert.Equal($"{Save.coin_num}", Menus.Coin._coin_num.Text);
        Assert.Contains("banner", Services.Ads);
        Assert.Single(Services.Events, "Ad/impression/OfflineMore");
    }

    [Fact]
    public void The_boot_initialises_each_screen_that_its_pool_marks_for_it_once_in_the_pools_order_and_before_the_home_screens()
    {
        List<(string Screen, bool IsTitleReady)> initialised = RecordedMenu.Initialised;
        // The list is static and outlives a test, so it is emptied first.
        initialised.Clear();
        this.Launch(_ =>
        {
            List<ResourcePack.ObjectPool> table = ResourcePack.instance._resource_table;
            // Both counts are read before the first insertion. With n pools, Canvas_First goes to
            // index 0 and Canvas_Last to index n of the n + 1 there are then, in front of the pool
            // that was last.
            foreach ((int at, string name, bool isBooted) in (ReadOnlySpan<(int, string, bool)>)
                     [(0, "Canvas_First", true), (table.Count, "Canvas_Last", true), (table.Count, "Canvas_Shown", false)])
            {
                Pool pool = Pool.Screen(name, () => Kit.MenuScreen(new RecordedMenu(), Kit.Group("Part")));
                table.Insert(Math.Min(at, table.Count), (pool with { IsInitialisedAtBoot = isBooted }).Under(ResourcePack.instance.Transform));
            }
        });
        this.ReturnToTitle();

        // Canvas_Shown is missing because its pool is not marked. False means that the title
        // screen had no tweens yet when the recorded screen was initialised.
        Assert.Equal([("Canvas_First(Clone)", false), ("Canvas_Last(Clone)", false)], initialised);
        Assert.All(
            ResourcePack.instance._resource_table.Where(pool => pool.is_initialised_at_boot),
            pool => Assert.NotNull(Pooled.Rent<MenuBase>(pool.template!.Name)._tweens));
    }

    [Fact]
    public void The_loading_art_and_not_bare_ink_covers_the_switch_to_the_title_with_the_melon_where_the_loading_screen_has_it()
    {
        GameContent.Start();
        int shared = 0;
        // Compares the frames in which both can be seen: the loading screen still exists and the
        // card has some opacity. Counting them keeps the test from passing when there were none.
        StepThroughCover(card =>
        {
            if (Scene.Find<Menu_Loading>() is not { } loading || card._group.Alpha == 0)
                return;

            shared++;
            foreach ((Transform shown, Transform covering) in HalvesOf(loading).Zip(HalvesOf(card)))
            {
                Assert.InRange(Vector2.Distance(shown.ScreenCenter, covering.ScreenCenter), 0, 0.5f);
                Assert.InRange(Maths.Angle(shown.LocalRotation * Vector3.Up, covering.LocalRotation * Vector3.Up), 0, 0.1f);
            }
        });

        Assert.True(shared > 0, "The card never came in over the loading screen.");
    }

    [Theory]
    [InlineData("a number written as a string", "The table \"stage_table\" could not be loaded: ")]
    [InlineData("a screen whose builder throws", "InvalidOperationException: This builder is broken.")]
    public void A_boot_that_breaks_down_names_its_first_cause_and_quits_with_an_error_code(string slip, string cause)
    {
        GameContent.Start();
        // The digits stay the same and just the type changes from number to string, which is
        // enough to make the table fail to load.
        if (slip == "a number written as a string")
            TableEdits.EditRow("stage_table", 11, row => row["total_get_coin"] = $"{row["total_get_coin"]}");
        else
        {
            Pool broken = Pool.Screen("Canvas_Broken", () => throw new InvalidOperationException("This builder is broken."));
            // At this fade the pack can be reached and the marked pools are still to be
            // initialised, so the boot picks up the broken one.
            StepUntil(() => FadeManager.instance.IsFade());
            ResourcePack.instance._resource_table.Add((broken with { IsInitialisedAtBoot = true }).Under(ResourcePack.instance.Transform));
        }

        StepUntil(() => World.IsQuitRequested, seconds: 10);
        Assert.Equal(BootWatch.FailedExitCode, World.ExitCode);
        // The summary is the last error logged, and it carries the first cause whatever was logged
        // in between.
        Assert.StartsWith($"The game could not start, and quits: {cause}", TakeErrors()[^1].Message);
    }

    [Theory]
    [MemberData(nameof(BadSaves.All), MemberType = typeof(BadSaves))]
    public void A_bad_save_file_still_leads_to_a_run_and_nothing_in_it_is_lost(string name)
    {
        byte[] planted = BadSaves.Plant(name, SaveFolder);
        bool isUnreadable = BadSaves.Unreadable.ContainsKey(name);
        this.Launch();
        if (isUnreadable)
        {
            StepUntil(() => Notice is { isOpenWithoutClosing: true });
            Assert.Equal(Menu_Error.eNotice.KeptAside, Notice!.notice);
            // The notice's text can be broken over lines, so line breaks become spaces before the
            // file name is looked for.
            Assert.Contains("kept as system.unreadable-1.json.", Notice._line!.Get<Label>()!.Text.ReplaceLineEndings(" "));
        }

        this.ReturnToTitle();
        StepSeconds(1);
        Assert.False(Notice!.isOpen);
        // An unreadable file is kept byte for byte under another name; a readable one must give
        // back at least its coins and its weapon.
        if (isUnreadable)
            Assert.Equal(planted, File.ReadAllBytes(Path.Combine(SaveFolder, "system.unreadable-1.json")));
        else
            Assert.True(OnDisk.coin_num >= BadSaves.Coins && OnDisk.FindSkin(BadSaves.OwnedWeapon).isOpen);
        Assert.Equal(isUnreadable, Notice.notice == Menu_Error.eNotice.KeptAside);

        this.StartRun();
        StepSeconds(1);
        Assert.True(Menus.InGame._stage_ui_root.Owner.IsActive);
    }

    [Fact]
    public void A_second_copy_on_the_same_save_folder_says_so_and_quits_without_writing()
    {
        // Holds the lock file open without sharing until the test ends, as a running copy would.
        using var first_copy = new FileStream(
            Path.Combine(SaveFolder, SaveFolderLock.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        GameContent.Start();
        StepUntil(() => Notice is { isOpenWithoutClosing: true });
        Assert.Equal(Menu_Error.eNotice.AlreadyRunning, Notice!.notice);
        Assert.Contains(TakeLog(), entry => entry.Message.EndsWith("This copy quits without saving."));

        StepSeconds(1);
        Tap(Key.Escape);
        StepUntil(() => World.IsQuitRequested);
        // The lock file is the one entry in the folder, so neither a save nor a set-aside copy was
        // written.
        Assert.Equal([SaveFolderLock.FileName], Directory.GetFileSystemEntries(SaveFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void Saves_that_fail_are_told_once_until_one_works_again()
    {
        Boot();
        Directory.Delete(SaveFolder, recursive: true);
        // A file at the folder's path keeps the folder from being created, so saving fails until
        // that file is deleted.
        File.WriteAllText(SaveFolder, "a file where the folder should be");
        SaveDataHolder.SystemSave();
        StepUntil(() => Notice is { isOpenWithoutClosing: true });
        Assert.Equal(Menu_Error.eNotice.NotSaving, Notice!.notice);
        // The dialog ignores the key while it opens, so the opening has to be over before the tap.
        StepSeconds(1);
        Tap(Key.Escape);
        StepUntil(() => !Notice.isOpen);

        SaveDataHolder.SystemSave();
        StepSeconds(1);
        Assert.False(Notice.isOpen);

        File.Delete(SaveFolder);
        SaveDataHolder.SystemSave();
        // This works because the save has just made the folder again; that success is what lets
        // the next failure be told.
        Directory.Delete(SaveFolder, recursive: true);
        File.WriteAllText(SaveFolder, "a file where the folder should be");
        SaveDataHolder.SystemSave();
        StepUntil(() => Notice.isOpenWithoutClosing);
        File.Delete(SaveFolder);
    }

    [Fact]
    public void A_notice_that_comes_while_another_shows_is_shown_after_it()
    {
        BadSaves.Plant("empty", SaveFolder);
        this.Launch();
        StepUntil(() => Notice is { isOpenWithoutClosing: true });
        Assert.Equal(Menu_Error.eNotice.KeptAside, Notice!.notice);

        Directory.Delete(SaveFolder, recursive: true);
        File.WriteAllText(SaveFolder, "a file where the folder should be");
        // Two failures come while another notice shows: neither replaces it, and together they
        // lead to one notice after it, not two.
        SaveDataHolder.SystemSave();
        SaveDataHolder.SystemSave();
        StepSeconds(1);
        Assert.Equal(Menu_Error.eNotice.KeptAside, Notice.notice);
        Tap(Key.Escape);
        StepUntil(() => Notice is { isOpenWithoutClosing: true, notice: Menu_Error.eNotice.NotSaving });

        StepSeconds(1);
        Tap(Key.Escape);
        StepUntil(() => !Notice.isOpen);
        StepSeconds(1);
        Assert.False(Notice.isOpen);
        File.Delete(SaveFolder);
    }

    [Theory]
    [InlineData(0, 0, 0b1)]
    [InlineData(2, 2, 0b101)]
    [InlineData(null, 0, 0b1)]
    public void A_record_without_a_world_gets_that_of_its_stage_once(int? block, int world, int flags)
    {
        LoadGameWithoutBoot();
        Save.stage = block is { } stageOf ? Campaign.First(stageOf) + 1 : 900;
        Part_Main.SetupSaveWorldData();
        // The record has its world by now, so a stage from another block must change nothing.
        Save.stage = Campaign.First(block: 3);
        Part_Main.SetupSaveWorldData();

        // The flags hold a bit per world: world 2 gives 0b101, which is bit 2 beside bit 0.
        Assert.Equal((world, flags), (Save.world.currentWorldId, Save.world.worldSelectFlag));
    }

    [Fact]
    public void The_loading_bar_creeps_on_but_fills_only_when_told()
    {
        Menu_Loading loading = LoadScreen<Menu_Loading>("Canvas_Loading");
        Co.Run(loading.Open());
        float reached = 0;
        for (int second = 0; second < 60; second++)
        {
            StepSeconds(1);
            // The value of the second before is the lower bound, so the bar may stand still but
            // not go back, and 0.98 is its limit until loading is reported complete.
            Assert.InRange(loading._progress_ber.Value, reached, 0.98f);
            reached = loading._progress_ber.Value;
        }

        Assert.Equal(0.98f, reached);
        loading.LoadCompleate();
        StepUntil(() => loading._progress_ber.Value == 1, seconds: 1.1f);
        // A full bar is not yet the end: completion follows between 0.15 and 0.25 s later.
        StepSeconds(0.15f);
        Assert.False(loading.IsLoadCompleted);
        StepSeconds(0.1f);
        Assert.True(loading.IsLoadCompleted);
    }

    [Theory]
    [InlineData(false, 3, 4)]
    [InlineData(true, 0, 1)]
    public void The_logo_stays_for_its_time_unless_the_pointer_is_held(bool isHeld, float least, float most)
    {
        Menu_Logo logo = LoadScreen<Menu_Logo>("Canvas_Logo");
        // Pressed before the logo opens and not released, so the pointer is held from the first
        // frame on.
        if (isHeld)
            World.Input.Press(new Vector2(500, 900));
        float start = Clock.UnscaledTime;
        Await(logo.Open());

        Assert.InRange(Clock.UnscaledTime - start, least, most);
        Assert.True(FadeManager.instance.IsFade() && !logo.isOpen);
    }

    [Fact]
    public void The_error_dialog_comes_back_until_there_is_a_network()
    {
        Menu_Error dialog = LoadScreen<Menu_Error>("Canvas_Error");
        Services.HasNetwork = false;
        Routine check = Co.Run(Menu_Error.CheckNetworkOpen());
        // This tap comes while the dialog is opening and has no effect; the one after 0.8 s closes
        // it.
        Tap(Key.Escape);
        StepSeconds(0.8f);
        Assert.True(dialog.isOpenWithoutClosing, "The key is ignored while the dialog opens.");

        Tap(Key.Escape);
        StepUntil(() => !dialog.isOpen, seconds: 0.5f);
        // There is still no network, so the dialog comes back and is dismissed by its button this
        // time. The network returns after that press, and the check can end.
        this.Press(dialog.GetInChildren<Button>()!);
        Services.HasNetwork = true;
        StepUntil(() => !check.IsRun(), seconds: 2);
        Assert.False(dialog.isOpen);
    }

    private static Menu_Error? Notice => MenuManager.instance.Get<Menu_Error>("Canvas_Error");

    private T LoadScreen<T>(string name) where T : MenuBase, new()
    {
        // The order matters: the screen can be fetched once the bundle has loaded it, and its
        // initialisation has to finish before a test opens it.
        LoadGameWithoutBoot();
        Await(MenuManager.instance.Load(Part_Logo.LoadingBundle, name));
        T screen = MenuManager.instance.Get<T>(name)!;
        Await(screen.Initialize());
        return screen;
    }

    private static Transform[] HalvesOf(Component art) =>
        [.. art.GetAllInChildren<Transform>().Where(each => each.Name == "Half")];

    /// <summary>Notes when it is initialised, and whether the title was ready by then.</summary>
    private sealed class RecordedMenu : MenuBase
    {
        public static List<(string Screen, bool IsTitleReady)> Initialised { get; } = [];

        public override Routine Initialize()
        {
            // Runs when the routine is first stepped, not when Initialize is called, and before
            // the base class does its work.
            Initialised.Add((Owner.Name, Menus.Title._tweens is not null));
            yield return base.Initialize();
        }
    }
}
