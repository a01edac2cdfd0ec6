namespace Hairsplit.Engine;

/// <summary>A renderer whose triangles are made anew each frame: sprites, ribbons and particles.</summary>
public abstract class Effect : Renderer
{
    private static readonly Material Plain = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    public override Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>The first material, or a plain see-through one.</summary>
    private protected Material Look => SharedMaterial ?? Plain;

    private protected static EffectSystem Effects => World.Get<EffectSystem>();

    internal virtual void Advance(float seconds)
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Effects.Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Effects.Running.Remove(this);
    }
}
