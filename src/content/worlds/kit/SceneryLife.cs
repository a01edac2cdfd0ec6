namespace Hairsplit.Content;

/// <summary>Keeps a scenery's time, which slows with the action, and keeps its weather round the camera.</summary>
internal sealed class SceneryLife : Component
{
    internal ParticleSystem Weather { get; init; } = null!;

    internal float Time { get; private set; }

    protected override void OnFrame()
    {
        Time += Clock.Delta * Weather.SimulationSpeed;
        IReadOnlyList<Camera> cameras = World.Get<RenderSystem>().Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Backdrop == Backdrop.Sky && !cameras[i].IsOrthographic)
                Weather.Transform.Position = Vector3.Forward * cameras[i].Transform.Position.Z;
        }
    }
}
