namespace Hairsplit.Playtest;

/// <summary>The stage as a player sees it.</summary>
internal static class Sight
{
    private const float Range = 20;

    public static Camera Eye => CameraHolder.Main;

    /// <summary>The single bullets that are in play.</summary>
    public static BulletBase[] Bullets =>
    [
        .. SlowObjectsHolder.instance.SlowObjectList.OfType<BulletBase>()
            .Where(bullet => bullet.IsInPlay && bullet is not BulletGroup),
    ];

    public static Vector2 PixelOf(Vector3 point) => Eye.WorldToScreen(point).XY;

    public static Vector2 PixelOf(Collider collider) => PixelOf(collider.Bounds.Center);

    /// <summary>Where a stroke has to pass to cut the bullet.</summary>
    public static Vector2 PixelOf(BulletBase bullet) => PixelOf(bullet.Collider!);

    /// <summary>What a stroke would touch at that pixel.</summary>
    public static Collider? TouchedAt(Vector2 pixel) =>
        Physics.Raycast(Eye.ScreenToRay(pixel), out CastHit hit, Range, Layers.CutObjectMask) ? hit.Collider : null;
}
