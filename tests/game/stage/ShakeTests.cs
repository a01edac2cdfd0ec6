/*
 * Checks that both kinds of shaker move an object off its resting place and put it back exactly,
 * even when shakes overlap or repeat.
 */
namespace Hairsplit.Tests;

public sealed class ShakeTests : EngineTest
{
    private static readonly Vector3 Rest = new(1, 2, 3);

    [Fact]
    public void Camera_shakes_that_overlap_end_where_the_first_began()
    {
        var shaker = new SceneObject("Camera").At(Rest).Add<CameraShaker>();
        shaker.Shake(magnitude: 1, duration: 0.2f);
        StepSeconds(0.1f);
        shaker.Shake(magnitude: 1, duration: 0.3f);
        StepSeconds(0.2f);
        // At 0.3 s the first shake's time is up, but the second lasts until 0.4 s.
        Assert.NotEqual(Rest, shaker.Transform.LocalPosition);

        StepSeconds(0.2f);
        Assert.Equal(Rest, shaker.Transform.LocalPosition);
    }

    [Fact]
    public void A_shaker_jitters_for_one_pass_each_time_that_it_is_enabled()
    {
        Shaker shaker = new SceneObject("Sign").At(Rest).Add(new Shaker { _magnitude = Vector3.Up });
        for (int pass = 0; pass < 2; pass++)
        {
            // The shaker disables itself after a pass, so the second round shows that enabling
            // starts it afresh.
            shaker.Enabled = true;
            StepSeconds(0.2f);
            Assert.NotEqual(Rest, shaker.Transform.LocalPosition);

            StepSeconds(0.2f);
            Assert.Equal((Rest, false), (shaker.Transform.LocalPosition, shaker.Enabled));
        }
    }
}
