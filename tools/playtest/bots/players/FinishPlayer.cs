/*
 * Waits for a finishing game to give the player the pointer, then plays it through: firewood under
 * one long press, the others with a stroke per wave. Play loops without end and chooses Steer or
 * PlayWaves by the game's type, with IsBusy set around either. Both look up their targets in the
 * scene afresh before each move, so no field carries state between strokes.
 */
namespace Hairsplit.Playtest;

/// <summary>Plays the finishing games.</summary>
internal sealed class FinishPlayer(Hand hand) : PointerPlayer(hand)
{
    /// <summary>How far a stroke runs on past its first and last target, in pixels.</summary>
    private const float Overrun = 70;

    private static Vector2 PixelOf(Component thing) => Sight.PixelOf(thing.Transform.Position);

    private static MeshCombineChildObject? GoldOf(MeshCombineObject whole) =>
        Array.Find(whole.Segments.ToArray(), segment => segment.IsBonus);

    protected override IEnumerable<object?> Play()
    {
        while (true)
        {
            // The pause also yields at least one frame, so the continue below can't spin without
            // handing control back.
            foreach (object? frame in React())
                yield return frame;

            // The hint is the game's way of saying that it is the player's turn; it is gone if another has begun.
            if (Scene.Find<FinishGameBase>() is not (({ _hint.IsActive: true } or { CurrentWaveIndex: > 0 }) and var game))
                continue;

            IsBusy = true;
            foreach (object? frame in game is FirewoodSlashGame firewood ? Steer(firewood) : PlayWaves(game))
                yield return frame;
            IsBusy = false;
        }
    }

    private IEnumerable<object?> Steer(FirewoodSlashGame game)
    {
        foreach (object? frame in React().Concat(Hand.MoveTo(Screen.Size * new Vector2(0.5f, 0.2f))))
            yield return frame;

        Hand.Press();
        yield return null;
        // Pixels of drag per metre of weapon travel: a slower weapon needs a longer drag. At 200,
        // gold 0.5 to the left moves the hand 100 pixels left.
        float pixelsPerMetre =
            GameConstant.INPUT_X_SCALE / (DebugMenuFirewood.DragSpeed * game._weapon_move_speed * Clock.FixedDelta);
        while (game._weapon_root.Owner.IsActive)
        {
            MeshCombineChildObject? next = game.Groups.SelectMany(group => group._mesh_combine_objs)
                .Where(log => !log.IsDefeat()).Select(GoldOf).FirstOrDefault(gold => gold is not null);
            float offset = next is null ? 0 : next.Transform.Position.X - game._weapon_root.Position.X;
            // MoveTo yields nothing when the offset is zero; without the one default frame this
            // loop would never let the game go on.
            foreach (object? frame in Hand.MoveTo(Hand.Position + Vector2.UnitX * (offset * pixelsPerMetre)).DefaultIfEmpty())
                yield return frame;
        }

        Hand.Release();
    }

    private IEnumerable<object?> PlayWaves(FinishGameBase game)
    {
        while (game.IsRunning && game.CurrentWaveIndex < game.WavePointsBase!.Length)
        {
            FinishGameBase.WavePointBase wave = game.WavePointsBase[game.CurrentWaveIndex];
            // Measured before the pause, so a stroke starts only if the camera had reached the
            // wave a reaction time earlier.
            bool hasArrived = MathF.Abs(Sight.Eye.Transform.Position.Z - wave.playerPoint.Position.Z) < 0.01f;
            foreach (object? frame in React())
                yield return frame;

            Vector2[] path = !hasArrived ? []
                : wave is BambooSlashGame.BambooSlashWavePoint cluster ? PathThrough(cluster.bamboos)
                : [.. ((ConnectSlashGame.ConnectSlashWavePoint)wave).door?.Targets
                    .Where(target => target.IsRunning && !target.IsMouseHit).Select(PixelOf) ?? []];
            foreach (object? frame in path.Length > 0 ? Hand.Stroke(path) : [])
                yield return frame;
        }
    }

    /// <summary>
    /// From left to right through the gold of every stalk that still stands, or through the middle of a plain one.
    /// </summary>
    private static Vector2[] PathThrough(MeshCombineObject[] stalks)
    {
        Vector2[] aims =
            [.. stalks.Where(stalk => !stalk.IsDefeat()).Select(stalk => PixelOf((Component?)GoldOf(stalk) ?? stalk))];
        // Aims at x 300 and 500 give 230, 300, 500 and 570; a lone aim at 300 still gives a line
        // from 230 to 370.
        return aims.Length == 0 ? [] : [aims[0] - Vector2.UnitX * Overrun, .. aims, aims[^1] + Vector2.UnitX * Overrun];
    }
}
