/*
 * Checks how the record in system.json is loaded, repaired, set aside and written, on good files
 * and on broken, linked, denied or oversized ones. Most tests plant something at SaveFile, call
 * Relaunch to load it as a new launch would, change Save and call SaveDataHolder.SystemSave, then
 * look at the file and at what lies beside it. A file that holds no record is moved to
 * system.unreadable-N.json, one that is put right is first copied to system.before-repair-N.json,
 * and one that can't be read stays where it is and blocks saving. Messages are read through
 * TakeLog, which also clears those of earlier steps.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

public sealed class SaveFileTests : EngineTest
{
    /// <summary>
    /// The exact bytes of a first save, so the order of the keys counts as well as their values.
    /// The line breaks are there for reading and are taken out again.
    /// </summary>
    private static readonly string FirstRunFile = """
        {"username":"Player1","play_count":0,"last_login_day":0,"option_flag":0,"end_game_time":0,"game_startup_count":1,
        "stage":0,"stage_template_id":0,
        "world":{"currentWorldId":-1,"nextCandidateWorldId":-1,"worldSelectFlag":0,"worldFlag":0,
        "worldRewardList":[]},"arrival_max_stage":0,"currentTutorialIndex":0,"tutorialSuccessfulList":[],"feverGaugeAmount":0,
        "bombDefeatNum":0,"bossDefeatNum":0,"isAppReview":false,"skinBuyCount":0,"coin_num":0,"rare_coin":0,"chara_skinId":1,
        "weapon_skinId":1,"slash_effect_skinId":1,"special_skill_skinId":1,"environment_skinId":1,"ad_play_timing":0,
        "cpsquare_show_timing":0,"fill_box_progress":0,"fill_box_open_num":0,"reward_order":0,"prev_fill_box_skin_id":0,
        "current_chest_num":0,"chest_step_num":0,"chest_continue_step_num":0,"skinList":[],"analytics_stage_in":[],
        "analytics_stage_out":[],"health_level":1,"power_level":1,"skill_gauge_speed_level":1,"reaction_rate_level":1,
        "offline_earning_level":1}
        """.ReplaceLineEndings("");

    public static TheoryData<string> UnreadableFiles => [.. BadSaves.Unreadable.Keys];
    public static TheoryData<string> DamagedFiles => [.. BadSaves.Damaged.Keys];
    public static TheoryData<string> DamagesToAWrittenRecord => [.. WrittenRecordDamages.Keys];

    /// <summary>A character that the player owns but does not wear.</summary>
    private const int Bought = 24;

    /// <summary>Damage to a record as the game writes it, of a kind that costs the player something once it is loaded.</summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> WrittenRecordDamages = new()
    {
        ["a skin's entry emptied"] = file => Edit(file, save => save["skinList"]![BoughtAt(save)] = new JsonObject()),
        ["a skin's entry of no skin"] = file => Edit(file, save => save["skinList"]![BoughtAt(save)]!["id"] = -7),
        ["the world emptied"] = file => Edit(file, save => save["world"] = new JsonObject()),
        ["a world's reward emptied"] = file => Edit(file, save => save["world"]!["worldRewardList"]![0] = new JsonObject()),
        ["a name with a byte that is no UTF-8"] = file => BadSaves.Raw(file, "@", [0xE9]),
    };

    /// <summary>
    /// The path at which the load looks. Where a test makes it a link, reads through it give the
    /// file that the link leads to.
    /// </summary>
    private string SaveFile => Path.Combine(SaveFolder, "system.json");
    /// <summary>
    /// Holds the lock file too, so a launch that leaves no copy and no temporary file gives exactly
    /// the lock and system.json.
    /// </summary>
    private IEnumerable<string?> FolderEntries => Directory.GetFileSystemEntries(SaveFolder).Select(Path.GetFileName).Order();
    private SystemSaveData OnDisk => FieldJson.Read<SystemSaveData>(File.ReadAllText(SaveFile));

    [Fact]
    public void A_first_run_writes_the_default_record_and_wears_the_first_skin_of_each_kind()
    {
        // Nothing has been loaded yet, so there is no record to write and the save has to leave
        // the folder without a file.
        SaveDataHolder.SystemSave();
        Assert.False(File.Exists(SaveFile));

        Relaunch();
        Assert.Equal(FirstRunFile.Select(letter => (byte)letter), File.ReadAllBytes(SaveFile));
        // The file just compared still has an empty skin list and wears skin 1 throughout, while
        // the record in memory has its first skins opened and worn. The default record is thus
        // written before it is readied for play.
        Assert.Equal([1, 11, 16, 23, 41], Save.skinList.Where(entry => entry.isOpen).Select(entry => entry.id));
        Assert.Equal((23, 41, 6), (Save.chara_skinId, Save.weapon_skinId, Save.world.nextCandidateWorldId));
    }

    [Fact]
    public void A_saved_record_comes_back_as_it_was()
    {
        // The values to be kept include a third, which has no exact float, and a time in ticks,
        // which needs a long.
        Relaunch();
        (Save.stage, Save.feverGaugeAmount, Save.end_game_time) = (12, 1 / 3f, Clock.Now.Ticks);
        Save.EquipLegend(57);
        Save.world.AddReward(new SaveData_WorldReward(SaveData_WorldReward.eWorldRewardType.Skin, 12));
        SaveDataHolder.SystemSave();
        string saved = File.ReadAllText(SaveFile);
        Assert.Contains("""{"id":57,"openCount":0,"isOpen":true,"isNew":true,"type":4,"skinFlag":4}""", saved);
        Assert.Contains("""[{"rewardType":1,"rewardValue":12}]""", saved);

        Relaunch();
        // Compares the file with the record after its second load, so a load that changed any
        // stored value would fail even if no check names that value.
        Assert.Equal(File.ReadAllBytes(SaveFile), Save.ToBytes());
        Assert.True(Save.HasLegendarySkill(LegendarySkin.CrossStroke));
        Assert.Equal([SaveFolderLock.FileName, "system.json"], FolderEntries);
    }

    [Fact]
    public void Keys_that_the_game_does_not_know_survive_a_save()
    {
        // One unknown key stands at the top and one inside the world, since both levels have to
        // carry such keys from the load to the save.
        File.WriteAllBytes(SaveFile, BadSaves.With("""
            {"a_key_of_the_future":[1,{"deep":true}],"world":{"currentWorldId":1,"worldSelectFlag":67,"moons":3}}
            """));
        Relaunch();
        SaveDataHolder.SystemSave();

        string saved = File.ReadAllText(SaveFile);
        Assert.Contains("\"a_key_of_the_future\":[1,{\"deep\":true}]", saved);
        Assert.Contains("\"moons\":3", saved);
    }

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_is_moved_aside_without_overwriting_an_earlier_one(string name)
    {
        // The first launch moves this text to number 1, so the planted file has to take number 2.
        File.WriteAllText(SaveFile, "an earlier accident");
        Relaunch();
        byte[] bytes = BadSaves.Plant(name, SaveFolder);
        // Drops what the first launch logged, so the message found below is about the second file.
        TakeLog();
        Relaunch();

        Assert.Equal("an earlier accident", File.ReadAllText(Path.Combine(SaveFolder, "system.unreadable-1.json")));
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(SaveFolder, "system.unreadable-2.json")));
        Assert.Equal(FirstRunFile, File.ReadAllText(SaveFile));
        Assert.Contains(TakeLog(), entry => entry.Message.Contains("system.unreadable-2.json"));
        // No coins and weapon 41 are those of a new player: nothing of the unreadable file was
        // taken over.
        Assert.Equal((0, 41), (Save.coin_num, Save.weapon_skinId));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Values_out_of_range_are_put_right_and_the_rest_is_kept(string name)
    {
        // Plant returns the bytes that it wrote, which the copy made before the repair must match
        // exactly.
        byte[] bytes = BadSaves.Plant(name, SaveFolder);
        Relaunch();

        // Each kind of damage brings its own check; the lines after it hold for all of them.
        BadSaves.Damaged[name].Holds(Save);
        Assert.Equal((BadSaves.Coins, BadSaves.OwnedWeapon), (Save.coin_num, Save.weapon_skinId));
        Assert.True(Save.FindSkin(BadSaves.OwnedWeapon) is { isOpen: true, type: (int)eSkinType.Weapon });
        BadSaves.AssertSane(Save);
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(SaveFolder, "system.before-repair-1.json")));
    }

    [Theory]
    [MemberData(nameof(DamagesToAWrittenRecord))]
    public void A_record_that_the_game_wrote_and_that_was_damaged_since_is_kept_as_it_was(string name)
    {
        Relaunch();
        // The @ is the place that one of the damages replaces with the byte 0xE9, so the name
        // needs one.
        Save.username = "Jos@";
        // The skin is bought and then taken off again. As nothing else in the record refers to it,
        // its entry is the sole sign that the player owns it.
        Save.UnLockSkin(Bought);
        Save.SetSkinId(eSkinType.Character, 23);
        // Gives the reward list the first entry that one of the damages empties.
        Save.world.AddReward(new SaveData_WorldReward(SaveData_WorldReward.eWorldRewardType.Coin, 272));
        SaveDataHolder.SystemSave();
        // Relaunch would restart and load in one go. Here the file has to be damaged between the
        // two.
        Restart();
        byte[] damaged = WrittenRecordDamages[name](File.ReadAllBytes(SaveFile));
        File.WriteAllBytes(SaveFile, damaged);
        LoadGameWithoutBoot();

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(SaveFolder, "system.before-repair-1.json")));
    }

    /// <summary>
    /// The other side of the repair tests: values at the very limits are lawful and may not be
    /// taken for damage. A limit set one too low in the repair would leave a before-repair copy
    /// here.
    /// </summary>
    [Fact]
    public void A_record_at_the_ends_of_what_the_game_writes_loads_without_a_repair()
    {
        Relaunch();
        GameSettings settings = GameConstant.settings;
        (Save.stage, Save.arrival_max_stage, Save.chest_step_num) = (settings.MaxStageNum - 1, settings.MaxStageNum,
            MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length - 1);
        (Save.coinNum, Save.rareCoinNum, Save.feverGaugeAmount) = (int.MaxValue, int.MaxValue, 1);
        (Save.last_login_day, Save.fill_box_progress, Save.end_game_time) = (SystemSaveData.LoginBonusDays, 100, Clock.Now.Ticks);
        (Save.ad_play_timing, Save.cpsquare_show_timing) = (settings.InstAdInterval + 1, settings.ShowCPSquareInterval + 2);
        Save.bombDefeatNum = Save.bossDefeatNum = Save.fill_box_open_num = int.MaxValue;
        Save.current_chest_num = Save.chest_continue_step_num = int.MaxValue;
        // Max is the count of the stats and no stat itself. StatLevel gives a reference, so
        // assigning to it changes the record.
        for (eStats stat = 0; stat < eStats.Max; stat++)
            Save.StatLevel(stat) = IStatTable.Of(stat).MaxLevel;
        for (int world = 0; world < settings.MaxWorldNum; world++)
            Save.world.SetWorldId(world);
        SaveDataHolder.SystemSave();
        byte[] written = File.ReadAllBytes(SaveFile);
        Relaunch();

        // No copy beside the file means that the load found nothing to put right, and equal bytes
        // mean that it did not change anything quietly.
        Assert.Equal([SaveFolderLock.FileName, "system.json"], FolderEntries);
        Assert.Equal(written, Save.ToBytes());
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_set_aside()
    {
        // The folder inside it shows that the whole is moved with its contents, not deleted or
        // replaced by an empty one.
        Directory.CreateDirectory(Path.Combine(SaveFile, "what it holds"));
        AssertSetAsideUnread();
        Assert.True(Directory.Exists(Path.Combine(SaveFolder, "system.unreadable-1.json", "what it holds")));
    }

    /// <summary>
    /// A short path is shown whole, and a long one loses its first folders to an ellipsis. In the
    /// last case the name alone is too long, and it is still shown uncut.
    /// </summary>
    [Theory]
    [InlineData("/home/jo/synced/system.unreadable-1.json", "/home/jo/synced/system.unreadable-1.json")]
    [InlineData("/tmp/a-rather-long-folder/of-many-parts/and-yet-more/synced/system.unreadable-1.json",
        "\u2026/of-many-parts/and-yet-more/synced/system.unreadable-1.json")]
    [InlineData("/tmp/x/a-name-that-is-far-too-long-to-show-with-any-of-its-folders.unreadable-1.json",
        "\u2026/a-name-that-is-far-too-long-to-show-with-any-of-its-folders.unreadable-1.json")]
    public void The_notice_shows_a_long_path_by_its_name_and_the_folders_nearest_it(string path, string shown)
    {
        if (OperatingSystem.IsWindows())
            (path, shown) = (path.Replace('/', '\\'), shown.Replace('/', '\\'));
        Assert.Equal(shown, SaveDataHolder.ShownPath(path));
    }

    [FactWhere(Need.UnixFiles)]
    public void A_linked_save_that_holds_no_record_is_set_aside_beside_the_file_that_it_points_at_and_the_link_stays()
    {
        // The folder lies outside the save folder, so it can be told whether the broken file was
        // set aside beside the link or beside its target.
        string synced = Directory.CreateTempSubdirectory("hairsplit-synced-").FullName, kept = Path.Combine(synced, "system.json");
        File.WriteAllText(kept, "{broken");
        File.CreateSymbolicLink(SaveFile, kept);
        Relaunch();
        Save.coin_num = 7;
        SaveDataHolder.SystemSave();

        Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
        Assert.Equal("{broken", File.ReadAllText(Path.Combine(synced, "system.unreadable-1.json")));
        Assert.Equal(7, FieldJson.Read<SystemSaveData>(File.ReadAllText(kept)).coin_num);
        // The set-aside file must not turn up here, next to the link.
        Assert.Equal([SaveFolderLock.FileName, "system.json"], FolderEntries);
        Directory.Delete(synced, recursive: true);
    }

    /// <summary>
    /// JSON has to escape the second letter as six characters, so 720,000 of them take 4,320,000
    /// bytes, which is too much. The first needs no escape; a writer that escaped it all the same
    /// would make it as long and fail this case.
    /// </summary>
    [Theory]
    [InlineData('<', true)]
    [InlineData('\u0001', false)]
    public void What_the_game_writes_it_reads_again_and_a_record_too_large_to_read_is_not_written(char letter, bool fits)
    {
        Relaunch();
        byte[] before = File.ReadAllBytes(SaveFile);
        TakeLog();
        Save.username = new string(letter, 720_000);
        SaveDataHolder.SystemSave();
        Relaunch();

        // When the record did not fit, the relaunch reads the older file, and the name is the one
        // from before.
        Assert.Equal(fits ? new string(letter, 720_000) : "Player1", Save.username);
        if (!fits)
        {
            Assert.Equal(before, File.ReadAllBytes(SaveFile));
            Assert.Contains(TakeLog(), entry => entry.Message == "Progress is not being saved.");
        }
    }

    /// <summary>
    /// A load may fail after the file was read. Saving must then stay off, or the half-readied
    /// record would replace a good one.
    /// </summary>
    [Fact]
    public void A_record_that_can_not_be_readied_is_left_as_it_is_and_the_game_says_that_it_is_not_saving()
    {
        File.WriteAllBytes(SaveFile, BadSaves.With("""{"world":{"worldRewardList":[{"rewardType":0,"rewardValue":200}]}}"""));
        byte[] before = File.ReadAllBytes(SaveFile);
        // The launch is taken in separate steps, as the setting has to be spoiled after the tables
        // are loaded and before the record is.
        GameContent.Start();
        PartManager.instance.Enabled = false;
        MessageManager.LoadAll();
        Await(MasterDataManager.LoadAll());

        // A reward that no bound can hold makes the load's repair throw.
        GameConstant.settings.WorldClearGorgeousRewardCoinMax = -1;
        Await(SaveDataHolder.SystemLoad());
        Save.coin_num = 5;
        SaveDataHolder.SystemSave();

        Assert.Equal(before, File.ReadAllBytes(SaveFile));
        LogEntry[] log = TakeLog();
        Assert.Single(log, entry => entry.Message == "Progress is not being saved.");
        Assert.Single(log, entry => entry.IsError && entry.Message.StartsWith("Could not ready the record"));
    }

    /// <summary>
    /// The copy has to exist before the repaired record may replace the damaged file. While the
    /// folder takes no new files, the save is held back; once it does, the next save makes the copy
    /// and then writes.
    /// </summary>
    [FactWhere(Need.DenyingPermissions)]
    [UnsupportedOSPlatform("windows")]
    public void A_file_put_right_in_a_folder_that_refuses_writes_is_kept_as_it_was_before_anything_is_saved_over_it()
    {
        // Where Ran returns true the test ends here, before it touches any file.
        if (WithoutFileRights.Ran(GetType()))
            return;

        Relaunch();
        byte[] damaged = BadSaves.Plant("stage too high", SaveFolder);
        // Read and execute let the folder be listed and its files be opened, but no file can be
        // created, renamed or removed in it.
        File.SetUnixFileMode(SaveFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Relaunch();
        SaveDataHolder.SystemSave();
        Assert.Equal(damaged, File.ReadAllBytes(SaveFile));

        File.SetUnixFileMode(SaveFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Save.coin_num = 12;
        SaveDataHolder.SystemSave();
        Assert.Equal(12, OnDisk.coin_num);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(SaveFolder, "system.before-repair-1.json")));
    }

    [FactWhere(Need.DenyingPermissions)]
    [UnsupportedOSPlatform("windows")]
    public void An_earlier_copy_that_may_not_be_read_is_no_hindrance_to_keeping_the_file_and_saving()
    {
        if (WithoutFileRights.Ran(GetType()))
            return;

        byte[] damaged = BadSaves.Plant("stage too high", SaveFolder);
        string other = Path.Combine(SaveFolder, "system.before-repair-1.json");
        // Of the same length as the damaged file, so length alone can't show that the two differ,
        // and the contents may not be read. The file must then be kept under number 2.
        File.WriteAllBytes(other, new byte[damaged.Length]);
        File.SetUnixFileMode(other, UnixFileMode.None);
        Relaunch();
        Save.coin_num = 12;
        SaveDataHolder.SystemSave();

        Assert.Equal(12, OnDisk.coin_num);
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(SaveFolder, "system.before-repair-2.json")));
        File.SetUnixFileMode(other, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    [TheoryWhere(Need.FailingReads)]
    [InlineData("a link to itself")]
    [InlineData("a file whose every read fails")]
    public void A_save_that_the_system_fails_to_read_stays_as_it_is_and_nothing_is_saved_over_it(string which)
    {
        // Both links exist but can't be read through, which is neither a missing save nor a broken
        // one: the player's record may still be behind them.
        File.CreateSymbolicLink(SaveFile, which == "a link to itself" ? SaveFile : Needs.FailingFile);
        AssertKeptAsItIs(() => new FileInfo(SaveFile).LinkTarget);
    }

    [Fact]
    public void A_file_put_right_twice_is_kept_once_and_another_one_beside_it()
    {
        byte[] first = BadSaves.Plant("stage too high", SaveFolder);
        Relaunch();
        // Puts the same damaged bytes back. The second repair finds them already kept under number
        // 1 and adds no copy, so the other damage below gets number 2.
        File.WriteAllBytes(SaveFile, first);
        Relaunch();
        byte[] second = BadSaves.Plant("negative counters", SaveFolder);
        Relaunch();

        string[] kept = Directory.GetFiles(SaveFolder, "system.before-repair-*");
        Assert.Equal([first, second], kept.Order().Select(File.ReadAllBytes));
    }

    [Fact]
    public void The_newest_copy_has_the_highest_number_even_past_a_gap()
    {
        // With 1 and 3 taken, the next copy is 4 and not the free 2, so the order of the numbers
        // stays the order in time.
        File.WriteAllText(Path.Combine(SaveFolder, "system.before-repair-1.json"), "an earlier copy");
        File.WriteAllText(Path.Combine(SaveFolder, "system.before-repair-3.json"), "a later one");
        byte[] damaged = BadSaves.Plant("stage too high", SaveFolder);
        Relaunch();
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(SaveFolder, "system.before-repair-4.json")));
    }

    /// <summary>
    /// The list is null here, not missing or empty, and an unknown key stands beside it. Stage,
    /// world and power level must come through all the same.
    /// </summary>
    [Fact]
    public void A_null_skin_list_does_not_cost_the_player_the_campaign()
    {
        File.WriteAllBytes(SaveFile, BadSaves.With("""{"skinList":null,"a_key_of_the_future":[1]}"""));
        Relaunch();
        Assert.Equal((9, 1, 1), (Save.stage, Save.world.currentWorldId, Save.power_level));
    }

    [Fact]
    public void Nothing_left_beside_the_file_stops_a_save()
    {
        File.WriteAllText(SaveFile, BadSaves.Good);
        // Temporary files of a save and of a copy that were cut off. Both have to be gone by the
        // end.
        File.WriteAllText(SaveFile + ".abc" + AtomicFile.TemporarySuffix, "what a killed copy left");
        string copy = Path.Combine(SaveFolder, "system.before-repair-3.json.abc" + AtomicFile.TemporarySuffix);
        File.WriteAllText(copy, "what a killed copy left of a copy");
        Relaunch();
        // A folder on the plainest temporary name, made after the launch so that no clean-up at
        // the load can remove it. The save has to get by without that name.
        Directory.CreateDirectory(SaveFile + AtomicFile.TemporarySuffix);

        Save.coin_num = 5;
        SaveDataHolder.SystemSave();
        Assert.True(SaveDataHolder.instance.isSuccess);
        Assert.Equal(5, OnDisk.coin_num);
        Assert.False(File.Exists(SaveFile + ".abc" + AtomicFile.TemporarySuffix) || File.Exists(copy));
    }

    [FactWhere(Need.UnixFiles)]
    public void A_linked_save_is_read_and_written_where_the_link_points()
    {
        string kept = Path.Combine(Directory.CreateTempSubdirectory("hairsplit-synced-").FullName, "system.json");
        File.WriteAllText(kept, BadSaves.Good);
        File.CreateSymbolicLink(SaveFile, kept);
        Relaunch();
        Save.coin_num = 7;
        SaveDataHolder.SystemSave();

        Assert.Equal(kept, new FileInfo(SaveFile).LinkTarget);
        // The stage is read through the link and the coins at the target, and both must show the
        // one file that was written.
        Assert.Equal((9, 7), (OnDisk.stage, FieldJson.Read<SystemSaveData>(File.ReadAllText(kept)).coin_num));
        Directory.Delete(Path.GetDirectoryName(kept)!, recursive: true);
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_set_aside_unread()
    {
        // The stream is closed before the launch, so the file's size is what stands in the way and
        // not a handle still open on it.
        using (var zeros = new FileStream(SaveFile, FileMode.CreateNew))
            zeros.SetLength(1_200_000_000);
        AssertSetAsideUnread();
    }

    /// <summary>
    /// Opening a pipe for reading waits until somebody writes to it. The load has to see what it is
    /// before opening it, or the launch would hang here.
    /// </summary>
    [FactWhere(Need.UnixFiles)]
    public void A_pipe_in_place_of_the_save_is_set_aside_unread()
    {
        Needs.MakePipe(SaveFile);
        AssertSetAsideUnread();
    }

    [FactWhere(Need.UnixFiles)]
    public void A_save_that_cannot_be_opened_stays_as_it_is_and_nothing_is_saved_over_it()
    {
        // Where the link leads may be a folder that is not there at the moment, as the denied file of a good save is not.
        File.CreateSymbolicLink(SaveFile, Path.Combine(SaveFolder, "elsewhere", "system.json"));
        AssertKeptAsItIs(() => new FileInfo(SaveFile).LinkTarget);
    }

    [FactWhere(Need.Devices)]
    public void A_save_that_links_to_a_device_leaves_the_device_where_it_is_and_nothing_is_saved_over_it()
    {
        // Root makes a null device of its own, since it could move the system's; anybody else links to the system's.
        string folder = Directory.CreateTempSubdirectory("hairsplit-devices-").FullName;
        string device = Environment.IsPrivilegedProcess ? Path.Combine(folder, "null") : "/dev/null";
        if (Environment.IsPrivilegedProcess)
            Needs.MakeNullDevice(device);
        File.CreateSymbolicLink(SaveFile, device);
        try
        {
            AssertKeptAsItIs(() => new FileInfo(SaveFile).LinkTarget);
            // A null device reads as empty. Had the save replaced it with an ordinary file, the
            // record would be read here.
            Assert.Empty(File.ReadAllBytes(device));
            // Shows that no set-aside or temporary file was left beside the device: the folder
            // holds the device alone, or nothing where the system's own is used.
            Assert.Equal(Environment.IsPrivilegedProcess ? ["null"] : [], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [FactWhere(Need.DenyingPermissions)]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_may_not_be_read_stays_as_it_is_and_nothing_is_saved_over_it()
    {
        if (WithoutFileRights.Ran(GetType()))
            return;

        File.WriteAllText(SaveFile, BadSaves.Good);
        File.SetUnixFileMode(SaveFile, UnixFileMode.None);
        // The contents can't be compared while reading is denied, so the time of the last write
        // stands in for them. They are compared once the rights are back.
        AssertKeptAsItIs(() => File.GetLastWriteTimeUtc(SaveFile).Ticks.ToString());
        File.SetUnixFileMode(SaveFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(BadSaves.Good, File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_folder_that_refuses_saves_is_tried_again_at_each_save_and_saving_resumes_once_it_takes_them()
    {
        Relaunch();
        TakeLog();
        // A file at the folder's path makes each write fail without any change of rights, so this
        // works on all systems.
        Directory.Delete(SaveFolder, recursive: true);
        File.WriteAllText(SaveFolder, "a file where the folder should be");
        SaveDataHolder.SystemSave();
        SaveDataHolder.SystemSave();
        Assert.False(SaveDataHolder.instance.isSuccess);
        // Two saves fail, but the player is told once.
        Assert.Single(TakeLog(), entry => entry.Message == "Progress is not being saved.");

        // The folder is not made again here, so the save has to create it.
        File.Delete(SaveFolder);
        Save.coin_num = 12;
        SaveDataHolder.SystemSave();
        Assert.Equal(12, OnDisk.coin_num);
    }

    /// <summary>
    /// Setting a broken file aside needs a folder that takes writes. Until then the file must stay
    /// under its own name and may not be saved over, and the next save after that both moves it and
    /// writes the new record.
    /// </summary>
    [FactWhere(Need.DenyingPermissions)]
    [UnsupportedOSPlatform("windows")]
    public void A_broken_file_in_a_folder_that_refuses_writes_is_set_aside_once_the_folder_takes_them()
    {
        if (WithoutFileRights.Ran(GetType()))
            return;

        File.WriteAllText(SaveFile, "{broken");
        File.SetUnixFileMode(SaveFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Relaunch();
        SaveDataHolder.SystemSave();
        Assert.Equal("{broken", File.ReadAllText(SaveFile));

        File.SetUnixFileMode(SaveFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Save.coin_num = 12;
        SaveDataHolder.SystemSave();
        Assert.Equal(12, OnDisk.coin_num);
        Assert.Equal("{broken", File.ReadAllText(Path.Combine(SaveFolder, "system.unreadable-1.json")));
    }

    /// <summary>
    /// The file must hold the keys without the unsettled ones, 3 - 2 = 1, while the record in
    /// memory keeps its 3. A writer that lowered the field for a moment and then restored it would
    /// be caught by the watcher thread.
    /// </summary>
    [Fact]
    public void Writing_the_record_leaves_its_keys_as_they_are_while_a_run_is_unsettled()
    {
        var record = new SystemSaveData { rare_coin = 3, unsettled_rare_coin = 2 };
        int lowest = record.rare_coin;
        var watcher = new Thread(() =>
        {
            // Samples the field until the unsettled keys are set to 0, which is the signal to
            // stop.
            while (Volatile.Read(ref record.unsettled_rare_coin) > 0)
                lowest = Math.Min(lowest, Volatile.Read(ref record.rare_coin));
        });
        watcher.Start();
        for (int i = 0; i < 2000; i++)
            Assert.Contains("\"rare_coin\":1,", System.Text.Encoding.UTF8.GetString(record.ToBytes()));
        Volatile.Write(ref record.unsettled_rare_coin, 0);
        // The join comes before lowest is read, so the watcher's last change to it is seen.
        watcher.Join();

        Assert.Equal(3, lowest);
    }

    /// <summary>
    /// Asks for 30 kills and expects that none of them left a broken file.
    /// </summary>
    [Fact]
    public void A_process_that_is_killed_while_it_saves_leaves_the_old_record_or_the_new() =>
        Assert.Equal(0, KillSavesCommand.Kill(kills: 30).Broken);

    [Fact]
    public void A_save_folder_that_refuses_every_write_still_boots()
    {
        // Deleting without recursion works because no launch has put anything in the folder yet.
        Directory.Delete(SaveFolder);
        File.WriteAllText(SaveFolder, "a file where the folder should be");
        LoadGameWithoutBoot();
        Assert.Equal(41, Save.weapon_skinId);
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_moved_is_never_written_over()
    {
        // The longest name that leaves room for the temporary file's suffix, but not for the longer one of a file moved aside.
        string key = new('k', 245);
        string file = SaveDataBase.GetFilePath(key);
        File.WriteAllText(file, "{broken");

        Await(SaveDataHolder.instance.Load(key, new SystemSaveData(), _ => { }, force_load: true));
        Await(SaveDataHolder.instance.Save(key, new SystemSaveData(), force_save: true));
        Assert.False(SaveDataHolder.instance.isSuccess);
        Assert.Equal("{broken", File.ReadAllText(file));
    }

    /// <summary>Launches on a save that can't be opened, saves twice, and checks that it was left alone and told once.</summary>
    private void AssertKeptAsItIs(Func<string?> look)
    {
        // Taken before the launch and compared after two saves. The caller chooses what to look
        // at, since the contents can't be read in these cases.
        string? before = look();
        Relaunch();
        // The game still starts, with a new player's record in memory that must not reach the
        // file.
        Assert.Equal((0, 41), (Save.coin_num, Save.weapon_skinId));
        Save.coin_num = 5;
        SaveDataHolder.SystemSave();
        SaveDataHolder.SystemSave();

        Assert.False(SaveDataHolder.instance.isSuccess);
        Assert.Equal(before, look());
        Assert.Equal([SaveFolderLock.FileName, "system.json"], FolderEntries);
        LogEntry[] log = TakeLog();
        Assert.Single(log, entry => entry.Message == "Progress is not being saved.");
        Assert.Contains(log, entry => entry.Message.EndsWith("could not be read, and is kept as it is."));
    }

    /// <summary>
    /// Checks that something was set aside as number 1 and that a first record took its place. It
    /// does not read what was moved, which may be a pipe or a huge file.
    /// </summary>
    private void AssertSetAsideUnread()
    {
        Relaunch();
        Assert.Equal(41, Save.weapon_skinId);
        Assert.True(Path.Exists(Path.Combine(SaveFolder, "system.unreadable-1.json")));
        Assert.Equal(FirstRunFile, File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// Finds the place by id, as the game decides the order of the list. The entry has to be looked
    /// up while its id is still whole, so the damages use this as the index of what they change.
    /// </summary>
    private static int BoughtAt(JsonObject save) =>
        save["skinList"]!.AsArray().Select(entry => (int)entry!["id"]!).ToList().IndexOf(Bought);

    private static byte[] Edit(byte[] file, Action<JsonObject> edit)
    {
        JsonObject save = JsonNode.Parse(file)!.AsObject();
        edit(save);
        return System.Text.Encoding.UTF8.GetBytes(save.ToJsonString());
    }

    /// <summary>
    /// Stands for closing the game and starting it again: changes to Save that were not saved are
    /// lost, and the record comes from the file.
    /// </summary>
    private void Relaunch()
    {
        Restart();
        LoadGameWithoutBoot();
    }
}
