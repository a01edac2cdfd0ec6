/*
 * Checks how the game's sixteen tables are loaded, from a zip of binary tables where one can be
 * opened and from JSON texts otherwise, and what is logged about bad ones. The constructor
 * installs the content, a test then spoils a text, a row or the bundle, and
 * MasterDataManager.LoadAll is awaited. The loaded tables live in the static manager, so tests
 * reach them through the getters in Tables. Tests that need a good bundle first load the tables
 * and write them back out through ObjectStreamWriter. One test leaves loading aside and checks how
 * rows are appended and removed.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

public sealed class MasterDataTests : EngineTest
{
    /// <summary>
    /// The keys are the names of the tables in the bundle, in the texts' paths and in the log. The
    /// values are getters, since a load replaces the tables. The order counts:
    /// AssertOnlyTheseFailed compares its names with AbsentTables in this order.
    /// </summary>
    private static readonly Dictionary<string, Func<MasterData_Base?>> Tables = new()
    {
        ["stage_table"] = MasterDataManager.Get<MasterData_StageTable>,
        ["world_bullet_table"] = MasterDataManager.Get<MasterData_WorldBulletTable>,
        ["skin"] = MasterDataManager.Get<MasterData_Skin>,
        ["fill_box_exp"] = MasterDataManager.Get<MasterData_FillBoxExp>,
        ["fill_box_reward"] = MasterDataManager.Get<MasterData_FillBoxReward>,
        ["slash_effect_id"] = MasterDataManager.Get<MasterData_SlashEffectId>,
        ["chest_room_reward"] = MasterDataManager.Get<MasterData_ChestRoomReward>,
        ["chest_room"] = MasterDataManager.Get<MasterData_ChestRoom>,
        ["parameter_health"] = MasterDataManager.Get<MasterData_ParameterHealth>,
        ["parameter_power"] = MasterDataManager.Get<MasterData_ParameterPower>,
        ["parameter_skill_gauge_speed"] = MasterDataManager.Get<MasterData_ParameterSkillGaugeSpeed>,
        ["parameter_reaction_rate"] = MasterDataManager.Get<MasterData_ParameterReactionRate>,
        ["parameter_offline_earning"] = MasterDataManager.Get<MasterData_ParameterOfflineEarning>,
        ["gallery_lineup"] = MasterDataManager.Get<MasterData_GalleryLineup>,
        ["firewood_data"] = MasterDataManager.Get<MasterData_FirewoodData>,
        ["login_bonus"] = MasterDataManager.Get<MasterData_ParameterLoginBonus>,
    };

    /// <summary>
    /// Runs before each test, so a text that a test registers afterwards takes the place of the
    /// installed one.
    /// </summary>
    public MasterDataTests() => GameContent.Install();

    private static string BundleFile => BundlePath.GetStreamingLoadPath(MasterDataManager.BundleName);
    /// <summary>
    /// Worked out anew at each read, so it tells which tables are missing at that moment.
    /// </summary>
    private static string[] AbsentTables => [.. Tables.Where(table => table.Value() is null).Select(table => table.Key)];

    [Fact]
    public void Waiting_holds_from_the_first_step_until_all_sixteen_tables_are_there()
    {
        // Makes sure that no table is left from an earlier load, as the wait would prove nothing
        // if the tables were there already.
        Assert.Equal(16, AbsentTables.Length);
        Co.Run(MasterDataManager.LoadAll());
        Assert.True(MasterDataManager.isLoading);
        Await(MasterDataManager.waitLoading);
        Assert.Empty(AbsentTables);
    }

    /// <summary>
    /// Type.FullName joins a nested row type to its table with a plus sign. The second case writes
    /// a dot instead, and the reader has to find the type by either.
    /// </summary>
    [Theory]
    [InlineData('+')]
    [InlineData('.')]
    public void A_bundle_file_gives_the_same_tables_from_their_binary_form(char nestingMark)
    {
        Await(MasterDataManager.LoadAll());
        // Marks the loaded table, not its text, before the snapshot and the bundle are taken. A
        // load that went to the texts would bring back their own value and fail the comparison.
        MasterDataManager.Require<MasterData_StageTable>().stageTable[0].slow_scale = 0.123f;
        string[] expected = Snapshot();
        WriteBundle(BinaryTables(type => type.FullName!.Replace('+', nestingMark)));

        Await(MasterDataManager.LoadAll());
        Assert.Equal(expected, Snapshot());
    }

    [Fact]
    public void Bad_binary_tables_are_named_in_the_log_and_the_others_load()
    {
        Await(MasterDataManager.LoadAll());
        Dictionary<string, byte[]> files = BinaryTables();
        // Four kinds of bad table: a stream cut short after 300 bytes, a sound stream of another
        // table's type, one whose classes all bear the name of a type that is no table, and a file
        // that is missing.
        files["stage_table"] = files["stage_table"][..300];
        files["skin"] = files["chest_room"];
        files["firewood_data"] = ObjectStreamWriter.Serialize(Tables["firewood_data"]()!, _ => "System.Diagnostics.Process");
        files.Remove("login_bonus");
        WriteBundle(files);

        Await(MasterDataManager.LoadAll());
        // The first load had filled these four, so their absence shows that a load neither keeps
        // the tables of an earlier one nor takes the text in place of a single bad binary.
        AssertOnlyTheseFailed("stage_table", "skin", "firewood_data", "login_bonus");
    }

    [Fact]
    public void A_damaged_bundle_file_falls_back_to_the_texts_of_which_bad_ones_are_named()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(BundleFile)!);
        File.WriteAllText(BundleFile, "not a bundle");
        // One text breaks off in the middle of a row and the other is empty; both have to count as
        // failed.
        ResourceStore.Register($"{MasterDataManager.BundleName}/skin", () => new TextAsset("{\"skin\":[{"));
        ResourceStore.Register($"{MasterDataManager.BundleName}/chest_room", () => new TextAsset(""));

        Await(MasterDataManager.LoadAll());
        // The errors must match the two names one for one, so the damaged bundle itself may not
        // add an error.
        AssertOnlyTheseFailed("skin", "chest_room");
    }

    [Fact]
    public void A_field_left_out_of_a_row_and_a_gallery_array_one_short_are_named_with_their_table_and_row()
    {
        // Written from a whole row so that just the one field is missing, while row 2 below lacks
        // nearly all of them.
        JsonObject full = JsonNode.Parse(FieldJson.Write(new MasterData_StageTable.StageTable { id = 1 }))!.AsObject();
        full.Remove("slow_scale");
        ResourceStore.Register(
            $"{MasterDataManager.BundleName}/stage_table",
            () => new TextAsset($$"""{"stageTable": [{{full.ToJsonString()}}, {"id": 2, "template_id": 3}]}"""));
        // A complete row with zeros in it. It has no place among the three expected errors, so a
        // zero may not be taken for a missing value.
        ResourceStore.Register($"{MasterDataManager.BundleName}/parameter_health", () => new TextAsset(
            """{"parameterHealth": [{"id": 1, "level": 1, "value": 0, "cost": 450, "disp_value": 0}]}"""));
        ResourceStore.Register($"{MasterDataManager.BundleName}/gallery_lineup", () => new TextAsset(
            """
            {"galleryLineup": [{"id": 1, "page_num": 3, "array_skin_master_id": [26, 53], "array_position_x": [0, 0],
             "array_position_y": [0, 0], "array_position_z": [0, 0], "array_angle_x": [0, 0], "array_angle_y": [0, 0],
             "array_angle_z": [0, 0], "array_scale": [1.35]}]}
            """));

        Await(MasterDataManager.LoadAll());
        // Sorting the messages makes the check independent of the order in which the tables are
        // loaded.
        Assert.Collection(
            TakeErrors().Select(error => error.Message).Order(),
            error => Assert.StartsWith(
                "The table \"gallery_lineup\", row 1 (id 1): page 3 has 2 places in \"array_skin_master_id\" but 1 in "
                + "\"array_scale\"", error),
            error => Assert.StartsWith("The table \"stage_table\", row 1 (id 1), has no \"slow_scale\": write it in", error),
            error => Assert.StartsWith(
                "The table \"stage_table\", row 2 (id 2), has no \"is_end\", \"boss_cutin_type\", \"stage_type\"", error));
    }

    [Theory]
    [InlineData("stage_table", 11, "finish_game_type", 3,
        "The table \"stage_table\", row 12 (id 12): \"finish_game_type\" is 3, which is no kind of eFinishGameType: write one "
        + "of -1 (None), 0 (Bamboo), 1 (Connect), 2 (Firewood).")]
    [InlineData("stage_table", 11, "stage_type", 4,
        "The table \"stage_table\", row 12 (id 12): \"stage_type\" is 4, which is no kind of eStageType: write one of "
        + "0 (Normal), 1 (Boss), 2 (Bonus), 3 (MiddleBoss).")]
    [InlineData("skin", 1, "id", 1,
        "The table \"skin\", row 2 (id 1): \"id\" 1 is row 1's too: give each row an id of its own, the next free one "
        + "being 75.")]
    [InlineData("skin", 72, "resource_id", 34,
        "The table \"skin\", row 73 (id 73): \"resource_id\" is 34, but Rack in Weapons.cs holds 33 weapons: append the "
        + "weapon's model to Rack, whose places from 1 are the resource_ids, or write the place of one that it holds.")]
    [InlineData("chest_room_reward", 0, "skin_id", 99,
        "The table \"chest_room_reward\", row 1 (id 1): \"skin_id\" names the skin 99, which skin.json has no row for: "
        + "write the id of a skin that it has, or add that skin's row.")]
    [InlineData("gallery_lineup", 0, "array_skin_master_id", 99,
        "The table \"gallery_lineup\", row 1 (id 1): \"array_skin_master_id\" names the skin 99, which skin.json has no "
        + "row for: write the id of a skin that it has, or add that skin's row.")]
    public void A_slip_in_a_row_is_told_in_one_line_with_its_table_row_and_field_and_the_mend(
        string table, int row, string field, int value, string line)
    {
        // Rows are counted from 0 here and from 1 in the message, so 11 is told as row 12.
        TableEdits.EditRow(table, row, json =>
        {
            // In an array the last entry is replaced and none is added, so that the check on the
            // arrays' lengths has nothing to tell as well.
            if (json[field] is JsonArray array)
                array[array.Count - 1] = value;
            else
                json[field] = value;
        });

        Await(MasterDataManager.LoadAll());
        // The whole text is compared, and a second error would fail too: one slip gives one line.
        Assert.Equal(line, Assert.Single(TakeErrors()).Message);
    }

    [Fact]
    public void Appending_replaces_known_ids_and_adds_new_ones_and_removing_drops_every_match()
    {
        MasterData_FillBoxReward table = Rewards((1, 10), (2, 20), (3, 30));
        // Id 2 is known, so its row is replaced in place, first by 21 and then by 22. Id 7 is not
        // in the table yet, and both of its rows are added.
        table.Append(Rewards((2, 21), (7, 70), (7, 71), (2, 22)));
        // A table of another type has to leave the rows as they are.
        table.Append(new MasterData_ChestRoomReward { chestRoomReward = [new() { id = 1 }] });
        Assert.Equal([10, 22, 30, 70, 71], table.fillBoxReward.Select(row => row.skin_id));

        // The first call drops both rows of id 7 and returns true; the second finds none and
        // returns false.
        Assert.Equal((true, false), (table.Remove(7), table.Remove(7)));
        Assert.Equal([1, 2, 3], table.fillBoxReward.Select(row => row.id));
    }

    private static MasterData_FillBoxReward Rewards(params (int Id, int Skin)[] rows) => new()
    {
        fillBoxReward = [.. rows.Select(row => new MasterData_FillBoxReward.FillBoxReward { id = row.Id, skin_id = row.Skin })],
    };

    /// <summary>
    /// Turns the tables into text so that two loads can be compared by value. All sixteen have to
    /// be loaded.
    /// </summary>
    private static string[] Snapshot() => [.. Tables.Values.Select(table => Encoding.UTF8.GetString(FieldJson.Write(table()!)))];

    private static Dictionary<string, byte[]> BinaryTables(Func<Type, string>? nameOf = null) =>
        Tables.ToDictionary(table => table.Key, table => ObjectStreamWriter.Serialize(table.Value()!, nameOf));

    private static void WriteBundle(Dictionary<string, byte[]> files)
    {
        // Create mode throws if the file is there already, so this can be called once for a bundle
        // path. The zip's directory is written when the archive is disposed, so the file is whole
        // only after this method returns.
        Directory.CreateDirectory(Path.GetDirectoryName(BundleFile)!);
        using ZipArchive zip = ZipFile.Open(BundleFile, ZipArchiveMode.Create);
        // A zip that is being created takes one open entry at a time, so each is closed before the
        // next is begun.
        foreach ((string name, byte[] bytes) in files)
        {
            using Stream entry = zip.CreateEntry($"{name}.bytes").Open();
            entry.Write(bytes);
        }
    }

    private void AssertOnlyTheseFailed(params string[] names)
    {
        Assert.Equal(names, AbsentTables);
        // The first quoted word of a message is the table's name: the part at index 1 once the
        // text is split at the quotes.
        Assert.Equal(names.Order(), TakeErrors().Select(error => error.Message.Split('"')[1]).Order());
    }
}
