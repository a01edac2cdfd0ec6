/// <summary>The kinds of skin; one of each is equipped.</summary>
public enum eSkinType
{
    SlashEffect,
    SpecialSkill,
    Environment,
    Character,
    Weapon,
    Max,
}
