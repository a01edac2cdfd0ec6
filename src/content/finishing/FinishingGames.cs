namespace Hairsplit.Content;

/// <summary>The three games at a stage's goal. Each stands on the ground ahead of its origin, and brings its own set.</summary>
public static class FinishingGames
{
    internal const float SetHeight = 4.8f;

    private const string RiseGroup = "rise";
    private const float RiseSeconds = 0.45f;

    public static IEnumerable<Pool> Pools =>
    [
        Pool.Single(nameof(FirewoodSlashGame), () => FirewoodTower.Build().Hidden()),
        Pool.Single(nameof(BambooSlashGame), () => BambooWalk.Build().Hidden()),
        Pool.Single(nameof(ConnectSlashGame), () => DoorWalk.Build().Hidden()),
        Pool.Multi(ConnectSlashGame.MoneyEffect, FinishingEffects.CoinFountain),
        .. LogGroups.Pools,
        .. Clusters.Pools,
        .. Doors.Pools,
    ];

    /// <summary>Makes a part of a set rise out of the ground whenever it is shown.</summary>
    internal static SceneObject Rising(this SceneObject part, float height)
    {
        Vector3 place = part.Transform.LocalPosition;
        Tween rise = Tweens.Move(RiseGroup, place - Vector3.Up * height, place, RiseSeconds, Curve.EaseOut);
        TweenController starter = Tweens.PlayOnEnable(RiseGroup);
        starter._tweens = [rise];
        return part.With(rise, starter);
    }

    /// <summary>Adds a wave whose things stand at a place, with the player that far before them.</summary>
    internal static FinishGameBase.WavePointBase AddWave(this SceneObject game, Vector3 place, float distance)
    {
        var blocker = new BoxCollider { Size = new Vector3(8, 10, 0.1f), IsTrigger = true };
        SceneObject root = new SceneObject("Wave")
            .With(new SceneObject("Blocker") { blocker }.At(0, 0, -1).OnLayer(GameSettings.eLayer.CutObject));
        return new FinishGameBase.WavePointBase
        {
            objectRoot = game.Add(root.At(place).Rising(SetHeight)).Transform,
            playerPoint = game.Add(new SceneObject("PlayerPoint").At(0, 0, place.Z - distance)).Transform,
            blockingCollider = blocker,
        };
    }
}
