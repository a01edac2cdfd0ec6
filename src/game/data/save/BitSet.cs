/// <summary>The save record's flag fields: an int of bits, in which a negative value reads as no bit set.</summary>
internal static class BitSet
{
    public static bool Has(int bits, int bit) => bits >= 0 && (bits & 1 << bit) != 0;

    /// <summary>A negative value holds no bit, so setting one on it starts from none.</summary>
    public static void Set(ref int bits, int bit, bool isOn)
    {
        int held = Math.Max(bits, 0);
        bits = isOn ? held | 1 << bit : held & ~(1 << bit);
    }
}
