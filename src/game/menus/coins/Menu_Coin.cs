/// <summary>The coin counter. It only shows a number: whoever pays or spends changes the record itself.</summary>
public sealed class Menu_Coin : MenuBase
{
    /// <summary>The seconds of one count-up.</summary>
    private const float TIMER = 0.5f;

    private const string CountUpGroup = "CountUp";

    internal Label _coin_num = null!;

    private Routine? _count_up;
    private int _disp_count;
    private bool _immediately_count_up = true;
    private float _timer;

    /// <summary>The number shown, or the one being counted towards.</summary>
    public int disp_count => _disp_count;

    public Routine Open(int value)
    {
        SetCoinNum(value);
        SetBlockInput(true);
        yield return Open();
        SetBlockInput(false);
    }

    public Routine UpdateCoinUI(int add_num, bool immediate)
    {
        yield return UpdateCoinUI(_disp_count, add_num, immediate);
    }

    /// <summary>Counts a payment up or a purchase down; unless it is immediate, once a flying coin has landed.</summary>
    public Routine UpdateCoinUI(int current_num, int add_num, bool immediate)
    {
        int max = GameConstant.settings.MaxCoinNum;
        if (current_num >= max && add_num >= 0)
            yield break;

        if (!immediate)
        {
            _immediately_count_up = false;
            while (!_immediately_count_up)
                yield return null;
        }

        bool is_counting = _count_up.IsRun();
        int before = is_counting ? _disp_count : current_num;
        Co.End(ref _count_up);
        _disp_count = Math.Min(before + add_num, max);
        _count_up = Co.Run(CountUp(before, _disp_count, add_timer: is_counting));
        while (_count_up.IsRun())
        {
            // A group without tweens ends within the frame, so the count must be given its frame here.
            Routine? pulse = add_num > 0 ? Co.Run(TweenUtility.PlayWhileEnd(_tweens, CountUpGroup)) : null;
            do
                yield return null;
            while (pulse.IsRun());
        }

        TweenUtility.Reset(_tweens, CountUpGroup);
        _count_up = null;
    }

    public Routine CountUp(int before_num, int after_num, bool add_timer)
    {
        _timer = add_timer ? _timer + TIMER : TIMER;
        for (float time = Clock.Delta; time < _timer; time += Clock.Delta)
        {
            SetCoinNumText((int)(before_num + time * ((after_num - before_num) / _timer)));
            yield return null;
        }

        SetCoinNumText(after_num);
    }

    /// <summary>Shows the number at once, ending any count.</summary>
    public void SetCoinNum(int value)
    {
        Co.End(ref _count_up);
        _disp_count = value;
        SetCoinNumText(value);
    }

    public void SetCoinNumText(int value) => _coin_num.SetNumber(value);

    /// <summary>Where flying coins land, in the world.</summary>
    public Vector3 GetCoinPosition() => _coin_num.Transform.Position;

    /// <summary>The same place on the screen.</summary>
    public Vector3 GetCoinScreenPoint() =>
        CameraHolder.instance.RequireCamera(CameraHolder.SystemCamera).WorldToScreen(GetCoinPosition());

    public void SetImmediatelyCountUp(bool flag) => _immediately_count_up = flag;

    protected override void Reset()
    {
        _camera_name = CameraHolder.SystemCamera;
        base.Reset();
        _coin_num ??= this.GetChildComponent<Label>("BackGround/Top/CoinNum")!;
    }
}
