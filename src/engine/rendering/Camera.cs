namespace Hairsplit.Engine;

/// <summary>A view along its object's z axis. A screen point is x and y in pixels, and z the distance along that axis.</summary>
public sealed class Camera : Component
{
    public bool IsOrthographic { get; set; }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Cameras draw in rising depth, each over those before it.</summary>
    public float Depth { get; set; }

    /// <summary>The layers that it sees, a bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Laid over all that it sees, but for the materials that keep their own colours.</summary>
    public ColorGrade Grade { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>From world space into the camera's, whatever its object's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Screen.Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Screen.Aspect, Near, Far);

    /// <summary>The world size of one screen pixel at a distance along the view axis.</summary>
    public float PixelSizeAt(float distance) =>
        2 * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2)) / Screen.Size.Y;

    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Transform.InverseTransformDirection(point - Transform.Position);
        float pixel = PixelSizeAt(local.Z);
        return new Vector3(Screen.Size / 2 + (pixel == 0 ? Vector2.Zero : local.XY / pixel), local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => Transform.Position + OffsetOf(point);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel) =>
        new(ScreenToWorld(pixel.WithZ(Near)), IsOrthographic ? Transform.Forward : OffsetOf(pixel.WithZ(1)));

    protected override void OnEnable() => World.Get<RenderSystem>().Add(this);

    protected override void OnDisable() => World.Get<RenderSystem>().Remove(this);

    private Vector3 OffsetOf(Vector3 point) =>
        Transform.TransformDirection(new Vector3((point.XY - Screen.Size / 2) * PixelSizeAt(point.Z), point.Z));
}
