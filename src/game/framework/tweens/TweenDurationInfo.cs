namespace KVX;

/// <summary>The seconds that a gun gives one tween group of its bullets.</summary>
public sealed class TweenDurationInfo
{
    public string groupName = "";
    public float duration = 1;
}
