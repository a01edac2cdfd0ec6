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
        ["text for a number"] = With("""{"stage":"nine"}"""),
        ["bottomless"] = Bytes($$"""{"extra":{{new string('[', 5000)}}"""),
    };

    /// <summary>Files that parse but hold values that the game cannot run on, by name. They are mended.</summary>
    public static readonly Dictionary<string, byte[]> Damaged = new()
    {
        ["stage too high"] = With("""{"stage":900}"""),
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
