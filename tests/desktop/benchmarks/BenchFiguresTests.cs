/*
 * Builds a shuffled set of frame samples, has BenchFigures reduce them to JSON and compares the
 * names, the values and their order. Each group of frames carries its own values, so a figure that
 * took in the wrong group would show it.
 */
using System.Text.Json;

namespace Hairsplit.Tests;

/// <summary>The arithmetic of the benchmark's last line, apart from the window.</summary>
public sealed class BenchFiguresTests
{
    [Fact]
    public void The_stage_figures_stay_the_stages_own_and_the_run_figures_take_in_the_screens_but_no_faded_frame()
    {
        FrameSample[] frames =
        [
            .. Frames(90, frameMs: 16, stepMs: 2, bytes: 0, isOnStage: true),
            .. Frames(10, frameMs: 40, stepMs: 5, bytes: 10_000, isOnStage: false),
            .. Frames(1, frameMs: 100, stepMs: 9, bytes: 1_000_000, isOnStage: false),
            .. Frames(10, frameMs: 500, stepMs: 50, bytes: 5_000_000, isOnStage: true, isHidden: true),
            .. Frames(10, frameMs: 500, stepMs: 50, bytes: 5_000_000, isOnStage: false, isHidden: true),
        ];
        // The shuffle makes sure no figure leans on the order of the frames; the fixed seed keeps
        // a failure repeatable.
        new Random(1).Shuffle(frames);

        string json = BenchFigures.Of(frames, bootSeconds: 3.5).ToJson();
        // The mean covers the 101 frames that aren't hidden: (10 * 10,000 + 1,000,000) / 101 is
        // 10,891. The single 100 ms frame lies above the 99th percentile, which therefore gives
        // 40.
        Assert.Equal(
            [
                ("step_ms_p99", 2), ("frame_ms", 16), ("frame_ms_p99", 40), ("bytes_per_frame", 0),
                ("bytes_per_frame_mean", 10891), ("bytes_per_frame_p99", 10_000), ("boot_s", 3.5),
            ],
            JsonDocument.Parse(json).RootElement.EnumerateObject().Select(figure => (figure.Name, figure.Value.GetDouble())));
    }

    private static IEnumerable<FrameSample> Frames(
        int count, double frameMs, double stepMs, long bytes, bool isOnStage, bool isHidden = false) =>
        Enumerable.Repeat(new FrameSample(stepMs, frameMs, bytes, 0, 0, default, isHidden, isOnStage, false, null), count);
}
