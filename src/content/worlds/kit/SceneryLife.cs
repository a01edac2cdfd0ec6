/*
 * Runs the clock that SceneryPiece reads to pose moving scenery. Weather.SimulationSpeed is the
 * only store of the pace, so slowing the particles slows the clock by the same factor. The
 * component registers with SlowObjectsHolder, if there is one, while it is enabled.
 */
namespace Hairsplit.Content;

/// <summary>Keeps a scenery's time, which slows with the action, and keeps its weather round the camera.</summary>
internal sealed class SceneryLife : Component, ISlowable
{
    private const float SlowedPace = 0.06f;

    internal ParticleSystem Weather { get; init; } = null!;

    internal float Time { get; private set; }

    public void Slow(eSlowMode mode) => Weather.SimulationSpeed = SlowedPace;

    public void ReleaseSlow() => Weather.SimulationSpeed = 1;

    protected override void OnEnable()
    {
        ReleaseSlow();
        if (SlowObjectsHolder.IsAvailable())
            SlowObjectsHolder.instance.Register(this);
    }

    protected override void OnDisable()
    {
        if (SlowObjectsHolder.IsAvailable())
            SlowObjectsHolder.instance.UnRegister(this);
    }

    protected override void OnFrame()
    {
        Time += Clock.Delta * Weather.SimulationSpeed;
        IReadOnlyList<Camera> cameras = World.Get<RenderSystem>().Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            // Orthographic cameras are passed over, and if several others qualify, the last in the
            // list decides the position.
            if (cameras[i].Backdrop == Backdrop.Sky && !cameras[i].IsOrthographic)
                Weather.Transform.Position = Vector3.Forward * cameras[i].Transform.Position.Z;
        }
    }
}
