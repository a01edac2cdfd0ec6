namespace KVX;

/// <summary>Starts and ends the full-screen fades. A fade's object is switched on while the screen isn't clear.</summary>
public sealed class FadeManager : SingletonComponent<FadeManager>
{
    public enum eFadeType
    {
        Color,
        Max,
    }

    internal FadeBase?[] _fades = new FadeBase?[(int)eFadeType.Max];

    /// <summary>Covers the screen, and leaves it covered.</summary>
    public Routine FadeStart(eFadeType fade_type = eFadeType.Color)
    {
        if (GetFade<FadeBase>(fade_type) is not { } fade)
            yield break;

        fade.SetActive(true);
        yield return fade.FadeStart();
    }

    /// <summary>Clears the screen; at once if it is clear.</summary>
    public Routine FadeEnd(eFadeType fade_type = eFadeType.Color)
    {
        if (GetFade<FadeBase>(fade_type) is not { } fade)
            yield break;

        yield return fade.FadeEnd();
        fade.SetActive(false);
    }

    public bool IsFade() => GetFadeType() != eFadeType.Max;

    public bool IsFade(eFadeType fade) => GetFade<FadeBase>(fade) is { IsRunning: true };

    /// <summary>The first kind that is showing, or <see cref="eFadeType.Max"/>.</summary>
    public eFadeType GetFadeType()
    {
        eFadeType type = 0;
        while (type < eFadeType.Max && !IsFade(type))
            type++;
        return type;
    }

    public void AddFade(eFadeType fade_type, FadeBase fade) => _fades[(int)fade_type] = fade;

    public void RemoveFade(eFadeType fade_type) => _fades[(int)fade_type] = null;

    public T? GetFade<T>(eFadeType fade_type) where T : FadeBase => _fades.At((int)fade_type) as T;

    protected override void OnCreate()
    {
        RegisterInstance();
        Array.Resize(ref _fades, (int)eFadeType.Max);
    }
}
