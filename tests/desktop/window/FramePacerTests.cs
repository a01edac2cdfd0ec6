/*
 * Drives FramePacer with a clock and a sleep that both work on _now, so the tests run without real
 * waiting. Each loop asks for a frame's seconds and then adds the frame's work to the clock.
 */
using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>How many seconds the pacer gives each frame, with a clock that only the test moves.</summary>
public sealed class FramePacerTests
{
    private double _now;

    [Theory]
    [InlineData(1, 0.002, 0.010, 60)]
    [InlineData(1, 0.012, 0.019, 60)]
    [InlineData(2, 0.002, 0.025, 30)]
    public void Frames_that_keep_up_each_count_exactly_their_share(int syncCount, double quick, double slow, int rate)
    {
        FramePacer pacer = OversleepingPacer();
        for (int i = 0; i < 10 * rate; i++)
        {
            Assert.Equal(syncCount * Clock.FixedDelta, pacer.WaitForFrame(syncCount));
            _now += i % 2 == 0 ? quick : slow;
        }

        // Single frames may overrun: 12 and 19 ms together still fit into two frames of 16.7 ms.
        Assert.Equal(10, _now, tolerance: 0.04);
    }

    [Theory]
    [InlineData(1, 0.018)]
    [InlineData(1, 0.045)]
    [InlineData(0, 0.003)]
    public void Slow_or_uncapped_frames_keep_the_game_in_step_with_real_time(int syncCount, double work)
    {
        FramePacer pacer = OversleepingPacer();
        double played = 0;
        for (int i = 0; i < 500; i++, _now += work)
            played += pacer.WaitForFrame(syncCount);

        // The clock holds nothing but the work, so the pacer never slept.
        Assert.Equal(500 * work, _now, tolerance: 1e-6);
        Assert.Equal(_now, played, tolerance: 0.05);
    }

    /// <summary>
    /// Each sleep lasts half a millisecond longer than asked, which the pacer has to make up for.
    /// </summary>
    private FramePacer OversleepingPacer() => new(() => _now, seconds => _now += seconds + 0.0005);
}
