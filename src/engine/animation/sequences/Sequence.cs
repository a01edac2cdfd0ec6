namespace Hairsplit.Engine;

/// <summary>
/// Tracks of clips on one time line, played by a <see cref="SequencePlayer"/>. It is copied with its player, so events that its
/// clips raise reach the copy's objects.
/// </summary>
public sealed class Sequence(params SequenceTrack[] tracks)
{
    public IReadOnlyList<SequenceTrack> Tracks => tracks;

    /// <summary>The end of the last clip, in seconds.</summary>
    public double Duration => tracks.SelectMany(track => track.Clips).Select(clip => clip.End).DefaultIfEmpty().Max();
}
