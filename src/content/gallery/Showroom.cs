namespace Hairsplit.Content;

/// <summary>
/// The gallery: a row of halls, each a flight of terraces that rises to its head exhibit. A cabinet lays its exhibits out on a
/// plane, so that plane leans along the terraces, and whatever stands on it leans back upright.
/// </summary>
internal static class Showroom
{
    /// <summary>From the lowest exhibit to the head: how far up, and how far back.</summary>
    public const float Rise = 3.1f, Run = 5.2f;

    /// <summary>
    /// How far the two columns of exhibits are from the middle: far enough that the close-up of one leaves the head above it
    /// out of the picture, where it would stand cut in half by the edge.
    /// </summary>
    public const float Column = 2.5f;

    public const float HallWidth = 10;

    private const float CameraPitch = 14;
    private const float TurnSeconds = 0.4f;

    /// <summary>Far under the stage, which stays where it is behind the title.</summary>
    private static readonly Vector3 Site = new(0, -500, 0);

    /// <summary>Far enough back to take in both columns whole.</summary>
    private static readonly Vector3 Overview = new(0, 5.25f, -23.8f);

    public static IEnumerable<Pool> Pools =>
    [
        Pool.Screen("Gallery", Build),
        Pool.Multi(nameof(GallerySkin), Exhibit.Build),
        .. Halls.Pools,
    ];

    /// <summary>Undoes a cabinet's lean.</summary>
    public static Quaternion Upright => Quaternion.Euler(MathF.Atan2(Rise, Run) / Maths.DegreesToRadians, 0, 0);

    /// <summary>Where the camera stands to have a point in the middle of the picture.</summary>
    public static Vector3 Viewpoint(Vector3 point, float distance) =>
        point - Quaternion.Euler(CameraPitch, 0, 0) * Vector3.Forward * distance;

    public static SceneObject StandingUpright(this SceneObject each)
    {
        each.Transform.LocalRotation = Upright;
        return each;
    }

    private static SceneObject Build()
    {
        var model = new Gallery_Model
        {
            _tweens = [Slide("next", -HallWidth), Slide("prev", HallWidth)],
            _gallery_camera = new GalleryCamera { _gallery_camera = Lens() },
            _unuseRoot = new SceneObject("Store").Hidden().Transform,
            _camera_point = new SceneObject("Overview").At(Overview).Transform,
        };
        SceneObject cabinets = new SceneObject("Cabinets").With(model._tweens).With(
            Slot(-1, out model._prevChestRoot, out model._prevChest),
            Slot(0, out model._currentChestRoot, out model._currentChest),
            Slot(1, out model._nextChestRoot, out model._nextChest));
        SceneObject camera = new SceneObject("GalleryCamera").With(model._gallery_camera, model._gallery_camera._gallery_camera);

        var controller = new GalleryController { _gallery_model = model };
        return new SceneObject("Gallery").With(
            controller,
            new SceneObject("Showroom").With(
                model, Lighting(), cabinets, model._unuseRoot.Owner, model._camera_point.Owner,
                camera.At(Overview).Turned(CameraPitch, 0, 0)).At(Site),
            GalleryScreen.Build().Out(out controller._menu_gallery));
    }

    private static Tween Slide(string group, float distance) =>
        Tweens.Move(group, Vector3.Zero, Vector3.Right * distance, TurnSeconds);

    private static Camera Lens() => new()
    {
        FieldOfView = 36,
        Near = 3,
        Far = 30,
        Depth = 1,
        LayerMask = ~Layers.InterfaceMask,
        Backdrop = Backdrop.Color,
        BackdropColor = Palette.Night,
    };

    private static Atmosphere Lighting() => new()
    {
        ToSun = new(-0.3f, 0.72f, -0.75f),
        SunLight = Color.Hex(0xFFF4E0),
        SkyLight = Color.Hex(0xCCC4F4),
        GroundLight = Color.Hex(0xD0B4B0),
        Horizon = Color.Hex(0xFFF0D8),
        FogStart = 100,
        FogEnd = 200,
    };

    private static SceneObject Slot(int place, out Transform root, out GalleryChest chest)
    {
        chest = new GalleryChest
        {
            _top_left = new SceneObject("TopLeft").At(-Column, 0, 0).Transform,
            _bottom_right = new SceneObject("BottomRight").At(Column, 0, -float.Hypot(Rise, Run)).Transform,
            _hall_root = new SceneObject("Hall").StandingUpright().Transform,
        };
        SceneObject slot = new SceneObject("Slot").At(place * HallWidth, 0, 0).With(
            new SceneObject("Cabinet").With(chest, chest._top_left.Owner, chest._bottom_right.Owner, chest._hall_root.Owner));
        root = slot.Transform;
        root.LocalRotation = Quaternion.Inverse(Upright);
        return slot;
    }
}
