using static Hairsplit.Content.Gunner;
using static Hairsplit.Content.Shot;

namespace Hairsplit.Tests;

public sealed class SwingTests : StageTest
{
    /// <summary>Seconds from the end of a stroke, by which the weapon has swept through the cut.</summary>
    private const float SweptAfter = 0.15f;

    /// <summary>In shares of the screen's width: how far the weapon and the arm keep from the cut and its halves.</summary>
    private const float Clearance = 0.25f;

    /// <summary>The arm's length from the fist, in its own space.</summary>
    private const float ArmLength = 1.8f;

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(225)]
    [InlineData(270)]
    [InlineData(315)]
    public void Once_through_the_cut_the_weapon_keeps_clear_of_the_halves_and_rests_low(float degrees)
    {
        Gunner[] posts = [Centre(Plain), HighRight(Plain), Left(Plain), HighLeft(Plain)];
        Face(posts[(int)degrees / 45 % posts.Length]);
        Vector2 cut = Sight.PixelOf(Sight.Bullets[0]);
        Slash(cut, degrees);
        SwingGrip swing = Scene.FindAll<SwingGrip>().Single();

        float least = float.MaxValue;
        Vector2 hand = default;
        for (float time = Clock.Delta; swing.Owner.IsActive; time += Clock.Delta)
        {
            hand = Sight.PixelOf(swing._arm.Position);
            if (time >= SweptAfter)
            {
                Vector2[] marks = [cut, .. Pieces.Select(piece => Sight.PixelOf(piece.Require<Renderer>().Bounds.Center))];
                least = MathF.Min(least, marks.Min(mark => Seen(swing).Min(point => Vector2.Distance(mark, point))));
            }

            Step();
        }

        Assert.True(least >= Clearance * Screen.Size.X, $"The weapon came within {least:F0} pixels of the halves.");
        Assert.True(Math.Abs(hand.Y) < Screen.Size.Y / 10, $"The swing ended with the hand at {hand}, not on the bottom edge.");
    }

    /// <summary>Pixels along the weapon from grip to tip, and along the arm from the fist, where they are before the eye.</summary>
    private static IEnumerable<Vector2> Seen(SwingGrip swing)
    {
        const int Points = 40;
        const float LeastDepth = 0.05f;
        (Vector3 From, Vector3 To)[] bones =
        [
            (swing._holder.Position, swing._holder.TransformPoint(Vector3.Up * Weapons.Reach)),
            (swing._arm.Position, swing._arm.TransformPoint(SwingGrip.ArmReach.Normalized * ArmLength)),
        ];
        return
            from bone in bones
            from point in Enumerable.Range(0, Points + 1)
            let pixel = Sight.Eye.WorldToScreen(Maths.Lerp(bone.From, bone.To, point / (float)Points))
            where pixel.Z > LeastDepth
            select pixel.XY;
    }
}
