using MeshCutter;
using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>
/// The doors of the connect-slash game: every look with every pattern of targets. A door's origin, from which it is blown
/// apart, lies before its middle, so that the pieces fly away from the player.
/// </summary>
internal static class Doors
{
    public const float CenterY = 1.65f;

    private const float ModelZ = 0.7f;
    private const float TargetsZ = 0.25f;
    private const float MetresPerPixel = 0.0028f;
    private const float TargetSize = 170;

    private static readonly Vector2 GridStep = new(235, 270);

    /// <summary>
    /// The places of the targets, as keys of a number pad (7 is top left). A door shows the first three, four or five.
    /// </summary>
    private static readonly string[] Patterns =
        ["183462", "729461", "795132", "486259", "159734", "761834", "927518", "381945", "426871", "953176"];

    public static IEnumerable<Pool> Pools =>
        from variant in Enumerable.Range(0, ConnectSlashGame._variants.Length)
        from pattern in Enumerable.Range(0, Patterns.Length)
        select Pool.Multi($"{ConnectSlashGame._variants[variant]}{pattern:00}", () =>
            Build(DoorLooks.All[variant], Patterns[pattern]));

    private static SceneObject Build(DoorLook look, string pattern)
    {
        var door = new ConnectSlashDoor
        {
            _canvas = new Canvas { IsInWorld = true, SortOrder = 1 },
            _cutter = new Cutter { AutoDestroyTarget = false },
            _cutted_root = new SceneObject("Pieces").Transform,
            _weapon_move_anim_curve = Curve.EaseOut,
            _coin_rate = Segmented.BonusRate,
            _target_locators = [.. pattern.Select(key => Locator(key - '1').Transform)],
        };
        SceneObject canvas = Area("Targets", 0, 0, [door._canvas, Target(door).Out(out door._target_origin)]);
        canvas.Add(door._target_locators.Select(locator => locator.Owner));

        var model = new SceneObject("Model") { new MeshRenderer(look.Leaf.Value, DoorLooks.Paint, DoorLooks.Brass) };
        door._door_cutter = model.Add(new DoorCutter
        {
            _cut_target = model.Add(new CutterTarget { Mesh = model.Transform, CutMaterial = look.Inside }),
            _cutted_root = door._cutted_root,
            _mesh_renderer = model.Require<MeshRenderer>(),
        });

        return new SceneObject("Door").With(
            door,
            door._cutter,
            door._cutted_root.Owner,
            model.At(0, 0, ModelZ).OnLayer(GameSettings.eLayer.CutObject),
            new SceneObject("Surround") { new MeshRenderer(look.Surround.Value, Materials.Scenery, DoorLooks.Brass) }
                .At(0, -CenterY, ModelZ),
            canvas.At(0, 0, TargetsZ).Scaled(MetresPerPixel));
    }

    private static SceneObject Locator(int key) =>
        Area("Locator", 0, 0).At((key % 3 - 1) * GridStep.X, (key / 3 - 1) * GridStep.Y);

    private static SceneObject Target(ConnectSlashDoor door)
    {
        var target = new ConnectTarget();
        var sensor = new PointerSensor();
        sensor.Entered += () => door.OnEnterTargetPoint(target);
        sensor.Entered += () => SoundManager.PlaySE(GameConstant.eSE.StorageSwordEnd);

        SceneObject marked = Picture(DoorSprites.Marked, TargetSize, TargetSize).StampIn("mark");
        marked.Require<CanvasGroup>().Alpha = 0;
        SceneObject face =
            Area("Face", 0, 0, Picture(DoorSprites.Target, TargetSize, TargetSize).Pulses(1.1f, 0.4f)).PopIn("show");
        TweenController appear = Tweens.PlayOnEnable("show");
        appear._tweens = face.GetAll<Tween>();

        // The glow is what takes the pointer, so a stroke that grazes the target counts.
        SceneObject whole =
            Glow(TargetSize * 1.15f, Palette.Coin).Touchable().Named("Target").With(target, sensor, face.With(appear), marked);
        (target._self_rt, target._image, target._tweens) = (whole.Rect, whole.Require<Image>(), marked.GetAll<Tween>());
        return whole.Hidden();
    }
}
