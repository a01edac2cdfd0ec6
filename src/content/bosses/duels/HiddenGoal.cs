namespace Hairsplit.Content;

/// <summary>Keeps a boss stage's gate out of the boss's picture: it springs up as the hero runs on from the duel.</summary>
internal sealed class HiddenGoal : Component
{
    /// <summary>Metres from the hero. The nearest duel is fought farther off than this.</summary>
    private const float AppearsAt = 12, FullSizeAt = 9;

    [NotCopied] private StageBase? _stage;

    protected override void OnLateFrame()
    {
        _stage ??= GetInParents<StageBase>()!;
        float risen = _stage.PlayerPosition is { } hero
            ? Maths.InverseLerp(AppearsAt, FullSizeAt, Transform.Position.Z - hero.Z)
            : 0;
        Transform.GetChild(0).SetActive(risen > 0);
        Transform.LocalScale = Vector3.One with { Y = MathF.Max(Curve.Overshoot.Evaluate(risen), 0.01f) };
    }
}
