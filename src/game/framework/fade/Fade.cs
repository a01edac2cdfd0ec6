/*
 * Runs a fade by setting the image's colour once a frame until the duration has passed. FadeStart
 * and FadeEnd use the same routine with the two colours swapped. The settings as they stood before
 * the first change through a property, or before the first fade that runs, are saved once, and
 * ResetParameter brings them back.
 */
namespace KVX;

/// <summary>Moves a full-screen image between two colours, in real time.</summary>
public sealed class Fade : FadeBase
{
    /// <summary>
    /// Marks the defaults as not yet saved; a saved duration is expected to be zero or more, so the
    /// sign alone tells the two apart.
    /// </summary>
    private const float NothingSaved = -1;

    internal Image? _image;
    internal float _duration = 1;

    /// <summary>The colour of a clear screen.</summary>
    internal Color _start_color = Color.Clear;

    /// <summary>The colour of a covered screen.</summary>
    internal Color _end_color = Color.Black;

    private float _default_duration = NothingSaved;
    private Color _default_start_color = Color.White;
    private Color _default_end_color = Color.White;

    public float duration { get => _duration; set => _Change(ref _duration, value); }
    public Color startColor { get => _start_color; set => _Change(ref _start_color, value); }
    public Color endColor { get => _end_color; set => _Change(ref _end_color, value); }

    public override Routine FadeStart()
    {
        yield return _Fade(_start_color, _end_color);
    }

    public override Routine FadeEnd()
    {
        yield return _Fade(_end_color, _start_color);
    }

    /// <summary>Undoes every change of the three settings.</summary>
    public void ResetParameter()
    {
        // The saved values are kept after this, so later changes can be undone to the same state.
        if (_default_duration >= 0)
            (_duration, _start_color, _end_color) = (_default_duration, _default_start_color, _default_end_color);
    }

    protected override void Reset() => _image ??= Get<Image>();

    protected override void OnCreate() => Reset();

    private void _Change<T>(ref T setting, T value)
    {
        // Must come before the assignment, or the changed value would be saved as the default.
        _SetupDefaultParameter();
        setting = value;
    }

    private void _SetupDefaultParameter()
    {
        if (_default_duration < 0)
            (_default_duration, _default_start_color, _default_end_color) = (_duration, _start_color, _end_color);
    }

    private Routine _Fade(Color from, Color to)
    {
        // Already at the target colour, the fade ends without waiting a frame.
        if (!_image.IsAlive() || _image.Color == to)
            yield break;

        _SetupDefaultParameter();
        // True when the colours differ in alpha alone; the steps then keep the other channels of
        // the first colour exactly and blend only the alpha.
        bool is_alpha_only = from.WithAlpha(to.A) == to;
        float start = Clock.UnscaledTime;
        float elapsed;
        do
        {
            elapsed = Clock.UnscaledTime - start;
            // With a duration of 2, half a second gives 0.25, a quarter of the way. The duration
            // is read anew at each step, so a change takes hold during a fade.
            Color blend = Maths.Lerp(from, to, elapsed / _duration);
            _image.Color = is_alpha_only ? from.WithAlpha(blend.A) : blend;
            yield return null;
        }
        while (elapsed < _duration);

        // Frames seldom fall exactly on the end, so the target is set outright; the check at the
        // top compares for equality and needs it exact.
        _image.Color = to;
    }
}
