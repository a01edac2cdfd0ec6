namespace Hairsplit.Playtest;

/// <summary>What one frame in the window cost.</summary>
/// <param name="StepMs">The game's own work, up to the finished draw list.</param>
/// <param name="FrameMs">All of it, until the picture is on the screen.</param>
/// <param name="Bytes">Managed allocation, on all threads.</param>
/// <param name="Triangles">Outlines included and shadows aside.</param>
/// <param name="Place">What was going on, if the frame was slow.</param>
internal readonly record struct FrameSample(double StepMs, double FrameMs, long Bytes, int Triangles, string? Place);
