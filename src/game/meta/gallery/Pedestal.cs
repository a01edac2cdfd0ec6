/// <summary>An exhibit's stand, and the cage that holds the head of a page.</summary>
public sealed class Pedestal : Component
{
    public const string BreakMaterialPath = "AssetBundles/InApp/Material/GalleryLock01";

    /// <summary>The tween group that lifts the cage away, in <see cref="ReleaseSeconds"/>.</summary>
    public const string ReleaseGroup = "release";

    public const float ReleaseSeconds = 0.5f;

    internal Transform _weaponPedestalRoot = null!;
    internal Transform _charaSkinPedestalRoot = null!;
    internal SceneObject _lockObjectRoot = null!;
    internal Transform _unlock_effect_root = null!;
    internal Shaker _shaker = null!;

    /// <summary>
    /// Loaded by Setup and put on the cage by SetBreakLock, so Setup has to come before SetState.
    /// </summary>
    private Material? _break_material;
    private Renderer _lock_renderer = null!;

    public void Setup()
    {
        _lock_renderer = _lockObjectRoot.GetInChildren<Renderer>()!;
        _break_material = ResourceStore.Load<Material>(BreakMaterialPath);
        _shaker.Enabled = false;
    }

    /// <summary>
    /// Being unlocked does not hide the cage. That is up to hide_lock alone, and an isLock of false
    /// makes the cage look ready to break. A type other than the two named leaves both stands off.
    /// </summary>
    public void SetState(eSkinType type, bool hide_lock, bool isLock)
    {
        _weaponPedestalRoot.SetActive(type == eSkinType.Weapon);
        _charaSkinPedestalRoot.SetActive(type == eSkinType.Character);
        _lockObjectRoot.SetActive(!hide_lock);
        if (!isLock)
            SetBreakLock();
    }

    /// <summary>The cage glows and rattles: it is ready to be broken.</summary>
    public void SetBreakLock()
    {
        _shaker.Enabled = true;
        _lock_renderer.SharedMaterial = _break_material;
    }

    /// <summary>
    /// Does nothing when the cage is already hidden, so a repeated call plays no second effect.
    /// Without the effect, the cage vanishes at once.
    /// </summary>
    public Routine ReleaseLock(bool is_play_effect)
    {
        if (!_lockObjectRoot.IsActiveSelf)
            yield break;

        if (is_play_effect)
        {
            Co.Run(PlayBrigthEffect(_unlock_effect_root.Position));
            TweenUtility.PlayForward(TweenUtility.GetTweens(_lockObjectRoot.Transform), ReleaseGroup);
            // Waits a fixed time and not for the tween's own end, so a longer release group would
            // be cut off when the cage is switched off.
            yield return Wait.Seconds(ReleaseSeconds);
        }

        _lockObjectRoot.SetActive(false);
    }

    public Routine PlayBrigthEffect(Vector3 position) => ParticleEmitter.PlayEffect("EffectGalleryBright", position);
}
