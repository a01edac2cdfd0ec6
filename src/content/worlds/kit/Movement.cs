/*
 * Wraps a function from time to pose; the factories capture their settings in it and keep no
 * running state, so poses can be asked for in any order.
 */
namespace Hairsplit.Content;

/// <summary>The endless motion of a piece of scenery: its pose at any time, in seconds.</summary>
internal sealed class Movement(Func<float, Matrix4x4> poseAt) : IShared
{
    public Matrix4x4 PoseAt(float time) => poseAt(time);

    public static Movement Spin(Vector3 axis, float degreesPerSecond) =>
        new(time => Matrix4x4.CreateFromAxisAngle(axis, time * degreesPerSecond * Maths.DegreesToRadians));

    public static Movement Sway(Vector3 axis, float degrees, float period) =>
        new(time => Matrix4x4.CreateFromAxisAngle(axis, Wave(time, period) * degrees * Maths.DegreesToRadians));

    public static Movement Bob(Vector3 reach, float period) =>
        new(time => Matrix4x4.CreateTranslation(reach * Wave(time, period)));

    /// <summary>
    /// Starts at 0 and swings between -1 and 1: with a period of 140 it peaks at 35.
    /// </summary>
    private static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
