namespace Hairsplit.Engine;

/// <summary>A flat picture in its object's x-y plane, centred on it.</summary>
public sealed class SpriteRenderer : Effect
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether it turns to each camera, keeping only its object's place and scale.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => new Bounds(Vector3.Zero, Size.WithZ()).Transformed(Transform.LocalToWorld);

    public override void Draw(CameraPass pass)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        Transform facing = FacesCamera ? pass.Camera.Transform : Transform;
        Vector2 half = Size * Transform.WorldScale.XY / 2;
        Effects.AddSprite(Sprite, Transform.Position, facing.Right * half.X, facing.Up * half.Y, Color);
        Effects.Flush(pass, Look, SortOrder, Transform.Position, Sprite.Texture);
    }
}
