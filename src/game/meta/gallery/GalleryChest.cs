/// <summary>
/// A cabinet of the gallery, which shows one page: its head at the top in the middle, and the other exhibits by turns right
/// and left on the way down.
/// </summary>
public sealed class GalleryChest : Component
{
    internal Transform _top_left = null!;
    internal Transform _bottom_right = null!;
    internal Transform _hall_root = null!;

    private float _top;
    private float _left;
    private float _bottom;
    private float _right;
    private List<GallerySkin> _skin_lineup = [];
    private SceneObject? _hall;

    /// <summary>The head comes first.</summary>
    public IReadOnlyList<GallerySkin> Lineup => _skin_lineup;

    public void Initialize()
    {
        (_left, _top) = (_top_left.LocalPosition.X, _top_left.LocalPosition.Z);
        (_right, _bottom) = (_bottom_right.LocalPosition.X, _bottom_right.LocalPosition.Z);
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent);

    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public void SetVisible(bool is_visible) => Owner.SetActive(is_visible);

    /// <summary>Exchanges the surroundings of the exhibits.</summary>
    public void SetHall(SceneObject? hall)
    {
        if (_hall is not null && _hall.Transform.Parent == _hall_root)
            _hall.SetActive(false);

        _hall = hall;
        hall?.Transform.SetParent(_hall_root, keepWorldPose: false);
        hall?.SetActive(true);
    }

    /// <summary>With nothing to show, the cabinet keeps what it has.</summary>
    public void SetupChestSkin(List<GallerySkin>? skin_list)
    {
        if (skin_list is not { Count: > 0 })
            return;

        UnuseAllSkin(null);
        _skin_lineup = skin_list;
        for (int i = 0; i < skin_list.Count; i++)
        {
            PlacementSkin(skin_list[i], i, skin_list.Count);
            skin_list[i].UpdateSkinModel(play_effect: false);
        }

        Co.Run(UpdateLockState(is_immidiate: true));
    }

    public void UnuseAllSkin(Transform? parent)
    {
        foreach (GallerySkin skin in _skin_lineup)
        {
            skin.SetActive(false);
            if (parent is null)
                continue;

            skin.SetParent(parent);
            skin.SetLocalTransform(Vector3.Zero, Quaternion.Identity);
        }

        _skin_lineup = [];
    }

    public void PlacementSkin(GallerySkin skin, int index, int max)
    {
        float x = index == 0 ? (_left + _right) / 2 : index % 2 == 1 ? _right : _left;
        float z = Maths.Lerp(_top, _bottom, index / (Math.Max(2, max) - 1f));
        skin.SetParent(Transform);
        skin.SetLocalTransform(new Vector3(x, 0, z), Quaternion.Identity);
        skin.SetActive(true);
    }

    public void SetSkinVisibleAll() => SetSkinVisibleTopAndDesignate(GameConstant.INVALID, isVisible: true);

    /// <summary>Shows or hides every exhibit but the head and that one.</summary>
    public void SetSkinVisibleTopAndDesignate(int master_id, bool isVisible) =>
        SetSkinVisible([.. _skin_lineup.Skip(1).Select(skin => skin.master_id).Where(id => id != master_id)], isVisible);

    public void SetSkinVisible(List<int> target_skin_id_list, bool isVisible)
    {
        foreach (int id in target_skin_id_list)
            _skin_lineup.Find(skin => skin.master_id == id).SetActive(isVisible);
    }

    /// <summary>Takes the cage off a head that is owned, and sets it shaking once all the others are.</summary>
    public Routine UpdateLockState(bool is_immidiate)
    {
        if (_skin_lineup is not [var head, ..])
            yield break;

        if (head.IsOpen)
            yield return ReleaseLock(is_immidiate);
        else if (!Save.IsSkinLockByGallery(head.master_id))
            yield return head.BreakLock();
    }

    public Routine ReleaseLock(bool is_immidiate)
    {
        if (_skin_lineup is [var head, ..])
            yield return head.ReleaseLock(is_immidiate);
    }
}
