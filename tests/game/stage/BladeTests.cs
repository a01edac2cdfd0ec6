/*
 * Checks when a blade in contact with a bullet defeats it. The steps build on each other: an
 * unarmed touch, an armed cut, a bomb set off, and a last touch that must fail although CanSlash
 * is still true.
 */
using MeshCutter;
using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class BladeTests : StageTest
{
    [Fact]
    public void A_blade_cuts_only_while_it_is_armed_and_has_not_set_a_bomb_off()
    {
        Face(Left(Plain), Right(Bomb), HighLeft(Plain));
        // Copied up front, because the bullets in sight change as they are defeated.
        BulletBase[] plain = [.. Sight.Bullets.Where(bullet => bullet is Bullet)];
        BulletBase bomb = Sight.Bullets.OfType<BulletBomb>().Single();
        var blade = new Blade();
        var edge = new SphereCollider { Radius = 0.05f, IsTrigger = true };
        _ = new SceneObject("Blade") { new Cutter(), new Slasher(), edge, blade };
        Cleaner.instance.SetUp(blade);

        Assert.False(Defeats(plain[0]));
        blade.CanSlash = true;
        Assert.True(Defeats(plain[0]));
        Assert.Equal(2, Pieces.Length);

        Assert.True(Defeats(bomb) && blade.IsFailed);
        Assert.False(Defeats(plain[1]));

        // Puts the blade on the bullet and steps three frames, so that the contact is noticed
        // before the result is read.
        bool Defeats(BulletBase bullet)
        {
            blade.SetTransform(bullet.Transform.Position, Vector3.Forward, Vector3.Right);
            Step(3);
            return bullet.IsDefeated;
        }
    }
}
