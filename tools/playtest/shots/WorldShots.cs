/*
 * Photographs the game's worlds, both as bare scenery and in play. The scenery methods go through
 * Tour, which builds the matching pools one at a time and has Look place a camera for each view.
 * InPlay and OtherCameras run real stages instead, choosing the world through the save before a
 * stage starts, while Postcards lays out the world icons.
 */
namespace Hairsplit.Playtest;

/// <summary>
/// Every set of scenery by itself, as the title camera, the hero, the hero coming up to what spans the lane, and a camera high
/// above the lane see it.
/// </summary>
internal sealed class WorldShots : ShotSet
{
    public void Meadow() => Tour("MapObject00");

    public void Japan() => Tour("MapObject01");

    public void Beach() => Tour("MapObject02");

    public void City() => Tour("MapObject03");

    public void Western() => Tour("MapObject04");

    public void Kitchen() => Tour("MapObject05");

    public void Winter() => Tour("MapObject06");

    public void Bonus() => Tour("BonusMapObject");

    /// <summary>The real game in each world: its title, and its first bullets in slow motion.</summary>
    public void InPlay()
    {
        for (int world = 0; world < WorldIcons.All.Count(); world++)
        {
            // Each world begins from a restart, so the run of the world before it does not carry
            // over.
            Restart();
            // The shift binds tighter than the bar, so the flag holds bit 0 and the bit of this
            // world: world 3 gives 1 | 8 = 9, and world 0 gives just 1.
            this.BootToTitle(save =>
            {
                (save.stage, save.world.currentWorldId, save.world.worldSelectFlag) = (1, world, 1 | 1 << world);
                save.LearnTutorials();
            });
            StepSeconds(0.5f);
            Snap($"play-{world}-title");
            StageBase stage = this.StartRun();
            StepUntil(() => stage.IsWavePlaying);
            StepSeconds(2);
            Snap($"play-{world}-wave");
        }
    }

    /// <summary>The cameras of the skin list, the fall and the parry, in each world.</summary>
    public void OtherCameras()
    {
        StageRun.Prepare(this, stage: 2);
        for (int world = 0; world < (int)eWorldId.Max; world++)
        {
            // The assignment inside the call stores the world in the save and passes the same
            // number on, before the run is created.
            BulletResourcesHolder.instance.ResisterWorldBullet(Save.world.currentWorldId = world);
            // Needed on each pass, since the second half of the loop leaves the save on a boss
            // stage.
            Save.stage = 2;
            var run = new StageRun(this);
            MainCameraController.instance.SkinListCamera(is_reverse: false);
            SnapAfter(1, $"other-list-{world}");
            MainCameraController.instance.SkinListCamera(is_reverse: true);
            StepSeconds(1);
            run.Start();
            // Waits for the run to be lost; the fall is taken 1.2 seconds later.
            StepUntil(() => run.Stage.IsGameOver);
            SnapAfter(1.2f, $"other-fall-{world}");
            run.TearDown();

            Save.stage = Campaign.Boss(block: 0);
            run = new StageRun(this, course => course.Run(6).Boss(Duel.Parry(BossCore.eWeaponKind.Sword))).Start();
            // The picture hangs on the slow motion of the boss weapon, so the course has to reach
            // a boss whose duel holds a sword parry.
            StepUntil(() => StageObjectBase.SlowMode == eSlowMode.BossWeapon);
            SnapAfter(0.5f, $"other-parry-{world}");
            run.TearDown();
        }
    }

    public void Postcards()
    {
        LoadGameWithoutBoot();
        // Called twice below, at 410 and 106, and makes its own set of icons each time.
        SceneEntity[] Cards(float size) => [.. WorldIcons.All.Select(icon => Kit.Icon(icon.Make(), size))];
        new Template("Cards", () =>
            Kit.Overlay("Canvas_Title", Kit.Wallpaper(Palette.Video),
                Kit.Column(30, Kit.Grid(2, 10, Cards(410)), Kit.Row(20, Cards(106))))).Instantiate();
        Step();
        Snap("world-icons");
    }

    private void Tour(string prefix)
    {
        // One prefix can match several pools; each gets its own four pictures, told apart by the
        // pool's name.
        foreach (Pool pool in Worlds.Pools.Where(pool => pool.Name.StartsWith(prefix)))
        {
            SceneObject scenery = new Template(pool.Name, pool.Build).Instantiate();
            Look($"title-{pool.Name}", new Vector3(0, 1.45f, -3.3f), 8);
            Look($"run-{pool.Name}", new Vector3(0, 1.7f, 42), 0);
            Look($"under-{pool.Name}", new Vector3(0, 2.4f, 25), 0);
            Look($"high-{pool.Name}", new Vector3(2, 7, 183), 15);
            // The scenery goes, and a step passes, before the next pool is built, so that pictures
            // show one set alone.
            scenery.Destroy();
            Step();
        }
    }

    private void Look(string name, Vector3 from, float pitch)
    {
        // The target is the camera's place plus a forward vector turned by the pitch. With pitch 0
        // nothing turns, so from (0, 1.7, 42) it aims straight along the lane.
        Camera camera = View(from, from + Quaternion.Euler(pitch, 0, 0) * Vector3.Forward, 80);
        (camera.Near, camera.Far) = (0.1f, 400);
        StepSeconds(3);
        Snap(name);
    }
}
