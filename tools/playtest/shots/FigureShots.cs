/*
 * Builds contact sheets of heroes, weapons and gunners, in fixed poses, for looking over the
 * models. A method passes Sheet a function that makes the thing for cell i, and Sheet lays out the
 * grid, fits the camera to it and takes the picture. Hero and Gunner both end in Posed, which sets
 * the motion and its time and turns the figure to the camera. LoadPools must come before Hero or
 * Weapon, which rent their models by name; gunners are built directly and do not need it.
 */
using MeshCutter;

namespace Hairsplit.Playtest;

/// <summary>Sheets of the characters, weapons and gunners, of their icons, and of their movements.</summary>
internal sealed class FigureShots : ShotSet
{
    /// <summary>
    /// Ten degrees off a straight half turn, so figures are seen slightly from the side. Posed
    /// applies it to every figure; a caller that wants another view turns the figure again and
    /// gives the whole angle, not the difference.
    /// </summary>
    private const float FacingCamera = 190;

    private static readonly Vector2 FigureCell = new(1.9f, 2.5f);

    public void Characters()
    {
        LoadPools();
        Sheet("figures-characters", Heroes.Count, 4, FigureCell, i => Hero(i + 1, PlayerSkinAnimation.eState.Idle01, 0));
        Sheet("figures-characters-behind", Heroes.Count, 4, FigureCell,
            i => Hero(i + 1, PlayerSkinAnimation.eState.Pose00, 0).Turned(0, -35, 0));
    }

    public void CloseUps()
    {
        const int PerSheet = 6;
        LoadPools();
        // One sheet for each six heroes, the last taking what is left: 14 heroes would make sheets
        // of 6, 6 and 2. The lambda reads the loop variable, which is sound because Sheet calls it
        // before returning.
        for (int first = 0; first < Heroes.Count; first += PerSheet)
        {
            Sheet($"figures-close-{first / PerSheet + 1}", Math.Min(PerSheet, Heroes.Count - first), 2, new Vector2(1.8f, 2.25f),
                i => Hero(first + i + 1, PlayerSkinAnimation.eState.Idle01, 0));
        }
    }

    public void InTheMeadow()
    {
        LoadPools();
        new Template("Meadow", Worlds.Pools.First().Build).Instantiate();
        Hero(1, PlayerSkinAnimation.eState.ReadySword, 0, weapon: 1);
        // Four gunners on alternating sides of the route, at depths 7, 16, 25 and 34, to show how
        // they look as the distance grows.
        for (int i = 0; i < 4; i++)
            Gunner(0, i, "Idle", 0).At(i % 2 == 0 ? 2.6f : -2.6f, 0, 7 + 9 * i);

        View(new Vector3(0, 1.45f, -3.3f), new Vector3(0, 1, 0), fieldOfView: 80);
        Step();
        Snap("figures-meadow");
    }

    public void Armed()
    {
        const int PerSheet = 12;
        LoadPools();
        for (int first = 0; first < Weapons.Count; first += PerSheet)
        {
            // Weapons are numbered straight through, while heroes start again from the first when
            // there are more weapons than heroes.
            Sheet($"figures-armed-{first / PerSheet + 1}", Math.Min(PerSheet, Weapons.Count - first), 3, new Vector2(2.3f, 2.6f),
                i => Hero((first + i) % Heroes.Count + 1, PlayerSkinAnimation.eState.ReadySword, 0, weapon: first + i + 1));
        }
    }

    /// <summary>
    /// The end of the first hero's swing in its ready loop, a tenth of a second apart, turned three ways; then every hero at
    /// the end of its swing, turned the way that brings the blade nearest its legs.
    /// </summary>
    public void Swing()
    {
        const float Struck = 5.9f;
        LoadPools();
        // The four columns start the motion at 5.7, 5.8, 5.9 and 6.0, and the three rows turn the
        // hero by -35, 0 and 35 degrees from its usual angle.
        Sheet("figures-swing", 12, 4, new Vector2(1.6f, 2.2f),
            i => Hero(1, PlayerSkinAnimation.eState.ReadySword, Struck - 0.2f + i % 4 * 0.1f, weapon: 1)
                .Turned(0, FacingCamera + (i / 4 - 1) * 35, 0), distance: 6.5f);
        Sheet("figures-swing-all", Heroes.Count, 5, new Vector2(1.9f, 2.4f),
            i => Hero(i + 1, PlayerSkinAnimation.eState.ReadySword, Struck, weapon: 1 + i % Weapons.Count).Turned(0, FacingCamera + 35, 0));
    }

    public void Arsenal()
    {
        LoadPools();
        Sheet("figures-weapons", Weapons.Count, 7, new Vector2(0.8f, 1.85f),
            i => Weapon(i + 1).Owner.At(0, 0.45f, 0).Turned(0, 15, 0));
    }

    public void GoldAndGray()
    {
        LoadPools();
        foreach (SkinBase.eMaterialType look in new[] { SkinBase.eMaterialType.Gold, SkinBase.eMaterialType.Gray })
        {
            Sheet($"figures-{look}".ToLowerInvariant(), Heroes.Count, 4, FigureCell, i =>
            {
                // Hands out the weapons from the last backwards, so there must be at least as many
                // weapons as heroes for the number to stay above 0.
                SceneObject hero = Hero(i + 1, PlayerSkinAnimation.eState.ReadySword, 0, weapon: Weapons.Count - i);
                // Done after the weapon is attached, so that the search through the children
                // covers the hero's parts and the weapon alike.
                Array.ForEach(hero.GetAllInChildren<SkinBase>(), skin => skin.ValidateMaterial(look));
                return hero;
            });
        }
    }

    public void Enemies()
    {
        int count = Gunners.WorldCount * Gunners.LooksPerWorld;
        var cell = new Vector2(1.8f, 2.6f);
        Sheet("figures-gunners", count, 4, cell, i => Gunner(i / Gunners.LooksPerWorld, i, "Idle", 0));
        Sheet("figures-gunners-aiming", count, 4, cell, i => Gunner(i / Gunners.LooksPerWorld, i, "Aim", 1).Turned(0, 215, 0));
        // The camera is orthographic, so the gunners fill the sheet just as they do at the usual
        // distance, and only what depends on distance itself can differ.
        Sheet("figures-gunners-far", count, 4, cell, i => Gunner(i / Gunners.LooksPerWorld, i, "Idle", 0), distance: 30);
    }

    public void Halved() => Sheet("figures-gunners-halved", 6, 2, new Vector2(2, 2.6f), i =>
    {
        // The cutter works on a plain mesh, so the skinned figure is baked in its pose first and
        // then hidden, leaving only the baked body in view.
        Mesh posed = Gunner(i, i, "Aim", 1).As(out SceneObject whole).GetInChildren<SkinnedRenderer>()!.Bake();
        whole.SetActive(false);
        var body = new SceneObject("Body") { new MeshRenderer(posed) };
        var normal = new Vector3(i % 2 - 0.5f, 1, 0.5f);
        // The plane climbs from 0.55 for the first gunner to 0.55 + 0.13 × 5 = 1.2 for the sixth,
        // and its normal leans left and right in turn, so the six cuts differ.
        CutterMesh[] halves = new MeshCut().Cut(
            new CutterObject(body.Add(new CutterTarget { Mesh = body.Transform })),
            new CutterPlane(Vector3.Up * (0.55f + 0.13f * i), normal))!;
        foreach ((int side, CutterMesh half) in halves.Index())
        {
            var renderer = new MeshRenderer(half.ToMesh("Half"), Materials.Figure, Materials.CutFace(0xFFC533));
            // Only the first half is moved, 0.35 along the plane's normal, which opens a gap that
            // shows the cut faces.
            body.Add(new SceneObject("Half") { renderer }.At(normal * (side == 0 ? 0.35f : 0)));
        }

        return body.Turned(0, FacingCamera, 0);
    });

    public void Movements()
    {
        const int Frames = 24;
        LoadPools();
        // States below 0 are left out because Hero uses the state as an index into
        // HeroMotions.All.
        foreach (PlayerSkinAnimation.eState state in Enum.GetValues<PlayerSkinAnimation.eState>().Where(state => state >= 0))
            Sheet($"figures-move-{state}".ToLowerInvariant(), Frames, 4, new Vector2(2.2f, 2.4f),
                i => Hero(1, state, (float)i / Frames, weapon: 1));

        // Cells 0 to 3 go through the aim from 0 to 1 in thirds, and cells 4 to 15 through the
        // shot in elevenths. Neighbours alternate between two angles.
        Sheet("figures-move-gunner", 16, 4, new Vector2(1.8f, 2.6f),
            i => (i < 4 ? Gunner(0, 0, "Aim", i / 3f) : Gunner(0, 0, "Fire", (i - 4) / 11f))
                .Turned(0, i % 2 == 0 ? 180 : 235, 0));
    }

    public void Icons()
    {
        const int Columns = 6;
        const float Cell = 178;
        Camera camera = View(Vector3.Zero, Vector3.Forward);
        (camera.Backdrop, camera.BackdropColor) = (Backdrop.Color, Color.Hex(0xCFE0F5));
        var canvas = new SceneObject("Icons", new UiRect()) { new Canvas { Camera = camera, PlaneDistance = 1 } };
        foreach ((int i, (string name, Func<Sprite> make)) in Heroes.Icons.Concat(Weapons.Icons).Index())
        {
            // Centres the columns and counts rows downwards: icon 8 gives x = (2 - 2.5) × 178 =
            // -89 and y = (4 - 1) × 204.7 = 614.1.
            var place = new Vector2(i % Columns - (Columns - 1) / 2f, 4 - i / Columns) * new Vector2(Cell, Cell * 1.15f);
            canvas.Add(new SceneObject(name,
                new UiRect { AnchoredPosition = place, SizeDelta = new Vector2(Cell) }) { new Image { Sprite = make() } });
        }

        Step();
        Snap("figures-icons");
    }

    private static void LoadPools() => Scene.Load(ResourceScene.Name);

    private static SkinWeapon Weapon(int number) => Pooled.RentActive<SkinWeapon>(Weapons.NameOf(number));

    private static SceneObject Hero(int number, PlayerSkinAnimation.eState state, float time, int? weapon = null)
    {
        SkinCharacterModel hero = Pooled.RentActive<SkinCharacterModel>(Heroes.NameOf(number));
        // Attach hands back an enumerator that does nothing until it is advanced; one MoveNext
        // carries it to its first yield, so the weapon is in hand without any game step.
        if (weapon is { } held)
            hero.Attachment.Attach(Weapon(held).ItemAttachment, SkinAttachment.eAttachMethod.Normal).MoveNext();
        return Posed(hero.Owner, HeroMotions.All[(int)state].Name, time);
    }

    private static SceneObject Gunner(int worldId, int look, string state, float time) =>
        Posed(Gunners.Build(worldId, look), state, time);

    private static SceneObject Posed(SceneObject figure, string state, float time)
    {
        // Motions are looked up by the hash of their full path, layer name included. Sheet takes
        // its picture without stepping, so the figure is seen at the given time.
        figure.Require<MotionPlayer>().Play(MotionGraph.Hash($"Base Layer.{state}"), time);
        return figure.Turned(0, FacingCamera, 0);
    }

    /// <summary>Stands things in rows on a pale ground, takes the picture from afar and clears them away.</summary>
    private void Sheet(string name, int count, int columns, Vector2 cell, Func<int, SceneObject> make, float distance = 12)
    {
        var sheet = new SceneObject(name) { new Atmosphere() };
        // Rounds up, so an unfinished row still counts: 14 things in 4 columns make 17 / 4 = 4
        // rows.
        int rows = (count + columns - 1) / columns;
        for (int i = 0; i < count; i++)
        {
            // Things stand on their origin, so it is put 0.05 of a cell above the bottom of its
            // row. With 4 rows the origins run from 1.05 down to -1.95 cells, and the rows fill -2
            // to 2 evenly around the camera's aim.
            Vector2 place = new Vector2(i % columns - (columns - 1) / 2f, rows / 2f - 0.95f - i / columns) * cell;
            sheet.Add(new SceneObject("Cell") { make(i) }.At(place.WithZ()));
        }

        // Comes after the loop because the renderers exist only once every cell has been made.
        foreach (Renderer renderer in sheet.GetAllInChildren<Renderer>())
            renderer.CastsShadows = false;

        Camera camera = View(new Vector3(0, 0.125f, -1) * distance, Vector3.Zero);
        camera.IsOrthographic = true;
        // The size is half the visible height, so the larger need is halved: the rows' height, or
        // the width with 0.35 of a column to spare, divided by the aspect. Four by four cells of
        // 1.9 by 2.5 need 10 in height; at an aspect of 0.5 the width asks for 8.265 / 0.5 = 16.53
        // and wins, giving 8.265.
        camera.OrthographicSize = MathF.Max(rows * cell.Y, (columns + 0.35f) * cell.X / Screen.Aspect) / 2;
        (camera.Backdrop, camera.BackdropColor) = (Backdrop.Color, Color.Hex(0xCFE0F5));
        Snap(name);
        // Hides the sheet with its figures still under it, so the next sheet starts on an empty
        // ground.
        sheet.SetActive(false);
    }
}
