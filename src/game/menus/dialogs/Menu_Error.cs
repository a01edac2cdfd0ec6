/// <summary>The dialog that says that there is no network.</summary>
public sealed class Menu_Error : MenuBase
{
    private const float RetrySeconds = 1;

    /// <summary>Shows the dialog until it is dismissed, provided that the menu manager has loaded it.</summary>
    public static Routine OpenWhile()
    {
        if (!MenuManager.instance.TryGet("Canvas_Error", out Menu_Error? dialog))
            yield break;

        yield return dialog.Open();
        yield return dialog.WaitClose();
    }

    /// <summary>Keeps showing the dialog until there is a network.</summary>
    public static Routine CheckNetworkOpen()
    {
        while (!Menu_Ads.CheckNetworkEnable())
        {
            yield return OpenWhile();
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    public override Routine Open()
    {
        SetBlockInput(true);
        TweenUtility.PlayForward(_tweens, "on_open_menu");
        yield return Menus.Ads.Close();
        yield return base.Open();
        SetBlockInput(false);
        Co.Run(CheckEscapeKey());
    }

    public override Routine Close()
    {
        SetBlockInput(true);
        yield return base.Close();
        SetBlockInput(false);
    }

    public void OnClickOK() => Co.Run(Close());

    private Routine CheckEscapeKey()
    {
        while (isOpen)
        {
            if (!IsBlockInput() && Input.KeyPressed(Key.Escape))
            {
                Co.Run(Close());
                yield break;
            }

            yield return null;
        }
    }
}
