using static Menus;

namespace Hairsplit.Playtest;

/// <summary>Finds its way from a run's end through the shop, the result and the change of world, by pointer alone.</summary>
internal sealed class ResultPlayer(Hand hand) : PointerPlayer(hand)
{
    /// <summary>It watches the video that skips a lost stage, instead of trying again.</summary>
    public bool SkipsLostStages { get; init; }

    /// <summary>The free card, unless only the other one leads somewhere new.</summary>
    private static Button ChooseWorld()
    {
        SaveData_World record = Save.world;
        Item_WorldSelect free = WorldSelect._item_world_select_left, gorgeous = WorldSelect._item_world_select_right;
        return record.IsWorldSelectFlag(free._world_id) && !record.IsWorldSelectFlag(gorgeous._world_id)
            ? gorgeous.ButtonNamed("AdsButton")
            : free.ButtonNamed("NormalButton");
    }

    private Button? Choose() =>
        !ResourcePack.instance.IsAlive() ? null
        : Shop.isOpen ? Shop.ButtonNamed("CloseButton")
        : Result.isOpen ? ChooseExit()
        : WorldReward.isOpen ? WorldReward.ButtonNamed("NextButton")
        : WorldSelect.isOpen ? ChooseWorld()
        : null;

    private Button? ChooseExit() =>
        !Result.IsAwaitingExit ? null
        : Result._is_gain_skin ? FillBox.ButtonNamed("RewardButton")
        : Result._coin_button.Owner.IsActive ? Result._coin_button
        : Result.ButtonNamed(SkipsLostStages ? "SkipButton" : "RetryButton");

    protected override IEnumerable<object?> Play() => KeepPressing(Choose);
}
