/*
 * Drives a weapon's scale, outline and ring from the state of the duel. Enabling restarts its age
 * and finds the boss; each late frame then advances the age, scales the weapon and decides on the
 * mark before drawing the ring. Disabling restores full scale and clears the mark. A cut sets the
 * age below zero, which delays the next growth.
 */
using MeshCutter;

namespace Hairsplit.Content;

/// <summary>
/// Lets a boss's weapon grow into the hand whenever it appears, and marks it while it can be cut: its outline turns red,
/// and a ring closes on it as its strike comes nearer.
/// </summary>
internal sealed class WeaponCue : Component
{
    private const float GrowSeconds = 0.25f;
    private const float LeastScale = 0.01f;

    /// <summary>How long a weapon that is summoned anew stays away, so that its halves are seen to part.</summary>
    private const float AbsenceSeconds = 0.3f;

    private const float WideRing = 0.85f, TightRing = 0.4f;
    private const float BeatsPerSecond = 2.5f, Throb = 0.05f;

    [NotCopied] private float _age, _exposure;
    [NotCopied] private bool _isMarked;
    [NotCopied] private CommonDefeatObject _weapon = null!;
    [NotCopied] private BossController? _boss;

    public SpriteRenderer Mark { get; init; } = null!;

    /// <summary>
    /// One copy serves all weapons; colouring Materials.Cuttable itself would redden everything
    /// that uses it.
    /// </summary>
    private static Material Gleaming => field ??= Gleam(Materials.Cuttable.Copy());

    private bool IsThreatening => StageObjectBase.SlowMode == eSlowMode.BossWeapon
        && _boss is { IsStriking: false }
        && _weapon is { CanSlash: true, IsDefeated: false, Collider.Enabled: true };

    private bool IsShielded => _weapon.InactiveObjList.Exists(static shield => shield.Require<Collider>().Enabled);

    protected override void OnCreate()
    {
        _weapon = Require<CommonDefeatObject>();
        Require<CutterTarget>().OnCutted += (_, halves) => Break(halves);
    }

    protected override void OnEnable() => (_age, _boss) = (0, GetInParents<BossController>());

    protected override void OnDisable()
    {
        Transform.LocalScale = Vector3.One;
        SetMarked(false);
    }

    protected override void OnLateFrame()
    {
        _age += Clock.Delta;
        // A negative age clamps to 0, so after a cut the weapon stays at LeastScale for 0.3
        // seconds and is full-grown at 0.55. While defeated it keeps its full size.
        float growth = _weapon.IsDefeated ? 1 : Curve.Overshoot.Evaluate(Maths.Clamp01(_age / GrowSeconds));
        Transform.LocalScale = new Vector3(MathF.Max(growth, LeastScale));

        SetMarked(IsThreatening && !IsShielded);
        // Counts on behind a shut shield, which only hides the mark, so the ring comes back as
        // tight as the time spent demands. A tutorial holds it at 0.
        _exposure = IsThreatening && !Item_Tutorial.IsPlaying ? _exposure + Clock.Delta : 0;
        if (!_isMarked)
            return;

        // Being marked implies IsThreatening, hence a boss. At half the delay the ring is 0.625
        // wide, give or take the throb's 5%.
        float urgency = Maths.Clamp01(_exposure / _boss!.StrikeDelay);
        float beat = MathF.Sin(Clock.Time * MathF.Tau * BeatsPerSecond);
        Mark.Size = new Vector2(Maths.Lerp(WideRing, TightRing, urgency) * (1 + Throb * beat));
        Mark.Color = Maths.Lerp(Color.White, Palette.Danger, urgency * 1.3f);
    }

    private static Material Gleam(Material material)
    {
        (material.OutlineColor, material.OutlineWidth) = (Color.Hex(0xFF1E46), 12);
        return material;
    }

    private void Break(SceneObject[] halves)
    {
        _age = -AbsenceSeconds;
        foreach (SceneObject half in halves)
        {
            half.Add<WeaponShard>();
            // The cut may come while the weapon gleams, and its halves should not show the red
            // outline.
            half.Require<Renderer>().SharedMaterial = Materials.Cuttable;
        }
    }

    private void SetMarked(bool isMarked)
    {
        if (isMarked == _isMarked)
            return;

        _isMarked = Mark.Enabled = isMarked;
        _weapon._renderer!.SharedMaterial = isMarked ? Gleaming : Materials.Cuttable;
    }
}
