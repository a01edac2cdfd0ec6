/*
 * Binds the tracks of several clips to the objects below a root once, then poses them through flat
 * arrays that hold one slot for each distinct pair of object and channel. A frame runs Sample,
 * then FadeFromHeld while a fade lasts, then Apply, and the objects stay untouched until that last
 * step. Hold belongs before the Sample of the new state, as Sample overwrites the values that it
 * keeps.
 */
namespace Hairsplit.Engine;

/// <summary>The properties that a set of clips moves below one object, and the values that they are about to be given.</summary>
internal sealed class MotionPose
{
    private readonly MotionClip[] _clips;
    private readonly (Transform Target, MotionChannel Channel)[] _slots;
    private readonly int[][] _slotOfTrack;
    private readonly Vector4[] _rest;
    /// <summary>
    /// Hold copies blended values too, so a fade that interrupts another starts from the mixed
    /// pose.
    /// </summary>
    private readonly Vector4[] _held;
    private readonly Vector4[] _values;

    public MotionPose(Transform root, MotionClip[] clips)
    {
        var slots = new OrderedDictionary<(Transform, MotionChannel), int>();
        _clips = clips;
        // ToArray matters here: it runs SlotOf for every track, which fills the slots before their
        // keys are read below.
        _slotOfTrack = Array.ConvertAll(clips, clip => clip.Tracks.Select(track => SlotOf(clip, track)).ToArray());
        _slots = [.. slots.Keys];
        _rest = Array.ConvertAll(_slots, slot => Read(slot.Target, slot.Channel));
        _held = [.. _rest];
        _values = [.. _rest];

        int SlotOf(MotionClip clip, MotionTrack track)
        {
            Transform target = (track.Path.Length == 0 ? root : root.Find(track.Path))
                ?? throw new InvalidOperationException($"{clip} moves \"{track.Path}\", which \"{root.Path}\" lacks.");
            // The count is taken before the pair is added, so it is the next free index. If one
            // clip moves and turns an arm and a second only turns it, their maps are [0, 1] and
            // [1].
            slots.TryAdd((target, track.Channel), slots.Count);
            return slots[(target, track.Channel)];
        }
    }

    /// <summary>Takes a clip's values. What only the other clips move goes back to where it was first found.</summary>
    public void Sample(int clipIndex, float time)
    {
        MotionClip clip = _clips[clipIndex];
        if (clip.Loops)
            time = Maths.Repeat(time, clip.Length);

        // Without this reset, a slot that this clip lacks would keep the last clip's value.
        _rest.CopyTo(_values, 0);
        int[] slots = _slotOfTrack[clipIndex];
        for (int i = 0; i < slots.Length; i++)
            _values[slots[i]] = clip.Tracks[i].Evaluate(time);
    }

    /// <summary>Keeps the present values as the start of a cross-fade.</summary>
    public void Hold() => _values.CopyTo(_held, 0);

    /// <summary>
    /// Blends in place, so each call needs a fresh Sample first.
    /// </summary>
    public void FadeFromHeld(float progress)
    {
        for (int i = 0; i < _values.Length; i++)
            _values[i] = MotionTrack.Blend(_slots[i].Channel, _held[i], _values[i], progress);
    }

    public void Apply()
    {
        for (int i = 0; i < _slots.Length; i++)
        {
            (Transform target, MotionChannel channel) = _slots[i];
            if (channel == MotionChannel.Rotation)
                target.LocalRotation = _values[i].AsQuaternion();
            else if (channel == MotionChannel.Scale)
                target.LocalScale = _values[i].AsVector3();
            else if (target is UiRect rect)
                rect.AnchoredPosition = _values[i].AsVector2();
            else
                target.LocalPosition = _values[i].AsVector3();
        }
    }

    /// <summary>
    /// Must read the same property that Apply writes, or resting objects would jump.
    /// </summary>
    private static Vector4 Read(Transform target, MotionChannel channel) => channel switch
    {
        MotionChannel.Rotation => target.LocalRotation.AsVector4(),
        MotionChannel.Scale => new Vector4(target.LocalScale, 0),
        _ => new Vector4(target is UiRect rect ? rect.AnchoredPosition.WithZ() : target.LocalPosition, 0),
    };
}
