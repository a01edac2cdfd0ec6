/*
 * Registers a builder for each kind of bullet under a resource path made from its kind number, and
 * holds the recipes that those builders run. A recipe picks a look and a hit volume and passes
 * them to Body, which makes the object, wires its renderer, trail and crumbs into the bullet
 * component and tags it. The recipe then appends what is special to its kind: a gimmick, an arrow,
 * a shield or a failure volume. The model has to stay the first child throughout, since the
 * recipes that animate it fetch it by position.
 */
using MeshCutter;

namespace Hairsplit.Content;

/// <summary>How each kind of bullet is put together: its body, its hit volumes and its gimmick.</summary>
internal static class BulletTemplates
{
    /// <summary>A slim model is as easy to hit as one of this size.</summary>
    private const float LeastHitSize = 0.66f;

    /// <summary>
    /// Just inside the visible ball of 0.4. The neck volume starts at 0.7 - 0.3 = 0.4, so this has
    /// to stay below that to keep the two volumes apart.
    /// </summary>
    private const float BodyRadius = 0.37f;

    /// <summary>Wide, since a bullet that comes in from the side leans its arrow out of the screen's plane.</summary>
    private const float AngleTolerance = 42;

    private const float ShieldSecondsPerTurn = 6;
    /// <summary>
    /// At least two, because the placing divides by this number less one.
    /// </summary>
    private const int ShieldVolumes = 6;
    /// <summary>
    /// Measured between the centres of the first and the last volume, so they lie from -75 to 75
    /// degrees, 30 apart. At a radius of 0.6 that is a step of about 0.31, less than a volume's
    /// width of 0.4, which leaves no gap between neighbours.
    /// </summary>
    private const float ShieldDegrees = 150;

    public static void Register()
    {
        for (int each = 0; each < (int)eWorldId.Max; each++)
        {
            // The lambdas need a copy of their own: a for loop has a single variable, and a
            // builder run after the loop would find it at Max.
            int world = each;
            Add(BulletId.KindIn(world, BulletId.Plain), () => Plain(BulletLooks.Plain(world, 0)));
            Add(BulletId.KindIn(world, BulletId.Second), () => Plain(BulletLooks.Plain(world, 1)));
            Add(BulletId.KindIn(world, BulletId.Third), () => Plain(BulletLooks.Plain(world, 2)));
            Add(BulletId.KindIn(world, BulletId.Angled), () => Angled(BulletLooks.Angled(world)));
            Add(BulletId.KindIn(world, BulletId.Shielded), () => Shielded(BulletLooks.Shielded(world)));
        }

        // These go in under their bare slot number, so one model serves all worlds. The numbers
        // are in the range of world 0 and must differ from the slots registered in the loop.
        Add(BulletId.Bomb, Bomb);
        Add(BulletId.Numbered, Numbered);
        Add(BulletId.Paint, Paint);
        Add(BulletId.Key, () => Plain(BulletLooks.Key).With(new GimmickChestKey()));
        Add(BulletId.Shuriken, Shuriken);
        // Fifty formations counted from 10, with one number skipped for the shuriken, end at 60 at
        // most. Ids that grew past 100 would run into those of world 1, which start at 101.
        foreach (Formation formation in Formation.All)
            Add(formation.Id, formation.Build);
    }

    /// <summary>
    /// The number is padded to three digits: kind 2 ends in 002, and slot 1 of world 2 in 201.
    /// </summary>
    private static void Add(int kind, Func<SceneObject> build) => ResourceStore.RegisterTemplate(
        $"{BulletResourcesHolder.KindPath}{kind:000}", () => build().OnLayer(GameSettings.eLayer.CutObject));

    private static SceneObject Plain(CutLook look)
    {
        SceneObject bullet = Body(new Bullet(), look, Fitted(look), Tags.SlowObject);
        // Only the model rocks; the hit volume sits on the bullet itself and keeps still.
        ModelOf(bullet).Add(Tweens.Turn("", new Vector3(-8, -12, -14), new(8, 12, 14), 1.6f).PingPong().Playing());
        return bullet;
    }

    private static SceneObject Angled(CutLook look)
    {
        var arrow = new SceneObject("Arrow") { new MeshRenderer(BulletLooks.Arrow, Materials.Cuttable) { CastsShadows = false } };
        return Body(new Bullet { _inactive_objs = [arrow] }, look, Fitted(look), Tags.GimmickObject)
            .With(new GimmickSlashAngle { _threshold_angle = AngleTolerance }, arrow);
    }

    private static SceneObject Numbered()
    {
        CutLook look = BulletLooks.NumberedBlock;
        WorldLabel number = BulletEffects.Number();
        // The block reaches to z = 0.4, so the label floats 0.05 in front of it.
        SceneObject label = new SceneObject("Number") { number }.At(0, 0, 0.45f).Turned(0, 180, 0);
        return Body(new Bullet { _inactive_objs = [label] }, look, Fitted(look), Tags.GimmickObject)
            .With(new GimmickNumberSlash { _number_text = number }, label);
    }

    /// <summary>
    /// The shield's volumes overlap the bullet's, and a stroke counts only on the first gimmick object of a pass: so one that
    /// comes in over the shield is spent, and one from the open side cuts.
    /// </summary>
    private static SceneObject Shielded(CutLook look)
    {
        // The plates are children of the turning shield, so the guarded side goes round with the
        // mesh. Their inner edge is at 0.6 - 0.2 = 0.4, inside the bullet's own radius of 0.5.
        var shield = new SceneObject("Shield")
        {
            new GimmickBlocingBarrier(),
            new CutterTarget(),
            new RigidBody { IsKinematic = true },
            new MeshRenderer(BulletLooks.Shield, Materials.Cuttable),
            Tweens.Turn("", 0, 360, ShieldSecondsPerTurn, Curve.Linear).Looping().RandomStart().Playing(),
            Enumerable.Range(0, ShieldVolumes).Select(i =>
                new SceneObject("Plate") { new SphereCollider { Radius = 0.2f, IsTrigger = true } }
                    .At(Quaternion.Euler(0, 0, ShieldDegrees * (i / (ShieldVolumes - 1f) - 0.5f))
                        * Vector3.Up * BulletLooks.ShieldRadius)
                    .Tagged(Tags.GimmickObject)),
        };
        var bullet = new Bullet { _use_blocking_barrier = true, _inactive_objs = [shield] };
        return Body(bullet, look, new SphereCollider { Radius = 0.5f }, Tags.GimmickObject).With(shield);
    }

    private static SceneObject Bomb()
    {
        SceneObject fire = BulletEffects.Fuse();
        // The neck is the bullet's ordinary volume, while the round body is a second one on a
        // child with the failure tag. The bomb needs references to both, so the parts are made
        // before it and attached afterwards.
        SceneObject body = FailurePart(out Collider failure);
        var bomb = new BulletBomb { _failure_collider = failure, _fire_effect_obj = fire };
        return Body(bomb, BulletLooks.Bomb, Neck(), Tags.SlowObject).With(body, fire);
    }

    private static SceneObject Paint()
    {
        CutLook look = BulletLooks.Paint;
        SceneObject burst = BulletEffects.PaintBurst(look.Inside);
        SceneObject body = FailurePart(out Collider failure);
        var bag = new BulletObstacleSplash { _failure_collider = failure, _failure_effect = burst.Require<ParticleEmitter>() };
        return Body(bag, look, Neck(), Tags.SlowObject)
            .With(new GimmickObstacleSplash { _texture_color = look.Inside }, body, burst);
    }

    private static SceneObject Shuriken()
    {
        SceneObject star = Body(new Bullet(), BulletLooks.Shuriken, Fitted(BulletLooks.Shuriken), Tags.SlowObject);
        ModelOf(star).Add(Tweens.Turn("", 0, 360, 0.9f, Curve.Linear).Looping().Playing());
        return star.With(new GimmickShuriken { _speed = 22 });
    }

    /// <summary>What all single bullets have. The model comes first among the children, where the gimmicks look for it.</summary>
    private static SceneObject Body(BulletBase bullet, CutLook look, Collider volume, string tag)
    {
        SceneObject model = new SceneObject("Model") { new MeshRenderer(look.Mesh, look.Material) };
        // The crumbs start from the middle of the hit volume, which for a bomb or a paint bag is
        // the neck and not the ball.
        SceneObject trail = BulletEffects.Trail(), crumbs = BulletEffects.Crumbs(look).At(volume.Center);
        volume.IsTrigger = true;
        bullet._collider = volume;
        bullet._renderer = model.Require<Renderer>();
        bullet._trail_renderer = trail.Require<TrailRenderer>();
        bullet._defeat_effect = crumbs.Require<ParticleEmitter>();

        var body = new SceneObject("Bullet")
        {
            bullet,
            volume,
            new RigidBody { UsesGravity = false },
            new CutterTarget { Mesh = model.Transform, CutMaterial = look.CutFace },
            model,
            trail,
            Halo.Behind(bullet),
            crumbs,
        };
        if (look.IsJuicy)
            body.Add(new GimmickSplatterEffect { color = look.Inside });
        return body.Tagged(tag);
    }

    /// <summary>
    /// Relies on Body adding the model before any other child.
    /// </summary>
    private static SceneObject ModelOf(SceneObject bullet) => bullet.Transform.GetChild(0).Owner;

    /// <summary>
    /// Each axis is raised on its own: one of 0.8 stays, one of 0.12 becomes 0.66.
    /// </summary>
    private static BoxCollider Fitted(CutLook look) =>
        new() { Size = Vector3.Max(look.Mesh.Bounds.Size, new Vector3(LeastHitSize)) };

    private static BoxCollider Neck() =>
        new() { Center = Vector3.Up * BulletLooks.NeckHeight, Size = new(LeastHitSize, 0.6f, 0.3f) };

    /// <summary>
    /// A separate object, because its tag differs from the bullet's. The caller must both attach it
    /// and hand the volume to the bullet component.
    /// </summary>
    private static SceneObject FailurePart(out Collider volume) =>
        new SceneObject("Body") { (volume = new SphereCollider { Radius = BodyRadius, IsTrigger = true }) }
            .Tagged(Tags.FailureObject);
}
