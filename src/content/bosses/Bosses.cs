using static BossCore.eAttackSwordPattern;
using static BossCore.eWeaponKind;

namespace Hairsplit.Content;

/// <summary>Everything about bosses that the game asks for by name.</summary>
internal static class Bosses
{
    /// <summary>
    /// The campaign's duels in order. Each kind comes first in its mildest form, and later with less time to cut.
    /// </summary>
    public static readonly Duel[] Duels =
    [
        Duel.Plain(Sword, Pattern00, 6.8f),
        Duel.Plain(TwoSword, Pattern02, 6),
        Duel.Parry(Sword),
        Duel.Summons(4.5f),
        Duel.Shield(Hammer, Pattern00, 6.8f),
        Duel.Stab(Sword, 6.8f),
        Duel.Plain(Chainsaw, Pattern01, 3),
        Duel.Parry(Hammer),
        Duel.Summons(3),
        Duel.Shield(TwoSword, Pattern02, 5.5f),
        Duel.Parry(Chainsaw),
        Duel.Stab(Chainsaw, 4.5f),
        Duel.Shield(Chainsaw, Pattern01, 3.8f),
        Duel.Summons(2.2f),
    ];

    public static IEnumerable<Pool> Pools => [.. BossControllers.Pools, .. BossModels.Pools, .. CutinScreen.Pools];

    /// <summary>The boss stages of the campaign in order, each of which fights the duel of its place in <see cref="Duels"/>.</summary>
    public static IEnumerable<(int Position, MasterData_StageTable.StageTable Row)> BossStages =>
        MasterDataManager.Require<MasterData_StageTable>().stageTable.Index()
            .Where(each => Menu_InGame.IsBossStageType(each.Item.StageType)).Select(each => (each.Index, each.Item));

    /// <summary>The duel of the boss stage that is built from that template.</summary>
    public static Duel DuelOf(int template) =>
        BossStages.Select(each => each.Row.template_id).ToList().IndexOf(template) is >= 0 and int order && order < Duels.Length
            ? Duels[order]
            : throw new InvalidOperationException(
                $"Template {template} is laid out as a boss stage, but no boss row of the stage table among the first "
                + $"{Duels.Length} has it.");

    public static void Register() => ResourceStore.Register(BossModelData.Path, () => new BossModelData
    {
        modelDatas =
        [
            .. Duels.Zip(BossStages).Select((each, i) => new BossModelData.ModelInfo
            {
                stagePosition = each.Second.Position,
                weaponKind = each.First.Weapon,
                modelType = (eBossModelType)i,
            }),
        ],
    });
}
