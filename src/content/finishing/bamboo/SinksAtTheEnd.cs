namespace Hairsplit.Content;

/// <summary>
/// Takes a gate back into the ground when the game is won. The hero stops wherever the last cut finds it, which may be under
/// this gate or just past it, with the gate between it and the result's camera.
/// </summary>
internal sealed class SinksAtTheEnd : Component
{
    private const float Speed = 14;

    internal BambooSlashGame _game = null!;

    protected override void OnLateFrame()
    {
        Vector3 place = Transform.LocalPosition;
        if (_game.CurrentWaveIndex >= _game._wave_points.Length && place.Y > -FinishingGames.SetHeight)
            Transform.LocalPosition = place - Vector3.Up * (Speed * Clock.Delta);
    }
}
