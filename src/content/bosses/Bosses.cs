using static BossCore.eAttackSwordPattern;
using static BossCore.eWeaponKind;

namespace Hairsplit.Content;

/// <summary>Everything about bosses that the game asks for by name.</summary>
internal static class Bosses
{
    /// <summary>Every fourth level of the campaign is a boss stage.</summary>
    public const int LevelsApart = 4;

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

    public static Duel DuelOf(int level) => Duels[level / LevelsApart - 1];

    public static void Register() => ResourceStore.Register(BossModelData.Path, () => new BossModelData
    {
        modelDatas =
        [
            .. Duels.Zip(DuelPositions()).Select((each, i) => new BossModelData.ModelInfo
            {
                stageId = each.Second,
                weaponKind = each.First.Weapon,
                modelType = (eBossModelType)i,
            }),
        ],
    });

    /// <summary>The places of the boss stages in the stage table, which a stage put in before them moves on.</summary>
    private static IEnumerable<int> DuelPositions() => MasterDataManager.Require<MasterData_StageTable>().stageTable.Index()
        .Where(each => Menu_InGame.IsBossStageType(each.Item.StageType)).Select(each => each.Index);
}
