namespace Hairsplit.Content;

/// <summary>
/// Shows the loading screen's art on the fade whenever it covers the picture, in place of bare ink: at the launch it takes over
/// from the loading screen with the melon where that screen has it, and between runs it stands for the wait while the next
/// stage is built.
/// </summary>
internal sealed class LoadingCard : Component
{
    internal Image _fade = null!;
    internal CanvasGroup _group = null!;

    /// <summary>The logo and the melon, over the wall.</summary>
    internal CanvasGroup _art = null!;

    [NotCopied] private Tween[] _own = [];

    /// <summary>The loading screen's melon, in step with which the card's moves for as long as that screen is there.</summary>
    [NotCopied] private Tween[] _shown = [];

    protected override void OnEnable()
    {
        _own = MelonOf(this);
        _shown = Scene.Find<Menu_Loading>() is { } loading ? MelonOf(loading) : [];
        if (_shown.Length == 0)
            TweenUtility.PlayForward(_own);
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    private static Tween[] MelonOf(Component art) =>
        TweenUtility.GetTweens(art.FindChildSceneObject(BootScreens.MelonName)?.Transform);

    /// <summary>
    /// The wall crosses over in the half of the fade next to the clear picture, and the art in the half next to the covered
    /// one, so that the card's logo and melon never show over another screen's logo and hero. Over the loading screen, whose
    /// art is the card's own, the art comes with the wall.
    /// </summary>
    private void Follow()
    {
        float cover = _fade.Color.A;
        _group.Alpha = Maths.Clamp01(2 * cover);
        if (_shown.Length > 0 && !_shown[0].IsAlive())
            _shown = [];
        _art.Alpha = _shown.Length > 0 ? 1 : Maths.Clamp01(2 * cover - 1);
        for (int i = 0; i < _shown.Length; i++)
            _own[i].Match(_shown[i]);
    }
}
