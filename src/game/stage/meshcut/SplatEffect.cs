using MeshCutter;

/// <summary>The splat that a cut leaves on the floor for a moment.</summary>
public static class SplatEffect
{
    public const string TemplatePath = "AssetBundles/InApp/Part/Loading/Splatter";

    private const float SteepestTilt = 70;
    private const float Seconds = 1;

    /// <summary>What splats are laid on; the stage keeps it at the current wave.</summary>
    public static Transform? floor;

    public static void OnCutted(CutterInfo info)
    {
        if (info.CutterTarget.Get<GimmickSplatterEffect>() is { } marker && floor is not null)
            Spawn(info.CutterTarget.Transform.Position, floor.EulerAngles, marker.color);
    }

    public static void Spawn(Vector3 pos, Vector3 rot, Color color)
    {
        Transform splat = ResourceStore.Load<Template>(TemplatePath)!.Instantiate().Transform;
        float tilt = rot.Z > 180 ? rot.Z - 360 : rot.Z;
        if (MathF.Abs(tilt) < SteepestTilt)
            splat.EulerAngles -= new Vector3(tilt, 0, 0);

        Vector3 ground = floor!.Position;
        splat.Position += pos with { Y = ground.Y + (pos.X - ground.X) * MathF.Sin(tilt * Maths.DegreesToRadians) };
        splat.GetInChildren<SpriteRenderer>()!.Color = color;
        splat.Owner.Destroy(Seconds);
    }
}
