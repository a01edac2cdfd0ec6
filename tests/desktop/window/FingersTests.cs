using Hairsplit.Desktop;

namespace Hairsplit.Tests;

/// <summary>Which fingers on a touch screen the window passes on as the pointer.</summary>
public sealed class FingersTests
{
    /// <summary>Two fingers overlap, the first lifts while the second stays, and then a third comes alone.</summary>
    private static readonly (string Touch, ulong Finger)[] Overlapping =
        [("down", 1), ("down", 2), ("moves", 2), ("moves", 1), ("up", 1), ("moves", 2), ("up", 2), ("down", 3), ("up", 3)];

    [Theory]
    [InlineData(false, "down,-,-,moves,up,-,-,down,up")]
    [InlineData(true, "down,down,moves,moves,up,moves,up,down,up")]
    public void Without_multi_touch_only_the_first_finger_is_the_pointer(bool isMultiTouch, string passed)
    {
        var fingers = new Fingers();
        string[] seen =
        [
            .. Overlapping.Select(each => (each.Touch switch
            {
                "down" => fingers.Down(each.Finger, isMultiTouch),
                "moves" => fingers.Moves(each.Finger, isMultiTouch),
                _ => fingers.Up(each.Finger, isMultiTouch),
            }) ? each.Touch : "-"),
        ];

        Assert.Equal(passed, string.Join(',', seen));
    }
}
