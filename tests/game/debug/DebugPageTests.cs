/*
 * Works the debug menu's pages from a booted title and checks what they leave behind in Save, in
 * system.json, on the title and in a following run. Tests prepare the save in the BootToTitle
 * callback, open a page by its path, press rows by caption and then "Closed" to hand input back to
 * the game. Stages are played by PlayStageAndReturn, or by the menu's own auto play where bosses,
 * shops and a change of world must be passed.
 */
namespace Hairsplit.Tests;

public sealed class DebugPageTests : EngineTest
{
    [Fact]
    public void Every_row_of_every_page_can_be_pressed_and_the_game_plays_on()
    {
        this.BootToTitle(save => save.offline_earning_level = 2);
        this.OpenDebugMenu();
        var visited = new HashSet<Type>();
        Walk(DebugMenu.instance!.CurrentMenu!);
        this.PressDebugButton("Closed");

        // Compares the page classes of the assembly with those walked, so a new DebugMenuBase
        // subclass that no page links to fails here.
        Type[] types = typeof(DebugMenuBase).Assembly.GetTypes();
        Assert.Equal(types.Count(type => type.IsSubclassOf(typeof(DebugMenuBase))), visited.Count);
        this.DismissUntil(
            () => !Menus.Result.isOpen && UiEvents.ButtonAt(Screen.Size / 2)?.GetInParents<Menu_Title>() is not null);
        Assert.Equal(0, Save.stage);
        PlayStageAndReturn();
        Assert.Equal(1, Save.stage);

        // Expects page to be the open one and leaves it open again: after the rows, a child is
        // entered by name, walked and left with "Return", which brings the next sibling's button
        // back in reach. Rows are fetched anew before a tap, since a press may change them.
        void Walk(DebugMenuBase page)
        {
            visited.Add(page.GetType());
            for (int i = 0; i < Rows().Length; i++)
            {
                // Twice, which also puts each switch back.
                Tap(Rows()[i].ScreenCenter);
                StepSeconds(0.2f);
                Tap(Rows()[i].ScreenCenter);
            }

            foreach (DebugMenuBase child in page.ChildMenus)
            {
                this.PressDebugButton(child.Name);
                Assert.Same(child, DebugMenu.instance!.CurrentMenu);
                Walk(child);
                this.PressDebugButton("Return");
            }
        }

        static GuiItem[] Rows() => [.. Gui.Items.Where(item => DebugMenu.instance!.GetMenuArea().Contains(item.Area.Center))];
    }

    [Fact]
    public void A_deleted_save_is_a_first_launch_that_can_be_played_at_once()
    {
        this.BootToTitle(save =>
        {
            save.coin_num = 5000;
            save.world.SetWorldId(0);
            save.world.SetWorldId(3);
            save.UnLockSkin(50);
        });
        this.OpenDebugMenu("Save Data");
        this.PressDebugButton("Save Delete");
        this.PressDebugButton("Closed");

        Assert.Equal((0, 0, 41), (Save.coin_num, Save.world.currentWorldId, Save.weapon_skinId));
        // Read from disk: deleting must also leave a newly written file with the starting skin,
        // not only reset the save in memory.
        Assert.Contains("\"weapon_skinId\":41", File.ReadAllText(Path.Combine(SaveFolder, "system.json")));
        PlayStageAndReturn();
        Assert.Equal(1, Save.stage);
    }

    [Fact]
    public void The_stage_set_in_the_debug_menu_on_the_title_is_the_stage_of_the_next_run()
    {
        const int Chosen = 27;
        this.BootToTitle(save => save.LearnTutorials());
        this.OpenDebugMenu("Save Data");
        // Chosen counts from 1 and Save.stage from 0, so 26 presses lead from stage 1 to stage 27,
        // stored as 26.
        for (int id = 1; id < Chosen; id++)
            this.PressDebugButton("Stage", side: 1);
        this.PressDebugButton("Closed");
        StepSeconds(1);

        // The title's strip shows the chosen stage's world, lit up to the chosen stage.
        MasterData_StageTable.StageTable[] rows = MasterDataManager.Require<MasterData_StageTable>().stageTable;
        // Walks back to the row after the previous world's last one. If the world began at index
        // 20, rows 20 to 26 would be lit, 27 - 20 = 7 cells. The strip's full length runs up to
        // the row with is_end, and the + 1 below counts that row itself.
        int first = Chosen - 1;
        while (first > 0 && !rows[first - 1].is_end)
            first--;
        Content_ResultListItem[] cells = Menus.Title._world_progress._list_content_root.GetAllInChildren<Content_ResultListItem>();
        Assert.Equal(Chosen - first, cells.Count(cell => !cell.isGlayOut));
        Assert.Equal(rows.Skip(first).TakeWhile(row => !row.is_end).Count() + 1, cells.Length);

        this.StartRun();
        MasterData_StageTable.StageTable row = rows[Chosen - 1];
        Assert.Equal((Chosen - 1, $"{Chosen}"), (Save.stage, Menus.InGame._level_number.Text));
        // Only the start is compared, since an instantiated template's name carries a suffix such
        // as (Clone).
        Assert.StartsWith(Path.GetFileName(Stages.PathOf(row.template_id)), Menus.InGame._stage!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gallery_row_can_be_left_again_on_the_title_and_in_a_run(bool isInRun)
    {
        this.BootToTitle(save => save.LearnTutorials());
        if (isInRun)
            this.StartRun();
        this.OpenDebugMenu("Screens", "Gallery");
        this.PressDebugButton("Open");
        this.PressDebugButton("Closed");
        StepUntil(() => Scene.Find<Menu_Gallery>() is not null);
        Assert.False(GameHands.IsAtTitle);

        this.Press(Scene.Find<Menu_Gallery>()!._homeButtonRoot.GetInChildren<Button>()!);
        this.DismissUntil(() => GameHands.IsAtTitle, seconds: 120);
        StepSeconds(1);
        Assert.True(MainCameraController.instance.Owner.IsActive && GameHands.IsReachable(GameHands.DoorTo(eSubMenuKind.Skin)));
    }

    [Fact]
    public void No_row_stores_a_chest_step_beyond_the_table_or_a_reward_of_an_unknown_skin()
    {
        this.BootToTitle();
        this.OpenDebugMenu("Screens", "Chest");
        int steps = MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length;
        // Two presses more than the table has rows: the step must stop at the last index, steps -
        // 1, and neither run past it nor start over.
        for (int i = 0; i < steps + 2; i++)
            this.PressDebugButton("StepNum", side: 1);
        this.PressDebugButton("Return");
        this.PressDebugButton("World Reward");
        this.PressDebugButton("Coin", side: 1);
        this.PressDebugButton("Add");

        Assert.Equal(steps - 1, Save.chest_step_num);
        Assert.Empty(Save.world.worldRewardList);
    }

    [Fact]
    public void The_chest_room_opened_from_the_debug_menu_is_saved_as_it_closes()
    {
        this.BootToTitle(save => save.rare_coin = 3);
        this.OpenDebugMenu("Screens", "Chest");
        this.PressDebugButton("Open");
        this.PressDebugButton("Closed");
        StepUntil(() => Menus.Chest.isOpen);
        for (int key = 0; key < 3; key++)
            this.OpenChest();
        this.DismissUntil(() => !Menus.Chest.isOpen);
        StepSeconds(1);

        // Reads the file instead of Save, so the three spent rare coins and the coins won must
        // have been written once the room has closed, not just changed in memory.
        SystemSaveData onDisk = FieldJson.Read<SystemSaveData>(File.ReadAllText(Path.Combine(SaveFolder, "system.json")));
        Assert.Equal((Save.coin_num, 0), (onDisk.coin_num, onDisk.rare_coin));
    }

    [Fact]
    public void Unlock_all_skins_unlocks_every_row_whatever_gaps_the_ids_have()
    {
        GameContent.Start();
        // Moves one row's id to 80, which breaks the run of ids; a row must be unlocked by the id
        // it holds, not by counting.
        TableEdits.EditRow("skin", 4, row => row["id"] = 80);
        StepUntil(() => FadeManager.instance.IsFade());
        this.ReturnToTitle();
        this.OpenDebugMenu("Save Data");
        this.PressDebugButton("Unlock All Skins");

        Assert.All(MasterDataManager.Require<MasterData_Skin>().skin, skin => Assert.True(Save.FindSkin(skin.id).isOpen));
    }

    [Fact]
    public void Auto_play_clears_a_block_with_its_bosses_chests_and_change_of_world()
    {
        this.BootToTitle(save => save.rare_coin = 3);
        this.OpenDebugMenu("In Game");
        this.PressDebugButton("Auto Play");
        this.PressDebugButton("Closed");
        this.StartRun();

        StepUntil(() => Save.world.currentWorldId != 0, seconds: 900);

        Assert.Equal(2, Save.bossDefeatNum);
        Assert.Equal(Campaign.First(block: 1), Save.stage);
        Assert.True(Save.current_chest_num > 0);
    }

    [Theory]
    [MemberData(nameof(BossTest.Kinds), MemberType = typeof(BossTest))]
    public void Auto_play_wins_every_kind_of_duel_and_passes_the_shop(eBossKind kind)
    {
        int stage = -1;
        this.BootToTitle(save =>
        {
            // Looked up inside the callback, where the tables can be read; the outer variable
            // carries the index on to the wait that sees Save.stage leave it.
            stage = Array.FindIndex(MasterDataManager.Require<MasterData_StageTable>().stageTable, row => KindOf(row) == kind);
            save.stage = stage;
            save.LearnTutorials();
        });
        (GameConstant.settings.InGameShopRate, Save.arrival_max_stage, DebugMenuInGame.IsAutoPlay) = (1, 6, true);
        this.StartRun();

        StepUntil(() => Save.stage != stage, seconds: 240);

        // A row that is no boss stage gives null, which equals no kind, and its template is not
        // loaded. For a boss stage the kind is read from the boss inside the stage template.
        static eBossKind? KindOf(MasterData_StageTable.StageTable row) => Menu_InGame.IsBossStageType(row.StageType)
            ? ResourceStore.Load<StageBoss>(Stages.PathOf(row.template_id))!._enemy_boss._data.bossKind
            : null;
    }

    /// <summary>
    /// Must be called on the title and ends there again. The wave and finish players share one hand
    /// and play until the result screen opens, for at most 120 seconds.
    /// </summary>
    private void PlayStageAndReturn()
    {
        var hand = new Hand(1);
        this.StartRun();
        PlayUntil([new WavePlayer(hand), new FinishPlayer(hand)], () => Menus.Result.isOpen, seconds: 120);
        this.ReturnToTitle();
    }
}
