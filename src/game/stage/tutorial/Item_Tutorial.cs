/// <summary>
/// Teaches by interruption: freezes the stage the first time that each situation comes up, and shows what to do.
/// </summary>
public class Item_Tutorial : Component, ICleanable
{
    public enum eTutorialKind
    {
        None = -1,
        NormalBullet,
        Bomb,
        Bomb2,
        BossSword,
        BlockingBarrier,
        ObstacleSplash,
        Max,
    }

    private const int KindCount = (int)eTutorialKind.Max;
    private const float ReadSeconds = 1;
    private const float TrySeconds = 5;

    internal TutorialCore[] _cores = [];
    internal SceneObject[] _operation_texts = [];

    /// <summary>For each kind, the routine that withdraws its announcement if no pop-up follows.</summary>
    private readonly Routine?[] _lapse_cos = new Routine?[KindCount];

    private readonly Routine?[] _pop_up_cos = new Routine?[KindCount];

    /// <summary>The kinds that are announced or in their first second.</summary>
    private readonly bool[] _is_waiting = new bool[KindCount];

    private int _current_tutorial_index;
    private Camera _ui_camera = null!;
    private Camera _main_camera = null!;
    private UiRect? _parent_canvas_rect;

    /// <summary>The run has ended since the last announcement, whose pop-up must then not show.</summary>
    private bool _is_run_over;

    /// <summary>A pop-up is about to show, or is in its first second.</summary>
    public static bool IsWaitTutorial { get; private set; }

    /// <summary>A pop-up is on screen.</summary>
    public static bool IsPlaying { get; private set; }

    public bool IsCompleted => _current_tutorial_index >= KindCount;

    public void SetUp(Cleaner.SetUpInfo? info)
    {
        _ui_camera ??= CameraHolder.UI;
        _main_camera ??= CameraHolder.Main;
        _current_tutorial_index = Save.currentTutorialIndex;
        _CloseAll();
        while (Save.tutorialSuccessfulList.Count < KindCount)
            Save.tutorialSuccessfulList.Add(false);
    }

    /// <summary>Closes whatever shows, unlearnt: neither the flags nor the freeze outlast the run.</summary>
    public void TearDown()
    {
        if (IsPlaying)
            StageObjectBase.WholeSlowScale = 1;
        _CloseAll();
        _is_run_over = true;
    }

    /// <summary>Announces a pop-up, which the caller shows as soon as this ends; otherwise the announcement lapses.</summary>
    public Routine WaitTutorial(float duration, eTutorialKind kind)
    {
        if (_IsInvalidKind(kind))
            yield break;

        _is_run_over = false;
        if (!Co.IsRun(_pop_up_cos[(int)kind]))
        {
            _SetWaiting(kind, true);
            Co.End(ref _lapse_cos[(int)kind]);
            _lapse_cos[(int)kind] = Co.Run(_Lapse(duration, kind));
        }

        yield return Wait.Seconds(duration);
    }

    /// <summary>Shows the kind's pop-up over a world point, unless it is learnt or showing already.</summary>
    public void PopUp(Vector3 pos, eTutorialKind kind)
    {
        if (_IsInvalidKind(kind) || _is_run_over || Co.IsRun(_pop_up_cos[(int)kind]))
            return;

        Co.End(ref _lapse_cos[(int)kind]);
        _pop_up_cos[(int)kind] = Co.Run(_PopUp(pos, kind));
    }

    /// <summary>Marks the kind as learnt and closes the panel.</summary>
    public void Success(eTutorialKind kind, bool is_release_slow, float release_slow_scale)
    {
        if (_IsInvalidKind(kind))
            return;

        Save.tutorialSuccessfulList[(int)kind] = true;
        Save.currentTutorialIndex = ++_current_tutorial_index;
        if (is_release_slow)
            StageObjectBase.WholeSlowScale = release_slow_scale;

        _Close(kind);

        // A second pop-up goes with the panel, and must not hold the player's strokes up from there.
        for (var other = eTutorialKind.NormalBullet; other < eTutorialKind.Max; other++)
        {
            if (Co.IsRun(_pop_up_cos[(int)other]))
                _Hide(other);
        }

        Owner.SetActive(false);
        IsPlaying = false;
    }

    public bool _IsInvalidKind(eTutorialKind kind) => kind == eTutorialKind.None || Save.tutorialSuccessfulList[(int)kind];

    private Routine _Lapse(float duration, eTutorialKind kind)
    {
        yield return Wait.Seconds(duration);

        // Two frames, as the caller's wait may be stepped a pass later than this one.
        yield return null;
        yield return null;
        _SetWaiting(kind, false);
    }

    private Routine _PopUp(Vector3 pos, eTutorialKind kind)
    {
        TutorialCore core = _cores[(int)kind];
        _parent_canvas_rect ??= Transform.Parent!.GetInParents<Canvas>()!.Require<UiRect>();
        core.SelfRectTrans.AnchoredPosition = _parent_canvas_rect.ScreenToLocal(_main_camera.WorldToScreen(pos).XY, _ui_camera);

        Owner.SetActive(true);
        core.PopUp();
        _operation_texts[(int)kind].SetActive(true);
        StageObjectBase.WholeSlowScale = 0;
        IsPlaying = true;
        _SetWaiting(kind, true);
        yield return Wait.Seconds(ReadSeconds);

        core.PlayAnim();
        _SetWaiting(kind, false);
        yield return Wait.Seconds(TrySeconds);

        _pop_up_cos[(int)kind] = null;
        Success(kind, is_release_slow: kind != eTutorialKind.BossSword, release_slow_scale: 1);
    }

    private void _SetWaiting(eTutorialKind kind, bool is_waiting)
    {
        _is_waiting[(int)kind] = is_waiting;
        IsWaitTutorial = _is_waiting.Contains(true);
    }

    private void _Hide(eTutorialKind kind)
    {
        _cores[(int)kind].TearDown();
        _operation_texts[(int)kind].SetActive(false);
        _SetWaiting(kind, false);
    }

    private void _Close(eTutorialKind kind)
    {
        Co.End(ref _lapse_cos[(int)kind]);
        Co.End(ref _pop_up_cos[(int)kind]);
        _Hide(kind);
    }

    private void _CloseAll()
    {
        for (var kind = eTutorialKind.NormalBullet; kind < eTutorialKind.Max; kind++)
            _Close(kind);
        Owner.SetActive(false);
        IsPlaying = false;
    }
}
