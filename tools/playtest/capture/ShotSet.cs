namespace Hairsplit.Playtest;

/// <summary>
/// Pictures of one topic. Each public method of a subclass runs in a fresh world with the content installed: it builds or
/// plays its way to something worth seeing, and calls <see cref="Snap"/>.
/// </summary>
internal abstract class ShotSet : HeadlessHost
{
    private Camera? _camera;

    internal Action<string> Snapped { get; set; } = _ => { };

    /// <summary>Writes the scene as it stands to a PNG of that name. It does not step a frame.</summary>
    protected void Snap(string name) => Snapped(name);

    protected void SnapAfter(float seconds, string name)
    {
        StepSeconds(seconds);
        Snap(name);
    }

    /// <summary>A numbered series.</summary>
    protected void Film(string name, int pictures, int framesApart)
    {
        for (int picture = 0; picture < pictures; picture++)
        {
            Step(framesApart);
            Snap($"{name}-{picture:00}");
        }
    }

    /// <summary>Places a camera of the set's own, for scenes that bring none.</summary>
    protected Camera View(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (!_camera.IsAlive())
            _camera = new SceneObject("Shot camera").Add(new Camera { Depth = -100 });
        _camera!.FieldOfView = fieldOfView;
        _camera.Transform.Position = from;
        _camera.Transform.LookAt(at);
        return _camera;
    }
}
