namespace Hairsplit.Engine;

/// <summary>A cubic Hermite curve through keys in time order. Outside them it holds its end values.</summary>
public sealed class Curve(params Curve.Key[] keys) : IShared
{
    /// <summary>A point of the curve, with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    public static Curve Linear { get; } = new(new Key(0, 0, 1, 1), new Key(1, 1, 1, 1));
    public static Curve EaseInOut { get; } = new(new Key(0, 0), new Key(1, 1));
    public static Curve EaseIn { get; } = new(new Key(0, 0), new Key(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new Key(0, 0, 2, 2), new Key(1, 1));

    /// <summary>Runs a tenth past its goal and settles back.</summary>
    public static Curve Overshoot { get; } = new(new Key(0, 0, 4.7f, 4.7f), new Key(1, 1));

    /// <summary>A curve that comes to rest at each of the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(Array.ConvertAll(points, point => new Key(point.Time, point.Value)));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > keys[0].Time))
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }
}
