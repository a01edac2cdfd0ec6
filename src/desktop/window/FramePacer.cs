using static SDL.SDL3;

namespace Hairsplit.Desktop;

/// <summary>
/// Sleeps until each frame is due. A frame that is about on time counts as exactly its share of a second, so that it gets
/// the same number of fixed steps as the frames around it and motion does not judder.
/// </summary>
internal sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    // Lateness up to this many seconds is made up for by the next frame instead of being passed on to the game.
    private const double Tolerance = 0.004;

    private double? _lastFrame;

    public FramePacer() : this(() => SDL_GetTicksNS() / 1e9, seconds => SDL_DelayNS((ulong)(seconds * 1e9)))
    {
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _lastFrame = now();

    /// <summary>Answers the seconds that the frame covers.</summary>
    /// <param name="syncCount">See <see cref="DisplaySettings.VerticalSyncCount"/>.</param>
    public float WaitForFrame(int syncCount)
    {
        float period = syncCount * Clock.FixedDelta;
        double time = now();
        double last = _lastFrame ?? time - period;
        double early = last + period - time;
        if (early > 0)
            sleep(early);

        bool isOnTime = period > 0 && early > -Tolerance;
        _lastFrame = isOnTime ? last + period : time;
        return isOnTime ? period : (float)(time - last);
    }
}
