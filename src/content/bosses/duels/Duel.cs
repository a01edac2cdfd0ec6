using static BossCore;

namespace Hairsplit.Content;

/// <summary>The fight at the end of a boss stage. The ways to make one admit only those that an idle player loses.</summary>
internal sealed record Duel
{
    private Duel(eBossKind kind, eWeaponKind weapon, eAttackSwordPattern pattern, float seconds) =>
        (Kind, Weapon, Pattern, Seconds) = (kind, weapon, pattern, seconds);

    public eBossKind Kind { get; }
    public eWeaponKind Weapon { get; }
    public eAttackSwordPattern Pattern { get; }

    /// <summary>How long the player has for each cut.</summary>
    public float Seconds { get; }

    /// <summary>The most cuts through weapons that it allows.</summary>
    public int WeaponCuts => Kind switch
    {
        eBossKind.Environment => BossControllers.Summonings,
        eBossKind.Stab => BossControllers.VolleySize,
        _ => Weapon == eWeaponKind.TwoSword ? 2 : 1,
    };

    /// <summary>How near the hero is when the boss stops to attack. Both slide on for about half a metre.</summary>
    public float Range => Kind switch
    {
        eBossKind.ObstacleSplash => 3.1f,
        eBossKind.Stab => 4.7f,
        eBossKind.Shield => 4.5f,
        _ => 4.15f,
    };

    public static Duel Plain(eWeaponKind weapon, eAttackSwordPattern pattern, float seconds) =>
        new(eBossKind.Normal, weapon, pattern, seconds);

    public static Duel Shield(eWeaponKind weapon, eAttackSwordPattern pattern, float seconds) =>
        new(eBossKind.Shield, weapon, pattern, seconds);

    /// <summary>Only the first of the two swords shows. With a set of one, the very first blow would kill.</summary>
    public static Duel Summons(float seconds) => new(eBossKind.Environment, eWeaponKind.TwoSword, default, seconds);

    public static Duel Parry(eWeaponKind weapon) => new(eBossKind.ObstacleSplash, Single(weapon), default, 0);

    public static Duel Stab(eWeaponKind weapon, float seconds) => new(eBossKind.Stab, Single(weapon), default, seconds);

    private static eWeaponKind Single(eWeaponKind weapon) => weapon != eWeaponKind.TwoSword
        ? weapon
        : throw new ArgumentException("This duel has one blow, which must be that of a last weapon to end the run.");
}
