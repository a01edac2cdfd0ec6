namespace Hairsplit.Content;

/// <summary>Keeps its object at the main camera's pose, so that what hangs on it stands before the eye.</summary>
internal sealed class HeldToCamera : Component
{
    protected override void OnLateFrame()
    {
        Transform eye = CameraHolder.Main.Transform;
        (Transform.Position, Transform.Rotation) = (eye.Position, eye.Rotation);
    }
}
