/// <summary>Additions to the record's coins, keys and counters: they stop at the ends of int's range, never wrap.</summary>
internal static class Tally
{
    public static int Sum(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    public static void Add(ref int counter, int amount = 1) => counter = Sum(counter, amount);
}
