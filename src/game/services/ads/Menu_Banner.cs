/// <summary>The strip that stands in for a banner advertisement. Each request brings the next play tip.</summary>
public sealed class Menu_Banner : MenuBase
{
    internal SimpleMessage _tip = null!;
    internal int[] _tip_message_ids = [];

    private int _next_tip;

    public void ShowNextTip()
    {
        _tip.MessageID = _tip_message_ids[_next_tip];
        _tip.SetMessage();
        _next_tip = (_next_tip + 1) % _tip_message_ids.Length;
        Co.Run(Open());
    }
}
