namespace Hairsplit.Engine;

/// <summary>The keys of one property of one object.</summary>
/// <param name="Path">From the playing component's object, as for <see cref="Transform.Find"/>; empty for that object.</param>
/// <param name="Channel">The property.</param>
/// <param name="Keys">At least one, in time order. Outside them the track holds its end values.</param>
public sealed record MotionTrack(string Path, MotionChannel Channel, MotionTrack.Key[] Keys)
{
    /// <summary>A vector or a quaternion at a time in seconds, and the easing with which the track arrives there.</summary>
    public readonly record struct Key(float Time, Vector4 Value, Curve Ease);

    public Vector4 Evaluate(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        if (time >= Keys[^1].Time)
            return Keys[^1].Value;

        (int before, int after) = (0, Keys.Length - 1);
        while (after - before > 1)
        {
            int middle = (before + after) / 2;
            (before, after) = time < Keys[middle].Time ? (before, middle) : (middle, after);
        }

        (Key from, Key to) = (Keys[before], Keys[after]);
        return Blend(Channel, from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>The factor is not clamped, so that an easing can overshoot.</summary>
    internal static Vector4 Blend(MotionChannel channel, Vector4 from, Vector4 to, float t) => channel == MotionChannel.Rotation
        ? Quaternion.Normalize(Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), t)).AsVector4()
        : Vector4.Lerp(from, to, t);
}
