/// <summary>One tutorial pop-up: it appears still, and shows its hand animation when the player may act.</summary>
public class TutorialCore : Component
{
    internal UiRect _self_rect_trans = null!;
    internal ClipPlayer? _anim;

    /// <summary>Shown only while the animation plays.</summary>
    internal SceneObject[] _objs = [];

    public UiRect SelfRectTrans => _self_rect_trans;

    public void PopUp()
    {
        Owner.SetActive(true);
        _anim?.Stop();
        foreach (SceneObject each in _objs)
            each.SetActive(false);
    }

    public void PlayAnim()
    {
        foreach (SceneObject each in _objs)
            each.SetActive(true);
        _anim?.Play();
    }

    public void TearDown() => Owner.SetActive(false);

    protected override void Reset() => _self_rect_trans ??= Require<UiRect>();
}
