/// <summary>A screen whose boxes give coins or a skin; a won skin is presented in a dialog.</summary>
public abstract class Menu_PrizeBase(eSkinType reward_skin_type, string skin_texture_name) : MenuBase
{
    private const string Backdrop = "new_skin_bg", IconLight = "new_skin_icon_bg", Icon = "new_skin_icon";
    private const string Caption = "unlock_text_in";

    /// <summary>The seconds between the dialog's steps.</summary>
    private const float DialogBeat = 0.2f;

    internal SceneObject _new_skin_dialog_obj = null!;
    internal Image _new_skin_icon = null!;
    internal SceneObject _new_skin_text_obj = null!;
    internal float _show_new_skin_dialog_duration = 3;
    internal eSkinType _reward_skin_type = reward_skin_type;

    /// <summary>The start of the names of the skins' icons.</summary>
    internal string _skin_texture_name = skin_texture_name;

    protected CoinPrizes Coins { get; } = new();

    protected Item_PrizeBase.PrizeData _SkinPrize(int skin_id) =>
        new() { rewardType = Item_PrizeBase.eRewardType.Skin, skinId = skin_id, skinTextureName = _skin_texture_name };

    protected void _HideNewSkinDialog()
    {
        _new_skin_dialog_obj.SetActive(false);
        _new_skin_text_obj.SetActive(false);
    }

    /// <summary>Presents the equipped skin. It ends when all is shown; the dialog then leaves by itself.</summary>
    protected Routine _OpenNewSkinDialog()
    {
        _new_skin_icon.Sprite = SkinIcons.OfSkin(_skin_texture_name, Save.GetSkinId(_reward_skin_type), SkinIcons.CloseUpSuffix);
        _new_skin_dialog_obj.SetActive(true);
        foreach (string group in (string[])[Backdrop, Caption, Icon, IconLight])
            TweenUtility.Rewind(_tweens, group);

        yield return TweenUtility.PlayWhileEnd(_tweens, Backdrop);
        yield return Wait.Seconds(DialogBeat);
        TweenUtility.PlayForward(_tweens, IconLight);
        yield return TweenUtility.PlayWhileEnd(_tweens, Icon);
        yield return Wait.Seconds(DialogBeat);
        _new_skin_text_obj.SetActive(true);
        yield return TweenUtility.PlayWhileEnd(_tweens, Caption);
        Co.Run(_CloseNewSkinDialog());
    }

    private Routine _CloseNewSkinDialog()
    {
        yield return Wait.Seconds(_show_new_skin_dialog_duration);
        yield return TweenUtility.PlayWhileEnd(_tweens, Backdrop, is_reverse: true);
        _new_skin_dialog_obj.SetActive(false);
    }
}
