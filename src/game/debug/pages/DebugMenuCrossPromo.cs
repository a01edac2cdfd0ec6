/// <summary>The debug page for the cross-promotion. Only its last row is read elsewhere.</summary>
public sealed class DebugMenuCrossPromo : DebugMenuBase
{
    /// <summary>The cross-promotion countdown restarts after every win.</summary>
    public static bool IsAlwaysPlayback { get; set; }

    /// <summary>
    /// OnCreate resets these three static fields, so a value left from an earlier creation of the
    /// page does not carry over.
    /// </summary>
    private static bool _is_show_square = true;
    private static float _square_pos_x;
    private static float _square_pos_y;

    public enum eItem
    {
        Interstitial,
        Square,
        SquareX,
        SquareY,
        AlwaysPlayback,
        Max,
    }

    protected override void OnCreate()
    {
        Setup(eItem.Max, Name);
        _is_show_square = true;
        // The position starts from the settings but is a copy, so moving it here leaves the
        // settings as they are.
        _square_pos_x = GameConstant.settings.CPSquarePosX;
        _square_pos_y = GameConstant.settings.CPSquarePosY;
    }

    protected override void OnDraw()
    {
        DrawButton(eItem.Interstitial, "Show Intersitial");
        DrawButton(eItem.Square, _is_show_square ? "Show Square" : "Hide Square");
        DrawItem(eItem.SquareX, $"Square pos x : {_square_pos_x:f1}");
        DrawItem(eItem.SquareY, $"Square pos y : {_square_pos_y:f1}");
        DrawButton(eItem.AlwaysPlayback, $"Always Playback : {IsAlwaysPlayback}");
    }

    protected override void OnExecute()
    {
        Vary(eItem.Square, ref _is_show_square);
        // Each axis may go one full screen size to either side of zero: a width of 1080 gives
        // -1080 to 1080.
        Vary(eItem.SquareX, ref _square_pos_x, 1, -Screen.Size.X, Screen.Size.X);
        Vary(eItem.SquareY, ref _square_pos_y, 1, -Screen.Size.Y, Screen.Size.Y);
        // The exclusive or flips the flag on a press and keeps it otherwise: true ^ true is false,
        // true ^ false stays true.
        IsAlwaysPlayback ^= IsPressCenterButton(eItem.AlwaysPlayback);
    }
}
