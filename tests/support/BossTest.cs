/*
 * Prepares a run at the first boss stage and hooks a wave-playing bot to Stepped on construction,
 * so it acts as the derived test steps. A test calls Challenge to start one duel, then StepToTurn
 * to reach the boss weapon's slow motion, or Fight to let a second bot duel. Boss and Weapon read
 * live state, so they need a boss that is already present.
 */
using static BossCore.eAttackSwordPattern;
using static BossCore.eWeaponKind;

namespace Hairsplit.Tests;

/// <summary>A test of duels, each on the shortest of boss stages. A bot cuts the boss's first shot.</summary>
public abstract class BossTest : StageTest
{
    protected const float TurnSeconds = 2.5f;

    protected BossTest()
    {
        Save.stage = Campaign.Bosses[0];
        Stepped += new WavePlayer(new Hand(1)).Step;
    }

    /// <summary>
    /// Max only marks the end of the enum and is no boss, so it is left out.
    /// </summary>
    public static TheoryData<eBossKind> Kinds => [.. Enum.GetValues<eBossKind>().Where(kind => kind != eBossKind.Max)];

    protected static BossController Boss => DuelPlayer.Boss!;
    protected static CommonDefeatObject Weapon => Boss._weapons![Boss._current_weapon_index];

    /// <summary>
    /// Kinds without an arm of their own get the plain duel.
    /// </summary>
    private protected static Duel DuelOf(eBossKind kind) => kind switch
    {
        eBossKind.Environment => Duel.Summons(TurnSeconds),
        eBossKind.ObstacleSplash => Duel.Parry(Hammer),
        eBossKind.Shield => Duel.Shield(TwoSword, Pattern01, TurnSeconds),
        eBossKind.Stab => Duel.Stab(Sword, TurnSeconds),
        _ => Duel.Plain(TwoSword, Pattern02, TurnSeconds),
    };

    private protected StageRun Challenge(Duel duel) => new StageRun(this, course => course.Run(6).Boss(duel)).Start();

    private protected StageRun Challenge(eBossKind kind) => Challenge(DuelOf(kind));

    protected void StepToTurn() => StepUntil(() => StageObjectBase.SlowMode == eSlowMode.BossWeapon);

    /// <summary>Lets the duelling bot play until the condition holds.</summary>
    protected void Fight(Func<bool> until)
    {
        PlayUntil([new DuelPlayer(new Hand(2))], until, 70);
        // The bot may stop with the pointer held down; releasing it keeps that touch out of later
        // steps.
        World.Input.Release(Input.Pointer);
    }
}
