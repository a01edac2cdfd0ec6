/// <summary>The overlay that flashes when the player is hit, dies or is saved by a skill.</summary>
public class Item_DamageUI : Component, ICleanable
{
    public enum eHitImageType
    {
        Bullet,
        Max,
    }

    /// <summary>The marks of a fatal hit, by <see cref="eHitImageType"/>.</summary>
    internal SceneObject[] _hit_images = null!;

    private Tween[]? _tweens;

    public void SetUp(Cleaner.SetUpInfo? info)
    {
        if (info?.point is { } point)
            Transform.SetParent(point, keepWorldPose: false);
        _tweens ??= TweenUtility.GetTweens(Transform, "");
        TearDown();
    }

    public void TearDown()
    {
        foreach (SceneObject image in _hit_images)
            image.SetActive(false);
        TweenUtility.Rewind(_tweens);
    }

    public void PlayDamage(bool is_die) => _Play(is_die ? "OnDie" : "OnDamage");

    /// <summary>Plays the death, and leaves a mark over the world point.</summary>
    public Routine PlayDamage(eHitImageType image_type, Vector3 hit_position)
    {
        PlayDamage(is_die: true);
        Vector2 pixel = CameraHolder.Main.WorldToScreen(hit_position).XY;
        SceneObject image = _hit_images[(int)image_type];
        image.Transform.LocalPosition = GetInParents<Canvas>()!.Transform.ScreenToLocal(pixel).WithZ();
        image.SetActive(true);
        yield break;
    }

    public void PlayHighlight() => _Play("OnHighlight");

    protected override void Reset() => _hit_images ??= [Transform.Find("Hit/Bullet")!.Owner];

    private void _Play(string group)
    {
        Owner.SetActive(true);
        TweenUtility.PlayForward(_tweens, group);
    }
}
