/// <summary>The save record's flag fields: an int of bits, in which a negative value reads as no bit set.</summary>
internal static class BitSet
{
    public static bool Has(int bits, int bit) => bits >= 0 && (bits & 1 << bit) != 0;

    public static void Set(ref int bits, int bit, bool isOn) => bits = isOn ? bits | 1 << bit : bits & ~(1 << bit);
}
