/// <summary>The boot's screen. Its bar measures nothing: it creeps on in random legs until all is loaded.</summary>
public sealed class Menu_Loading : MenuBase
{
    private const float FirstLegLimit = 0.5f;
    /// <summary>
    /// Keeps the bar short of full while loading goes on; only the end of _Execute sets it to 1.
    /// </summary>
    private const float LegLimit = 0.98f;
    private const float ShortestLeg = 0.1f;
    private const float FullSeconds = 0.2f;

    internal Slider _progress_ber = null!;

    private bool _is_loading = true;

    /// <summary>The bar has been full for a moment.</summary>
    public bool IsLoadCompleted { get; private set; }

    /// <summary>Ends only when <see cref="IsLoadCompleted"/> is set.</summary>
    public override Routine Open()
    {
        IsLoadCompleted = false;
        _is_loading = true;
        _progress_ber.Value = 0;
        yield return base.Open();
        yield return _Execute();
    }

    /// <summary>
    /// Only drops the flag: _Execute notices it at the next frame of a leg, or after the pause
    /// between legs, which lasts up to a second.
    /// </summary>
    public void LoadCompleate() => _is_loading = false;

    private Routine _Execute()
    {
        (float wait_time, float load_duration, float to) = (0, Rng.Range(1f, 3f), _DrawTarget(FirstLegLimit));
        while (_is_loading)
        {
            yield return Wait.Seconds(wait_time);

            float from = _progress_ber.Value;
            for (float time = 0; _is_loading && time < load_duration; time += Clock.Delta)
            {
                _progress_ber.Value = Maths.Lerp(from, to, time / load_duration);
                yield return null;
            }

            // Completes the leg, even one that the end of loading cut short. It must precede the
            // next draw, which starts from the bar's value.
            _progress_ber.Value = to;
            (to, wait_time, load_duration) = (_DrawTarget(LegLimit), Rng.Range(0f, 1f), Rng.Range(2f, 4f));
            yield return null;
        }

        _progress_ber.Value = 1;
        yield return Wait.Seconds(FullSeconds);
        IsLoadCompleted = true;
    }

    /// <summary>
    /// With LegLimit, a bar at 0.6 draws from 0.7 to 0.98. At 0.95 the lower end would be 1.05, so
    /// Min holds it at 0.98, no higher than the limit.
    /// </summary>
    private float _DrawTarget(float limit) => Rng.Range(MathF.Min(_progress_ber.Value + ShortestLeg, LegLimit), limit);
}
