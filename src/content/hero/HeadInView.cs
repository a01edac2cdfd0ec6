namespace Hairsplit.Content;

/// <summary>
/// A figure's head, hair and plume, and how much of the picture they take up: the rectangle on the screen round the part
/// of them above the ground, which hides what is under it.
/// </summary>
internal sealed class HeadInView
{
    private static readonly Bone[] s_headBones = [Bone.Head, Bone.Eyes, Bone.Plume];

    /// <summary>For each bone of the head, its vertices in the bone's own space.</summary>
    private readonly Vector3[][] _points;

    public HeadInView(SkinnedRenderer figure)
    {
        Figure = figure;
        Mesh mesh = figure.Mesh!;
        _points = Array.ConvertAll(s_headBones, bone => mesh.Vertices.Index()
            .Where(each => mesh.BoneWeights[each.Index].Bone0 == (int)bone)
            .Select(each => Vector3.Transform(each.Item, mesh.BindPoses[(int)bone]))
            .ToArray());
    }

    public SkinnedRenderer Figure { get; }

    /// <summary>The height of the head's highest point as it stands now.</summary>
    public float Top
    {
        get
        {
            float top = float.MinValue;
            for (int slot = 0; slot < s_headBones.Length; slot++)
            {
                Matrix4x4 toWorld = Figure.Bones[(int)s_headBones[slot]].LocalToWorld;
                foreach (Vector3 point in _points[slot])
                    top = MathF.Max(top, Vector3.Transform(point, toWorld).Y);
            }

            return top;
        }
    }

    /// <summary>The height of the chin, the head's lowest point, as it stands now.</summary>
    public float Chin
    {
        get
        {
            int slot = Array.IndexOf(s_headBones, Bone.Head);
            Matrix4x4 toWorld = Figure.Bones[(int)Bone.Head].LocalToWorld;
            float chin = float.MaxValue;
            foreach (Vector3 point in _points[slot])
                chin = MathF.Min(chin, Vector3.Transform(point, toWorld).Y);
            return _points[slot].Length == 0 ? Figure.Bones[(int)Bone.Head].Position.Y : chin;
        }
    }

    /// <summary>The share of the picture that the head covers, moved by an offset; 1 with the camera in it.</summary>
    /// <param name="camera">The camera.</param>
    /// <param name="ground">The height of the ground, which hides what is under it.</param>
    /// <param name="offset">Added to the head's pose as it stands now, in metres.</param>
    public float ShareOfPicture(Camera camera, float ground, Vector3 offset)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);

        // Loops by index, as an enumerator would allocate in every frame of the title.
        for (int slot = 0; slot < s_headBones.Length; slot++)
        {
            Matrix4x4 toWorld = Figure.Bones[(int)s_headBones[slot]].LocalToWorld * Matrix4x4.CreateTranslation(offset);
            foreach (Vector3 point in _points[slot])
            {
                Vector3 world = Vector3.Transform(point, toWorld);
                if (world.Y < ground)
                    continue;

                Vector3 pixel = camera.WorldToScreen(world);
                if (pixel.Z <= camera.Near)
                    return 1;
                (min, max) = (Vector2.Min(min, pixel.XY), Vector2.Max(max, pixel.XY));
            }
        }

        Rect covered = Rect.FromCorners(min, Vector2.Max(min, max)).Intersection(new Rect(Vector2.Zero, Screen.Size));
        return covered.Width * covered.Height / (Screen.Size.X * Screen.Size.Y);
    }
}
