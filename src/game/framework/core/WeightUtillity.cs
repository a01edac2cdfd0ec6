namespace KVX;

/// <summary>A weighted random pick.</summary>
public static class WeightUtillity
{
    /// <summary>The index picked; 0 when no weight is positive. The first positive weight has one extra chance.</summary>
    public static int RandomWeight(int[] weights)
    {
        int remainder = weights.Where(weight => weight > 0).Sum();
        int drawn = Rng.Range(0, remainder + 1);
        for (int i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 0 && (remainder -= weights[i]) <= drawn)
                return i;
        }

        return 0;
    }
}
