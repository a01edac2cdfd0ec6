/// <summary>Why the stage is running slowly.</summary>
public enum eSlowMode
{
    None = -1,
    Normal,
    BossWeapon,
    Boss,
    Bonus,
    Fever,
    LegendarySkill,
}
