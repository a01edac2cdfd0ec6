/*
 * Steps particle systems and a trail through the world and checks how many particles or points are
 * left at chosen times. The particle tests read the counts straight from the system, while the
 * trail test also measures the width of what was drawn. The expected numbers follow from the
 * lives, delays and speeds set at the top of each test.
 */
namespace Hairsplit.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void Particles_play_out_at_their_simulation_speed_and_a_pause_holds_them()
    {
        ParticleSystem sparks = new SceneObject("Sparks").Add(new ParticleSystem(
            new ParticleLayer { Burst = 5, Life = 0.5f }, new ParticleLayer { Burst = 2, Delay = 0.2f, Life = 0.1f }));
        sparks.SimulationSpeed = 0.5f;
        sparks.Play();
        StepSeconds(0.5f);
        // Half a second at half speed is an age of 0.25: the five are alive, and the two live from
        // 0.2 to 0.3.
        Assert.Equal(7, sparks.ParticleCount);

        sparks.Pause();
        StepSeconds(2);
        Assert.Equal((false, true, 7), (sparks.IsPlaying, sparks.IsPaused, sparks.ParticleCount));

        sparks.Play();
        StepSeconds(0.4f);
        // The age is now 0.25 + 0.2 = 0.45, so the late pair is gone. The next 0.2 seconds take it
        // to 0.55, past the last life.
        Assert.Equal((true, 5), (sparks.IsPlaying, sparks.ParticleCount));
        StepSeconds(0.2f);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void Particles_played_to_an_age_stop_at_it_within_a_frame_and_go_on_when_played_again()
    {
        ParticleSystem flash = new SceneObject("Flash").Add(new ParticleSystem(new ParticleLayer { Burst = 1, Life = 0.01f }));
        // The hold lies at half the particle's life, which is shorter than one step, so stopping
        // only at the end of a step would lose it.
        flash.Play(holdAt: 0.005f);
        Step(3);
        Assert.Equal(1, flash.ParticleCount);

        flash.Play();
        Step();
        Assert.Equal(0, flash.ParticleCount);
    }

    [Fact]
    public void A_trail_follows_its_object_fades_when_it_rests_and_is_dropped_when_hidden()
    {
        _ = new SceneObject("Camera") { new Camera() };
        TrailRenderer trail = new SceneObject("Trail").Add(new TrailRenderer { Time = 0.2f });
        Assert.Equal(3, DrawnReach(moves: 3), 0.1f);

        trail.Owner.SetActive(false);
        trail.Owner.SetActive(true);
        // The trail ended at x = 3, so points kept from before the hiding would give a reach of 3.
        Assert.Equal(1, DrawnReach(moves: 1), 0.1f);

        StepSeconds(0.3f);
        Assert.Equal(1, trail.PointCount);

        float DrawnReach(int moves)
        {
            var list = new DrawList();
            for (int x = 0; x <= moves; x++)
            {
                trail.Transform.Position = new Vector3(x, 0, 5);
                World.Step(Clock.FixedDelta, list);
            }

            return Bounds.Around([.. list.Vertices.Select(vertex => vertex.Position)]).Size.X;
        }
    }
}
