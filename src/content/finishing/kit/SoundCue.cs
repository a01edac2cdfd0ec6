namespace Hairsplit.Content;

/// <summary>Gives an effect its sound: it plays whenever the object is shown.</summary>
internal sealed class SoundCue : Component
{
    public GameConstant.eSE Sound { get; init; }

    protected override void OnEnable() => SoundManager.PlaySE(Sound, is_single: true);
}
