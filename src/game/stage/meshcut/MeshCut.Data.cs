namespace MeshCutter;

public sealed partial class MeshCut
{
    /// <summary>A triangle that the plane crosses: one corner is alone on its side, and the other two keep their order.</summary>
    /// <remarks><see cref="IsReversed"/> tells that lone, first, second runs against the triangle's winding.</remarks>
    private readonly record struct SplitFace(int Lone, int First, int Second, bool IsLoneLeft, bool IsReversed);

    /// <summary>All the state of one cut. Left is the side that the plane's normal points to.</summary>
    private sealed class MeshCutData
    {
        public MeshCutData(CutterMesh victim, CutterPlane blade)
        {
            (VictimMesh, Blade) = (victim, blade);
            Sides = new bool[victim.Vertices.Length];
            for (int i = 0; i < Sides.Length; i++)
                Sides[i] = blade.GetSide(victim.Vertices[i]);

            LeftCounts = new int[victim.SubMeshCount + 1];
            RightCounts = new int[victim.SubMeshCount + 1];
            for (int submesh = 0; submesh < victim.SubMeshCount; submesh++)
                SortFaces(submesh);

            NewVertices = new CutCorner[SplitFaces.Count * 2];
            for (int i = 0; i < SplitFaces.Count; i++)
            {
                NewVertices[i * 2] = CutEdge(SplitFaces[i].Lone, SplitFaces[i].First);
                NewVertices[i * 2 + 1] = CutEdge(SplitFaces[i].Lone, SplitFaces[i].Second);
            }
        }

        public CutterMesh VictimMesh { get; }
        public CutterPlane Blade { get; }
        public CutterMeshSide LeftSide { get; set; } = null!;
        public CutterMeshSide RightSide { get; set; } = null!;

        /// <summary>For each vertex, whether it lies on the left.</summary>
        public bool[] Sides { get; }

        /// <summary>The number of triangles in each sub-mesh of a half; the last is the cap's.</summary>
        public int[] LeftCounts { get; }

        public int[] RightCounts { get; }
        public List<SplitFace> SplitFaces { get; } = [];

        /// <summary>The two points at which the plane crosses each split face.</summary>
        public CutCorner[] NewVertices { get; }

        private void SortFaces(int submesh)
        {
            int[] indices = VictimMesh.GetIndices(submesh);
            for (int i = 0; i < indices.Length; i += 3)
            {
                (int p1, int p2, int p3) = (indices[i], indices[i + 1], indices[i + 2]);
                (bool side1, bool side2, bool side3) = (Sides[p1], Sides[p2], Sides[p3]);
                if (side1 == side2 && side2 == side3)
                {
                    (side1 ? LeftCounts : RightCounts)[submesh]++;
                    continue;
                }

                LeftCounts[submesh] += 2;
                RightCounts[submesh] += 2;
                SplitFaces.Add(
                    side2 == side3 ? new SplitFace(p1, p2, p3, side1, IsReversed: false)
                    : side1 == side3 ? new SplitFace(p2, p1, p3, side2, IsReversed: true)
                    : new SplitFace(p3, p1, p2, side3, IsReversed: false));
            }
        }

        private CutCorner CutEdge(int one, int other) => CutCorner.OnPlane(
            VictimMesh.CornerAt(Sides[one] ? one : other), VictimMesh.CornerAt(Sides[one] ? other : one), Blade);
    }
}
