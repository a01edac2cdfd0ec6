/// <summary>One chest of the chest room. What it holds is only decided as it is opened.</summary>
public sealed class Item_ChestPrize : Item_PrizeBase
{
    /// <summary>The closed chest.</summary>
    internal Button _button = null!;

    [NotCopied] private OpenAction _prize_open_action = null!;

    /// <summary>What the room does with a tapped box.</summary>
    /// <param name="opener">Starts the box's own opening, and returns that routine.</param>
    public delegate Routine OpenAction(Item_ChestPrize prize, Func<Routine?> opener);

    public bool IsOpen { get; private set; }

    public void SetUp(OpenAction open_action)
    {
        _prize_open_action = open_action;
        TweenUtility.Rewind(_tweens);
        _reward_root.SetActive(false);
        _ShowOpen(false);
    }

    public void OnClickOpenEvent() => Co.Run(_prize_open_action(this, () => Co.Run(_OpenBox())));

    private Routine _OpenBox()
    {
        _ShowOpen(true);
        yield return null;
        TweenUtility.Rewind(_tweens);
        yield return TweenUtility.PlayWhileEnd(_tweens, "open_prize_box");
        _reward_root.SetActive(true);
        TweenUtility.PlayForward(_tweens, "prize_bg");
        Co.Run(_CloseBox());
    }

    private void _ShowOpen(bool is_open)
    {
        IsOpen = is_open;
        _button.Interactable = !is_open;
        _button.SetActive(!is_open);
        _open_box_obj.SetActive(is_open);
    }
}
