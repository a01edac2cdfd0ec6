/*
 * Assembles one exhibit of the gallery: a GallerySkin with its tap targets, and below it a
 * pedestal, a cage and the empty markers where models, cameras and effects go. Build creates the
 * skin first, and the helpers then fill its fields through out arguments while the tree is put
 * together. The meshes and the break material are made at first use and shared by all exhibits.
 * Register is separate from Build: it makes the break material available to the resource store
 * under the pedestal's path.
 */
using static Hairsplit.Content.Shapes;

namespace Hairsplit.Content;

/// <summary>The stand, the cage and the markers round one skin of the gallery.</summary>
internal static class Exhibit
{
    public static readonly Hue Brass = 0xFFC94A;

    /// <summary>
    /// The Model and Character markers use this too, so what they hold stays on top of the stand.
    /// It must remain above 0.28, the last fixed height in Stand's profile.
    /// </summary>
    private const float StandHeight = 0.3f;

    private static readonly Hue Marble = 0xFFF8EE, Velvet = 0xE8405E, Iron = 0x6C64B0;
    private static readonly Color Lamplight = Color.Hex(0xFFF8DC, 0.6f);

    /// <summary>
    /// The first read builds the mesh and later reads return the same one, so a change made to it
    /// would show on every exhibit.
    /// </summary>
    private static Mesh Plinth => field ??= Stand(0.58f, Marble).ToMesh(nameof(Plinth));

    private static Mesh Cushion => field ??= Group(
        Stand(0.5f, Marble),
        Ellipsoid(0.42f, 0.13f, 0.42f).Gradient(Velvet.Darker(0.2f), Velvet.Lighter(0.15f)).At(0, StandHeight + 0.04f, 0),
        Ball(0.05f, 6).Paint(Brass).At(0, StandHeight + 0.03f, 0.43f).Ring(8)).ToMesh(nameof(Cushion));

    private static Mesh Cage => field ??= Birdcage().ToMesh(nameof(Cage));

    private static Material Breaking => field ??= new Material
    {
        Name = "GalleryLock01",
        Color = Color.Hex(0xFFB030),
        Metal = 1,
        Emission = Color.Hex(0x5A3C10),
        OutlineWidth = 4,
        OutlineColor = Color.Hex(0xE0481C),
    };

    /// <summary>
    /// The store gets a function, so the material is not built until it is asked for, and each
    /// request yields the same instance.
    /// </summary>
    public static void Register() => ResourceStore.Register(Pedestal.BreakMaterialPath, () => Breaking);

    public static SceneObject Build()
    {
        // The skin has to exist before the tree below, whose out arguments write straight into its
        // fields.
        var skin = new GallerySkin
        {
            _top_collider = TapTarget(height: 1.15f, radius: 1.1f),
            _normal_collider = TapTarget(height: 1.8f, radius: 1.5f),
        };
        SceneObject upright = new SceneObject("Upright").StandingUpright().With(
            BuildPedestal(out skin._pedestal),
            Marker("Model", Vector3.Up * StandHeight, out skin._weapon_root)
                .With(Tweens.Turn("sway", Vector3.Up * -16, Vector3.Up * 16, 2.6f).PingPong().Playing()),
            Marker("Character", Vector3.Up * StandHeight, out skin._character_root),
            Marker("HeadView", Showroom.Viewpoint(Vector3.Up * 1.55f, 12.2f), out skin._normal_camera_point),
            // Near enough that the columns' neighbours and the head above them are out of the picture.
            Marker("CloseView", Showroom.Viewpoint(Vector3.Up * 1f, 6.6f), out skin._top_camera_point),
            Marker("WeaponEffect", new(0, 1.4f, -0.5f), out skin._weapon_effect_position),
            Marker("CharacterEffect", new(0, 1.3f, -0.7f), out skin._character_effect_position),
            new SceneObject("Spotlight") { new SpriteRenderer { Sprite = Lights.Glow, Size = new(2.7f, 3), Color = Lamplight } }
                .At(0, 1.35f, 0.54f),
            Gleam().As(out skin._gleam));
        // The colliders go beside the skin and not under Upright, so they lean with the cabinet;
        // TapTarget turns their centres by Showroom.Upright to bring them back in line with the
        // upright model.
        return new SceneObject(nameof(GallerySkin)).With(skin, skin._top_collider, skin._normal_collider, upright);
    }

    /// <summary>It must be on the exhibit's own object, which leans with its cabinet.</summary>
    private static SphereCollider TapTarget(float height, float radius) =>
        new() { IsTrigger = true, Radius = radius, Center = Showroom.Upright * Vector3.Up * height };

    /// <summary>
    /// Returns the object for nesting and hands out its transform for a field, so that one
    /// expression can do both.
    /// </summary>
    private static SceneObject Marker(string name, Vector3 position, out Transform marker)
    {
        SceneObject each = new SceneObject(name).At(position);
        marker = each.Transform;
        return each;
    }

    private static SceneObject BuildPedestal(out Pedestal pedestal)
    {
        // The pedestal must refer to the very shaker that is added to Bars below, since that is
        // the one that moves the cage.
        var shaker = new Shaker { _magnitude = new(0.035f, 0.02f, 0), _play_type = Shaker.ePlayType.Loop };
        pedestal = new Pedestal { _shaker = shaker };
        // The shaker sits on Bars, inside Lift, so its shaking and the release tweens move
        // different objects and do not overwrite each other. Both tweens share a group and a
        // length, so the cage rises by 6 while it turns by 150 degrees.
        SceneObject lifting = new SceneObject("Lift").With(
            Tweens.Move(Pedestal.ReleaseGroup, Vector3.Zero, Vector3.Up * 6, Pedestal.ReleaseSeconds, Curve.EaseIn),
            Tweens.Turn(Pedestal.ReleaseGroup, Vector3.Zero, new(0, 150, 10), Pedestal.ReleaseSeconds, Curve.EaseIn),
            new SceneObject("Bars").With(new MeshRenderer(Cage, Materials.Figure) { CastsShadows = false }, shaker));
        return new SceneObject(nameof(Pedestal)).With(
            pedestal,
            Marker("WeaponStand", Vector3.Zero, out pedestal._weaponPedestalRoot)
                .With(new MeshRenderer(Cushion, Materials.Scenery)),
            Marker("CharacterStand", Vector3.Zero, out pedestal._charaSkinPedestalRoot)
                .With(new MeshRenderer(Plinth, Materials.Scenery)),
            new SceneObject("Cage").With(lifting).As(out pedestal._lockObjectRoot),
            Marker("UnlockEffect", new(0, 1.7f, -1.3f), out pedestal._unlock_effect_root));
    }

    /// <summary>
    /// The warm-up of 1 outlasts the longest life of 0.9, so the sparkles are at full number when
    /// the object is first shown: about 4, at 6 a second and 0.7 s on average.
    /// </summary>
    private static SceneObject Gleam() => new SceneObject("Gleam").Hidden().With(new ParticleSystem(new ParticleLayer
    {
        Sprite = Lights.Sparkle,
        Rate = 6,
        Life = (0.5f, 0.9f),
        Offset = new(0, 1.4f, -0.55f),
        Box = new(1.3f, 1.8f, 0.2f),
        Size = (0.22f, 0.46f),
        SizeOverLife = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
        Spin = (-50, 50),
        FollowsEmitter = true,
    })
    { Loops = true, PlaysOnEnable = true, WarmUp = 1 });

    /// <summary>
    /// All of it is painted brass first, then the waist and the top are painted over in stone. The
    /// last band ends at 1 merely to be above the top.
    /// </summary>
    private static Shape Stand(float radius, Hue stone) => Lathe(
            20, (radius, 0), (radius, 0.06f), (radius - 0.06f, 0.09f), (radius - 0.06f, 0.2f), (radius, 0.23f), (radius, 0.28f),
            (radius - 0.06f, StandHeight))
        .Paint(Brass).Band(0.1f, 0.19f, stone).Band(StandHeight - 0.005f, 1, stone);

    /// <summary>One mesh, so that the break material takes all of it. No bar stands before the prisoner's face.</summary>
    private static Shape Birdcage()
    {
        const float Radius = 1.2f, Shoulder = 2.85f, Top = 3.75f;
        const int Bars = 8;
        Vector3[] dome = Bend(new(0, Shoulder, Radius), new(0, Top - 0.08f, Radius), new(0, Top, 0), 4);
        Shape bar = Tube(0.03f, 5, [new(0, 0, Radius), .. dome]);
        Shape keyhole = Round(0.075f, 10) + Plate((-0.03f, 0), (0.03f, 0), (0.06f, -0.18f), (-0.06f, -0.18f));
        // The body is 0.22 deep, so its front is at -0.11; the keyhole at -0.12 lies just before
        // it and is not swallowed.
        Shape padlock = Group(
            Torus(0.19f, 0.055f, 12, 5).Turned(90, 0, 0).Paint(0xE4EAF8).At(0, 0.28f, 0),
            Box(0.64f, 0.52f, 0.22f, 0.08f).Gradient(0xF5A020, 0xFFDC60),
            keyhole.Paint(Palette.Ink).At(0, 0.05f, -0.12f));
        // Eight bars stand 45 degrees apart, and the half step of 180 / 8 = 22.5 degrees puts the
        // front in the middle of a gap, about 0.92 wide.
        return Group(
            bar.Turned(0, 180f / Bars, 0).Ring(Bars).Gradient(Iron, Iron.Lighter(0.45f)),
            Hoop(0.08f, 0.09f), Hoop(0.5f, 0.04f), Hoop(Shoulder, 0.05f),
            Ellipsoid(0.24f, 0.12f, 0.24f, 8).Paint(Brass).At(0, Top, 0), Ball(0.11f, 8).Paint(Brass).At(0, Top + 0.17f, 0),
            padlock.At(0, 0.42f, -Radius - 0.14f));

        // Takes its radius from the cage, so the hoops meet the upright part of the bars; Radius
        // must stay a constant for a static function to use it.
        static Shape Hoop(float height, float thickness) =>
            Torus(Radius, thickness, 20, 4).Smooth(100).Paint(Iron).At(0, height, 0);
    }
}
