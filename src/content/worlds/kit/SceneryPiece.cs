namespace Hairsplit.Content;

/// <summary>
/// A mesh of the scenery. It is drawn only within its reach, and, if tall, rises out of the ground there instead of popping up.
/// </summary>
internal sealed class SceneryPiece : MeshRenderer
{
    private const float RisingShare = 0.25f;

    [NotCopied] private Matrix4x4? _drawnAt;

    internal SceneryLife Life { get; init; } = null!;
    internal Movement? Movement { get; init; }

    /// <summary>How far along the lane from the camera it can be seen.</summary>
    internal float Reach { get; init; } = float.MaxValue;

    /// <summary>Flat ground must not rise: its layers would pass through each other.</summary>
    internal bool IsTall { get; init; }

    /// <summary>Whether it keeps the camera at its centre, as the sky does.</summary>
    internal bool IsInfinitelyFar { get; init; }

    /// <summary>Where its plot begins along the lane, so that the parts of one plot rise together.</summary>
    internal float PlotStart { get; init; }

    public override Bounds Bounds => Mesh!.Bounds.Transformed(_drawnAt ?? Transform.LocalToWorld);

    public override void Draw(CameraPass pass)
    {
        Vector3 eye = pass.Camera.Transform.Position;
        float risen = IsInfinitelyFar ? 1 : Maths.Clamp01((1 - MathF.Abs(PlotStart - eye.Z) / Reach) / RisingShare);
        if (risen <= 0)
            return;

        Matrix4x4 toWorld = IsInfinitelyFar ? Matrix4x4.CreateTranslation(eye) : Transform.LocalToWorld;
        if (IsTall)
            toWorld *= Matrix4x4.CreateScale(1, risen * (2 - risen), 1);
        if (Movement is not null)
            toWorld = Movement.PoseAt(Life.Time + PlotStart) * toWorld;
        _drawnAt = toWorld;
        pass.AddMesh(this, Mesh!, toWorld);
    }
}
