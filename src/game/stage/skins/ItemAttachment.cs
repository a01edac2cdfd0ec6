/// <summary>An item that a figure can hang on one of its bones.</summary>
public class ItemAttachment : Component
{
    /// <summary>The item's pose on its bone.</summary>
    public class Info
    {
        /// <summary>One for each <see cref="eAttachmentSize"/>.</summary>
        public Vector3[] localPositions = new Vector3[(int)eAttachmentSize.Max];

        public Vector3 localAngle;
    }

    private const float LERP_DURATION = 0.3f;

    internal eAttachmentType _attachment_type = eAttachmentType.Invalid;
    internal Info _info = new();

    public eAttachmentType AttachmentType => _attachment_type;

    /// <summary>
    /// The pose is local, so the item must already hang on its bone. `size` is an index and must
    /// stay below `eAttachmentSize.Max`.
    /// </summary>
    public void Attach(eAttachmentSize size)
    {
        Transform.LocalPosition = _info.localPositions[(int)size];
        Transform.LocalEulerAngles = _info.localAngle;
    }

    /// <summary>
    /// Blends from the pose held at the call, read once before the loop, to the one that `Attach`
    /// sets.
    /// </summary>
    public Routine LerpAttach(eAttachmentSize size)
    {
        (Vector3 position, Quaternion rotation) = (Transform.LocalPosition, Transform.LocalRotation);
        for (float time = 0; time < LERP_DURATION; time += Clock.Delta)
        {
            Transform.LocalPosition = Maths.Lerp(position, _info.localPositions[(int)size], time / LERP_DURATION);
            Transform.LocalRotation = Maths.Slerp(rotation, Quaternion.Euler(_info.localAngle), time / LERP_DURATION);
            yield return null;
        }

        // The loop stops short of the full pose: with frames of 0.125 s the fractions are 0, 0.42
        // and 0.83, and this call sets the rest.
        Attach(size);
    }
}
