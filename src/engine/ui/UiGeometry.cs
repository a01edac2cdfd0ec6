namespace Hairsplit.Engine;

/// <summary>Conversions between the screen and interface rectangles.</summary>
public static class UiGeometry
{
    extension(Transform rect)
    {
        /// <summary>The camera of the canvas that the object is on.</summary>
        public Camera? CanvasCamera => rect.GetInParents<Canvas>()?.ViewCamera;

        /// <summary>The pixel at which the middle of the rectangle shows.</summary>
        public Vector2 ScreenCenter => rect.LocalToScreen(rect is UiRect own ? own.Rect.Center : Vector2.Zero);

        /// <summary>The pixel at which a local point shows; through the canvas's camera unless one is given.</summary>
        public Vector2 LocalToScreen(Vector2 local, Camera? camera = null)
        {
            rect.GetInParents<Canvas>()?.Fit();
            return CameraFor(rect, camera).WorldToScreen(rect.TransformPoint(local.WithZ(0))).XY;
        }

        /// <summary>The point of the object's plane under a pixel; through the canvas's camera unless one is given.</summary>
        public Vector2 ScreenToLocal(Vector2 pixel, Camera? camera = null)
        {
            rect.GetInParents<Canvas>()?.Fit();
            Meet(rect, CameraFor(rect, camera).ScreenToRay(pixel), out Vector2 local);
            return local;
        }
    }

    /// <summary>Where a ray's line crosses an object's plane; false when it never does or the object has no area.</summary>
    internal static bool Meet(Transform plane, Ray ray, out Vector2 local)
    {
        Matrix4x4 toWorld = plane.LocalToWorld;
        Vector3 right = toWorld.X.AsVector3(), up = toWorld.Y.AsVector3(), offset = ray.Origin - toWorld.Translation;
        Vector3 acrossUp = Vector3.Cross(up, ray.Direction), acrossRight = Vector3.Cross(right, ray.Direction);
        local = new Vector2(
            Vector3.Dot(offset, acrossUp) / Vector3.Dot(right, acrossUp),
            Vector3.Dot(offset, acrossRight) / Vector3.Dot(up, acrossRight));
        if (float.IsFinite(local.X + local.Y))
            return true;

        local = Vector2.Zero;
        return false;
    }

    /// <summary>The upright rectangle round a transformed one.</summary>
    internal static Rect Enclose(Rect rect, in Matrix4x4 matrix)
    {
        Vector2 center = Vector2.Transform(rect.Center, matrix);
        Vector2 size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height;
        return new Rect(center - size / 2, size);
    }

    private static Camera CameraFor(Transform rect, Camera? given) =>
        given ?? rect.CanvasCamera ?? throw new InvalidOperationException($"No camera shows \"{rect.Path}\".");
}
