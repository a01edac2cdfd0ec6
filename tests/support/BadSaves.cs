/*
 * Derives broken variants of one sound JSON save and pairs each repairable one with a check on the
 * record loaded from it. Static fields initialise in textual order, so Good must stay above the
 * two dictionaries, which slice it or parse it through With. Plant writes a named case to disk;
 * after a load, the case's own Holds checks the planted fault, and AssertSane checks ranges that
 * apply to whatever was planted. The Holds lambdas read master data and the clock only when they
 * run, so building the dictionaries needs neither.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

/// <summary>
/// Save files that a crash, a text editor or another version could leave behind. The game must boot on each of them.
/// </summary>
public static class BadSaves
{
    /// <summary>What every file of <see cref="Damaged"/> still holds, and what its owner must not lose.</summary>
    public const int Coins = 4321, OwnedWeapon = 45;

    /// <summary>A sound save from the middle of the second world.</summary>
    public static readonly string Good = $$"""
        {"stage":9,"coin_num":{{Coins}},"last_login_day":2,"chest_step_num":1,"health_level":2,
         "world":{"currentWorldId":1,"nextCandidateWorldId":2,"worldSelectFlag":67,"worldRewardList":[]},
         "chara_skinId":23,"weapon_skinId":{{OwnedWeapon}},"slash_effect_skinId":1,"special_skill_skinId":11,
         "environment_skinId":16,"skinList":[{"id":{{OwnedWeapon}},"isOpen":true,"type":4}]}
        """;

    /// <summary>Files that hold no record, by name. They are moved aside.</summary>
    public static readonly Dictionary<string, byte[]> Unreadable = new()
    {
        ["empty"] = [],
        ["null"] = Bytes("null"),
        ["cut short"] = Bytes(Good[..(Good.Length / 2)]),
        ["zeroed"] = new byte[512],
        ["not text"] = [0xFF, 0xFE, 0x80, 0x7B, 0x00, 0xC3],
        ["an array"] = Bytes("[1,2]"),
        ["bottomless"] = Bytes($$"""{"extra":{{new string('[', 5000)}}"""),
    };

    /// <summary>
    /// Files that hold a record but values that the game cannot run on, or text that no JSON may hold, by name, with what the
    /// load makes of what is wrong. They are mended, and all that is sound in them is kept.
    /// </summary>
    public static readonly Dictionary<string, (byte[] File, Action<SystemSaveData> Holds)> Damaged = new()
    {
        ["stage too high"] = (With("""{"stage":900}"""), save => Assert.Equal(Stages - 1, save.stage)),
        ["text for a number"] = (With("""{"stage":"nine"}"""), save => Assert.Equal(0, save.stage)),
        ["numbers of other kinds"] = (With($$"""{"coin_num":{{Coins}}.0,"stage":"9","health_level":"2.0"}"""),
            save => Assert.Equal((9, 2), (save.stage, save.health_level))),
        ["fractions for whole numbers"] = (With("""{"stage":9.5,"health_level":"2.75","end_game_time":-0.5}"""),
            save => Assert.Equal((9, 2, 0L), (save.stage, save.health_level, save.end_game_time))),
        ["values of the wrong kind"] = (With("""{"stage":null,"chest_step_num":true,"world":[1],"tutorialSuccessfulList":{}}"""),
            save => Assert.True(save is { stage: 0, chest_step_num: 0, tutorialSuccessfulList: [], world.currentWorldId: -1 })),
        ["entries of the wrong kind"] = (With($$"""
            {"skinList":[7,{"id":{{OwnedWeapon}},"isOpen":true,"type":4},"x",{"id":24,"isOpen":true,"type":3},[],
             {"id":12,"isOpen":true,"type":0,"skinFlag":1}]}
            """), save => Assert.True(save.FindSkin(24).isOpen && save.FindSkin(12) is { isOpen: true, isUpgrade: true })),
        ["wrong entries in a list read by place"] = (With("""{"tutorialSuccessfulList":[true,1,false,true,"x",false]}"""),
            save => Assert.Equal([true, false, false, true, false, false], save.tutorialSuccessfulList)),
        ["negative counters"] = (With("""
            {"stage":-1,"last_login_day":-2,"chest_step_num":-3,"current_chest_num":-4,"health_level":-5,"rare_coin":-6}
            """), save => Assert.Equal((0, 0, 0, 0, 1, 0), (save.stage, save.last_login_day, save.chest_step_num,
            save.current_chest_num, save.health_level, save.rare_coin))),
        ["counters too high"] = (With("""{"last_login_day":99,"chest_step_num":99,"health_level":99,"feverGaugeAmount":7}"""),
            save => Assert.Equal((SystemSaveData.LoginBonusDays, 1f), (save.last_login_day, save.feverGaugeAmount))),
        ["date before time"] = (With("""{"end_game_time":-5}"""), save => Assert.Equal(0, save.end_game_time)),
        ["date after time"] = (With("""{"end_game_time":9000000000000000000}"""),
            save => Assert.Equal(Clock.Now.Ticks, save.end_game_time)),
        ["unknown world"] = (With("""{"world":{"currentWorldId":12,"nextCandidateWorldId":40,"worldSelectFlag":127}}"""),
            save => Assert.Equal((6, 127), (save.world.currentWorldId, save.world.worldSelectFlag))),
        ["no world, but chosen"] = (With("""{"world":{"currentWorldId":-1,"nextCandidateWorldId":-1,"worldSelectFlag":65}}"""),
            save => Assert.Equal((0, 65), (save.world.currentWorldId, save.world.worldSelectFlag))),
        ["unknown skins"] = (With("""{"chara_skinId":999,"slash_effect_skinId":-1}"""),
            save => Assert.Equal((23, 1), (save.chara_skinId, save.slash_effect_skinId))),
        ["skins of the wrong kind"] = (With("""{"chara_skinId":41,"special_skill_skinId":23,"environment_skinId":1}"""),
            save => Assert.Equal((23, 11, 16), (save.chara_skinId, save.special_skill_skinId, save.environment_skinId))),
        ["null records"] = (With("""{"world":null,"username":null,"tutorialSuccessfulList":null,"analytics_stage_in":null}"""),
            save => Assert.True(save is { username: "", world.currentWorldId: -1, analytics_stage_in: [] })),
        ["null entries"] = (With($$$"""
            {"skinList":[null,{"id":{{{OwnedWeapon}}},"isOpen":true},{"id":999}],
             "world":{"worldRewardList":[null,{"rewardType":1,"rewardValue":999},{"rewardType":7}]}}
            """), save => Assert.True(save is { world.worldRewardList: [] } && save.skinList.Exists(skin => skin.id == 999))),
        ["entries with nothing of their own"] = (With($$$"""
            {"skinList":[{"id":{{{OwnedWeapon}}},"isOpen":true,"type":4},{},{"id":-7,"isOpen":true,"type":4}],
             "world":{"currentWorldId":1,"worldSelectFlag":67,"worldRewardList":[{}]}}
            """), save => Assert.DoesNotContain(save.skinList, skin => skin.id <= 0)),
        ["half of a UTF-16 pair"] = (Raw(With("""{"username":"@1","a_key_of_the_future":"@2x"}"""),
                ("@1", "\\ud800"), ("@2", "\\udc00")),
            save => Assert.True(save is { username: "Player1", _unknown_keys: null })),
        ["half of a UTF-16 pair in a key"] = (Raw(With("""{"@1":1,"a_key_of_the_future":{"@2":2}}"""),
                ("@1", "\\ud800"), ("@2", "\\udfff")),
            save => Assert.True(save is { _unknown_keys: null })),
        ["a raw control character"] = (Raw(With("""{"username":"Jo@"}"""), "@", [0]),
            save => Assert.Equal("Player1", save.username)),
        ["numbers that JSON has not"] = (Raw(With("""
            {"stage":"@1","feverGaugeAmount":"@2","bossDefeatNum":"@3","username":"@1","isAppReview":"@3",
             "tutorialSuccessfulList":["@1"],"world":"@2"}
            """), ("\"@1\"", "NaN"), ("\"@2\"", "-Infinity"), ("\"@3\"", "Infinity")),
            save => Assert.True(save is
            {
                // The sound save has stage 9 and world 1, so 0 and -1 here show that the bad
                // tokens fell back to defaults and not to the old values. The list pattern [false]
                // also demands exactly one entry: the unreadable element keeps its place instead
                // of being dropped.
                stage: 0, feverGaugeAmount: 0, bossDefeatNum: 0, username: "Player1", isAppReview: false,
                tutorialSuccessfulList: [false], world.currentWorldId: -1,
            })),
        ["bytes after a whole record"] = ([.. With("{}"), .. Bytes("\"coin_num\":0}\n\0\0")],
            save => Assert.Equal(9, save.stage)),
        ["a value nested deeper than the record may be"] = (Raw(With("""{"a_key_of_the_future":"@","world":"@"}"""),
                ("\"@\"", new string('[', 64) + new string(']', 64))),
            save => Assert.True(save is { _unknown_keys: null, world.currentWorldId: -1 })),
        ["UTF-16"] = ([.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Good)], save => Assert.Equal(9, save.stage)),
        ["UTF-16, big end first"] = ([.. Encoding.BigEndianUnicode.GetPreamble(), .. Encoding.BigEndianUnicode.GetBytes(Good)],
            save => Assert.Equal(9, save.stage)),
        ["a value nested a million deep"] = (Raw(With("""{"a_key_of_the_future":"@"}"""),
                ("\"@\"", new string('[', 1_000_000) + new string(']', 1_000_000))),
            save => Assert.True(save is { _unknown_keys: null })),
    };

    /// <summary>The names of all of them, for a theory.</summary>
    public static TheoryData<string> All => [.. Unreadable.Keys, .. Damaged.Keys];

    /// <summary>Checks that every value of the record is one that the game can run on, as the load leaves it.</summary>
    public static void AssertSane(SystemSaveData save)
    {
        // Limits come from the game's own settings and tables, so the check follows a change of
        // content without an edit here.
        GameSettings settings = GameConstant.settings;
        // The stage is a zero-based index, so its last legal value is one below the number of
        // stages.
        Assert.InRange(save.stage, 0, settings.MaxStageNum - 1);
        // Unlike stage, this one may equal the number of stages, one past the last index.
        Assert.InRange(save.arrival_max_stage, 0, settings.MaxStageNum);
        // The value -1 means that no world is chosen, and it passes only while
        // IsWorldSelectFlag(0) is false. The case "no world, but chosen" plants -1 with flag 65
        // and expects world 0.
        Assert.InRange(save.world.currentWorldId, save.world.IsWorldSelectFlag(0) ? 0 : -1, settings.MaxWorldNum - 1);
        // There is no -1 allowance here. The case "no world, but chosen" plants -1 in this field
        // too, and its own check does not look at it, so this line is what covers it.
        Assert.InRange(save.world.nextCandidateWorldId, 0, settings.MaxWorldNum - 1);
        // The upper end is included: a planted 99 must come out as exactly LoginBonusDays.
        Assert.InRange(save.last_login_day, 0, SystemSaveData.LoginBonusDays);
        // The step must be a valid index into the chest room table. The case "counters too high"
        // plants 99 here, and its own check leaves this field to this line.
        Assert.InRange(save.chest_step_num, 0, MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length - 1);
        // The time is in ticks, and the upper end lies a day ahead of the clock, so a time
        // slightly in the future still passes. The planted 9000000000000000000 is far beyond it,
        // and beyond the largest tick count a DateTime can hold.
        Assert.InRange(save.end_game_time, 0, Clock.Now.AddDays(1).Ticks);
        Assert.InRange(save.feverGaugeAmount, 0, 1);
        Assert.InRange(save.coin_num, 0, settings.MaxCoinNum);
        Assert.InRange(save.rare_coin, 0, settings.MaxRareCoinNum);
        Assert.InRange(save.fill_box_progress, 0, 100);
        // The top of this range is one above the interval, and that of the next is two above, so a
        // count that has just run past its interval is still sane.
        Assert.InRange(save.ad_play_timing, 0, settings.InstAdInterval + 1);
        Assert.InRange(save.cpsquare_show_timing, 0, settings.ShowCPSquareInterval + 2);
        // These have only a lower bound, because the check knows no maximum for them; zero is
        // legal.
        int[] counters =
        [
            save.play_count, save.game_startup_count, save.currentTutorialIndex, save.bombDefeatNum, save.bossDefeatNum,
            save.skinBuyCount, save.fill_box_open_num, save.reward_order, save.current_chest_num, save.chest_continue_step_num,
        ];
        Assert.All(counters, counter => Assert.True(counter >= 0));
        // Flags are tested for sign because a negative int has its top bit set, and -1 has all 32
        // bits set, which would read as every flag being on.
        int[] flags =
            [save.option_flag, save.world.worldSelectFlag, save.world.worldFlag, .. save.skinList.Select(skin => skin.skinFlag)];
        Assert.All(flags, flag => Assert.True(flag >= 0));
        // The loop relies on the stats being numbered from 0 without gaps, with Max last. Each
        // level must have a row in its stat's table, so the table sets the upper limit and not a
        // constant.
        for (eStats stat = 0; stat < eStats.Max; stat++)
            Assert.NotNull(IStatTable.Of(stat).FindLevel(save.StatLevel(stat)));
        // Each slot must resolve to a skin of its own kind. An existing id is not enough:
        // chara_skinId 41 is replaced by 23 in "skins of the wrong kind".
        for (eSkinType type = 0; type < eSkinType.Max; type++)
            Assert.Equal(type, save.GetEquippedSkin(type).SkinType);
        // Ids must be unique: two entries with id 45 would give a count of 2 against 1 distinct.
        Assert.Equal(save.skinList.Count, save.skinList.DistinctBy(skin => skin.id).Count());
        // At most one reward of each type may remain. CountBy yields only types that occur, so an
        // empty list passes.
        Assert.True(save.world.worldRewardList.CountBy(reward => reward.rewardType).All(kind => kind.Value == 1));
        // Only coin rewards carry an amount to be bounded; the values of other types are not
        // checked here.
        Assert.All(save.world.worldRewardList.Where(reward => reward.rewardType == SaveData_WorldReward.eWorldRewardType.Coin),
            reward => Assert.InRange(reward.rewardValue, 0, settings.WorldClearGorgeousRewardCoinMax));
    }

    /// <summary>Writes the named file as the save in that folder, and returns its bytes.</summary>
    public static byte[] Plant(string name, string saveFolder)
    {
        // The "empty" case is a zero-length array, not null, so it does not fall through to
        // Damaged. A name in neither dictionary throws KeyNotFoundException.
        byte[] bytes = Unreadable.GetValueOrDefault(name) ?? Damaged[name].File;
        Directory.CreateDirectory(saveFolder);
        // Raw bytes are written, so byte order marks and invalid UTF-8 reach the disk unchanged.
        // An existing save is overwritten.
        File.WriteAllBytes(Path.Combine(saveFolder, "system.json"), bytes);
        // This is the dictionary's own array, shared by all tests, so callers may compare with it
        // but must not write to it.
        return bytes;
    }

    /// <summary>The good save with some of its keys replaced.</summary>
    public static byte[] With(string changes)
    {
        // Good is parsed anew on each call, so one case's changes cannot leak into another.
        JsonNode save = JsonNode.Parse(Good)!;
        // Only top-level keys are replaced, and whole: a "world" given without worldRewardList
        // loses that list. An empty object changes nothing.
        foreach ((string key, JsonNode? value) in JsonNode.Parse(changes)!.AsObject())
            save[key] = value?.DeepClone();
        return Bytes(save.ToJsonString());
    }

    /// <summary>The file with each placeholder's text replaced by text that no JSON writer writes.</summary>
    public static byte[] Raw(byte[] file, params (string Placeholder, string Text)[] replacements) =>
        Bytes(replacements.Aggregate(Encoding.UTF8.GetString(file), (text, each) => text.Replace(each.Placeholder, each.Text)));

    /// <summary>The file with the placeholder's text replaced by bytes that are not UTF-8 text.</summary>
    public static byte[] Raw(byte[] file, string placeholder, byte[] bytes)
    {
        // The search is over bytes and finds the first occurrence only. A missing placeholder
        // gives -1, and the slice below then throws, so a mistyped case cannot pass as an
        // undamaged file.
        int at = file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(placeholder));
        // The placeholder's length in characters serves as its length in bytes, so it must be
        // ASCII. For "Jo@" with [0], the one byte of "@" gives way to a zero byte.
        return [.. file[..at], .. bytes, .. file[(at + placeholder.Length)..]];
    }

    /// <summary>
    /// A property, not a field, so the table is read when a check runs and not when this class
    /// initialises.
    /// </summary>
    private static int Stages => MasterDataManager.Require<MasterData_StageTable>().stageTable.Length;

    /// <summary>
    /// GetBytes adds no byte order mark, which is why the UTF-16 cases prepend their own. It would
    /// also turn a lone surrogate into a replacement character, so those cases plant the escape as
    /// plain ASCII text.
    /// </summary>
    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
