namespace Hairsplit.Content;

/// <summary>The slots of the world bullet table. What a slot fires depends on the world; how it behaves does not.</summary>
internal static class BulletId
{
    public const int Plain = 1, Bomb = 2, Second = 3, Third = 4, Angled = 5, Numbered = 6, Paint = 7;
    public const int Shielded = BulletResourcesHolder.BarrierBulletId;
    public const int Key = BulletResourcesHolder.KeyBulletId;
    public const int FirstFormation = 10;
    public const int Shuriken = BulletResourcesHolder.ShurikenBulletId;

    /// <summary>The kind number of a slot whose model differs from world to world.</summary>
    public static int KindIn(int world, int id) => world * 100 + id;
}
