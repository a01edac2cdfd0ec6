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

    /// <summary>Files that parse but hold values that the game cannot run on, by name. They are mended.</summary>
    public static readonly Dictionary<string, byte[]> Damaged = new()
    {
        ["stage too high"] = With("""{"stage":900}"""),
        ["text for a number"] = With("""{"stage":"nine"}"""),
        ["numbers of other kinds"] = With($$"""{"coin_num":{{Coins}}.0,"stage":"9","health_level":"2.0"}"""),
        ["values of the wrong kind"] = With("""{"stage":null,"chest_step_num":true,"world":[1],"tutorialSuccessfulList":{}}"""),
        ["entries of the wrong kind"] = With($$"""{"skinList":[7,{"id":{{OwnedWeapon}},"isOpen":true,"type":4},"x"]}"""),
        ["negative counters"] = With("""
            {"stage":-1,"last_login_day":-2,"chest_step_num":-3,"current_chest_num":-4,"health_level":-5,"rare_coin":-6}
            """),
        ["counters too high"] = With("""{"last_login_day":99,"chest_step_num":99,"health_level":99,"feverGaugeAmount":7}"""),
        ["date before time"] = With("""{"end_game_time":-5}"""),
        ["date after time"] = With("""{"end_game_time":9000000000000000000}"""),
        ["unknown world"] = With("""{"world":{"currentWorldId":12,"nextCandidateWorldId":40,"worldSelectFlag":127}}"""),
        ["no world, but chosen"] = With("""{"world":{"currentWorldId":-1,"nextCandidateWorldId":-1,"worldSelectFlag":65}}"""),
        ["unknown skins"] = With("""{"chara_skinId":999,"slash_effect_skinId":-1}"""),
        ["skins of the wrong kind"] = With("""{"chara_skinId":41,"special_skill_skinId":23,"environment_skinId":1}"""),
        ["null records"] = With("""{"world":null,"username":null,"tutorialSuccessfulList":null,"analytics_stage_in":null}"""),
        ["null entries"] = With($$$"""
            {"skinList":[null,{"id":{{{OwnedWeapon}}},"isOpen":true},{"id":999}],
             "world":{"worldRewardList":[null,{"rewardType":1,"rewardValue":999},{"rewardType":7}]}}
            """),
    };

    /// <summary>The names of all of them, for a theory.</summary>
    public static TheoryData<string> All => [.. Unreadable.Keys, .. Damaged.Keys];

    /// <summary>Checks that every value of the record is one that the game can run on, as the load leaves it.</summary>
    public static void AssertSane(SystemSaveData save)
    {
        GameSettings settings = GameConstant.settings;
        Assert.InRange(save.stage, 0, settings.MaxStageNum - 1);
        Assert.InRange(save.arrival_max_stage, 0, settings.MaxStageNum);
        Assert.InRange(save.world.currentWorldId, save.world.IsWorldSelectFlag(0) ? 0 : -1, settings.MaxWorldNum - 1);
        Assert.InRange(save.world.nextCandidateWorldId, 0, settings.MaxWorldNum - 1);
        Assert.InRange(save.last_login_day, 0, SystemSaveData.LoginBonusDays);
        Assert.InRange(save.chest_step_num, 0, MasterDataManager.Require<MasterData_ChestRoom>().chestRoom.Length - 1);
        Assert.InRange(save.end_game_time, 0, Clock.Now.AddDays(1).Ticks);
        Assert.InRange(save.feverGaugeAmount, 0, 1);
        Assert.InRange(save.coin_num, 0, settings.MaxCoinNum);
        Assert.InRange(save.rare_coin, 0, settings.MaxRareCoinNum);
        Assert.InRange(save.fill_box_progress, 0, 100);
        Assert.InRange(save.ad_play_timing, 0, settings.InstAdInterval + 1);
        Assert.InRange(save.cpsquare_show_timing, 0, settings.ShowCPSquareInterval + 2);
        int[] counters =
        [
            save.play_count, save.game_startup_count, save.currentTutorialIndex, save.bombDefeatNum, save.bossDefeatNum,
            save.skinBuyCount, save.fill_box_open_num, save.reward_order, save.current_chest_num, save.chest_continue_step_num,
        ];
        Assert.All(counters, counter => Assert.True(counter >= 0));
        int[] flags =
            [save.option_flag, save.world.worldSelectFlag, save.world.worldFlag, .. save.skinList.Select(skin => skin.skinFlag)];
        Assert.All(flags, flag => Assert.True(flag >= 0));
        for (eStats stat = 0; stat < eStats.Max; stat++)
            Assert.NotNull(IStatTable.Of(stat).FindLevel(save.StatLevel(stat)));
        for (eSkinType type = 0; type < eSkinType.Max; type++)
            Assert.Equal(type, save.GetEquippedSkin(type).SkinType);
        Assert.Equal(save.skinList.Count, save.skinList.DistinctBy(skin => skin.id).Count());
        Assert.True(save.world.worldRewardList.CountBy(reward => reward.rewardType).All(kind => kind.Value == 1));
        Assert.All(save.world.worldRewardList.Where(reward => reward.rewardType == SaveData_WorldReward.eWorldRewardType.Coin),
            reward => Assert.InRange(reward.rewardValue, 0, settings.WorldClearGorgeousRewardCoinMax));
    }

    /// <summary>Writes the named file as the save in that folder, and returns its bytes.</summary>
    public static byte[] Plant(string name, string saveFolder)
    {
        byte[] bytes = Unreadable.GetValueOrDefault(name) ?? Damaged[name];
        Directory.CreateDirectory(saveFolder);
        File.WriteAllBytes(Path.Combine(saveFolder, "system.json"), bytes);
        return bytes;
    }

    /// <summary>The good save with some of its keys replaced.</summary>
    public static byte[] With(string changes)
    {
        JsonNode save = JsonNode.Parse(Good)!;
        foreach ((string key, JsonNode? value) in JsonNode.Parse(changes)!.AsObject())
            save[key] = value?.DeepClone();
        return Bytes(save.ToJsonString());
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
