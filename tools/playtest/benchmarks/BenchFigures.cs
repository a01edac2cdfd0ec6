using System.Text.Json;

namespace Hairsplit.Playtest;

/// <summary>
/// What the frames after the boot cost. The figures of the stages come from their frames alone; those of the whole run also
/// take in the screens before and after each stage. No figure counts a frame that a fade hid.
/// </summary>
/// <param name="StepMsP99">The game's own work in a stage's frame, at the 99th percentile.</param>
/// <param name="FrameMs">A stage's frame until the picture is on the screen, the median.</param>
/// <param name="FrameMsP99">Any frame until the picture is on the screen, at the 99th percentile.</param>
/// <param name="BytesPerFrame">Managed allocation in a stage's frame, the median.</param>
/// <param name="BytesPerFrameMean">Managed allocation in any frame, the mean.</param>
/// <param name="BytesPerFrameP99">Managed allocation in any frame, at the 99th percentile.</param>
/// <param name="BootS">From the start of the process until the title takes input, in seconds.</param>
internal sealed record BenchFigures(
    double StepMsP99, double FrameMs, double FrameMsP99, double BytesPerFrame, double BytesPerFrameMean,
    double BytesPerFrameP99, double BootS)
{
    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <param name="frames">Every frame after the boot, the hidden ones too.</param>
    /// <param name="bootSeconds">The boot's length.</param>
    public static BenchFigures Of(IEnumerable<FrameSample> frames, double bootSeconds)
    {
        FrameSample[] seen = [.. frames.Where(frame => !frame.IsHidden)];
        FrameSample[] staged = Array.FindAll(seen, frame => frame.IsOnStage);
        return new(
            StepMsP99: Percentile(staged, frame => frame.StepMs, 0.99),
            FrameMs: Percentile(staged, frame => frame.FrameMs, 0.5),
            FrameMsP99: Percentile(seen, frame => frame.FrameMs, 0.99),
            BytesPerFrame: Percentile(staged, frame => frame.Bytes, 0.5),
            BytesPerFrameMean: Math.Round(seen.Average(frame => frame.Bytes)),
            BytesPerFrameP99: Percentile(seen, frame => frame.Bytes, 0.99),
            BootS: bootSeconds);
    }

    /// <summary>The cost that that share of the frames stays at or under, rounded to hundredths.</summary>
    public static double Percentile(IReadOnlyCollection<FrameSample> frames, Func<FrameSample, double> cost, double share) =>
        Math.Round(frames.Select(cost).Order().ElementAt((int)((frames.Count - 1) * share)), 2);

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
