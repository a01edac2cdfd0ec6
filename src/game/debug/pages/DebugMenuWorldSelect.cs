/// <summary>The debug page that opens and closes the choice of the next world.</summary>
public sealed class DebugMenuWorldSelect : DebugMenuBase
{
    /// <summary>
    /// Looked up at each use, so the page keeps no reference to the screen.
    /// </summary>
    private static Menu_WorldSelect SelectScreen => Menus.WorldSelect;

    public enum eItem
    {
        Open,
        Close,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        DrawButton(eItem.Open, "Open");
        DrawButton(eItem.Close, "Close");
    }

    protected override void OnExecute()
    {
        // Open gives a routine, which does its work only when run; OnExecute hands it to Co.Run
        // and can't wait for it to end.
        if (IsPressCenterButton(eItem.Open))
            Co.Run(SelectScreen.Open());
        if (IsPressCenterButton(eItem.Close))
            Co.Run(SelectScreen.Close());
    }
}
