/*
 * Holds the data tables and GameSettings to what the rules rely on: stage numbering, prizes,
 * gallery pages, table lengths and sound levels. The constructor loads the game before each test,
 * and the static properties look their table up anew on each access, so they may be used only
 * after that load. The tests only read, comparing one table with another, with a setting or with a
 * fixed limit. Where a designer is likely to slip, the failure message names the table and the row
 * to change.
 */
using static KVX.MasterDataManager;

namespace Hairsplit.Tests;

/// <summary>What the rules take for granted about the tables and the settings.</summary>
public sealed class DesignTableTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each test gets a freshly loaded game.
    /// </summary>
    public DesignTableTests() => LoadGameWithoutBoot();

    private static MasterData_Skin Skins => Require<MasterData_Skin>();
    private static MasterData_GalleryLineup.GalleryLineup[] Pages => Require<MasterData_GalleryLineup>().galleryLineup;

    private static IEnumerable<int> ChestSkins =>
        Require<MasterData_ChestRoomReward>().chestRoomReward.Select(row => row.skin_id);

    private static IEnumerable<int> FillBoxSkins => Require<MasterData_FillBoxReward>().fillBoxReward.Select(row => row.skin_id);

    /// <summary>
    /// Days with a negative bonus_type are dropped before the array is indexed, so only the days
    /// that remain need a first entry; an empty array there would throw.
    /// </summary>
    private static IEnumerable<int> LoginSkins =>
        Require<MasterData_ParameterLoginBonus>().loginBonus.Where(day => day.bonus_type >= 0)
            .Select(day => day.array_skin_master_id[0]);

    [Fact]
    public void Stages_are_numbered_by_position_and_every_world_ends_in_a_boss()
    {
        GameSettings settings = GameConstant.settings;
        MasterData_StageTable.StageTable[] stages = Require<MasterData_StageTable>().stageTable;
        Assert.True(
            settings.MaxStageNum == stages.Length,
            $"MaxStageNum in Settings/GameSettings.json is {settings.MaxStageNum}, but stage_table.json has {stages.Length} rows: "
            + $"make it {stages.Length}.");
        // Index() counts from 0 and ids from 1, so the row at index 4 must have the id 5.
        Assert.All(stages.Index(), each => Assert.True(
            each.Item.id == each.Index + 1,
            $"Row {each.Index + 1} of stage_table.json has the id {each.Item.id}: ids count the rows from 1, so after a row is "
            + "put in, each row below it takes the next id."));
        Assert.Distinct(stages.Select(stage => stage.template_id));
        Assert.True(
            stages[^1].is_end,
            $"Stage {stages[^1].id} comes after the last row with is_end, so it would be a world of its own without a boss: "
            + "put its row before the boss row that ends its block.");
        // Each is_end closes one block and the last row is known to have it, so this count is the
        // number of worlds.
        Assert.Equal(settings.MaxWorldNum, stages.Count(stage => stage.is_end));
        // Comparing two booleans checks both directions: a boss row without is_end fails, and so
        // does is_end on any other type.
        Assert.All(stages, stage => Assert.True(
            stage.is_end == (stage.StageType == eStageType.Boss),
            $"Stage {stage.id}: a block ends with its boss, so is_end is set on the rows of stage_type 1 (Boss) and no other."));
        // The bounds are the valid indices of difficulties: with 4 entries, levels 0 to 3 pass.
        Assert.All(stages, stage => Assert.InRange(stage.difficultylevel, 0, settings.difficulties.Length - 1));
    }

    [Fact]
    public void Every_skin_can_be_won_and_each_prize_is_of_a_kind_that_its_screen_can_show()
    {
        // An environment skin counts as won only if its resource_id is below MaxWorldNum; one
        // beyond that must be a prize elsewhere or have another BuyType.
        IEnumerable<int> worlds =
            IdsOf(skin => skin.SkinType == eSkinType.Environment && skin.resource_id < GameConstant.settings.MaxWorldNum);
        int[] prizes = [.. ChestSkins, .. FillBoxSkins, .. LoginSkins, .. Pages.Select(page => page.HeadSkinId), .. worlds];
        // An id may appear among the prizes more than once, since only its presence matters. Skins
        // with any other BuyType are not looked at.
        Assert.All(Skins.skin.Where(skin => skin.BuyType == eSkinBuyType.None), skin => Assert.Contains(skin.id, prizes));

        Assert.All(ChestSkins, id => Assert.Equal(eSkinType.Weapon, Skins.Require(id).SkinType));
        Assert.All(LoginSkins, id => Assert.Equal(eSkinType.Character, Skins.Require(id).SkinType));
        Assert.All(FillBoxSkins, id => Assert.InRange(Skins.Require(id).SkinType, eSkinType.Character, eSkinType.Weapon));
        // Both sides are in ascending order, so a skin missing from either side, or listed twice
        // on one, makes them differ.
        Assert.Equal(LegendarySkin.All.ToArray().Order(), IdsOf(skin => skin.Rarity == eSkinRare.Legend));
    }

    [Fact]
    public void Every_character_and_weapon_stands_once_in_the_gallery()
    {
        // Sorting both sides lets pages list skins in any order, while a missing skin, a repeated
        // one or one of a type below Character still fails.
        Assert.Equal(
            IdsOf(skin => skin.SkinType >= eSkinType.Character), Pages.SelectMany(page => page.array_skin_master_id).Order());
        // Reflection finds the columns, so a new public array field is checked without a change
        // here. Fields that are not arrays, or are null, get the length -1 and are filtered out.
        foreach (MasterData_GalleryLineup.GalleryLineup page in Pages)
        {
            (string Name, int Length)[] columns =
            [
                .. page.GetType().GetFields().Select(field => (field.Name, Length: (field.GetValue(page) as Array)?.Length ?? -1))
                    .Where(column => column.Length >= 0),
            ];
            // One column is kept per length: lengths of 9, 9 and 8 leave two and fail.
            Assert.True(
                columns.DistinctBy(column => column.Length).Count() == 1,
                $"Page {page.page_num} of gallery_lineup.json has arrays of different lengths "
                + $"({string.Join(", ", columns.Select(column => $"{column.Name} {column.Length}"))}): give each array one entry "
                + "for each place of the page, at the same index.");
        }
    }

    [Fact]
    public void Tables_that_are_read_by_position_or_level_are_long_enough()
    {
        const int ChestBoxes = 9, MostHitPoints = 10;
        GameSettings settings = GameConstant.settings;
        // The highest resource_id is used as an index, so an id of 7 needs at least 8 rows.
        int lastEffect = Skins.skin.Where(skin => skin.SkinType == eSkinType.SlashEffect).Max(skin => skin.resource_id);
        Assert.True(Require<MasterData_SlashEffectId>().slashEffectId.Length > lastEffect);
        int chestRows = Require<MasterData_ChestRoom>().chestRoom.Length;
        // The rows must cover both the boxes and the index where the loop starts: a start index of
        // 11 needs 12 rows.
        Assert.True(chestRows >= Math.Max(ChestBoxes, settings.ChestStepLoopStartIndex + 1));
        Assert.Equal(SystemSaveData.LoginBonusDays, Require<MasterData_ParameterLoginBonus>().loginBonus.Length);
        Assert.All(
            Require<MasterData_WorldBulletTable>().worldBulletTable,
            slot => Assert.Equal(settings.MaxWorldNum, slot.array_world_bullet.Length));
        // Takes the largest value in the table, wherever it stands, as the most that can be added
        // to the base hit points.
        float extraHitPoints = Require<MasterData_ParameterHealth>().parameterHealth.Max(row => row.value);
        Assert.True(settings.MaxPlayerHP + extraHitPoints <= MostHitPoints);
        // Max only marks the end of the enum. For each stat the levels must run from 1 to MaxLevel
        // without a gap, as a missing level yields null and fails the comparison.
        for (eStats stat = 0; stat < eStats.Max; stat++)
        {
            IStatTable table = IStatTable.Of(stat);
            Assert.All(Enumerable.Range(1, table.MaxLevel), level => Assert.Equal(level, table.FindLevel(level)?.id));
        }
    }

    [Fact]
    public void Every_sound_effect_is_audible_and_neither_clips_nor_clicks()
    {
        // The lowest enum value is skipped; each of the others needs a clip named after its
        // number.
        foreach (GameConstant.eSE effect in Enum.GetValues<GameConstant.eSE>()[1..])
        {
            Assert.True(SoundManager.IsExist(SoundManager.eSoundType.SE, (int)effect));
            float[] samples = ResourceStore.Load<SoundClip>($"{SoundEffects.Bank}/SE_{(int)effect}")!.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.7f);
            // Sums the first sample, the last sample and the average offset, each without its
            // sign, so one limit holds all three near zero: 0.004, 0.004 and 0.003 already fail. A
            // jump at either end is heard as a click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) + MathF.Abs(samples.Average()), 0, 0.01f);
        }
    }

    private static IEnumerable<int> IdsOf(Func<MasterData_Skin.Skin, bool> condition) =>
        Skins.skin.Where(condition).Select(skin => skin.id).Order();
}
