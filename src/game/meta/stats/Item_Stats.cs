/// <summary>The title's panel of stat upgrades. When none is affordable, it offers one for a video.</summary>
public sealed class Item_Stats : Component
{
    internal List<Item_StatsButton?> _stats_buttons = [];

    private bool _is_enable_ads = true;

    /// <summary>Raised after each press, whatever came of it.</summary>
    public event Action? AfterLevelUp;

    public static SystemSaveData systemData => Save;

    private IEnumerable<Item_StatsButton> Buttons => _stats_buttons.OfType<Item_StatsButton>();

    public void Initialize()
    {
        foreach (Item_StatsButton button in Buttons)
            button.Initialize();
    }

    /// <summary>Withdraws any offer, and shows the record as it stands.</summary>
    public void Setup()
    {
        foreach (Item_StatsButton button in Buttons)
            button.Setup();
        UpdateItem();
    }

    public void UpdateItem() => _Refresh(except: null);

    public void UpdateAds()
    {
        if (!_is_enable_ads || Buttons.Any(button => button.is_level_up))
            return;

        Item_StatsButton[] candidates = [.. Buttons.Where(button => !button.IsLevelMax())];
        if (candidates.Length == 0)
            return;

        candidates[Rng.Range(0, candidates.Length)].SetAds(true);
        AnalyticsService.LogEvent("Ad", "impression", Item_StatsButton.AdPlacement);
        _is_enable_ads = false;
    }

    /// <summary>Allows one more offer.</summary>
    public void ResetEnableAds() => _is_enable_ads = true;

    public Routine OnClickStats(eStats stats)
    {
        if (Buttons.FirstOrDefault(button => button.statsType == stats) is not { } pressed)
            yield break;

        yield return pressed.LevelUp();
        _Refresh(except: pressed);
        AfterLevelUp?.Invoke();
    }

    private void _Refresh(Item_StatsButton? except)
    {
        foreach (Item_StatsButton button in Buttons.Where(button => button != except))
        {
            button.UpdateInfo();
            button.DispUpdate();
        }

        UpdateAds();
    }
}
