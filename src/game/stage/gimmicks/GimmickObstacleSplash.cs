/// <summary>Splashes paint over the screen.</summary>
public class GimmickObstacleSplash : Component, IGimmick
{
    internal Color _texture_color = Color.White;

    private int _max_obstacle_num = 1;
    private Item_FilterUI? _filter_ui;

    public eGimmickKind GimmickKind => eGimmickKind.ObstacleSplash;

    public void SetUp(int max_obstacle_num)
    {
        _max_obstacle_num = max_obstacle_num;
        // The filter is rented at the first set-up and kept for later ones, which only change the
        // number.
        _filter_ui ??= ResourcePack.instance.Rent<Item_FilterUI>("Item_FilterUI");
    }

    public bool CanSlash(GimmickConditionsInfo info) => true;

    public Routine GimmickReaction()
    {
        // Before any set-up there is no filter, and the reaction ends without a splash.
        _filter_ui?.PlayFilter(_max_obstacle_num, _texture_color);
        yield break;
    }
}
