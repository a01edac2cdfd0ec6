using MeshCutter;

// The waves in turn, with the slow motion, the fever and the coins that come of them.
public abstract partial class StageBase
{
    private const float ClearPause = 0.3f;
    private const int FirstKeyWave = 2;

    internal StageWave[] _stage_waves = [];

    private int _current_wave_num;
    private Routine? _wave_clear_co;
    private bool _is_bonus_stage;

    /// <summary>The game time of the last entry into the slow field.</summary>
    private float _begin_slow_time;

    private eSlowMode _current_slow_mode = eSlowMode.None;
    private bool _is_fever_mode;

    /// <summary>True from the start of slow motion until the wave is over.</summary>
    public bool IsWavePlaying { get; private set; }

    public int CutNum { get; private set; }
    public int CurrentWave => _current_wave_num;
    public StageWave currentWave => _stage_waves[_current_wave_num];

    private bool HasPassedEveryWave => _current_wave_num >= _stage_waves.Length;

    /// <summary>The defeats that all the waves ask for.</summary>
    public int GetCutObjectNum() => _stage_waves.Sum(wave => wave.CutObjectNum);

    public void PlayFeverMode()
    {
        _is_fever_mode = true;
        Co.Run(_player!.FeverSlash());
    }

    /// <summary>Turns one bullet into the chest key, drawn evenly from the later waves that have several.</summary>
    public void SetRandomKeyChange()
    {
        StageWave[] waves = [.. _stage_waves.Skip(FirstKeyWave).Where(wave => wave?.GetBulletCount() > 1)];
        int index = Rng.Range(0, waves.Sum(wave => wave.GetBulletCount()));
        foreach (StageWave wave in waves)
        {
            int count = wave.GetBulletCount();
            if (index < count)
            {
                wave.SetChangeKey(index);
                return;
            }

            index -= count;
        }
    }

    /// <summary>Pays the wave, lets its pieces hang for a moment, then returns the stage to full speed.</summary>
    protected virtual Routine _WaveClear()
    {
        IsWavePlaying = false;
        _GetCoin();
        yield return Wait.Seconds(ClearPause);

        SlowObjectsHolder.instance.ReleaseAll();
        _is_fever_mode = false;
        _current_slow_mode = eSlowMode.None;
        currentWave.onCut = null;
        _EnterWave(_current_wave_num + 1);
    }

    /// <summary>Pays the wave its share of the stage's coins, magnified the more the faster it was cleared.</summary>
    protected virtual void _GetCoin()
    {
        int target = currentWave.CutObjectNum;
        int share = target == 0 ? 0 : (int)((float)target / GetCutObjectNum() * Save.GetCurrentStageTable().total_get_coin);

        float elapsed = Clock.Time - _begin_slow_time;
        float magnification = 1;
        foreach (GameSettings.WaveCoinInfo step in GameConstant.settings.WaveCoinInfos)
        {
            magnification = step.magnification;
            if (step.duration * target >= elapsed)
                break;
        }

        Co.Run(Menus.InGame.GetCoin((int)(magnification * share)));
    }

    private void _SetUpWaves(Player player)
    {
        IsWavePlaying = _is_fever_mode = false;
        CutNum = 0;
        _begin_slow_time = Clock.Time;
        _current_slow_mode = eSlowMode.None;
        _is_bonus_stage = Save.IsNowBonusStage();

        foreach (StageWave wave in _stage_waves)
            wave.SetUp(player);
        _stage_waves.FirstOrDefault()?.RegisterAction(player);
        player.SetHitAction(_OnSlowMotion);
        _EnterWave(0);
    }

    private void _EnterWave(int index)
    {
        _current_wave_num = index;
        if (HasPassedEveryWave)
            return;

        currentWave.onCut = _OnCut;
        SplatEffect.floor = currentWave.Transform;
    }

    private void _UpdateWave()
    {
        if (HasPassedEveryWave)
            return;

        currentWave.RegisterAction(_player!);
        currentWave.Execute(_player!, _difficulty_level);
        if (currentWave.IsClear && !Co.IsRun(_wave_clear_co))
            _wave_clear_co = Co.Run(_WaveClear());
    }

    private void _OnSlowMotion(eSlowMode mode)
    {
        if (_player is not { IsClear: false, IsGameOver: false })
            return;

        SlowObjectsHolder.instance.SlowAll(mode);
        _current_slow_mode = mode;
        _is_fever_mode = false;
        _begin_slow_time = Clock.Time;
        IsWavePlaying = true;
    }

    private void _OnCut()
    {
        CutNum++;
        if (_is_bonus_stage)
            Menus.InGame.SetHitNum(CutNum);
        if (_current_slow_mode != eSlowMode.Boss && !_is_fever_mode)
            Menus.InGame.AddFeverGauge(Clock.Time - _begin_slow_time);
    }
}
