namespace Hairsplit.Engine;

/// <summary>
/// The root of a tree of graphics, drawn in tree order. It either fills a camera's view at some distance, so that models
/// nearer than that show in front of it, or stands in the world like any object. Its object needs a <see cref="UiRect"/>.
/// </summary>
public sealed class Canvas : Drawable
{
    [NotCopied] private readonly CanvasBatcher _batcher = new();

    /// <summary>The camera that shows it and takes its touches; with none, the last to draw. Layers play no part.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    public float PlaneDistance
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>While its camera is switched off, it shows through the last one that draws.</summary>
    public bool OutlivesCamera { get; set; }

    /// <summary>It keeps its own placement, and shows to every camera that sees its layer.</summary>
    public bool IsInWorld { get; set; }

    public UiRect Rect => (UiRect)Transform;

    /// <summary>The camera in use: the one that is set, or the one that stands in for it.</summary>
    public Camera? ViewCamera
    {
        get
        {
            if (Camera.IsAlive() && (Camera.IsRunning || !OutlivesCamera))
                return Camera;

            Camera? last = null;
            IReadOnlyList<Camera> cameras = World.Get<RenderSystem>().Cameras;
            for (int i = 0; i < cameras.Count; i++)
            {
                if ((!IsInWorld || IsSeenBy(cameras[i])) && (last is null || cameras[i].Depth >= last.Depth))
                    last = cameras[i];
            }

            return last;
        }
    }

    public override void Draw(CameraPass pass) => _batcher.Draw(this, pass);

    internal override bool IsSeenBy(Camera camera) => IsInWorld ? base.IsSeenBy(camera) : camera == ViewCamera;

    /// <summary>Puts the canvas in front of its camera, at the size that fills the view.</summary>
    internal void Fit()
    {
        if (IsInWorld || Owner is not { IsTemplate: false })
            return;

        float scale = Get<CanvasScaler>()?.Scale ?? 1;
        Rect.Size = Screen.Size / scale;
        if (ViewCamera is not { } camera)
            return;

        Transform.Rotation = camera.Transform.Rotation;
        Transform.Position = camera.Transform.Position + camera.Transform.Forward * PlaneDistance;
        Transform.LocalScale =
            new Vector3(camera.PixelSizeAt(PlaneDistance) * scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Get<UiEvents>().Canvases.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Get<UiEvents>().Canvases.Remove(this);
    }
}
