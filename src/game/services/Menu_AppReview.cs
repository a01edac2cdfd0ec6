/// <summary>Asks the player to review the game in the store.</summary>
public sealed class Menu_AppReview : MenuBase
{
    /// <summary>Ends only when the prompt has closed again, so whoever awaits it waits for the player's answer.</summary>
    public override Routine Open()
    {
        SetBlockInput(true);
        yield return base.Open();
        SetBlockInput(false);
        while (isOpen && !DebugMenuInGame.IsAutoPlay)
            yield return null;

        if (isOpen)
            OnClickClose();
    }

    public override Routine Close()
    {
        SetBlockInput(true);
        yield return base.Close();
        SetBlockInput(false);
    }

    /// <summary>Only a web address is opened: the system would as readily run a file or any other kind of link.</summary>
    public void OnClickReview()
    {
        if (Uri.TryCreate(GameConstant.settings.AndroidStoreURL, UriKind.Absolute, out Uri? page)
            && page.Scheme is "http" or "https")
        {
            World.Current.Options.OpenUrl(page.AbsoluteUri);
        }
    }

    public void OnClickClose() => Co.Run(Close());
}
