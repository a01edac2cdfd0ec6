/*
 * Feeds the game save files that it would not write itself, and checks that they load and that
 * play goes on. One theory takes the numbers stored in the record, found by reflection over
 * SystemSaveData, sets one at a time to an extreme value and lets a bot play two runs. The other
 * takes a named entry of OddShapes, whose first delegate spoils a good save and whose second
 * checks what is left after a launch. Both write system.json before the game starts, since the
 * file is read at the load, and both end with BadSaves.AssertSane.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Hairsplit.Tests;

/// <summary>Records that no version of the game wrote: each loads as the most that can be kept of it, and plays on.</summary>
public sealed class DamagedRecordTests : EngineTest
{
    /// <summary>
    /// A skin's id: a reward of type 1 holds a skin in rewardValue, where one of type 0 holds
    /// coins.
    /// </summary>
    private const int Promised = 62;

    /// <summary>
    /// A save at a world's end with the keys full, so that a won run passes the result, the chest room and the world screens,
    /// and the shop too once it is sure to come. Each list holds an entry, so that the numbers inside entries are found too.
    /// </summary>
    private static readonly string EveryScreenAfterARun = $$"""
        {"stage":15,"rare_coin":3,"arrival_max_stage":20,"current_chest_num":4,
         "world":{"currentWorldId":1,"nextCandidateWorldId":2,"worldSelectFlag":67,"worldFlag":1,
                  "worldRewardList":[{"rewardType":0,"rewardValue":200},{"rewardType":1,"rewardValue":{{Promised}}}]},
         "analytics_stage_in":[{"stage_id":3,"is_send":false}],"analytics_stage_out":[{"stage_id":3,"is_send":true}]}
        """;

    /// <summary>
    /// The moment at which the odd shapes are launched. The shapes and their checks count login
    /// times from it, so the clock has to be set to it before the launch, or a time meant to lie an
    /// hour ahead would lie elsewhere.
    /// </summary>
    private static readonly DateTime Launched = new(2030, 3, 4, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Files of a shape that the game never writes, made from the good one, and what the player keeps of each.</summary>
    private static readonly Dictionary<string, (Action<JsonObject> Shape, Action<SystemSaveData> Kept)> OddShapes = new()
    {
        ["no skin list"] = (save =>
        {
            (save["currentTutorialIndex"], save["end_game_time"]) = (4, Launched.Ticks);
            // With the list gone, the ids of the worn skins are what is left to show which skins
            // were owned, and KeepsTheCampaign expects those to be open again.
            save.Remove("skinList");
        }, KeepsTheCampaign),
        ["an empty skin list"] = (save =>
        {
            (save["currentTutorialIndex"], save["end_game_time"]) = (4, Launched.Ticks);
            save["skinList"] = new JsonArray();
        }, KeepsTheCampaign),
        ["a world without the first one's mark"] = (
            save => save["world"] = JsonNode.Parse("""{"currentWorldId":3,"nextCandidateWorldId":4,"worldSelectFlag":14}"""),
            save => Assert.Equal((3, 15), (save.world.currentWorldId, save.world.worldSelectFlag & 15))),
        ["a negative world mark"] = (
            save => save["world"] = JsonNode.Parse("""{"currentWorldId":3,"nextCandidateWorldId":4,"worldSelectFlag":-1}"""),
            save => Assert.Equal((3, 0b1001), (save.world.currentWorldId, save.world.worldSelectFlag))),
        ["a login a year ahead"] = (
            save => save["end_game_time"] = Launched.AddYears(1).Ticks,
            save => Assert.InRange(save.end_game_time, Launched.Ticks, Clock.Now.Ticks)),
        ["a login an hour ahead"] = (
            save => save["end_game_time"] = Launched.AddHours(1).Ticks,
            save => Assert.Equal(Launched.AddHours(1).Ticks, save.end_game_time)),
        ["two entries for one skin"] = (
            save => save["skinList"] = JsonNode.Parse($$"""
                [{"id":{{BadSaves.OwnedWeapon}},"isOpen":false,"type":4},{"id":24,"isOpen":true,"type":3},
                 {"id":{{BadSaves.OwnedWeapon}},"isOpen":true,"type":4,"skinFlag":1},
                 {"id":{{BadSaves.OwnedWeapon}},"isOpen":false,"type":4,"skinFlag":4}]
                """),
            save =>
            {
                // The three entries have to become one that holds the best of each: open from the
                // second, and the flags 1 and 4 from the second and third, which read as isUpgrade
                // and isLegendarySkill. Keeping just the first would lose all of these.
                Assert.Single(save.skinList, entry => entry.id == BadSaves.OwnedWeapon);
                Assert.True(save.FindSkin(BadSaves.OwnedWeapon) is { isOpen: true, isUpgrade: true, isLegendarySkill: true });
                // Skin 24 stands between the duplicates, so a merge that dropped a neighbour would
                // show here.
                Assert.True(save.FindSkin(24).isOpen);
            }
        ),
        ["thousands of world rewards"] = (
            save => save["world"]!["worldRewardList"] = new JsonArray([.. Enumerable.Range(0, 5000).Select(i => JsonNode.Parse(
                i % 2 == 0
                    ? $$"""{"rewardType":0,"rewardValue":{{300 + i}}}"""
                    : $$"""{"rewardType":1,"rewardValue":{{Promised}}}"""))]),
            save => Assert.Equal(
                [(SaveData_WorldReward.eWorldRewardType.Coin, 300), (SaveData_WorldReward.eWorldRewardType.Skin, Promised)],
                save.world.worldRewardList.Select(reward => (reward.rewardType, reward.rewardValue)))),
        ["world rewards beyond what a world gives"] = (
            save => save["world"]!["worldRewardList"] = JsonNode.Parse("""
                [{"rewardType":0,"rewardValue":2147483000},{"rewardType":0,"rewardValue":-500}]
                """),
            save => Assert.Equal(
                [GameConstant.settings.WorldClearGorgeousRewardCoinMax],
                save.world.worldRewardList.Select(reward => reward.rewardValue))),
        ["negative flags"] = (
            save =>
            {
                // In two's complement -1 has all bits set, and -8 all but the lowest three.
                save["option_flag"] = -1;
                save["world"]!["worldFlag"] = -8;
            },
            save =>
            {
                // Setting one flag on each number shows what the load left of the others. Had the
                // numbers been kept, -1 would stay -1 and -8 would become -7; the expected 2 and 1
                // hold a single bit each.
                save.setOptionFlag(SystemSaveData.eOptionFlag.VibrationOff, true);
                save.world.SetGorgeousReward();
                Assert.Equal((2, 1), (save.option_flag, save.world.worldFlag));
            }
        ),
    };

    /// <summary>
    /// Pairs each path from NumberPaths with three values, so a number added to the record is tried
    /// without a change here. The values are the ends of int, even for fields of type long.
    /// </summary>
    public static TheoryData<string, long> ExtremeNumbers
    {
        get
        {
            var cases = new TheoryData<string, long>();
            foreach (string path in NumberPaths(typeof(SystemSaveData)))
            {
                foreach (long value in (long[])[int.MinValue, int.MaxValue, -1])
                    cases.Add(path, value);
            }

            return cases;
        }
    }

    public static TheoryData<string> OddShapeNames => [.. OddShapes.Keys];

    private string SaveFile => Path.Combine(SaveFolder, "system.json");

    [Theory]
    [MemberData(nameof(ExtremeNumbers))]
    public void Any_number_of_the_record_at_the_end_of_its_range_loads_and_plays_on(string path, long value)
    {
        JsonNode save = JsonNode.Parse(BadSaves.With(EveryScreenAfterARun))!;
        // A path such as world.worldRewardList.0.rewardValue becomes four steps. All but the last
        // are walked, a number as a place in an array and a word as a key, and the value is
        // written under the last. Each step walked has to exist in the save, but the last may be
        // missing, since assigning adds the key.
        string[] steps = path.Split('.');
        JsonNode holder = steps[..^1].Aggregate(save, (node, step) => int.TryParse(step, out int at) ? node[at]! : node[step]!);
        holder[steps[^1]] = value;
        File.WriteAllText(SaveFile, save.ToJsonString());

        FrameTime = () => 1 / 30f;

        // The skilled bot without its gallery visit, which it makes once the campaign is won and which the watch for hangs
        // would take for one: a record that claims the whole campaign is among these.
        var hand = new Hand(1);
        var bot = new Bot(
            new WavePlayer(hand) { UsesFever = true }, new DuelPlayer(hand), new FinishPlayer(hand), new PropPlayer(hand),
            new ResultPlayer(hand), new MenuPlayer(hand) { Spends = true });
        var game = new Playthrough(this, bot, _ =>
        {
            Staging.KeepRunsPlain();
            // A damaged number may lead the run to another stage, so all rows are given the same
            // template.
            foreach (MasterData_StageTable.StageTable row in MasterDataManager.Require<MasterData_StageTable>().stageTable)
                row.template_id = 3;
            GameConstant.settings.InGameShopRate = 1;
        });
        // The second run starts from the record as the first one left it, so a bad value that
        // survives the result and the screens after it meets another run.
        game.PlayRun();
        game.PlayRun();

        Assert.Empty(game.Errors);
        BadSaves.AssertSane(Save);
    }

    [Theory]
    [MemberData(nameof(OddShapeNames))]
    public void A_file_of_an_odd_shape_costs_the_player_nothing(string name)
    {
        (Action<JsonObject> shape, Action<SystemSaveData> kept) = OddShapes[name];
        // Parsed anew for each case, so what one shape changes can't reach the next.
        JsonObject save = JsonNode.Parse(BadSaves.Good)!.AsObject();
        shape(save);
        // Has to come before the launch: a login a year ahead must be pulled back to between this
        // moment and the clock's present one, while one an hour ahead is left as it is.
        Clock.Now = Launched;
        File.WriteAllText(SaveFile, save.ToJsonString());
        this.Launch();
        this.ReturnToTitle();

        kept(Save);
        BadSaves.AssertSane(Save);
        // A lower bound, so coins that the launch adds pass while a loss fails.
        Assert.True(Save.coin_num >= BadSaves.Coins);
    }

    /// <summary>The path of every whole number that a record of that type stores; in a list, of its first entry.</summary>
    private static IEnumerable<string> NumberPaths(Type type)
    {
        // Recurses through classes and list entries, so a type that held itself would never come
        // to an end. Inherited public fields count too; properties do not.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            Type kind = field.FieldType;
            // Enums count as whole numbers because they are stored by value: a reward of type Skin
            // is written as 1. Floats, bools and strings give no path.
            if (kind == typeof(int) || kind == typeof(long) || kind.IsEnum)
                yield return field.Name;
            else if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(List<>))
            {
                // Place 0 stands for the whole list, so the save under test needs an entry there.
                // A list of plain ints gives nothing, as int has no public instance fields.
                foreach (string inner in NumberPaths(kind.GetGenericArguments()[0]))
                    yield return $"{field.Name}.0.{inner}";
            }
            else if (kind.IsClass && kind != typeof(string))
            {
                foreach (string inner in NumberPaths(kind))
                    yield return $"{field.Name}.{inner}";
            }
        }
    }

    private static void KeepsTheCampaign(SystemSaveData save)
    {
        // Stage 9 and world 1 come from the good save and 4 is the tutorial index that the shape
        // set, so a load that began afresh would already fail on the stage.
        Assert.Equal((9, 1, 4), (save.stage, save.world.currentWorldId, save.currentTutorialIndex));
        Assert.Equal((23, BadSaves.OwnedWeapon), (save.chara_skinId, save.weapon_skinId));
        for (eSkinType type = 0; type < eSkinType.Max; type++)
            Assert.True(save.FindSkin(save.GetSkinId(type)).isOpen, $"The {type} worn is not owned.");
    }
}
