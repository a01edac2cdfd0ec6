/// <summary>A fixed pose of the camera rig.</summary>
public class CameraSettings : Asset
{
    public ParamTransform LookAtPoint { get; init; } = new();
}
