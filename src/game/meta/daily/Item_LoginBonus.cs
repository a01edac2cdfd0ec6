/// <summary>One day of the login bonus.</summary>
public sealed class Item_LoginBonus : Item_PrizeBase
{
    /// <summary>The marks of today, of every other day, and of a claimed day.</summary>
    internal SceneObject _selected = null!, _deselected = null!, _passed = null!;

    /// <param name="passed">The days from today to this one: below 0 it has been claimed.</param>
    public void SetUp(int passed)
    {
        _reward_root.SetActive(true);
        _open_box_obj.SetActive(true);
        _selected.SetActive(passed == 0);
        _deselected.SetActive(passed != 0);
        _passed.SetActive(passed < 0);
    }

    public Routine _OpenBox()
    {
        _open_box_obj.SetActive(true);
        yield return null;
        _reward_root.SetActive(true);
    }
}
