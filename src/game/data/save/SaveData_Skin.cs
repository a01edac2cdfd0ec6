/// <summary>What the player has of one skin.</summary>
public sealed class SaveData_Skin : SaveDataBase
{
    /// <summary>
    /// Unique in the list once a record is loaded: SaveRepair drops ids below 1 and merges a second
    /// entry into the first.
    /// </summary>
    public int id;
    public int openCount;

    /// <summary>The player owns the skin.</summary>
    public bool isOpen;

    /// <summary>
    /// FindSkin overrides this with false, so only UnLockSkin marks a skin as new.
    /// </summary>
    public bool isNew = true;

    /// <summary>An <see cref="eSkinType"/>.</summary>
    public int type = GameConstant.INVALID;

    /// <summary>
    /// With bits 0 and 2 set, upgraded and legendary, this is 1 + 4 = 5. A negative value becomes 0
    /// on load.
    /// </summary>
    public int skinFlag;

    /// <summary>Bit numbers in <see cref="skinFlag"/>.</summary>
    public enum eSkinFlag
    {
        /// <summary>
        /// The order is part of the saved format, since each position is a bit number.
        /// </summary>
        UpGrade,
        Gold,
        LegendarySkill,
    }

    public bool isUpgrade => isSkinFlag(eSkinFlag.UpGrade);
    public bool isGold => isSkinFlag(eSkinFlag.Gold);
    public bool isLegendarySkill => isSkinFlag(eSkinFlag.LegendarySkill);

    public void UpGrade() => setSkinFlag(eSkinFlag.UpGrade, true);

    public void ChangeGold() => setSkinFlag(eSkinFlag.Gold, true);

    public void ChangeRegular() => setSkinFlag(eSkinFlag.Gold, false);

    public void OpenLegendarySkill() => setSkinFlag(eSkinFlag.LegendarySkill, true);

    public void setSkinFlag(eSkinFlag flag, bool is_enable) => BitSet.Set(ref skinFlag, (int)flag, is_enable);

    public bool isSkinFlag(eSkinFlag flag) => BitSet.Has(skinFlag, (int)flag);
}
