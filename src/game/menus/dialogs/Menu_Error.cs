/// <summary>
/// The dialog that tells of what stands in the game's way: no network, failing saves, another copy running, or a save that could
/// not be read.
/// </summary>
public sealed class Menu_Error : MenuBase
{
    private const float RetrySeconds = 1;

    /// <summary>For each notice in order: its title's and its line's ids in the message table, and its picture.</summary>
    internal int[] _title_ids = [];

    internal int[] _line_ids = [];
    internal SceneObject[] _pictures = [];
    internal SimpleMessage? _title;
    internal SimpleMessage? _line;

    private eNotice _notice;

    /// <summary>A told notice has the dialog, or is about to open it.</summary>
    private bool _is_telling;

    public enum eNotice
    {
        NoNetwork,
        NotSaving,
        AlreadyRunning,

        /// <summary>A save that held no record has been moved aside; the name it has now is bound to its placeholder.</summary>
        KeptAside,
    }

    public eNotice notice => _notice;

    /// <summary>Shows the dialog until it is dismissed, provided that the menu manager has loaded it.</summary>
    public static Routine OpenWhile(eNotice notice = eNotice.NoNetwork)
    {
        if (!MenuManager.instance.TryGet("Canvas_Error", out Menu_Error? dialog))
            yield break;

        dialog.Show(notice);
        yield return dialog.Open();
        yield return dialog.WaitClose();
    }

    /// <summary>
    /// Shows a notice once the screens have settled and the dialog is free: over the boot's fades it would come and go unseen,
    /// and a notice that comes while another shows waits its turn. One that the dialog already shows is not shown again.
    /// </summary>
    public static Routine Tell(eNotice notice)
    {
        while (PartManager.instance.isTransiting || FadeManager.instance.IsFade())
            yield return null;
        if (!MenuManager.instance.TryGet("Canvas_Error", out Menu_Error? dialog))
            yield break;

        while (PartManager.instance.isTransiting || FadeManager.instance.IsFade() || dialog.isOpen || dialog._is_telling)
        {
            if (dialog.isOpen && dialog._notice == notice)
                yield break;
            yield return null;
        }

        dialog._is_telling = true;
        try
        {
            yield return OpenWhile(notice);
        }
        finally
        {
            dialog._is_telling = false;
        }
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
        if (_notice == eNotice.NoNetwork)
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

    /// <summary>Puts up the notice's title, line and picture.</summary>
    internal void Show(eNotice notice)
    {
        _notice = notice;
        int at = (int)notice;
        for (int i = 0; i < _pictures.Length; i++)
            _pictures[i].SetActive(i == at);
        (_title!.MessageID, _line!.MessageID) = (_title_ids[at], _line_ids[at]);
        _title.SetMessage();
        _line.SetMessage();
    }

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
