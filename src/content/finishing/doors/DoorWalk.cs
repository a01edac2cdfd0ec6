namespace Hairsplit.Content;

/// <summary>The connect-slash game's set: the places of its doors, and the line that the player draws.</summary>
internal static class DoorWalk
{
    private const int WaveCount = 3;
    private const float FirstDoorZ = 4.4f;
    private const float DoorSpacing = 8.5f;
    private const float ViewDistance = 2.9f;

    public static SceneObject Build()
    {
        var game = new ConnectSlashGame
        {
            _move_curve = Curve.EaseInOut,
            _player_move_duration = 1.25f,
            _hint = FinishingHints.Connect(),

            // The line's free end is much nearer to the eye than the door is.
            _line_renderer_data = new()
            {
                startWidth = 0.085f,
                endWidth = 0.04f,
                color = new Gradient(Color.Hex(0x6BFFB0), Color.White),
            },
        };
        var set = new SceneObject("DoorWalk") { game, game._hint };
        game._wave_points = new ConnectSlashGame.ConnectSlashWavePoint[WaveCount];
        for (int i = 0; i < WaveCount; i++)
            game._wave_points[i] = new(set.AddWave(new Vector3(0, Doors.CenterY, FirstDoorZ + i * DoorSpacing), ViewDistance));

        game._tweens = [game._wave_points[0].objectRoot.Require<Tween>()];
        return set;
    }
}
