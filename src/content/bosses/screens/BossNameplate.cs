namespace Hairsplit.Content;

/// <summary>Writes a boss's name into its label whenever it is shown.</summary>
internal sealed class BossNameplate : Component
{
    /// <summary>The pooled object that holds the boss; none when it is the stage that this belongs to.</summary>
    public string? Holder { get; init; }

    protected override void OnEnable()
    {
        SceneEntity holder = Holder is null ? GetInParents<StageBoss>()! : Pooled.Rent<SceneObject>(Holder);
        if (holder.GetInChildren<BossIdentity>() is { } boss)
            Require<Label>().Text = MessageManager.GetMessage(boss.Title);
    }
}
