/// <summary>A spot on a door, which the player marks by drawing through it.</summary>
public class ConnectTarget : Component
{
    internal UiRect _self_rt = null!;
    internal Image _image = null!;

    /// <summary>What it does when it is marked.</summary>
    internal Tween[] _tweens = [];

    public bool IsMouseHit { get; private set; }

    public void SetUp(Vector3 pos)
    {
        TweenUtility.Rewind(_tweens);
        _self_rt.Position = pos;
        IsMouseHit = false;
    }

    public void OnEnterMouse()
    {
        if (IsMouseHit)
            return;

        IsMouseHit = true;
        _image.IsRaycastTarget = false;
        TweenUtility.PlayForward(_tweens);
    }
}
