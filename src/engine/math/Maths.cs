namespace Hairsplit.Engine;

/// <summary>Blends and angles. Unlike those of System.Numerics, these blends clamp their factor to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>The frame rate at which a factor "per frame" is meant.</summary>
    public const float FramesASecond = 60;

    /// <summary>Clamps to 0..1; a value that is not a number becomes 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => from * (1 - Clamp01(t)) + to * Clamp01(t);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>How far the value lies from the first bound to the second, 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>
    /// What a factor that is applied once in each frame at 60 frames a second comes to over that much time: so a speed that
    /// decays by it decays alike at any frame rate.
    /// </summary>
    public static float PerFrame(float factor, float seconds) => MathF.Pow(factor, seconds * FramesASecond);

    /// <summary>
    /// The share of the remaining way that an ease covers in that much time, when at 60 frames a second it covers
    /// <paramref name="share"/> of it in each frame: so it arrives at the same time at any frame rate.
    /// </summary>
    public static float EaseShare(float share, float seconds) => 1 - PerFrame(1 - Clamp01(share), seconds);

    /// <summary>The same for an ease at a rate a second, which at 60 frames a second covers a 60th of it each frame.</summary>
    public static float EaseRate(float perSecond, float seconds) => EaseShare(perSecond / FramesASecond, seconds);

    /// <summary>Wraps the value into 0..length, the length itself excluded.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The unsigned angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadiansToDegrees;
}
