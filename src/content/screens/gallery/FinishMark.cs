using static Hairsplit.Content.Kit;

namespace Hairsplit.Content;

/// <summary>The tick on the gallery's gold or classic button, shown while the exhibit has that finish.</summary>
internal sealed class FinishMark : Component
{
    private bool _isGold;
    private SceneObject _tick = null!;

    [NotCopied] private GalleryController? _gallery;

    public static SceneObject Build(bool isGold)
    {
        SceneObject tick = Picture(Plates.RoundButton(Palette.Panel), 96, 100, Icon(Icons.Check, 80).At(0, 5));
        return Area("FinishMark", 96, 100, new FinishMark { _isGold = isGold, _tick = tick }, tick).Pin(Align.TopRight, 34, 8);
    }

    protected override void OnLateFrame()
    {
        int skin = (_gallery ??= Menus.Gallery)._current_skin_id;
        _tick.SetActive(skin != GameConstant.INVALID && Save.FindSkin(skin).isGold == _isGold);
    }
}
