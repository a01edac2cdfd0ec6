/// <summary>The debug page kept for the review prompt. Its row has no effect.</summary>
public sealed class DebugMenuAppReview : DebugMenuBase
{
    public enum eItem
    {
        Open,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw() => DrawButton(eItem.Open, "Open");

    protected override void OnExecute() { }
}
