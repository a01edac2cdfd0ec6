namespace Hairsplit.Engine;

/// <summary>A component that adds to the picture of every camera that sees its layer.</summary>
public abstract class Drawable : Component
{
    /// <summary>Among see-through things, a higher order is drawn later, whatever its distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>Adds this frame's draws. It must not allocate or change the scene.</summary>
    public abstract void Draw(CameraPass pass);

    internal virtual bool IsSeenBy(Camera camera) => (camera.LayerMask & 1 << Owner.Layer) != 0;

    protected override void OnEnable() => World.Get<RenderSystem>().Add(this);

    protected override void OnDisable() => World.Get<RenderSystem>().Remove(this);
}
