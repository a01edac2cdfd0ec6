namespace Hairsplit.Content;

/// <summary>A light behind a bullet that is in play, which lifts it off the gunner who stands right behind it.</summary>
internal sealed class Halo : Component
{
    private BulletBase _bullet = null!;
    private SpriteRenderer _light = null!;

    public static SceneObject Behind(BulletBase bullet)
    {
        var light = new SpriteRenderer { Sprite = Lights.Glow, Size = new(2), FacesCamera = true };
        return new SceneObject("Halo") { light, new Halo { _bullet = bullet, _light = light } }.At(0, 0, -0.45f);
    }

    protected override void OnLateFrame() => _light.Enabled = _bullet.IsInPlay;
}
