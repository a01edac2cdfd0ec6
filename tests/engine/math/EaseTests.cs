namespace Hairsplit.Tests;

public sealed class EaseTests
{
    // Each frame rate divides a sixth of a second into whole frames.
    [Theory]
    [InlineData(2.2f, 30)]
    [InlineData(2.2f, 144)]
    [InlineData(35, 30)]
    [InlineData(35, 120)]
    [InlineData(35, 144)]
    public void An_ease_at_a_rate_a_second_leaves_as_much_of_the_way_at_any_frame_rate_as_at_sixty(float perSecond, int framesASecond)
    {
        Assert.Equal(1, LeftAfterASixth(perSecond, framesASecond) / LeftAfterASixth(perSecond, 60), tolerance: 1e-3f);
    }

    [Fact]
    public void The_flying_sword_at_thirty_frames_a_second_turns_most_of_the_way_in_a_frame_but_not_all_of_it()
    {
        // Its turn eases at 35 a second: at 60 frames a second, 35/60 of what is left in each frame.
        Assert.InRange(Maths.EaseRate(35, 1f / 30), 0.82f, 0.83f);
    }

    /// <summary>What is left of the way after a sixth of a second of frames.</summary>
    private static double LeftAfterASixth(float perSecond, int framesASecond)
    {
        double left = 1;
        for (int frame = 0; frame < framesASecond / 6; frame++)
            left *= 1 - Math.Clamp(Maths.EaseRate(perSecond, 1f / framesASecond), 0, 1);
        return left;
    }
}
