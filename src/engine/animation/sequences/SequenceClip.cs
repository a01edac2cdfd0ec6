namespace Hairsplit.Engine;

/// <summary>A stretch of a track, in seconds, and what happens during it.</summary>
public sealed class SequenceClip(double start, double end, SequenceContent content)
{
    public double Start => start;
    public double End => end;
    public SequenceContent Content => content;
    public string DisplayName { get; set; } = "";
}
