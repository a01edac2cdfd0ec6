/*
 * Shows one stage as a boss or bonus icon and a short or long gauge, coloured by the player's
 * progress. Reset gathers the transform and the tweens that Setup needs; Setup may then run again
 * for another stage, since it rewinds the pulse that PlayActiveTween starts. Setup only records
 * whether the cell counts as grayed out, and TearDown turns the icons white again.
 */
using StageRow = MasterData_StageTable.StageTable;

/// <summary>One stage's cell in the title's strip.</summary>
public sealed class Content_ResultListItem : Component
{
    private static readonly Color GrayOut = new(0.3f, 0.3f, 0.3f);

    /// <summary>By <see cref="eIcon"/>.</summary>
    internal SceneObject[] _icons = null!;

    internal UiRect _self_transform = null!;
    internal SceneObject _gauge_root = null!;
    internal UiRect _short_gauge = null!;
    internal UiRect _long_gauge = null!;

    /// <summary>By <see cref="eStageState"/>.</summary>
    internal Color[] _gauge_color_list = [];

    private Tween[] _tweens = [];

    public enum eIcon
    {
        Boss,
        Bonus,
        /// <summary>
        /// Not an icon but their count, which sizes the icon array.
        /// </summary>
        Max,
    }

    /// <summary>
    /// The values index _gauge_color_list, so the order here must match the colours there, one for
    /// each state.
    /// </summary>
    public enum eStageState
    {
        Cleared,
        Current,
        Uncleared,
    }

    public bool isGlayOut { get; private set; }

    /// <summary>
    /// A missing row counts as short, since the pattern fails on null.
    /// </summary>
    public static bool IsLongGauge(StageRow? stage_master_data) => stage_master_data is { StageType: not eStageType.Normal };

    public static void SetColor(SceneObject root, Color color)
    {
        foreach (Graphic graphic in root.GetAll<Graphic>())
            graphic.Color = color;
    }

    public static void SetGrayOut(SceneObject root, bool is_gray_out)
    {
        // Graying multiplies the present colour, so white becomes 0.3 and a second call makes it
        // 0.09. Undoing it sets plain white, not the earlier colour.
        foreach (Graphic graphic in root.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Color = is_gray_out ? (graphic.Color * GrayOut).WithAlpha(1) : Color.White;
    }

    public void Setup(StageRow stage_master_data, eStageState stage_state)
    {
        isGlayOut = stage_state == eStageState.Uncleared;
        _self_transform.ResetTransform();

        // Reset as well, or a cell that was the current one would stay stuck in the middle of its pulse.
        TweenUtility.Rewind(_tweens);
        _icons[(int)eIcon.Bonus].SetActive(stage_master_data.StageType == eStageType.Bonus);
        _icons[(int)eIcon.Boss].SetActive(Menu_InGame.IsBossStageType(stage_master_data.StageType));
        SetupGauge(stage_state, IsLongGauge(stage_master_data));
    }

    public void SetupGauge(eStageState stage_state, bool is_long)
    {
        _long_gauge.SetActive(is_long);
        _short_gauge.SetActive(!is_long);
        // Both gauges are coloured, whichever is showing, so neither keeps the state of an earlier
        // stage.
        SetColor(_short_gauge.Owner, _gauge_color_list[(int)stage_state]);
        SetColor(_long_gauge.Owner, _gauge_color_list[(int)stage_state]);
    }

    public void PlayActiveTween() => TweenUtility.PlayForward(_tweens, "active");

    public void TearDown()
    {
        foreach (SceneObject icon in _icons)
            SetGrayOut(icon, false);
    }

    protected override void Reset()
    {
        _self_transform = (UiRect)Transform;
        // An array that is already there is kept; a new one has empty slots.
        _icons ??= new SceneObject[(int)eIcon.Max];
        _tweens = Transform.Find("Root")!.GetAll<Tween>();
    }
}
