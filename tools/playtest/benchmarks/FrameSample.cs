using Hairsplit.Desktop;

namespace Hairsplit.Playtest;

/// <summary>What one frame in the window cost.</summary>
/// <param name="StepMs">The game's own work, up to the finished draw list.</param>
/// <param name="FrameMs">All of it, until the picture is on the screen.</param>
/// <param name="Bytes">Managed allocation, on all threads.</param>
/// <param name="Draws">Outlines included and shadows aside.</param>
/// <param name="Triangles">Of those draws, in view and facing it.</param>
/// <param name="Uploads">What went to the GPU for this frame.</param>
/// <param name="IsHidden">A fade covered the picture.</param>
/// <param name="IsOnStage">It belongs to a stage, from its start until its result opens.</param>
/// <param name="IsHitch">It took much longer than the frames before it.</param>
/// <param name="Place">What was going on, if the frame was a hitch, its step was slow or it allocated much.</param>
internal readonly record struct FrameSample(
    double StepMs, double FrameMs, long Bytes, int Draws, int Triangles, Uploads Uploads, bool IsHidden, bool IsOnStage,
    bool IsHitch, string? Place);
