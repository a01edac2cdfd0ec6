/*
 * Checks the models of heroes, weapons and gunners, and the portraits drawn from meshes. The skin
 * and hero tests load the game first because they rent from its pools, while the gunner tests
 * build their figures directly. Motion is judged by posing or stepping a figure and then measuring
 * its bones, and shapes by the solids that they report as dented.
 */
namespace Hairsplit.Tests;

public sealed class FigureTests : EngineTest
{
    /// <summary>
    /// The world is i divided by the looks per world, while i itself is passed on without starting
    /// again in each world: with 4 looks, i = 6 gives Design(1, 6). The functions are called by the
    /// test, not here.
    /// </summary>
    private static IEnumerable<Func<Figure>> GunnerDesigns => Enumerable.Range(0, Gunners.WorldCount * Gunners.LooksPerWorld)
        .Select(i => Gunners.Design(i / Gunners.LooksPerWorld, i));

    private static SceneObject NewGunner() => Gunners.Build(0, 0);

    [Fact]
    public void Every_character_and_weapon_of_the_skin_table_has_its_own_model_and_icon()
    {
        LoadGameWithoutBoot();
        SpriteAtlas atlas = UiAtlas.Build();
        HashSet<Mesh> meshes = [];
        MasterData_Skin.Skin[] rows = MasterDataManager.Require<MasterData_Skin>().skin;
        // The comparison relies on the order of the enum: it takes Character and whatever is
        // numbered above it, and the line below treats all but Character as weapons.
        foreach (MasterData_Skin.Skin row in rows.Where(row => row.SkinType >= eSkinType.Character))
        {
            (string pool, string icon) = row.SkinType == eSkinType.Character ? ("Skin",
                "playerSkinIcon") : ("SkinWeapon", "weaponIcon");
            SkinBase skin = Pooled.RentActive<SkinBase>($"{pool}{row.resource_id:00}");
            skin.ValidateMaterial(SkinBase.eMaterialType.Gold);

            Assert.Equal(row.SkinType == eSkinType.Character, skin is SkinCharacterModel);
            // Compares references, so the shared gold material itself must be on the renderer, not
            // a copy that looks alike.
            Assert.Same(Materials.Gold, skin.GetInChildren<Renderer>()!.SharedMaterial);
            // Add returns false for a mesh that is already in the set, so two skins sharing a
            // model fail. A character's mesh is on a skinned renderer among its children, a
            // weapon's on its own MeshRenderer.
            Assert.True(meshes.Add(skin.GetInChildren<SkinnedRenderer>()?.Mesh ?? skin.Require<MeshRenderer>().Mesh!));
            Assert.NotNull(atlas.GetSprite($"{icon}{row.resource_id:00}"));
        }
    }

    [Fact]
    public void No_hero_swings_a_blade_through_its_head_or_the_ground_in_any_state()
    {
        LoadGameWithoutBoot();
        for (int number = 1; number <= Heroes.Count; number++)
        {
            SkinCharacterModel hero = Pooled.RentActive<SkinCharacterModel>(Heroes.NameOf(number));
            SkinWeapon weapon = Pooled.RentActive<SkinWeapon>(Weapons.NameOf(1));
            hero.SetUp();
            // The weapon must be in the hand before any pose is sampled, so the attaching is
            // awaited.
            Await(hero.Attachment.Attach(weapon.ItemAttachment, SkinAttachment.eAttachMethod.Normal));
            Transform head = FigureModel.BoneOf(hero.Owner, Bone.Head).Transform;
            float size = Heroes.Model(number).Rig.Physique.Head;
            MotionPlayer player = hero.Require<MotionPlayer>();

            for (int state = 0; state < HeroMotions.All.Length; state++)
            {
                player.Play(MotionGraph.Hash($"Base Layer.{HeroMotions.All[state].Name}"));
                // Time is a share of the state's length, sampled in about 200 steps. The state is
                // played again at each moment, so the pose doesn't depend on the frame rate.
                for (float time = 0; time < 1; time += 0.005f)
                {
                    player.Play(player.StateHash, time);
                    // In the weapon's own space the blade is a straight line from the origin up to
                    // Reach, which makes the distance below simple to find.
                    Vector3 skull = weapon.Transform.InverseTransformPoint(head.TransformPoint(Vector3.Up * Rig.HeadRise * size));
                    // Clamping the height gives the nearest point of the blade. If Reach were 1, a
                    // skull at (0.3, 1.4, 0) would be measured to (0, 1, 0), a distance of 0.5.
                    float clearance = Vector3.Distance(skull, Vector3.Up * Math.Clamp(skull.Y, 0, Weapons.Reach));
                    string moment = $"{hero.Name}, state {state} at {time}";
                    // The blade must miss the face's radius, scaled to this hero's head, by more
                    // than 0.05.
                    Assert.True(clearance > Faces.Radii.X * size + 0.05f, moment);
                    // The tip is checked against height 0, the ground on which the hero stands.
                    Assert.True(weapon.Transform.TransformPoint(Vector3.Up * Weapons.Reach).Y > 0, moment);
                }
            }
        }
    }

    [Fact]
    public void Gunners_are_made_of_convex_solids_so_that_they_can_be_cut()
    {
        List<string> faults = [];
        foreach (Func<Figure> design in GunnerDesigns)
        {
            Figure figure = design();
            // Each design is posed on a rig of its own physique. Faults are gathered over all
            // designs, so one run names every dented solid.
            foreach ((Bone bone, Shape shape) in figure.Parts(new Rig(figure.Physique)))
                faults.AddRange(shape.DentedSolids().Select(index => $"{design.Method.Name} {bone} {index}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_gunner_levels_his_gun_recoils_on_the_shot_and_settles()
    {
        SceneObject gunner = NewGunner();
        var player = gunner.Require<MotionPlayer>();
        Transform gun = FigureModel.BoneOf(gunner, Bone.RightHand).Transform;
        Step();

        // State 10 raises the gun: half a second later it points within 6 degrees of forward.
        // Going back to 0 kicks it 30 to 60 degrees away, and after another 1.5 seconds the figure
        // must be in Idle.
        player.SetInteger("State", 10);
        StepSeconds(0.5f);
        Assert.InRange(Maths.Angle(gun.Forward, Vector3.Forward), 0, 6);

        player.SetInteger("State", 0);
        StepSeconds(0.15f);
        Assert.InRange(Maths.Angle(gun.Forward, Vector3.Forward), 30, 60);

        StepSeconds(1.5f);
        Assert.Equal(MotionGraph.Hash("Base Layer.Idle"), player.StateHash);
    }

    /// <summary>
    /// The ranges are triangle counts. At a distance of 100 both bounds are 0, so nothing of the
    /// gunner may be drawn.
    /// </summary>
    [Theory]
    [InlineData(10, 2000, 3000)]
    [InlineData(40, 500, 1300)]
    [InlineData(100, 0, 0)]
    public void A_gunner_costs_fewer_triangles_the_further_away_he_stands(float distance, int least, int most)
    {
        NewGunner().At(0, 0, distance);
        var list = new DrawList();
        new SceneObject("Camera").Add<Camera>();
        World.Draw(list);

        // Three indices make a triangle, so 7200 indices count as 2400. Only the first pass and
        // each mesh's first submesh are counted.
        Assert.InRange(list.Passes[0].Items.Sum(item => item.Mesh!.SubMeshes[0].Length / 3), least, most);
    }

    [Fact]
    public void A_portrait_shows_the_near_side_upright_inside_an_ink_line()
    {
        const int Size = 64;
        // A blue ball carries a small red one high on the near side, at negative z, and a green
        // one low on the far side. Where they show up tells a flipped or reversed view from a
        // right one.
        Mesh mesh = Shapes.Group(
            Shapes.Ball(1).Paint(0x0000FF), Shapes.Ball(0.3f).At(0, 0.5f, -0.9f).Paint(0xFF0000),
            Shapes.Ball(0.3f).At(0, -0.5f, 0.9f).Paint(0x00FF00)).Glow().ToMesh();
        byte[] pixels = Portrait.Pixels(mesh, Quaternion.Identity, Size, outline: 3);
        // Pixels are stored row by row with four bytes each: (32, 18) starts at byte (18 × 64 +
        // 32) × 4 = 4736.
        byte[] At(int x, int y) => pixels[((y * Size + x) * 4)..][..4];

        // Red above the middle means upright, and blue below it means that the green ball is
        // hidden behind. The top edge must have the ink colour, and the corner must be fully
        // transparent.
        Assert.Equal<byte[]>([255, 0, 0, 255], At(32, 18));
        Assert.Equal<byte[]>([0, 0, 255, 255], At(32, 46));
        Assert.Equal<byte[]>([0x28, 0x1E, 0x46, 255], At(32, 2));
        Assert.Equal<byte[]>([0, 0, 0, 0], At(2, 2));
    }
}
