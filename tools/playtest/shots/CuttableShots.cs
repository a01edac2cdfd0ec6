/*
 * Lays out the looks of bullets and props in pages of twelve and photographs each page. Sheet cuts
 * every mesh once with the game's own MeshCut, stands the whole thing in the grid and hangs one
 * half beneath it, turned to show the cut face. The sheet is destroyed after its picture, so pages
 * do not mix.
 */
using MeshCutter;

namespace Hairsplit.Playtest;

/// <summary>Sheets of everything that can be cut, each thing above one of its halves.</summary>
internal sealed class CuttableShots : ShotSet
{
    public void Bullets()
    {
        CutLook[] looks = [.. BulletLooks.All];
        foreach ((int page, CutLook[] some) in looks.Chunk(12).Index())
            Sheet($"bullets-{page}", some, columns: 4, pitch: new(1.35f, 1.45f), turn: 180);
    }

    public void Props()
    {
        foreach ((int page, CutLook[] some) in PropLooks.All.Chunk(12).Index())
            Sheet($"props-{page}", some, columns: 4, pitch: new(1.5f, 1.85f), turn: 0);
    }

    private void Sheet(string name, CutLook[] looks, int columns, Vector2 pitch, float turn)
    {
        var sheet = new SceneObject("Sheet") { new Atmosphere() };
        foreach ((int index, CutLook look) in looks.Index())
        {
            Vector3 middle = look.Mesh.Bounds.Center;
            // Rows lie two pitches apart to leave room for the halves: index 5 of 4 columns gives
            // x = 1 - 1.5 = -0.5 and y = 2.5 - 2 = 0.5, both times the pitch.
            Vector3 place = (new Vector2(index % columns - (columns - 1) / 2f, 2.5f - index / columns * 2) * pitch).WithZ();
            SceneObject whole =
                sheet.Add(new SceneObject("Whole") { new MeshRenderer(look.Mesh, look.Material) { CastsShadows = false } });
            var target = new CutterObject(whole.Add(new CutterTarget { Mesh = whole.Transform }));
            // Cut before the whole is moved or turned, while the plane through the mesh's centre
            // still fits its place in the scene. Of the two sides, the one whose centre lies
            // further right is kept. The cut has to succeed, as a null result would throw here.
            Mesh half = new MeshCut().Cut(target, new CutterPlane(middle, Vector3.Right))!
                .Select(side => side.ToMesh("Half")).MaxBy(mesh => mesh.Bounds.Center.X)!;
            whole.At(place - Vector3.Up * middle.Y).Turned(0, turn, 0);
            sheet.Add(new SceneObject("Half") { new MeshRenderer(half, look.Material, look.CutFace) { CastsShadows = false } })
                .At(place - Vector3.Up * (middle.Y + pitch.Y)).Turned(0, -70, 0);
        }

        View(from: new(0, 1, -pitch.Y * 8), at: Vector3.Zero, fieldOfView: 46);
        Step();
        Snap(name);
        sheet.Destroy();
        Step();
    }
}
