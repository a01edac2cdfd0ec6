/// <summary>Takes several hits, and shows how many are left.</summary>
public class GimmickNumberSlash : Component, IGimmick
{
    internal WorldLabel _number_text = null!;

    private int _current_slash_num;
    private int _max_slash_num;

    public eGimmickKind GimmickKind => eGimmickKind.NumberSlash;

    public void SetUp(int max_slash_num)
    {
        (_max_slash_num, _current_slash_num) = (max_slash_num, 0);
        _ShowRemaining();
    }

    /// <summary>Counts the hit too.</summary>
    public bool CanSlash(GimmickConditionsInfo info)
    {
        // Asking changes the count, so ask once per hit. With a maximum of 3 and a strength of 2,
        // the first hit is refused and shows 1; the second reaches 4, passes and shows 0.
        _current_slash_num += info.slashStrength;
        _ShowRemaining();
        return _current_slash_num >= _max_slash_num;
    }

    private void _ShowRemaining() => _number_text.Text = Math.Max(_max_slash_num - _current_slash_num, 0).ToString();
}
