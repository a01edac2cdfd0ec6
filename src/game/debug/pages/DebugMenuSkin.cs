/// <summary>The debug page that puts any skin on the live stage.</summary>
public sealed class DebugMenuSkin : DebugMenuBase
{
    // Each is an index into the rows of its kind.
    private int _slash_effect_id;
    private int _special_skill_id;
    private int _environment_id;
    private int _character_id;
    private int _weapon_id;

    public enum eItem
    {
        SlashEffect,
        SpecialSkill,
        Environment,
        Character,
        Weapon,
        Max,
    }

    protected override void OnCreate() => Setup(eItem.Max, Name);

    protected override void OnDraw()
    {
        // The number after "id" on each of these rows is the index, which need not equal the
        // skin's ID.
        DrawItem(eItem.SlashEffect, $"Slash Effect [ id : {_slash_effect_id:0} ]");
        DrawItem(eItem.SpecialSkill, $"Ultimate Attack [ id : {_special_skill_id:0} ]");
        DrawItem(eItem.Environment, $"Environment [ id : {_environment_id:0} ]");
        DrawItem(eItem.Character, $"Player [ id : {_character_id:0} ]");
        DrawItem(eItem.Weapon, $"Weapon [ id : {_weapon_id:0} ]");
    }

    protected override void OnExecute()
    {
        _VarySkin(eItem.SlashEffect, eSkinType.SlashEffect, ref _slash_effect_id);
        _VarySkin(eItem.SpecialSkill, eSkinType.SpecialSkill, ref _special_skill_id);
        _VarySkin(eItem.Environment, eSkinType.Environment, ref _environment_id);
        _VarySkin(eItem.Character, eSkinType.Character, ref _character_id);
        _VarySkin(eItem.Weapon, eSkinType.Weapon, ref _weapon_id);
    }

    /// <summary>
    /// The index counts within the rows of its own kind and is turned into the skin's ID here.
    /// SetUpSkin gets only the kind, so the choice reaches it through the save record, and
    /// UnLockSkin has to run first.
    /// </summary>
    private static void _ChangeSkin(eSkinType type, int index)
    {
        Save.UnLockSkin(Save.GetMasterSkinDatas(type)[index].id);
        Menus.InGame.SetUpSkin(type);
    }

    /// <summary>
    /// The skin goes on as soon as the index moves, with no press of the centre button. The range
    /// follows the rows of the kind and wraps round: with 4 rows, a step up from 3 leads to 0. The
    /// field is passed by reference so that one method serves all five rows.
    /// </summary>
    private void _VarySkin(eItem item, eSkinType type, ref int index)
    {
        if (Vary(item, ref index, 1, 0, Save.GetMasterSkinDatas(type).Length - 1, can_loop: true))
            _ChangeSkin(type, index);
    }
}
