/*
 * Readies its clips before it hands out the mixer: each content is linked to its clip, from which
 * the states read their times, and gets a label for lookups.
 */
namespace KVX;

/// <summary>A track of <see cref="ConditionClip"/>s.</summary>
public sealed class ConditionTrack(string name, params SequenceClip[] clips) : SequenceTrack(name, clips)
{
    private const string _fill_format = " : ";
    private const string _label_format = "[{0}]";

    public override SequenceMixer CreateMixer(int inputCount)
    {
        foreach ((int index, SequenceClip clip) in Clips.Index())
        {
            var condition = (ConditionClip)clip.Content;
            condition.track_clip = clip;
            if (condition.label == "")
                condition.label = index.ToString();
            // Keeps only the text before the first separator, so building again doesn't append a
            // second label.
            string title = clip.DisplayName.Split(_fill_format)[0];
            clip.DisplayName = title + string.Format(_fill_format + _label_format, condition.label);
        }

        return new ConditionMixer();
    }
}
