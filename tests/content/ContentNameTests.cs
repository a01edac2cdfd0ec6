/*
 * Every test boots the game through the constructor and then follows names from where they are
 * written to where they must resolve. The first tests start from table rows and build pool or
 * resource names out of their ids. The others start from string literals read out of the game's
 * assembly, or from the screens in the pools. AssertPool and HasPool are the two ways to ask for a
 * pool: one rents a component of the expected type, the other looks up the name alone.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using static KVX.MasterDataManager;

namespace Hairsplit.Tests;

/// <summary>
/// The rules find content by name, and mostly say nothing when there is none: so each name is looked up here. Tween groups
/// need no list, since playing one that is missing is an error in whichever test, shot or bot run does it.
/// </summary>
public sealed class ContentNameTests : FlowTest
{
    /// <summary>
    /// The tests read tables, pools and singletons straight away, so the boot has to come before
    /// their first line.
    /// </summary>
    public ContentNameTests() => Boot();

    /// <summary>
    /// World ids start at zero and stop one short of MaxWorldNum, so a count of 3 gives 0, 1 and 2.
    /// </summary>
    private static IEnumerable<int> WorldIds => Enumerable.Range(0, GameConstant.settings.MaxWorldNum);

    [Fact]
    public void Every_stage_has_its_template_and_in_every_world_its_scenery_its_boss_and_its_bullets()
    {
        foreach (MasterData_StageTable.StageTable row in Require<MasterData_StageTable>().stageTable)
        {
            // The row's type decides what is demanded below: a boss row must load a StageBoss, and
            // any other row must load a stage that is not one.
            bool hasBoss = Menu_InGame.IsBossStageType(row.StageType);
            var stage = ResourceStore.Load<StageBase>(Stages.PathOf(row.template_id));
            Assert.True(
                stage is not null && stage is StageBoss == hasBoss,
                $"Stage {row.id} has no layout of its type for its template {row.template_id}: {NoLayout(row)}");
            // The highest id over all guns of all waves must lie between 1 and the table's length,
            // both included. Max throws on an empty sequence of numbers, so a stage without a
            // single gun fails here as well.
            Assert.InRange(
                stage._stage_waves.SelectMany(wave => wave._wave_info.guns).Max(gun => gun._bullet_id),
                1, Require<MasterData_WorldBulletTable>().worldBulletTable.Length);
            // The pool name contains the enum member's own name, as in BambooSlashGame, so
            // renaming a member changes which pool is looked for.
            if (row.FinishGameType != eFinishGameType.None)
                AssertPool<FinishGameBase>($"{row.FinishGameType}SlashGame");
            // The boss kind is padded to two digits: kind 3 needs the pool Boss03.
            if (stage is StageBoss duel)
                AssertPool<BossController>($"Boss{(int)duel._enemy_boss._data.bossKind:00}");

            foreach (int world in WorldIds)
            {
                // A bonus stage uses the same scenery name in all worlds, while other stages have
                // one for each: environment 5 in world 2 needs MapObject02_05.
                string scenery = row.StageType == eStageType.Bonus ? "BonusMapObject" : $"MapObject{world:00}";
                Assert.True(HasPool($"{scenery}_{row.environment_id:00}"), $"Stage {row.id} has no scenery in world {world}.");
                if (hasBoss)
                    AssertPool<BossModel>(BossModel.PoolName(world, row.StageType));
            }
        }

        foreach (int world in WorldIds)
        {
            // Registering comes first, because the list and the lookups below are read for the
            // world just registered. Index 0 is skipped, in line with the bullet ids above, which
            // start at 1.
            BulletResourcesHolder.instance.ResisterWorldBullet(world);
            Assert.All(BulletResourcesHolder.instance.BulletResourceList.Skip(1), Assert.NotNull);
            // IsType accepts the exact class only, so a formation whose id leads to a subclass of
            // BulletGroup fails too.
            Assert.All(Formation.All, each => Assert.IsType<BulletGroup>(BulletResourcesHolder.instance.GetBullet(each.Id)));
        }
    }

    /// <summary>What to do for a row whose template no layout of its kind makes.</summary>
    internal static string NoLayout(MasterData_StageTable.StageTable row) =>
        $"lay it out as {(Menu_InGame.IsBossStageType(row.StageType) ? "BossLayout" : "Layout")}"
        + $"({row.template_id - 1}, …) in the method of its block, Stages.Early.cs or Stages.Late.cs; a bonus stage in "
        + "Stages.Bonus.cs, and a boss stage in Stages.Bosses.cs.";

    [Fact]
    public void Every_skin_has_its_icon_and_its_model_or_effects()
    {
        foreach (MasterData_Skin.Skin skin in Require<MasterData_Skin>().skin)
        {
            Assert.True(SkinIcons.Of(skin) is not null, $"Skin {skin.id} has no icon.");
            // The skin type selects the pool prefix and the component that the pool must hold. The
            // number after the prefix is the row's resource_id, not its id.
            switch (skin.SkinType)
            {
                case eSkinType.SlashEffect:
                    AssertPool<TrailRenderer>($"Trail{skin.resource_id:00}");
                    // Here resource_id is a position in the array, and the row found there names
                    // the flash. Resource 4 with effect_type 2 needs both Trail04 and
                    // EffectSlash02.
                    int flash = Require<MasterData_SlashEffectId>().slashEffectId[skin.resource_id].effect_type;
                    AssertPool<ParticleEmitter>($"EffectSlash{flash:00}");
                    break;
                case eSkinType.SpecialSkill: AssertPool<FeverSlash>($"FeverSlash{skin.resource_id:00}"); break;
                case eSkinType.Character: AssertPool<SkinCharacterModel>($"Skin{skin.resource_id:00}"); break;
                case eSkinType.Weapon: AssertPool<SkinWeapon>($"SkinWeapon{skin.resource_id:00}"); break;
            }
        }
    }

    [Fact]
    public void Every_screen_effect_sprite_and_material_that_the_rules_spell_out_exists()
    {
        // Reading the assembly once is enough, since the three checks below filter the same array.
        string[] literals = [.. LiteralsOfTheRules()];
        void Check(string pattern, Func<string, bool> exists)
        {
            // Assert.All passes on an empty array, so a pattern that no longer matches anything
            // would go unnoticed without the NotEmpty check.
            string[] names = Array.FindAll(literals, each => Regex.IsMatch(each, pattern));
            Assert.NotEmpty(names);
            Assert.All(names, name => Assert.True(exists(name), name));
        }

        // The lookahead leaves out the bare text EffectSlash, which is only a prefix that a number
        // follows. A full name such as EffectSlash02 would still be checked. A screen may live in
        // the boot bundle instead of a pool, hence the second lookup.
        Check(@"^(Canvas_|Item_|Effect(?!Slash$)[A-Z])\w+$", name => HasPool(name) || IsBootScreen(name));
        Check(@"^icon\d\d_\w+$", name => Menus.AtlasSprite(name) is not null);
        Check("^AssetBundles/InApp/Material/", path => ResourceStore.Load<Material>(path) is not null);
    }

    [Fact]
    public void Every_message_that_a_screen_shows_has_a_text()
    {
        SceneObject[] screens =
        [
            .. ResourceScene.Pools.Where(pool => Regex.IsMatch(pool.Name, "^(Canvas_|Item_|Gallery$)"))
                .Select(pool => Pooled.Rent<SceneObject>(pool.Name)),
        ];
        // Inactive children are searched too, so that labels on panels hidden at first are not
        // missed.
        IEnumerable<T> All<T>() where T : Component =>
            screens.SelectMany(each => each.GetAllInChildren<T>(includeInactive: true));

        // A card's name ids must match the worlds in number before the ids themselves are checked
        // below.
        Assert.All(All<Item_WorldSelect>(), card => Assert.Equal(WorldIds.Count(), card._world_name_ids.Length));
        (string Where, int Id)[] shown =
        [
            .. All<SimpleMessage>().Select(each => ($"the label {each.Transform.Path}", each.MessageID)),
            .. All<Item_WorldSelect>().SelectMany(card => card._world_name_ids.Select(id => ($"the card {card.Transform.Path}", id))),
        ];
        // An empty string from GetMessage counts as a missing text. The place is carried along
        // with the id so that a failure names the label or card to look at.
        Assert.All(shown, each => Assert.True(
            MessageManager.GetMessage(each.Id) != "",
            $"{each.Where} shows the message {each.Id}, which no word has: declare its Word as a public field of Words, in the "
            + "Words.*.cs beside the screen, which is where the message table takes its texts from."));
    }

    [Fact]
    public void Every_screen_in_the_pools_is_initialised_by_the_boot_or_by_the_ads_that_show_it()
    {
        // The ads are shown before the loop because some screens are initialised by them and not
        // by the boot.
        var ads = new HouseAds();
        ads.ShowBanner();
        ads.ShowRewardedVideo("check", showPopup: false, _ => { });

        foreach (Pool pool in ResourceScene.Pools.Where(pool => Regex.IsMatch(pool.Name, "^(Canvas_|Item_)")))
        {
            // A pool whose object has no MenuBase passes. One that has it must have its _tweens
            // set, which is taken as the sign of initialisation.
            Assert.True(
                Pooled.Rent<SceneObject>(pool.Name).Get<MenuBase>() is null or { _tweens: not null },
                $"{pool.Name} is never initialised, so it would open without its tweens: declare it in ScreenOrder as Booted, "
                + "and the boot initialises it.");
        }
    }

    private static bool HasPool(string name) => ResourcePack.instance.FindPool(name) is not null;

    /// <summary>
    /// Such a screen is found in the resource store under the loading bundle's path, so HasPool
    /// alone would report it missing.
    /// </summary>
    private static bool IsBootScreen(string name) => ResourceStore.Contains($"{Part_Logo.LoadingBundle}/{name}");

    /// <summary>
    /// There is no assertion inside: the test fails only if renting or returning throws. The object
    /// goes back at once, so the many calls in the loops don't hold on to instances.
    /// </summary>
    private static void AssertPool<T>(string name) where T : Component => Pooled.Return(Pooled.Rent<T>(name));

    /// <summary>
    /// Walks the user-string heap of the assembly that holds Player, where the literals loaded by
    /// method bodies are kept. Offset 0 of that heap is the empty entry, so the walk starts at 1
    /// and ends when the next handle is nil. The fixed parts of interpolated strings may appear as
    /// literals of their own.
    /// </summary>
    private static IEnumerable<string> LiteralsOfTheRules()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Player).Assembly.Location));
        MetadataReader reader = assembly.GetMetadataReader();
        for (UserStringHandle each = MetadataTokens.UserStringHandle(1); !each.IsNil; each = reader.GetNextHandle(each))
            yield return reader.GetUserString(each);
    }
}
