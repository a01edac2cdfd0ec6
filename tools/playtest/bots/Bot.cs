namespace Hairsplit.Playtest;

/// <summary>Plays the whole game: a few players who share one hand, which each keeps for as long as it is busy.</summary>
internal sealed class Bot(params PointerPlayer[] players)
{
    /// <summary>The bot of that name, if there is one.</summary>
    public static Bot? Named(string name, int seed) => name switch
    {
        "skilled" => Skilled(new Hand(seed)),
        "idle" => Idle(new Hand(seed)),
        "monkey" => new Bot(new Monkey(new Hand(seed), seed)),
        _ => null,
    };

    /// <summary>Plays as a good human could, spends its coins, and picks worlds that it hasn't seen.</summary>
    public static Bot Skilled(Hand hand) => new(
        new WavePlayer(hand) { UsesFever = true }, new DuelPlayer(hand), new FinishPlayer(hand), new PropPlayer(hand),
        new ResultPlayer(hand), new GalleryVisitor(hand) { IsDue = IsGalleryDue }, new MenuPlayer(hand) { Spends = true });

    /// <summary>Never swipes, and moves on by skipping the stages that it loses.</summary>
    public static Bot Idle(Hand hand) => new(new ResultPlayer(hand) { SkipsLostStages = true }, new MenuPlayer(hand));

    /// <summary>Call it once between every two frames.</summary>
    public void Step()
    {
        if (Array.Find(players, player => player.IsBusy) is { } busy)
        {
            busy.Step();
            return;
        }

        foreach (PointerPlayer player in players)
        {
            player.Step();
            if (player.IsBusy)
                return;
        }
    }

    /// <summary>What videos unlock is left until the campaign is won, so that its figures show what play alone earns.</summary>
    private static bool IsGalleryDue() => Save.arrival_max_stage >= GameConstant.settings.MaxStageNum
        && MasterDataManager.Require<MasterData_Skin>().skin.Any(skin =>
            skin is { BuyType: eSkinBuyType.Ads, SkinType: >= eSkinType.Character } && !Save.FindSkin(skin.id).isOpen);
}
