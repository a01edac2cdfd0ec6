namespace Hairsplit.Playtest;

/// <summary>Every kind of surface side by side, and what each quality setting does to them.</summary>
internal sealed class ShadingShots : ShotSet
{
    public void Materials()
    {
        BuildSamples();
        Snap("shading-materials");
    }

    private static Mesh Ball(int rings)
    {
        int across = 2 * rings + 1;
        Vector3[] normals = [.. from i in Enumerable.Range(0, across * (rings + 1))
            select Quaternion.Euler(i / across * 180f / rings - 90, i % across * 180f / rings, 0) * Vector3.Forward];
        int[] indices = [.. from i in Enumerable.Range(0, across * rings) where i % across < across - 1
            from c in new[] { i, i + across, i + 1, i + 1, i + across, i + across + 1 } select c];
        return new Mesh { Vertices = [.. normals.Select(n => n / 2)], Normals = normals, SubMeshes = [indices] };
    }

    private void BuildSamples()
    {
        Material[] materials =
        [
            new(), new() { Color = Color.Hex(0xFF4D5E), OutlineWidth = 5 }, new() { Color = Color.Hex(0x3FA9FF), Gloss = 1 },
            new() { Color = Color.Hex(0xFFC533), Metal = 1, OutlineWidth = 5 }, new() { Color = Color.Hex(0xDDE4F0), Metal = 1 },
            new() { Color = Color.Hex(0x3FA9FF, 0.5f), Blending = Blending.Alpha },
        ];
        for (int i = 0; i < materials.Length; i++)
            new SceneObject("Ball") { new MeshRenderer(Ball(12), materials[i]) }.At(i % 2 * 1.4f - 0.7f, 0.5f, i / 2 * 2).Scaled(new Vector3(i == 1 ? -1 : 1, 1, 1));
        new SceneObject("Ground") { new MeshRenderer(Ball(12), new Material { Color = Color.Hex(0x8FD460) }) }.Scaled(new Vector3(400, 0.01f, 400));
        View(new Vector3(0, 2.6f, -4), new Vector3(0, 1, 2));
    }
}
