/// <summary>The layer of paint splashes over the picture.</summary>
public class Item_FilterUI : Component
{
    internal FilterSplash[] _filter_splashs = [];

    public void SetUp()
    {
        foreach (FilterSplash splash in _filter_splashs)
            splash.SetUp();
    }

    /// <summary>Shows that many splashes, picked at random from those that are not showing.</summary>
    public void PlayFilter(int num, Color color)
    {
        List<FilterSplash> free = [.. _filter_splashs.Where(splash => !splash.IsActive)];
        for (; num > 0 && free.Count > 0; num--)
        {
            int index = Rng.Range(0, free.Count);
            free[index].PlayFilter(color);
            free.RemoveAt(index);
        }
    }
}
