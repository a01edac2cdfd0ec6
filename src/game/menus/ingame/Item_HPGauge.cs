/// <summary>A boss's hit points: a front fill, and one behind it that shows what was just lost. Both move in real time.</summary>
public sealed class Item_HPGauge : Component
{
    private const float GAUGE_LERP_DURATION = 0.25f;

    internal Image _front_gauge = null!;
    internal Image _back_gauge = null!;

    public Routine SetSliderValue(float front_value, float back_value, bool is_immidiate)
    {
        // The back fill waits for the front one to finish, so an animated change takes about twice
        // GAUGE_LERP_DURATION.
        yield return SetFrontSliderValue(front_value, is_immidiate);
        yield return SetBackSliderValue(back_value, is_immidiate);
    }

    public Routine SetFrontSliderValue(float value, bool is_immidiate) => _SetSliderValue(_front_gauge, value, is_immidiate);

    public Routine SetBackSliderValue(float value, bool is_immidiate) => _SetSliderValue(_back_gauge, value, is_immidiate);

    private static Routine _SetSliderValue(Image gauge, float value, bool is_immidiate)
    {
        (float from, float start) = (gauge.FillAmount, Clock.UnscaledTime);
        // An immediate change skips the loop. Otherwise the fill follows the elapsed time: from 1
        // to 0.6, it stands at 0.8 after 0.125 seconds.
        for (float elapsed = 0; !is_immidiate && elapsed < GAUGE_LERP_DURATION;)
        {
            elapsed = Clock.UnscaledTime - start;
            gauge.FillAmount = Maths.Lerp(from, value, elapsed / GAUGE_LERP_DURATION);
            yield return null;
        }

        // Lands on the exact value whatever the last frame's timing, and is the only step of an
        // immediate change.
        gauge.FillAmount = value;
    }
}
