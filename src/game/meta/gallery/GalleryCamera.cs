/// <summary>The gallery's own camera, which moves but never turns.</summary>
public sealed class GalleryCamera : Component
{
    internal Camera _gallery_camera = null!;

    /// <summary>The object that is hit first at that pixel.</summary>
    public Transform? Raycast(Vector3 screen_position) =>
        Physics.Raycast(_gallery_camera.ScreenToRay(screen_position.XY), out CastHit hit) ? hit.Collider.Transform : null;

    /// <summary>Flies straight to a point of the world, in seconds of game time.</summary>
    public Routine MoveToPosition(Vector3 target, float time)
    {
        Vector3 start = Transform.Position;
        for (float elapsed = 0; elapsed < time;)
        {
            elapsed += Clock.Delta;
            Transform.Position = Maths.Lerp(start, target, elapsed / time);
            yield return null;
        }

        Transform.Position = target;
    }
}
