namespace Hairsplit.Playtest;

/// <summary>Cuts the props by the route for their coins, as the hero runs past them.</summary>
internal sealed class PropPlayer(Hand hand) : PointerPlayer(hand)
{
    /// <summary>The depths between which a prop is worth a stroke. It has been in sight for long, so there is no pause.</summary>
    private const float Nearest = 3.5f, Farthest = 6.5f;

    private const float Reach = 150;

    private static Vector3? NextProp => Menus.InGame is { IsPlaying: true, _stage: { } stage }
        && StageObjectBase.SlowMode == eSlowMode.None && Sight.Bullets.Length == 0
            ? stage._slashables.Where(each => !each.IsDefeated && each.Get<WorldProp>() is not null)
                .Select(prop => (Vector3?)Sight.Eye.WorldToScreen(prop.Collider!.Bounds.Center))
                .FirstOrDefault(place => place!.Value.Z is > Nearest and < Farthest)
            : null;

    protected override IEnumerable<object?> Play()
    {
        while (true)
        {
            yield return null;
            if (NextProp is not { } prop)
                continue;

            IsBusy = true;
            Vector2 outward = new Vector2(MathF.Sign(prop.X - Screen.Width / 2f), -0.4f) * Reach;
            foreach (object? frame in Hand.Stroke(prop.XY - outward * 0.6f, prop.XY + outward))
                yield return frame;
            IsBusy = false;
        }
    }
}
