/// <summary>The debug page kept for analytics. Its row is not shown and sends nothing.</summary>
public sealed class DebugMenuAnalytics : DebugMenuBase
{
    public enum eItem
    {
        SendEvent,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw() { }

    protected override void OnExecute()
    {
        if (IsPressCenterButton(eItem.SendEvent))
            _SendEvent();
    }

    private static void _SendEvent() { }
}
