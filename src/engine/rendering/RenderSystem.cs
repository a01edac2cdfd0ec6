/*
 * Keeps the cameras, drawables and atmospheres that Collect turns into one frame's draw list. It
 * resets the list, then opens a pass for each camera, which the drawables that the camera sees
 * fill.
 */
namespace Hairsplit.Engine;

/// <summary>Knows the running cameras and drawables, and gathers them into a <see cref="DrawList"/>.</summary>
public sealed class RenderSystem : EngineSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Drawable> _drawables = [];
    /// <summary>
    /// The default entry gives Collect a last one to read when no other has been added; otherwise
    /// the latest wins.
    /// </summary>
    private readonly List<Atmosphere> _atmospheres = [new()];

    public IReadOnlyList<Camera> Cameras => _cameras;

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Drawable drawable) => _drawables.Add(drawable);

    internal void Remove(Drawable drawable) => _drawables.Remove(drawable);

    internal void Add(Atmosphere atmosphere) => _atmospheres.Add(atmosphere);

    internal void Remove(Atmosphere atmosphere) => _atmospheres.Remove(atmosphere);

    internal void Collect(DrawList list)
    {
        list.Begin(_atmospheres[^1]);
        // Lower depths draw first; the sort is unstable, so equal depths have no set order.
        _cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (Camera camera in _cameras)
        {
            CameraPass pass = list.AddPass(camera);
            // A Draw that adds or removes a drawable makes this loop throw.
            foreach (Drawable drawable in _drawables)
            {
                if (drawable.IsSeenBy(camera))
                    drawable.Draw(pass);
            }
        }
    }
}
