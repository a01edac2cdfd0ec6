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

    /// <summary>The card comes in twice as fast as the ink beneath it, so that hardly any ink shows through.</summary>
    private void Follow()
    {
        _group.Alpha = MathF.Min(1, 2 * _fade.Color.A);
        if (_shown.Length > 0 && !_shown[0].IsAlive())
            _shown = [];
        for (int i = 0; i < _shown.Length; i++)
            _own[i].Match(_shown[i]);
    }
}
