/// <summary>The card that stands in for a rewarded video: it covers everything, counts down, and can be cancelled.</summary>
public sealed class Menu_Video : MenuBase
{
    /// <summary>In real time.</summary>
    public const float Seconds = 2;

    internal Label _countdown_text = null!;
    internal Image _countdown_ring = null!;
    internal Button _cancel_button = null!;

    private bool _is_cancelled;

    /// <summary>The outcome is reported once the card has gone, so its receiver may ask for another video at once.</summary>
    public Routine Play(Action<RewardedVideoStatus> report)
    {
        _is_cancelled = false;
        Co.Run(Open());
        report(RewardedVideoStatus.Shown);

        for (float left = Seconds; left > 0 && !_is_cancelled; left -= Clock.UnscaledDelta)
        {
            _countdown_text.SetNumber((int)MathF.Ceiling(left));
            _countdown_ring.FillAmount = left / Seconds;
            yield return null;
        }

        RewardedVideoStatus outcome = _is_cancelled ? RewardedVideoStatus.Cancelled : RewardedVideoStatus.Success;
        yield return Close();
        report(outcome);
        report(RewardedVideoStatus.Closed);
    }

    public void OnClickCancel() => _is_cancelled = true;
}
