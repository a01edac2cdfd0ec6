namespace Hairsplit.Content;

/// <summary>A trail or a special skill is not worn, so a skin list plays the previewed one across the hero.</summary>
internal sealed class EffectShowcase : Component
{
    private const float SwipeSeconds = 0.55f, SwipePeriod = 0.85f, PatternPeriod = 1.25f;
    private const float PatternScale = 3.3f;

    /// <summary>In the interface camera's view, where a metre is 100 pixels.</summary>
    private static readonly Vector3 Middle = new(0, 4.6f, 5);

    private static readonly Vector2 SwipeReach = new(4.4f, 2.3f);

    [NotCopied] private MasterData_Skin.Skin? _skin;
    [NotCopied] private SceneObject? _effect;
    [NotCopied] private float _time;

    public Menu_SkinList List { get; set; } = null!;

    /// <summary>What is playing now.</summary>
    public SceneObject? Effect => _effect;

    private static Vector3 Stage => CameraHolder.UI.Transform.Position + Middle;

    protected override void OnFrame()
    {
        MasterData_Skin.Skin? wanted = List.isOpenWithoutClosing ? List._weaponStats.ShownSkin : null;
        if (wanted != _skin)
            Show(wanted);
        if (_effect is null)
            return;

        _time += Clock.Delta;
        if (_skin!.SkinType == eSkinType.SlashEffect)
            _effect.Transform.Position = Stage + SwipeAt(_time).WithZ();
        else if (_time >= PatternPeriod)
            Show(_skin);
    }

    protected override void OnDisable() => Show(null);

    /// <summary>Bowed strokes to and fro, with a rest at each side.</summary>
    private static Vector2 SwipeAt(float time)
    {
        int stroke = (int)(time / SwipePeriod);
        float along = Curve.EaseInOut.Evaluate(MathF.Min(time % SwipePeriod / SwipeSeconds, 1)) * 2 - 1;
        return SwipeReach * new Vector2(along, 0.55f * along - (1 - along * along)) * (stroke % 2 == 0 ? 1 : -1);
    }

    private void Show(MasterData_Skin.Skin? skin)
    {
        _effect?.Destroy();
        (_skin, _time) = (skin, 0);
        Func<SceneObject>? build = skin?.SkinType switch
        {
            eSkinType.SlashEffect => () => SlashStyles.All[skin.resource_id - 1].Trail().At(Stage + SwipeAt(0).WithZ()),
            eSkinType.SpecialSkill => () => FeverPatterns.All[skin.resource_id - 1].Strokes()
                .With(Tweens.PlayOnEnable("slash")).At(Stage).Scaled(PatternScale).OnLayer(Owner.Layer),
            _ => null,
        };
        _effect = build is null ? null : Template.Author(build).Instantiate();
    }
}
