// The fever gauge and its button. The gauge itself is in the record, and so carries over from run to run.
public sealed partial class Menu_InGame
{
    private const string FeverPulse = "button_scale";
    private const float FeverLerpSeconds = 0.5f;
    private const float WaitingFeverAlpha = 0.3f;

    /// <summary>What each point of the weapon's charge adds to the gauge at a cut.</summary>
    private const float FeverPerCharge = 0.01f, LegendaryFeverPerCharge = 0.02f;

    internal CanvasGroup _fever_canvas_group = null!;
    internal Button _fever_button = null!;
    internal Image _fever_skin_image = null!;
    internal Slider _fever_slider = null!;
    internal Curve _fever_gauge_anim_curve = Curve.Linear;
    internal Image _fever_icon_image = null!;

    /// <summary>Not ready, and ready.</summary>
    internal Sprite[] _fever_icon_sprites = [];

    internal Label _fever_progress_text = null!;
    internal SceneObject _fever_max_effect_root = null!;

    /// <summary>
    /// The running slider animation, kept so that a new amount can end it.
    /// </summary>
    private Routine? _lerp_fever_gauge_co;

    /// <summary>Whether the button answers and the gauge gains.</summary>
    private bool _is_enable_fever_button;

    /// <param name="duration">The seconds since the slow motion began: a quick cut adds more.</param>
    public void AddFeverGauge(float duration)
    {
        if (!_is_enable_fever_button)
            return;

        float per_charge = Save.HasLegendarySkill(LegendarySkin.FeverBoost) ? LegendaryFeverPerCharge : FeverPerCharge;
        // With a rate of 0.2 and a charge of 10, the cut adds 0.2 + 0.01 * 10 = 0.3, or 0.4 with
        // the legendary skill. A gauge at 0.8 then stops at the cap of 1.
        float add = _GetFeverRate(duration) + per_charge * Save.GetEquippedSkin(eSkinType.Weapon).charge;
        _SetFeverGauge(MathF.Min(add + Save.feverGaugeAmount, 1));
    }

    public void OnFeverModeEvent(bool is_debug)
    {
        if (!_is_enable_fever_button && !is_debug)
            return;

        // The pulse must be stopped here: once the button is not interactable, _UpdateFeverButton
        // returns before it reaches its own rewind.
        TweenUtility.Rewind(_tweens, FeverPulse);
        // Turns the button off at once; the animation down to 0 would do so only at its end.
        _SetFeverReady(false);
        _SetFeverGauge(0);
        _stage?.PlayFeverMode();
    }

    public void SetUpFeverButton(bool is_active)
    {
        _fever_button.SetActive(is_active);
        _is_enable_fever_button = is_active;
    }

    /// <summary>
    /// Takes the first entry whose duration exceeds the given one, or the last entry if none does,
    /// so the list must be in rising order of duration. With entries (0.5, 20) and (1, 10), a cut
    /// at 0.7 gives 0.1, and so does one at 2. An empty list gives 0.
    /// </summary>
    private static float _GetFeverRate(float duration)
    {
        float percent = 0;
        foreach (GameSettings.FeverInfo info in Settings.FeverInfos)
        {
            percent = info.addAmountRate;
            if (info.duration > duration)
                break;
        }

        return percent / 100;
    }

    private void _RestoreFever()
    {
        // Set directly, without the animation, since the gauge only resumes where the last run
        // left it.
        _fever_slider.Value = Save.feverGaugeAmount;
        _ShowFeverSkin();
        _fever_canvas_group.Alpha = 1;
        _SetFeverReady(_fever_slider.Value >= 1);
        SetUpFeverButton(true);
    }

    private void _ShowFeverSkin() => _fever_skin_image.Sprite = SkinIcons.Of(Save.GetEquippedSkin(eSkinType.SpecialSkill));

    /// <summary>A full gauge can be spent only while there is something to cut.</summary>
    private void _UpdateFeverButton()
    {
        // A gauge that is not full is left alone, so it keeps gaining. A full one waits until its
        // animation has ended and made the button interactable.
        if (_fever_slider.Value < 1 || !_fever_button.Interactable)
            return;

        _is_enable_fever_button = IsTimeToCut;
        _fever_canvas_group.Alpha = _is_enable_fever_button ? 1 : WaitingFeverAlpha;
        // This runs every frame of a run, so the pulse is started only when it is not already
        // playing.
        if (!_is_enable_fever_button)
            TweenUtility.Rewind(_tweens, FeverPulse);
        else if (!TweenUtility.IsPlaying(_tweens, FeverPulse))
            TweenUtility.PlayForward(_tweens, FeverPulse);
    }

    private void _SetFeverGauge(float amount)
    {
        // The record gets the new amount at once, so the next gain adds to the true value even
        // while the slider is still moving.
        Save.feverGaugeAmount = amount;
        // Two animations would both write the slider. The new one starts from wherever the old one
        // left it.
        Co.End(ref _lerp_fever_gauge_co);
        _lerp_fever_gauge_co = Co.Run(_LerpFeverGauge(amount));
    }

    private Routine _LerpFeverGauge(float end_value)
    {
        float begin = _fever_slider.Value;
        for (float time = Clock.Delta; time < FeverLerpSeconds; time += Clock.Delta)
        {
            _fever_slider.Value = Maths.Lerp(begin, end_value, _fever_gauge_anim_curve.Evaluate(time / FeverLerpSeconds));
            UpdateFeverGaugeState();
            yield return null;
        }

        _fever_slider.Value = end_value;
        // Readiness follows the end of the animation, so a gauge just filled cannot be spent while
        // the slider is still rising.
        _SetFeverReady(end_value >= 1);
    }

    private void _SetFeverReady(bool is_ready)
    {
        _fever_button.Interactable = is_ready;
        _fever_icon_image.Sprite = _fever_icon_sprites[is_ready ? 1 : 0];
        UpdateFeverGaugeState();
    }

    private void UpdateFeverGaugeState()
    {
        _fever_max_effect_root.SetActive(_fever_button.Interactable);
        UpdateFeverText();
    }

    /// <summary>
    /// Halves round up: with a MaxValue of 1, 0.125 shows 13%. A value of 0.996 already shows 100%,
    /// although the button is not ready yet.
    /// </summary>
    private void UpdateFeverText() => _fever_progress_text.SetNumber(
        (int)MathF.Round(_fever_slider.Value * 100 / _fever_slider.MaxValue, MidpointRounding.AwayFromZero), suffix: "%");
}
